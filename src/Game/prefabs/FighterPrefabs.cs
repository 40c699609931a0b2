/*
 * Builds the three fighters and the gun fighter's bullet by assembling game objects in prefab
 * factories. Each fighter factory first calls Body for the model, physics, sight, health bar and
 * shared settings, then overwrites what differs. Striker and FireFighter next call Strikes for the
 * fist and foot hit boxes and their attack rows, and FireFighter appends a flame row to that
 * table. One melee and one gun controller are built on first use, kept in static fields and handed
 * to the fighters of that kind. Settings made after Body win, so its call has to stay first.
 */
using RoboShift.AI;
using RoboShift.AI.Fighters;
using RoboShift.Art;
using RoboShift.Components;
using RoboShift.Kits.Combat;
using RoboShift.Story.World;
using static RoboShift.AI.Fighters.BaseBehaviour;

namespace RoboShift.Prefabs;

/// <summary>
/// The fighters of the story levels. All three patrol, notice the player in a wide cone and run in: the striker
/// punches and kicks, the fire fighter also breathes fire now and then, and the gun fighter shoots from range.
/// Their blows land through hit boxes on the fist, the foot and in front of the mouth.
/// </summary>
public static class FighterPrefabs
{
    public const string EnemyTag = "Enemy";
    /// <summary>
    /// These numbers are written both to a hit box's Type and to an attack row's Type. Keep both
    /// sides on the same constant, or a blow and its box no longer belong together.
    /// </summary>
    public const int FistType = 0;
    public const int FootType = 1;
    public const int FlameType = 2;
    public const string BulletPoolItem = "Fighter Bullet";

    /// <summary>
    /// Width, height and reach of the flame. The reach is also halved to place the box, so changing
    /// Z here keeps its near face at the mouth.
    /// </summary>
    private static readonly Vector3 FlameBox = new(1.4f, 1.4f, 4f);

    /// <summary>
    /// Null means not built yet. Fighters of a kind receive the same instance, so a state or
    /// transition changed on it concerns them all.
    /// </summary>
    private static AnimatorController? _melee;
    private static AnimatorController? _gunner;

    /// <summary>
    /// Dropping both controllers on a statics reset makes the next fighter build a new one through
    /// the ??= properties.
    /// </summary>
    static FighterPrefabs() => Engine.StaticsReset += static () => _melee = _gunner = null;

    /// <summary>The fighters' strikes and their breath, each arming its hit box while it plays.</summary>
    private static AnimatorController Melee => _melee ??= Controller("Fighter", null);

    /// <summary>The gun fighter's controller: its strikes are shots, fired at the middle of the clip.</summary>
    private static AnimatorController Gunner => _gunner ??= Controller("Gun Fighter", nameof(ShootingBehaviour.InstantiateBullet));

    /// <summary>
    /// Declares the parameters, adds the states, then links them. With a null shotEvent the strike
    /// clips are made without a method name; the gun fighter passes the name of its bullet method,
    /// so that method must exist on the behaviour beside the animator. No transition made here
    /// enters Dead or Breath: their names go to the fighter as DeadState and SpecialState instead.
    /// </summary>
    private static AnimatorController Controller(string name, string? shotEvent)
    {
        var c = new AnimatorController(name);
        foreach (var p in new[] { AttackEnterParam, AttackExitParam, MeleeAttackParam, MeleeAttackExitParam, WalkParam })
            c.AddParameter(p, AnimatorControllerParameterType.Bool);
        c.AddParameter(AttackNumberParam, AnimatorControllerParameterType.Int);
        c.AddParameter(PunchTrigger, AnimatorControllerParameterType.Trigger);
        c.AddParameter(KickTrigger, AnimatorControllerParameterType.Trigger);
        var idle = c.AddState(FighterAnimations.Idle, FighterAnimations.IdleClip());
        var walk = c.AddState(FighterAnimations.Walk, FighterAnimations.WalkClip());
        var hit = c.AddState(FighterAnimations.Hit, FighterAnimations.HitClip());
        c.AddState(FighterAnimations.Dead, FighterAnimations.DeadClip());
        var punch = c.AddState(FighterAnimations.Punch, FighterAnimations.PunchClip(shotEvent)).AddStateMachineBehaviour<AIAttackBehaviour>();
        var kick = c.AddState(FighterAnimations.Kick, FighterAnimations.KickClip(shotEvent)).AddStateMachineBehaviour<AIAttackBehaviour>();
        var breath = c.AddState(FighterAnimations.Breath, FighterAnimations.BreathClip(nameof(BaseBehaviour.StartFireThrow), nameof(BaseBehaviour.StopFireThrow))).AddStateMachineBehaviour<AIAttackBehaviour>();
        c.stateMachine.defaultState = idle;
        // An attack pass picks strike 1 or 2; the close-range blows come by trigger.
        Strike(c, punch, 1, PunchTrigger);
        Strike(c, kick, 2, KickTrigger);
        // These states leave by time alone: exit time 1 is the end of the clip, and no condition
        // is attached. Hit returns to Walk, the three attacks to Idle. Dead is left out, so it
        // gets no way back.
        foreach (var state in new[] { punch, kick, breath, hit })
        {
            var back = state.AddTransition(state == hit ? walk : idle);
            back.hasExitTime = true;
            back.exitTime = 1f;
        }
        return c;
    }

