/*
 * Lays out a test interface on its own canvas, so that text, filled images, buttons, a toggle and
 * an input field can be judged at a glance. Build places everything from fixed numbers through
 * three helpers: Box makes an image, Label makes a text and Fill turns an image into a partly
 * filled one. Positions are offsets from an anchor on the parent, with y pointing up, so most of
 * the y values below a top edge are negative. The sprites and colours are static and shared by the
 * images that use them.
 */
using RoboShift.Components.RenderCheck;
namespace RoboShift.Scenes.RenderCheck;

/// <summary>
/// The interface half of the check: text in several sizes with outlines and wrapping, images filled across,
/// up and round at several amounts, the button tints (normal, pressed, disabled), an on-screen joystick and
/// a toggle (or the P key) that switches to the portrait view, and a text box to type into.
/// </summary>
internal static class RenderCheckCanvas
{
    private static readonly Sprite Rounded = new("Rounded", SpriteShape.RoundedRectangle, 0.12f);
    private static readonly Sprite Circle = new("Circle", SpriteShape.Circle);
    private static readonly Sprite Ring = new("Ring", SpriteShape.Ring);
    private static readonly Sprite Star = new("Star", SpriteShape.Star);
    private static readonly Sprite Triangle = new("Triangle", SpriteShape.Triangle);

    private static readonly Color Panel = new(0.13f, 0.16f, 0.24f, 0.78f);
    private static readonly Color Accent = Color.FromHex(0xFFD166);
    private static readonly Color Teal = Color.FromHex(0x06D6A0);
    private static readonly Color Pink = Color.FromHex(0xEF476F);

