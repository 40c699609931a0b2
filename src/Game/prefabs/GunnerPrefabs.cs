using RoboShift.Art;
using RoboShift.Components;
using RoboShift.Kits.CharacterMotor;
using RoboShift.Kits.Weapons;
using RoboShift.Story;
using RoboShift.Story.World;

namespace RoboShift.Prefabs;

/// <summary>
/// The gunner suit as a form: the model with its animator on a capsule and a character motor, the movement
/// reader (<see cref="TPUserControl"/>), the aim-and-shoot rig (<see cref="aimNshoot"/> with its input), the
/// ground slam (<see cref="NovaEffect"/>) and the magic-orb caster; plus the pooled things it fires and leaves:
/// the rig's bullet with its spark, the magic projectile and the cracked earth of the slam.
/// </summary>
public static class GunnerPrefabs
{
    public const float WalkSpeed = 9f;
    public const float FallGravity = 14f;
    public const float BulletSpeed = 55f;
    public const float BulletDamage = 35f;
    public const float AimReach = 80f;
    public const int MagazineFill = 60;
    /// <summary>The layer of the suit's bullets, kept apart so they pass pickups and sight spheres.</summary>
    public const int ShotLayer = 15;

    public static readonly Prefab Spark = PooledBurst("Bullet Spark", GunnerModel.Trim, 14, 7f, 0.3f, 0.35f);
    public static readonly Prefab EarthCrack = PooledBurst("Earth Crack", Color.FromHex(0xC9A27A), 70, 11f, 0.8f, 0.9f);
    public static readonly Prefab Shot = new("VBullet Shot", BuildShot);

    /// <summary>The magic orb: it hurts what is on <paramref name="damageMask"/> and stops on what is on <paramref name="sweepMask"/>.</summary>
    public static Prefab MagicOrb(int damageMask, int sweepMask) => new("Magic Orb", () => BuildOrb(damageMask, sweepMask));

    /// <summary>The suit, with its parts named for the scene to wire: the camera focus, the crosshair and the way back are the scene's.</summary>
    public static GameObject Build()
    {
        var go = new GameObject("Gunner") { tag = "Player" };
        GunnerModel.Build(go.transform);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.7f;
        capsule.height = RobotModel.Height;
        capsule.center = new Vector3(0f, RobotModel.Height * 0.5f, 0f);
        go.AddComponent<Rigidbody>().mass = 100f;
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = GunnerAnimation.Controller();
        var motor = go.AddComponent<CharacterMotor>();
        motor.walkSpeed = WalkSpeed;
        motor.fallGravity = FallGravity;
        motor.jumpSpeed = NovaEffect.JumpPower;
        motor.animator = animator;
        var weapons = go.AddComponent<WeaponController>();

        var muzzle = GunnerModel.Find(go, "Muzzle");
        var flash = muzzle.gameObject.AddComponent<ParticleSystem>();
        flash.playOnAwake = false;
        flash.loop = false;
        flash.emissionRate = 0f;
        flash.AddBurst(0f, 16);
        flash.startColor = GunnerModel.Trim;
        flash.endColor = GunnerModel.Trim.WithAlpha(0f);
        flash.startSpeed = 3f;
        flash.startSize = 0.6f;
        flash.endSize = 0.1f;
        flash.startLifetime = 0.12f;
        flash.coneAngle = 25f;

        // The magazine before the rig, which reads the count it tops up; the input before the rig, which reads it in its own update.
        go.AddComponent<SuitMagazine>().fill = MagazineFill;
        go.AddComponent<aimNshootInput>();
        var rig = go.AddComponent<aimNshoot>();
        rig._anim = animator;
        rig.weapons = weapons;
        var cannon = GunnerModel.Find(go, "ArmCannon").gameObject;
        rig.totalGuns = new[] { cannon };
        rig._Gun = cannon;
        rig._TPS = GunnerModel.Find(go, "Jets").gameObject;
        rig._aim.CameraPosition = GunnerModel.Find(go, "ShoulderCam");
        rig._aim.Gun = cannon;
        rig._tpsCamera.TPSCameraPosition = GunnerModel.Find(go, "Focus");
        var s = rig._shoot;
        s.FPS = GunnerModel.Find(go, "Sight").gameObject;
        s.RaycastPoint = rig._aim.CameraPosition;
        s.RaycastDistance = AimReach;
        s.MuzzleFlash = flash;
        s.Bullet = Shot;
        s.BulletShootForce = BulletSpeed;
        s.SpawnPosition = muzzle;
        s.DamageAmount = BulletDamage;
        // The suit's own numbers for the look: quick to follow the finger, the spine leaning back as the aim rises.
        rig._sidewayLook.rotationSpeed = 1.2f;
        rig._sidewayLook.LerpSpeed = 14f;
        var up = rig._updownLook;
        up._axisSpine = RotationAxis.X;
        up.MiddleSpine = GunnerModel.Find(go, "Torso");
        up.AimVector = Vector3.Zero;
        up.rotationSpeed = -0.8f;
        up.LerpSpeed = 14f;
        up._axisCam = RotationAxis.X;
        up.CameraOffset = new Vector3(6f, 0f, 0f);
        up.ClampY = new Vector2(-25f, 20f);
        up.useInverseCamRotation = false;

        go.AddComponent<TPUserControl>();
        var nova = go.AddComponent<NovaEffect>();
        nova._character = motor;
        nova.anim = animator;
        nova.earthParticle = EarthCrack;
        nova.NovaBlast = Feet(go.transform, "Landing Dust", Color.FromHex(0xB9C2D0), 24, 5f);
        nova.jumpParticle = Feet(go.transform, "Jet Burst", GunnerModel.Trim, 30, 7f);
        nova.superPunch = Feet(go.transform, "Slam Ring", GunnerModel.Trim, 60, 12f);
        var caster = go.AddComponent<OrbCaster>();
        caster.hand = muzzle;
        caster.rig = rig;
        return go;
    }

