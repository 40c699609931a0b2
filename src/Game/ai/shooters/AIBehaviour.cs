/*
 * Runs a shooting unit as a slow loop and a fast one that share state. Start looks up components,
 * builds laser beams and fills the health, then the coroutine DetectTarget writes the current
 * target and the in-range flag on every pass. Update only reads those two results each frame and
 * picks route, pursuit or attack from them, so a decision can rest on a scan about 0.1 s old.
 * Outside an attack, Rest holds the timer full and the beams dark.
 */
using System.Collections;
using RoboShift.Kits.Minimap;
using RoboShift.Kits.Routes;

namespace RoboShift.AI.Shooters;

/// <summary>
/// A shooting unit: a ground unit that walks a route, a flyer that glides along one, or a turret that stands.
/// Every 0.1 s it looks for the nearest "PlayerMain" within <see cref="Shoot.DetectRange"/> and for anything of its
/// target layers within <see cref="Shoot.ShootRange"/>; with nothing about it follows its route, with a target out
/// of range it closes in (a flyer turns to face it, a turret waits), and in range it attacks at its fire rate with
/// bullets, a blow, a laser burst or a kamikaze lunge. Hurt by the message "Damage"; at death it falls and is
/// switched off 2 s later.
/// </summary>
public sealed partial class AIBehaviour : Behaviour
{
    public const string PlayerMainTag = "PlayerMain";
    public const string DamageMessage = "Damage";
    public const string FireTrigger = "Fire";
    public const string AttackTrigger = "Attack";
    private const float FarAway = 99999f;
    private const int MaxFound = 16;
    private const float BarTween = 0.25f;
    private static readonly Vector3 DeathKick = new(3f, 3f, 3f);

    public Catogary _catogary = Catogary.Ground;
    public bool CanMove = true;
    public Movement _move = new();
    public Shoot _shoot = new();
    public Animation _anim = new();
    public TargetLook _targetLook = new();
    public Health1 _health = new();
    public GameObject? Turret;
    /// <summary>
    /// Working state despite the name: Update branches on its Attack flag, and LaserCharge reads
    /// both that flag and the timer.
    /// </summary>
    public ReadOnlyObjects _debug = new();
    public WaitForSeconds? Sec;
    /// <summary>
    /// While this is set, LaserCharge starts no further burst.
    /// </summary>
    public bool isShootingLaser;
    public float laserCount;
    public AudioSource? NormalScene;
    public AudioSource? FightScene;
    public AudioSource? AttackSource;
    public GameObject? Bullets;
    public WaitForSeconds? waitForTwo;

    /// <summary>
    /// Both scans in DetectTarget share this buffer, so a scan reports at most 16 colliders and the
    /// second overwrites the first.
    /// </summary>
    private readonly Collider[] _found = new Collider[MaxFound];
    private Action<float>? _setFill;

    protected override void Awake()
    {
        CanMove = true;
        waitForTwo = new WaitForSeconds(2f);
        // Reads the bar on each call, so a unit without one, or one that loses it later, is
        // tolerated.
        _setFill = v => { if (_health.FG is not null) _health.FG.fillAmount = v; };
    }

    protected override void Start()
    {
        // Must be set before the coroutine starts, because DetectTarget yields this object between
        // scans.
        Sec = new WaitForSeconds(0.1f);
        StartCoroutine(DetectTarget());
        switch (_catogary)
        {
            case Catogary.Fly:
                CanMove = true;
                LookUpMovers();
                break;
            case Catogary.Static:
                CanMove = false;
                break;
            case Catogary.Ground:
                // Has to come before Play, which does nothing while the animator is null.
                LookUpMovers();
                _debug.Agent = GetComponent<NavMeshAgent>();
                Play(_anim.Idle);
                if (_debug.Agent is not null) ConfigureNavMesh(_move.MoveSpeed);
                break;
        }
        if (_shoot._behaviour == ShootBehaviour.Laser) MakeLasers();
        // Set before the bar is filled: health starts at 0, and 200 / 200 gives a full bar of 1.
        _health.CurrentHealth = _health.MaxHealth;
        if (_health.FG is not null) _health.FG.fillAmount = _health.CurrentHealth / _health.MaxHealth;
    }

