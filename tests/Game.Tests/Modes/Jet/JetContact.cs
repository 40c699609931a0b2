using RoboShift.Game.Tests.Flow;
using RoboShift.Modes.Jetshooter.ShopUpgradeSystem;

namespace RoboShift.Game.Tests.Modes.Jet;

/// <summary>Something with the given tag laid on the player's jet for a moment: a shot hitting it, a pick-up taken.</summary>
internal static class JetContact
{
    /// <summary>Lays it on for <paramref name="seconds"/>, takes it away if the jet did not, and waits as long again.</summary>
    public static GameObject Touch(MenuWorld world, string tag, float seconds)
    {
        var thing = new GameObject("Touching " + tag) { tag = tag };
        thing.transform.position = GameController.Instance!.Player_Ref!.transform.position;
        var body = thing.AddComponent<Rigidbody>();
        (body.isKinematic, body.useGravity) = (true, false);
        thing.AddComponent<SphereCollider>().isTrigger = true;
        world.Run(seconds);
        if (!thing.IsDestroyed) Object.Destroy(thing);
        world.Run(seconds);
        return thing;
    }
}
