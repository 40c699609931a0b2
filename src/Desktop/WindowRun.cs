/*
 * Refuses early, with code 3 for no display or 2 for an unknown scene, before any host is built;
 * otherwise maps the options onto a window host, loads the scene, plays it and passes back the
 * host's own code.
 */
using RoboShift.Platform.Raylib;
using RoboShift.Scenes;

namespace RoboShift.Desktop;

/// <summary>Plays the game in a window.</summary>
public static class WindowRun
{
    public static int Run(HostArguments args)
    {
        if (!WindowHost.HasDisplay)
        {
            Console.Error.WriteLine("roboshift: no display to open a window on; run with --headless");
            return 3;
        }
        var catalogue = GameScenes.Create();
        string scene = args.Scene ?? GameScenes.First;
        if (catalogue.Find(scene) is null)
        {
            Console.Error.WriteLine($"roboshift: there is no scene named '{scene}'");
            return 2;
        }
        // Worked out once and kept, because the host and the log line below must agree; a second
        // reading of the clock could give another seed.
        int seed = args.WindowSeed(DateTime.Now);
        // StopAfterFrames receives only a typed count, and stays null when a screenshot is asked
        // for.
        using var host = new WindowHost(new WindowOptions
        {
            RandomSeed = seed,
            DataPath = args.DataDir ?? DataFolder.Default(),
            Catalogue = catalogue,
            Clock = new SystemClock(),
            Shell = new SystemShell(),
            Width = args.Width,
            Height = args.Height,
            Fullscreen = args.Fullscreen,
            ScreenshotPath = args.Screenshot,
            Frames = args.Frames,
            StopAfterFrames = args.Screenshot is null ? args.FramesGiven : null,
            RenderScale = args.RenderScale,
        });
        Debug.Log($"Random numbers seeded with {seed} (--seed {seed} replays them)");
        host.LoadScene(scene);
        int code = host.Run();
        if (args.Stats) Console.WriteLine($"{host.Stats.Summary()} peak memory={PeakMebibytes()}MiB");
        Console.WriteLine(host.Summary());
        return code;
    }

    /// <summary>The most memory the process has held resident so far.</summary>
    private static long PeakMebibytes()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        // Integer division drops the remainder, so the figure is in whole mebibytes, rounded down.
        return self.PeakWorkingSet64 / (1024 * 1024);
    }
}
