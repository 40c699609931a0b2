namespace RoboShift.Art;

/// <summary>
/// A red fuel tank lying along x on two grey legs, with a yellow warning band: a handful of separate pieces, so
/// that a blast can throw them apart. Its origin is at the ground; it is <see cref="Length"/> long.
/// </summary>
public static class FuelTankModel
{
    public const float Length = 3f;
    public const float Diameter = 1.6f;
    public const float Axis = 1.25f;
    public static readonly Color Paint = Color.FromHex(0xD62828);
    public static readonly Color Band = Color.FromHex(0xF6C90E);
    public static readonly Color Steel = Color.FromHex(0x5C5C66);

    /// <summary>Builds the pieces under <paramref name="shell"/>.</summary>
    public static void Build(Transform shell)
    {
        var lying = Rotation.Euler(0f, 0f, 90f);
        // The body in two halves, so it bursts open rather than rolling off whole.
        for (int side = -1; side <= 1; side += 2)
            Shapes.Shadowed(Shapes.Make("Half", PrimitiveType.Cylinder, new Vector3(side * Length / 4f, Axis, 0f),
                new Vector3(Diameter, Length / 4f, Diameter), Paint, shell, lying));
        Shapes.Make("Band", PrimitiveType.Cylinder, new Vector3(0f, Axis, 0f), new Vector3(Diameter * 1.04f, 0.12f, Diameter * 1.04f), Band, shell, lying);
        Shapes.Make("Valve", PrimitiveType.Cube, new Vector3(0.5f, Axis + Diameter / 2f + 0.1f, 0f), new Vector3(0.3f, 0.25f, 0.3f), Steel, shell);
        for (int side = -1; side <= 1; side += 2)
            Shapes.Make("Leg", PrimitiveType.Cube, new Vector3(side * Length / 3f, 0.3f, 0f), new Vector3(0.25f, 0.6f, Diameter * 0.8f), Steel, shell);
    }
}
