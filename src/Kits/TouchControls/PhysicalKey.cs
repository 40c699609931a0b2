namespace RoboShift.Kits.TouchControls;

using RoboShift.Platform.UI;

/// <summary>Reads a bound physical key; mouse buttons are ignored while the pointer is over the user interface.</summary>
internal static class PhysicalKey
{
    public static bool Held(KeyCode key)
    {
        if (!Input.GetKey(key)) return false;
        bool mouse = key is KeyCode.Mouse0 or KeyCode.Mouse1 or KeyCode.Mouse2;
        return !mouse || !EventSystem.IsPointerOverGameObject();
    }
}
