namespace TwoDEnemyWavePatterns;

/// <summary>Runs a list of wave generators one after the other: each finished wave starts the next entry.</summary>
public class WaveManager : Behaviour
{
    public List<Component?> Waves = new();
    public int Index;

    private readonly List<IWaveGenerator> _subscribed = new();

    protected override void Start()
    {
        for (int i = 0; i < Waves.Count; i++)
        {
            // A generator listed twice is heard once, and starts again when its turn comes round.
            if (Waves[i] is IWaveGenerator generator && !_subscribed.Contains(generator))
            {
                generator.WaveGenerationFinished += OnWaveFinished;
                _subscribed.Add(generator);
            }
        }
        StartCurrent();
    }

    protected override void OnDestroy()
    {
        for (int i = 0; i < _subscribed.Count; i++) _subscribed[i].WaveGenerationFinished -= OnWaveFinished;
        _subscribed.Clear();
    }

    private void OnWaveFinished(object? sender, WaveGenerationFinishedEventArgs e)
    {
        Index++;
        StartCurrent();
    }

    private void StartCurrent()
    {
        if (Index < 0 || Index >= Waves.Count) return;
        if (Waves[Index] is IWaveGenerator generator && Waves[Index] is { } c && IsAlive(c)) generator.GenerateWave();
    }
}
