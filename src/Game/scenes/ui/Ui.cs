using RoboShift.Components;
using RoboShift.Art;

namespace RoboShift.Scenes;

/// <summary>
/// Small builders for menu screens, so a scene builder reads like a description of the screen.
/// Positions are in canvas units of the 1280×720 reference, measured from the parent's centre.
/// </summary>
public static class Ui
{
    public static readonly Vector2 Reference = new(1280f, 720f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Corner radius of cards and panels in canvas units, the same whatever their size.</summary>
    public const float CardRadius = 22f;

    /// <summary>A canvas that always shows the whole 1280×720 layout, whatever the window's shape.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var canvas = UIObject.CreateCanvas(name, Reference, 0.5f, sortingOrder);
        canvas.gameObject.AddComponent<CanvasFit>();
        return canvas;
    }

    /// <summary>
    /// Ties an element placed on a full-screen parent to the screen edges it is near (corners, top or bottom
    /// rows), so it keeps its margin when the window is wider or taller than the reference.
    /// </summary>
    public static T Pin<T>(T element) where T : Component
    {
        var rect = element.gameObject.Rect();
        var p = rect.anchoredPosition;
        // Anything clearly off the middle keeps to its side, so rows of neighbours stay together.
        float ax = p.X < -Reference.X * 0.12f ? 0f : p.X > Reference.X * 0.12f ? 1f : 0.5f;
        float ay = p.Y < -Reference.Y * 0.25f ? 0f : p.Y > Reference.Y * 0.25f ? 1f : 0.5f;
        var anchor = new Vector2(ax, ay);
        rect.anchorMin = rect.anchorMax = anchor;
        rect.anchoredPosition = p - (anchor - Centre) * Reference;
        return element;
    }

    /// <summary>An empty box at a position and size, for grouping.</summary>
    public static GameObject Box(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var go = UIObject.Create(name, parent);
        go.Rect().Place(Centre, Centre, Centre, position, size);
        return go;
    }

    /// <summary>A panel that covers its parent; it takes the pointer so nothing behind it can be pressed.</summary>
    public static GameObject Screen(Transform parent, string name, Color color, bool active = true)
    {
        var go = UIObject.Create(name, parent);
        go.Rect().Stretch();
        go.AddComponent<Image>().color = color;
        go.SetActive(active);
        return go;
    }

    /// <summary>A card with softly rounded corners at a position and size.</summary>
    public static GameObject Card(Transform parent, string name, Vector2 position, Vector2 size, Color color, bool active = true) =>
        Shaped(parent, name, position, size, color, active, Rounded(size, CardRadius));

    /// <summary>Buttons round their corners with their height, up to the radius of a card.</summary>
    public static float ButtonRadius(Vector2 size) => Math.Min(size.Y * 0.3f, CardRadius + 4f);

    /// <summary>A rounded-rectangle shape whose corners have <paramref name="radius"/> canvas units at this size.</summary>
    public static Sprite Rounded(Vector2 size, float radius) =>
        new("Rounded", SpriteShape.RoundedRectangle, Math.Clamp(radius / Math.Max(1f, Math.Min(size.X, size.Y)), 0f, 0.5f));

    private static GameObject Shaped(Transform parent, string name, Vector2 position, Vector2 size, Color color, bool active, Sprite sprite)
    {
        var go = Box(parent, name, position, size);
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        go.SetActive(active);
        return go;
    }

