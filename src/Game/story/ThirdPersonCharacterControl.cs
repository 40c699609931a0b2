using System.Collections;
using RoboShift.Components;
using RoboShift.Kits.Combat;
using RoboShift.Kits.TouchControls;
using RoboShift.Kits.Weapons;

namespace RoboShift.Story;

/// <summary>
/// The creature form on a rigid body: it walks and sprints along its heading and turns on the side axis, jumps
/// on Space (the push comes half a second into the crouch, the ground is trusted again a second later), bites
/// with the secondary button and shoots its weapon while the primary button is held. The bite clip's
/// <see cref="GiveDamage"/> event opens the jaw's hit box for half a second. With a <see cref="SoftAimTurn"/> beside
/// it, a bite or the first shot of a burst turns it to the nearest foe in front, as the robot's blows do.
/// </summary>
public sealed class ThirdPersonCharacterControl : Behaviour
{
    public const float JumpDelay = 0.5f;
    public const float JumpImpulse = 400f;
    public const float LandDelay = 1f;
    public const float BiteWindow = 0.5f;
    /// <summary>Footsteps while walking; a step every frame would only stack into a buzz.</summary>
    public const float StepInterval = 0.45f;
    public const int StepSound = 0;

    public WeaponController? WeaponShooter;
    public float MoveSpeed;
    public float SprintSpeed;
    public float RotateSpeed;
    /// <summary>The jaw's hit box object, shown only while a bite can land.</summary>
    public GameObject? HandCollider;
    public AudioSource? dinoattacksfx;

    public Animator? anim;
    public Rigidbody? body;
    public bool CanJump = true;
    public bool IsSprinting;
    public bool CanAttack;
    public float h;
    public float v;
    public Vector3 newVelocity;

    private static readonly WaitForSeconds JumpWait = new(JumpDelay);
    private static readonly WaitForSeconds LandWait = new(LandDelay);
    private static readonly WaitForSeconds BiteWait = new(BiteWindow);
    private float _stepClock;
    private SoftAimTurn? _aim;

    protected override void Awake()
    {
        anim ??= GetComponent<Animator>();
        body ??= GetComponent<Rigidbody>();
        _aim = GetComponent<SoftAimTurn>();
        if (body is not null) body.constraints |= RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY | RigidbodyConstraints.FreezeRotationZ;
    }

    // Left mid-jump or mid-bite (a change of form stops the routines), it comes back ready rather than stuck.
    protected override void OnEnable()
    {
        CanJump = true;
        CanAttack = true;
        HandCollider?.SetActive(false);
        anim?.SetBool("Jump", false);
        anim?.SetBool("Attack", false);
    }

    protected override void Update()
    {
        if (body is null) return;
        Footsteps();
        Move();
        if (VirtualInput.GetKeyDown(KeyCode.Space) && CanJump) StartCoroutine(Jump());
        IsSprinting = VirtualInput.GetKey(KeyCode.LeftShift);
        anim?.SetBool("Run", IsSprinting);
        if (VirtualInput.GetButtonDown(VirtualNames.Kick)) Bite();
        if (VirtualInput.GetButtonUp(VirtualNames.Kick)) anim?.SetBool("Attack", false);
        if (VirtualInput.GetButtonDown(VirtualNames.Fire)) _aim?.TurnForShot();
        if (VirtualInput.GetButton(VirtualNames.Fire)) WeaponShooter?.LaunchWeapon();
    }

    private void Footsteps()
    {
        _stepClock -= Time.deltaTime;
        if (!CanJump || v == 0f || _stepClock > 0f) return;
        _stepClock = IsSprinting ? StepInterval * 0.6f : StepInterval;
        audiomanager.instance?.PlaySoundEffect(StepSound);
    }

    private void Move()
    {
        var b = body!;
        float step = Time.fixedDeltaTime;
        var forward = transform.forward;
        var current = b.velocity;
        h = VirtualInput.GetAxis(VirtualNames.Horizontal);
        if (CanJump)
        {
            v = VirtualInput.GetAxis(VirtualNames.Vertical);
            anim?.SetFloat("H", h);
            anim?.SetFloat("V", v);
            if (IsSprinting) newVelocity = forward * (SprintSpeed * v * step);
            else if (v != 0f) newVelocity = forward * (MoveSpeed * v * step);
            b.velocity = new Vector3(newVelocity.X, current.Y, newVelocity.Z);
        }
        else
        {
            v = Mathf.Clamp01(VirtualInput.GetAxis(VirtualNames.Vertical));
            // The push through the air keeps the jump's own rise and fall.
            if (IsSprinting || v != 0f)
            {
                var air = forward * ((IsSprinting ? SprintSpeed : MoveSpeed) * v * step);
                b.velocity = new Vector3(air.X, current.Y, air.Z);
            }
        }
        Turn(RotateSpeed * h * Time.deltaTime);
        if (v == 0f) b.velocity = new Vector3(0f, b.velocity.Y, 0f);
    }

    private void Turn(float degrees)
    {
        if (degrees == 0f) return;
        body!.rotation = Rotation.Euler(0f, degrees, 0f) * transform.rotation;
    }

    private IEnumerator Jump()
    {
        anim?.SetBool("Jump", true);
        anim?.Play("Jump1");
        CanJump = false;
        yield return JumpWait;
        body?.AddForce(Vector3.UnitY * JumpImpulse, ForceMode.Impulse);
        yield return LandWait;
        CanJump = true;
        anim?.SetBool("Jump", false);
    }

    /// <summary>The secondary button's press: a bite, unless the jaw is still open from the last one.</summary>
    public void Bite()
    {
        if (!CanAttack) return;
        _aim?.TurnForBlow();
        dinoattacksfx?.Play();
        anim?.SetBool("Attack", true);
        anim?.Play("Attack2");
    }

    /// <summary>The bite clip's event: the jaw's hit box is live for <see cref="BiteWindow"/> seconds.</summary>
    public void GiveDamage()
    {
        CanAttack = false;
        HandCollider?.SetActive(true);
        StartCoroutine(CloseJaw());
    }

    private IEnumerator CloseJaw()
    {
        yield return BiteWait;
        CanAttack = true;
        HandCollider?.SetActive(false);
    }
}
