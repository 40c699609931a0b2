namespace RoboShift.Kits.Traffic;

/// <summary>
/// A highway car that drives its lane by itself: it holds its own cruising speed along its heading, eases
/// over to <see cref="laneX"/> when its lane changes, and slows to the speed of a car close ahead in the same
/// lane. It sets its rigid body's velocity every physics step while <see cref="driving"/>; switched off, the
/// body is left to the physics (a car that was hit or wrecked).
/// </summary>
public sealed class LaneDriver : Behaviour
{
    /// <summary>The x of the lane the car keeps to.</summary>
    public float laneX;
    /// <summary>Metres a second the car holds on a clear road.</summary>
    public float cruiseSpeed = 20f;
    /// <summary>+1 drives towards +z, −1 towards −z.</summary>
    public float direction = 1f;
    /// <summary>Half a lane: cars nearer than this sideways share a lane.</summary>
    public float laneHalfWidth = 1.8f;
    /// <summary>The car slows when the one ahead is nearer than this.</summary>
    public float followDistance = 25f;
    /// <summary>Bumper-to-bumper room kept behind the car ahead.</summary>
    public float length = 5f;
    public float acceleration = 6f;
    public float braking = 14f;
    /// <summary>Sideways metres a second while changing lanes.</summary>
    public float sideSpeed = 4f;
    public bool driving = true;

    private Rigidbody? _body;

    public float speed { get; private set; }

    public Rigidbody? body => _body;

    protected override void Awake() => _body = GetComponent<Rigidbody>();

    protected override void OnEnable() => TrafficFlow.Add(this);

    protected override void OnDisable() => TrafficFlow.Remove(this);

    /// <summary>Starts at cruising speed, as if it had been driving all along.</summary>
    public void Launch()
    {
        speed = cruiseSpeed;
        driving = true;
    }

    /// <summary>Drives on from the speed the body has now (after a shove, say).</summary>
    public void Resume()
    {
        if (_body is not null) speed = Math.Max(0f, _body.velocity.Z * direction);
        driving = true;
    }

    protected override void FixedUpdate()
    {
        if (!driving || _body is null) return;
        float dt = Time.fixedDeltaTime;
        float target = cruiseSpeed;
        var ahead = TrafficFlow.Ahead(this, out float gap);
        if (ahead is not null && gap < followDistance)
        {
            // Match the car ahead, and hang back further the closer it is.
            float room = Math.Clamp((gap - length) / Math.Max(1f, followDistance - length), 0f, 1f);
            target = Math.Min(cruiseSpeed, ahead.speed * room + ahead.speed * 0.5f * (1f - room));
        }
        speed = speed > target ? Math.Max(target, speed - braking * dt) : Math.Min(target, speed + acceleration * dt);
        float dx = laneX - transform.position.X;
        float side = Math.Clamp(dx * 3f, -sideSpeed, sideSpeed);
        _body.velocity = new Vector3(side, 0f, speed * direction);
    }
}
