/*
 * Models the enemy craft as low-poly meshes with colours given per part. Reading a property builds
 * its mesh on first use: Make creates a MeshBuilder, the craft's lambda adds parts to it, and the
 * finished mesh is stored in the matching field for later reads. Slab, MirroredSlab, Ring and
 * Block come from JetMeshKit, while bare names such as Cockpit, Eye and Wing are palette colours.
 * Craft that differ only in colour or proportion share a recipe: Jet, Rock or Insect.
 */
using static RoboShift.Art.Jet.Craft.JetCraftPalette;
using static RoboShift.Art.Jet.Craft.JetMeshKit;

namespace RoboShift.Art.Jet.Craft;

/// <summary>
/// One mesh per enemy craft kind, each about half a unit across (the big alien and the boss larger), nose toward
/// +z, built once and shared by every copy.
/// </summary>
public static class JetCraftMeshes
{
    /// <summary>
    /// Null until the matching property is first read. The ??= check takes no lock, so two threads
    /// reading at once could each build a mesh.
    /// </summary>
    private static Mesh? _enemyJet, _enemyJet3, _fighter, _circle, _triangle, _invader, _ufo, _alien, _stone, _stone2;
    private static Mesh? _shipA, _shipB, _shipC, _shipD, _insect1, _insect2, _insect3;

    /// <summary>
    /// A point seen from above: the second number is z, towards the nose, not height. It also gives
    /// stackalloc[] its element type, so the outlines stay short and need no heap array.
    /// </summary>
    private static Vector2 P(float x, float z) => new(x, z);

    /// <summary>
    /// Each call gets a fresh builder, so parts of one craft cannot leak into another.
    /// </summary>
    private static Mesh Make(string name, Action<MeshBuilder> build)
    {
        var b = new MeshBuilder();
        build(b);
        return b.ToMesh(name);
    }

    /// <summary>
    /// The sweep sets where the wing tips sit along z. Here they run from -0.20 to -0.28, well
    /// behind the root, while 0.06 for EnemyJet3 puts them at 0.02 to -0.06, almost straight out.
    /// </summary>
    public static Mesh EnemyJet => _enemyJet ??= Make("EnemyJet", b => Jet(b, JetRed, JetRedDark, sweep: -0.16f));
    public static Mesh EnemyJet3 => _enemyJet3 ??= Make("EnemyJet3", b => Jet(b, JetOrange, JetOrangeDark, sweep: 0.06f));

    /// <summary>A small dart: a slim body, delta wings swept by <paramref name="sweep"/>, a cockpit and a tail.</summary>
    private static void Jet(MeshBuilder b, Color body, Color wing, float sweep)
    {
        // After the outline come the bottom and top heights. The cockpit ring starts at 0.09, the
        // top of this slab, so a thicker body needs a higher cockpit.
        Slab(b, stackalloc[] { P(0f, 0.32f), P(0.07f, 0.12f), P(0.07f, -0.26f), P(-0.07f, -0.26f), P(-0.07f, 0.12f) }, 0f, 0.09f, body);
        // Only the +x wing is listed; the helper supplies the other. Its root starts at 0.06,
        // inside the body's edge at 0.07, so no gap shows.
        MirroredSlab(b, stackalloc[] { P(0.06f, 0.1f), P(0.3f, sweep - 0.04f), P(0.3f, sweep - 0.12f), P(0.06f, -0.18f) }, 0.02f, 0.05f, wing);
        MirroredSlab(b, stackalloc[] { P(0.05f, -0.18f), P(0.14f, -0.3f), P(0.05f, -0.28f) }, 0.03f, 0.06f, body);
        Ring(b, new Vector3(0f, 0f, 0.1f), 0.045f, 0.09f, 0.02f, 0.14f, 6, Cockpit);
    }

