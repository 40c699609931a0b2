namespace RoboShift.Art;

/// <summary>Builds models from primitives: empty joints that clips turn, and coloured solid pieces on them.</summary>
public static class Parts
{
    /// <summary>A named empty object at a local position: a pivot that animation turns.</summary>
    public static GameObject Joint(string name, Transform? parent, Vector3 localPosition)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        return go;
    }

    /// <summary>A solid piece: a primitive mesh of a palette colour, scaled to size, placed on its parent.</summary>
    public static GameObject Solid(string name, Transform parent, PrimitiveType shape, Vector3 localPosition, Vector3 size,
        Color color, Quaternion? localRotation = null) =>
        Solid(name, parent, Mesh.Primitive(shape), localPosition, size, color, localRotation);

    /// <summary>A solid piece of any shared mesh, coloured and placed like the primitive ones.</summary>
    public static GameObject Solid(string name, Transform parent, Mesh mesh, Vector3 localPosition, Vector3 size,
        Color color, Quaternion? localRotation = null)
    {
        var go = Joint(name, parent, localPosition);
        go.transform.localScale = size;
        if (localRotation is { } r) go.transform.localRotation = r;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = Materials.Of(color);
        return go;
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
        Solid(name, parent, PrimitiveType.Cylinder, localPosition, new Vector3(diameter, width * 0.5f, diameter), color,
            Rotation.Euler(0f, 0f, 90f));
}
