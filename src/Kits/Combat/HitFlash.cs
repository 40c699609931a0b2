namespace RoboShift.Kits.Combat;

/// <summary>
/// Lights a body up for a moment: every mesh under it takes a colour and eases back to its own. Timed on the
/// real clock, so a flash still plays out during a hit-stop. Each renderer gets its own material copy once.
/// </summary>
public sealed class HitFlash : Behaviour
{
    public Color color = new(1f, 1f, 1f, 1f);
    public float seconds = 0.12f;

    private MeshRenderer[] _renderers = Array.Empty<MeshRenderer>();
    private Color[] _own = Array.Empty<Color>();
    private Color _tint;
    private float _left;
    private float _length;
    private bool _ready;

    public bool isFlashing => _left > 0f;

    /// <summary>Flashes in <see cref="color"/> for <see cref="seconds"/>.</summary>
    public void Flash() => Flash(color, seconds);

    public void Flash(Color tint, float length)
    {
        if (length <= 0f) return;
        Prepare();
        _tint = tint;
        _left = _length = length;
        Apply(1f);
    }

    protected override void Update()
    {
        if (_left <= 0f) return;
        _left = MathF.Max(0f, _left - Time.unscaledDeltaTime);
        Apply(_left / _length);
    }

    protected override void OnDisable()
    {
        if (_left <= 0f) return;
        _left = 0f;
        Apply(0f);
    }

    private void Prepare()
    {
        if (_ready) return;
        _ready = true;
        _renderers = GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        _own = new Color[_renderers.Length];
        for (int i = 0; i < _renderers.Length; i++) _own[i] = _renderers[i].material.color;
    }

    /// <summary>Blends every mesh from its own colour towards the tint by <paramref name="amount"/> (0..1).</summary>
    private void Apply(float amount)
    {
        for (int i = 0; i < _renderers.Length; i++)
        {
            if (!Object.IsAlive(_renderers[i])) continue;
            // Colour only: a body the camera has made see-through stays so through a flash.
            var material = _renderers[i].material;
            material.color = Color.Lerp(_own[i], _tint, amount).WithAlpha(material.color.a);
        }
    }
}
