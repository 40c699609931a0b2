/*
 * Connects a drone and its propeller and vortex objects to a PropellerSpin, which does the work:
 * Awake hands them over once, then Update passes each frame's time to the input step and then the
 * difference step.
 */
using RoboShift.Kits.Drone;

namespace RoboShift.Story;

/// <summary>The flying form's propellers: the drone kit's propeller spin, stepped every frame.</summary>
public sealed class DronePropelers : Behaviour
{
    public DroneMovement? drone;
    public Transform[] propellers = Array.Empty<Transform>();
    public GameObject[] vortices = Array.Empty<GameObject>();
    public readonly PropellerSpin spin = new()
    {
        spinDifference = 1f,
        vortexSpeed = 20f,
        idleRotationSpeed = 1000f,
        movingRotationSpeed = 2000f,
        rotationSpeed = 1000f,
    };

    /// <summary>
    /// A drone left unassigned is looked for up the hierarchy.
    /// </summary>
    protected override void Awake() => spin.Setup(drone ?? GetComponentInParent<DroneMovement>(), propellers, vortices);

    protected override void Update()
    {
        float dt = Time.deltaTime;
        spin.RotationInput(dt);
        spin.RotationDifference(dt);
    }
}
