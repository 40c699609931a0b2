/*
 * Builds the flying missions' interface in code and wires it to the objects that run the mission.
 * Build makes two canvases, the play HUD and the panels above it; it stores the widgets in the
 * handler, the controller's Game_Elements and a Parts object, which it returns for the caller to
 * connect further. Buttons call straight into the controller, the switcher or the mission, while
 * the touch controls only name a row of the control table. MissionCard is called apart from Build,
 * with the HUD's transform and one mission. Small helpers such as Keyed, Key and Counter keep the
 * widgets alike.
 */
using RoboShift.Art;
using RoboShift.Kits.TouchControls;
using RoboShift.Modes.Flying;
using RoboShift.Story;

namespace RoboShift.Scenes.Flying;

/// <summary>
/// The flying missions' screens: the play HUD (coins, gems, health, the checkpoint and target counters, the
/// minimap, pause), each vehicle's controls with their keys printed on them, the take-off and landing buttons,
/// the mission cards, and the pause, failed, completion and loading panels.
/// </summary>
public static class FlyingHud
{
    /// <summary>
    /// The widths follow the layouts: the pause menu stacks its buttons 90 apart, which leaves 26
    /// between buttons 64 high.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(220f, 64f);
    /// <summary>
    /// Two of these stand at x -110 and 110 on the failed card, which leaves a gap of 20 between
    /// them.
    /// </summary>
    private static readonly Vector2 ResultButton = new(200f, 64f);
    /// <summary>
    /// Narrower, because three share the completion card: at x -200, 0 and 200 they span -290 to
    /// 290 inside a card 620 wide.
    /// </summary>
    private static readonly Vector2 CompleteButton = new(180f, 64f);
    private static readonly Color Action = Palette.FromHex(0x2E6BD8).WithAlpha(0.85f);
    private static readonly Color Special = Palette.FromHex(0xFF7A1A).WithAlpha(0.85f);
    /// <summary>
    /// Shared by the brake, climb and dive buttons and the joystick's disc; partly transparent, so
    /// the world stays visible behind the controls.
    /// </summary>
    private static readonly Color Quiet = Palette.FromHex(0x1C2333).WithAlpha(0.7f);
    private static readonly Color Switch = Palette.FromHex(0x7E57C2);

    /// <summary>
    /// The widgets that the caller has to show, hide or fill in later. The fields start as null and
    /// are set while Build runs, by Build itself, Controls and CompletePanel, so they are ready to
    /// read only once Build has returned.
    /// </summary>
    public sealed class Parts
    {
        public GameObject Hud = null!;
        public GameObject CheckCounter = null!;
        public GameObject TargetCounter = null!;
        public GameObject CompletePanel = null!;
        public GameObject NextButton = null!;
        public GameObject Congrats = null!;
        public GameObject[] Stars = null!;
        public GameObject CarControls = null!;
        public GameObject FlightControls = null!;
        public GameObject FlightJoystick = null!;
        public GameObject ToFly = null!;
        public GameObject ToCar = null!;
    }

