using static Raylib_cs.Raylib;

namespace RoboShift.Platform.Raylib.Interface;

/// <summary>How far each character moves the pen, per pixel of font size: what text is measured and wrapped with.</summary>
internal sealed unsafe class GlyphAdvances
{
    private readonly float[] _advance = new float[0x10000];
    private readonly bool[] _known = new bool[0x10000];
    private readonly RlFont _font;

    public GlyphAdvances(RlFont font) => _font = font;

    /// <summary>The advance of <paramref name="codepoint"/> for a font of size 1.</summary>
    public float Of(int codepoint)
    {
        if ((uint)codepoint >= 0x10000u) codepoint = '?';
        if (_known[codepoint]) return _advance[codepoint];
        int i = GetGlyphIndex(_font, codepoint);
        float a = _font.Glyphs[i].AdvanceX;
        if (a == 0f) a = _font.Recs[i].Width;
        a /= Math.Max(1, _font.BaseSize);
        _advance[codepoint] = a;
        _known[codepoint] = true;
        return a;
    }
}
