/*
 * Provokes failed loads in two ways, by naming a scene the catalogue lacks and by adding a builder
 * that throws, and then reads the notice strip to see that the player is told. The loading-screen
 * theory plays each row twice, once with a click on Back and once with Escape, in a new world each
 * time because leaving ends the scene under test. The notice helpers search for GameNotice on
 * every call, so they still work after a scene change.
 */
using RoboShift.Core;
using RoboShift.Flow;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Flow;

/// <summary>No screen is a trap: a load that cannot happen comes back to the level selection, and every loading screen has a way back.</summary>
public class WayBackTests
{
    private static Text NoticeText => MenuWorld.Find<GameNotice>().Label!;

    /// <summary>
    /// Visibility is tested through the hierarchy, so a strip under a hidden parent counts as not
    /// shown even when its text matches.
    /// </summary>
    private static bool NoticeShows(string message) =>
        MenuWorld.Find<GameNotice>().Strip!.activeInHierarchy && NoticeText.text == message;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_that_is_not_in_the_catalogue_comes_back_to_the_level_selection_with_a_message(bool async)
    {
        using var world = new MenuWorld("MainMenu");
        // The asynchronous call returns null here instead of an operation, so a caller that waits
        // on the result must allow for that.
        if (async) Assert.Null(SceneManager.LoadSceneAsync("No Such Scene"));
        else SceneManager.LoadScene("No Such Scene");
        world.Run(0.1f);
        Assert.Equal(SceneNames.LevelSelection, world.Host.ActiveScene.name);
        Assert.True(NoticeShows(GameNotice.LoadFailed));
        // Together with the 0.1 s already run, this passes the end of the notice's display time.
        world.Run(GameNotice.ShowSeconds);
        Assert.False(MenuWorld.Find<GameNotice>().Strip!.activeSelf);
    }

    [Fact]
    public void A_scene_whose_builder_throws_is_cleared_away_for_the_level_selection()
    {
        // Extending the full game catalogue keeps the level selection available as the scene to
        // fall back to.
        var catalogue = GameScenes.Create().Add("Broken", _ =>
        {
            // Created before the throw, so that the clean-up has a leftover to remove.
            new GameObject("Half built");
            throw new InvalidOperationException("builder fault");
        });
        using var host = new HeadlessHost(catalogue);
        host.LoadScene(SceneNames.MainMenu);
        host.Step();
        SceneManager.LoadScene("Broken");
        host.Step(2);
        Assert.Equal(SceneNames.LevelSelection, host.ActiveScene.name);
        Assert.Null(GameObject.Find("Half built"));
        Assert.True(NoticeShows(GameNotice.LoadFailed));
    }

    // Each loading screen, shown as its scene shows it, with the scene its way back leads to.
    [Theory]
    [InlineData("LevelSelection2", "LoadingScreen", "LevelSelection2")]
    [InlineData("PlayerSelection", "LoadingScreen", "PlayerSelection")]
    [InlineData("Tutorial", "LoadingScreen", "LevelSelection2")]
    [InlineData("GamePlay_Robot_football_Car", "LoadingScreen", "LevelSelection2")]
    [InlineData("Flying", "LoadingScreen", "LevelSelection2")]
    [InlineData("SwitchingScene", "LandscapeLoading", "MainMenu")]
    [InlineData("SwitchingScene", "PortraitLoading", "MainMenu")]
    public void Every_loading_screen_has_a_visible_back_button_and_answers_escape(string scene, string screen, string backTo)
    {
        foreach (bool escape in new[] { false, true })
        {
            // The story level plays here rather than sending a first-time player to the intro.
            using var world = new MenuWorld(scene, beforeLoad: () => PlayerPrefs.SetInt(PrefKeys.CutScene, 1));
            // The search includes hidden screens, and Single fails the row if the name is missing
            // or used twice.
            var loading = Object.FindObjectsOfType<LoadingScreenBack>(includeInactive: true).Single(b => b.name == screen).gameObject;
            // With the other screens off, only the chosen one can answer. SwitchingScene needs
            // this because it holds both a landscape and a portrait screen.
            foreach (var other in Object.FindObjectsOfType<LoadingScreenBack>(includeInactive: true)) other.gameObject.SetActive(other.gameObject == loading);
            // Starting upright gives the last check its meaning: going back must also return the
            // screen to landscape.
            if (screen == "PortraitLoading") Screen.orientation = ScreenOrientation.Portrait;
            world.Host.Step();
            var back = loading.transform.Find("Back")!.gameObject.GetComponent<Button>()!;
            Assert.True(back.isActiveAndEnabled);
            // An active button could still be laid out beyond the edges; a partial overlap with
            // the screen is enough to pass.
            Assert.True(((RectTransform)back.transform).screenRect.Overlaps(new Rect(0f, 0f, Screen.width, Screen.height)), "the button is on screen");
            if (escape) world.Host.Press(KeyCode.Escape);
            else world.Host.Click(screen + "/Back");
            world.Run(0.2f);
            Assert.Equal(backTo, world.Host.ActiveScene.name);
            if (screen == "PortraitLoading") Assert.Equal(ScreenOrientation.LandscapeLeft, Screen.orientation);
        }
    }
}
