using static Raylib_cs.Raylib;

namespace RoboShift.Platform.Raylib.Interface;

/// <summary>How far each character moves the pen, per pixel of font size: what text is measured and wrapped with.</summary>
internal sealed unsafe class GlyphAdvances
{
    private readonly float[] _advance = new float[0x10000];
    private readonly bool[] _known = new bool[0x10000];
    private readonly Func<int, float> _measure;

    public GlyphAdvances(RlFont font) => _measure = cp => Measure(font, cp);

    /// <summary>Advances from a rule instead of a font (for measuring without a window).</summary>
    public GlyphAdvances(Func<int, float> advanceAtSizeOne) => _measure = advanceAtSizeOne;

    /// <summary>The advance of <paramref name="codepoint"/> for a font of size 1.</summary>
    public float Of(int codepoint)
    {
        if ((uint)codepoint >= 0x10000u) codepoint = '?';
        if (_known[codepoint]) return _advance[codepoint];
        float a = _measure(codepoint);
        _advance[codepoint] = a;
        _known[codepoint] = true;
        return a;
    }

    private static float Measure(RlFont font, int codepoint)
    {
        int i = GetGlyphIndex(font, codepoint);
        float a = font.Glyphs[i].AdvanceX;
        if (a == 0f) a = font.Recs[i].Width;
        return a / Math.Max(1, font.BaseSize);
    }
}
