/*
 * Checks how anchors, pivots, offsets and the canvas scaler turn canvas units into screen pixels,
 * measured from the bottom-left corner. The tests build a canvas, set the screen size and read
 * rectangles, the scale factor or positions back directly, without stepping a frame.
 */
namespace RoboShift.Platform.Tests.UI;

public class LayoutTests
{
    // Reference 1280x720, match 0.5: a canvas unit is 1 pixel at 1280x720 and 1.5 pixels at 1920x1080.
    [Theory]
    [InlineData(1280, 720, "Corner", 1060, 20, 200, 80)]
    [InlineData(1920, 1080, "Corner", 1590, 30, 300, 120)]
    [InlineData(1280, 720, "Panel", 10, 10, 1260, 700)]
    [InlineData(1920, 1080, "Panel", 15, 15, 1890, 1050)]
    [InlineData(1280, 720, "Panel/Child", 590, 435, 100, 50)]
    [InlineData(1920, 1080, "Panel/Child", 885, 652.5f, 150, 75)]
    [InlineData(1920, 1080, "Panel/Child/Scaled", 885, 652.5f, 75, 37.5f)]
    public void Anchors_pivot_and_scaler_place_rectangles_on_screen(int w, int h, string path, float x, float y, float width, float height)
    {
        using var host = HeadlessHost.WithScene(_ => BuildLayout());
        // The size is set after the scene is built, so the rectangles must follow a later change
        // of the screen.
        Screen.SetSize(w, h);
        var rt = GameObject.Find("Canvas/" + path)!.Rect();
        var r = rt.screenRect;
        Assert.Equal(x, r.x, 3);
        Assert.Equal(y, r.y, 3);
        Assert.Equal(width, r.width, 3);
        Assert.Equal(height, r.height, 3);
    }

    private static void BuildLayout()
    {
        var canvas = UiFixture.Canvas().transform;
        // Anchor and pivot are both the bottom-right corner, so the left edge is 1280 - 20 - 200 =
        // 1060, or 1590 at 1.5 pixels per unit.
        UIObject.Create("Corner", canvas).Rect().Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0), new Vector2(-20, 20), new Vector2(200, 80));
        var panel = UIObject.Create("Panel", canvas).Rect();
        panel.anchorMin = Vector2.Zero;
        panel.anchorMax = Vector2.One;
        // With the anchors on opposite corners the offsets act as margins: 10 units on each side
        // leave 1260 by 700.
        panel.offsetMin = new Vector2(10, 10);
        panel.offsetMax = new Vector2(-10, -10);
        // The child's centre is 100 above the panel's centre, at (640, 460), so its corner is
        // (590, 435).
        var child = UiFixture.Box("Child", panel, new Vector2(0, 100), new Vector2(100, 50));
        // Half scale about a bottom-left pivot keeps the corner where it is.
        var scaled = UIObject.Create("Scaled", child).Rect().Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        // Stretched over the 100 by 50 child and halved, it is 50 by 25 units, or 75 by 37.5
        // pixels at 1920x1080.
        scaled.localScale = new Vector3(0.5f, 0.5f, 1);
    }

    /// <summary>
    /// Match 0 follows the width, 1 the height. At 1600x720 the ratios are 1.25 and 1, and halfway
    /// in logarithms is the square root of 1.25, 1.118; a linear blend would give 1.125.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 1f)]
    [InlineData(1600, 720, 0f, 1.25f)]
    [InlineData(1600, 720, 1f, 1f)]
    [InlineData(1600, 720, 0.5f, 1.118034f)]
    [InlineData(640, 360, 0.5f, 0.5f)]
    public void Scaler_blends_width_and_height_logarithmically(int w, int h, float match, float expected)
    {
        using var host = HeadlessHost.WithScene(_ => UIObject.CreateCanvas("Canvas", new Vector2(1280, 720), match));
        Screen.SetSize(w, h);
        Assert.Equal(expected, GameObject.Find("Canvas")!.GetComponent<Canvas>()!.scaleFactor, 4);
    }

    [Fact]
    public void Setting_the_screen_position_moves_the_pivot_there_in_canvas_units()
    {
        using var host = HeadlessHost.WithScene(_ => UiFixture.Box("Knob", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(40, 40)));
        Screen.SetSize(1920, 1080);
        var knob = GameObject.Find("Knob")!.Rect();
        // The anchor is the screen centre (960, 540), so 150 pixels to the right is 150 / 1.5 =
        // 100 units.
        knob.screenPosition = new Vector2(1110, 540);
        Assert.Equal(new Vector2(100, 0), knob.anchoredPosition);
        Assert.Equal(new Vector2(1110, 540), knob.screenPosition);
    }

    [Fact]
    public void A_plain_object_is_refused_as_a_user_interface_object()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var plain = new GameObject("Plain");
        var e = Assert.Throws<InvalidOperationException>(() => plain.Rect());
        Assert.Contains("Plain", e.Message);
        // The refused call must not have added a RectTransform as a side effect.
        Assert.Null(plain.GetComponent<RectTransform>());
        Assert.NotNull(UIObject.Create("Ui").GetComponent<RectTransform>());
    }
}
