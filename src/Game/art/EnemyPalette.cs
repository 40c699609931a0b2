namespace RoboShift.Art;

/// <summary>Enemy colours: each kind of enemy reads at a glance, apart from the player's bright blue and from the scenery.</summary>
public static class EnemyPalette
{
    public static readonly Color Brawler = Palette.FromHex(0xD7263D);
    public static readonly Color BrawlerDark = Palette.FromHex(0x7A1020);
    public static readonly Color Gunner = Palette.FromHex(0x8E44AD);
    public static readonly Color GunnerDark = Palette.FromHex(0x4A2060);
    public static readonly Color Coward = Palette.FromHex(0xF2C14E);
    public static readonly Color CowardDark = Palette.FromHex(0x9A7420);
    public static readonly Color Companion = Palette.FromHex(0x2EC4B6);
    public static readonly Color CompanionDark = Palette.FromHex(0x15706A);
    public static readonly Color Metal = Palette.FromHex(0x5C6370);
    public static readonly Color Eye = Palette.FromHex(0xFFF275);
    public static readonly Color Car = Palette.FromHex(0x2B2D42);
    public static readonly Color CarStripe = Palette.FromHex(0xEF233C);
    public static readonly Color Tyre = Palette.FromHex(0x1A1A1A);
    public static readonly Color Ship = Palette.FromHex(0x6C757D);
    public static readonly Color ShipGlow = Palette.FromHex(0x00F5D4);
    public static readonly Color AirItem = Palette.FromHex(0xFF7F11);
    public static readonly Color HealthBack = Palette.FromHex(0x1B1B1B);
    public static readonly Color HealthFill = Palette.FromHex(0x4CD964);
    public static readonly Color Fire = Palette.FromHex(0xFF9F1C);
    public static readonly Color Smoke = new(0.25f, 0.25f, 0.25f, 0f);
}
