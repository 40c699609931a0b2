using RoboShift.Bench;
using RoboShift.Kits.Cars;
using RoboShift.Modes.Endless.Race;
using RoboShift.Scenes;

// Races past the last speed step (240 km/h, a car every 0.3 s) with the gas and the gun held, the car kept out of
// the physics so the race never ends; then reports the time and bytes each frame costs.
const int Frames = 1800, Warmup = 60 * 125;

using var host = new HeadlessHost(GameScenes.Create());
host.LoadScene(EndlessRaceScene.Name);
host.Step();
var handler = EndlessHandler.instance!;
handler.CarPlayer!.GetComponent<BoxCollider>()!.enabled = false;
host.KeyDown(KeyCode.W);
host.KeyDown(KeyCode.F);
host.Step(Warmup);

var frames = FrameTimes.Measure(host, Frames);
var car = handler.CarPlayer.GetComponent<RaceCarController>()!;
Console.WriteLine($"scene={EndlessRaceScene.Name} step={handler.StepsTaken} speed={car.speed:0}km/h spawn every {handler.Traffic_Spawner!.carSpawnDelay}s coins={handler.endlessCoinsCOunt} objects={Object.FindObjectsOfType<Transform>(true).Length} frames={Frames}");
Console.WriteLine($"{frames.Summary} p90 bytes={frames.P90Bytes} frames with no allocation={frames.Bytes.Count(b => b == 0)}/{Frames}");
