namespace RoboShift.Story;

/// <summary>Holds a route's waypoints for the scene.</summary>
public sealed class WaypointManager : Behaviour
{
    public Transform[] Waypoints = Array.Empty<Transform>();
}
