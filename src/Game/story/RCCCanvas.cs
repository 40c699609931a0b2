namespace RoboShift.Story;

/// <summary>While the car controls are shown, the robot's controls are hidden.</summary>
public sealed class RCCCanvas : Behaviour
{
    public GameObject? RobotCanvas;

    protected override void OnEnable() => RobotCanvas?.SetActive(false);

    protected override void OnDisable() => RobotCanvas?.SetActive(true);
}
