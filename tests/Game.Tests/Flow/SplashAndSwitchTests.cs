/*
 * Runs the start-up and screen-turning scenes in a headless host and checks which scene each one
 * opens and when. Two tests use MenuWorld, which takes a scene name and an action that prepares
 * the preferences; the privacy test builds a small catalogue of its own. PlayerPrefs carries state
 * between scenes: the first-time key decides whether the privacy panel shows, and the mode key
 * decides which way the switch turns.
 */
using RoboShift.Core;
using RoboShift.Flow;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Flow;

public class SplashAndSwitchTests
{
    [Fact]
    public void A_later_start_fills_the_bar_loads_the_record_and_opens_the_menu_before_any_app_open_ad()
    {
        using var world = new MenuWorld("SplashScreen", () => PlayerPrefs.SetInt(PrefKeys.FirstTimeLogin, 1));
        var splash = MenuWorld.Find<Plix_SplashScreen>();
        Assert.True(GameManager.Instance.Initialized);
        Assert.NotNull(SaveData.Instance);
        Assert.Equal((-1, 60), (Screen.sleepTimeout, Application.targetFrameRate));
        // Half the splash time should half fill the bar; the 0.05 allowed on either side absorbs
        // rounding to whole frames.
        world.Run(SplashScreenScene.SplashSeconds / 2f);
        Assert.InRange(splash.fillImage!.fillAmount, 0.45f, 0.55f);
        world.Run(SplashScreenScene.SplashSeconds / 2f + 0.1f);
        Assert.Equal("MainMenu", world.Host.ActiveScene.name);
        // An absent log line proves nothing at the moment the menu opens, so six more seconds give
        // a delayed ad call time to show up.
        world.Run(6f);
        Assert.False(world.Host.Log.Contains("App Open Called"));
    }

    [Fact]
    public void The_privacy_panel_comes_back_until_accepted_and_a_later_start_goes_on_six_seconds_after_the_scene_starts()
    {
        var catalogue = new SceneCatalogue()
            .Add("Privacy", _ =>
            {
                var gate = new GameObject("Gate").AddComponent<SplashScreen>();
                gate.policy_panel = new GameObject("Panel");
                // New objects start active, so the panel is hidden here; if it is active after a
                // step, the gate opened it.
                gate.policy_panel.SetActive(false);
            })
            .Add("Main_Menu", _ => { });
        using var host = new HeadlessHost(catalogue);
        host.LoadScene("Privacy");
        host.Step();
        var gate = Object.FindObjectOfType<SplashScreen>()!;
        Assert.True(gate.policy_panel!.activeSelf);
        Assert.False(PlayerPrefs.HasKey(PrefKeys.FirstTimeLogin));
        // Ten seconds is longer than the six-second wait, so still being in Privacy shows that the
        // wait does not lead on without acceptance.
        host.RunFor(10f);
        Assert.Equal("Privacy", host.ActiveScene.name);

        host.LoadScene("Privacy"); // quit without accepting: the panel is back
        host.Step();
        // Reloading builds a new gate, so the earlier reference must be replaced before the panel
        // is read.
        gate = Object.FindObjectOfType<SplashScreen>()!;
        Assert.True(gate.policy_panel!.activeSelf);
        gate.policyfunction();
        Assert.True(PlayerPrefs.HasKey(PrefKeys.FirstTimeLogin));

        host.LoadScene("Privacy");
        host.Step();
        Assert.False(Object.FindObjectOfType<SplashScreen>()!.policy_panel!.activeSelf);
        // The single step plus 5.9 s ends just short of six seconds, and the further second goes
        // past it.
        host.RunFor(5.9f);
        Assert.Equal("Privacy", host.ActiveScene.name);
        host.RunFor(1f);
        Assert.Equal("Main_Menu", host.ActiveScene.name);
    }

    [Theory]
    [InlineData(5, "MAin_MenuJET", ScreenOrientation.Portrait)]
    [InlineData(0, "MainMenu", ScreenOrientation.LandscapeLeft)]
    public void The_switch_turns_the_screen_and_opens_the_menu_of_the_other_side(int modeSelection, string scene, ScreenOrientation orientation)
    {
        using var world = new MenuWorld("SwitchingScene", () =>
        {
            PlayerPrefs.SetInt(PrefKeys.ModeSelection, modeSelection);
            // The screen starts in the opposite orientation to the expected one, so the final
            // check cannot pass unless the scene turns it.
            Screen.orientation = modeSelection == 5 ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
        });
        var switcher = MenuWorld.Find<SwitchingScene>();
        Assert.True((modeSelection == 5 ? switcher.landscapeLoading : switcher.portraitLoading)!.activeSelf);
        // The one hint left up asks for the turn this switch makes.
        var hint = new[] { switcher.rotatetoportrat!, switcher.rotatelandscap! }.Single(h => h.activeSelf);
        // Single throws on no match or on two, so reaching this line already proves that exactly
        // one hint is up.
        Assert.Equal(modeSelection == 5 ? "TURN YOUR DEVICE UPRIGHT" : "TURN YOUR DEVICE SIDEWAYS", hint.transform.Find("Text")!.GetComponent<Text>()!.text);
        world.Run(2.1f);
        Assert.False(switcher.rotatetoportrat!.activeSelf || switcher.rotatelandscap!.activeSelf);
        world.Run(4f);
        Assert.Equal(orientation, Screen.orientation);
        // For mode 5 the request is what counts, and the row makes no claim about the scene that
        // ends up active.
        if (modeSelection == 5) Assert.Contains(scene, world.Host.RequestedScenes);
        else Assert.Equal(scene, world.Host.ActiveScene.name);
    }
}
