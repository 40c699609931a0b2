using System.Diagnostics;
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

    var times = new double[Frames];
    long allocated = 0;
    for (int i = 0; i < Frames; i++)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        host.Frame(1f / 60f);
        times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
    }
    Array.Sort(times);
    string state = TutorialHandler.Instance?.HeadingText?.text is { Length: > 0 } step ? " step=" + step : "";
    Console.WriteLine($"scene={scene}{state} objects={Object.FindObjectsOfType<Transform>(true).Length} frames={Frames} " +
                      $"median={times[Frames / 2]:0.000}ms p99={times[Frames * 99 / 100]:0.000}ms bytes/frame={allocated / (double)Frames:0.0}");
}
