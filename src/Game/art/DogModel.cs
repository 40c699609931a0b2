/*
 * Builds the dog from primitives on a shallow tree of joints: head, tail and both leg pairs hang
 * directly from the body, so moving or pitching the body takes the whole dog along. DogAnimation
 * finds the joints by name, and the names must agree between the two.
 */
namespace RoboShift.Art;

/// <summary>
/// A small dog about 1.1 units tall with its feet at the origin, facing +z. Joints the clips turn: "Body",
/// "Head", "Tail", "FrontLegs", "BackLegs".
/// </summary>
public static class DogModel
{
    /// <summary>
    /// Sets the paws on the ground: the leg joint is 0.1 below the body and a paw's underside 0.49
    /// below that, leaving 0.01 of clearance. DogAnimation also uses it as the rest position, so
    /// the two stay in step.
    /// </summary>
    public static readonly Vector3 BodyHeight = new(0f, 0.6f, 0f);

    public static GameObject Build(Transform parent)
    {
        var fur = CreatureColors.DogFur;
        var root = Shapes.Joint("Model", parent, Vector3.Zero);
        var body = Shapes.Joint("Body", root.transform, BodyHeight);
        var b = body.transform;
        // The capsule stands upright by default; the 90 degree pitch lays it along z.
        Shapes.Shadowed(Shapes.Make("Trunk", PrimitiveType.Capsule, Vector3.Zero, new Vector3(0.5f, 0.55f, 0.5f), fur, parent: b, localRotation: Rotation.Euler(90f, 0f, 0f)));
        Shapes.Make("Collar", PrimitiveType.Cylinder, new Vector3(0f, 0.12f, 0.45f), new Vector3(0.42f, 0.04f, 0.42f), CreatureColors.Collar, parent: b, localRotation: Rotation.Euler(70f, 0f, 0f));
        var head = Shapes.Joint("Head", b, new Vector3(0f, 0.25f, 0.55f));
        var h = head.transform;
        Shapes.Make("Skull", PrimitiveType.Cube, new Vector3(0f, 0.08f, 0.05f), new Vector3(0.36f, 0.34f, 0.36f), fur, parent: h);
        Shapes.Make("Muzzle", PrimitiveType.Cube, new Vector3(0f, -0.02f, 0.27f), new Vector3(0.2f, 0.16f, 0.22f), CreatureColors.DogDark, parent: h);
        Shapes.Make("Nose", PrimitiveType.Sphere, new Vector3(0f, 0.04f, 0.39f), new Vector3(0.08f), CreatureColors.DogNose, parent: h);
        foreach (float x in new[] { -1f, 1f })
        {
            // The roll takes its sign from x, so the ears mirror each other and their lower ends
            // splay outward.
            Shapes.Make("Ear", PrimitiveType.Cube, new Vector3(0.19f * x, 0.12f, -0.02f), new Vector3(0.06f, 0.3f, 0.16f), CreatureColors.DogDark, parent: h, localRotation: Rotation.Euler(0f, 0f, 15f * x));
            Shapes.Make("Eye", PrimitiveType.Sphere, new Vector3(0.1f * x, 0.15f, 0.22f), new Vector3(0.06f), CreatureColors.Pupil, parent: h);
        }
        Legs("FrontLegs", b, 0.3f, fur);
        Legs("BackLegs", b, -0.3f, fur);
        var tail = Shapes.Joint("Tail", b, new Vector3(0f, 0.12f, -0.48f));
        // The piece is centred 0.15 above its joint, so the tail wags from its root and not about
        // its middle.
        Shapes.Make("TailPiece", PrimitiveType.Cylinder, new Vector3(0f, 0.15f, -0.05f), new Vector3(0.07f, 0.17f, 0.07f), CreatureColors.DogDark, parent: tail.transform, localRotation: Rotation.Euler(-30f, 0f, 0f));
        return root;
    }

    /// <summary>
    /// Hangs two legs on one joint, so a pair swings together and cannot step alternately. The
    /// caller's z decides whether it is the front or the back pair.
    /// </summary>
    private static void Legs(string name, Transform body, float z, Color fur)
    {
        var legs = Shapes.Joint(name, body, new Vector3(0f, -0.1f, z));
        foreach (float x in new[] { -0.14f, 0.14f })
        {
            Shapes.Make("Leg", PrimitiveType.Cube, new Vector3(x, -0.22f, 0f), new Vector3(0.11f, 0.45f, 0.11f), fur, parent: legs.transform);
            Shapes.Make("Paw", PrimitiveType.Cube, new Vector3(x, -0.46f, 0.03f), new Vector3(0.13f, 0.06f, 0.17f), CreatureColors.DogDark, parent: legs.transform);
        }
    }
}
