namespace RoboShift.Platform.Raylib.Drawing;

/// <summary>
/// Static renderers of one layer in one patch of ground, baked into one vertex stream: one draw for all of
/// them. It remembers what each member looked like when baked, to notice when one changes.
/// </summary>
internal sealed class StaticGroup
{
    public StaticGroup(int layer) => Layer = layer;

    public int Layer { get; }
    public List<MeshRenderer> Members { get; } = new();
    public List<int> BakedStamps { get; } = new();
    public Bounds Bounds { get; set; }

    /// <summary>The baked triangles, until the GPU side has taken them.</summary>
    public VertexStream? Vertices { get; set; }

    public bool NeedsUpload { get; set; }

    /// <summary>The GPU mesh of the group, owned by the window host.</summary>
    public IDisposable? Gpu { get; set; }
}
