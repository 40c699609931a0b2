// Stages one moment of the story level or the training in a window and saves its picture: a way to look at the
// camera and the combat feedback in exactly the spot that matters.
//   dotnet run --project tools/StoryShots -- MOMENT shot.png
// MOMENT is street (walking along a row of buildings, the camera on their far side), street-unguarded (the same
// with the camera's pull-in switched off), punch (the blow landing, held at its flash), knockback (the struck
// trooper at the end of its shove), kill / kill-late (a trooper's death burst just after the blow / a moment
// later), landing (the robot just down from the flyer), won (the
// level-complete card with the reward countdown), flying (the flyer climbing over the city), creature (the dinosaur biting a
// trooper), dragon (the dragon breathing fire on the street), bike (the motorbike riding a curve), training (a jump
// in the yard), pad (the robot on the suit pad, its hint shown), gunner (the suit aiming and firing at a trooper) or
// gunner-walk (walking at it).
using RoboShift.Platform.Raylib;
using RoboShift.Scenes;
using RoboShift.Tools.StoryShots;

if (args.Length < 2 || !Director.Moments.Contains(args[0]))
{
    Console.Error.WriteLine("usage: StoryShots street|street-unguarded|punch|knockback|kill|kill-late|landing|won|flying|creature|dragon|bike|training|pad|gunner|gunner-walk FILE.png");
    return 2;
}
string moment = args[0];
string scene = moment == "training" ? SceneNames.Tutorial : SceneNames.Story;
// The real scene, with the director added once it is built.
var catalogue = new SceneCatalogue().Add(scene, s =>
{
    if (moment == "training") TutorialScene.Build(s);
    else StoryGameplayScene.Build(s);
    new GameObject("Director").AddComponent<Director>().moment = moment;
});
var data = Path.Combine(Path.GetTempPath(), "roboshift-storyshots-" + Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(data);
// The intro and the training are done: the level opens at once.
File.WriteAllText(Path.Combine(data, "preferences.json"), "{ \"ints\": { \"CutScene\": 1, \"Tutorial\": 1, \"FBRIsFirsttime\": 1 }, \"floats\": {}, \"strings\": {} }");
using var host = new WindowHost(new WindowOptions
{
    DataPath = data,
    Catalogue = catalogue,
    Clock = new ManualClock(DateTime.Now),
    ScreenshotPath = args[1],
    Frames = Director.FramesFor(moment),
});
host.LoadScene(scene);
return host.Run();