    /// <summary>
    /// Gives a strike two separate ways in from any state. Conditions within one transition must
    /// all hold, while the two transitions are alternatives: AttackEnterParam true with
    /// AttackNumberParam 2 starts the kick, and so does KickTrigger by itself.
    /// </summary>
    private static void Strike(AnimatorController c, AnimatorState strike, int number, string trigger)
    {
        var pass = c.stateMachine.AddAnyStateTransition(strike);
        pass.AddCondition(AnimatorConditionMode.If, 0f, AttackEnterParam);
        pass.AddCondition(AnimatorConditionMode.Equals, number, AttackNumberParam);
        // AttackEnterParam is a Bool and can stay true for many frames; without this the strike
        // could keep restarting its own clip.
        pass.canTransitionToSelf = false;
        var blow = c.stateMachine.AddAnyStateTransition(strike);
        blow.AddCondition(AnimatorConditionMode.If, 0f, trigger);
        blow.canTransitionToSelf = false;
    }

    /// <summary>Punches and kicks.</summary>
    public static Prefab Striker(CombatLayers layers) => new("Striker", () =>
    {
        var fighter = Body<BaseBehaviour>("Striker", FighterModels.Looks, FighterModels.DarkLooks, layers, Melee);
        Strikes(fighter, punch: 8f, kick: 10f);
        // Body sets no Speed, so each fighter type gives its own.
        fighter.Speed = 3.4f;
        return fighter.gameObject;
    });

    /// <summary>Punches, kicks and, every few seconds, a breath of fire in front of it.</summary>
    public static Prefab FireFighter(CombatLayers layers) => new("Fire Fighter", () =>
    {
        var fighter = Body<BaseBehaviour>("Fire Fighter", new[] { FighterModels.FireLook }, new[] { FighterModels.FireDark }, layers, Melee);
        Strikes(fighter, punch: 9f, kick: 12f);
        fighter.Speed = 3f;
        fighter.useSpecial = true;
        fighter.SpecialState = FighterAnimations.Breath;
        fighter.SpecialAttackDelay = 3.5f;
        fighter.SpecialDamage = 30f;
        // The ! only quiets the compiler. The model must contain a joint of this name, since the
        // breath and the flame box both hang from it.
        var mouth = FighterModels.Find(fighter.transform, FighterModels.Mouth)!;
        fighter.SpecialParticle = FighterModels.FireBreath(mouth);
        var flame = HitBox(mouth, "Flame Hit", FlameType, isSpecial: true);
        var box = flame.gameObject.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = FlameBox;
        // Half the reach forward puts the box from 0 to 4 along the mouth's Z axis. Vertically it
        // runs from -1.3 to 0.1, mostly below the mouth.
        box.center = new Vector3(0f, -0.6f, FlameBox.Z / 2f);
        // The listener captures this local copy, so changing SpecialDamage on a built fighter
        // later does not change what the flame deals. The attack row below takes the same 30.
        float burn = fighter.SpecialDamage;
        flame.TriggerEnter.AddListener(() => PlayerDamage.Apply(burn));
        // Must follow Strikes, which assigns a whole new table; called earlier, this row would be
        // lost. The result is punch, kick, flame.
        fighter.BaseAttackAnimationOverrideController = Append(fighter.BaseAttackAnimationOverrideController,
            new AnimationOverrideBaseAttack { ClipName = AnimationNameAttack.Attack3, Type = FlameType, Damage = burn });
        return fighter.gameObject;
    });

