namespace RoboShift.Art;

/// <summary>
/// One shared material per colour, so pieces of one colour draw with the same material. Treat them as
/// read-only: to recolour one piece, change its renderer's own <c>material</c> copy.
/// </summary>
public static class Materials
{
    private static readonly Dictionary<Color, Material> Shared = new();

    static Materials()
    {
        Engine.StaticsReset += static () => Shared.Clear();
    }

    public static Material Of(Color color)
    {
        if (!Shared.TryGetValue(color, out var material))
        {
            material = new Material("Paint " + color, color);
            Shared[color] = material;
        }
        return material;
    }
}
