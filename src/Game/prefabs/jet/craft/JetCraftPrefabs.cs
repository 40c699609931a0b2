using RoboShift.Art.Jet.Craft;
using RoboShift.Modes.Jetshooter.Craft;
using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Prefabs;

/// <summary>
/// The recipes of the jet shooter's enemy craft, their bullets, the pick-ups and the effects. Every craft is a
/// trigger tagged "Enemy" on a body without gravity: kinematic for the formations that tweens and paths carry,
/// dynamic for the craft that their movers push. Triggers meet only solid colliders, so the player's jet and
/// shots (solid, kinematic) and the solid border below the screen are what craft, bullets and pick-ups feel, and
/// overlapping formations never touch each other. Templates stand above the top of the screen.
/// </summary>
public static class JetCraftPrefabs
{
    /// <summary>Where the pick-ups appear: top centre, drifting down.</summary>
    public static readonly Vector3 BoosterPosition = new(0f, 0.8f, 6.8f);

    /// <summary>Nose down the screen, toward the player.</summary>
    public static readonly Quaternion FacingPlayer = Rotation.Euler(0f, 180f, 0f);

    public static readonly Prefab Explosion = new("Explosion", () => Effect(JetCraftLooks.Explosion(), life: 0.8f));
    public static readonly Prefab BigExplosion = new("BigExplosion", () => Effect(JetCraftLooks.BigExplosion(), life: 1.5f));
    public static readonly Prefab HitSpark = new("HitSpark", () => Effect(JetCraftLooks.HitSpark(), life: 0.3f));

    public static readonly Prefab EnemyShot = new("EnemyShot", () =>
    {
        var go = Shot("EnemyShot", JetShotMeshes.EnemyShot, radius: 0.08f);
        go.AddComponent<Enemy_Bullet_Mover>().speed = 4f;
        go.GetComponent<Enemy_Bullet_Mover>()!.destroyTime = 4f;
        return go;
    });

    public static readonly Prefab BossShot = new("BossShot", () =>
    {
        var go = Shot("BossShot", JetShotMeshes.BossShot, radius: 0.09f);
        go.GetComponent<Rigidbody>()!.drag = 2f;
        var mover = go.AddComponent<Boss_Enemy_Bullet>();
        // Slow enough to read and step out of a volley's way after seeing it leave the guns.
        mover.speed = 7f;
        mover.destroyTime = 4f;
        return go;
    });

    public static readonly Prefab Booster = new("Booster", () => PickUp("Booster", JetShotMeshes.Booster, JetTags.Booster));
    public static readonly Prefab PlayerBooster = new("PlayerBooster", () => PickUp("PlayerBooster", JetShotMeshes.PlayerBooster, JetTags.PlayerBooster));
    public static readonly Prefab PlayerBooster2 = new("PlayerBooster2", () => PickUp("PlayerBooster2", JetShotMeshes.PlayerBooster2, JetTags.PlayerBooster2));

    public static readonly Prefab EnemyJet = new("EnemyJet", () => PathJet("EnemyJet", JetCraftMeshes.EnemyJet));
    public static readonly Prefab EnemyJet3 = new("EnemyJet3", () => PathJet("EnemyJet3", JetCraftMeshes.EnemyJet3));

    public static readonly Prefab JetFighter = new("JetFighter", () =>
    {
        var go = Craft<Destroy_Jet_AI>("JetFighter", JetCraftMeshes.JetFighter, radius: 0.3f, pushed: true, out _);
        var mover = go.AddComponent<Enemy_Mover>();
        mover.speed = 2.6f;
        mover.destroyTime = 20f;
        return go;
    });

    public static readonly Prefab CircleCraft = new("CircleCraft", () =>
    {
        var go = Craft<Circul_AI>("CircleCraft", JetCraftMeshes.CircleCraft, radius: 0.3f, pushed: false, out var craft);
        craft.invader_health = 3;
        craft.step = 2.2f;
        return go;
    });

    public static readonly Prefab TriangleCraft = new("TriangleCraft", () =>
    {
        var go = Craft<Triagle_AI>("TriangleCraft", JetCraftMeshes.TriangleCraft, radius: 0.27f, pushed: false, out var craft);
        craft.Triangle_health = 3;
        return go;
    });

    public static readonly Prefab Invader = new("Invader", () =>
    {
        var go = Craft<Invader_Ai>("Invader", JetCraftMeshes.Invader, radius: 0.27f, pushed: false, out var craft);
        craft.invader_health = 2;
        return go;
    });

    public static readonly Prefab Ufo = new("Ufo", () =>
    {
        var go = Craft<Ufo_Ai>("Ufo", JetCraftMeshes.Ufo, radius: 0.32f, pushed: true, out var craft);
        craft.Enemy_health = 2;
        craft.speed = 2f;
        return go;
    });

    public static readonly Prefab BigAlien = new("BigAlien", () =>
    {
        var go = Craft<BigAlian_AI>("BigAlien", JetCraftMeshes.BigAlien, radius: 0.42f, pushed: true, out var craft);
        craft.Enemy_health = 5;
        craft.speed = 1.4f;
        craft.pRTICLE = BigExplosion;
        return go;
    });

