namespace RoboShift.Art;

/// <summary>
/// The motorbike, about 2.6 units long, its axles as high as the car's, facing +z. The drawn wheels
/// "FrontWheel" and "BackWheel" sit on the bike's middle line; the car kit rolls four hidden wheel pivots
/// "WheelFL", "WheelFR", "WheelRL", "WheelRR" (each with a "Spin" part) a little to either side, which keep
/// the bike upright, and the drawn wheels copy their turn.
/// </summary>
public static class BikeModel
{
    public const float WheelRadius = 0.45f;
    public const float WheelPivotHeight = 0.8f;
    public const float AxleZ = 1.1f;
    /// <summary>The hidden springs' distance from the middle line.</summary>
    public const float Track = 0.45f;

    public static readonly string[] WheelNames = { "WheelFL", "WheelFR", "WheelRL", "WheelRR" };

    public static GameObject Build(Transform? parent, Color paint)
    {
        var root = Shapes.Joint("BikeModel", parent, Vector3.Zero);
        var t = root.transform;
        Shapes.Shadowed(Shapes.Make("Tank", PrimitiveType.Sphere, new Vector3(0f, 1.55f, 0.3f), new Vector3(0.55f, 0.45f, 0.95f), paint, parent: t));
        Shapes.Make("Frame", PrimitiveType.Cube, new Vector3(0f, 1.25f, 0f), new Vector3(0.3f, 0.3f, 1.7f), FormColors.Joint, parent: t);
        Shapes.Make("Engine", PrimitiveType.Cube, new Vector3(0f, 1.05f, 0.05f), new Vector3(0.45f, 0.4f, 0.6f), FormColors.Steel, parent: t);
        Shapes.Make("Seat", PrimitiveType.Cube, new Vector3(0f, 1.58f, -0.45f), new Vector3(0.42f, 0.14f, 0.8f), CreatureColors.Seat, parent: t);
        Shapes.Make("Tail", PrimitiveType.Cube, new Vector3(0f, 1.5f, -0.95f), new Vector3(0.36f, 0.16f, 0.4f), paint, parent: t);
        Shapes.Make("TailLight", PrimitiveType.Cube, new Vector3(0f, 1.5f, -1.16f), new Vector3(0.24f, 0.1f, 0.04f), Palette.Danger, parent: t);
        Shapes.Make("Exhaust", PrimitiveType.Cylinder, new Vector3(0.28f, 0.95f, -0.55f), new Vector3(0.14f, 0.45f, 0.14f), FormColors.Rim, parent: t, localRotation: Rotation.Euler(80f, 0f, 0f));

        var back = Shapes.Joint("BackWheel", t, new Vector3(0f, WheelPivotHeight, -AxleZ));
        Tyre(back.transform);
        Shapes.Make("SwingArm", PrimitiveType.Cube, new Vector3(0.2f, 0.92f, -0.6f), new Vector3(0.08f, 0.1f, 1f), FormColors.Joint, parent: t, localRotation: Rotation.Euler(-12f, 0f, 0f));

        var fork = Shapes.Joint("Fork", t, new Vector3(0f, 1.65f, 0.9f));
        Shapes.Make("Bars", PrimitiveType.Cylinder, new Vector3(0f, 0.2f, -0.05f), new Vector3(0.06f, 0.45f, 0.06f), FormColors.Joint, parent: fork.transform, localRotation: Rotation.Euler(0f, 0f, 90f));
        Shapes.Make("Headlight", PrimitiveType.Sphere, new Vector3(0f, 0.05f, 0.22f), new Vector3(0.26f, 0.26f, 0.12f), FormColors.Accent, parent: fork.transform);
        Shapes.Make("Legs", PrimitiveType.Cube, new Vector3(0f, -0.45f, 0.08f), new Vector3(0.34f, 0.9f, 0.08f), FormColors.Rim, parent: fork.transform, localRotation: Rotation.Euler(20f, 0f, 0f));
        var front = Shapes.Joint("FrontWheel", t, new Vector3(0f, WheelPivotHeight, AxleZ));
        Tyre(front.transform);
        Shapes.Make("Mudguard", PrimitiveType.Cube, new Vector3(0f, 1.3f, AxleZ), new Vector3(0.22f, 0.06f, 0.7f), paint, parent: t);

        for (int i = 0; i < 4; i++)
        {
            float x = i % 2 == 0 ? -Track : Track, z = i < 2 ? AxleZ : -AxleZ;
            var pivot = Shapes.Joint(WheelNames[i], t, new Vector3(x, WheelPivotHeight, z));
            Shapes.Joint("Spin", pivot.transform, Vector3.Zero);
        }
        return root;
    }

    private static void Tyre(Transform wheel)
    {
        Shapes.Wheel("Tyre", wheel, Vector3.Zero, WheelRadius * 2f, 0.22f, FormColors.Tyre);
        Shapes.Wheel("Hub", wheel, Vector3.Zero, WheelRadius * 1.1f, 0.26f, FormColors.Rim);
    }
}
