using RoboShift.Bench;
using RoboShift.Core;
using RoboShift.Kits.Brawler;
using RoboShift.Modes.Boxing;
using RoboShift.Scenes;

// Plays the boxing hall headless at its busiest level (25: fifteen brawlers of all four kinds at once) with the
// fighter in the middle of the crowd throwing punches and kicks that land; nobody can be beaten, so the crowd
// stays whole. Reports the time and bytes each frame costs after a warm-up; --long measures 6000 frames instead
// of 1200, --allocations lists every frame that allocated, and the --no-... switches below each take one system
// out of the fight to see whose garbage it was.
int Frames = args.Contains("--long") ? 6000 : 1200;
const int Warmup = 60 * 10, Level = 25;

using var host = new HeadlessHost(GameScenes.Create());
var run = GameManager.Instance;
run.CurrentMode = Mode.Boxing;
run.CurrentLevelBoxing = Level;
run.CurrentPlayer = 0;
host.LoadScene(SceneNames.Boxing);
host.Step();

var ui = UI.ui_Instance!;
var fighter = ui.players[0].GetComponent<PlayerFighter>()!;
var arena = ui.arena!;
void KeepEveryoneStanding()
{
    fighter.Health!.CurrentHp = fighter.Health.MaxHp;
    var enemies = arena.Enemies;
    for (int i = 0; i < enemies.Count; i++) enemies[i].Health!.CurrentHp = enemies[i].Health!.MaxHp;
}
// Walks at the nearest brawler and presses every ten frames, three punches then three kicks, so the chains and
// their blows keep going.
void Fight(int frame)
{
    KeepEveryoneStanding();
    EnemyBrawler? nearest = null;
    float best = float.MaxValue;
    var crowd = arena.Enemies;
    for (int i = 0; i < crowd.Count; i++)
    {
        var enemy = crowd[i];
        float d = Vector3.Distance(enemy.transform.position, fighter.transform.position);
        if (d < best) (nearest, best) = (enemy, d);
    }
    var to = nearest is null ? Vector3.Zero : nearest.transform.position - fighter.transform.position;
    Hold(KeyCode.W, best > 2.2f && to.Z > 0.4f);
    Hold(KeyCode.S, best > 2.2f && to.Z < -0.4f);
    Hold(KeyCode.D, best > 2.2f && to.X > 0.4f);
    Hold(KeyCode.A, best > 2.2f && to.X < -0.4f);
    // Keys go down and up by hand: the measuring loop steps the host's frames directly.
    var strike = frame / 30 % 2 == 0 ? KeyCode.F : KeyCode.G;
    Hold(strike, frame % 10 == 0 && best < 3f && !args.Contains("--no-strikes"));
}
void Hold(KeyCode key, bool down)
{
    if (down) host.KeyDown(key);
    else host.KeyUp(key);
}
// Switches for hunting garbage: each takes one system out of the fight.
if (args.Contains("--no-animators")) foreach (var a in Object.FindObjectsOfType<Animator>()) a.enabled = false;
if (args.Contains("--no-bars")) foreach (var b in Object.FindObjectsOfType<OverheadBar>()) b.enabled = false;
if (args.Contains("--no-flash")) foreach (var f in Object.FindObjectsOfType<RoboShift.Kits.Combat.HitFlash>()) f.enabled = false;
if (args.Contains("--no-contacts"))
{
    Physics.IgnoreLayerCollision(RoboShift.Prefabs.BrawlLayers.Enemy, RoboShift.Prefabs.BrawlLayers.Enemy);
    Physics.IgnoreLayerCollision(RoboShift.Prefabs.BrawlLayers.Enemy, RoboShift.Prefabs.BrawlLayers.Fighter);
}
if (args.Contains("--still")) foreach (var e in arena.Enemies) e.moveSpeed = 0f;
for (int i = 0; i < Warmup; i++)
{
    Fight(i);
    host.Step();
}
int blowsBefore = fighter.LandedBlows, swingsBefore = arena.Enemies.Sum(e => e.Swings);
var frames = FrameTimes.Measure(host, Frames, Fight);
Console.WriteLine($"scene={SceneNames.Boxing} level={Level} brawlers={arena.Enemies.Count} objects={Object.FindObjectsOfType<Transform>(true).Length} frames={Frames} "
    + $"fighter blows landed={fighter.LandedBlows - blowsBefore} enemy swings={arena.Enemies.Sum(e => e.Swings) - swingsBefore}");
Console.WriteLine($"{frames.Summary} p90 bytes={frames.P90Bytes}");
if (args.Contains("--allocations"))
    for (int i = 0; i < Frames; i++)
        if (frames.Bytes[i] > 0) Console.WriteLine($"frame {i}: {frames.Bytes[i]} B");
