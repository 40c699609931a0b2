namespace RoboShift.Kits.TouchControls;

/// <summary>
/// One row of the control table: what the player does, the keys and mouse buttons shown for it (and a few
/// more that also work, such as the arrows), the gamepad buttons, and the virtual buttons and keys they hold.
/// </summary>
public sealed record Control(
    string Action,
    KeyCode[] Keys,
    KeyCode[] Pad,
    string[] Buttons,
    KeyCode[] VirtualKeys,
    KeyCode[]? AlsoKeys = null,
    string? KeysText = null,
    string? PadText = null)
{
    /// <summary>The keys as the game prints them: "F / LMB", "SPACE", "1".</summary>
    public string KeyLabel => KeysText ?? KeyLabels.Join(Keys);

    /// <summary>The gamepad buttons as the game prints them: "X", "D-PAD LEFT".</summary>
    public string PadLabel => PadText ?? KeyLabels.Join(Pad);

    /// <summary>Every physical key or button that drives this row.</summary>
    public KeyCode[] AllKeys()
    {
        var also = AlsoKeys ?? Array.Empty<KeyCode>();
        var all = new KeyCode[Keys.Length + also.Length + Pad.Length];
        Keys.CopyTo(all, 0);
        also.CopyTo(all, Keys.Length);
        Pad.CopyTo(all, Keys.Length + also.Length);
        return all;
    }
}
