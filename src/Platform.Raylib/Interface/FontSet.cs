using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoboShift.Platform.Raylib.Interface;

/// <summary>
/// The bundled faces (DejaVu Sans regular and bold), baked once at a large size with mipmaps so small text
/// stays smooth. Latin letters with accents and the usual typographic signs are included; anything else draws
/// as '?'. A missing file falls back to raylib's built-in font with one warning.
/// </summary>
internal sealed unsafe class FontSet : IDisposable
{
    public const int BakeSize = 64;
    private readonly bool _ownsRegular;
    private readonly bool _ownsBold;

    public FontSet()
    {
        var codepoints = Codepoints();
        (Regular, _ownsRegular) = Load("DejaVuSans.ttf", codepoints);
        (Bold, _ownsBold) = Load("DejaVuSans-Bold.ttf", codepoints);
        RegularAdvances = new GlyphAdvances(Regular);
        BoldAdvances = new GlyphAdvances(Bold);
    }

    public RlFont Regular { get; }
    public RlFont Bold { get; }
    public GlyphAdvances RegularAdvances { get; }
    public GlyphAdvances BoldAdvances { get; }

    private static (RlFont, bool) Load(string file, int[] codepoints)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "Fonts", file);
        if (File.Exists(path))
        {
            var font = LoadFontEx(path, BakeSize, codepoints, codepoints.Length);
            if (IsFontValid(font))
            {
                var texture = font.Texture;
                GenTextureMipmaps(ref texture);
                font.Texture = texture;
                SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                return (font, true);
            }
        }
        Debug.LogWarning($"Font {path} could not be loaded; using the built-in font");
        return (GetFontDefault(), false);
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 384; c++) list.Add(c);
        foreach (char c in "€…‘’“”–—•×÷←→↑↓★☆♥✓✔✕") list.Add(c);
        return list.ToArray();
    }

    public void Dispose()
    {
        if (_ownsRegular) UnloadFont(Regular);
        if (_ownsBold) UnloadFont(Bold);
    }
}
