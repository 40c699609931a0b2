/*
 * Holds the fixed colours that RoadPatchArt paints into its patch meshes, together with the fog
 * and sky colours for day and night. The groups follow the kinds of country, after the road
 * colours that they share. Since patch colours are baked in when a mesh is built, a changed value
 * shows only on meshes built afterwards. The readonly arrays can still have their entries
 * overwritten, and such a write would be seen by every user.
 */
namespace RoboShift.Art.Endless;

/// <summary>The colours of the endless road and its five kinds of country, by day and by night.</summary>
public static class RoadPalette
{
    public static readonly Color Asphalt = Color.FromHex(0x3A3F4B);
    public static readonly Color Marking = Color.FromHex(0xF4F7FB);
    public static readonly Color EdgeLine = Color.FromHex(0xFFC93C);
    /// <summary>
    /// Also paints the lamp heads by day, when they do not glow.
    /// </summary>
    public static readonly Color Kerb = Color.FromHex(0xB9C0CC);
    public static readonly Color Pavement = Color.FromHex(0xA9A39A);

    public static readonly Color CityGround = Color.FromHex(0x8E96A3);
    /// <summary>
    /// Picked by building number modulo the array's length, so entries may be added or removed, but
    /// the array must not be empty. Changing the count reshuffles which building gets which colour.
    /// </summary>
    public static readonly Color[] CityWalls = { Color.FromHex(0xE8DCC8), Color.FromHex(0x9CC3E6), Color.FromHex(0xF2A65A), Color.FromHex(0xC9D6DF), Color.FromHex(0xE58F8F) };
    public static readonly Color Window = Color.FromHex(0x2E4A6B);
    public static readonly Color LitWindow = Color.FromHex(0xFFE08A);

    public static readonly Color AutumnGround = Color.FromHex(0x9DB35A);
    public static readonly Color[] AutumnLeaves = { Color.FromHex(0xE07A2E), Color.FromHex(0xC94A2C), Color.FromHex(0xF2B134), Color.FromHex(0xA33B20) };
    public static readonly Color Trunk = Color.FromHex(0x6B4A2F);
    public static readonly Color Fence = Color.FromHex(0xEADBC0);

    public static readonly Color Sand = Color.FromHex(0xE8C98A);
    public static readonly Color Dune = Color.FromHex(0xD9AE66);
    public static readonly Color Cactus = Color.FromHex(0x4E9A4A);
    /// <summary>
    /// Used for both the small roadside rocks and the far mesa.
    /// </summary>
    public static readonly Color Rock = Color.FromHex(0xB07A4E);

    public static readonly Color Snow = Color.FromHex(0xF3F7FB);
    public static readonly Color SnowShade = Color.FromHex(0xD6E2EE);
    public static readonly Color Pine = Color.FromHex(0x2F6B4F);

    /// <summary>
    /// Serves as the ground colour under the bridge.
    /// </summary>
    public static readonly Color Water = Color.FromHex(0x2F8FCB);
    public static readonly Color Steel = Color.FromHex(0xC8553D);
    /// <summary>
    /// Besides the bridge's deck edges and piers, this paints the roof slabs in the city.
    /// </summary>
    public static readonly Color Concrete = Color.FromHex(0xBFC5CE);

    public static readonly Color LampPost = Color.FromHex(0x55606E);
    public static readonly Color LampGlow = Color.FromHex(0xFFE9A8);

    /// <summary>Fog of each patch type by day, in the order of the patch types.</summary>
    public static readonly Color[] DayFog =
    {
        Color.FromHex(0xBFD6EA), Color.FromHex(0xF1D9B5), Color.FromHex(0xF3E2BE), Color.FromHex(0xE4EEF6), Color.FromHex(0xB9DDF2),
    };

    /// <summary>Fog of each patch type by night.</summary>
    public static readonly Color[] NightFog =
    {
        Color.FromHex(0x16223A), Color.FromHex(0x221A2A), Color.FromHex(0x2A2236), Color.FromHex(0x1E2A40), Color.FromHex(0x102338),
    };

    public static readonly Color DaySky = Color.FromHex(0x7EC3F2);
    public static readonly Color NightSky = Color.FromHex(0x0E1628);
}
