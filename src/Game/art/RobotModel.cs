/*
 * Assembles a robot as a tree of empty joints with coloured primitives hung on them. Build makes
 * the chain Model, Body, Torso, Head, then calls Arm and Leg once per side with x as -1 or 1, so
 * one set of offsets serves both sides. Arms hang from the torso and legs from the hips: turning
 * Torso carries the head and arms while the legs stay put, and turning Body moves everything.
 * Clips find joints by name, so renaming or reparenting a joint changes what they move.
 */
namespace RoboShift.Art;

/// <summary>
/// The walking robot from boxes, spheres and cylinders, about 3.6 units tall with its feet at the origin. Its
/// joints carry the names the clips turn: "Body" (the hips), "Torso", "Head", "LeftArm", "RightArm",
/// "LeftLeg", "RightLeg"; the hands and feet are "LeftHand", "RightHand", "LeftFoot", "RightFoot".
/// </summary>
public static class RobotModel
{
    public const float Height = 3.6f;
    /// <summary>
    /// Hip joint height above the feet. The legs depend on it: the leg joint sits 0.2 lower at 1.4,
    /// the foot's centre 1.25 below that at 0.15, and half its 0.3 height brings the sole to
    /// exactly 0.
    /// </summary>
    public static readonly Vector3 HipHeight = new(0f, 1.6f, 0f);

    public static GameObject Build(Transform parent, Color body)
    {
        var root = Shapes.Joint("Model", parent, Vector3.Zero);
        var hips = Shapes.Joint("Body", root.transform, HipHeight);
        Shapes.Make("Hips", PrimitiveType.Cube, Vector3.Zero, new Vector3(1.1f, 0.4f, 0.7f), FormColors.Joint, parent: hips.transform);

        var torso = Shapes.Joint("Torso", hips.transform, new Vector3(0f, 0.2f, 0f));
        // The pivot is at the waist and the box is raised 0.7, so the chest leans from its bottom
        // instead of spinning about its middle.
        Shapes.Shadowed(Shapes.Make("Chest", PrimitiveType.Cube, new Vector3(0f, 0.7f, 0f), new Vector3(1.5f, 1.2f, 0.9f), body, parent: torso.transform));
        // The chest's front face is at z 0.45; this plate spans 0.435 to 0.485, so it is sunk in
        // slightly and still stands proud, which avoids two surfaces flickering in one plane.
        Shapes.Make("ChestLight", PrimitiveType.Cube, new Vector3(0f, 0.85f, 0.46f), new Vector3(0.5f, 0.3f, 0.05f), FormColors.Visor, parent: torso.transform);
        Shapes.Make("Backpack", PrimitiveType.Cube, new Vector3(0f, 0.75f, -0.55f), new Vector3(1f, 0.9f, 0.25f), FormColors.Joint, parent: torso.transform);

        var head = Shapes.Joint("Head", torso.transform, new Vector3(0f, 1.35f, 0f));
        Shapes.Make("Skull", PrimitiveType.Cube, new Vector3(0f, 0.35f, 0f), new Vector3(0.8f, 0.7f, 0.8f), FormColors.Steel, parent: head.transform);
        Shapes.Make("Visor", PrimitiveType.Cube, new Vector3(0f, 0.4f, 0.41f), new Vector3(0.62f, 0.2f, 0.05f), FormColors.Visor, parent: head.transform);
        Shapes.Make("Antenna", PrimitiveType.Cylinder, new Vector3(0.25f, 0.85f, 0f), new Vector3(0.08f, 0.15f, 0.08f), FormColors.Accent, parent: head.transform);

        Arm("Left", torso.transform, -1f, body);
        Arm("Right", torso.transform, 1f, body);
        Leg("Left", hips.transform, -1f, body);
        Leg("Right", hips.transform, 1f, body);
        return root;
    }

    private static void Arm(string side, Transform torso, float x, Color body)
    {
        // The joint is at the shoulder, with the arm pieces below it at negative y, so a rotation
        // swings the whole arm from its top.
        var arm = Shapes.Joint(side + "Arm", torso, new Vector3(0.95f * x, 1.15f, 0f));
        Shapes.Make(side + "Shoulder", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.5f), body, parent: arm.transform);
        Shapes.Make(side + "UpperArm", PrimitiveType.Cube, new Vector3(0f, -0.5f, 0f), new Vector3(0.35f, 0.8f, 0.4f), FormColors.Steel, parent: arm.transform);
        Shapes.Make(side + "Hand", PrimitiveType.Cube, new Vector3(0f, -1.05f, 0f), new Vector3(0.45f, 0.4f, 0.45f), FormColors.Joint, parent: arm.transform);
    }

    private static void Leg(string side, Transform hips, float x, Color body)
    {
        var leg = Shapes.Joint(side + "Leg", hips, new Vector3(0.35f * x, -0.2f, 0f));
        Shapes.Make(side + "Thigh", PrimitiveType.Cube, new Vector3(0f, -0.6f, 0f), new Vector3(0.45f, 1.1f, 0.5f), FormColors.Steel, parent: leg.transform);
        // A cylinder's axis is y; the 90 degree turn about x points it forward, making a flat disc
        // on the thigh's front face at z 0.25.
        Shapes.Make(side + "Knee", PrimitiveType.Cylinder, new Vector3(0f, -0.75f, 0.26f), new Vector3(0.3f, 0.04f, 0.3f), body, parent: leg.transform, localRotation: Rotation.Euler(90f, 0f, 0f));
        Shapes.Make(side + "Foot", PrimitiveType.Cube, new Vector3(0f, -1.25f, 0.12f), new Vector3(0.55f, 0.3f, 0.8f), body, parent: leg.transform);
    }
}
