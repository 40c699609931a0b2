namespace RoboShift.Platform.UI;

/// <summary>
/// A coloured rectangle or sprite. As a <see cref="ImageType.Filled"/> image it shows only the fraction
/// <see cref="fillAmount"/>: from <see cref="fillOrigin"/> across (horizontal), up or down (vertical), or as a
/// pie slice swept from the origin edge's middle (radial, clockwise unless told otherwise).
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Radial360;
    public FillOrigin fillOrigin = FillOrigin.Bottom;
    public bool fillClockwise = true;

    /// <summary>Keep the sprite's width-to-height ratio inside the rectangle (letterboxed, centred).</summary>
    public bool preserveAspect;

    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>The rectangle the sprite occupies inside <paramref name="screenRect"/> after aspect preservation.</summary>
    public Rect DrawRect(Rect screenRect)
    {
        if (!preserveAspect || sprite is null) return screenRect;
        float aspect = sprite.aspect;
        float w = screenRect.width, h = screenRect.height;
        if (w <= 0f || h <= 0f) return screenRect;
        if (w / h > aspect)
        {
            float nw = h * aspect;
            return new Rect(screenRect.x + (w - nw) * 0.5f, screenRect.y, nw, h);
        }
        float nh = w / aspect;
        return new Rect(screenRect.x, screenRect.y + (h - nh) * 0.5f, w, nh);
    }
}