    public static Mesh JetFighter => _fighter ??= Make("JetFighter", b =>
    {
        Slab(b, stackalloc[] { P(0f, 0.36f), P(0.08f, 0.16f), P(0.09f, -0.3f), P(-0.09f, -0.3f), P(-0.08f, 0.16f) }, 0f, 0.1f, FighterSteel);
        MirroredSlab(b, stackalloc[] { P(0.08f, 0.12f), P(0.34f, -0.1f), P(0.34f, -0.18f), P(0.08f, -0.14f) }, 0.02f, 0.05f, FighterDark);
        MirroredSlab(b, stackalloc[] { P(0.08f, -0.18f), P(0.18f, -0.32f), P(0.08f, -0.3f) }, 0.02f, 0.05f, FighterDark);
        // The fin is centred at 0.15 and 0.12 high, so it starts at 0.09, sunk 0.01 into the body
        // whose top is at 0.1.
        Block(b, new Vector3(0.07f, 0.15f, -0.24f), new Vector3(0.02f, 0.12f, 0.1f), JetRed);
        Block(b, new Vector3(-0.07f, 0.15f, -0.24f), new Vector3(0.02f, 0.12f, 0.1f), JetRed);
        Ring(b, new Vector3(0f, 0f, 0.14f), 0.05f, 0.1f, 0.02f, 0.16f, 6, Cockpit);
    });

    public static Mesh CircleCraft => _circle ??= Make("CircleCraft", b =>
    {
        // The arguments after the centre are radius and height at the bottom, then radius and
        // height at the top. The three rings stack this way: 0 to 0.035, 0.035 to 0.08 and 0.08 to
        // 0.16.
        Ring(b, Vector3.Zero, 0.3f, 0f, 0.3f, 0.035f, 12, CircleRim);
        Ring(b, Vector3.Zero, 0.26f, 0.035f, 0.2f, 0.08f, 12, CircleTeal);
        Ring(b, Vector3.Zero, 0.11f, 0.08f, 0.05f, 0.16f, 8, Cockpit);
        for (int i = 0; i < 4; i++)
        {
            // The extra eighth of a turn puts the four pods on the diagonals, at 45, 135, 225 and
            // 315 degrees.
            float a = MathF.Tau * i / 4f + MathF.PI / 4f;
            Block(b, new Vector3(0.24f * MathF.Cos(a), 0.05f, 0.24f * MathF.Sin(a)), new Vector3(0.06f, 0.04f, 0.06f), CircleTeal);
        }
    });

    public static Mesh TriangleCraft => _triangle ??= Make("TriangleCraft", b =>
    {
        Slab(b, stackalloc[] { P(0f, 0.3f), P(0.28f, -0.18f), P(-0.28f, -0.18f) }, 0f, 0.06f, TriangleLime);
        Slab(b, stackalloc[] { P(0f, 0.16f), P(0.14f, -0.1f), P(-0.14f, -0.1f) }, 0.06f, 0.11f, TriangleDark);
        Ring(b, new Vector3(0f, 0f, -0.02f), 0.05f, 0.11f, 0.02f, 0.16f, 6, InsectPink);
    });

    public static Mesh Invader => _invader ??= Make("Invader", b =>
    {
        Block(b, new Vector3(0f, 0.06f, 0f), new Vector3(0.36f, 0.12f, 0.22f), InvaderPurple);
        Block(b, new Vector3(0f, 0.14f, -0.02f), new Vector3(0.22f, 0.06f, 0.14f), InvaderDark);
        Block(b, new Vector3(0.09f, 0.13f, 0.09f), new Vector3(0.06f, 0.04f, 0.05f), Eye);
        Block(b, new Vector3(-0.09f, 0.13f, 0.09f), new Vector3(0.06f, 0.04f, 0.05f), Eye);
        // The step of 2 skips 0, so side is -1 and then 1, and multiplying x by it mirrors each
        // block.
        for (int side = -1; side <= 1; side += 2)
        {
            Block(b, new Vector3(side * 0.22f, 0.04f, 0.1f), new Vector3(0.08f, 0.05f, 0.14f), InvaderDark);
            Block(b, new Vector3(side * 0.22f, 0.04f, -0.1f), new Vector3(0.08f, 0.05f, 0.14f), InvaderDark);
            Block(b, new Vector3(side * 0.12f, 0.03f, -0.15f), new Vector3(0.05f, 0.04f, 0.1f), InvaderPurple);
        }
    });

