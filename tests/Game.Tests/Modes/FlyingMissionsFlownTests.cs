using RoboShift.Modes.Flying;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Modes;

/// <summary>
/// Every later mission can be flown to its end: its targets done (nearest first, the fire key held), then its
/// chain to the finish, with no ring or target out of reach behind the scenery. The pilot does not dodge, so its
/// health is kept up: this is about the course, not the fight.
/// </summary>
public sealed class FlyingMissionsFlownTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    public void The_mission_is_flown_to_its_finish(int n)
    {
        using var pilot = new FlyingPilot(n, unlocked: n);
        pilot.TakeOff();
        pilot.Firing = true;
        var health = Handler1.Instance!;
        var mission = pilot.Mission;
        for (int frame = 0; frame < 60 * 300; frame++)
        {
            health.CurrentHealth = health.MaxHealth;
            var next = Nearest(mission, pilot.Drone.transform.position);
            if (next is null) break;
            // Over a stop to board; above and short of a boat or a sentry, so the gun bears on it.
            bool stop = next.GetComponent<passenerTrigger>() is not null;
            var goal = next.transform.position + (stop ? new Vector3(0f, 10f, 0f) : new Vector3(0f, 14f, -25f));
            if (pilot.Drone.activeInHierarchy) pilot.FlyTowards(goal);
            else pilot.Host.Step(); // boarding
        }
        Assert.True(mission.Target.TrueForAll(t => t.IsGone), $"{mission.currentTargetnmbr} of {mission.Target.Count} targets done");

        bool finished = pilot.FlyChain(400f, () =>
        {
            health.CurrentHealth = health.MaxHealth;
            return false;
        });
        Assert.True(finished, $"{checkpointmanager.currentCheckpoint} of {pilot.Chain.checkpoints.Count} passed; stuck at {pilot.Drone.transform.position} before {pilot.Chain.Next?.position}");
        Assert.True(pilot.Host.RunUntil(() => mission.completepanel!.activeInHierarchy, 8f));
    }

    private static Targets? Nearest(TargetManager mission, Vector3 from)
    {
        Targets? best = null;
        float bestDistance = float.MaxValue;
        foreach (var t in mission.Target)
        {
            if (t.IsGone) continue;
            float d = Vector3.Distance(t.transform.position, from);
            if (d < bestDistance) (best, bestDistance) = (t, d);
        }
        return best;
    }
}
