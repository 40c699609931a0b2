/*
 * Builds each arena pickup as a tagged root object that holds the trigger and the pickup script,
 * with the model and a flat glow disc as children. Coin and PowerUp both go through Build for the
 * shared parts. PowerUp then sets the healing amount and effect on the component Build has added,
 * while a coin leaves both at that component's defaults.
 */
using RoboShift.Art;
using RoboShift.Art.Boxing;
using RoboShift.Components;
using RoboShift.Modes.Boxing;

namespace RoboShift.Prefabs;

/// <summary>The arena pickups: spinning coins ("Coin") and health crosses ("PowerUp") the fighter walks into.</summary>
public static class BoxingPickups
{
    /// <summary>Health a cross gives back, out of the fighter's 100.</summary>
    public const int HealthRestored = 30;

    private static readonly Prefab HealEffect = Effects.Burst("Heal Effect", PickupModels.Health, PickupModels.Health.WithAlpha(0f), 40, 5f, 0.5f, 0.8f);

    public static GameObject Coin(Vector3 position, Transform parent) =>
        Build("Coin", PickUpBoxing.CoinTag, PickupModels.Coin, position, parent);

    public static GameObject PowerUp(Vector3 position, Transform parent)
    {
        var go = Build("PowerUp", PickUpBoxing.PowerUpTag, PickupModels.HealthCross, position, parent);
        // Build adds this component to both kinds of pickup, so the lookup finds it here.
        var pickup = go.GetComponent<PickUpBoxing>()!;
        pickup.RestoreHP = HealthRestored;
        pickup.pickupEffect = HealEffect;
        return go;
    }

    private static GameObject Build(string name, string tag, Func<Transform, GameObject> model, Vector3 position, Transform parent)
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        var look = model(go.transform);
        look.transform.localPosition = new Vector3(0f, 1.3f, 0f);
        // The spin goes on the model, not on the root, so the trigger and the glow stay still.
        look.AddComponent<Rotate>().rotSpeed = 120f;
        Shapes.Make("Glow", PrimitiveType.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(1.6f, 0.01f, 1.6f), Palette.Accent.WithAlpha(0.45f), go.transform);
        var trigger = go.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        trigger.radius = 1.1f;
        trigger.center = new Vector3(0f, 1.2f, 0f);
        go.AddComponent<PickUpBoxing>();
        return go;
    }
}
