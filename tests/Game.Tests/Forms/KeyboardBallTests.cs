/*
 * Rolls the ball prefab under keyboard control and checks that each of the four keys sends it
 * along its own ground axis, with a separate head object riding along. The scene is built anew for
 * each key, left to settle, then run for two seconds with the key down.
 */
using RoboShift.Prefabs;
using RoboShift.Art;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Forms;

public sealed class KeyboardBallTests
{
    [Theory]
    [InlineData(KeyCode.D, 1f, 0f)]
    [InlineData(KeyCode.A, -1f, 0f)]
    [InlineData(KeyCode.W, 0f, 1f)]
    [InlineData(KeyCode.S, 0f, -1f)]
    public void The_keyboard_ball_rolls_the_way_of_its_key_and_its_head_turns_to_follow(KeyCode key, float x, float z)
    {
        RollControl? roll = null;
        GameObject? head = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var ground = new GameObject("Ground") { tag = "Ground" };
            ground.transform.position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().size = new Vector3(400f, 1f, 400f);
            // The centre starts one radius above the ground's top at height 0, so the ball begins
            // resting on it.
            var ball = Object.Instantiate(VehiclePrefabs.Ball, new Vector3(0f, VehiclePrefabs.BallRadius, 0f), Quaternion.Identity);
            // The prefab's own control goes, which leaves RollControl to do the steering.
            Object.Destroy(ball.GetComponent<RollCtrlMobile>());
            roll = ball.AddComponent<RollControl>();
            head = new GameObject("Head");
            roll.head = head;
        });
        host.RunFor(0.3f);
        host.KeyDown(key);
        host.RunFor(2f);
        var p = roll!.transform.position;
        var way = Vector3.Normalize(new Vector3(p.X, 0f, p.Z));
        Assert.True(new Vector2(p.X, p.Z).Length() > 2f, $"rolled to {p}");
        Assert.True(Vector3.Dot(way, new Vector3(x, 0f, z)) > 0.95f, $"rolled to {p}");
        Assert.True(Vector3.Dot(head!.transform.forward, new Vector3(x, 0f, z)) > 0.9f, $"head faces {head.transform.forward}");
        // The head is not a child of the ball, so the equal position has to come from the control
        // moving it.
        Assert.Equal(p, head.transform.position);
    }
}
