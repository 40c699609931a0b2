namespace RoboShift.Components;

/// <summary>Turns about its own vertical axis at <see cref="rotSpeed"/> degrees a second of game time.</summary>
public class Rotate : Behaviour
{
    public float rotSpeed;

    protected override void Update() => transform.Rotate(0f, rotSpeed * Time.deltaTime, 0f);
}
