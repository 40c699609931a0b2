/*
 * Checks how the ball turns stick values into torque, when it may jump, and when a special attack
 * is released. The torque theory calls a pure function, while the other tests share BallOnGround,
 * which builds a floor, a ball and a fire control and lets them settle. Those tests set the
 * component's flags and the body's velocity directly, then step the host so that the ball reacts.
 */
using RoboShift.Prefabs;
using JoyPad.Input;
using RoboShift.Art;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Forms;

public sealed class BallFormTests
{
    [Theory]
    [InlineData(15f, 0f, -5f, 0f)]
    [InlineData(8f, 0f, 0f, 0f)]
    [InlineData(-10f, 10f, 0f, 0f)]
    [InlineData(-40f, -25f, 30f, -15f)]
    public void Joystick_values_lose_their_dead_zone_before_becoming_torque(float h, float v, float torqueZ, float torqueX)
    {
        // The dead zone is subtracted from the size of the value and the sign is kept: 15 leaves 5
        // and -40 leaves -30. Sideways input turns about Z with its sign reversed, giving -5 and
        // 30, while forward input keeps its sign on X, so -25 gives -15. Values at or under 10
        // give zero.
        var torque = BallTorque.FromStick(h, v, 10f, 10f);
        Assert.Equal(torqueZ, torque.Z, 4);
        Assert.Equal(torqueX, torque.X, 4);
    }

    private sealed class Pad
    {
        public RollCtrlMobile Ball = null!;
        public JoystickFire Fire = null!;
    }

    /// <summary>
    /// The caller owns the returned host and must dispose of it, which the tests do through a using
    /// variable.
    /// </summary>
    private static (HeadlessHost, Pad) BallOnGround()
    {
        var pad = new Pad();
        var host = HeadlessHost.WithScene(_ =>
        {
            var ground = new GameObject("Ground") { tag = "Ground" };
            // The box is 1 high and centred at -0.5, so its top lies at zero and a ball placed at
            // its own radius just touches it.
            ground.transform.position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().size = new Vector3(200f, 1f, 200f);
            pad.Ball = Object.Instantiate(VehiclePrefabs.Ball, new Vector3(0f, VehiclePrefabs.BallRadius, 0f), Quaternion.Identity)
                .GetComponent<RollCtrlMobile>()!;
            pad.Fire = UIObject.Create("Fire").AddComponent<JoystickFire>();
        });
        host.RunFor(0.5f);
        return (host, pad);
    }

    [Fact]
    public void The_ball_jumps_once_per_ground_contact_however_long_fire_is_held()
    {
        var (host, pad) = BallOnGround();
        using var _ = host;
        var ball = pad.Ball.transform;
        pad.Fire._fire = true;
        int takeOffs = 0;
        bool airborne = false;
        for (int frame = 0; frame < 240; frame++)
        {
            host.Step();
            // The half-unit margin keeps small bounces on landing from counting as take-offs.
            bool up = ball.position.Y > VehiclePrefabs.BallRadius + 0.5f;
            if (up && !airborne) takeOffs++;
            airborne = up;
            // Fire is still held, yet the permission is already used up and has to wait for the
            // next contact.
            if (frame == 5) Assert.False(pad.Ball.canJump);
        }
        // Held for four seconds: every landing gives one new jump, never two in the air.
        Assert.InRange(takeOffs, 2, 6);
        pad.Fire._fire = false;
        Assert.True(host.RunUntil(() => pad.Ball.canJump && ball.position.Y < VehiclePrefabs.BallRadius + 0.1f, 4f));
        host.RunFor(1f);
        Assert.True(ball.position.Y < VehiclePrefabs.BallRadius + 0.1f);
    }

    [Fact]
    public void A_special_attack_waits_while_the_ball_is_too_fast()
    {
        var (host, pad) = BallOnGround();
        using var _ = host;
        var body = pad.Ball.GetComponent<Rigidbody>()!;
        // Without gravity and 20 units up, neither falling nor the floor can disturb the speeds
        // compared below.
        body.useGravity = false;
        body.position = new Vector3(0f, 20f, 0f);
        body.velocity = new Vector3(61f, 0f, 0f);
        pad.Ball.SpecialEffect();
        host.Step(3);
        // The request stays pending instead of being dropped, and the speed shows that no kick was
        // given.
        Assert.True(pad.Ball._specialforce);
        Assert.InRange(body.velocity.X, 59f, 61f);

        // No second request is made: slowing down alone must release the pending attack.
        body.velocity = new Vector3(10f, 0f, 0f);
        host.Step(3);
        Assert.False(pad.Ball._specialforce);
        // An impulse changes velocity by force over mass. Only the length of the change is
        // compared, so the direction is left open.
        float kick = pad.Ball.SpecialForce / body.mass;
        Assert.InRange((body.velocity - new Vector3(10f, 0f, 0f)).Length(), kick - 1f, kick + 1f);
    }
}
