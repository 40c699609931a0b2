using RoboShift.Bench;
using RoboShift.Modes.Jetshooter.ShopUpgradeSystem;
using RoboShift.Scenes;

// The real jet-shooter level scene headless, level 12 (spaceships, then the chain), with the player's five lanes
// firing on their beat, the waves' formations and their fire. The jet cannot be destroyed, so the level keeps going.
// Prints the frame times and bytes per frame of the steady play after a settling run.
const int Frames = 1200, Settle = 60 * 8;

using var host = new HeadlessHost(GameScenes.Create());
GameManager.Instance.currentLevelNo = int.Parse(args.Length > 0 ? args[0] : "12");
host.LoadScene(SceneNames.JetGameplay);
host.Step();
var c = GameController.Instance!;
void Steady()
{
    c.noOfBullets = 5;
    if (c.Player_Ref is { } jet) jet.Player_Health = 1_000_000f;
}
for (int i = 0; i < Settle; i++)
{
    Steady();
    host.Step();
}
var enemies = GameObject.FindGameObjectsWithTag("Enemy").Length;
var shots = RoboShift.Kits.Pooling.PoolManager.Get(GameController.ShotPoolName)!;
var frames = FrameTimes.Measure(host, Frames, _ => Steady());
Console.WriteLine($"level={c.currentLevel} craft on screen={enemies} lanes={c.noOfBullets} shots in the air={shots.SpawnedCount} frames={Frames}");
Console.WriteLine(frames.Summary + $" p90 bytes={frames.P90Bytes} frames allocating={frames.Bytes.Count(b => b > 0)}");
