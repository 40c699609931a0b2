using RoboShift.Art;
using RoboShift.Art.Endless;
using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Kits.Pooling;
using RoboShift.Modes.Endless;
using RoboShift.Modes.Endless.Race;
using RoboShift.Prefabs;
using RoboShift.Scenes.EndlessRace;

namespace RoboShift.Scenes;

/// <summary>
/// The endless race (<see cref="SceneNames.EndlessRace"/>): a four-lane road that never ends, traffic coming the
/// other way ever faster, the chosen car (and the robot it turns into) with pedals, steering and a gun, and the
/// race's screens.
/// </summary>
public static class EndlessRaceScene
{
    public const string Name = SceneNames.EndlessRace;

    public static readonly Vector3 StartAt = new(RaceRoad.LaneX(2), 0f, 10f);

    /// <summary>Traffic appears this far ahead: at 240 km/h against it, three and a half seconds to react.</summary>
    public const float SpawningDistance = 320f;
    public const float FogStart = 80f, FogEnd = 345f;

    /// <summary>
    /// The first half-minute's gap between oncoming cars. At two seconds four lanes looked empty; a car a second keeps
    /// the road busy and still leaves the first speed step (0.6 s) a clear rise.
    /// </summary>
    public const float OpeningSpawnDelay = 1f;

    public static void Build(Scene scene)
    {
        ServiceObjects.Add();
        SoundPlayers.Add();
        var sounds = GameSounds.Shared;
        var fog = RoadPalette.DayFog[0];
        Daylight.Set(new Color(0.55f, 0.58f, 0.64f), fog, FogStart, FogEnd);
        RenderSettings.skyColor = RoadPalette.DaySky;

        var camera = new GameObject("Race Camera");
        var cam = camera.AddComponent<Camera>();
        cam.farClipPlane = FogEnd + 40f;
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = fog;
        camera.AddComponent<AudioListener>();
        var follow = camera.AddComponent<RoadCamera>();
        follow.hitShake = 0.9f;
        follow.hitShakeSeconds = 0.6f;

        RaceRoad.Build();
        int paint = Math.Clamp(GameManager.Instance.CarPlayer, 0, VehiclePrefabs.CarPaints.Length - 1);
        var car = RacePrefabs.PlayerCar(VehiclePrefabs.CarPaints[paint], PlayerColour.Chosen(), StartAt, out var gun);
        follow.target = car.transform;
        RaceRoad.EndOfRoad(car.transform);

        var handlerObject = new GameObject("EndlessHandler") { tag = GameManager.ControllerTag };
        var handler = handlerObject.AddComponent<EndlessHandler>();
        handler.CarPlayer = car;
        handler.endlessPlayer_Cam = follow;
        handler.sfxSource = handlerObject.AddComponent<AudioSource>();
        handler.sfxSource.playOnAwake = false;
        handler.sfxSource.outputAudioMixerGroup = GameAudioMixer.SFX;
        handler.rewardSound = sounds[SoundId.Cash];
        handlerObject.AddComponent<RunMusic>();
        handlerObject.AddComponent<HoldUnderFullScreenAd>();

        var spawner = new GameObject("Traffic_Spawner").AddComponent<TrafficSpawner>();
        spawner.SpawnPoints = RaceRoad.SpawnPoints();
        spawner.SpawningDist = SpawningDistance;
        spawner.carSpawnDelay = OpeningSpawnDelay;
        spawner.TrafficCar = new[]
        {
            RacePrefabs.Traffic("Oncoming Blue", TrafficArt.Saloon(TrafficArt.Paints[0]), TrafficArt.CarLength, speed: 18f),
            RacePrefabs.Traffic("Oncoming White", TrafficArt.Saloon(TrafficArt.Paints[1]), TrafficArt.CarLength, speed: 22f),
            RacePrefabs.Traffic("Oncoming Green", TrafficArt.Saloon(TrafficArt.Paints[2]), TrafficArt.CarLength, speed: 15f),
            RacePrefabs.Traffic("Oncoming Van", TrafficArt.Van(TrafficArt.Paints[3]), TrafficArt.VanLength, speed: 13f),
        };
        // Off until the race's first half second has passed.
        spawner.enabled = false;
        handler.Traffic_Spawner = spawner;
        Pool(TrafficSpawner.PoolName);
        Pool(PlayerFx.EffectsPool);
        Pool(RaceGun.ShotPool);

        var steering = handlerObject.AddComponent<Ai_Behaviour>();
        steering.PlayerCar = car;
        var controller = car.GetComponent<Kits.Cars.RaceCarController>()!;
        RaceHud.Build(handler, steering, controller, gun);
        controller.gasPedal = steering.RaceBtn;
        controller.brakePedal = steering.BrakeBtn;
        var keys = handlerObject.AddComponent<RaceKeys>();
        keys.handler = handler;
        keys.steering = steering;
    }

    private static void Pool(string name)
    {
        var go = new GameObject(name + " Pool");
        go.SetActive(false);
        go.AddComponent<SpawnPool>().poolName = name;
        go.SetActive(true);
    }
}
