namespace RoboShift.Modes.Jetshooter;

/// <summary>
/// What the hangar's bars (0 to 100) mean in a level. Health: a hit takes 5, and the first jet's 35 gives the
/// 10 points that survive one hit; more health survives more hits. Damage: stronger guns start with more lanes.
/// </summary>
public static class JetStats
{
    public const float HitPoints = 5f;
    public const float BaseHealth = 35f;

    public static float Health(int health) => HitPoints * MathF.Max(2f, MathF.Round(2f * health / BaseHealth));

    public static int StartLanes(float damage) => damage >= 80f ? 3 : damage >= 50f ? 2 : 1;

    /// <summary>The upgrade level entry the record's flown jet has, or null.</summary>
    public static JetLevelDatajet? Flown(SaveDatajet record)
    {
        if (record.playerSelected < 0 || record.playerSelected >= record.shopData.Length) return null;
        var jet = record.shopData[record.playerSelected];
        return jet.unlockLevel >= 0 && jet.unlockLevel < jet.jetLevels.Length ? jet.jetLevels[jet.unlockLevel] : null;
    }
}
