/*
 * Lets a ball fall from y = 4 onto a trigger box at y = 2 and counts how often the event of
 * OnTrigger is raised, once with the Player tag and not at all with the Enemy tag.
 */
using RoboShift.Components;

namespace RoboShift.Game.Tests.Components;

public class TriggerRelayTests
{
    [Theory]
    [InlineData("Player", 1)]
    [InlineData("Enemy", 0)]
    public void OnTrigger_raises_its_event_when_the_player_enters(string tag, int expected)
    {
        int raised = 0;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var zone = new GameObject("Zone");
            zone.transform.position = new Vector3(0, 2, 0);
            zone.AddComponent<BoxCollider>().isTrigger = true;
            zone.AddComponent<OnTrigger>().OntriggerEnter.AddListener(() => raised++);
            var ball = new GameObject("Ball") { tag = tag };
            ball.transform.position = new Vector3(0, 4, 0);
            ball.AddComponent<SphereCollider>().radius = 0.3f;
            ball.AddComponent<Rigidbody>();
        });
        // The time suffices for the ball to reach the zone, as the Player row proves, so the zero
        // in the Enemy row comes from its tag.
        host.RunFor(1.5f);
        Assert.Equal(expected, raised);
    }
}
