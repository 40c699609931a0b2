using RoboShift.Kits.TouchControls;

namespace RoboShift.Story;

/// <summary>
/// A glowing pad in the city that gives the robot another form: standing within <see cref="reach"/> of it, the
/// robot sees <see cref="hint"/> with the pad key and takes the form with that key. While the form is out, the
/// pad key or the key back to the robot (anywhere) brings the robot back.
/// </summary>
public sealed class FormPad : Behaviour
{
    public FormTakeover? form;
    public float reach = 3f;
    /// <summary>The hint shown while the robot stands on the pad.</summary>
    public GameObject? hint;
    /// <summary>Turns slowly while the pad is free, hidden while its form is out.</summary>
    public GameObject? glow;

    private Handler? _handler;

    protected override void Start() => _handler = Handler.Instance;

    protected override void Update()
    {
        var h = _handler;
        if (h is null || form is null || Time.timeScale == 0f) return;
        if (h.TakenForm == form)
        {
            Set(hint, false);
            Set(glow, false);
            if (VirtualInput.GetButtonDown(VirtualNames.Pad) || VirtualInput.GetButtonDown(VirtualNames.Transform3)) h.LeaveForm();
            return;
        }
        Set(glow, h.TakenForm is null);
        var robot = h.ReadyRobot;
        bool near = robot is not null && Near(robot.position);
        Set(hint, near);
        if (near && VirtualInput.GetButtonDown(VirtualNames.Pad)) h.TakeForm(form);
    }

    protected override void OnDisable() => Set(hint, false);

    private bool Near(Vector3 at)
    {
        var d = at - transform.position;
        return d.X * d.X + d.Z * d.Z <= reach * reach && MathF.Abs(d.Y) < reach;
    }

    private static void Set(GameObject? go, bool active)
    {
        if (go is not null && go.activeSelf != active) go.SetActive(active);
    }
}
