/*
 * Checks the command line of the desktop host and one timed run without a window.
 * HostArguments.Parse gives either the options or null with a reason, and HeadlessRun.Run takes
 * those options, prints a summary and returns an exit code. The run writes into a temporary folder
 * that Dispose deletes.
 */
using RoboShift.Desktop;

namespace RoboShift.Game.Tests.Desktop;

public class HeadlessRunTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "roboshift-run-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The option tests do not create the folder, so its absence must be allowed for.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void A_headless_run_prints_exactly_one_summary_line_and_writes_its_log_in_the_data_folder()
    {
        var args = HostArguments.Parse(new[] { "--headless", "--seconds", "2", "--data-dir", _folder }, out var error)!;
        Assert.Null(error);
        var output = new StringWriter();
        // Console.Out is shared by the whole process, so it is kept here and put back in the
        // finally block even if the run throws.
        var original = Console.Out;
        Console.SetOut(output);
        int code;
        try { code = HeadlessRun.Run(args); }
        finally { Console.SetOut(original); }

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        // 2 seconds give 120 frames, which is 60 per second. Warnings may have any count, and the
        // optional \r is what a Windows line end leaves after the split.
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
    public void Bad_options_are_refused_with_a_reason(params string[] args)
    {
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
    }
}
