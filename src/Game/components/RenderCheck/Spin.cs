namespace RoboShift.Components.RenderCheck;

/// <summary>Turns its object about its own up axis, and bobs it gently if asked.</summary>
public sealed class Spin : Behaviour
{
    public float degreesPerSecond = 45f;
    public float bobHeight;
    public float bobSpeed = 2f;
    private Vector3 _home;

    protected override void Start() => _home = transform.localPosition;

    protected override void Update()
    {
        transform.Rotate(0f, degreesPerSecond * Time.deltaTime, 0f);
        if (bobHeight > 0f) transform.localPosition = _home + new Vector3(0f, MathF.Sin(Time.time * bobSpeed) * bobHeight, 0f);
    }
}
