namespace RoboShift.Art;

/// <summary>
/// The fighters: the walking trooper's body with a floating health bar, and the named joints their hit boxes
/// and flame hang on (the right fist, the right foot, the mouth).
/// </summary>
public static class FighterModels
{
    public const string Fist = "Fist Joint";
    public const string Foot = "Foot Joint";
    public const string Mouth = "Mouth";
    public const float BarHeight = EnemyModels.Height + 0.5f;

    /// <summary>Three looks of the fighters: chest and arms in one of these, the legs in a darker tone.</summary>
    public static readonly Color[] Looks = { Color.FromHex(0x3A86FF), Color.FromHex(0xFB5607), Color.FromHex(0x06D6A0) };
    public static readonly Color[] DarkLooks = { Color.FromHex(0x1D3F80), Color.FromHex(0x7A2A03), Color.FromHex(0x036B50) };
    public static readonly Color FireLook = Color.FromHex(0xC1121F);
    public static readonly Color FireDark = Color.FromHex(0x5C0A10);
    public static readonly Color GunLook = Color.FromHex(0x8338EC);
    public static readonly Color GunDark = Color.FromHex(0x3E1A70);
    public static readonly Color Flame = Color.FromHex(0xFF7B00);

    /// <summary>The body under <paramref name="root"/>, with its fist, foot and mouth joints.</summary>
    public static void Body(Transform root, Color main, Color dark)
    {
        var torso = EnemyModels.Humanoid(root, main, dark);
        var armR = Find(root, EnemyModels.ArmR)!;
        EnemyParts.Pivot(armR, Fist, new Vector3(0f, -0.78f, 0f));
        var legR = Find(root, EnemyModels.LegR)!;
        EnemyParts.Pivot(legR, Foot, new Vector3(0f, -0.85f, 0.1f));
        var head = Find(torso, EnemyModels.Head)!;
        EnemyParts.Pivot(head, Mouth, new Vector3(0f, 0.12f, 0.25f));
        // Shoulder pads mark a fighter apart from the troopers.
        EnemyParts.Box(torso, "Pad L", new Vector3(-0.47f, 0.85f, 0f), new Vector3(0.34f, 0.14f, 0.4f), dark);
        EnemyParts.Box(torso, "Pad R", new Vector3(0.47f, 0.85f, 0f), new Vector3(0.34f, 0.14f, 0.4f), dark);
    }

    /// <summary>A stream of fire from the mouth, off until the breath lights it.</summary>
    public static ParticleSystem FireBreath(Transform mouth)
    {
        var ps = mouth.gameObject.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = true;
        ps.emissionRate = 140f;
        ps.shape = ParticleSystemShape.Cone;
        ps.coneAngle = 14f;
        ps.startSpeed = 9f;
        ps.startLifetime = 0.45f;
        ps.startSize = 0.6f;
        ps.endSize = 2f;
        ps.startColor = Flame;
        ps.endColor = new Color(0.9f, 0.15f, 0f, 0f);
        ps.maxParticles = 90;
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.Stop(clear: true);
        return ps;
    }

    /// <summary>A depth-first search for a named descendant.</summary>
    public static Transform? Find(Transform root, string name)
    {
        for (int i = 0; i < root.childCount; i++)
        {
            var child = root.GetChild(i);
            if (child.name == name) return child;
            var deeper = Find(child, name);
            if (deeper is not null) return deeper;
        }
        return null;
    }
}
