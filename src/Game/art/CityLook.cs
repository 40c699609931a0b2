namespace RoboShift.Art;

/// <summary>
/// How the story city looks in one map: ground, roads, facades, props, sky and the haze of the distance. The
/// layout and the play are the same in every map; only these change.
/// </summary>
public sealed record CityLook(
    string Name,
    Color Ground,
    Color Outskirts,
    Color Asphalt,
    Color Stripe,
    Color Ramp,
    Color Crate,
    Color Barrel,
    Color Roof,
    Color[] Facades,
    Color Sky,
    Color Fog,
    Color Ambient,
    float FogStart,
    float FogEnd,
    bool Desert)
{
    /// <summary>The green downtown block under a blue sky.</summary>
    public static readonly CityLook Downtown = new(
        "Downtown",
        Ground: Color.FromHex(0x7CC46A), Outskirts: Color.FromHex(0x6DB35C), Asphalt: Color.FromHex(0x3E4450), Stripe: Color.FromHex(0xF2F2E6),
        Ramp: Color.FromHex(0xD9A441), Crate: Color.FromHex(0xB07A45), Barrel: Palette.Danger, Roof: Palette.MenuBackgroundDeep,
        Facades: new[] { Color.FromHex(0xE9A86B), Color.FromHex(0x8FB8DE), Color.FromHex(0xE07A7A), Color.FromHex(0xC9C2B2), Color.FromHex(0x9CD3A8), Color.FromHex(0xB59BD9) },
        Sky: Palette.Sky, Fog: Palette.Sky, Ambient: new Color(0.55f, 0.58f, 0.65f), FogStart: 70f, FogEnd: 160f, Desert: false);

    /// <summary>A sun-baked desert town: sand for grass, dusty tarmac, adobe walls, cacti and rocks, a hazy sky.</summary>
    public static readonly CityLook DesertTown = new(
        "Desert",
        Ground: Color.FromHex(0xE4C590), Outskirts: Color.FromHex(0xD9B47A), Asphalt: Color.FromHex(0x6B5E52), Stripe: Color.FromHex(0xF5E6C4),
        Ramp: Color.FromHex(0xA8643A), Crate: Color.FromHex(0x9C6B3E), Barrel: Color.FromHex(0x4F7CAC), Roof: Color.FromHex(0x8C4A2F),
        Facades: new[] { Color.FromHex(0xD8A470), Color.FromHex(0xC98B5A), Color.FromHex(0xE8C79A), Color.FromHex(0xB9774D), Color.FromHex(0xF0D9B5), Color.FromHex(0xCF9F6C) },
        Sky: Color.FromHex(0xF2C98B), Fog: Color.FromHex(0xF0D3A2), Ambient: new Color(0.68f, 0.6f, 0.5f), FogStart: 45f, FogEnd: 130f, Desert: true);

    /// <summary>Cactus green and the sandstone of the rocks, for the desert's own props.</summary>
    public static readonly Color Cactus = Color.FromHex(0x4E8F3A);
    public static readonly Color Sandstone = Color.FromHex(0xB5835A);
}
