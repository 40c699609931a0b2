namespace RoboShift.Platform.Raylib.Drawing;

/// <summary>
/// Indexed triangles in the layout the GPU buffers take: positions, normals, texture coordinates and RGBA
/// bytes, with 16-bit indices. Raylib meshes index with 16 bits, so the stream is cut into chunks of at most
/// 65 535 vertices, each drawn as its own mesh. Grows and never shrinks, so refilling it every frame
/// allocates nothing once it is big enough.
/// </summary>
internal sealed class VertexStream
{
    public const int MaxChunkVertices = 65535;

    public Vector3[] Positions;
    public Vector3[] Normals;
    public Vector2[] Uvs;
    public uint[] Colors;
    public ushort[] Indices;

    private readonly List<Chunk> _chunks = new();
    private int _chunkVertexStart;
    private int _chunkIndexStart;
    private int _base;

    public readonly record struct Chunk(int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

    /// <summary>A stream with room for <paramref name="vertices"/> vertices (and twice as many indices) before it grows.</summary>
    public VertexStream(int vertices = 1024)
    {
        Positions = new Vector3[vertices];
        Normals = new Vector3[vertices];
        Uvs = new Vector2[vertices];
        Colors = new uint[vertices];
        Indices = new ushort[vertices * 2];
    }

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }

    /// <summary>The chunks so far, the open one included.</summary>
    public int ChunkCount => _chunks.Count + (VertexCount > _chunkVertexStart ? 1 : 0);

    public Chunk GetChunk(int i) =>
        i < _chunks.Count ? _chunks[i] : new Chunk(_chunkVertexStart, VertexCount - _chunkVertexStart, _chunkIndexStart, IndexCount - _chunkIndexStart);

    public void Clear()
    {
        VertexCount = IndexCount = 0;
        _chunkVertexStart = _chunkIndexStart = 0;
        _chunks.Clear();
    }

    /// <summary>
    /// Starts a piece of <paramref name="vertices"/> vertices and <paramref name="indices"/> indices; the indices
    /// that follow count from the piece's first vertex. False when the piece is too big for any chunk.
    /// </summary>
    public bool Begin(int vertices, int indices)
    {
        if (vertices > MaxChunkVertices) return false;
        if (VertexCount - _chunkVertexStart + vertices > MaxChunkVertices)
        {
            _chunks.Add(GetChunk(_chunks.Count));
            _chunkVertexStart = VertexCount;
            _chunkIndexStart = IndexCount;
        }
        Reserve(vertices, indices);
        _base = VertexCount - _chunkVertexStart;
        return true;
    }

    public void Vertex(Vector3 position, Vector3 normal, Vector2 uv, uint color)
    {
        int i = VertexCount++;
        Positions[i] = position;
        Normals[i] = normal;
        Uvs[i] = uv;
        Colors[i] = color;
    }

    /// <summary>An index into the current piece.</summary>
    public void Index(int local) => Indices[IndexCount++] = (ushort)(_base + local);

    public void Triangle(int a, int b, int c)
    {
        Index(a);
        Index(b);
        Index(c);
    }

    /// <summary>A quad over four corners given in order around it.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, uint color, Vector2 uvA, Vector2 uvB, Vector2 uvC, Vector2 uvD)
    {
        Begin(4, 6);
        var n = Vector3.UnitY;
        Vertex(a, n, uvA, color);
        Vertex(b, n, uvB, color);
        Vertex(c, n, uvC, color);
        Vertex(d, n, uvD, color);
        Triangle(0, 1, 2);
        Triangle(0, 2, 3);
    }

    private void Reserve(int vertices, int indices)
    {
        int needV = VertexCount + vertices;
        if (needV > Positions.Length)
        {
            int size = Math.Max(needV, Positions.Length * 2);
            Array.Resize(ref Positions, size);
            Array.Resize(ref Normals, size);
            Array.Resize(ref Uvs, size);
            Array.Resize(ref Colors, size);
        }
        int needI = IndexCount + indices;
        if (needI > Indices.Length) Array.Resize(ref Indices, Math.Max(needI, Indices.Length * 2));
    }

    /// <summary>RGBA bytes in memory order, from a colour clamped to 0..1.</summary>
    public static uint Pack(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return r | (uint)g << 8 | (uint)b << 16 | (uint)a << 24;
    }
}
