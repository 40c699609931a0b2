namespace RoboShift.Story;

// Forms taken on a pad: the robot steps out of play while the pad's form is out, and back in where the form stands.
public sealed partial class Handler
{
    /// <summary>The pad form now out, or null while the handler's own forms play.</summary>
    public FormTakeover? TakenForm { get; private set; }

    /// <summary>The walking robot, out and in control: not mid-change, not in a vehicle, not in a pad form.</summary>
    public Transform? ReadyRobot =>
        TakenForm is null && Robot_Player is { activeSelf: true } && RobotControls is { activeSelf: true } ? RobotBody : null;

    /// <summary>The robot steps into <paramref name="form"/> where it stands.</summary>
    public void TakeForm(FormTakeover form)
    {
        var body = ReadyRobot;
        if (body is null) return;
        Hide(RobotPlayerTransformButtons);
        Hide(RobotControls);
        Hide(Robot_Player);
        Hide(RobotCamera);
        PlayMorphSound();
        form.Show(body.position, Yaw(body));
        TakenForm = form;
        Follow(form.Body);
    }

    /// <summary>The robot comes back where the taken form stands, facing its way.</summary>
    public void LeaveForm()
    {
        var form = TakenForm;
        if (form is null) return;
        var body = RobotBody;
        if (body is not null)
        {
            body.SetPositionAndRotation(form.Body.position, Rotation.Euler(0f, form.Body.eulerAngles.Y, 0f));
            var rb = body.GetComponent<Rigidbody>();
            if (rb is not null) rb.velocity = Vector3.Zero;
        }
        form.Hide();
        TakenForm = null;
        PlayMorphSound();
        Show(Robot_Player);
        Show(RobotCamera);
        Show(RobotPlayerTransformButtons);
        Show(RobotControls);
        ShootingButtonHandler(RobotKey);
        Follow(RobotBody);
    }
}
