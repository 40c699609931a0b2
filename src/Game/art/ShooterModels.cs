namespace RoboShift.Art;

/// <summary>
/// The shooting units' bodies: a turret (a base with a turning head), a two-legged walker with a gun on top, a
/// club-armed crusher, a gunship and a small kamikaze drone. Each builder returns the part that aims.
/// </summary>
public static class ShooterModels
{
    public const string Head = "Turret Head";
    public const string LegL = "Walker LegL";
    public const string LegR = "Walker LegR";
    public const string Club = "Club";

    public static readonly Color Armour = Color.FromHex(0x495057);
    public static readonly Color ArmourDark = Color.FromHex(0x212529);
    public static readonly Color Warning = Color.FromHex(0xFFD000);
    public static readonly Color LaserGlow = Color.FromHex(0xFF006E);
    public static readonly Color GunshipPaint = Color.FromHex(0x6A4C93);
    public static readonly Color KamikazePaint = Color.FromHex(0xF94144);

    /// <summary>A turret: a stepped base and a head with twin barrels; <paramref name="barrels"/> get the muzzles.</summary>
    public static Transform Turret(Transform root, Color trim, out Transform[] barrels)
    {
        EnemyParts.Solid(root, "Base", Mesh.Cylinder, new Vector3(0f, 0.5f, 0f), new Vector3(2.6f, 0.5f, 2.6f), ArmourDark);
        EnemyParts.Solid(root, "Neck", Mesh.Cylinder, new Vector3(0f, 1.4f, 0f), new Vector3(1f, 0.5f, 1f), Armour);
        var head = EnemyParts.Pivot(root, Head, new Vector3(0f, 2.1f, 0f));
        EnemyParts.Box(head, "Housing", Vector3.Zero, new Vector3(1.8f, 0.9f, 1.6f), Armour);
        EnemyParts.Box(head, "Stripe", new Vector3(0f, 0.46f, 0f), new Vector3(1.82f, 0.04f, 0.4f), trim);
        barrels = new Transform[2];
        for (int i = 0; i < 2; i++)
        {
            float x = i == 0 ? -0.45f : 0.45f;
            EnemyParts.Box(head, "Barrel", new Vector3(x, 0f, 1.3f), new Vector3(0.22f, 0.22f, 1.4f), ArmourDark);
            barrels[i] = EnemyParts.Pivot(head, "Muzzle", new Vector3(x, 0f, 2.05f));
        }
        return head;
    }

    /// <summary>A walker: a cabin on two legs, a gun on the roof; returns the gun (its muzzle is its first child).</summary>
    public static Transform Walker(Transform root, Color paint)
    {
        foreach (var (name, x) in new[] { (LegL, -0.55f), (LegR, 0.55f) })
        {
            var leg = EnemyParts.Pivot(root, name, new Vector3(x, 1.6f, 0f));
            EnemyParts.Box(leg, "Leg", new Vector3(0f, -0.8f, 0f), new Vector3(0.35f, 1.6f, 0.45f), ArmourDark);
            EnemyParts.Box(leg, "Foot", new Vector3(0f, -1.55f, 0.15f), new Vector3(0.5f, 0.15f, 0.8f), ArmourDark);
        }
        EnemyParts.Box(root, "Cabin", new Vector3(0f, 2.1f, 0f), new Vector3(1.7f, 1f, 1.5f), paint);
        EnemyParts.Box(root, "Window", new Vector3(0f, 2.2f, 0.76f), new Vector3(1.1f, 0.3f, 0.02f), EnemyPalette.Eye);
        var gun = EnemyParts.Pivot(root, "Roof Gun", new Vector3(0f, 2.8f, 0f));
        EnemyParts.Pivot(gun, "Muzzle", new Vector3(0f, 0f, 1.3f));
        EnemyParts.Box(gun, "Mount", Vector3.Zero, new Vector3(0.5f, 0.35f, 0.6f), Armour);
        EnemyParts.Box(gun, "Barrel", new Vector3(0f, 0f, 0.7f), new Vector3(0.18f, 0.18f, 1.1f), ArmourDark);
        return gun;
    }

