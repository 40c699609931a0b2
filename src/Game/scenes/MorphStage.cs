namespace RoboShift.Scenes;

/// <summary>
/// Keeps a morph model where the change happens and films it. Going back to the robot, the handler moves only
/// the part (child 0) onto the vehicle, and the robot would step out where the model's root last stood, so the
/// root is brought to the part first. Both form cameras are off during a change, so the model brings its own
/// view, set behind the part's heading. The handler only ever sets the flags "Forward" and "Backwards"; they are
/// cleared once the animator has taken them, so the next change reads the right one.
/// </summary>
public sealed class MorphStage : Behaviour
{
    public const string Forward = "Forward";
    public const string Backwards = "Backwards";

    public Transform? view;
    public Vector3 viewOffset = new(0f, 6f, -12f);
    public ParticleSystem? sparks;
    /// <summary>Going back, the robot takes the part's heading (ground vehicle) rather than the root's (flying vehicle).</summary>
    public bool robotTakesPartHeading = true;

    private Animator? _animator;
    private bool _placed;
    private bool _flagsTaken;

    /// <summary>Whether this change goes back to the robot.</summary>
    public bool backwards { get; private set; }

    protected override void Awake() => _animator = GetComponent<Animator>();

    protected override void OnEnable()
    {
        _placed = false;
        _flagsTaken = false;
    }

    protected override void Update()
    {
        if (!_placed) Place();
    }

    protected override void LateUpdate()
    {
        if (!_placed || _flagsTaken || _animator is null) return;
        _flagsTaken = true;
        _animator.SetBool(Forward, false);
        _animator.SetBool(Backwards, false);
    }

    private void Place()
    {
        _placed = true;
        backwards = _animator is not null && _animator.GetBool(Backwards);
        if (transform.childCount > 0)
        {
            var part = transform.GetChild(0);
            var partAt = part.position;
            var partRotation = part.rotation;
            var yaw = Rotation.Euler(0f, part.eulerAngles.Y, 0f);
            bool keepPart = backwards && robotTakesPartHeading;
            // Forward, the vehicle comes out facing the robot's way; backwards, the robot steps out of the vehicle.
            transform.SetPositionAndRotation(backwards ? partAt : transform.position, keepPart ? Quaternion.Identity : yaw);
            part.SetPositionAndRotation(transform.position, keepPart ? partRotation : yaw);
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
    }
}
