namespace RoboShift.Kits.CharacterMotor;

/// <summary>
/// Walks a character on an upright dynamic <see cref="Rigidbody"/>: it moves at walking or running speed
/// in the asked direction, turns to face where it goes, jumps from the ground and falls under gravity. Walls
/// and slopes are the physics world's business; the motor only sets the body's speed along the ground.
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

    private Rigidbody? _body;
    private Vector3 _move;
    private bool _run;
    private bool _jump;
    private float _speed;

    public bool isGrounded { get; private set; }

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
    }

    /// <summary>Jumps at the next physics step if it stands on the ground then.</summary>
    public void Jump() => _jump = true;

    protected override void FixedUpdate()
    {
        if (_body is null || _body.isKinematic) return;
        float dt = Time.fixedDeltaTime;
        var position = transform.position;
        isGrounded = Physics.Raycast(position + Vector3.UnitY * 0.5f, -Vector3.UnitY, 0.5f + groundProbe, groundLayers, QueryTriggerInteraction.Ignore);

        var velocity = _body.velocity;
        var ground = _move * (_run ? runSpeed : walkSpeed);
        _speed = ground.Length();
        velocity.X = ground.X;
        velocity.Z = ground.Z;
        if (_jump && isGrounded) velocity.Y = jumpSpeed;
        _jump = false;
        _body.velocity = velocity;

        if (_speed > 0.05f)
        {
            var goal = Rotation.LookRotation(ground / _speed);
            _body.rotation = Rotation.RotateTowards(transform.rotation, goal, turnSpeed * dt);
        }
    }
}
