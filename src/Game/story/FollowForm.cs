using RoboShift.Kits.TouchControls;

namespace RoboShift.Story;

/// <summary>
/// A camera rig that follows its form after everything has moved this frame. The look axes (the swipe pad, the
/// mouse dragged over free screen, the right stick) turn it around the form; a vehicle's rig swings back behind
/// the vehicle's heading while the player does not turn it.
/// </summary>
public sealed class FollowForm : Behaviour
{
    public Transform? form;
    /// <summary>Swing back behind the form's heading (vehicles); the walking robot's camera stays where it was turned.</summary>
    public bool behindHeading;
    public float lookSpeed = 2.5f;
    public float minPitch = -10f;
    public float maxPitch = 35f;
    public float yaw;
    public float pitch;

    private float _idle;

    protected override void OnEnable()
    {
        // A rig switched on for a new form starts behind it.
        if (form is not null) yaw = form.eulerAngles.Y;
        pitch = 0f;
        Place();
    }

    protected override void LateUpdate()
    {
        if (form is null) return;
        float dx = VirtualInput.GetAxis(VirtualNames.MouseX);
        float dy = VirtualInput.GetAxis(VirtualNames.MouseY);
        yaw += dx * lookSpeed;
        pitch = Mathf.Clamp(pitch - dy * lookSpeed, minPitch, maxPitch);
        float dt = Time.deltaTime;
        if (dx != 0f || dy != 0f) _idle = 0f;
        else _idle += dt;
        if (behindHeading && _idle > 0.6f)
            yaw += Mathf.DeltaAngle(yaw, form.eulerAngles.Y) * MathF.Min(1f, 3f * dt);
        Place();
    }

    private void Place()
    {
        if (form is null) return;
        transform.SetPositionAndRotation(form.position, Rotation.Euler(pitch, yaw, 0f));
    }
}
