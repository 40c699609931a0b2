/*
 * Builds an arena brawler as a tree of named joints with coloured boxes hung on them. Build makes
 * the chain root, hips, torso, head, then calls Arm for the torso and Leg for the hips, so moving
 * the hips carries the whole figure and turning the torso carries head and arms but not the legs.
 * Nothing is kept between calls; the caller owns the returned root. Main is painted as passed, so
 * a swap to the spare colour through BrawlerLook.ApartFrom has to happen before Build.
 */
namespace RoboShift.Art.Boxing;

/// <summary>
/// An arena brawler: a hunched scrap-metal robot with the walking robot's joints and proportions ("Body" at hip
/// height, "Torso", "Head", "LeftArm", "RightArm", "LeftLeg", "RightLeg"), so the same fight clips move it.
/// Its feet are at the origin; <see cref="BrawlerLook.Bulk"/> widens the chest, arms and fists.
/// </summary>
public static class BrawlerModel
{
    public static GameObject Build(Transform parent, BrawlerLook look)
    {
        float bulk = look.Bulk;
        var root = Shapes.Joint("Model", parent, Vector3.Zero);
        var hips = Shapes.Joint("Body", root.transform, RobotModel.HipHeight);
        // Bulk scales only widths here, so heights and joint positions along y stay the same for a
        // slim or a heavy brawler.
        Shapes.Make("Belt", PrimitiveType.Cube, Vector3.Zero, new Vector3(1.2f * bulk, 0.45f, 0.8f), look.Dark, parent: hips.transform);
        Shapes.Make("Buckle", PrimitiveType.Cube, new Vector3(0f, 0f, 0.42f), new Vector3(0.4f, 0.3f, 0.06f), look.Trim, parent: hips.transform);

        var torso = Shapes.Joint("Torso", hips.transform, new Vector3(0f, 0.2f, 0f));
        Shapes.Shadowed(Shapes.Make("Chest", PrimitiveType.Cube, new Vector3(0f, 0.75f, 0.05f), new Vector3(1.7f * bulk, 1.3f, 1.05f), look.Main, parent: torso.transform));
        // The layers step forward so that none is buried: the chest front is at z 0.575, the
        // plate's at 0.64 and the stripe's at 0.67.
        Shapes.Make("Plate", PrimitiveType.Cube, new Vector3(0f, 0.8f, 0.6f), new Vector3(1.1f * bulk, 0.7f, 0.08f), look.Dark, parent: torso.transform);
        Shapes.Make("Stripe", PrimitiveType.Cube, new Vector3(0f, 0.8f, 0.65f), new Vector3(0.9f * bulk, 0.14f, 0.04f), look.Trim, parent: torso.transform);

        var head = Shapes.Joint("Head", torso.transform, new Vector3(0f, 1.4f, 0.15f));
        Shapes.Make("Helmet", PrimitiveType.Cube, new Vector3(0f, 0.3f, 0f), new Vector3(0.75f, 0.6f, 0.75f), look.Dark, parent: head.transform);
        Shapes.Make("Jaw", PrimitiveType.Cube, new Vector3(0f, 0.08f, 0.12f), new Vector3(0.62f, 0.22f, 0.6f), look.Main, parent: head.transform);
        Shapes.Make("Eyes", PrimitiveType.Cube, new Vector3(0f, 0.36f, 0.38f), new Vector3(0.55f, 0.12f, 0.04f), look.Trim, parent: head.transform);
        // Horned looks get two cones with opposite z angles, which mirrors the pair; the others
        // get one crest along the middle of the helmet.
        if (look.Horns)
        {
            Shapes.Make("HornL", PrimitiveType.Cone, new Vector3(-0.42f, 0.62f, 0f), new Vector3(0.18f, 0.4f, 0.18f), look.Trim, parent: head.transform, localRotation: Rotation.Euler(0f, 0f, 30f));
            Shapes.Make("HornR", PrimitiveType.Cone, new Vector3(0.42f, 0.62f, 0f), new Vector3(0.18f, 0.4f, 0.18f), look.Trim, parent: head.transform, localRotation: Rotation.Euler(0f, 0f, -30f));
        }
        else Shapes.Make("Crest", PrimitiveType.Cube, new Vector3(0f, 0.66f, -0.05f), new Vector3(0.12f, 0.18f, 0.7f), look.Trim, parent: head.transform);

        // The name and the sign must agree: "Left" goes with -1 and "Right" with 1, or a clip
        // would swing the limb on the wrong side.
        Arm("Left", torso.transform, -1f, look);
        Arm("Right", torso.transform, 1f, look);
        Leg("Left", hips.transform, -1f, look);
        Leg("Right", hips.transform, 1f, look);
        return root;
    }

    private static void Arm(string side, Transform torso, float x, BrawlerLook look)
    {
        float bulk = look.Bulk;
        // Only a quarter of the extra bulk moves the shoulder outwards: bulk 1 puts it at 0.95,
        // bulk 1.4 at 1.05. The parts below hang from this pivot, so they swing with it.
        var arm = Shapes.Joint(side + "Arm", torso, new Vector3((0.95f + 0.25f * (bulk - 1f)) * x, 1.15f, 0f));
        Shapes.Make(side + "Pad", PrimitiveType.Cube, new Vector3(0.08f * x, 0.05f, 0f), new Vector3(0.62f * bulk, 0.42f, 0.66f), look.Dark, parent: arm.transform);
        Shapes.Make(side + "UpperArm", PrimitiveType.Cube, new Vector3(0f, -0.5f, 0f), new Vector3(0.4f * bulk, 0.8f, 0.42f), look.Main, parent: arm.transform);
        Shapes.Make(side + "Fist", PrimitiveType.Cube, new Vector3(0f, -1.08f, 0f), new Vector3(0.55f * bulk, 0.5f, 0.55f * bulk), look.Dark, parent: arm.transform);
    }

    private static void Leg(string side, Transform hips, float x, BrawlerLook look)
    {
        // Legs ignore bulk, so the stance is the same for all looks. The boot's sole is 0.2 + 1.25
        // + 0.16 = 1.61 below the hip joint; changing these numbers or RobotModel.HipHeight alone
        // lifts or sinks the feet.
        var leg = Shapes.Joint(side + "Leg", hips, new Vector3(0.38f * x, -0.2f, 0f));
        Shapes.Make(side + "Thigh", PrimitiveType.Cube, new Vector3(0f, -0.6f, 0f), new Vector3(0.5f, 1.1f, 0.55f), look.Dark, parent: leg.transform);
        Shapes.Make(side + "Boot", PrimitiveType.Cube, new Vector3(0f, -1.25f, 0.12f), new Vector3(0.6f, 0.32f, 0.85f), look.Main, parent: leg.transform);
    }
}
