using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace RoboShift.Platform.Physics;

/// <summary>
/// Static triangle geometry such as ground and ramps, given as vertices (local space) and index triples.
/// It never moves with a rigid body; it follows its own transform when game code moves it.
/// Triangles collide from both sides unless <see cref="doubleSided"/> is cleared, so a reversed winding
/// never lets the player fall through the ground.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] _vertices = Array.Empty<Vector3>();
    private int[] _triangles = Array.Empty<int>();
    private bool _doubleSided = true;

    public Vector3[] vertices => _vertices;
    public int[] triangles => _triangles;

    /// <summary>When cleared, only faces whose normal (b − a) × (c − a) points at a body stop it.</summary>
    public bool doubleSided
    {
        get => _doubleSided;
        set { _doubleSided = value; ShapeChanged(); }
    }

    /// <summary>Sets the geometry; a bad index list is refused with a logged error and leaves the collider empty.</summary>
    public void SetMesh(Vector3[] vertices, int[] triangles)
    {
        if (triangles.Length % 3 != 0 || Array.Exists(triangles, i => i < 0 || i >= vertices.Length))
        {
            Debug.LogError($"MeshCollider on '{name}': the triangle list must hold index triples within the {vertices.Length} vertices");
            vertices = Array.Empty<Vector3>();
            triangles = Array.Empty<int>();
        }
        _vertices = vertices;
        _triangles = triangles;
        ShapeChanged();
    }

    internal override bool StandsAlone => true;

    internal override void CreateShapes(List<RigidBodyShape> into, Vector3 scale, Vector3 offset, Quaternion rotation)
    {
        if (_triangles.Length == 0) return;
        var points = new JVector[_vertices.Length];
        for (int i = 0; i < points.Length; i++) points[i] = offset + Vector3.Transform(_vertices[i] * scale, rotation);
        AddTriangles(into, new TriangleMesh(points, _triangles, true));
        if (!_doubleSided) return;
        var reversed = new int[_triangles.Length];
        for (int i = 0; i < reversed.Length; i += 3)
        {
            reversed[i] = _triangles[i];
            reversed[i + 1] = _triangles[i + 2];
            reversed[i + 2] = _triangles[i + 1];
        }
        AddTriangles(into, new TriangleMesh(points, reversed, true));
    }

    private void AddTriangles(List<RigidBodyShape> into, TriangleMesh mesh)
    {
        for (int i = 0; i < mesh.Indices.Length; i++) into.Add(new MeshTriangle(this, mesh, i));
    }
}
