/*
 * Drives the fighter as a state machine in which the method of the current state does its work and
 * names the next state. OnEnable starts UpdateEnum, whose passes call those methods; they pass
 * their choice to UpdateState, where the rows of StateConditions may replace it. AttackState,
 * View.Target and the agent are shared by all of this, and Chase switches View off on entering an
 * attack while BackToChase switches it on again. Damage arrives outside the routine through
 * RecieveDamage, which runs Dead itself instead of waiting for the next pass. Awake must have
 * found the components before any of this runs.
 */
using System.Collections;
using RoboShift.Core;
using RoboShift.Kits.Minimap;
using RoboShift.Modes.Flying;
using RoboShift.Story;

namespace RoboShift.AI.Fighters;

/// <summary>
/// A fighter with a health bar: it patrols the navigation grid, notices the player through its
/// <see cref="FieldOfView"/>, runs in and strikes with animated attacks whose hit boxes are armed only while the
/// attack plays. One routine, started when the fighter is enabled, runs the current <see cref="State"/> per tick;
/// <see cref="StateConditions"/> can redirect a change of state to another state.
/// </summary>
public partial class BaseBehaviour : Behaviour
{
    public const string AttackEnterParam = "AttackEnter";
    public const string AttackExitParam = "AttackExit";
    public const string MeleeAttackParam = "MeleeAttack";
    public const string MeleeAttackExitParam = "MeleeAttackExit";
    public const string WalkParam = "Walk";
    public const string AttackNumberParam = "AttackNumber";
    public const string PunchTrigger = "Punch";
    public const string KickTrigger = "Kick";
    public const string HitStateName = "Hit";

    private static readonly Vector3 DropLift = new(0f, 3f, 0f);
    private const float HealthBarTween = 0.25f;
    private const float AgentOffDelay = 1f;

    public AIRandomTexture? randomTexture;
    public State AttackState = State.Idle;
    /// <summary>
    /// Seconds between passes; zero or less means one pass per frame. Awake builds WaitDelay from
    /// it, so a later change from one positive value to another does not alter the wait.
    /// </summary>
    public float UpdateDelay;
    public bool once;
    public float AnimationSpeed = 1f;
    public Animator? Anim;
    public LayerMask EnemyLayerMask;
    /// <summary>
    /// A layer index, not a mask: ShootingBehaviour shifts it into a mask before handing it to a
    /// bullet.
    /// </summary>
    public int EnemyLayer = 10;
    public float Speed = 1f;
    public NavMeshAgent? Agent;
    public float DetectionRange = 200f;
    public float AttackRange = 20f;
    public float MeleeAttackRange = 8f;
    /// <summary>
    /// Inner edge of the melee walk-in. With 3 here and a MeleeAttackRange of 8, a target at 5 is
    /// walked towards, one at 2 is struck and one at 9 sends the fighter back to the ranged attack.
    /// </summary>
    public float StayFromPlayer = 3f;
    public float AttackDelay = 3f;
    public float MeleeAttackDelay = 2.5f;
    public FieldOfView? View;
    public AnimationOverrideBaseAttack[] BaseAttackAnimationOverrideController = Array.Empty<AnimationOverrideBaseAttack>();
    public string IdleState = "Idle";
    public string WalkState = "Walk";
    public string DeadState = "Dead";
    public string SpecialState = "Special";
    public string HitState = "Hit";
    /// <summary>
    /// 1 or 2 while an attack is chosen, 0 after ResetAnimator.
    /// </summary>
    public int AttackNumber;
    public bool useSpecial;
    public float SpecialDamage = 300f;
    public ParticleSystem? SpecialParticle;
    public float SpecialAttackDelay = 2f;
    public UsingState[] StateConditions = Array.Empty<UsingState>();
    public Collider[] HitBox = Array.Empty<Collider>();
    public AIHitBoxDamage[] HitBoxDamageCache = Array.Empty<AIHitBoxDamage>();
    public Image? FG;
    public float Health;
    public float MaxHealth;
    public bool isDead;
    public Transform? Pelvis;
    public Rigidbody[] body = Array.Empty<Rigidbody>();
    public Collider[] Col = Array.Empty<Collider>();
    public bool useAnimation;
    public readonly GameEvent EventDead = new();
    public float DelayTime = 2f;
    public GameObject? deadBody;
    public readonly GameEvent DelayedEventDead = new();
    public bool isStarted;
    public bool isWaitingForRealTime;
    public WaitForSeconds? WaitDelay;
    public float wanderRadius;
    public float wanderTimer;
    public Transform? target;
    public float timer;
    public GameObject? expliosionParticles;

