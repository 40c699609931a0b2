namespace RoboShift.Scenes;

/// <summary>Keeps a camera rig on its form's position and heading after everything has moved this frame.</summary>
public sealed class FollowForm : Behaviour
{
    public Transform? form;

    protected override void LateUpdate()
    {
        if (form is null) return;
        transform.SetPositionAndRotation(form.position, Rotation.Euler(0f, form.eulerAngles.Y, 0f));
    }
}
