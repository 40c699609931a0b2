namespace RoboShift.Platform.Navigation;

/// <summary>The result of a point query on the navigation grid.</summary>
public struct NavMeshHit
{
    public Vector3 position;
    public Vector3 normal;
    public float distance;
    /// <summary>Area bit of the cell found (1 &lt;&lt; area), 0 when nothing was found.</summary>
    public int mask;
    public bool hit;
}
