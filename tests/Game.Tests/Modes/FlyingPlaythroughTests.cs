/*
 * Runs two missions end to end through FlyingPilot, which steers with key presses while the tests
 * only read the resulting state. One mission has rings alone, the other needs its passengers
 * aboard before the pilot can fly the chain to the finish. Progress is read from static members of
 * checkpointmanager and TargetManager, then from the preferences, the progress record and, for
 * mission one, the save file.
 */
using RoboShift.Core;
using RoboShift.Modes.Flying;

namespace RoboShift.Game.Tests.Modes;

/// <summary>Missions flown the way a player flies them: keys only, from the car on the pad to the completion panel.</summary>
public sealed class FlyingPlaythroughTests
{
    [Fact]
    public void Mission_one_is_flown_through_its_rings_to_the_finish_and_unlocks_mission_two()
    {
        using var pilot = new FlyingPilot(mission: 1);
        var chain = pilot.Chain;
        Assert.Equal(5, chain.checkpoints.Count); // four rings and the finish
        Assert.True(pilot.Car.activeInHierarchy);
        pilot.TakeOff();

        int passed = 0;
        // The callback returns false so that FlyChain still steers in that frame; true would skip
        // both the steering and the host step.
        Assert.True(pilot.FlyChain(180f, () =>
        {
            passed = Math.Max(passed, checkpointmanager.currentCheckpoint);
            return false;
        }), $"the finish was not reached; {checkpointmanager.currentCheckpoint} checkpoints passed, drone at {pilot.Drone.transform.position}");
        Assert.Equal(chain.checkpoints.Count, checkpointmanager.currentCheckpoint);
        // Coins on the line between the rings pay through the flying handler.
        Assert.True(RoboShift.Story.Handler1.Instance!.collectedCoins >= 100, "no coin picked up on the way");

        var mission = pilot.Mission;
        Assert.True(pilot.Host.RunUntil(() => mission.completepanel!.activeInHierarchy, 8f), "no completion panel");
        Assert.True(pilot.Host.RunUntil(() => mission.Stars.All(s => s.activeSelf), 6f), "not every star came in");
        Assert.Equal(2, PlayerPrefs.GetInt(PrefKeys.FlyLevel));
        Assert.Equal(2, Progress.Record.Levelflying);
        // The save is read back from disk, so the unlock must have been written and not just held
        // in memory. IncludeFields is needed because System.Text.Json skips public fields by
        // default.
        var saved = System.Text.Json.JsonSerializer.Deserialize<SaveData>(
            File.ReadAllText(Path.Combine(pilot.Host.DataPath, Plix_SaveLoad.FileName)), new System.Text.Json.JsonSerializerOptions { IncludeFields = true })!;
        Assert.Equal(2, saved.Levelflying);

        // NEXT flies the mission now unlocked.
        RoboShift.Story.Plix_GameController.InScene()!.NextLevel();
        // The manager is looked up again on each poll, since the one found before the mission
        // change may be gone.
        Assert.True(pilot.Host.RunUntil(() => Object.FindObjectOfType<RoboShift.Flow.level_Manager>()?.Levels[2] is { activeSelf: true }, 4f), "mission 2 did not start");
    }

    [Fact]
    public void Mission_two_picks_up_its_passengers_then_its_finish_shows_and_completes_it()
    {
        using var pilot = new FlyingPilot(mission: 2, unlocked: 2);
        var mission = pilot.Mission;
        pilot.TakeOff();
        var stops = Object.FindObjectsOfType<RoboShift.Story.passenerTrigger>();
        Assert.Equal(3, stops.Length);
        Assert.True(mission.istargetmission);
        Assert.Equal(MissionCounter.Format(0, 3), mission.TargetTxt!.text);

        // The order is settled once, by distance from where the drone hovers after take-off; it is
        // not sorted again after a pickup.
        foreach (var stop in stops.OrderBy(s => Vector3.Distance(s.transform.position, pilot.Drone.transform.position)))
        {
            var at = stop.transform.position + new Vector3(0f, 10f, 0f);
            // 60 * 90 gives up to 5400 frames for one stop, or 90 seconds at 60 frames a second.
            for (int i = 0; i < 60 * 90 && !stop.isplayed; i++)
            {
                if (pilot.Drone.activeInHierarchy) pilot.FlyTowards(at);
                else pilot.Host.Step(); // boarding: the drone waits hidden
            }
            // FlyTowards leaves its keys held, so without this the drone would fly on through the
            // next two frames.
            pilot.Release();
            Assert.True(stop.isplayed, $"the passenger at {stop.transform.position} was never picked up; the drone is at {pilot.Drone.transform.position}");
            pilot.Host.Step(2);
        }
        Assert.Equal(3, mission.currentTargetnmbr);
        Assert.Equal(MissionCounter.Format(3, 3), mission.TargetTxt.text);
        Assert.True(TargetManager.isAllTargetHit);

        Assert.True(pilot.FlyChain(240f), $"the finish was not reached; {checkpointmanager.currentCheckpoint} checkpoints passed, drone at {pilot.Drone.transform.position}, next {pilot.Chain.Next?.position}");
        Assert.True(pilot.Host.RunUntil(() => mission.completepanel!.activeInHierarchy, 8f), "no completion panel");
        Assert.Equal(3, PlayerPrefs.GetInt(PrefKeys.FlyLevel));
        Assert.Equal(3, Progress.Record.Levelflying);
    }
}
