using RoboShift.Art;
using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Kits.Combat;
using RoboShift.Kits.TouchControls;
using RoboShift.Story;

namespace RoboShift.Scenes;

/// <summary>
/// The story scene's screens: the play HUD (score and target, coins, germs, health, clock, instruction, pause,
/// the transform buttons of each form) and the pause, result, reward and loading panels, wired to the level
/// controller and the transformation handler.
/// </summary>
public static class StoryHud
{
    private static readonly Vector2 ButtonSize = new(220f, 64f);
    private static readonly Vector2 TransformSize = new(190f, 60f);
    // The reward pop-ups: beside the form, rising a little (over the middle when there is no form to go by).
    private static readonly Vector2 PopUpFrom = new(0f, 150f);
    private const float PopUpHeight = 56f;
    // The result cards (won, all won, lost).
    private static readonly Vector2 ResultCardCentre = new(0f, 40f);
    private static readonly Vector2 ResultCardSize = new(620f, 460f);
    private const float ResultStarsY = 100f;
    private const float ResultButtonsY = -165f;
    private const float PopUpRise = 60f;
    private const float PopUpSeconds = 1f;
    private static readonly Color Morph = Palette.FromHex(0x7E57C2);

    public static void Build(Plix_GameController controller, Handler handler)
    {
        var hud = Ui.Canvas("HUD Canvas", sortingOrder: 0);
        handler.canvasParent = hud.gameObject;
        PlayHud(hud.transform, controller, handler);
        TransformButtons(hud.transform, handler);
        MiniMap(hud.transform, handler);
        DamageNumbers.Create(hud.transform);
        LowHealth(hud.transform, handler);

        var panels = Ui.Canvas("Panels Canvas", sortingOrder: 10);
        var ui = controller.Game_Elements;
        ui.PauseMenu = PausePanel(panels.transform, controller);
        ui.LevelComplete = ResultPanel(panels.transform, "LevelComplete", "LEVEL COMPLETE", Palette.Go, controller, withNext: true);
        controller.Stars = Stars(ui.LevelComplete.transform);
        ui.FinalComplete = ResultPanel(panels.transform, "FinalComplete", "ALL LEVELS COMPLETE", Palette.Accent, controller, withNext: false);
        ui.LevelFailed = ResultPanel(panels.transform, "LevelFailed", "LEVEL FAILED", Palette.Danger, controller, withNext: false);
        LossReason(ui.LevelFailed.transform, controller);
        RewardPanels(panels.transform, controller);
        // Enter gives the main answer of the panel on top: resume, next level, try again, take the reward.
        var enter = panels.gameObject.AddComponent<EscapeBack>();
        enter.key = KeyCode.Return;
        foreach (var (panel, answer) in new[] { (ui.PauseMenu, "Resume"), (ui.LevelComplete, "Card/Next"), (ui.LevelFailed, "Card/Retry"), (ui.RewardResultPanel!, "Collect") })
            enter.Add(panel, panel.transform.Find(answer)!.GetComponent<Button>());
        ui.LoadingAdPanel = Message(panels.transform, "LoadingAdPanel", "AD LOADING ...");
        ui.LoadingScreen = Message(panels.transform, "LoadingScreen", "LOADING ...");
        LoadingBackButton.Add(ui.LoadingScreen, backTo: SceneNames.LevelSelection);
    }

