namespace RoboShift.Art;

/// <summary>
/// Draws a morph between the robot and a vehicle: while the morph animator plays "ToVehicle" the robot's
/// pieces shrink away one after another as the vehicle's pieces grow in, and "ToRobot" runs it backwards.
/// The animator gives the timing; this scales the pieces, which clips cannot. It also keeps the model where
/// the change happens (see <see cref="Place"/>) and clears each flag once the animator has taken it, as the
/// handler only ever sets them.
/// </summary>
public sealed class MorphPieces : Behaviour
{
    public Animator? animator;
    public Transform? robotShape;
    public Transform? vehicleShape;
    /// <summary>The model's part (its first child), which the handler may place on the form being left.</summary>
    public Transform? part;
    /// <summary>
    /// Going back, the handler turns the robot by the part's yaw (the ground morph) or by the model's own (the
    /// flying morph); whichever it reads is given the vehicle's heading.
    /// </summary>
    public bool robotTakesPartHeading = true;

    private Transform[] _robot = Array.Empty<Transform>();
    private Vector3[] _robotSizes = Array.Empty<Vector3>();
    private Transform[] _vehicle = Array.Empty<Transform>();
    private Vector3[] _vehicleSizes = Array.Empty<Vector3>();
    private bool _placed;

    private const float MovedFar = 1e-4f;

    /// <summary>How much of the robot is showing, 1 (all robot) to 0 (all vehicle).</summary>
    public float robotAmount { get; private set; } = 1f;

    /// <summary>Whether the change shown goes back to the robot.</summary>
    public bool backwards { get; private set; }

    protected override void Awake()
    {
        animator ??= GetComponent<Animator>();
        if (part is null && transform.childCount > 0) part = transform.GetChild(0);
        (_robot, _robotSizes) = Solids(robotShape);
        (_vehicle, _vehicleSizes) = Solids(vehicleShape);
    }

    protected override void OnEnable()
    {
        robotAmount = 1f;
        _placed = false;
    }

    protected override void LateUpdate()
    {
        // Again when the handler moves the part while the model shows: a new change began on it.
        if (!_placed || (part is not null && part.localPosition.LengthSquared() > MovedFar)) Place();
        if (animator is null) return;
        var state = animator.GetCurrentAnimatorStateInfo(0);
        float t = Mathf.Clamp01(state.normalizedTime);
        if (state.IsName(MorphAnimation.ToVehicle))
        {
            robotAmount = 1f - t;
            animator.SetBool(MorphAnimation.Forward, false);
        }
        else if (state.IsName(MorphAnimation.ToRobot))
        {
            robotAmount = t;
            animator.SetBool(MorphAnimation.Backwards, false);
        }
        Scale(_robot, _robotSizes, robotAmount);
        Scale(_vehicle, _vehicleSizes, 1f - robotAmount);
    }

    /// <summary>
    /// Forward, the model stays where the handler put it, turned only about up to the robot's heading, so the
    /// vehicle comes out facing the robot's way. Backwards, the handler has put the part on the vehicle, and the
    /// robot comes out where the model itself stands: so the model moves to its part, or the robot would reappear
    /// where it last changed.
    /// </summary>
    private void Place()
    {
        _placed = true;
        if (part is null) return;
        backwards = animator is not null && animator.GetBool(MorphAnimation.Backwards);
        PlaceModel(transform, part, backwards, robotTakesPartHeading);
    }

    /// <summary>The placing rule of <see cref="Place"/> for any morph model and its part, so other morph stages can share it.</summary>
    public static void PlaceModel(Transform model, Transform part, bool backwards, bool robotTakesPartHeading)
    {
        var partAt = part.position;
        var partRotation = part.rotation;
        var yaw = Rotation.Euler(0f, part.eulerAngles.Y, 0f);
        bool keepPart = backwards && robotTakesPartHeading;
        model.SetPositionAndRotation(backwards ? partAt : model.position, keepPart ? Quaternion.Identity : yaw);
        part.SetPositionAndRotation(model.position, keepPart ? partRotation : yaw);
    }

    /// <summary>Each piece grows over half the morph, the later ones starting later.</summary>
    private static void Scale(Transform[] pieces, Vector3[] sizes, float amount)
    {
        for (int i = 0; i < pieces.Length; i++)
        {
            float delay = pieces.Length > 1 ? 0.5f * i / (pieces.Length - 1) : 0f;
            float s = MathF.Max(0.001f, Curves.Ramp(amount, delay, delay + 0.5f));
            pieces[i].localScale = sizes[i] * s;
        }
    }

    private static (Transform[], Vector3[]) Solids(Transform? shape)
    {
        if (shape is null) return (Array.Empty<Transform>(), Array.Empty<Vector3>());
        var renderers = shape.gameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        var pieces = new Transform[renderers.Length];
        var sizes = new Vector3[renderers.Length];
        for (int i = 0; i < renderers.Length; i++)
        {
            pieces[i] = renderers[i].transform;
            sizes[i] = pieces[i].localScale;
        }
        return (pieces, sizes);
    }
}
