namespace RoboShift.Kits.Breakable;

/// <summary>Something that shatters when an attack reaches it; attacks find it among the hit object's children.</summary>
public interface IBreakableMesh
{
    /// <summary>Breaks it apart; a second call does nothing.</summary>
    void Break();
}
