using RoboShift.Art;
using RoboShift.AI;
using RoboShift.Components;
using RoboShift.Kits.Combat;
using RoboShift.Story;
using static RoboShift.AI.AgentProperties;

namespace RoboShift.Prefabs;

/// <summary>
/// The templates of the story level's enemies. The walking ones are navigation agents tagged "Enemy" that hunt
/// whatever is tagged "Player"; each kind has its own colour.
/// </summary>
public static partial class EnemyPrefabs
{
    public const string EnemyTag = "Enemy";
    public const string PlayerTag = "Player";
    /// <summary>A brawler's punch: straight off the robot's bar of about 500, some twenty-five of them end a level.</summary>
    public const int BrawlerBlow = 20;

    /// <summary>A red melee trooper: wanders, chases the player it notices and punches at close range.</summary>
    public static readonly Prefab Brawler = new("Brawler", () => Trooper("Brawler", EnemyPalette.Brawler, EnemyPalette.BrawlerDark, static ai =>
    {
        ai.basicProps.agentName = "Brawler";
        ai.basicProps.agentDamage = BrawlerBlow;
        ai.basicProps.walkSpeed = 1.4f;
        ai.basicProps.runSpeed = 3.6f;
        ai.basicProps.attackDistance = 1.4f;
        ai.basicProps.canStay = true;
        ai.detectionProps.chaseEnemy = true;
    }));

    /// <summary>A purple trooper with an arm gun: it closes in to firing range and shoots a volley on every swing.</summary>
    public static readonly Prefab Gunner = new("Gunner", () =>
    {
        Transform? muzzle = null;
        var go = Trooper("Gunner", EnemyPalette.Gunner, EnemyPalette.GunnerDark, ai =>
        {
            ai.basicProps.agentName = "Gunner";
            ai.basicProps.walkSpeed = 1.2f;
            ai.basicProps.runSpeed = 3f;
            ai.basicProps.attackDistance = 9f;
            ai.basicProps.agentDamage = 5;
            ai.basicProps.canShoot = true;
            ai.detectionProps.chaseEnemy = true;
            ai.detectionProps.targetMaxDetectionRange = 14f;
            var weapon = ai.basicProps.weaponProperties;
            weapon.myBullet = EnemyBullet;
            weapon.spawnBullets = 6;
            weapon.bulletForce = 18f;
            weapon.bulletPoints = new Transform?[] { muzzle };
            weapon.myMuzzles = new ParticleSystem?[] { EnemyEffects.MuzzleFlash(muzzle!) };
        }, torso => muzzle = Gun(torso));
        return go;
    });

    /// <summary>The gunner's shot: a glowing ball that hurts only the player, from the gunner's own pool.</summary>
    public static readonly Prefab EnemyBullet = new("Enemy Bullet", () =>
    {
        var go = new GameObject("Enemy Bullet");
        EnemyParts.Solid(go.transform, "Glow", Mesh.Sphere, Vector3.Zero, new Vector3(0.25f, 0.25f, 0.25f), EnemyPalette.Eye);
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.mass = 0.1f;
        go.AddComponent<SphereCollider>().radius = 0.15f;
        go.AddComponent<BulletManager>();
        return go;
    });

    /// <summary>A shoulder cannon on the torso, so shots leave straight ahead whatever the arms do; returns its muzzle.</summary>
    private static Transform Gun(Transform torso)
    {
        var gun = EnemyParts.Pivot(torso, "Gun", new Vector3(0.5f, 0.95f, 0.05f));
        EnemyParts.Box(gun, "Barrel", new Vector3(0f, 0f, 0.25f), new Vector3(0.14f, 0.14f, 0.6f), EnemyPalette.Metal);
        return EnemyParts.Pivot(gun, "Muzzle", new Vector3(0f, 0f, 0.6f));
    }

