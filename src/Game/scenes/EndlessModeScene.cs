using RoboShift.Art;
using RoboShift.Art.Endless;
using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Kits.Pooling;
using RoboShift.Modes.Endless;
using RoboShift.Modes.Endless.EndlessMode;
using RoboShift.Prefabs;
using RoboShift.Scenes.Endless;

namespace RoboShift.Scenes;

/// <summary>
/// The endless run (<see cref="SceneNames.EndlessMode"/>): the never-ending five-lane road, the chosen character's
/// car, the traffic with its enemy cars, the checkpoints, the pickups, day or night, and the run's screens.
/// </summary>
public static class EndlessModeScene
{
    public const string Name = SceneNames.EndlessMode;

    /// <summary>Where the player starts: the middle lane, a little into the first patch ahead of the one behind.</summary>
    public static readonly Vector3 SpawnAt = new(0f, 0f, 10f);

    /// <summary>Checkpoints stand this far apart (the offset is added to each gate in turn).</summary>
    public static readonly Vector3 CheckpointOffset = new(0f, 0f, -450f);

    /// <summary>Fog ends before the far patch, so a patch moved ahead is never seen arriving.</summary>
    public const float FogStart = 70f, FogEnd = 330f;

    public static void Build(Scene scene)
    {
        ServiceObjects.Add();
        SoundPlayers.Add();
        var run = GameManager.Instance;
        int level = Math.Max(1, run.CurrentLevel);
        bool night = run.CurrentEnvironment == 2;
        var sounds = GameSounds.Shared;

        var fog = night ? RoadPalette.NightFog : RoadPalette.DayFog;
        int start = EndlessRoad.StartKind(level, night);
        var camera = Camera(fog[start]);
        Sky(night, fog[start]);

        // The controller first: it spawns the car in its first frame, before the pickups look for it.
        var controllerObject = new GameObject("GameplayController") { tag = GameManager.ControllerTag };
        var c = controllerObject.AddComponent<GameplayController>();
        c.spawnPoint = Shapes.Joint("Spawn Point", null, SpawnAt).transform;
        int car = Math.Clamp(run.CarPlayer, 0, VehiclePrefabs.CarPaints.Length - 1);
        c.players = new[] { EndlessPrefabs.PlayerCar(VehiclePrefabs.CarPaints[car]) };
        c.checkpointPrefab = EndlessPrefabs.Checkpoint(EndlessRoad.HalfWidth, sounds[SoundId.StarReveal]);
        c.checkpointSpawnOffset = CheckpointOffset;
        c.levelFailedSfx = sounds[SoundId.Hurt];

        var lanes = EndlessRoad.BuildLanes();
        var laneManager = new GameObject("LaneManager").AddComponent<LaneManager>();
        laneManager.totalLanes = lanes;
        laneManager.currentLane = EndlessRoad.Lanes / 2;
        var input = new GameObject("InputManager").AddComponent<InputManager>();

        EndlessRoad.Build(level, night, fog);
        Traffic(lanes, camera.transform, level);
        Pool(PlayerFx.EffectsPool);
        Pool(PlayerGun.ShotPool);
        Pool(Checkpoint.Pool);

        EndlessHud.Build(c, input, level);
        controllerObject.AddComponent<EndlessKeys>().controller = c;
        controllerObject.AddComponent<RunMusic>();
        controllerObject.AddComponent<HoldUnderFullScreenAd>();
    }

    private static Camera Camera(Color fog)
    {
        var go = new GameObject("Player Camera");
        var camera = go.AddComponent<Camera>();
        camera.farClipPlane = FogEnd + 40f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = fog;
        var cull = new float[32];
        cull[EndlessRoad.PickupLayer] = EndlessRoad.PickupDrawDistance;
        camera.layerCullDistances = cull;
        go.AddComponent<AudioListener>();
        go.AddComponent<RoadCamera>();
        go.transform.position = SpawnAt + new Vector3(0f, 4f, -10f);
        return camera;
    }

    /// <summary>Day and night records; the switcher applies the one chosen in level selection.</summary>
    private static void Sky(bool night, Color fog)
    {
        RenderSettings.fog = true;
        RenderSettings.fogColor = fog;
        RenderSettings.fogStartDistance = FogStart;
        RenderSettings.fogEndDistance = FogEnd;
        RenderSettings.ambientLight = night ? new Color(0.22f, 0.25f, 0.38f) : new Color(0.55f, 0.58f, 0.64f);
        var sun = Daylight.Set(RenderSettings.ambientLight, fog, FogStart, FogEnd);
        sun.gameObject.name = "Sun";
        var moon = new GameObject("Moon").AddComponent<Light>();
        moon.transform.rotation = Rotation.Euler(35f, 40f, 0f);
        moon.color = new Color(0.55f, 0.62f, 0.9f);
        moon.intensity = 0.55f;
        moon.enabled = false;
        RenderSettings.skyColor = night ? RoadPalette.NightSky : RoadPalette.DaySky;
        var switcher = new GameObject("SkyboxSwitcher").AddComponent<SkyboxSwitcher>();
        switcher.skyboxs = new[]
        {
            new GameplaySkybox { environment = EnvironmentEnum.DAY, Sky = new Material("Day Sky") { color = RoadPalette.DaySky }, Light = sun, enableFog = true, fogColor = fog },
            new GameplaySkybox { environment = EnvironmentEnum.NIGHT, Sky = new Material("Night Sky") { color = RoadPalette.NightSky }, Light = moon, enableFog = true, fogColor = fog },
        };
        // Without a chosen environment the day stands.
        if (night) switcher.Select(EnvironmentEnum.NIGHT);
    }

    /// <summary>Three saloons, a van and the enemy car; more of each from level to level, up to a busy road.</summary>
    private static void Traffic(Transform[] lanes, Transform camera, int level)
    {
        var pool = new GameObject("Traffic").AddComponent<HR_TrafficPooling>();
        pool.lines = lanes;
        pool.reference = camera;
        int copies = Math.Min(2 + level / 2, 4);
        pool.trafficCars = new[]
        {
            Cars(EndlessPrefabs.Traffic("Blue Saloon", TrafficArt.Saloon(TrafficArt.Paints[0]), TrafficArt.CarLength, topSpeed: 70f), copies),
            Cars(EndlessPrefabs.Traffic("White Saloon", TrafficArt.Saloon(TrafficArt.Paints[1]), TrafficArt.CarLength, topSpeed: 80f), copies),
            Cars(EndlessPrefabs.Traffic("Green Saloon", TrafficArt.Saloon(TrafficArt.Paints[2]), TrafficArt.CarLength, topSpeed: 60f), copies),
            Cars(EndlessPrefabs.Traffic("Van", TrafficArt.Van(TrafficArt.Paints[3]), TrafficArt.VanLength, topSpeed: 55f), copies),
            Cars(EndlessPrefabs.EnemyCar, 2),
        };
    }

    private static HR_TrafficPooling.TrafficCars Cars(Prefab template, int copies) => new() { trafficCar = template, frequence = copies };

    private static void Pool(string name)
    {
        var go = new GameObject(name + " Pool");
        go.SetActive(false);
        go.AddComponent<SpawnPool>().poolName = name;
        go.SetActive(true);
    }
}
