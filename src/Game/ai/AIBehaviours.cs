using RoboShift.Kits.Combat;
using static RoboShift.AI.AgentProperties;

namespace RoboShift.AI;

/// <summary>
/// An agent's state and its movement primitives: wander, chase, flee and follow, turning with a tilt limit,
/// destination choice, reachability and sight tests, and the routine that un-sticks a wandering agent.
/// <see cref="AIManager"/> drives them.
/// </summary>
public abstract class AIBehaviours : Behaviour
{
    public const string WalkState = "Walk";
    public const string RunState = "Run";
    public const string AttackState = "Attack";
    public const string IdleState = "Idle";
    public const string GetHitState = "GetHit";
    public const string DeathState = "Death";

    private const float StuckDistance = 1f;

    public AgentProperties basicProps = new();
    public EnemyDetectionProperties detectionProps = new();
    public NavMeshAgent? agent;
    public GameObject? currentTarget;
    public bool distanceAssigned;
    public bool isStaying;
    public bool isAlive;
    public bool isAttacking;
    public bool targetLocked;
    public bool inSight;
    public bool isChasing;
    public bool isReachable;
    public bool stopFollowing;
    public bool setsWander;
    public bool setChase;
    public bool setFlee;
    public bool setFollow;
    public Vector3 prevDestination;
    public Vector3 currDestination;
    public float checkingDelay = 3f;
    public float maxAngle = 15f;
    public float damping = 10f;
    public Animator? agentAnimator;
    public float stoppingDelta = 0.2f;
    public List<Vector3> wayPoins = new();
    public NavMeshHit NavMeshHitInfo;
    public NavMeshPath? navMeshPath;
    /// <summary>Its place in the ring round the player (turns to attack, a spot to wait on), when it has one.</summary>
    protected RingMember? ring;
    /// <summary>Its glow before a blow, when it has one.</summary>
    protected CombatFeedback? feedback;

    private const float RingReach = 0.4f;
    private const float ReachMove = 0.5f;
    private const float ReachRecheck = 0.5f;

    private bool _tracking;
    private float _trackAt;
    private Vector3 _trackFrom;
    private GameObject? _reachTarget;
    private Vector3 _reachFrom;
    private Vector3 _reachTo;
    private float _reachAt;
    private bool _reachable;

    protected bool OnWayPoints => basicProps.movementType == MovementType.WayPoints;

    /// <summary>Distance at which wander, flee and follow destinations count as reached.</summary>
    protected float ArrivalDistance => basicProps.stopDistance + stoppingDelta;

    protected float AttackReach => basicProps.attackDistance + stoppingDelta;

    // ---- the navigation agent; every call does nothing for waypoint movement, which has none ----

    protected void StopAgent()
    {
        if (agent is null) return;
        agent.velocity = Vector3.Zero;
        agent.isStopped = true;
    }

    protected void ResumeAgent()
    {
        if (agent is not null) agent.isStopped = false;
    }

    protected void SetAgentSpeed(float speed)
    {
        if (agent is not null) agent.speed = speed;
    }

    protected void SendAgent(Vector3 destination)
    {
        if (agent is not null) agent.SetDestination(destination);
    }

    protected void Play(string state) => agentAnimator?.Play(state);

    protected static bool ActiveInScene(GameObject? go) => go is not null && !go.IsDestroyed && go.activeInHierarchy;

    // ---- destinations ----

    /// <summary>A new wander destination: a random waypoint, or a random mesh point within reach.</summary>
    public void SetDestination()
    {
        if (wayPoins.Count > 0) currDestination = wayPoins[Random.Range(0, wayPoins.Count)];
        else
        {
            float reach = basicProps.wanderDistance;
            currDestination = SamplePosition(transform.position + Random.insideUnitSphere * reach, reach);
        }
        if (OnWayPoints) return;
        SendAgent(currDestination);
        SetAgentSpeed(basicProps.walkSpeed);
    }

    /// <summary>Turns away from the target and takes the next flee point ahead.</summary>
    public void SetFleeDistance()
    {
        if (currentTarget is null) return;
        var away = transform.position - currentTarget.transform.position;
        if (away.LengthSquared() > 1e-8f)
        {
            var look = Rotation.LookRotation(away);
            look.X = 0f;
            transform.rotation = Quaternion.Normalize(look);
        }
        float reach = detectionProps.fleeDistance;
        currDestination = SamplePosition(transform.position + transform.forward * reach, reach);
    }

    /// <summary>
    /// The nearest mesh point within <paramref name="distance"/>. When the mesh has none, the point itself at
    /// the agent's height, so the agent heads that way instead of towards nowhere.
    /// </summary>
    public Vector3 SamplePosition(Vector3 point, float distance)
    {
        if (NavMesh.SamplePosition(point, out NavMeshHitInfo, distance, NavMesh.AllAreas)) return NavMeshHitInfo.position;
        return new Vector3(point.X, transform.position.Y, point.Z);
    }

