/*
 * Builds a self-running showcase of wave generators in code. Build sets the light, the camera and
 * the drifting background, then calls one small factory per wave and hands the resulting list to
 * the WaveManager in playing order. The factories go through Wave, which creates the object and
 * fills in the shared settings; they then overwrite whatever their pattern needs different. All
 * the generators exist from the start, so the spacing between waves comes from their delay
 * settings and not from when they are created.
 */
using RoboShift.Art.Jet.Craft;
using RoboShift.Kits.WavePatterns;
using RoboShift.Prefabs;
using TwoDEnemyWavePatterns;

namespace RoboShift.Scenes;

/// <summary>
/// A developer's look at the wave pattern generators: one after the other, each lays out its wave on the flat
/// plane in front of the camera and sends it across (a stream, a sine, a ring, a worm, an arrow head, a spinning
/// row, a sunflower burst, a flipping pinwheel), over drifting rocks. No menu leads to it: start it with
/// --scene WavePatterns.
/// </summary>
public static class WavePatternsScene
{
    public const string Name = SceneNames.WavePatterns;

    /// <summary>Each wave's objects go this long after they appear.</summary>
    public const float ObjectLife = 14f;

    public static void Build(Scene scene)
    {
        RenderSettings.skyColor = JetCraftPalette.InsectBlack;
        RenderSettings.ambientLight = new Color(0.55f, 0.55f, 0.65f);
        RenderSettings.fog = false;
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        // The waves lie on z = 0, 22 units ahead. If the 45 degree angle is vertical, about 9.1
        // units show above and below the centre, and at 16:9 about 16.2 to each side, so a spawn
        // point at x = 17 is just out of view. Moving the camera or changing the angle means
        // checking those points again.
        camera.transform.position = new Vector3(0f, 0f, -22f);
        var view = camera.AddComponent<Camera>();
        view.fieldOfView = 45f;
        view.clearFlags = CameraClearFlags.SolidColor;
        view.backgroundColor = JetCraftPalette.InsectBlack;
        var sun = new GameObject("Sun");
        sun.transform.rotation = Rotation.Euler(25f, 20f, 0f);
        RenderSettings.sun = sun.AddComponent<Light>();

        var doodads = new GameObject("Doodads").AddComponent<DoodadSpawner>();
        doodads.asteroids.Add(WavePatternPrefabs.Asteroid);
        doodads.planets.Add(WavePatternPrefabs.Planet);
        (doodads.asteroidSpawnDelay, doodads.planetSpawnDelay, doodads.life) = (3f, 14f, 28f);

        var waves = new GameObject("Waves");
        // The order here is the order handed to the manager. Moving an entry also moves its
        // PreStartDelayTime, which is tuned to the wave before it.
        var list = new List<Component?>
        {
            Wave<StandardWaveGenerator>(waves, "Stream", WavePatternPrefabs.Dart, count: 6, delay: 0.45f, at: new Vector2(17f, 5f)),
            Sine(waves),
            Ring(waves),
            Worm(waves),
            Arrow(waves),
            Spinner(waves),
            Sunflower(waves),
            Pinwheel(waves),
        };
        // The list is assigned only once the component has been added, so code that runs during
        // AddComponent can't see it yet.
        new GameObject("WaveManager").AddComponent<WaveManager>().Waves = list;
        new GameObject("DemoSceneHelper").AddComponent<DemoSceneHelper>();
    }