    private void LookUpMovers()
    {
        _debug.Tracker = GetComponent<RouteTracker>();
        _debug.Anim = GetComponent<Animator>();
    }

    private void MakeLasers()
    {
        var points = _shoot.ShootPoints;
        // Sized even when there is no beam template; the slots then stay null, which is why
        // HideLasers and ShowLasers test each one.
        _shoot.Lasers = new Transform[points.Length];
        if (_shoot.Bullet is null) return;
        for (int i = 0; i < points.Length; i++)
        {
            // Parented to its shoot point, so the beam follows the gun as it turns.
            var beam = Object.Instantiate(_shoot.Bullet, points[i].position, points[i].rotation, points[i]);
            _shoot.Lasers[i] = beam.transform;
            beam.SetActive(false);
        }
    }

    // ---- detection ----

    public IEnumerator DetectTarget()
    {
        // Waiting first leaves the target null and the flag false for the first 0.1 s, so the unit
        // begins on its route.
        yield return Sec;
        while (true)
        {
            var at = transform.position;
            int count = Physics.OverlapSphereNonAlloc(at, _shoot.DetectRange, _found, _shoot.TargetMask);
            // The nearest target is picked before the next scan reuses the buffer; entries from
            // count onwards are left over from earlier scans.
            _targetLook.Target = count > 0 ? FindClosetTarget(_found, count) : null;
            // Counts any collider of the mask, tagged or not, so the flag can be true with no
            // target; Update then takes none of its branches.
            _debug.Attack = Physics.OverlapSphereNonAlloc(at, _shoot.ShootRange, _found, _shoot.TargetMask) > 0;
            yield return Sec;
        }
    }

    /// <summary>The nearest collider tagged "PlayerMain"; of two as near, the earlier one.</summary>
    public Transform? FindClosetTarget(Collider[] Targets) => FindClosetTarget(Targets, Targets.Length);

    private Transform? FindClosetTarget(Collider[] targets, int count)
    {
        float best = FarAway;
        Transform? found = null;
        var at = transform.position;
        for (int i = 0; i < count; i++)
        {
            var t = targets[i].transform;
            float d = Vector3.Distance(t.position, at);
            // Only a tagged collider lowers best, so an untagged one at 5 units does not hide a
            // player at 12.
            if (d >= best || !targets[i].gameObject.CompareTag(PlayerMainTag)) continue;
            best = d;
            found = t;
        }
        return found;
    }

    // ---- every frame ----

    protected override void Update()
    {
        if (!_health.isAlive) return;
        var target = _targetLook.Target;
        bool inRange = _debug.Attack;
        if (target is null && !inRange)
        {
            FollowRoute();
            Rest();
        }
        else if (target is not null && !inRange)
        {
            CloseIn(target);
            Rest();
        }
        else if (target is not null)
        {
            Aim(target);
            Attack();
        }
    }

    private void FollowRoute()
    {
        var point = _debug.Tracker?.target;
        switch (_catogary)
        {
            case Catogary.Fly when point is not null:
                // Covers a share of the remaining gap: speed 2 at 0.02 s a frame gives 4 %, so the
                // flyer slows as it nears the point. The clamp stops a long frame from
                // overshooting.
                transform.position = Vector3.Lerp(transform.position, point.position, Mathf.Clamp01(_move.MoveSpeed * Time.deltaTime));
                LookAtCustomY(_targetLook.LookSpeed, point, transform);
                break;
            case Catogary.Ground when _debug.Agent is { } agent && point is not null:
                // Aim stops the agent during an attack; without this release the unit would stay
                // put afterwards.
                agent.isStopped = false;
                agent.speed = _move.MoveSpeed;
                agent.SetDestination(point.position);
                Play(_anim.Walk);
                break;
        }
    }

