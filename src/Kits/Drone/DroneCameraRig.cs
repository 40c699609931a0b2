namespace RoboShift.Kits.Drone;

/// <summary>
/// The drone's camera, run by a component of the game: a third-person view behind and above the drone or a
/// first-person view from its nose, zoom steps on the third-person distance, and the pick-up of a drone to
/// follow when it has none (or its drone is gone).
/// </summary>
public sealed class DroneCameraRig
{
    public DroneMovement? drone;
    public bool firstPerson;
    public Vector3 thirdPersonOffset = new(0f, 4.5f, -11f);
    public Vector3 firstPersonOffset = new(0f, 0.6f, 1.6f);
    public float followSharpness = 6f;
    public float[] zoomSteps = { 1f, 1.5f, 0.7f };
    public string zoomButton = "Zoom";
    public string viewButton = "Transform3";

    private Transform? _camera;
    private int _zoom;
    private bool _zoomPressed;
    private bool _viewPressed;

    public float zoom => zoomSteps.Length == 0 ? 1f : zoomSteps[_zoom];

    public void Setup(Transform camera)
    {
        _camera = camera;
        PickUpDrone();
        if (drone is not null) Snap();
    }

    /// <summary>Finds a drone to follow when there is none.</summary>
    public void PickUpDrone()
    {
        if (Object.IsAlive(drone) && drone!.gameObject.activeInHierarchy) return;
        drone = Object.FindObjectOfType<DroneMovement>();
    }

    /// <summary>
    /// Latches this frame's presses of the zoom and view buttons: the steps run with physics, which may skip a
    /// frame, and a press must not be lost with it.
    /// </summary>
    public void ReadInput()
    {
        _zoomPressed |= TouchControls.VirtualInput.GetButtonDown(zoomButton);
        _viewPressed |= TouchControls.VirtualInput.GetButtonDown(viewButton);
    }

    public void CameraStep(float dt)
    {
        if (_camera is null || !Object.IsAlive(drone)) return;
        if (_viewPressed) firstPerson = !firstPerson;
        _viewPressed = false;
        var target = drone!.transform;
        var heading = Rotation.Euler(0f, target.eulerAngles.Y, 0f);
        if (firstPerson)
        {
            _camera.SetPositionAndRotation(target.position + Vector3.Transform(firstPersonOffset, heading), heading);
            return;
        }
        var goal = target.position + Vector3.Transform(thirdPersonOffset * zoom, heading);
        float blend = 1f - MathF.Exp(-followSharpness * dt);
        _camera.position = Vector3.Lerp(_camera.position, goal, blend);
        var look = target.position + Vector3.UnitY - _camera.position;
        if (look.LengthSquared() > 1e-6f) _camera.rotation = Quaternion.Slerp(_camera.rotation, Rotation.LookRotation(look), blend);
    }

    public void ZoomStep()
    {
        if (_zoomPressed && zoomSteps.Length > 0) _zoom = (_zoom + 1) % zoomSteps.Length;
        _zoomPressed = false;
    }

    private void Snap()
    {
        var target = drone!.transform;
        var heading = Rotation.Euler(0f, target.eulerAngles.Y, 0f);
        _camera!.position = target.position + Vector3.Transform(thirdPersonOffset * zoom, heading);
        var look = target.position + Vector3.UnitY - _camera.position;
        if (look.LengthSquared() > 1e-6f) _camera.rotation = Rotation.LookRotation(look);
    }
}
