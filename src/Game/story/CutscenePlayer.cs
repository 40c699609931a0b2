using JoyPad.Input;
using RoboShift.Kits.TouchControls;

namespace RoboShift.Story;

/// <summary>
/// The skydiver of the intro. It falls at a constant <see cref="gravityMultiplier"/> while the on-screen
/// joystick (or the movement keys) steers it sideways and forwards; the parachute zone opens the canopy, the
/// landing zone sets it down, and a second later the gameplay player stands where it landed.
/// </summary>
public sealed class CutscenePlayer : Behaviour
{
    public const string ParachuteTag = "Parachute";
    public const string LandingTag = "Landing";
    public const string FlyingFlag = "Flying";
    public const string ParachuteFlag = "Parachude";
    public const string LandingFlag = "Landing";
    public const float CanopyVolume = 0.5f;
    private const float FullDeflection = 100f;

    public GameObject? gamePlay;
    public GameObject? OrgPlayer;
    public GameObject? cutSceneParent;
    public GameObject? Parachute;
    public JoystickMove? joystickMove;
    public GameObject? joyStick;
    public GameObject? leftTrail;
    public GameObject? rightTrail;
    public float horSpeed;
    public float vertSpeed;
    public float gravityMultiplier;
    public Vector3 m_Move;
    public Rigidbody? rigidbody;
    public bool isGrounded;
    public Vector3 spawnPos;
    public float h;
    public float v;

    private Animator? _animator;
    private bool _landing;
    private bool _quieted;
    private float _volumeBefore = 1f;

    protected override void Start()
    {
        rigidbody = GetComponent<Rigidbody>();
        _animator = GetComponentInChildren<Animator>();
        _animator?.SetBool(FlyingFlag, true);
        spawnPos = transform.position;
    }

    protected override void FixedUpdate()
    {
        if (isGrounded || rigidbody is null) return;
        // The movement keys steer too, as a full deflection of the stick.
        h = Mathf.Clamp(StickH + FullDeflection * VirtualInput.GetAxis(VirtualNames.Horizontal), -FullDeflection, FullDeflection);
        v = Mathf.Clamp(StickV + FullDeflection * VirtualInput.GetAxis(VirtualNames.Vertical), -FullDeflection, FullDeflection);
        m_Move = v * Vector3.UnitZ + h * Vector3.UnitX;
        if (m_Move.LengthSquared() > 1f) m_Move = Vector3.Normalize(m_Move);
        m_Move = transform.InverseTransformDirection(m_Move);
        float dt = Time.deltaTime;
        rigidbody.velocity = new Vector3(m_Move.X * horSpeed * dt, -gravityMultiplier, m_Move.Z * vertSpeed * dt);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(ParachuteTag)) OpenParachute();
        else if (other.CompareTag(LandingTag)) Land();
    }

    public void GameStart()
    {
        if (OrgPlayer is not null) OrgPlayer.transform.position = transform.localPosition;
        isGrounded = true;
        RestoreVolume();
        Parachute?.SetActive(false);
        cutSceneParent?.SetActive(false);
        gamePlay?.SetActive(true);
        gameObject.SetActive(false);
    }

    private float StickH => joystickMove is not null && IsAlive(joystickMove) ? joystickMove.H : JoyPadReading.H;
    private float StickV => joystickMove is not null && IsAlive(joystickMove) ? joystickMove.V : JoyPadReading.V;

    protected override void OnDestroy() => RestoreVolume();

    private void OpenParachute()
    {
        if (!_quieted) _volumeBefore = AudioListener.volume;
        _quieted = true;
        AudioListener.volume = CanopyVolume;
        Parachute?.SetActive(true);
        leftTrail?.SetActive(false);
        rightTrail?.SetActive(false);
        _animator?.SetBool(ParachuteFlag, true);
        _animator?.SetBool(FlyingFlag, false);
    }

    /// <summary>The canopy's quiet is the intro's own: the game's volume comes back once it is down (or gone).</summary>
    private void RestoreVolume()
    {
        if (!_quieted) return;
        _quieted = false;
        AudioListener.volume = _volumeBefore;
    }

    private void Land()
    {
        if (_landing) return;
        _landing = true;
        _animator?.SetBool(LandingFlag, true);
        _animator?.SetBool(ParachuteFlag, false);
        Parachute?.transform.SetParent(null, worldPositionStays: true);
        joyStick?.SetActive(false);
        Invoke(nameof(GameStart), 1f);
    }
}
