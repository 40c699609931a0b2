using RoboShift.AI.Shooters;
using RoboShift.Art;
using RoboShift.Kits.Routes;
using RoboShift.Kits.Weapons;
using RoboShift.Story.World;

namespace RoboShift.Prefabs;

/// <summary>
/// The shooting units of the story levels: laser and cannon turrets that guard a spot, walkers that patrol a
/// route and fire shells, crushers that club, gunships that circle overhead and kamikaze drones that dive in.
/// Each has a health bar; the player's attacks reach it through <see cref="UnitDamageRelay"/>.
/// </summary>
public static class ShooterPrefabs
{
    public const string PlayerHitMessage = "RecieveDamage";

    /// <summary>What the units hunt and shoot: the player forms and their aim marks.</summary>
    public readonly record struct Targets(CombatLayers Layers, int MarkLayer)
    {
        public int Mask => Layers.PlayerMask | (1 << MarkLayer);
    }

    private static readonly Prefab TurretShell = Shell("Turret Shell", ShooterModels.Warning, 0.5f);
    private static readonly Prefab WalkerShell = Shell("Walker Shell", EnemyPalette.Eye, 0.5f);
    private static readonly Prefab GunshipShell = Shell("Gunship Shell", EnemyPalette.ShipGlow, 0.5f);

    /// <summary>A beam <paramref name="length"/> long, marked where it starts, its ray and where it ends.</summary>
    private static Prefab LaserBeam(float length) => new("Laser Beam", () =>
    {
        var beam = ShooterModels.Beam(length);
        var laser = beam.AddComponent<Laser>();
        laser.Start = beam.transform;
        laser.Line = beam.transform.Find(ShooterModels.BeamRay);
        laser.End = Shapes.Joint("End", beam.transform, new Vector3(0f, 0f, length)).transform;
        return beam;
    });

    /// <summary>Stands and burns the player with two beams for a few seconds of every few.</summary>
    public static Prefab LaserTurret(Targets t) => new("Laser Turret", () =>
    {
        var unit = Unit("Laser Turret", Catogary.Static, t, health: 220f, radius: 1.4f, height: 2.8f);
        var head = ShooterModels.Turret(unit.transform, ShooterModels.LaserGlow, out var barrels);
        unit._targetLook.LookObject = head;
        unit.Turret = head.gameObject;
        Ranges(unit, shoot: 16f, detect: 26f, fireRate: 4f);
        unit._shoot._behaviour = ShootBehaviour.Laser;
        unit._shoot.LaserTime = 1.2f;
        unit._shoot.ShootPoints = barrels;
        unit._shoot.Bullet = LaserBeam(16f);
        // Burns per frame of the burst: about 9 a second while it lasts.
        unit._health.Damage = 0.15f;
        unit.gameObject.AddComponent<LaserCharge>();
        return unit.gameObject;
    });

    /// <summary>Stands and fires a pair of shells every 1.5 s through its launcher gun.</summary>
    public static Prefab CannonTurret(Targets t) => new("Cannon Turret", () =>
    {
        var unit = Unit("Cannon Turret", Catogary.Static, t, health: 200f, radius: 1.4f, height: 2.8f);
        var head = ShooterModels.Turret(unit.transform, ShooterModels.Warning, out var barrels);
        unit._targetLook.LookObject = head;
        unit.Turret = head.gameObject;
        Ranges(unit, shoot: 20f, detect: 30f, fireRate: 2f);
        unit._shoot._behaviour = ShootBehaviour.Bullet;
        unit._shoot._shootType = ShootType.WeaponSystem;
        unit._shoot.Controller = Gun(head.gameObject, barrels, TurretShell, speed: 24f, damage: 3f, t);
        return unit.gameObject;
    });

    /// <summary>Walks its route, runs at the player it sees and fires its own shells from the roof gun.</summary>
    public static Prefab Walker(Targets t) => new("Walker", () =>
    {
        var unit = Unit("Walker", Catogary.Ground, t, health: 180f, radius: 1f, height: 3f);
        var gun = ShooterModels.Walker(unit.transform, ShooterModels.Armour);
        Mover(unit, speed: 2.2f, run: 3.4f);
        unit._targetLook.LookObject = gun;
        unit._targetLook.LookSpeed = 6f;
        Ranges(unit, shoot: 14f, detect: 22f, fireRate: 1.6f);
        unit._shoot._behaviour = ShootBehaviour.Bullet;
        unit._shoot._shootType = ShootType.Custom;
        unit._shoot.SpawnPoint = new[] { gun.GetChild(0) };
        unit._shoot._Bullet = WalkerShellFor(t);
        unit._shoot._ShootForce = 900f;
        unit.gameObject.AddComponent<Animator>().runtimeAnimatorController = ShooterAnimations.Walker;
        return unit.gameObject;
    });

    /// <summary>Walks its route, runs at the player and clubs it once a second.</summary>
    public static Prefab Crusher(Targets t) => new("Crusher", () =>
    {
        var unit = Unit("Crusher", Catogary.Ground, t, health: 240f, radius: 1.1f, height: 2.2f);
        ShooterModels.Crusher(unit.transform, Color.FromHex(0xE76F51));
        Mover(unit, speed: 2f, run: 4f);
        unit._targetLook.LookObject = unit.transform;
        unit._targetLook.LookSpeed = 8f;
        Ranges(unit, shoot: 2.6f, detect: 18f, fireRate: 1.4f);
        unit._shoot._behaviour = ShootBehaviour.Melee;
        unit._health.Damage = 6f;
        unit.gameObject.AddComponent<Animator>().runtimeAnimatorController = ShooterAnimations.Crusher;
        return unit.gameObject;
    });

