using RoboShift.Core;
using RoboShift.Platform.Services;
using RoboShift.Scenes;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Story;

public class BusyStoryAllocationTests
{
    [Fact]
    public void The_story_level_at_its_busiest_allocates_almost_nothing_per_frame_once_warmed_up()
    {
        using var host = new HeadlessHost(GameScenes.Create());
        PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
        GameManager.Instance.CurrentLevel = 1;
        host.LoadScene(StoryGameplayScene.Name);
        host.Step();
        var handler = Handler.Instance!;
        var spawner = Object.FindObjectOfType<EnemySpawner>()!;
        spawner.maxAlive = 40;
        spawner.interval = 0.05f;
        handler.Spawner_Ship_InSpace = 9;
        handler.RespawnTime = 0.2f;
        // The ad and analytics stand-ins finish their work on worker threads; waiting for them after each frame
        // keeps what lands in the measured frames the same from run to run.
        var services = OutsideServices.Current;
        for (int i = 0; i < 60 * 20; i++)
        {
            handler.CurrentHealth = 1e9f;
            host.Step();
            services.WaitForWorkers();
        }
        Assert.Equal(40, spawner.alive);

        // Drones keep firing pooled bullets and troopers keep fighting. A typical frame allocates nothing; some frames
        // allocate a little as the physics engine grows its contact stores or a death spawns its effect, and which
        // frames those are differs from run to run. A new routine or body
        // per shot cost kilobytes on most frames, so the typical and the 90th-percentile frame are what is checked.
        const long BoundAtP90 = 1024;
        long total = 0;
        var perFrame = new long[300];
        for (int i = 0; i < 300; i++)
        {
            handler.CurrentHealth = 1e9f;
            services.WaitForWorkers();
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            total += bytes;
            perFrame[i] = bytes;
        }
        Array.Sort(perFrame);
        string seen = $"median {perFrame[150]} B, 90th percentile {perFrame[270]} B, worst {perFrame[299]} B, {total} B over 300 frames";
        Assert.True(perFrame[150] == 0, "a typical frame allocates: " + seen);
        Assert.True(perFrame[270] <= BoundAtP90, "most frames allocate: " + seen);
    }

    [Fact]
    public void The_last_stage_with_its_fighters_striking_in_the_ring_allocates_nothing_in_a_typical_frame()
    {
        using var host = new HeadlessHost(GameScenes.Create());
        PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
        GameManager.Instance.CurrentMode = Mode.Levels;
        GameManager.Instance.CurrentLevel = LevelSelectionScene.StoryLevels;
        host.LoadScene(StoryGameplayScene.Name);
        host.Step();
        var handler = Handler.Instance!;
        // The fight goes on: the robot stands in the middle and cannot fall, and no kill ends the level.
        for (int i = 0; i < handler.LevelKills.Length; i++) handler.LevelKills[i] = int.MaxValue;
        Progress.Record.TargetInLevel = 1e9f;
        handler.RobotPlayers[0].transform.position = new Vector3(2f, 0f, -3f);
        var services = OutsideServices.Current;
        var robot = handler.RobotPlayers[0].transform;
        int striking = 0;
        for (int i = 0; i < 60 * 30 && striking < 2; i++)
        {
            handler.CurrentHealth = 1e9f;
            host.Step();
            services.WaitForWorkers();
            striking = 0;
            foreach (var fighter in Object.FindObjectsOfType<RoboShift.AI.Fighters.BaseBehaviour>())
                if (!fighter.isDead && Vector3.Distance(fighter.transform.position, robot.position) < 4f) striking++;
        }
        Assert.True(striking >= 2, $"{striking} fighters at the robot");

        // Their fists and feet swing through every frame of an attack: a hit box that was rebuilt as it moved cost
        // a couple of hundred bytes on most frames.
        var perFrame = new long[300];
        for (int i = 0; i < perFrame.Length; i++)
        {
            handler.CurrentHealth = 1e9f;
            services.WaitForWorkers();
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            perFrame[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(perFrame);
        Assert.True(perFrame[150] == 0, $"a typical frame allocates: median {perFrame[150]} B, 90th percentile {perFrame[270]} B");
    }
}
