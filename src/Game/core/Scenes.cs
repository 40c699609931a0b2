namespace RoboShift.Core;

/// <summary>The screens scene controllers name as their next or previous scene; each loads by the member's name.</summary>
public enum Scenes
{
    SplashScreen = 0,
    MainMenu = 1,
    LevelSelection = 2,
    PlayerSelection = 3,
    GamePlay = 4,
}
