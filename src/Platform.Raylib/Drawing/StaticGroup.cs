namespace RoboShift.Platform.Raylib.Drawing;

/// <summary>
/// Static renderers of one layer in one patch of ground, baked into one vertex stream: one draw for all of
/// them. It remembers what each member looked like when baked, to notice when one changes.
/// </summary>
internal sealed class StaticGroup
{
    public StaticGroup(int layer, bool large)
    {
        Layer = layer;
        Large = large;
    }

    public int Layer { get; }

    /// <summary>
    /// Ground-sized pieces (floors, roads): drawn after everything standing on them, so the depth test skips
    /// the parts of the floor that houses and props hide instead of shading them twice.
    /// </summary>
    public bool Large { get; }
    public List<MeshRenderer> Members { get; } = new();
    public List<int> BakedStamps { get; } = new();
    public Bounds Bounds { get; set; }

    /// <summary>The baked triangles, until the GPU side has taken them.</summary>
    public VertexStream? Vertices { get; set; }

    public bool NeedsUpload { get; set; }

    /// <summary>Distance from the camera this frame, for drawing near groups first.</summary>
    public float SortDistance { get; set; }

    /// <summary>The GPU mesh of the group, owned by the window host.</summary>
    public IDisposable? Gpu { get; set; }
}
