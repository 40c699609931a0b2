namespace RoboShift.Scenes;

/// <summary>
/// The scene catalogue of the game: every scene it can load, in build order, by the names of
/// <see cref="SceneNames"/>. The main menu sits at build index 3, the index the level selection's home button loads.
/// </summary>
public static class GameScenes
{
    public const string First = SceneNames.SplashScreen;

    public static SceneCatalogue Create()
    {
        // A screen that cannot be opened sends the player back to choosing a level, with a notice.
        var catalogue = new SceneCatalogue { Fallback = SceneNames.LevelSelection };
        catalogue.Add(SceneNames.SplashScreen, SplashScreenScene.Build);
        catalogue.Add(SceneNames.PlayerSelection, PlayerSelectionScene.Build);
        catalogue.Add(SceneNames.LevelSelection, LevelSelectionScene.Build);
        catalogue.Add(SceneNames.MainMenu, MainMenuScene.Build);
        catalogue.Add(SceneNames.SwitchingScene, SwitchingSceneScene.Build);
        catalogue.Add(SceneNames.Story, StoryGameplayScene.Build);
        catalogue.Add(SceneNames.Cutscene, CutsceneScene.Build);
        catalogue.Add(SceneNames.Tutorial, TutorialScene.Build);
        catalogue.Add(SceneNames.Flying, FlyingScene.Build);
        catalogue.Add(SceneNames.Boxing, BoxingScene.Build);
        catalogue.Add(SceneNames.RenderCheck, RenderCheck.RenderCheckScene.Build);
        catalogue.Add(SceneNames.FormsGallery, FormsGallery.Build);
        catalogue.Add(SceneNames.WavePatterns, WavePatternsScene.Build);
        catalogue.Add(SceneNames.EndlessMode, EndlessModeScene.Build);
        catalogue.Add(SceneNames.EndlessRace, EndlessRaceScene.Build);
        catalogue.Add(SceneNames.JetMenu, JetMenuScene.Build);
        catalogue.Add(SceneNames.JetGameplay, JetGameplayScene.Build);
        foreach (var (alias, scene) in SceneNames.Aliases) catalogue.Alias(alias, scene);
        return catalogue;
    }
}
