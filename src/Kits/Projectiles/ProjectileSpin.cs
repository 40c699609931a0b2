namespace RoboShift.Kits.Projectiles;

/// <summary>Spins a projectile about its own forward axis while enabled (homing shots switch it on in flight).</summary>
public sealed class ProjectileSpin : Behaviour
{
    public float degreesPerSecond = 720f;
    public Vector3 axis = Vector3.UnitZ;

    protected override void Update() => transform.Rotate(axis, degreesPerSecond * Time.deltaTime);
}
