namespace RoboShift.Kits.Cars;

/// <summary>
/// A drivable car on a dynamic <see cref="Rigidbody"/>. Each wheel is a spring cast down to the ground: the
/// springs carry, pitch and roll the body; grounded wheels give grip (sideways sliding dies out), drive
/// (throttle), braking and rolling resistance; the front wheels steer, which turns the car by the bicycle
/// rule (turn rate = speed × tan(steer) / wheelbase), never faster than the grip can follow. Inputs are -1..1 and come from the virtual axes unless
/// <see cref="readVirtualInput"/> is off. The springs are cast from the wheels, so the body's colliders must
/// leave the wheels clear (a wheel whose cast meets its own car is taken as off the ground, with a warning).
/// </summary>
public sealed class CarController : Behaviour
{
    public readonly List<CarWheel> wheels = new();

    public float maxSpeed = 28f;
    public float maxReverseSpeed = 8f;
    public float acceleration = 9f;
    public float brakeDeceleration = 22f;
    public float rollingDeceleration = 2.5f;
    /// <summary>Sideways speed lost per second while grounded.</summary>
    public float grip = 30f;
    public float maxSteerAngle = 32f;
    /// <summary>Degrees per second the steering wheels turn towards the asked angle.</summary>
    public float steerSpeed = 160f;
    public float wheelRadius = 0.45f;
    public float suspensionTravel = 0.35f;
    /// <summary>Spring stiffness as an acceleration per unit of compression, shared over the wheels.</summary>
    public float springStiffness = 140f;
    public float springDamping = 14f;
    /// <summary>Share of pitch and roll spin lost per second (keeps the body from rocking for long).</summary>
    public float tiltDamping = 4f;
    public LayerMask groundLayers = Physics.DefaultRaycastLayers;

    public bool readVirtualInput = true;
    public string throttleAxis = "Vertical";
    public string steerAxis = "Horizontal";
    public string brakeButton = "Jump";

    public float throttleInput;
    public float steerInput;
    public float brakeInput;

    private Rigidbody? _body;
    private float _steer;
    private bool _warnedSelfHit;

    public Rigidbody? body => _body;

    /// <summary>Speed along the car's forward direction (negative when reversing).</summary>
    public float forwardSpeed => _body is null ? 0f : Vector3.Dot(_body.velocity, transform.forward);

    public float steerAngle => _steer;

    public bool isGrounded
    {
        get
        {
            for (int i = 0; i < wheels.Count; i++)
                if (wheels[i].grounded) return true;
            return false;
        }
    }

    public CarWheel AddWheel(Transform pivot, Transform? spin, bool steers, bool drives)
    {
        var wheel = new CarWheel(pivot, spin, steers, drives);
        wheels.Add(wheel);
        return wheel;
    }

    protected override void Awake() => _body = GetComponent<Rigidbody>();

    protected override void Update()
    {
        if (readVirtualInput)
        {
            throttleInput = TouchControls.VirtualInput.GetAxis(throttleAxis);
            steerInput = TouchControls.VirtualInput.GetAxis(steerAxis);
            brakeInput = TouchControls.VirtualInput.GetButton(brakeButton) ? 1f : 0f;
        }
        DrawWheels();
    }

    protected override void FixedUpdate()
    {
        if (_body is null || _body.isKinematic || wheels.Count == 0) return;
        float dt = Time.fixedDeltaTime;
        _steer = Mathf.MoveTowards(_steer, Mathf.Clamp(steerInput, -1f, 1f) * maxSteerAngle, steerSpeed * dt);
        int grounded = Suspend();
        if (grounded > 0) Drive(dt, grounded / (float)wheels.Count);
        DampTilt(dt);
    }

    /// <summary>Casts each wheel's spring and pushes the body up where it is pressed; returns the grounded wheels.</summary>
    private int Suspend()
    {
        var body = _body!;
        var up = transform.up;
        var centre = body.worldCenterOfMass;
        int mask = groundLayers.value;
        float reach = 2f * suspensionTravel + wheelRadius;
        float share = body.mass / wheels.Count;
        int grounded = 0;
        for (int i = 0; i < wheels.Count; i++)
        {
            var w = wheels[i];
            var top = transform.TransformPoint(w.restPosition) + up * suspensionTravel;
            if (!Physics.Raycast(top, -up, out var hit, reach, mask, QueryTriggerInteraction.Ignore) || HitsItself(hit))
            {
                w.grounded = false;
                w.compression = 0f;
                w.Travel = 2f * suspensionTravel;
                continue;
            }
            grounded++;
            w.grounded = true;
            w.compression = reach - hit.distance;
            w.Travel = hit.distance - wheelRadius;
            var lever = top - centre;
            var pointVelocity = body.velocity + Vector3.Cross(body.angularVelocity, lever);
            float push = springStiffness * w.compression - springDamping * Vector3.Dot(pointVelocity, up);
            if (push <= 0f) continue;
            var force = up * (push * share);
            body.AddForce(force);
            body.AddTorque(Vector3.Cross(lever, force));
        }
        return grounded;
    }

