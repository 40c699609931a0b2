namespace RoboShift.Scenes;

/// <summary>The scene catalogue of the game: every scene it can load, in build order.</summary>
public static class GameScenes
{
    public const string First = "SplashScreen";

    public static SceneCatalogue Create()
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add("SplashScreen", SplashScreenScene.Build);
        catalogue.Add(StoryGameplayScene.Name, StoryGameplayScene.Build);
        return catalogue;
    }
}