    /// <summary>
    /// Kept so that StopFireThrow can stop a pass that is still waiting before it starts a new
    /// routine.
    /// </summary>
    private Coroutine? _routine;
    private float _waitUntil;
    private Action<float>? _setFill;

    protected override void Awake()
    {
        Anim = GetComponent<Animator>();
        Agent = GetComponent<NavMeshAgent>();
        View = GetComponent<FieldOfView>();
        FindRingParts();
        if (Anim is not null) Anim.speed = AnimationSpeed;
        WaitDelay = new WaitForSeconds(UpdateDelay);
        if (Agent is not null) Agent.speed = Speed;
        if (View is not null) View.viewRadius = DetectionRange;
        // Skipped only for an animated fighter without a pelvis. The bodies must be gathered
        // before they are put to rest, because RagdollActive works on the arrays that
        // RetrieveAllCollider fills.
        if (!useAnimation || Pelvis is not null)
        {
            RetrieveAllCollider();
            RagdollActive(false);
        }
        // A full timer makes the first patrol pass pick a destination at once.
        timer = wanderTimer;
        _setFill = v => { if (FG is not null) FG.fillAmount = v; };
    }

    protected override void OnEnable()
    {
        isStarted = true;
        _routine = StartCoroutine(UpdateEnum());
        // Inactive limbs are searched too. HitBox[i] belongs to HitBoxDamageCache[i] and is null
        // where that box has no collider, so code that walks HitBox must check for null.
        HitBoxDamageCache = GetComponentsInChildren<AIHitBoxDamage>(includeInactive: true);
        HitBox = new Collider[HitBoxDamageCache.Length];
        for (int i = 0; i < HitBoxDamageCache.Length; i++)
        {
            var collider = HitBoxDamageCache[i].GetComponent<Collider>();
            HitBox[i] = collider!;
            if (collider is not null) collider.enabled = false;
        }
        // Whatever health the fighter has when enabled counts as full: enabled with 40 left, it
        // shows a full bar and 40 becomes the maximum.
        MaxHealth = Health;
        if (FG is not null) FG.fillAmount = 1f;
    }

    // ---- state changes ----

    public void UpdateState(State next)
    {
        // ChangeState calls back into this method, so redirections chain: with rows Idle to Patrol
        // and Patrol to Chase, both with value false, asking for Idle ends in Chase. Such rows
        // must not form a circle, or the recursion would not end.
        if (!ChangeState(next)) AttackState = next;
    }

    /// <summary>Follows the first row that redirects <paramref name="next"/>; false when none does.</summary>
    public bool ChangeState(State next)
    {
        for (int i = 0; i < StateConditions.Length; i++)
        {
            var row = StateConditions[i];
            if (row.StateToWork != next || row.value) continue;
            UpdateState(row.NextState);
            return true;
        }
        return false;
    }

    /// <summary>The state routine: one pass per tick while <see cref="isStarted"/>.</summary>
    public IEnumerator UpdateEnum()
    {
        while (isStarted)
        {
            switch (AttackState)
            {
                case State.Idle:
                    StopAttack();
                    Idle();
                    break;
                case State.Rampage:
                    StopAttack();
                    Rampage();
                    break;
                case State.Patrol:
                    StopAttack();
                    Patrol();
                    break;
                case State.Chase:
                    StopAttack();
                    Chase();
                    break;
                // This case waits here and then continues, skipping the common wait below.
                // StartAttack may already have gone back to Chase; the wait of 1 to AttackDelay
                // seconds still runs, and AfterAttackPass then finds another state and does
                // nothing. A state set during the wait is acted on only when it ends.
                case State.Attack:
                    StartAttack();
                    _waitUntil = Time.time + Random.Range(1f, AttackDelay);
                    while (Time.time < _waitUntil) yield return null;
                    AfterAttackPass();
                    continue;
                // The pass only waits; it calls no attack method itself.
                case State.MeleeAttack:
                    _waitUntil = Time.time + Random.Range(1f, MeleeAttackDelay);
                    while (Time.time < _waitUntil) yield return null;
                    continue;
                // After a fatal blow isDead is already set, so Dead returns at once here. It does
                // its work from this case when the state was set to Dead by another route.
                case State.Dead:
                    StopAttack();
                    Dead();
                    break;
            }
            yield return UpdateDelay > 0f ? WaitDelay : null;
        }
    }

