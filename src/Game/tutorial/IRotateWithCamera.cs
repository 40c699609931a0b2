namespace RoboShift.Tutorial;

/// <summary>A player controller whose body can be made to turn with the camera.</summary>
public interface IRotateWithCamera
{
    bool RotateWithCamera { get; set; }
}
