namespace RoboShift.Core;

/// <summary>
/// The one progress record of the game. Field order is the key order of the save document,
/// so keep new fields where they belong in the file.
/// </summary>
public sealed class SaveData
{
    public static SaveData? Instance;

    public float TargetInLevel = 200f;
    public int Level = 1;
    public int Levelflying = 1;
    public int LevelBox = 1;
    public int EndlessLevel = 1;
    public int JetshooterLevel = 1;
    public int Coins;
    public int Germs;
    public int SpinCounts = 1;
    public int BoxingLevelsUnlocked = 1;
    public int MapsVideoCount1;
    public bool Tutorial;
    public PlayerSaveableAttributes[]? players;
    public string hashOfSaveData = "";
    public Plix_DailyRewardsSaveableData? dailyRewardsData;

    static SaveData()
    {
        Engine.StaticsReset += static () => Instance = null;
    }

    public SaveData() { }

    /// <summary>The values the digest covers; the fields it leaves out keep their defaults.</summary>
    public SaveData(int level, int levelBox, int levelflying, int endlessLevel, float targetInLevel, int coins, int germs,
        int mapsVideoCount1, PlayerSaveableAttributes[]? players, Plix_DailyRewardsSaveableData? dailyRewardsData, bool tutorial)
    {
        Level = level;
        LevelBox = levelBox;
        Levelflying = levelflying;
        EndlessLevel = endlessLevel;
        TargetInLevel = targetInLevel;
        Coins = coins;
        Germs = germs;
        MapsVideoCount1 = mapsVideoCount1;
        this.players = players;
        this.dailyRewardsData = dailyRewardsData;
        Tutorial = tutorial;
    }
}
