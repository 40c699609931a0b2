namespace RoboShift.Story;

/// <summary>How the aim bends the spine and tilts the camera mount up and down.</summary>
public sealed class UpDownLook
{
    public RotationAxis _axisSpine = RotationAxis.Y;
    public Transform? MiddleSpine;
    /// <summary>The spine's rest angles, added to the bend.</summary>
    public Vector3 AimVector = new(0f, -8f, 17f);
    public float rotationSpeed = 0.5f;
    public float LerpSpeed = 0.5f;
    public RotationAxis _axisCam = RotationAxis.Y;
    public Vector3 CameraOffset = new(0f, -25f, 0f);
    /// <summary>Lowest (x) and highest (y) bend.</summary>
    public Vector2 ClampY = new(0f, 30f);
    public bool useInverseCamRotation = true;
}
