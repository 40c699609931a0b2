namespace RoboShift.Scenes;

/// <summary>
/// Every scene name and alias the game can load, declared once. Components that must name a scene keep their
/// own constant (other code and the scene data know it by that name) but take its value from here, and the
/// catalogue registers exactly the names in <see cref="All"/>.
/// </summary>
public static class SceneNames
{
    public const string SplashScreen = "SplashScreen";
    public const string MainMenu = "MainMenu";
    public const string PlayerSelection = "PlayerSelection";
    public const string LevelSelection = "LevelSelection2";
    public const string SwitchingScene = "SwitchingScene";
    public const string Story = "GamePlay_Robot_football_Car";
    public const string Tutorial = "Tutorial";
    public const string Cutscene = "Cutscene";
    public const string Boxing = "Boxing";
    public const string Flying = "Flying";
    public const string EndlessMode = "EndlessMode";
    public const string EndlessRace = "Endless Race";
    public const string JetMenu = "MAin_MenuJET";
    public const string JetGameplay = "Game_PlayJET";
    /// <summary>A developer's scene that shows the renderer off; no menu leads to it.</summary>
    public const string RenderCheck = "RenderCheck";
    /// <summary>A developer's scene with the player's forms side by side; no menu leads to it.</summary>
    public const string FormsGallery = "FormsGallery";
    /// <summary>A developer's scene with the wave pattern generators one after the other; no menu leads to it.</summary>
    public const string WavePatterns = "WavePatterns";

    // Other spellings that components load: each reaches the scene named beside it in Aliases.
    public const string MainMenuAlias = "Main_Menu";
    public const string LevelSelectionAlias = "LevelSelection";
    /// <summary>The step training hands over under this spelling of the story scene's name.</summary>
    public const string StoryTrainingSpelling = "Gameplay_Robot_football_Car";
    /// <summary>The level controller's <c>Scenes.GamePlay</c> loads the story by the member's name.</summary>
    public const string StoryByMember = "GamePlay";
    /// <summary>The jet menu's spelling of the jet-shooter level scene.</summary>
    public const string JetGameplayMenuSpelling = "Game_PlayJet";

    /// <summary>Alias → the scene it stands for.</summary>
    public static readonly IReadOnlyList<(string Alias, string Scene)> Aliases =
    [
        (MainMenuAlias, MainMenu),
        (LevelSelectionAlias, LevelSelection),
        (StoryTrainingSpelling, Story),
        (StoryByMember, Story),
        (JetGameplayMenuSpelling, JetGameplay),
    ];

    /// <summary>Every name any component can request, scenes and aliases.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        SplashScreen, PlayerSelection, LevelSelection, MainMenu, SwitchingScene, Story, Cutscene, Tutorial,
        Boxing, Flying, EndlessMode, EndlessRace, JetMenu, JetGameplay, RenderCheck, FormsGallery, WavePatterns,
        MainMenuAlias, LevelSelectionAlias, StoryTrainingSpelling, StoryByMember, JetGameplayMenuSpelling,
    ];
}
