using RoboShift.Kits.Combat;

namespace RoboShift.Kits.Brawler;

/// <summary>
/// An enemy of the crowd. It walks up to a ring round the fighter and circles there, guard up, until the
/// arena's attack slots let it in; then it closes to striking range, winds up (a tell the player can read and
/// dodge or block), throws its blow, steps back and gives the slot up. Struck, it reels and loses its turn;
/// a heavy blow floors it. Beaten, it falls, plays its death effect and reports when the effect has finished,
/// just before it is removed.
/// </summary>
public sealed class EnemyBrawler : Behaviour
{
    public BrawlMove? attack;
    public float moveSpeed = 3.2f;
    public float windUpSeconds = 0.6f;
    public float strikeRange = 2f;
    public float waitRadius = 5.5f;
    public float recoverSeconds = 0.7f;
    /// <summary>Least seconds between two turns of the same enemy.</summary>
    public float restSeconds = 1.2f;
    public float hurtSeconds = 0.45f;
    public float knockDownSeconds = 1.5f;
    public float deathEffectSeconds = 1.2f;
    public float turnSpeed = 400f;
    /// <summary>1 circles one way, -1 the other: neighbours that go opposite ways keep the ring from bunching.</summary>
    public float circleSide = 1f;
    public LayerMask targetLayers = Physics.DefaultRaycastLayers;
    public BrawlArena? arena;
    /// <summary>Shown over the head during the wind-up.</summary>
    public GameObject? windUpMark;
    public ParticleSystem? deathEffect;
    public ParticleSystem? hitSpark;
    /// <summary>Light blows do not stop its wind-up (only a knock-down does): its tell must be blocked or dodged.</summary>
    public bool steadyWindUp;
    /// <summary>A weapon held from the start: its reach and damage add to the blow.</summary>
    public BrawlWeapon? weapon;

    private readonly HitBox _hitBox = new();
    private Animator? _animator;
    private BrawlHealth? _health;
    private HitFlash? _flash;
    private Rigidbody? _body;
    private Collider? _collider;
    private float _stateTime;
    private float _restUntil;
    private bool _landed;
    private bool _reported;
    private Vector3 _push;
    private Vector3 _wish;
    private Vector3 _sinkFrom;
    private string _pose = "";

    public EnemyState State { get; private set; }
    public BrawlHealth? Health => _health;
    public bool IsStanding => State is not (EnemyState.Dying or EnemyState.Gone or EnemyState.KnockedDown);
    /// <summary>Holds a slot and is closing in, winding up or striking.</summary>
    public bool IsAttacking => State is EnemyState.Closing or EnemyState.WindUp or EnemyState.Striking;
    public int Swings { get; private set; }

