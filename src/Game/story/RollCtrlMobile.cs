/*
 * Turns touch pad readings into forces on the ball and runs the special attack as a timed
 * sequence. FixedUpdate drives the rolling sound and applies torque, jump and throw. SpecialEffect
 * enables the attack collider, hides the attack button and raises _specialforce; a later physics
 * step does the throw, and AfterSpecial undoes the collider and button changes. canJump, cleared
 * by a jump and set by ground contact, also decides whether the transform button shows.
 */
using System.Collections;
using JoyPad.Input;

namespace RoboShift.Story;

/// <summary>
/// The ball form on the touch pad: the joystick rolls it by torque, the fire button jumps it once per ground
/// contact, and the special-attack button throws it along the ball camera.
/// </summary>
public sealed class RollCtrlMobile : Behaviour
{
    public const string GroundTag = "Ground";
    /// <summary>The special attack waits until the ball is slower than this.</summary>
    public const float SpecialSpeedLimit = 60f;

    public GameObject? head;
    public AudioSource? Source;
    public AudioSource? EmptySource;
    public AudioClip? SpecialAttackSound;
    public AudioClip? BallJump;
    public float jumpForce = 80f;
    public float SpecialForce = 150f;
    public Vector3 jumpVector = new(0f, 1f, 0f);
    public float moveSpeed = 50f;
    public Collider? Collider;
    public GameObject? AttackButton;
    public float WaitToDisable;
    public float waitforbuttonforactivate;
    public GameObject? transformBtn;
    public float normalMaxVelocity = 24f;
    public float deadZoneH = 10f;
    public float deadZoneV = 10f;
    public bool canJump;
    public bool _specialforce;

    private Rigidbody? _body;

    /// <summary>The torque of the last physics step, before the camera turn and <see cref="moveSpeed"/>.</summary>
    public Vector3 LastTorque { get; private set; }

    protected override void Start()
    {
        _body = GetComponent<Rigidbody>();
        if (_body is not null) _body.maxAngularVelocity = normalMaxVelocity;
        canJump = true;
    }

    /// <summary>
    /// Showing the button here covers a ball that was switched off before AfterSpecial could bring
    /// it back.
    /// </summary>
    protected override void OnEnable() => AttackButton?.SetActive(true);

    protected override void Update()
    {
        if (head is not null) head.transform.position = transform.position;
        transformBtn?.SetActive(canJump);
    }

    protected override void FixedUpdate()
    {
        if (_body is null) return;
        float h = JoyPadReading.H, v = JoyPadReading.V;
        RollingSound(h, v);
        LastTorque = BallTorque.FromStick(h, v, deadZoneH, deadZoneV);
        _body.AddTorque(BallTorque.ToWorld(LastTorque) * moveSpeed);

        if (canJump && JoyPadReading.Fire)
        {
            canJump = false;
            _body.AddForce(jumpVector * jumpForce, ForceMode.Impulse);
        }
        // The request stays pending while the ball is at the limit or faster: asked for at speed
        // 75, the throw comes once the speed is under 60.
        if (_specialforce && _body.velocity.Length() < SpecialSpeedLimit)
        {
            // Cleared at once: two physics steps in one frame must not throw the ball twice.
            _specialforce = false;
            _body.AddForce(SpecialDirection() * SpecialForce, ForceMode.Impulse);
        }
    }

    /// <summary>
    /// Play would restart a clip that is already running, so it is called only when the source is
    /// silent; otherwise each physics step would cut the sound short.
    /// </summary>
    private void RollingSound(float h, float v)
    {
        if (Source is null) return;
        if (h == 0f && v == 0f) Source.Stop();
        else if (!Source.isPlaying) Source.Play();
    }

    /// <summary>
    /// The ball camera may be missing or destroyed, hence the alive check. The main camera comes
    /// next, and last the ball's own forward, which turns as the ball rolls.
    /// </summary>
    private Vector3 SpecialDirection()
    {
        var ballCamera = Handler.Instance?.BallCamera;
        if (Object.IsAlive(ballCamera)) return ballCamera!.transform.forward;
        return Camera.main?.transform.forward ?? transform.forward;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.CompareTag(GroundTag)) canJump = true;
    }

    public void SpecialEffect()
    {
        if (Collider is not null) Collider.enabled = true;
        AttackButton?.SetActive(false);
        if (EmptySource is not null && SpecialAttackSound is not null) EmptySource.PlayOneShot(SpecialAttackSound);
        _specialforce = true;
        StartCoroutine(AfterSpecial());
    }

    private IEnumerator AfterSpecial()
    {
        // The delays may come in either order, so the code waits for the shorter one and then for
        // the difference. With 2 and 5 the collider goes off after 2 s and the button returns 3 s
        // later; equal delays finish both in the first round.
        float colliderOff = WaitToDisable, buttonBack = waitforbuttonforactivate;
        float first = MathF.Min(colliderOff, buttonBack);
        yield return new WaitForSeconds(first);
        if (colliderOff <= first && Collider is not null) Collider.enabled = false;
        if (buttonBack <= first) AttackButton?.SetActive(true);
        yield return new WaitForSeconds(MathF.Max(colliderOff, buttonBack) - first);
        if (colliderOff > first && Collider is not null) Collider.enabled = false;
        if (buttonBack > first) AttackButton?.SetActive(true);
    }
}
