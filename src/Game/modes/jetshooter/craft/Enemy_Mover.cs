namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>Pushes a craft along its forward every physics step.</summary>
public class Enemy_Mover : TimedMover
{
    protected override void FixedUpdate() => rb?.AddForce(transform.forward * speed);
}
