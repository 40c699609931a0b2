namespace RoboShift.Platform.Raylib;

/// <summary>How the window host starts: data folder, scenes, clock, window size and the run-once switches.</summary>
public sealed class WindowOptions
{
    public required string DataPath { get; init; }
    public required SceneCatalogue Catalogue { get; init; }
    public required IClock Clock { get; init; }
    public ISystemShell? Shell { get; init; }
    public string Title { get; init; } = "RoboShift";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Fullscreen { get; init; }
    public bool EchoLog { get; init; } = true;

    /// <summary>Seed of the game's random numbers; the desktop program takes it from the wall clock unless told.</summary>
    public int RandomSeed { get; init; } = EngineOptions.DefaultSeed;

    /// <summary>Draws the 3D world at this share of the view's size instead of the quality preset's.</summary>
    public float? RenderScale { get; init; }

    /// <summary>Save the picture of frame <see cref="Frames"/> here, then stop.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>With a screenshot: how many frames to draw first.</summary>
    public int Frames { get; init; } = 120;

    /// <summary>Without a screenshot: end the run after this many frames (a timed run of a scene).</summary>
    public int? StopAfterFrames { get; init; }
}
