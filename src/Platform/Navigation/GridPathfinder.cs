namespace RoboShift.Platform.Navigation;

/// <summary>
/// A* over the cells of a <see cref="NavGrid"/> (8 neighbours, octile costs, a binary heap), then string pulling by line of
/// sight so a path has few corners. All search buffers live here and are reused: a query allocates nothing
/// beyond the corners of its result.
/// </summary>
internal sealed class GridPathfinder
{
    private static readonly float Sqrt2 = MathF.Sqrt(2f);
    private readonly NodeHeap _open = new();
    private readonly List<int> _cells = new(256);
    private NavGrid? _grid;
    private Node[] _nodes = Array.Empty<Node>();
    private int _stamp;

    /// <summary>Search state of a cell; valid only when its stamp is this query's (open) or minus it (closed).</summary>
    private struct Node
    {
        public float G;
        public int Parent;
        public int Stamp;
    }

    /// <summary>Fills <paramref name="path"/> from <paramref name="start"/> to <paramref name="target"/>; returns false when the path is invalid.</summary>
    public bool Calculate(NavGrid grid, Vector3 start, Vector3 target, int areaMask, NavMeshPath path)
    {
        Use(grid);
        path.Points.Clear();
        path.MarkChanged();
        path.status = NavMeshPathStatus.PathInvalid;
        float snap = grid.CellSize * 1.5f;
        int from = grid.Nearest(start, snap, grid.AgentHeight, float.PositiveInfinity, areaMask, out var startPoint, out _);
        if (from < 0) return false;

        int to = grid.Nearest(target, snap, grid.AgentHeight, float.PositiveInfinity, areaMask, out var endPoint, out _);
        bool regionsValid = grid.CoversAll(areaMask);
        bool complete = to >= 0;
        if (complete && regionsValid && grid.Regions[to] != grid.Regions[from]) complete = false;
        if (!complete && regionsValid)
        {
            // Not reachable: aim straight at the cell of the start's region that lies nearest the target.
            to = NearestInRegion(grid, grid.Regions[from], target, areaMask);
            endPoint = grid.CellCenter(to);
        }

        int reached = Search(grid, from, to, target, areaMask);
        if (reached != to)
        {
            complete = false;
            endPoint = grid.CellCenter(reached);
        }

        _cells.Clear();
        for (int c = reached; c != from; c = _nodes[c].Parent) _cells.Add(c);
        _cells.Add(from);
        _cells.Reverse();
        Smooth(grid, startPoint, endPoint, areaMask, path.Points);
        path.status = complete ? NavMeshPathStatus.PathComplete : NavMeshPathStatus.PathPartial;
        return true;
    }

    private void Use(NavGrid grid)
    {
        if (_grid == grid) return;
        _grid = grid;
        int n = grid.CellCount;
        if (_nodes.Length < n) _nodes = new Node[n];
        else Array.Clear(_nodes);
        _open.Prepare(n);
        _stamp = 0;
    }

    private static int NearestInRegion(NavGrid grid, int region, Vector3 target, int areaMask)
    {
        int best = -1;
        float bestD = float.PositiveInfinity;
        var regions = grid.Regions;
        for (int c = 0; c < regions.Length; c++)
        {
            if (regions[c] != region || !grid.Walkable(c, areaMask)) continue;
            float d = Vector3.DistanceSquared(grid.CellCenter(c), target);
            if (d < bestD) { bestD = d; best = c; }
        }
        return best;
    }

