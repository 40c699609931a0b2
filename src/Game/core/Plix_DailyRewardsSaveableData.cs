namespace RoboShift.Core;

/// <summary>The daily-reward state carried inside the progress record.</summary>
public sealed class Plix_DailyRewardsSaveableData
{
    public Plix_DailyRewardSaveableAttributes[]? rewards;
    public string lastRewardClaimTime;

    public Plix_DailyRewardsSaveableData()
    {
        lastRewardClaimTime = DateTime.MinValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
