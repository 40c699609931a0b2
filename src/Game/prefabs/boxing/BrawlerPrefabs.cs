using RoboShift.Art;
using RoboShift.Art.Boxing;
using RoboShift.Kits.Brawler;
using RoboShift.Kits.Combat;

namespace RoboShift.Prefabs;

/// <summary>
/// The arena's enemies: the plain brawler, the quick one (short tell, light jabs), the heavy one (long tell,
/// a slam that floors) and the armed one (a pipe in hand). Each carries the kit's enemy, health, hit flash,
/// an overhead health bar and a red mark that shows while it winds up.
/// </summary>
public static class BrawlerPrefabs
{
    public static readonly BrawlerKind Brawler = new("Brawler",
        new BrawlerLook(Color.FromHex(0xC8443C), Color.FromHex(0x3A2226), Color.FromHex(0xFFB627), Bulk: 1f, Horns: false, Spare: Color.FromHex(0xE8C547)),
        MaxHp: 40f, Speed: 3.2f, WindUp: 0.65f, BrawlMoves.Haymaker, OverheadWindUp: false, Scale: 1f, Armed: false);

    public static readonly BrawlerKind Quick = new("Quick",
        new BrawlerLook(Color.FromHex(0x3DBE8B), Color.FromHex(0x1F3A33), Color.FromHex(0xE9F1FA), Bulk: 0.85f, Horns: false, Spare: Color.FromHex(0xE86FB0)),
        MaxHp: 28f, Speed: 4.6f, WindUp: 0.42f, BrawlMoves.QuickJab, OverheadWindUp: false, Scale: 0.9f, Armed: false);

    public static readonly BrawlerKind Heavy = new("Heavy",
        new BrawlerLook(Color.FromHex(0x7B4FC9), Color.FromHex(0x2A2040), Color.FromHex(0xFF7A1A), Bulk: 1.35f, Horns: true, Spare: Color.FromHex(0x4B5160)),
        MaxHp: 90f, Speed: 2.4f, WindUp: 0.95f, BrawlMoves.Slam, OverheadWindUp: true, Scale: 1.2f, Armed: false, SteadyWindUp: true);

    public static readonly BrawlerKind Armed = new("Armed",
        new BrawlerLook(Color.FromHex(0xE08A2E), Color.FromHex(0x3B2A1A), Color.FromHex(0x9FB0C4), Bulk: 1.05f, Horns: true, Spare: Color.FromHex(0xD5DCE6)),
        MaxHp: 50f, Speed: 3f, WindUp: 0.75f, BrawlMoves.PipeSwing, OverheadWindUp: false, Scale: 1f, Armed: true);

    /// <summary>An enemy of <paramref name="kind"/>; next to a fighter of colour <paramref name="apartFrom"/> it wears a colour of its own.</summary>
    public static GameObject Build(BrawlerKind kind, Vector3 position, float circleSide, BrawlArena arena, Transform? parent, Color? apartFrom = null)
    {
        var look = apartFrom is { } fighter ? kind.Look.ApartFrom(fighter) : kind.Look;
        var go = new GameObject(kind.Name) { tag = "Enemy", layer = BrawlLayers.Enemy };
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localRotation = Rotation.LookRotation(Vector3.Normalize(new Vector3(-position.X, 0f, -position.Z) + new Vector3(0f, 0f, 1e-3f)));
        var model = BrawlerModel.Build(go.transform, look);
        model.transform.localScale = new Vector3(kind.Scale);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.75f * look.Bulk;
        capsule.height = RobotModel.Height * kind.Scale;
        capsule.center = new Vector3(0f, capsule.height * 0.5f, 0f);
        var body = go.AddComponent<Rigidbody>();
        body.mass = 90f * kind.Scale;

        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = BrawlAnimators.Build(kind.Name, new[] { kind.Attack }, kind.OverheadWindUp);

        var health = go.AddComponent<BrawlHealth>();
        health.MaxHp = kind.MaxHp;
        go.AddComponent<HitFlash>().seconds = BrawlEffects.FlashSeconds;
        health.Hurt += hit => BrawlEffects.Damage(go.transform, hit, CombatFeedback.NumberColor);
        var enemy = go.AddComponent<EnemyBrawler>();
        enemy.attack = kind.Attack;
        enemy.moveSpeed = kind.Speed;
        enemy.windUpSeconds = kind.WindUp;
        enemy.steadyWindUp = kind.SteadyWindUp;
        enemy.targetLayers = BrawlLayers.FighterMask;
        enemy.arena = arena;
        enemy.circleSide = circleSide;
        enemy.strikeRange = 2f + 0.3f * (kind.Scale - 1f);
        enemy.hitSpark = BrawlEffects.HitSpark(go.transform);
        enemy.deathEffect = BrawlEffects.DeathSmoke(go.transform, look.Main);
        enemy.windUpMark = WindUpMark(go.transform, RobotModel.Height * kind.Scale + 1.3f);
        if (kind.Armed)
        {
            var hand = model.transform.Find("Body/Torso/RightArm")!;
            var grip = Shapes.Joint("Weapon Hand", hand, new Vector3(0f, -1.1f, 0.1f)).transform;
            enemy.weapon = WeaponPrefabs.Pipe(grip, lying: false).GetComponent<BrawlWeapon>();
            enemy.weapon!.Hold(grip);
        }
        HealthBar(go.transform, health, RobotModel.Height * kind.Scale + 0.6f);
        return go;
    }

    /// <summary>A red arrow over the head, pointing down at the enemy about to strike.</summary>
    private static GameObject WindUpMark(Transform owner, float height)
    {
        var mark = Shapes.Group("WindUp Mark", owner);
        mark.transform.localPosition = new Vector3(0f, height, 0f);
        Shapes.Make("Arrow", PrimitiveType.Cone, Vector3.Zero, new Vector3(0.55f, 0.5f, 0.55f), Palette.Danger, mark.transform, Rotation.Euler(180f, 0f, 0f));
        Shapes.Make("Stem", PrimitiveType.Cube, new Vector3(0f, 0.55f, 0f), new Vector3(0.25f, 0.6f, 0.25f), Palette.Danger, mark.transform);
        mark.SetActive(false);
        return mark;
    }

    private static void HealthBar(Transform owner, BrawlHealth health, float height)
    {
        var bar = Shapes.Group("Health Bar", owner);
        bar.transform.localPosition = new Vector3(0f, height, 0f);
        Shapes.Make("Back", PrimitiveType.Cube, Vector3.Zero, new Vector3(1.6f, 0.22f, 0.04f), Color.FromHex(0x1B1E28), bar.transform);
        // The fill is a unit cube in a frame the size of the bar, so the kit can scale it by the share of health.
        var frame = Shapes.Group("Fill Frame", bar.transform);
        frame.transform.localScale = new Vector3(1.5f, 0.14f, 0.04f);
        var fill = Shapes.Make("Fill", PrimitiveType.Cube, new Vector3(0f, 0f, -0.6f), Vector3.One, Palette.Danger, frame.transform);
        var view = bar.AddComponent<OverheadBar>();
        view.health = health;
        view.fill = fill.transform;
    }
}
