namespace JoyPad.Input;

/// <summary>What the controllers read from the on-screen pad: a missing joystick is centred, a missing button is up.</summary>
public static class JoyPadReading
{
    public static float H => JoystickMove.instance is { } j && RoboShift.Platform.Objects.Object.IsAlive(j) ? j.H : 0f;
    public static float V => JoystickMove.instance is { } j && RoboShift.Platform.Objects.Object.IsAlive(j) ? j.V : 0f;
    public static bool Fire => JoystickFire.instance is { } f && RoboShift.Platform.Objects.Object.IsAlive(f) && f.Fire;
}
