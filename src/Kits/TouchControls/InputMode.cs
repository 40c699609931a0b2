namespace RoboShift.Kits.TouchControls;

/// <summary>
/// Whether the player is playing on keys (keyboard, gamepad) or on the screen's own controls. A key or a
/// tilted stick switches to keys; a press of an on-screen control, or of the "touch buttons" chip of the key
/// hints, switches back. Read once a frame by the controls that show only in one of the two.
/// </summary>
public static class InputMode
{
    private const float StickThreshold = 0.3f;
    private static int _frame = -1;
    private static bool _keys;

    static InputMode()
    {
        Engine.StaticsReset += static () =>
        {
            _frame = -1;
            _keys = false;
        };
    }

    /// <summary>True while the last thing the player used was a key or the gamepad.</summary>
    public static bool UsingKeys
    {
        get
        {
            Refresh();
            return _keys;
        }
    }

    /// <summary>Back to the on-screen controls (an on-screen press, the hints' chip).</summary>
    public static void UseTouch()
    {
        Refresh();
        _keys = false;
    }

    private static void Refresh()
    {
        if (_frame == Time.frameCount) return;
        _frame = Time.frameCount;
        if (KeyPressed() || Input.GamepadLeftStick.LengthSquared() > StickThreshold * StickThreshold
            || Input.GamepadRightStick.LengthSquared() > StickThreshold * StickThreshold) _keys = true;
    }

    /// <summary>A keyboard key or pad button went down this frame; mouse buttons do not count, they are the pointer.</summary>
    private static bool KeyPressed()
    {
        if (!Input.anyKeyDown) return false;
        return !Input.GetKeyDown(KeyCode.Mouse0) && !Input.GetKeyDown(KeyCode.Mouse1) && !Input.GetKeyDown(KeyCode.Mouse2);
    }
}
