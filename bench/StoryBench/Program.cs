using RoboShift.Bench;
using RoboShift.Core;
using RoboShift.Scenes;
using RoboShift.Story;

// Plays the story scene headless at level 1 at its busiest: troopers out of the pool (40 by default), 10 drones
// overhead, 20 pickups about, explosions and sparks going, the player unhurt so the level runs on; then reports the
// time and bytes each frame costs. --sweep runs 10, 40 and 160 troopers and prints each median's ratio to the
// smallest crowd's; --troopers N runs one crowd of N. --stages plays the last stage instead, with all its
// fighters and shooting units, the traffic, 20 troopers and a tornado added off the roundabout, the robot standing
// in the middle of it.
const int Frames = 1000, Warmup = 60 * 30;

if (args.Contains("--stages"))
{
    var busiest = RunStage();
    var sorted = (long[])busiest.Bytes.Clone();
    Array.Sort(sorted);
    Console.WriteLine($"{busiest.Summary} median bytes={sorted[sorted.Length / 2]} p90 bytes={busiest.P90Bytes}");
    return;
}

int[] crowds = args.Contains("--sweep") ? [10, 40, 160]
    : Array.IndexOf(args, "--troopers") is int at and >= 0 ? [int.Parse(args[at + 1], System.Globalization.CultureInfo.InvariantCulture)]
    : [40];
double smallest = 0;
foreach (int troopers in crowds)
{
    var frames = Run(troopers);
    if (smallest == 0) smallest = frames.MedianMs;
    Console.WriteLine($"{frames.Summary} p90 bytes={frames.P90Bytes} ratio to {crowds[0]} troopers={frames.MedianMs / smallest:0.00}");
}

static FrameTimes RunStage()
{
    using var host = new HeadlessHost(GameScenes.Create());
    PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
    GameManager.Instance.CurrentMode = Mode.Levels;
    GameManager.Instance.CurrentLevel = LevelSelectionScene.StoryLevels;
    host.LoadScene(StoryGameplayScene.Name);
    host.Step();
    var handler = Handler.Instance!;
    var spawner = Object.FindObjectOfType<EnemySpawner>()!;
    spawner.maxAlive = 20;
    spawner.interval = 0.2f;
    // Its own loop in the north-east quarter, over the traffic's lanes: left without one it would drift onto the
    // robot and carry off the fighters the moment is meant to hold. The route is set before the tornado wakes.
    var holder = new GameObject("Tornado Holder");
    holder.SetActive(false);
    var tornado = Object.Instantiate(RoboShift.Prefabs.WorldPrefabs.Tornado(StoryWorld.TornadoPulls), new Vector3(18f, 0f, 14f), Quaternion.Identity, holder.transform);
    var loop = new Vector3[8];
    for (int i = 0; i < loop.Length; i++)
    {
        float a = MathF.Tau * i / loop.Length;
        loop[i] = new Vector3(24f + 10f * MathF.Cos(a), 0f, 22f + 10f * MathF.Sin(a));
    }
    tornado.GetComponent<RoboShift.Kits.Routes.RouteTracker>()!.waypoints = loop;
    holder.SetActive(true);
    handler.RobotPlayers[0].transform.position = new Vector3(2f, 0f, -3f);
    // Warm up without letting the crowd end the level: the robot cannot fall and the kills do not count.
    handler.LevelKills = new int[handler.LevelKills.Length];
    for (int i = 0; i < handler.LevelKills.Length; i++) handler.LevelKills[i] = int.MaxValue;
    Progress.Record.TargetInLevel = 1e9f;
    for (int i = 0; i < 60 * 6; i++)
    {
        handler.CurrentHealth = 1e9f;
        host.Step();
    }
    int fighters = 0, units = 0, cars = 0;
    foreach (var f in Object.FindObjectsOfType<RoboShift.AI.Fighters.BaseBehaviour>()) if (!f.isDead) fighters++;
    foreach (var u in Object.FindObjectsOfType<RoboShift.AI.Shooters.AIBehaviour>()) if (u._health.isAlive) units++;
    foreach (var c in Object.FindObjectsOfType<RoboShift.Story.World.TrafficCar>()) if (!c.destroyed) cars++;
    var frames = FrameTimes.Measure(host, Frames, _ => handler.CurrentHealth = 1e9f);
    int pulled = RoboShift.Story.World.Tornado.instance?.objectsToPullIn.Count ?? 0;
    Console.WriteLine($"scene={StoryGameplayScene.Name} level={GameManager.Instance.CurrentLevel} fighters={fighters} units={units} traffic={cars} troopers={spawner.alive} in the tornado's pull={pulled} objects={Object.FindObjectsOfType<Transform>(true).Length} frames={Frames}");
    return frames;
}

static FrameTimes Run(int troopers)
{
    using var host = new HeadlessHost(GameScenes.Create());
    PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
    GameManager.Instance.CurrentLevel = 1;
    host.LoadScene(StoryGameplayScene.Name);
    host.Step();

    var handler = Handler.Instance!;
    var spawner = Object.FindObjectOfType<EnemySpawner>()!;
    spawner.maxAlive = troopers;
    spawner.interval = 0.05f;
    handler.Spawner_Ship_InSpace = 9;
    handler.RespawnTime = 0.2f;
    for (int i = 0; i < Warmup; i++)
    {
        handler.CurrentHealth = 1e9f;
        host.Step();
    }

    var pickups = 0;
    foreach (var tag in new[] { "Coin", "Germs", "Cash", "Health" }) pickups += GameObject.FindGameObjectsWithTag(tag).Length;
    var physics = host.Engine.GetSystem<PhysicsWorld>();
    long libraryBefore = physics.LibraryBytes;
    var frames = FrameTimes.Measure(host, Frames, i =>
    {
        handler.CurrentHealth = 1e9f;
        // A blast every second keeps particles in the air, set off as the story sets off a wreck's.
        if (i % 60 == 0) RoboShift.Components.BlastSpawner.Spawn(RoboShift.Prefabs.EnemyEffects.PooledBigExplosion, new Vector3(5f, 1f, 5f), Quaternion.Identity);
    });
    // Frames with no explosion made this frame: what the game's own per-frame code costs.
    long quietAllocated = 0;
    int quietFrames = 0;
    for (int i = 0; i < Frames; i++)
    {
        if (i % 60 is > 5 and < 55)
        {
            quietAllocated += frames.Bytes[i];
            quietFrames++;
        }
    }
    Console.WriteLine($"scene={StoryGameplayScene.Name} troopers={spawner.alive} air items={GameObject.FindGameObjectsWithTag("AirItem").Length} pickups={pickups} objects={Object.FindObjectsOfType<Transform>(true).Length} frames={Frames}");
    Console.Write($"bytes/frame without spawns={quietAllocated / (double)quietFrames:0.0} physics library's own bytes/frame={(physics.LibraryBytes - libraryBefore) / (double)Frames:0.0} ");
    return frames;
}
