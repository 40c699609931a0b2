namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>Spins about one of its local axes (0 x, 1 y, 2 z) at <see cref="RotarSpeed"/> degrees a second, from its starting angles.</summary>
public class ObjectRotatorjet : Behaviour
{
    public int RotateAxis = 1;
    public float RotarSpeed = 90f;

    private Vector3 _start;
    private float _angle;

    protected override void Start() => _start = transform.localEulerAngles;

    protected override void Update()
    {
        _angle = (_angle + RotarSpeed * Time.deltaTime) % 360f;
        if (_angle < 0f) _angle += 360f;
        var e = _start;
        if (RotateAxis == 0) e.X = _angle;
        else if (RotateAxis == 1) e.Y = _angle;
        else e.Z = _angle;
        transform.localEulerAngles = e;
    }
}
