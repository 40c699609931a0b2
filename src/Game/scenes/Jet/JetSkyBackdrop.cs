/*
 * Scatters small spheres below the play and groups them by depth, with a ParallaxLayer on each
 * group that holds its drift speed. Build passes one random generator through the three Layer
 * calls, then places the planet and moon by hand. It keeps no references, so the motion is left to
 * the ParallaxLayer components.
 */
using RoboShift.Art;
using RoboShift.Modes.Jetshooter;

namespace RoboShift.Scenes.Jet;

/// <summary>Deep space under the play: three star layers drifting down at different speeds, and slow far planets.</summary>
public static class JetSkyBackdrop
{
    public static readonly Color Space = Color.FromHex(0x070B1E);
    private static readonly Color NearStar = Color.FromHex(0xF4F7FB);
    private static readonly Color FarStar = Color.FromHex(0x7E8FC2);
    private static readonly Color Planet = Color.FromHex(0x2A2452);
    private static readonly Color PlanetRing = Color.FromHex(0x5A4A9A);

    public static void Build()
    {
        // The fixed seed repeats the same draws, so the sky comes out alike each time; changing an
        // earlier layer's count shifts the stars of the later ones.
        var random = new System.Random(11);
        Layer("FarStars", speed: 0.6f, count: 60, size: 0.05f, FarStar, height: -4f, random);
        Layer("MidStars", speed: 1.6f, count: 35, size: 0.08f, NearStar, height: -3f, random);
        Layer("NearStars", speed: 3.2f, count: 14, size: 0.05f, NearStar, height: -2f, random, streak: true);
        var planets = Shapes.Group("Planets");
        var layer = planets.AddComponent<ParallaxLayer>();
        layer.speed = 0.25f;
        Shapes.Make("Planet", PrimitiveType.Sphere, new Vector3(-2.2f, -6f, 3f), new Vector3(2.4f, 2.4f, 2.4f), Planet, planets.transform);
        Shapes.Make("Moon", PrimitiveType.Sphere, new Vector3(2.6f, -6f, -4f), new Vector3(0.9f, 0.9f, 0.9f), PlanetRing, planets.transform);
    }

    private static void Layer(string name, float speed, int count, float size, Color color, float height, System.Random random, bool streak = false)
    {
        var group = Shapes.Group(name);
        var layer = group.AddComponent<ParallaxLayer>();
        layer.speed = speed;
        // The camera looks straight down, so z is the screen's vertical: a streak of size 0.05 is
        // 0.4 long that way.
        var scale = streak ? new Vector3(size, size, size * 8f) : new Vector3(size, size, size);
        for (int i = 0; i < count; i++)
        {
            // NextDouble stays below 1, so x runs from -4 to just under 4 and z from -8 to just
            // under 8, past the view's half-height of 6.4.
            var at = new Vector3(-4f + 8f * (float)random.NextDouble(), height, -8f + 16f * (float)random.NextDouble());
            Shapes.Make("Star", PrimitiveType.Sphere, at, scale, color, group.transform);
        }
    }
}