    private bool HitsItself(RaycastHit hit)
    {
        if (hit.collider is null || hit.collider.attachedRigidbody != _body) return false;
        if (!_warnedSelfHit)
        {
            _warnedSelfHit = true;
            Debug.LogWarning($"CarController on '{name}': a wheel's spring meets the car's own collider; keep the body clear of the wheels");
        }
        return true;
    }

    /// <summary>Throttle, brakes, rolling resistance, grip and the steered turn, scaled by how many wheels are down.</summary>
    private void Drive(float dt, float contact)
    {
        var body = _body!;
        var forward = transform.forward;
        var right = transform.right;
        var velocity = body.velocity;
        float along = Vector3.Dot(velocity, forward);
        float side = Vector3.Dot(velocity, right);
        var rest = velocity - forward * along - right * side;

        float throttle = Mathf.Clamp(throttleInput, -1f, 1f);
        bool braking = brakeInput > 0f || (throttle != 0f && along * throttle < -0.1f);
        float next = along;
        if (braking)
        {
            float brake = brakeInput > 0f ? brakeInput : MathF.Abs(throttle);
            next = Mathf.MoveTowards(along, 0f, brakeDeceleration * brake * dt * contact);
        }
        else if (throttle != 0f)
        {
            float limit = throttle > 0f ? maxSpeed : maxReverseSpeed;
            next = Mathf.MoveTowards(along, throttle * limit, acceleration * MathF.Abs(throttle) * dt * contact);
        }
        else next = Mathf.MoveTowards(along, 0f, rollingDeceleration * dt * contact);
        float nextSide = Mathf.MoveTowards(side, 0f, grip * dt * contact);
        body.velocity = forward * next + right * nextSide + rest;

        float wheelbase = Wheelbase();
        float turn = wheelbase > 0.01f ? next * MathF.Tan(_steer * Rotation.Deg2Rad) / wheelbase : 0f;
        // No sharper than the tyres can hold: the sideways pull of the turn stays within the grip.
        float sharpest = 0.8f * grip / MathF.Max(1f, MathF.Abs(next));
        turn = Mathf.Clamp(turn, -sharpest, sharpest);
        var spin = body.angularVelocity;
        var upAxis = transform.up;
        float aboutUp = Vector3.Dot(spin, upAxis);
        body.angularVelocity = spin + upAxis * ((turn - aboutUp) * contact);
    }

    private void DampTilt(float dt)
    {
        var body = _body!;
        var spin = body.angularVelocity;
        var upAxis = transform.up;
        var aboutUp = upAxis * Vector3.Dot(spin, upAxis);
        var tilt = spin - aboutUp;
        body.angularVelocity = aboutUp + tilt * MathF.Max(0f, 1f - tiltDamping * dt);
    }

    /// <summary>Distance between the steering and the fixed axles along the car.</summary>
    private float Wheelbase()
    {
        float front = 0f, back = 0f;
        int nf = 0, nb = 0;
        for (int i = 0; i < wheels.Count; i++)
        {
            if (wheels[i].steers) { front += wheels[i].restPosition.Z; nf++; }
            else { back += wheels[i].restPosition.Z; nb++; }
        }
        if (nf == 0 || nb == 0) return 0f;
        return MathF.Abs(front / nf - back / nb);
    }

    private void DrawWheels()
    {
        float dt = Time.deltaTime;
        float roll = forwardSpeed / MathF.Max(0.05f, wheelRadius) * Rotation.Rad2Deg * dt;
        for (int i = 0; i < wheels.Count; i++)
        {
            var w = wheels[i];
            if (!Object.IsAlive(w.pivot)) continue;
            float drop = w.grounded ? w.Travel : 2f * suspensionTravel;
            w.pivot.localPosition = w.restPosition + new Vector3(0f, suspensionTravel - drop, 0f);
            w.pivot.localRotation = w.steers ? Rotation.Euler(0f, _steer, 0f) : Quaternion.Identity;
            w.spinAngle = (w.spinAngle + roll) % 360f;
            if (w.spin is not null) w.spin.localRotation = Rotation.Euler(w.spinAngle, 0f, 0f);
        }
    }
}
