namespace RoboShift.Kits.Drone;

/// <summary>
/// Flies a dynamic <see cref="Rigidbody"/> like a drone: it hovers against gravity, climbs and sinks with
/// <see cref="climbInput"/> and holds the height where the climb stopped, flies forward and strafes in its
/// heading's frame, and turns about the vertical axis. Its tilt is only drawn (on <see cref="model"/>); the
/// body itself stays level. Inputs are -1..1 and come from the virtual controls unless
/// <see cref="readVirtualInput"/> is off.
/// </summary>
public sealed class DroneMovement : Behaviour
{
    public float maxSpeed = 22f;
    public float acceleration = 14f;
    public float maxClimbSpeed = 9f;
    /// <summary>Seconds the vertical speed takes to follow what is asked of it.</summary>
    public float climbResponse = 0.25f;
    /// <summary>Vertical speed per unit of height error while holding height.</summary>
    public float holdStiffness = 3f;
    /// <summary>Turn rate, degrees per second, at full speed.</summary>
    public float yawSpeed = 100f;
    /// <summary>Turn rate at a standstill, easing to <see cref="yawSpeed"/> at full speed: a hovering drone swings round to a goal quickly, a fast one stays steady.</summary>
    public float hoverYawSpeed = 100f;
    public float tiltAngle = 16f;
    public float minHeight = float.NegativeInfinity;
    public float maxHeight = float.PositiveInfinity;
    public Transform? model;

    public bool readVirtualInput = true;
    public string forwardAxis = "Vertical";
    public string yawAxis = "Horizontal";
    /// <summary>No strafe axis unless named: the look axes belong to the camera.</summary>
    public string strafeAxis = "";
    public string climbButton = "Jump";
    public string sinkButton = "Sprint";

    public float forwardInput;
    public float strafeInput;
    public float yawInput;
    public float climbInput;

    private Rigidbody? _body;
    private float _holdHeight;
    private Vector2 _tilt;

    /// <summary>The height the drone returns to while no climb is asked.</summary>
    public float holdHeight => _holdHeight;

    public float speed => _body?.velocity.Length() ?? 0f;

    /// <summary>How hard it is being flown now, 0..1 (drives the propellers).</summary>
    public float effort => Mathf.Clamp01(MathF.Max(MathF.Max(MathF.Abs(forwardInput), MathF.Abs(strafeInput)), MathF.Max(MathF.Abs(climbInput), MathF.Abs(yawInput))));

    protected override void Awake()
    {
        _body = GetComponent<Rigidbody>();
        if (_body is not null) _body.constraints |= RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
    }

    // Placed somewhere new (a change of form) it holds its new height.
    protected override void OnEnable() => _holdHeight = transform.position.Y;

    protected override void Update()
    {
        if (readVirtualInput)
        {
            forwardInput = TouchControls.VirtualInput.GetAxis(forwardAxis);
            yawInput = TouchControls.VirtualInput.GetAxis(yawAxis);
            strafeInput = strafeAxis.Length == 0 ? 0f : Mathf.Clamp(TouchControls.VirtualInput.GetAxis(strafeAxis), -1f, 1f);
            climbInput = (TouchControls.VirtualInput.GetButton(climbButton) ? 1f : 0f) - (TouchControls.VirtualInput.GetButton(sinkButton) ? 1f : 0f);
        }
        DrawTilt(Time.deltaTime);
    }

    protected override void FixedUpdate()
    {
        if (_body is null || _body.isKinematic) return;
        float dt = Time.fixedDeltaTime;
        var velocity = _body.velocity;
        var position = transform.position;

        float climb = Mathf.Clamp(climbInput, -1f, 1f);
        float wantedUp;
        if (MathF.Abs(climb) > 0.05f)
        {
            wantedUp = climb * maxClimbSpeed;
            _holdHeight = position.Y;
        }
        else wantedUp = Mathf.Clamp((_holdHeight - position.Y) * holdStiffness, -maxClimbSpeed, maxClimbSpeed);
        if (position.Y <= minHeight) wantedUp = MathF.Max(wantedUp, (minHeight - position.Y) * holdStiffness);
        if (position.Y >= maxHeight) wantedUp = MathF.Min(wantedUp, (maxHeight - position.Y) * holdStiffness);
        _holdHeight = Mathf.Clamp(_holdHeight, minHeight, maxHeight);
        float lift = (wantedUp - velocity.Y) / MathF.Max(dt, climbResponse);
        if (_body.useGravity) lift -= Physics.gravity.Y;
        _body.AddForce(new Vector3(0f, lift, 0f), ForceMode.Acceleration);

        var heading = Rotation.Euler(0f, transform.eulerAngles.Y, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, heading);
        var right = Vector3.Transform(Vector3.UnitX, heading);
        var wanted = (forward * Mathf.Clamp(forwardInput, -1f, 1f) + right * Mathf.Clamp(strafeInput, -1f, 1f)) * maxSpeed;
        var flat = new Vector3(velocity.X, 0f, velocity.Z);
        var next = Mathf.MoveTowards(flat, wanted, acceleration * dt);
        _body.AddForce(next - flat, ForceMode.VelocityChange);

        float pace = maxSpeed > 0f ? Mathf.Clamp01(flat.Length() / maxSpeed) : 1f;
        float turnRate = hoverYawSpeed + (yawSpeed - hoverYawSpeed) * pace;
        _body.angularVelocity = new Vector3(0f, Mathf.Clamp(yawInput, -1f, 1f) * turnRate * Rotation.Deg2Rad, 0f);
    }

    private void DrawTilt(float dt)
    {
        if (model is null) return;
        var goal = new Vector2(forwardInput, strafeInput) * tiltAngle;
        _tilt = Vector2.Lerp(_tilt, goal, Mathf.Clamp01(5f * dt));
        model.localRotation = Rotation.Euler(_tilt.X, 0f, -_tilt.Y);
    }
}
