/*
 * Plays whole chains of scenes from the first one on, clicking buttons and waiting for the named
 * scene after each step. The worlds of one test share a folder, so disposing one and starting
 * another acts as quitting the game and running it again with the progress on disk.
 */
using RoboShift.Core;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Flow;

/// <summary>The start-up and menu scenes played through by clicking their buttons, as a player would.</summary>
public sealed class MenuChainTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets a new folder and begins as a first
    /// run. MenuWorld does not delete a folder it was handed, which leaves that to Dispose.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "roboshift-chain-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    private MenuWorld Start() => new(GameScenes.First, folder: _folder);

    private static void RunUntilScene(MenuWorld world, string scene, float seconds)
    {
        // Arguments are evaluated in order, so the message is built after the wait and names the
        // scene the game got stuck in.
        Assert.True(world.Host.RunUntil(() => world.Host.ActiveScene.name == scene, seconds), $"still in {world.Host.ActiveScene.name}, expected {scene}");
        world.Run(0.1f);
    }

    [Fact]
    public void First_run_waits_for_the_privacy_panel_then_the_menus_lead_to_the_tutorial()
    {
        using var world = Start();
        // Eight seconds is longer than the seven allowed for leaving after Accept, so staying here
        // shows that the panel holds the game and not a slow splash.
        world.Run(8f);
        Assert.Equal("SplashScreen", world.Host.ActiveScene.name);
        world.Click("Accept");
        // The first run leads to Main_Menu, while later runs lead to MainMenu; these are two
        // different scene names.
        RunUntilScene(world, "Main_Menu", 7f);

        world.Click("Play");
        RunUntilScene(world, "PlayerSelection", 2f);
        world.Click("PlayLevels");
        RunUntilScene(world, "LevelSelection2", 5f);
        Assert.Equal(0, GameManager.Instance.CurrentPlayer);

        world.Click("StoryMode");
        world.Click("Map1");
        Assert.Equal((Mode.Levels, 1), (GameManager.Instance.CurrentMode, GameManager.Instance.CurrentEnvironment));
        world.Click("StoryLevels/Grid/1");
        world.Run(3f);
        Assert.Contains("Tutorial", world.Host.RequestedScenes);
        Assert.Equal("Tutorial", world.Host.ActiveScene.name);
        Assert.Equal(1, GameManager.Instance.CurrentLevel);
        Assert.Equal(LevelSelectionScene.StoryLevelValue / 5f, SaveData.Instance!.TargetInLevel);
    }

    [Fact]
    public void Later_runs_go_from_the_splash_to_the_menu_and_home_leads_back_to_it()
    {
        // The first world must be disposed before the second starts, so that the second run knows
        // only what was saved in the folder.
        using (var first = Start())
        {
            first.Click("Accept");
            RunUntilScene(first, "Main_Menu", 7f);
        }
        using var world = Start();
        Assert.Null(GameObject.Find("PolicyPanel"));
        RunUntilScene(world, "MainMenu", 4f);

        world.Click("Play");
        RunUntilScene(world, "PlayerSelection", 2f);
        world.Click("PlayLevels");
        RunUntilScene(world, "LevelSelection2", 5f);
        world.Click("Home");
        RunUntilScene(world, "MainMenu", 1f);
    }
}
