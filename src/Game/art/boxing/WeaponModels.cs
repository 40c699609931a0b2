namespace RoboShift.Art.Boxing;

/// <summary>The two arena weapons, each with its grip at the origin and its length along +z.</summary>
public static class WeaponModels
{
    public static readonly Color Wood = Color.FromHex(0xC98B4A);
    public static readonly Color Grip = Color.FromHex(0x2B2B33);
    public static readonly Color Metal = Color.FromHex(0x9FB0C4);
    public static readonly Color Rust = Color.FromHex(0xB5562E);

    /// <summary>A wooden bat, thicker at the far end, with a taped grip.</summary>
    public static GameObject Bat(Transform parent)
    {
        var model = Shapes.Joint("Bat Model", parent, Vector3.Zero);
        var along = Rotation.Euler(90f, 0f, 0f);
        Shapes.Make("Grip", PrimitiveType.Cylinder, new Vector3(0f, 0f, 0.15f), new Vector3(0.13f, 0.22f, 0.13f), Grip, model.transform, along);
        Shapes.Make("Handle", PrimitiveType.Cylinder, new Vector3(0f, 0f, 0.65f), new Vector3(0.12f, 0.35f, 0.12f), Wood, model.transform, along);
        Shapes.Make("Barrel", PrimitiveType.Cylinder, new Vector3(0f, 0f, 1.35f), new Vector3(0.24f, 0.45f, 0.24f), Wood, model.transform, along);
        return model;
    }

    /// <summary>A length of steel pipe with a rusty elbow at the end: longer than the bat.</summary>
    public static GameObject Pipe(Transform parent)
    {
        var model = Shapes.Joint("Pipe Model", parent, Vector3.Zero);
        var along = Rotation.Euler(90f, 0f, 0f);
        Shapes.Make("Tube", PrimitiveType.Cylinder, new Vector3(0f, 0f, 0.9f), new Vector3(0.14f, 0.95f, 0.14f), Metal, model.transform, along);
        Shapes.Make("Elbow", PrimitiveType.Cube, new Vector3(0f, 0.08f, 1.85f), new Vector3(0.24f, 0.34f, 0.24f), Rust, model.transform);
        Shapes.Make("Tape", PrimitiveType.Cylinder, new Vector3(0f, 0f, 0.12f), new Vector3(0.17f, 0.14f, 0.17f), Grip, model.transform, along);
        return model;
    }
}
