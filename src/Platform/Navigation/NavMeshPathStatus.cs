namespace RoboShift.Platform.Navigation;

public enum NavMeshPathStatus
{
    /// <summary>The path ends at the target (or at the walkable point nearest to it, when the target is just off the grid).</summary>
    PathComplete,
    /// <summary>The target cannot be reached: the path ends at the reachable cell nearest the target.</summary>
    PathPartial,
    /// <summary>The start is not on the grid: there are no corners.</summary>
    PathInvalid,
}
