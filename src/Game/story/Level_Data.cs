namespace RoboShift.Story;

/// <summary>One level's content, objectives, clock and rewards, as the scene sets them.</summary>
public sealed class Level_Data
{
    public GameObject? LevelObject;
    public GameObject? InstructionObj;
    public Pose playerSpawnPoint = Pose.Identity;
    public ItemSpawner[] Items = Array.Empty<ItemSpawner>();
    public Objectives_Info[] Objectives = Array.Empty<Objectives_Info>();
    public int EnemyToKill;
    public bool isTimeBased;
    public int Minutes;
    public int Seconds;
    public bool GiveReward;
    public int coinsReward;
    public int coinsBonus;
    public Reward_Data[] RewardLevels = Array.Empty<Reward_Data>();

    /// <summary>The time limit in seconds.</summary>
    public int TimeLimit => Seconds + 60 * Minutes;
}
