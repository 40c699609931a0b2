using RoboShift.Bench;
using RoboShift.Scenes;
using RoboShift.Tutorial;

// Frame cost of the first-start scenes, headless: the intro while the skydiver falls with the stick held, and
// the training yard while the robot walks about in the jump step (walking has completed the steps before it).
Measure(CutsceneScene.Name, warmupSeconds: 8f, KeyCode.D);
Measure(TutorialScene.Name, warmupSeconds: 32f, KeyCode.W);

static void Measure(string scene, float warmupSeconds, KeyCode held)
{
    const int Frames = 240;
    using var host = new HeadlessHost(GameScenes.Create());
    host.LoadScene(scene);
    host.Step(30);
    host.KeyDown(held);
    host.RunFor(warmupSeconds);

    var frames = FrameTimes.Measure(host, Frames);
    string state = TutorialHandler.Instance?.HeadingText?.text is { Length: > 0 } step ? " step=" + step : "";
    Console.WriteLine($"scene={scene}{state} objects={Object.FindObjectsOfType<Transform>(true).Length} frames={Frames} " +
                      frames.Summary);
}