    /// <summary>A* from <paramref name="from"/> to <paramref name="to"/> (-1: no goal cell); returns the goal, or the closed cell nearest the target.</summary>
    private int Search(NavGrid grid, int from, int to, Vector3 target, int areaMask)
    {
        if (++_stamp == int.MaxValue)
        {
            Array.Clear(_nodes);
            _stamp = 1;
        }
        int stamp = _stamp;
        var nodes = _nodes;
        int w = grid.Width;
        float cs = grid.CellSize;
        float tx = (target.X - grid.OriginX) / cs - 0.5f, tz = (target.Z - grid.OriginZ) / cs - 0.5f;
        if (to >= 0) { tx = to % w; tz = to / w; }

        _open.Prepare(grid.CellCount);
        nodes[from] = new Node { G = 0f, Parent = from, Stamp = stamp };
        _open.PushOrDecrease(from, Heuristic(from % w, from / w, tx, tz) * GoalWeight, false);
        int best = from;
        float bestH = float.PositiveInfinity;
        bool fast = grid.CoversAll(areaMask);
        var links = grid.Links;

        while (_open.Count > 0)
        {
            int c = _open.Pop();
            nodes[c].Stamp = -stamp;
            if (c == to) return c;
            int cz = c / w, cx = c - cz * w;
            float h = Heuristic(cx, cz, tx, tz);
            if (h < bestH) { bestH = h; best = c; }
            int bits = fast ? links[c] : SlowLinks(grid, c, cx, cz, areaMask);
            float gc = nodes[c].G;
            for (int k = 0; k < 8; k++)
            {
                if ((bits & (1 << k)) == 0) continue;
                int nx = cx + NavGrid.DX[k], nz = cz + NavGrid.DZ[k];
                int n = nz * w + nx;
                ref var node = ref nodes[n];
                if (node.Stamp == -stamp) continue;
                float g = gc + (k < 4 ? 1f : Sqrt2);
                bool queued = node.Stamp == stamp;
                if (queued && g >= node.G) continue;
                node.Stamp = stamp;
                node.G = g;
                node.Parent = c;
                _open.PushOrDecrease(n, g + Heuristic(nx, nz, tx, tz) * GoalWeight, queued);
            }
        }
        return best;
    }

    /// <summary>
    /// The heuristic is weighted a little over the true distance: the search heads for the goal instead of
    /// flooding every equal-cost detour, at the price of grid paths at most 10% longer than the shortest
    /// (string pulling straightens most of that out).
    /// </summary>
    private const float GoalWeight = 1.1f;

    private static int SlowLinks(NavGrid grid, int c, int cx, int cz, int areaMask)
    {
        int bits = 0;
        for (int k = 0; k < 8; k++)
        {
            int nx = cx + NavGrid.DX[k], nz = cz + NavGrid.DZ[k];
            if (grid.InBounds(nx, nz) && grid.CanStep(c, nz * grid.Width + nx, areaMask)) bits |= 1 << k;
        }
        return bits;
    }

    /// <summary>Octile distance in cells: exact on an open 8-neighbour grid, so A* stays optimal.</summary>
    private static float Heuristic(float x, float z, float tx, float tz)
    {
        float dx = MathF.Abs(x - tx), dz = MathF.Abs(z - tz);
        return dx > dz ? dx + (Sqrt2 - 1f) * dz : dz + (Sqrt2 - 1f) * dx;
    }

    /// <summary>Keeps only the cells where the straight line from the last corner would leave walkable ground.</summary>
    private void Smooth(NavGrid grid, Vector3 startPoint, Vector3 endPoint, int areaMask, List<Vector3> corners)
    {
        corners.Add(startPoint);
        var anchor = startPoint;
        int anchorCell = _cells[0];
        int last = _cells.Count - 1;
        for (int i = 1; i <= last; i++)
        {
            var next = i == last ? endPoint : grid.CellCenter(_cells[i]);
            if (GridLine.Clear(grid, anchor, anchorCell, next, areaMask)) continue;
            var corner = grid.CellCenter(_cells[i - 1]);
            corners.Add(corner);
            anchor = corner;
            anchorCell = _cells[i - 1];
        }
        if (last == 0 || Vector3.DistanceSquared(corners[^1], endPoint) > 1e-8f) corners.Add(endPoint);
    }
}
