/*
 * Runs the player's fighter as a state machine: Update calls one handler for the current state,
 * and Enter switches state and zeroes the clock that the timed states compare against. A button
 * press goes through StartChain and StartMove, which start a clip, and the clip's event later
 * calls HitMoment to land the blow through the HitBox. Blows received come in from BrawlHealth,
 * outside Update: FilterBlow weakens the hit and notes whether it was blocked, then OnHurt or
 * OnDied changes the state. The note is a shared field, so the filter has to run before the hurt
 * event it belongs to.
 */
using RoboShift.Kits.Combat;
using RoboShift.Kits.TouchControls;

namespace RoboShift.Kits.Brawler;

/// <summary>
/// The player's fighter. It walks relative to the camera on a character motor, throws punch and kick chains
/// (three presses, three moves; a pause starts the chain again), kicks from a jump, blocks blows from the front,
/// swings picked-up weapons, reels from hits and goes down from heavy ones. A blow lands only when its clip
/// reaches its hit moment (the <see cref="BrawlMove.HitMomentEvent"/> event), once per swing.
/// </summary>
public sealed class PlayerFighter : Behaviour
{
    public const int PunchKind = 0, KickKind = 1;

    public BrawlMove[] punches = Array.Empty<BrawlMove>();
    public BrawlMove[] kicks = Array.Empty<BrawlMove>();
    public BrawlMove[] weaponSwings = Array.Empty<BrawlMove>();
    public BrawlMove? jumpKick;
    /// <summary>
    /// Handed to the chain once in Awake, so changing it later has no effect on this fighter.
    /// </summary>
    public float chainResetSeconds = 0.45f;
    /// <summary>Moves are steered relative to this (the camera); world axes when unset.</summary>
    public Transform? cameraTransform;
    public Transform? weaponHand;
    public LayerMask targetLayers = Physics.DefaultRaycastLayers;
    public BrawlArena? arena;
    /// <summary>Share of a blow from the front that a block lets through.</summary>
    public float blockLetThrough = 0.2f;
    public float hurtSeconds = 0.35f;
    public float knockDownSeconds = 1.1f;
    public float getUpSeconds = 0.5f;
    /// <summary>A blow turns the fighter to the nearest enemy within this distance.</summary>
    public float aimRange = 4f;
    public ParticleSystem? hitSpark;

    private readonly HitBox _hitBox = new();
    private ComboChain? _chain;
    private CharacterMotor.CharacterMotor? _motor;
    private Animator? _animator;
    private BrawlHealth? _health;
    private HitFlash? _flash;
    private BrawlMove? _move;
    /// <summary>
    /// Damage and reach with any weapon bonus, fixed when the swing starts, so losing the weapon in
    /// mid-swing does not alter the blow.
    /// </summary>
    private float _moveDamage, _moveReach;
    private float _stateTime;
    private bool _landed;
    private bool _blocked;
    private Rigidbody? _body;
    /// <summary>
    /// The motor's own turn speed, kept from Awake because Drive overwrites the motor's value with
    /// 0 whenever there is no steering.
    /// </summary>
    private float _turnSpeed;
    private bool _airKickUsed;
    /// <summary>
    /// The kind of the press waiting for the current blow to end, or -1 for none.
    /// </summary>
    private int _buffered = -1;
    private Vector3 _push;
    /// <summary>
    /// The last animation asked for. Pose compares against it so that calling it every frame does
    /// not restart the cross-fade.
    /// </summary>
    private string _pose = "";

    public FighterState State { get; private set; }
    public BrawlMove? CurrentMove => _move;
    public BrawlWeapon? Weapon { get; private set; }
    /// <summary>Swings started since the fighter was made (each one can land once).</summary>
    public int Swings { get; private set; }
    /// <summary>Blows of the fighter that struck something.</summary>
    public int LandedBlows { get; private set; }
    public BrawlHealth? Health => _health;

    public event Action<PlayerFighter>? Died;
    /// <summary>A blow of the fighter struck something: the move, and how many targets.</summary>
    public event Action<BrawlMove, int>? BlowLanded;

