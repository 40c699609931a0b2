namespace RoboShift.Platform.Navigation;

/// <summary>A computed path: its corners from start to end and how well it reaches the target.</summary>
public sealed class NavMeshPath
{
    internal readonly List<Vector3> Points = new(16);
    private Vector3[] _corners = Array.Empty<Vector3>();
    private bool _cornersStale;

    public NavMeshPathStatus status { get; internal set; } = NavMeshPathStatus.PathInvalid;

    /// <summary>The corners as an array (a fresh array only after the path changed).</summary>
    public Vector3[] corners
    {
        get
        {
            if (_cornersStale)
            {
                _corners = Points.Count == 0 ? Array.Empty<Vector3>() : Points.ToArray();
                _cornersStale = false;
            }
            return _corners;
        }
    }

    /// <summary>Copies the corners into <paramref name="results"/> without allocating; returns how many there are.</summary>
    public int GetCornersNonAlloc(Vector3[] results)
    {
        int n = Math.Min(results.Length, Points.Count);
        for (int i = 0; i < n; i++) results[i] = Points[i];
        return Points.Count;
    }

    public void ClearCorners()
    {
        Points.Clear();
        status = NavMeshPathStatus.PathInvalid;
        _cornersStale = true;
    }

    internal void MarkChanged() => _cornersStale = true;

    internal void CopyFrom(NavMeshPath other)
    {
        Points.Clear();
        Points.AddRange(other.Points);
        status = other.status;
        _cornersStale = true;
    }
}
