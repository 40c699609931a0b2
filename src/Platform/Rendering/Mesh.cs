namespace RoboShift.Platform.Rendering;

/// <summary>
/// Triangles with per-vertex positions, normals, optional colours and texture coordinates.
/// Front faces wind clockwise seen from the front, as in every left-handed engine.
/// The built-in shapes (<see cref="Primitive"/>) are shared and cannot be edited.
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices = Array.Empty<Vector3>();
    private Vector3[] _normals = Array.Empty<Vector3>();
    private Color[] _colors = Array.Empty<Color>();
    private Vector2[] _uv = Array.Empty<Vector2>();
    private int[][] _subMeshes = { Array.Empty<int>() };
    private Bounds? _bounds;

    public Mesh(string name = "Mesh") => this.name = name;

    public string name { get; set; }

    /// <summary>Which built-in shape this is, or null for a mesh made in code.</summary>
    public PrimitiveType? primitive { get; private set; }

    /// <summary>Raised on every edit: the host re-uploads and batches rebuild.</summary>
    internal int Version { get; private set; }

    public Vector3[] vertices
    {
        get => _vertices;
        set { Edit(); _vertices = value ?? Array.Empty<Vector3>(); _bounds = null; }
    }

    public Vector3[] normals
    {
        get => _normals;
        set { Edit(); _normals = value ?? Array.Empty<Vector3>(); }
    }

    /// <summary>Per-vertex colours, multiplied by the material colour; empty means white.</summary>
    public Color[] colors
    {
        get => _colors;
        set { Edit(); _colors = value ?? Array.Empty<Color>(); }
    }

    public Vector2[] uv
    {
        get => _uv;
        set { Edit(); _uv = value ?? Array.Empty<Vector2>(); }
    }

    /// <summary>Vertex indices, three per triangle, of every part together; setting it makes a one-part mesh.</summary>
    public int[] triangles
    {
        get
        {
            if (_subMeshes.Length == 1) return _subMeshes[0];
            var all = new List<int>();
            foreach (var part in _subMeshes) all.AddRange(part);
            return all.ToArray();
        }
        set { Edit(); _subMeshes = new[] { value ?? Array.Empty<int>() }; }
    }

    /// <summary>Parts of the mesh, each drawn with the renderer's material of the same index (the last one when there are fewer).</summary>
    public int subMeshCount
    {
        get => _subMeshes.Length;
        set
        {
            Edit();
            int n = Math.Max(1, value);
            var parts = new int[n][];
            for (int i = 0; i < n; i++) parts[i] = i < _subMeshes.Length ? _subMeshes[i] : Array.Empty<int>();
            _subMeshes = parts;
        }
    }

    public void SetTriangles(int[] indices, int subMesh)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(subMesh);
        if (subMesh >= _subMeshes.Length) subMeshCount = subMesh + 1;
        Edit();
        _subMeshes[subMesh] = indices ?? Array.Empty<int>();
    }

    public int[] GetTriangles(int subMesh) => (uint)subMesh < (uint)_subMeshes.Length ? _subMeshes[subMesh] : Array.Empty<int>();

    internal ReadOnlySpan<int> SubMesh(int index) => _subMeshes[index];

    public int vertexCount => _vertices.Length;

    public Bounds bounds => _bounds ??= ComputeBounds();

    /// <summary>Flat per-face normals averaged at shared vertices.</summary>
    public void RecalculateNormals()
    {
        Edit();
        var n = new Vector3[_vertices.Length];
        foreach (var tris in _subMeshes)
        {
            for (int t = 0; t + 2 < tris.Length; t += 3)
            {
                int a = tris[t], b = tris[t + 1], c = tris[t + 2];
                if ((uint)a >= n.Length || (uint)b >= n.Length || (uint)c >= n.Length) continue;
                // Clockwise front faces in a left-handed world: (b - a) x (c - a) points out of the front.
                var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
                n[a] += face;
                n[b] += face;
                n[c] += face;
            }
        }
        for (int i = 0; i < n.Length; i++) n[i] = n[i].LengthSquared() > 1e-20f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        _normals = n;
    }

    public void RecalculateBounds() => _bounds = ComputeBounds();

    /// <summary>Checks that the arrays agree with each other; the reason when they do not.</summary>
    public string? Validate()
    {
        foreach (var tris in _subMeshes)
        {
            if (tris.Length % 3 != 0) return $"mesh '{name}' has {tris.Length} indices in a part, not a multiple of 3";
            for (int i = 0; i < tris.Length; i++)
                if ((uint)tris[i] >= (uint)_vertices.Length) return $"mesh '{name}' index {tris[i]} is outside its {_vertices.Length} vertices";
        }
        if (_normals.Length != 0 && _normals.Length != _vertices.Length) return $"mesh '{name}' has {_normals.Length} normals for {_vertices.Length} vertices";
        if (_colors.Length != 0 && _colors.Length != _vertices.Length) return $"mesh '{name}' has {_colors.Length} colours for {_vertices.Length} vertices";
        if (_uv.Length != 0 && _uv.Length != _vertices.Length) return $"mesh '{name}' has {_uv.Length} texture coordinates for {_vertices.Length} vertices";
        return null;
    }

    private void Edit()
    {
        if (primitive is not null) throw new InvalidOperationException($"The built-in {primitive} mesh is shared and cannot be edited; make a new Mesh");
        Version++;
    }

    private Bounds ComputeBounds()
    {
        if (_vertices.Length == 0) return default;
        var lo = _vertices[0];
        var hi = lo;
        for (int i = 1; i < _vertices.Length; i++)
        {
            lo = Vector3.Min(lo, _vertices[i]);
            hi = Vector3.Max(hi, _vertices[i]);
        }
        return Bounds.FromMinMax(lo, hi);
    }

    private static readonly Mesh?[] Primitives = new Mesh?[7];
    private static readonly object PrimitivesLock = new();

    /// <summary>
    /// A shared built-in shape, centred on the origin: cube 1 m; sphere 1 m across; cylinder and capsule 1 m
    /// across and 2 m tall; cone 1 m across and 1 m tall; plane 10 × 10 m facing up; quad 1 × 1 m facing −Z.
    /// </summary>
    public static Mesh Primitive(PrimitiveType type)
    {
        lock (PrimitivesLock)
        {
            var mesh = Primitives[(int)type];
            if (mesh is not null) return mesh;
            mesh = PrimitiveMeshes.Build(type).ToMesh(type.ToString());
            mesh.primitive = type;
            Primitives[(int)type] = mesh;
            return mesh;
        }
    }

    public static Mesh Cube => Primitive(PrimitiveType.Cube);
    public static Mesh Sphere => Primitive(PrimitiveType.Sphere);
    public static Mesh Cylinder => Primitive(PrimitiveType.Cylinder);
    public static Mesh Capsule => Primitive(PrimitiveType.Capsule);
    public static Mesh Cone => Primitive(PrimitiveType.Cone);
    public static Mesh Plane => Primitive(PrimitiveType.Plane);
    public static Mesh Quad => Primitive(PrimitiveType.Quad);

    public override string ToString() => $"Mesh {name} ({_vertices.Length} vertices, {_subMeshes.Length} parts)";
}
