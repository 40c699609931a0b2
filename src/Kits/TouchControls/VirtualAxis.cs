/*
 * Computes one axis value on demand from whatever drives it. On-screen controls write through
 * SetScreenValue and AddDelta, while bound keys and the gamepad are polled afresh on each Value
 * call, so no per-frame refresh is needed. The sources are summed first and limited last, which
 * lets opposing inputs cancel.
 */
namespace RoboShift.Kits.TouchControls;

/// <summary>
/// One virtual axis: the value an on-screen control holds (a joystick), plus a delta that lasts one frame
/// (a swipe), plus its key and gamepad bindings. Movement axes are limited to -1..1; look axes are not.
/// </summary>
internal sealed class VirtualAxis
{
    private readonly List<AxisBinding> _bindings = new(2);
    private float _screenValue;
    private float _delta;
    private int _deltaFrame = -1;

    public VirtualAxis(string name)
    {
        Clamped = name is not (VirtualNames.MouseX or VirtualNames.MouseY);
    }

    public bool Clamped { get; }

    public void Bind(AxisBinding binding) => _bindings.Add(binding);

    public void SetScreenValue(float value) => _screenValue = value;

    public void AddDelta(float value)
    {
        // The first delta of a new frame drops the older sum; later ones in that frame add up.
        // Value checks the same stamp, so an old delta reads as 0 without being cleared.
        if (_deltaFrame != Time.frameCount)
        {
            _deltaFrame = Time.frameCount;
            _delta = 0f;
        }
        _delta += value;
    }

    public float Value(float deadZone)
    {
        float v = _screenValue + (_deltaFrame == Time.frameCount ? _delta : 0f);
        for (int i = 0; i < _bindings.Count; i++)
        {
            var b = _bindings[i];
            // Two held keys of one side count once, and holding both sides gives 0.
            if (AnyHeld(b.Positive)) v += 1f;
            if (AnyHeld(b.Negative)) v -= 1f;
            v += Gamepad(b.Gamepad, deadZone) * b.GamepadScale;
        }
        return Clamped ? Mathf.Clamp(v, -1f, 1f) : v;
    }

    private static bool AnyHeld(KeyCode[] keys)
    {
        for (int i = 0; i < keys.Length; i++)
            if (PhysicalKey.Held(keys[i])) return true;
        return false;
    }

    private static float Gamepad(GamepadAxis axis, float deadZone)
    {
        if (axis == GamepadAxis.None || !Input.GamepadConnected) return 0f;
        float raw = axis switch
        {
            GamepadAxis.LeftStickX => Input.GamepadLeftStick.X,
            GamepadAxis.LeftStickY => Input.GamepadLeftStick.Y,
            GamepadAxis.RightStickX => Input.GamepadRightStick.X,
            GamepadAxis.RightStickY => Input.GamepadRightStick.Y,
            GamepadAxis.LeftTrigger => Input.GamepadLeftTrigger,
            _ => Input.GamepadRightTrigger,
        };
        float magnitude = MathF.Abs(raw);
        if (magnitude <= deadZone) return 0f;
        // Rescaling avoids a jump at the dead zone's edge: with 0.15, a raw -0.575 gives (0.575 -
        // 0.15) / 0.85 = 0.5, returned as -0.5.
        return MathF.Sign(raw) * Mathf.Clamp01((magnitude - deadZone) / (1f - deadZone));
    }
}
