namespace RoboShift.Platform.Navigation;

/// <summary>A box in some object's local space, captured with that object's world matrix at bake time.</summary>
internal readonly struct BoxShape
{
    public readonly Matrix4x4 LocalToWorld;
    public readonly Matrix4x4 WorldToLocal;
    public readonly Vector3 Center;
    public readonly Vector3 Half;
    public readonly int Area;

    public BoxShape(Transform t, Vector3 center, Vector3 size, int area)
    {
        LocalToWorld = t.localToWorldMatrix;
        WorldToLocal = t.worldToLocalMatrix;
        Center = center;
        Half = Vector3.Abs(size) * 0.5f;
        Area = area;
    }

    /// <summary>Scale of the local axes in world units (lengths of the matrix rows).</summary>
    public Vector3 AxisScale => new(
        new Vector3(LocalToWorld.M11, LocalToWorld.M12, LocalToWorld.M13).Length(),
        new Vector3(LocalToWorld.M21, LocalToWorld.M22, LocalToWorld.M23).Length(),
        new Vector3(LocalToWorld.M31, LocalToWorld.M32, LocalToWorld.M33).Length());

    /// <summary>World-space bounds of the box grown by <paramref name="grow"/> on X and Z.</summary>
    public (Vector3 Min, Vector3 Max) WorldBounds(float grow)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var local = Center + new Vector3((i & 1) == 0 ? -Half.X : Half.X, (i & 2) == 0 ? -Half.Y : Half.Y, (i & 4) == 0 ? -Half.Z : Half.Z);
            var w = Vector3.Transform(local, LocalToWorld);
            min = Vector3.Min(min, w);
            max = Vector3.Max(max, w);
        }
        var g = new Vector3(grow, 0f, grow);
        return (min - g, max + g);
    }

    /// <summary>Height where the vertical line at (x, z) meets the box's top face, or NaN if it misses it.</summary>
    public float TopHeightAt(float x, float z)
    {
        var a = Vector3.Transform(new Vector3(x, 0f, z), WorldToLocal);
        var b = Vector3.TransformNormal(Vector3.UnitY, WorldToLocal);
        if (MathF.Abs(b.Y) < 1e-6f) return float.NaN;
        float top = Center.Y + Half.Y;
        float t = (top - a.Y) / b.Y;
        var p = a + b * t;
        const float Slack = 1e-4f;
        if (MathF.Abs(p.X - Center.X) > Half.X + Slack || MathF.Abs(p.Z - Center.Z) > Half.Z + Slack) return float.NaN;
        return t;
    }

    /// <summary>True when the world segment from <paramref name="from"/> to <paramref name="to"/> meets the box grown by <paramref name="growXZ"/> world units sideways.</summary>
    public bool SegmentHits(Vector3 from, Vector3 to, float growXZ)
    {
        var a = Vector3.Transform(from, WorldToLocal) - Center;
        var b = Vector3.Transform(to, WorldToLocal) - Center;
        var s = AxisScale;
        var half = new Vector3(
            Half.X + (s.X > 1e-6f ? growXZ / s.X : 0f),
            Half.Y,
            Half.Z + (s.Z > 1e-6f ? growXZ / s.Z : 0f));
        var d = b - a;
        float t0 = 0f, t1 = 1f;
        return Slab(a.X, d.X, half.X, ref t0, ref t1) && Slab(a.Y, d.Y, half.Y, ref t0, ref t1) && Slab(a.Z, d.Z, half.Z, ref t0, ref t1);
    }

    private static bool Slab(float start, float dir, float half, ref float t0, ref float t1)
    {
        if (MathF.Abs(dir) < 1e-9f) return start >= -half && start <= half;
        float ta = (-half - start) / dir, tb = (half - start) / dir;
        if (ta > tb) (ta, tb) = (tb, ta);
        if (ta > t0) t0 = ta;
        if (tb < t1) t1 = tb;
        return t0 <= t1;
    }
}
