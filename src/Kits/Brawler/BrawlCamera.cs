using RoboShift.Kits.Cameras;

namespace RoboShift.Kits.Brawler;

/// <summary>
/// The fight camera: it keeps one fixed angle over the fighter (so "up" on the stick is always away from the
/// camera), eases after it, shakes when a heavy blow lands, and turns see-through whatever on
/// <see cref="fadeLayers"/> stands between it and the fighter, so a big enemy on the near side never hides it.
/// </summary>
public sealed class BrawlCamera : Behaviour
{
    public Transform? target;
    public Vector3 offset = new(0f, 13.5f, -11.5f);
    public float lookHeight = 1.5f;
    public float sharpness = 5f;
    /// <summary>Layers (a mask) whose bodies fade while they hide the fighter; none when 0.</summary>
    public int fadeLayers;
    public float fadedAlpha = 0.3f;
    /// <summary>How far round the line of sight a body counts as in the way (m).</summary>
    public float fadeRadius = 0.5f;

    private const int MaxFaded = 32;
    private readonly OccluderFade _fade = new(MaxFaded);

    private Vector3 _focus;
    private bool _placed;
    private float _shakeLeft, _shakeLength, _shakeMagnitude;

    public void Shake(float seconds, float magnitude)
    {
        if (seconds <= 0f || magnitude < _shakeMagnitude * (_shakeLength > 0f ? _shakeLeft / _shakeLength : 0f)) return;
        _shakeLeft = _shakeLength = seconds;
        _shakeMagnitude = magnitude;
    }

    protected override void LateUpdate()
    {
        if (!Object.IsAlive(target)) return;
        float dt = Time.deltaTime;
        var goal = target!.position;
        goal.Y = 0f;
        _focus = _placed ? Vector3.Lerp(_focus, goal, 1f - MathF.Exp(-sharpness * dt)) : goal;
        _placed = true;
        var shake = Vector3.Zero;
        if (_shakeLeft > 0f)
        {
            _shakeLeft = MathF.Max(0f, _shakeLeft - dt);
            shake = Random.insideUnitSphere * (_shakeMagnitude * _shakeLeft / _shakeLength);
        }
        var eye = _focus + offset;
        transform.position = eye + shake;
        transform.rotation = Rotation.LookRotation(Vector3.Normalize(_focus + new Vector3(0f, lookHeight, 0f) - eye));
        if (fadeLayers != 0) _fade.Update(transform.position, target.position + new Vector3(0f, lookHeight, 0f), fadeRadius, fadeLayers, fadedAlpha);
    }

    protected override void OnDisable() => _fade.RestoreAll();
}
