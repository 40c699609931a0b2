using RoboShift.Core;
using RoboShift.Modes.Endless;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Modes.Endless;

/// <summary>
/// The real "EndlessMode" scene on a headless host, with the run state and record set before it loads:
/// the controller, the player's car and the road, and helpers that read like driving.
/// </summary>
public sealed class EndlessWorld : IDisposable
{
    public HeadlessHost Host { get; }

    private EndlessWorld(int level, int endlessLevel, int environment)
    {
        Host = new HeadlessHost(GameScenes.Create());
        GameManager.Instance.CurrentMode = Mode.Endless;
        GameManager.Instance.CurrentLevel = level;
        GameManager.Instance.CurrentEnvironment = environment;
        Progress.Record.EndlessLevel = endlessLevel;
        Host.LoadScene(SceneNames.EndlessMode);
        Host.Step();
    }

    public static EndlessWorld Start(int level = 1, int endlessLevel = 1, int environment = 0) => new(level, endlessLevel, environment);

    public GameplayController Run => GameplayController.Instance!;
    public GameObject Player => Run.player!;
    public PlayerControl Car => Player.GetComponent<PlayerControl>()!;
    public Rigidbody Body => Run.playerRb!;
    public LaneManager Lanes => LaneManager.Instance!;
    public HR_TrafficPooling Traffic => HR_TrafficPooling.instance!;
    public EnvironmentRegenerator Road => Object.FindObjectOfType<EnvironmentRegenerator>()!;

    public string SavePath => Path.Combine(Host.DataPath, Plix_SaveLoad.FileName);

    public SaveData? Saved => File.Exists(SavePath)
        ? System.Text.Json.JsonSerializer.Deserialize<SaveData>(File.ReadAllText(SavePath), new System.Text.Json.JsonSerializerOptions { IncludeFields = true })
        : null;

    /// <summary>Puts the car at a point of the road (keeping its lane) with its speed along the road.</summary>
    public void PlaceCar(float z, float? x = null)
    {
        var p = Player.transform.position;
        Body.position = new Vector3(x ?? p.X, p.Y, z);
        Player.transform.position = Body.position;
    }

    /// <summary>Keeps the run from ending on its own (clock, hits) while a test drives far.</summary>
    public void KeepAlive()
    {
        Run.gameplayTimeInSeconds = Math.Max(Run.gameplayTimeInSeconds, 30f);
        Run.totalGameplayTime = Math.Max(Run.totalGameplayTime, Run.gameplayTimeInSeconds);
        Run.allowedHits = 1000;
    }

    /// <summary>
    /// Drives ten seconds, kept alive, while the ad networks fill (their workers finishing each frame), then lifts
    /// the interstitial cap that so short a run is still inside.
    /// </summary>
    public void FillAdNetworks()
    {
        var services = RoboShift.Platform.Services.OutsideServices.Current;
        for (int i = 0; i < 600; i++)
        {
            KeepAlive();
            Host.Step();
            services.WaitForWorkers();
        }
        services.Overlay.Cap.Lift();
    }

    public void Dispose() => Host.Dispose();
}
