using RoboShift.Kits.Drone;

namespace RoboShift.Story;

/// <summary>The flying form's camera: the drone kit's camera rig, stepped with physics.</summary>
public sealed class DroneCamera : Behaviour
{
    public DroneMovement? drone;
    public readonly DroneCameraRig rig = new();

    protected override void Awake()
    {
        rig.drone = drone;
        rig.Setup(transform);
    }

    protected override void FixedUpdate()
    {
        rig.CameraStep(Time.fixedDeltaTime);
        rig.ZoomStep();
    }

    protected override void Update()
    {
        rig.ReadInput();
        rig.PickUpDrone();
    }
}
