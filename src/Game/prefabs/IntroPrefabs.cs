/*
 * Assembles the intro's scenery and characters from coloured primitive shapes, each under a parent
 * the caller gives. The builders do not depend on one another and share only the colours. Plane,
 * Skydiver and Parachute return their object for the caller to move or switch on, while Cloud,
 * House and TreeAt place theirs at a given point and return nothing. The skydiver is the one
 * animated by clips: Limb creates its named joints, and DiverController builds the states whose
 * poses turn those joints by name.
 */
using RoboShift.Art;

namespace RoboShift.Prefabs;

/// <summary>The intro's models from primitives: the transport plane, the skydiver with its poses, the canopy, clouds and fields.</summary>
public static class IntroPrefabs
{
    public static readonly Color Fuselage = Color.FromHex(0xE9EEF5);
    public static readonly Color Stripe = Color.FromHex(0xE8504A);
    public static readonly Color Suit = Color.FromHex(0xFF8A3D);
    public static readonly Color Helmet = Color.FromHex(0x2E6BD8);
    public static readonly Color Canopy = Color.FromHex(0xFFB627);
    /// <summary>
    /// Same value as Stripe but a separate field, so the plane and the canopy can be recoloured
    /// independently.
    /// </summary>
    public static readonly Color CanopyStripe = Color.FromHex(0xE8504A);
    public static readonly Color CloudWhite = Color.FromHex(0xFFFFFF);
    public static readonly Color Grass = Color.FromHex(0x6CC24A);
    public static readonly Color Field = Color.FromHex(0xA6D86E);
    public static readonly Color Wheat = Color.FromHex(0xE8C95A);
    public static readonly Color Road = Color.FromHex(0x4A4F5C);
    public static readonly Color Roof = Color.FromHex(0xC8553D);
    public static readonly Color Wall = Color.FromHex(0xF2E6D0);
    public static readonly Color Tree = Color.FromHex(0x2F8F4E);

    /// <summary>A high-wing transport: fuselage, wings, tail and two propellers. Returns the model (child of <paramref name="parent"/>).</summary>
    public static GameObject Plane(Transform parent)
    {
        var model = Shapes.Group("Plane Model", parent);
        var t = model.transform;
        // A capsule stands along Y, so a quarter turn about X lays it along Z, the plane's length.
        // The 6 in the scale is therefore length, not height.
        Shapes.Make("Fuselage", PrimitiveType.Capsule, Vector3.Zero, new Vector3(2.6f, 6f, 2.6f), Fuselage, t).transform.localRotation = Rotation.Euler(90f, 0f, 0f);
        // Slightly wider than the 2.6 hull, so the stripe shows on the sides instead of sinking
        // into the surface.
        Shapes.Make("Stripe", PrimitiveType.Cube, new Vector3(0f, 0f, 0f), new Vector3(2.65f, 0.35f, 9f), Stripe, t);
        Shapes.Make("Cockpit", PrimitiveType.Cube, new Vector3(0f, 0.7f, 4.6f), new Vector3(1.6f, 0.6f, 1.2f), Palette.Germ, t);
        Shapes.Make("Wing", PrimitiveType.Cube, new Vector3(0f, 1.2f, 0.8f), new Vector3(22f, 0.3f, 2.6f), Fuselage, t);
        // The wing is 22 wide and ends at 11 on either side, where the tips are centred. Their
        // 0.32 thickness against the wing's 0.3 keeps the faces from coinciding and flickering.
        Shapes.Make("Wing Tip L", PrimitiveType.Cube, new Vector3(-11f, 1.2f, 0.8f), new Vector3(0.6f, 0.32f, 2.6f), Stripe, t);
        Shapes.Make("Wing Tip R", PrimitiveType.Cube, new Vector3(11f, 1.2f, 0.8f), new Vector3(0.6f, 0.32f, 2.6f), Stripe, t);
        Shapes.Make("Tail Plane", PrimitiveType.Cube, new Vector3(0f, 0.6f, -5.4f), new Vector3(7f, 0.25f, 1.6f), Fuselage, t);
        Shapes.Make("Fin", PrimitiveType.Cube, new Vector3(0f, 2f, -5.4f), new Vector3(0.25f, 2.8f, 1.8f), Stripe, t);
        // Side is -1, then 1, and mirrors X: engines and propellers sit at -4 and 4.
        for (int side = -1; side <= 1; side += 2)
        {
            Shapes.Make("Engine", PrimitiveType.Cylinder, new Vector3(4f * side, 0.9f, 2f), new Vector3(0.9f, 1.2f, 0.9f), Fuselage, t)
                .transform.localRotation = Rotation.Euler(90f, 0f, 0f);
            // The engine, 2.4 long around Z 2, ends at 3.2. The propeller's centre at 3.3 leaves
            // it turning just in front.
            var prop = Shapes.Make("Propeller", PrimitiveType.Cube, new Vector3(4f * side, 0.9f, 3.3f), new Vector3(3.2f, 0.25f, 0.1f), Palette.TextDark, t);
            var spin = prop.AddComponent<Components.Rotator>();
            // Z runs along the engine, so the blade turns in the plane across the nose.
            spin.rotatAngel = Vector3.UnitZ;
            spin.speed = 25f;
        }
        return model;
    }

