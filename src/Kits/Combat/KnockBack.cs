namespace RoboShift.Kits.Combat;

/// <summary>
/// Shoves a body along the ground over a short time, fast at first and easing out, stopping short of
/// anything on <see cref="blockers"/>. It moves the transform; a navigation agent on the body picks the move up.
/// </summary>
public sealed class KnockBack : Behaviour
{
    public float seconds = 0.18f;
    public int blockers;
    public float radius = 0.4f;

    private Vector3 _direction;
    private float _distance;
    private float _done;
    private float _t;

    public bool isMoving => _t < seconds && _distance > 0f;

    public void Push(Vector3 direction, float distance)
    {
        direction.Y = 0f;
        if (direction.LengthSquared() < 1e-6f || distance <= 0f) return;
        _direction = Vector3.Normalize(direction);
        _distance = distance;
        _done = 0f;
        _t = 0f;
    }

    protected override void Update()
    {
        if (!isMoving) return;
        _t = MathF.Min(seconds, _t + Time.deltaTime);
        float k = _t / seconds;
        float along = _distance * (1f - (1f - k) * (1f - k));
        float step = along - _done;
        _done = along;
        if (step <= 0f) return;
        var origin = transform.position + new Vector3(0f, 0.8f, 0f);
        if (blockers != 0 && Physics.SphereCast(origin, radius, _direction, out var hit, step + radius, blockers, QueryTriggerInteraction.Ignore))
        {
            step = MathF.Max(0f, hit.distance - radius);
            _distance = 0f;
        }
        transform.position += _direction * step;
    }
}
