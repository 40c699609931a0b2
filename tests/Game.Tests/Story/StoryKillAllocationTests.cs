/*
 * Runs the full story city headless and measures what a fight costs in managed memory and in file
 * writes. The long test repeats one cycle of spawning an enemy, killing it and walking the robot
 * into the drop, first uncounted to fill the pools and then counted. Its local Step function
 * splits each frame's bytes between game, physics library and progress write. The short test
 * checks that several pickups close together end in a single write.
 */
using RoboShift.Core;
using RoboShift.Kits.Pooling;
using RoboShift.Story;
using RoboShift.Game.Tests.Scenes;

namespace RoboShift.Game.Tests.Story;

/// <summary>A long fight in the story city builds no garbage once it is warm, and its pickups' saves run together.</summary>
public sealed class StoryKillAllocationTests
{
    [Fact]
    public void Once_warm_a_kill_and_the_drop_walked_into_allocate_nothing_but_the_progress_writes()
    {
        using var host = OpenStory.Quiet(1);
        var handler = Handler.Instance!;
        var drops = PoolManager.Get(PickupDropper.PoolName)!;
        var robot = handler.RobotPlayers[0].transform;
        var saves = Engine.Running.GetSystem<DelayedSave>();
        var physics = Engine.Running.GetSystem<PhysicsWorld>();
        // An unreachable score and kill target keep the level from being won, which would break
        // the cycle midway.
        Progress.Record.TargetInLevel = 1e9f;
        Array.Fill(handler.LevelKills, int.MaxValue);
        // Past the start-up work of the scene's services, then enough kills to fill every pool.
        host.RunFor(30f);
        // The first 20 kills fill the pools and are not counted; the next 24 must allocate
        // nothing.
        const int Warm = 20, Kills = 24;
        long bytes = 0, libraryBytes = 0;
        int writes = 0, frames = 0;
        var items = drops.GetComponentsInChildren<PickAbleItem>(true);
        for (int kill = 0; kill < Warm + Kills; kill++)
        {
            bool counted = kill >= Warm;
            // The counter is per thread and is read right around the game's calls, so the test's
            // own lookups and asserts stay outside the sum. Step measures its frames itself.
            long before = GC.GetAllocatedBytesForCurrentThread();
            var enemy = RoboShift.Components.PoolHandler.Instance!.GetPoolItem(Handler.EnemyPool)!;
            // Cycles through x = -6, -2, 2 and 6, so successive enemies stand apart.
            enemy.transform.position = new Vector3(4f * (kill % 4) - 6f, 0f, 20f);
            enemy.SetActive(true);
            if (counted) bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            Step(2);
            var ai = enemy.GetComponent<RoboShift.AI.AIManager>()!;
            before = GC.GetAllocatedBytesForCurrentThread();
            ai.GetDamage(ai.basicProps.agentHealth, null);
            if (counted) bytes += GC.GetAllocatedBytesForCurrentThread() - before;

            // Builds a new array, so it is refreshed during warm-up alone; later kills search the
            // last list, which works because no new pickup may appear by then.
            if (!counted) items = drops.GetComponentsInChildren<PickAbleItem>(true);
            var drop = Array.Find(items, p => p.gameObject.activeSelf)!;
            // Puts the robot's origin one unit under the drop, so that its body overlaps the
            // trigger.
            robot.position = drop.transform.position - new Vector3(0f, 1f, 0f);
            // Gives the contact at most 60 frames, stopping as soon as the pool has its drop back.
            for (int n = 0; n < 60 && drops.SpawnedCount > 0; n++) Step(1);
            Assert.Equal(0, drops.SpawnedCount);
            // Leaves time for the delayed save to fall inside this kill's frames.
            Step(20);

            // Steps frame by frame because a frame that wrote the file has to be left out whole:
            // its bytes cannot be split between the save and the rest. From other frames the
            // physics library's share is subtracted before adding to the total.
            void Step(int count)
            {
                for (int i = 0; i < count; i++)
                {
                    int written = saves.Written;
                    long library = physics.LibraryBytes;
                    long start = GC.GetAllocatedBytesForCurrentThread();
                    host.Step();
                    long made = GC.GetAllocatedBytesForCurrentThread() - start;
                    library = physics.LibraryBytes - library;
                    if (counted) libraryBytes += library;
                    made -= library;
                    if (!counted) continue;
                    // Writing the progress file (the serialiser and the file) is the one thing of the game's left that
                    // allocates; the physics library's growth to new highs is counted apart.
                    if (saves.Written != written) writes++;
                    else
                    {
                        bytes += made;
                        frames++;
                    }
                }
            }
        }
        Assert.True(bytes == 0, $"{bytes / (double)Kills:0.0} B per kill over {frames} frames (the physics library's own: {libraryBytes} B)");
        // At least one write proves that saving still happens; more than one per kill would mean
        // that saves no longer run together.
        Assert.InRange(writes, 1, Kills);
        // The list dates from the last warm-up kill, so an equal count shows that the pool made no
        // pickup afterwards.
        Assert.Equal(items.Length, drops.transform.childCount);
        Assert.Equal(0, host.Engine.Exceptions);
    }

    [Fact]
    public void A_run_of_pickups_is_saved_once_a_moment_later()
    {
        using var host = OpenStory.Quiet(1);
        var saves = Engine.Running.GetSystem<DelayedSave>();
        var physics = Engine.Running.GetSystem<PhysicsWorld>();
        host.RunFor(1f);
        int written = saves.Written;
        int coins = Progress.Record.Coins;
        for (int i = 0; i < 5; i++) Handler.Instance!.IncreaseCoin();
        host.Step();
        // One frame is shorter than the save delay, so the five pickups must still be waiting.
        Assert.Equal(written, saves.Written);
        // The extra 0.05 s carries the run past the moment the save falls due.
        host.RunFor(Progress.SaveDelay + 0.05f);
        Assert.Equal(written + 1, saves.Written);
        // Reads the file itself, to show that the single write holds all five pickups and not just
        // the first.
        Assert.Contains($"\"Coins\": {coins + 5 * FormHandler.CoinPickup}", File.ReadAllText(Plix_SaveLoad.GetSavePath()));
    }
}
