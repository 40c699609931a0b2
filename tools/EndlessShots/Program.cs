using RoboShift.Core;
using RoboShift.Modes.Endless;
using RoboShift.Platform.Raylib;
using RoboShift.Scenes;

// Opens the endless run in a window at a chosen start and moment and saves the picture: a way to look at each
// patch kind by day and night and at the run's moments; or the endless race at one of its moments.
//   dotnet run --project tools/EndlessShots -- LEVEL day|night drive|magnet|booster|complete|timeup|wrecked FILE.png
//   dotnet run --project tools/EndlessShots -- race traffic|shot|robot|crash|glass FILE.png
if (args.Length > 0 && args[0] == "race") return RaceShot.Take(args.Length > 1 ? args[1] : "traffic", args.Length > 2 ? args[2] : null);
int level = args.Length > 0 ? int.Parse(args[0]) : 1;
bool night = args.Length > 1 && args[1] == "night";
string moment = args.Length > 2 ? args[2] : "drive";
string? shot = args.Length > 3 ? args[3] : null;

var data = Path.Combine(Path.GetTempPath(), "roboshift-endless-shots");
Directory.CreateDirectory(data);
// No house ads over the pictures.
File.WriteAllText(Path.Combine(data, "remote-config.json"), "{ \"HideAllAds\": true }");
var catalogue = GameScenes.Create();
using var host = new WindowHost(new WindowOptions
{
    DataPath = data,
    Catalogue = catalogue,
    Clock = new ManualClock(DateTime.Now),
    ScreenshotPath = shot,
    // Early enough that the start patch still fills the view.
    Frames = moment == "drive" ? 170 : 300,
});
GameManager.Instance.CurrentMode = Mode.Endless;
GameManager.Instance.CurrentLevel = level;
GameManager.Instance.CurrentEnvironment = night ? 2 : 1;
host.LoadScene(SceneNames.EndlessMode);
new GameObject("Stage").AddComponent<Stage>().moment = moment;
return host.Run();

/// <summary>Keeps the run going and sets up the asked-for moment shortly before the picture.</summary>
sealed class Stage : Behaviour
{
    public string moment = "drive";

    protected override void Update()
    {
        var run = GameplayController.Instance;
        if (run is null || run.player is null) return;
        int frame = Time.frameCount;
        if (moment is not ("timeup" or "wrecked") || frame < 240)
        {
            run.gameplayTimeInSeconds = Math.Max(run.gameplayTimeInSeconds, 10f);
            run.allowedHits = Math.Max(run.allowedHits, 2);
        }
        switch (moment)
        {
            case "magnet" when frame == 200: run.AddMagnetLifeTime(8f); break;
            case "booster" when frame == 200: run.AddBoosterLifeTime(8f); break;
            case "complete" when frame == 60: run.totalDistanceCovered = run.targetDistance + 1f; run.finishcheck(); break;
            case "timeup" when frame == 240: run.gameplayTimeInSeconds = 0f; break;
            case "wrecked" when frame == 240: run.allowedHits = 0; run.ConsumeHit(); break;
        }
    }
}