    /// <summary>
    /// The top of the play screen, pinned to its corners: coins and gems down the left, the score, clock and pause
    /// on the right, the health bar in the middle. The top centre stays free for the house banner strip.
    /// </summary>
    private static void PlayHud(Transform hud, Plix_GameController controller, Handler handler)
    {
        var ui = controller.Game_Elements;
        var scoreBox = Ui.Pin(Ui.Card(hud, "Score Box", position: new Vector2(390f, 300f), size: new Vector2(260f, 96f), Palette.MenuBackgroundDeep).transform);
        handler.scoreGain = Ui.Label(scoreBox, "Score", "0", position: new Vector2(0f, 18f), size: new Vector2(240f, 44f), fontSize: 36, Palette.Accent, bold: true);
        var targetBox = Ui.Box(scoreBox, "Target Display", position: new Vector2(0f, -24f), size: new Vector2(240f, 36f));
        Ui.Label(targetBox.transform, "Target Caption", "TARGET", position: new Vector2(-60f, 0f), size: new Vector2(110f, 34f), fontSize: 20, Palette.TextMuted);
        handler.targetScore = Ui.Label(targetBox.transform, "Target", "0", position: new Vector2(50f, 0f), size: new Vector2(120f, 34f), fontSize: 24, bold: true);

        handler.coinCollected = Ui.LevelCounter(hud, "Coins", position: new Vector2(-515f, 316f), Icons.Coin);
        handler.gersmCollected = Ui.LevelCounter(hud, "Germs", position: new Vector2(-515f, 252f), Icons.Gem);
        handler.healthBar = Ui.Bar(hud, "Health", position: new Vector2(0f, 268f), size: new Vector2(460f, 20f), Palette.Go, fill: 1f);
        Ui.Pin(handler.healthBar.transform.parent!);

        var timer = Ui.Pin(Ui.Card(hud, "Timer", position: new Vector2(350f, 214f), size: new Vector2(160f, 56f), Palette.MenuBackgroundDeep).transform).gameObject;
        ui.Timer = timer;
        ui.Timer_txt = Ui.Label(timer.transform, "Timer_txt", "00:00", position: Vector2.Zero, size: new Vector2(150f, 50f), fontSize: 30, bold: true);
        ui.InstructionText = Ui.Label(hud, "InstructionText", "", position: new Vector2(0f, 220f), size: new Vector2(900f, 40f), fontSize: 24);

        Ui.Pin(Ui.Button(hud, "Pause", "II", position: new Vector2(590f, 316f), size: new Vector2(72f, 64f), Palette.Panel, controller.PauseGame));
        for (int i = 0; i < controller.Levels.Length; i++) controller.Levels[i].InstructionObj = InstructionCard(hud, i + 1);

        handler.trafficCrashCash = PopUp(hud, handler, "Traffic Reward", "+50");
        handler.enemyKillCash = PopUp(hud, handler, "Enemy Reward", "+200");
        handler.airItemKillCrash = PopUp(hud, handler, "Air Reward", "+200");
        handler.OncoinPick = PopUp(hud, handler, "Coin PopUp", "+100 COINS");
        handler.OngermsPick = PopUp(hud, handler, "Germs PopUp", "+50 GEMS");
        handler.OncashPick = PopUp(hud, handler, "Cash PopUp", "+100 COINS");
    }

    /// <summary>One group of transform buttons per form, all under the one container that buildings and the jet hide.</summary>
    private static void TransformButtons(Transform hud, Handler h)
    {
        var parent = Ui.Pin(Ui.Box(hud, "Transform Buttons", position: new Vector2(540f, 130f), size: new Vector2(200f, 150f)).transform).gameObject;
        h.TransformParent = parent;
        h.RobotPlayerTransformButtons = Ui.Box(parent.transform, "Robot Transform", position: Vector2.Zero, size: new Vector2(200f, 150f));
        Ui.Button(h.RobotPlayerTransformButtons.transform, "To Car", ControlScheme.ToCar.KeyLabel + "  CAR", position: new Vector2(0f, 38f), TransformSize, Morph, h.Transform_Robot_To_Cow, fontSize: 24);
        Ui.Button(h.RobotPlayerTransformButtons.transform, "To Jet", ControlScheme.ToFlyer.KeyLabel + "  JET", position: new Vector2(0f, -38f), TransformSize, Morph, h.Transform_Robot_To_Dolphin, fontSize: 24);
        h.LizardPlayerTransformButtons = Ui.Box(parent.transform, "Car Transform", position: Vector2.Zero, size: new Vector2(200f, 150f));
        Ui.Button(h.LizardPlayerTransformButtons.transform, "Car To Robot", ControlScheme.ToRobot.KeyLabel + "  ROBOT", position: new Vector2(0f, 38f), TransformSize, Morph, h.Transform_Cow_To_Robot, fontSize: 24);
        h.LizardPlayerTransformButtons.SetActive(false);
        h.DolphinPlayerTransformButtons = Ui.Box(parent.transform, "Jet Transform", position: Vector2.Zero, size: new Vector2(200f, 150f));
        Ui.Button(h.DolphinPlayerTransformButtons.transform, "Jet To Robot", ControlScheme.ToRobot.KeyLabel + "  ROBOT", position: new Vector2(0f, 38f), TransformSize, Morph, h.Transform_Dolphin_To_Robot, fontSize: 24);
        h.DolphinPlayerTransformButtons.SetActive(false);

    }

