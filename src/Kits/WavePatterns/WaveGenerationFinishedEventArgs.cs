/*
 * Hands listeners the wave's name once GenerationComplete is already true.
 */
namespace TwoDEnemyWavePatterns;

public sealed class WaveGenerationFinishedEventArgs : EventArgs
{
    public WaveGenerationFinishedEventArgs(string waveName) => WaveName = waveName;

    public string WaveName { get; }
}