    /// <summary>A burst at the feet, played on landing.</summary>
    private static ParticleSystem Feet(Transform root, string name, Color color, int count, float speed)
    {
        var go = Shapes.Joint(name, root, new Vector3(0f, 0.2f, 0f));
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.emissionRate = 0f;
        ps.AddBurst(0f, count);
        ps.shape = ParticleSystemShape.Sphere;
        ps.shapeRadius = 0.8f;
        ps.startColor = color;
        ps.endColor = color.WithAlpha(0f);
        ps.startSpeed = speed;
        ps.startSize = 0.5f;
        ps.endSize = 0.15f;
        ps.startLifetime = 0.5f;
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        return ps;
    }

    /// <summary>A one-shot burst for a spawn pool: it plays when shown and goes back by itself.</summary>
    private static Prefab PooledBurst(string name, Color color, int count, float speed, float size, float life) => new(name, () =>
    {
        var go = new GameObject(name);
        ParticleBursts.Sphere(go, color, color.WithAlpha(0f), count, speed, size, endScale: 0.3f, life);
        go.AddComponent<Despawn>().Time = life + 0.3f;
        return go;
    });

    private static GameObject BuildShot()
    {
        var go = new GameObject("VBullet Shot") { layer = ShotLayer };
        Shapes.Make("Tracer", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.2f, 0.2f, 1.4f), GunnerModel.Trim, parent: go.transform);
        var streak = go.AddComponent<TrailRenderer>();
        streak.time = 0.15f;
        streak.startWidth = 0.22f;
        streak.endWidth = 0.02f;
        streak.startColor = GunnerModel.Trim;
        streak.endColor = GunnerModel.Trim.WithAlpha(0f);
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = 0.35f;
        sphere.isTrigger = true;
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        var bullet = go.AddComponent<Bullet>();
        bullet.ImpactEffect = Spark;
        bullet.DestroyTime = 1.6f;
        return go;
    }

    private static GameObject BuildOrb(int damageMask, int sweepMask)
    {
        var go = new GameObject("Magic Orb") { layer = ShotLayer };
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = 0.45f;
        sphere.isTrigger = true;
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        var orb = go.AddComponent<ETFXProjectileScript>();
        orb.colliderRadius = 0.45f;
        orb._Mask = damageMask;
        orb.sweepMask = sweepMask;
        var core = Shapes.Make("Orb", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.8f), Palette.Germ, parent: go.transform);
        var trail = core.AddComponent<ParticleSystem>();
        trail.emissionRate = 40f;
        trail.startColor = Palette.Germ;
        trail.endColor = Palette.Germ.WithAlpha(0f);
        trail.startSpeed = 0.5f;
        trail.startSize = 0.35f;
        trail.startLifetime = 0.4f;
        trail.simulationSpace = ParticleSystemSimulationSpace.World;
        orb.projectileParticle = core;
        var impact = Shapes.Joint("Impact", go.transform, Vector3.Zero);
        var burst = impact.AddComponent<ParticleSystem>();
        burst.loop = false;
        burst.emissionRate = 0f;
        burst.AddBurst(0f, 40);
        burst.shape = ParticleSystemShape.Sphere;
        burst.startColor = Palette.Germ;
        burst.endColor = Color.white.WithAlpha(0f);
        burst.startSpeed = 8f;
        burst.startSize = 0.45f;
        burst.startLifetime = 0.45f;
        burst.simulationSpace = ParticleSystemSimulationSpace.World;
        impact.SetActive(false);
        orb.impactParticle = impact;
        return go;
    }
}
