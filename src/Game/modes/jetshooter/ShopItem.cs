namespace RoboShift.Modes.Jetshooter;

/// <summary>One jet of the catalogue as the scene sets it.</summary>
public sealed class ShopItem
{
    public string carName = "";
    public bool isUnlocked;
    public int unlockCost;
    public int unlockedLevel = 1;
    public CarLevelData[] carLevelsData = [];
}
