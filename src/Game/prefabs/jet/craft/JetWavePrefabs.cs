using RoboShift.Art.Jet.Craft;
using RoboShift.Kits.Pooling;
using RoboShift.Modes.Jetshooter.Craft;
using RoboShift.Modes.Jetshooter.Waves;
using static RoboShift.Prefabs.JetCraftPrefabs;

namespace RoboShift.Prefabs;

/// <summary>
/// What the jet-shooter scene builder places for the waves: the wave routines with their templates, entry
/// points, paths and formation sizes, the spawn pool every copy comes from, the formation containers, the border
/// below the screen that ends craft flying past, and the boss.
/// </summary>
public static class JetWavePrefabs
{
    /// <summary>Just below the bottom of the portrait view.</summary>
    public const float BorderZ = -7.2f;

    /// <summary>
    /// Places the waves for <paramref name="level"/>. The routines' object stays at the scene root, so hiding
    /// <paramref name="playGroup"/> (death, completion) hides every craft without stopping the waves; the pool,
    /// the containers and the border go under the play group.
    /// </summary>
    public static JetWaves Add(Transform playGroup, IJetLevel level)
    {
        var pool = Inactive("Jet Play Pool", playGroup);
        pool.AddComponent<SpawnPool>().poolName = JetSpawns.PoolName;
        pool.SetActive(true);

        var border = new GameObject("Boundary_Object") { tag = JetTags.Boundary };
        border.transform.SetParent(playGroup, false);
        border.transform.position = new Vector3(0f, 0.8f, BorderZ);
        // Solid, so the craft's triggers meet it.
        border.AddComponent<BoxCollider>().size = new Vector3(30f, 4f, 1f);

        var invaders = new GameObject("Invaders");
        invaders.transform.SetParent(playGroup, false);
        var triangles = new GameObject("Triangles");
        triangles.transform.SetParent(playGroup, false);

        var host = Inactive("Jet Waves", null);
        var waves = host.AddComponent<JetWaves>();
        waves.Level = level;
        waves.PlayParent = playGroup;
        Configure(waves, invaders.transform, triangles.transform);
        host.SetActive(true);
        return waves;
    }

    private static void Configure(JetWaves waves, Transform invaders, Transform triangles)
    {
        var above = new Vector3(0f, 0.7f, 7.4f);
        var down = FacingPlayer;

        waves.EnemyJet = new JetTemplate(EnemyJet, above, Quaternion.Identity);
        waves.EnemyJet3 = new JetTemplate(EnemyJet3, above, Quaternion.Identity);
        waves.spline_Path1 = JetWavePaths.EnemyJetPath1();
        waves.spline_Path2 = JetWavePaths.EnemyJetPath2();
        waves.spawnValues = new Vector3(2f, 0.7f, 7.4f);

        waves.EnemyJet2 = new JetTemplate(JetFighter, above, down);
        waves.Circle = new JetTemplate(CircleCraft, above, Quaternion.Identity);
        waves.triagle = new JetTemplate(TriangleCraft, above, Quaternion.Identity);
        waves.rows = 6;
        waves.size = 0.9f;
        waves.triangle_Container = triangles;

        waves.EnemyObject = new JetTemplate(Invader, new Vector3(0f, 0.8f, 7.4f), Quaternion.Identity);
        // Four rows one unit apart: the top one stays below the HUD strip.
        waves.starPos = new Vector3(2f, 0.8f, 0.7f);
        waves.numberOfRows = 4;
        waves.objectPerRow = 5;
        waves.spacing = 1f;
        waves.container = invaders;

        waves.Ufo = new JetTemplate(Ufo, above, Quaternion.Identity);
        waves.spawnValues2 = new Vector3(2.6f, 0.8f, 7.2f);
        waves.Alian = new JetTemplate(BigAlien, above, down);
        waves.spawnValues3 = new Vector3(2.2f, 0.85f, 7.6f);
        waves.Stone = new JetTemplate(Stone, above, Quaternion.Identity);
        waves.Stone2 = new JetTemplate(Stone2, above, Quaternion.Identity);
        waves.SpaceShip1 = new JetTemplate(SpaceShipA, above, down);
        waves.SpaceShip2 = new JetTemplate(SpaceShipB, above, down);
        waves.SpaceShip3 = new JetTemplate(SpaceShipC, above, down);
        waves.SpaceShip4 = new JetTemplate(SpaceShipD, above, down);
        waves.spawnValues4 = new Vector3(2.6f, 0.7f, 7.2f);
        waves.spawnValues5 = new Vector3(2.6f, 0.7f, 7.2f);

        waves.spiralprefeb = new JetTemplate(Insect1, above, Quaternion.Identity);
        waves.spiralprefeb2 = new JetTemplate(Insect2, above, Quaternion.Identity);
        waves.spiralprefeb3 = new JetTemplate(Insect3, above, Quaternion.Identity);
        waves.spiralSpawndtotal = 30;
        waves.Move_Points1 = JetWavePaths.SpiralLeftSweep();
        waves.Move_Points2 = JetWavePaths.SpiralRightSweep();
        waves.Move_Points4 = JetWavePaths.SpiralHorseshoe();
        waves.Move_Points5 = JetWavePaths.SpiralSideLoop();
        waves.Move_Points8 = JetWavePaths.SpiralZigZag();
    }

