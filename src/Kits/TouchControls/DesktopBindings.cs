namespace RoboShift.Kits.TouchControls;

using static VirtualNames;

/// <summary>
/// The desktop controls: W A S D or arrows move, Space jumps, Shift sprints, left mouse or F punches (and
/// fires), right mouse or G kicks (and aims), C or Ctrl blocks, Q fireball, E flame, R ice, 1 2 3 transform, Escape goes back.
/// A gamepad feeds the same names: left stick moves, right stick looks, A jump, X punch, B kick, Y fireball,
/// LB flame, RB ice (and block), left-stick click sprints, d-pad left / up / right transform, Back or Start goes back.
/// (Gamepad buttons are numbered as the window host reports them: A, B, X, Y, LB, RB, Back, Start, L3, R3, d-pad up, down, left, right.) Mouse drags on free screen turn the
/// camera through the swipe pad. J is left unbound: the sound player stops every sound while J is held.
/// Virtual keys carry the key codes the game's forms read: Space, Left Shift, P and F (flame), I (ice), E
/// (the flying form's fireball), 1 2 3, Escape.
/// </summary>
public static class DesktopBindings
{
    private const KeyCode PadA = KeyCode.JoystickButton0;
    private const KeyCode PadB = KeyCode.JoystickButton1;
    private const KeyCode PadX = KeyCode.JoystickButton2;
    private const KeyCode PadY = KeyCode.JoystickButton3;
    private const KeyCode PadLeftBumper = KeyCode.JoystickButton4;
    private const KeyCode PadRightBumper = KeyCode.JoystickButton5;
    private const KeyCode PadBack = KeyCode.JoystickButton6;
    private const KeyCode PadStart = KeyCode.JoystickButton7;
    private const KeyCode PadLeftStickClick = KeyCode.JoystickButton8;
    private const KeyCode PadUp = KeyCode.JoystickButton10;
    private const KeyCode PadLeft = KeyCode.JoystickButton12;
    private const KeyCode PadRight = KeyCode.JoystickButton13;

    /// <summary>Look speed of the right stick, in look-axis units per frame at full tilt.</summary>
    public const float StickLookScale = 2f;

    public static InputBindings Create()
    {
        KeyCode[] right = { KeyCode.D, KeyCode.RightArrow }, left = { KeyCode.A, KeyCode.LeftArrow };
        KeyCode[] up = { KeyCode.W, KeyCode.UpArrow }, down = { KeyCode.S, KeyCode.DownArrow };
        KeyCode[] none = Array.Empty<KeyCode>();
        return new InputBindings()
            .Axis(Horizontal, right, left, GamepadAxis.LeftStickX)
            .Axis(Vertical, up, down, GamepadAxis.LeftStickY)
            .Axis(JoystickMoveX, right, left, GamepadAxis.LeftStickX)
            .Axis(JoystickMoveY, up, down, GamepadAxis.LeftStickY)
            .Axis(MouseX, none, none, GamepadAxis.RightStickX, StickLookScale)
            .Axis(MouseY, none, none, GamepadAxis.RightStickY, StickLookScale)
            .Button(Jump, KeyCode.Space, PadA)
            .Button(Sprint, KeyCode.LeftShift, KeyCode.RightShift, PadLeftStickClick)
            .Button(Punch, KeyCode.Mouse0, KeyCode.F, PadX)
            .Button(Fire, KeyCode.Mouse0, KeyCode.F, PadX)
            .Button(Kick, KeyCode.Mouse1, KeyCode.G, PadB)
            .Button(Zoom, KeyCode.Mouse1, KeyCode.G, PadB)
            .Button(Block, KeyCode.C, KeyCode.LeftControl, PadRightBumper)
            .Button(Fireball, KeyCode.Q, PadY)
            .Button(Flame, KeyCode.E, PadLeftBumper)
            .Button(Ice, KeyCode.R, PadRightBumper)
            .Button(Transform1, KeyCode.Alpha1, PadLeft)
            .Button(Transform2, KeyCode.Alpha2, PadUp)
            .Button(Transform3, KeyCode.Alpha3, PadRight)
            .Button(Back, KeyCode.Escape, PadBack, PadStart)
            .Key(KeyCode.Space, KeyCode.Space, PadA)
            .Key(KeyCode.LeftShift, KeyCode.LeftShift, KeyCode.RightShift, PadLeftStickClick)
            .Key(KeyCode.P, KeyCode.E, PadLeftBumper)
            .Key(KeyCode.F, KeyCode.E, PadLeftBumper)
            .Key(KeyCode.I, KeyCode.R, PadRightBumper)
            .Key(KeyCode.E, KeyCode.Q, PadY)
            .Key(KeyCode.Alpha1, KeyCode.Alpha1, PadLeft)
            .Key(KeyCode.Alpha2, KeyCode.Alpha2, PadUp)
            .Key(KeyCode.Alpha3, KeyCode.Alpha3, PadRight)
            .Key(KeyCode.Escape, KeyCode.Escape, PadBack, PadStart);
    }
}
