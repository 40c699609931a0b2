namespace RoboShift.Components;

/// <summary>
/// Scales a menu canvas so its whole reference layout fits the window: by the width on windows narrower than
/// the reference shape, by the height on wider ones. Elements pinned to edges then follow the real edges.
/// </summary>
public sealed class CanvasFit : Behaviour
{
    private CanvasScaler? _scaler;

    protected override void Awake()
    {
        _scaler = GetComponent<CanvasScaler>();
        Fit();
    }

    protected override void Update() => Fit();

    private void Fit()
    {
        if (_scaler is null || Screen.height <= 0) return;
        var reference = _scaler.referenceResolution;
        float screenShape = Screen.width / (float)Screen.height;
        _scaler.matchWidthOrHeight = screenShape < reference.X / reference.Y ? 0f : 1f;
    }
}
