using RoboShift.Kits.TouchControls;
using RoboShift.Tutorial;

namespace RoboShift.Tutorial;

/// <summary>A camera behind and above its target that the look axes (the swipe pad, the right stick) turn around it; it can be locked.</summary>
public sealed class OrbitCamera : Behaviour, ICameraLock
{
    public Transform? target;
    public float distance = 11f;
    public float height = 6f;
    public float yaw;

    public bool CameraLocked { get; set; }

    protected override void LateUpdate()
    {
        if (target is null) return;
        if (!CameraLocked) yaw += VirtualInput.GetAxis(VirtualNames.MouseX) * 3f;
        var heading = Rotation.Euler(0f, yaw, 0f);
        var focus = target.position + new Vector3(0f, 2f, 0f);
        transform.position = focus - Vector3.Transform(Vector3.UnitZ, heading) * distance + new Vector3(0f, height, 0f);
        transform.LookAt(focus);
    }
}
