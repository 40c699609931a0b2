using System.Diagnostics;
using RoboShift.Core;
using RoboShift.Scenes;

// Plays the story scene headless at level 1 until its enemy spawning has filled up, then reports the time and
// bytes each frame costs.
const int Frames = 1000, Warmup = 60 * 40;

using var host = new HeadlessHost(GameScenes.Create());
PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
GameManager.Instance.CurrentLevel = 1;
host.LoadScene(StoryGameplayScene.Name);
host.Step(Warmup);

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
Console.WriteLine($"scene={StoryGameplayScene.Name} objects={Object.FindObjectsOfType<Transform>(true).Length} air items={GameObject.FindGameObjectsWithTag("AirItem").Length} frames={Frames}");
Console.WriteLine($"median={times[Frames / 2]:0.000}ms p99={times[Frames * 99 / 100]:0.000}ms bytes/frame={allocated / (double)Frames:0.0}");
