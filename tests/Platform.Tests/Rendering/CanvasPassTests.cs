/*
 * Checks when a see-through UI shape may be painted in a ready-blended opaque colour and when it
 * must still be blended. Each test builds a canvas in a headless scene and stores it in the shared
 * static field, which has to happen before Item can parent a graphic to it. Drawn then hands the
 * items over in paint order and gets back the colour for the last one, so the earlier items act as
 * what lies beneath it.
 */
using RoboShift.Platform.Raylib.Interface;
using RoboShift.Platform.Tests.UI;

namespace RoboShift.Platform.Tests.Rendering;

public class CanvasPassTests
{
    private static readonly Color Backdrop = new(0f, 0f, 0f);
    /// <summary>
    /// Alpha 128/255 makes the blend over black easy to check: 255 * 128/255 + 0 gives 128 in each
    /// channel.
    /// </summary>
    private static readonly Color HalfWhite = new(1f, 1f, 1f, 128 / 255f);

    private static Canvas _canvas = null!;

    private static UIDrawItem Item<T>(string name, Rect rect, Color color, float rotation = 0f) where T : Graphic, new()
    {
        var go = UIObject.Create(name, _canvas.transform);
        return new UIDrawItem(go.AddComponent<T>(), rect, color, rotation, _canvas);
    }

    /// <summary>The colour the last of <paramref name="items"/> is drawn in, over a black backdrop or over the world.</summary>
    private static Color Drawn(bool backdrop, params UIDrawItem[] items) =>
        CanvasPass.OnBackdrop(items.ToList(), 0, items.Length - 1, backdrop ? Backdrop : null);

    [Fact]
    public void A_see_through_shape_on_the_bare_backdrop_is_drawn_opaque_in_the_colour_it_would_blend_to()
    {
        using var host = HeadlessHost.WithScene(_ => _canvas = UiFixture.Canvas());
        var panel = Item<Image>("Panel", new Rect(100, 100, 200, 100), HalfWhite);
        var beside = Item<Image>("Beside", new Rect(400, 100, 50, 50), Color.red);

        var alone = Drawn(true, panel);
        Assert.Equal((128, 128, 128, 255), alone.ToBytes());
        Assert.True(CanvasPass.IsSolid(panel with { color = alone }), "drawn without blending");
        // Beside covers x 400 to 450 and the panel x 100 to 300, so an item painted earlier
        // without touching the panel changes nothing.
        Assert.Equal(alone, Drawn(true, beside, panel));

        // Anything already drawn under it, a view that shows the world, or a turned shape keeps the blend.
        var under = Item<Image>("Under", new Rect(250, 150, 100, 100), Color.red);
        // Under spans x 250 to 350 and y 150 to 250, so it covers a 50 by 50 corner of the panel;
        // a partial overlap is enough to keep the blend.
        Assert.Equal(HalfWhite, Drawn(true, under, panel));
        Assert.Equal(HalfWhite, Drawn(false, panel));
        Assert.Equal(HalfWhite, Drawn(true, panel with { rotation = 30f }));
        // The turned square is at most about 71 pixels across and starts 100 pixels from the
        // panel, yet the blend is kept: a turned item beneath counts without reaching the panel.
        Assert.Equal(HalfWhite, Drawn(true, beside with { rotation = 45f }, panel));
        // A faint graphic that is not drawn leaves the backdrop bare.
        Assert.Equal(alone, Drawn(true, under with { color = Color.clear }, panel));
    }

    [Fact]
    public void Labels_count_as_far_as_their_lines_can_spill_and_pictures_or_glyphs_always_blend()
    {
        using var host = HeadlessHost.WithScene(_ => _canvas = UiFixture.Canvas());
        var panel = Item<Image>("Panel", new Rect(100, 100, 200, 100), HalfWhite);
        var label = Item<Text>("Label", new Rect(600, 120, 100, 30), Color.white);
        var text = (Text)label.graphic;

        Assert.NotEqual(HalfWhite, Drawn(true, label, panel));
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        // The label's rectangle starts 300 pixels right of the panel but shares its rows, so an
        // overflowing line could run sideways across it.
        Assert.Equal(HalfWhite, Drawn(true, label, panel));

        var picture = Item<Image>("Picture", new Rect(100, 100, 20, 20), HalfWhite);
        ((Image)picture.graphic).sprite = Sprite.FromPixels("Dot", 1, 1, new[] { Color.white });
        Assert.Equal(HalfWhite, Drawn(true, picture));
        Assert.False(CanvasPass.IsFlat(picture));
        Assert.False(CanvasPass.IsFlat(label));
        // Even a fully opaque text colour is not solid, because glyphs leave gaps and need
        // blending at their edges.
        Assert.False(CanvasPass.IsSolid(label with { color = Color.white }));
        Assert.True(CanvasPass.IsFlat(panel));
        Assert.False(CanvasPass.IsSolid(panel));
    }
}
