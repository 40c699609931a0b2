using RoboShift.Scenes;

namespace RoboShift.Flow;

/// <summary>
/// The way out of a loading screen: its BACK button, or Escape while the screen shows, leaves for a menu
/// scene, which also drops the load that was under way. No loading screen is a trap.
/// </summary>
public sealed class LoadingScreenBack : Behaviour
{
    /// <summary>The scene to go back to.</summary>
    public string Scene = SceneNames.LevelSelection;

    /// <summary>Turn the screen back to landscape on the way (the portrait jet shooter's loading screen).</summary>
    public bool Landscape;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) Back();
    }

    public void Back()
    {
        Time.timeScale = 1f;
        if (Landscape) Screen.orientation = ScreenOrientation.LandscapeLeft;
        SceneManager.LoadScene(Scene);
    }
}