    private void CloseIn(Transform target)
    {
        switch (_catogary)
        {
            case Catogary.Fly:
                transform.LookAt(target);
                break;
            case Catogary.Ground when _debug.Agent is { } agent:
                agent.isStopped = false;
                // FollowRoute sets the walking speed again once the target is lost.
                agent.speed = _move.RunSpeed;
                agent.SetDestination(target.position);
                Play(_anim.Chase);
                break;
        }
    }

    /// <summary>Not attacking: the timer waits full, so the first shot comes in the first frame of an attack.</summary>
    private void Rest()
    {
        // LaserCharge takes a timer of 0 in range as a shot just fired, so the resting value
        // matters to it too.
        _debug.currentTime = _shoot.FireRate;
        HideLasers();
    }

    private void Aim(Transform target)
    {
        var look = _targetLook.LookObject;
        switch (_catogary)
        {
            case Catogary.Fly:
                look?.LookAt(target);
                break;
            case Catogary.Static:
                look?.LookAt(AimPoint(target));
                break;
            case Catogary.Ground:
                if (look is not null)
                {
                    // A laser snaps straight onto the aim point, pitch included, while bullet and
                    // melee units ease round on the level. A kamikaze's look object is left alone.
                    if (_shoot._behaviour == ShootBehaviour.Laser) look.LookAt(AimPoint(target));
                    else if (_shoot._behaviour is ShootBehaviour.Bullet or ShootBehaviour.Melee) LookAtCustomY(_targetLook.LookSpeed, target, look);
                }
                if (_debug.Agent is { } agent) agent.isStopped = true;
                break;
        }
    }

    /// <summary>The target's aim point: its first child (player objects carry one), else the target itself.</summary>
    private static Vector3 AimPoint(Transform target) => target.childCount > 0 ? target.GetChild(0).position : target.position;

    /// <summary>Turns <paramref name="Self"/> about the vertical axis towards <paramref name="target"/>.</summary>
    public void LookAtCustomY(float Smoothvalue, Transform target, Transform Self)
    {
        var to = target.position - Self.position;
        // Closer than 0.0001 units there is no usable direction to turn to.
        if (to.LengthSquared() < 1e-8f) return;
        var look = Rotation.LookRotation(to);
        // Keeping only Y and W drops the pitch. For yaw 90° and pitch 30° both are 0.683, which
        // normalise to 0.707, a pure 90° yaw.
        var yaw = Quaternion.Normalize(new Quaternion(0f, look.Y, 0f, look.W));
        // At the default LookSpeed of 100, a frame of 0.01 s or longer completes the turn at once.
        Self.rotation = Quaternion.Slerp(Self.rotation, yaw, Mathf.Clamp01(Time.deltaTime * Smoothvalue));
    }

    public void ConfigureNavMesh(float Speed)
    {
        if (_debug.Agent is not null) _debug.Agent.speed = Speed;
    }

    private void Play(string state) => _debug.Anim?.Play(state);

    private void Trigger(string trigger) => _debug.Anim?.SetTrigger(trigger);

    private void HideLasers()
    {
        var lasers = _shoot.Lasers;
        for (int i = 0; i < lasers.Length; i++)
        {
            var beam = lasers[i];
            // Rest calls this every frame, so beams already dark are skipped.
            if (beam is not null && beam.gameObject.activeSelf) beam.gameObject.SetActive(false);
        }
    }

    private void ShowLasers()
    {
        var lasers = _shoot.Lasers;
        for (int i = 0; i < lasers.Length; i++)
            if (lasers[i] is { } beam && !beam.gameObject.activeSelf) beam.gameObject.SetActive(true);
    }

    private void HideFromMap() => GetComponent<MiniMapItem>()?.Hide();
}
