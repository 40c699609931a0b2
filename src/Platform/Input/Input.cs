/*
 * Turns the raw events queued by a host into input state that stays put for the rest of the frame.
 * Engine.BeginFrame calls Poll once the time has moved on, and Poll replays the queue in order
 * into the key arrays and the touch list, then derives the mouse values from the last pointer
 * position. Held lasts from frame to frame, while Down and Up describe the latest Poll alone. Key,
 * mouse button and named button queries end in Slot, where the hold-back set by HoldBackKeys is
 * applied. The state is static and has no locking, and Reset clears it when a new engine is made.
 */
using System.Text;

namespace RoboShift.Platform.Input;

/// <summary>
/// Keys, mouse, touches and gamepad as one snapshot per frame, taken at the start of the frame from the
/// host's <see cref="InputFeed"/>. Screen positions are pixels from the bottom-left corner. On the desktop
/// the left mouse button is also finger 0, so touch rules work with a mouse.
/// </summary>
public static class Input
{
    /// <summary>
    /// Key codes index the arrays directly. Poll ignores a code outside 0 to 511, and Slot reads it
    /// as up.
    /// </summary>
    private const int KeySlots = 512;
    private const int MaxTouches = 10;
    private static readonly bool[] Held = new bool[KeySlots];
    private static readonly bool[] Down = new bool[KeySlots];
    private static readonly bool[] Up = new bool[KeySlots];
    /// <summary>
    /// Just the first _touchCount entries are live, in the order the touches began; what lies
    /// beyond is left over from earlier frames.
    /// </summary>
    private static readonly Touch[] Touches = new Touch[MaxTouches];
    private static readonly StringBuilder Typed = new(16);
    /// <summary>
    /// Axis names already warned about, so a query repeated each frame logs one line and not
    /// thousands.
    /// </summary>
    private static readonly HashSet<string> UnknownAxesReported = new(StringComparer.Ordinal);
    private static int _touchCount;
    /// <summary>
    /// Kept between frames because a mouse button event carries no position: a press lands where
    /// the pointer last moved to.
    /// </summary>
    private static Vector2 _pointerTopLeft;
    private static Vector2 _lastMousePosition;
    private static string _inputString = "";
    private static GamepadAxesState _gamepad;
    private static bool _keysHeldBack;

    public static Vector3 mousePosition { get; private set; }
    public static Vector2 mouseScrollDelta { get; private set; }
    public static Vector2 mouseDelta { get; private set; }
    public static bool anyKey { get; private set; }
    public static bool anyKeyDown { get; private set; }
    public static string inputString => _inputString;
    public static int touchCount => _touchCount;
    public static bool touchSupported => true;
    public static bool multiTouchEnabled { get; set; } = true;

    /// <summary>Sticks shorter than this are drift: the named axes read them as 0 and rescale the rest to reach 1.</summary>
    private const float StickDeadZone = 0.15f;

    /// <summary>True when a gamepad is connected. The sticks and triggers below are as the device reports them.</summary>
    public static bool GamepadConnected => _gamepad.Connected;
    public static Vector2 GamepadLeftStick => _gamepad.LeftStick;
    public static Vector2 GamepadRightStick => _gamepad.RightStick;
    public static float GamepadLeftTrigger => _gamepad.LeftTrigger;
    public static float GamepadRightTrigger => _gamepad.RightTrigger;

