namespace TwoDEnemyWavePatterns;

/// <summary>A component that lays out one wave of objects and reports when the wave starts and ends.</summary>
public interface IWaveGenerator
{
    string WaveName { get; }
    event EventHandler<WaveGenerationStartedEventArgs>? WaveGenerationStarted;
    event EventHandler<WaveGenerationFinishedEventArgs>? WaveGenerationFinished;
    void GenerateWave();
}
