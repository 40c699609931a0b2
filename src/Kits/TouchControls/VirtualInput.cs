namespace RoboShift.Kits.TouchControls;

/// <summary>
/// Named virtual axes, virtual buttons and virtual keys, written by the on-screen controls (joystick,
/// buttons, swipe pad) and by the keyboard, mouse and gamepad through <see cref="bindings"/>; the game reads
/// them by name. Axis, button and key names that nothing drives read as 0 / not pressed.
/// </summary>
public static class VirtualInput
{
    private static VirtualInputState? _state;
    private static InputBindings? _bindings;

    static VirtualInput()
    {
        Engine.StaticsReset += () =>
        {
            _state = null;
            _bindings = null;
        };
    }

    /// <summary>The physical bindings in use (the desktop set unless replaced).</summary>
    public static InputBindings bindings
    {
        get => _bindings ??= DesktopBindings.Create();
        set
        {
            _bindings = value;
            _state = null;
        }
    }

    internal static VirtualInputState State
    {
        get
        {
            if (_state is null)
            {
                _state = new VirtualInputState(bindings);
                Engine.Running.GetSystem<VirtualInputSystem>();
            }
            _state.EnsureFresh();
            return _state;
        }
    }

    public static float GetAxis(string name) => State.Axis(name).Value(bindings.GamepadDeadZone);

    public static float GetAxisRaw(string name) => GetAxis(name);

    public static bool GetButton(string name) => State.Button(name).Held;
    public static bool GetButtonDown(string name) => State.Button(name).Down;
    public static bool GetButtonUp(string name) => State.Button(name).Up;

    public static bool GetKey(KeyCode key) => State.Key(key).Held;
    public static bool GetKeyDown(KeyCode key) => State.Key(key).Down;
    public static bool GetKeyUp(KeyCode key) => State.Key(key).Up;

    /// <summary>Holds an axis at a value until set again (on-screen joysticks).</summary>
    public static void SetAxis(string name, float value) => State.Axis(name).SetScreenValue(value);

    /// <summary>Adds to an axis for this frame only (swipes).</summary>
    public static void AddAxisDelta(string name, float delta) => State.Axis(name).AddDelta(delta);

    /// <summary>An on-screen control starts holding a button; every press needs its release.</summary>
    public static void PressButton(string name) => State.Button(name).ScreenPress();
    public static void ReleaseButton(string name) => State.Button(name).ScreenRelease();

    public static void PressKey(KeyCode key) => State.Key(key).ScreenPress();
    public static void ReleaseKey(KeyCode key) => State.Key(key).ScreenRelease();
}
