/*
 * Assembles the main menu in code: one call to Build creates the canvas, puts a Plix_MainMenu
 * component on it and fills the screen from the background up. Buttons either call that
 * component's methods directly or open a panel or dialog, and the component is handed the counters
 * and dialogs it refers to. Buttons whose panel does not exist yet are created without an action
 * and wired once it does. The last step pairs each panel with the button that Escape stands for,
 * looked up by child name, so object names here act as keys and not just labels.
 */
using RoboShift.Components;
using RoboShift.Art;
using RoboShift.Core;
using RoboShift.Flow;

namespace RoboShift.Scenes;

/// <summary>The landscape main menu, with the spin wheel and the daily-reward calendar as panels over it.</summary>
public static class MainMenuScene
{
    public const string RateAddress = "https://store.example/apps/roboshift";
    public const string MoreGamesAddress = "https://store.example/developer/roboshift-team";

    public static void Build(Scene scene)
    {
        MenuServices.Add();
        var canvas = Ui.Canvas("Menu Canvas");
        var root = canvas.transform;
        // Created before any widget because the buttons below take its methods as their click
        // actions, and its fields are filled in as the matching objects are made.
        var menu = canvas.gameObject.AddComponent<Plix_MainMenu>();
        menu.NextScene = Story.Scenes.PlayerSelection;
        menu.RateUsAddress = RateAddress;
        menu.MoreGamesAddress = MoreGamesAddress;

        Ui.Screen(root, "Background", Palette.MenuBackground);
        Ui.Picture(root, "Glow", position: new Vector2(0f, 190f), size: new Vector2(760f, 300f), Palette.PanelLight.WithAlpha(0.35f), SpriteShape.Circle);
        // Across the whole width, however wide the window.
        var stripe = Ui.Picture(root, "Stripe", position: new Vector2(0f, -40f), size: new Vector2(1280f, 260f), Palette.MenuBackgroundDeep, SpriteShape.Rectangle);
        // Replaces the fixed 1280 width: the anchors run from the left edge (0) to the right edge
        // (1) at mid-height, so a size of 0 by 260 means no extra width beyond the parent's and a
        // height of 260.
        stripe.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(0f, 260f));
        // Drawn before the title so that it lies beneath it, shifted 4 right and 6 down (194
        // against 200). Both labels carry the same text and font size, so change them together.
        Ui.Label(root, "TitleShadow", "ROBOSHIFT", position: new Vector2(4f, 194f), size: new Vector2(900f, 120f), fontSize: 96, Palette.AccentDark * 0.6f, bold: true);
        var title = Ui.Label(root, "Title", "ROBOSHIFT", position: new Vector2(0f, 200f), size: new Vector2(900f, 120f), fontSize: 96, Palette.Accent, bold: true);
        title.outlineColor = Palette.AccentDark;
        title.outlineWidth = 2f;
        Ui.Label(root, "Tagline", "Transform. Drive. Fly. Fight.", position: new Vector2(0f, 128f), size: new Vector2(700f, 40f), fontSize: 26, Palette.TextMuted);
        menu.availableCashText = Ui.Counter(root, "Coins", position: new Vector2(-500f, 310f), Icons.Coin);
        menu.availableGermsText = Ui.Counter(root, "Germs", position: new Vector2(-260f, 310f), Icons.Gem);

