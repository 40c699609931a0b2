namespace RoboShift.Modes.Jetshooter.ShopUpgradeSystem;

/// <summary>The jet shooter's run state shared by its menu and its levels; created on first use, never saved.</summary>
public sealed class GameManager
{
    private static GameManager? _instance;

    /// <summary>The level being played, 1 to 15: set by the menu's level buttons, raised by next level.</summary>
    public int currentLevelNo = 1;

    /// <summary>The jet record was loaded in this run.</summary>
    public bool Initialized;

    static GameManager()
    {
        Engine.StaticsReset += static () => _instance = null;
    }

    public static GameManager Instance => _instance ??= new GameManager();
}
