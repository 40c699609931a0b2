/*
 * Builds the opening screen and picks what drives its loading bar. Build draws the title and bar,
 * then looks for the first-login key in the saved preferences. If the key is there, a timed splash
 * fills the bar and names the menu as the next scene. If not, AddPrivacyGate puts the policy panel
 * in place and leaves the bar still until Accept is pressed. Only one of the two drivers is ever
 * added, so they do not compete for the bar.
 */
using RoboShift.Components;
using RoboShift.Art;
using RoboShift.Core;
using RoboShift.Flow;

namespace RoboShift.Scenes;

/// <summary>
/// The first screen: the title and a loading bar. On the very first run it holds the privacy panel, which must
/// be accepted before the game goes on to the menu; later runs go on to the menu when the bar is full.
/// </summary>
public static class SplashScreenScene
{
    public const float SplashSeconds = 3f;
    public const string PrivacyAddress = "https://roboshift.example/privacy";
    public const string TermsAddress = "https://roboshift.example/terms";

    public static void Build(Scene scene)
    {
        MenuServices.Add();
        var canvas = Ui.Canvas("Splash Canvas");
        var root = canvas.transform;
        Ui.Screen(root, "Background", Palette.MenuBackground);
        Ui.Picture(root, "Glow", position: new Vector2(0f, 70f), size: new Vector2(460f, 460f), Palette.PanelLight.WithAlpha(0.35f), SpriteShape.Circle);
        Ui.Label(root, "Title", "ROBOSHIFT", position: new Vector2(0f, 90f), size: new Vector2(900f, 130f), fontSize: 104, Palette.Accent, bold: true);
        Ui.Label(root, "Tagline", "Transform. Drive. Fly. Fight.", position: new Vector2(0f, -5f), size: new Vector2(900f, 50f), fontSize: 32, Palette.TextMuted);
        var bar = Ui.Bar(root, "Loading", position: new Vector2(0f, -200f), size: new Vector2(560f, 22f), Palette.Accent);
        Ui.Label(root, "LoadingText", "LOADING", position: new Vector2(0f, -240f), size: new Vector2(400f, 40f), fontSize: 22, Palette.TextMuted);

        // Only the presence of the key counts, not its value. Nothing here writes it, so building
        // this scene does not use up the first run.
        bool firstRun = !PlayerPrefs.HasKey(PrefKeys.FirstTimeLogin);
        if (firstRun)
        {
            // The privacy gate leads on to the menu itself once accepted, so the splash does not time out here.
            AddPrivacyGate(root, bar);
            return;
        }
        var splash = canvas.gameObject.AddComponent<Plix_SplashScreen>();
        splash.fillImage = bar;
        splash.WaitTime = SplashSeconds;
        splash.NextScene = Story.Scenes.MainMenu;
    }

    private static void AddPrivacyGate(Transform root, Image bar)
    {
        // The gate sits on its own active box beside the panel, not inside it, so it is not
        // switched off with the panel. It is made first because the panel's buttons take its
        // methods as handlers.
        var gate = Ui.Box(root, "Privacy", position: Vector2.Zero, size: Ui.Reference).AddComponent<SplashScreen>();
        gate.PrivacyPolicyAddress = PrivacyAddress;
        gate.TermsAddress = TermsAddress;

        var panel = Ui.Screen(root, "PolicyPanel", Palette.MenuBackground, active: false);
        // The panel covers the whole splash with an opaque background, so the title is repeated
        // here.
        Ui.Label(panel.transform, "Title", "ROBOSHIFT", position: new Vector2(0f, 285f), size: new Vector2(700f, 80f), fontSize: 64, Palette.Accent, bold: true);
        var card = Ui.Card(panel.transform, "PolicyCard", position: new Vector2(0f, -20f), size: new Vector2(760f, 460f), Palette.Panel);
        var c = card.transform;
        Ui.Label(c, "Heading", "Privacy & Terms", position: new Vector2(0f, 170f), size: new Vector2(700f, 60f), fontSize: 40, Palette.Accent, bold: true);
        Ui.Label(c, "Body", "RoboShift stores your progress on this device and shows ads that may use an advertising "
            + "identifier. Please read and accept our privacy policy and terms to play.",
            position: new Vector2(0f, 55f), size: new Vector2(660f, 150f), fontSize: 26);
        Ui.Button(c, "PrivacyPolicy", "Privacy Policy", position: new Vector2(-170f, -70f), size: new Vector2(280f, 60f), Palette.PanelLight, gate.polichbtnfunction, fontSize: 24);
        Ui.Button(c, "Terms", "Terms of Use", position: new Vector2(170f, -70f), size: new Vector2(280f, 60f), Palette.PanelLight, gate.termsbtnfunction, fontSize: 24);
        var accept = Ui.Button(c, "Accept", "ACCEPT", position: new Vector2(0f, -170f), size: new Vector2(300f, 76f), Palette.Go, gate.policyfunction, fontSize: 32);
        accept.gameObject.AddComponent<KeyShortcut>().key = KeyCode.Return;
        // The panel starts hidden and nothing in this method shows it; the gate gets it, with the
        // Accept button, to control.
        gate.policy_panel = panel;
        gate.acceptbtn = accept;
        // Once accepted, the bar shows the wait before the menu.
        var fill = bar.gameObject.AddComponent<TimedFill>();
        fill.Bar = bar;
        // Uses the gate's own delay, so the bar's fill time follows any change to that wait.
        fill.Seconds = SplashScreen.ContinueDelay;
        // Held off while the player reads, or the bar would fill before the terms are accepted.
        fill.enabled = false;
        // This listener is added to the gate's handler, not put in its place, so one press both
        // accepts and starts the bar. The fill lives on the bar, outside the panel, and keeps
        // running when the panel is hidden.
        accept.onClick.AddListener(() => fill.enabled = true);
    }
}
