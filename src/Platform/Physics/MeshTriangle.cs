/*
 * Carries the MeshCollider a triangle came from, so ColliderShape.OwnerOf can trace a broad-phase
 * hit to it.
 */
using Jitter2.Collision.Shapes;

namespace RoboShift.Platform.Physics;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class MeshTriangle : TriangleShape
{
    public MeshTriangle(MeshCollider owner, TriangleMesh mesh, int index) : base(mesh, index) => Owner = owner;

    public MeshCollider Owner { get; }
}
