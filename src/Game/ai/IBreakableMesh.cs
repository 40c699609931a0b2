namespace RoboShift.AI;

/// <summary>A mesh that can be shattered into pieces; the breakable-mesh component implements it.</summary>
public interface IBreakableMesh
{
    void Shatter();
}
