using RoboShift.Core;
using RoboShift.Kits.Cars;
using RoboShift.Kits.Pooling;
using RoboShift.Modes.Endless.Race;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Modes.Race;

/// <summary>The real "Endless Race" scene on a headless host, with helpers that put traffic where a test needs it.</summary>
public sealed class RaceWorld : IDisposable
{
    public HeadlessHost Host { get; }

    private RaceWorld(Color? robotColour)
    {
        Host = new HeadlessHost(GameScenes.Create());
        if (robotColour is { } chosen) RoboShift.Flow.Plix_PlayerSelection.playerColor = chosen;
        Host.LoadScene(SceneNames.EndlessRace);
        Host.Step();
    }

    /// <summary>The race, with the robot colour picked in the player selection when one is given.</summary>
    public static RaceWorld Start(Color? robotColour = null) => new(robotColour);

    public EndlessHandler Handler => EndlessHandler.instance!;
    public GameObject Car => Handler.CarPlayer!;
    public RaceCarController Controller => Car.GetComponent<RaceCarController>()!;
    public TrafficSpawner Spawner => Handler.Traffic_Spawner!;

    public string SavePath => Path.Combine(Host.DataPath, Plix_SaveLoad.FileName);

    public SaveData? Saved => File.Exists(SavePath)
        ? System.Text.Json.JsonSerializer.Deserialize<SaveData>(File.ReadAllText(SavePath), new System.Text.Json.JsonSerializerOptions { IncludeFields = true })
        : null;

    /// <summary>A traffic car from the race's pool, <paramref name="ahead"/> metres in front of the player's car in its lane.</summary>
    public TrafficCarBehaviour CarAhead(float ahead, float? x = null)
    {
        var p = Car.transform.position;
        var go = PoolManager.Get(TrafficSpawner.PoolName)!.Spawn(Spawner.TrafficCar[0], new Vector3(x ?? p.X, 0f, p.Z + ahead), Rotation.Euler(0f, 180f, 0f));
        return go.GetComponent<TrafficCarBehaviour>()!;
    }

    /// <summary>Takes the player's car out of the physics, so no traffic can end the race.</summary>
    public void Untouchable() => Car.GetComponent<BoxCollider>()!.enabled = false;

    public void Dispose() => Host.Dispose();
}
