namespace RoboShift.Platform.Navigation;

/// <summary>
/// Owns the scene's navigation grid and moves the agents. The grid is baked when a scene has loaded, when
/// <see cref="NavMesh.Rebuild"/> asks, and lazily before the next query or agent step after a surface or
/// obstacle was switched on or off. Moving a surface or obstacle does not rebake by itself: call Rebuild.
/// </summary>
public sealed class NavigationSystem : EngineSystem
{
    private readonly List<NavMeshSurface> _surfaces = new();
    private readonly List<NavMeshObstacle> _obstacles = new();
    private readonly List<NavMeshAgent> _agents = new();
    private readonly List<BoxShape> _surfaceShapes = new();
    private readonly List<BoxShape> _obstacleShapes = new();
    private readonly GridPathfinder _pathfinder = new();
    private NavGrid _grid = new();
    private NavMeshTriangulation? _triangulation;
    private bool _dirty = true;

    internal static NavigationSystem Current => Engine.Running.GetSystem<NavigationSystem>();
    internal static NavigationSystem? CurrentOrNull => Engine.CurrentOrNull?.FindSystem<NavigationSystem>();

    /// <summary>Counts bakes, so agents know when to plan their paths again.</summary>
    internal int Version { get; private set; }

    internal NavGrid Grid
    {
        get
        {
            if (_dirty) Bake();
            return _grid;
        }
    }

    internal GridPathfinder Pathfinder => _pathfinder;

    internal void Register(NavMeshSurface s) { _surfaces.Add(s); _dirty = true; }
    internal void Unregister(NavMeshSurface s) { if (_surfaces.Remove(s)) _dirty = true; }
    internal void Register(NavMeshObstacle o) { _obstacles.Add(o); _dirty = true; }
    internal void Unregister(NavMeshObstacle o) { if (_obstacles.Remove(o)) _dirty = true; }
    internal void Register(NavMeshAgent a) { if (!_agents.Contains(a)) _agents.Add(a); }
    internal void Unregister(NavMeshAgent a) => _agents.Remove(a);

    public override void SceneLoaded(Scene scene)
    {
        if (_dirty) Bake();
    }

    /// <summary>Bakes the grid again from the enabled surfaces and obstacles where they stand now.</summary>
    public void Bake()
    {
        _surfaceShapes.Clear();
        _obstacleShapes.Clear();
        float cellSize = float.PositiveInfinity, radius = 0f, height = 0f, step = 0f;
        foreach (var s in _surfaces)
        {
            _surfaceShapes.Add(new BoxShape(s.transform, s.center, s.size, s.area));
            if (s.cellSize > 0f) cellSize = MathF.Min(cellSize, s.cellSize);
            radius = MathF.Max(radius, s.agentRadius);
            height = MathF.Max(height, s.agentHeight);
            step = MathF.Max(step, s.maxStep);
        }
        foreach (var o in _obstacles) _obstacleShapes.Add(new BoxShape(o.transform, o.center, o.size, 0));
        if (float.IsInfinity(cellSize)) cellSize = 0.5f;
        _grid = NavGrid.Bake(_surfaceShapes, _obstacleShapes, cellSize, radius, height > 0f ? height : 2f, step);
        _triangulation = null;
        _dirty = false;
        Version++;
    }

    internal NavMeshTriangulation Triangulation => _triangulation ??= GridTriangulator.Build(Grid);

    public override void AfterUpdate()
    {
        if (_agents.Count == 0) return;
        var grid = Grid;
        float dt = Time.deltaTime;
        for (int i = 0; i < _agents.Count; i++) _agents[i].Step(grid, dt);
        Separate(grid);
        for (int i = 0; i < _agents.Count; i++) _agents[i].WriteTransform(grid, dt);
    }

    /// <summary>Pushes overlapping agents half the overlap apart each frame, where the ground allows it.</summary>
    private void Separate(NavGrid grid)
    {
        for (int i = 0; i < _agents.Count; i++)
        {
            var a = _agents[i];
            if (!a.OnMesh) continue;
            for (int j = i + 1; j < _agents.Count; j++)
            {
                var b = _agents[j];
                if (!b.OnMesh) continue;
                var d = new Vector2(b.SimPosition.X - a.SimPosition.X, b.SimPosition.Z - a.SimPosition.Z);
                float reach = a.radius + b.radius;
                float dist2 = d.LengthSquared();
                if (dist2 >= reach * reach || MathF.Abs(b.SimPosition.Y - a.SimPosition.Y) > a.height) continue;
                float dist = MathF.Sqrt(dist2);
                var dir = dist > 1e-4f ? d / dist : new Vector2(1f, 0f);
                float push = (reach - dist) * 0.25f;
                a.Nudge(grid, new Vector3(-dir.X * push, 0f, -dir.Y * push));
                b.Nudge(grid, new Vector3(dir.X * push, 0f, dir.Y * push));
            }
        }
    }

    public override void Shutdown()
    {
        _surfaces.Clear();
        _obstacles.Clear();
        _agents.Clear();
    }
}
