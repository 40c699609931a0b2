using RoboShift.Kits.Breakable;

namespace RoboShift.Story;

/// <summary>A prop that any blow ("RecieveDamage") breaks apart.</summary>
public sealed class BreakOnHit : Behaviour
{
    public void RecieveDamage(float damage) => GetComponent<BreakableMesh>()?.Break();
}