    /// <summary>
    /// Creates a new canvas on each call, so call it once for a scene. The numbers below are in
    /// units of the 1280 by 720 layout.
    /// </summary>
    public static void Build()
    {
        var canvas = UIObject.CreateCanvas("Check Canvas", new Vector2(1280, 720));
        var root = canvas.transform;

        // Anchor and default pivot are both the top left corner, so (24, -24) means 24 in from the
        // left and 24 down.
        var info = Box(root, "Info", new Vector2(0, 1), new Vector2(24, -24), new Vector2(420, 230), Panel, Rounded);
        Label(info.transform, "Title", "RenderCheck", 40, new Vector2(20, -14), new Vector2(380, 52), Color.white, bold: true, outline: 2f);
        Label(info.transform, "Subtitle", "Lit, fogged, shadowed toy world", 22, new Vector2(20, -66), new Vector2(380, 30), Accent);
        Label(info.transform, "Body",
            "Red ball on the right, blue on the left. Static scenery is baked into a few meshes; the moving toys share one. Small text wraps inside its panel, like this sentence does.",
            15, new Vector2(20, -100), new Vector2(380, 110), new Color(0.9f, 0.92f, 1f));

        // The pivot has to move to the right edge along with the anchor. With the default left
        // pivot the panel would begin 24 units before the screen's edge and run off it.
        var meters = Box(root, "Meters", new Vector2(1, 1), new Vector2(-24, -24), new Vector2(380, 250), Panel, Rounded, pivot: new Vector2(1, 1));
        float[] amounts = { 0.25f, 0.6f, 1f };
        for (int i = 0; i < amounts.Length; i++)
        {
            var track = Box(meters.transform, "Track " + i, new Vector2(0, 1), new Vector2(20, -24 - i * 34), new Vector2(200, 22), new Color(1, 1, 1, 0.15f), Rounded);
            // The bar is as wide as its track, and the fill amount alone decides how much shows:
            // 0.25 leaves 50 of the 200 units, with the pale track visible behind the rest.
            var bar = Box(track.transform, "Bar " + i, new Vector2(0, 1), Vector2.Zero, new Vector2(200, 22), i == 2 ? Teal : Accent, Rounded);
            Fill(bar, FillMethod.Horizontal, FillOrigin.Left, amounts[i]);
            // The format rounds to whole percents, so small float errors, as in 0.6 times 100,
            // don't show: the labels read 25%, 60% and 100%.
            Label(meters.transform, "Amount " + i, $"{amounts[i] * 100:0}%", 16, new Vector2(230, -24 - i * 34), new Vector2(60, 22), Color.white);
        }
        for (int i = 0; i < 2; i++)
        {
            var up = Box(meters.transform, "Column " + i, new Vector2(0, 1), new Vector2(300 + i * 34, -24), new Vector2(24, 90), Pink);
            // Filled from the bottom, so of the height of 90 the first column shows 27 units and
            // the second 72.
            Fill(up, FillMethod.Vertical, FillOrigin.Bottom, i == 0 ? 0.3f : 0.8f);
        }
        float[] radial = { 0.35f, 0.7f, 0.5f };
        for (int i = 0; i < radial.Length; i++)
        {
            var dial = Box(meters.transform, "Dial " + i, new Vector2(0, 1), new Vector2(20 + i * 80, -140), new Vector2(64, 64), i == 2 ? Accent : Teal, i == 2 ? Circle : Ring);
            // Round fills start at the top and cover that share of a full turn: 126, 252 and 180
            // degrees. Two are rings and the last is a solid disc, so both kinds of sprite are
            // seen cut.
            Fill(dial, FillMethod.Radial360, FillOrigin.Top, radial[i]);
        }
        Box(meters.transform, "Star", new Vector2(0, 1), new Vector2(270, -140), new Vector2(44, 44), Accent, Star);
        Box(meters.transform, "Arrow", new Vector2(0, 1), new Vector2(325, -144), new Vector2(36, 36), Pink, Triangle);

        // On-screen joystick: a ring and a knob pushed a little up and right.
        var stick = Box(root, "Joystick", new Vector2(0, 0), new Vector2(60, 60), new Vector2(160, 160), new Color(1, 1, 1, 0.55f), Ring, pivot: Vector2.Zero);
        // Anchor and pivot are both the centre, so the offset is the push away from the middle of
        // the ring. It is a fixed pose of two images; no script is attached to move the knob.
        Box(stick.transform, "Knob", new Vector2(0.5f, 0.5f), new Vector2(22, 18), new Vector2(70, 70), new Color(1, 1, 1, 0.85f), Circle, pivot: new Vector2(0.5f, 0.5f));

        string[] states = { "Normal", "Pressed", "Disabled" };
        for (int i = 0; i < states.Length; i++)
        {
            // Counts back from the right edge: the right sides are at -404, -214 and -24, which
            // leaves 20 units between buttons 170 wide.
            var image = Box(root, states[i] + " button", new Vector2(1, 0), new Vector2(-24 - (2 - i) * 190, 40), new Vector2(170, 60), Teal, Rounded, pivot: new Vector2(1, 0));
            var button = image.gameObject.AddComponent<Button>();
            // The button tints this image, so the three states differ only by what the next two
            // lines add: one is held down, one can't be used and the first is left alone.
            button.targetGraphic = image;
            if (i == 1) image.gameObject.AddComponent<HoldPressed>();
            if (i == 2) button.interactable = false;
            // With stretch on, the label fills the button and its position and box arguments are
            // ignored.
            Label(image.transform, "Label", states[i], 24, new Vector2(0, 0), new Vector2(170, 60), Color.white, bold: true, align: TextAnchor.MiddleCenter, stretch: true);
        }

        var toggleBox = Box(root, "Portrait toggle", new Vector2(0.5f, 0), new Vector2(0, 130), new Vector2(250, 50), Panel, Rounded, pivot: new Vector2(0.5f, 0));
        var mark = Box(toggleBox.transform, "Check", new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(30, 30), Accent, Rounded, pivot: new Vector2(0, 0.5f));
        var toggle = toggleBox.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = toggleBox;
        // The mark is the part that shows the toggle's state, while the whole box is what gets
        // tinted and clicked. It starts off, so the check opens in the normal view.
        toggle.graphic = mark;
        toggle.isOn = false;
        Label(toggleBox.transform, "Label", "Portrait view (P)", 20, new Vector2(56, 0), new Vector2(190, 50), Color.white, align: TextAnchor.MiddleLeft, anchor: new Vector2(0, 0.5f));
        toggleBox.gameObject.AddComponent<PortraitSwitch>().toggle = toggle;

        // A text box: click it and type to see the caret and typed characters.
        var box = Box(root, "Name box", new Vector2(0.5f, 1), new Vector2(0, -24), new Vector2(300, 44), new Color(1, 1, 1, 0.92f), Rounded, pivot: new Vector2(0.5f, 1));
        var field = box.gameObject.AddComponent<InputField>();
        field.targetGraphic = box;
        field.characterLimit = 24;
        // The typed text and the placeholder have the same place and size, since the one stands in
        // for the other. The text starts empty so that the hint is what shows first.
        field.textComponent = Label(box.transform, "Text", "", 20, new Vector2(14, 0), new Vector2(272, 44), new Color(0.1f, 0.12f, 0.2f), align: TextAnchor.MiddleLeft, anchor: new Vector2(0, 0.5f));
        field.placeholder = Label(box.transform, "Placeholder", "Type a name...", 20, new Vector2(14, 0), new Vector2(272, 44), new Color(0.45f, 0.48f, 0.55f), align: TextAnchor.MiddleLeft, anchor: new Vector2(0, 0.5f));
    }

