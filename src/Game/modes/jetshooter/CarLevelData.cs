namespace RoboShift.Modes.Jetshooter;

/// <summary>One upgrade level of a catalogue jet.</summary>
public sealed class CarLevelData
{
    public int unlockCost;
    public int Damage;
    public int Health;
}
