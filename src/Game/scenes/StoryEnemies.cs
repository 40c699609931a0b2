using RoboShift.Prefabs;
using RoboShift.AI;
using RoboShift.AI.Fighters;
using RoboShift.Kits.Weapons;
using RoboShift.Art;
using RoboShift.Components;
using RoboShift.Kits.Combat;
using RoboShift.Kits.Minimap;
using RoboShift.Kits.Pooling;
using RoboShift.Story;
using RoboShift.Story.World;

namespace RoboShift.Scenes;

/// <summary>
/// The enemies of a story level: pooled walking troopers from the block's edges, drones over the ground forms and
/// saucers around the flying one (both sent by the handler's loop), and enemy cars that hunt from the road ends.
/// Each level brings more of them, sooner.
/// </summary>
public static class StoryEnemies
{
    public const int PoolBudget = 40;
    /// <summary>Shots of the gun fighters in the air at once; each lives 2 s.</summary>
    public const int BulletBudget = 24;
    private const float SpaceHeight = 30f;
    private const float DroneHeight = 9f;

    static StoryEnemies()
    {
        Engine.StaticsReset += static () =>
        {
            _made = 0;
            _sight = 20f;
            _blow = EnemyPrefabs.BrawlerBlow;
        };
    }

    public static void Build(Handler h, int level)
    {
        h.SpawnerPoints_Robots = Points("Robot Spawn", StoryCity.EdgePoints, DroneHeight);
        h.SpawnerPoints_RCC = h.SpawnerPoints_Robots;
        h.SpawnerPoints_Space = Points("Space Spawn", StoryCity.EdgePoints, SpaceHeight);
        h.SpawnerShip = AirItem;
        h.SpaceShip = SpaceShip;
        h.Spawner_Ship_InSpace = Math.Min(1 + level / 3, 5);
        h.SpaceShip_In_Space = Math.Min(2 + level / 3, 6);
        h.RespawnTime = MathF.Max(3f, 8f - level * 0.5f);
        h.Blast_Particle = new[] { EnemyEffects.PooledBigExplosion, EnemyEffects.PooledExplosion };
        h.PickableItem = StoryCity.DropTemplates;
        h.LevelKills = new int[StoryLevels.Count];
        for (int i = 0; i < h.LevelKills.Length; i++) h.LevelKills[i] = StoryLevelPlan.For(i + 1).KillTarget;
        h.LevelReward = 100;

        int stage = StoryLevelPlan.Stage(level);
        // Troopers are sent from well away, nearer on later stages; from the farthest point they may be sent from
        // they still notice the robot, a little further off on later levels. Later ones hit harder and more often.
        float safe = FirstSafeDistance - SafeStep * (stage - 1);
        _sight = FirstSafeDistance + EnemySpawner.Spread + 2f + 0.5f * (level - 1);
        _blow = FirstBlow + BlowStep * (stage - 1);
        CombatRing.SetPace(stage < SecondAttackerStage ? 1 : 2, FirstRest - RestStep * (stage - 1), FirstGap - GapStep * (stage - 1));
        var pools = new GameObject("PoolHandler").AddComponent<PoolHandler>();
        pools.PoolsParent = Shapes.Group("Pools").transform;
        pools.pooler = new ObjectPooler
        {
            Pools = new[]
            {
                new PoolInfo { Name = Handler.EnemyPool, Budget = PoolBudget, Item = Trooper },
                new PoolInfo { Name = ShootingBehaviour.BulletPool, Budget = BulletBudget, Item = FighterPrefabs.Bullet },
                new PoolInfo { Name = ETFXProjectileScript.PoolName, Budget = StoryFormPads.OrbBudget, Item = StoryFormPads.Orb },
            },
        };
        WeaponPool.Create();
        // Blasts of kills, cars and ships, and of what falls out of the sky.
        new GameObject("Projectiles Pool").AddComponent<SpawnPool>().poolName = RoboShift.Story.World.DeadFallOnGround.BlastPool;
        // What the fallen drop: a taken pickup waits here for the next kill.
        new GameObject("Pickups Pool").AddComponent<SpawnPool>().poolName = RoboShift.Story.PickupDropper.PoolName;

        var spawner = new GameObject("Enemy Spawner").AddComponent<EnemySpawner>();
        spawner.handler = h;
        spawner.points = Points("Trooper Spawn", StoryCity.SidePoints, 0f);
        // The level's own fighters and units are the main fight; troopers keep coming in behind them.
        spawner.grace = FirstGrace - GraceStep * (stage - 1);
        spawner.safeDistance = safe;
        spawner.maxAlive = Math.Min(2 + stage / 4, PoolBudget);
        spawner.interval = MathF.Max(3f, 6f - 0.5f * stage);
        spawner.startWith = Math.Min(1 + level / 2, spawner.maxAlive);

        // One hunting car is enough: two box the robot in between them. It sets off with the troopers.
        EnemyCars(1, spawner.grace);
    }

