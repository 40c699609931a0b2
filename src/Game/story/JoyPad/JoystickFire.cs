namespace JoyPad.Input;

using RoboShift.Core;
using RoboShift.Platform.UI;

/// <summary>The on-screen fire button of the ball forms: held while a pointer presses it. One per scene.</summary>
public sealed class JoystickFire : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public static JoystickFire? instance;

    public bool _fire;

    static JoystickFire()
    {
        Engine.StaticsReset += static () => instance = null;
    }

    public bool Fire => _fire;

    protected override void Awake() => SingleInstance.ClaimFirst(ref instance, this);

    public void OnPointerDown(PointerEventData eventData) => _fire = true;

    public void OnPointerUp(PointerEventData eventData) => _fire = false;

    // A button switched off mid-press must not stay held.
    protected override void OnDisable() => _fire = false;
}
