namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>A pick-up: pushed along its forward every physics step until someone takes it or its life time ends.</summary>
public class Booster_Mover : TimedMover
{
    protected override void FixedUpdate() => rb?.AddForce(transform.forward * speed);
}