    /// <summary>
    /// Expects a controller whose Game_Elements already exists, since the pause, failed and loading
    /// panels are stored in it. The handler's counters, bar, pop-ups and minimap are assigned here
    /// too, so code that uses them has to run after this call.
    /// </summary>
    public static Parts Build(Plix_GameController controller, Handler1 handler, Flying_modebtnsHandler switcher, TargetManager mission)
    {
        var parts = new Parts();
        var hud = Ui.Canvas("HUD Canvas", sortingOrder: 0);
        parts.Hud = hud.gameObject;
        handler.canvasParent = hud.gameObject;
        var h = hud.transform;

        handler.coinCollected = Ui.LevelCounter(h, "Coins", position: new Vector2(-515f, 316f), Icons.Coin);
        handler.gersmCollected = Ui.LevelCounter(h, "Germs", position: new Vector2(-515f, 252f), Icons.Gem);
        handler.healthBar = Ui.Bar(h, "Health", position: new Vector2(0f, 268f), size: new Vector2(460f, 20f), Palette.Go, fill: 1f);
        // The bar handed back sits inside a frame, so it is the parent that gets pinned; pinning
        // the bar alone would leave its frame out.
        Ui.Pin(handler.healthBar.transform.parent!);
        Ui.Pin(Ui.Button(h, "Pause", "II", position: new Vector2(590f, 316f), size: new Vector2(72f, 64f), Palette.Panel, controller.PauseGame));
        Ui.Pin(Ui.Label(h, "Pause Key", ControlScheme.Pause.KeyLabel, position: new Vector2(590f, 272f), size: new Vector2(80f, 24f), fontSize: 16, Palette.TextMuted, bold: true));
        // The counters are 56 high and their centres 64 apart, which leaves 8 between them. This
        // one carries a tag by which its value can be looked up; the targets counter has none and
        // is reached through Parts.
        parts.CheckCounter = Counter(h, "Checkpoints", "ROUTE", new Vector2(410f, 316f), Palette.Accent, checkpointmanager.CheckTextTag);
        parts.TargetCounter = Counter(h, "Targets", "TARGETS", new Vector2(410f, 252f), Palette.Danger, tag: null);
        Guide(h, mission);
        MiniMap(h, handler);

        // The four pop-ups share one place on the screen, so two shown within the same second
        // overlap.
        handler.OncoinPick = PopUp(h, "Coin PopUp", "+100 COINS");
        handler.OngermsPick = PopUp(h, "Germs PopUp", "+50 GEMS");
        handler.OncashPick = PopUp(h, "Cash PopUp", "+100 COINS");
        handler.OnhealthPick = PopUp(h, "Health PopUp", "HEALTH FULL");
        parts.Congrats = Ui.Label(h, "Congrates", "MISSION COMPLETE!", position: new Vector2(0f, 120f), size: new Vector2(900f, 90f), fontSize: 64, Palette.Accent, bold: true).gameObject;
        // Built hidden: the words belong to the end of the mission, and Parts hands them to
        // whoever shows them.
        parts.Congrats.SetActive(false);

        Controls(h, parts, switcher);

        // Sorting order 10 against the HUD's 0 draws the panels over the counters and controls.
        var panels = Ui.Canvas("Panels Canvas", sortingOrder: 10);
        var ui = controller.Game_Elements;
        ui.PauseMenu = PausePanel(panels.transform, controller);
        ui.LevelFailed = FailedPanel(panels.transform, controller);
        // Returns nothing, unlike its neighbours: the panel, its stars and the next button go into
        // Parts instead of Game_Elements.
        CompletePanel(panels.transform, controller, mission, parts);
        ui.LoadingScreen = Message(panels.transform, "LoadingScreen", "LOADING ...");
        LoadingBackButton.Add(ui.LoadingScreen, backTo: SceneNames.LevelSelection);
        ui.LoadingAdPanel = Message(panels.transform, "LoadingAdPanel", "AD LOADING ...");
        return parts;
    }

    /// <summary>Mission n's card: what to do, shown as the mission starts and gone after a few seconds.</summary>
    public static GameObject MissionCard(Transform hud, FlyingMissions.Mission mission)
    {
        // Created inactive, so several missions' cards can lie at the same place and only the one
        // switched on is seen. The mission's number goes into the object's name, which tells the
        // cards apart in the hierarchy.
        var card = Ui.Card(hud, "Instruction " + mission.Number, position: new Vector2(0f, 150f), size: new Vector2(820f, 120f), Palette.Overlay, active: false);
        Ui.Label(card.transform, "Title", "MISSION " + mission.Number, position: new Vector2(0f, 28f), size: new Vector2(780f, 44f), fontSize: 34, Palette.Accent, bold: true);
        Ui.Label(card.transform, "Goal", Goal(mission), position: new Vector2(0f, -24f), size: new Vector2(800f, 40f), fontSize: 22);
        card.AddComponent<Components.DisableAfterTime>().time = 6f;
        return card;
    }

