/*
 * Drops one body per shape onto the ground and checks where it comes to rest, which shows whether
 * scale, capsule axis and centre offset reach the simulated shape. Each theory row gives the
 * expected height of the transform, and the scene callback builds the matching collider.
 */
namespace RoboShift.Platform.Tests;

public class ColliderShapeTests
{
    public enum Shape { ScaledBox, UprightCapsule, CapsuleAlongX, CapsuleAlongZ, OffsetSphere }

    /// <summary>
    /// A capsule of height 2 rests at 1 upright but at its radius, 0.5, when lying. The sphere's
    /// centre sits 0.5 above its transform, which cancels the radius and gives 0.
    /// </summary>
    [Theory]
    [InlineData(Shape.ScaledBox, 1f)]
    [InlineData(Shape.UprightCapsule, 1f)]
    [InlineData(Shape.CapsuleAlongX, 0.5f)]
    [InlineData(Shape.CapsuleAlongZ, 0.5f)]
    [InlineData(Shape.OffsetSphere, 0f)]
    public void Each_shape_rests_at_the_height_its_size_scale_axis_and_centre_give(Shape shape, float restingY)
    {
        GameObject body = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            PhysicsFixtures.Ground();
            body = new GameObject("Body");
            body.transform.position = new Vector3(0, 3, 0);
            switch (shape)
            {
                case Shape.ScaledBox:
                    body.transform.localScale = new Vector3(2, 2, 2);
                    body.AddComponent<BoxCollider>();
                    break;
                case Shape.OffsetSphere:
                    body.AddComponent<SphereCollider>().center = new Vector3(0, 0.5f, 0);
                    break;
                default:
                    var capsule = body.AddComponent<CapsuleCollider>();
                    capsule.height = 2f;
                    capsule.direction = shape switch { Shape.CapsuleAlongX => 0, Shape.CapsuleAlongZ => 2, _ => 1 };
                    break;
            }
            // Without frozen rotation the upright capsule could topple and rest at its radius.
            body.AddComponent<Rigidbody>().constraints = RigidbodyConstraints.FreezeRotation;
        });
        host.RunFor(3f);
        Assert.InRange(body.transform.position.Y, restingY - 0.03f, restingY + 0.02f);
        var bounds = body.GetComponent<Collider>()!.bounds;
        Assert.InRange(bounds.min.Y, -0.03f, 0.02f);
    }
}
