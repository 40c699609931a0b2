namespace RoboShift.Kits.TouchControls;

using RoboShift.Platform.UI;

/// <summary>
/// An on-screen button that holds the virtual button <see cref="buttonName"/> (and the virtual key
/// <see cref="key"/>, unless None) while a pointer presses it. Disabling it lets go.
/// </summary>
public sealed class TouchButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private int _pointer = -1;

    public string buttonName = VirtualNames.Jump;
    public KeyCode key = KeyCode.None;

    public bool isPressed => _pointer >= 0;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_pointer >= 0 || !ControlGate.Allows(this)) return;
        _pointer = eventData.pointerId;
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
        if (!string.IsNullOrEmpty(buttonName)) VirtualInput.ReleaseButton(buttonName);
        if (key != KeyCode.None) VirtualInput.ReleaseKey(key);
    }
}