    /// <summary>
    /// Builds the card's sentence from the mission's own numbers, so changing its rings or targets
    /// changes the text as well. With 3 passengers and 5 rings it reads "Pick up 3 passengers, fly
    /// through 5 rings, then land on the finish".
    /// </summary>
    private static string Goal(FlyingMissions.Mission m)
    {
        int rings = m.Rings.Length;
        string chain = "Fly through " + rings + " rings to the green finish pad";
        // A kind of target without a line of its own falls to the last arm, which gives the plain
        // ring route and the key for taking off. A new kind therefore needs its own arm here, or
        // its card won't mention the targets.
        return m.Targets switch
        {
            FlyingMissions.TargetKind.Passengers => "Pick up " + m.TargetCount + " passengers, fly through " + rings + " rings, then land on the finish",
            FlyingMissions.TargetKind.Boats => "Sink " + m.TargetCount + " gunboats, fly through " + rings + " rings, then reach the finish",
            FlyingMissions.TargetKind.Sentries => "Shoot " + m.TargetCount + " sentries over the rings, then reach the finish",
            _ => chain + " - " + ControlScheme.ToFlyer.KeyLabel + " takes off, the arrow shows the way",
        };
    }

    /// <summary>
    /// Makes a box with a coloured mark, a fixed caption and an empty value. What comes back is the
    /// value's object, not the box: the caller writes text to it, and hiding it would leave the box
    /// and caption on screen.
    /// </summary>
    private static GameObject Counter(Transform hud, string name, string caption, Vector2 at, Color color, string? tag)
    {
        var box = Ui.Pin(Ui.Card(hud, name, position: at, size: new Vector2(200f, 56f), Palette.MenuBackgroundDeep).transform).gameObject;
        // The box is only for reading, so it lets touches through to whatever lies behind it.
        box.GetComponent<Image>()!.raycastTarget = false;
        Ui.Picture(box.transform, "Mark", position: new Vector2(-78f, 0f), size: new Vector2(30f, 30f), color, SpriteShape.Circle);
        Ui.Label(box.transform, "Caption", caption, position: new Vector2(-20f, 0f), size: new Vector2(90f, 30f), fontSize: 16, Palette.TextMuted, bold: true);
        var value = Ui.Label(box.transform, "Value", "", position: new Vector2(55f, 0f), size: new Vector2(90f, 44f), fontSize: 28, bold: true);
        if (tag is not null) value.gameObject.tag = tag;
        return value.gameObject;
    }

    /// <summary>The line under the health bar naming the next goal, its distance and whether to climb, dive or turn round.</summary>
    private static void Guide(Transform hud, TargetManager mission)
    {
        // As wide as the health bar and just under it: the bar's lower edge is at y 258 and this
        // box's upper edge at 254.
        var holder = Ui.Pin(Ui.Box(hud, "Route Guide", position: new Vector2(0f, 236f), size: new Vector2(460f, 36f)).transform).gameObject;
        var chip = Ui.Card(holder.transform, "Chip", position: Vector2.Zero, size: new Vector2(460f, 36f), Palette.MenuBackgroundDeep.WithAlpha(0.8f));
        chip.GetComponent<Image>()!.raycastTarget = false;
        var label = Ui.Label(chip.transform, "Line", "", position: Vector2.Zero, size: new Vector2(440f, 32f), fontSize: 22, Palette.Accent, bold: true);
        label.raycastTarget = false;
        // The component sits on the holder, not on the chip it is given, so the chip can be
        // switched off without stopping the guide itself.
        var guide = holder.AddComponent<RouteGuide>();
        guide.label = label;
        guide.chip = chip;
        guide.mission = mission;
        guide.takeOffKey = ControlScheme.ToFlyer.KeyLabel;
    }

