using RoboShift.Components;
using RoboShift.Art;
using RoboShift.Flow;

namespace RoboShift.Scenes;

/// <summary>The orientation switch between the landscape game and the portrait jet shooter.</summary>
public static class SwitchingSceneScene
{
    /// <summary>About how long the switch takes, for its loading bar.</summary>
    public const float SwitchSeconds = 4f;

    public static void Build(Scene scene)
    {
        MenuServices.Add();
        var canvas = Ui.Canvas("Switch Canvas");
        var root = canvas.transform;
        var switcher = canvas.gameObject.AddComponent<SwitchingScene>();
        Ui.Screen(root, "Background", Palette.MenuBackgroundDeep);
        switcher.landscapeLoading = Loading(root, "LandscapeLoading");
        switcher.portraitLoading = Loading(root, "PortraitLoading", backScale: 2.2f);
        // One bar over both loading screens, filled over the switch's few seconds.
        var bar = Ui.Bar(root, "SwitchBar", position: new Vector2(0f, -60f), size: new Vector2(460f, 20f), Palette.Accent);
        var fill = bar.gameObject.AddComponent<TimedFill>();
        fill.Bar = bar;
        fill.Seconds = SwitchSeconds;
        // The switch leaves up the hint of the side it starts from: the landscape one on the way to the jet
        // shooter asks for the upright turn, the portrait one on the way back for the sideways turn.
        switcher.rotatelandscap = Hint(root, "RotateToPortrait", "TURN YOUR DEVICE UPRIGHT");
        switcher.rotatetoportrat = Hint(root, "RotateToLandscape", "TURN YOUR DEVICE SIDEWAYS");
    }

    private static GameObject Loading(Transform root, string name, float backScale = 1f)
    {
        var screen = Ui.Screen(root, name, Palette.MenuBackground, active: false);
        Ui.Label(screen.transform, "Text", "LOADING", position: new Vector2(0f, 10f), size: new Vector2(500f, 60f), fontSize: 40, Palette.Accent, bold: true);
        LoadingBackButton.Add(screen, backTo: SceneNames.MainMenu, landscape: true, scale: backScale);
        return screen;
    }

    private static GameObject Hint(Transform root, string name, string text)
    {
        var card = Ui.Card(root, name, position: new Vector2(0f, -200f), size: new Vector2(620f, 80f), Palette.Panel);
        Ui.Label(card.transform, "Text", text, position: Vector2.Zero, size: new Vector2(600f, 60f), fontSize: 28, bold: true);
        return card;
    }
}
