// Opens the story level at one moment worth looking at and saves the picture: a way to check what the story's
// fighters, units, tornado and traffic look like in play without playing up to them.
//   dotnet run --project tools/StoryStages -- MOMENT shot.png
// Moments: special, turret, tornado, crash, desert, dance, tank, busy (the last stage with a tornado added, for frame times).
//   dotnet run --project tools/StoryStages -- play LEVEL [SECONDS] opens a level to play by hand (10 minutes by default).
using RoboShift.Core;
using RoboShift.Platform.Raylib;
using RoboShift.Scenes;
using RoboShift.Tools.StoryStages;

string moment = args.Length > 0 ? args[0] : "special";
string? shot = args.Length > 1 ? args[1] : null;
// "play LEVEL [SECONDS]": the level as the selection opens it, to be played by hand; how it ended is printed.
bool play = moment == "play";
int level = 0;
if (play)
{
    level = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
    shot = null;
}
else if (!Moments.Levels.TryGetValue(moment, out level))
{
    Console.Error.WriteLine($"Unknown moment '{moment}'. Known: {string.Join(", ", Moments.Levels.Keys)}");
    return 2;
}
using var host = new WindowHost(new WindowOptions
{
    DataPath = Path.Combine(Path.GetTempPath(), "roboshift-storyshots"),
    Catalogue = GameScenes.Create(),
    Clock = new ManualClock(DateTime.Now),
    ScreenshotPath = shot,
    Frames = play ? 60 * (args.Length > 2 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 600)
        : moment == "busy" ? Moments.BusyFrames : Moments.Frames,
});
PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
Progress.Record.TargetInLevel = LevelSelectionScene.StoryLevelValue / 5f;
GameManager.Instance.CurrentMode = Mode.Levels;
GameManager.Instance.CurrentLevel = level;
GameManager.Instance.CurrentEnvironment = moment == "desert" ? StoryCity.DesertEnvironment : 1;
host.LoadScene(StoryGameplayScene.Name);
if (play) new GameObject("Referee").AddComponent<Referee>();
else new GameObject("Director").AddComponent<Director>().moment = moment;
int code = host.Run();
// The window's frame times over the moment, for the busiest one ("busy") in particular.
Console.WriteLine(host.Stats.Summary());
return code;
