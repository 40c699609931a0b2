/*
 * Rolls a rigidbody ball with torque in FixedUpdate and carries a separate head along with it in
 * Update. Start has to find the rigidbody first, since both loops return early without it. The
 * loops share canJump: a jump clears it, contact with the ground sets it again, and the head turns
 * only while it is set.
 */
namespace RoboShift.Story;

/// <summary>
/// The ball form on the keyboard: the "Horizontal" and "Vertical" axes roll it (as whole hundredths), "Jump"
/// jumps it once per ground contact, and its head turns to face the way it rolls.
/// </summary>
public sealed class RollControl : Behaviour
{
    public GameObject? head;
    public float jumpForce = 80f;
    public Vector3 jumpVector = new(0f, 1f, 0f);
    public float moveSpeed = 50f;
    public float normalMaxVelocity = 24f;
    public float headSpeed = 7f;
    public bool canJump;

    private Rigidbody? _body;
    private Vector3 _look = Vector3.UnitZ;

    protected override void Start()
    {
        _body = GetComponent<Rigidbody>();
        if (_body is not null) _body.maxAngularVelocity = normalMaxVelocity;
        canJump = true;
    }

    protected override void FixedUpdate()
    {
        if (_body is null) return;
        float h = Mathf.RoundToInt(Input.GetAxis("Horizontal") * 100f);
        float v = Mathf.RoundToInt(Input.GetAxis("Vertical") * 100f);
        var torque = new Vector3(v, 0f, -h);
        _body.AddTorque(BallTorque.ToWorld(torque) * moveSpeed);
        // GetButton stays true while the button is held, so canJump is what keeps one long press
        // from adding an impulse in every physics step.
        if (canJump && Input.GetButton("Jump"))
        {
            canJump = false;
            _body.AddForce(jumpVector * jumpForce, ForceMode.Impulse);
        }
    }

    protected override void Update()
    {
        if (head is null || _body is null) return;
        head.transform.position = transform.position;
        if (!canJump) return;
        var velocity = _body.velocity;
        float drop = MathF.Floor(velocity.Length() / 2f);
        var flat = new Vector3(velocity.X, 0f, velocity.Z);
        float dt = Time.deltaTime;
        // Floor(9.9 / 2) is 4, so below speed 10 the head looks level. At speed 12 the target gets
        // Y = -6, and the head tips down gradually.
        _look = drop <= 4f ? flat : Slerp(_look, new Vector3(velocity.X, -drop, velocity.Z), 3f * dt);
        // A resting ball gives a zero vector, which has no direction to look along, so world
        // forward is used.
        var look = _look.LengthSquared() > 1e-8f ? _look : Vector3.UnitZ;
        var goal = Rotation.LookRotation(look);
        head.transform.rotation = Quaternion.Slerp(head.transform.rotation, goal, Mathf.Clamp01(headSpeed * dt));
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.CompareTag(RollCtrlMobile.GroundTag)) canJump = true;
    }

    /// <summary>Turns one direction towards another, blending their lengths too.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Mathf.Clamp01(t);
        float a = from.Length(), b = to.Length();
        if (a < 1e-6f || b < 1e-6f) return Vector3.Lerp(from, to, t);
        var da = from / a;
        var db = to / b;
        // Rounding can push the dot product just past 1, where Acos returns NaN.
        float dot = Math.Clamp(Vector3.Dot(da, db), -1f, 1f);
        float angle = MathF.Acos(dot);
        Vector3 dir;
        float sin = MathF.Sin(angle);
        // For nearly parallel or opposite directions the division by sin would blow up, so a
        // straight blend is used.
        if (sin < 1e-4f) dir = Vector3.Lerp(da, db, t);
        else dir = (da * MathF.Sin((1f - t) * angle) + db * MathF.Sin(t * angle)) / sin;
        return dir * Mathf.Lerp(a, b, t);
    }
}
