namespace RoboShift.Components;

/// <summary>Turns 10° about its own vertical axis every frame.</summary>
public class ContainerRotator : Behaviour
{
    protected override void Update() => transform.Rotate(0f, 10f, 0f);
}
