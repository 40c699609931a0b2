namespace RoboShift.Game.Tests.Story;

/// <summary>Moves its object at a constant velocity every physics step.</summary>
public sealed class Mover : Behaviour
{
    public Vector3 velocity;

    protected override void FixedUpdate() => transform.position += velocity * Time.deltaTime;
}
