namespace RoboShift.Art;

/// <summary>The model pieces of <see cref="Parts"/>, in the parent-first order the enemy builders read best in,
/// handing back transforms because those builders hang further pieces on them.</summary>
public static class EnemyParts
{
    /// <summary>An empty child that a clip can turn or move by name.</summary>
    public static Transform Pivot(Transform parent, string name, Vector3 localPosition) =>
        Shapes.Joint(name, parent, localPosition).transform;

    /// <summary>A visible solid: a mesh of the given size, centred at <paramref name="localPosition"/>.</summary>
    public static Transform Solid(Transform parent, string name, Mesh mesh, Vector3 localPosition, Vector3 size, Color color) =>
        Shapes.Make(name, mesh, localPosition, size, color, parent: parent).transform;

    public static Transform Box(Transform parent, string name, Vector3 localPosition, Vector3 size, Color color) =>
        Solid(parent, name, Mesh.Cube, localPosition, size, color);
}
