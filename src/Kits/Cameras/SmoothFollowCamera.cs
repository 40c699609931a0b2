namespace RoboShift.Kits.Cameras;

/// <summary>
/// Keeps its camera behind and above a target, easing after it, and can shake. The shake is laid over the
/// followed pose and fades out over its length, so the camera never drifts from where it should be.
/// </summary>
public sealed class SmoothFollowCamera : Behaviour
{
    public Transform? target;
    public float distance = 10f;
    public float height = 5f;
    public float lookAtHeight = 1f;
    public float positionSharpness = 5f;
    public float rotationSharpness = 3f;

    private Vector3 _pose;
    private bool _placed;
    private float _shakeLeft;
    private float _shakeLength;
    private float _shakeMagnitude;

    public bool isShaking => _shakeLeft > 0f;

    /// <summary>Follows another target from now on, jumping to it at once.</summary>
    public void Focus(Transform? newTarget)
    {
        target = newTarget;
        _placed = false;
    }

    /// <summary>Shakes for <paramref name="seconds"/> by up to <paramref name="magnitude"/> units; a stronger shake replaces a weaker one.</summary>
    public void Shake(float seconds, float magnitude)
    {
        if (seconds <= 0f || magnitude <= 0f) return;
        if (isShaking && _shakeMagnitude * (_shakeLeft / _shakeLength) > magnitude) return;
        _shakeLength = _shakeLeft = seconds;
        _shakeMagnitude = magnitude;
    }

    protected override void LateUpdate()
    {
        if (!Object.IsAlive(target)) return;
        float dt = Time.deltaTime;
        var heading = Rotation.Euler(0f, target!.eulerAngles.Y, 0f);
        var goal = target.position + Vector3.Transform(new Vector3(0f, height, -distance), heading);
        if (!_placed)
        {
            _pose = goal;
            _placed = true;
        }
        else _pose = Vector3.Lerp(_pose, goal, 1f - MathF.Exp(-positionSharpness * dt));
        var look = target.position + new Vector3(0f, lookAtHeight, 0f) - _pose;
        var rotation = look.LengthSquared() > 1e-6f ? Rotation.LookRotation(look) : transform.rotation;
        transform.rotation = Quaternion.Slerp(transform.rotation, rotation, 1f - MathF.Exp(-rotationSharpness * dt));
        transform.position = _pose + ShakeOffset(dt);
    }

    private Vector3 ShakeOffset(float dt)
    {
        if (_shakeLeft <= 0f) return Vector3.Zero;
        _shakeLeft = MathF.Max(0f, _shakeLeft - dt);
        return Random.insideUnitSphere * (_shakeMagnitude * (_shakeLeft / _shakeLength));
    }
}
