namespace RoboShift.Flow;

/// <summary>What a daily-reward card pays.</summary>
public enum RewardType
{
    COINS = 0,
    GERMS = 1,
    PLAYER = 2,
}
