/*
 * Builds a windowless host from the options, plays it with random input or for a counted number of
 * steps, and returns 1 if the engine counted any exceptions, else 0.
 */
using RoboShift.Core;
using RoboShift.Scenes;

namespace RoboShift.Desktop;

/// <summary>Runs the game without a window for a number of seconds and prints the one-line summary.</summary>
public static class HeadlessRun
{
    public static int Run(HostArguments args)
    {
        using var host = new HeadlessHost(GameScenes.Create(), args.DataDir ?? DataFolder.Default(), SystemClock.Today,
            randomSeed: args.Seed ?? EngineOptions.DefaultSeed);
        host.LoadScene(args.Scene ?? GameScenes.First);
        if (args.Monkey is { } seed)
        {
            new MonkeyPlayer(host, seed, GameKeys.Played).PlayFor(args.Seconds);
        }
        else
        {
            // Rounds up so a part frame still gets a step: 1 second at 0.4 seconds a frame gives
            // 3.
            int frames = (int)MathF.Ceiling(args.Seconds / host.FrameSeconds);
            for (int i = 0; i < frames && !host.QuitRequested; i++) host.Step();
        }
        Console.WriteLine(host.Summary());
        return host.Engine.Exceptions > 0 ? 1 : 0;
    }
}
