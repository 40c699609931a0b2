/*
 * Keeps a line's points in a buffer that grows but never shrinks, with a separate count of those
 * in use. Points are stored as given and turned into world positions only when read through
 * WorldPoint, which the bounds also use. The count must cover an index before SetPosition accepts
 * it. Enabling and disabling add and remove the line in RenderWorld.
 */
namespace RoboShift.Platform.Rendering;

/// <summary>A flat band through a list of points, always turned towards the camera, unlit, in a colour gradient.</summary>
public sealed class LineRenderer : Renderer, ISlotted
{
    private Vector3[] _positions = new Vector3[2];
    private int _count = 2;

    int ISlotted.Slot { get; set; } = -1;

    public float startWidth { get; set; } = 0.1f;
    public float endWidth { get; set; } = 0.1f;
    public float widthMultiplier { get; set; } = 1f;
    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white;

    /// <summary>Points are world positions (true) or positions in this object's space (false).</summary>
    public bool useWorldSpace { get; set; } = true;

    public Color color
    {
        set { startColor = value; endColor = value; }
    }

    public int positionCount
    {
        get => _count;
        set
        {
            int n = Math.Max(0, value);
            // At least doubles, so adding points one by one seldom reallocates: going from 2 to 3
            // gives 4 slots.
            if (n > _positions.Length) Array.Resize(ref _positions, Math.Max(n, _positions.Length * 2));
            // Slots past the old count may still hold points from before a shrink.
            for (int i = _count; i < n; i++) _positions[i] = Vector3.Zero;
            _count = n;
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        // The unsigned cast makes a negative index huge, so one test rejects both ends.
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index), $"Line has {_count} points, not {index + 1}");
        _positions[index] = position;
    }

    public Vector3 GetPosition(int index) =>
        (uint)index < (uint)_count ? _positions[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        // Setting the count first makes the buffer large enough for the copy.
        positionCount = positions.Length;
        positions.CopyTo(_positions);
    }

    public void SetPositions(Vector3[] positions) => SetPositions((ReadOnlySpan<Vector3>)positions);

    /// <summary>Point <paramref name="index"/> in world space.</summary>
    internal Vector3 WorldPoint(int index) => useWorldSpace ? _positions[index] : transform.TransformPoint(_positions[index]);

    /// <summary>
    /// Linear and unclamped in t: widths 0.1 and 0.3 with multiplier 2 give 0.4 at t 0.5.
    /// </summary>
    internal float WidthAt(float t) => (startWidth + (endWidth - startWidth) * t) * widthMultiplier;

    public override Bounds bounds
    {
        get
        {
            if (_count == 0) return new Bounds { center = transform.position };
            // Starts at a real point so the world origin is not drawn into the box.
            var b = new Bounds { center = WorldPoint(0) };
            for (int i = 1; i < _count; i++) b.Encapsulate(WorldPoint(i));
            return b;
        }
    }

    protected internal override void OnEnable() => RenderWorld.Current.Lines.Add(this);
    protected internal override void OnDisable() => RenderWorld.Current.Lines.Remove(this);
}
