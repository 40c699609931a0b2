/*
 * Opens a real window and compares the number of world draws with and without a panel over the
 * view. After three plain frames it adds an opaque panel with a label, runs one frame and inspects
 * the screenshot, then changes the same panel to see-through and to half-filled, which must both
 * bring the world's draws back.
 */
using Raylib = Raylib_cs.Raylib;
using RoboShift.Platform.Raylib;
using RoboShift.Scenes;
using Xunit.Abstractions;

namespace RoboShift.Game.Tests;

/// <summary>An opaque panel over the whole view hides the world: the window clears to its colour instead of drawing what it covers.</summary>
public class BackdropWindowTests
{
    private readonly ITestOutputHelper _output;

    public BackdropWindowTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void A_full_view_opaque_panel_stands_in_for_the_world_and_a_see_through_one_does_not()
    {
        using var window = WindowTestFolder.Open(_output, "the backdrop check", "backdrop");
        // Without a window the test ends here with nothing checked.
        if (window is null) return;
        string shot = window.File("cover.png");
        // Four frames are the three plain ones and the one with the cover, whose picture is read
        // below. Adding a frame before the cover means raising this number too.
        using var host = new WindowHost(window.Options(screenshot: shot, frames: 4));
        host.LoadScene(RoboShift.Scenes.RenderCheck.RenderCheckScene.Name);
        for (int i = 0; i < 3; i++) host.RunOneFrame(1f / 60f);
        Assert.True(host.LastDraws > 0, "the check scene should draw its world");

        var canvas = UIObject.CreateCanvas("Cover", new Vector2(1280, 720), sortingOrder: 100);
        var cover = UIObject.Create("Backdrop", canvas.transform);
        cover.Rect().Stretch();
        var image = cover.AddComponent<Image>();
        image.color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var label = UIObject.Create("Label", canvas.transform).AddComponent<Text>();
        label.text = "ON TOP";
        label.fontSize = 40;
        label.color = Color.white;
        label.alignment = TextAnchor.MiddleCenter;
        label.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 80));

        host.RunOneFrame(1f / 60f);
        Assert.Equal(0, host.LastDraws);
        var picture = Raylib.LoadImage(shot);
        try
        {
            var corner = Raylib.GetImageColor(picture, 20, 20);
            // The panel's colour in bytes: 0.2, 0.4 and 0.6 times 255.
            Assert.Equal((51, 102, 153), (corner.R, corner.G, corner.B));
            // Samples the area around the centre of the view. A bare panel would give one colour,
            // so a second one must come from the label.
            var lit = new HashSet<(byte, byte, byte)>();
            for (int y = 330; y < 390; y += 3)
                for (int x = 540; x < 740; x += 3)
                {
                    var c = Raylib.GetImageColor(picture, x, y);
                    lit.Add((c.R, c.G, c.B));
                }
            Assert.True(lit.Count > 1, "the label above the panel must still be drawn");
        }
        finally
        {
            // The image lies in native memory and has to be released even when a check fails.
            Raylib.UnloadImage(picture);
        }

        image.color = new Color(0.2f, 0.4f, 0.6f, 0.5f);
        host.RunOneFrame(1f / 60f);
        Assert.True(host.LastDraws > 0, "a see-through panel must let the world be drawn");

        // The colour is fully opaque here, so it is the fill alone that leaves part of the view
        // open.
        image.color = Color.white;
        image.type = ImageType.Filled;
        image.fillAmount = 0.5f;
        host.RunOneFrame(1f / 60f);
        Assert.True(host.LastDraws > 0, "a half-filled panel must let the world be drawn");
    }
}
