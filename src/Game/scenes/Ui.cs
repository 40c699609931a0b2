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
    private static readonly Sprite Pill = new("Rounded", SpriteShape.RoundedRectangle, 0.3f);
    private static readonly Sprite SlightlyRounded = new("SlightlyRounded", SpriteShape.RoundedRectangle, 0.08f);

    public static Canvas Canvas(string name, int sortingOrder = 0) =>
        UIObject.CreateCanvas(name, Reference, 0.5f, sortingOrder);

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
        Shaped(parent, name, position, size, color, active, SlightlyRounded);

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
        var go = Shaped(parent, name, position, size, color, true, Pill);
        var button = go.AddComponent<Button>();
        button.targetGraphic = go.GetComponent<Image>();
        if (caption.Length > 0)
        {
            var label = Label(go.transform, "Caption", caption, Vector2.Zero, size, fontSize, captionColor ?? Palette.TextLight, bold: true);
            label.rectTransform.Stretch();
        }
        if (onClick is not null) button.onClick.AddListener(onClick);
        return button;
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
        var bar = Picture(track.transform, name, Vector2.Zero, size, color);
        bar.rectTransform.Stretch();
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillOrigin = FillOrigin.Left;
        bar.fillAmount = fill;
        return bar;
    }

    /// <summary>A coin or germ counter: an icon and a number.</summary>
    public static Text Counter(Transform parent, string name, Vector2 position, Color iconColor, SpriteShape icon)
    {
        var box = Card(parent, name, position, new Vector2(220f, 56f), Palette.MenuBackgroundDeep);
        Picture(box.transform, "Icon", new Vector2(-80f, 0f), new Vector2(40f, 40f), iconColor, icon);
        return Label(box.transform, "Amount", "0", new Vector2(20f, 0f), new Vector2(150f, 50f), 28, alignment: TextAnchor.MiddleLeft, bold: true);
    }

    /// <summary>A rounded picture of one colour with soft edges, for backgrounds that are swapped as pictures.</summary>
    public static Sprite FlatSprite(string name, Color color)
    {
        const int size = 96;
        const float radius = 18f;
        var pixels = new Color[size * size];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = Math.Max(0f, Math.Max(radius - x - 0.5f, x + 0.5f - (size - radius)));
                float dy = Math.Max(0f, Math.Max(radius - y - 0.5f, y + 0.5f - (size - radius)));
                float coverage = Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
                pixels[y * size + x] = color.WithAlpha(color.a * coverage);
            }
        return Sprite.FromPixels(name, size, size, pixels);
    }
}
