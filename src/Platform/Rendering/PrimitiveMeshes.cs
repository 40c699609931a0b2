namespace RoboShift.Platform.Rendering;

/// <summary>Builds the low-poly built-in shapes: few enough triangles to batch thousands of them.</summary>
internal static class PrimitiveMeshes
{
    private const int Sides = 12;

    public static MeshBuilder Build(PrimitiveType type)
    {
        var b = new MeshBuilder();
        switch (type)
        {
            case PrimitiveType.Cube: b.Box(Vector3.Zero, Vector3.One, Color.white); break;
            case PrimitiveType.Sphere: Capsule(b, 0.5f, 0f, 4); break;
            case PrimitiveType.Capsule: Capsule(b, 0.5f, 1f, 3); break;
            case PrimitiveType.Cylinder: Cylinder(b, 0.5f, 0.5f, -1f, 1f); break;
            case PrimitiveType.Cone: Cylinder(b, 0.5f, 0f, -0.5f, 0.5f); break;
            case PrimitiveType.Plane: b.Quad(Vector3.Zero, Vector3.UnitY, new Vector3(0, 0, 5f), 5f, Color.white); break;
            case PrimitiveType.Quad: b.Quad(Vector3.Zero, -Vector3.UnitZ, new Vector3(0, 0.5f, 0), 0.5f, Color.white); break;
        }
        return b;
    }

    /// <summary>Two hemispheres of <paramref name="radius"/> joined by a straight part of <paramref name="straight"/> (0 gives a sphere).</summary>
    private static void Capsule(MeshBuilder b, float radius, float straight, int stacksPerHalf)
    {
        int rings = stacksPerHalf * 2;
        float half = straight * 0.5f;
        var index = new int[rings + 2, Sides + 1];
        // Rings from the bottom pole to the top pole; the equator ring is doubled when there is a straight part.
        int row = 0;
        for (int i = 0; i <= rings; i++)
        {
            float phi = MathF.PI * i / rings - MathF.PI / 2f;
            int copies = straight > 0f && i == stacksPerHalf ? 2 : 1;
            for (int copy = 0; copy < copies; copy++)
            {
                float yOffset = i < stacksPerHalf || (i == stacksPerHalf && copy == 0) ? -half : half;
                for (int j = 0; j <= Sides; j++)
                {
                    float theta = 2f * MathF.PI * j / Sides;
                    var n = new Vector3(MathF.Cos(phi) * MathF.Cos(theta), MathF.Sin(phi), MathF.Cos(phi) * MathF.Sin(theta));
                    var p = n * radius + new Vector3(0, yOffset, 0);
                    float v = (p.Y + half + radius) / (straight + 2f * radius);
                    index[row, j] = b.Vertex(p, n, new Vector2(j / (float)Sides, v));
                }
                row++;
            }
        }
        for (int r = 0; r + 1 < row; r++)
            for (int j = 0; j < Sides; j++)
            {
                int a = index[r, j], c = index[r, j + 1], d = index[r + 1, j], e = index[r + 1, j + 1];
                var mid = new Vector3(MathF.Cos(2f * MathF.PI * (j + 0.5f) / Sides), 0, MathF.Sin(2f * MathF.PI * (j + 0.5f) / Sides));
                var outward = r == 0 ? -Vector3.UnitY + mid * 0.1f : r + 2 == row ? Vector3.UnitY + mid * 0.1f : mid;
                if (r != 0) b.TriangleFacing(a, c, e, outward);
                if (r + 2 != row) b.TriangleFacing(a, e, d, outward);
            }
    }

    /// <summary>A cylinder or (with a zero top radius) a cone between two heights, with flat caps.</summary>
    private static void Cylinder(MeshBuilder b, float bottomRadius, float topRadius, float bottom, float top)
    {
        float slope = (bottomRadius - topRadius) / (top - bottom);
        for (int j = 0; j < Sides; j++)
        {
            float t0 = 2f * MathF.PI * j / Sides, t1 = 2f * MathF.PI * (j + 1) / Sides, tm = (t0 + t1) * 0.5f;
            var d0 = new Vector3(MathF.Cos(t0), 0, MathF.Sin(t0));
            var d1 = new Vector3(MathF.Cos(t1), 0, MathF.Sin(t1));
            var dm = new Vector3(MathF.Cos(tm), 0, MathF.Sin(tm));
            var n0 = Vector3.Normalize(d0 + new Vector3(0, slope, 0));
            var n1 = Vector3.Normalize(d1 + new Vector3(0, slope, 0));
            float u0 = j / (float)Sides, u1 = (j + 1) / (float)Sides;
            int a = b.Vertex(d0 * bottomRadius + new Vector3(0, bottom, 0), n0, new Vector2(u0, 0));
            int c = b.Vertex(d1 * bottomRadius + new Vector3(0, bottom, 0), n1, new Vector2(u1, 0));
            if (topRadius > 0f)
            {
                int d = b.Vertex(d0 * topRadius + new Vector3(0, top, 0), n0, new Vector2(u0, 1));
                int e = b.Vertex(d1 * topRadius + new Vector3(0, top, 0), n1, new Vector2(u1, 1));
                b.TriangleFacing(a, c, e, dm);
                b.TriangleFacing(a, e, d, dm);
                int tc = b.Vertex(new Vector3(0, top, 0), Vector3.UnitY, new Vector2(0.5f, 0.5f));
                int t0v = b.Vertex(d0 * topRadius + new Vector3(0, top, 0), Vector3.UnitY, new Vector2(0.5f + d0.X * 0.5f, 0.5f + d0.Z * 0.5f));
                int t1v = b.Vertex(d1 * topRadius + new Vector3(0, top, 0), Vector3.UnitY, new Vector2(0.5f + d1.X * 0.5f, 0.5f + d1.Z * 0.5f));
                b.TriangleFacing(tc, t0v, t1v, Vector3.UnitY);
            }
            else
            {
                var nm = Vector3.Normalize(dm + new Vector3(0, slope, 0));
                int apex = b.Vertex(new Vector3(0, top, 0), nm, new Vector2((u0 + u1) * 0.5f, 1));
                b.TriangleFacing(a, c, apex, dm);
            }
            int bc = b.Vertex(new Vector3(0, bottom, 0), -Vector3.UnitY, new Vector2(0.5f, 0.5f));
            int b0 = b.Vertex(d0 * bottomRadius + new Vector3(0, bottom, 0), -Vector3.UnitY, new Vector2(0.5f + d0.X * 0.5f, 0.5f + d0.Z * 0.5f));
            int b1 = b.Vertex(d1 * bottomRadius + new Vector3(0, bottom, 0), -Vector3.UnitY, new Vector2(0.5f + d1.X * 0.5f, 0.5f + d1.Z * 0.5f));
            b.TriangleFacing(bc, b0, b1, -Vector3.UnitY);
        }
    }
}
