/*
 * Assembles the car, saucer and drone from coloured primitives under a root that the caller
 * supplies. The methods are independent of each other and keep no state, so a second call on the
 * same root adds a second set of parts. Front details sit towards +Z, and offsets are relative to
 * the root.
 */
namespace RoboShift.Art;

// Vehicle bodies: the enemy car (and its wreck), the saucer and the drone.
public static partial class EnemyModels
{
    /// <summary>
    /// Turns a cylinder's upright axis sideways, along X, so that a wheel rolls in the car's
    /// direction of travel.
    /// </summary>
    private static readonly Quaternion Axle = Rotation.Euler(0f, 0f, 90f);

    /// <summary>A low car, nose along +Z; charred, every part is soot-dark.</summary>
    public static void Car(Transform root, bool charred = false)
    {
        Color paint = charred ? EnemyPalette.Tyre : EnemyPalette.Car;
        Color stripe = charred ? EnemyPalette.HealthBack : EnemyPalette.CarStripe;
        EnemyParts.Box(root, "Chassis", new Vector3(0f, 0.65f, 0f), new Vector3(2f, 0.7f, 4.2f), paint);
        EnemyParts.Box(root, "Cabin", new Vector3(0f, 1.25f, -0.3f), new Vector3(1.7f, 0.55f, 2f), paint);
        // The chassis top is at 0.65 + 0.35 = 1.0, so the stripe spans 1.00 to 1.02 and lies on
        // the paint instead of inside it.
        EnemyParts.Box(root, "Stripe", new Vector3(0f, 1.01f, 0.9f), new Vector3(0.5f, 0.02f, 2.1f), stripe);
        // The cabin's front face is at -0.3 + 1 = 0.7; centring the thin pane at 0.71 keeps it
        // just proud of that face.
        EnemyParts.Box(root, "Glass", new Vector3(0f, 1.28f, 0.71f), new Vector3(1.5f, 0.4f, 0.02f), charred ? EnemyPalette.Tyre : EnemyPalette.ShipGlow);
        foreach (var (x, z) in new[] { (-1f, 1.35f), (1f, 1.35f), (-1f, -1.35f), (1f, -1.35f) })
        {
            var wheel = EnemyParts.Solid(root, "Wheel", Mesh.Cylinder, new Vector3(x, 0.4f, z), new Vector3(0.8f, 0.15f, 0.8f), EnemyPalette.Tyre);
            wheel.localRotation = Axle;
        }
    }

    /// <summary>A saucer: a flattened disc, a glowing rim and a dome.</summary>
    public static void Saucer(Transform root)
    {
        EnemyParts.Solid(root, "Disc", Mesh.Sphere, Vector3.Zero, new Vector3(4.4f, 0.9f, 4.4f), EnemyPalette.Ship);
        EnemyParts.Solid(root, "Rim", Mesh.Cylinder, Vector3.Zero, new Vector3(3.6f, 0.06f, 3.6f), EnemyPalette.ShipGlow);
        EnemyParts.Solid(root, "Dome", Mesh.Sphere, new Vector3(0f, 0.45f, 0f), new Vector3(1.6f, 1f, 1.6f), EnemyPalette.ShipGlow);
        // The other parts are round about Y, so this box alone shows which way the saucer faces.
        EnemyParts.Box(root, "Nose", new Vector3(0f, 0f, 2.1f), new Vector3(0.4f, 0.2f, 0.5f), EnemyPalette.CarStripe);
    }

    /// <summary>A quad-rotor drone with a gun under its nose; returns the gun's muzzle.</summary>
    public static Transform Drone(Transform root)
    {
        EnemyParts.Box(root, "Core", Vector3.Zero, new Vector3(0.9f, 0.45f, 1.1f), EnemyPalette.AirItem);
        EnemyParts.Box(root, "Eye", new Vector3(0f, 0.05f, 0.56f), new Vector3(0.5f, 0.14f, 0.04f), EnemyPalette.Eye);
        foreach (var (x, z) in new[] { (-0.8f, 0.7f), (0.8f, 0.7f), (-0.8f, -0.7f), (0.8f, -0.7f) })
        {
            // Centred halfway out and as long as the rotor's offset, an arm reaches from the
            // middle to the rotor: for x = -0.8 it spans -0.8 to 0. Abs keeps the size positive on
            // the left side.
            EnemyParts.Box(root, "Arm", new Vector3(x / 2f, 0.1f, z / 2f), new Vector3(MathF.Abs(x), 0.08f, 0.1f), EnemyPalette.Metal);
            EnemyParts.Solid(root, "Rotor", Mesh.Cylinder, new Vector3(x, 0.2f, z), new Vector3(0.7f, 0.02f, 0.7f), EnemyPalette.Metal);
        }
        EnemyParts.Box(root, "Gun", new Vector3(0f, -0.3f, 0.4f), new Vector3(0.14f, 0.14f, 0.6f), EnemyPalette.Metal);
        // The barrel ends at 0.4 + 0.3 = 0.7, so the muzzle sits 0.05 in front of it.
        return EnemyParts.Pivot(root, "Muzzle", new Vector3(0f, -0.3f, 0.75f));
    }
}
