/*
 * Turns a PrimitiveType into vertices and triangles in a new MeshBuilder, keeping no state between
 * calls. Build picks the sizes and hands the round shapes to two helpers: one stacks rings from
 * pole to pole for spheres and capsules, the other joins two circles, or a circle and a tip. Both
 * helpers add their ring vertices first and keep the returned indices, then join neighbouring
 * indices into triangles, passing along the direction each should face.
 */
namespace RoboShift.Platform.Rendering;

/// <summary>Builds the low-poly built-in shapes: few enough triangles to batch thousands of them.</summary>
internal static class PrimitiveMeshes
{
    /// <summary>
    /// Flat faces around a round shape. Rings hold Sides + 1 vertices: the last repeats the first
    /// position with u = 1 instead of 0, so the texture does not run backwards across the closing
    /// face.
    /// </summary>
    private const int Sides = 12;

    /// <summary>
    /// A value outside the enum matches no case and returns the builder with nothing added.
    /// </summary>
    public static MeshBuilder Build(PrimitiveType type)
    {
        var b = new MeshBuilder();
        switch (type)
        {
            case PrimitiveType.Cube: b.Box(Vector3.Zero, Vector3.One, Color.white); break;
            // Eight bands of 12 faces make 2 * 8 * 12 - 24 = 168 triangles, since the two pole
            // bands need only one per face.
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
        // The extra row is for the doubled equator: 3 stacks per half give 7 rings but 8 rows.
        var index = new int[rings + 2, Sides + 1];
        // Rings from the bottom pole to the top pole; the equator ring is doubled when there is a straight part.
        int row = 0;
        for (int i = 0; i <= rings; i++)
        {
            float phi = MathF.PI * i / rings - MathF.PI / 2f;
            int copies = straight > 0f && i == stacksPerHalf ? 2 : 1;
            for (int copy = 0; copy < copies; copy++)
            {
                // The first equator copy closes the lower half and the second opens the upper one;
                // the band between them is the straight wall.
                float yOffset = i < stacksPerHalf || (i == stacksPerHalf && copy == 0) ? -half : half;
                for (int j = 0; j <= Sides; j++)
                {
                    float theta = 2f * MathF.PI * j / Sides;
                    var n = new Vector3(MathF.Cos(phi) * MathF.Cos(theta), MathF.Sin(phi), MathF.Cos(phi) * MathF.Sin(theta));
                    var p = n * radius + new Vector3(0, yOffset, 0);
                    // Height as a fraction of the whole: with radius 0.5 and straight 1, the
                    // equator rows at y = -0.5 and 0.5 get 0.25 and 0.75.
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
                // Faces touching a pole lie nearly flat, so their direction is mostly down or up
                // with a slight lean outwards.
                var outward = r == 0 ? -Vector3.UnitY + mid * 0.1f : r + 2 == row ? Vector3.UnitY + mid * 0.1f : mid;
                // In the bottom band a and c are both the pole, so this triangle would have no
                // area; in the top band the same holds for d and e below.
                if (r != 0) b.TriangleFacing(a, c, e, outward);
                if (r + 2 != row) b.TriangleFacing(a, e, d, outward);
            }
    }

    /// <summary>A cylinder or (with a zero top radius) a cone between two heights, with flat caps; rings are shared between sides.</summary>
    private static void Cylinder(MeshBuilder b, float bottomRadius, float topRadius, float bottom, float top)
    {
        // Upward tilt of the side normal. The cone narrows by 0.5 over a height of 1, giving 0.5;
        // equal radii give 0. The two heights must differ, as their difference is the divisor.
        float slope = (bottomRadius - topRadius) / (top - bottom);
        var sideBottom = new int[Sides + 1];
        var sideTop = new int[Sides + 1];
        var capBottom = new int[Sides + 1];
        var capTop = new int[Sides + 1];
        for (int j = 0; j <= Sides; j++)
        {
            float t = 2f * MathF.PI * j / Sides;
            var d = new Vector3(MathF.Cos(t), 0, MathF.Sin(t));
            var n = Vector3.Normalize(d + new Vector3(0, slope, 0));
            float u = j / (float)Sides;
            var pb = d * bottomRadius + new Vector3(0, bottom, 0);
            sideBottom[j] = b.Vertex(pb, n, new Vector2(u, 0));
            // Same position as the side vertex, but the flat cap needs its own normal and a
            // disc-shaped texture mapping.
            capBottom[j] = b.Vertex(pb, -Vector3.UnitY, new Vector2(0.5f + d.X * 0.5f, 0.5f + d.Z * 0.5f));
            // Without a top ring, sideTop and capTop stay unfilled; the triangle loop makes the
            // same radius test before reading them or topCentre.
            if (topRadius <= 0f) continue;
            var pt = d * topRadius + new Vector3(0, top, 0);
            sideTop[j] = b.Vertex(pt, n, new Vector2(u, 1));
            capTop[j] = b.Vertex(pt, Vector3.UnitY, new Vector2(0.5f + d.X * 0.5f, 0.5f + d.Z * 0.5f));
        }
        int bottomCentre = b.Vertex(new Vector3(0, bottom, 0), -Vector3.UnitY, new Vector2(0.5f, 0.5f));
        int topCentre = topRadius > 0f ? b.Vertex(new Vector3(0, top, 0), Vector3.UnitY, new Vector2(0.5f, 0.5f)) : -1;
        for (int j = 0; j < Sides; j++)
        {
            float tm = 2f * MathF.PI * (j + 0.5f) / Sides;
            var dm = new Vector3(MathF.Cos(tm), 0, MathF.Sin(tm));
            if (topRadius > 0f)
            {
                b.TriangleFacing(sideBottom[j], sideBottom[j + 1], sideTop[j + 1], dm);
                b.TriangleFacing(sideBottom[j], sideTop[j + 1], sideTop[j], dm);
                b.TriangleFacing(topCentre, capTop[j], capTop[j + 1], Vector3.UnitY);
            }
            else
            {
                // Each face of a cone gets its own tip, so the tip's normal follows that face.
                var nm = Vector3.Normalize(dm + new Vector3(0, slope, 0));
                int apex = b.Vertex(new Vector3(0, top, 0), nm, new Vector2((j + 0.5f) / Sides, 1));
                b.TriangleFacing(sideBottom[j], sideBottom[j + 1], apex, dm);
            }
            b.TriangleFacing(bottomCentre, capBottom[j], capBottom[j + 1], -Vector3.UnitY);
        }
    }
}
