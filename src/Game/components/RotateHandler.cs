namespace RoboShift.Components;

/// <summary>Turns its object about the world vertical with the "Horizontal" axis, <see cref="speed"/> degrees a frame at full tilt.</summary>
public class RotateHandler : Behaviour
{
    public float speed = 5f;
    public float rot;

    protected override void Update()
    {
        rot -= Input.GetAxis("Horizontal") * speed;
        transform.rotation = Rotation.Euler(0f, -rot, 0f);
    }
}
