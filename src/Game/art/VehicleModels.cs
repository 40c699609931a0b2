/*
 * Assembles a car, a flying vehicle and a ball from coloured primitives, each under a new root
 * joint that is returned to the caller. Nothing here animates: parts meant to move hang under
 * named joints, so the names and the nesting are what moving code relies on. Flyer makes its wing
 * joints first and then calls Rotor, because the rotors hang from the wings and follow them. The
 * car stands above its origin, while the flyer's fuselage and the ball are centred on theirs.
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
    /// Sizes both tyre and hub. With the pivot at 0.8, the tyre's underside is 0.8 - 0.45 = 0.35
    /// above the car's origin.
    /// </summary>
    public const float WheelRadius = 0.45f;
    /// <summary>Height of the wheel pivots in the middle of the suspension's travel.</summary>
    public const float WheelPivotHeight = 0.8f;
    /// <summary>
    /// With the centre below, the chassis spans y 0.775 to 1.525 and z -2.1 to 2.1. Cabin, stripe,
    /// lights and bumpers are placed by literal numbers that match these faces, so resizing the
    /// body means moving them too.
    /// </summary>
    public static readonly Vector3 CarBodySize = new(2.0f, 0.75f, 4.2f);
    public static readonly Vector3 CarBodyCentre = new(0f, 1.15f, 0f);

    /// <summary>
    /// The order is fixed by the wheel loop in Car: even indices are left, odd are right, and the
    /// first two are at the front.
    /// </summary>
    public static readonly string[] WheelNames = { "WheelFL", "WheelFR", "WheelRL", "WheelRR" };

    public static GameObject Car(Transform? parent, Color paint)
    {
        var root = Shapes.Joint("CarModel", parent, Vector3.Zero);
        var t = root.transform;
        Shapes.Shadowed(Shapes.Make("Chassis", PrimitiveType.Cube, CarBodyCentre, CarBodySize, paint, parent: t));
        Shapes.Make("Cabin", PrimitiveType.Cube, new Vector3(0f, 1.85f, -0.35f), new Vector3(1.7f, 0.65f, 2.1f), FormColors.Steel, parent: t);
        // Stands just ahead of the cabin's front face at z 0.7 and is tilted about the X axis.
        Shapes.Make("Windscreen", PrimitiveType.Cube, new Vector3(0f, 1.85f, 0.72f), new Vector3(1.5f, 0.5f, 0.05f), FormColors.Glass, parent: t, localRotation: Rotation.Euler(-20f, 0f, 0f));
        Shapes.Make("Bumper", PrimitiveType.Cube, new Vector3(0f, 0.95f, 2.15f), new Vector3(2.0f, 0.35f, 0.2f), FormColors.Joint, parent: t);
        Shapes.Make("RearBumper", PrimitiveType.Cube, new Vector3(0f, 0.95f, -2.15f), new Vector3(2.0f, 0.35f, 0.2f), FormColors.Joint, parent: t);
        foreach (float x in new[] { -0.75f, 0.75f })
        {
            Shapes.Make("Headlight", PrimitiveType.Cube, new Vector3(x, 1.25f, 2.11f), new Vector3(0.4f, 0.2f, 0.05f), FormColors.Accent, parent: t);
            Shapes.Make("TailLight", PrimitiveType.Cube, new Vector3(x, 1.25f, -2.11f), new Vector3(0.4f, 0.2f, 0.05f), Palette.Danger, parent: t);
        }
        // Centred 0.005 above the chassis top, so its upper face shows 0.015 proud instead of
        // sharing a plane with the paint.
        Shapes.Make("Stripe", PrimitiveType.Cube, new Vector3(0f, 1.53f, 1.2f), new Vector3(0.5f, 0.02f, 1.7f), FormColors.Accent, parent: t);
        for (int i = 0; i < 4; i++)
        {
            // For example, i = 2 gives x -1.2 and z -1.35, the rear left, matching "WheelRL".
            float x = i % 2 == 0 ? -1.2f : 1.2f, z = i < 2 ? 1.35f : -1.35f;
            var pivot = Shapes.Joint(WheelNames[i], t, new Vector3(x, WheelPivotHeight, z));
            // A separate joint for rolling lets the pivot be moved or turned without disturbing
            // the wheel's roll angle.
            var spin = Shapes.Joint("Spin", pivot.transform, Vector3.Zero);
            Shapes.Wheel("Tyre", spin.transform, Vector3.Zero, WheelRadius * 2f, 0.45f, FormColors.Tyre);
            // The offset takes its sign from x, so the hub shows on the outer side: 0.24 out,
            // against a tyre half-width of 0.225.
            Shapes.Wheel("Hub", spin.transform, new Vector3(x * 0.2f, 0f, 0f), WheelRadius * 1.1f, 0.1f, FormColors.Rim);
        }
        return root;
    }

    public static GameObject Flyer(Transform? parent, Color paint)
    {
        var root = Shapes.Joint("FlyerModel", parent, Vector3.Zero);
        var t = root.transform;
        Shapes.Shadowed(Shapes.Make("Fuselage", PrimitiveType.Capsule, Vector3.Zero, new Vector3(1.3f, 2.3f, 1.3f), paint, parent: t, localRotation: Rotation.Euler(90f, 0f, 0f)));
        Shapes.Make("Cockpit", PrimitiveType.Sphere, new Vector3(0f, 0.45f, 0.9f), new Vector3(0.9f, 0.7f, 1.3f), FormColors.Glass, parent: t);
        Shapes.Make("Tail", PrimitiveType.Cube, new Vector3(0f, 0.8f, -2f), new Vector3(0.15f, 1.2f, 0.9f), paint, parent: t);
        Shapes.Make("Stabiliser", PrimitiveType.Cube, new Vector3(0f, 0.3f, -2.1f), new Vector3(2.2f, 0.12f, 0.6f), FormColors.Steel, parent: t);
        // The wing joints sit at the roots, just inside the fuselage. Each panel is 3 wide and
        // centred 1.5 out, so its inner edge lies on the joint and the wing hinges there when the
        // joint turns.
        var left = Shapes.Joint("LeftWing", t, new Vector3(-0.6f, 0f, -0.1f));
        var right = Shapes.Joint("RightWing", t, new Vector3(0.6f, 0f, -0.1f));
        Shapes.Make("Panel", PrimitiveType.Cube, new Vector3(-1.5f, 0f, 0f), new Vector3(3f, 0.15f, 1.5f), FormColors.Steel, parent: left.transform);
        Shapes.Make("Panel", PrimitiveType.Cube, new Vector3(1.5f, 0f, 0f), new Vector3(3f, 0.15f, 1.5f), FormColors.Steel, parent: right.transform);
        Shapes.Make("Tip", PrimitiveType.Cube, new Vector3(-3f, 0.05f, 0f), new Vector3(0.1f, 0.3f, 1.5f), FormColors.Accent, parent: left.transform);
        Shapes.Make("Tip", PrimitiveType.Cube, new Vector3(3f, 0.05f, 0f), new Vector3(0.1f, 0.3f, 1.5f), FormColors.Accent, parent: right.transform);
        // Positions are relative to the wing joint. Even indices go on the left and odd on the
        // right; 0 and 1 are the outer front pair, 2 and 3 the inner rear pair.
        Rotor(0, left.transform, new Vector3(-2.4f, 0.35f, 0.4f));
        Rotor(1, right.transform, new Vector3(2.4f, 0.35f, 0.4f));
        Rotor(2, left.transform, new Vector3(-1.2f, 0.35f, -0.5f));
        Rotor(3, right.transform, new Vector3(1.2f, 0.35f, -0.5f));
        return root;
    }

    /// <summary>
    /// Puts a fixed mast on the wing and a turning joint at its top. Only the two crossed blades
    /// are under the joint, so spinning it leaves the mast still.
    /// </summary>
    private static void Rotor(int index, Transform wing, Vector3 at)
    {
        Shapes.Make("Mast", PrimitiveType.Cylinder, at - new Vector3(0f, 0.15f, 0f), new Vector3(0.12f, 0.15f, 0.12f), FormColors.Joint, parent: wing);
        var rotor = Shapes.Joint("Rotor" + index, wing, at);
        Shapes.Make("Blade", PrimitiveType.Cube, Vector3.Zero, new Vector3(1.6f, 0.04f, 0.16f), FormColors.Rotor, parent: rotor.transform);
        Shapes.Make("Blade", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.16f, 0.04f, 1.6f), FormColors.Rotor, parent: rotor.transform);
    }

    /// <summary>The ball form: a striped sphere of the given radius.</summary>
    public static GameObject Ball(Transform? parent, float radius)
    {
        var root = Shapes.Joint("BallModel", parent, Vector3.Zero);
        float d = radius * 2f;
        Shapes.Shadowed(Shapes.Make("Shell", PrimitiveType.Sphere, Vector3.Zero, new Vector3(d), FormColors.Ball, parent: root.transform));
        // Band and Ring are 2% wider than the shell so that they show through its surface. The
        // quarter turn on Ring sets it at right angles to Band.
        Shapes.Make("Band", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(d * 1.02f, 0.08f, d * 1.02f), FormColors.Steel, parent: root.transform);
        Shapes.Make("Ring", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(d * 1.02f, 0.08f, d * 1.02f), FormColors.Joint, parent: root.transform, localRotation: Rotation.Euler(90f, 0f, 0f));
        return root;
    }
}
