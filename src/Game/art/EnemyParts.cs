namespace RoboShift.Art;

/// <summary>Builds models out of primitives: named pivots and coloured solid parts, sharing one material per colour.</summary>
public static class EnemyParts
{
    private static readonly Dictionary<Color, Material> Materials = new();

    static EnemyParts() => Engine.StaticsReset += static () => Materials.Clear();

    public static Material MaterialOf(Color color)
    {
        if (!Materials.TryGetValue(color, out var m))
        {
            m = new Material("Enemy " + color, color);
            Materials.Add(color, m);
        }
        return m;
    }

    /// <summary>An empty child that a clip can turn or move by name.</summary>
    public static Transform Pivot(Transform parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        return go.transform;
    }

    /// <summary>A visible solid: a primitive of the given size, centred at <paramref name="localPosition"/>.</summary>
    public static Transform Solid(Transform parent, string name, Mesh mesh, Vector3 localPosition, Vector3 size, Color color)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        go.transform.localScale = size;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = MaterialOf(color);
        return go.transform;
    }

    public static Transform Box(Transform parent, string name, Vector3 localPosition, Vector3 size, Color color) =>
        Solid(parent, name, Mesh.Cube, localPosition, size, color);
}
