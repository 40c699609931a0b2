using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoboShift.Platform.Raylib.Devices;

/// <summary>
/// Reads keyboard, mouse, gamepad and typed characters from raylib once a frame and writes the changes into
/// the engine's <see cref="InputFeed"/>. The left button is finger 0 (the runtime makes the touch of it).
/// Pointer positions are made relative to the game's view, which is not the whole window in portrait.
/// </summary>
internal sealed class DeviceInput : IDisposable
{
    private static readonly (MouseButton Device, KeyCode Game, int XButton)[] MouseButtons =
        { (MouseButton.Left, KeyCode.Mouse0, 1), (MouseButton.Right, KeyCode.Mouse1, 3), (MouseButton.Middle, KeyCode.Mouse2, 2) };

    private readonly X11RawButtons? _rawButtons = X11RawButtons.TryOpen();

    private readonly bool[] _keys = new bool[KeyMap.Keys.Length];
    private readonly bool[] _mouse = new bool[MouseButtons.Length];
    private readonly bool[] _pad = new bool[KeyMap.PadButtons.Length];
    private Vector2 _pointer = new(float.NaN, float.NaN);
    private bool _padConnected;
    private bool _fullscreenKey;
    private bool _fullscreenPressed;

    /// <summary>True once for every press of F11 since the last call (the host's own key, not the game's).</summary>
    public bool TakeFullscreenPress()
    {
        bool pressed = _fullscreenPressed;
        _fullscreenPressed = false;
        return pressed;
    }

    /// <summary>Writes what changed since the last read; runs several times a frame (the host also reads while it waits).</summary>
    public void Poll(InputFeed feed, int viewX, int viewY)
    {
        var keys = KeyMap.Keys;
        for (int i = 0; i < keys.Length; i++) Edge(feed, ref _keys[i], IsKeyDown(keys[i].Device), keys[i].Game);
        FeedQuickTaps(feed);
        bool f11 = IsKeyDown(KeyboardKey.F11);
        if (f11 && !_fullscreenKey) _fullscreenPressed = true;
        _fullscreenKey = f11;

        var mouse = GetMousePosition() - new Vector2(viewX, viewY);
        if (mouse != _pointer)
        {
            _pointer = mouse;
            feed.PointerMove(mouse);
        }
        // Raw clicks come from the whole screen: only those with the pointer over our focused window are ours.
        var inWindow = GetMousePosition();
        bool inside = IsWindowFocused() && IsCursorOnScreen() && inWindow.X >= 0f && inWindow.Y >= 0f && inWindow.X < GetScreenWidth() && inWindow.Y < GetScreenHeight();
        for (int i = 0; i < MouseButtons.Length; i++)
        {
            var (device, game, xButton) = MouseButtons[i];
            bool down = IsMouseButtonDown(device);
            int quickClicks = _rawButtons?.TakeClicks(xButton) ?? 0;
            // Up before and up now, yet the server saw whole clicks: they came and went between two polls.
            if (!_mouse[i] && !down && inside)
                for (int c = 0; c < quickClicks; c++)
                {
                    feed.KeyDown(game);
                    feed.KeyUp(game);
                }
            Edge(feed, ref _mouse[i], down, game);
        }
        float wheel = GetMouseWheelMove();
        if (wheel != 0f) feed.Scroll(wheel);

        for (int c = GetCharPressed(); c != 0; c = GetCharPressed())
            if (c is >= 32 and <= 0xFFFF && c != 127) feed.Text((char)c);

        PollGamepad(feed);
    }

    /// <summary>
    /// A key pressed and let go between two polls never shows as down; raylib still queues the press,
    /// so the game gets a down and an up in the same frame and its "pressed this frame" rules still fire.
    /// </summary>
    private void FeedQuickTaps(InputFeed feed)
    {
        var keys = KeyMap.Keys;
        for (int pressed = GetKeyPressed(); pressed != 0; pressed = GetKeyPressed())
        {
            for (int i = 0; i < keys.Length; i++)
            {
                if ((int)keys[i].Device != pressed || _keys[i]) continue;
                feed.KeyDown(keys[i].Game);
                feed.KeyUp(keys[i].Game);
                break;
            }
        }
    }

    private void PollGamepad(InputFeed feed)
    {
        bool connected = IsGamepadAvailable(0);
        if (!connected)
        {
            if (_padConnected)
            {
                feed.GamepadDisconnected();
                for (int i = 0; i < _pad.Length; i++) Edge(feed, ref _pad[i], false, KeyCode.JoystickButton0 + i);
            }
            _padConnected = false;
            return;
        }
        _padConnected = true;
        // Raylib's stick y grows downwards and its triggers run -1..1; the game wants y up and 0..1.
        // Drift is left to the readers, which each take out their own dead zone.
        var left = new Vector2(GetGamepadAxisMovement(0, GamepadAxis.LeftX), -GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        var right = new Vector2(GetGamepadAxisMovement(0, GamepadAxis.RightX), -GetGamepadAxisMovement(0, GamepadAxis.RightY));
        float lt = (GetGamepadAxisMovement(0, GamepadAxis.LeftTrigger) + 1f) * 0.5f;
        float rt = (GetGamepadAxisMovement(0, GamepadAxis.RightTrigger) + 1f) * 0.5f;
        feed.GamepadAxes(left, right, lt, rt);
        var buttons = KeyMap.PadButtons;
        for (int i = 0; i < buttons.Length; i++) Edge(feed, ref _pad[i], IsGamepadButtonDown(0, buttons[i]), KeyCode.JoystickButton0 + i);
    }

    public void Dispose() => _rawButtons?.Dispose();

    private static void Edge(InputFeed feed, ref bool was, bool now, KeyCode key)
    {
        if (now == was) return;
        was = now;
        if (now) feed.KeyDown(key);
        else feed.KeyUp(key);
    }
}
