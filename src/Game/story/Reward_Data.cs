namespace RoboShift.Story;

/// <summary>A bracket of time left (percent of the limit, both ends included) and what it rewards.</summary>
public sealed class Reward_Data
{
    public int MinTime;
    public int MaxTime;
    public Reward_Info[] RewardInfo = Array.Empty<Reward_Info>();
}
