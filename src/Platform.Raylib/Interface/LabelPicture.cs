using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoboShift.Platform.Raylib.Interface;

/// <summary>
/// A label that has stayed the same for a few frames, drawn once into a picture of its own and then copied to
/// the view one texel per pixel: its glyphs (and an outline's four copies) are sampled from the font atlas
/// only when it changes. The picture holds premultiplied colour, so the copy lands as the glyphs would have.
/// A label that changes every frame (a fade, a counter) is drawn directly and keeps no picture.
/// </summary>
internal sealed class LabelPicture : IDisposable
{
    /// <summary>Frames a label must stay the same before it is drawn into its picture.</summary>
    public const int SteadyFrames = 2;

    private RenderTexture2D _target;
    private TextLayout? _layout;
    private int _version;
    private float _size, _outlineWidth;
    private RlColor _color, _outline;
    private Vector2[] _positions = new Vector2[4];
    private int _shown;
    private int _steady;
    private int _width, _height;

    public int LastUsed { get; set; }

    /// <summary>The picture matches the label as it is now.</summary>
    public bool Ready { get; private set; }

    /// <summary>
    /// Compares the label with the one in the picture (line positions relative to the picture's corner) and
    /// returns true when it has now been steady long enough to be drawn into it.
    /// </summary>
    public bool NeedsDrawing(TextLayout layout, float size, RlColor color, RlColor outline, float outlineWidth,
        ReadOnlySpan<Vector2> positions, int width, int height)
    {
        bool same = _layout == layout && _version == layout.Version && _size == size && _outlineWidth == outlineWidth
            && Same(_color, color) && Same(_outline, outline) && _width == width && _height == height
            && positions.SequenceEqual(_positions.AsSpan(0, _shown));
        if (same)
        {
            if (Ready) return false;
            return ++_steady >= SteadyFrames;
        }
        Ready = false;
        _steady = 0;
        _layout = layout;
        _version = layout.Version;
        _size = size;
        _outlineWidth = outlineWidth;
        _color = color;
        _outline = outline;
        _width = width;
        _height = height;
        if (_positions.Length < positions.Length) _positions = new Vector2[Math.Max(positions.Length, _positions.Length * 2)];
        positions.CopyTo(_positions);
        _shown = positions.Length;
        return false;
    }

    private static bool Same(RlColor a, RlColor b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;

    /// <summary>Starts drawing into the picture: cleared to nothing, blended so it keeps premultiplied colour and coverage.</summary>
    public void Begin()
    {
        if (_target.Id == 0 || _target.Texture.Width < _width || _target.Texture.Height < _height)
        {
            if (_target.Id != 0) UnloadRenderTexture(_target);
            // A little room to spare, so a counter gaining a digit keeps its picture.
            _target = LoadRenderTexture(RoundUp(_width), RoundUp(_height));
            SetTextureFilter(_target.Texture, TextureFilter.Point);
        }
        BeginTextureMode(_target);
        ClearBackground(new RlColor(0, 0, 0, 0));
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        BeginBlendMode(BlendMode.CustomSeparate);
    }

    public void End()
    {
        EndBlendMode();
        EndTextureMode();
        Ready = true;
    }

    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private static int RoundUp(int v) => (v + 31) & ~31;

    /// <summary>Copies the picture to the view with its top-left corner at <paramref name="corner"/> (whole pixels).</summary>
    public void Draw(Vector2 corner)
    {
        BeginBlendMode(BlendMode.AlphaPremultiply);
        // Render targets are stored bottom-up: the label is in the last rows, read upside down.
        var source = new RlRectangle(0, _target.Texture.Height - _height, _width, -_height);
        DrawTextureRec(_target.Texture, source, corner, RlColor.White);
        EndBlendMode();
    }

    public void Dispose()
    {
        if (_target.Id != 0) UnloadRenderTexture(_target);
        _target = default;
    }
}
