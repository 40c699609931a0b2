namespace RoboShift.Platform.Raylib.Interface;

/// <summary>
/// How each interface graphic is drawn. Flat shapes (no picture, no label) carry their colour in their
/// vertices and fill without a texture lookup; opaque flat shapes fill without blending, so the rasteriser
/// never reads back the pixels under them. A see-through flat shape that lies on nothing but an opaque
/// backdrop is drawn as the one colour it would blend to there. Pure C#, so the rules are tested without a window.
/// </summary>
internal static class CanvasPass
{
    /// <summary>A shape in its vertex colour alone: no sprite pixels and no glyphs to sample.</summary>
    public static bool IsFlat(in UIDrawItem item) => item.graphic switch
    {
        Text => false,
        Image image => image.sprite?.pixels is null,
        _ => true,
    };

    /// <summary>A flat shape in an opaque colour: it covers its pixels outright.</summary>
    public static bool IsSolid(in UIDrawItem item) => item.color.a >= 0.999f && IsFlat(item);

    /// <summary>
    /// For a see-through flat shape whose pixels hold only the backdrop (nothing drawn since touches its
    /// rectangle), the opaque colour blending would give; otherwise its own colour.
    /// </summary>
    public static Color OnBackdrop(List<UIDrawItem> items, int first, int index, Color? backdrop)
    {
        var item = items[index];
        if (backdrop is not { } under || item.color.a >= 0.999f || item.rotation != 0f || !IsFlat(item)) return item.color;
        for (int i = first; i < index; i++)
        {
            var below = items[i];
            if (below.color.a <= MinVisibleAlpha) continue;
            if (below.rotation != 0f || Reach(below).Overlaps(item.rect)) return item.color;
        }
        return Blend(item.color, under);
    }

    /// <summary>Graphics fainter than this are not drawn at all.</summary>
    public const float MinVisibleAlpha = 0.002f;

    /// <summary>
    /// Where a graphic can put pixels: its rectangle and a pixel round it (round shapes snap their centres),
    /// or further for a label's overflowing lines and outline.
    /// </summary>
    private static Rect Reach(in UIDrawItem item)
    {
        var r = item.rect;
        if (item.graphic is not Text text) return Rect.MinMaxRect(r.xMin - 1f, r.yMin - 1f, r.xMax + 1f, r.yMax + 1f);
        float pad = Math.Abs(text.outlineWidth * item.canvas.scaleFactor) + 2f;
        float xMin = text.horizontalOverflow == HorizontalWrapMode.Overflow ? float.MinValue / 4 : r.xMin - pad;
        float xMax = text.horizontalOverflow == HorizontalWrapMode.Overflow ? float.MaxValue / 4 : r.xMax + pad;
        float yMin = text.verticalOverflow == VerticalWrapMode.Overflow ? float.MinValue / 4 : r.yMin - pad;
        float yMax = text.verticalOverflow == VerticalWrapMode.Overflow ? float.MaxValue / 4 : r.yMax + pad;
        return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
    }

    /// <summary>Source over an opaque colour, worked in the bytes the window stores.</summary>
    private static Color Blend(Color over, Color under)
    {
        var (r, g, b, a) = over.ToBytes();
        var (ur, ug, ub, _) = under.ToBytes();
        return new Color(Mix(r, ur, a), Mix(g, ug, a), Mix(b, ub, a), 1f);
    }

    private static float Mix(byte over, byte under, byte alpha) => MathF.Round((over * alpha + under * (255 - alpha)) / 255f) / 255f;
}
