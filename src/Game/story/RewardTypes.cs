/*
 * Kind of reward that a Reward_Info entry carries: coins or other.
 */
namespace RoboShift.Story;

public enum RewardTypes
{
    Coins = 0,
    Other = 1,
}
