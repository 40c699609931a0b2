namespace RoboShift.Modes.Endless;

/// <summary>
/// At the start of a patch: as the player drives in, the scene's fog and the camera's background ease towards
/// the fog of the patch type ahead.
/// </summary>
public sealed class FogChanger : Behaviour
{
    public GameplayLight[] Citylights = Array.Empty<GameplayLight>();
    public EnvPatchType NextPatch;
    public Camera? _camera;
    /// <summary>Share of the way to the new colour covered per second.</summary>
    public float easeRate = 5f;

    private Color _target;
    private bool _easing;

    protected override void Start()
    {
        _camera ??= Camera.main;
        if (Citylights.Length > 0) SwitchTo(Citylights[0].fogColor);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") && !other.transform.root.CompareTag("Player")) return;
        int i = (int)NextPatch;
        if ((uint)i < (uint)Citylights.Length) SwitchTo(Citylights[i].fogColor);
    }

    private void SwitchTo(Color color)
    {
        _target = color;
        _easing = true;
    }

    protected override void Update()
    {
        if (!_easing) return;
        float t = Math.Clamp(easeRate * Time.deltaTime, 0f, 1f);
        var fog = Color.Lerp(RenderSettings.fogColor, _target, t);
        if (Close(fog, _target))
        {
            fog = _target;
            _easing = false;
        }
        RenderSettings.fogColor = fog;
        if (_camera is not null) _camera.backgroundColor = fog;
    }

    private static bool Close(Color a, Color b) =>
        Math.Abs(a.r - b.r) < 0.002f && Math.Abs(a.g - b.g) < 0.002f && Math.Abs(a.b - b.b) < 0.002f;
}
