namespace RoboShift.Kits.Routes;

/// <summary>
/// A target point that runs ahead of its object along a looped route of <see cref="waypoints"/>: it moves on at
/// <see cref="speed"/> while it is less than <see cref="lookAhead"/> in front, and waits for the object otherwise.
/// Followers steer towards <see cref="target"/>.
/// </summary>
public sealed class RouteTracker : Behaviour
{
    public Vector3[] waypoints = Array.Empty<Vector3>();
    public float lookAhead = 6f;
    public float speed = 8f;
    /// <summary>Compare distances on the ground only (for flyers that hold their own height, keep false).</summary>
    public bool flat = true;

    public Transform? target { get; private set; }

    /// <summary>Index of the waypoint the target point is heading for.</summary>
    public int next { get; private set; }

    protected override void Awake()
    {
        target = new GameObject(name + " Route Target").transform;
        if (waypoints.Length > 0) target.position = waypoints[0];
        next = waypoints.Length > 1 ? 1 : 0;
    }

    protected override void OnDestroy()
    {
        if (target is not null) Object.Destroy(target.gameObject);
    }

    protected override void Update()
    {
        if (target is null || waypoints.Length < 2) return;
        var ahead = target.position - transform.position;
        if (flat) ahead.Y = 0f;
        if (ahead.Length() >= lookAhead) return;
        float step = speed * Time.deltaTime;
        var at = target.position;
        while (step > 0f)
        {
            var goal = waypoints[next];
            float left = Vector3.Distance(at, goal);
            if (left > step)
            {
                at += (goal - at) * (step / left);
                break;
            }
            at = goal;
            step -= left;
            next = (next + 1) % waypoints.Length;
            if (left < 1e-5f && step > 0f && Vector3.Distance(goal, waypoints[next]) < 1e-5f) break;
        }
        target.position = at;
    }
}
