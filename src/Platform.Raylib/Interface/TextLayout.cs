namespace RoboShift.Platform.Raylib.Interface;

/// <summary>
/// A label broken into lines that fit its width (words wrap, "\n" breaks), as code points ready to draw.
/// Kept per label and rebuilt only when its text, size or width changes, so steady text costs nothing a frame.
/// Colour tags (<c>&lt;color=yellow&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;/color&gt;</c>) are taken out of the text
/// and kept as a colour per code point.
/// </summary>
internal sealed class TextLayout
{
    private int[] _codepoints = new int[64];
    private Color?[] _tints = new Color?[64];
    private readonly List<Line> _lines = new();

    public readonly record struct Line(int Start, int Count, float Width);

    private char[] _source = new char[64];
    private int _sourceLength;

    /// <summary>The text the layout was built from (a copy: the label may rewrite its own characters).</summary>
    public ReadOnlySpan<char> Source => _source.AsSpan(0, _sourceLength);
    public float Size { get; private set; }
    public float MaxWidth { get; private set; }
    public bool Wrap { get; private set; }
    public GlyphAdvances? Advances { get; private set; }
    public int LastUsed { get; set; }

    public int[] Codepoints => _codepoints;
    /// <summary>The colour a tag gave each code point, or null for the label's own.</summary>
    public Color?[] Tints => _tints;
    public bool HasTints { get; private set; }
    public IReadOnlyList<Line> Lines => _lines;

    public bool Matches(ReadOnlySpan<char> text, float size, float maxWidth, bool wrap, GlyphAdvances advances) =>
        text.SequenceEqual(Source) && size == Size && (!wrap || maxWidth == MaxWidth) && wrap == Wrap && advances == Advances;

    /// <summary>Counts the builds, so whoever keeps a picture of the lines knows when they changed.</summary>
    public int Version { get; private set; }

    public void Build(ReadOnlySpan<char> text, float size, float maxWidth, bool wrap, GlyphAdvances advances)
    {
        Version++;
        if (_source.Length < text.Length) _source = new char[Math.Max(text.Length, _source.Length * 2)];
        text.CopyTo(_source);
        _sourceLength = text.Length;
        Size = size;
        MaxWidth = maxWidth;
        Wrap = wrap;
        Advances = advances;
        _lines.Clear();
        int n = 0;
        if (_codepoints.Length < text.Length)
        {
            _codepoints = new int[Math.Max(text.Length, _codepoints.Length * 2)];
            _tints = new Color?[_codepoints.Length];
        }
        HasTints = false;
        Color? tint = null;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && ColorTag(text, i, out int end, out var tagged))
            {
                tint = tagged;
                HasTints = true;
                i = end;
                continue;
            }
            _tints[n] = tint;
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) cp = char.ConvertToUtf32(text[i], text[++i]);
            if (cp == '\r') continue;
            _codepoints[n++] = cp;
        }

        int lineStart = 0;
        float width = 0f;
        int lastSpace = -1;
        float widthAtSpace = 0f;
        for (int i = 0; i < n; i++)
        {
            int cp = _codepoints[i];
            if (cp == '\n')
            {
                _lines.Add(new Line(lineStart, i - lineStart, width));
                lineStart = i + 1;
                width = 0f;
                lastSpace = -1;
                continue;
            }
            float a = advances.Of(cp) * size;
            if (wrap && width + a > maxWidth && i > lineStart)
            {
                if (lastSpace >= lineStart)
                {
                    _lines.Add(new Line(lineStart, lastSpace - lineStart, widthAtSpace));
                    lineStart = lastSpace + 1;
                    width = Measure(lineStart, i, advances, size);
                }
                else
                {
                    _lines.Add(new Line(lineStart, i - lineStart, width));
                    lineStart = i;
                    width = 0f;
                }
                lastSpace = -1;
            }
            if (cp == ' ')
            {
                lastSpace = i;
                widthAtSpace = width;
            }
            width += a;
        }
        _lines.Add(new Line(lineStart, n - lineStart, width));
    }

    /// <summary>A colour tag starting at <paramref name="at"/>: its last character and the colour it opens (null: closes).</summary>
    private static bool ColorTag(ReadOnlySpan<char> text, int at, out int end, out Color? color)
    {
        color = null;
        end = text[at..].IndexOf('>');
        if (end < 0) return false;
        end += at;
        var tag = text.Slice(at + 1, end - at - 1);
        if (tag.SequenceEqual("/color")) return true;
        if (!tag.StartsWith("color=")) return false;
        var value = tag[6..].Trim('"');
        if (value.Length == 7 && value[0] == '#' && uint.TryParse(value[1..], System.Globalization.NumberStyles.HexNumber, null, out uint rgb))
        {
            color = Color.FromHex(rgb);
            return true;
        }
        color = value switch
        {
            "white" => Color.white,
            "black" => Color.black,
            "red" => Color.red,
            "green" => Color.green,
            "blue" => Color.blue,
            "yellow" => Color.yellow,
            "cyan" => Color.cyan,
            "magenta" => Color.magenta,
            "grey" or "gray" => Color.gray,
            _ => null,
        };
        return color is not null;
    }

    private float Measure(int from, int to, GlyphAdvances advances, float size)
    {
        float w = 0f;
        for (int i = from; i < to; i++) w += advances.Of(_codepoints[i]) * size;
        return w;
    }
}
