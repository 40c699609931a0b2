/*
 * Keeps two flags and two axis values in one mutable object, where each stays until overwritten.
 */
namespace RoboShift.Story;

/// <summary>This frame's aim-and-shoot input, filled by <see cref="aimNshootInput"/>.</summary>
public sealed class InputValue
{
    public bool Aim;
    public bool Fire;
    public float TouchPadMouseX;
    public float TouchPadMouseY;

    /// <summary>
    /// Stores all four as given, with no clamping, so an idle input must be passed as false or zero
    /// to clear it.
    /// </summary>
    public void AssignValue(bool aim, bool fire, float x, float y)
    {
        Aim = aim;
        Fire = fire;
        TouchPadMouseX = x;
        TouchPadMouseY = y;
    }
}
