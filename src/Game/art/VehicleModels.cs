/*
 * Builds three vehicle models as trees of primitives, each under its own root joint, with +z as
 * the front. VehiclePrefabs calls the builders, then adds colliders, bodies and controllers above
 * them, reusing the sizes and wheel names declared here. Joints mark the parts that move, and the
 * solids beneath them turn with them. Child names are a contract, because VehiclePrefabs finds
 * wheels, wings and rotors by name.
 */
namespace RoboShift.Art;

/// <summary>
/// The vehicle forms from primitives. The car has four wheel pivots "WheelFL", "WheelFR", "WheelRL",
/// "WheelRR", each with a "Spin" part that turns about the axle. The flying vehicle has "LeftWing",
/// "RightWing" and four rotors "Rotor0" to "Rotor3" whose blades turn about their up axis.
/// </summary>
public static class VehicleModels
{
    /// <summary>
    /// Sets both the drawn tyre and the car controller's wheel radius, so the two stay equal.
    /// </summary>
    public const float WheelRadius = 0.45f;
    /// <summary>Height of the wheel pivots in the middle of the suspension's travel.</summary>
    public const float WheelPivotHeight = 0.8f;
    /// <summary>
    /// BuildCar grows this box upwards for its collider: height 0.75 + 0.9 = 1.65 around centre
    /// 1.15 + 0.45 = 1.6, so the underside stays at 0.775 and the top reaches 2.425.
    /// </summary>
    public static readonly Vector3 CarBodySize = new(2.0f, 0.75f, 4.2f);
    public static readonly Vector3 CarBodyCentre = new(0f, 1.15f, 0f);

    /// <summary>
    /// The index picks the corner in Car, and BuildCar steers indexes 0 and 1, so the front pair
    /// must come first.
    /// </summary>
    public static readonly string[] WheelNames = { "WheelFL", "WheelFR", "WheelRL", "WheelRR" };

    public static GameObject Car(Transform? parent, Color paint)
    {
        var root = Parts.Joint("CarModel", parent, Vector3.Zero);
        var t = root.transform;
        Parts.Shadowed(Parts.Solid("Chassis", t, PrimitiveType.Cube, CarBodyCentre, CarBodySize, paint));
        Parts.Solid("Cabin", t, PrimitiveType.Cube, new Vector3(0f, 1.85f, -0.35f), new Vector3(1.7f, 0.65f, 2.1f), FormColors.Steel);
        Parts.Solid("Windscreen", t, PrimitiveType.Cube, new Vector3(0f, 1.85f, 0.72f), new Vector3(1.5f, 0.5f, 0.05f), FormColors.Glass,
            Rotation.Euler(-20f, 0f, 0f));
        Parts.Solid("Bumper", t, PrimitiveType.Cube, new Vector3(0f, 0.95f, 2.15f), new Vector3(2.0f, 0.35f, 0.2f), FormColors.Joint);
        Parts.Solid("RearBumper", t, PrimitiveType.Cube, new Vector3(0f, 0.95f, -2.15f), new Vector3(2.0f, 0.35f, 0.2f), FormColors.Joint);
        foreach (float x in new[] { -0.75f, 0.75f })
        {
            Parts.Solid("Headlight", t, PrimitiveType.Cube, new Vector3(x, 1.25f, 2.11f), new Vector3(0.4f, 0.2f, 0.05f), FormColors.Accent);
            Parts.Solid("TailLight", t, PrimitiveType.Cube, new Vector3(x, 1.25f, -2.11f), new Vector3(0.4f, 0.2f, 0.05f), Palette.Danger);
        }
        Parts.Solid("Stripe", t, PrimitiveType.Cube, new Vector3(0f, 1.53f, 1.2f), new Vector3(0.5f, 0.02f, 1.7f), FormColors.Accent);
        for (int i = 0; i < 4; i++)
        {
            // Even indexes go left and the first two go to the front: index 2 gives x = -1.2, z =
            // -1.35, the rear left.
            float x = i % 2 == 0 ? -1.2f : 1.2f, z = i < 2 ? 1.35f : -1.35f;
            var pivot = Parts.Joint(WheelNames[i], t, new Vector3(x, WheelPivotHeight, z));
            // BuildCar hands pivot and spin to the controller separately, so rolling need not
            // disturb the pivot's own pose.
            var spin = Parts.Joint("Spin", pivot.transform, Vector3.Zero);
            Parts.Wheel("Tyre", spin.transform, Vector3.Zero, WheelRadius * 2f, 0.45f, FormColors.Tyre);
            Parts.Wheel("Hub", spin.transform, new Vector3(x * 0.2f, 0f, 0f), WheelRadius * 1.1f, 0.1f, FormColors.Rim);
        }
        return root;
    }

