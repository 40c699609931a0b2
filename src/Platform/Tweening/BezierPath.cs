namespace RoboShift.Platform.Tweening;

/// <summary>
/// A chain of cubic Bézier segments: anchor, handle, handle, anchor, handle, handle, anchor…
/// (3n + 1 points for n segments). Positions are world positions.
/// </summary>
public sealed class BezierPath
{
    private readonly Vector3[] _points;

    public BezierPath(params Vector3[] points)
    {
        if (points.Length < 4 || (points.Length - 1) % 3 != 0)
            throw new ArgumentException("A cubic path needs 3n + 1 points (at least 4)", nameof(points));
        _points = points;
    }

    public int SegmentCount => (_points.Length - 1) / 3;
    public Vector3 Start => _points[0];
    public Vector3 End => _points[^1];

    /// <summary>The point at progress t in [0, 1] along the segments (each segment an equal share).</summary>
    public Vector3 Evaluate(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float scaled = t * SegmentCount;
        int segment = Math.Min((int)scaled, SegmentCount - 1);
        float u = scaled - segment;
        int i = segment * 3;
        return Cubic(_points[i], _points[i + 1], _points[i + 2], _points[i + 3], u);
    }

    public static Vector3 Cubic(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        float v = 1f - u;
        return v * v * v * p0 + 3f * v * v * u * p1 + 3f * v * u * u * p2 + u * u * u * p3;
    }
}
