namespace RoboShift.Story;

/// <summary>Keeps its camera at an offset from a target and looking at it, easing after it so a fall reads smoothly.</summary>
public sealed class ChaseCamera : Behaviour
{
    public Transform? target;
    public Vector3 offset = new(0f, 6f, -12f);
    public float sharpness = 4f;

    protected override void OnEnable()
    {
        if (target is null) return;
        transform.position = target.position + offset;
        transform.LookAt(target.position);
    }

    protected override void LateUpdate()
    {
        if (target is null || !IsAlive(target)) return;
        float k = 1f - MathF.Exp(-sharpness * Time.deltaTime);
        transform.position = Vector3.Lerp(transform.position, target.position + offset, k);
        transform.LookAt(target.position);
    }
}
