namespace RoboShift.Kits.Brawler;

/// <summary>
/// Turns every piece of its model bright for a moment when struck, so a landed blow reads at a glance. Each
/// renderer gets its own material copies once, at creation; a flash only swaps their colours.
/// </summary>
public sealed class HitFlash : Behaviour
{
    public Color flashColor = new(1f, 1f, 1f, 1f);
    public float seconds = 0.12f;

    private Material[] _materials = Array.Empty<Material>();
    private Color[] _colors = Array.Empty<Color>();
    private float _left;

    public bool IsFlashing => _left > 0f;

    protected override void Awake()
    {
        var list = new List<Material>();
        foreach (var renderer in GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            list.AddRange(renderer.materials);
        _materials = list.ToArray();
        _colors = new Color[_materials.Length];
        for (int i = 0; i < _materials.Length; i++) _colors[i] = _materials[i].color;
    }

    public void Flash()
    {
        _left = seconds;
        for (int i = 0; i < _materials.Length; i++) _materials[i].color = Color.Lerp(_colors[i], flashColor, 0.75f);
    }

    protected override void Update()
    {
        if (_left <= 0f) return;
        _left -= Time.deltaTime;
        if (_left > 0f) return;
        for (int i = 0; i < _materials.Length; i++) _materials[i].color = _colors[i];
    }
}