    /// <summary>The death effect has played out; raised once, just before the enemy is removed.</summary>
    public event Action<EnemyBrawler>? DeathEffectFinished;

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        _health = GetComponent<BrawlHealth>();
        _flash = GetComponent<HitFlash>();
        _body = GetComponent<Rigidbody>();
        _collider = GetComponent<Collider>();
        if (_body is not null)
            _body.constraints |= RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY | RigidbodyConstraints.FreezeRotationZ;
        if (_health is not null)
        {
            _health.Hurt += OnHurt;
            _health.Died += OnDied;
        }
    }

    protected override void OnEnable()
    {
        arena = BrawlArena.Resolve(arena);
        if (State < EnemyState.Dying) arena?.Join(this);
    }

    protected override void OnDisable() => arena?.Leave(this);

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f) return;
        _stateTime += dt;
        _push *= MathF.Exp(-7f * dt);
        _wish = Vector3.Zero;
        var fighter = arena?.fighter;
        bool fighterUp = fighter is not null && fighter.State != FighterState.Dead && fighter.isActiveAndEnabled;
        switch (State)
        {
            case EnemyState.Approach:
            case EnemyState.Waiting:
                if (!fighterUp) { Pose(BrawlStates.Cheer); break; }
                if (arena!.Holding) { Pose(BrawlStates.Guard); break; }
                WaitYourTurn(fighter!);
                break;
            case EnemyState.Closing:
                if (!fighterUp) { GiveUpTurn(); break; }
                Close(fighter!);
                break;
            case EnemyState.WindUp:
                if (fighterUp) Face(fighter!.transform.position, dt);
                if (_stateTime >= windUpSeconds) Strike();
                break;
            case EnemyState.Striking:
                if (attack is null || _stateTime >= attack.Length) Enter(EnemyState.Recovering);
                else if (_stateTime < attack.Length * attack.HitTime) _wish = transform.forward * (attack.Lunge / MathF.Max(moveSpeed, 0.1f));
                break;
            case EnemyState.Recovering:
                // Back off to the ring after the blow; the turn is given up once far enough (or after a while).
                bool backInRing = true;
                if (fighterUp)
                {
                    _wish = -Flat(fighter!.transform.position - transform.position) * 0.8f;
                    backInRing = Vector3.Distance(Ground(fighter.transform.position), Ground(transform.position)) >= waitRadius - 1.5f;
                }
                Pose(BrawlStates.Guard);
                if (_stateTime >= recoverSeconds && (backInRing || _stateTime >= recoverSeconds + 2f)) GiveUpTurn();
                break;
            case EnemyState.Hurt:
                if (_stateTime >= hurtSeconds) Enter(EnemyState.Waiting);
                break;
            case EnemyState.KnockedDown:
                if (_stateTime >= knockDownSeconds && _pose != BrawlStates.GetUp) Pose(BrawlStates.GetUp);
                if (_stateTime >= knockDownSeconds + 0.5f)
                {
                    if (_health is not null) _health.Invulnerable = false;
                    Enter(EnemyState.Waiting);
                }
                break;
            case EnemyState.Dying:
                Sink();
                break;
        }
        if (State is EnemyState.Approach or EnemyState.Waiting && fighterUp) Face(fighter!.transform.position, dt);
    }

    protected override void FixedUpdate()
    {
        if (_body is null || _body.isKinematic) return;
        var ground = _wish * moveSpeed + _push;
        var velocity = _body.velocity;
        velocity.X = ground.X;
        velocity.Z = ground.Z;
        _body.velocity = velocity;
    }

    private void WaitYourTurn(PlayerFighter fighter)
    {
        var to = Flat(fighter.transform.position - transform.position);
        float distance = Vector3.Distance(Ground(fighter.transform.position), Ground(transform.position));
        if (Time.time >= _restUntil && arena!.Slots.TryTake(this))
        {
            Enter(EnemyState.Closing);
            return;
        }
        // Keep to the ring: in when too far, round it sideways, and out slower than the fighter walks when it comes
        // up (so a waiting enemy can be caught and hit, but the crowd does not close round it).
        float radial = Math.Clamp((distance - waitRadius) * 0.8f, distance < waitRadius - 2.5f ? -0.6f : -0.25f, 1f);
        var side = new Vector3(to.Z, 0f, -to.X) * circleSide;
        _wish = to * radial + side * 0.35f + Separation() * 0.9f;
        if (_wish.Length() > 1f) _wish = Vector3.Normalize(_wish);
        if (State == EnemyState.Approach && distance <= waitRadius + 0.5f) State = EnemyState.Waiting;
        Pose(State == EnemyState.Approach && distance > waitRadius + 1f ? BrawlStates.Walk : BrawlStates.Guard);
    }

    private void Close(PlayerFighter fighter)
    {
        var target = fighter.transform.position;
        float distance = Vector3.Distance(Ground(target), Ground(transform.position));
        Face(target, Time.deltaTime);
        if (distance <= strikeRange)
        {
            Enter(EnemyState.WindUp);
            Pose(BrawlStates.WindUp);
            windUpMark?.SetActive(true);
            return;
        }
        _wish = Flat(target - transform.position) + Separation() * 0.3f;
        if (_wish.Length() > 1f) _wish = Vector3.Normalize(_wish);
        Pose(BrawlStates.Walk);
    }

    private void Strike()
    {
        windUpMark?.SetActive(false);
        if (attack is null)
        {
            GiveUpTurn();
            return;
        }
        Enter(EnemyState.Striking);
        _landed = false;
        Swings++;
        _pose = attack.Name;
        _animator?.Play(attack.Name, 0, 0f);
    }

    /// <summary>The clip's hit moment: the blow lands on what the hit box overlaps now, once per swing.</summary>
    private void HitMoment()
    {
        if (State != EnemyState.Striking || attack is null || _landed) return;
        _landed = true;
        float damage = attack.Damage + (weapon?.DamageBonus ?? 0f);
        float reach = attack.Reach + (weapon?.ReachBonus ?? 0f);
        if (_hitBox.Land(transform, _health, damage, reach, attack, targetLayers) > 0 && hitSpark is not null)
        {
            hitSpark.transform.position = HitBox.Centre(transform, reach, attack.Height);
            // A new burst for every blow, even while the last one still flies.
            hitSpark.Stop();
            hitSpark.Play();
        }
    }

    private void GiveUpTurn()
    {
        windUpMark?.SetActive(false);
        arena?.Slots.Release(this);
        _restUntil = Time.time + restSeconds;
        Enter(EnemyState.Waiting);
    }

    private void OnHurt(BrawlHit hit)
    {
        _flash?.Flash();
        _push = hit.Direction * hit.Knockback;
        if (_health is { IsDead: true }) return;
        if (steadyWindUp && State == EnemyState.WindUp && !hit.KnockDown)
        {
            _push = Vector3.Zero;
            return;
        }
        windUpMark?.SetActive(false);
        arena?.Slots.Release(this);
        _restUntil = Time.time + restSeconds;
        if (hit.KnockDown)
        {
            if (_health is not null) _health.Invulnerable = true;
            Enter(EnemyState.KnockedDown);
            Pose(BrawlStates.KnockDown);
        }
        else
        {
            Enter(EnemyState.Hurt);
            _pose = BrawlStates.Hurt;
            _animator?.Play(BrawlStates.Hurt, 0, 0f);
        }
    }

    private void OnDied()
    {
        windUpMark?.SetActive(false);
        arena?.Leave(this);
        Enter(EnemyState.Dying);
        Pose(BrawlStates.KnockDown);
        if (_collider is not null) _collider.enabled = false;
        if (_body is not null)
        {
            _body.velocity = Vector3.Zero;
            _body.isKinematic = true;
        }
        _sinkFrom = transform.position;
        // What it held falls to the floor for the fighter to take.
        if (weapon is { InHand: true }) weapon.Drop(transform.position + transform.right);
        weapon = null;
        if (deathEffect is not null)
        {
            deathEffect.transform.SetParent(null, true);
            deathEffect.transform.position = transform.position + new Vector3(0f, 1f, 0f);
            deathEffect.Play();
        }
    }

    /// <summary>The death effect: down on the floor, then sinking out of sight; the report comes when it is over.</summary>
    private void Sink()
    {
        float t = deathEffectSeconds > 0f ? _stateTime / deathEffectSeconds : 1f;
        float sink = MathF.Max(0f, (t - 0.5f) * 2f);
        transform.position = _sinkFrom - new Vector3(0f, 1.6f * sink, 0f);
        if (t < 1f || _reported) return;
        _reported = true;
        Enter(EnemyState.Gone);
        DeathEffectFinished?.Invoke(this);
        arena?.ReportDeathEffectFinished(this);
        if (deathEffect is not null) Destroy(deathEffect.gameObject, 1.5f);
        Destroy(gameObject);
    }

    private Vector3 Separation()
    {
        if (arena is null) return Vector3.Zero;
        var away = Vector3.Zero;
        var here = transform.position;
        var enemies = arena.Enemies;
        for (int i = 0; i < enemies.Count; i++)
        {
            var other = enemies[i];
            if (other == this) continue;
            var d = here - other.transform.position;
            d.Y = 0f;
            float sq = d.LengthSquared();
            if (sq < 4f && sq > 1e-6f) away += d / sq;
        }
        return away;
    }

    private void Face(Vector3 target, float dt)
    {
        var look = Flat(target - transform.position);
        if (look.LengthSquared() < 1e-6f) return;
        var rotation = Rotation.RotateTowards(transform.rotation, Rotation.LookRotation(look), turnSpeed * dt);
        transform.rotation = rotation;
        if (_body is not null) _body.rotation = rotation;
    }

    private void Enter(EnemyState state)
    {
        State = state;
        _stateTime = 0f;
    }

    private void Pose(string state)
    {
        if (_pose == state) return;
        _pose = state;
        _animator?.CrossFade(state, 0.12f);
    }

    private static Vector3 Ground(Vector3 v) => new(v.X, 0f, v.Z);

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        return v.LengthSquared() > 1e-6f ? Vector3.Normalize(v) : Vector3.Zero;
    }
}
