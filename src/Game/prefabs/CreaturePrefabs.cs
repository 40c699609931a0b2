using RoboShift.AI;
using RoboShift.Art;
using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Kits.Weapons;
using RoboShift.Story;

namespace RoboShift.Prefabs;

/// <summary>
/// The dinosaur form ready to play: the model and its animator on an upright rigid body, the jaw's hit box for the
/// bite and the shoulder cannon on the weapon launcher kit, all driven by <see cref="ThirdPersonCharacterControl"/>.
/// Tagged "Player".
/// </summary>
public static class CreaturePrefabs
{
    /// <summary>With this mass the jump's impulse of 400 starts it upwards at 8 units a second.</summary>
    public const float Mass = 50f;
    /// <summary>Speeds are per physics step (0.02 s): 350 walks at 7 units a second, 700 runs at 14.</summary>
    public const float WalkSpeed = 350f;
    public const float RunSpeed = 700f;
    public const float TurnSpeed = 120f;
    public const int BiteDamage = 40;
    public const float ShotDamage = 15f;
    public const float ShotSpeed = 45f;
    public const float ShotInterval = 0.18f;
    public const float JawReach = 0.8f;

    /// <summary>The cannon's shell, from the shared launcher pool.</summary>
    public static readonly Prefab Shell = new("Creature Shell", BuildShell);

    /// <summary>A creature whose bite and shots hurt what is on <paramref name="targetLayers"/>.</summary>
    public static GameObject Build(int targetLayers)
    {
        var go = new GameObject("Creature") { tag = "Player" };
        var model = CreatureModel.Build(go.transform);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.8f;
        capsule.height = 2.6f;
        capsule.center = new Vector3(0f, 1.3f, 0f);
        var body = go.AddComponent<Rigidbody>();
        body.mass = Mass;
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = CreatureAnimation.Controller();

        var gun = go.AddComponent<WeaponController>();
        gun.projectile = Shell;
        gun.muzzles = new[] { RobotPrefabs.Find(model, "Muzzle") };
        gun.speed = ShotSpeed;
        gun.damage = ShotDamage;
        gun.targetMask = targetLayers;
        gun.damageMessage = AttackDamage.Message;
        gun.interval = ShotInterval;

        var jaw = Shapes.Joint("Bite", RobotPrefabs.Find(model, "JawTip"), Vector3.Zero);
        var reach = jaw.AddComponent<SphereCollider>();
        reach.radius = JawReach;
        reach.isTrigger = true;
        var bite = jaw.AddComponent<KickPunchAttack>();
        bite._Mask = targetLayers;
        bite._DamageAmount = BiteDamage;
        jaw.SetActive(false);

        var roar = go.AddComponent<AudioSource>();
        roar.clip = GameSounds.Shared[SoundId.Kick];
        roar.playOnAwake = false;
        roar.outputAudioMixerGroup = GameAudioMixer.SFX;

        var control = go.AddComponent<ThirdPersonCharacterControl>();
        control.WeaponShooter = gun;
        control.MoveSpeed = WalkSpeed;
        control.SprintSpeed = RunSpeed;
        control.RotateSpeed = TurnSpeed;
        control.HandCollider = jaw;
        control.dinoattacksfx = roar;
        return go;
    }

    private static GameObject BuildShell()
    {
        var shell = new GameObject("Creature Shell");
        Shapes.Make("Core", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.35f), CreatureColors.Eye, parent: shell.transform);
        var body = shell.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.mass = 0.2f;
        shell.AddComponent<SphereCollider>().radius = 0.2f;
        // Before the projectile, which puts the shell away on the same contact.
        shell.AddComponent<AgentHit>();
        shell.AddComponent<Projectile>().lifetime = 1.5f;
        return shell;
    }
}
