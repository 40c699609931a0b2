namespace RoboShift.Platform.UI;

/// <summary>A label. <see cref="fontSize"/> and <see cref="outlineWidth"/> are in canvas units.</summary>
public sealed class Text : Graphic
{
    // Null while the label shows characters written by SetChars that nobody has read as a string yet.
    private string? _text = "";
    private char[] _chars = Array.Empty<char>();
    private int _charCount;

    public Text() => color = new Color(0.196f, 0.196f, 0.196f);

    public string text
    {
        get => _text ??= new string(_chars, 0, _charCount);
        set => _text = value ?? "";
    }

    /// <summary>What the label shows, read without making a string of it.</summary>
    public ReadOnlySpan<char> chars => _text is { } s ? s.AsSpan() : _chars.AsSpan(0, _charCount);

    /// <summary>
    /// Shows these characters, copied into the label's own buffer: a counter or a clock rewritten as it changes
    /// builds no string (one is made only when <see cref="text"/> is read).
    /// </summary>
    public void SetChars(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(chars)) return;
        if (_chars.Length < value.Length) _chars = new char[Math.Max(16, value.Length)];
        value.CopyTo(_chars);
        _charCount = value.Length;
        _text = null;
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
