namespace RoboShift.Kits.Breakable;

/// <summary>One piece of a broken mesh: it lives for a while, shrinks away at the end, then is destroyed.</summary>
public sealed class BreakPiece : Behaviour
{
    public float lifetime = 2.5f;
    public float shrinkTime = 0.6f;
    internal BreakableMesh? owner;

    private float _age;
    private Vector3 _size;

    protected override void Start() => _size = transform.localScale;

    protected override void Update()
    {
        _age += Time.deltaTime;
        float left = lifetime - _age;
        if (left <= 0f)
        {
            owner?.Forget(gameObject);
            Object.Destroy(gameObject);
            return;
        }
        if (left < shrinkTime) transform.localScale = _size * (left / MathF.Max(1e-3f, shrinkTime));
    }
}
