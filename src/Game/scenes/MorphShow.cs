namespace RoboShift.Scenes;

/// <summary>
/// Plays a morph model: the robot shape spins down as the vehicle shape grows out of it ("Forward"), or the other
/// way ("Backwards"), in a shower of sparks. The handler sets one of the two flags on the model's animator after
/// showing it; the flags are read on the first frame and cleared for the next change.
/// It also keeps the model where the change happens: going back to the robot, the handler only moves the part
/// (child 0) onto the vehicle, so the model's root is brought to it and the robot steps out there.
/// </summary>
public sealed class MorphShow : Behaviour
{
    public const string Forward = "Forward";
    public const string Backwards = "Backwards";

    public Transform? robotShape;
    public Transform? vehicleShape;
    public ParticleSystem? sparks;
    /// <summary>The camera that watches the change, set behind the part's heading.</summary>
    public Transform? view;
    public Vector3 viewOffset = new(0f, 6f, -12f);
    public float duration = 1.2f;
    /// <summary>Going back, the robot takes the part's heading (ground vehicle) rather than the model's (flying vehicle).</summary>
    public bool robotTakesPartHeading = true;

    private Animator? _animator;
    private bool _started;
    private bool _backwards;
    private float _elapsed;

    /// <summary>How far the change has gone, 0 (robot) to 1 (vehicle).</summary>
    public float progress { get; private set; }

    protected override void Awake() => _animator = GetComponent<Animator>();

    protected override void OnEnable()
    {
        _started = false;
        _elapsed = 0f;
    }

    protected override void Update()
    {
        if (!_started) Begin();
        _elapsed += Time.deltaTime;
        float t = Mathf.Clamp01(_elapsed / MathF.Max(0.01f, duration));
        float eased = t * t * (3f - 2f * t);
        progress = _backwards ? 1f - eased : eased;
        if (robotShape is not null)
        {
            float s = MathF.Max(0.001f, 1f - progress);
            robotShape.localScale = new Vector3(s, s, s);
            robotShape.localRotation = Rotation.Euler(0f, 540f * progress, 0f);
        }
        if (vehicleShape is not null)
        {
            float s = MathF.Max(0.001f, progress);
            vehicleShape.localScale = new Vector3(s, s, s);
        }
    }

    private void Begin()
    {
        _started = true;
        _backwards = _animator is not null && _animator.GetBool(Backwards);
        _animator?.SetBool(Forward, false);
        _animator?.SetBool(Backwards, false);
        if (transform.childCount > 0)
        {
            var part = transform.GetChild(0);
            var partPose = (part.position, part.rotation);
            var yaw = Rotation.Euler(0f, part.eulerAngles.Y, 0f);
            // Forward, the vehicle comes out facing the robot's way; backwards, the robot steps out of the vehicle.
            var rootRotation = _backwards && robotTakesPartHeading ? Quaternion.Identity : yaw;
            transform.SetPositionAndRotation(_backwards ? partPose.position : transform.position, rootRotation);
            part.SetPositionAndRotation(transform.position, _backwards && robotTakesPartHeading ? partPose.rotation : rootRotation);
        }
        if (view is not null)
        {
            var heading = Rotation.Euler(0f, transform.GetChild(0).eulerAngles.Y, 0f);
            var eye = transform.position + Vector3.Transform(viewOffset, heading);
            view.SetPositionAndRotation(eye, Rotation.LookRotation(transform.position + new Vector3(0f, 1.5f, 0f) - eye, Vector3.UnitY));
        }
        if (sparks is not null)
        {
            sparks.Clear();
            sparks.Play();
        }
        ShowStart();
    }

    private void ShowStart()
    {
        progress = _backwards ? 1f : 0f;
        if (robotShape is not null) robotShape.localScale = _backwards ? new Vector3(0.001f) : Vector3.One;
        if (vehicleShape is not null) vehicleShape.localScale = _backwards ? Vector3.One : new Vector3(0.001f);
    }

    /// <summary>An animator that only carries the two flags the handler sets.</summary>
    public static AnimatorController FlagsController()
    {
        var controller = new AnimatorController("Morph");
        controller.AddParameter(Forward, AnimatorControllerParameterType.Bool);
        controller.AddParameter(Backwards, AnimatorControllerParameterType.Bool);
        return controller;
    }
}
