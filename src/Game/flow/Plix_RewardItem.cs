namespace RoboShift.Flow;

/// <summary>One card of the daily-reward calendar, in day order.</summary>
public struct Plix_RewardItem
{
    /// <summary>Day label; also the name the card's claim is saved under.</summary>
    public string day;
    public string rewardName;
    public Sprite? rewardImage;
    public RewardType rewardType;
    public float rewardAmount;
    public int playerIndexToUnlock;
    public bool claimed;
    /// <summary>The card in the panel, with children "DayNumber", "RewardIcon" and "RewardText".</summary>
    public GameObject? rewardUiObject;
}
