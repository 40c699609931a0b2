/*
 * Builds the snake's head and body segment from primitives, each under its own "Model" joint at
 * the parent's origin. Only the skull and the scale are marked to cast a shadow; the small details
 * are not.
 */
namespace RoboShift.Art;

/// <summary>The snake's parts, each about half a unit across and centred on its origin: the head (facing +z) and a body segment.</summary>
public static class SnakeModel
{
    /// <summary>
    /// Width and length of a segment; Segment derives its other sizes from this, apart from the
    /// band's own 0.04 depth.
    /// </summary>
    public const float Thickness = 0.45f;

    public static GameObject Head(Transform parent)
    {
        var root = Shapes.Joint("Model", parent, Vector3.Zero);
        var t = root.transform;
        Shapes.Shadowed(Shapes.Make("Skull", PrimitiveType.Sphere, new Vector3(0f, 0.02f, 0.05f), new Vector3(0.5f, 0.34f, 0.62f), CreatureColors.SnakeSkin, parent: t));
        foreach (float x in new[] { -0.15f, 0.15f })
            Shapes.Make("Eye", PrimitiveType.Sphere, new Vector3(x, 0.13f, 0.2f), new Vector3(0.1f), CreatureColors.Eye, parent: t);
        Shapes.Make("Tongue", PrimitiveType.Cube, new Vector3(0f, -0.03f, 0.42f), new Vector3(0.04f, 0.02f, 0.2f), CreatureColors.Tongue, parent: t);
        return root;
    }

    public static GameObject Segment(Transform parent)
    {
        var root = Shapes.Joint("Model", parent, Vector3.Zero);
        Shapes.Shadowed(Shapes.Make("Scale", PrimitiveType.Sphere, Vector3.Zero, new Vector3(Thickness, Thickness * 0.75f, Thickness), CreatureColors.SnakeSkin, parent: root.transform));
        // Turned 90 degrees about x, the cylinder's axis runs along the body and its z scale
        // becomes height. At about 0.46 wide and 0.36 tall it just exceeds the scale's 0.45 by
        // 0.34, so it shows as a ring.
        Shapes.Make("Band", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(Thickness * 1.03f, 0.04f, Thickness * 0.8f), CreatureColors.SnakeBand, parent: root.transform, localRotation: Rotation.Euler(90f, 0f, 0f));
        return root;
    }
}
