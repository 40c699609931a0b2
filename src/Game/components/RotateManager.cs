namespace RoboShift.Components;

/// <summary>
/// Turns a turret with the "Horizontal" axis and tilts its gun with "Vertical". The gun's tilt is clamped
/// to [<see cref="minVertLimit"/>, <see cref="maxVertLimit"/>]; with both at 50 the gun holds at 50°.
/// </summary>
public class RotateManager : Behaviour
{
    public float speed = 5f;
    public float mouseX;
    public float mouseY;
    public float minVertLimit = 50f;
    public float maxVertLimit = 50f;
    public Transform? _Gun;
    public Vector3 UpdownCurrentRotation;
    public float UpDownRotationAngle;

    protected override void Update()
    {
        mouseX -= Input.GetAxis("Horizontal") * speed;
        mouseY = Input.GetAxis("Vertical") * speed;
        transform.rotation = Rotation.Euler(0f, -mouseX, 0f);
        if (_Gun is null) return;
        UpdownCurrentRotation = _Gun.localEulerAngles + Vector3.UnitX * mouseY * speed;
        UpDownRotationAngle = Math.Clamp(SignedAngle(UpdownCurrentRotation.X), minVertLimit, Math.Max(minVertLimit, maxVertLimit));
        UpdownCurrentRotation.X = UpDownRotationAngle;
        _Gun.localEulerAngles = UpdownCurrentRotation;
    }

    // Euler angles read back in [0, 360); the clamp works on (−180, 180].
    private static float SignedAngle(float degrees)
    {
        degrees %= 360f;
        if (degrees > 180f) degrees -= 360f;
        if (degrees <= -180f) degrees += 360f;
        return degrees;
    }
}
