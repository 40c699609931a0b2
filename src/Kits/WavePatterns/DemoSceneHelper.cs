namespace TwoDEnemyWavePatterns;

/// <summary>For a scene that shows the generators off: finds every one of them and logs each wave it completes.</summary>
public class DemoSceneHelper : Behaviour
{
    public readonly List<IWaveGenerator> Generators = new();

    protected override void Start()
    {
        foreach (var generator in FindObjectsOfType<WaveGeneratorBase>())
        {
            Debug.Log("Added IWaveGenerator from " + generator.name);
            Generators.Add(generator);
            generator.WaveGenerationFinished += OnFinished;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var generator in Generators) generator.WaveGenerationFinished -= OnFinished;
        Generators.Clear();
    }

    private static void OnFinished(object? sender, WaveGenerationFinishedEventArgs e) => Debug.Log("Generation complete for " + e.WaveName);
}