    /// <summary>
    /// The skydiver: body, helmet, limbs on named joints, and an animator whose flags "Flying", "Parachude" and
    /// "Landing" pose it spread-eagled, hanging under the canopy, or standing.
    /// </summary>
    public static GameObject Skydiver(Transform parent)
    {
        var model = Shapes.Group("Diver Model", parent);
        var t = model.transform;
        // Torso, head, pack and limbs all hang from this joint, so turning it alone tilts the
        // whole diver.
        var hips = Shapes.Group("Hips", t);
        Shapes.Make("Torso", PrimitiveType.Cube, new Vector3(0f, 0.5f, 0f), new Vector3(0.8f, 1f, 0.45f), Suit, hips.transform);
        Shapes.Make("Helmet", PrimitiveType.Sphere, new Vector3(0f, 1.25f, 0f), new Vector3(0.55f, 0.55f, 0.55f), Helmet, hips.transform);
        Shapes.Make("Pack", PrimitiveType.Cube, new Vector3(0f, 0.55f, -0.32f), new Vector3(0.6f, 0.7f, 0.25f), Palette.TextDark, hips.transform);
        // The four limb names must match those in Pose, or the clips have no joint to turn.
        Limb("Arm L", hips.transform, new Vector3(-0.5f, 0.9f, 0f), 0.9f);
        Limb("Arm R", hips.transform, new Vector3(0.5f, 0.9f, 0f), 0.9f);
        Limb("Leg L", hips.transform, new Vector3(-0.22f, 0f, 0f), 1f);
        Limb("Leg R", hips.transform, new Vector3(0.22f, 0f, 0f), 1f);
        var animator = model.AddComponent<Animator>();
        animator.runtimeAnimatorController = DiverController();
        return model;
    }

    /// <summary>
    /// Puts an empty pivot at the joint and hangs the box half its length below, so a turn swings
    /// the limb from its end. An arm of 0.9 has its centre at -0.45 and reaches from 0 to -0.9. The
    /// box gets the suffix " Part", which leaves the plain name to the pivot.
    /// </summary>
    private static void Limb(string name, Transform parent, Vector3 joint, float length)
    {
        var pivot = Shapes.Group(name, parent);
        pivot.transform.localPosition = joint;
        Shapes.Make(name + " Part", PrimitiveType.Cube, new Vector3(0f, -length / 2f, 0f), new Vector3(0.25f, length, 0.25f), Suit, pivot.transform);
    }

    /// <summary>
    /// The usual course is Stand, Fly, Hang and back to Stand, with a direct way from Fly to Stand
    /// when no canopy opens. The flags are Bools that nothing here clears: if Flying is still true
    /// once the diver stands, it leaves for Fly again.
    /// </summary>
    private static AnimatorController DiverController()
    {
        var c = new AnimatorController("Skydiver");
        foreach (var flag in new[] { "Flying", "Parachude", "Landing" }) c.AddParameter(flag, AnimatorControllerParameterType.Bool);
        var stand = c.AddState("Stand", Pose("Stand", 0f, 0f, 0f, 0f));
        // An arm at 0 hangs down, 90 points sideways and 180 straight up. So 115 spreads the arms
        // a little above level, and the 160 of Hang lifts them almost overhead.
        var fly = c.AddState("Fly", Pose("Fly", -80f, 115f, 30f, 1f));
        var hang = c.AddState("Hang", Pose("Hang", 0f, 160f, 8f, 0.3f));
        Go(stand, fly, "Flying");
        Go(fly, hang, "Parachude");
        Go(hang, stand, "Landing");
        Go(fly, stand, "Landing");
        return c;
    }

    /// <summary>
    /// Waits for the flag and then blends over 0.3, so the limbs glide to the new pose instead of
    /// snapping.
    /// </summary>
    private static void Go(AnimatorState from, AnimatorState to, string flag)
    {
        var transition = from.AddTransition(to);
        transition.AddCondition(AnimatorConditionMode.If, 0f, flag);
        transition.duration = 0.3f;
    }

    /// <summary>A looping pose: the body tilted <paramref name="tilt"/> degrees, arms raised, legs apart, with a flutter.</summary>
    private static AnimationClip Pose(string name, float tilt, float arms, float legs, float flutter)
    {
        // The sine runs through one full turn per clip and is zero at both ends, so the loop
        // closes without a jump. Opposite signs mirror left and right. In Fly, with flutter 1, the
        // arms swing between 109 and 121 degrees and the legs kick 8 degrees in turn; Hang's 0.3
        // moves the arms by 1.8, and Stand's 0 keeps still.
        return new AnimationClip(name, 1.2f, loop: true)
            .Rotate("Hips", _ => Rotation.Euler(tilt, 0f, 0f))
            .Rotate("Arm L", p => Rotation.Euler(0f, 0f, -arms - flutter * 6f * MathF.Sin(p * MathF.Tau)))
            .Rotate("Arm R", p => Rotation.Euler(0f, 0f, arms + flutter * 6f * MathF.Sin(p * MathF.Tau)))
            .Rotate("Leg L", p => Rotation.Euler(flutter * 8f * MathF.Sin(p * MathF.Tau), 0f, -legs))
            .Rotate("Leg R", p => Rotation.Euler(-flutter * 8f * MathF.Sin(p * MathF.Tau), 0f, legs));
    }

