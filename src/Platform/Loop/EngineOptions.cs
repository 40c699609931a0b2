namespace RoboShift.Platform.Loop;

/// <summary>What a host tells its engine: the data folder, the scenes, the wall clock and a few switches.</summary>
public sealed class EngineOptions
{
    public required string DataPath { get; init; }
    public required SceneCatalogue Catalogue { get; init; }
    public required IClock Clock { get; init; }
    public ISystemShell? Shell { get; init; }
    public bool WriteLogFile { get; init; } = true;
    public bool EchoLog { get; init; }
    /// <summary>The seed of headless runs and tests, so they replay exactly.</summary>
    public const int DefaultSeed = 12345;

    public int RandomSeed { get; init; } = DefaultSeed;
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
}
