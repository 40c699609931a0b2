/*
 * Checks when a label counts as settled enough to be drawn into a picture of its own. One
 * LabelPicture remembers what it was last asked about and for how long that has stayed the same,
 * so the calls to NeedsDrawing depend on their order, and each call stands for one frame. Layouts
 * are built with fixed-width advances, so no font is needed.
 */
using RlColor = Raylib_cs.Color;
using RoboShift.Platform.Raylib.Interface;

namespace RoboShift.Platform.Tests.Rendering;

public class LabelPictureTests
{
    private static readonly GlyphAdvances Monospace = new(_ => 1f);
    private static readonly RlColor White = new(255, 255, 255, 255);
    private static readonly RlColor None = new(0, 0, 0, 0);

    private static TextLayout Layout(string text)
    {
        var layout = new TextLayout();
        layout.Build(text, 20f, 200f, true, Monospace);
        return layout;
    }

    [Fact]
    public void A_label_is_drawn_into_its_picture_only_once_it_has_stayed_the_same_for_a_few_frames()
    {
        var picture = new LabelPicture();
        var layout = Layout("03:58");
        Vector2[] at = { new(6, 6) };
        bool Frame(RlColor color) => picture.NeedsDrawing(layout, 20f, color, None, 0f, at, 120, 40);

        // The first sight and every frame of a fade draw the glyphs directly.
        var fading = Enumerable.Range(0, 10).Select(i => Frame(new RlColor(255, 255, 255, 250 - i * 20))).ToArray();
        // Alpha falls from 250 to 70 in steps of 20, so no two frames match and the count never
        // builds up.
        Assert.All(fading, Assert.False);

        Assert.Equal(new[] { false, false, true }, new[] { Frame(White), Frame(White), Frame(White) });

        // New words restart the count, even at the same size and place.
        layout.Build("03:57", 20f, 200f, true, Monospace);
        // The same TextLayout object is rebuilt in place, so the change has to be noticed from its
        // contents, not from the reference.
        Assert.Equal(new[] { false, false, true }, new[] { Frame(White), Frame(White), Frame(White) });

        // Lines that move apart within the label are a new picture too.
        var twoLines = Layout("TARGET\n200");
        Assert.False(picture.NeedsDrawing(twoLines, 20f, White, None, 0f, new Vector2[] { new(6, 6), new(20, 30) }, 120, 60));
        // Only the second line moves, from x 20 to 21; that restarts the count, so the third frame
        // at the new place is the first to answer true.
        Assert.False(picture.NeedsDrawing(twoLines, 20f, White, None, 0f, new Vector2[] { new(6, 6), new(21, 30) }, 120, 60));
        Assert.False(picture.NeedsDrawing(twoLines, 20f, White, None, 0f, new Vector2[] { new(6, 6), new(21, 30) }, 120, 60));
        Assert.True(picture.NeedsDrawing(twoLines, 20f, White, None, 0f, new Vector2[] { new(6, 6), new(21, 30) }, 120, 60));
    }
}
