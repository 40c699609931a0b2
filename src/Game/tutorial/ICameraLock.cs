namespace RoboShift.Tutorial;

/// <summary>A camera the training can hold still while it explains something.</summary>
public interface ICameraLock
{
    bool CameraLocked { get; set; }
}
