/*
 * Builds three vehicles, each as one mesh centred on its origin with the wheels touching y = 0 and
 * the front towards +z. Saloon, Van and Enemy make their own MeshBuilder, add the body boxes, then
 * let Lights and Wheels finish the car from its length. Paint is baked into the mesh, so another
 * colour needs another mesh.
 */
namespace RoboShift.Art.Endless;

/// <summary>The road's other vehicles as single meshes: saloons in a few paints, a box van, and the spiked enemy car.</summary>
public static class TrafficArt
{
    public static readonly Color[] Paints = { Color.FromHex(0x4FB3F6), Color.FromHex(0xF2F2F2), Color.FromHex(0x3CC46A), Color.FromHex(0xFFB627) };
    public static readonly Color EnemyPaint = Color.FromHex(0x2A2D34);
    public static readonly Color EnemyStripe = Color.FromHex(0xE8504A);
    private static readonly Color Glass = Color.FromHex(0x1F3347);
    private static readonly Color Tyre = Color.FromHex(0x1B1B1F);
    private static readonly Color Tail = Color.FromHex(0xFF3B30);
    private static readonly Color Head = Color.FromHex(0xFFF4C2);

    /// <summary>Length of a saloon along z; the van is longer.</summary>
    public const float CarLength = 4.4f, VanLength = 6.4f;

    public static Mesh Saloon(Color paint)
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0f, 0.75f, 0f), new Vector3(1.9f, 0.7f, CarLength), paint);
        m.Box(new Vector3(0f, 1.4f, -0.3f), new Vector3(1.6f, 0.6f, 2.2f), paint);
        // Wider than the cabin by 0.02 a side but shorter and lower, so the glass shows only as a
        // strip along the flanks.
        m.Box(new Vector3(0f, 1.4f, -0.3f), new Vector3(1.64f, 0.42f, 1.9f), Glass);
        Lights(m, CarLength);
        Wheels(m, CarLength);
        return m.ToMesh("Saloon");
    }

    public static Mesh Van(Color paint)
    {
        var m = new MeshBuilder();
        // The cargo box keeps its pale colour whatever the paint; only the cab and the side stripe
        // take it. Box and cab overlap by 0.3 in z, so no gap opens between them.
        m.Box(new Vector3(0f, 1.5f, -0.6f), new Vector3(2.2f, 2.4f, VanLength - 1.6f), Color.FromHex(0xE9EEF5));
        m.Box(new Vector3(0f, 1.1f, VanLength * 0.5f - 0.85f), new Vector3(2.1f, 1.6f, 1.7f), paint);
        m.Box(new Vector3(0f, 1.45f, VanLength * 0.5f - 0.1f), new Vector3(1.8f, 0.6f, 0.1f), Glass);
        m.Box(new Vector3(0f, 1.6f, -0.6f), new Vector3(2.24f, 0.35f, VanLength - 2f), paint);
        Lights(m, VanLength);
        Wheels(m, VanLength);
        return m.ToMesh("Van");
    }

    public static Mesh Enemy()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0f, 0.8f, 0f), new Vector3(2.1f, 0.8f, CarLength), EnemyPaint);
        m.Box(new Vector3(0f, 1.45f, -0.5f), new Vector3(1.7f, 0.55f, 1.8f), EnemyPaint);
        m.Box(new Vector3(0f, 1.45f, -0.5f), new Vector3(1.74f, 0.35f, 1.5f), EnemyStripe);
        m.Box(new Vector3(0f, 1.22f, 0.6f), new Vector3(0.5f, 0.05f, 3f), EnemyStripe);
        // Rams on the front and spikes on the flanks.
        m.Box(new Vector3(0f, 0.6f, CarLength * 0.5f + 0.25f), new Vector3(2.3f, 0.35f, 0.5f), Color.FromHex(0x9AA3AE));
        // Three spikes a side at z -1.2, 0 and 1.2. They stick out to x 1.4, well past the body's
        // 1.05, which sets the car's full width at 2.8.
        for (int i = -1; i <= 1; i++)
        {
            m.Box(new Vector3(-1.15f, 0.9f, i * 1.2f), new Vector3(0.5f, 0.2f, 0.2f), Color.FromHex(0x9AA3AE));
            m.Box(new Vector3(1.15f, 0.9f, i * 1.2f), new Vector3(0.5f, 0.2f, 0.2f), Color.FromHex(0x9AA3AE));
        }
        Lights(m, CarLength);
        Wheels(m, CarLength);
        return m.ToMesh("Enemy Car");
    }

    /// <summary>
    /// Red lamps go at -z and pale ones at +z, centred 0.02 beyond half the length so that they
    /// stand out: for 4.4 the head lamps span z 2.19 to 2.25.
    /// </summary>
    private static void Lights(MeshBuilder m, float length)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            m.Box(new Vector3(side * 0.65f, 0.85f, -length * 0.5f - 0.02f), new Vector3(0.45f, 0.22f, 0.06f), Tail);
            m.Box(new Vector3(side * 0.65f, 0.85f, length * 0.5f + 0.02f), new Vector3(0.4f, 0.2f, 0.06f), Head);
        }
    }

    private static void Wheels(MeshBuilder m, float length)
    {
        // Axles sit 0.9 in from the ends: 1.3 for a length of 4.4, 2.3 for 6.4. The tyres' outer
        // faces at x 1.125 clear the sides of all three bodies, the widest being the van at 1.1.
        float z = length * 0.5f - 0.9f;
        for (int side = -1; side <= 1; side += 2)
        {
            m.Box(new Vector3(side * 0.95f, 0.36f, z), new Vector3(0.35f, 0.72f, 0.72f), Tyre);
            m.Box(new Vector3(side * 0.95f, 0.36f, -z), new Vector3(0.35f, 0.72f, 0.72f), Tyre);
        }
    }
}
