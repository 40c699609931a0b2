namespace RoboShift.Kits.TouchControls;

/// <summary>A gamepad stick or trigger axis an input binding can read.</summary>
public enum GamepadAxis
{
    None,
    LeftStickX,
    LeftStickY,
    RightStickX,
    RightStickY,
    LeftTrigger,
    RightTrigger,
}
