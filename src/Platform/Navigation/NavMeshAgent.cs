namespace RoboShift.Platform.Navigation;

/// <summary>
/// Walks its object along paths on the navigation grid. Paths are computed at once when a destination is set
/// (so <see cref="pathPending"/> is always false) and followed corner by corner each frame, after the updates,
/// by the navigation system; agents that overlap are pushed gently apart.
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    private readonly NavMeshPath _path = new();
    private Vector3 _position;
    private Vector3 _lastWritten = new(float.NaN);
    private Vector3 _destination;
    private Vector3 _velocity;
    private Vector3 _desiredVelocity;
    private float _speedNow;
    private int _corner;
    private int _pathVersion = -1;
    private int _targetCell = -1;
    private bool _hasPath;
    private bool _onMesh;

    public float speed = 3.5f;
    /// <summary>Degrees per second the agent turns towards where it walks.</summary>
    public float angularSpeed = 120f;
    public float acceleration = 8f;
    public float stoppingDistance;
    /// <summary>Slow down before the end of the path instead of stopping dead on it.</summary>
    public bool autoBraking = true;
    public float radius = 0.5f;
    public float height = 2f;
    /// <summary>Height of the object's origin above the walked ground.</summary>
    public float baseOffset;
    public int areaMask = NavMesh.AllAreas;
    public bool updatePosition = true;
    public bool updateRotation = true;
    public int avoidancePriority = 50;

    /// <summary>Stop walking (the agent brakes) while keeping the path.</summary>
    public bool isStopped { get; set; }

    public bool pathPending => false;
    public bool hasPath => _hasPath;
    public bool isOnNavMesh => isActiveAndEnabled && _onMesh;
    public NavMeshPathStatus pathStatus => _path.status;

    public Vector3 destination
    {
        get => _destination;
        set => SetDestination(value);
    }

    public Vector3 velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            _speedNow = value.Length();
        }
    }

    public Vector3 desiredVelocity => _desiredVelocity;

    /// <summary>The corner the agent is walking towards (its position when it has no path).</summary>
    public Vector3 steeringTarget => _hasPath && _corner < _path.Points.Count ? _path.Points[_corner] : _position;

    /// <summary>Where the agent is on the grid; equals the transform (less <see cref="baseOffset"/>) unless <see cref="updatePosition"/> is off.</summary>
    public Vector3 nextPosition
    {
        get => _position;
        set => Place(value);
    }

    /// <summary>Distance left along the path; 0 without a path.</summary>
    public float remainingDistance
    {
        get
        {
            if (!_hasPath) return 0f;
            var pts = _path.Points;
            float d = 0f;
            var from = _position;
            for (int i = _corner; i < pts.Count; i++)
            {
                d += Flat(pts[i] - from);
                from = pts[i];
            }
            return d;
        }
    }

    public NavMeshPath path
    {
        get => _path;
        set => SetPath(value);
    }

    internal Vector3 SimPosition => _position;
    internal bool OnMesh => _onMesh && isActiveAndEnabled;

    /// <summary>Plans a path to <paramref name="target"/>; false when the agent is off the grid or disabled.</summary>
    public bool SetDestination(Vector3 target)
    {
        _destination = target;
        if (!isActiveAndEnabled) return false;
        var system = NavigationSystem.Current;
        var grid = system.Grid;
        SyncFromTransform(grid);
        if (!_onMesh) return false;
        // A chaser sets the same target every frame: plan again only when it moves to another cell
        // (a target off the grid counts as the edge cell it is beyond).
        int cell = Math.Clamp(grid.CellZ(target.Z), 0, grid.Depth - 1) * grid.Width + Math.Clamp(grid.CellX(target.X), 0, grid.Width - 1);
        if (_hasPath && cell == _targetCell && _pathVersion == system.Version) return true;
        return Plan(system, grid, target, cell);
    }

    public bool SetPath(NavMeshPath newPath)
    {
        if (newPath is null || newPath.status == NavMeshPathStatus.PathInvalid || newPath.Points.Count == 0)
        {
            ResetPath();
            return false;
        }
        _path.CopyFrom(newPath);
        _corner = Math.Min(1, _path.Points.Count - 1);
        _hasPath = true;
        _destination = _path.Points[^1];
        _targetCell = -1;
        _pathVersion = NavigationSystem.Current.Version;
        return true;
    }

    public bool CalculatePath(Vector3 target, NavMeshPath result)
    {
        var grid = NavigationSystem.Current.Grid;
        SyncFromTransform(grid);
        return NavMesh.CalculatePath(_position, target, areaMask, result);
    }

    public void ResetPath()
    {
        _hasPath = false;
        _path.ClearCorners();
        _targetCell = -1;
    }

    /// <summary>Moves the agent to the nearest grid point (within a few units) and drops its path; false if none is near.</summary>
    public bool Warp(Vector3 newPosition)
    {
        ResetPath();
        _velocity = Vector3.Zero;
        _speedNow = 0f;
        var grid = NavigationSystem.Current.Grid;
        int cell = grid.Nearest(newPosition - BaseOffsetVector, 3f, height, float.PositiveInfinity, areaMask, out var p, out _);
        _onMesh = cell >= 0;
        _position = _onMesh ? p : newPosition - BaseOffsetVector;
        if (isActiveAndEnabled && updatePosition) WritePosition();
        return _onMesh;
    }

    /// <summary>Moves the agent by <paramref name="offset"/> without a path, staying on walkable ground.</summary>
    public void Move(Vector3 offset)
    {
        var grid = NavigationSystem.Current.Grid;
        SyncFromTransform(grid);
        if (!_onMesh) return;
        Nudge(grid, offset);
        if (updatePosition) WritePosition();
    }

    protected internal override void OnEnable()
    {
        var system = NavigationSystem.Current;
        system.Register(this);
        _lastWritten = new Vector3(float.NaN);
        SyncFromTransform(system.Grid);
        // Stand on the ground right away, as the agent will from its first step on.
        if (_onMesh && updatePosition) WritePosition();
    }

    protected internal override void OnDisable()
    {
        NavigationSystem.CurrentOrNull?.Unregister(this);
        ResetPath();
        _velocity = Vector3.Zero;
        _speedNow = 0f;
    }

    private Vector3 BaseOffsetVector => new(0f, baseOffset, 0f);

    private bool Plan(NavigationSystem system, NavGrid grid, Vector3 target, int cell)
    {
        bool ok = system.Pathfinder.Calculate(grid, _position, target, areaMask, _path);
        _pathVersion = system.Version;
        _targetCell = cell;
        _hasPath = ok && _path.Points.Count > 0;
        _corner = _hasPath ? Math.Min(1, _path.Points.Count - 1) : 0;
        return ok;
    }

    /// <summary>Picks up moves made to the transform by game code since the agent last wrote it.</summary>
    private void SyncFromTransform(NavGrid grid)
    {
        var actual = transform.position - BaseOffsetVector;
        if (updatePosition && actual == _lastWritten && _onMesh) return;
        if (!updatePosition && _onMesh && !float.IsNaN(_lastWritten.X)) return;
        Place(actual, grid);
    }

    private void Place(Vector3 p) => Place(p, NavigationSystem.Current.Grid);

    private void Place(Vector3 p, NavGrid grid)
    {
        int cell = grid.Nearest(p, grid.CellSize * 1.5f, height, float.PositiveInfinity, areaMask, out var snapped, out _);
        _onMesh = cell >= 0;
        _position = _onMesh ? snapped : p;
        _lastWritten = updatePosition ? transform.position - BaseOffsetVector : _position;
    }

    /// <summary>One frame of walking along the path.</summary>
    internal void Step(NavGrid grid, float dt)
    {
        SyncFromTransform(grid);
        var system = NavigationSystem.Current;
        if (_hasPath && _pathVersion != system.Version && _onMesh) Plan(system, grid, _destination, _targetCell);
        _desiredVelocity = Vector3.Zero;
        if (!_onMesh || !_hasPath || dt <= 0f)
        {
            if (!_hasPath) Brake(dt);
            return;
        }

        float remaining = remainingDistance;
        float toStop = remaining - stoppingDistance;
        bool finalStretch = stoppingDistance > 0f ? toStop <= 1e-3f : remaining <= 1e-3f;
        if (finalStretch)
        {
            _speedNow = 0f;
            _velocity = Vector3.Zero;
            if (stoppingDistance <= 0f || remaining <= 1e-3f) ResetPath();
            return;
        }

        float wanted = speed;
        if (autoBraking && acceleration > 0f) wanted = MathF.Min(wanted, MathF.Sqrt(2f * acceleration * MathF.Max(toStop, 0f)));
        if (isStopped) wanted = 0f;
        var dir = Direction(_path.Points[_corner] - _position);
        _desiredVelocity = dir * wanted;
        _speedNow = acceleration > 0f ? Mathf.MoveTowards(_speedNow, wanted, acceleration * dt) : wanted;
        float travel = MathF.Min(_speedNow * dt, MathF.Max(toStop, 0f));
        var before = _position;
        Advance(travel);
        var moved = _position - before;
        _velocity = dt > 0f && travel > 0f ? Direction(moved) * _speedNow : Vector3.Zero;
        _position.Y = GroundHeight(grid, _position);
        if (!isStopped && toStop - travel <= 1e-3f)
        {
            _speedNow = 0f;
            _velocity = Vector3.Zero;
            if (stoppingDistance <= 0f)
            {
                var end = _path.Points[^1];
                _position = new Vector3(end.X, _position.Y, end.Z);
                ResetPath();
            }
        }
    }

    /// <summary>Consumes <paramref name="distance"/> along the corners.</summary>
    private void Advance(float distance)
    {
        var pts = _path.Points;
        while (distance > 0f && _corner < pts.Count)
        {
            var target = pts[_corner];
            var flat = new Vector3(target.X - _position.X, 0f, target.Z - _position.Z);
            float len = flat.Length();
            if (len <= distance)
            {
                _position = new Vector3(target.X, _position.Y, target.Z);
                distance -= len;
                if (_corner < pts.Count - 1) _corner++;
                else break;
            }
            else
            {
                _position += flat / len * distance;
                distance = 0f;
            }
        }
    }

    private void Brake(float dt)
    {
        _speedNow = Mathf.MoveTowards(_speedNow, 0f, MathF.Max(acceleration, 0f) * dt);
        if (_speedNow <= 0f) _velocity = Vector3.Zero;
    }

    /// <summary>Shifts the agent sideways if the spot it lands on is walkable and one step away in height.</summary>
    internal void Nudge(NavGrid grid, Vector3 offset)
    {
        var p = _position + new Vector3(offset.X, 0f, offset.Z);
        int x = grid.CellX(p.X), z = grid.CellZ(p.Z);
        if (!grid.InBounds(x, z)) return;
        int cell = z * grid.Width + x;
        if (!grid.Walkable(cell, areaMask) || MathF.Abs(grid.Heights[cell] - _position.Y) > grid.MaxStep) return;
        _position = new Vector3(p.X, grid.Heights[cell], p.Z);
    }

    internal void WriteTransform(NavGrid grid, float dt)
    {
        if (!_onMesh) return;
        if (updatePosition) WritePosition();
        if (updateRotation && dt > 0f)
        {
            var flat = new Vector3(_velocity.X, 0f, _velocity.Z);
            if (flat.LengthSquared() > 1e-6f)
                transform.rotation = Rotation.RotateTowards(transform.rotation, Rotation.LookRotation(flat), angularSpeed * dt);
        }
    }

    private void WritePosition()
    {
        transform.position = _position + BaseOffsetVector;
        _lastWritten = transform.position - BaseOffsetVector;
    }

    private static float GroundHeight(NavGrid grid, Vector3 p)
    {
        int x = grid.CellX(p.X), z = grid.CellZ(p.Z);
        if (!grid.InBounds(x, z)) return p.Y;
        int cell = z * grid.Width + x;
        return grid.Areas[cell] == NavGrid.NoArea ? p.Y : grid.Heights[cell];
    }

    private static Vector3 Direction(Vector3 v)
    {
        var flat = new Vector3(v.X, 0f, v.Z);
        float len = flat.Length();
        return len > 1e-6f ? flat / len : Vector3.Zero;
    }

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