    public static Mesh Ufo => _ufo ??= Make("Ufo", b =>
    {
        // The hull flares from 0.14 to 0.34, and the next ring starts at that radius and height.
        // Both need the same 10 sides for their edges to meet.
        Ring(b, Vector3.Zero, 0.14f, -0.03f, 0.34f, 0.03f, 10, UfoDark);
        Ring(b, Vector3.Zero, 0.34f, 0.03f, 0.22f, 0.07f, 10, UfoSilver);
        Ring(b, Vector3.Zero, 0.15f, 0.07f, 0.06f, 0.18f, 8, UfoDome);
        for (int i = 0; i < 6; i++)
        {
            float a = MathF.Tau * i / 6f;
            Block(b, new Vector3(0.28f * MathF.Cos(a), 0.06f, 0.28f * MathF.Sin(a)), new Vector3(0.05f, 0.03f, 0.05f), Cockpit);
        }
    });

    public static Mesh BigAlien => _alien ??= Make("BigAlien", b =>
    {
        // Both body rings are turned by half of an eight-sided ring's 45 degree step. The turns
        // must stay equal, since the rings join at radius 0.34 and height 0.16.
        Ring(b, Vector3.Zero, 0.42f, 0f, 0.34f, 0.16f, 8, AlienGreen, turn: MathF.PI / 8f);
        Ring(b, Vector3.Zero, 0.34f, 0.16f, 0.14f, 0.32f, 8, AlienLight, turn: MathF.PI / 8f);
        for (int side = -1; side <= 1; side += 2)
        {
            Block(b, new Vector3(side * 0.13f, 0.3f, 0.12f), new Vector3(0.14f, 0.06f, 0.12f), Eye);
            // The pupil spans 0.325 to 0.355 in height and the eye ends at 0.33, so it pokes out
            // of the top and can be seen from above.
            Block(b, new Vector3(side * 0.13f, 0.34f, 0.15f), new Vector3(0.06f, 0.03f, 0.05f), Pupil);
            Slab(b, stackalloc[] { P(side * 0.3f, 0.1f), P(side * 0.5f, 0.34f), P(side * 0.36f, 0.02f) }, 0.1f, 0.16f, AlienGreen);
        }
        Block(b, new Vector3(0f, 0.22f, 0.3f), new Vector3(0.2f, 0.04f, 0.04f), Pupil);
    });

    public static Mesh Stone => _stone ??= Make("Stone", b => Rock(b, StoneBrown, StoneDark, 0.28f));
    public static Mesh Stone2 => _stone2 ??= Make("Stone2", b => Rock(b, StoneGrey, StoneGreyDark, 0.24f));

    /// <summary>
    /// Only widths follow the radius; heights are fixed, so Stone2 is narrower than Stone but just
    /// as tall.
    /// </summary>
    private static void Rock(MeshBuilder b, Color main, Color dark, float radius)
    {
        Ring(b, Vector3.Zero, radius * 0.8f, -0.08f, radius, 0.08f, 7, dark, turn: 0.3f);
        // Starts where the lower ring ends but is turned 0.4 radians further, so the corners miss
        // each other and the outline looks rough.
        Ring(b, Vector3.Zero, radius, 0.08f, radius * 0.55f, 0.24f, 7, main, turn: 0.7f);
        // A five-sided lump off to one side breaks the symmetry. For radius 0.28 its centre is at
        // x = 0.126, z = -0.112.
        Ring(b, new Vector3(radius * 0.45f, 0f, -radius * 0.4f), radius * 0.45f, 0.05f, radius * 0.25f, 0.2f, 5, main, turn: 1.1f);
    }

    public static Mesh SpaceShipA => _shipA ??= Make("SpaceShipA", b =>
    {
        Slab(b, stackalloc[] { P(0f, 0.34f), P(0.3f, -0.22f), P(0.12f, -0.14f), P(0f, -0.26f), P(-0.12f, -0.14f), P(-0.3f, -0.22f) }, 0f, 0.07f, ShipMagenta);
        Slab(b, stackalloc[] { P(0f, 0.22f), P(0.06f, -0.1f), P(-0.06f, -0.1f) }, 0.07f, 0.12f, ShipTrim);
    });

