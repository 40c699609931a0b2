/*
 * Builds the boxing interface in code and hands its changing pieces to the level controller. Two
 * names are easily confused: Ui is the static helper that makes widgets, while UI is the
 * controller whose fields receive the labels, bars and panels and whose methods the buttons call.
 * Build makes a HUD canvas for play and a second canvas, sorted above it, for the panels. Every
 * panel starts hidden, and the win, fail and final ones share Result, Row and KeyButton. Nothing
 * is stored here, so code that reads those UI fields has to run after Build.
 */
using RoboShift.Art;
using RoboShift.Components;
using RoboShift.Kits.Brawler;
using RoboShift.Kits.Combat;
using RoboShift.Kits.TouchControls;
using RoboShift.Modes.Boxing;

namespace RoboShift.Scenes.Boxing;

/// <summary>
/// The boxing screens: the play HUD (level, coins of this fight and in total, the fighter's health, enemies
/// beaten, pause) and the pause, win, fail, final and loading panels, wired to the level controller.
/// </summary>
public static class BoxingHud
{
    /// <summary>
    /// The result cards place their buttons by this width: three at x -210, 0 and 210 leave gaps of
    /// 30 and span -300 to 300, just inside the 640-wide card. A wider button needs new positions
    /// there.
    /// </summary>
    private static readonly Vector2 PanelButton = new(180f, 64f);
    private static readonly Vector2 ResultCard = new(640f, 500f);

    /// <summary>
    /// The controller must already exist, because its methods are bound to the buttons as they are
    /// made. Sorting order 10 against 0 draws an open panel over the whole HUD, touch controls
    /// included.
    /// </summary>
    public static void Build(UI ui, BrawlHealth fighterHealth)
    {
        var hud = Ui.Canvas("HUD Canvas", sortingOrder: 0);
        PlayHud(hud.transform, ui, fighterHealth);
        DamageNumbers.Create(hud.transform, fontSize: 36);
        BoxingControls.Build(hud.transform);

        var panels = Ui.Canvas("Panels Canvas", sortingOrder: 10).transform;
        ui.pausePanel = PausePanel(panels, ui);
        ui.winPanel = WinPanel(panels, ui);
        ui.failPanel = FailPanel(panels, ui);
        ui.finalComplete = FinalPanel(panels, ui);
        ui.loadingPanel = LoadingPanel(panels, ui);
    }

