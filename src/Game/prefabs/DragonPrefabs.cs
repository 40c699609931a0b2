using RoboShift.Art;
using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Kits.Drone;
using RoboShift.Story;

namespace RoboShift.Prefabs;

/// <summary>
/// The dragon form ready to fly: the model (tilted by the drone kit as it flies) on a hovering rigid body, its
/// animator, the flame before its jaws (a fire that stays where it is made and only hurts) and its thrown
/// fireball, driven by <see cref="Dragon"/>. Tagged "Player".
/// </summary>
public static class DragonPrefabs
{
    public const float Mass = 300f;
    public const int FlameDamage = 40;
    public const int FireBallDamage = 60;
    public const float FireBallSpeed = 32f;
    /// <summary>The fireball points down at the street from the air; the flame leaves the jaws a little down, and the breath clip bows the head further.</summary>
    public const float AimDown = 25f;
    public const float FlameDown = 12f;
    public const float FlameLength = 10f;

    /// <summary>A dragon whose fire hurts what is on <paramref name="targetLayers"/>.</summary>
    public static GameObject Build(int targetLayers)
    {
        var go = new GameObject("Dragon") { tag = "Player" };
        var tilt = Shapes.Joint("Tilt", go.transform, Vector3.Zero);
        var model = DragonModel.Build(tilt.transform);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(3f, 1.8f, 5f);
        var body = go.AddComponent<Rigidbody>();
        body.mass = Mass;
        body.drag = 0.2f;
        go.AddComponent<DroneMovement>().model = tilt.transform;
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = DragonAnimation.Controller();

        var wings = go.AddComponent<AudioSource>();
        wings.playOnAwake = false;
        wings.outputAudioMixerGroup = GameAudioMixer.SFX;

        var dragon = go.AddComponent<Dragon>();
        dragon._Dragon = go;
        dragon.particle = Flame(RobotPrefabs.Find(model, "Mouth"), targetLayers);
        dragon.fireBall = FireBallFor(targetLayers);
        var spawn = Shapes.Joint("FireBallSpawn", go.transform, new Vector3(0f, 0.5f, 3f));
        spawn.transform.localRotation = Rotation.Euler(AimDown, 0f, 0f);
        dragon.fireBallSpawn = spawn.transform;
        dragon.wingsAudioClip = GameSounds.Shared[SoundId.UpDown];
        dragon.wingsSource = wings;
        return go;
    }

    /// <summary>A cone of fire from the jaws, with a trigger box along it that burns what it covers.</summary>
    private static GameObject Flame(Transform mouth, int targetLayers)
    {
        var go = Shapes.Joint("Flame", mouth, Vector3.Zero);
        go.transform.localRotation = Rotation.Euler(FlameDown, 0f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = true;
        ps.emissionRate = 90f;
        ps.coneAngle = 12f;
        ps.startSpeed = 16f;
        ps.startSize = 0.6f;
        ps.endSize = 2.2f;
        ps.startLifetime = 0.6f;
        ps.startColor = FormColors.Fire;
        ps.endColor = new Color(1f, 0.85f, 0.2f, 0f);
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        var reach = go.AddComponent<BoxCollider>();
        reach.isTrigger = true;
        reach.size = new Vector3(3f, 3f, FlameLength);
        reach.center = new Vector3(0f, 0f, FlameLength * 0.5f);
        var fire = go.AddComponent<FireBall>();
        fire.AttackName = FireBall.FlameName;
        fire.EnemyDamageAmount = FlameDamage;
        fire.IsDestroyAble = false;
        fire._Mask = targetLayers;
        go.SetActive(false);
        return go;
    }

    private static Prefab? _fireBall;
    private static int _fireBallMask;

    /// <summary>The robot's fireball, bigger and aimed at the dragon's targets.</summary>
    private static Prefab FireBallFor(int targetLayers)
    {
        if (_fireBall is not null && _fireBallMask == targetLayers) return _fireBall;
        _fireBallMask = targetLayers;
        return _fireBall = new Prefab("Dragon FireBall", () =>
        {
            var ball = Object.Instantiate(RobotPrefabs.FireBallProjectile);
            ball.transform.localScale = new Vector3(1.6f);
            var fire = ball.GetComponent<FireBall>()!;
            fire._Mask = targetLayers;
            fire.EnemyDamageAmount = FireBallDamage;
            fire.MoveSpeed = FireBallSpeed;
            return ball;
        });
    }
}
