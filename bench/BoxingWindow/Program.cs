using System.Diagnostics;
using System.Globalization;
using RoboShift.Core;
using RoboShift.Modes.Boxing;
using RoboShift.Platform.Raylib;
using RoboShift.Scenes;

// The busiest boxing level (25, fifteen brawlers) in a window: the crowd closes in on the fighter, who stands
// and takes it (nobody can be beaten), while the frames are timed as the game's window host times them.
// Usage: BoxingWindow [--size WxH] [--frames N] [--render-scale S]
int width = 1280, height = 720, frames = 900;
float? renderScale = null;
for (int i = 0; i + 1 < args.Length; i++)
{
    if (args[i] == "--size")
    {
        var parts = args[i + 1].Split('x');
        width = int.Parse(parts[0], CultureInfo.InvariantCulture);
        height = int.Parse(parts[1], CultureInfo.InvariantCulture);
    }
    else if (args[i] == "--frames") frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
    else if (args[i] == "--render-scale") renderScale = float.Parse(args[i + 1], CultureInfo.InvariantCulture);
}

string data = Path.Combine(Path.GetTempPath(), "roboshift-boxing-window-" + Environment.ProcessId);
try
{
    using var host = new WindowHost(new WindowOptions
    {
        DataPath = data,
        Catalogue = GameScenes.Create(),
        Clock = new ManualClock(DateTime.Now),
        EchoLog = false,
        Width = width,
        Height = height,
        RenderScale = renderScale,
    });
    var run = GameManager.Instance;
    run.CurrentMode = Mode.Boxing;
    run.CurrentLevelBoxing = 25;
    host.LoadScene(SceneNames.Boxing);
    host.RunOneFrame(1f / 60f);
    var ui = UI.ui_Instance!;
    var arena = ui.arena!;
    var fighter = ui.players[0].GetComponent<RoboShift.Kits.Brawler.PlayerFighter>()!;

    var times = new double[frames];
    for (int i = 0; i < frames; i++)
    {
        fighter.Health!.CurrentHp = fighter.Health.MaxHp;
        foreach (var enemy in arena.Enemies) enemy.Health!.CurrentHp = enemy.Health.MaxHp;
        long start = Stopwatch.GetTimestamp();
        host.RunOneFrame(1f / 60f);
        times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        double left = 1000.0 / 60 - times[i];
        if (left > 2) Thread.Sleep((int)(left - 1.5));
    }
    // The first seconds are the crowd walking in and the driver warming up.
    var steady = times.Skip(120).OrderBy(t => t).ToArray();
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"boxing level 25 {width}x{height}: brawlers={arena.Enemies.Count} frames={steady.Length} p50={steady[steady.Length / 2]:F2}ms p99={steady[(int)(steady.Length * 0.99)]:F2}ms draws={host.LastDraws}"));
}
finally
{
    try { Directory.Delete(data, recursive: true); } catch (IOException) { }
}