    // ---- states ----

    public virtual void Idle()
    {
        Play(IdleState);
        UpdateState(State.Rampage);
    }

    public virtual void Rampage()
    {
        timer = wanderTimer;
        UpdateState(State.Patrol);
    }

    /// <summary>Fighters do not wander; they patrol.</summary>
    public virtual void Wander() => Debug.LogError($"Fighter '{name}': Wander is not available, fighters patrol");

    public virtual void Patrol()
    {
        // The agent is enabled before its stop flag is touched, and the flag is cleared because
        // Attack leaves it set.
        if (Agent is not null)
        {
            Agent.enabled = true;
            if (Agent.isStopped) Agent.isStopped = false;
        }
        Play(WalkState);
        timer += Time.deltaTime;
        if (timer >= wanderTimer && Agent is not null)
        {
            Agent.speed = Speed;
            Agent.SetDestination(RandomNavSphere(transform.position, wanderRadius, NavMesh.AllAreas));
            timer = 0f;
        }
        if (View?.Target is not null) UpdateState(State.Chase);
    }

    public virtual void Chase()
    {
        var agent = Agent;
        if (agent is not null && agent.isOnNavMesh && agent.isStopped) agent.isStopped = false;
        var seen = View?.Target;
        if (agent is not null && seen is not null && agent.isOnNavMesh)
        {
            if (WaitsItsTurn(seen, agent))
            {
                // The state is already Chase, but asking again lets a StateConditions row for
                // Chase take effect while the fighter waits.
                UpdateState(State.Chase);
                return;
            }
            Play(WalkState);
            agent.speed = Speed;
            agent.SetDestination(seen.position);
            // Switching View off ends its scan but leaves Target as it was, so the attack keeps
            // aiming at the target seen here.
            if (Vector3.Distance(transform.position, seen.position) < AttackRange)
            {
                UpdateState(State.Attack);
                View!.enabled = false;
            }
            else UpdateState(State.Chase);
            return;
        }
        // Reached without a target, without an agent or off the grid. The full timer makes Patrol
        // choose a destination on its first pass, and View must scan again to find anyone.
        timer = wanderTimer;
        UpdateState(State.Patrol);
        if (View is not null) View.enabled = true;
    }

    /// <summary>
    /// Called by StartAttack ahead of StrikeStarts, which glows only if the state is still Attack;
    /// going back to Chase here therefore also cancels the glow.
    /// </summary>
    public virtual void Attack()
    {
        if (Agent is not null)
        {
            Agent.speed = 0f;
            if (Agent.enabled) Agent.isStopped = true;
        }
        // The upper bound is excluded, so this gives 1 or 2.
        AttackNumber = Random.Range(1, 3);
        Anim?.SetInteger(AttackNumberParam, AttackNumber);
        ScheduleSpecial();
        var seen = View?.Target;
        if (seen is null || !seen.gameObject.activeInHierarchy)
        {
            BackToChase();
            return;
        }
        LookAtCustom(seen);
        // Chase enters below AttackRange and this leaves above it, so at exactly 20 with the
        // default range an attacking fighter stays and a chasing one keeps running.
        if (Vector3.Distance(transform.position, seen.position) > AttackRange)
        {
            BackToChase();
            ResetAnimator();
        }
    }