    /// <summary>
    /// Texts such as LEVEL 1 and the zeros are only starting values. The labels are kept in fields
    /// of the controller or of FightStatusView so they can be rewritten during the fight, whereas
    /// captions that stay fixed are not kept.
    /// </summary>
    private static void PlayHud(Transform hud, UI ui, BrawlHealth health)
    {
        var levelCard = Ui.Pin(Ui.Card(hud, "Level Card", position: new Vector2(-520f, 312f), size: new Vector2(200f, 60f), Palette.MenuBackgroundDeep).transform);
        ui.currentLevelNum = Ui.Label(levelCard, "Level", "LEVEL 1", position: Vector2.Zero, size: new Vector2(190f, 50f), fontSize: 30, Palette.Accent, bold: true);
        ui.totalCoins = Ui.Counter(hud, "Total Coins", position: new Vector2(-520f, 246f), Icons.Coin);
        ui.collectedCoins = Ui.Label(hud, "Collected Coins", "0" + UI.CoinsSuffix, position: new Vector2(-520f, 198f), size: new Vector2(220f, 32f), fontSize: 20, Palette.Coin, bold: true);
        Ui.Pin(ui.collectedCoins);

        // The view lives on the HUD root and gets its references one by one below, so all five
        // fields are filled only once the beaten card has been built.
        var status = hud.gameObject.AddComponent<FightStatusView>();
        status.controller = ui;
        status.health = health;
        var bar = Ui.Pin(Ui.Box(hud, "Fighter Health", position: new Vector2(0f, 300f), size: new Vector2(520f, 70f)).transform);
        Ui.Label(bar, "Caption", "HEALTH", position: new Vector2(-200f, 22f), size: new Vector2(120f, 26f), fontSize: 18, Palette.TextMuted, bold: true);
        status.healthFill = Ui.Bar(bar, "Health", position: new Vector2(0f, -4f), size: new Vector2(500f, 24f), Palette.Go, fill: 1f);
        var beaten = Ui.Pin(Ui.Card(hud, "Beaten", position: new Vector2(0f, 238f), size: new Vector2(240f, 46f), Palette.MenuBackgroundDeep.WithAlpha(0.85f)).transform);
        Ui.Label(beaten, "Caption", "BEATEN", position: new Vector2(-55f, 0f), size: new Vector2(110f, 40f), fontSize: 20, Palette.TextMuted, bold: true);
        // The count is right-aligned and the target left-aligned on either side of the slash, so
        // both stay against it when a number grows from 9 to 10.
        status.beaten = Ui.Label(beaten, "Count", "0", position: new Vector2(25f, 0f), size: new Vector2(50f, 40f), fontSize: 26, Palette.TextLight, TextAnchor.MiddleRight, bold: true);
        Ui.Label(beaten, "Slash", "/", position: new Vector2(58f, 0f), size: new Vector2(20f, 40f), fontSize: 26, Palette.TextMuted, bold: true);
        status.target = Ui.Label(beaten, "Target", "0", position: new Vector2(90f, 0f), size: new Vector2(50f, 40f), fontSize: 26, Palette.Accent, TextAnchor.MiddleLeft, bold: true);

        var pause = Ui.Pin(Ui.Button(hud, "Pause", "II", position: new Vector2(590f, 312f), size: new Vector2(72f, 64f), Palette.Panel, ui.PauseGame));
        Ui.Label(pause.transform, "Key", "ESC", position: new Vector2(0f, -44f), size: new Vector2(72f, 22f), fontSize: 16, Palette.TextMuted, bold: true);

        var round = Ui.Card(hud, "Round Banner", position: new Vector2(0f, 165f), size: new Vector2(520f, 110f), Palette.MenuBackgroundDeep.WithAlpha(0.8f));
        var banner = round.AddComponent<RoundBanner>();
        banner.controller = ui;
        banner.text = Ui.Label(round.transform, "Text", "", position: Vector2.Zero, size: new Vector2(500f, 100f), fontSize: 76, Palette.Accent, bold: true);

        // Hidden once built, so it appears only when something activates it through
        // ui.animatedCoin. The amount is read from PickUpBoxing.CoinValue once, here, and does not
        // follow a later change.
        var coin = Ui.Box(hud, "Animated Coin", position: new Vector2(0f, 150f), size: new Vector2(260f, 80f));
        Icons.Place(coin.transform, "Icon", Icons.Coin, new Vector2(-60f, 0f), new Vector2(64f, 64f));
        Ui.Label(coin.transform, "Amount", "+" + PickUpBoxing.CoinValue, position: new Vector2(40f, 0f), size: new Vector2(140f, 64f), fontSize: 44, Palette.Coin, bold: true);
        coin.AddComponent<DisableAfterTime>().time = 1f;
        coin.SetActive(false);
        ui.animatedCoin = coin;
    }

