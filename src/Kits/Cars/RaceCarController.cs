namespace RoboShift.Kits.Cars;

/// <summary>
/// An arcade car on a straight road: its current <see cref="speed"/> (km/h) rises towards <see cref="maxspeed"/>
/// while the gas pedal is pressed, falls fast on the brake and slowly when neither is, and the rigid body is
/// driven along the car's forward direction at that speed every physics step.
/// </summary>
public sealed class RaceCarController : Behaviour
{
    public float speed;
    public float maxspeed = 160f;
    /// <summary>km/h gained per second on the gas.</summary>
    public float acceleration = 45f;
    /// <summary>km/h lost per second on the brake.</summary>
    public float braking = 120f;
    /// <summary>km/h lost per second with no pedal pressed.</summary>
    public float coasting = 10f;
    public PedalButton? gasPedal;
    public PedalButton? brakePedal;

    private Rigidbody? _body;

    public Rigidbody? body => _body;

    protected override void Awake() => _body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (_body is null || _body.isKinematic) return;
        float dt = Time.fixedDeltaTime;
        bool gas = gasPedal is { isPressed: true }, brake = brakePedal is { isPressed: true };
        if (brake) speed = Math.Max(0f, speed - braking * dt);
        else if (gas) speed = Math.Min(maxspeed, speed + acceleration * dt);
        else speed = Math.Max(0f, speed - coasting * dt);
        if (speed > maxspeed) speed = Math.Max(maxspeed, speed - braking * dt);
        var forward = transform.forward;
        var v = _body.velocity;
        _body.velocity = new Vector3(forward.X * speed / 3.6f, v.Y, forward.Z * speed / 3.6f);
    }
}