    /// <summary>
    /// Makes the map's panel and gives the map to the handler. The panel ignores touches.
    /// </summary>
    private static void MiniMap(Transform hud, Handler1 h)
    {
        var panel = Ui.Pin(Ui.Card(hud, "MiniMap", position: new Vector2(-530f, 100f), size: new Vector2(190f, 190f), Palette.MenuBackgroundDeep.WithAlpha(0.75f)).transform).gameObject;
        panel.GetComponent<Image>()!.raycastTarget = false;
        var map = panel.AddComponent<Kits.Minimap.MiniMap>();
        map.range = 160f;
        map.playerColor = Palette.TextLight;
        h.MiniMap = map;
    }

    /// <summary>The car's and the drone's controls (on keys, a strip of key hints instead), the flight joystick and the two switch buttons.</summary>
    private static void Controls(Transform hud, Parts parts, Flying_modebtnsHandler switcher)
    {
        // The car's panel stays active and the drone's is switched off below, so the HUD starts
        // out with the car's controls. Both are returned in Parts, so that the caller can swap
        // them when the vehicle changes.
        parts.CarControls = Panel(hud, "LizardControls");
        Joystick(parts.CarControls.transform);
        Key(parts.CarControls.transform, "Brake", "BRAKE", ControlScheme.Jump, new Vector2(560f, -120f), new Vector2(120f, 90f), Quiet);
        Key(parts.CarControls.transform, "Car Fire", "FIRE", ControlScheme.Punch, new Vector2(560f, -270f), new Vector2(130f, 130f), Special);
        StoryControls.Hints(parts.CarControls.transform, (ControlScheme.Move, "DRIVE"), (ControlScheme.Jump, "BRAKE"), (ControlScheme.Punch, "FIRE"));

        parts.FlightControls = Panel(hud, "DolphinControls");
        // Climb and brake share the Jump row, and both vehicles fire with Punch. A row's meaning
        // depends on the vehicle being driven, so only the matching panel should be shown.
        Key(parts.FlightControls.transform, "Climb", "UP", ControlScheme.Jump, new Vector2(560f, -120f), new Vector2(120f, 90f), Quiet);
        Key(parts.FlightControls.transform, "Dive", "DOWN", ControlScheme.Sprint, new Vector2(410f, -290f), new Vector2(120f, 90f), Quiet);
        Key(parts.FlightControls.transform, "Drone Fire", "FIRE", ControlScheme.Punch, new Vector2(560f, -270f), new Vector2(130f, 130f), Special);
        StoryControls.Hints(parts.FlightControls.transform, (ControlScheme.Move, "FLY"), (ControlScheme.Jump, "UP"), (ControlScheme.Sprint, "DOWN"), (ControlScheme.Punch, "FIRE"));
        parts.FlightControls.SetActive(false);

        // The drone's stick has a panel of its own, apart from its buttons, so the two can be
        // shown and hidden separately.
        parts.FlightJoystick = Panel(hud, "Flight Joystick");
        Joystick(parts.FlightJoystick.transform);

        // Both buttons lie at the centre of this box, one exactly over the other, so only one
        // should be active at a time. Each passes the switcher its own constant, which is how the
        // shared method tells take-off from landing.
        var switches = Ui.Pin(Ui.Box(hud, "Switch Buttons", position: new Vector2(540f, 60f), size: new Vector2(200f, 80f)).transform).gameObject;
        parts.ToFly = SwitchButton(switches.transform, "tofly", ControlScheme.ToFlyer.KeyLabel + "  TAKE OFF", () => switcher.car(Flying_modebtnsHandler.TakeOff));
        parts.ToCar = SwitchButton(switches.transform, "tocar", ControlScheme.ToCar.KeyLabel + "  LAND", () => switcher.car(Flying_modebtnsHandler.Landing));
    }

