using System.Collections;
using RoboShift.AI;
using RoboShift.Kits.Breakable;
using RoboShift.Kits.TouchControls;

namespace RoboShift.Story;

/// <summary>
/// The walking robot's special attacks (flame punch, ice blast, the area blast after either), its recovery
/// from a fall out of the world, and the rule that it may not transform next to a building.
/// </summary>
public sealed class Robot : Behaviour
{
    public const float FallLimit = -250f;
    public const float RecoveryHeight = -235f;
    /// <summary>No transforming this close to a building.</summary>
    public const float BuildingReach = 8f;
    public const float IceCoolDown = 4.5f;
    public const float BlastDelay = 0.1f;
    public const int BlastDamage = 100;
    public const float BlastUplift = 5f;

    private const string TrafficCarTag = "TrafficCar";
    private const string PlayerTag = "Player";
    private const string EnemyTag = "Enemy";
    private const string PropsTag = "Props";

    public Prefab? punchParticle;
    public Prefab? IceCrackParticle;
    public ParticleSystem[] Beams = Array.Empty<ParticleSystem>();
    public float radius = 20f;
    public float power = 100f;
    public Animator? anim;
    public LayerMask layerMask;
    public bool isWait;
    /// <summary>Buildings near the robot this frame: the first <see cref="colsCount"/> entries.</summary>
    public Collider[] cols = new Collider[16];
    public int colsCount;

    private static readonly WaitForSecondsRealtime IceWait = new(IceCoolDown);

    protected override void Awake() => anim ??= GetComponent<Animator>();

    protected override void Update()
    {
        if (VirtualInput.GetKeyDown(KeyCode.P)) FlameAttack();
        if (VirtualInput.GetKeyDown(KeyCode.I)) IcePowerAttack();
        RecoverFromFall();
        CheckBuildings();
    }

    private void RecoverFromFall()
    {
        var p = transform.position;
        if (p.Y >= FallLimit) return;
        p.Y = RecoveryHeight;
        var body = GetComponent<Rigidbody>();
        if (body is not null)
        {
            body.position = p;
            body.velocity = Vector3.Zero;
        }
        else transform.position = p;
    }

    private void CheckBuildings()
    {
        var controller = Plix_GameController.Instance;
        if (!Object.IsAlive(controller)) return;
        colsCount = Physics.OverlapSphereNonAlloc(transform.position, BuildingReach, cols, controller!.BuildingLayer);
        var handler = Handler.Instance;
        if (Object.IsAlive(handler)) handler!.TransformParent?.SetActive(colsCount == 0);
    }

    /// <summary>Stops the lasers (the training stops them while it explains the controls).</summary>
    public void StopBeams()
    {
        for (int i = 0; i < Beams.Length; i++) Beams[i]?.Stop();
    }

    private bool Throwing => anim is not null && anim.GetCurrentAnimatorStateInfo(0).IsName("FireBall");

    public void FlameAttack()
    {
        if (anim is null || Throwing) return;
        anim.SetTrigger("SuperPunch");
    }

    public void IcePowerAttack()
    {
        if (anim is null || Throwing || isWait) return;
        isWait = true;
        anim.Play("Attack22");
        StartCoroutine(CoolIce());
    }

    private IEnumerator CoolIce()
    {
        yield return IceWait;
        isWait = false;
    }

    // Animation events of the flame and ice clips.
    public void ActivateEffect() => Effect(punchParticle);

    public void ActivateIceEffect() => Effect(IceCrackParticle);

    private void Effect(Prefab? particle)
    {
        if (particle is not null) Object.Instantiate(particle, transform.position, transform.rotation);
        Invoke(nameof(ExplosionEffectNearestObjects), BlastDelay);
    }

    /// <summary>Wrecks, hurts and pushes everything on <see cref="layerMask"/> within <see cref="radius"/>.</summary>
    public void ExplosionEffectNearestObjects()
    {
        var origin = transform.position;
        var hits = Physics.OverlapSphere(origin, radius, layerMask);
        for (int i = 0; i < hits.Length; i++)
        {
            // The robot's own collider is in reach of its blast, and must not be hurt or thrown by it.
            if (!Object.IsAlive(hits[i]) || hits[i].transform.IsChildOf(transform)) continue;
            var target = hits[i].gameObject;
            if (target.CompareTag(TrafficCarTag))
            {
                target.GetComponentInParent<ICrashableCar>()?.MarkCrashed();
                target.SendMessage("DestroyMesh");
                target.SendMessage("RecieveDamage", BlastDamage);
            }
            Hurt(target);
            var body = hits[i].attachedRigidbody ?? target.GetComponent<Rigidbody>();
            if (target.CompareTag(PropsTag) && body is not null) body.isKinematic = false;
            body?.AddExplosionForce(power, origin, radius, BlastUplift);
        }
    }

    private static void Hurt(GameObject target)
    {
        var mesh = target.GetComponentInChildren<IBreakableMesh>(includeInactive: true);
        if (mesh is not null)
        {
            var agent = target.GetComponent<IAgentDamage>();
            if (agent is not null)
            {
                agent.GetDamage(BlastDamage, null);
                return;
            }
            // The mesh may sit on a child, where the message would not reach it.
            mesh.Break();
            target.SendMessage("RecieveDamage", BlastDamage);
            return;
        }
        if (target.CompareTag(PlayerTag)) return;
        if (target.CompareTag(EnemyTag)) target.SendMessage("Dead");
        target.SendMessage("DestroyMesh");
        AttackDamage.Deal(target, BlastDamage);
    }
}
