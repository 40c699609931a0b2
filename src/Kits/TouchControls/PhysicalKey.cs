namespace RoboShift.Kits.TouchControls;

using RoboShift.Platform.UI;

/// <summary>Reads a bound physical key; mouse buttons are ignored while the pointer is over the user interface.</summary>
internal static class PhysicalKey
{
    public static bool Held(KeyCode key)
    {
        // A key tapped and let go between two polls arrives down and up in one frame: it counts for that frame.
        if (!Input.GetKey(key) && !Input.GetKeyDown(key)) return false;
        bool mouse = key is KeyCode.Mouse0 or KeyCode.Mouse1 or KeyCode.Mouse2;
        return !mouse || !EventSystem.IsPointerOverGameObject();
    }
}
