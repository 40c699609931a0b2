using RoboShift.Core;

namespace RoboShift.Story;

/// <summary>
/// The guide line on the ground from the player to the current level's target, in the endless quest levels
/// (below level 6). The line's texture is stretched with the path so its pattern keeps its size.
/// </summary>
public sealed class NavPath : Behaviour
{
    private const int GuidedLevels = 6;
    private const float TextureLength = 10f;

    public Transform?[] LevelTarget = Array.Empty<Transform?>();
    public NavMeshAgent? agent;
    public LineRenderer? line;
    public Plix_GameController? gameController;
    public Material? LineRendererMat;

    private Vector3[] _corners = new Vector3[32];
    private int _cornerCount;

    protected override void Start()
    {
        agent = GetComponent<NavMeshAgent>();
        // The agent only plans; the guide itself rides with the player.
        if (agent is not null) agent.isStopped = true;
        line = GetComponent<LineRenderer>();
        if (line is not null)
        {
            LineRendererMat = line.material;
            line.startWidth = line.endWidth = 1f;
            line.positionCount = 0;
        }
        gameController = Plix_GameController.InScene();
    }

    protected override void Update()
    {
        if (GameManager.Instance.CurrentMode != Mode.Endless || gameController is null || gameController.currentLevel >= GuidedLevels) return;
        int index = gameController.currentLevel - 1;
        var target = index >= 0 && index < LevelTarget.Length ? LevelTarget[index] : null;
        if (target is null || target.IsDestroyed || !target.gameObject.activeInHierarchy || agent is null || line is null)
        {
            if (line is not null) line.enabled = false;
            return;
        }
        line.enabled = true;
        agent.SetDestination(target.position);
        if (agent.hasPath) DrawPath();
        if (transform.parent is { } parent) transform.position = parent.position;
        if (LineRendererMat is not null)
        {
            var scale = LineRendererMat.mainTextureScale;
            LineRendererMat.mainTextureScale = new Vector2(GetPathDistance(_corners, _cornerCount) / TextureLength, scale.Y);
        }
    }

    /// <summary>The line through the path's corners, starting at the guide itself.</summary>
    public void DrawPath()
    {
        if (agent is null || line is null) return;
        int count = agent.path.GetCornersNonAlloc(_corners);
        if (count > _corners.Length)
        {
            _corners = new Vector3[count * 2];
            count = agent.path.GetCornersNonAlloc(_corners);
        }
        _cornerCount = count;
        if (count > 0) _corners[0] = transform.position;
        line.positionCount = count;
        line.SetPositions(new ReadOnlySpan<Vector3>(_corners, 0, count));
    }

    /// <summary>Total length of the polyline through <paramref name="points"/>.</summary>
    public static float GetPathDistance(Vector3[] points) => GetPathDistance(points, points.Length);

    private static float GetPathDistance(Vector3[] points, int count)
    {
        float total = 0f;
        for (int i = 1; i < count; i++) total += Vector3.Distance(points[i - 1], points[i]);
        return total;
    }
}