    public static GameObject Flyer(Transform? parent, Color paint)
    {
        var root = Parts.Joint("FlyerModel", parent, Vector3.Zero);
        var t = root.transform;
        Parts.Shadowed(Parts.Solid("Fuselage", t, PrimitiveType.Capsule, Vector3.Zero, new Vector3(1.3f, 2.3f, 1.3f), paint, Rotation.Euler(90f, 0f, 0f)));
        Parts.Solid("Cockpit", t, PrimitiveType.Sphere, new Vector3(0f, 0.45f, 0.9f), new Vector3(0.9f, 0.7f, 1.3f), FormColors.Glass);
        Parts.Solid("Tail", t, PrimitiveType.Cube, new Vector3(0f, 0.8f, -2f), new Vector3(0.15f, 1.2f, 0.9f), paint);
        Parts.Solid("Stabiliser", t, PrimitiveType.Cube, new Vector3(0f, 0.3f, -2.1f), new Vector3(2.2f, 0.12f, 0.6f), FormColors.Steel);
        // Each wing joint sits at the wing's root: the panel is 3 wide and centred 1.5 out, so its
        // inner edge meets the joint and the wing swings from there.
        var left = Parts.Joint("LeftWing", t, new Vector3(-0.6f, 0f, -0.1f));
        var right = Parts.Joint("RightWing", t, new Vector3(0.6f, 0f, -0.1f));
        Parts.Solid("Panel", left.transform, PrimitiveType.Cube, new Vector3(-1.5f, 0f, 0f), new Vector3(3f, 0.15f, 1.5f), FormColors.Steel);
        Parts.Solid("Panel", right.transform, PrimitiveType.Cube, new Vector3(1.5f, 0f, 0f), new Vector3(3f, 0.15f, 1.5f), FormColors.Steel);
        Parts.Solid("Tip", left.transform, PrimitiveType.Cube, new Vector3(-3f, 0.05f, 0f), new Vector3(0.1f, 0.3f, 1.5f), FormColors.Accent);
        Parts.Solid("Tip", right.transform, PrimitiveType.Cube, new Vector3(3f, 0.05f, 0f), new Vector3(0.1f, 0.3f, 1.5f), FormColors.Accent);
        // Positions are relative to the wing joint, so this rotor stands at x = -0.6 - 2.4 = -3 in
        // the model. BuildFlying looks up indexes 0 to 3, so none may be missing.
        Rotor(0, left.transform, new Vector3(-2.4f, 0.35f, 0.4f));
        Rotor(1, right.transform, new Vector3(2.4f, 0.35f, 0.4f));
        Rotor(2, left.transform, new Vector3(-1.2f, 0.35f, -0.5f));
        Rotor(3, right.transform, new Vector3(1.2f, 0.35f, -0.5f));
        return root;
    }

    private static void Rotor(int index, Transform wing, Vector3 at)
    {
        // The mast hangs on the wing, not on the rotor joint, so it stays still while the blades
        // turn.
        Parts.Solid("Mast", wing, PrimitiveType.Cylinder, at - new Vector3(0f, 0.15f, 0f), new Vector3(0.12f, 0.15f, 0.12f), FormColors.Joint);
        var rotor = Parts.Joint("Rotor" + index, wing, at);
        Parts.Solid("Blade", rotor.transform, PrimitiveType.Cube, Vector3.Zero, new Vector3(1.6f, 0.04f, 0.16f), FormColors.Rotor);
        Parts.Solid("Blade", rotor.transform, PrimitiveType.Cube, Vector3.Zero, new Vector3(0.16f, 0.04f, 1.6f), FormColors.Rotor);
    }

    /// <summary>The ball form: a striped sphere of the given radius.</summary>
    public static GameObject Ball(Transform? parent, float radius)
    {
        var root = Parts.Joint("BallModel", parent, Vector3.Zero);
        float d = radius * 2f;
        Parts.Shadowed(Parts.Solid("Shell", root.transform, PrimitiveType.Sphere, Vector3.Zero, new Vector3(d), FormColors.Ball));
        // The factor 1.02 lifts the band clear of the shell: radius 1.2 gives d = 2.4 and a band
        // 2.448 across, 0.024 proud on each side.
        Parts.Solid("Band", root.transform, PrimitiveType.Cylinder, Vector3.Zero, new Vector3(d * 1.02f, 0.08f, d * 1.02f), FormColors.Steel);
        Parts.Solid("Ring", root.transform, PrimitiveType.Cylinder, Vector3.Zero, new Vector3(d * 1.02f, 0.08f, d * 1.02f), FormColors.Joint,
            Rotation.Euler(90f, 0f, 0f));
        return root;
    }
}
