namespace RoboShift.Art;

/// <summary>
/// Builds everything from primitives, for models and scene builders alike: empty joints that clips turn,
/// coloured pieces (one shared material per colour, from <see cref="Materials"/>), unmoving solids that also
/// stand in the physics world, and groups.
/// </summary>
public static class Shapes
{
    /// <summary>A coloured primitive, scaled to size and placed on its parent (or at the root).</summary>
    public static GameObject Make(string name, PrimitiveType type, Vector3 position, Vector3 scale, Color color,
        Transform? parent = null, Quaternion? localRotation = null) =>
        Make(name, Mesh.Primitive(type), position, scale, color, parent, localRotation);

    /// <summary>A coloured piece of any shared mesh, placed like the primitive ones.</summary>
    public static GameObject Make(string name, Mesh mesh, Vector3 position, Vector3 scale, Color color,
        Transform? parent = null, Quaternion? localRotation = null)
    {
        var go = Joint(name, parent, position);
        go.transform.localScale = scale;
        if (localRotation is { } r) go.transform.localRotation = r;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = Materials.Of(color);
        return go;
    }

    /// <summary>A box that also stands in the physics world, unmoving.</summary>
    public static GameObject Solid(string name, Vector3 position, Vector3 size, Color color, Transform? parent = null)
    {
        var go = Make(name, PrimitiveType.Cube, position, size, color, parent);
        go.AddComponent<BoxCollider>();
        return go;
    }

    /// <summary>A named empty object at a local position: a pivot that animation turns.</summary>
    public static GameObject Joint(string name, Transform? parent, Vector3 localPosition)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        return go;
    }

    public static GameObject Group(string name, Transform? parent = null, bool active = true)
    {
        var go = Joint(name, parent, Vector3.Zero);
        go.SetActive(active);
        return go;
    }

    /// <summary>Marks every renderer under <paramref name="root"/> as still scenery: batched, and ground for shadows.</summary>
    public static void MarkStatic(GameObject root)
    {
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) renderer.isStatic = true;
    }

    /// <summary>Lets a piece drop the form's soft round shadow on the ground.</summary>
    public static GameObject Shadowed(GameObject piece)
    {
        var renderer = piece.GetComponent<MeshRenderer>();
        if (renderer is not null) renderer.castShadows = true;
        return piece;
    }

    /// <summary>A cylinder lying along x (a wheel or an axle) of the given diameter and width.</summary>
    public static GameObject Wheel(string name, Transform parent, Vector3 localPosition, float diameter, float width, Color color) =>
        Make(name, PrimitiveType.Cylinder, localPosition, new Vector3(diameter, width * 0.5f, diameter), color, parent,
            Rotation.Euler(0f, 0f, 90f));
}
