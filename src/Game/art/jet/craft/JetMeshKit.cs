namespace RoboShift.Art.Jet.Craft;

/// <summary>
/// Flat-shaded low-poly pieces written into one mesh with vertex colours, so a whole craft draws in one call:
/// slabs cut from an outline seen from above, rings of a few sides that taper (discs, domes, cones) and boxes.
/// x runs across, z is the nose, y is up.
/// </summary>
public static class JetMeshKit
{
    /// <summary>A slab between heights <paramref name="bottom"/> and <paramref name="top"/> whose outline (x, z),
    /// convex and in any winding, is seen from above.</summary>
    public static void Slab(MeshBuilder b, ReadOnlySpan<Vector2> outline, float bottom, float top, Color color)
    {
        int n = outline.Length;
        var centre = Vector2.Zero;
        for (int i = 0; i < n; i++) centre += outline[i];
        centre /= n;
        Cap(b, outline, centre, top, Vector3.UnitY, color);
        Cap(b, outline, centre, bottom, -Vector3.UnitY, color);
        for (int i = 0; i < n; i++)
        {
            var p = outline[i];
            var q = outline[(i + 1) % n];
            var mid = (p + q) * 0.5f - centre;
            var edge = q - p;
            var normal = Vector3.Normalize(new Vector3(edge.Y, 0f, -edge.X));
            if (Vector3.Dot(normal, new Vector3(mid.X, 0f, mid.Y)) < 0f) normal = -normal;
            int a = b.Vertex(new Vector3(p.X, bottom, p.Y), normal, default, color);
            int c = b.Vertex(new Vector3(q.X, bottom, q.Y), normal, default, color);
            int d = b.Vertex(new Vector3(q.X, top, q.Y), normal, default, color);
            int e = b.Vertex(new Vector3(p.X, top, p.Y), normal, default, color);
            b.TriangleFacing(a, c, d, normal);
            b.TriangleFacing(a, d, e, normal);
        }
    }

    private static void Cap(MeshBuilder b, ReadOnlySpan<Vector2> outline, Vector2 centre, float y, Vector3 normal, Color color)
    {
        int mid = b.Vertex(new Vector3(centre.X, y, centre.Y), normal, default, color);
        for (int i = 0; i < outline.Length; i++)
        {
            var p = outline[i];
            var q = outline[(i + 1) % outline.Length];
            int a = b.Vertex(new Vector3(p.X, y, p.Y), normal, default, color);
            int c = b.Vertex(new Vector3(q.X, y, q.Y), normal, default, color);
            b.TriangleFacing(mid, a, c, normal);
        }
    }

    /// <summary>A ring of <paramref name="sides"/> faces round a vertical axis from radius r0 at y0 to r1 at y1
    /// (a disc when equal, a cone when r1 is 0), closed at both ends.</summary>
    public static void Ring(MeshBuilder b, Vector3 centre, float r0, float y0, float r1, float y1, int sides, Color color, float turn = 0f)
    {
        Span<Vector2> low = stackalloc Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = turn + MathF.Tau * i / sides;
            low[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        for (int i = 0; i < sides; i++)
        {
            var p = low[i];
            var q = low[(i + 1) % sides];
            var p0 = centre + new Vector3(p.X * r0, y0, p.Y * r0);
            var q0 = centre + new Vector3(q.X * r0, y0, q.Y * r0);
            var p1 = centre + new Vector3(p.X * r1, y1, p.Y * r1);
            var q1 = centre + new Vector3(q.X * r1, y1, q.Y * r1);
            var mid = (p + q) * 0.5f;
            var outward = new Vector3(mid.X, 0f, mid.Y);
            var normal = Vector3.Normalize(Vector3.Cross(q0 - p0, p1 - p0));
            if (Vector3.Dot(normal, outward) < 0f) normal = -normal;
            int a = b.Vertex(p0, normal, default, color);
            int c = b.Vertex(q0, normal, default, color);
            int d = b.Vertex(q1, normal, default, color);
            int e = b.Vertex(p1, normal, default, color);
            b.TriangleFacing(a, c, d, normal);
            if (r1 > 0f) b.TriangleFacing(a, d, e, normal);
            int top = b.Vertex(centre + new Vector3(0f, y1, 0f), Vector3.UnitY, default, color);
            if (r1 > 0f) b.TriangleFacing(top, b.Vertex(p1, Vector3.UnitY, default, color), b.Vertex(q1, Vector3.UnitY, default, color), y1 >= y0 ? Vector3.UnitY : -Vector3.UnitY);
            int bottom = b.Vertex(centre + new Vector3(0f, y0, 0f), -Vector3.UnitY, default, color);
            b.TriangleFacing(bottom, b.Vertex(p0, -Vector3.UnitY, default, color), b.Vertex(q0, -Vector3.UnitY, default, color), y1 >= y0 ? -Vector3.UnitY : Vector3.UnitY);
        }
    }

    /// <summary>A box centred at <paramref name="centre"/>.</summary>
    public static void Block(MeshBuilder b, Vector3 centre, Vector3 size, Color color) => b.Box(centre, size, color);

    /// <summary>A slab moved and mirrored across x: the same outline on both sides of the craft.</summary>
    public static void MirroredSlab(MeshBuilder b, ReadOnlySpan<Vector2> outline, float bottom, float top, Color color)
    {
        Slab(b, outline, bottom, top, color);
        Span<Vector2> mirrored = stackalloc Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++) mirrored[i] = new Vector2(-outline[i].X, outline[i].Y);
        Slab(b, mirrored, bottom, top, color);
    }
}
