using RoboShift.Core;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Flow;

/// <summary>The start-up and menu scenes played through by clicking their buttons, as a player would.</summary>
public sealed class MenuChainTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "roboshift-chain-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    private HeadlessHost Start()
    {
        var host = new HeadlessHost(GameScenes.Create(), _folder);
        host.LoadScene(GameScenes.First);
        host.Step();
        return host;
    }

    private static void RunUntilScene(HeadlessHost host, string scene, float seconds)
    {
        Assert.True(host.RunUntil(() => host.ActiveScene.name == scene, seconds), $"still in {host.ActiveScene.name}, expected {scene}");
        host.Step();
    }

    [Fact]
    public void First_run_waits_for_the_privacy_panel_then_the_menus_lead_to_the_tutorial()
    {
        using var host = Start();
        host.RunFor(8f);
        Assert.Equal("SplashScreen", host.ActiveScene.name);
        host.Click("Accept");
        RunUntilScene(host, "Main_Menu", 7f);

        host.Click("Play");
        RunUntilScene(host, "PlayerSelection", 2f);
        host.Click("PlayLevels");
        RunUntilScene(host, "LevelSelection2", 5f);
        Assert.Equal(0, GameManager.Instance.CurrentPlayer);

        host.Click("StoryMode");
        host.Click("Map1");
        Assert.Equal((Mode.Levels, 1), (GameManager.Instance.CurrentMode, GameManager.Instance.CurrentEnvironment));
        host.Click("StoryLevels/Grid/1");
        host.RunFor(3f);
        Assert.True(host.Log.Contains("Scene 'Tutorial' couldn't be loaded", LogLevel.Error));
        Assert.Equal("LevelSelection2", host.ActiveScene.name);
        Assert.Equal(1, GameManager.Instance.CurrentLevel);
        Assert.Equal(100f, SaveData.Instance!.TargetInLevel);
    }

    [Fact]
    public void Later_runs_go_from_the_splash_to_the_menu_and_home_leads_back_to_it()
    {
        using (var first = Start())
        {
            first.Click("Accept");
            RunUntilScene(first, "Main_Menu", 7f);
        }
        using var host = Start();
        Assert.Null(GameObject.Find("PolicyPanel"));
        RunUntilScene(host, "MainMenu", 4f);

        host.Click("Play");
        RunUntilScene(host, "PlayerSelection", 2f);
        host.Click("PlayLevels");
        RunUntilScene(host, "LevelSelection2", 5f);
        host.Click("Home");
        RunUntilScene(host, "MainMenu", 1f);
    }
}
