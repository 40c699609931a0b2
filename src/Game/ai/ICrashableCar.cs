namespace RoboShift.AI;

/// <summary>A traffic car that can be marked as crashed, so it stops driving.</summary>
public interface ICrashableCar
{
    void MarkCrashed();
}
