namespace RoboShift.Platform.Scenes;

/// <summary>Loads scenes from the catalogue by name or build index. Loads take effect at the end of the frame.</summary>
public static class SceneManager
{
    private static SceneDirector Director => Engine.Current.Scenes;

    public static Scene GetActiveScene() => Director.ActiveScene;

    public static int sceneCountInBuildSettings => Director.Catalogue.Entries.Count;

    public static event Action<Scene, LoadSceneMode>? sceneLoaded
    {
        add => Director.SceneLoaded += value;
        remove => Director.SceneLoaded -= value;
    }

    /// <summary>
    /// The name of the scene whose load failed and sent the game to the catalogue's fallback scene, once:
    /// reading it clears it, so the news is told once. Null when no load failed since the last read.
    /// </summary>
    public static string? TakeLoadFailure()
    {
        var failed = Director.LastFailure;
        Director.LastFailure = null;
        return failed;
    }

    public static void LoadScene(string sceneName) => Director.Request(sceneName);

    public static void LoadScene(int buildIndex) => Director.Request(buildIndex);

    /// <summary>Starts an asynchronous load; returns null (and logs an error) for a scene not in the catalogue.</summary>
    public static AsyncOperation? LoadSceneAsync(string sceneName) => Director.RequestAsync(sceneName);

    public static AsyncOperation? LoadSceneAsync(int buildIndex) => Director.RequestAsync(buildIndex);
}