    /// <summary>Where the boss hovers: high, but with its whole hull below the HUD strip across the top of the portrait view.</summary>
    public const float BossZ = 3.2f;

    /// <summary>Angle between two of the boss's three gun barrels: wide enough for the jet to slip between the bullets.</summary>
    public const float BossFanDegrees = 20f;

    /// <summary>
    /// The boss, gliding down from above the screen to hover at its top, then swaying and firing a fan of three
    /// bullets every 1.5 s; with
    /// <paramref name="podGuns"/> its two side pods also drop a bullet each every 2.5 s.
    /// </summary>
    public static Boss_Enemy AddBoss(Transform parent, bool podGuns = false)
    {
        var anchor = new GameObject("Boss Anchor");
        anchor.transform.SetParent(parent, false);
        anchor.transform.position = new Vector3(0f, 0.9f, BossZ);

        var boss = JetCraftLooks.Model("Boss", JetShotMeshes.Boss);
        boss.SetActive(false);
        boss.tag = JetTags.Enemy;
        boss.transform.SetParent(anchor.transform, false);
        boss.transform.localRotation = FacingPlayer;
        var hull = boss.AddComponent<BoxCollider>();
        hull.size = new Vector3(2.2f, 0.6f, 1.1f);
        hull.isTrigger = true;
        var body = boss.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;

        var gun = boss.AddComponent<Boss_Enemy>();
        gun.pRTICLE = BigExplosion;
        gun.Shot_Spawn = new Transform[3];
        gun.Boss_Enemy_Bullets = new Prefab?[3];
        for (int i = 0; i < 3; i++)
        {
            int k = i - 1;
            var muzzle = new GameObject("Muzzle " + i);
            muzzle.transform.SetParent(boss.transform, false);
            muzzle.transform.localPosition = new Vector3(k * 0.6f, 0.12f, 0.8f);
            muzzle.transform.localRotation = Rotation.Euler(0f, k * BossFanDegrees, 0f);
            gun.Shot_Spawn[i] = muzzle.transform;
            gun.Boss_Enemy_Bullets[i] = BossShot;
        }

        var arrival = anchor.AddComponent<BossArrival>();
        arrival.hover = anchor.transform.position;
        arrival.guns = podGuns ? [gun, AddPodGuns(boss)] : [gun];

        var animator = boss.AddComponent<Animator>();
        animator.runtimeAnimatorController = JetBossAnimation.Controller;
        boss.AddComponent<Boss_Enemy_Mover>().animator = animator;
        boss.SetActive(true);
        return gun;
    }

    private static BossAI2 AddPodGuns(GameObject boss)
    {
        var pods = boss.AddComponent<BossAI2>();
        pods.Shot_Spawn = new Transform[2];
        pods.Boss_Enemy_Bullets = new Prefab?[] { EnemyShot, EnemyShot };
        for (int i = 0; i < 2; i++)
        {
            var pod = new GameObject("Pod gun " + i);
            pod.transform.SetParent(boss.transform, false);
            pod.transform.localPosition = new Vector3(i == 0 ? -1.15f : 1.15f, 0.1f, 0.2f);
            pods.Shot_Spawn[i] = pod.transform;
        }
        return pods;
    }

    /// <summary>An object that wakes only when shown, so its components are set up before their first call-outs.</summary>
    private static GameObject Inactive(string name, Transform? parent)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        if (parent is not null) go.transform.SetParent(parent, false);
        return go;
    }
}
