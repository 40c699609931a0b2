namespace RoboShift.Platform.Rendering;

/// <summary>
/// A fading band behind a moving object: it records its transform's path once a frame and forgets points
/// older than <see cref="time"/> seconds.
/// </summary>
public sealed class TrailRenderer : Renderer, ISlotted
{
    /// <summary>The most points a trail keeps; older ones are dropped first.</summary>
    public const int MaxPoints = 256;

    private readonly Vector3[] _points = new Vector3[MaxPoints];
    private readonly float[] _times = new float[MaxPoints];
    private int _first;
    private int _count;

    int ISlotted.Slot { get; set; } = -1;

    public float time { get; set; } = 1f;
    public float startWidth { get; set; } = 0.3f;
    public float endWidth { get; set; }
    public float widthMultiplier { get; set; } = 1f;
    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = new(1f, 1f, 1f, 0f);
    public float minVertexDistance { get; set; } = 0.1f;

    /// <summary>While false the trail records nothing new but lets its old points fade.</summary>
    public bool emitting { get; set; } = true;

    public int positionCount => _count;

    /// <summary>Recorded point <paramref name="index"/>, oldest first.</summary>
    public Vector3 GetPosition(int index) =>
        (uint)index < (uint)_count ? _points[(_first + index) % MaxPoints] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Age 0..1 of point <paramref name="index"/> (1 = about to vanish).</summary>
    internal float AgeOf(int index, float now) => time <= 0f ? 1f : Math.Clamp((now - _times[(_first + index) % MaxPoints]) / time, 0f, 1f);

    internal float Now { get; private set; }

    public void Clear()
    {
        _first = 0;
        _count = 0;
    }

    internal void Record(float now)
    {
        Now = now;
        while (_count > 0 && now - _times[_first] > time)
        {
            _first = (_first + 1) % MaxPoints;
            _count--;
        }
        if (!emitting) return;
        var p = transform.position;
        if (_count >= 2)
        {
            // The newest point rides with the object; once it is far enough from the one before, it stays
            // and a new riding point starts where it is.
            int last = (_first + _count - 1) % MaxPoints, before = (_first + _count - 2) % MaxPoints;
            _points[last] = p;
            _times[last] = now;
            if (Vector3.DistanceSquared(_points[before], p) < minVertexDistance * minVertexDistance) return;
        }
        else if (_count == 1 && Vector3.DistanceSquared(_points[_first], p) < 1e-10f) return;
        if (_count == MaxPoints)
        {
            _first = (_first + 1) % MaxPoints;
            _count--;
        }
        int at = (_first + _count) % MaxPoints;
        _points[at] = p;
        _times[at] = now;
        _count++;
    }

    public override Bounds bounds
    {
        get
        {
            if (_count == 0) return new Bounds { center = transform.position };
            var b = new Bounds { center = GetPosition(0) };
            for (int i = 1; i < _count; i++) b.Encapsulate(GetPosition(i));
            return b;
        }
    }

    protected internal override void OnEnable() => RenderWorld.Current.Trails.Add(this);

    protected internal override void OnDisable()
    {
        RenderWorld.Current.Trails.Remove(this);
        Clear();
    }
}