    public static Mesh SpaceShipB => _shipB ??= Make("SpaceShipB", b =>
    {
        Slab(b, stackalloc[] { P(0f, 0.2f), P(0.36f, 0.02f), P(0.36f, -0.08f), P(0f, -0.2f), P(-0.36f, -0.08f), P(-0.36f, 0.02f) }, 0f, 0.06f, ShipGold);
        Ring(b, Vector3.Zero, 0.1f, 0.06f, 0.05f, 0.14f, 6, ShipTrim);
        Block(b, new Vector3(0.3f, 0.06f, 0f), new Vector3(0.06f, 0.06f, 0.2f), ShipTrim);
        Block(b, new Vector3(-0.3f, 0.06f, 0f), new Vector3(0.06f, 0.06f, 0.2f), ShipTrim);
    });

    public static Mesh SpaceShipC => _shipC ??= Make("SpaceShipC", b =>
    {
        // Makes the two hulls, centred 0.14 from the middle. Stack memory is freed only when the
        // lambda returns, so both outlines add up, which is harmless for two passes of five
        // points.
        for (int side = -1; side <= 1; side += 2)
            Slab(b, stackalloc[] { P(side * 0.14f, 0.3f), P(side * 0.2f, 0.2f), P(side * 0.2f, -0.26f), P(side * 0.08f, -0.26f), P(side * 0.08f, 0.2f) }, 0f, 0.1f, ShipCyan);
        Block(b, new Vector3(0f, 0.05f, 0f), new Vector3(0.18f, 0.05f, 0.2f), ShipTrim);
        Ring(b, new Vector3(0f, 0f, 0.02f), 0.06f, 0.07f, 0.03f, 0.13f, 6, ShipWhite);
    });

    public static Mesh SpaceShipD => _shipD ??= Make("SpaceShipD", b =>
    {
        Slab(b, stackalloc[] { P(0f, 0.3f), P(0.06f, 0.1f), P(0.06f, -0.24f), P(-0.06f, -0.24f), P(-0.06f, 0.1f) }, 0f, 0.09f, ShipWhite);
        // This pair reaches forwards and the next one backwards, crossing near the body. Their
        // heights, 0.02 to 0.05 and 0.05 to 0.08, touch without overlapping, so the surfaces do
        // not cut through each other.
        MirroredSlab(b, stackalloc[] { P(0.05f, -0.04f), P(0.32f, 0.12f), P(0.34f, 0.06f), P(0.05f, -0.14f) }, 0.02f, 0.05f, JetRed);
        MirroredSlab(b, stackalloc[] { P(0.05f, -0.1f), P(0.32f, -0.3f), P(0.34f, -0.24f), P(0.05f, -0.02f) }, 0.05f, 0.08f, JetRed);
    });

    public static Mesh Insect1 => _insect1 ??= Make("Insect1", b => Insect(b, InsectPink));
    public static Mesh Insect2 => _insect2 ??= Make("Insect2", b => Insect(b, InsectYellow));
    public static Mesh Insect3 => _insect3 ??= Make("Insect3", b => Insect(b, InsectViolet));

    /// <summary>A bug: three body rings in a row, two pale wing pairs and feelers.</summary>
    private static void Insect(MeshBuilder b, Color body)
    {
        Ring(b, new Vector3(0f, 0f, 0.14f), 0.07f, 0f, 0.05f, 0.08f, 6, InsectBlack);
        Ring(b, Vector3.Zero, 0.09f, 0f, 0.06f, 0.1f, 6, body);
        Ring(b, new Vector3(0f, 0f, -0.16f), 0.1f, 0f, 0.05f, 0.09f, 6, body);
        // The front wings lie 0.01 higher than the rear pair, so their top faces never share a
        // plane.
        MirroredSlab(b, stackalloc[] { P(0.06f, 0.06f), P(0.28f, 0.14f), P(0.3f, 0.02f), P(0.08f, -0.04f) }, 0.08f, 0.1f, Wing);
        MirroredSlab(b, stackalloc[] { P(0.06f, -0.04f), P(0.24f, -0.14f), P(0.18f, -0.22f), P(0.06f, -0.12f) }, 0.07f, 0.09f, Wing);
        MirroredSlab(b, stackalloc[] { P(0.02f, 0.2f), P(0.1f, 0.32f), P(0.08f, 0.33f), P(0.01f, 0.21f) }, 0.03f, 0.05f, InsectBlack);
    }
}
