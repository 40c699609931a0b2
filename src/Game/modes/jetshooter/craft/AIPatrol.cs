using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>
/// The entry path of a spiral craft: the level's points, walked from the first one by easing a share of the way
/// each frame; after the last point the craft stops and the waves give it its spiral slot.
/// </summary>
public class AIPatrol : Behaviour
{
    public const float ReachDistance = 0.5f;
    public const float FirstMoveDelay = 0.1f;

    public float agentSpeed = 3f;
    public bool isStop;
    public bool isReach;
    public Vector3[] points = Array.Empty<Vector3>();
    public int destination;

    private float _speed;
    private float _moveFrom;

    protected override void Awake() => _speed = agentSpeed;

    protected override void OnEnable()
    {
        agentSpeed = _speed;
        isReach = false;
        destination = 0;
        var waves = JetWaves.Instance;
        var path = waves is null ? Array.Empty<Vector3>() : waves.SpiralPathFor(waves.CurrentLevel);
        if (points.Length != path.Length) points = new Vector3[path.Length];
        Array.Copy(path, points, path.Length);
        if (points.Length > 0) transform.position = points[0];
        _moveFrom = Time.time + FirstMoveDelay;
    }

    protected override void Update()
    {
        if (isReach || points.Length == 0 || Time.time < _moveFrom) return;
        var here = transform.position;
        if (Vector3.Distance(here, points[destination]) < ReachDistance)
        {
            destination++;
            if (destination >= points.Length)
            {
                agentSpeed = 0f;
                isReach = true;
                JetWaves.Instance?.SpiralCraftArrived(transform);
                return;
            }
        }
        if (isStop) return;
        float share = Math.Clamp(agentSpeed * Time.deltaTime, 0f, 1f);
        transform.position = Vector3.Lerp(here, points[destination], share);
    }
}
