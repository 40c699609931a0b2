/*
 * Plays a blast effect each time the character lands and runs a locked super punch that ends in an
 * area strike. Update reads the virtual buttons; a jump or a punch puts its own effect in
 * tempParticle, and Land plays that effect at the next touchdown and restores the defaults.
 * ExplosionEffectNearestObjects is started from outside the class, not by the punch itself. It
 * shares _struck with Strike, so that one slam hits a thing once, and struck cars wait in _toHide
 * until Update switches them off.
 */
using RoboShift.AI;
using RoboShift.Components;
using RoboShift.Kits.Breakable;
using RoboShift.Kits.CharacterMotor;
using RoboShift.Kits.Pooling;
using RoboShift.Kits.TouchControls;

namespace RoboShift.Story.World;

/// <summary>
/// The shooting character's ground slam. Every landing plays a blast at its feet (the jump's own after a jump);
/// the super punch ("Flame", or its button, locked 7 s after each use) is a short hop that ends in
/// <see cref="ExplosionEffectNearestObjects"/>: everything in <see cref="radius"/> is crashed, broken, hurt once
/// and thrown, and the earth cracks where it stands.
/// </summary>
public sealed class NovaEffect : Behaviour
{
    public const float JumpPower = 15f;
    public const float SuperPunchJumpPower = 10f;
    public const float ButtonLock = 7f;
    public const float TrafficHideDelay = 2.5f;
    public const int BlastDamage = 100;
    public const float BlastUplift = 5f;
    public const string GroundedState = "Grounded";
    public const string MoveAttack = "MoveAttack";
    /// <summary>How long a cracked-earth copy stays before going back to its pool.</summary>
    public const float EarthSeconds = 2f;

    private const string PlayerTag = "Player";
    private const string PropsTag = "Props";
    private const int MaxHits = 64;
    private const int MaxHidden = 8;

    public float radius = 5f;
    public float power = 10f;
    public Button? superPunchButton;
    public CharacterMotor? _character;
    public Prefab? earthParticle;
    public ParticleSystem? NovaBlast;
    public ParticleSystem? jumpParticle;
    public ParticleSystem? superPunch;
    /// <summary>The blast played at the next landing.</summary>
    public ParticleSystem? tempParticle;
    public Rigidbody? m_Rigidbody;
    /// <summary>
    /// False in the air, true once the current landing's blast has played. It starts false, so
    /// standing on the ground at the first update counts as a landing.
    /// </summary>
    public bool canBlast;
    public Animator? anim;

    private readonly Collider[] _hits = new Collider[MaxHits];
    /// <summary>
    /// What the current slam has hit. Bodies, car and agent components and plain objects share the
    /// list, each as its own key.
    /// </summary>
    private readonly List<Object> _struck = new(MaxHits);
    private readonly List<(GameObject Car, float Due)> _toHide = new(MaxHidden);
    /// <summary>
    /// Negative infinity lets the first punch through at any game time.
    /// </summary>
    private float _unlockAt = float.NegativeInfinity;

    protected override void Awake()
    {
        _character ??= GetComponent<CharacterMotor>();
        m_Rigidbody ??= GetComponent<Rigidbody>();
        anim ??= GetComponent<Animator>();
        tempParticle ??= NovaBlast;
    }

    protected override void Update()
    {
        if (superPunchButton is not null && !superPunchButton.interactable && Time.time >= _unlockAt) superPunchButton.interactable = true;
        // The key checks the lock here because SuperPunchClick does not; the on-screen button is
        // held back by being non-interactable.
        if (VirtualInput.GetButtonDown(VirtualNames.Flame) && Time.time >= _unlockAt) SuperPunchClick();
        if (VirtualInput.GetButtonDown(VirtualNames.Jump)) JumpClick();
        Land();
        HideDueCars();
    }

    private void Land()
    {
        if (_character is null) return;
        if (!_character.isGrounded)
        {
            canBlast = false;
            return;
        }
        // Right after a punch the character may still count as grounded. canBlast is still true
        // then, so the chosen effect and the lower jump speed last until it has left the ground
        // and landed.
        if (canBlast) return;
        tempParticle?.Play();
        canBlast = true;
        tempParticle = NovaBlast;
        _character.jumpSpeed = JumpPower;
    }

