namespace RoboShift.Flow;

/// <summary>A character's three stat bars, each from 0 to 1.</summary>
public sealed class PlayerSpecs
{
    public float Damage;
    public float StatSpeed;
    public float Stability;
}