    /// <summary>
    /// The unsigned comparison turns a negative index into a huge number, so one test covers both
    /// ends. An index is good for this frame only, since the next Poll may close gaps in the list.
    /// </summary>
    public static Touch GetTouch(int index) =>
        (uint)index < (uint)_touchCount ? Touches[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public static bool GetKey(KeyCode key) => Slot(key, Held);
    public static bool GetKeyDown(KeyCode key) => Slot(key, Down);
    public static bool GetKeyUp(KeyCode key) => Slot(key, Up);

    public static bool GetMouseButton(int button) => GetKey(MouseKey(button));
    public static bool GetMouseButtonDown(int button) => GetKeyDown(MouseKey(button));
    public static bool GetMouseButtonUp(int button) => GetKeyUp(MouseKey(button));

    /// <summary>The classic named axes: "Horizontal", "Vertical" (keys and left stick), "Mouse X", "Mouse Y".</summary>
    public static float GetAxis(string axisName) => GetAxisRaw(axisName);

    /// <summary>
    /// Horizontal and Vertical are clamped to -1..1, but the mouse axes are not: a move of 30
    /// pixels to the right gives 3 on "Mouse X" when the right stick is at rest.
    /// </summary>
    public static float GetAxisRaw(string axisName)
    {
        switch (axisName)
        {
            case "Horizontal":
                return Combine(KeyAxis(KeyCode.D, KeyCode.RightArrow, KeyCode.A, KeyCode.LeftArrow), WithoutDrift(_gamepad.LeftStick).X);
            case "Vertical":
                return Combine(KeyAxis(KeyCode.W, KeyCode.UpArrow, KeyCode.S, KeyCode.DownArrow), WithoutDrift(_gamepad.LeftStick).Y);
            case "Mouse X":
                return mouseDelta.X * 0.1f + WithoutDrift(_gamepad.RightStick).X;
            case "Mouse Y":
                return mouseDelta.Y * 0.1f + WithoutDrift(_gamepad.RightStick).Y;
            case "Mouse ScrollWheel":
                return mouseScrollDelta.Y * 0.1f;
            default:
                if (UnknownAxesReported.Add(axisName)) Debug.LogWarning($"Input axis '{axisName}' is not set up");
                return 0f;
        }
    }

    /// <summary>The classic named buttons: "Jump", "Fire1", "Fire2", "Fire3", "Submit", "Cancel".</summary>
    public static bool GetButton(string buttonName) => Button(buttonName, Held);
    public static bool GetButtonDown(string buttonName) => Button(buttonName, Down);
    public static bool GetButtonUp(string buttonName) => Button(buttonName, Up);

    private static bool Button(string name, bool[] state) => name switch
    {
        "Jump" => Slot(KeyCode.Space, state) || Slot(KeyCode.JoystickButton0, state),
        "Fire1" => Slot(KeyCode.Mouse0, state) || Slot(KeyCode.LeftControl, state) || Slot(KeyCode.JoystickButton2, state),
        "Fire2" => Slot(KeyCode.Mouse1, state) || Slot(KeyCode.LeftAlt, state) || Slot(KeyCode.JoystickButton1, state),
        "Fire3" => Slot(KeyCode.Mouse2, state) || Slot(KeyCode.LeftShift, state) || Slot(KeyCode.JoystickButton3, state),
        "Submit" => Slot(KeyCode.Return, state) || Slot(KeyCode.KeypadEnter, state) || Slot(KeyCode.JoystickButton0, state),
        "Cancel" => Slot(KeyCode.Escape, state) || Slot(KeyCode.JoystickButton1, state),
        _ => false,
    };

    /// <summary>
    /// Opposite keys cancel out: D and A together give 1 - 1 = 0. Two keys for the same direction
    /// still count as 1.
    /// </summary>
    private static float KeyAxis(KeyCode pos, KeyCode pos2, KeyCode neg, KeyCode neg2) =>
        (Slot(pos, Held) || Slot(pos2, Held) ? 1f : 0f) - (Slot(neg, Held) || Slot(neg2, Held) ? 1f : 0f);

    /// <summary>
    /// D held with the stick at 0.5 gives 1 and not 1.5; D held with the stick fully left gives 0.
    /// </summary>
    private static float Combine(float keys, float stick) => Math.Clamp(keys + stick, -1f, 1f);

    /// <summary>
    /// Works on the length and not on x and y apart, so the direction is kept. A length of 0.575
    /// becomes (0.575 - 0.15) / 0.85 = 0.5, and lengths above 1 are capped at 1. The early return
    /// also keeps a centred stick from dividing by zero.
    /// </summary>
    private static Vector2 WithoutDrift(Vector2 stick)
    {
        float length = stick.Length();
        if (length < StickDeadZone) return Vector2.Zero;
        return stick / length * Math.Min(1f, (length - StickDeadZone) / (1f - StickDeadZone));
    }

    private static KeyCode MouseKey(int button) => button switch { 0 => KeyCode.Mouse0, 1 => KeyCode.Mouse1, _ => KeyCode.Mouse2 };

    /// <summary>
    /// The unsigned cast rejects negative codes along with those too large. Because the hold-back
    /// is tested here, it covers held, down and up alike.
    /// </summary>
    private static bool Slot(KeyCode key, bool[] state) =>
        (uint)key < KeySlots && state[(int)key] && (!_keysHeldBack || IsMouseButton(key));

    private static bool IsMouseButton(KeyCode key) => key is >= KeyCode.Mouse0 and <= KeyCode.Mouse2;

    /// <summary>
    /// For the rest of this frame keys and pad buttons read as up, while the mouse and fingers still work:
    /// something drawn over the whole scene (a full-screen ad) takes the keyboard from the scene below.
    /// </summary>
    internal static void HoldBackKeys()
    {
        // Must run after Poll, which clears the flag, and again in each frame that needs it. Held
        // is left as it is, so a key that stays down reads as held again once the hold-back ends.
        _keysHeldBack = true;
        anyKeyDown = false;
        anyKey = Held[(int)KeyCode.Mouse0] || Held[(int)KeyCode.Mouse1] || Held[(int)KeyCode.Mouse2];
    }

    /// <summary>Takes this frame's snapshot from the feed, before anything else in the frame runs.</summary>
    internal static void Poll(InputFeed feed)
    {
        // Edges are wiped before the new events are read, so a press or release is seen for
        // exactly one frame.
        Array.Clear(Down);
        Array.Clear(Up);
        _keysHeldBack = false;
        Typed.Clear();
        mouseScrollDelta = Vector2.Zero;
        // Has to come before the events: touches that ended in the last snapshot leave now, after
        // being visible for a whole frame, and the others start as stationary until a move says
        // otherwise.
        RetireEndedTouches();
        bool anyDown = false;

        var events = feed.Events;
        // Replaying in order keeps quick taps: a key pressed and released within one batch ends
        // with Down and Up both set and Held false.
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case InputEventKind.KeyDown:
                    if ((uint)e.Key >= KeySlots) break;
                    // A repeated KeyDown for a key already held, such as keyboard auto-repeat,
                    // makes no new Down edge.
                    if (!Held[(int)e.Key]) { Down[(int)e.Key] = true; anyDown = true; }
                    Held[(int)e.Key] = true;
                    if (e.Key == KeyCode.Mouse0) FingerDown(-1, _pointerTopLeft);
                    break;
                case InputEventKind.KeyUp:
                    if ((uint)e.Key >= KeySlots) break;
                    // A release with no press before it gives no Up edge.
                    if (Held[(int)e.Key]) Up[(int)e.Key] = true;
                    Held[(int)e.Key] = false;
                    if (e.Key == KeyCode.Mouse0) FingerUp(-1, _pointerTopLeft);
                    break;
                case InputEventKind.Text:
                    Typed.Append((char)e.Value);
                    break;
                case InputEventKind.PointerMove:
                    _pointerTopLeft = e.Position;
                    // Held is as it stands at this point of the queue, so moves made before the
                    // press do not drag finger 0, and hovering makes no touch.
                    if (Held[(int)KeyCode.Mouse0]) FingerMove(-1, e.Position);
                    break;
                case InputEventKind.Scroll:
                    mouseScrollDelta += e.Position;
                    break;
                case InputEventKind.FingerDown:
                    FingerDown(e.Value, e.Position);
                    break;
                case InputEventKind.FingerMove:
                    FingerMove(e.Value, e.Position);
                    break;
                case InputEventKind.FingerUp:
                    FingerUp(e.Value, e.Position);
                    break;
            }
        }
        // The feed is reused for the next frame; without this the same events would be replayed.
        events.Clear();
        // Pad axes are a state and not a queue: the values last written before Poll are the ones
        // the frame sees.
        _gamepad = feed.Gamepad;

