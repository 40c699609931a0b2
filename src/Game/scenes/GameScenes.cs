namespace RoboShift.Scenes;

/// <summary>The scene catalogue of the game: every scene it can load, in build order.</summary>
public static class GameScenes
{
    public const string First = "SplashScreen";

    public static SceneCatalogue Create()
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add("SplashScreen", SplashScreenScene.Build);
        // A developer's scene that shows the renderer off; no menu leads to it.
        catalogue.Add(RenderCheck.RenderCheckScene.Name, RenderCheck.RenderCheckScene.Build);
        return catalogue;
    }
}
