using RoboShift.Bench;
using RoboShift.Core;
using RoboShift.Kits.Traffic;
using RoboShift.Modes.Endless;
using RoboShift.Scenes;

// Drives the endless run at the booster's top speed through dense traffic (six of each car, two dozen and more on
// the road), with the magnet pulling coins, the clock and hits topped up so the run never ends; then reports the
// time and bytes each frame costs.
const int Frames = 1800, Warmup = 60 * 20;

using var host = new HeadlessHost(GameScenes.Create());
GameManager.Instance.CurrentMode = Mode.Endless;
GameManager.Instance.CurrentLevel = 5;
host.LoadScene(EndlessModeScene.Name);
foreach (var kind in HR_TrafficPooling.instance!.trafficCars) kind.frequence = 6;
host.Step();

var run = GameplayController.Instance!;
run.targetDistance = float.MaxValue;
void KeepGoing()
{
    run.gameplayTimeInSeconds = run.totalGameplayTime = 60f;
    run.allowedHits = 1000;
    if (!run.IsBoosterActive) run.AddBoosterLifeTime(30f);
    if (!run.IsMagnetActive) run.AddMagnetLifeTime(30f);
}
for (int i = 0; i < Warmup; i++)
{
    KeepGoing();
    host.Step();
}

// Which frames took a coin (its sound, sparkle and the delayed save), to tell them from the steady ones.
var coinsBefore = new int[Frames];
var frames = FrameTimes.Measure(host, Frames, i =>
{
    KeepGoing();
    coinsBefore[i] = run.coin;
});
long steadyBytes = 0;
int steady = 0;
for (int i = 0; i + 1 < Frames; i++)
{
    if (coinsBefore[i + 1] != coinsBefore[i]) continue;
    steady++;
    steadyBytes += frames.Bytes[i];
}
var body = run.playerRb!;
Console.WriteLine($"scene={EndlessModeScene.Name} speed={body.velocity.Z * 3.6f:0}km/h cars={HR_TrafficPooling.instance!._trafficCars.Count} on road={TrafficFlow.Count} objects={Object.FindObjectsOfType<Transform>(true).Length} frames={Frames}");
Console.WriteLine($"{frames.Summary} p90 bytes={frames.P90Bytes} frames with no allocation={frames.Bytes.Count(b => b == 0)}/{Frames} bytes/frame without a pickup={steadyBytes / (double)Math.Max(1, steady):0.0} ({steady} frames)");
