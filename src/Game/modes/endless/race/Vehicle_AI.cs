using RoboShift.Core;

namespace RoboShift.Modes.Endless.Race;

/// <summary>
/// The race car's sideways steering between the road's limits: while a steering button is held the car slides
/// that way (and a little forward); with none held the flags clear and the car turns back to straight ahead.
/// </summary>
public sealed class Vehicle_AI : Behaviour
{
    public static Vehicle_AI? instance;

    public bool moveleft;
    public bool moveright;
    public float MoveLeftLimit = -5f;
    public float MoveRightLimit = 5f;
    public float L_R_MoveSpeed = 9f;
    public bool rotate;

    private Rigidbody? _body;

    static Vehicle_AI() => Engine.StaticsReset += () => instance = null;

    /// <summary>A steering button is held: the run state's flag is set on release and cleared on a turning press.</summary>
    public static bool SteeringHeld => !GameManager.Instance.PlayerRotation;

    protected override void Awake() => _body = GetComponent<Rigidbody>();

    protected override void Start() => instance = this;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        var p = transform.position;
        if (moveleft && p.X > MoveLeftLimit) Slide(p, -1f, dt);
        p = transform.position;
        if (moveright && p.X < MoveRightLimit) Slide(p, 1f, dt);
        // A car leaning into a turn drifts a little on its own: the road's limits hold it too.
        p = transform.position;
        if (p.X < MoveLeftLimit || p.X > MoveRightLimit) Slide(p, 0f, 0f);
        if (!SteeringHeld)
        {
            moveleft = false;
            moveright = false;
        }
    }

    private void Slide(Vector3 p, float side, float dt)
    {
        float x = Math.Clamp(p.X + side * L_R_MoveSpeed * dt, MoveLeftLimit, MoveRightLimit);
        var to = new Vector3(x, p.Y, p.Z + 5f * dt);
        if (_body is not null && !_body.isKinematic) _body.position = to;
        transform.position = to;
    }

    protected override void FixedUpdate()
    {
        if (SteeringHeld) return;
        var straight = Quaternion.Identity;
        var turned = Quaternion.Slerp(transform.rotation, straight, Math.Clamp(8f * Time.fixedDeltaTime, 0f, 1f));
        if (_body is not null) _body.rotation = turned;
        transform.rotation = turned;
    }
}
