using RoboShift.Kits.Cameras;

namespace RoboShift.Tutorial;

/// <summary>
/// The training's hold on the robot, which walks, jumps and fights with its own components just as in the
/// story level: while the training asks it to, a robot standing still turns with the camera.
/// </summary>
public sealed class TrainingRobot : Behaviour, IRotateWithCamera
{
    public FollowRig? view;

    private Rigidbody? _body;

    public bool RotateWithCamera { get; set; }

    protected override void Start() => _body = GetComponent<Rigidbody>();

    protected override void Update()
    {
        if (!RotateWithCamera || view is null) return;
        var v = _body?.velocity ?? Vector3.Zero;
        if (v.X * v.X + v.Z * v.Z > 0.01f) return;
        transform.rotation = Rotation.Euler(0f, view.yaw, 0f);
    }
}
