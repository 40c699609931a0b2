/*
 * Builds named primitive objects for scene code: Make does the shared work, Solid adds a collider
 * to a cube from Make, Group gives an empty parent, and shapes of equal colour draw with one
 * material from a cache that is emptied when the engine resets its statics.
 */
namespace RoboShift.Scenes;

/// <summary>Coloured primitive shapes for scene builders, with one shared material per colour.</summary>
public static class Shapes
{
    private static readonly Dictionary<Color, Material> Materials = new();

    static Shapes()
    {
        Engine.StaticsReset += static () => Materials.Clear();
    }

    public static GameObject Make(string name, PrimitiveType type, Vector3 position, Vector3 scale, Color color, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        // Position and scale are local, so a scaled parent multiplies them: a child 1.02 wide
        // under a parent 9 wide comes out 9.18 wide.
        go.transform.localPosition = position;
        go.transform.localScale = scale;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Primitive(type);
        renderer.sharedMaterial = MaterialFor(color);
        return go;
    }

    /// <summary>A box that also stands in the physics world, unmoving.</summary>
    public static GameObject Solid(string name, Vector3 position, Vector3 size, Color color, Transform? parent = null)
    {
        var go = Make(name, PrimitiveType.Cube, position, size, color, parent);
        go.AddComponent<BoxCollider>();
        return go;
    }

    public static GameObject Group(string name, Transform? parent = null, bool active = true)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.SetActive(active);
        return go;
    }

    /// <summary>Marks every renderer under <paramref name="root"/> as still scenery: batched, and ground for shadows.</summary>
    public static void MarkStatic(GameObject root)
    {
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) renderer.isStatic = true;
    }

    /// <summary>
    /// Makes the material on the first request for a colour and hands out the same one afterwards,
    /// so a change made to it through one shape shows on every shape of that colour.
    /// </summary>
    private static Material MaterialFor(Color color)
    {
        if (!Materials.TryGetValue(color, out var material))
        {
            material = new Material("Flat", color);
            Materials[color] = material;
        }
        return material;
    }
}
