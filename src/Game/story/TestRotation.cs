namespace RoboShift.Story;

/// <summary>Exposes the world rotation's x angle as one number (for tweens and timelines).</summary>
public sealed class TestRotation : Behaviour
{
    public float rotX
    {
        get => transform.eulerAngles.X;
        set
        {
            var e = transform.eulerAngles;
            transform.rotation = Rotation.Euler(value, e.Y, e.Z);
        }
    }
}