    public void JumpClick() => tempParticle = jumpParticle;

    public void SuperPunchClick()
    {
        // The lock starts before the checks below, so a press they turn down uses it up too:
        // pressed at 20 s, the next is taken from 27 s.
        _unlockAt = Time.time + ButtonLock;
        if (superPunchButton is not null) superPunchButton.interactable = false;
        if (anim is null || _character is null) return;
        var state = anim.GetCurrentAnimatorStateInfo(0);
        if (!state.IsName(GroundedState) || state.IsName(MoveAttack)) return;
        // Lowers the jump for this hop only; Land sets it back to 15.
        _character.jumpSpeed = SuperPunchJumpPower;
        _character.Jump();
        anim.SetTrigger(MoveAttack);
        tempParticle = superPunch;
    }

    /// <summary>The slam (an event of the super punch clip): each thing in reach is struck once, then the earth cracks.</summary>
    public void ExplosionEffectNearestObjects()
    {
        var origin = transform.position;
        // The buffer takes at most 64 colliders, triggers included; what does not fit is not
        // struck.
        int count = Physics.OverlapSphereNonAlloc(origin, radius, _hits, Physics.AllLayers, QueryTriggerInteraction.Collide);
        _struck.Clear();
        for (int i = 0; i < count; i++)
        {
            var hit = _hits[i];
            _hits[i] = null!;
            if (!IsAlive(hit) || hit.transform.IsChildOf(transform)) continue;
            // A thing of several colliders is struck as the body they move with.
            var body = hit.attachedRigidbody ?? hit.GetComponent<Rigidbody>();
            var target = body is not null ? body.gameObject : hit.gameObject;
            Strike(target);
            // A second collider of the same body gets this far again, but the throw must not add
            // up.
            if (body is null || _struck.Contains(body)) continue;
            _struck.Add(body);
            // A kinematic body ignores forces, so a prop is released before the throw.
            if (target.CompareTag(PropsTag)) body.isKinematic = false;
            body.AddExplosionForce(power, origin, radius, BlastUplift);
        }
        if (earthParticle is not null && PoolManager.Get(Bullet.PoolName) is { } pool)
        {
            var earth = pool.Spawn(earthParticle, origin, Quaternion.Identity);
            earth.GetComponentInChildren<ParticleSystem>()?.Play();
            pool.Despawn(earth, EarthSeconds);
        }
    }

    private void Strike(GameObject target)
    {
        // Cars are tried first, then agents, then loose things; the first match ends the search,
        // so nothing is hurt under two headings.
        var car = target.GetComponentInParent<ICrashableCar>();
        if (car is Behaviour carBehaviour)
        {
            if (_struck.Contains(carBehaviour)) return;
            _struck.Add(carBehaviour);
            car.MarkCrashed();
            // With eight cars waiting, a further one is still struck but not hidden later.
            if (_toHide.Count < MaxHidden) _toHide.Add((carBehaviour.gameObject, Time.time + TrafficHideDelay));
            carBehaviour.SendMessage("DestroyMesh");
            carBehaviour.SendMessage(AttackDamage.Message, BlastDamage);
            return;
        }
        var agent = target.GetComponentInParent<IAgentDamage>();
        if (agent is Behaviour agentBehaviour)
        {
            if (_struck.Contains(agentBehaviour)) return;
            _struck.Add(agentBehaviour);
            agent.GetDamage(BlastDamage, null);
            return;
        }
        if (target.CompareTag(PlayerTag) || _struck.Contains(target)) return;
        _struck.Add(target);
        var mesh = target.GetComponentInChildren<IBreakableMesh>(includeInactive: true);
        if (mesh is not null) mesh.Break();
        else target.SendMessage("DestroyMesh");
        target.SendMessage(AttackDamage.Message, BlastDamage);
    }

    private void HideDueCars()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited. A car struck
        // at 10 s goes at 12.5 s.
        for (int i = _toHide.Count - 1; i >= 0; i--)
        {
            if (Time.time < _toHide[i].Due) continue;
            if (IsAlive(_toHide[i].Car)) _toHide[i].Car.SetActive(false);
            _toHide.RemoveAt(i);
        }
    }
}
