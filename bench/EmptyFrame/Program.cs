using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using static Raylib_cs.Raylib;

// The floor a frame of the game stands on: a raylib window of the same size that only clears and swaps, timed
// the way the game's window host times its frames. Run it beside the game (--stats) under the same display.
// Usage: EmptyFrame [--size WxH] [--frames N]
int width = 1280, height = 720, frames = 600;
for (int i = 0; i + 1 < args.Length; i++)
{
    if (args[i] == "--size")
    {
        var parts = args[i + 1].Split('x');
        width = int.Parse(parts[0], CultureInfo.InvariantCulture);
        height = int.Parse(parts[1], CultureInfo.InvariantCulture);
    }
    else if (args[i] == "--frames") frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
}

SetTraceLogLevel(TraceLogLevel.Warning);
InitWindow(width, height, "empty frame");
var times = new double[frames];
for (int i = 0; i < frames && !WindowShouldClose(); i++)
{
    long start = Stopwatch.GetTimestamp();
    BeginDrawing();
    ClearBackground(new Color(80, 160, 230, 255));
    EndDrawing();
    times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    double left = 1000.0 / 60 - times[i];
    if (left > 2) Thread.Sleep((int)(left - 1.5));
}
CloseWindow();
// The first frames pay for the driver's start-up, as the game's warm-up frames do.
var steady = times.Skip(10).OrderBy(t => t).ToArray();
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"empty frame {width}x{height}: frames={steady.Length} p50={steady[steady.Length / 2]:F2}ms p99={steady[(int)(steady.Length * 0.99)]:F2}ms"));
