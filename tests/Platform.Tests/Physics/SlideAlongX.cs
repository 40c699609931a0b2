namespace RoboShift.Platform.Tests;

/// <summary>Moves its object along +X at a steady speed every physics step.</summary>
internal sealed class SlideAlongX : Behaviour
{
    public float Speed;

    protected internal override void FixedUpdate() => transform.position += new Vector3(Speed * Time.fixedDeltaTime, 0, 0);
}
