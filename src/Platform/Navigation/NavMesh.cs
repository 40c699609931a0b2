namespace RoboShift.Platform.Navigation;

/// <summary>
/// Queries on the running scene's navigation grid.
/// <para>Paths: <see cref="CalculatePath"/> snaps both ends to the grid (within 1.5 cells sideways and the agent
/// height up or down). A start off the grid gives <see cref="NavMeshPathStatus.PathInvalid"/>, no corners and false.
/// A target that cannot be reached (off the grid, or cut off by obstacles) gives
/// <see cref="NavMeshPathStatus.PathPartial"/>: the path ends at the reachable cell nearest the target, and the
/// call still returns true, so a caller that needs to arrive checks <see cref="NavMeshPath.status"/>.</para>
/// <para>Area masks hold bit i for area i (see <see cref="NavMeshSurface.area"/>): 0 matches no area at all,
/// <see cref="AllAreas"/> matches every one.</para>
/// </summary>
public static class NavMesh
{
    public const int AllAreas = -1;

    /// <summary>The nearest walkable point within <paramref name="maxDistance"/> of <paramref name="sourcePosition"/> (3D distance).</summary>
    public static bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance, int areaMask)
    {
        hit = default;
        var grid = NavigationSystem.Current.Grid;
        if (!(maxDistance >= 0f)) return false;
        int cell = grid.Nearest(sourcePosition, maxDistance, maxDistance, maxDistance, areaMask, out var point, out float distance);
        if (cell < 0)
        {
            hit.position = new Vector3(float.PositiveInfinity);
            hit.distance = float.PositiveInfinity;
            return false;
        }
        hit = new NavMeshHit { position = point, normal = Vector3.UnitY, distance = distance, mask = 1 << grid.Areas[cell], hit = true };
        return true;
    }

    /// <summary>
    /// The walkable point nearest to <paramref name="sourcePosition"/> (within <paramref name="maxDistance"/> along the
    /// ground) that has walkable ground all round it for <paramref name="clearance"/>: somewhere a body can be set down
    /// clear of walls and the edge. The point is a cell's centre.
    /// </summary>
    public static bool SampleOpenPosition(Vector3 sourcePosition, out NavMeshHit hit, float clearance, float maxDistance, int areaMask)
    {
        hit = default;
        var grid = NavigationSystem.Current.Grid;
        int cell = grid.NearestOpen(sourcePosition, clearance, maxDistance, areaMask, out var point);
        if (cell < 0) return false;
        hit = new NavMeshHit { position = point, normal = Vector3.UnitY, distance = Vector3.Distance(sourcePosition, point), mask = 1 << grid.Areas[cell], hit = true };
        return true;
    }

    /// <summary>Computes a path; see the class notes for what partial and invalid mean. True unless the path is invalid.</summary>
    public static bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, int areaMask, NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var system = NavigationSystem.Current;
        return system.Pathfinder.Calculate(system.Grid, sourcePosition, targetPosition, areaMask, path);
    }

    /// <summary>The walkable area as triangles. The arrays are shared until the next bake: read them, do not change them.</summary>
    public static NavMeshTriangulation CalculateTriangulation() => NavigationSystem.Current.Triangulation;

    /// <summary>Bakes the grid again now, from the enabled surfaces and obstacles where they stand.</summary>
    public static void Rebuild() => NavigationSystem.Current.Bake();
}