        Ui.Button(root, "Play", "PLAY", position: new Vector2(0f, -30f), size: new Vector2(340f, 110f), Palette.Go, menu.PlayBtn, fontSize: 52);
        // The caption is empty because the coin and the label added below form the button's face.
        // The 500 shown there and in the Congratulation message is fixed text in two places, so
        // changing one leaves the other as it was.
        menu.watchVideo = Ui.Pin(Ui.Button(root, "WatchVideo", "", position: new Vector2(470f, 310f), size: new Vector2(260f, 64f), Palette.Accent, menu.AddCoins, fontSize: 26, Palette.TextDark));
        Icons.Place(menu.watchVideo.transform, "Coin", Icons.Coin, position: new Vector2(-92f, 0f), size: new Vector2(40f, 40f));
        Ui.Label(menu.watchVideo.transform, "Caption", "+500  VIDEO", position: new Vector2(22f, 0f), size: new Vector2(190f, 56f), fontSize: 24, Palette.TextDark, bold: true);
        // The bottom row starts right of the banner strip's corner.
        Ui.Pin(Ui.Button(root, "RateUs", "RATE US", position: new Vector2(-420f, -250f), size: new Vector2(200f, 64f), Palette.PanelLight, menu.ShowRateUs, fontSize: 24));
        Ui.Pin(Ui.Button(root, "MoreGames", "MORE GAMES", position: new Vector2(-200f, -250f), size: new Vector2(200f, 64f), Palette.PanelLight, menu.MoreFunBtn, fontSize: 24));
        // Reset and Quit get no action yet, since the dialogs they open are built further down,
        // after the panels, to stack above them.
        var reset = Ui.Pin(Ui.Button(root, "Reset", "RESET", position: new Vector2(200f, -250f), size: new Vector2(200f, 64f), Palette.Danger, null, fontSize: 24));
        var quit = Ui.Pin(Ui.Button(root, "Quit", "QUIT", position: new Vector2(420f, -250f), size: new Vector2(200f, 64f), Palette.PanelLight, null, fontSize: 24));

        var openSpin = Ui.Button(root, "OpenSpin", "SPIN", position: new Vector2(-470f, -30f), size: new Vector2(200f, 90f), Palette.Sky, null, fontSize: 34);
        var openDaily = Ui.Button(root, "OpenDaily", "DAILY", position: new Vector2(470f, -30f), size: new Vector2(200f, 90f), Palette.Sky, null, fontSize: 34);
        Icons.Place(openSpin.transform, "Gem", Icons.Gem, position: new Vector2(-95f, 45f), size: new Vector2(44f, 44f));
        Icons.Place(openDaily.transform, "Coin", Icons.Coin, position: new Vector2(95f, 45f), size: new Vector2(44f, 44f));
        RobotBadge(root, new Vector2(-470f, 150f), Palette.Sky);
        RobotBadge(root, new Vector2(470f, 150f), Palette.Danger);

        // Panels over the menu, in the order they stack.
        var spin = SpinWheelPanel.Build(root);
        openSpin.onClick.AddListener(() => spin.SetActive(true));
        var daily = DailyRewardsPanel.Build(canvas.gameObject, root);
        openDaily.onClick.AddListener(() => daily.ShowDailyRewardsPanel(true));

        menu.Congratulation = Dialog(root, "Congratulation", "YOU GOT 500 COINS!", ("Ok", "OK", null, Palette.Go));
        menu.ExitDialogue = Dialog(root, "ExitDialogue", "Leave RoboShift?", ("Yes", "YES", menu.Exit, Palette.Go), ("No", "NO", null, Palette.PanelLight));
        // Keeping is the main answer (green, Enter); erasing is the warning-coloured one.
        var confirmReset = Dialog(root, "ResetDialogue", "Erase all progress?", ("Erase", "ERASE", menu.ResetSaveData, Palette.Danger), ("Keep", "KEEP", null, Palette.Go));
        // Dialog gives Enter to a lone button only, and this one has two, so the shortcut is added
        // by hand. The path is the card's name followed by the button name passed above.
        confirmReset.transform.Find("Card/Keep")!.gameObject.AddComponent<KeyShortcut>().key = KeyCode.Return;
        reset.onClick.AddListener(() => confirmReset.SetActive(true));
        quit.onClick.AddListener(() => menu.ExitDialogue.SetActive(true));

