namespace RoboShift.Art;

/// <summary>
/// The bodies of the enemies, built from primitives. The walking enemy has named pivots (hips, torso, head, arms,
/// legs) that <see cref="EnemyAnimations"/> turns; its origin is at its feet.
/// </summary>
public static partial class EnemyModels
{
    public const string Body = "Body";
    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";
    public const string LegL = "LegL";
    public const string LegR = "LegR";
    public const float HipHeight = 0.9f;
    public const float Height = 2.1f;

    /// <summary>A robot trooper under <paramref name="root"/>; returns the torso's pivot (a shoulder gun can sit on it).</summary>
    public static Transform Humanoid(Transform root, Color main, Color dark)
    {
        var body = EnemyParts.Pivot(root, Body, Vector3.Zero);
        var hips = EnemyParts.Pivot(body, Hips, new Vector3(0f, HipHeight, 0f));
        foreach (var (name, x) in new[] { (LegL, -0.19f), (LegR, 0.19f) })
        {
            var leg = EnemyParts.Pivot(hips, name, new Vector3(x, 0f, 0f));
            EnemyParts.Box(leg, name + " Mesh", new Vector3(0f, -0.45f, 0f), new Vector3(0.24f, 0.9f, 0.26f), dark);
        }
        var torso = EnemyParts.Pivot(hips, Torso, Vector3.Zero);
        EnemyParts.Box(torso, "Chest", new Vector3(0f, 0.42f, 0f), new Vector3(0.72f, 0.84f, 0.42f), main);
        var head = EnemyParts.Pivot(torso, Head, new Vector3(0f, 0.86f, 0f));
        EnemyParts.Box(head, "Skull", new Vector3(0f, 0.18f, 0f), new Vector3(0.42f, 0.36f, 0.42f), EnemyPalette.Metal);
        EnemyParts.Box(head, "Visor", new Vector3(0f, 0.2f, 0.21f), new Vector3(0.32f, 0.08f, 0.04f), EnemyPalette.Eye);
        var armL = EnemyParts.Pivot(torso, ArmL, new Vector3(-0.47f, 0.76f, 0f));
        EnemyParts.Box(armL, "ArmL Mesh", new Vector3(0f, -0.36f, 0f), new Vector3(0.2f, 0.72f, 0.2f), main);
        var armR = EnemyParts.Pivot(torso, ArmR, new Vector3(0.47f, 0.76f, 0f));
        EnemyParts.Box(armR, "ArmR Mesh", new Vector3(0f, -0.36f, 0f), new Vector3(0.2f, 0.72f, 0.2f), main);
        EnemyParts.Box(armR, "Fist", new Vector3(0f, -0.76f, 0f), new Vector3(0.28f, 0.26f, 0.28f), dark);
        return torso;
    }

}
