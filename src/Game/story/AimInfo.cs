namespace RoboShift.Story;

/// <summary>Where the camera sits while aiming, and the gun held then.</summary>
public sealed class AimInfo
{
    public Transform? CameraPosition;
    public GameObject? Gun;
}
