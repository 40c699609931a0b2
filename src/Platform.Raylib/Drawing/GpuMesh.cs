using System.Runtime.InteropServices;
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
        if (!_dynamic)
        {
            // A static chunk fills its buffers exactly: they are made straight from the stream's arrays.
            fixed (Vector3* p = &s.Positions[c.FirstVertex])
            fixed (Vector3* n = &s.Normals[c.FirstVertex])
            fixed (Vector2* t = &s.Uvs[c.FirstVertex])
            fixed (uint* k = &s.Colors[c.FirstVertex])
            fixed (ushort* i = &s.Indices[c.FirstIndex])
                Load(vertexCapacity, indexCapacity, (float*)p, (float*)n, (float*)t, (byte*)k, i);
            return;
        }
        // A dynamic chunk is written into its buffers right after, so only their sizes matter here. The blank
        // they are made from is native memory: arrays this big would be large-object garbage the moment the
        // upload ends, and a full collection in the middle of a level.
        nuint bytes = (nuint)Math.Max(vertexCapacity * sizeof(Vector3), indexCapacity * sizeof(ushort));
        byte* blank = (byte*)NativeMemory.AllocZeroed(bytes);
        try
        {
            Load(vertexCapacity, indexCapacity, (float*)blank, (float*)blank, (float*)blank, blank, (ushort*)blank);
        }
        finally
        {
            NativeMemory.Free(blank);
        }
    }

    private void Load(int vertexCapacity, int indexCapacity, float* positions, float* normals, float* uvs, byte* colors, ushort* indices)
    {
        _mesh = new RlMesh
        {
            VertexCount = vertexCapacity,
            TriangleCount = indexCapacity / 3,
            Vertices = positions,
            Normals = normals,
            TexCoords = uvs,
            Colors = colors,
            Indices = indices,
        };
        UploadMesh(ref _mesh, _dynamic);
        // The memory is ours, not raylib's: it must not free it.
        _mesh.Vertices = null;
        _mesh.Normals = null;
        _mesh.TexCoords = null;
        _mesh.Colors = null;
        // Raylib draws indexed only while the index pointer is set; it points at a pinned stand-in
        // that is cleared again before raylib frees the mesh.
        _mesh.Indices = IndexMarker;
        _vertexCapacity = vertexCapacity;
        _indexCapacity = indexCapacity;
        _loaded = true;
    }

    private static readonly ushort* IndexMarker = (ushort*)NativeMemory.Alloc(sizeof(ushort));

    private void Release()
    {
        if (!_loaded) return;
        _mesh.Indices = null;
        UnloadMesh(_mesh);
        _loaded = false;
    }

    public void Dispose() => Release();
}
