/*
 * Assembles the five player jets from primitive pieces. Make picks a builder by number; the
 * builder calls Start for the root and the painted body, adds glass, panels and nozzles through
 * the small helpers, and returns the root's object. The jet number is the common key: it indexes
 * Names and Paints, and each builder repeats its own number as a constant. No model is cached, so
 * each call builds a new one.
 */
namespace RoboShift.Art.Jet;

/// <summary>
/// The five jets of the hangar, nose along +z, about two units long. Each has a shape of its own (swept wings,
/// a delta, twin booms, a flat stealth wing, a needle with a ring) so they read apart from above and on the
/// turntable. The piece named "Body" wears the jet's paint.
/// </summary>
public static class JetModels
{
    /// <summary>
    /// Must agree with the lengths of Names and Paints and with the cases in Make. A sixth jet
    /// needs an entry in both arrays, a case and a builder.
    /// </summary>
    public const int Count = 5;
    public const string BodyName = "Body";

    public static readonly string[] Names = ["FALCON", "VIPER", "HORNET", "PHANTOM", "NOVA"];

    /// <summary>
    /// In the same order as Names. Start paints the body from here, and several builders reuse
    /// their entry for trim, so changing one colour recolours those parts too.
    /// </summary>
    public static readonly Color[] Paints =
    [
        Color.FromHex(0x3D8BFF), Color.FromHex(0xE8464A), Color.FromHex(0xFFC23A), Color.FromHex(0x6B5BD6), Color.FromHex(0x2FCB8A),
    ];

    private static readonly Color Wing = Color.FromHex(0xD5DDEA);
    private static readonly Color Dark = Color.FromHex(0x2B3142);
    private static readonly Color Glow = Color.FromHex(0xFF9A3C);

    /// <summary>
    /// Number 0 has no case of its own: it falls to the default, as does any number outside 1 to 4,
    /// so an unknown jet shows up as Falcon instead of throwing.
    /// </summary>
    public static GameObject Make(int jet, Transform? parent) => jet switch
    {
        1 => Viper(parent),
        2 => Hornet(parent),
        3 => Phantom(parent),
        4 => Nova(parent),
        _ => Falcon(parent),
    };

    /// <summary>
    /// Turns a piece's own y axis onto +z. For pieces using it, the y of the scale is the length
    /// along the jet, x stays the width and z becomes the height.
    /// </summary>
    private static Quaternion AlongZ => Rotation.Euler(90f, 0f, 0f);

    /// <summary>
    /// The jet number must be a valid index into Paints. The body scale's y is half the body's
    /// length, so 1 gives a body two units long.
    /// </summary>
    private static Transform Start(string name, Transform? parent, int jet, Vector3 bodyScale)
    {
        var t = Shapes.Joint(name, parent, Vector3.Zero).transform;
        Shapes.Make(BodyName, PrimitiveType.Capsule, Vector3.Zero, bodyScale, Paints[jet], t, AlongZ);
        return t;
    }

    private static void Cockpit(Transform t, float z, float height = 0.18f) =>
        Shapes.Make("Cockpit", PrimitiveType.Sphere, new Vector3(0f, height, z), new Vector3(0.26f, 0.2f, 0.5f), FormColors.Glass, t);

    /// <summary>
    /// The flame trails 0.12 behind the nozzle and grows with it. At the default size 0.22 it is
    /// 0.18 wide and 0.31 long. Jets with two nozzles get pieces with equal names, so a search by
    /// name cannot tell left from right.
    /// </summary>
    private static void Nozzle(Transform t, float x, float z, float size = 0.22f)
    {
        Shapes.Make("Nozzle", PrimitiveType.Cylinder, new Vector3(x, 0f, z), new Vector3(size, 0.08f, size), Dark, t, AlongZ);
        Shapes.Make("Flame", PrimitiveType.Sphere, new Vector3(x, 0f, z - 0.12f), new Vector3(size * 0.8f, size * 0.8f, size * 1.4f), Glow, t);
    }

    private static void Panel(Transform t, string name, Vector3 at, Vector3 size, float yaw, Color color) =>
        Shapes.Make(name, PrimitiveType.Cube, at, size, color, t, Rotation.Euler(0f, yaw, 0f));

    /// <summary>Swept-back wings and a single fin.</summary>
    private static GameObject Falcon(Transform? parent)
    {
        var t = Start("Falcon", parent, 0, new Vector3(0.36f, 1f, 0.36f));
        Cockpit(t, 0.35f);
        // A negative yaw on the left and a positive one on the right sweep both tips backwards.
        // The right wing's outer end lands near z = -0.37 and its inner end near 0.07.
        Panel(t, "WingL", new Vector3(-0.55f, 0f, -0.15f), new Vector3(0.95f, 0.06f, 0.42f), -28f, Wing);
        Panel(t, "WingR", new Vector3(0.55f, 0f, -0.15f), new Vector3(0.95f, 0.06f, 0.42f), 28f, Wing);
        Panel(t, "Fin", new Vector3(0f, 0.22f, -0.72f), new Vector3(0.05f, 0.38f, 0.32f), 0f, Paints[0]);
        Panel(t, "TailL", new Vector3(-0.25f, 0f, -0.8f), new Vector3(0.4f, 0.05f, 0.2f), -20f, Wing);
        Panel(t, "TailR", new Vector3(0.25f, 0f, -0.8f), new Vector3(0.4f, 0.05f, 0.2f), 20f, Wing);
        Nozzle(t, 0f, -1f);
        return t.gameObject;
    }

