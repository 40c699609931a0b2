namespace RoboShift.Prefabs;

/// <summary>The physics layers of the boxing hall: blows of each side look only at the other side's layer.</summary>
public static class BrawlLayers
{
    public const int Fighter = 9;
    public const int Enemy = 11;
    public const int FighterMask = 1 << Fighter;
    public const int EnemyMask = 1 << Enemy;
}
