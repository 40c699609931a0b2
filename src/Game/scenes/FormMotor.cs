using RoboShift.Kits.TouchControls;

namespace RoboShift.Scenes;

/// <summary>How a form moves under the virtual axes.</summary>
public enum FormMovement
{
    /// <summary>Walks where the stick points, seen from the camera; Space jumps, Shift sprints.</summary>
    Walk,
    /// <summary>Drives: the vertical axis is the throttle, the horizontal one steers; Shift boosts.</summary>
    Drive,
    /// <summary>Flies level: forward by the throttle, turns by the stick; Space climbs, Shift dives.</summary>
    Fly,
}

/// <summary>
/// Moves one of the player's forms by the virtual axes and buttons (the on-screen joystick and the keyboard feed
/// the same names). Buildings stop it: a step that would put it inside one is tried along each axis alone, so it
/// slides along walls. On foot and on wheels it keeps to the ground and ramps below it.
/// </summary>
public sealed class FormMotor : Behaviour
{
    public const float Gravity = 30f;

    public FormMovement movement;
    /// <summary>The camera rig whose heading "forward" means for the walking form.</summary>
    public Transform? view;
    public Animator? animator;
    public float speed = 7f;
    public float sprintSpeed = 12f;
    public float turnSpeed = 120f;
    public float jumpSpeed = 11f;
    public float radius = 0.8f;
    public float minHeight = 6f;
    public float maxHeight = 40f;
    /// <summary>Layers that block movement.</summary>
    public int wallMask;
    /// <summary>Layers the form stands on.</summary>
    public int groundMask;
    /// <summary>How far from the centre the form may go along X and Z: the edge of the playable block.</summary>
    public float bounds = float.PositiveInfinity;

    private float _verticalSpeed;
    private float _currentSpeed;
    private bool _grounded = true;

    /// <summary>Speed over the ground this frame, in units per second.</summary>
    public float currentSpeed => _currentSpeed;

    public bool grounded => _grounded;

    protected override void OnEnable()
    {
        _verticalSpeed = 0f;
        _currentSpeed = 0f;
        _grounded = true;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f) return;
        float h = VirtualInput.GetAxis(VirtualNames.Horizontal);
        float v = VirtualInput.GetAxis(VirtualNames.Vertical);
        bool sprint = VirtualInput.GetButton(VirtualNames.Sprint);
        switch (movement)
        {
            case FormMovement.Walk: Walk(h, v, sprint, dt); break;
            case FormMovement.Drive: Drive(h, v, sprint, dt); break;
            case FormMovement.Fly: Fly(h, v, sprint, dt); break;
        }
    }

    private void Walk(float h, float v, bool sprint, float dt)
    {
        float yaw = view is not null ? view.eulerAngles.Y : transform.eulerAngles.Y;
        var heading = Rotation.Euler(0f, yaw, 0f);
        var wish = Vector3.Transform(new Vector3(h, 0f, v), heading);
        float amount = MathF.Min(1f, wish.Length());
        if (amount > 0.05f)
        {
            var face = Rotation.LookRotation(wish / wish.Length(), Vector3.UnitY);
            transform.rotation = Quaternion.Slerp(transform.rotation, face, MathF.Min(1f, 12f * dt));
        }
        float target = amount * (sprint ? sprintSpeed : speed);
        _currentSpeed = target;
        Step(amount > 0.05f ? wish / wish.Length() * target * dt : Vector3.Zero);

        if (_grounded && VirtualInput.GetButtonDown(VirtualNames.Jump))
        {
            _verticalSpeed = jumpSpeed;
            _grounded = false;
            animator?.SetBool("Jump", true);
        }
        Settle(dt);
        animator?.SetFloat("Speed", target / sprintSpeed);
    }

    private void Drive(float h, float v, bool sprint, float dt)
    {
        float top = sprint ? sprintSpeed : speed;
        float goal = v * top;
        float rate = MathF.Abs(goal) > MathF.Abs(_currentSpeed) ? 14f : 24f;
        _currentSpeed = Mathf.MoveTowards(_currentSpeed, goal, rate * dt);
        // Steering bites with speed, and reverses with it, as a car's does.
        float grip = Mathf.Clamp(_currentSpeed / 6f, -1f, 1f);
        transform.Rotate(0f, h * turnSpeed * grip * dt, 0f);
        var moved = Step(transform.forward * (_currentSpeed * dt));
        if (!moved) _currentSpeed *= 0.3f;
        Settle(dt);
    }

    private void Fly(float h, float v, bool sprint, float dt)
    {
        float goal = (0.35f + 0.65f * MathF.Max(0f, v)) * speed;
        _currentSpeed = Mathf.MoveTowards(_currentSpeed, goal, 20f * dt);
        float yaw = transform.eulerAngles.Y + h * turnSpeed * dt;
        float climb = (VirtualInput.GetButton(VirtualNames.Jump) ? 1f : 0f) - (sprint ? 1f : 0f);
        // Bank into turns and pitch with the climb so the flight reads at a glance.
        transform.rotation = Rotation.Euler(-climb * 12f, yaw, -h * 25f);
        var p = transform.position;
        var step = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(0f, yaw, 0f)) * (_currentSpeed * dt);
        step.Y = climb * 10f * dt;
        if (p.Y + step.Y < minHeight) step.Y = minHeight - p.Y;
        if (p.Y + step.Y > maxHeight) step.Y = maxHeight - p.Y;
        Step(step);
    }

    /// <summary>Moves by <paramref name="delta"/> unless that ends inside a wall; slides along it. False when fully blocked.</summary>
    private bool Step(Vector3 delta)
    {
        if (delta == Vector3.Zero) return true;
        var p = transform.position;
        if (Free(p + delta))
        {
            transform.position = p + delta;
            return true;
        }
        var alongX = new Vector3(delta.X, delta.Y, 0f);
        var alongZ = new Vector3(0f, delta.Y, delta.Z);
        if (alongX.LengthSquared() > 1e-8f && Free(p + alongX)) transform.position = p + alongX;
        else if (alongZ.LengthSquared() > 1e-8f && Free(p + alongZ)) transform.position = p + alongZ;
        else return false;
        return true;
    }

    private bool Free(Vector3 at) =>
        MathF.Abs(at.X) <= bounds && MathF.Abs(at.Z) <= bounds && (wallMask == 0 || !Physics.CheckSphere(at + new Vector3(0f, radius + 0.3f, 0f), radius, wallMask, QueryTriggerInteraction.Ignore));

    /// <summary>Falls with gravity and lands on whatever ground lies below.</summary>
    private void Settle(float dt)
    {
        var p = transform.position;
        float floor = GroundBelow(p);
        if (!_grounded || p.Y > floor + 0.05f)
        {
            _verticalSpeed -= Gravity * dt;
            p.Y += _verticalSpeed * dt;
            if (p.Y <= floor)
            {
                p.Y = floor;
                if (!_grounded) animator?.SetBool("Jump", false);
                _grounded = true;
                _verticalSpeed = 0f;
            }
            else _grounded = false;
        }
        else
        {
            // Up a ramp: follow the ground up at once.
            p.Y = floor;
            _verticalSpeed = 0f;
        }
        transform.position = p;
    }

    private float GroundBelow(Vector3 p)
    {
        if (groundMask == 0) return 0f;
        var from = new Vector3(p.X, p.Y + 1.5f, p.Z);
        return Physics.Raycast(from, -Vector3.UnitY, out var hit, 60f, groundMask, QueryTriggerInteraction.Ignore) ? hit.point.Y : 0f;
    }
}
