namespace RoboShift.Platform.Input;

/// <summary>
/// Raw input events from a host, in the order they happened. The window host fills it from the devices;
/// the headless host from scripts. The loop turns it into one snapshot per frame.
/// Pointer positions here are pixels from the top-left corner, as windows report them.
/// </summary>
public sealed class InputFeed
{
    internal readonly List<InputEvent> Events = new(64);

    public void KeyDown(KeyCode key) => Events.Add(new InputEvent(InputEventKind.KeyDown, key, 0, default));
    public void KeyUp(KeyCode key) => Events.Add(new InputEvent(InputEventKind.KeyUp, key, 0, default));
    public void Text(char c) => Events.Add(new InputEvent(InputEventKind.Text, KeyCode.None, c, default));
    public void PointerMove(Vector2 topLeftPixels) => Events.Add(new InputEvent(InputEventKind.PointerMove, KeyCode.None, 0, topLeftPixels));
    public void Scroll(float amount) => Events.Add(new InputEvent(InputEventKind.Scroll, KeyCode.None, 0, new Vector2(0, amount)));

    /// <summary>Finger <paramref name="id"/> down, moved or up (for several fingers at once).</summary>
    public void FingerDown(int id, Vector2 topLeftPixels) => Events.Add(new InputEvent(InputEventKind.FingerDown, KeyCode.None, id, topLeftPixels));
    public void FingerMove(int id, Vector2 topLeftPixels) => Events.Add(new InputEvent(InputEventKind.FingerMove, KeyCode.None, id, topLeftPixels));
    public void FingerUp(int id, Vector2 topLeftPixels) => Events.Add(new InputEvent(InputEventKind.FingerUp, KeyCode.None, id, topLeftPixels));

    /// <summary>Gamepad axes: left stick, right stick (x right, y up, each -1..1) and the two triggers (0..1).</summary>
    public void GamepadAxes(Vector2 leftStick, Vector2 rightStick, float leftTrigger, float rightTrigger)
    {
        Gamepad = new GamepadAxesState(true, leftStick, rightStick, leftTrigger, rightTrigger);
    }

    public void GamepadDisconnected() => Gamepad = default;

    internal GamepadAxesState Gamepad;
}

internal enum InputEventKind : byte
{
    KeyDown,
    KeyUp,
    Text,
    PointerMove,
    Scroll,
    FingerDown,
    FingerMove,
    FingerUp,
}

internal readonly record struct InputEvent(InputEventKind Kind, KeyCode Key, int Value, Vector2 Position);

internal readonly record struct GamepadAxesState(bool Connected, Vector2 LeftStick, Vector2 RightStick, float LeftTrigger, float RightTrigger);