    /// <summary>Keeps its distance and fires at the player from an arm gun.</summary>
    public static Prefab GunFighter(CombatLayers layers) => new("Gun Fighter", () =>
    {
        var fighter = Body<ShootingBehaviour>("Gun Fighter", new[] { FighterModels.GunLook }, new[] { FighterModels.GunDark }, layers, Gunner);
        // Replaces the 2.1 set in Body. It stays below the detection range of 16, so the player
        // can be noticed before coming within shooting range.
        fighter.AttackRange = 13f;
        fighter.Speed = 2.6f;
        fighter.ShootDamage = 6f;
        fighter.BulletForce = 3.2f;
        fighter.accuracy = 0.8f;
        fighter.AccuracyRange = 3f;
        fighter.Offset = new Vector3(0f, 0.02f, 0f);
        var armR = FighterModels.Find(fighter.transform, EnemyModels.ArmR)!;
        var gun = EnemyParts.Box(armR, "Arm Gun", new Vector3(0f, -0.7f, 0.2f), new Vector3(0.2f, 0.2f, 0.6f), EnemyPalette.Metal);
        // The muzzle shares the gun's parent instead of hanging from the gun, so it does not
        // inherit the gun's own size. It sits at 0.6 forward, the gun at 0.2.
        fighter.LookObject = EnemyParts.Pivot(gun.parent!, "Muzzle", new Vector3(0f, -0.7f, 0.6f));
        fighter.BaseAttackAnimationOverrideController = new[]
        {
            new AnimationOverrideBaseAttack { ClipName = AnimationNameAttack.Attack1, Type = FistType, Damage = 0f },
            new AnimationOverrideBaseAttack { ClipName = AnimationNameAttack.Attack2, Type = FootType, Damage = 10f },
        };
        return fighter.gameObject;
    });

    /// <summary>The gun fighter's shot, a member of the scene's "Enemy Bullet" pool.</summary>
    public static readonly Prefab Bullet = new(BulletPoolItem, () =>
    {
        var go = new GameObject(BulletPoolItem);
        EnemyParts.Solid(go.transform, "Glow", Mesh.Sphere, Vector3.Zero, new Vector3(0.3f, 0.3f, 0.3f), FighterModels.GunLook);
        var body = go.AddComponent<Rigidbody>();
        // Without gravity the shot keeps a straight line instead of dropping on its way to the
        // player.
        body.useGravity = false;
        body.mass = 0.1f;
        go.AddComponent<SphereCollider>().radius = 0.18f;
        go.AddComponent<BulletAttribute>().HitEffect = Effects.Plasma;
        return go;
    });

