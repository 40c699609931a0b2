namespace RoboShift.Story;

/// <summary>One reward of a time bracket.</summary>
public sealed class Reward_Info
{
    public RewardTypes RewardType;
    public int RewardAmount;
}