    public static readonly Prefab Stone = new("Stone", () => Rock("Stone", JetCraftMeshes.Stone, radius: 0.27f, health: 2));
    public static readonly Prefab Stone2 = new("Stone2", () => Rock("Stone2", JetCraftMeshes.Stone2, radius: 0.24f, health: 1));

    public static readonly Prefab SpaceShipA = new("SpaceShipA", () =>
    {
        var go = Ship("SpaceShipA", JetCraftMeshes.SpaceShipA, health: 2);
        go.AddComponent<SpaceShipMover>().speed = 150f;
        return go;
    });

    public static readonly Prefab SpaceShipB = new("SpaceShipB", () =>
    {
        var go = Ship("SpaceShipB", JetCraftMeshes.SpaceShipB, health: 3);
        var drift = go.AddComponent<mover>();
        drift.speed = -1.6f;
        drift.isRight = true;
        drift.destroyTime = 20f;
        return go;
    });

    public static readonly Prefab SpaceShipC = new("SpaceShipC", () =>
    {
        var go = Ship("SpaceShipC", JetCraftMeshes.SpaceShipC, health: 2);
        var mover = go.AddComponent<Enemy_Mover>();
        mover.speed = 2.2f;
        mover.destroyTime = 20f;
        return go;
    });

    public static readonly Prefab SpaceShipD = new("SpaceShipD", () =>
    {
        var go = Ship("SpaceShipD", JetCraftMeshes.SpaceShipD, health: 1);
        go.AddComponent<SpaceShipMover>().speed = 190f;
        return go;
    });

    public static readonly Prefab Insect1 = new("Insect1", () => Insect("Insect1", JetCraftMeshes.Insect1));
    public static readonly Prefab Insect2 = new("Insect2", () => Insect("Insect2", JetCraftMeshes.Insect2));
    public static readonly Prefab Insect3 = new("Insect3", () => Insect("Insect3", JetCraftMeshes.Insect3));

    /// <summary>A craft: its model, its trigger, its body and its craft component with the shared effects and bullet.</summary>
    private static GameObject Craft<T>(string name, Mesh mesh, float radius, bool pushed, out T craft) where T : JetCraft, new()
    {
        var go = JetCraftLooks.Model(name, mesh);
        go.tag = JetTags.Enemy;
        Trigger(go, radius);
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.isKinematic = !pushed;
        body.constraints = RigidbodyConstraints.FreezeRotation;
        // Pushed craft settle at their push divided by this drag instead of speeding up for ever.
        body.drag = 1f;
        craft = go.AddComponent<T>();
        craft.pRTICLE = Explosion;
        craft.pRTICLE2 = HitSpark;
        craft.bullet = EnemyShot;
        return go;
    }

    private static GameObject PathJet(string name, Mesh mesh)
    {
        var go = Craft<DestroyByContact>(name, mesh, radius: 0.28f, pushed: false, out var craft);
        craft.Enemy_health = 2;
        craft.particle2 = HitSpark;
        var follower = go.AddComponent<BezierPathFollower>();
        follower.duration = 3.2f;
        go.AddComponent<RingSlotArrival>();
        return go;
    }

    private static GameObject Rock(string name, Mesh mesh, float radius, int health)
    {
        var go = Craft<StoneMover>(name, mesh, radius, pushed: true, out var craft);
        craft.Enemy_health = health;
        craft.speed = -170f;
        return go;
    }

    private static GameObject Ship(string name, Mesh mesh, int health)
    {
        var go = Craft<DestoySpaceshipObject>(name, mesh, radius: 0.3f, pushed: true, out var craft);
        craft.Enemy_health = health;
        return go;
    }

    private static GameObject Insect(string name, Mesh mesh)
    {
        var go = Craft<Destroy_Spiral_Object>(name, mesh, radius: 0.26f, pushed: false, out var craft);
        // Their paths cross the player's lanes: with one point they would all fall before they settle.
        craft.Enemy_health = 3;
        go.AddComponent<AIPatrol>().agentSpeed = 3.5f;
        return go;
    }

    private static GameObject Shot(string name, Mesh mesh, float radius)
    {
        var go = JetCraftLooks.Model(name, mesh);
        go.tag = JetTags.EnemyBullet;
        Trigger(go, radius);
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.constraints = RigidbodyConstraints.FreezeRotation;
        return go;
    }

    /// <summary>A pick-up: the body drifts down while the model on it spins, so it reads as something to take.</summary>
    private static GameObject PickUp(string name, Mesh mesh, string tag)
    {
        var go = new GameObject(name) { tag = tag };
        Trigger(go, 0.3f);
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.drag = 1f;
        body.constraints = RigidbodyConstraints.FreezeRotation;
        var mover = go.AddComponent<Booster_Mover>();
        mover.speed = 1.2f;
        mover.destroyTime = 12f;
        var model = JetCraftLooks.Model(name + " Model", mesh);
        model.transform.SetParent(go.transform, false);
        model.AddComponent<ObjectRotatorjet>().RotarSpeed = 120f;
        return go;
    }

    private static void Trigger(GameObject go, float radius)
    {
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = radius;
        sphere.isTrigger = true;
    }

    private static GameObject Effect(ParticleSystem particles, float life)
    {
        var effect = particles.gameObject.AddComponent<JetEffect>();
        effect.life = life;
        effect.particles = particles;
        return particles.gameObject;
    }
}