        var mouse = ToScreen(_pointerTopLeft);
        mouseDelta = mouse - _lastMousePosition;
        _lastMousePosition = mouse;
        mousePosition = new Vector3(mouse, 0f);
        _inputString = Typed.Length == 0 ? "" : Typed.ToString();
        anyKeyDown = anyDown;
        bool any = false;
        // Looks at Held after the whole batch, so a key tapped within it gives anyKeyDown without
        // anyKey.
        for (int i = 0; i < KeySlots && !any; i++) any = Held[i];
        anyKey = any;
    }

    /// <summary>
    /// Flips y: on a screen 720 high, 20 pixels from the top becomes 700 from the bottom.
    /// </summary>
    private static Vector2 ToScreen(Vector2 topLeft) => new(topLeft.X, Screen.height - topLeft.Y);

    // Finger ids from the feed are shifted by one so that the mouse (-1 in the feed) is finger 0.
    private static int TouchIndex(int feedId)
    {
        // Ended touches are passed over, so a finger that lifts and lands again in one batch gets
        // a second entry with the same fingerId.
        for (int i = 0; i < _touchCount; i++)
            if (Touches[i].fingerId == feedId + 1 && Touches[i].phase is not (TouchPhase.Ended or TouchPhase.Canceled)) return i;
        return -1;
    }

    private static void FingerDown(int feedId, Vector2 topLeft)
    {
        // A finger already down is not added twice. An eleventh touch is dropped, and its later
        // moves and release find no entry and do nothing.
        if (TouchIndex(feedId) >= 0 || _touchCount == MaxTouches) return;
        Touches[_touchCount++] = new Touch { fingerId = feedId + 1, position = ToScreen(topLeft), phase = TouchPhase.Began, tapCount = 1 };
    }

    private static void FingerMove(int feedId, Vector2 topLeft)
    {
        int i = TouchIndex(feedId);
        if (i < 0) return;
        var p = ToScreen(topLeft);
        // Touch is a struct, so the ref is what makes the writes below reach the array and not a
        // copy.
        ref var t = ref Touches[i];
        // Adds up several moves in one frame, and needs the old position: going from 100 to 110 to
        // 125 gives 10 + 15 = 25.
        t.deltaPosition += p - t.position;
        t.position = p;
        // A new touch stays Began for its first frame even if it also moved, so its start is not
        // hidden.
        if (t.phase != TouchPhase.Began) t.phase = TouchPhase.Moved;
    }

    private static void FingerUp(int feedId, Vector2 topLeft)
    {
        int i = TouchIndex(feedId);
        if (i < 0) return;
        ref var t = ref Touches[i];
        var p = ToScreen(topLeft);
        t.deltaPosition += p - t.position;
        t.position = p;
        t.phase = TouchPhase.Ended;
    }

    private static void RetireEndedTouches()
    {
        int kept = 0;
        for (int i = 0; i < _touchCount; i++)
        {
            // Works on a copy and writes it back at kept, which cannot pass i, so no unread entry
            // is overwritten and the order is preserved.
            var t = Touches[i];
            if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) continue;
            t.phase = TouchPhase.Stationary;
            t.deltaPosition = Vector2.Zero;
            Touches[kept++] = t;
        }
        _touchCount = kept;
    }

    /// <summary>
    /// Typed is not cleared here because Poll empties it before use. Forgetting the reported axis
    /// names lets the next engine warn about them afresh.
    /// </summary>
    internal static void Reset()
    {
        Array.Clear(Held);
        Array.Clear(Down);
        Array.Clear(Up);
        _touchCount = 0;
        _pointerTopLeft = Vector2.Zero;
        _lastMousePosition = Vector2.Zero;
        _inputString = "";
        _gamepad = default;
        mousePosition = Vector3.Zero;
        mouseDelta = Vector2.Zero;
        mouseScrollDelta = Vector2.Zero;
        anyKey = anyKeyDown = false;
        _keysHeldBack = false;
        UnknownAxesReported.Clear();
    }
}