    private static GameObject SwitchButton(Transform parent, string name, string caption, Action press) =>
        Ui.Button(parent, name, caption, position: Vector2.Zero, size: new Vector2(200f, 64f), Switch, press, fontSize: 24).gameObject;

    /// <summary>
    /// An empty holder stretched over its parent: one SetActive call shows or hides a whole set of
    /// controls, and positions inside it are still measured across the full HUD.
    /// </summary>
    private static GameObject Panel(Transform parent, string name)
    {
        var go = UIObject.Create(name, parent);
        go.Rect().Stretch();
        return go;
    }

    /// <summary>
    /// Builds a disc with a knob on it. The disc takes the touch and carries the TouchJoystick,
    /// which moves the knob as its handle.
    /// </summary>
    private static void Joystick(Transform panel)
    {
        var area = Ui.Pin(Ui.Picture(panel, "Joystick", position: new Vector2(-480f, -125f), size: new Vector2(230f, 230f), Quiet, SpriteShape.Circle));
        // Set explicitly because the disc has to receive the drag; without raycasts the stick
        // would get no touches.
        area.raycastTarget = true;
        area.gameObject.AddComponent<TouchOnly>();
        var knob = Ui.Picture(area.transform, "Knob", position: Vector2.Zero, size: new Vector2(96f, 96f), Palette.TextLight.WithAlpha(0.85f), SpriteShape.Circle);
        var stick = area.gameObject.AddComponent<TouchJoystick>();
        stick.handle = knob.rectTransform;
        // The knob's radius is 48 and the disc's 115, so at full tilt the knob's edge reaches 118,
        // just past the rim.
        stick.movementRange = 70f;
        Ui.Label(area.transform, "Keys", ControlScheme.Move.KeyLabel, position: new Vector2(0f, -135f), size: new Vector2(200f, 30f), fontSize: 18, Palette.TextMuted, bold: true);
    }

    /// <summary>A button that holds its row of the control table while pressed, captioned with that row's keys.</summary>
    private static void Key(Transform parent, string name, string caption, Control control, Vector2 position, Vector2 size, Color color)
    {
        var card = Ui.Pin(Ui.Card(parent, name, position: position, size: size, color).transform).gameObject;
        card.AddComponent<TouchButton>().control = control;
        card.AddComponent<TouchOnly>();
        Ui.Label(card.transform, "Caption", caption, position: new Vector2(0f, 10f), size: new Vector2(size.X, 34f), fontSize: 22, bold: true);
        // Placed from the lower edge, so it fits either button height: y is -27 on a button 90
        // high and -47 on one 130 high, in both cases leaving 6 below the text.
        Ui.Label(card.transform, "Key", control.KeyLabel, position: new Vector2(0f, -size.Y / 2f + 18f), size: new Vector2(size.X, 24f), fontSize: 16, Palette.TextLight.WithAlpha(0.8f), bold: true);
    }

    /// <summary>
    /// Makes a hidden label that the handler can switch on at a pickup. DisableAfterTime, set to
    /// one second, takes it away again, so the code that shows it need not hide it.
    /// </summary>
    private static GameObject PopUp(Transform hud, string name, string text)
    {
        var label = Ui.Label(hud, name, text, position: new Vector2(0f, 60f), size: new Vector2(400f, 60f), fontSize: 40, Palette.Accent, bold: true);
        label.gameObject.AddComponent<Components.DisableAfterTime>().time = 1f;
        label.gameObject.SetActive(false);
        return label.gameObject;
    }

