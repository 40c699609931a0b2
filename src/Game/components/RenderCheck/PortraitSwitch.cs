namespace RoboShift.Components.RenderCheck;

/// <summary>Turns the screen to portrait while its toggle is on (the window host then draws a 9:16 view).</summary>
public sealed class PortraitSwitch : Behaviour
{
    public Toggle? toggle;

    protected override void Start()
    {
        if (toggle is null) return;
        toggle.onValueChanged.AddListener(Apply);
        Apply(toggle.isOn);
    }

    protected override void Update()
    {
        if (toggle is not null && Input.GetKeyDown(KeyCode.P)) toggle.isOn = !toggle.isOn;
    }

    private static void Apply(bool portrait) =>
        Screen.orientation = portrait ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;
}
