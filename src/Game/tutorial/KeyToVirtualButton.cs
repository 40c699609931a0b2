using RoboShift.Kits.TouchControls;

namespace RoboShift.Tutorial;

/// <summary>Holds the virtual button <see cref="buttonName"/> while the keyboard key <see cref="key"/> is held (for buttons the desktop bindings leave out).</summary>
public sealed class KeyToVirtualButton : Behaviour
{
    public KeyCode key = KeyCode.None;
    public string buttonName = "";

    private bool _held;

    protected override void Update()
    {
        bool down = Input.GetKey(key);
        if (down == _held) return;
        _held = down;
        if (down) VirtualInput.PressButton(buttonName);
        else VirtualInput.ReleaseButton(buttonName);
    }

    protected override void OnDisable()
    {
        if (!_held) return;
        _held = false;
        VirtualInput.ReleaseButton(buttonName);
    }
}
