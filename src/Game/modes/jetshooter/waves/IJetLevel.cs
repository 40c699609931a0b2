namespace RoboShift.Modes.Jetshooter.Waves;

/// <summary>What the waves and craft need of the level controller of the jet-shooter scene.</summary>
public interface IJetLevel
{
    /// <summary>The level being played, 1 to 15.</summary>
    int Level { get; }

    /// <summary>Pause between two shots of one enemy fire routine (<c>delayforbullet</c>).</summary>
    float FireInterval { get; }

    /// <summary>A craft is gone: raise its kind's counter by 1, then run that kind's chain check.</summary>
    void CountCraft(CraftCounter counter);

    /// <summary>An enemy-jet wave on path 1 begins: <c>enemyCount</c> = 0.</summary>
    void ResetEnemyJetCount();

    void Booster_Spawn();
    void Player_Booster_Spawn();

    /// <summary>The player's jet fires that many lanes fewer (the boss's death).</summary>
    void LoseShotLanes(int lanes);
}