    /// <summary>Makes the agent accelerate in proportion to how far it has to turn towards its next corner.</summary>
    public void SetAcceleration()
    {
        if (agent is null || !agent.hasPath) return;
        var toCorner = agent.steeringTarget - transform.position;
        if (toCorner.LengthSquared() < 1e-8f) return;
        float cos = Vector3.Dot(Vector3.Normalize(toCorner), transform.forward);
        float degrees = MathF.Acos(Math.Clamp(cos, -1f, 1f)) * Mathf.Rad2Deg;
        agent.acceleration = degrees * agent.angularSpeed;
    }

    // ---- the behaviours, one frame each ----

    public virtual void Chase()
    {
        var target = currentTarget;
        var weapon = basicProps.weaponProperties.rotateAbleWeapon;
        if (target is not null)
        {
            if (weapon is not null) weapon.transform.LookAt(target.transform.position);
            else LookTowards(target.transform.position - Vector3.UnitY, transform);
        }

        if (!ActiveInScene(target) || !target!.CompareTag("Player"))
        {
            if (isAttacking) return;
            setChase = isStaying = targetLocked = false;
            if (target is not null && !target.IsDestroyed) currDestination = target.transform.position;
            currentTarget = null;
            if (basicProps.behaviourType == BehaviourType.Companion)
            {
                currentTarget = basicProps.conpanionTarget;
                setFollow = true;
            }
            else if (isChasing) isChasing = false;
            else Play(WalkState);
            return;
        }

        if (!detectionProps.chaseEnemy)
        {
            if (isAttacking) return;
            StopAgent();
            Play(AttackState);
            isAttacking = true;
            return;
        }

        // Measured from the footprint of what the ring keeps them off (the car's is long), or centre to centre.
        float distance = ring is not null && CombatRing.Target is { } blocker && blocker.gameObject == target
            ? ring.DistanceToTarget()
            : Vector3.Distance(transform.position, target.transform.position);
        if (!isAttacking && WaitsItsTurn(distance)) return;
        // The ring keeps fighters a body's width off the player, so one holding its turn strikes from there.
        float reach = ring is not null && ring.hasTurn ? AttackReach + RingReach : AttackReach;
        if (distance <= reach)
        {
            isChasing = false;
            if (isAttacking) return;
            feedback?.WindUp();
            Play(AttackState);
            isAttacking = true;
            if (!OnWayPoints && IsOnNavMesh(target)) StopAgent();
            return;
        }

        if (isAttacking) return;
        isChasing = true;
        if (!OnWayPoints)
        {
            ResumeAgent();
            if (!IsOnNavMesh(target))
            {
                SetDestination();
                SetAgentSpeed(basicProps.walkSpeed);
                Play(WalkState);
                return;
            }
            SetAgentSpeed(basicProps.runSpeed);
            currDestination = target.transform.position;
            SendAgent(currDestination);
        }
        isAttacking = false;
        Play(RunState);
    }

    /// <summary>
    /// A fighter close to the player without a turn to attack stands on the waiting ring, facing the player,
    /// until a turn comes free; true while it waits. Shooters, fighters without a ring and a ring with no
    /// player in it never wait.
    /// </summary>
    private bool WaitsItsTurn(float distance)
    {
        if (ring is null || basicProps.canShoot || CombatRing.Target is null || distance > ring.waitDistance + 1f) return false;
        if (ring.TryTakeTurn()) return false;
        isChasing = false;
        var spot = ring.WaitingSpot();
        if (Vector3.Distance(transform.position, spot) > 0.6f)
        {
            ResumeAgent();
            SetAgentSpeed(basicProps.walkSpeed);
            SendAgent(spot);
            Play(WalkState);
        }
        else
        {
            StopAgent();
            Play(IdleState);
        }
        return true;
    }

    public virtual void Flee()
    {
        if (!ActiveInScene(currentTarget))
        {
            currentTarget = null;
            setFlee = false;
            return;
        }
        if (!distanceAssigned)
        {
            SetFleeDistance();
            prevDestination = currDestination;
            distanceAssigned = true;
            Play(RunState);
            RunTo(currDestination);
        }
        if (Vector3.Distance(transform.position, currDestination) <= ArrivalDistance)
        {
            SetFleeDistance();
            if (currDestination == prevDestination)
            {
                // Cornered: the way ahead leads back to the same point.
                SetDestination();
                prevDestination = currDestination;
            }
            else distanceAssigned = false;
            RunTo(currDestination);
        }
        LookTowards(currDestination, transform);
    }

    private void RunTo(Vector3 destination)
    {
        SendAgent(destination);
        SetAgentSpeed(basicProps.runSpeed);
        ResumeAgent();
    }

    public virtual void Wander()
    {
        if (isStaying || Vector3.Distance(transform.position, currDestination) > ArrivalDistance) return;
        if (basicProps.canStay && Random.Range(1, 3) == 1)
        {
            StopAgent();
            isStaying = true;
            Play(IdleState);
            return;
        }
        ResumeAgent();
        SetAgentSpeed(basicProps.walkSpeed);
        SetDestination();
        Play(WalkState);
    }

