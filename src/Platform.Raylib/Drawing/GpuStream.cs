namespace RoboShift.Platform.Raylib.Drawing;

/// <summary>A whole <see cref="VertexStream"/> on the GPU: one mesh per chunk, kept and refilled frame after frame.</summary>
internal sealed class GpuStream : IDisposable
{
    private readonly List<GpuMesh> _meshes = new();
    private readonly bool _dynamic;
    private readonly bool _withUv;
    private int _used;

    public GpuStream(bool dynamic, bool withUv)
    {
        _dynamic = dynamic;
        _withUv = withUv;
    }

    /// <summary>Meshes drawn by <see cref="Draw(RlMaterial)"/>: the draws this stream costs.</summary>
    public int DrawCount => _used;

    public void Upload(VertexStream s)
    {
        _used = s.ChunkCount;
        while (_meshes.Count < _used) _meshes.Add(new GpuMesh(_dynamic, _withUv));
        for (int i = 0; i < _used; i++) _meshes[i].Upload(s, s.GetChunk(i));
    }

    public void Draw(RlMaterial material) => Draw(material, Matrix4x4.Identity);

    public void Draw(RlMaterial material, Matrix4x4 transform)
    {
        for (int i = 0; i < _used; i++) _meshes[i].Draw(material, transform);
    }

    public void Dispose()
    {
        foreach (var m in _meshes) m.Dispose();
        _meshes.Clear();
        _used = 0;
    }
}
