using RoboShift.Modes.Flying;
using RoboShift.Scenes;
using Cue = RoboShift.Modes.Flying.RouteGuide.Cue;

namespace RoboShift.Game.Tests.Modes;

/// <summary>The HUD line that says where the next goal is, what the arrow over the vehicle shows poorly.</summary>
public sealed class RouteGuideTests
{
    [Theory]
    [InlineData(0f, 0f, 50f, true, false, Cue.Ahead)]
    [InlineData(0f, 20f, 50f, true, false, Cue.Climb)]
    [InlineData(0f, -20f, 50f, true, false, Cue.Dive)]
    [InlineData(0f, 20f, 50f, false, false, Cue.TakeOff)]
    [InlineData(0f, -20f, 50f, false, false, Cue.Ahead)] // a car cannot dive
    [InlineData(0f, 5f, 50f, true, false, Cue.Ahead)] // within a ring's height band
    [InlineData(10f, 20f, -50f, true, false, Cue.Behind)] // behind wins over above
    [InlineData(50f, 0f, -5f, true, false, Cue.Ahead)] // off to the side is still ahead: the arrow shows that well
    [InlineData(0f, 40f, 50f, true, true, Cue.Ahead)] // a pad or a stop counts at any height
    [InlineData(0f, 40f, 0.5f, true, false, Cue.Climb)] // straight overhead: no heading to be behind
    public void The_cue_says_climb_dive_turn_round_or_take_off(float x, float y, float z, bool flying, bool anyHeight, Cue expected)
    {
        var at = new Vector3(100f, 30f, -40f);
        Assert.Equal(expected, RouteGuide.CueFor(at, Vector3.UnitZ, at + new Vector3(x, y, z), flying, anyHeight));
    }

    [Fact]
    public void The_guide_names_the_ring_its_distance_and_once_the_rings_are_done_the_nearest_passenger()
    {
        using var pilot = new FlyingPilot(mission: 2, unlocked: 2);
        var host = pilot.Host;
        host.Step(10);
        var guide = Object.FindObjectOfType<RouteGuide>()!.label!;
        var car = pilot.Car;
        var ring = pilot.Chain.checkpoints[0].transform.position;
        float metres = MathF.Round(Vector2.Distance(new(ring.X, ring.Z), new(car.transform.position.X, car.transform.position.Z)) / 10f) * 10f;
        Assert.Equal($"RING 1  {metres} m  ·  2 TAKE OFF", guide.text);

        var body = car.GetComponent<Rigidbody>()!;
        foreach (var next in pilot.Chain.checkpoints.Take(pilot.Chain.checkpoints.Count - 1).ToList())
        {
            body.position = next.transform.position;
            body.velocity = Vector3.Zero;
            host.Step(4);
        }
        body.position = new Vector3(0f, 1f, -40f);
        body.velocity = Vector3.Zero;
        host.Step(4);
        Assert.StartsWith("PASSENGER  ", guide.text);
        var stop = Object.FindObjectsOfType<RoboShift.Story.passenerTrigger>().OrderBy(s => Vector3.Distance(s.transform.position, car.transform.position)).First();
        var away = car.transform.position - stop.transform.position;
        away.Y = 0f;
        body.rotation = Rotation.LookRotation(away);
        host.Step(4);
        Assert.EndsWith("BEHIND YOU", guide.text);
    }
}
