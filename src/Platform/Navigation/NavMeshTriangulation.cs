namespace RoboShift.Platform.Navigation;

/// <summary>The walkable area as triangles: three indices per triangle, and each triangle's area index.</summary>
public struct NavMeshTriangulation
{
    public Vector3[] vertices;
    public int[] indices;
    public int[] areas;
}
