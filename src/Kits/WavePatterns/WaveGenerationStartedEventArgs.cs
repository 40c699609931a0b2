/*
 * Hands listeners the wave's name before the pre-start wait begins.
 */
namespace TwoDEnemyWavePatterns;

public sealed class WaveGenerationStartedEventArgs : EventArgs
{
    public WaveGenerationStartedEventArgs(string waveName) => WaveName = waveName;

    public string WaveName { get; }
}