    /// <summary>A yellow trooper that runs away from the player.</summary>
    public static readonly Prefab Coward = new("Coward", () => Trooper("Coward", EnemyPalette.Coward, EnemyPalette.CowardDark, static ai =>
    {
        ai.basicProps.agentName = "Coward";
        ai.basicProps.behaviourType = BehaviourType.Coward;
        ai.basicProps.information = "Agent with Coward behaviour runs away from any target that comes in his radius";
        ai.basicProps.walkSpeed = 1.2f;
        ai.basicProps.runSpeed = 3.2f;
        ai.detectionProps.fleeDistance = 14f;
    }));

    /// <summary>A teal companion that follows <paramref name="target"/> (its squad leader) and turns on the player when it comes near.</summary>
    public static Prefab CompanionOf(GameObject target) => new("Companion", () => Trooper("Companion", EnemyPalette.Companion, EnemyPalette.CompanionDark, ai =>
    {
        ai.basicProps.agentName = "Companion";
        ai.basicProps.behaviourType = BehaviourType.Companion;
        ai.basicProps.information = "Agent with Companion behaviour follows its companion and attacks what comes in his radius";
        ai.basicProps.conpanionTarget = target;
        ai.basicProps.runSpeed = 4f;
        ai.basicProps.stopDistance = 2.5f;
        ai.basicProps.attackDistance = 1.4f;
        ai.detectionProps.chaseEnemy = true;
    }));

    private static GameObject Trooper(string name, Color main, Color dark, Action<AIManager> configure, Action<Transform>? fit = null)
    {
        var go = new GameObject(name) { tag = EnemyTag };
        var nav = go.AddComponent<NavMeshAgent>();
        nav.radius = 0.45f;
        nav.angularSpeed = 360f;
        // The navigation agent walks it and keeps the crowd apart; a kinematic body still meets bullets and triggers.
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0f, EnemyModels.Height / 2f, 0f);
        capsule.height = EnemyModels.Height;
        capsule.radius = 0.4f;
        var torso = EnemyModels.Humanoid(go.transform, main, dark);
        fit?.Invoke(torso);
        var bar = HealthBar(go.transform, EnemyModels.Height + 0.45f);
        go.AddComponent<Animator>().runtimeAnimatorController = EnemyAnimations.Humanoid;
        // Before the agent, which looks them up as it wakes: its place in the ring and its hit feedback.
        go.AddComponent<RingMember>().radius = 0.5f;
        var feedback = go.AddComponent<CombatFeedback>();

        var ai = go.AddComponent<AIManager>();
        ai.onHit.AddListener(feedback.Struck);
        ai.onDeath.AddListener(feedback.Died);
        ai.basicProps.agentHealtBar = bar;
        ai.basicProps.explosionParticles = EnemyEffects.KillBurst;
        ai.detectionProps.enemyTags.Add(PlayerTag);
        ai.detectionProps.targetMaxDetectionRange = 12f;
        configure(ai);
        go.AddComponent<EnemyDeathReward>();
        return go;
    }

    /// <summary>A bar that floats above a head: a dark back and a green fill that shrinks from the right.</summary>
    public static Image HealthBar(Transform root, float height)
    {
        var bar = EnemyParts.Pivot(root, "HealthBar", new Vector3(0f, height, 0f));
        EnemyParts.Box(bar, "Back", Vector3.Zero, new Vector3(1.04f, 0.16f, 0.02f), EnemyPalette.HealthBack);
        var fill = EnemyParts.Pivot(bar, "Fill", new Vector3(-0.5f, 0f, -0.02f));
        EnemyParts.Box(fill, "Fill Mesh", new Vector3(0.5f, 0f, 0f), new Vector3(1f, 0.11f, 0.02f), EnemyPalette.HealthFill);
        var image = bar.gameObject.AddComponent<Image>();
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Horizontal;
        var view = bar.gameObject.AddComponent<HealthBarView>();
        view.image = image;
        view.fill = fill;
        return image;
    }
}
