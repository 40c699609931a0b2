namespace RoboShift.Kits.TouchControls;

/// <summary>
/// How physical devices feed the virtual axes, buttons and keys. Mouse buttons count only while the pointer
/// is not over the user interface, so a click on an on-screen button never also punches.
/// </summary>
public sealed class InputBindings
{
    public List<AxisBinding> Axes { get; } = new();
    public List<ButtonBinding> Buttons { get; } = new();
    public List<KeyBinding> Keys { get; } = new();

    /// <summary>Stick values below this are drift and read as 0; the rest is rescaled to reach 1 at full tilt.</summary>
    public float GamepadDeadZone { get; set; } = 0.15f;

    public InputBindings Axis(string axis, KeyCode[] positive, KeyCode[] negative, GamepadAxis gamepad = GamepadAxis.None, float gamepadScale = 1f)
    {
        Axes.Add(new AxisBinding(axis, positive, negative, gamepad, gamepadScale));
        return this;
    }

    public InputBindings Button(string button, params KeyCode[] keys)
    {
        Buttons.Add(new ButtonBinding(button, keys));
        return this;
    }

    public InputBindings Key(KeyCode virtualKey, params KeyCode[] keys)
    {
        Keys.Add(new KeyBinding(virtualKey, keys));
        return this;
    }
}
