/*
 * Turns key codes into the text shown to the player. A control row without its own text hands its
 * key array to Join, which names each code through Of. Nothing is stored, so a label depends on
 * the codes alone.
 */
namespace RoboShift.Kits.TouchControls;

/// <summary>How keys, mouse buttons and gamepad buttons are named on screen.</summary>
public static class KeyLabels
{
    /// <summary>
    /// The digit, letter and F-key arms count from the first code of their range, so F11 gives 1 +
    /// 10, "F11". Codes without an arm fall back to their upper-cased enum name.
    /// </summary>
    public static string Of(KeyCode key) => key switch
    {
        KeyCode.Mouse0 => "LMB",
        KeyCode.Mouse1 => "RMB",
        KeyCode.Space => "SPACE",
        KeyCode.LeftShift or KeyCode.RightShift => "SHIFT",
        KeyCode.Escape => "ESC",
        KeyCode.Return => "ENTER",
        KeyCode.LeftArrow => "LEFT",
        KeyCode.RightArrow => "RIGHT",
        KeyCode.UpArrow => "UP",
        KeyCode.DownArrow => "DOWN",
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((char)('0' + (key - KeyCode.Alpha0))).ToString(),
        >= KeyCode.A and <= KeyCode.Z => ((char)('A' + (key - KeyCode.A))).ToString(),
        >= KeyCode.F1 and <= KeyCode.F12 => "F" + (1 + (key - KeyCode.F1)),
        ControlScheme.PadA => "A",
        ControlScheme.PadB => "B",
        ControlScheme.PadX => "X",
        ControlScheme.PadY => "Y",
        ControlScheme.PadLeftBumper => "LB",
        ControlScheme.PadRightBumper => "RB",
        ControlScheme.PadBack => "BACK",
        ControlScheme.PadStart => "START",
        ControlScheme.PadLeftStickClick => "L3",
        ControlScheme.PadRightStickClick => "R3",
        ControlScheme.PadUp => "D-PAD UP",
        ControlScheme.PadDown => "D-PAD DOWN",
        ControlScheme.PadLeft => "D-PAD LEFT",
        ControlScheme.PadRight => "D-PAD RIGHT",
        _ => key.ToString().ToUpperInvariant(),
    };

    public static string Join(KeyCode[] keys)
    {
        // Rows without pad buttons, such as Confirm, pass an empty array, and keys[0] below would
        // throw.
        if (keys.Length == 0) return "";
        var label = Of(keys[0]);
        // Array order is kept: F, Mouse0 gives "F / LMB".
        for (int i = 1; i < keys.Length; i++) label += " / " + Of(keys[i]);
        return label;
    }
}