    private static GameObject PausePanel(Transform panels, UI ui)
    {
        var panel = Ui.Screen(panels, "PausePanel", Palette.Overlay);
        Ui.Label(panel.transform, "Title", "PAUSED", position: new Vector2(0f, 190f), size: new Vector2(600f, 80f), fontSize: 56, bold: true);
        // No shortcut is attached, since the controller answers the pause key itself and one press
        // would otherwise be handled twice.
        KeyButton(panel.transform, "Resume", "RESUME", ControlScheme.Pause, new Vector2(0f, 60f), Palette.Go, ui.ResumeGame, pressed: false);
        KeyButton(panel.transform, "Retry", "RETRY", ControlScheme.Retry, new Vector2(0f, -30f), Palette.PanelLight, ui.RetryLevel);
        // Here the pause key already means resume, so leaving for the menu has its own key. The
        // result panels have nothing to resume and print the pause key on their menu button
        // instead.
        KeyButton(panel.transform, "Menu", "MAIN MENU", ControlScheme.ToMenu, new Vector2(0f, -120f), Palette.PanelLight, ui.MainMenu);
        Ui.Label(panel.transform, "Controls", ControlsLine(),
            position: new Vector2(0f, -240f), size: new Vector2(1220f, 40f), fontSize: 18, Palette.TextMuted);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The fight's keys, as the control table names them.</summary>
    private static string ControlsLine() =>
        $"{ControlScheme.Move.KeyLabel} move · {ControlScheme.Punch.KeyLabel} punch · {ControlScheme.Kick.KeyLabel} kick · {ControlScheme.Jump.KeyLabel} jump "
        + $"(punch or kick in the air: jump kick) · {ControlScheme.Block.KeyLabel} block · {ControlScheme.Sprint.KeyLabel} run · walk over a bat or pipe to take it · "
        + $"{ControlScheme.Pause.KeyLabel} pause";

    /// <summary>
    /// Retry is bound to the same key on several panels. That works because an inactive panel's
    /// components get no updates, so only the panel on show responds.
    /// </summary>
    private static GameObject WinPanel(Transform panels, UI ui)
    {
        var card = Result(panels, "WinPanel", "LEVEL COMPLETE", Palette.Go, out var panel);
        ui.reward = Row(card, "Reward", "REWARD", new Vector2(0f, 70f));
        ui.winTotalCoins = Row(card, "Total", "TOTAL", new Vector2(0f, 10f));
        KeyButton(card, "Next", "NEXT", ControlScheme.Confirm, new Vector2(-210f, -170f), Palette.Go, ui.NextLevel);
        KeyButton(card, "Retry", "RETRY", ControlScheme.Retry, new Vector2(0f, -170f), Palette.PanelLight, ui.RetryLevel);
        KeyButton(card, "Menu", "MENU", ControlScheme.Pause, new Vector2(210f, -170f), Palette.PanelLight, ui.MainMenu, pressed: false);
        return panel;
    }

    private static GameObject FailPanel(Transform panels, UI ui)
    {
        var card = Result(panels, "FailPanel", "KNOCKED OUT", Palette.Danger, out var panel);
        Ui.Label(card, "Hint", "Block with " + ControlScheme.Block.KeyLabel + " when a red arrow shows over an enemy", position: new Vector2(0f, 100f), size: new Vector2(600f, 34f), fontSize: 22, Palette.TextMuted);
        ui.failTotalCoins = Row(card, "Total", "TOTAL", new Vector2(0f, 20f));
        KeyButton(card, "Retry", "RETRY", ControlScheme.Retry, new Vector2(-110f, -170f), Palette.Go, ui.RetryLevel);
        KeyButton(card, "Menu", "MENU", ControlScheme.Pause, new Vector2(110f, -170f), Palette.PanelLight, ui.MainMenu, pressed: false);
        return panel;
    }

    /// <summary>
    /// Stands in for the win panel after the last level, so it has no NEXT button and highlights
    /// MENU. Its two amounts have their own controller fields, and filling the win panel's labels
    /// does not change these.
    /// </summary>
    private static GameObject FinalPanel(Transform panels, UI ui)
    {
        var card = Result(panels, "FinalComplete", "CHAMPION!", Palette.Accent, out var panel);
        Ui.Label(card, "Subtitle", "ALL BOXING LEVELS COMPLETE", position: new Vector2(0f, 120f), size: new Vector2(600f, 40f), fontSize: 26, Palette.TextLight, bold: true);
        ui.rewardFinal = Row(card, "Reward", "REWARD", new Vector2(0f, 50f));
        ui.winTotalCoinsFinal = Row(card, "Total", "TOTAL", new Vector2(0f, -10f));
        KeyButton(card, "Retry", "RETRY", ControlScheme.Retry, new Vector2(-110f, -170f), Palette.PanelLight, ui.RetryLevel);
        KeyButton(card, "Menu", "MENU", ControlScheme.Pause, new Vector2(110f, -170f), Palette.Go, ui.MainMenu, pressed: false);
        return panel;
    }

    /// <summary>
    /// The bar's fill is handed to the controller, which can move it as loading proceeds. The back
    /// hint only prints the pause key; no shortcut is added for it here.
    /// </summary>
    private static GameObject LoadingPanel(Transform panels, UI ui)
    {
        var panel = Ui.Screen(panels, "LoadingPanel", Palette.MenuBackground);
        Ui.Label(panel.transform, "Message", "LOADING ...", position: new Vector2(0f, 40f), size: new Vector2(800f, 80f), fontSize: 48, bold: true);
        ui.loadingBarFill = Ui.Bar(panel.transform, "LoadingBar", position: new Vector2(0f, -40f), size: new Vector2(600f, 28f), Palette.Accent);
        Ui.Label(panel.transform, "Back Hint", ControlScheme.Pause.KeyLabel + "  back to the main menu", position: new Vector2(0f, -110f), size: new Vector2(600f, 30f), fontSize: 20, Palette.TextMuted);
        // Bottom-left, clear of the banner strip, where every other loading screen keeps its way back.
        Ui.Pin(Ui.Button(panel.transform, "Back", "BACK", position: new Vector2(-520f, -262f), size: PanelButton, Palette.PanelLight, ui.BackFromLoading, fontSize: 26));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Makes the part the three result panels share. It gives back two objects: the card, to which
    /// callers add rows and buttons, and the full-screen panel, which the controller shows and
    /// hides. The panel is switched off before the callers add to it, so their components wake only
    /// when it is first shown, with their fields already set.
    /// </summary>
    private static Transform Result(Transform panels, string name, string title, Color titleColor, out GameObject panel)
    {
        panel = Ui.Screen(panels, name, Palette.Overlay);
        var card = Ui.Card(panel.transform, "Card", position: Vector2.Zero, size: ResultCard, Palette.Panel).transform;
        Ui.Label(card, "Title", title, position: new Vector2(0f, 185f), size: new Vector2(600f, 70f), fontSize: 52, titleColor, bold: true);
        panel.SetActive(false);
        return card;
    }

    /// <summary>
    /// Returns only the amount label, for the caller to store in the controller; the caption beside
    /// it never changes. Position is the row's centre, with the caption centred 130 to its left and
    /// the amount 90 to its right.
    /// </summary>
    private static Text Row(Transform card, string name, string caption, Vector2 position)
    {
        Ui.Label(card, name + " Caption", caption, position: position + new Vector2(-130f, 0f), size: new Vector2(200f, 44f), fontSize: 24, Palette.TextMuted, TextAnchor.MiddleLeft);
        return Ui.Label(card, name, "0" + UI.CoinsSuffix, position: position + new Vector2(90f, 0f), size: new Vector2(280f, 44f), fontSize: 32, Palette.Coin, TextAnchor.MiddleLeft, bold: true);
    }

    /// <summary>
    /// A panel button with its key printed under the caption; the key presses it, unless the controller already
    /// answers that key itself (Escape).
    /// </summary>
    private static void KeyButton(Transform parent, string name, string caption, Control key, Vector2 position, Color color, Action onClick, bool pressed = true)
    {
        // The button's own text stays empty because caption and key are two labels of different
        // size, stacked inside its 64-unit height.
        var button = Ui.Button(parent, name, "", position: position, size: PanelButton, color, onClick);
        Ui.Label(button.transform, "Caption", caption, position: new Vector2(0f, 9f), size: new Vector2(PanelButton.X, 34f), fontSize: 26, bold: true);
        Ui.Label(button.transform, "Key", key.KeyLabel, position: new Vector2(0f, -19f), size: new Vector2(PanelButton.X, 20f), fontSize: 15, Palette.TextLight.WithAlpha(0.75f), bold: true);
        // Only the control's first key presses the button, even if it has several. A control with
        // no keys would throw here, but not when pressed is false.
        if (pressed) button.gameObject.AddComponent<KeyShortcut>().key = key.Keys[0];
    }
}
