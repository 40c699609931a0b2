/*
 * Checks that deactivated objects leave the physics world and return with the same internal body
 * and shape objects. References and counts are taken while everything is active, then compared
 * after switching off and on again. The last part covers the exception, a collider whose size
 * changed while it was off.
 */
namespace RoboShift.Platform.Tests;

using static PhysicsFixtures;
using Physics = RoboShift.Platform.Physics.Physics;

public class ReactivationTests
{
    [Fact]
    public void A_switched_off_body_comes_back_with_its_own_body_and_shapes_where_its_transform_now_is()
    {
        GameObject ball = null!, zone = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            Ground();
            ball = Ball(new Vector3(0, 3, 0));
            zone = Trigger(new Vector3(10, 1, 0), new Vector3(2, 2, 2));
        });
        host.RunFor(0.2f);
        var rb = ball.GetComponent<Rigidbody>()!;
        var sphere = ball.GetComponent<SphereCollider>()!;
        var zoneBox = zone.GetComponent<BoxCollider>()!;
        var body = rb.Body;
        var shape = sphere.Shapes[0];
        var zoneBody = zoneBox.Link!.Body;
        int bodies = PhysicsWorld.Current.BodyCount, statics = PhysicsWorld.Current.StaticCount;

        ball.SetActive(false);
        zone.SetActive(false);
        host.Step();
        Assert.Equal(bodies - 1, PhysicsWorld.Current.BodyCount);
        Assert.Equal(statics - 1, PhysicsWorld.Current.StaticCount);
        // The ray may still hit the ground, so only a hit on this ball's own collider counts as a
        // failure.
        Assert.False(Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var hit, 20f) && hit.collider == sphere);

        // The ball is moved while off, so finding its body near x = 10 shows that the pose comes
        // from the transform and not from where the body was left.
        ball.transform.position = new Vector3(10, 1, 0);
        rb.velocity = Vector3.Zero;
        ball.SetActive(true);
        zone.SetActive(true);
        host.Step();
        Assert.Same(body, rb.Body);
        Assert.Same(shape, sphere.Shapes[0]);
        Assert.Same(zoneBody, zoneBox.Link!.Body);
        Assert.InRange(rb.Body!.Position.X, 9.9f, 10.1f);

        // A shape changed while off is built anew at its new size.
        ball.SetActive(false);
        sphere.radius = 2f;
        ball.SetActive(true);
        host.Step();
        Assert.NotSame(shape, sphere.Shapes[0]);
        // A radius of 2 gives bounds 4 wide.
        Assert.InRange(sphere.bounds.size.X, 3.9f, 4.1f);
    }
}
