namespace RoboShift.Modes.Jetshooter.ShopUpgradeSystem;

/// <summary>One level of the level table.</summary>
public sealed class LevelData
{
    public EnemyData[] EnemisData = [];
}
