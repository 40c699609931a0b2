namespace RoboShift.Story.World;

/// <summary>On a wreck: the moment it appears it jumps up off the road.</summary>
public sealed class CarDestruction : Behaviour
{
    public float UpForce = 10f;
    public Rigidbody? rb;

    protected override void OnEnable()
    {
        rb ??= GetComponent<Rigidbody>();
        rb?.AddForce(Vector3.UnitY * UpForce, ForceMode.Impulse);
    }
}
