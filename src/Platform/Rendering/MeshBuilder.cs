namespace RoboShift.Platform.Rendering;

/// <summary>Collects vertices and triangles for a mesh made in code (the built-in shapes and the game's models).</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uv = new();
    private readonly List<Color> _colors = new();
    private readonly List<int> _triangles = new();
    private bool _anyColor;

    public int VertexCount => _positions.Count;

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) => Vertex(position, normal, uv, Color.white);

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uv.Add(uv);
        _colors.Add(color);
        if (color != Color.white) _anyColor = true;
        return _positions.Count - 1;
    }

    /// <summary>A triangle as given: clockwise seen from its front.</summary>
    public void Triangle(int a, int b, int c)
    {
        _triangles.Add(a);
        _triangles.Add(b);
        _triangles.Add(c);
    }

    /// <summary>A triangle whose front faces <paramref name="outward"/>; the order is fixed if it was the other way.</summary>
    public void TriangleFacing(int a, int b, int c, Vector3 outward)
    {
        var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (Vector3.Dot(face, outward) < 0f) (b, c) = (c, b);
        Triangle(a, b, c);
    }

    /// <summary>
    /// A flat rectangle centred at <paramref name="center"/> facing <paramref name="normal"/>, spanning
    /// <paramref name="halfUp"/> up and the matching half width to its right (seen from the front).
    /// </summary>
    public void Quad(Vector3 center, Vector3 normal, Vector3 halfUp, float halfWidth, Color color)
    {
        var right = Vector3.Normalize(Vector3.Cross(normal, halfUp)) * halfWidth;
        int bl = Vertex(center - right - halfUp, normal, new Vector2(0, 0), color);
        int tl = Vertex(center - right + halfUp, normal, new Vector2(0, 1), color);
        int tr = Vertex(center + right + halfUp, normal, new Vector2(1, 1), color);
        int br = Vertex(center + right - halfUp, normal, new Vector2(1, 0), color);
        Triangle(bl, tl, tr);
        Triangle(bl, tr, br);
    }

    /// <summary>A box with flat faces, in one colour; the usual brick of the toy world.</summary>
    public void Box(Vector3 center, Vector3 size, Color color)
    {
        var h = size * 0.5f;
        Quad(center + new Vector3(0, 0, -h.Z), -Vector3.UnitZ, new Vector3(0, h.Y, 0), h.X, color);
        Quad(center + new Vector3(0, 0, h.Z), Vector3.UnitZ, new Vector3(0, h.Y, 0), h.X, color);
        Quad(center + new Vector3(-h.X, 0, 0), -Vector3.UnitX, new Vector3(0, h.Y, 0), h.Z, color);
        Quad(center + new Vector3(h.X, 0, 0), Vector3.UnitX, new Vector3(0, h.Y, 0), h.Z, color);
        Quad(center + new Vector3(0, h.Y, 0), Vector3.UnitY, new Vector3(0, 0, h.Z), h.X, color);
        Quad(center + new Vector3(0, -h.Y, 0), -Vector3.UnitY, new Vector3(0, 0, -h.Z), h.X, color);
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name)
        {
            vertices = _positions.ToArray(),
            normals = _normals.ToArray(),
            uv = _uv.ToArray(),
            triangles = _triangles.ToArray(),
        };
        if (_anyColor) mesh.colors = _colors.ToArray();
        return mesh;
    }
}
