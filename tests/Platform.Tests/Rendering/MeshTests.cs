/*
 * Checks the geometry of built-in and code-made meshes: size, centre, winding, normals and the
 * rules for editing. Front faces are clockwise in this left-handed space, and the cross product of
 * a triangle's first two edges then points out of the front. The winding and normal tests both
 * rest on that convention.
 */
namespace RoboShift.Platform.Tests.Rendering;

public class MeshTests
{
    /// <summary>
    /// Expected full extents along X, Y and Z; the plane and the quad are flat, so one of theirs is
    /// 0.
    /// </summary>
    public static TheoryData<PrimitiveType, float, float, float> Sizes => new()
    {
        { PrimitiveType.Cube, 1f, 1f, 1f },
        { PrimitiveType.Sphere, 1f, 1f, 1f },
        { PrimitiveType.Cylinder, 1f, 2f, 1f },
        { PrimitiveType.Capsule, 1f, 2f, 1f },
        { PrimitiveType.Cone, 1f, 1f, 1f },
        { PrimitiveType.Plane, 10f, 0f, 10f },
        { PrimitiveType.Quad, 1f, 1f, 0f },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Built_in_shapes_are_centred_whole_and_face_outwards(PrimitiveType type, float sx, float sy, float sz)
    {
        var mesh = Mesh.Primitive(type);
        Assert.Null(mesh.Validate());
        var b = mesh.bounds;
        Assert.Equal(0f, b.center.Length(), 3);
        Assert.Equal(sx, b.size.X, 2);
        Assert.Equal(sy, b.size.Y, 2);
        Assert.Equal(sz, b.size.Z, 2);

        // Clockwise fronts: the face normal from the winding must agree with the vertex normals.
        var v = mesh.vertices;
        var n = mesh.normals;
        var t = mesh.triangles;
        Assert.True(t.Length >= 6);
        for (int i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // Triangles without area, such as may occur where a round shape closes at a pole, have
            // no usable face normal and are skipped.
            if (face.LengthSquared() < 1e-12f) continue;
            var avg = n[t[i]] + n[t[i + 1]] + n[t[i + 2]];
            Assert.True(Vector3.Dot(face, avg) > 0f, $"{type} triangle {i / 3} is wound against its normals");
        }
    }

    [Fact]
    public void Quad_faces_a_camera_looking_along_forward()
    {
        // A camera looking along +Z sees only faces whose normals point back at it, towards -Z.
        Assert.All(Mesh.Quad.normals, n => Assert.Equal(-1f, n.Z, 4));
    }

    [Fact]
    public void Built_in_shapes_cannot_be_edited_but_code_meshes_can()
    {
        Assert.Throws<InvalidOperationException>(() => Mesh.Cube.vertices = new Vector3[3]);

        var b = new MeshBuilder();
        b.Box(new Vector3(0, 1, 0), new Vector3(2, 2, 2), Color.red);
        var mesh = b.ToMesh("Crate");
        Assert.Equal(new Vector3(0, 1, 0), mesh.bounds.center);
        Assert.All(mesh.colors, c => Assert.Equal(Color.red, c));

        mesh.SetTriangles(new[] { 0, 1, 2 }, 1);
        Assert.Equal(2, mesh.subMeshCount);
        // The triangles property joins all submeshes: 36 indices for the box's 12 triangles plus 3
        // for the added one.
        Assert.Equal(39, mesh.triangles.Length);

        mesh.triangles = new[] { 0, 1, 99 };
        // A bad index is accepted on assignment and only reported by Validate, which returns a
        // message, or null for a sound mesh.
        Assert.Contains("outside", mesh.Validate());
    }

    [Fact]
    public void Recalculated_normals_point_out_of_clockwise_faces()
    {
        var mesh = new Mesh
        {
            vertices = new[] { new Vector3(0, 0, 0), new Vector3(0, 0, 1), new Vector3(1, 0, 0) },
            triangles = new[] { 0, 1, 2 },
        };
        mesh.RecalculateNormals();
        Assert.All(mesh.normals, n => Assert.Equal(Vector3.UnitY, n));
    }
}
