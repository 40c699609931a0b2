namespace RoboShift.Prefabs;

/// <summary>The layers a scene fights on: its enemies' and its player's.</summary>
public readonly record struct CombatLayers(int Enemy, int Player)
{
    public int PlayerMask => 1 << Player;
}