    /// <summary>The canopy: a striped dome above the diver with its four lines.</summary>
    public static GameObject Parachute(Transform parent)
    {
        // Created inactive, so the canopy stays hidden until something switches it on.
        var chute = Shapes.Group("Parachute", parent, active: false);
        var t = chute.transform;
        t.localPosition = new Vector3(0f, 6f, 0f);
        Shapes.Make("Canopy", PrimitiveType.Sphere, Vector3.Zero, new Vector3(7f, 1.6f, 4.5f), Canopy, t);
        // A little taller and deeper than the canopy and raised by 0.05, so the band stays visible
        // over the dome.
        Shapes.Make("Canopy Stripe", PrimitiveType.Sphere, new Vector3(0f, 0.05f, 0f), new Vector3(2f, 1.62f, 4.55f), CanopyStripe, t);
        for (int i = 0; i < 4; i++)
        {
            // Counts through the four corners: the parity of i picks the side in X, and its half
            // of the range picks back or front. For i = 2 that is -2.8 and 1.4.
            float x = i % 2 == 0 ? -2.8f : 2.8f, z = i < 2 ? -1.4f : 1.4f;
            var line = Shapes.Make("Line", PrimitiveType.Cube, new Vector3(x / 2f, -2.4f, z / 2f), new Vector3(0.04f, 4.9f, 0.04f), Palette.TextDark, t);
            line.transform.localRotation = Rotation.Euler(-z * 10f, 0f, x * 10f);
        }
        return chute;
    }

    /// <summary>A puffy cloud of a few white spheres.</summary>
    public static void Cloud(Transform parent, Vector3 at, float size)
    {
        var cloud = Shapes.Group("Cloud", parent);
        // The point is in world space, whatever the parent's position. Size multiplies offsets and
        // puffs alike, so a larger cloud keeps its shape.
        cloud.transform.position = at;
        Shapes.Make("Puff", PrimitiveType.Sphere, Vector3.Zero, new Vector3(2.2f, 1f, 1.4f) * size, CloudWhite, cloud.transform);
        Shapes.Make("Puff", PrimitiveType.Sphere, new Vector3(0.8f, 0.35f, 0.1f) * size, new Vector3(1.4f, 1.1f, 1.2f) * size, CloudWhite, cloud.transform);
        Shapes.Make("Puff", PrimitiveType.Sphere, new Vector3(-0.9f, 0.2f, -0.1f) * size, new Vector3(1.3f, 0.9f, 1.1f) * size, CloudWhite, cloud.transform);
    }

    /// <summary>A small farmhouse with a pitched roof.</summary>
    public static void House(Transform parent, Vector3 at, float turn)
    {
        var house = Shapes.Group("House", parent);
        // The point is the middle of the floor: the walls, 4 high around 2, stand from 0 to 4
        // above it.
        house.transform.SetPositionAndRotation(at, Rotation.Euler(0f, turn, 0f));
        Shapes.Solid("Walls", new Vector3(0f, 2f, 0f), new Vector3(6f, 4f, 5f), Wall, house.transform);
        var roof = Shapes.Make("Roof", PrimitiveType.Cube, new Vector3(0f, 4.6f, 0f), new Vector3(4.4f, 4.4f, 5.4f), Roof, house.transform);
        // Turned on its edge, the 4.4 square is about 6.2 across, just over the 6 of the walls,
        // and its upper corner forms the ridge near 7.7.
        roof.transform.localRotation = Rotation.Euler(0f, 0f, 45f);
        roof.transform.localScale = new Vector3(4.4f, 4.4f, 5.4f);
    }

    /// <summary>
    /// Stands the tree on the given point and derives all but the trunk's thickness from height.
    /// For 8, the trunk runs from 0 to 4, and the crown, centred at 5.6, from 2.8 to 8.4, so it
    /// covers the trunk's top.
    /// </summary>
    public static void TreeAt(Transform parent, Vector3 at, float height)
    {
        var tree = Shapes.Group("Tree", parent);
        tree.transform.position = at;
        Shapes.Make("Trunk", PrimitiveType.Cylinder, new Vector3(0f, height * 0.25f, 0f), new Vector3(0.5f, height * 0.25f, 0.5f), Color.FromHex(0x8B5A2B), tree.transform);
        Shapes.Make("Crown", PrimitiveType.Sphere, new Vector3(0f, height * 0.7f, 0f), new Vector3(height * 0.6f, height * 0.7f, height * 0.6f), Tree, tree.transform);
    }
}