    protected override void Awake()
    {
        _chain = new ComboChain(chainResetSeconds);
        _motor = GetComponent<CharacterMotor.CharacterMotor>();
        _animator = GetComponent<Animator>();
        _health = GetComponent<BrawlHealth>();
        _flash = GetComponent<HitFlash>();
        _body = GetComponent<Rigidbody>();
        _turnSpeed = _motor?.turnSpeed ?? 0f;
        if (_health is not null)
        {
            _health.DamageFilter = FilterBlow;
            _health.Hurt += OnHurt;
            _health.Died += OnDied;
        }
    }

    protected override void Start()
    {
        arena = BrawlArena.Resolve(arena);
        // The first fighter to get here keeps the arena's place; a later one does not replace it.
        if (arena is not null) arena.fighter ??= this;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f) return;
        _stateTime += dt;
        // Fades the knockback at a rate that does not depend on frame length: a push of 4 is down
        // to about 1.8 after 0.1 s, whether that took one frame or ten.
        _push *= MathF.Exp(-8f * dt);
        switch (State)
        {
            case FighterState.Free: Free(); break;
            case FighterState.Blocking: Blocking(); break;
            case FighterState.Attacking: Attacking(); break;
            case FighterState.Hurt:
                // Driven with no direction rather than skipped, because Drive is also what applies
                // the remaining push.
                Drive(Vector3.Zero, false);
                if (_stateTime >= hurtSeconds) Enter(FighterState.Free);
                break;
            case FighterState.KnockedDown:
                Drive(Vector3.Zero, false);
                // With the default times the get-up clip starts at 1.1 s, and control returns at
                // 1.6 s together with the end of invulnerability.
                if (_stateTime >= knockDownSeconds && _pose != BrawlStates.GetUp) Pose(BrawlStates.GetUp);
                if (_stateTime >= knockDownSeconds + getUpSeconds)
                {
                    if (_health is not null) _health.Invulnerable = false;
                    Enter(FighterState.Free);
                }
                break;
            case FighterState.Dead:
                Drive(Vector3.Zero, false);
                break;
        }
    }

    private void Free()
    {
        bool grounded = _motor is null || _motor.isGrounded;
        if (grounded) _airKickUsed = false;
        // One air kick per jump, re-armed on touching ground. The kind -1 keeps it out of the
        // punch and kick chains and denies it the weapon bonus.
        if (!grounded && !_airKickUsed && jumpKick is not null && (PressedPunch() || PressedKick()))
        {
            _airKickUsed = true;
            StartMove(jumpKick, -1);
            return;
        }
        // Tested before attacks, so holding block wins over a punch or kick pressed in the same
        // frame.
        if (grounded && VirtualInput.GetButton(VirtualNames.Block))
        {
            Enter(FighterState.Blocking);
            return;
        }
        int press = PressedPunch() ? PunchKind : PressedKick() ? KickKind : -1;
        if (press >= 0 && grounded)
        {
            StartChain(press);
            return;
        }
        var move = ReadMove();
        Drive(move, VirtualInput.GetButton(VirtualNames.Sprint));
        if (grounded && VirtualInput.GetButtonDown(VirtualNames.Jump)) _motor?.Jump();
        Pose(!grounded ? BrawlStates.Jump : move.LengthSquared() > 0.01f ? BrawlStates.Walk : BrawlStates.Idle);
    }

    private void Blocking()
    {
        Drive(ReadMove() * 0.3f, false);
        Pose(BrawlStates.Block);
        if (!VirtualInput.GetButton(VirtualNames.Block)) Enter(FighterState.Free);
    }

    private void Attacking()
    {
        var move = _move!;
        // A press during a blow is kept and thrown as soon as this one ends.
        if (PressedPunch()) _buffered = PunchKind;
        else if (PressedKick()) _buffered = KickKind;
        // The lunge lasts only until the hit moment: a move of 0.5 s with a hit time of 0.4 steps
        // forward for 0.2 s, then stands.
        bool beforeBlow = _stateTime < move.Length * move.HitTime;
        Drive(beforeBlow ? transform.forward * (move.Lunge / WalkSpeed) : Vector3.Zero, false);
        if (_stateTime < move.Length) return;
        _chain!.Ended(Time.time);
        _move = null;
        // A press buffered during an air kick is dropped if the fighter has not landed by the end
        // of it.
        if (_buffered >= 0 && (_motor is null || _motor.isGrounded))
        {
            int kind = _buffered;
            _buffered = -1;
            StartChain(kind);
            return;
        }
        _buffered = -1;
        Enter(FighterState.Free);
    }

    private void StartChain(int kind)
    {
        // Weapon swings replace punches only; kicks stay the same with a weapon in hand. If no
        // swings are set up, the punches are used and still get the weapon's bonuses.
        var chain = kind == PunchKind && Weapon is not null && weaponSwings.Length > 0 ? weaponSwings : kind == PunchKind ? punches : kicks;
        if (chain.Length == 0) return;
        int step = _chain!.Next(kind, chain.Length, Time.time);
        StartMove(chain[step], kind);
    }

    private void StartMove(BrawlMove move, int kind)
    {
        _move = move;
        _landed = false;
        Swings++;
        _moveDamage = move.Damage + (Weapon is not null && kind == PunchKind ? Weapon.DamageBonus : 0f);
        _moveReach = move.Reach + (Weapon is not null && kind == PunchKind ? Weapon.ReachBonus : 0f);
        // Turns before the move is under way, since the lunge and the hit box both follow the
        // transform's forward direction.
        FaceNearestEnemy();
        Enter(FighterState.Attacking);
        // Goes round Pose on purpose: Pose ignores a name that is already showing, so the same
        // move thrown twice running would not play again from its start.
        _pose = move.Name;
        _animator?.Play(move.Name, 0, 0f);
    }

    /// <summary>The clip's hit moment: the blow lands on whatever the hit box overlaps now, once per swing.</summary>
    private void HitMoment()
    {
        // Ignores a clip event that arrives after a hit has already taken the fighter out of the
        // attack.
        if (State != FighterState.Attacking || _move is null || _landed) return;
        // Set before the overlap test, so a miss uses up the swing as well.
        _landed = true;
        int struck = _hitBox.Land(transform, _health, _moveDamage, _moveReach, _move, targetLayers);
        if (struck == 0) return;
        LandedBlows++;
        if (hitSpark is not null)
        {
            hitSpark.transform.position = HitBox.Centre(transform, _moveReach, _move.Height);
            // A new burst for every blow, even while the last one still flies.
            hitSpark.Stop();
            hitSpark.Play();
        }
        BlowLanded?.Invoke(_move, struck);
        // Only a weapon swing that struck something wears the weapon; misses have returned above.
        // The event is raised first, so its listeners still see the weapon held.
        if (Weapon is not null && Weapon.InHand && Array.IndexOf(weaponSwings, _move) >= 0 && Weapon.Wear()) DropWeapon();
    }

    /// <summary>Takes a weapon into the hand when the hands are empty and the fighter is on its feet.</summary>
    public bool PickUp(BrawlWeapon weapon)
    {
        if (Weapon is not null || weaponHand is null || State is FighterState.KnockedDown or FighterState.Dead) return false;
        if (!weapon.CanBePicked) return false;
        Weapon = weapon;
        weapon.Hold(weaponHand);
        return true;
    }

    public void DropWeapon()
    {
        if (Weapon is null) return;
        var weapon = Weapon;
        // Cleared before the drop, so Weapon already reads as empty while the weapon handles being
        // let go.
        Weapon = null;
        weapon.Drop(transform.position + transform.right * 1.2f);
    }

    private BrawlHit FilterBlow(BrawlHit hit)
    {
        if (State != FighterState.Blocking) return hit;
        var toAttacker = hit.From - transform.position;
        toAttacker.Y = 0f;
        // The front is the whole half-circle ahead; a blow from exactly sideways gives 0 and gets
        // through. With the default share, a blocked blow of 10 damage becomes 2, cannot knock
        // down and pushes at 30%.
        bool fromFront = Vector3.Dot(toAttacker, transform.forward) > 0f;
        _blocked = fromFront;
        return fromFront ? hit with { Damage = hit.Damage * blockLetThrough, KnockDown = false, Knockback = hit.Knockback * 0.3f } : hit;
    }

    private void OnHurt(BrawlHit hit)
    {
        _flash?.Flash();
        _push = hit.Direction * hit.Knockback;
        // A blocked blow only pushes: the guard stays up.
        bool blocked = _blocked;
        _blocked = false;
        // A killing blow still flashes and pushes, but its state and pose are left to OnDied.
        if (blocked || _health is { IsDead: true }) return;
        _move = null;
        _buffered = -1;
        _chain!.Reset();
        if (hit.KnockDown)
        {
            DropWeapon();
            if (_health is not null) _health.Invulnerable = true;
            Enter(FighterState.KnockedDown);
            Pose(BrawlStates.KnockDown);
        }
        else
        {
            // Another hit while reeling restarts the hurt time, though Pose does not replay the
            // clip.
            Enter(FighterState.Hurt);
            Pose(BrawlStates.Hurt);
        }
    }

    private void OnDied()
    {
        DropWeapon();
        _move = null;
        Enter(FighterState.Dead);
        Pose(BrawlStates.KnockDown);
        Died?.Invoke(this);
        arena?.ReportFighterDied(this);
    }

    private void Enter(FighterState state)
    {
        State = state;
        _stateTime = 0f;
    }

    private void Pose(string state)
    {
        if (_pose == state) return;
        _pose = state;
        _animator?.CrossFade(state, 0.1f);
    }

    /// <summary>
    /// Falls back to 1 without a motor or a positive speed, because the lunge and the push are
    /// divided by it.
    /// </summary>
    private float WalkSpeed => _motor is { walkSpeed: > 0f } m ? m.walkSpeed : 1f;

    private void Drive(Vector3 direction, bool run)
    {
        if (_motor is null) return;
        // Being pushed back does not turn the fighter round.
        _motor.turnSpeed = direction.LengthSquared() > 1e-4f ? _turnSpeed : 0f;
        // Push is a speed while the direction is a share of walking speed, hence the division: a
        // push of 4 at walk speed 4 adds a full step of 1.
        _motor.Move(direction + _push / WalkSpeed, run);
    }

    private Vector3 ReadMove()
    {
        float x = VirtualInput.GetAxis(VirtualNames.Horizontal);
        float z = VirtualInput.GetAxis(VirtualNames.Vertical);
        var forward = Vector3.UnitZ;
        if (cameraTransform is not null)
        {
            forward = cameraTransform.forward;
            forward.Y = 0f;
            // A camera looking straight down has no level direction left, so world Z stands in for
            // it.
            forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        }
        var right = new Vector3(forward.Z, 0f, -forward.X);
        var move = forward * z + right * x;
        float length = move.Length();
        // Caps diagonals, so (1, 1) with length 1.41 becomes 1, while a half-tilted stick keeps
        // its 0.5.
        return length > 1f ? move / length : move;
    }

    private void FaceNearestEnemy()
    {
        if (arena is null) return;
        EnemyBrawler? best = null;
        // Distances are compared squared and level: the default range of 4 gives a limit of 16,
        // and an enemy exactly on it is not chosen.
        float bestDistance = aimRange * aimRange;
        var here = transform.position;
        var enemies = arena.Enemies;
        for (int i = 0; i < enemies.Count; i++)
        {
            if (!enemies[i].IsStanding) continue;
            var to = enemies[i].transform.position - here;
            to.Y = 0f;
            float d = to.LengthSquared();
            if (d < bestDistance) (best, bestDistance) = (enemies[i], d);
        }
        if (best is null) return;
        var look = best.transform.position - here;
        look.Y = 0f;
        // An enemy within 0.01 units gives no usable direction, so the fighter keeps its heading.
        if (look.LengthSquared() < 1e-4f) return;
        var rotation = Rotation.LookRotation(Vector3.Normalize(look));
        transform.rotation = rotation;
        // The body gets the same rotation so that physics and transform agree on the new heading.
        if (_body is not null) _body.rotation = rotation;
    }

    private static bool PressedPunch() => VirtualInput.GetButtonDown(VirtualNames.Punch);
    private static bool PressedKick() => VirtualInput.GetButtonDown(VirtualNames.Kick);
}
