namespace RoboShift.Kits.Brawler;

/// <summary>What the player's fighter is doing.</summary>
public enum FighterState
{
    Free,
    Attacking,
    Blocking,
    Hurt,
    KnockedDown,
    Dead,
}