    public virtual void Follow()
    {
        if (currentTarget is not null && !currentTarget.IsDestroyed) LookTowards(currentTarget.transform.position, transform);
        var companion = basicProps.conpanionTarget;
        if (!ActiveInScene(companion) || currentTarget is null || currentTarget.IsDestroyed) return;
        var to = currentTarget.transform.position;
        if (Vector3.Distance(transform.position, to) <= ArrivalDistance)
        {
            stopFollowing = true;
            Play(IdleState);
            StopAgent();
            return;
        }
        stopFollowing = false;
        ResumeAgent();
        SetAgentSpeed(basicProps.runSpeed);
        SendAgent(to);
        Play(RunState);
    }

    // ---- turning, geometry and tests ----

    /// <summary>Turns <paramref name="target"/> a step towards <paramref name="point"/>, tilting by at most <see cref="AgentProperties.yawAngle"/>.</summary>
    public void LookTowards(Vector3 point, Transform target)
    {
        var own = transform.position;
        var flat = ProjectPointOnPlane(Vector3.UnitY, own, point);
        float h = Vector3.Distance(flat, own);
        float dy = point.Y - own.Y;
        float tilt = MathF.Atan2(dy, h) * Mathf.Rad2Deg;
        float limit = basicProps.yawAngle;
        if (MathF.Abs(tilt) > limit) dy = h * MathF.Sign(tilt) * MathF.Tan(limit * Mathf.Deg2Rad);
        var direction = new Vector3(point.X - own.X, dy, point.Z - own.Z);
        if (direction.LengthSquared() < 1e-8f) return;
        var wanted = Rotation.LookRotation(direction);
        target.rotation = Quaternion.Slerp(target.rotation, wanted, Mathf.Clamp01(Time.deltaTime * damping));
    }

    public static Vector3 ProjectPointOnPlane(Vector3 planeNormal, Vector3 planePoint, Vector3 point)
    {
        var n = planeNormal.LengthSquared() > 0f ? Vector3.Normalize(planeNormal) : planeNormal;
        return point - n * Vector3.Dot(n, point - planePoint);
    }

    /// <summary>True when a path to <paramref name="target"/> can be computed; otherwise the agent gives up on it.</summary>
    public bool IsOnNavMesh(GameObject target)
    {
        if (Reachable(target)) return true;
        setChase = isStaying = isAttacking = targetLocked = false;
        return false;
    }

    /// <summary>
    /// A chaser asks every frame; the answer only changes when either end moves to another spot, so it is
    /// worked out again once an end has moved <see cref="ReachMove"/> or after <see cref="ReachRecheck"/> seconds.
    /// </summary>
    private bool Reachable(GameObject target)
    {
        var from = transform.position;
        var to = target.transform.position;
        bool fresh = target == _reachTarget && Time.time - _reachAt < ReachRecheck
            && Vector3.DistanceSquared(from, _reachFrom) < ReachMove * ReachMove
            && Vector3.DistanceSquared(to, _reachTo) < ReachMove * ReachMove;
        if (fresh) return _reachable;
        navMeshPath ??= new NavMeshPath();
        _reachable = NavMesh.CalculatePath(from, to, NavMesh.AllAreas, navMeshPath);
        _reachTarget = target;
        _reachFrom = from;
        _reachTo = to;
        _reachAt = Time.time;
        return _reachable;
    }

    /// <summary>True when <paramref name="target"/> is inside the field of view and the first thing the sight ray meets.</summary>
    public bool FieldOFView(GameObject target)
    {
        var own = transform.position;
        var direction = target.transform.position - own;
        if (direction.LengthSquared() < 1e-8f) return false;
        float cos = Vector3.Dot(Vector3.Normalize(direction), transform.forward);
        float angle = MathF.Acos(Math.Clamp(cos, -1f, 1f)) * Mathf.Rad2Deg;
        if (angle >= detectionProps.fovAngle * 0.5f) return false;
        if (!Physics.Raycast(own, direction, out var hit, detectionProps.targetMaxDetectionRange)) return false;
        return hit.collider is { } c && c.gameObject == target;
    }

    /// <summary>Starts (or stops) the stuck check: every <see cref="checkingDelay"/> seconds a wandering agent that has barely moved is sent somewhere new.</summary>
    protected void TrackPosition(bool on)
    {
        _tracking = on;
        _trackFrom = transform.position;
        _trackAt = Time.time + checkingDelay;
    }

    // Run from the update as a deadline, not a routine: a pooled agent comes back at every respawn without garbage.
    protected void CheckStuck()
    {
        if (!_tracking) return;
        if (!isAlive)
        {
            _tracking = false;
            return;
        }
        if (Time.time < _trackAt) return;
        var before = _trackFrom;
        _trackFrom = transform.position;
        _trackAt = Time.time + checkingDelay;
        if (Vector3.Distance(before, transform.position) > StuckDistance || isStaying || isChasing) return;
        SetDestination();
        Play(WalkState);
        ResumeAgent();
        SetAgentSpeed(basicProps.walkSpeed);
    }
}
