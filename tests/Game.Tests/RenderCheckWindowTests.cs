/*
 * Opens a real window, draws the render check scene and judges the result by its frame statistics,
 * its log and the pixels of a screenshot. WindowTestFolder.Open supplies the options and the
 * output file; when it gives null, the test returns early and passes without drawing. The host is
 * driven frame by frame for measuring, then by Run until its frame limit.
 */
using Raylib_cs;
using RoboShift.Platform.Raylib;
using RoboShift.Scenes;
using Xunit.Abstractions;

namespace RoboShift.Game.Tests;

public class RenderCheckWindowTests
{
    private readonly ITestOutputHelper _output;

    public RenderCheckWindowTests(ITestOutputHelper output) => _output = output;

    /// <summary>Full size, and the world drawn small and stretched under a full-size interface.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void RenderCheck_draws_a_lit_varied_picture_in_a_window_without_allocating(float renderScale)
    {
        using var window = WindowTestFolder.Open(_output, "the window drawing check", "render");
        if (window is null) return;
        string shot = window.File("rendercheck.png");
        // The inner block disposes the host before the screenshot is read below.
        using (var host = new WindowHost(window.Options(screenshot: shot, frames: 30, renderScale: renderScale)))
        {
            host.LoadScene(RoboShift.Scenes.RenderCheck.RenderCheckScene.Name);
            Assert.True(host.ShadersValid, "the lit and effects shaders must compile");
            // Warm-up frames come first, so that one-time work such as compiling methods and
            // filling caches is not counted as a cost per frame.
            for (int i = 0; i < 20; i++) host.RunOneFrame(1f / 60f);
            // Counts only what this thread allocates, so work on other threads does not show here.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 8; i++) host.RunOneFrame(1f / 60f);
            long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 8;
            _output.WriteLine($"{perFrame} bytes allocated per frame");
            Assert.Equal(0, perFrame);
            Assert.Equal(0, host.Run());
            Assert.Equal(0, host.Log.Errors);
            Assert.True(host.LastInterfaceItems > 30, $"the canvas drew only {host.LastInterfaceItems} graphics");
            _output.WriteLine($"{host.Stats.Summary()}");
        }

        Assert.True(File.Exists(shot), "the screenshot was not written");
        var image = Raylib.LoadImage(shot);
        try
        {
            Assert.Equal(1280, image.Width);
            Assert.Equal(720, image.Height);
            var colours = new HashSet<(byte, byte, byte)>();
            // Samples every sixteenth pixel both ways, 80 by 45 or 3600 points, which is plenty to
            // tell a drawn scene from a flat one.
            for (int y = 4; y < image.Height; y += 16)
                for (int x = 4; x < image.Width; x += 16)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    colours.Add((c.R, c.G, c.B));
                }
            _output.WriteLine($"{colours.Count} distinct colours sampled");
            Assert.True(colours.Count > 100, $"the picture looks blank: only {colours.Count} distinct colours");

            // The ground in the lower middle is lit grass or road, not the sky colour the view is cleared to.
            var ground = Raylib.GetImageColor(image, 200, 650);
            var sky = Raylib.GetImageColor(image, 640, 20);
            Assert.NotEqual((sky.R, sky.G, sky.B), (ground.R, ground.G, ground.B));
        }
        finally
        {
            // The image lives in native memory that the garbage collector does not free, so it is
            // released even when an assertion throws.
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void A_timed_run_without_a_screenshot_stops_after_its_frames()
    {
        using var window = WindowTestFolder.Open(_output, "the timed window run", "timed");
        if (window is null) return;
        using var host = new WindowHost(window.Options(stopAfterFrames: 15));
        host.LoadScene(RoboShift.Scenes.RenderCheck.RenderCheckScene.Name);
        Assert.Equal(0, host.Run());
        Assert.Equal(15, host.Stats.Count);
    }
}