    public virtual void Dead()
    {
        // RecieveDamage and the routine can both get here; the flag, set before anything else,
        // keeps the reward, the drop and EventDead to one per death.
        if (isDead) return;
        isDead = true;
        if (GameManager.Instance.CurrentMode == Mode.Flying) TargetManager.Tagethit = true;
        var t = transform;
        Prefab? blast = null;
        // Without a Handler there is no blast, reward or drop, but the rest of the death still
        // runs.
        if (Handler.Instance is { } handler)
        {
            if (handler.Blast_Particle.Length > 0) blast = handler.Blast_Particle[Random.Range(0, handler.Blast_Particle.Length)];
            handler.EnemyReward();
            var drops = handler.PickableItem;
            if (drops.Length > 0) RoboShift.Story.PickupDropper.Drop(drops[Random.Range(0, drops.Length)], t.position + DropLift);
        }
        EventDead.Invoke();
        if (blast is not null)
        {
            expliosionParticles = RoboShift.Components.BlastSpawner.Spawn(blast, t.position + DropLift, t.rotation);
            expliosionParticles.GetComponent<ParticleSystem>()?.Play();
        }
        var capsule = GetComponent<CapsuleCollider>();
        if (capsule is not null) capsule.enabled = false;
        if (View is not null) View.enabled = false;
        LeaveRing();
        Invoke(nameof(AgentDeactivate), AgentOffDelay);
        FG?.transform.parent?.gameObject.SetActive(false);
        Play(DeadState);
        DelayCall(DelayTime);
    }

    // ---- damage ----

    public virtual void RecieveDamage(float amount)
    {
        // Blows on a fallen fighter are ignored, so they neither replay the hit nor restart the
        // bar.
        if (Health <= 0f || isDead) return;
        if (Anim is not null && !Anim.GetCurrentAnimatorStateInfo(0).IsName(HitStateName)) Play(HitState);
        Health -= amount;
        Struck(amount);
        if (FG is not null && _setFill is not null)
        {
            // The running tween is ended first, or two would write the same fill. 300 health left
            // of 400 moves the bar to 0.75, and a maximum of zero gives 0 instead of a division by
            // zero.
            Tweens.Kill(FG);
            Tweens.Value(FG.fillAmount, MaxHealth > 0f ? Health / MaxHealth : 0f, HealthBarTween, _setFill, FG);
        }
        if (Health > 0f) return;
        GetComponent<MiniMapItem>()?.Hide();
        // Dead is called directly because the routine may be seconds deep in an attack wait.
        StopAttack();
        Dead();
        UpdateState(State.Dead);
    }

    /// <summary>
    /// These three names all lead to RecieveDamage, so an override of it catches their blows too.
    /// </summary>
    public void Damage(float amount) => RecieveDamage(amount);
    public void ApplyDamage(float amount) => RecieveDamage(amount);
    public void TakeDamage(DamagePack pack) => RecieveDamage(pack.damage);

    /// <summary>What a strike or the special reports; the hit boxes carry the blow to the player.</summary>
    public void GiveDamage(float amount) => Debug.Log("Damage" + amount);

    // ---- helpers ----

    private void BackToChase()
    {
        UpdateState(State.Chase);
        if (View is not null) View.enabled = true;
    }

    private void ScheduleSpecial()
    {
        // At most one special is pending: attack passes that come during the delay do not queue
        // another.
        if (useSpecial && !IsInvoking(nameof(SpecialAttack))) Invoke(nameof(SpecialAttack), SpecialAttackDelay);
    }

    public void LookAtCustom(Transform to)
    {
        var direction = to.position - transform.position;
        // Height is dropped so the fighter turns without tilting. A target straight above or below
        // leaves no direction to face, and the rotation then stays as it is.
        direction.Y = 0f;
        if (direction.LengthSquared() > 1e-8f) transform.rotation = Rotation.LookRotation(direction);
    }

    protected void Play(string state) => Anim?.Play(state);

    /// <summary>The nearest grid point within <paramref name="dist"/> of a random point around <paramref name="origin"/>; the origin when there is none.</summary>
    public static Vector3 RandomNavSphere(Vector3 origin, float dist, int layermask)
    {
        // The search reaches at least 1 unit even for a smaller radius. Since it starts from the
        // random point, the result can lie up to twice the radius away: 20 units for a radius of
        // 10.
        var probe = origin + Random.insideUnitSphere * dist;
        return NavMesh.SamplePosition(probe, out var hit, MathF.Max(dist, 1f), layermask) ? hit.position : origin;
    }

    public void AgentDeactivate()
    {
        if (Agent is not null) Agent.enabled = false;
    }

    public void DelayCall(float seconds) => StartCoroutine(DelayedDeath(seconds));

    private IEnumerator DelayedDeath(float seconds)
    {
        // Taken before the wait, so deadBody is set by the time DelayedEventDead is raised.
        deadBody = randomTexture?.MyDeadPrefab;
        yield return new WaitForSeconds(seconds);
        FallApart();
        DelayedEventDead.Invoke();
        enabled = false;
    }
}