    public static Text Label(Transform parent, string name, string text, Vector2 position, Vector2 size, int fontSize = 28,
        Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var go = Box(parent, name, position, size);
        var label = go.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color ?? Palette.TextLight;
        label.alignment = alignment;
        label.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A rounded button with a centred caption; <paramref name="onClick"/> runs when it is pressed.</summary>
    public static Button Button(Transform parent, string name, string caption, Vector2 position, Vector2 size, Color color,
        Action? onClick = null, int fontSize = 30, Color? captionColor = null)
    {
        var go = Shaped(parent, name, position, size, color, true, Rounded(size, ButtonRadius(size)));
        var button = go.AddComponent<Button>();
        button.targetGraphic = go.GetComponent<Image>();
        Tints(button);
        if (caption.Length > 0)
        {
            var label = Label(go.transform, "Caption", caption, Vector2.Zero, size, fontSize, captionColor ?? Palette.TextLight, bold: true);
            label.rectTransform.Stretch();
        }
        if (onClick is not null) button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>Button states that read at a glance: brighter under the mouse, darker when held, greyed and see-through when off.</summary>
    public static void Tints(Selectable control)
    {
        control.highlightedColor = new Color(1.12f, 1.12f, 1.12f);
        control.pressedColor = new Color(0.72f, 0.72f, 0.72f);
        control.disabledColor = new Color(0.55f, 0.58f, 0.65f, 0.6f);
    }

    /// <summary>A flat picture (a coloured shape) with no pointer handling.</summary>
    public static Image Picture(Transform parent, string name, Vector2 position, Vector2 size, Color color,
        SpriteShape shape = SpriteShape.RoundedRectangle, bool active = true)
    {
        var go = Box(parent, name, position, size);
        var image = go.AddComponent<Image>();
        image.sprite = new Sprite(name, shape);
        image.color = color;
        image.raycastTarget = false;
        go.SetActive(active);
        return image;
    }

    /// <summary>A horizontal bar over a dark track, filled from the left by its fill amount.</summary>
    public static Image Bar(Transform parent, string name, Vector2 position, Vector2 size, Color color, float fill = 0f)
    {
        var track = Picture(parent, name + " Track", position, size, Palette.MenuBackgroundDeep);
        track.sprite = Rounded(size, size.Y * 0.5f);
        var bar = Picture(track.transform, name, Vector2.Zero, size, color);
        bar.sprite = track.sprite;
        bar.rectTransform.Stretch();
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillOrigin = FillOrigin.Left;
        bar.fillAmount = fill;
        return bar;
    }

    /// <summary>A coin or gem counter on the top bar: a pill with the icon at its left end and the amount.</summary>
    public static Text Counter(Transform parent, string name, Vector2 position, Sprite icon)
    {
        var size = new Vector2(220f, 56f);
        var box = Shaped(parent, name, position, size, Palette.MenuBackgroundDeep, true, Rounded(size, 28f));
        Pin(box.transform);
        Icons.Place(box.transform, "Icon", icon, new Vector2(-82f, 0f), new Vector2(48f, 48f));
        return Label(box.transform, "Amount", "0", new Vector2(22f, 0f), new Vector2(150f, 50f), 28, alignment: TextAnchor.MiddleLeft, bold: true);
    }

    /// <summary>
    /// A counter of what was picked up in this level, marked so, so that a 0 at the start of a level does not read
    /// as a wallet that was emptied.
    /// </summary>
    public static Text LevelCounter(Transform parent, string name, Vector2 position, Sprite icon)
    {
        var amount = Counter(parent, name, position, icon);
        Label(amount.transform.parent!, "Caption", "THIS LEVEL", new Vector2(44f, -16f), new Vector2(90f, 16f), 11, Palette.TextMuted, TextAnchor.MiddleRight, bold: true);
        return amount;
    }

    /// <summary>A rounded picture of one colour with soft edges, for backgrounds that are swapped as pictures.</summary>
    public static Sprite FlatSprite(string name, Color color) => Tile(name, new Vector2(96f, 96f), 18f, color, color, 0f);

    /// <summary>
    /// A rounded tile drawn for one size (so its corners stay round), with an optional darker footer band of
    /// <paramref name="footerHeight"/> units along the bottom for a caption that must read on any face colour.
    /// </summary>
    public static Sprite Tile(string name, Vector2 size, float radius, Color face, Color footer, float footerHeight)
    {
        const float density = 1.5f;
        int w = Math.Max(2, (int)MathF.Round(size.X * density)), h = Math.Max(2, (int)MathF.Round(size.Y * density));
        float r = radius * density, band = h - footerHeight * density;
        var pixels = new Color[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float dx = Math.Max(0f, Math.Max(r - x - 0.5f, x + 0.5f - (w - r)));
                float dy = Math.Max(0f, Math.Max(r - y - 0.5f, y + 0.5f - (h - r)));
                float coverage = Math.Clamp(r - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
                var c = y + 0.5f > band ? footer : face;
                pixels[y * w + x] = c.WithAlpha(c.a * coverage);
            }
        return Sprite.FromPixels(name, w, h, pixels);
    }
}
