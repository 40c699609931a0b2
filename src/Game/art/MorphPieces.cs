namespace RoboShift.Art;

/// <summary>
/// Draws a morph between the robot and a vehicle: while the morph animator plays "ToVehicle" the robot's
/// pieces shrink away one after another as the vehicle's pieces grow in, and "ToRobot" runs it backwards.
/// The animator gives the timing; this scales the pieces, which clips cannot.
/// </summary>
public sealed class MorphPieces : Behaviour
{
    public Animator? animator;
    public Transform? robotShape;
    public Transform? vehicleShape;
    /// <summary>The model's part (its first child), which the handler may place on the form being left.</summary>
    public Transform? part;

    private Transform[] _robot = Array.Empty<Transform>();
    private Vector3[] _robotSizes = Array.Empty<Vector3>();
    private Transform[] _vehicle = Array.Empty<Transform>();
    private Vector3[] _vehicleSizes = Array.Empty<Vector3>();

    /// <summary>How much of the robot is showing, 1 (all robot) to 0 (all vehicle).</summary>
    public float robotAmount { get; private set; } = 1f;

    protected override void Awake()
    {
        animator ??= GetComponent<Animator>();
        if (part is null && transform.childCount > 0) part = transform.GetChild(0);
        (_robot, _robotSizes) = Solids(robotShape);
        (_vehicle, _vehicleSizes) = Solids(vehicleShape);
    }

    protected override void OnEnable() => robotAmount = 1f;

    protected override void LateUpdate()
    {
        Recentre();
        if (animator is null) return;
        var state = animator.GetCurrentAnimatorStateInfo(0);
        float t = Mathf.Clamp01(state.normalizedTime);
        if (state.IsName(MorphAnimation.ToVehicle)) robotAmount = 1f - t;
        else if (state.IsName(MorphAnimation.ToRobot)) robotAmount = t;
        Scale(_robot, _robotSizes, robotAmount);
        Scale(_vehicle, _vehicleSizes, 1f - robotAmount);
    }

    /// <summary>
    /// A change back to the robot puts the part where the vehicle stands, and the robot then comes out where the
    /// model itself stands: so the model moves to its part, or the robot would reappear where it last changed.
    /// </summary>
    private void Recentre()
    {
        if (part is null || part.localPosition == Vector3.Zero) return;
        var at = part.position;
        part.localPosition = Vector3.Zero;
        transform.position = at;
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
