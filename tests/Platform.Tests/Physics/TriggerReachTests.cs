namespace RoboShift.Platform.Tests;

using static PhysicsFixtures;
using Physics = RoboShift.Platform.Physics.Physics;

/// <summary>
/// A trigger meets what its layer meets, whichever way its overlaps are found: a wide sight sphere on a moving
/// body that sees only one layer, a zone of scenery, or a moving trigger that must also see scenery.
/// </summary>
public class TriggerReachTests
{
    public enum Other { BodyOnSeenLayer, BodyOnHiddenLayer, SceneryOnSeenLayer, TriggerBodyOnSeenLayer, TriggerZoneOnSeenLayer }

    [Theory]
    [InlineData(true, Other.BodyOnSeenLayer, true)]
    [InlineData(true, Other.BodyOnHiddenLayer, false)]
    [InlineData(true, Other.SceneryOnSeenLayer, true)]
    [InlineData(false, Other.BodyOnSeenLayer, true)]
    [InlineData(false, Other.BodyOnHiddenLayer, false)]
    [InlineData(false, Other.SceneryOnSeenLayer, false)]
    [InlineData(true, Other.TriggerBodyOnSeenLayer, true)]
    [InlineData(true, Other.TriggerZoneOnSeenLayer, true)]
    [InlineData(false, Other.TriggerBodyOnSeenLayer, true)]
    public void A_sight_sphere_reports_only_what_its_layer_meets(bool onBody, Other other, bool expected)
    {
        const int SightLayer = 2, SeenLayer = 9, HiddenLayer = 11;
        CallOutRecorder sight = null!;
        GameObject target = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var eye = new GameObject("Eye") { layer = SightLayer };
            eye.transform.position = new Vector3(0f, 1f, 0f);
            var sphere = eye.AddComponent<SphereCollider>();
            (sphere.radius, sphere.isTrigger) = (20f, true);
            if (onBody) eye.AddComponent<Rigidbody>().isKinematic = true;
            sight = eye.AddComponent<CallOutRecorder>();
            bool scenery = other is Other.SceneryOnSeenLayer or Other.TriggerZoneOnSeenLayer;
            target = Box(new Vector3(12f, 1f, 0f), Vector3.One, "Target", body: !scenery);
            if (!scenery) target.GetComponent<Rigidbody>()!.useGravity = false;
            if (other is Other.TriggerBodyOnSeenLayer or Other.TriggerZoneOnSeenLayer) target.GetComponent<BoxCollider>()!.isTrigger = true;
            target.layer = other == Other.BodyOnHiddenLayer ? HiddenLayer : SeenLayer;
            // Clutter on the hidden layer inside the sphere must not be reported either.
            for (int i = 0; i < 5; i++) Box(new Vector3(-8f + i, 1f, 6f), Vector3.One, "Clutter").layer = HiddenLayer;
        });
        for (int layer = 0; layer < LayerMask.LayerCount; layer++)
            Physics.IgnoreLayerCollision(SightLayer, layer, layer != SeenLayer);
        host.RunFor(0.3f);

        Assert.Equal(expected ? new[] { "enter Target" } : Array.Empty<string>(), sight.Log);
        if (!expected) return;
        Assert.True(sight.TriggerStays > 5);
        // Out of reach: exactly one exit.
        target.transform.position = new Vector3(40f, 1f, 0f);
        host.RunFor(0.3f);
        Assert.Equal(new[] { "enter Target", "exit Target" }, sight.Log);
    }
}
