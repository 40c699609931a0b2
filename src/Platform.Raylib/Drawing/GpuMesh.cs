using static Raylib_cs.Raylib;

namespace RoboShift.Platform.Raylib.Drawing;

/// <summary>
/// One chunk of a <see cref="VertexStream"/> on the GPU: static (uploaded once) or dynamic (refilled every
/// frame, grown when too small). Drawn as indexed triangles.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly bool _dynamic;
    private readonly bool _withUv;
    private RlMesh _mesh;
    private int _vertexCapacity;
    private int _indexCapacity;
    private bool _loaded;

    public GpuMesh(bool dynamic, bool withUv)
    {
        _dynamic = dynamic;
        _withUv = withUv;
    }

    public int IndexCount { get; private set; }

    public void Upload(VertexStream s, VertexStream.Chunk c)
    {
        IndexCount = c.IndexCount;
        if (IndexCount == 0) return;
        if (!_dynamic || !_loaded || c.VertexCount > _vertexCapacity || c.IndexCount > _indexCapacity)
        {
            Release();
            int vcap = _dynamic ? Math.Min(VertexStream.MaxChunkVertices, Math.Max(c.VertexCount * 3 / 2, 1024)) : c.VertexCount;
            int icap = _dynamic ? Math.Max(c.IndexCount * 3 / 2, 2048) : c.IndexCount;
            Create(s, c, vcap, icap - icap % 3);
            if (!_dynamic) return;
        }
        int v0 = c.FirstVertex, n = c.VertexCount;
        fixed (Vector3* p = &s.Positions[v0]) UpdateMeshBuffer(_mesh, 0, p, n * sizeof(Vector3), 0);
        fixed (Vector3* q = &s.Normals[v0]) UpdateMeshBuffer(_mesh, 2, q, n * sizeof(Vector3), 0);
        fixed (uint* k = &s.Colors[v0]) UpdateMeshBuffer(_mesh, 3, k, n * sizeof(uint), 0);
        if (_withUv) fixed (Vector2* t = &s.Uvs[v0]) UpdateMeshBuffer(_mesh, 1, t, n * sizeof(Vector2), 0);
        fixed (ushort* i = &s.Indices[c.FirstIndex]) UpdateMeshBuffer(_mesh, 6, i, c.IndexCount * sizeof(ushort), 0);
    }

    public void Draw(RlMaterial material) => Draw(material, Matrix4x4.Identity);

    /// <summary>Draws with a model transform in raylib's convention (a transposed row-vector matrix).</summary>
    public void Draw(RlMaterial material, Matrix4x4 transform)
    {
        if (!_loaded || IndexCount == 0) return;
        var m = _mesh;
        m.TriangleCount = IndexCount / 3;
        DrawMesh(m, material, transform);
    }

    private void Create(VertexStream s, VertexStream.Chunk c, int vertexCapacity, int indexCapacity)
    {
        // Upload from arrays of the full capacity: the stream's own arrays may hold less than that.
        var positions = new Vector3[vertexCapacity];
        var normals = new Vector3[vertexCapacity];
        var uvs = new Vector2[vertexCapacity];
        var colors = new uint[vertexCapacity];
        var indices = new ushort[indexCapacity];
        Array.Copy(s.Positions, c.FirstVertex, positions, 0, c.VertexCount);
        Array.Copy(s.Normals, c.FirstVertex, normals, 0, c.VertexCount);
        Array.Copy(s.Uvs, c.FirstVertex, uvs, 0, c.VertexCount);
        Array.Copy(s.Colors, c.FirstVertex, colors, 0, c.VertexCount);
        Array.Copy(s.Indices, c.FirstIndex, indices, 0, c.IndexCount);
        fixed (Vector3* p = positions)
        fixed (Vector3* n = normals)
        fixed (Vector2* t = uvs)
        fixed (uint* k = colors)
        fixed (ushort* i = indices)
        {
            _mesh = new RlMesh
            {
                VertexCount = vertexCapacity,
                TriangleCount = indexCapacity / 3,
                Vertices = (float*)p,
                Normals = (float*)n,
                TexCoords = (float*)t,
                Colors = (byte*)k,
                Indices = i,
            };
            UploadMesh(ref _mesh, _dynamic);
            // The arrays are ours, not raylib's: it must not free them.
            _mesh.Vertices = null;
            _mesh.Normals = null;
            _mesh.TexCoords = null;
            _mesh.Colors = null;
            // Raylib draws indexed only while the index pointer is set; it points at a pinned stand-in
            // that is cleared again before raylib frees the mesh.
            _mesh.Indices = IndexMarker;
        }
        _vertexCapacity = vertexCapacity;
        _indexCapacity = indexCapacity;
        _loaded = true;
    }

    private static readonly ushort* IndexMarker = (ushort*)System.Runtime.InteropServices.NativeMemory.Alloc(sizeof(ushort));

    private void Release()
    {
        if (!_loaded) return;
        _mesh.Indices = null;
        UnloadMesh(_mesh);
        _loaded = false;
    }

    public void Dispose() => Release();
}
