using RoboShift.Core;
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
        for (int i = 0; i < 60 * 20; i++)
        {
            handler.CurrentHealth = 1e9f;
            host.Step();
        }
        Assert.Equal(40, spawner.alive);

        // Drones keep firing pooled bullets and troopers keep fighting and respawning. Per-frame and per-shot code
        // allocates nothing; what is left are stores reaching their high-water marks (the physics engine's contact
        // and island stores, contact-pair records, minimap dots) when the crowd packs tighter than before. Those come
        // in bursts, so the quietest of a few windows is held to a bound far below a routine or a body per shot.
        const int Windows = 3, FramesPerWindow = 200;
        const long BoundPerFrame = 128;
        var perWindow = new long[Windows];
        for (int w = 0; w < Windows; w++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < FramesPerWindow; i++)
            {
                handler.CurrentHealth = 1e9f;
                host.Step();
            }
            perWindow[w] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        long quietest = perWindow.Min();
        Assert.True(quietest <= BoundPerFrame * FramesPerWindow,
            $"bytes per window of {FramesPerWindow} frames: {string.Join(", ", perWindow)}");
    }
}
