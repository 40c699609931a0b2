namespace RoboShift.Story;

/// <summary>How the rig turns sideways with the look axis while aiming.</summary>
public sealed class SidewayLook
{
    public RotationAxis _axis = RotationAxis.Y;
    public float rotationSpeed = 1f;
    public float LerpSpeed = 0.5f;
}
