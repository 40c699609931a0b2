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

        // Drones keep firing pooled bullets and troopers keep fighting. The game's own code allocates nothing here;
        // what is left comes from the physics engine's step growing its contact and island stores as new contacts
        // appear (tens of bytes a frame on average), far below the kilobytes a new routine or body per shot cost.
        const long BoundPerFrame = 128;
        long worst = 0, total = 0;
        for (int i = 0; i < 300; i++)
        {
            handler.CurrentHealth = 1e9f;
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            total += bytes;
            worst = Math.Max(worst, bytes);
        }
        Assert.True(total <= BoundPerFrame * 300, $"{total} bytes over 300 frames, at most {worst} in one");
    }
}
