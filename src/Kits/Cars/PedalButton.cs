using RoboShift.Kits.TouchControls;
using RoboShift.Platform.UI;

namespace RoboShift.Kits.Cars;

/// <summary>
/// An on-screen pedal (gas or brake) that reports whether it is being pressed: by a pointer on it, by one of its
/// keys, or by its gamepad trigger past halfway. <see cref="Release"/> lets go of a pointer press from code.
/// </summary>
public sealed class PedalButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public KeyCode[] keys = Array.Empty<KeyCode>();
    public GamepadAxis trigger = GamepadAxis.None;

    private int _pointer = -1;

    public bool isPressed => _pointer >= 0 || KeyHeld() || TriggerHeld();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_pointer < 0 && ControlGate.Allows(this)) _pointer = eventData.pointerId;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.pointerId == _pointer) _pointer = -1;
    }

    public void Release() => _pointer = -1;

    protected override void OnDisable() => _pointer = -1;

    private bool KeyHeld()
    {
        for (int i = 0; i < keys.Length; i++)
            if (Input.GetKey(keys[i])) return true;
        return false;
    }

    private bool TriggerHeld() => trigger switch
    {
        GamepadAxis.LeftTrigger => Input.GamepadLeftTrigger > 0.5f,
        GamepadAxis.RightTrigger => Input.GamepadRightTrigger > 0.5f,
        _ => false,
    };
}
