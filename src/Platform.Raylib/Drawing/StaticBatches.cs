namespace RoboShift.Platform.Raylib.Drawing;

/// <summary>
/// Merges the scene's static renderers into a few large vertex-coloured meshes, grouped by layer and by
/// patch of ground so each group can still be culled. A group is baked again only when one of its members
/// moves, changes colour or mesh, or leaves; new or removed static renderers regroup only the patches they touch.
/// </summary>
internal sealed class StaticBatches
{
    /// <summary>Metres a side of one ground patch.</summary>
    public const float PatchSize = 32f;

    private const int LargePatch = int.MinValue;

    private readonly Dictionary<(int Layer, int X, int Z), StaticGroup> _groups = new();
    private readonly Dictionary<(int Layer, int X, int Z), List<MeshRenderer>> _scratch = new();
    private readonly List<StaticGroup> _list = new();
    private readonly MeshAppender _appender = new();
    private RenderWorld? _world;
    private int _seenVersion = -1;

    public IReadOnlyList<StaticGroup> Groups => _list;

    /// <summary>The surfaces blob shadows fall on: the tops of the static renderers.</summary>
    public ShadowGround Ground { get; } = new();

    /// <summary>Renderers the batches can take: static, with a mesh, untextured and opaque.</summary>
    public static bool Batchable(MeshRenderer r)
    {
        if (!r.isStatic || r.mesh is null) return false;
        var mats = r.MaterialsView;
        for (int i = 0; i < mats.Length; i++)
            if (mats[i].mainTexture is not null || mats[i].color.a < 0.999f) return false;
        return true;
    }

    /// <summary>Brings the groups up to date; returns true when any group was baked again.</summary>
    public bool Refresh(RenderWorld world, List<IDisposable> released)
    {
        bool changed = false;
        if (world != _world)
        {
            foreach (var g in _list) if (g.Gpu is not null) released.Add(g.Gpu);
            _groups.Clear();
            _list.Clear();
            _world = world;
            _seenVersion = -1;
        }
        if (world.StaticVersion != _seenVersion)
        {
            _seenVersion = world.StaticVersion;
            changed |= Regroup(world, released);
        }
        for (int i = 0; i < _list.Count; i++)
        {
            var g = _list[i];
            if (g.NeedsUpload || !Stale(g)) continue;
            Bake(g);
            changed = true;
        }
        if (changed) RebuildGround(world);
        return changed;
    }

    private bool Regroup(RenderWorld world, List<IDisposable> released)
    {
        foreach (var list in _scratch.Values) list.Clear();
        var all = world.MeshRenderers;
        for (int i = 0; i < all.Count; i++)
        {
            var r = all[i];
            if (!Batchable(r)) continue;
            var b = r.bounds;
            var c = b.center;
            // Ground-sized pieces get groups of their own, drawn after the rest (see StaticGroup.Large).
            var key = Math.Max(b.extents.X, b.extents.Z) * 2f > PatchSize
                ? (r.gameObject.layer, LargePatch, 0)
                : (r.gameObject.layer, (int)MathF.Floor(c.X / PatchSize), (int)MathF.Floor(c.Z / PatchSize));
            if (!_scratch.TryGetValue(key, out var members)) _scratch[key] = members = new List<MeshRenderer>();
            members.Add(r);
        }
        bool changed = false;
        foreach (var (key, members) in _scratch)
        {
            _groups.TryGetValue(key, out var group);
            if (members.Count == 0)
            {
                if (group is null) continue;
                if (group.Gpu is not null) released.Add(group.Gpu);
                _groups.Remove(key);
                _list.Remove(group);
                changed = true;
                continue;
            }
            if (group is null)
            {
                group = new StaticGroup(key.Layer, large: key.X == LargePatch);
                _groups[key] = group;
                _list.Add(group);
            }
            else if (SameMembers(group.Members, members)) continue;
            group.Members.Clear();
            group.Members.AddRange(members);
            Bake(group);
            changed = true;
        }
        return changed;
    }

    private static bool SameMembers(List<MeshRenderer> a, List<MeshRenderer> b)
    {
        if (a.Count != b.Count) return false;
        for (int i = 0; i < a.Count; i++) if (a[i] != b[i]) return false;
        return true;
    }

    /// <summary>A stamp of everything about a renderer that shows in its baked triangles.</summary>
    private static int Stamp(MeshRenderer r)
    {
        var mats = r.MaterialsView;
        int h = HashCode.Combine(r.transform.Version, r.mesh?.Version ?? -1, r.MaterialsVersion, r.isActiveAndEnabled, r.isStatic);
        for (int i = 0; i < mats.Length; i++) h = HashCode.Combine(h, mats[i].Version, mats[i]);
        return h;
    }

    private static bool Stale(StaticGroup g)
    {
        for (int i = 0; i < g.Members.Count; i++)
            if (Stamp(g.Members[i]) != g.BakedStamps[i]) return true;
        return false;
    }

    private void Bake(StaticGroup g)
    {
        var stream = new VertexStream();
        g.BakedStamps.Clear();
        Bounds? box = null;
        for (int i = 0; i < g.Members.Count; i++)
        {
            var r = g.Members[i];
            g.BakedStamps.Add(Stamp(r));
            if (!r.isActiveAndEnabled || !Batchable(r)) continue;
            _appender.Append(stream, r.mesh!, r.transform.localToWorldMatrix, r.MaterialsView);
            var b = r.bounds;
            if (box is { } acc) { acc.Encapsulate(b); box = acc; }
            else box = b;
        }
        g.Bounds = box ?? default;
        g.Vertices = stream;
        g.NeedsUpload = true;
    }

    private void RebuildGround(RenderWorld world)
    {
        Ground.Clear();
        var all = world.MeshRenderers;
        for (int i = 0; i < all.Count; i++)
            if (all[i].isStatic && all[i].mesh is not null) Ground.Add(all[i].bounds);
    }
}
