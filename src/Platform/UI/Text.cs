namespace RoboShift.Platform.UI;

/// <summary>A label. <see cref="fontSize"/> and <see cref="outlineWidth"/> are in canvas units.</summary>
public sealed class Text : Graphic
{
    private string _text = "";

    public Text() => color = new Color(0.196f, 0.196f, 0.196f);

    public string text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>Name of the font face; null for the game's default face.</summary>
    public string? font;
    public int fontSize = 14;
    public FontStyle fontStyle = FontStyle.Normal;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;
    public float lineSpacing = 1f;

    /// <summary>Outline drawn around the glyphs; no outline while the width is 0.</summary>
    public Color outlineColor = Color.black;
    public float outlineWidth;

    public bool bold => fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic;
}
