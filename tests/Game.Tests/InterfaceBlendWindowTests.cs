/*
 * Renders a canvas of solid and half-transparent shapes in a real window, saves a screenshot and
 * checks single pixels of it. Panels builds the scene, the host runs it for five frames, and the
 * test reads the image back once the host is disposed. The expected colours follow from mixing
 * half white with whatever lies below.
 */
using Raylib_cs;
using Color = RoboShift.Platform.Maths.Color;
using RoboShift.Platform.Raylib;
using RoboShift.Scenes;
using Xunit.Abstractions;

namespace RoboShift.Game.Tests;

/// <summary>Solid panels are drawn without blending; what is drawn after them must still blend.</summary>
public class InterfaceBlendWindowTests
{
    private readonly ITestOutputHelper _output;

    public InterfaceBlendWindowTests(ITestOutputHelper output) => _output = output;

    /// <summary>
    /// Positions count from the canvas centre with y upward, pixels from the top left. So (-320, 0)
    /// lands at pixel (320, 360), and the label at y = 250 lands on row 110.
    /// </summary>
    private static void Panels(Scene scene)
    {
        var root = Ui.Canvas("Canvas").transform;
        Ui.Screen(root, "Backdrop", new Color(0f, 0f, 0f, 1f));
        Ui.Picture(root, "Red", new Vector2(-320f, 0f), new Vector2(400f, 400f), new Color(1f, 0f, 0f, 1f), SpriteShape.Rectangle);
        Ui.Picture(root, "Veil on red", new Vector2(-320f, 0f), new Vector2(200f, 200f), new Color(1f, 1f, 1f, 0.5f), SpriteShape.Rectangle);
        Ui.Picture(root, "Blue", new Vector2(320f, 0f), new Vector2(400f, 400f), new Color(0f, 0f, 1f, 1f), SpriteShape.Circle);
        Ui.Picture(root, "Veil on blue", new Vector2(320f, 0f), new Vector2(200f, 200f), new Color(1f, 1f, 1f, 0.5f), SpriteShape.RoundedRectangle);
        Ui.Label(root, "Faint", "IIIIIIII", new Vector2(0f, 250f), new Vector2(600f, 120f), 100, new Color(1f, 1f, 1f, 0.5f), bold: true);
    }

    [Fact]
    public void See_through_graphics_after_solid_ones_still_blend()
    {
        using var window = WindowTestFolder.Open(_output, "the window drawing check", "blend");
        // Without a window the test returns here and passes with nothing checked.
        if (window is null) return;
        string shot = window.File("panels.png");
        using (var host = new WindowHost(window.Options(scenes: new SceneCatalogue().Add("Panels", Panels), screenshot: shot, frames: 5)))
        {
            host.LoadScene("Panels");
            Assert.Equal(0, host.Run());
        }
        var image = Raylib.LoadImage(shot);
        try
        {
            (byte, byte, byte) At(int x, int y)
            {
                var c = Raylib.GetImageColor(image, x, y);
                return (c.R, c.G, c.B);
            }
            // The red square covers x from 120 to 520 and its veil 220 to 420, so x = 170 shows
            // the solid colour alone.
            Assert.Equal(((byte)255, (byte)0, (byte)0), At(320 - 150, 360));
            Assert.Equal(((byte)0, (byte)0, (byte)255), At(960 - 150, 360));
            // Half white over red gives 0.5 * 255 = 127.5 in green and blue, while red stays at
            // 255.
            AssertNear((255, 128, 128), At(320, 360));
            AssertNear((128, 128, 255), At(960, 360));
            // The half-white label over the black backdrop: grey strokes, not white ones.
            var strokes = new HashSet<(byte, byte, byte)>();
            for (int x = 360; x < 920; x++) strokes.Add(At(x, 110));
            Assert.DoesNotContain(((byte)255, (byte)255, (byte)255), strokes);
            // Stroke edges can be darker than the middle, so one grey near 128 on the row is
            // enough.
            Assert.Contains(strokes, c => c.Item1 is > 100 and < 160);
        }
        finally
        {
            // The image holds unmanaged memory, so it is released even when an assertion throws.
            Raylib.UnloadImage(image);
        }
    }

    private static void AssertNear((int R, int G, int B) expected, (byte R, byte G, byte B) actual) =>
        Assert.True(Math.Abs(expected.R - actual.R) <= 3 && Math.Abs(expected.G - actual.G) <= 3 && Math.Abs(expected.B - actual.B) <= 3,
            $"expected about {expected}, got {actual}");
}