    /// <summary>
    /// Passing one anchor as both minimum and maximum pins the image to a point, so it keeps its
    /// size when the parent changes. Without a pivot it hangs from its top left corner; without a
    /// sprite it is a plain rectangle.
    /// </summary>
    private static Image Box(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, Sprite? sprite = null, Vector2? pivot = null)
    {
        var go = UIObject.Create(name, parent);
        go.Rect().Place(anchor, anchor, pivot ?? new Vector2(0, 1), position, size);
        var image = go.AddComponent<Image>();
        image.color = color;
        image.sprite = sprite;
        return image;
    }

    /// <summary>
    /// The type must be Filled, or the other three settings have no effect. The amount runs from 0
    /// for nothing to 1 for the whole image.
    /// </summary>
    private static void Fill(Image image, FillMethod method, FillOrigin origin, float amount)
    {
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = amount;
    }

    /// <summary>
    /// Makes a text that is either stretched over its parent or placed at an anchor, the top left
    /// corner if none is given.
    /// </summary>
    private static Text Label(Transform parent, string name, string content, int size, Vector2 position, Vector2 box, Color color,
        bool bold = false, float outline = 0f, TextAnchor align = TextAnchor.UpperLeft, Vector2? anchor = null, bool stretch = false)
    {
        var go = UIObject.Create(name, parent);
        if (stretch) go.Rect().Stretch();
        else
        {
            var a = anchor ?? new Vector2(0, 1);
            // The pivot takes its height from the anchor and is always at the left. An anchor of
            // (0, 0.5) therefore centres the label vertically on its parent, and (0, 1) hangs it
            // from the top.
            go.Rect().Place(a, a, new Vector2(0, a.Y), position, box);
        }
        var text = go.AddComponent<Text>();
        text.text = content;
        text.fontSize = size;
        text.color = color;
        text.alignment = align;
        // Lets clicks pass through to the button, toggle or field underneath, which has to receive
        // them.
        text.raycastTarget = false;
        if (bold) text.fontStyle = FontStyle.Bold;
        // Zero, the default, means no outline; otherwise it is black at 60 percent.
        if (outline > 0f)
        {
            text.outlineWidth = outline;
            text.outlineColor = new Color(0f, 0f, 0f, 0.6f);
        }
        return text;
    }
}
