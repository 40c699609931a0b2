namespace RoboShift.Platform.Raylib;

/// <summary>The runtime's float colour as raylib's byte colour, clamped to 0..1 first.</summary>
internal static class ColorConversion
{
    public static RlColor ToRl(this Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RlColor(r, g, b, a);
    }
}
