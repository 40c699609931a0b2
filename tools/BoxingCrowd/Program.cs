// Opens one boxing level in a window. "play" leaves the fight to you (the keys of the game); "crowd" walks the
// fighter into the middle of the crowd throwing punch and kick chains while nobody can fall, the window's
// busiest moment. With a file name it saves the picture after the given number of frames; it always prints
// the frame-time percentiles at the end. COLOUR picks the fighter's body colour as the player selection would
// (0-5, the order of its swatches).
//   dotnet run -c Release --project tools/BoxingCrowd -- LEVEL play|crowd [shot.png FRAMES [COLOUR]]
using System.Globalization;
using RoboShift.Core;
using RoboShift.Platform.Raylib;
using RoboShift.Scenes;
using RoboShift.Tools.BoxingCrowd;

if (args.Length < 2 || !int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int level)
    || level < 1 || level > RoboShift.Scenes.Boxing.BoxingLevels.Count || args[1] is not ("play" or "crowd"))
{
    Console.Error.WriteLine("usage: BoxingCrowd LEVEL(1-25) play|crowd [FILE.png FRAMES [COLOUR(0-5)]]");
    return 2;
}
bool crowd = args[1] == "crowd";
string? shot = args.Length > 2 ? args[2] : null;
int frames = args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 60 * 60;
int colour = args.Length > 4 ? Math.Clamp(int.Parse(args[4], CultureInfo.InvariantCulture), 0, RoboShift.Art.Palette.BodyColors.Length - 1) : -1;
string data = Path.Combine(Path.GetTempPath(), "roboshift-boxingcrowd-" + Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(data);
// No house ads over the fight.
File.WriteAllText(Path.Combine(data, "remote-config.json"), "{ \"HideAllAds\": true }");

var catalogue = GameScenes.Create();
catalogue.Add("BoxingCrowd", scene =>
{
    // Made before the hall, so its presses are read by the fighter in the same frame.
    if (crowd) new GameObject("Crowd").AddComponent<CrowdFight>();
    BoxingScene.Build(scene);
});
using var host = new WindowHost(new WindowOptions
{
    DataPath = data,
    Catalogue = catalogue,
    Clock = new ManualClock(DateTime.Now),
    ScreenshotPath = shot ?? Path.Combine(data, "last.png"),
    Frames = frames,
});
GameManager.Instance.CurrentMode = Mode.Boxing;
GameManager.Instance.CurrentLevelBoxing = level;
GameManager.Instance.CurrentPlayer = 0;
if (colour >= 0) RoboShift.Flow.Plix_PlayerSelection.playerColor = RoboShift.Art.Palette.BodyColors[colour];
host.LoadScene("BoxingCrowd");
int code = host.Run();
Console.WriteLine(host.Stats.Summary());
return code;
