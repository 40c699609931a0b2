using RoboShift.Bench;
using RoboShift.Core;
using RoboShift.Modes.Flying;
using RoboShift.Scenes;
using RoboShift.Story;

// Flies the busiest mission (12: fifteen rings, eight sentries, four hunters at every third ring) headless, with
// every hunter group out and chasing, the drone in the air circling the towers and the player unhurt, then
// reports the time and bytes each frame costs.
const int Frames = 1000, Warmup = 60 * 60;

using var host = new HeadlessHost(GameScenes.Create());
PlayerPrefs.SetInt(PrefKeys.FlyLevel, 12);
PlayerPrefs.SetInt(PrefKeys.ModeSelection, 3);
host.LoadScene(FlyingScene.Name);
host.Step(10);

var switcher = Object.FindObjectOfType<Flying_modebtnsHandler>()!;
switcher.car(Flying_modebtnsHandler.TakeOff);
host.RunFor(3.5f);
var chain = Object.FindObjectOfType<checkpointmanager>()!;
foreach (var group in chain.checkpenemies) group.SetActive(true);
var handler = Handler1.Instance!;
var drone = switcher.Player[Flying_modebtnsHandler.Landing]!;

// A wide climbing circle: forward with a steady turn, the hunters in tow.
host.KeyDown(KeyCode.W);
host.KeyDown(KeyCode.D);
for (int i = 0; i < Warmup; i++)
{
    handler.CurrentHealth = handler.MaxHealth;
    host.Step();
}
var frames = FrameTimes.Measure(host, Frames, _ => handler.CurrentHealth = handler.MaxHealth);
int hunters = Object.FindObjectsOfType<FlyingAIPathfinding>().Length;
int renderers = Object.FindObjectsOfType<MeshRenderer>().Length, statics = 0;
foreach (var r in Object.FindObjectsOfType<MeshRenderer>()) if (r.isStatic) statics++;
Console.WriteLine($"renderers={renderers} static={statics}");
Console.WriteLine($"scene={FlyingScene.Name} mission=12 hunters={hunters} targets={Object.FindObjectsOfType<Targets>().Length} drone={drone.transform.position} objects={Object.FindObjectsOfType<Transform>(true).Length} frames={Frames}");
long[] sorted = (long[])frames.Bytes.Clone();
Array.Sort(sorted);
Console.WriteLine($"{frames.Summary} bytes median={sorted[Frames / 2]} p90={sorted[Frames * 9 / 10]}");
// The hunters' bullets striking something are the frames that allocate (in the physics contact path).
int allocating = frames.Bytes.Count(b => b > 0);
Console.WriteLine($"frames that allocated: {allocating} of {Frames}, most {sorted[^1]} B");
