/*
 * Drives rigid bodies through a headless host and checks where they end up: resting on boxes and
 * meshes, teleported, pushed, blown up, frozen, asleep or given bad numbers. The scene callback
 * builds the bodies from the shared fixtures and hands them out through captured variables. After
 * that a test changes a body between steps, lets the host run and compares its pose or velocity.
 * Positions are mostly checked against narrow ranges, since contacts settle only approximately.
 */
namespace RoboShift.Platform.Tests;

using static PhysicsFixtures;
using Physics = RoboShift.Platform.Physics.Physics;

public class RigidbodyMotionTests
{
    public enum GroundKind { Box, MeshFacingUp, MeshFacingDown }

    [Theory]
    [InlineData(GroundKind.Box)]
    [InlineData(GroundKind.MeshFacingUp)]
    public void A_dropped_sphere_comes_to_rest_on_the_ground(GroundKind kind)
    {
        GameObject ball = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            if (kind == GroundKind.Box) Ground(); else MeshGround(facesUp: true);
            ball = Ball(new Vector3(1, 3, 2));
        });
        host.RunFor(3f);

        var rb = ball.GetComponent<Rigidbody>()!;
        // The ball's radius is 0.5, so its centre rests near y = 0.5; the range leaves room for a
        // slight sinking into the ground.
        Assert.InRange(ball.transform.position.Y, 0.47f, 0.52f);
        Assert.InRange(ball.transform.position.X, 0.95f, 1.05f);
        Assert.True(rb.velocity.Length() < 0.05f, $"still moving at {rb.velocity}");
    }

    [Fact]
    public void A_one_sided_mesh_stops_bodies_only_on_its_front_face_and_a_double_sided_one_on_both()
    {
        GameObject throughBack = null!, onDoubleSided = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            MeshGround(facesUp: false);
            throughBack = Ball(new Vector3(5, 3, 0));
            var twoSided = MeshGround(facesUp: false);
            // Each mesh is 40 wide, so 100 along Z keeps the two grounds and their balls well
            // apart.
            twoSided.transform.position = new Vector3(0, 0, 100);
            // The builder makes every mesh one-sided, so this has to be set afterwards.
            twoSided.GetComponent<MeshCollider>()!.doubleSided = true;
            onDoubleSided = Ball(new Vector3(0, 3, 100));
        });
        host.RunFor(2f);

        Assert.True(throughBack.transform.position.Y < -1f);
        Assert.InRange(onDoubleSided.transform.position.Y, 0.47f, 0.52f);
    }

    [Fact]
    public void Game_code_that_moves_a_dynamic_body_teleports_it_and_the_simulation_goes_on_from_there()
    {
        GameObject ball = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            Ground();
            ball = Ball(new Vector3(0, 0.5f, 0));
        });
        host.RunFor(0.5f);
        ball.transform.position = new Vector3(10, 4, -3);
        host.RunFor(0.1f);
        Assert.InRange(ball.transform.position.X, 9.99f, 10.01f);
        // The upper limit is below the 4 it was moved to, so the ball must already be falling
        // again after 0.1 s, while the lower one rules out a large jump.
        Assert.InRange(ball.transform.position.Y, 3.8f, 3.99f);
        host.RunFor(2f);
        Assert.InRange(ball.transform.position.Y, 0.47f, 0.52f);
        Assert.InRange(ball.transform.position.Z, -3.01f, -2.99f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_moved_body_keeps_the_move_when_its_rotation_or_position_is_set_before_the_next_step(bool setRotation)
    {
        GameObject ball = null!;
        using var host = HeadlessHost.WithScene(_ => ball = Ball(new Vector3(0, 5, 0)));
        host.Step();
        var rb = ball.GetComponent<Rigidbody>()!;
        // With no gravity and no speed, only the moves made below can change the pose.
        rb.useGravity = false;
        rb.velocity = Vector3.Zero;
        ball.transform.position = new Vector3(0, 5, 10);
        ball.transform.rotation = Rotation.Euler(0, 30, 0);
        // The transform's move is still waiting for a step when the body's own property is set.
        // Setting one half must not lose the other: with rotation the result is z = 10 and 45°,
        // with position it is x = 2, z = 10 and the earlier 30°.
        if (setRotation) rb.rotation = Rotation.Euler(0, 45, 0);
        else rb.position = new Vector3(2, 5, 10);
        host.Step(3);
        Assert.InRange(ball.transform.position.Z, 9.99f, 10.01f);
        Assert.InRange(ball.transform.position.X, setRotation ? -0.01f : 1.99f, setRotation ? 0.01f : 2.01f);
        Assert.InRange(ball.transform.eulerAngles.Y, setRotation ? 44.9f : 29.9f, setRotation ? 45.1f : 30.1f);
    }

    [Fact]
    public void A_kinematic_body_moved_by_its_transform_pushes_a_dynamic_one_and_keeps_its_own_path()
    {
        GameObject pusher = null!, crate = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            Ground();
            crate = Box(new Vector3(2, 0.5f, 0), Vector3.One, "Crate", body: true);
            pusher = Box(new Vector3(0, 0.5f, 0), Vector3.One, "Pusher", body: true);
            pusher.GetComponent<Rigidbody>()!.isKinematic = true;
            pusher.AddComponent<SlideAlongX>().Speed = 2f;
        });
        host.RunFor(2f);

        float pusherX = pusher.transform.position.X;
        Assert.True(pusherX > 3.5f, $"pusher only reached {pusherX}");
        // A kinematic body neither falls nor gives way, so its height stays put even while it
        // shoves the crate.
        Assert.InRange(pusher.transform.position.Y, 0.499f, 0.501f);
        // Both are cubes of side 1, so touching puts their centres 1 apart; 0.95 allows for a
        // small overlap.
        Assert.True(crate.transform.position.X > pusherX + 0.95f, $"crate at {crate.transform.position.X} was not pushed ahead of {pusherX}");

        // Setting the body's position teleports it: it lands beyond the crate without shoving it.
        pusher.GetComponent<SlideAlongX>()!.enabled = false;
        // Gives the crate time to come to rest before its position is taken as the reference.
        host.RunFor(2f);
        float crateX = crate.transform.position.X;
        pusher.GetComponent<Rigidbody>()!.position = new Vector3(crateX + 3f, 0.5f, 0);
        // No step lies between the move and this ray, so queries must see the new place at once.
        Assert.True(Physics.Raycast(new Vector3(crateX + 3f, 5, 0), -Vector3.UnitY, out var below));
        Assert.Equal("Pusher", below.collider!.name);
        host.RunFor(0.5f);
        Assert.Equal(crateX, crate.transform.position.X, 1);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(3f, true)]
    public void An_explosion_level_with_a_body_lifts_it_only_with_an_upward_modifier(float upwardsModifier, bool lifts)
    {
        GameObject crate = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            Ground();
            crate = Box(new Vector3(0, 0.5f, 0), Vector3.One, "Crate", body: true);
        });
        // Lets the crate settle, so that the speed and height measured afterwards come from the
        // blast.
        host.RunFor(1f);
        var rb = crate.GetComponent<Rigidbody>()!;
        rb.AddExplosionForce(8f, new Vector3(-2, 0.5f, 0), 10f, upwardsModifier, ForceMode.Impulse);
        // An impulse shows in the velocity straight away, before any step.
        Assert.True(rb.velocity.X > 3f, $"no push away from the blast: {rb.velocity}");
        float highest = 0f;
        for (int i = 0; i < 30; i++)
        {
            host.Step();
            // The crate rises and falls again within the run, so the peak is kept rather than the
            // last height. Its centre rests at 0.5, and only a real lift gets past 0.8.
            highest = MathF.Max(highest, crate.transform.position.Y);
        }
        Assert.Equal(lifts, highest > 0.8f);
    }

    [Fact]
    public void An_explosion_reaches_no_farther_than_its_radius()
    {
        GameObject crate = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            Ground();
            crate = Box(new Vector3(0, 0.5f, 0), Vector3.One, "Crate", body: true);
        });
        host.RunFor(1f);
        var rb = crate.GetComponent<Rigidbody>()!;
        // The blast is 6 from the crate's centre and 5.5 from its nearest face, both beyond the
        // radius of 5.
        rb.AddExplosionForce(100f, new Vector3(-6, 0.5f, 0), 5f, 5f, ForceMode.Impulse);
        Assert.True(rb.velocity.Length() < 0.05f, $"pushed from beyond the radius: {rb.velocity}");
    }

    /// <summary>
    /// With a mass of 2, an impulse of 4 gives 4 / 2 = 2 and a velocity change of 4 gives 4. The
    /// other two act over one step of 0.02 s: a force of 100 gives 100 × 0.02 / 2 = 1, and an
    /// acceleration of 100 gives 2, whatever the mass.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 4f, 2f)]
    [InlineData(ForceMode.VelocityChange, 4f, 4f)]
    [InlineData(ForceMode.Force, 100f, 1f)]
    [InlineData(ForceMode.Acceleration, 100f, 2f)]
    public void Force_modes_change_the_velocity_by_the_mass_and_the_step_as_named(ForceMode mode, float amount, float expectedSpeed)
    {
        Rigidbody rb = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            rb = Ball(new Vector3(0, 10, 0)).GetComponent<Rigidbody>()!;
            rb.useGravity = false;
            rb.mass = 2f;
        });
        rb.AddForce(new Vector3(amount, 0, 0), mode);
        if (mode is ForceMode.Force or ForceMode.Acceleration)
        {
            // These two modes only build up until the next step, so the velocity must still be
            // zero here.
            Assert.Equal(0f, rb.velocity.X);
            // Steps the physics world directly, so that the force acts for exactly one fixed step.
            Engine.Running.GetSystem<PhysicsWorld>().FixedStep(Time.fixedDeltaTime);
        }
        Assert.Equal(expectedSpeed, rb.velocity.X, 3);
    }

    [Fact]
    public void Frozen_axes_hold_against_a_push_and_gravity()
    {
        GameObject ball = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            ball = Ball(new Vector3(0, 5, 0));
            ball.GetComponent<Rigidbody>()!.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        });
        var rb = ball.GetComponent<Rigidbody>()!;
        // The push has equal X and Y parts: the X part must carry the ball along while the frozen
        // Y part is dropped.
        rb.AddForce(new Vector3(1, 1, 0), ForceMode.VelocityChange);
        rb.AddTorque(new Vector3(0, 0, 5), ForceMode.VelocityChange);
        host.RunFor(1f);
        Assert.InRange(ball.transform.position.Y, 4.99f, 5.01f);
        Assert.True(ball.transform.position.X > 0.5f);
        // The dot product of two unit quaternions is 1 when they turn alike; above 0.9999 the ball
        // has turned by less than about 1.6°.
        Assert.True(Quaternion.Dot(ball.transform.rotation, Quaternion.Identity) > 0.9999f);
    }

    [Fact]
    public void A_sleeping_body_holds_still_until_woken()
    {
        GameObject ball = null!;
        using var host = HeadlessHost.WithScene(_ => ball = Ball(new Vector3(0, 5, 0)));
        var rb = ball.GetComponent<Rigidbody>()!;
        host.Step();
        rb.Sleep();
        Assert.True(rb.IsSleeping());
        float y = ball.transform.position.Y;
        host.RunFor(1f);
        Assert.True(rb.IsSleeping());
        // Exact equality, because a sleeping body must not move at all, even under gravity.
        Assert.Equal(y, ball.transform.position.Y);

        rb.WakeUp();
        host.RunFor(0.5f);
        Assert.False(rb.IsSleeping());
        Assert.True(ball.transform.position.Y < y - 0.5f);
    }

    [Fact]
    public void Removing_the_rigid_body_leaves_its_collider_behind_as_still_scenery()
    {
        GameObject ball = null!;
        using var host = HeadlessHost.WithScene(_ => ball = Ball(new Vector3(0, 5, 0)));
        host.RunFor(0.5f);
        Object.Destroy(ball.GetComponent<Rigidbody>());
        // The removal is worked through in this step, so the height is read only after it.
        host.Step();
        var y = ball.transform.position.Y;
        host.RunFor(1f);

        Assert.Equal(y, ball.transform.position.Y);
        Assert.Null(ball.GetComponent<SphereCollider>()!.attachedRigidbody);
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var hit));
        // The ray comes from above and meets the top of the ball, one radius of 0.5 over its
        // centre.
        Assert.Equal(y + 0.5f, hit.point.Y, 2);
    }

    [Fact]
    public void Non_finite_forces_and_poses_are_refused_with_a_warning_and_the_world_carries_on()
    {
        GameObject ball = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            Ground();
            ball = Ball(new Vector3(0, 2, 0));
        });
        var rb = ball.GetComponent<Rigidbody>()!;
        // Three bad values go in, a force, a velocity and a position, and each should leave at
        // least one warning in the log.
        rb.AddForce(new Vector3(float.NaN, 0, 0), ForceMode.Impulse);
        rb.velocity = new Vector3(0, float.PositiveInfinity, 0);
        host.RunFor(0.2f);
        ball.transform.position = new Vector3(float.NaN, 1, 0);
        host.RunFor(0.2f);
        // A good position after the bad one must be taken as usual, and the ball then falls and
        // rests as if nothing had happened.
        ball.transform.position = new Vector3(0, 2, 0);
        host.RunFor(2f);

        Assert.True(host.Log.Warnings >= 3);
        Assert.True(host.Log.Contains("not a finite vector", LogLevel.Warning));
        Assert.Equal(0, host.Engine.Exceptions);
        Assert.InRange(ball.transform.position.Y, 0.47f, 0.52f);
    }

    [Fact]
    public void A_kinematic_body_turned_by_its_transform_turns_its_collider_with_it()
    {
        GameObject bar = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            bar = Box(new Vector3(0, 1, 0), new Vector3(6, 0.5f, 0.5f), "Bar", body: true);
            bar.GetComponent<Rigidbody>()!.isKinematic = true;
        });
        host.RunFor(0.2f);
        // There is no ground in this scene, so a ray can hit only the bar. It reaches 3 to each
        // side along X, which covers x = 2.5.
        Assert.True(Physics.Raycast(new Vector3(2.5f, 5, 0), -Vector3.UnitY, 10f));
        bar.transform.rotation = Rotation.Euler(0, 90, 0);
        host.RunFor(0.2f);

        Assert.False(Physics.Raycast(new Vector3(2.5f, 5, 0), -Vector3.UnitY, 10f));
        // After a quarter turn the bar lies along Z; its top is at 1 + 0.25 = 1.25.
        Assert.True(Physics.Raycast(new Vector3(0, 5, 2.5f), -Vector3.UnitY, out var hit, 10f));
        Assert.Equal(1.25f, hit.point.Y, 2);
    }
}
