namespace RoboShift.Scenes;

/// <summary>The first screen of the game.</summary>
public static class SplashScreenScene
{
    public static void Build(Scene scene)
    {
        _ = new GameObject("Splash");
    }
}