    /// <summary>A crusher: a squat body on tracks with a club arm it swings.</summary>
    public static Transform Crusher(Transform root, Color paint)
    {
        EnemyParts.Box(root, "Tracks", new Vector3(0f, 0.4f, 0f), new Vector3(1.9f, 0.8f, 2f), ArmourDark);
        EnemyParts.Box(root, "Hull", new Vector3(0f, 1.3f, 0f), new Vector3(1.6f, 1f, 1.6f), paint);
        EnemyParts.Box(root, "Eye", new Vector3(0f, 1.5f, 0.81f), new Vector3(0.9f, 0.18f, 0.02f), Warning);
        var club = EnemyParts.Pivot(root, Club, new Vector3(0.95f, 1.6f, 0.2f));
        EnemyParts.Box(club, "Arm", new Vector3(0f, 0f, 0.6f), new Vector3(0.3f, 0.3f, 1.2f), Armour);
        EnemyParts.Box(club, "Head", new Vector3(0f, 0f, 1.3f), new Vector3(0.6f, 0.6f, 0.6f), ArmourDark);
        return root;
    }

    /// <summary>A gunship: a hull with side pods and a chin gun; returns the gun (its muzzle is its first child).</summary>
    public static Transform Gunship(Transform root)
    {
        EnemyParts.Solid(root, "Hull", Mesh.Sphere, Vector3.Zero, new Vector3(2.2f, 0.9f, 3.2f), GunshipPaint);
        EnemyParts.Box(root, "Wing", Vector3.Zero, new Vector3(4.6f, 0.15f, 1f), Armour);
        EnemyParts.Solid(root, "Pod L", Mesh.Cylinder, new Vector3(-2.3f, 0f, 0f), new Vector3(0.7f, 0.5f, 0.7f), ArmourDark);
        EnemyParts.Solid(root, "Pod R", Mesh.Cylinder, new Vector3(2.3f, 0f, 0f), new Vector3(0.7f, 0.5f, 0.7f), ArmourDark);
        EnemyParts.Box(root, "Canopy", new Vector3(0f, 0.35f, 0.7f), new Vector3(0.9f, 0.35f, 1f), EnemyPalette.ShipGlow);
        var gun = EnemyParts.Pivot(root, "Chin Gun", new Vector3(0f, -0.5f, 1f));
        EnemyParts.Pivot(gun, "Muzzle", new Vector3(0f, 0f, 1f));
        EnemyParts.Box(gun, "Barrel", new Vector3(0f, 0f, 0.5f), new Vector3(0.16f, 0.16f, 1f), ArmourDark);
        return gun;
    }

    /// <summary>A kamikaze drone: a red core with a warning band and spikes forward.</summary>
    public static void Kamikaze(Transform root)
    {
        EnemyParts.Solid(root, "Core", Mesh.Sphere, Vector3.Zero, new Vector3(1.1f, 1.1f, 1.1f), KamikazePaint);
        EnemyParts.Solid(root, "Band", Mesh.Cylinder, Vector3.Zero, new Vector3(1.2f, 0.08f, 1.2f), Warning);
        EnemyParts.Solid(root, "Spike", Mesh.Cone, new Vector3(0f, 0f, 0.75f), new Vector3(0.35f, 0.5f, 0.35f), ArmourDark).localRotation = Rotation.Euler(90f, 0f, 0f);
        foreach (var x in new[] { -0.7f, 0.7f })
            EnemyParts.Solid(root, "Rotor", Mesh.Cylinder, new Vector3(x, 0.45f, 0f), new Vector3(0.6f, 0.02f, 0.6f), Armour);
    }

    /// <summary>A laser beam along +Z from its mount, <paramref name="length"/> long.</summary>
    public const string BeamRay = "Ray";

    public static GameObject Beam(float length)
    {
        var beam = new GameObject("Laser Beam");
        EnemyParts.Box(beam.transform, BeamRay, new Vector3(0f, 0f, length / 2f), new Vector3(0.12f, 0.12f, length), LaserGlow);
        EnemyParts.Box(beam.transform, "Glow", new Vector3(0f, 0f, length / 2f), new Vector3(0.3f, 0.3f, length), LaserGlow.WithAlpha(0.35f));
        return beam;
    }

    /// <summary>A glowing shell for the units' guns.</summary>
    public static GameObject Shell(string name, Color color)
    {
        var shell = new GameObject(name);
        EnemyParts.Solid(shell.transform, "Glow", Mesh.Sphere, Vector3.Zero, new Vector3(0.35f, 0.35f, 0.6f), color);
        return shell;
    }
}
