namespace RoboShift.Platform.UI;

/// <summary>
/// A picture for an <see cref="Image"/>: either a procedural shape or a small pixel array (rows from the top,
/// width × height colours). The renderer turns it into a texture once and keeps it.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, SpriteShape shape = SpriteShape.Rectangle, float cornerRadius = 0.25f)
    {
        this.name = name;
        this.shape = shape;
        this.cornerRadius = cornerRadius;
    }

    private Sprite(string name, int width, int height, Color[] pixels)
    {
        this.name = name;
        shape = SpriteShape.Rectangle;
        this.width = width;
        this.height = height;
        this.pixels = pixels;
    }

    public static Sprite FromPixels(string name, int width, int height, Color[] pixels)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A sprite needs a positive size");
        if (pixels.Length != width * height)
            throw new ArgumentException($"Sprite '{name}' needs {width * height} pixels, got {pixels.Length}", nameof(pixels));
        return new Sprite(name, width, height, pixels);
    }

    public string name { get; }
    public SpriteShape shape { get; }

    /// <summary>For rounded rectangles: the corner radius as a fraction of the shorter side.</summary>
    public float cornerRadius { get; }

    public int width { get; }
    public int height { get; }

    /// <summary>Pixel colours, rows from the top; null for a procedural shape.</summary>
    public Color[]? pixels { get; }

    /// <summary>Width over height (1 for shapes), used when an image preserves its aspect.</summary>
    public float aspect => pixels is null ? 1f : width / (float)height;

    public override string ToString() => name;
}
