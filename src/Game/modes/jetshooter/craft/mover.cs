namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>
/// Moves up the screen at <see cref="TimedMover.speed"/> (a negative speed moves down) with a sideways push along
/// its right axis: hard for the middle flags, gentle for the side ones.
/// </summary>
#pragma warning disable CS8981 // the mode calls this mover by its lower-case name
public class mover : TimedMover
#pragma warning restore CS8981
{
    public bool isLeftMid;
    public bool isRightMid;
    public bool isLeft;
    public bool isRight;

    protected override void FixedUpdate()
    {
        if (rb is null) return;
        rb.velocity = new Vector3(0f, 0f, speed);
        if (isLeftMid) rb.AddForce(transform.right * -30f);
        else if (isRightMid) rb.AddForce(transform.right * 30f);
        if (isLeft) rb.AddForce(transform.right * -0.9f);
        else if (isRight) rb.AddForce(transform.right * 0.7f);
    }
}
