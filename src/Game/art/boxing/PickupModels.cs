/*
 * Builds two arena pickups from primitives under a joint at the parent's origin, so the caller can
 * place, spin or bob the returned object as one piece.
 */
namespace RoboShift.Art.Boxing;

/// <summary>The arena pickups: a gold coin standing on its edge and a green health cross on a glowing base.</summary>
public static class PickupModels
{
    public static readonly Color Health = Color.FromHex(0x3CC46A);

    public static GameObject Coin(Transform parent)
    {
        var model = Shapes.Joint("Coin Model", parent, Vector3.Zero);
        Shapes.Make("Face", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(1f, 0.08f, 1f), Palette.Coin, model.transform, Rotation.Euler(90f, 0f, 0f));
        // Turned 45 degrees into a diamond, and deep enough at 0.2 to show on both faces of the
        // coin.
        Shapes.Make("Star", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.35f, 0.35f, 0.2f), Palette.AccentDark, model.transform, Rotation.Euler(0f, 0f, 45f));
        return model;
    }

    public static GameObject HealthCross(Transform parent)
    {
        var model = Shapes.Joint("Health Model", parent, Vector3.Zero);
        Shapes.Make("Bar", PrimitiveType.Cube, Vector3.Zero, new Vector3(1f, 0.32f, 0.32f), Health, model.transform);
        Shapes.Make("Post", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.32f, 1f, 0.32f), Health, model.transform);
        // Slightly thicker than the bars (0.36 against 0.32), so it stands 0.02 proud at front and
        // back instead of sharing their surface.
        Shapes.Make("Core", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.36f, 0.36f, 0.36f), Palette.TextLight, model.transform);
        return model;
    }
}
