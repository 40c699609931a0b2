namespace RoboShift.Tutorial;

/// <summary>A form that fires laser beams the training can stop.</summary>
public interface ILaserBeams
{
    void StopBeams();
}
