/*
 * Drives the robot from virtual input. Each frame Update turns the axes by the camera's yaw, moves
 * and clamps the position, adds the hop's height, and then has Pose set the limbs. Hop and punch
 * are clocks in seconds that read negative while idle, so setting one to 0 starts it. Start looks
 * the limbs up by name, and Pose skips one that was not found.
 */
using RoboShift.Kits.TouchControls;
using RoboShift.Tutorial;

namespace RoboShift.Scenes.Training;

/// <summary>
/// The training yard's robot: walks with the movement axes relative to its camera, runs while "Sprint" is held,
/// hops on "Jump", swings for the super punch (virtual P), flashes ice (virtual I) and fires on "Gun".
/// </summary>
public sealed class TrainingRobot : Behaviour, IRotateWithCamera, ILaserBeams
{
    public OrbitCamera? view;
    public float walkSpeed = 6f;
    public GameObject? iceBurst;
    public GameObject? muzzleFlash;
    public GameObject[] beams = Array.Empty<GameObject>();

    private Transform? _armR;
    private Transform? _legL;
    private Transform? _legR;
    private float _hop = -1f;
    private float _punch = -1f;
    private float _flash;
    private float _stride;

    public bool RotateWithCamera { get; set; }

    protected override void Start()
    {
        _armR = transform.Find("Arm R");
        _legL = transform.Find("Leg L");
        _legR = transform.Find("Leg R");
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        var heading = Rotation.Euler(0f, view?.yaw ?? 0f, 0f);
        var move = Vector3.Transform(new Vector3(VirtualInput.GetAxis(VirtualNames.Horizontal), 0f, VirtualInput.GetAxis(VirtualNames.Vertical)), heading);
        float speed = walkSpeed * (VirtualInput.GetButton(VirtualNames.Sprint) ? 2f : 1f);
        var position = transform.position;
        // The squared length is tested, so input shorter than 0.01 counts as standing and
        // LookRotation gets no near-zero direction.
        if (move.LengthSquared() > 1e-4f)
        {
            position += move * (speed * dt);
            transform.rotation = Rotation.LookRotation(move, Vector3.UnitY);
            // Leg phase in radians: 9 per second at walking speed 6, twice that in a sprint. It
            // holds while standing.
            _stride += dt * speed * 1.5f;
        }
        else if (RotateWithCamera) transform.rotation = heading;
        position.X = Mathf.Clamp(position.X, -38f, 38f);
        position.Z = Mathf.Clamp(position.Z, -38f, 38f);

        if (_hop < 0f && VirtualInput.GetButtonDown(VirtualNames.Jump)) _hop = 0f;
        if (_hop >= 0f)
        {
            _hop += dt;
            // Peaks near 1.69 at 0.375 s and returns to 0 at 0.75 s, when the hop ends; Max keeps
            // a late frame above ground.
            position.Y = MathF.Max(0f, 9f * _hop - 12f * _hop * _hop);
            if (_hop > 0.75f) _hop = -1f;
        }
        else position.Y = 0f;
        transform.position = position;

        if (VirtualInput.GetKeyDown(KeyCode.P)) _punch = 0f;
        if (VirtualInput.GetKeyDown(KeyCode.I)) Flash(iceBurst);
        if (VirtualInput.GetButtonDown(TutorialHandler.GunButton)) Flash(muzzleFlash);
        Pose(dt);
    }

    public void StopBeams()
    {
        for (int i = 0; i < beams.Length; i++) beams[i]?.SetActive(false);
    }

    private void Flash(GameObject? effect)
    {
        if (effect is null) return;
        effect.SetActive(true);
        // Both effects share this countdown: a second flash restarts it, and Pose then hides both
        // together.
        _flash = 0.4f;
    }

    private void Pose(float dt)
    {
        float swing = MathF.Sin(_stride) * 30f;
        if (_legL is not null) _legL.localRotation = Rotation.Euler(swing, 0f, 0f);
        if (_legR is not null) _legR.localRotation = Rotation.Euler(-swing, 0f, 0f);
        if (_punch >= 0f)
        {
            _punch += dt;
            // Half a sine over 0.4 s: the arm reaches -100 degrees at 0.2 s and is back at rest at
            // the end.
            if (_armR is not null) _armR.localRotation = Rotation.Euler(-100f * MathF.Sin(MathF.Min(1f, _punch / 0.4f) * MathF.PI), 0f, 0f);
            if (_punch > 0.4f) _punch = -1f;
        }
        if (_flash > 0f)
        {
            _flash -= dt;
            if (_flash <= 0f)
            {
                iceBurst?.SetActive(false);
                muzzleFlash?.SetActive(false);
            }
        }
    }
}
