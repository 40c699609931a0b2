namespace RoboShift.Kits.Cameras;

/// <summary>
/// Fades a camera's own target while the camera is pressed up against it, and gives it back its colour after.
/// Its renderers are looked up and given their own material copies once per target.
/// </summary>
internal sealed class TargetFade
{
    private Transform? _of;
    private MeshRenderer[] _renderers = Array.Empty<MeshRenderer>();
    private float[] _alphas = Array.Empty<float>();
    private bool _faded;

    public bool faded => _faded;

    public void Fade(Transform target, float alpha)
    {
        if (_faded && _of == target) return;
        Restore();
        if (_of != target)
        {
            _of = target;
            _renderers = target.GetComponentsInChildren<MeshRenderer>();
            _alphas = new float[_renderers.Length];
        }
        for (int i = 0; i < _renderers.Length; i++)
        {
            if (!Object.IsAlive(_renderers[i])) continue;
            var m = _renderers[i].material;
            _alphas[i] = m.color.a;
            m.color = m.color.WithAlpha(MathF.Min(m.color.a, alpha));
        }
        _faded = true;
    }

    public void Restore()
    {
        if (!_faded) return;
        _faded = false;
        for (int i = 0; i < _renderers.Length; i++)
        {
            if (!Object.IsAlive(_renderers[i])) continue;
            var m = _renderers[i].material;
            m.color = m.color.WithAlpha(_alphas[i]);
        }
    }
}
