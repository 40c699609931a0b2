/*
 * Assembles the dragon around its body joint, with neck, wings, legs and tail attached to it, and
 * returns the root. Two chains run deeper: neck to head to jaw, and wing to wing tip, where an
 * outer joint inherits the turns of the inner ones. DragonAnimation drives the joints by name, and
 * what it sets replaces the resting pose, so names and joint axes here have to suit its clips.
 */
namespace RoboShift.Art;

/// <summary>
/// The dragon: a long red body with a neck, a horned head, a tail and two wide wings, about 9 units from wing tip to
/// wing tip, centred on its origin and facing +z. Joints the clips turn: "Body", "Neck", "Head", "Jaw",
/// "LeftWing", "RightWing", "LeftWingTip", "RightWingTip", "Tail"; "Mouth" is where the flame comes out.
/// </summary>
public static class DragonModel
{
    public static GameObject Build(Transform parent)
    {
        var scale = CreatureColors.DragonScale;
        var root = Shapes.Joint("Model", parent, Vector3.Zero);
        // Stays at zero because the flying clip moves this joint by a bare offset of up to 0.2
        // either way, with no rest height added; a raised body would snap back to the origin when
        // the clip plays.
        var body = Shapes.Joint("Body", root.transform, Vector3.Zero);
        var b = body.transform;
        Shapes.Shadowed(Shapes.Make("Chest", PrimitiveType.Sphere, Vector3.Zero, new Vector3(1.6f, 1.4f, 3f), scale, parent: b));
        Shapes.Make("Belly", PrimitiveType.Sphere, new Vector3(0f, -0.3f, 0.1f), new Vector3(1.2f, 0.9f, 2.4f), CreatureColors.DragonBelly, parent: b);
        // Five ridges, 0.5 apart, from z = 1 back to z = -1.
        for (int i = 0; i < 5; i++)
            Shapes.Make("Ridge", PrimitiveType.Cone, new Vector3(0f, 0.68f, 1f - 0.5f * i), new Vector3(0.2f, 0.35f, 0.3f), CreatureColors.DragonHorn, parent: b);

        var neck = Shapes.Joint("Neck", b, new Vector3(0f, 0.3f, 1.3f));
        Shapes.Make("NeckPiece", PrimitiveType.Cylinder, new Vector3(0f, 0.35f, 0.45f), new Vector3(0.7f, 0.6f, 0.7f), scale, parent: neck.transform, localRotation: Rotation.Euler(50f, 0f, 0f));
        var head = Shapes.Joint("Head", neck.transform, new Vector3(0f, 0.75f, 0.95f));
        var h = head.transform;
        Shapes.Make("Skull", PrimitiveType.Cube, new Vector3(0f, 0.1f, 0.25f), new Vector3(0.8f, 0.55f, 0.9f), scale, parent: h);
        Shapes.Make("Snout", PrimitiveType.Cube, new Vector3(0f, 0f, 0.85f), new Vector3(0.6f, 0.35f, 0.6f), scale, parent: h);
        foreach (float x in new[] { -0.25f, 0.25f })
        {
            Shapes.Make("Horn", PrimitiveType.Cone, new Vector3(x, 0.45f, -0.1f), new Vector3(0.15f, 0.6f, 0.15f), CreatureColors.DragonHorn, parent: h, localRotation: Rotation.Euler(-40f, 0f, 0f));
            Shapes.Make("Eye", PrimitiveType.Sphere, new Vector3(x * 1.4f, 0.25f, 0.5f), new Vector3(0.18f), CreatureColors.Eye, parent: h);
        }
        // Hinged near the back of the skull with the mesh reaching forward, so a positive pitch
        // drops the front of the jaw.
        var jaw = Shapes.Joint("Jaw", h, new Vector3(0f, -0.15f, 0.1f));
        Shapes.Make("LowerJaw", PrimitiveType.Cube, new Vector3(0f, -0.08f, 0.55f), new Vector3(0.55f, 0.16f, 1f), CreatureColors.DragonBelly, parent: jaw.transform);
        // Attached to the head and not the jaw, so the flame keeps to the head's direction while
        // the jaw swings open by up to 40 degrees.
        Shapes.Joint("Mouth", h, new Vector3(0f, -0.05f, 1.2f));

        // Builds both sides from one set of numbers: multiplying sideways offsets by x mirrors
        // them, while sizes stay positive.
        foreach (float x in new[] { -1f, 1f })
        {
            string side = x < 0f ? "Left" : "Right";
            // The joint is at the shoulder and the meshes start there and run outward, so a roll
            // flaps the wing from its root.
            var wing = Shapes.Joint(side + "Wing", b, new Vector3(0.65f * x, 0.45f, 0.35f));
            var w = wing.transform;
            Shapes.Make("Arm", PrimitiveType.Cube, new Vector3(1.1f * x, 0f, 0f), new Vector3(2.2f, 0.16f, 0.16f), scale, parent: w);
            Shapes.Make("Membrane", PrimitiveType.Cube, new Vector3(1.1f * x, -0.02f, -0.75f), new Vector3(2.2f, 0.05f, 1.5f), CreatureColors.DragonWing, parent: w);
            // Placed at the end of the 2.2 long arm, where the wing folds. As a child it adds its
            // roll to the wing's. The outer membrane ends 0.65 + 2.2 + 1.8 = 4.65 from the centre,
            // or 9.3 across both wings.
            var tip = Shapes.Joint(side + "WingTip", w, new Vector3(2.2f * x, 0f, 0f));
            // The yaw also changes sign with x, or the two fingers would not mirror each other.
            Shapes.Make("Finger", PrimitiveType.Cube, new Vector3(1f * x, 0f, -0.2f), new Vector3(2f, 0.12f, 0.12f), scale, parent: tip.transform, localRotation: Rotation.Euler(0f, -20f * x, 0f));
            Shapes.Make("TipMembrane", PrimitiveType.Cube, new Vector3(0.9f * x, -0.02f, -0.8f), new Vector3(1.8f, 0.05f, 1.3f), CreatureColors.DragonWing, parent: tip.transform);
            Shapes.Make("Claw", PrimitiveType.Cone, new Vector3(2f * x, 0f, -0.55f), new Vector3(0.12f, 0.3f, 0.12f), CreatureColors.DragonHorn, parent: tip.transform);
            // DragonAnimation does not turn the legs; they keep this tucked pose and ride along
            // with the body.
            var leg = Shapes.Joint(side + "Leg", b, new Vector3(0.5f * x, -0.55f, -0.6f));
            Shapes.Make("Thigh", PrimitiveType.Cube, new Vector3(0f, -0.2f, -0.2f), new Vector3(0.3f, 0.5f, 0.5f), scale, parent: leg.transform, localRotation: Rotation.Euler(-40f, 0f, 0f));
        }

        var tail = Shapes.Joint("Tail", b, new Vector3(0f, 0.05f, -1.4f));
        Shapes.Make("TailPiece", PrimitiveType.Cone, new Vector3(0f, 0f, -1.1f), new Vector3(0.7f, 2.4f, 0.7f), scale, parent: tail.transform, localRotation: Rotation.Euler(-90f, 0f, 0f));
        // Turned 45 degrees about y, the flat box becomes a diamond at the end of the tail.
        Shapes.Make("TailFin", PrimitiveType.Cube, new Vector3(0f, 0.1f, -2.3f), new Vector3(0.6f, 0.05f, 0.5f), CreatureColors.DragonHorn, parent: tail.transform, localRotation: Rotation.Euler(0f, 45f, 0f));
        return root;
    }
}
