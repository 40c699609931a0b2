using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoboShift.Platform.Raylib.Interface;

/// <summary>
/// Draws the canvases over the 3D view, in the order the UI model resolves them: panels (plain, rounded,
/// round, rings, triangles, stars or pixel sprites), images filled across, up or round, and labels in the
/// bundled font with alignment, wrapping and outlines. Colours arrive already tinted by buttons and faded by
/// canvas groups. Layout rectangles are view pixels from the bottom-left; raylib draws from the top-left.
/// </summary>
internal sealed unsafe class CanvasPainter : IDisposable
{
    private readonly List<UIDrawItem> _items = new(256);
    private readonly Dictionary<Text, TextLayout> _layouts = new();
    private readonly Dictionary<Text, LabelPicture> _pictures = new();
    private Vector2[] _linePos = new Vector2[8];
    private int _picturesDrawn;
    private readonly Dictionary<Sprite, RlTexture> _sprites = new();
    private readonly FontSet _fonts = new();
    private readonly FlatShader _flat = new();
    private readonly Vector2[] _star = new Vector2[12];
    private int _viewX, _viewY, _viewW, _viewH, _windowH;
    private int _frame;
    private int _firstShown;
    private Color? _backdrop;

    /// <summary>Graphics drawn in the last frame.</summary>
    public int Drawn { get; private set; }

    /// <summary>Labels of the last frame whose box was too low for all their lines, so the last ones were left out.</summary>
    public List<Text> CutLabels { get; } = new();