        // Escape closes the topmost panel; on the bare menu it asks whether to leave.
        var escape = canvas.gameObject.AddComponent<EscapeBack>();
        // With no panel open, Escape stands for the Quit button, whose listener opens the exit
        // dialog, so the game is not left without the question.
        escape.fallback = quit;
        AddBack(escape, spin, "Back");
        // These messages are looked up as direct children of the spin panel, so the names must
        // match the ones it is built with, and each needs a Card/Ok button.
        foreach (var message in new[] { "CongratsPanel", "SpinCongratsPanel", "NotEnoughPanel" })
            AddBack(escape, spin.transform.Find(message)!.gameObject, "Card/Ok");
        AddBack(escape, daily.dailyRewardsPanel!, "Close");
        AddBack(escape, daily.rewardCollectPanel!, "Collect");
        AddBack(escape, menu.Congratulation, "Card/Ok");
        AddBack(escape, menu.ExitDialogue, "Card/No");
        AddBack(escape, confirmReset, "Card/Keep");
    }

    /// <summary>
    /// The path is relative to the panel and must lead to an object with a Button. The "!" marks
    /// check nothing at run time, so a renamed child makes Build fail here with a null reference
    /// when the menu is built, not later when Escape is pressed.
    /// </summary>
    private static void AddBack(EscapeBack escape, GameObject panel, string backPath) =>
        escape.Add(panel, panel.transform.Find(backPath)!.GetComponent<Button>()!);

    /// <summary>A small robot head beside the title.</summary>
    private static void RobotBadge(Transform root, Vector2 at, Color color)
    {
        // The other parts are children of the head, so their positions are offsets from it and the
        // badge moves as one. The head is 90 high, so its top edge is at 45, where the antenna
        // (centre 60, height 30) begins.
        var head = Ui.Picture(root, "Badge", position: at, size: new Vector2(110f, 90f), color);
        Ui.Picture(head.transform, "Visor", position: new Vector2(0f, 5f), size: new Vector2(80f, 26f), Palette.Germ);
        Ui.Picture(head.transform, "Antenna", position: new Vector2(0f, 60f), size: new Vector2(12f, 30f), color * 0.8f);
        Ui.Picture(head.transform, "Tip", position: new Vector2(0f, 78f), size: new Vector2(20f, 20f), Palette.Accent, SpriteShape.Circle);
    }

    /// <summary>A message over a dimmed screen; each button runs its action (if any) and closes the message.</summary>
    private static GameObject Dialog(Transform root, string name, string message, params (string Name, string Caption, Action? Action, Color Color)[] buttons)
    {
        // The dimmer is the dialog's root and starts hidden. It is also what is returned, so
        // callers show the whole message with SetActive(true).
        var dimmer = Ui.Screen(root, name, Palette.Overlay, active: false);
        var card = Ui.Card(dimmer.transform, "Card", position: Vector2.Zero, size: new Vector2(560f, 300f), Palette.Panel);
        Ui.Label(card.transform, "Message", message, position: new Vector2(0f, 50f), size: new Vector2(500f, 120f), fontSize: 36, bold: true);
        // Centres the row, with 260 from one button to the next (200 wide plus a gap of 60). One
        // button sits at 0; two sit at -130 and 130. Three would sit at -260, 0 and 260 and span
        // 720, more than the card's 560.
        float x = -130f * (buttons.Length - 1);
        foreach (var (buttonName, caption, action, color) in buttons)
        {
            var button = Ui.Button(card.transform, buttonName, caption, position: new Vector2(x, -80f), size: new Vector2(200f, 64f), color, () =>
            {
                // The message is hidden before the action runs, so whatever the action shows or
                // loads starts with it closed. A null action leaves a button that just closes the
                // message, as OK, NO and KEEP do.
                dimmer.SetActive(false);
                action?.Invoke();
            }, fontSize: 28);
            // A message with one answer takes Enter for it.
            if (buttons.Length == 1) button.gameObject.AddComponent<KeyShortcut>().key = KeyCode.Return;
            x += 260f;
        }
        return dimmer;
    }
}
