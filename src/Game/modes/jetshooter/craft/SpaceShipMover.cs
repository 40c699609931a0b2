namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>Pushes a spaceship along its forward every frame, by speed × frame time.</summary>
public class SpaceShipMover : Behaviour
{
    public float speed = 120f;
    public Rigidbody? rb;

    protected override void Awake() => rb ??= GetComponent<Rigidbody>();

    protected override void Update() => rb?.AddForce(transform.forward * (speed * Time.deltaTime));
}
