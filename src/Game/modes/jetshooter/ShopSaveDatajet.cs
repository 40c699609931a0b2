namespace RoboShift.Modes.Jetshooter;

/// <summary>
/// One jet of the hangar as the jet record keeps it. <see cref="isLocked"/> is true when the jet is owned:
/// the name reads the other way, but stored files rely on it.
/// </summary>
public sealed class ShopSaveDatajet
{
    public string jetName = "";
    public bool isLocked;
    public int jetPrice;
    /// <summary>Current upgrade level, 0 to 2.</summary>
    public int unlockLevel;
    public JetLevelDatajet[] jetLevels = [];
}
