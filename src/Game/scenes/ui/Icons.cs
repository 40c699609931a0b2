using RoboShift.Art;

namespace RoboShift.Scenes;

/// <summary>
/// The menu's small pictures: a gold coin, a cut gem and a robot head as soft-edged pixel sprites (made once),
/// and a padlock built from shapes so it stays sharp at any size.
/// </summary>
public static class Icons
{
    private const int Pixels = 64;
    private static readonly Lazy<Sprite> CoinSprite = new(DrawCoin);
    private static readonly Lazy<Sprite> GemSprite = new(DrawGem);
    private static readonly Lazy<Sprite> RobotSprite = new(DrawRobot);

    public static Sprite Coin => CoinSprite.Value;
    public static Sprite Gem => GemSprite.Value;
    public static Sprite Robot => RobotSprite.Value;

    /// <summary>A coin or gem picture (white tint, so the sprite shows its own colours).</summary>
    public static Image Place(Transform parent, string name, Sprite sprite, Vector2 position, Vector2 size)
    {
        var image = Ui.Picture(parent, name, position: position, size: size, Color.white);
        image.sprite = sprite;
        image.preserveAspect = true;
        return image;
    }

    /// <summary>A padlock: a shackle ring half hidden by a rounded body with a keyhole. The root has no graphic.</summary>
    public static GameObject Padlock(Transform parent, string name, Vector2 position, float height, Color body, bool active = true)
    {
        var root = Ui.Box(parent, name, position: position, size: new Vector2(height * 0.8f, height));
        var r = root.transform;
        float w = height * 0.8f;
        // Two rings side by side in depth make a shackle thick enough to read at small sizes.
        var shackle = body * 0.85f;
        Ui.Picture(r, "Shackle", position: new Vector2(0f, height * 0.2f), size: new Vector2(w * 0.76f, w * 0.76f), shackle, SpriteShape.Ring);
        Ui.Picture(r, "ShackleInner", position: new Vector2(0f, height * 0.2f), size: new Vector2(w * 0.62f, w * 0.62f), shackle, SpriteShape.Ring);
        var box = Ui.Picture(r, "Body", position: new Vector2(0f, -height * 0.2f), size: new Vector2(w, height * 0.58f), body);
        box.sprite = new Sprite("PadlockBody", SpriteShape.RoundedRectangle, 0.22f);
        var hole = Palette.MenuBackgroundDeep;
        Ui.Picture(r, "Keyhole", position: new Vector2(0f, -height * 0.15f), size: new Vector2(height * 0.16f, height * 0.16f), hole, SpriteShape.Circle);
        Ui.Picture(r, "KeySlot", position: new Vector2(0f, -height * 0.26f), size: new Vector2(height * 0.07f, height * 0.16f), hole, SpriteShape.Rectangle);
        root.SetActive(active);
        return root;
    }

    private static Sprite DrawCoin()
    {
        var rim = Palette.FromHex(0xE09A00);
        var face = Palette.Coin;
        var mark = Palette.FromHex(0xF2B705);
        return Paint("Coin", (x, y) =>
        {
            float d = MathF.Sqrt(x * x + y * y);
            var c = d < 0.62f ? face : d < 0.74f ? mark : d < 0.8f ? face : rim;
            // A raised star-like mark in the middle: a small diamond.
            if (MathF.Abs(x) + MathF.Abs(y) < 0.3f) c = mark;
            // A soft highlight to the top-left.
            float hx = x + 0.35f, hy = y + 0.35f;
            if (hx * hx + hy * hy < 0.04f && d < 0.62f) c = Color.Lerp(c, Color.white, 0.55f);
            return (c, 1f - d);
        });
    }

    private static Sprite DrawGem()
    {
        var light = Palette.FromHex(0xA7F3F5);
        var mid = Palette.Germ;
        var dark = Palette.FromHex(0x2AA8B8);
        return Paint("Gem", (x, y) =>
        {
            // A cut gem: a flat crown (y from -0.55 to -0.2) over a pointed pavilion down to y = 0.9.
            if (y < -0.55f || y > 0.9f) return (Color.clear, -1f);
            float half = y < -0.2f ? 0.55f + (y + 0.55f) * 1.15f : 0.95f * (0.9f - y) / 1.1f;
            float edge = half - MathF.Abs(x);
            if (edge < 0f) return (Color.clear, edge);
            Color c = y < -0.2f
                ? (MathF.Abs(x) < 0.25f ? light : mid)
                : (x < -0.05f ? mid : x > 0.3f * (0.9f - y) ? dark : Color.Lerp(mid, dark, 0.4f));
            return (c, Math.Min(edge, Math.Min(y + 0.55f, 0.9f - y)));
        });
    }

    private static Sprite DrawRobot()
    {
        var head = Palette.Sky;
        var visor = Palette.MenuBackgroundDeep;
        var eye = Palette.Germ;
        return Paint("RobotHead", (x, y) =>
        {
            // Antenna tip, antenna, then a rounded head with a dark visor and two bright eyes.
            float tx = x, ty = y + 0.82f;
            if (tx * tx + ty * ty < 0.014f) return (Palette.Accent, 0.12f - MathF.Sqrt(tx * tx + ty * ty));
            if (MathF.Abs(x) < 0.05f && y > -0.75f && y < -0.5f) return (head * 0.8f, 0.05f - MathF.Abs(x));
            float qx = MathF.Max(MathF.Abs(x) - 0.55f, 0f), qy = MathF.Max(MathF.Abs(y - 0.15f) - 0.45f, 0f);
            float edge = 0.25f - MathF.Sqrt(qx * qx + qy * qy);
            if (edge < 0f) return (Color.clear, edge);
            bool inVisor = MathF.Abs(x) < 0.6f && y > -0.05f && y < 0.3f;
            var c = head;
            if (inVisor)
            {
                float ex = MathF.Abs(x) - 0.3f, ey = y - 0.12f;
                c = ex * ex + ey * ey < 0.012f ? eye : visor;
            }
            return (c, edge);
        });
    }

    /// <summary>
    /// Fills a square sprite from a function of the pixel's position (−1…1, y down) that gives its colour and
    /// its distance inside the outline (negative outside), which softens the edge over about one pixel.
    /// </summary>
    private static Sprite Paint(string name, Func<float, float, (Color Color, float Inside)> shade)
    {
        var pixels = new Color[Pixels * Pixels];
        float pixel = 2f / Pixels;
        for (int py = 0; py < Pixels; py++)
            for (int px = 0; px < Pixels; px++)
            {
                float x = (px + 0.5f) * pixel - 1f, y = (py + 0.5f) * pixel - 1f;
                var (c, inside) = shade(x, y);
                float coverage = Math.Clamp(inside / pixel + 0.5f, 0f, 1f);
                pixels[py * Pixels + px] = c.WithAlpha(c.a * coverage);
            }
        return Sprite.FromPixels(name, Pixels, Pixels, pixels);
    }
}