    /// <summary>
    /// Shared defaults for each pattern. Callers change the returned component afterwards, so a
    /// value they set replaces the one given here.
    /// </summary>
    private static T Wave<T>(GameObject parent, string name, Prefab template, int count, float delay, Vector2 at) where T : WaveGeneratorBase, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var wave = go.AddComponent<T>();
        wave.waveName = name;
        wave.WaveObjectPrefab = template;
        wave.WaveSpawnCount = count;
        wave.Delay = delay;
        wave.SpawnPointPosition = at;
        wave.Speed = new Vector2(5f, 0f);
        wave.AutoDestruct = true;
        // At speed 5, 14 s covers 70 units, about twice the 34 between x = 17 and x = -17, so
        // objects are well out of view before they go.
        wave.AutoDestructTimer = ObjectLife;
        return wave;
    }

    private static SineWaveGenerator Sine(GameObject parent)
    {
        var sine = Wave<SineWaveGenerator>(parent, "Sine", WavePatternPrefabs.Bug, count: 10, delay: 0.3f, at: new Vector2(17f, 0f));
        (sine.Amplitude, sine.Omega) = (4f, 2.5f);
        return sine;
    }

    private static CircleWaveGenerator Ring(GameObject parent)
    {
        var ring = Wave<CircleWaveGenerator>(parent, "Ring", WavePatternPrefabs.Saucer, count: 10, delay: 0f, at: new Vector2(20f, 0f));
        ring.CircleSpawnDistanceFactor = 3.5f;
        ring.PreStartDelayTime = 1f;
        // The finished event comes with the ring: let it cross before the next wave.
        ring.Delay = 0f;
        return ring;
    }

    private static SegmentWaveGenerator Worm(GameObject parent)
    {
        var worm = Wave<SegmentWaveGenerator>(parent, "Worm", WavePatternPrefabs.Bug, count: 12, delay: 0.12f, at: new Vector2(17f, -3f));
        (worm.SegmentFollowDistance, worm.MovementFactor, worm.Amplitude, worm.Omega) = (1.1f, 8f, 3f, 2f);
        // This wait gives the ring time to cross: 5 s at speed 5 is 25 units.
        worm.PreStartDelayTime = 5f;
        return worm;
    }

    private static TriangleWaveGenerator Arrow(GameObject parent)
    {
        var arrow = Wave<TriangleWaveGenerator>(parent, "Arrow", WavePatternPrefabs.Arrow, count: 16, delay: 0f, at: new Vector2(17f, 0f));
        arrow.WaveObjectSeparationMultiplier = 1.4f;
        arrow.PreStartDelayTime = 4f;
        return arrow;
    }

    private static StandardRotatingWaveGenerator Spinner(GameObject parent)
    {
        var spinner = Wave<StandardRotatingWaveGenerator>(parent, "Spinner", WavePatternPrefabs.Dart, count: 7, delay: 0f, at: new Vector2(22f, 2f));
        (spinner.SeperationDistanceFactor, spinner.WaveRotationSpeed) = (1.5f, 90f);
        spinner.PreStartDelayTime = 6f;
        return spinner;
    }

    private static SpiralDiscWaveGenerator Sunflower(GameObject parent)
    {
        // Starts at the centre of the view instead of off its edge. Sixty objects at 0.06 s apart
        // take about 3.6 s to lay out.
        var disc = Wave<SpiralDiscWaveGenerator>(parent, "Sunflower", WavePatternPrefabs.Saucer, count: 60, delay: 0.06f, at: Vector2.Zero);
        (disc.SeperationDistanceFactor, disc.CoupleAngleToDirection, disc.ObjectRotation) = (6f, true, 0f);
        disc.PreStartDelayTime = 7f;
        disc.Speed = new Vector2(1.5f, 1.5f);
        // Replaces the shared 14 s life, since this burst drifts slowly from the centre and would
        // otherwise linger on screen.
        disc.AutoDestructTimer = 6f;
        return disc;
    }

    private static customSpirat Pinwheel(GameObject parent)
    {
        var pooler = new GameObject("Pinwheel Pooler");
        pooler.transform.position = new Vector3(0f, 0f, 0f);
        // 30 turns a minute is one turn every 2 s.
        pooler.AddComponent<RotationScript>().RotationsPerMinute = 30f;
        var pinwheel = Wave<customSpirat>(parent, "Pinwheel", WavePatternPrefabs.Arrow, count: 30, delay: 0.08f, at: Vector2.Zero);
        (pinwheel.Pooler, pinwheel.SeperationDistanceFactor) = (pooler.transform, 5f);
        // Clears the shared speed of 5, so the pattern stays centred on the turning pooler.
        pinwheel.Speed = Vector2.Zero;
        pinwheel.PreStartDelayTime = 7f;
        return pinwheel;
    }
}
