/*
 * Drives the endless mode with a small scripted driver and judges whole runs. Dodge is called
 * frame by frame: it asks Blocked about the current lane and its neighbours, and presses a lane
 * key when there is a way round. One test drives level 1 to its end and on into level 2; the other
 * drives ten minutes and compares counts taken after the first minute with those at the end.
 */
using RoboShift.Kits.Pooling;
using RoboShift.Kits.Traffic;
using RoboShift.Modes.Endless;

namespace RoboShift.Game.Tests.Modes.Endless;

/// <summary>Whole runs: a scripted driver through level 1, and a long drive that must not leak.</summary>
public class EndlessPlaythroughTests
{
    /// <summary>Changes lane, by the keys, when a car is close ahead in the vehicle's lane and a lane beside is clear.</summary>
    private static void Dodge(EndlessWorld w)
    {
        int lane = w.Lanes.CurrentLaneIndex;
        // A lane change under way is left to finish, so one obstacle does not cause a key press in
        // each frame. The left lane is tried first, and with both sides blocked the car stays
        // where it is.
        if (w.Car.isChangingLane || !Blocked(w, lane, 55f)) return;
        if (lane > 0 && !Blocked(w, lane - 1, 45f)) w.Host.Press(KeyCode.A);
        else if (lane < w.Lanes.totalLanes.Length - 1 && !Blocked(w, lane + 1, 45f)) w.Host.Press(KeyCode.D);
    }

    /// <summary>
    /// A car blocks a lane when it is within 2.5 of the lane's middle and between 7 behind and the
    /// given distance ahead. With the player at 100 and 45 ahead, that is from 93 to 145; the part
    /// behind stops the driver from cutting into a car alongside.
    /// </summary>
    private static bool Blocked(EndlessWorld w, int lane, float ahead)
    {
        float z = w.Player.transform.position.Z;
        float x = w.Lanes.totalLanes[lane].position.X;
        foreach (var car in w.Traffic._trafficCars)
        {
            if (!car.gameObject.activeSelf || car.destroyed) continue;
            var p = car.transform.position;
            if (Math.Abs(p.X - x) < 2.5f && p.Z - z > -7f && p.Z - z < ahead) return true;
        }
        return false;
    }

    [Fact]
    public void Level_one_driven_round_the_traffic_is_completed_saved_and_opens_level_two()
    {
        using var w = EndlessWorld.Start(level: 1);
        int lanesChanged = 0, lastLane = w.Lanes.CurrentLaneIndex;
        // The condition also does the driving. It stops on END as well as on Complete, so a lost
        // run fails at once with the message below instead of using up the 60 seconds.
        bool done = w.Host.RunUntil(() =>
        {
            if (w.Run.Complete || w.Run.currentGameState == GameState.END) return true;
            Dodge(w);
            if (w.Lanes.CurrentLaneIndex != lastLane)
            {
                lanesChanged++;
                lastLane = w.Lanes.CurrentLaneIndex;
            }
            return false;
        }, 60f);
        Assert.True(done);
        Assert.True(w.Run.Complete, $"the run ended at {w.Run.totalDistanceCovered:0} m with {w.Run.allowedHits} hits left and {w.Run.gameplayTimeInSeconds:0.0} s");
        Assert.True(lanesChanged > 0, "the driver never had to change lanes");
        w.Host.RunFor(4f);
        Assert.True(w.Run.Completepanel!.activeSelf);
        var saved = w.Saved!;
        Assert.Equal(2, saved.EndlessLevel);
        Assert.True(w.Run.coin > 0);
        Assert.Equal(w.Run.coin, saved.Coins);
        Assert.Equal(2, RoboShift.Core.GameManager.Instance.CurrentLevel);
        // NEXT (behind the completion's house ad here) starts level 2.
        w.Run.NextGame();
        w.Host.RunFor(2.5f);
        Assert.Equal(2000f, GameplayController.Instance!.targetDistance);
    }

    [Fact]
    public void Ten_minutes_of_driving_leave_the_objects_and_pools_as_they_were()
    {
        using var w = EndlessWorld.Start(level: 5);
        // A target out of reach keeps the run from being completed during the long drive.
        w.Run.targetDistance = float.MaxValue;
        (int Objects, int Traffic, int Effects, long Memory) Count()
        {
            // Collects garbage and runs finalizers first, so that the memory figure covers what is
            // still held.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return (Object.FindObjectsOfType<Transform>(true).Length, TrafficFlow.Count,
                PoolManager.Get(PlayerFx.EffectsPool)!.transform.childCount, GC.GetTotalMemory(true));
        }
        void Drive(float seconds)
        {
            for (int i = 0; i < (int)(seconds * 60f); i++)
            {
                w.KeepAlive();
                // One second of magnet every 120 frames, or two seconds, makes its use part of
                // what must not pile up.
                if (i % 120 == 0) w.Run.AddMagnetLifeTime(1f);
                Dodge(w);
                w.Host.Step();
            }
        }
        // The first minute is a warm-up: whatever the pools and caches take by then belongs to the
        // baseline.
        Drive(60f);
        var first = Count();
        Drive(540f);
        var last = Count();
        Assert.True(w.Road.Regenerations > 100, "the road did not keep regenerating");
        Assert.InRange(last.Objects, first.Objects - 3, first.Objects + 3);
        Assert.InRange(last.Traffic, 0, w.Traffic._trafficCars.Count);
        Assert.InRange(last.Effects, 0, first.Effects + 8);
        Assert.True(last.Memory - first.Memory < 4_000_000, $"memory grew by {(last.Memory - first.Memory) / 1024} KB");
    }
}
