namespace RoboShift.Kits.TouchControls;

using static VirtualNames;

/// <summary>
/// The desktop bindings, made from <see cref="ControlScheme"/>: W A S D or arrows and the left stick move, the
/// right stick looks (mouse drags on free screen turn the camera through the swipe pad), and every other row
/// of the table holds its virtual buttons and keys while one of its keys or pad buttons is down.
/// </summary>
public static class DesktopBindings
{
    /// <summary>Look speed of the right stick, in look-axis units per frame at full tilt.</summary>
    public const float StickLookScale = 2f;

    public static InputBindings Create()
    {
        KeyCode[] right = { KeyCode.D, KeyCode.RightArrow }, left = { KeyCode.A, KeyCode.LeftArrow };
        KeyCode[] up = { KeyCode.W, KeyCode.UpArrow }, down = { KeyCode.S, KeyCode.DownArrow };
        KeyCode[] none = Array.Empty<KeyCode>();
        var bindings = new InputBindings()
            .Axis(Horizontal, right, left, GamepadAxis.LeftStickX)
            .Axis(Vertical, up, down, GamepadAxis.LeftStickY)
            .Axis(JoystickMoveX, right, left, GamepadAxis.LeftStickX)
            .Axis(JoystickMoveY, up, down, GamepadAxis.LeftStickY)
            .Axis(MouseX, none, none, GamepadAxis.RightStickX, StickLookScale)
            .Axis(MouseY, none, none, GamepadAxis.RightStickY, StickLookScale);
        foreach (var control in ControlScheme.Bound)
        {
            var keys = control.AllKeys();
            foreach (var button in control.Buttons) bindings.Button(button, keys);
            foreach (var key in control.VirtualKeys) bindings.Key(key, keys);
        }
        return bindings;
    }
}
