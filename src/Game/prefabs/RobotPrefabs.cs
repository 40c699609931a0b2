/*
 * Assembles the walking robot and its fireball in code, each inside a factory delegate held by a
 * Prefab. Build makes the root and its physics, hangs the model below it, then finds limbs by name
 * and parents hit boxes, splashes and beams to them, so these follow the joints as they move. Both
 * attack components receive the same animator, and RobotAttacks also receives the fireball prefab.
 * Limb lookup goes through Find, which the vehicle builders use too.
 */
using RoboShift.Art;
using RoboShift.AI;
using RoboShift.Components;
using RoboShift.Kits.CharacterMotor;
using RoboShift.Story;

namespace RoboShift.Prefabs;

/// <summary>
/// The walking robot as the story scene places it: the model with its animator, the special attacks
/// (<see cref="Robot"/>), the combo and fireball (<see cref="RobotAttacks"/>) with their hit boxes and effects,
/// footsteps, and the walk on the virtual controls (<see cref="RobotLocomotion"/> over a character motor on a
/// capsule and an upright body), tagged "Player".
/// </summary>
public static class RobotPrefabs
{
    public const float HitBoxRadius = 0.6f;

    /// <summary>
    /// Build reads FireBallProjectile, which is initialised after this field, so the factory must
    /// not run while the static fields are still being set.
    /// </summary>
    public static readonly Prefab Robot = new("Robot", () => Build(FormColors.Trim));

    public static readonly Prefab FireBallProjectile = new("FireBall", BuildFireBall);

    public static GameObject Build(Color body)
    {
        var go = new GameObject("Robot") { tag = "Player" };
        var model = RobotModel.Build(go.transform, body);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.7f;
        capsule.height = RobotModel.Height;
        // Centring at half the height puts the capsule's bottom at the root's origin, so the
        // root's position is ground level under the robot.
        capsule.center = new Vector3(0f, RobotModel.Height * 0.5f, 0f);
        go.AddComponent<Rigidbody>().mass = 100f;
        go.AddComponent<CharacterMotor>();

        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = RobotAnimation.Controller();

        var leftArm = Find(model, "LeftArm");
        var rightArm = Find(model, "RightArm");
        var leftLeg = Find(model, "LeftLeg");
        var rightLeg = Find(model, "RightLeg");
        // Offsets in each limb's own space, reaching down from its pivot to the hand or foot;
        // splashes and hit boxes share them, so a blow lands where its effect shows.
        var hand = new Vector3(0f, -1.1f, 0f);
        var foot = new Vector3(0f, -1.3f, 0.2f);

        var attacks = go.AddComponent<RobotAttacks>();
        attacks.anim = animator;
        attacks.FireBall = FireBallProjectile;
        attacks.FireBallInHand = Effects.Attached("FireBallInHand", rightArm, hand, FormColors.Fire, looping: true);
        // Parented to the root instead of the arm, so the arm's swing does not shift the launch
        // point.
        attacks.spawnPoint = Shapes.Joint("FireBallSpawn", go.transform, new Vector3(0.6f, 2.6f, 1.2f)).transform;
        attacks.splashParticleLHand = Effects.Attached("SplashLeftHand", leftArm, hand, FormColors.Accent, looping: false);
        attacks.splashParticleRHand = Effects.Attached("SplashRightHand", rightArm, hand, FormColors.Accent, looping: false);
        attacks.splashParticleLLeg = Effects.Attached("SplashLeftLeg", leftLeg, foot, FormColors.Accent, looping: false);
        attacks.splashParticleRLeg = Effects.Attached("SplashRightLeg", rightLeg, foot, FormColors.Accent, looping: false);
        // Order is left hand, right hand, left leg, right leg, so index 2 is the left leg; keep it
        // for code that picks a box by index.
        attacks.collider = new[]
        {
            HitBox("HitLeftHand", leftArm, hand), HitBox("HitRightHand", rightArm, hand),
            HitBox("HitLeftLeg", leftLeg, foot), HitBox("HitRightLeg", rightLeg, foot),
        };

        var robot = go.AddComponent<Robot>();
        robot.anim = animator;
        robot.punchParticle = Effects.FlameBurst;
        robot.IceCrackParticle = Effects.IceCrack;
        robot.Beams = new[] { Beam(Find(model, "Head"), -0.15f), Beam(Find(model, "Head"), 0.15f) };
        go.AddComponent<FootStep>();
        go.AddComponent<RobotLocomotion>();
        return go;
    }

    /// <summary>
    /// Returns the box inactive, so it detects nothing until it is activated; as a trigger it
    /// reports overlaps without pushing bodies.
    /// </summary>
    private static GameObject HitBox(string name, Transform limb, Vector3 at)
    {
        var go = Shapes.Joint(name, limb, at);
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = HitBoxRadius;
        sphere.isTrigger = true;
        go.AddComponent<KickPunchAttack>();
        go.SetActive(false);
        return go;
    }

    private static ParticleSystem Beam(Transform head, float x)
    {
        var go = Shapes.Joint("Beam", head, new Vector3(x, 0.4f, 0.45f));
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.startColor = Palette.Danger;
        ps.endColor = Palette.Danger.WithAlpha(0f);
        ps.startSpeed = 30f;
        ps.startSize = 0.15f;
        // At speed 30, half a second of life carries a particle about 15 units, and 60 a second
        // keeps about 30 alive.
        ps.startLifetime = 0.5f;
        ps.coneAngle = 1f;
        ps.emissionRate = 60f;
        return ps;
    }

    private static GameObject BuildFireBall()
    {
        var go = new GameObject("FireBall");
        Shapes.Make("Core", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.7f), FormColors.Fire, parent: go.transform);
        var trail = Effects.Attached("Flames", go.transform, Vector3.Zero, FormColors.Fire, looping: true);
        trail.SetActive(true);
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = 0.5f;
        sphere.isTrigger = true;
        // Kinematic, so forces and gravity do not move the ball, while its trigger still has a
        // body to report overlaps.
        go.AddComponent<Rigidbody>().isKinematic = true;
        var ball = go.AddComponent<Story.FireBall>();
        ball.AttackName = "FireBall";
        ball.MoveSpeed = 30f;
        ball.EnemyDamageAmount = 50;
        ball.PlasmaParticle = Effects.Plasma;
        ball._Mask = 0; // the scene names the enemy layers; tagged enemies and ships are hit anyway
        go.AddComponent<Lifetime>().Time = 4f;
        return go;
    }

    /// <summary>
    /// Throws on a missing name, so a renamed model joint stops the build here with that name
    /// instead of passing on a null transform.
    /// </summary>
    internal static Transform Find(GameObject root, string name) =>
        root.transform.FindDeep(name) ?? throw new InvalidOperationException($"The model has no part named '{name}'");
}
