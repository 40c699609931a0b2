namespace RoboShift.Core;

/// <summary>One day of the daily-reward calendar and whether it was claimed.</summary>
public struct Plix_DailyRewardSaveableAttributes
{
    public string name;
    public bool isClaimed;
}
