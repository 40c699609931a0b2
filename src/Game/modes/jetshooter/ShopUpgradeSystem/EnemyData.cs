namespace RoboShift.Modes.Jetshooter.ShopUpgradeSystem;

/// <summary>One wave of a level's table entry; only the first entry's kind is read, as the opening wave.</summary>
public sealed class EnemyData
{
    public EnemyType enemyType;
    public string waveText = "";
}
