namespace RoboShift.Art;

/// <summary>The game's colours: a bright toy world with navy menus and warm accents.</summary>
public static class Palette
{
    public static readonly Color MenuBackground = Color.FromHex(0x1B2A4A);
    public static readonly Color MenuBackgroundDeep = Color.FromHex(0x111C33);
    public static readonly Color Panel = Color.FromHex(0x26395F);
    public static readonly Color PanelLight = Color.FromHex(0x34507F);
    public static readonly Color Overlay = new(0.04f, 0.06f, 0.12f, 0.93f);
    public static readonly Color Accent = Color.FromHex(0xFFB627);
    public static readonly Color AccentDark = Color.FromHex(0xD98E04);
    public static readonly Color Go = Color.FromHex(0x3CC46A);
    public static readonly Color Danger = Color.FromHex(0xE8504A);
    public static readonly Color Sky = Color.FromHex(0x4FB3F6);
    public static readonly Color Coin = Color.FromHex(0xFFD23F);
    public static readonly Color Germ = Color.FromHex(0x5CE1E6);
    public static readonly Color TextLight = Color.FromHex(0xF4F7FB);
    public static readonly Color TextMuted = Color.FromHex(0xA9B8D4);
    public static readonly Color TextDark = Color.FromHex(0x1B2A4A);
    public static readonly Color Locked = Color.FromHex(0x59657A);

    /// <summary>Wheel sectors alternate between these so neighbours never share a colour.</summary>
    public static readonly Color[] WheelSectors =
    {
        Color.FromHex(0xFF6B6B), Color.FromHex(0xFFD23F), Color.FromHex(0x4FB3F6), Color.FromHex(0x3CC46A), Color.FromHex(0xB47CFF),
    };

    /// <summary>Body colours offered for the robot.</summary>
    public static readonly Color[] BodyColors =
    {
        Color.FromHex(0xE8504A), Color.FromHex(0x4FB3F6), Color.FromHex(0x3CC46A), Color.FromHex(0xFFB627), Color.FromHex(0xB47CFF), Color.FromHex(0xF4F7FB),
    };

    /// <summary>Kept for callers outside art that still use it; same as <see cref="Color.FromHex"/>.</summary>
    public static Color FromHex(int rgb) => Color.FromHex((uint)rgb);
}
