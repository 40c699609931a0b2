namespace RoboShift.Art;

/// <summary>The game's colours: a bright toy world with navy menus and warm accents.</summary>
public static class Palette
{
    public static readonly Color MenuBackground = FromHex(0x1B2A4A);
    public static readonly Color MenuBackgroundDeep = FromHex(0x111C33);
    public static readonly Color Panel = FromHex(0x26395F);
    public static readonly Color PanelLight = FromHex(0x34507F);
    public static readonly Color Overlay = new(0.04f, 0.06f, 0.12f, 0.93f);
    public static readonly Color Accent = FromHex(0xFFB627);
    public static readonly Color AccentDark = FromHex(0xD98E04);
    public static readonly Color Go = FromHex(0x3CC46A);
    public static readonly Color Danger = FromHex(0xE8504A);
    public static readonly Color Sky = FromHex(0x4FB3F6);
    public static readonly Color Coin = FromHex(0xFFD23F);
    public static readonly Color Germ = FromHex(0x5CE1E6);
    public static readonly Color TextLight = FromHex(0xF4F7FB);
    public static readonly Color TextMuted = FromHex(0xA9B8D4);
    public static readonly Color TextDark = FromHex(0x1B2A4A);
    public static readonly Color Locked = FromHex(0x59657A);

    /// <summary>Wheel sectors alternate between these so neighbours never share a colour.</summary>
    public static readonly Color[] WheelSectors =
    {
        FromHex(0xFF6B6B), FromHex(0xFFD23F), FromHex(0x4FB3F6), FromHex(0x3CC46A), FromHex(0xB47CFF),
    };

    /// <summary>Body colours offered for the robot.</summary>
    public static readonly Color[] BodyColors =
    {
        FromHex(0xE8504A), FromHex(0x4FB3F6), FromHex(0x3CC46A), FromHex(0xFFB627), FromHex(0xB47CFF), FromHex(0xF4F7FB),
    };

    public static Color FromHex(int rgb) =>
        Color.FromBytes((byte)((rgb >> 16) & 0xFF), (byte)((rgb >> 8) & 0xFF), (byte)(rgb & 0xFF));
}
