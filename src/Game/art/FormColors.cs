namespace RoboShift.Art;

/// <summary>Colours of the player's forms, from the game palette plus the few metal and rubber tones they need.</summary>
public static class FormColors
{
    public static readonly Color Steel = Color.FromHex(0xC9D3E3);
    public static readonly Color Joint = Color.FromHex(0x3B4357);
    public static readonly Color Trim = Color.FromHex(0x2E6BD8);
    public static readonly Color Visor = Palette.Germ;
    public static readonly Color Accent = Palette.Accent;
    public static readonly Color Tyre = Color.FromHex(0x1E2129);
    public static readonly Color Rim = Color.FromHex(0x9AA5B8);
    public static readonly Color Glass = Color.FromHex(0x7FD3FF);
    public static readonly Color Rotor = Color.FromHex(0x2A2F3A);
    public static readonly Color Fire = Color.FromHex(0xFF7A1A);
    public static readonly Color Ice = Color.FromHex(0xBFF3FF);
    public static readonly Color Ball = Palette.Danger;
}
