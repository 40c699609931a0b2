using RoboShift.Core;
using RoboShift.Kits.Brawler;
using RoboShift.Modes.Boxing;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Modes.Boxing;

/// <summary>
/// The real "Boxing" scene at a chosen level, with the record set up before it wakes, and the player's view of it:
/// the controller, the fighter, the panels, the save file and the analytics.
/// </summary>
public sealed class BoxingHall : IDisposable
{
    private BoxingHall(int level, Action<SaveData>? record, Action<UI>? beforeFirstFrame)
    {
        Host = new HeadlessHost(GameScenes.Create());
        var run = GameManager.Instance;
        run.CurrentMode = Mode.Boxing;
        run.CurrentLevelBoxing = level;
        run.CurrentPlayer = 0;
        record?.Invoke(Progress.Record);
        // A real run reaches the hall through the splash, where the analytics service became ready.
        RoboShift.Services.FirebaseAnalytics.isReady = true;
        RoboShift.Platform.Services.OutsideServices.Current.Analytics.SetAnalyticsCollectionEnabled(true);
        Host.LoadScene(SceneNames.Boxing);
        beforeFirstFrame?.Invoke(Controller);
        Host.Step();
    }

    public static BoxingHall Start(int level = 1, Action<SaveData>? record = null, Action<UI>? beforeFirstFrame = null) =>
        new(level, record, beforeFirstFrame);

    public HeadlessHost Host { get; }
    public UI Controller => UI.ui_Instance ?? Object.FindObjectOfType<UI>(includeInactive: true)!;
    public PlayerFighter Fighter => Controller.players[0].GetComponent<PlayerFighter>()!;
    public BrawlHealth FighterHealth => Fighter.Health!;
    public BrawlArena Arena => Controller.arena!;
    public SaveData Record => Progress.Record;
    public Level CurrentLevel => Controller.level[Controller.currentLevel];

    public bool Shown(GameObject? panel) => panel is { activeInHierarchy: true };

    /// <summary>The record as written in the save file, or null before the first save.</summary>
    public SaveData? Saved
    {
        get
        {
            var path = Path.Combine(Host.DataPath, Plix_SaveLoad.FileName);
            return File.Exists(path)
                ? System.Text.Json.JsonSerializer.Deserialize<SaveData>(File.ReadAllText(path), new System.Text.Json.JsonSerializerOptions { IncludeFields = true })
                : null;
        }
    }

    public IEnumerable<string> Events => RoboShift.Platform.Services.OutsideServices.Current.Analytics.Events.Select(e => e.Name);

    /// <summary>Every enemy of the level beaten, as the kit reports them.</summary>
    public void BeatEveryone() => Controller.targetGain = CurrentLevel.TotalTarget;

    /// <summary>Puts the fighter on a spot of the ring at once (its body too).</summary>
    public void Place(Vector3 at)
    {
        Fighter.transform.position = at;
        if (Fighter.GetComponent<Rigidbody>() is { } body) body.position = at;
    }

    public void Dispose() => Host.Dispose();
}
