namespace RoboShift.Story;

/// <summary>Marks a waypoint, which is invisible in play: its renderer is switched off at start.</summary>
public sealed class Waypoint : Behaviour
{
    protected override void Start()
    {
        if (GetComponent<Renderer>() is { } renderer) renderer.enabled = false;
    }
}
