namespace RoboShift.Modes.Jetshooter;

/// <summary>One upgrade level of a jet: what it costs to reach and what the jet then has.</summary>
public sealed class JetLevelDatajet
{
    public int unlockPrice;
    public float damage;
    public int health;
}
