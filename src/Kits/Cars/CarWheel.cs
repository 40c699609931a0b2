namespace RoboShift.Kits.Cars;

/// <summary>
/// One wheel of a <see cref="CarController"/>: the pivot that steers and rides the suspension, the part that
/// spins about its axle, and whether the wheel steers and drives.
/// </summary>
public sealed class CarWheel
{
    public CarWheel(Transform pivot, Transform? spin, bool steers, bool drives)
    {
        this.pivot = pivot;
        this.spin = spin;
        this.steers = steers;
        this.drives = drives;
        restPosition = pivot.localPosition;
    }

    public Transform pivot { get; }
    public Transform? spin { get; }
    public bool steers { get; }
    public bool drives { get; }
    /// <summary>The pivot's place on the car as modelled: the middle of the suspension's travel.</summary>
    public Vector3 restPosition { get; }

    /// <summary>Whether the wheel touched the ground at the last physics step.</summary>
    public bool grounded { get; internal set; }
    /// <summary>How far the spring is pressed in, 0 at full stretch.</summary>
    public float compression { get; internal set; }
    /// <summary>The axle's turn in degrees, for drawing.</summary>
    public float spinAngle { get; internal set; }
    internal float Travel;
}
