using RoboShift.Kits.TouchControls;
using RoboShift.Tutorial;

namespace RoboShift.Tutorial;

/// <summary>
/// The training yard's walker on the robot: moves it with the movement axes relative to its camera (running
/// while "Sprint" is held), hops on "Jump", and flashes the muzzle on "Gun"; the robot's own components do
/// its punches and ice. It drives the robot animator's "Speed" and "Jump".
/// </summary>
public sealed class TrainingRobot : Behaviour, IRotateWithCamera
{
    public OrbitCamera? view;
    public float walkSpeed = 6f;
    public GameObject? muzzleFlash;

    private Animator? _animator;
    private float _hop = -1f;
    private float _flash;

    public bool RotateWithCamera { get; set; }

    protected override void Start() => _animator = GetComponent<Animator>();

    protected override void Update()
    {
        float dt = Time.deltaTime;
        var heading = Rotation.Euler(0f, view?.yaw ?? 0f, 0f);
        var move = Vector3.Transform(new Vector3(VirtualInput.GetAxis(VirtualNames.Horizontal), 0f, VirtualInput.GetAxis(VirtualNames.Vertical)), heading);
        bool running = VirtualInput.GetButton(VirtualNames.Sprint);
        float speed = walkSpeed * (running ? 2f : 1f);
        var position = transform.position;
        bool moving = move.LengthSquared() > 1e-4f;
        _animator?.SetFloat("Speed", moving ? (running ? 1f : 0.5f) : 0f);
        if (moving)
        {
            position += move * (speed * dt);
            transform.rotation = Rotation.LookRotation(move, Vector3.UnitY);
        }
        else if (RotateWithCamera) transform.rotation = heading;
        position.X = Mathf.Clamp(position.X, -38f, 38f);
        position.Z = Mathf.Clamp(position.Z, -38f, 38f);

        if (_hop < 0f && VirtualInput.GetButtonDown(VirtualNames.Jump))
        {
            _hop = 0f;
            _animator?.SetBool("Jump", true);
        }
        if (_hop >= 0f)
        {
            _hop += dt;
            position.Y = MathF.Max(0f, 9f * _hop - 12f * _hop * _hop);
            if (_hop > 0.75f)
            {
                _hop = -1f;
                _animator?.SetBool("Jump", false);
            }
        }
        else position.Y = 0f;
        transform.position = position;

        if (VirtualInput.GetButtonDown(TutorialHandler.GunButton) && muzzleFlash is not null)
        {
            muzzleFlash.SetActive(true);
            _flash = 0.3f;
        }
        if (_flash > 0f && (_flash -= dt) <= 0f) muzzleFlash?.SetActive(false);
    }
}
