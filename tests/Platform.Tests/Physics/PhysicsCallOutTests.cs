/*
 * Checks which trigger and collision call-outs the physics world sends, to which objects, in what
 * order and how often. Each test builds a scene from the fixtures, runs the host for a while and
 * then reads recorders, counters or positions. Where a test changes an object midway, the first
 * run establishes the contact or overlap and the next run shows the effect of the change.
 */
namespace RoboShift.Platform.Tests;

using static PhysicsFixtures;
using Physics = RoboShift.Platform.Physics.Physics;

public class PhysicsCallOutTests
{
    [Fact]
    public void A_body_falling_through_a_trigger_reports_one_enter_and_one_exit_on_both_sides_and_is_never_slowed()
    {
        GameObject trigger = null!, ball = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            trigger = Trigger(new Vector3(0, 3, 0), new Vector3(2, 1, 2));
            ball = Ball(new Vector3(0, 6, 0));
            ball.AddComponent<CallOutRecorder>();
        });
        var rb = ball.GetComponent<Rigidbody>()!;
        var zone = trigger.GetComponent<CallOutRecorder>()!;
        var self = ball.GetComponent<CallOutRecorder>()!;
        host.RunUntil(() => zone.TriggerExits > 0, 3f);
        // The extra half second gives a repeated enter or exit time to show up in the logs.
        host.RunFor(0.5f);

        Assert.Equal(new[] { "enter Ball", "exit Ball" }, zone.Log);
        Assert.Equal(new[] { "enter Trigger", "exit Trigger" }, self.Log);
        Assert.True(zone.TriggerStays > 3);
        // Free fall for the whole run: the trigger never pushed back.
        float t = Time.fixedTime;
        // Precision 0 compares the speeds rounded to whole metres per second. The scene has no
        // ground, so the ball keeps falling after it leaves the trigger.
        Assert.Equal(-9.81f * t, rb.velocity.Y, 0);
        Assert.Equal(0, zone.CollisionEnters + self.CollisionEnters);
    }

    [Fact]
    public void A_landing_reports_one_collision_enter_with_its_contact_point_normal_and_impact_speed()
    {
        GameObject ground = null!, ball = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            ground = Ground();
            ground.AddComponent<CallOutRecorder>();
            // The ball is off centre in X and Z, so the contact point checked below has to be in
            // world coordinates.
            ball = Ball(new Vector3(3, 2.5f, -1));
            ball.AddComponent<CallOutRecorder>();
        });
        host.RunFor(2f);

        var onBall = ball.GetComponent<CallOutRecorder>()!;
        var onGround = ground.GetComponent<CallOutRecorder>()!;
        // A single line also rules out a bounce, because a separation would add "part Ground" and
        // a second landing another "hit Ground".
        Assert.Equal(new[] { "hit Ground" }, onBall.Log);
        Assert.Equal(new[] { "hit Ball" }, onGround.Log);
        Assert.True(onBall.CollisionStays > 10);

        var contact = onBall.FirstContact!.Value;
        Assert.InRange(contact.point.Y, -0.05f, 0.05f);
        Assert.InRange(contact.point.X, 2.9f, 3.1f);
        Assert.InRange(contact.point.Z, -1.1f, -0.9f);
        Assert.True(contact.normal.Y > 0.99f, $"ball's normal {contact.normal} should point up, away from the ground");
        // Each side receives the normal that points towards itself, so the ground sees the
        // opposite sign.
        Assert.True(onGround.FirstContact!.Value.normal.Y < -0.99f);
        Assert.Equal("Ground", onBall.ContactOther);
        // Falling 2 m: about 6.3 m/s at impact, seen from the ball the ground comes up at it.
        Assert.InRange(onBall.EnterRelativeVelocity.Y, 5.5f, 7f);
    }

    [Fact]
    public void Call_outs_reach_the_collider_object_and_the_body_object_once_each()
    {
        GameObject body = null!, child = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            Ground();
            // The slab spans y = 1 to 2. With a radius of 0.5 the sphere leaves it at a centre
            // height of 0.5, which is also where it lands, so the expected order of exit before
            // hit depends on these sizes.
            Trigger(new Vector3(0, 1.5f, 0), new Vector3(4, 1, 4));
            body = new GameObject("Body");
            body.transform.position = new Vector3(0, 4, 0);
            body.AddComponent<Rigidbody>();
            body.AddComponent<CallOutRecorder>();
            child = new GameObject("Hull");
            child.transform.SetParent(body.transform, false);
            // The collider sits on the child and the rigidbody on the parent. Both objects carry a
            // recorder, so each event must reach both without being doubled on either.
            child.AddComponent<SphereCollider>().radius = 0.5f;
            child.AddComponent<CallOutRecorder>();
        });
        host.RunFor(2f);

        foreach (var go in new[] { body, child })
        {
            var r = go.GetComponent<CallOutRecorder>()!;
            Assert.Equal(new[] { "enter Trigger", "exit Trigger", "hit Ground" }, r.Log);
        }
        Assert.Same(body.GetComponent<Rigidbody>(), child.GetComponent<SphereCollider>()!.attachedRigidbody);
    }

    public enum Leave { Deactivate, Destroy, DisableCollider }

    [Theory]
    [InlineData(Leave.Deactivate)]
    [InlineData(Leave.Destroy)]
    [InlineData(Leave.DisableCollider)]
    public void Leaving_the_world_while_inside_a_trigger_sends_one_exit(Leave how)
    {
        GameObject zone = null!, ball = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            zone = Trigger(new Vector3(0, 1, 0), new Vector3(4, 2, 4));
            // Floating, so that a body without its collider does not fall out of the zone.
            ball = Ball(new Vector3(0, 0.5f, 0));
            ball.GetComponent<Rigidbody>()!.useGravity = false;
        });
        var record = zone.GetComponent<CallOutRecorder>()!;
        host.RunFor(0.5f);
        // The enter has to be on record before the ball leaves, otherwise the exit checked below
        // would prove nothing.
        Assert.Equal(new[] { "enter Ball" }, record.Log);

        switch (how)
        {
            case Leave.Deactivate: ball.SetActive(false); break;
            case Leave.Destroy: Object.Destroy(ball); break;
            case Leave.DisableCollider: ball.GetComponent<SphereCollider>()!.enabled = false; break;
        }
        host.RunFor(0.5f);
        Assert.Equal(new[] { "enter Ball", "exit Ball" }, record.Log);

        // A destroyed ball cannot come back. The other two cases undo their change, and being
        // inside again counts as a new overlap with its own enter.
        if (how == Leave.Destroy) return;
        if (how == Leave.Deactivate) ball.SetActive(true);
        else ball.GetComponent<SphereCollider>()!.enabled = true;
        host.RunFor(0.5f);
        Assert.Equal(new[] { "enter Ball", "exit Ball", "enter Ball" }, record.Log);
    }

    [Fact]
    public void Ignored_layer_pairs_pass_through_each_other_but_still_meet_the_rest()
    {
        GameObject shelf = null!, crate = null!, ball = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            Ground();
            // The shelf's top is at y = 2.1. The ball should rest near 2.6, while the crate passes
            // through and rests on the ground at half its height, 0.5.
            shelf = Box(new Vector3(0, 2, 0), new Vector3(6, 0.2f, 6), "Shelf");
            shelf.layer = 8;
            crate = Box(new Vector3(-1, 4, 0), Vector3.One, "Crate", body: true);
            crate.layer = 9;
            ball = Ball(new Vector3(1.5f, 4, 0));
        });
        // The pair is set as (8, 9) and read back as (9, 8), so the order of the layers must not
        // matter.
        Physics.IgnoreLayerCollision(8, 9);
        Assert.True(Physics.GetIgnoreLayerCollision(9, 8));
        host.RunFor(3f);

        Assert.InRange(crate.transform.position.Y, 0.45f, 0.55f);
        Assert.True(ball.transform.position.Y > 2f, "the ball on the default layer should stay on the shelf");
    }

    [Fact]
    public void An_exception_in_a_call_out_is_logged_and_the_other_behaviours_still_hear_it()
    {
        GameObject zone = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            zone = Trigger(new Vector3(0, 1, 0), new Vector3(4, 2, 4));
            // Trigger has already added one recorder, so the throwing behaviour sits between two
            // of them, and the check below covers a listener added before it and one added after
            // it.
            zone.AddComponent<ThrowsOnEnter>();
            zone.AddComponent<CallOutRecorder>();
            Ball(new Vector3(0, 1, 0)).GetComponent<Rigidbody>()!.useGravity = false;
        });
        host.RunFor(0.2f);

        Assert.Equal(1, host.Engine.Exceptions);
        Assert.All(zone.GetComponents<CallOutRecorder>(), r => Assert.Equal(1, r.TriggerEnters));
    }

    [Fact]
    public void Turning_a_floor_into_a_trigger_ends_the_contact_lets_the_body_fall_and_starts_an_overlap()
    {
        GameObject floor = null!, ball = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            floor = Box(new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10), "Floor");
            floor.AddComponent<CallOutRecorder>();
            // The ball starts just touching the floor, whose top face is at y = 0, so the first
            // run only has to establish the contact.
            ball = Ball(new Vector3(0, 0.5f, 0));
        });
        host.RunFor(0.5f);
        floor.GetComponent<BoxCollider>()!.isTrigger = true;
        // The floor is 1 m thick, so the ball has left it once its centre drops from 0.5 to -1.5.
        // That 2 m fall takes about 0.64 s, so one second is enough for both the enter and the
        // exit.
        host.RunFor(1f);

        Assert.Equal(new[] { "hit Ball", "part Ball", "enter Ball", "exit Ball" }, floor.GetComponent<CallOutRecorder>()!.Log);
        Assert.True(ball.transform.position.Y < -2f);
    }

    [Fact]
    public void Loading_another_scene_takes_the_old_scene_out_of_the_physics_world()
    {
        var catalogue = new SceneCatalogue()
            .Add("Yard", _ => { Ground(); Ball(new Vector3(0, 1, 0)); Ball(new Vector3(2, 1, 0)); })
            .Add("Sky", _ => Ball(new Vector3(0, 10, 0), name: "Drop"));
        using var host = new HeadlessHost(catalogue);
        host.LoadScene("Yard");
        host.RunFor(0.5f);
        SceneManager.LoadScene("Sky");
        host.RunFor(0.5f);

        var world = Engine.Running.GetSystem<PhysicsWorld>();
        // Yard held two bodies and one static box, while Sky has one body and no static. Any
        // leftover from Yard would raise one of these counts.
        Assert.Equal(1, world.BodyCount);
        Assert.Equal(0, world.StaticCount);
        Assert.Equal(0, host.Engine.Exceptions);
        // Half a second of free fall covers about 1.2 m, which puts the ball near 8.8 and shows
        // that the new scene is being simulated.
        Assert.True(GameObject.Find("Drop")!.transform.position.Y < 9f);
    }
}
