/*
 * Tests the desktop host from its command line down: option parsing, headless runs made from the
 * parsed options, and seeded automatic play on a host built directly. The tests that go through
 * HeadlessRun capture the printed summary by swapping Console.Out and point the data folder at a
 * temporary path. xUnit creates a new instance of the class for each test case, so each case gets
 * its own folder name and Dispose clears it afterwards.
 */
using RoboShift.Desktop;

namespace RoboShift.Game.Tests.Desktop;

public class HeadlessRunTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "roboshift-run-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that only parse options never create the folder, and Directory.Delete would throw
        // on a missing path.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void A_headless_run_prints_exactly_one_summary_line_and_writes_its_log_in_the_data_folder()
    {
        var args = HostArguments.Parse(new[] { "--headless", "--seconds", "2", "--data-dir", _folder }, out var error)!;
        Assert.Null(error);
        var output = new StringWriter();
        var original = Console.Out;
        // Console.Out belongs to the whole process, so it is put back in a finally block; a run
        // that threw would otherwise leave later output going to this writer.
        Console.SetOut(output);
        int code;
        try { code = HeadlessRun.Run(args); }
        finally { Console.SetOut(original); }

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        // Two seconds give 120 frames, that is 60 frames a second. The split is on '\n' alone, so
        // the optional \r allows for Windows line endings.
        Assert.Matches(@"^frames=120 scene=\S+ warnings=\d+ errors=0 exceptions=0\r?$", lines[0]);
        Assert.Equal(0, code);
        Assert.True(File.Exists(Path.Combine(_folder, DataFolder.LogFile)));
    }

    [Theory]
    [InlineData("--seconds", "-1")]
    [InlineData("--size", "100x100")]
    [InlineData("--size", "wide")]
    [InlineData("--frames", "0")]
    [InlineData("--scene")]
    [InlineData("--bogus")]
    [InlineData("--seed", "many")]
    [InlineData("--headless", "--monkey")]
    [InlineData("--monkey", "7")]
    public void Bad_options_are_refused_with_a_reason(params string[] args)
    {
        // A refusal is a null result plus a non-empty reason. The rows cover values out of range,
        // malformed values, a missing value and an unknown name.
        Assert.Null(HostArguments.Parse(args, out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    [Fact]
    public void Good_options_are_read()
    {
        var a = HostArguments.Parse(new[] { "--size", "1600x900", "--scene", "RenderCheck", "--screenshot", "x.png", "--frames", "30", "--stats", "--fullscreen" }, out _)!;
        Assert.Equal((1600, 900), (a.Width, a.Height));
        Assert.Equal("RenderCheck", a.Scene);
        Assert.Equal(("x.png", 30), (a.Screenshot, a.Frames));
        Assert.True(a.Stats && a.Fullscreen && !a.Headless);
        var timed = HostArguments.Parse(new[] { "--stats", "--frames", "600" }, out _)!;
        Assert.Equal(600, timed.FramesGiven);
        // FramesGiven stays null when --frames is absent, so a count that was asked for can be
        // told from none.
        Assert.Null(HostArguments.Parse(new[] { "--stats" }, out _)!.FramesGiven);
    }

    [Fact]
    public void A_window_run_takes_its_seed_from_the_clock_unless_one_is_given()
    {
        var plain = HostArguments.Parse(Array.Empty<string>(), out _)!;
        var start = new DateTime(2026, 12, 24, 10, 0, 0);
        // A step of one second is enough to change the clock seed, while a given seed ignores the
        // clock entirely.
        Assert.NotEqual(plain.WindowSeed(start), plain.WindowSeed(start.AddSeconds(1)));
        var fixedSeed = HostArguments.Parse(new[] { "--seed", "42" }, out _)!;
        Assert.Equal(42, fixedSeed.WindowSeed(start));
        Assert.Equal(42, fixedSeed.WindowSeed(start.AddDays(3)));
    }

    [Fact]
    public void A_monkey_run_plays_the_same_way_for_the_same_seed()
    {
        List<string> Play(int seed)
        {
            using var host = new HeadlessHost(RoboShift.Scenes.GameScenes.Create());
            host.LoadScene("MainMenu");
            new MonkeyPlayer(host, seed, RoboShift.Core.GameKeys.Played).PlayFor(8f);
            Assert.Equal(0, host.Engine.Exceptions);
            // Log messages can contain the data path, which may differ between hosts; replacing it
            // leaves only differences in play to compare.
            return host.Log.Entries.Select(e => e.Message.Replace(host.DataPath, "DATA")).ToList();
        }
        var first = Play(7);
        Assert.Equal(first, Play(7));
        Assert.NotEqual(first, Play(8));
    }

    [Fact]
    public void The_monkey_option_runs_headless_for_the_seconds_asked_and_prints_the_usual_summary()
    {
        var args = HostArguments.Parse(new[] { "--headless", "--scene", "MainMenu", "--monkey", "3", "--seconds", "2", "--data-dir", _folder }, out var error)!;
        Assert.Null(error);
        Assert.Equal(3, args.Monkey);
        var output = new StringWriter();
        var original = Console.Out;
        Console.SetOut(output);
        try { HeadlessRun.Run(args); }
        finally { Console.SetOut(original); }
        // Unlike the plain run above, random play may log errors, but exceptions must still be
        // zero. The pattern spans the whole trimmed output, so a second printed line would fail
        // it.
        Assert.Matches(@"^frames=120 scene=\S+ warnings=\d+ errors=\d+ exceptions=0\r?$", output.ToString().Trim());
    }
}
