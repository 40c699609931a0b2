namespace RoboShift.Components;

/// <summary>Turns by <see cref="speed"/> × <see cref="rotatAngel"/> degrees every frame (a fixed step per frame).</summary>
public class Rotator : Behaviour
{
    public float speed;
    public Vector3 rotatAngel;

    protected override void Update() => transform.Rotate(rotatAngel * speed);
}
