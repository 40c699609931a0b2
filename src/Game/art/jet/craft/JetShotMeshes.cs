/*
 * Builds the boss, its shots and the pick-ups as vertex-coloured meshes from slabs, rings and
 * boxes. Reading a mesh property for the first time runs its lambda through Make, which fills a
 * new builder and turns it into one mesh; later reads return that same instance from a static
 * field. Pieces are stacked by height, each starting where the one below ends, so changing one
 * height means moving those above it.
 */
using static RoboShift.Art.Jet.Craft.JetCraftPalette;
using static RoboShift.Art.Jet.Craft.JetMeshKit;

namespace RoboShift.Art.Jet.Craft;

/// <summary>The boss, the enemy bullets and the three pick-ups.</summary>
public static class JetShotMeshes
{
    private static Mesh? _boss, _enemyShot, _bossShot, _booster, _playerBooster, _playerBooster2;

    private static Vector2 P(float x, float z) => new(x, z);

    private static Mesh Make(string name, Action<MeshBuilder> build)
    {
        var b = new MeshBuilder();
        build(b);
        return b.ToMesh(name);
    }

    /// <summary>The boss: a wide six-sided mothership with side pods, a glowing core and five gun barrels at the front.</summary>
    public static Mesh Boss => _boss ??= Make("Boss", b =>
    {
        // The layers meet at y 0.22 and 0.34: hull, then a smaller plate, then the tapering core.
        Slab(b, stackalloc[] { P(-0.5f, 0.55f), P(0.5f, 0.55f), P(1.1f, 0f), P(0.6f, -0.5f), P(-0.6f, -0.5f), P(-1.1f, 0f) }, 0f, 0.22f, BossHull);
        Slab(b, stackalloc[] { P(-0.35f, 0.4f), P(0.35f, 0.4f), P(0.75f, 0f), P(0.4f, -0.35f), P(-0.4f, -0.35f), P(-0.75f, 0f) }, 0.22f, 0.34f, BossPlate);
        Ring(b, Vector3.Zero, 0.24f, 0.34f, 0.12f, 0.5f, 8, BossCore);
        for (int side = -1; side <= 1; side += 2)
        {
            // The hull reaches x 1.1, so a pod centred at 1.15 with radius 0.22 overlaps its tip.
            Ring(b, new Vector3(side * 1.15f, 0f, -0.1f), 0.22f, 0f, 0.16f, 0.26f, 6, BossPlate);
            Block(b, new Vector3(side * 1.15f, 0.3f, -0.1f), new Vector3(0.12f, 0.08f, 0.12f), BossCore);
        }
        // The barrels stand at x -0.6 to 0.6 in a chevron: z is 0.62, 0.70, 0.78, 0.70, 0.62.
        for (int i = -2; i <= 2; i++)
            Block(b, new Vector3(i * 0.3f, 0.12f, 0.62f + 0.08f * (2 - Math.Abs(i))), new Vector3(0.08f, 0.08f, 0.3f), Gun);
    });

    public static Mesh EnemyShot => _enemyShot ??= Make("EnemyShot", b =>
    {
        // The colour needs its class name, because a bare EnemyShot here means this mesh property.
        Ring(b, Vector3.Zero, 0.15f, -0.03f, 0.15f, 0.03f, 10, JetCraftPalette.EnemyShot);
        Ring(b, Vector3.Zero, 0.08f, 0.03f, 0.05f, 0.07f, 8, EnemyShotCore);
    });

    public static Mesh BossShot => _bossShot ??= Make("BossShot", b =>
    {
        Slab(b, stackalloc[] { P(0f, 0.3f), P(0.15f, 0f), P(0f, -0.2f), P(-0.15f, 0f) }, -0.03f, 0.04f, JetCraftPalette.BossShot);
        Ring(b, Vector3.Zero, 0.08f, 0.04f, 0.04f, 0.08f, 8, EnemyShotCore);
    });

    /// <summary>Shot booster: a yellow four-pointed star with a plus on it.</summary>
    public static Mesh Booster => _booster ??= Make("Booster", b =>
    {
        // The outline is not convex, yet its corners average to the origin, from which every edge
        // is in view, so the cap's fan of triangles still fills it.
        Slab(b, stackalloc[] { P(0f, 0.26f), P(0.07f, 0.07f), P(0.26f, 0f), P(0.07f, -0.07f), P(0f, -0.26f), P(-0.07f, -0.07f), P(-0.26f, 0f), P(-0.07f, 0.07f) }, 0f, 0.06f, BoosterYellow);
        Block(b, new Vector3(0f, 0.08f, 0f), new Vector3(0.16f, 0.04f, 0.05f), ShipWhite);
        Block(b, new Vector3(0f, 0.08f, 0f), new Vector3(0.05f, 0.04f, 0.16f), ShipWhite);
    });

    /// <summary>Player booster 1: a green gem in a white ring.</summary>
    public static Mesh PlayerBooster => _playerBooster ??= Make("PlayerBooster", b => Gem(b, BoosterGreen));

    /// <summary>Player booster 2: a violet gem in a white ring.</summary>
    public static Mesh PlayerBooster2 => _playerBooster2 ??= Make("PlayerBooster2", b => Gem(b, BoosterViolet));

    private static void Gem(MeshBuilder b, Color color)
    {
        Ring(b, Vector3.Zero, 0.24f, 0f, 0.24f, 0.03f, 10, ShipWhite);
        Ring(b, Vector3.Zero, 0.18f, 0.03f, 0.18f, 0.05f, 10, color);
        // A top radius of 0 makes a cone, for which Ring leaves out the top cap.
        Ring(b, Vector3.Zero, 0.14f, 0.05f, 0f, 0.22f, 5, color);
    }
}
