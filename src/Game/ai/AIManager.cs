using RoboShift.Kits.Combat;
using static RoboShift.AI.AgentProperties;

namespace RoboShift.AI;

/// <summary>
/// The component on a navigation-agent enemy or companion. It sets the agent up, turns what enters its detection
/// sphere into targets, runs one movement state a frame (chase, else wander, else flee, else follow), takes
/// damage and dies, fires its bullets, and answers the animation events of its clips.
/// An agent handed out again by a pool after it was switched off starts over with its first health.
/// </summary>
public sealed partial class AIManager : AIBehaviours, IAgentDamage
{
    public const string TriggerName = "Trigger";
    public const int TriggerLayer = 2;
    private const float MinAcceleration = 8f;
    private const float WeaponAimAhead = 8f;

    public List<GameObject> agentBullets = new();
    public int bulletIndex;
    public int hitEffectCount;

    /// <summary>Raised once when the agent dies, before it is switched off (the scene binds rewards and drops here).</summary>
    public readonly GameEvent onDeath = new();

    /// <summary>Raised with the damage of every blow that lands while it lives, the killing one too (hit feedback binds here).</summary>
    public readonly GameEvent<int> onHit = new();

    private int _startingHealth;
    private bool _setUp;
    private bool _wasDisabled;

    /// <summary>The detection sphere made at set-up.</summary>
    public SphereCollider? DetectionSphere { get; private set; }

    protected override void Awake()
    {
        ring = GetComponent<RingMember>();
        feedback = GetComponent<CombatFeedback>();
        SetProperties();
        if (basicProps.canShoot && basicProps.weaponProperties.myBullet is not null) SpawnBullets();
    }

    protected override void OnEnable()
    {
        if (_wasDisabled)
        {
            _wasDisabled = false;
            StartOver();
        }
        // The stuck check starts with each enable, so again after each pooling.
        TrackPosition(isAlive && basicProps.behaviourType != BehaviourType.Companion && !OnWayPoints);
    }

    protected override void OnDisable()
    {
        _wasDisabled = _setUp;
        TrackPosition(false);
    }

    protected override void Update()
    {
        AgentMovements();
        CheckStuck();
    }

    public void SetProperties()
    {
        if (!OnWayPoints)
        {
            navMeshPath = new NavMeshPath();
            agent = GetComponent<NavMeshAgent>() ?? gameObject.AddComponent<NavMeshAgent>();
            agent.stoppingDistance = 0f;
            agent.speed = basicProps.walkSpeed;
        }
        var body = GetComponent<Rigidbody>() ?? gameObject.AddComponent<Rigidbody>();
        body.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        agentAnimator = GetComponent<Animator>() ?? gameObject.AddComponent<Animator>();

        if (basicProps.movementType is MovementType.NavmeshWayPoints or MovementType.WayPoints)
        {
            if (basicProps.waypointsGroup is { } group)
            {
                var t = group.transform;
                for (int i = 0; i < t.childCount; i++) wayPoins.Add(t.GetChild(i).position);
            }
            else Debug.Log("Waypoints are not assigned");
        }
        isAlive = true;
        _startingHealth = basicProps.agentHealth;

        var trigger = new GameObject(TriggerName) { layer = TriggerLayer };
        trigger.transform.SetParent(transform, false);
        DetectionSphere = trigger.AddComponent<SphereCollider>();
        DetectionSphere.isTrigger = true;
        DetectionSphere.radius = detectionProps.targetMaxDetectionRange;

        BeginBehaviour();
        ShowHealth();
        _setUp = true;
    }

    /// <summary>The first thing the agent does: wander, follow its companion, or idle.</summary>
    private void BeginBehaviour()
    {
        if (basicProps.behaviourType != BehaviourType.Companion)
        {
            Play(WalkState);
            SetDestination();
            return;
        }
        if (basicProps.conpanionTarget is { } companion)
        {
            basicProps.isCompaion = true;
            Play(WalkState);
            currentTarget = companion;
            setFollow = true;
            return;
        }
        Debug.Log("Companion target reference not assigned");
        Play(IdleState);
    }

    /// <summary>Back in play from a pool: first health, no target, a fresh wander.</summary>
    private void StartOver()
    {
        basicProps.agentHealth = _startingHealth;
        isAlive = true;
        distanceAssigned = isStaying = isAttacking = targetLocked = isChasing = stopFollowing = false;
        setChase = setFlee = setFollow = false;
        currentTarget = null;
        basicProps.currentState = States.None;
        ResumeAgent();
        BeginBehaviour();
        ShowHealth();
    }

    private void ShowHealth()
    {
        if (basicProps.agentHealtBar is { } bar) bar.fillAmount = basicProps.agentHealth / 100f;
    }

    /// <summary>One frame of the agent's movement, by the priority chase, wander, flee, follow.</summary>
    public void AgentMovements()
    {
        if (agent is not null && agent.acceleration < MinAcceleration) agent.acceleration = MinAcceleration;
        var type = basicProps.behaviourType;
        float dt = Time.deltaTime;

        if (setChase && isAlive && type is BehaviourType.Aggresive or BehaviourType.Companion)
        {
            basicProps.currentState = States.Chase;
            Chase();
            if (OnWayPoints && !isAttacking && currentTarget is not null)
                MoveStraight(currentTarget.transform.position, basicProps.runSpeed * dt);
            return;
        }

        if (!setChase && !setFlee && isAlive && type is BehaviourType.Aggresive or BehaviourType.Coward or BehaviourType.Indepandent)
        {
            basicProps.currentState = States.Wander;
            Wander();
            if (OnWayPoints && !isStaying) WanderStraight(dt);
            return;
        }

        if (setFlee && isAlive && type is BehaviourType.Aggresive or BehaviourType.Coward)
        {
            basicProps.currentState = States.Flee;
            Flee();
            if (OnWayPoints && !isStaying) MoveStraight(currDestination, basicProps.runSpeed * dt);
            return;
        }

        if (setFollow)
        {
            basicProps.currentState = States.Follow;
            Follow();
            if (OnWayPoints && !stopFollowing && currentTarget is not null)
                MoveStraight(currentTarget.transform.position, basicProps.runSpeed * dt);
        }
    }

    private void WanderStraight(float dt)
    {
        bool running = agentAnimator is not null && agentAnimator.GetCurrentAnimatorStateInfo(0).IsName(RunState);
        float speed = running ? basicProps.runSpeed : basicProps.walkSpeed;
        MoveStraight(currDestination, speed * dt);
        LookTowards(currDestination, transform);
        if (basicProps.weaponProperties.rotateAbleWeapon is { } weapon)
            LookTowards(transform.position + transform.forward * WeaponAimAhead, weapon.transform);
    }

    private void MoveStraight(Vector3 to, float step) => transform.position = Mathf.MoveTowards(transform.position, to, step);

    // ---- animation events ----

    public void AfterAttack() => isAttacking = false;

    public void AfterGetHit() => distanceAssigned = isStaying = isAttacking = false;

    public void AfterIdle() => isStaying = false;

    public void HideBody() => gameObject.SetActive(false);

    public void FinalDeath() => gameObject.SetActive(false);
}