    /// <summary>Quiet seconds at the start of the first stage, for its card to be read, and what each stage takes off.</summary>
    public const float FirstGrace = 8f;
    public const float GraceStep = 0.8f;
    /// <summary>How far from the robot troopers are sent on the first stage, and what each stage takes off.</summary>
    public const float FirstSafeDistance = 22f;
    public const float SafeStep = 1.2f;
    /// <summary>A brawler's blow on the first stage, and what each stage adds: the last stage hits as hard as the template.</summary>
    public const int FirstBlow = 10;
    public const int BlowStep = (EnemyPrefabs.BrawlerBlow - FirstBlow) / (StoryLevelPlan.Playable - 1);
    /// <summary>Until this stage one trooper strikes at a time; from it on, two.</summary>
    public const int SecondAttackerStage = 5;
    /// <summary>A trooper's rest after its blow on the first stage, and what each stage takes off.</summary>
    public const float FirstRest = 2.5f;
    public const float RestStep = 0.3f;
    /// <summary>The quiet after any trooper's blow on the first stage, before the next may strike; gone by the last stage.</summary>
    public const float FirstGap = 1.5f;
    public const float GapStep = FirstGap / (StoryLevelPlan.Playable - 1);

    private static int _made;
    private static float _sight = 20f;
    private static int _blow = EnemyPrefabs.BrawlerBlow;

    /// <summary>Troopers of the pool in turn: two brawlers, then a gunner, then a coward; all on the enemy layer.</summary>
    private static readonly Prefab Trooper = new("Enemy", () =>
    {
        var kind = (_made++ % 4) switch
        {
            2 => EnemyPrefabs.Gunner,
            3 => EnemyPrefabs.Coward,
            _ => EnemyPrefabs.Brawler,
        };
        var enemy = Object.Instantiate(kind);
        enemy.AddComponent<RoboShift.Story.World.TornadoFlyActivator>();
        enemy.layer = StoryCity.EnemyLayer;
        if (enemy.GetComponent<KnockBack>() is { } knock) knock.blockers = KnockBlockers;
        Mark(enemy, Palette.Danger);
        var ai = enemy.GetComponent<AIManager>();
        if (ai is not null)
        {
            ai.detectionProps.targetMaxDetectionRange = MathF.Max(ai.detectionProps.targetMaxDetectionRange, _sight);
            if (!ai.basicProps.canShoot) ai.basicProps.agentDamage = Math.Min(ai.basicProps.agentDamage, _blow);
        }
        return enemy;
    });

    /// <summary>What a knocked-back trooper stops against.</summary>
    private const int KnockBlockers = (1 << StoryCity.BuildingLayer) | (1 << StoryCity.BoundaryLayer) | (1 << StoryCity.PropsLayer);

    private static readonly Prefab AirItem = new("Air Item", () => Mark(Object.Instantiate(EnemyPrefabs.AirItem), Palette.Accent));
    private static readonly Prefab SpaceShip = new("Space Ship", () => Mark(Object.Instantiate(EnemyPrefabs.SpaceShip), Palette.Locked));

    /// <summary>A dot on the corner map.</summary>
    private static GameObject Mark(GameObject enemy, Color color)
    {
        var dot = enemy.AddComponent<MiniMapItem>();
        dot.color = color;
        dot.size = 9f;
        return enemy;
    }

    private static void EnemyCars(int count, float startDelay)
    {
        var ends = StoryCity.RoadEnds;
        for (int i = 0; i < count; i++)
        {
            var at = ends[i % ends.Length];
            var car = Object.Instantiate(EnemyPrefabs.EnemyCar, at, Rotation.LookRotation(-at, Vector3.UnitY));
            Mark(car, Palette.Danger).GetComponent<MiniMapItem>()!.size = 12f;
            if (car.GetComponent<EnemyCarDriver>() is { } driver) driver.startDelay = startDelay;
            foreach (var part in car.GetComponentsInChildren<Collider>(includeInactive: true))
                if (part.gameObject.CompareTag(Handler.EnemyTag)) part.gameObject.layer = StoryCity.EnemyLayer;
        }
    }

    private static Transform[] Points(string name, Vector3[] where, float height)
    {
        var root = Shapes.Group(name + "s");
        var points = new Transform[where.Length];
        for (int i = 0; i < where.Length; i++)
        {
            points[i] = Shapes.Group(name + " " + i, root.transform).transform;
            points[i].position = where[i] + new Vector3(0f, height, 0f);
        }
        return points;
    }
}
