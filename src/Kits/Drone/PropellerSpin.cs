namespace RoboShift.Kits.Drone;

/// <summary>
/// Turns a drone's propellers, run by a component of the game: the spin speed eases between an idle and a
/// moving speed with the drone's effort, neighbouring propellers turn opposite ways, and the propellers on the
/// side the drone leans to turn slower by <see cref="spinDifference"/>. Wing-tip vortices show from
/// <see cref="vortexSpeed"/> on.
/// </summary>
public sealed class PropellerSpin
{
    public DroneMovement? drone;
    public Transform[] propellers = Array.Empty<Transform>();
    public GameObject[] vortices = Array.Empty<GameObject>();
    public float spinDifference = 1f;
    public float vortexSpeed = 20f;
    public float idleRotationSpeed = 1000f;
    public float movingRotationSpeed = 2000f;
    /// <summary>The spin speed now, in degrees per second.</summary>
    public float rotationSpeed = 1000f;
    /// <summary>Spin speed change per second.</summary>
    public float spinUp = 3000f;

    private float[] _angles = Array.Empty<float>();

    public void Setup(DroneMovement? owner, Transform[] blades, GameObject[] tipVortices)
    {
        drone = owner;
        propellers = blades;
        vortices = tipVortices;
        _angles = new float[blades.Length];
    }

    public void RotationInput(float dt)
    {
        float effort = drone?.effort ?? 0f;
        float goal = Mathf.Lerp(idleRotationSpeed, movingRotationSpeed, effort);
        rotationSpeed = Mathf.MoveTowards(rotationSpeed, goal, spinUp * dt);
        bool fast = (drone?.speed ?? 0f) >= vortexSpeed;
        for (int i = 0; i < vortices.Length; i++)
            if (vortices[i] is { } v && v.activeSelf != fast) v.SetActive(fast);
    }

    public void RotationDifference(float dt)
    {
        if (_angles.Length != propellers.Length) _angles = new float[propellers.Length];
        var lean = drone is null ? Vector2.Zero : new Vector2(drone.strafeInput, drone.forwardInput);
        for (int i = 0; i < propellers.Length; i++)
        {
            var p = propellers[i];
            if (p is null) continue;
            // Propellers on the side of travel slow down, the others speed up: that is what tips a drone.
            var side = new Vector2(MathF.Sign(p.localPosition.X), MathF.Sign(p.localPosition.Z));
            float bias = -Vector2.Dot(side, lean) * 0.25f * spinDifference;
            float direction = i % 2 == 0 ? 1f : -1f;
            _angles[i] = (_angles[i] + direction * rotationSpeed * (1f + bias) * dt) % 360f;
            p.localRotation = Rotation.Euler(0f, _angles[i], 0f);
        }
    }
}
