namespace RoboShift.Story;

/// <summary>The point the follow camera looks at while the rig is not aiming.</summary>
public sealed class TPSCamera
{
    public Transform? TPSCameraPosition;
}