    /// <summary>
    /// Assembles everything the fighters share and returns the behaviour, so callers can tune it
    /// and reach the object through it. The type argument decides which behaviour is added. Both
    /// colour arrays need at least one entry, because the model is built from the first of each.
    /// </summary>
    private static T Body<T>(string name, Color[] looks, Color[] darks, CombatLayers layers, AnimatorController controller) where T : BaseBehaviour, new()
    {
        var go = new GameObject(name) { tag = EnemyTag, layer = layers.Enemy };
        var nav = go.AddComponent<NavMeshAgent>();
        nav.radius = 0.45f;
        nav.angularSpeed = 540f;
        // Shorter than the 2.1 attack range set below, so a fighter that has stopped beside its
        // target is still close enough to strike.
        nav.stoppingDistance = 1.2f;
        var rigid = go.AddComponent<Rigidbody>();
        // Kinematic, so the navigation agent moves the fighter and physics forces do not push
        // against it.
        rigid.isKinematic = true;
        rigid.useGravity = false;
        var capsule = go.AddComponent<CapsuleCollider>();
        // Half the height up, so the capsule's lower end rests at the object's origin, where the
        // feet stand.
        capsule.center = new Vector3(0f, EnemyModels.Height / 2f, 0f);
        capsule.height = EnemyModels.Height;
        capsule.radius = 0.45f;
        FighterModels.Body(go.transform, looks[0], darks[0]);
        var holder = EnemyParts.Pivot(go.transform, "Health", Vector3.Zero);
        var bar = EnemyPrefabs.HealthBar(holder, FighterModels.BarHeight);
        go.AddComponent<Animator>().runtimeAnimatorController = controller;
        // Before the fighter, which looks them up as it wakes: its place in the ring and its hit feedback.
        go.AddComponent<RingMember>().radius = capsule.radius;
        go.AddComponent<CombatFeedback>();

        var view = go.AddComponent<FieldOfView>();
        view.viewAngle = 150f;
        view.targetMask = layers.PlayerMask;

        var fighter = go.AddComponent<T>();
        fighter.FG = bar;
        fighter.EnemyLayer = layers.Player;
        fighter.EnemyLayerMask = layers.PlayerMask;
        fighter.useAnimation = true;
        fighter.Health = 160f;
        fighter.UpdateDelay = 0.1f;
        fighter.DetectionRange = 16f;
        fighter.AttackRange = 2.1f;
        fighter.AttackDelay = 2.4f;
        fighter.wanderRadius = 8f;
        fighter.wanderTimer = 0.4f;
        fighter.IdleState = FighterAnimations.Idle;
        fighter.WalkState = FighterAnimations.Walk;
        fighter.HitState = FighterAnimations.Hit;
        fighter.DeadState = FighterAnimations.Dead;
        fighter.DelayTime = 2f;
        // The dead fighter is switched off, not destroyed, when its delayed death event fires.
        fighter.DelayedEventDead.AddListener(() => go.SetActive(false));

        go.AddComponent<TornadoFlyActivator>();
        var looksOf = go.AddComponent<AIRandomTexture>();
        looksOf.mats = new Material[looks.Length];
        // One material per look, in the same order. A fighter with a single look gets a single
        // entry, so only the striker has colours to vary.
        for (int i = 0; i < looks.Length; i++) looksOf.mats[i] = Materials.Of(looks[i]);
        fighter.randomTexture = looksOf;
        return fighter;
    }

    /// <summary>The fist and foot hit boxes and the attack table that arms them.</summary>
    private static void Strikes(BaseBehaviour fighter, float punch, float kick)
    {
        // Strikes needs the model's joints, so Body must have run. The box holds only the type;
        // the damage stands in the table row with that type.
        var fist = HitBox(FighterModels.Find(fighter.transform, FighterModels.Fist)!, "Fist Hit", FistType, isSpecial: false);
        Sphere(fist.gameObject, 0.45f);
        var foot = HitBox(FighterModels.Find(fighter.transform, FighterModels.Foot)!, "Foot Hit", FootType, isSpecial: false);
        Sphere(foot.gameObject, 0.5f);
        fighter.BaseAttackAnimationOverrideController = new[]
        {
            new AnimationOverrideBaseAttack { ClipName = AnimationNameAttack.Attack1, Type = FistType, Damage = punch },
            new AnimationOverrideBaseAttack { ClipName = AnimationNameAttack.Attack2, Type = FootType, Damage = kick },
        };
    }

    /// <summary>
    /// Places an empty hit object exactly at the joint, on the joint's layer. It adds no collider:
    /// the caller must, as Sphere does for fist and foot and FireFighter does for the flame.
    /// </summary>
    private static AIHitBoxDamage HitBox(Transform joint, string name, int type, bool isSpecial)
    {
        var go = new GameObject(name) { layer = joint.gameObject.layer };
        go.transform.SetParent(joint, false);
        var box = go.AddComponent<AIHitBoxDamage>();
        box.Type = type;
        box.IsSpecial = isSpecial;
        return box;
    }

    private static void Sphere(GameObject go, float radius)
    {
        // A body of its own: a limb's swing then moves it like any kinematic body, where a collider riding the
        // fighter's body would be rebuilt every frame the limb moves.
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var sphere = go.AddComponent<SphereCollider>();
        // A trigger reports the overlap without shoving what the limb touches.
        sphere.isTrigger = true;
        sphere.radius = radius;
    }

    /// <summary>
    /// Arrays cannot grow, so this copies the rows into one a place longer and fills the last slot.
    /// The given array is left as it was, and an empty one yields just the new row.
    /// </summary>
    private static AnimationOverrideBaseAttack[] Append(AnimationOverrideBaseAttack[] rows, AnimationOverrideBaseAttack row)
    {
        var all = new AnimationOverrideBaseAttack[rows.Length + 1];
        rows.CopyTo(all, 0);
        all[^1] = row;
        return all;
    }
}