    private static GameObject PausePanel(Transform panels, Plix_GameController controller)
    {
        // Built once and left inactive; pausing only has to show it. Its three buttons call the
        // controller, and Retry and Menu answer to their keys as well.
        var panel = Ui.Screen(panels, "PauseMenu", Palette.Overlay);
        Ui.Label(panel.transform, "Title", "PAUSED", position: new Vector2(0f, 180f), size: new Vector2(600f, 80f), fontSize: 56, bold: true);
        // Escape itself resumes (FlyingKeys), so the button only prints it.
        Keyed(panel.transform, "Resume", "RESUME", ControlScheme.Pause, new Vector2(0f, 40f), ButtonSize, Palette.Go, controller.ResumeGame, shortcut: false);
        Keyed(panel.transform, "Retry", "RETRY", ControlScheme.Retry, new Vector2(0f, -50f), ButtonSize, Palette.PanelLight, controller.RetryLevel);
        Keyed(panel.transform, "Menu", "MAIN MENU", ControlScheme.ToMenu, new Vector2(0f, -140f), ButtonSize, Palette.PanelLight, controller.MainMenu);
        // Most key names are read from the control table when the panel is built. The drone's W S
        // and A D are plain text, so a change to the Move row has to be repeated here by hand.
        Ui.Label(panel.transform, "Controls",
            "Car: " + ControlScheme.Move.KeyLabel + " drive · " + ControlScheme.Jump.KeyLabel + " brake · " + ControlScheme.Punch.KeyLabel + " fire · "
            + ControlScheme.ToFlyer.KeyLabel + " take off      Drone: W S forward and back · A D turn · " + ControlScheme.Jump.KeyLabel + " up · "
            + ControlScheme.Sprint.KeyLabel + " down · " + ControlScheme.ToCar.KeyLabel + " land      " + ControlScheme.Pause.KeyLabel + " pause",
            position: new Vector2(0f, -250f), size: new Vector2(1240f, 40f), fontSize: 17, Palette.TextMuted);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Fills in the controller's failure widgets as well as building the card: the reason row, its
    /// icon and its text go into Game_Elements. The text is empty and the row hidden until a reason
    /// is to be shown.
    /// </summary>
    private static GameObject FailedPanel(Transform panels, Plix_GameController controller)
    {
        var panel = Ui.Screen(panels, "LevelFailed", Palette.Overlay);
        var card = Ui.Card(panel.transform, "Card", position: Vector2.Zero, size: new Vector2(620f, 420f), Palette.Panel);
        Ui.Label(card.transform, "Title", "MISSION FAILED", position: new Vector2(0f, 150f), size: new Vector2(600f, 70f), fontSize: 48, Palette.Danger, bold: true);
        var ui = controller.Game_Elements;
        var reason = Ui.Box(card.transform, "Reason", position: new Vector2(0f, 50f), size: new Vector2(560f, 64f));
        ui.ReasonObject = reason;
        ui.GameOverLogo = Ui.Picture(reason.transform, "Logo", position: new Vector2(-140f, 0f), size: new Vector2(56f, 56f), Color.white);
        ui.GameOverText = Ui.Label(reason.transform, "Reason Text", "", position: new Vector2(50f, 0f), size: new Vector2(300f, 50f), fontSize: 32, Palette.TextLight, alignment: TextAnchor.MiddleLeft, bold: true);
        // Replaces the controller's list of failure reasons with a single entry, so index 0 is the
        // only valid one in this mode.
        controller.States = new[] { new GameOver { Reason = "Vehicle destroyed", Icon = Icons.Robot } };
        reason.SetActive(false);
        Keyed(card.transform, "Retry", "RETRY", ControlScheme.Confirm, new Vector2(-110f, -130f), ResultButton, Palette.Go, controller.RetryLevel);
        // The Pause key leads to the menu here and on the completion card, but resumes the game on
        // the pause panel. Shortcuts work only while their button is shown, which keeps these uses
        // apart.
        Keyed(card.transform, "Menu", "MENU", ControlScheme.Pause, new Vector2(110f, -130f), ResultButton, Palette.PanelLight, controller.MainMenu);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The completion card: the mission's stars come in one by one; next plays the mission now unlocked.</summary>
    private static void CompletePanel(Transform panels, Plix_GameController controller, TargetManager mission, Parts parts)
    {
        var panel = Ui.Screen(panels, "completepanel", Palette.Overlay);
        var card = Ui.Card(panel.transform, "Card", position: Vector2.Zero, size: new Vector2(620f, 460f), Palette.Panel);
        Ui.Label(card.transform, "Title", "MISSION COMPLETE", position: new Vector2(0f, 170f), size: new Vector2(600f, 70f), fontSize: 48, Palette.Go, bold: true);
        parts.Stars = new GameObject[3];
        for (int i = 0; i < parts.Stars.Length; i++)
        {
            // The dark slot stays visible and the bright star is created after it at the same
            // spot, so it covers the slot once switched on. The three stand at x -120, 0 and 120,
            // and entry 0 is the leftmost.
            Ui.Picture(card.transform, "Star Slot " + (i + 1), position: new Vector2(-120f + 120f * i, 50f), size: new Vector2(96f, 96f), Palette.MenuBackgroundDeep, SpriteShape.Star);
            parts.Stars[i] = Ui.Picture(card.transform, "Star " + (i + 1), position: new Vector2(-120f + 120f * i, 50f), size: new Vector2(96f, 96f), Palette.Accent, SpriteShape.Star, active: false).gameObject;
        }
        Ui.Label(card.transform, "Line", "Well flown, pilot!", position: new Vector2(0f, -45f), size: new Vector2(560f, 36f), fontSize: 22, Palette.TextMuted);
        // Kept in Parts so that the caller can reach the button after the panel is built, for
        // instance to hide it.
        parts.NextButton = Keyed(card.transform, "Next", "NEXT", ControlScheme.Confirm, new Vector2(-200f, -150f), CompleteButton, Palette.Go, controller.NextLevel).gameObject;
        // Unlike Retry on the other panels, this one follows a completed mission, so the mission
        // manager is told to replay before the level restarts. Keep that order: RetryLevel has to
        // find the choice already made.
        Keyed(card.transform, "Retry", "RETRY", ControlScheme.Retry, new Vector2(0f, -150f), CompleteButton, Palette.PanelLight, () =>
        {
            mission.ReplayMission();
            controller.RetryLevel();
        });
        Keyed(card.transform, "Menu", "MENU", ControlScheme.Pause, new Vector2(200f, -150f), CompleteButton, Palette.PanelLight, controller.MainMenu);
        panel.SetActive(false);
        parts.CompletePanel = panel;
    }

    /// <summary>A panel button with its key printed under the caption; the key presses it while it is shown.</summary>
    private static Button Keyed(Transform parent, string name, string caption, Control key, Vector2 position, Vector2 size, Color color,
        System.Action onClick, bool shortcut = true)
    {
        // The button's own caption is left empty because two labels replace it, the caption above
        // the middle and the key's name below.
        var button = Ui.Button(parent, name, "", position: position, size: size, color, onClick);
        Ui.Label(button.transform, "Caption", caption, position: new Vector2(0f, 9f), size: new Vector2(size.X, 34f), fontSize: 26, bold: true);
        Ui.Label(button.transform, "Key", key.KeyLabel, position: new Vector2(0f, -19f), size: new Vector2(size.X, 20f), fontSize: 15, Palette.TextLight.WithAlpha(0.75f), bold: true);
        // Only the first key of the row presses the button, even if the label names more. The row
        // must have at least one key, or the index throws; with shortcut false the keys aren't
        // read at all.
        if (shortcut) button.gameObject.AddComponent<Components.KeyShortcut>().key = key.Keys[0];
        return button;
    }

    /// <summary>
    /// Makes a hidden full-screen notice with one line of text. It uses the menu background where
    /// the pause and result panels use the overlay colour.
    /// </summary>
    private static GameObject Message(Transform panels, string name, string text)
    {
        var panel = Ui.Screen(panels, name, Palette.MenuBackground);
        Ui.Label(panel.transform, "Message", text, position: Vector2.Zero, size: new Vector2(800f, 80f), fontSize: 48, bold: true);
        panel.SetActive(false);
        return panel;
    }
}
