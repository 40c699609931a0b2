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
        Assert.True(pilot.FlyChain(180f, () =>
        {
            passed = Math.Max(passed, checkpointmanager.currentCheckpoint);
            return false;
        }), $"the finish was not reached; {checkpointmanager.currentCheckpoint} checkpoints passed");
        Assert.Equal(chain.checkpoints.Count, checkpointmanager.currentCheckpoint);

        var mission = pilot.Mission;
        Assert.True(pilot.Host.RunUntil(() => mission.completepanel!.activeInHierarchy, 8f), "no completion panel");
        Assert.True(pilot.Host.RunUntil(() => mission.Stars.All(s => s.activeSelf), 6f), "not every star came in");
        Assert.Equal(2, PlayerPrefs.GetInt(PrefKeys.FlyLevel));
        Assert.Equal(2, Progress.Record.Levelflying);
        var saved = System.Text.Json.JsonSerializer.Deserialize<SaveData>(
            File.ReadAllText(Path.Combine(pilot.Host.DataPath, Plix_SaveLoad.FileName)), new System.Text.Json.JsonSerializerOptions { IncludeFields = true })!;
        Assert.Equal(2, saved.Levelflying);
    }
}