    /// <summary>Glides its route in the air, turns to the player it sees and fires from its chin gun.</summary>
    public static Prefab Gunship(Targets t) => new("Gunship", () =>
    {
        var unit = Unit("Gunship", Catogary.Fly, t, health: 140f, radius: 1.8f, height: 0f);
        var gun = ShooterModels.Gunship(unit.transform);
        Flyer(unit, speed: 0.8f, run: 1f, lookAhead: 8f, routeSpeed: 7f);
        unit._targetLook.LookObject = gun;
        Ranges(unit, shoot: 22f, detect: 34f, fireRate: 2.5f);
        unit._shoot._behaviour = ShootBehaviour.Bullet;
        unit._shoot._shootType = ShootType.WeaponSystem;
        unit._shoot.Controller = Gun(unit.gameObject, new[] { gun.GetChild(0) }, GunshipShell, speed: 26f, damage: 6f, t);
        return unit.gameObject;
    });

    /// <summary>Circles until it sees the player, then lunges in steps and blows up on contact.</summary>
    public static Prefab Kamikaze(Targets t) => new("Kamikaze Drone", () =>
    {
        var unit = Unit("Kamikaze Drone", Catogary.Fly, t, health: 40f, radius: 0.8f, height: 0f, trigger: true);
        ShooterModels.Kamikaze(unit.transform);
        Flyer(unit, speed: 1.2f, run: 6f, lookAhead: 6f, routeSpeed: 9f);
        Ranges(unit, shoot: 14f, detect: 30f, fireRate: 0.25f);
        unit._shoot._behaviour = ShootBehaviour.Drone_Kamikaze;
        unit._health.Damage = 25f;
        unit.Died.AddListener(() => Object.Instantiate(EnemyEffects.Explosion, unit.transform.position, Quaternion.Identity));
        return unit.gameObject;
    });

    private static AIBehaviour Unit(string name, Catogary kind, Targets t, float health, float radius, float height, bool trigger = false)
    {
        var go = new GameObject(name) { layer = t.Layers.Enemy };
        var rigid = go.AddComponent<Rigidbody>();
        rigid.isKinematic = true;
        rigid.useGravity = false;
        if (height > 0f)
        {
            var capsule = go.AddComponent<CapsuleCollider>();
            capsule.center = new Vector3(0f, height / 2f, 0f);
            capsule.height = height;
            capsule.radius = radius;
        }
        else
        {
            var sphere = go.AddComponent<SphereCollider>();
            sphere.radius = radius;
            sphere.isTrigger = trigger;
        }
        var unit = go.AddComponent<AIBehaviour>();
        unit._catogary = kind;
        unit._shoot.TargetMask = t.Mask;
        unit._health.MaxHealth = health;
        var holder = EnemyParts.Pivot(go.transform, "Health", Vector3.Zero);
        unit._health.FG = EnemyPrefabs.HealthBar(holder, height > 0f ? height + 0.6f : radius + 1f);
        go.AddComponent<UnitDamageRelay>();
        go.AddComponent<TornadoFlyActivator>();
        return unit;
    }

    private static void Ranges(AIBehaviour unit, float shoot, float detect, float fireRate)
    {
        unit._shoot.ShootRange = shoot;
        unit._shoot.DetectRange = detect;
        unit._shoot.FireRate = fireRate;
    }

    private static void Mover(AIBehaviour unit, float speed, float run)
    {
        unit._move.MoveSpeed = speed;
        unit._move.RunSpeed = run;
        var nav = unit.gameObject.AddComponent<NavMeshAgent>();
        nav.radius = 1f;
        nav.angularSpeed = 240f;
        nav.stoppingDistance = 1.5f;
        var route = unit.gameObject.AddComponent<RouteTracker>();
        route.lookAhead = 5f;
        route.speed = speed * 1.5f;
    }

    private static void Flyer(AIBehaviour unit, float speed, float run, float lookAhead, float routeSpeed)
    {
        unit._move.MoveSpeed = speed;
        unit._move.RunSpeed = run;
        var route = unit.gameObject.AddComponent<RouteTracker>();
        route.lookAhead = lookAhead;
        route.speed = routeSpeed;
        route.flat = false;
    }

    private static WeaponController Gun(GameObject on, Transform[] muzzles, Prefab shell, float speed, float damage, Targets t)
    {
        var gun = on.AddComponent<WeaponController>();
        gun.projectile = shell;
        gun.muzzles = muzzles;
        gun.speed = speed;
        gun.damage = damage;
        gun.targetMask = t.Layers.PlayerMask;
        gun.damageMessage = PlayerHitMessage;
        return gun;
    }

    private static Prefab Shell(string name, Color color, float radius) => new(name, () =>
    {
        var shell = ShooterModels.Shell(name, color);
        var body = shell.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.mass = 0.2f;
        shell.AddComponent<SphereCollider>().radius = radius * 0.5f;
        shell.AddComponent<Projectile>().lifetime = 2.5f;
        return shell;
    });

    private static Prefab? _walkerShell;
    private static int _walkerShellMask;

    /// <summary>The walker's custom shell: pushed out by force, it hurts the player forms it hits.</summary>
    private static Prefab WalkerShellFor(Targets t)
    {
        if (_walkerShell is not null && _walkerShellMask == t.Layers.PlayerMask) return _walkerShell;
        _walkerShellMask = t.Layers.PlayerMask;
        return _walkerShell = new Prefab("Walker Shell", () =>
        {
            var shell = Object.Instantiate(WalkerShell);
            var p = shell.GetComponent<Projectile>()!;
            p.speed = 0f;
            p.damage = 5f;
            p.targetMask = t.Layers.PlayerMask;
            p.damageMessage = PlayerHitMessage;
            return shell;
        });
    }
}
