/*
 * Checks small components that act as their scene starts or on a button press: canvas scaling, the
 * consent question, the exit from the cutscene and the mode buttons. Each test builds a tiny
 * catalogue with only the component and the scenes it may lead to, then compares the active scene
 * with the saved preference. Answers are given by calling the components' public methods directly,
 * followed by a step or a short run for the scene change.
 */
using RoboShift.Core;
using RoboShift.Flow;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Flow;

public class StartupComponentTests
{
    /// <summary>
    /// The three sizes have aspect ratios of about 2.22, 1.78 and 1.33. The last expects 0.3, the
    /// same value the canvases are created with.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1f)]
    [InlineData(1920, 1080, 0.8f)]
    [InlineData(1600, 1200, 0.3f)]
    public void Wide_screens_make_every_canvas_scaler_match_height(int width, int height, float expected)
    {
        using var host = new HeadlessHost(new SceneCatalogue().Add("Test", _ =>
        {
            UIObject.CreateCanvas("Shown", Ui.Reference, 0.3f);
            // An inactive canvas is included because the handler must reach it too; the search
            // below therefore asks for inactive objects.
            UIObject.CreateCanvas("Hidden", Ui.Reference, 0.3f).gameObject.SetActive(false);
            new GameObject("Handler").AddComponent<ScreenResolutionHandler>();
        }));
        // The size has to be set before the scene loads, so that the handler meets it when it
        // starts.
        Screen.SetSize(width, height);
        host.LoadScene("Test");
        host.Step();
        foreach (var scaler in Object.FindObjectsOfType<CanvasScaler>(includeInactive: true))
            Assert.Equal(expected, scaler.matchWidthOrHeight);
    }

    private static SceneCatalogue ConsentCatalogue() => new SceneCatalogue()
        .Add("Consent", _ =>
        {
            var consent = new GameObject("Consent").AddComponent<ConsentScript>();
            consent.SplashScreen = "Next";
            var dialog = new GameObject("Dialog");
            dialog.transform.SetParent(consent.transform);
            // The test never assigns consent.dialog, so the component has to find this child
            // itself. It starts inactive to show that the script opens it.
            dialog.SetActive(false);
        })
        .Add("Next", _ => { });

    [Fact]
    public void Consent_is_asked_until_accepted_and_either_answer_continues()
    {
        using var host = new HeadlessHost(ConsentCatalogue());
        host.LoadScene("Consent");
        host.Step();
        var consent = Object.FindObjectOfType<ConsentScript>()!;
        Assert.True(consent.dialog!.activeSelf);
        consent.No();
        host.Step();
        // Answering no still moves on but leaves the flag at 0, which is why the next load has to
        // ask again.
        Assert.Equal(("Next", 0), (host.ActiveScene.name, PlayerPrefs.GetInt(PrefKeys.IsFirsttime)));

        host.LoadScene("Consent");
        host.Step();
        Object.FindObjectOfType<ConsentScript>()!.Yes();
        host.Step();
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.IsFirsttime));

        host.LoadScene("Consent");
        // Nobody answers this time: with the flag at 1 the scene moves on within two steps.
        host.Step(2);
        Assert.Equal("Next", host.ActiveScene.name);
    }

    [Fact]
    public void Leaving_the_cutscene_remembers_it_and_opens_the_scene_of_the_chosen_character()
    {
        using var host = new HeadlessHost(new SceneCatalogue()
            .Add("Cutscene", _ => new GameObject("Loader").AddComponent<SceneLoad>().ScenesToLoad = new[] { "A", "B" })
            .Add("A", _ => { }).Add("B", _ => { }));
        // Index 1 selects "B" from the two scene names. It is set before loading because SceneLoad
        // acts without further input.
        GameManager.Instance.CurrentPlayer = 1;
        host.LoadScene("Cutscene");
        host.RunFor(1f);
        Assert.Equal(("B", 1), (host.ActiveScene.name, PlayerPrefs.GetInt(PrefKeys.CutScene)));
    }

    [Theory]
    [InlineData(5, "SwitchingScene")]
    [InlineData(3, "Menu")]
    public void Mode_buttons_store_the_sub_mode_and_only_the_jet_shooter_switches_scene(int mode, string scene)
    {
        using var host = new HeadlessHost(new SceneCatalogue()
            .Add("Menu", _ => new GameObject("Modes").AddComponent<FlyingModePrefs>())
            .Add("SwitchingScene", _ => { }));
        host.LoadScene("Menu");
        host.Step();
        Object.FindObjectOfType<FlyingModePrefs>()!.ModeSelect(mode);
        // The same wait serves both rows: time for mode 5 to change scene, and proof that mode 3
        // stays in the menu.
        host.RunFor(1f);
        Assert.Equal((scene, mode), (host.ActiveScene.name, PlayerPrefs.GetInt(PrefKeys.ModeSelection)));
    }
}
