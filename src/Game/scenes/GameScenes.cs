namespace RoboShift.Scenes;

/// <summary>
/// The scene catalogue of the game: every scene it can load, in build order. The main menu sits at build
/// index 3, the index the level selection's home button loads.
/// </summary>
public static class GameScenes
{
    public const string First = "SplashScreen";

    public static SceneCatalogue Create()
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add("SplashScreen", SplashScreenScene.Build);
        catalogue.Add("PlayerSelection", PlayerSelectionScene.Build);
        catalogue.Add("LevelSelection2", LevelSelectionScene.Build);
        catalogue.Add("MainMenu", MainMenuScene.Build);
        catalogue.Add("SwitchingScene", SwitchingSceneScene.Build);
        catalogue.Alias("Main_Menu", "MainMenu");
        catalogue.Alias("LevelSelection", "LevelSelection2");
        catalogue.Add(StoryGameplayScene.Name, StoryGameplayScene.Build);
        // The step training hands over under this spelling of the story scene's name.
        catalogue.Alias(Tutorial.TutorialHandler.GameplayScene, StoryGameplayScene.Name);
        catalogue.Add(CutsceneScene.Name, CutsceneScene.Build);
        catalogue.Add(TutorialScene.Name, TutorialScene.Build);
        // A developer's scene that shows the renderer off; no menu leads to it.
        catalogue.Add(RenderCheck.RenderCheckScene.Name, RenderCheck.RenderCheckScene.Build);
        return catalogue;
    }
}