    /// <summary>Said for a moment when a change key is pressed next to a building, where the robot cannot change.</summary>
    internal static GameObject NoRoomNotice(Handler h)
    {
        var card = Ui.Card(h.canvasParent!.transform, "No Room Notice", position: new Vector2(0f, 130f), size: new Vector2(680f, 64f), Palette.Overlay, active: false);
        Ui.Label(card.transform, "Text", "TOO CLOSE TO A BUILDING TO TRANSFORM", position: Vector2.Zero, size: new Vector2(660f, 56f), fontSize: 24, Palette.Accent, bold: true);
        card.AddComponent<DisableAfterTime>().time = NoRoomSeconds;
        return card;
    }

    private const float NoRoomSeconds = 1.5f;

    /// <summary>Red strips along the four edges and a heartbeat, while the health bar is under a third.</summary>
    private static void LowHealth(Transform hud, Handler h)
    {
        var frame = Ui.Box(hud, "Low Health", position: Vector2.Zero, size: Ui.Reference);
        frame.Rect().Stretch();
        const float thick = 46f;
        var red = Palette.Danger.WithAlpha(0f);
        var edges = new[]
        {
            Edge(frame.transform, "Top", new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, thick), red),
            Edge(frame.transform, "Bottom", new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0f, thick), red),
            Edge(frame.transform, "Left", new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(thick, 0f), red),
            Edge(frame.transform, "Right", new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(thick, 0f), red),
        };
        var warning = frame.AddComponent<LowHealthWarning>();
        warning.healthBar = h.healthBar;
        warning.edges = edges;
        var beat = frame.AddComponent<AudioSource>();
        beat.clip = GameSounds.Shared[SoundId.Heartbeat];
        beat.playOnAwake = false;
        beat.outputAudioMixerGroup = GameAudioMixer.SFX;
        warning.heartbeat = beat;
    }

    private static Image Edge(Transform frame, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 size, Color color)
    {
        var go = UIObject.Create(name, frame);
        go.GetComponent<RectTransform>()!.Place(anchorMin, anchorMax, pivot: (anchorMin + anchorMax) * 0.5f, anchoredPosition: Vector2.Zero, sizeDelta: size);
        var image = go.AddComponent<Image>();
        image.color = color;
        image.raycastTarget = false;
        image.enabled = false;
        return image;
    }

    /// <summary>The map on the left under the counters: enemies, pickups and drones round the shown form, which the handler points it at.</summary>
    private static void MiniMap(Transform hud, Handler h)
    {
        var panel = Ui.Pin(Ui.Card(hud, "MiniMap", position: new Vector2(-530f, 100f), size: new Vector2(190f, 190f), Palette.MenuBackgroundDeep.WithAlpha(0.75f)).transform).gameObject;
        panel.GetComponent<Image>()!.raycastTarget = false;
        h.mapCanvas = panel.AddComponent<CanvasGroup>();
        var map = panel.AddComponent<Kits.Minimap.MiniMap>();
        map.range = 45f;
        map.playerColor = Palette.TextLight;
        h.MiniMap = map;
    }

    /// <summary>
    /// Level n's instruction card, shown when the level starts and gone after a few seconds: a narrow strip under
    /// the health bar, clear of the map on the left, the clock on the right and the robot in the middle.
    /// </summary>
    private static GameObject InstructionCard(Transform hud, int level)
    {
        var card = Ui.Card(hud, "Instruction " + level, position: new Vector2(0f, 200f), size: new Vector2(540f, 84f), Palette.Overlay, active: false);
        Ui.Label(card.transform, "Title", "LEVEL " + level, position: new Vector2(0f, 17f), size: new Vector2(500f, 36f), fontSize: 28, Palette.Accent, bold: true);
        Ui.Label(card.transform, "Goal", "Reach the target score before the clock runs out", position: new Vector2(0f, -19f), size: new Vector2(520f, 30f), fontSize: 19);
        card.AddComponent<Components.DisableAfterTime>().time = 4f;
        return card;
    }

    /// <summary>
    /// A short "+n" on a dark chip that rises beside the player's form and fades, then hides itself: clear of
    /// the robot, the car or the flyer, and readable over any sky.
    /// </summary>
    private static GameObject PopUp(Transform hud, Handler handler, string name, string text)
    {
        // As wide as its text.
        var size = new Vector2(40f + 22f * text.Length, PopUpHeight);
        var chip = Ui.Card(hud, name, position: PopUpFrom, size: size, Palette.Overlay.WithAlpha(0.75f), active: false);
        chip.AddComponent<CanvasGroup>();
        Ui.Label(chip.transform, "Text", text, position: Vector2.Zero, size: size, fontSize: 36, Palette.Accent, bold: true);
        var rise = chip.AddComponent<Components.FloatingPopUp>();
        rise.from = PopUpFrom;
        rise.to = PopUpFrom + new Vector2(0f, PopUpRise);
        rise.seconds = PopUpSeconds;
        rise.anchor = () => handler.FollowedForm;
        chip.AddComponent<Components.DisableAfterTime>().time = PopUpSeconds;
        return chip;
    }

    private static GameObject PausePanel(Transform panels, Plix_GameController controller)
    {
        var panel = Ui.Screen(panels, "PauseMenu", Palette.Overlay, active: true);
        Ui.Label(panel.transform, "Title", "PAUSED", position: new Vector2(-300f, 180f), size: new Vector2(600f, 80f), fontSize: 56, bold: true);
        Ui.Button(panel.transform, "Resume", "RESUME", position: new Vector2(-300f, 40f), ButtonSize, Palette.Go, controller.ResumeGame);
        Ui.Button(panel.transform, "Retry", "RETRY", position: new Vector2(-300f, -50f), ButtonSize, Palette.PanelLight, controller.RetryLevel);
        Ui.Button(panel.transform, "Menu", "MAIN MENU", position: new Vector2(-300f, -140f), ButtonSize, Palette.PanelLight, controller.MainMenu);
        ControlList(panel.transform);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The control table on the pause panel's right: each action with its keys and gamepad buttons.</summary>
    private static void ControlList(Transform panel)
    {
        var card = Ui.Card(panel, "Controls", position: new Vector2(270f, -10f), size: new Vector2(600f, 560f), Palette.Panel);
        Ui.Label(card.transform, "Heading", "CONTROLS", position: new Vector2(0f, 250f), size: new Vector2(560f, 40f), fontSize: 28, Palette.Accent, bold: true);
        var rows = ControlScheme.All;
        const float firstRow = 212f;
        // The rows share the card's height however many the table has.
        float rowHeight = MathF.Min(34f, 476f / rows.Length);
        for (int i = 0; i < rows.Length; i++)
        {
            var row = Ui.Box(card.transform, "Row " + (i + 1), position: new Vector2(0f, firstRow - i * rowHeight), size: new Vector2(560f, 32f));
            Ui.Label(row.transform, "Action", rows[i].Action, position: new Vector2(-130f, 0f), size: new Vector2(300f, 30f), fontSize: 17, Palette.TextLight, TextAnchor.MiddleLeft);
            Ui.Label(row.transform, "Keys", rows[i].KeyLabel, position: new Vector2(95f, 0f), size: new Vector2(150f, 30f), fontSize: 17, Palette.Accent, TextAnchor.MiddleLeft, bold: true);
            Ui.Label(row.transform, "Pad", rows[i].PadLabel, position: new Vector2(225f, 0f), size: new Vector2(110f, 30f), fontSize: 15, Palette.TextMuted, TextAnchor.MiddleLeft);
        }
    }

    private static GameObject ResultPanel(Transform panels, string name, string title, Color titleColor, Plix_GameController controller, bool withNext)
    {
        var panel = Ui.Screen(panels, name, Palette.Overlay);
        // Raised a little over the middle, so the reward countdown has the screen's foot to itself.
        var card = Ui.Card(panel.transform, "Card", position: ResultCardCentre, size: ResultCardSize, Palette.Panel);
        Ui.Label(card.transform, "Title", title, position: new Vector2(0f, 175f), size: new Vector2(600f, 70f), fontSize: 48, titleColor, bold: true);
        Ui.Label(card.transform, "Coins Caption", "COINS", position: new Vector2(-120f, 25f), size: new Vector2(200f, 40f), fontSize: 24, Palette.TextMuted);
        Ui.Label(card.transform, Plix_GameController.TotalCoinsText, "0", position: new Vector2(80f, 25f), size: new Vector2(200f, 44f), fontSize: 32, Palette.Coin, bold: true);
        Ui.Label(card.transform, "Germs Caption", "GEMS", position: new Vector2(-120f, -25f), size: new Vector2(200f, 40f), fontSize: 24, Palette.TextMuted);
        Ui.Label(card.transform, Plix_GameController.TotalGermsText, "0", position: new Vector2(80f, -25f), size: new Vector2(200f, 44f), fontSize: 32, Palette.Germ, bold: true);
        float x = withNext ? -200f : -100f;
        if (withNext)
        {
            Ui.Button(card.transform, "Next", "NEXT", position: new Vector2(x, ResultButtonsY), size: new Vector2(180f, 64f), Palette.Go, controller.NextLevel);
            x += 200f;
        }
        Ui.Button(card.transform, "Retry", "RETRY", position: new Vector2(x, ResultButtonsY), size: new Vector2(180f, 64f), Palette.PanelLight, controller.RetryLevel);
        Ui.Button(card.transform, "Menu", "MENU", position: new Vector2(x + 200f, ResultButtonsY), size: new Vector2(180f, 64f), Palette.PanelLight, controller.MainMenu);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The failed card's line under its title that says why the level was lost, filled in by the controller
    /// from <see cref="Plix_GameController.States"/>: the health bar ran out, or the clock did.
    /// </summary>
    private static void LossReason(Transform panel, Plix_GameController controller)
    {
        var ui = controller.Game_Elements;
        var reason = Ui.Box(panel.Find("Card")!, "Reason", position: new Vector2(0f, ResultStarsY), size: new Vector2(560f, 64f));
        ui.ReasonObject = reason;
        ui.GameOverLogo = Ui.Picture(reason.transform, "Logo", position: new Vector2(-140f, 0f), size: new Vector2(56f, 56f), Color.white);
        ui.GameOverText = Ui.Label(reason.transform, "Reason Text", "", position: new Vector2(50f, 0f), size: new Vector2(300f, 50f), fontSize: 32, Palette.TextLight,
            alignment: TextAnchor.MiddleLeft, bold: true);
        controller.States = new[]
        {
            new GameOver { Reason = "Robot destroyed", Icon = Icons.Robot },
            new GameOver { Reason = "Time is up", Icon = new Sprite("Clock", SpriteShape.Ring) },
        };
        reason.SetActive(false);
    }

    private static GameObject[] Stars(Transform panel)
    {
        var card = panel.Find("Card")!;
        var stars = new GameObject[3];
        for (int i = 0; i < stars.Length; i++)
            stars[i] = Ui.Picture(card, "Star " + (i + 1), position: new Vector2(-110f + 110f * i, ResultStarsY), size: new Vector2(80f, 80f), Palette.Accent, SpriteShape.Star, active: false).gameObject;
        return stars;
    }

    private static void RewardPanels(Transform panels, Plix_GameController controller)
    {
        var ui = controller.Game_Elements;
        // Its own strip at the screen's foot, a gap below the result card and above the banner's corner: the card
        // and its stars stay whole and the countdown reads as an offer of its own, not part of the result.
        ui.RewardPanel = Ui.Card(panels, "RewardPanel", position: new Vector2(0f, -252f), size: new Vector2(980f, 88f), Palette.MenuBackgroundDeep);
        ui.CountDownText = Ui.Label(ui.RewardPanel.transform, "CountDownText", "", position: new Vector2(-170f, 16f), size: new Vector2(600f, 44f), fontSize: 30, bold: true);
        Ui.Label(ui.RewardPanel.transform, "Offer", "Watch an ad for 100 bonus coins", position: new Vector2(-170f, -24f), size: new Vector2(600f, 32f), fontSize: 22, Palette.TextMuted);
        ui.SkipBtn = Ui.Button(ui.RewardPanel.transform, "SkipBtn", "SKIP", position: new Vector2(340f, 0f), size: new Vector2(200f, 64f), Palette.PanelLight, controller.SkipBtnClick).gameObject;
        ui.RewardPanel.SetActive(false);

        var result = Ui.Screen(panels, "RewardResultPanel", Palette.Overlay);
        ui.RewardResultPanel = result;
        Ui.Label(result.transform, "Reward", "+100 COINS", position: new Vector2(0f, 40f), size: new Vector2(600f, 80f), fontSize: 56, Palette.Coin, bold: true);
        Ui.Button(result.transform, "Collect", "OK", position: new Vector2(0f, -80f), ButtonSize, Palette.Go, () => result.SetActive(false));
        result.SetActive(false);
    }

    private static GameObject Message(Transform panels, string name, string text)
    {
        var panel = Ui.Screen(panels, name, Palette.MenuBackground);
        Ui.Label(panel.transform, "Message", text, position: Vector2.Zero, size: new Vector2(800f, 80f), fontSize: 48, bold: true);
        panel.SetActive(false);
        return panel;
    }
}
