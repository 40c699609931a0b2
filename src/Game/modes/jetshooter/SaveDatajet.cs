namespace RoboShift.Modes.Jetshooter;

/// <summary>
/// The jet shooter's own record. Field order is the key order of its file. Coins are carried in the file for
/// older readers; the mode spends and earns the progress record's coins.
/// </summary>
public sealed class SaveDatajet
{
    public const string DefaultPilotName = "Enter Name";

    public static SaveDatajet? Instance;

    public string playerName = DefaultPilotName;
    public int completeLevel = 1;
    public int playerSelected;
    public int Coins;
    public ShopSaveDatajet[] shopData = [new ShopSaveDatajet()];
    public string hashOfSaveData = "";

    static SaveDatajet()
    {
        Engine.StaticsReset += static () => Instance = null;
    }
}
