/*
 * Assembles the dinosaur from primitives hung on a tree of empty joints and returns the root.
 * Positions are local to the parent joint, so turning one joint carries everything beneath it: the
 * torso takes along neck, arms, tail and cannon, while the legs hang from the hips. Each joint has
 * to exist before its pieces, which is why the build runs from the hips outward. Clips find joints
 * by name, so renaming one cuts it off from its motion; mesh names such as "Spike" repeat freely.
 */
namespace RoboShift.Art;

/// <summary>
/// The dinosaur form: a low-poly two-legged lizard about 2.6 units tall with its feet at the origin, facing +z,
/// with a cannon on its shoulders. Joints the clips turn: "Body" (the hips), "Torso", "Neck", "Head", "Jaw",
/// "Tail", "TailTip", "LeftLeg", "RightLeg", "LeftArm", "RightArm"; "JawTip" is where a bite lands and
/// "Muzzle" is the cannon's mouth.
/// </summary>
public static class CreatureModel
{
    /// <summary>
    /// Matches the leg length: a foot is centred 1.15 below the hips and is 0.2 high, so its sole
    /// lies at 1.25 - 1.15 - 0.1 = 0. Change this or the leg offsets together, or the feet float or
    /// sink.
    /// </summary>
    public static readonly Vector3 HipHeight = new(0f, 1.25f, 0f);

