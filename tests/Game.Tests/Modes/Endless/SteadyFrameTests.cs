/*
 * Measures how many bytes single frames allocate in the endless run and in the race. Measure
 * samples 300 frames, and two tests require a median of zero and a small 90th percentile from it.
 * The checkpoint test counts for itself, because only the few frames that place a gate matter
 * there.
 */
using RoboShift.Modes.Endless;
using RoboShift.Modes.Endless.Race;
using RoboShift.Platform.Services;

namespace RoboShift.Game.Tests.Modes.Endless;

/// <summary>
/// The two endless scenes at speed build nothing on a typical frame (no text, no copies, no routines). Coins taken,
/// rewards and their saves allocate on their own frames, so the 90th-percentile frame may hold a little.
/// </summary>
public class SteadyFrameTests
{
    private const long BoundAtP90 = 1024;

    /// <summary>
    /// Reads the thread's allocation counter on both sides of one step. The upkeep in beforeFrame
    /// and the wait for workers come before the first reading, so their allocations are left out,
    /// as are those made on other threads.
    /// </summary>
    private static (long Median, long P90, string Seen) Measure(HeadlessHost host, Action beforeFrame)
    {
        var services = OutsideServices.Current;
        var perFrame = new long[300];
        for (int i = 0; i < perFrame.Length; i++)
        {
            beforeFrame();
            services.WaitForWorkers();
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            perFrame[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(perFrame);
        // The array is sorted, so index 270 has 29 frames after it: up to 29 of the 300 may exceed
        // the bound without failing a test.
        return (perFrame[150], perFrame[270], $"median {perFrame[150]} B, 90th percentile {perFrame[270]} B, worst {perFrame[299]} B");
    }

    [Fact]
    public void The_run_in_traffic_with_booster_and_magnet_allocates_nothing_on_a_typical_frame()
    {
        using var w = EndlessWorld.Start(level: 5);
        // Puts the finish out of reach, so the level cannot be won in the middle of the
        // measurement.
        w.Run.targetDistance = float.MaxValue;
        void Keep()
        {
            w.KeepAlive();
            if (!w.Run.IsBoosterActive) w.Run.AddBoosterLifeTime(30f);
            if (!w.Run.IsMagnetActive) w.Run.AddMagnetLifeTime(30f);
        }
        // Runs 900 frames first, so that start-up work and the first booster and magnet fall
        // outside the sample.
        for (int i = 0; i < 60 * 15; i++)
        {
            Keep();
            w.Host.Step();
        }
        var (median, p90, seen) = Measure(w.Host, Keep);
        Assert.True(median == 0 && p90 <= BoundAtP90, seen);
    }

    [Fact]
    public void Passing_checkpoints_reuses_the_gates_instead_of_building_new_ones()
    {
        using var w = EndlessWorld.Start(level: 5);
        w.Run.targetDistance = float.MaxValue;
        var services = OutsideServices.Current;
        float gate = w.Run.lastCheckpontPositionZ;
        var worst = new List<long>();
        // Stops at the fourth gate placed, or after 2400 frames, in which case the count check
        // below fails instead of the loop running on.
        for (int i = 0; i < 60 * 40 && worst.Count < 4; i++)
        {
            w.KeepAlive();
            services.WaitForWorkers();
            long before = GC.GetAllocatedBytesForCurrentThread();
            w.Host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // The position changes only when another gate is placed, so all other frames are
            // dropped.
            if (w.Run.lastCheckpontPositionZ == gate) continue;
            gate = w.Run.lastCheckpontPositionZ;
            // The first gates fill the pool; from the third on they come back from it.
            worst.Add(bytes);
        }
        Assert.Equal(4, worst.Count);
        Assert.True(worst[2] < 4096 && worst[3] < 4096, "bytes on the frames a gate was placed: " + string.Join(", ", worst));
        // Inactive gates are counted too, so gates that were merely hidden and never reused would
        // show up here.
        Assert.InRange(Object.FindObjectsOfType<Checkpoint>(true).Length, 1, 2);
    }

    [Fact]
    public void The_race_at_its_top_step_allocates_nothing_on_a_typical_frame()
    {
        using var race = RoboShift.Game.Tests.Modes.Race.RaceWorld.Start();
        race.Untouchable();
        race.Host.KeyDown(KeyCode.W);
        race.Host.RunFor(125f);
        // Makes sure the race has reached its fourth step before sampling, otherwise a slower
        // stage would be measured.
        Assert.Equal(4, EndlessHandler.instance!.StepsTaken);
        var (median, p90, seen) = Measure(race.Host, () => { });
        Assert.True(median == 0 && p90 <= BoundAtP90, seen);
    }
}
