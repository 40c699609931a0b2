namespace RoboShift.Story;

/// <summary>Marks a waypoint; <see cref="GizmoSize"/> is how big the editor draws it.</summary>
public sealed class WaPoint : Behaviour
{
    public float GizmoSize = 1f;
}
