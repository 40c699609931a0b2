namespace RoboShift.Story;

/// <summary>Scenes a level controller can leave to; each loads the scene named like the member.</summary>
public enum Scenes
{
    SplashScreen = 0,
    MainMenu = 1,
    LevelSelection = 2,
    PlayerSelection = 3,
    GamePlay = 4,
}
