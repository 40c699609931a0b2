using RoboShift.Platform.Raylib;
using RoboShift.Scenes;
using Xunit.Abstractions;

namespace RoboShift.Game.Tests;

/// <summary>
/// A scratch folder for a test that opens a real window, and the options such a window starts from: the game's
/// scenes (or the test's own), a fixed clock, no log echo. The folder goes when the test ends. Where there is no
/// display, <see cref="Open"/> says so in the test's output and gives nothing, and the test returns.
/// </summary>
internal sealed class WindowTestFolder : IDisposable
{
    private WindowTestFolder(string name) =>
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"roboshift-{name}-{Guid.NewGuid():N}");

    public string Path { get; }

    public static WindowTestFolder? Open(ITestOutputHelper output, string check, string name)
    {
        if (WindowHost.HasDisplay) return new WindowTestFolder(name);
        output.WriteLine($"No display (DISPLAY is unset): {check} did not run. Run the tests under xvfb-run to include it.");
        return null;
    }

    /// <summary>A file in the folder: a screenshot, say.</summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);

    public WindowOptions Options(SceneCatalogue? scenes = null, string? screenshot = null, int frames = 120,
        float? renderScale = null, int? stopAfterFrames = null) => new()
    {
        DataPath = File("data"),
        Catalogue = scenes ?? GameScenes.Create(),
        Clock = new ManualClock(new DateTime(2026, 12, 23, 10, 0, 0)),
        EchoLog = false,
        ScreenshotPath = screenshot,
        Frames = frames,
        RenderScale = renderScale,
        StopAfterFrames = stopAfterFrames,
    };

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
