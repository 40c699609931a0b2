namespace RoboShift.Kits.TouchControls;

using RoboShift.Platform.UI;

/// <summary>
/// An on-screen button that holds the virtual button <see cref="buttonName"/> (and the virtual key
/// <see cref="key"/>, unless None) while a pointer presses it; given a row of the control table instead, it holds
/// every virtual button and key of that row, just as the row's keyboard keys do. Disabling it lets go.
/// </summary>
public sealed class TouchButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private int _pointer = -1;

    public string buttonName = VirtualNames.Jump;
    public KeyCode key = KeyCode.None;
    public Control? control;

    public bool isPressed => _pointer >= 0;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_pointer >= 0 || !ControlGate.Allows(this)) return;
        _pointer = eventData.pointerId;
        if (control is not null)
        {
            foreach (var name in control.Buttons) VirtualInput.PressButton(name);
            foreach (var k in control.VirtualKeys) VirtualInput.PressKey(k);
            return;
        }
        if (!string.IsNullOrEmpty(buttonName)) VirtualInput.PressButton(buttonName);
        if (key != KeyCode.None) VirtualInput.PressKey(key);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.pointerId == _pointer) Release();
    }

    protected override void OnDisable()
    {
        if (_pointer >= 0) Release();
    }

    private void Release()
    {
        _pointer = -1;
        if (control is not null)
        {
            foreach (var name in control.Buttons) VirtualInput.ReleaseButton(name);
            foreach (var k in control.VirtualKeys) VirtualInput.ReleaseKey(k);
            return;
        }
        if (!string.IsNullOrEmpty(buttonName)) VirtualInput.ReleaseButton(buttonName);
        if (key != KeyCode.None) VirtualInput.ReleaseKey(key);
    }
}
