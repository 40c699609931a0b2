namespace RoboShift.Story;

/// <summary>The axis a look record turns about: right, up or forward.</summary>
public enum RotationAxis
{
    X = 0,
    Y = 1,
    Z = 2,
}
