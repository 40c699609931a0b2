namespace RoboShift.Art.Jet;

/// <summary>What the player's jet wears besides its model: the shield ring and the afterburner plume.</summary>
public static class JetAuras
{
    public const int ShieldBeads = 12;
    public const float ShieldRadius = 0.95f;

    private static readonly Color ShieldGlow = Color.FromHex(0x7FF6FF);
    private static readonly Color ShieldCore = Color.FromHex(0xE9FDFF);
    private static readonly Color PlumeOuter = Color.FromHex(0xFF7A1A);
    private static readonly Color PlumeInner = Color.FromHex(0xFFE27A);

    /// <summary>A ring of bright beads around the jet, flat on the play plane, hidden until shown.</summary>
    public static GameObject Shield(Transform parent)
    {
        var ring = Shapes.Group("Shield", parent, active: false);
        for (int i = 0; i < ShieldBeads; i++)
        {
            float a = i * MathF.Tau / ShieldBeads;
            var at = new Vector3(MathF.Cos(a) * ShieldRadius, 0.1f, MathF.Sin(a) * ShieldRadius);
            float size = i % 2 == 0 ? 0.2f : 0.13f;
            Shapes.Make("Bead" + i, PrimitiveType.Sphere, at, new Vector3(size, size, size), i % 2 == 0 ? ShieldGlow : ShieldCore, ring.transform);
        }
        return ring;
    }

    /// <summary>A long flame behind the engines, hidden until shown.</summary>
    public static GameObject Afterburner(Transform parent)
    {
        var plume = Shapes.Group("Afterburner", parent, active: false);
        Shapes.Make("Outer", PrimitiveType.Sphere, new Vector3(0f, -0.02f, -0.95f), new Vector3(0.3f, 0.14f, 0.75f), PlumeOuter, plume.transform);
        Shapes.Make("Inner", PrimitiveType.Sphere, new Vector3(0f, 0f, -0.85f), new Vector3(0.15f, 0.1f, 0.45f), PlumeInner, plume.transform);
        return plume;
    }
}
