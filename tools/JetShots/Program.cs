using RoboShift.Platform.Raylib;
using RoboShift.Scenes;
using JetGame = RoboShift.Modes.Jetshooter.ShopUpgradeSystem.GameManager;

// Opens the jet shooter in a window at one of its moments and saves the picture: the portrait menu and its panels,
// or a level at a chosen moment.
//   dotnet run --project tools/JetShots -- menu|hangar|levels|settings|calendar FILE.png
//   dotnet run --project tools/JetShots -- LEVEL formation|boss|powerup|revive|flyout|complete|pause|gameover FILE.png [FRAMES]
string first = args.Length > 0 ? args[0] : "menu";
bool menu = !int.TryParse(first, out int level);
string moment = menu ? first : args.Length > 1 ? args[1] : "formation";
string? shot = args.Length > (menu ? 1 : 2) ? args[menu ? 1 : 2] : null;
int frames = !menu && args.Length > 3 ? int.Parse(args[3]) : JetStage.DefaultFrames(moment);

var data = Path.Combine(Path.GetTempPath(), "roboshift-jet-shots");
Directory.CreateDirectory(data);
// No house ads over the pictures.
File.WriteAllText(Path.Combine(data, "remote-config.json"), "{ \"HideAllAds\": true }");
using var host = new WindowHost(new WindowOptions
{
    DataPath = data,
    Catalogue = GameScenes.Create(),
    Clock = new ManualClock(DateTime.Now),
    ScreenshotPath = shot,
    Frames = frames,
});
JetGame.Instance.currentLevelNo = menu ? 1 : level;
host.LoadScene(menu ? SceneNames.JetMenu : SceneNames.JetGameplay);
var stage = new GameObject("Stage").AddComponent<JetStage>();
stage.moment = moment;
stage.frames = frames;
return host.Run();
