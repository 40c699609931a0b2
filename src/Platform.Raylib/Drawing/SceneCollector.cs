namespace RoboShift.Platform.Raylib.Drawing;

/// <summary>
/// Once a frame, sorts what the camera can see into the few streams the GPU draws: opaque and transparent
/// lit triangles (moving renderers, baked in world space), textured renderers drawn one by one, and the
/// blended effects. Static groups are culled as wholes. Pure C#, so it is tested without a window.
/// </summary>
internal sealed class SceneCollector
{
    private readonly MeshAppender _appender = new();
    private readonly EffectsBuilder _effects = new();

    // Sized at load for a busy frame (the story level's moving bodies come to about 10,000 vertices): grown
    // in the middle of a level, the streams' arrays would go to the large-object heap and, with the copies
    // they replace, bring on a full collection.
    public VertexStream Opaque { get; } = new(16384);
    public VertexStream Transparent { get; } = new(4096);
    public VertexStream Effects { get; } = new(4096);
    public List<MeshRenderer> Textured { get; } = new();
    public List<StaticGroup> VisibleGroups { get; } = new();
    public int VisibleRenderers { get; private set; }

    public void Collect(RenderWorld world, Camera cam, StaticBatches statics)
    {
        Opaque.Clear();
        Transparent.Clear();
        Effects.Clear();
        Textured.Clear();
        VisibleGroups.Clear();
        VisibleRenderers = 0;

        var frustum = Frustum.From(cam.worldToCameraMatrix * cam.projectionMatrix);
        var t = cam.transform;
        var eye = t.position;
        _effects.Begin(eye, t.right, t.up);

        // Beyond the end of the fog everything is fog colour: no need to draw it.
        float fogLimit = RenderSettings.fog && RenderSettings.fogEndDistance > 0f ? RenderSettings.fogEndDistance : float.PositiveInfinity;

        var groups = statics.Groups;
        for (int i = 0; i < groups.Count; i++)
        {
            var g = groups[i];
            if (g.Gpu is null && !g.NeedsUpload) continue;
            float d = Distance(eye, g.Bounds);
            if (!frustum.Intersects(g.Bounds) || d > Math.Min(fogLimit, cam.CullDistance(g.Layer))) continue;
            g.SortDistance = d;
            VisibleGroups.Add(g);
        }
        // Nearest first and floors last, so the depth test throws away the hidden pixels of what lies behind.
        VisibleGroups.Sort(NearestFirst);

        var all = world.MeshRenderers;
        for (int i = 0; i < all.Count; i++)
        {
            var r = all[i];
            var mesh = r.mesh;
            if (mesh is null) continue;
            bool baked = StaticBatches.Batchable(r);
            var b = r.bounds;
            if (!frustum.Intersects(b) || Distance(eye, b) > Math.Min(fogLimit, cam.CullDistance(r.gameObject.layer))) continue;
            if (r.castShadows) _effects.Shadow(Effects, b, statics.Ground);
            if (baked) continue;
            VisibleRenderers++;
            var mats = r.MaterialsView;
            if (HasTexture(mats)) { Textured.Add(r); continue; }
            _appender.Append(IsTransparent(mats) ? Transparent : Opaque, mesh, r.transform.localToWorldMatrix, mats);
        }

        for (int i = 0; i < world.Lines.Count; i++) _effects.Line(Effects, world.Lines[i]);
        for (int i = 0; i < world.Trails.Count; i++) _effects.Trail(Effects, world.Trails[i]);
        for (int i = 0; i < world.Particles.Count; i++) _effects.Particles(Effects, world.Particles[i]);
    }

    private static readonly Comparison<StaticGroup> NearestFirst = static (a, b) =>
        a.Large != b.Large ? (a.Large ? 1 : -1) : a.SortDistance.CompareTo(b.SortDistance);

    private static bool HasTexture(Material[] mats)
    {
        for (int i = 0; i < mats.Length; i++) if (mats[i].mainTexture is not null) return true;
        return false;
    }

    private static bool IsTransparent(Material[] mats)
    {
        for (int i = 0; i < mats.Length; i++) if (mats[i].color.a < 0.999f) return true;
        return false;
    }

    /// <summary>Distance from the eye to the nearest point of the box (0 inside it).</summary>
    private static float Distance(Vector3 eye, in Bounds b) => Vector3.Distance(eye, Vector3.Clamp(eye, b.min, b.max));
}