    /// <summary>A wide delta wing with twin fins.</summary>
    private static GameObject Viper(Transform? parent)
    {
        var t = Start("Viper", parent, 1, new Vector3(0.3f, 1.05f, 0.3f));
        Cockpit(t, 0.45f);
        Panel(t, "DeltaL", new Vector3(-0.38f, 0f, -0.35f), new Vector3(0.55f, 0.05f, 0.95f), -35f, Wing);
        Panel(t, "DeltaR", new Vector3(0.38f, 0f, -0.35f), new Vector3(0.55f, 0.05f, 0.95f), 35f, Wing);
        // Raised by 0.01 over delta panels of the same thickness, so the paint stays on top where
        // they overlap.
        Panel(t, "Trim", new Vector3(0f, 0.01f, -0.55f), new Vector3(1.3f, 0.05f, 0.25f), 0f, Paints[1]);
        Panel(t, "FinL", new Vector3(-0.2f, 0.2f, -0.75f), new Vector3(0.04f, 0.34f, 0.3f), 0f, Dark);
        Panel(t, "FinR", new Vector3(0.2f, 0.2f, -0.75f), new Vector3(0.04f, 0.34f, 0.3f), 0f, Dark);
        Nozzle(t, -0.1f, -1.02f, 0.18f);
        Nozzle(t, 0.1f, -1.02f, 0.18f);
        return t.gameObject;
    }

    /// <summary>Twin booms joined by a tail plane, canards at the nose.</summary>
    private static GameObject Hornet(Transform? parent)
    {
        var t = Start("Hornet", parent, 2, new Vector3(0.34f, 0.8f, 0.34f));
        Cockpit(t, 0.25f);
        Panel(t, "Wing", new Vector3(0f, 0f, -0.05f), new Vector3(1.9f, 0.06f, 0.36f), 0f, Wing);
        Panel(t, "Canard", new Vector3(0f, 0f, 0.55f), new Vector3(0.8f, 0.04f, 0.16f), 0f, Dark);
        // One pass for each side. The nozzle at -0.9 sits on the boom's rear end, -0.35 - 0.55, so
        // the two values move together.
        foreach (float x in new[] { -0.55f, 0.55f })
        {
            Shapes.Make("Boom", PrimitiveType.Capsule, new Vector3(x, 0f, -0.35f), new Vector3(0.16f, 0.55f, 0.16f), Paints[2], t, AlongZ);
            Panel(t, "Fin", new Vector3(x, 0.16f, -0.8f), new Vector3(0.04f, 0.26f, 0.24f), 0f, Dark);
            Nozzle(t, x, -0.9f, 0.14f);
        }
        // At 1.15 wide it reaches just past the boom centres at 0.55 on both sides, which ties the
        // booms together.
        Panel(t, "TailPlane", new Vector3(0f, 0.02f, -0.82f), new Vector3(1.15f, 0.04f, 0.16f), 0f, Wing);
        return t.gameObject;
    }

    /// <summary>A flat, wide stealth wing with a saw-tooth trailing edge.</summary>
    private static GameObject Phantom(Transform? parent)
    {
        // The last value is the height once the body lies along z, so 0.22 against a width of 0.32
        // flattens it. The cockpit is set lower to match.
        var t = Start("Phantom", parent, 3, new Vector3(0.32f, 0.85f, 0.22f));
        Cockpit(t, 0.3f, 0.12f);
        // A square turned by 45 degrees becomes a diamond about 1.7 from corner to corner, its
        // tips at x = -0.85 and 0.85. The teeth below are smaller diamonds that stick out behind
        // its rear edges.
        Panel(t, "Wing", new Vector3(0f, 0f, -0.15f), new Vector3(1.2f, 0.07f, 1.2f), 45f, Paints[3]);
        Panel(t, "ToothL", new Vector3(-0.45f, 0.01f, -0.72f), new Vector3(0.42f, 0.06f, 0.42f), 45f, Dark);
        Panel(t, "ToothR", new Vector3(0.45f, 0.01f, -0.72f), new Vector3(0.42f, 0.06f, 0.42f), 45f, Dark);
        Panel(t, "Stripe", new Vector3(0f, 0.05f, -0.1f), new Vector3(0.08f, 0.03f, 1.1f), 0f, Wing);
        Nozzle(t, -0.15f, -0.9f, 0.15f);
        Nozzle(t, 0.15f, -0.9f, 0.15f);
        return t.gameObject;
    }

    /// <summary>A long needle through a ring wing, with short forward fins.</summary>
    private static GameObject Nova(Transform? parent)
    {
        var t = Start("Nova", parent, 4, new Vector3(0.26f, 1.15f, 0.26f));
        Cockpit(t, 0.55f, 0.14f);
        Shapes.Make("Nose", PrimitiveType.Cone, new Vector3(0f, 0f, 1.2f), new Vector3(0.22f, 0.3f, 0.22f), Wing, t, AlongZ);
        Shapes.Make("Ring", PrimitiveType.Cylinder, new Vector3(0f, 0f, -0.45f), new Vector3(1.1f, 0.12f, 1.1f), Wing, t, AlongZ);
        // There is no real opening: a dark disc, narrower than the ring but 0.02 longer at each
        // end, covers the middle of both faces and reads as a hole.
        Shapes.Make("RingHole", PrimitiveType.Cylinder, new Vector3(0f, 0f, -0.45f), new Vector3(0.9f, 0.14f, 0.9f), Dark, t, AlongZ);
        Panel(t, "FinL", new Vector3(-0.28f, 0f, 0.3f), new Vector3(0.35f, 0.04f, 0.2f), -15f, Paints[4]);
        Panel(t, "FinR", new Vector3(0.28f, 0f, 0.3f), new Vector3(0.35f, 0.04f, 0.2f), 15f, Paints[4]);
        Nozzle(t, 0f, -1.12f, 0.2f);
        return t.gameObject;
    }
}