    public static GameObject Build(Transform parent)
    {
        var skin = CreatureColors.DinoSkin;
        var root = Shapes.Joint("Model", parent, Vector3.Zero);
        var hips = Shapes.Joint("Body", root.transform, HipHeight);
        // Sits exactly on the hips but is a separate joint, so the upper body can lean without
        // swinging the legs.
        var torso = Shapes.Joint("Torso", hips.transform, Vector3.Zero);
        var t = torso.transform;
        Shapes.Shadowed(Shapes.Make("Trunk", PrimitiveType.Sphere, new Vector3(0f, 0.15f, 0.1f), new Vector3(1.3f, 1.2f, 2f), skin, parent: t));
        Shapes.Make("Belly", PrimitiveType.Sphere, new Vector3(0f, -0.05f, 0.35f), new Vector3(1f, 0.9f, 1.4f), CreatureColors.DinoBelly, parent: t);
        // Each spike sits 0.4 further back and 0.05 lower than the last, from z 0.55 and y 0.8
        // down to z -0.65 and y 0.65, following the curve of the trunk.
        for (int i = 0; i < 4; i++)
            Shapes.Make("Spike", PrimitiveType.Cone, new Vector3(0f, 0.8f - 0.05f * i, 0.55f - 0.4f * i), new Vector3(0.22f, 0.35f, 0.3f), CreatureColors.DinoSpikes, parent: t);

        var neck = Shapes.Joint("Neck", t, new Vector3(0f, 0.45f, 0.85f));
        Shapes.Make("NeckPiece", PrimitiveType.Cylinder, new Vector3(0f, 0.25f, 0.15f), new Vector3(0.6f, 0.3f, 0.6f), skin, parent: neck.transform, localRotation: Rotation.Euler(25f, 0f, 0f));
        // The offsets add up through the joints: 1.25 + 0.45 + 0.55 puts the head joint at 2.25,
        // and the skull's top is 0.37 above that, at about 2.6.
        var head = Shapes.Joint("Head", neck.transform, new Vector3(0f, 0.55f, 0.3f));
        var h = head.transform;
        Shapes.Make("Skull", PrimitiveType.Cube, new Vector3(0f, 0.12f, 0.3f), new Vector3(0.75f, 0.5f, 0.9f), skin, parent: h);
        Shapes.Make("Snout", PrimitiveType.Cube, new Vector3(0f, 0.05f, 0.85f), new Vector3(0.6f, 0.32f, 0.5f), skin, parent: h);
        foreach (float x in new[] { -0.3f, 0.3f })
        {
            Shapes.Make("Eye", PrimitiveType.Sphere, new Vector3(x, 0.3f, 0.45f), new Vector3(0.2f), CreatureColors.Eye, parent: h);
            // Widening x by a quarter, from 0.3 to 0.375, and moving forward 0.05 pushes the small
            // pupil out through the surface of the larger eye; at the eye's own centre it would be
            // hidden inside.
            Shapes.Make("Pupil", PrimitiveType.Sphere, new Vector3(x * 1.25f, 0.31f, 0.5f), new Vector3(0.09f), CreatureColors.Pupil, parent: h);
        }
        // Three teeth at x -0.2, 0 and 0.2. The negative height mirrors the cone so that its point
        // hangs down from the snout.
        for (int i = 0; i < 3; i++)
            Shapes.Make("Tooth", PrimitiveType.Cone, new Vector3(-0.2f + 0.2f * i, -0.14f, 0.98f), new Vector3(0.08f, -0.14f, 0.08f), CreatureColors.Teeth, parent: h);
        var jaw = Shapes.Joint("Jaw", h, new Vector3(0f, -0.12f, 0.1f));
        Shapes.Make("LowerJaw", PrimitiveType.Cube, new Vector3(0f, -0.08f, 0.5f), new Vector3(0.55f, 0.16f, 0.95f), CreatureColors.DinoBelly, parent: jaw.transform);
        Shapes.Make("Tongue", PrimitiveType.Cube, new Vector3(0f, 0.01f, 0.55f), new Vector3(0.3f, 0.04f, 0.6f), CreatureColors.Mouth, parent: jaw.transform);
        // A child of the jaw, so the bite point swings with it as the mouth opens.
        Shapes.Joint("JawTip", jaw.transform, new Vector3(0f, 0f, 1f));

        var tail = Shapes.Joint("Tail", t, new Vector3(0f, 0.1f, -0.85f));
        // The -90 degree pitch turns the cone's upward axis to -z, so the tail narrows away from
        // the body.
        Shapes.Make("TailBase", PrimitiveType.Cone, new Vector3(0f, 0f, -0.5f), new Vector3(0.75f, 1.1f, 0.75f), skin, parent: tail.transform, localRotation: Rotation.Euler(-90f, 0f, 0f));
        // Nested in the tail joint, so its own turn adds to the tail's and the end can curl
        // further than the base.
        var tip = Shapes.Joint("TailTip", tail.transform, new Vector3(0f, 0f, -1f));
        Shapes.Make("TailEnd", PrimitiveType.Cone, new Vector3(0f, 0f, -0.45f), new Vector3(0.4f, 1f, 0.4f), CreatureColors.DinoSpikes, parent: tip.transform, localRotation: Rotation.Euler(-90f, 0f, 0f));

        foreach (float x in new[] { -1f, 1f })
        {
            string side = x < 0f ? "Left" : "Right";
            // The joint is at the top of the leg with the meshes below it, so a pitch swings the
            // whole leg from the hip.
            var leg = Shapes.Joint(side + "Leg", hips.transform, new Vector3(0.5f * x, 0f, -0.1f));
            Shapes.Make(side + "Thigh", PrimitiveType.Sphere, new Vector3(0f, -0.25f, 0.05f), new Vector3(0.55f, 0.8f, 0.75f), skin, parent: leg.transform);
            Shapes.Make(side + "Shin", PrimitiveType.Cube, new Vector3(0f, -0.8f, -0.08f), new Vector3(0.3f, 0.6f, 0.3f), skin, parent: leg.transform);
            Shapes.Make(side + "Foot", PrimitiveType.Cube, new Vector3(0f, -1.15f, 0.18f), new Vector3(0.45f, 0.2f, 0.7f), CreatureColors.DinoSpikes, parent: leg.transform);
            var arm = Shapes.Joint(side + "Arm", t, new Vector3(0.45f * x, 0.05f, 0.85f));
            Shapes.Make(side + "Forearm", PrimitiveType.Cube, new Vector3(0f, -0.2f, 0.12f), new Vector3(0.15f, 0.42f, 0.15f), skin, parent: arm.transform, localRotation: Rotation.Euler(30f, 0f, 0f));
            Shapes.Make(side + "Claw", PrimitiveType.Cone, new Vector3(0f, -0.42f, 0.28f), new Vector3(0.12f, -0.16f, 0.12f), CreatureColors.Teeth, parent: arm.transform);
        }

        // The shoulder cannon it shoots through.
        var gun = Shapes.Joint("Cannon", t, new Vector3(0.55f, 0.75f, 0.1f));
        Shapes.Make("Mount", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.3f, 0.2f, 0.35f), FormColors.Joint, parent: gun.transform);
        Shapes.Make("Barrel", PrimitiveType.Cylinder, new Vector3(0f, 0.12f, 0.45f), new Vector3(0.22f, 0.45f, 0.22f), FormColors.Steel, parent: gun.transform, localRotation: Rotation.Euler(90f, 0f, 0f));
        Shapes.Make("Band", PrimitiveType.Cylinder, new Vector3(0f, 0.12f, 0.8f), new Vector3(0.27f, 0.06f, 0.27f), FormColors.Accent, parent: gun.transform, localRotation: Rotation.Euler(90f, 0f, 0f));
        // Lies ahead of the barrel on its axis, at the same 0.12 height, and moves with the torso
        // because the cannon does.
        Shapes.Joint("Muzzle", gun.transform, new Vector3(0f, 0.12f, 1f));
        return root;
    }
}
