namespace RoboShift.Story;

/// <summary>A position and rotation set in a scene, such as a spawn point.</summary>
public readonly record struct Pose(Vector3 position, Quaternion rotation)
{
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity);

    public void ApplyTo(Transform t) => t.SetPositionAndRotation(position, rotation);
}