    /// <summary>
    /// Gathers this frame's graphics and finds the last one that hides the whole view (an opaque plain
    /// rectangle over all of it, such as a menu's backdrop). Returns its colour, or null when the view shows
    /// through: the window then clears to that colour and draws neither the world nor the graphics beneath,
    /// since on a software rasteriser a clear is nearly free and every covered layer costs a full fill.
    /// </summary>
    public RlColor? Collect(int viewW, int viewH)
    {
        UIDrawList.Collect(_items);
        Drawn = _items.Count;
        _firstShown = 0;
        _backdrop = null;
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            if (!HidesView(_items[i], viewW, viewH)) continue;
            _firstShown = i + 1;
            _backdrop = _items[i].color;
            return _items[i].color.ToRl();
        }
        return null;
    }

    private static bool HidesView(in UIDrawItem item, int viewW, int viewH)
    {
        if (item.rotation != 0f || item.color.a < 0.999f || item.graphic is Text) return false;
        if (item.graphic is Image image)
        {
            if (image.sprite is { } sprite && (sprite.pixels is not null || sprite.shape != SpriteShape.Rectangle)) return false;
            if (image.type == ImageType.Filled && image.fillAmount < 1f) return false;
        }
        var r = item.rect;
        return r.xMin <= 0f && r.yMin <= 0f && r.xMax >= viewW && r.yMax >= viewH;
    }

    /// <summary>Draws the graphics gathered by <see cref="Collect"/> above the backdrop, if there was one.</summary>
    public void Draw(int viewX, int viewY, int viewW, int viewH, int windowH)
    {
        _frame++;
        _picturesDrawn = 0;
        CutLabels.Clear();
        if (_firstShown >= _items.Count) return;
        _viewX = viewX;
        _viewY = viewY;
        _viewH = viewH;

        _viewW = viewW;
        _windowH = windowH;

        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        SetUpView();

        bool blending = true, flat = false;
        for (int i = _firstShown; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item.color.a <= CanvasPass.MinVisibleAlpha) continue;
            var color = CanvasPass.OnBackdrop(_items, _firstShown, i, _backdrop);
            if (color != item.color) item = item with { color = color };
            // Each switch of shader or blending ends the batch, so runs of the same kind share one.
            bool solid = CanvasPass.IsSolid(item);
            if (solid == blending)
            {
                Rlgl.DrawRenderBatchActive();
                if (solid) Rlgl.DisableColorBlend();
                else Rlgl.EnableColorBlend();
                blending = !solid;
            }
            if (CanvasPass.IsFlat(item) != flat)
            {
                flat = !flat;
                if (flat) BeginShaderMode(_flat.Shader);
                else EndShaderMode();
            }
            switch (item.graphic)
            {
                case Text text: DrawLabel(text, item); break;
                case Image image: DrawImage(image, item); break;
                default: DrawRectangleRec(ToView(item.rect), item.color.ToRl()); break;
            }
        }

        Rlgl.DrawRenderBatchActive();
        if (flat) EndShaderMode();
        if (!blending) Rlgl.EnableColorBlend();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        if (_frame % 600 == 0) ForgetOldLayouts();
    }

    private void DrawImage(Image image, in UIDrawItem item)
    {
        var rect = ToView(image.DrawRect(item.rect));
        var color = item.color.ToRl();
        // Only this unclipped path passes on rotation and pivot; partial fills are drawn
        // unrotated.
        if (image.type != ImageType.Filled || image.fillAmount >= 1f)
        {
            Shape(image.sprite, rect, color, item.rotation, image.rectTransform.pivot);
            return;
        }
        float f = image.fillAmount;
        if (f <= 0f) return;
        switch (image.fillMethod)
        {
            case FillMethod.Horizontal:
            {
                // With X 100, width 200 and a fill of 0.25, a right origin keeps 250 to 300 and a
                // left origin keeps 100 to 150.
                var clip = image.fillOrigin == FillOrigin.Right
                    ? new RlRectangle(rect.X + rect.Width * (1f - f), rect.Y, rect.Width * f, rect.Height)
                    : new RlRectangle(rect.X, rect.Y, rect.Width * f, rect.Height);
                // The full rectangle goes along with the clip so that the picture is uncovered,
                // not squeezed into the filled part.
                Clipped(image.sprite, rect, clip, color);
                break;
            }
            case FillMethod.Vertical:
            {
                // y grows downward here, so a top fill keeps rect.Y while a bottom fill moves
                // down: height 80 at 0.25 starts 60 lower and is 20 high.
                var clip = image.fillOrigin == FillOrigin.Top
                    ? new RlRectangle(rect.X, rect.Y, rect.Width, rect.Height * f)
                    : new RlRectangle(rect.X, rect.Y + rect.Height * (1f - f), rect.Width, rect.Height * f);
                Clipped(image.sprite, rect, clip, color);
                break;
            }
            default:
                Radial(image, rect, f, color);
                break;
        }
    }

    /// <summary>A pie of <paramref name="f"/> of a turn from the middle of the origin edge (raylib angles grow clockwise on screen).</summary>
    private void Radial(Image image, RlRectangle rect, float f, RlColor color)
    {
        float start = image.fillOrigin switch { FillOrigin.Bottom => 90f, FillOrigin.Right => 0f, FillOrigin.Top => -90f, _ => 180f };
        float sweep = 360f * f;
        // Keeps from below to in both directions. A quarter fill from the top runs -90 to 0
        // clockwise, or -180 to -90 the other way.
        float from = image.fillClockwise ? start : start - sweep;
        float to = image.fillClockwise ? start + sweep : start;
        var centre = new Vector2(rect.X + rect.Width * 0.5f, rect.Y + rect.Height * 0.5f);
        float radius = Math.Min(rect.Width, rect.Height) * 0.5f;
        // Detail follows the arc's length: half a turn gets 32 segments, and small slices keep at
        // least 8.
        int segments = Math.Max(8, (int)(64 * f));
        switch (image.sprite?.shape)
        {
            case SpriteShape.Circle when image.sprite.pixels is null:
                DrawCircleSector(centre, radius, from, to, segments, color);
                break;
            case SpriteShape.Ring when image.sprite.pixels is null:
                DrawRing(centre, radius * RingInner, radius, from, to, segments, color);
                break;
            default:
                // Any other picture: a sector big enough to cover it, clipped to its rectangle.
                BeginClip(rect);
                // Half the diagonal reaches the corners: a 60 by 80 rectangle needs 50, where an
                // inscribed circle has only 30.
                float cover = MathF.Sqrt(rect.Width * rect.Width + rect.Height * rect.Height) * 0.5f;
                DrawCircleSector(centre, cover, from, to, segments, color);
                EndClip();
                break;
        }
    }

    /// <summary>
    /// Inner radius as a share of the outer one; Shape and Radial share it so that a ring keeps its
    /// thickness when its fill reaches 1.
    /// </summary>
    private const float RingInner = 0.72f;

    private void Clipped(Sprite? sprite, RlRectangle full, RlRectangle clip, RlColor color)
    {
        // BeginClip rounds sizes up, so without this test a sliver would still show a whole pixel.
        if (clip.Width <= 0.01f || clip.Height <= 0.01f) return;
        // For a plain rectangle the clip is itself the visible part, so no scissor is needed.
        if (sprite is null || sprite.shape == SpriteShape.Rectangle && sprite.pixels is null)
        {
            DrawRectangleRec(clip, color);
            return;
        }
        BeginClip(clip);
        Shape(sprite, full, color, 0f, new Vector2(0.5f, 0.5f));
        EndClip();
    }

    /// <summary>
    /// Pixels take priority over the sprite's shape. Rotation and pivot affect only textures and
    /// plain rectangles; the other shapes ignore them.
    /// </summary>
    private void Shape(Sprite? sprite, RlRectangle r, RlColor color, float rotation, Vector2 pivot)
    {
        if (sprite?.pixels is not null)
        {
            var tex = SpriteTexture(sprite);
            // The pivot's y counts from the bottom, hence the flip. raylib places the origin point
            // at dest's position, so adding it back keeps an unrotated picture exactly on r: pivot
            // (0.5, 0) on 100 by 40 gives origin (50, 40).
            var origin = new Vector2(r.Width * pivot.X, r.Height * (1f - pivot.Y));
            var dest = new RlRectangle(r.X + origin.X, r.Y + origin.Y, r.Width, r.Height);
            // The angle is negated because raylib's positive angles turn clockwise on screen.
            DrawTexturePro(tex, new RlRectangle(0, 0, tex.Width, tex.Height), dest, origin, -rotation, color);
            return;
        }
        var centre = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
        switch (sprite?.shape ?? SpriteShape.Rectangle)
        {
            case SpriteShape.RoundedRectangle:
                // raylib's roundness of 1 means a radius of half the shorter side, so cornerRadius
                // is a fraction of that side: 0.25 becomes 0.5, a quarter of the side.
                DrawRectangleRounded(r, Math.Clamp(sprite!.cornerRadius * 2f, 0f, 1f), 10, color);
                break;
            case SpriteShape.Circle:
                DrawEllipse((int)MathF.Round(centre.X), (int)MathF.Round(centre.Y), r.Width * 0.5f, r.Height * 0.5f, color);
                break;
            case SpriteShape.Ring:
            {
                float radius = Math.Min(r.Width, r.Height) * 0.5f;
                DrawRing(centre, radius * RingInner, radius, 0f, 360f, 48, color);
                break;
            }
            case SpriteShape.Triangle:
                // Top, bottom-left, bottom-right is counter-clockwise on screen, the order raylib
                // needs to show a triangle.
                DrawTriangle(new Vector2(centre.X, r.Y), new Vector2(r.X, r.Y + r.Height), new Vector2(r.X + r.Width, r.Y + r.Height), color);
                break;
            case SpriteShape.Star:
                Star(centre, Math.Min(r.Width, r.Height) * 0.5f, color);
                break;
            default:
                if (rotation == 0f) DrawRectangleRec(r, color);
                else
                {
                    var origin = new Vector2(r.Width * pivot.X, r.Height * (1f - pivot.Y));
                    DrawRectanglePro(new RlRectangle(r.X + origin.X, r.Y + origin.Y, r.Width, r.Height), origin, -rotation, color);
                }
                break;
        }
    }

    private void Star(Vector2 centre, float radius, RlColor color)
    {
        _star[0] = centre;
        for (int i = 0; i <= 10; i++)
        {
            // Counter-clockwise on screen (raylib's fan order), starting at the top point.
            float a = -MathF.PI / 2f - i * MathF.PI / 5f;
            // Even steps are tips and odd steps are notches; step 10 lands on step 0 again.
            float r = i % 2 == 0 ? radius : radius * 0.45f;
            _star[i + 1] = centre + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        fixed (Vector2* p = _star) DrawTriangleFan(p, _star.Length, color);
    }

    private static readonly Vector2[] OutlineCorners = { new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f) };

    private void DrawLabel(Text text, in UIDrawItem item)
    {
        var s = text.chars;
        var field = text.gameObject.GetComponentInParent<InputField>();
        bool caret = field is { isFocused: true } && field.textComponent == text;
        if (s.Length == 0 && !caret) return;
        float scale = item.canvas.scaleFactor;
        float size = Math.Max(1f, text.fontSize * scale);
        var font = text.bold ? _fonts.Bold : _fonts.Regular;
        var advances = text.bold ? _fonts.BoldAdvances : _fonts.RegularAdvances;
        var rect = ToView(item.rect);
        bool wrap = text.horizontalOverflow == HorizontalWrapMode.Wrap;
        if (!_layouts.TryGetValue(text, out var layout)) _layouts[text] = layout = new TextLayout();
        if (!layout.Matches(s, size, rect.Width, wrap, advances)) layout.Build(s, size, rect.Width, wrap, advances);
        layout.LastUsed = _frame;

        float lineHeight = size * Math.Max(0.1f, text.lineSpacing) * 1.15f;
        var lines = layout.Lines;
        int shown = lines.Count;
        if (text.verticalOverflow == VerticalWrapMode.Truncate)
            shown = Math.Max(1, Math.Min(shown, (int)((rect.Height + 0.5f) / lineHeight)));
        if (shown < lines.Count) CutLabels.Add(text);
        float total = shown * lineHeight;
        float top = text.alignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => rect.Y,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => rect.Y + rect.Height - total,
            _ => rect.Y + (rect.Height - total) * 0.5f,
        };
        var color = item.color.ToRl();
        var outline = text.outlineColor.WithAlpha(text.outlineColor.a * item.color.a).ToRl();
        float ow = text.outlineWidth * scale;
        if (ow <= 0f || outline.A == 0) ow = 0f;
        if (_linePos.Length < shown) _linePos = new Vector2[Math.Max(shown, _linePos.Length * 2)];
        float minX = float.MaxValue, maxX = float.MinValue;
        for (int i = 0; i < shown; i++)
        {
            var line = lines[i];
            float x = text.alignment switch
            {
                TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => rect.X,
                TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => rect.X + rect.Width - line.Width,
                _ => rect.X + (rect.Width - line.Width) * 0.5f,
            };
            // The line box is a little taller than the glyphs: centre them in it.
            var pos = new Vector2(MathF.Round(x), MathF.Round(top + i * lineHeight + (lineHeight - size) * 0.5f));
            _linePos[i] = pos;
            minX = Math.Min(minX, pos.X);
            maxX = Math.Max(maxX, pos.X + line.Width);
        }
        var positions = _linePos.AsSpan(0, shown);
        if (caret)
        {
            DrawLines(font, layout, positions, Vector2.Zero, size, color, outline, ow, item.color, advances);
            if ((int)(Time.unscaledTime * 2f) % 2 == 0) DrawCaret(field!.caretPosition, layout, advances, size, rect, text.alignment, top, lineHeight, color);
            return;
        }

        // Everything the glyphs can touch: the font's padding round each glyph, an outline, accents above.
        float pad = MathF.Ceiling(size * (GlyphPadding + 0.25f) + ow) + 2f;
        var corner = new Vector2(minX - pad, positions[0].Y - pad);
        int width = (int)MathF.Ceiling(maxX + pad - corner.X);
        int height = (int)MathF.Ceiling(positions[shown - 1].Y + size + pad - corner.Y);
        for (int i = 0; i < shown; i++) positions[i] -= corner;
        if (!_pictures.TryGetValue(text, out var picture)) _pictures[text] = picture = new LabelPicture();
        picture.LastUsed = _frame;
        // A few pictures a frame, so a screen full of new labels does not make one long frame.
        if (picture.NeedsDrawing(layout, size, color, outline, ow, positions, width, height) && _picturesDrawn < PicturesPerFrame)
        {
            _picturesDrawn++;
            picture.Begin();
            DrawLines(font, layout, positions, Vector2.Zero, size, color, outline, ow, item.color, advances);
            picture.End();
            SetUpView();
        }
        if (picture.Ready) picture.Draw(corner);
        else DrawLines(font, layout, positions, corner, size, color, outline, ow, item.color, advances);
    }

    private const int PicturesPerFrame = 6;

    /// <summary>The blank border the font atlas keeps round each glyph, as a share of the font size.</summary>
    private const float GlyphPadding = 4f / FontSet.BakeSize;

    private void DrawLines(Font font, TextLayout layout, ReadOnlySpan<Vector2> positions, Vector2 offset, float size,
        RlColor color, RlColor outline, float ow, Color own, GlyphAdvances advances)
    {
        var lines = layout.Lines;
        fixed (int* cps = layout.Codepoints)
        {
            for (int i = 0; i < positions.Length; i++)
            {
                var line = lines[i];
                if (line.Count == 0) continue;
                var pos = positions[i] + offset;
                if (ow > 0f)
                {
                    // Four diagonal copies reach as far up, down and sideways as eight round the circle did, and at
                    // the widths the game uses (a few pixels) the corners look the same, at half the fill.
                    for (int k = 0; k < OutlineCorners.Length; k++)
                        DrawTextCodepoints(font, cps + line.Start, line.Count, pos + OutlineCorners[k] * ow, size, 0f, outline);
                }
                if (layout.HasTints) DrawTinted(font, cps, layout, line, pos, size, own, advances);
                else DrawTextCodepoints(font, cps + line.Start, line.Count, pos, size, 0f, color);
            }
        }
    }

    /// <summary>A line in runs of one colour each: a tag's colour (faded like the label) or the label's own.</summary>
    private static void DrawTinted(Font font, int* cps, TextLayout layout, TextLayout.Line line, Vector2 pos, float size, Color own, GlyphAdvances advances)
    {
        var tints = layout.Tints;
        int start = line.Start, end = line.Start + line.Count;
        float x = pos.X;
        while (start < end)
        {
            var tint = tints[start];
            int stop = start + 1;
            while (stop < end && tints[stop] == tint) stop++;
            var c = tint is { } t ? t.WithAlpha(t.a * own.a) : own;
            DrawTextCodepoints(font, cps + start, stop - start, new Vector2(x, pos.Y), size, 0f, c.ToRl());
            for (int i = start; i < stop; i++) x += advances.Of(cps[i]) * size;
            start = stop;
        }
    }

    /// <summary>The blinking bar of a focused text box, before character <paramref name="index"/>.</summary>
    private static void DrawCaret(int index, TextLayout layout, GlyphAdvances advances, float size, RlRectangle rect, TextAnchor alignment, float top, float lineHeight, RlColor color)
    {
        var lines = layout.Lines;
        int row = lines.Count - 1;
        // The first line ending at or after the index wins, so an index on a "\n" stays at that
        // line's end. For "ab\ncd", 2 is on the first row and 3 on the second; an index past the
        // end uses the last row.
        for (int i = 0; i < lines.Count; i++)
            if (index <= lines[i].Start + lines[i].Count) { row = i; break; }
        var line = lines[row];
        float before = 0f;
        for (int i = line.Start; i < Math.Min(index, line.Start + line.Count); i++) before += advances.Of(layout.Codepoints[i]) * size;
        float x = alignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => rect.X,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => rect.X + rect.Width - line.Width,
            _ => rect.X + (rect.Width - line.Width) * 0.5f,
        };
        DrawRectangleRec(new RlRectangle(x + before, top + row * lineHeight + (lineHeight - size) * 0.5f, Math.Max(1.5f, size * 0.08f), size), color);
    }

    private RlTexture SpriteTexture(Sprite sprite)
    {
        if (_sprites.TryGetValue(sprite, out var tex)) return tex;
        var pixels = sprite.pixels!;
        var bytes = new byte[pixels.Length * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            var (r, g, b, a) = pixels[i].ToBytes();
            bytes[i * 4] = r;
            bytes[i * 4 + 1] = g;
            bytes[i * 4 + 2] = b;
            bytes[i * 4 + 3] = a;
        }
        // The upload copies the pixels to the graphics card, so the array needs pinning only for
        // this call.
        fixed (byte* p = bytes)
        {
            // Sprite rows run from the top, as raylib's images do.
            var image = new RlImage { Data = p, Width = sprite.width, Height = sprite.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = LoadTextureFromImage(image);
        }
        SetTextureFilter(tex, TextureFilter.Bilinear);
        _sprites[sprite] = tex;
        return tex;
    }

    /// <summary>
    /// Scissor rectangles are in window pixels, so the view's offset is added. The corner rounds
    /// down and the size up: X 10.6 and width 20.2 become 10 and 21.
    /// </summary>
    private void BeginClip(RlRectangle view) =>
        BeginScissorMode(_viewX + (int)MathF.Floor(view.X), _viewY + (int)MathF.Floor(view.Y), (int)MathF.Ceiling(view.Width), (int)MathF.Ceiling(view.Height));

    private static void EndClip() => EndScissorMode();

    /// <summary>Draws into the view in view pixels from its top-left corner (again after a label's picture was drawn).</summary>
    private void SetUpView()
    {
        Rlgl.Viewport(_viewX, _windowH - _viewY - _viewH, _viewW, _viewH);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(Matrix4x4.CreateOrthographicOffCenter(0, _viewW, _viewH, 0, -1, 1)));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    /// <summary>A layout rectangle (bottom-left origin) as a raylib rectangle in the view (top-left origin).</summary>
    private RlRectangle ToView(Rect r) => new(r.xMin, _viewH - r.yMax, Math.Abs(r.width), Math.Abs(r.height));

    private void ForgetOldLayouts()
    {
        foreach (var (text, layout) in _layouts)
            if (_frame - layout.LastUsed > 600 || text.IsDestroyed) _layouts.Remove(text);
        foreach (var (text, picture) in _pictures)
        {
            if (_frame - picture.LastUsed <= 600 && !text.IsDestroyed) continue;
            picture.Dispose();
            _pictures.Remove(text);
        }
    }

    public void Dispose()
    {
        foreach (var tex in _sprites.Values) UnloadTexture(tex);
        _sprites.Clear();
        foreach (var picture in _pictures.Values) picture.Dispose();
        _pictures.Clear();
        _fonts.Dispose();
        _flat.Dispose();
    }
}
