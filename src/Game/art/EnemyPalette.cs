/*
 * Holds the fixed colours that the enemy models and effects share. Several are used for more than
 * their names suggest, so changing one can repaint an unrelated part; check its uses first.
 */
namespace RoboShift.Art;

/// <summary>Enemy colours: each kind of enemy reads at a glance, apart from the player's bright blue and from the scenery.</summary>
public static class EnemyPalette
{
    public static readonly Color Brawler = Color.FromHex(0xD7263D);
    public static readonly Color BrawlerDark = Color.FromHex(0x7A1020);
    public static readonly Color Gunner = Color.FromHex(0x8E44AD);
    public static readonly Color GunnerDark = Color.FromHex(0x4A2060);
    public static readonly Color Coward = Color.FromHex(0xF2C14E);
    public static readonly Color CowardDark = Color.FromHex(0x9A7420);
    public static readonly Color Companion = Color.FromHex(0x2EC4B6);
    public static readonly Color CompanionDark = Color.FromHex(0x15706A);
    public static readonly Color Metal = Color.FromHex(0x5C6370);
    public static readonly Color Eye = Color.FromHex(0xFFF275);
    public static readonly Color Car = Color.FromHex(0x2B2D42);
    public static readonly Color CarStripe = Color.FromHex(0xEF233C);
    /// <summary>
    /// Also covers the body and glass of a charred car.
    /// </summary>
    public static readonly Color Tyre = Color.FromHex(0x1A1A1A);
    public static readonly Color Ship = Color.FromHex(0x6C757D);
    /// <summary>
    /// Also tints the glass of an uncharred car.
    /// </summary>
    public static readonly Color ShipGlow = Color.FromHex(0x00F5D4);
    public static readonly Color AirItem = Color.FromHex(0xFF7F11);
    /// <summary>
    /// Also the stripe on a charred car, besides the back of the health bar.
    /// </summary>
    public static readonly Color HealthBack = Color.FromHex(0x1B1B1B);
    public static readonly Color HealthFill = Color.FromHex(0x4CD964);
    public static readonly Color Fire = Color.FromHex(0xFF9F1C);
    /// <summary>
    /// Alpha is zero because explosions end on this colour: their particles fade out as they
    /// darken.
    /// </summary>
    public static readonly Color Smoke = new(0.25f, 0.25f, 0.25f, 0f);
}
