namespace RoboShift.Kits.CharacterMotor;

/// <summary>
/// Walks a character on an upright dynamic <see cref="Rigidbody"/>: it moves at walking or running speed
/// in the asked direction, turns to face where it goes, jumps from the ground and falls under gravity. Walls
/// and slopes are the physics world's business; the motor only sets the body's speed along the ground. A
/// character that aims strafes instead: it keeps its heading and steps sideways and back.
/// </summary>
public sealed class CharacterMotor : Behaviour
{
    public float walkSpeed = 5f;
    public float runSpeed = 10f;
    /// <summary>Degrees per second it turns towards its direction of travel.</summary>
    public float turnSpeed = 540f;
    public float jumpSpeed = 9f;
    /// <summary>How far below the feet the ground still counts as under them.</summary>
    public float groundProbe = 0.25f;
    public LayerMask groundLayers = Physics.DefaultRaycastLayers;
    /// <summary>Whether running faster than a walk is allowed at all (it is only ever on the ground).</summary>
    public bool allowSprint = true;
    /// <summary>Share of the walking speed while crouched.</summary>
    public float crouchShare = 0.5f;
    /// <summary>Extra downward pull while in the air, for a heavy character whose jumps are quick and hard.</summary>
    public float fallGravity;
    /// <summary>Optional: its "Speed" number follows the ground speed, its "Grounded" flag the ground.</summary>
    public Animator? animator;

    private Rigidbody? _body;
    private Vector3 _move;
    private bool _run;
    private bool _jump;
    private bool _strafe;
    private float _scale = -1f;
    private float _speed;

    public bool isGrounded { get; private set; }

    /// <summary>May the character sprint now: allowed, and on the ground.</summary>
    public bool sprintAllowed => allowSprint && isGrounded;

    /// <summary>Ground speed now as a share of running speed, 0..1 (for the walk and run clips).</summary>
    public float speedShare => runSpeed > 0f ? Mathf.Clamp01(_speed / runSpeed) : 0f;

    protected override void Awake()
    {
        _body = GetComponent<Rigidbody>();
        if (_body is null) return;
        _body.isKinematic = false;
        _body.constraints |= RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY | RigidbodyConstraints.FreezeRotationZ;
    }

    /// <summary>Asks for a move along the ground (world space, length up to 1) at the next physics step.</summary>
    public void Move(Vector3 direction, bool run)
    {
        direction.Y = 0f;
        float length = direction.Length();
        _move = length > 1f ? direction / length : direction;
        _run = run;
        _scale = -1f;
        _strafe = false;
    }

    /// <summary>
    /// Asks for a move whose length scales the walking speed (up to 2: a sprint doubles it, a walk of 0.5 halves
    /// it), crouched or not, with a grounded jump if asked.
    /// </summary>
    public void Move(Vector3 move, bool crouch, bool jump)
    {
        move.Y = 0f;
        float length = move.Length();
        _move = length > 2f ? move * (2f / length) : move;
        _scale = crouch ? crouchShare : 1f;
        _run = false;
        _strafe = false;
        if (jump) Jump();
    }

    /// <summary>Steps sideways by <paramref name="turn"/> and forward by <paramref name="forward"/> at walking pace, keeping the heading.</summary>
    public void Strafe(float turn, float forward)
    {
        var step = transform.right * turn + transform.forward * forward;
        step.Y = 0f;
        float length = step.Length();
        _move = length > 1f ? step / length : step;
        _scale = 1f;
        _run = false;
        _strafe = true;
    }

    /// <summary>Puts the animator's walk back at rest (the aiming pose takes over).</summary>
    public void ResetAnimator() => animator?.SetFloat(SpeedParameter, 0f);

    /// <summary>Jumps at the next physics step if it stands on the ground then: the jump of <see cref="jumpSpeed"/>, the character's jump power.</summary>
    public void Jump() => _jump = true;

    public const string SpeedParameter = "Speed";
    public const string GroundedParameter = "Grounded";

    protected override void FixedUpdate()
    {
        if (_body is null || _body.isKinematic) return;
        float dt = Time.fixedDeltaTime;
        var position = transform.position;
        isGrounded = Physics.Raycast(position + Vector3.UnitY * 0.5f, -Vector3.UnitY, 0.5f + groundProbe, groundLayers, QueryTriggerInteraction.Ignore);

        var velocity = _body.velocity;
        var ground = _scale >= 0f ? _move * (walkSpeed * _scale) : _move * (_run ? runSpeed : walkSpeed);
        _speed = ground.Length();
        velocity.X = ground.X;
        velocity.Z = ground.Z;
        if (!isGrounded && fallGravity > 0f) velocity.Y -= fallGravity * dt;
        if (_jump && isGrounded) velocity.Y = jumpSpeed;
        _jump = false;
        _body.velocity = velocity;

        if (animator is not null)
        {
            if (!_strafe) animator.SetFloat(SpeedParameter, speedShare);
            animator.SetBool(GroundedParameter, isGrounded);
        }
        if (_speed > 0.05f && !_strafe)
        {
            var goal = Rotation.LookRotation(ground / _speed);
            _body.rotation = Rotation.RotateTowards(transform.rotation, goal, turnSpeed * dt);
        }
    }
}
