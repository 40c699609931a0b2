/*
 * Builds the race's whole UI in one pass and wires it to the objects that drive it. Build makes
 * two canvases, and its helpers fill them and return the objects whose references are stored on
 * the EndlessHandler, the Ai_Behaviour and the RaceGun. From then on control runs the other way:
 * buttons call methods of the handler or the steering, and whatever starts hidden waits for code
 * outside this class to show it. No reference to the built objects is kept here, so those stored
 * fields are the way back to them. All four arguments of Build must exist beforehand, because
 * their fields are set and their methods bound during the call.
 */
using RoboShift.Components;
using RoboShift.Art;
using RoboShift.Kits.Cars;
using RoboShift.Kits.TouchControls;
using RoboShift.Modes.Endless.Race;
using RoboShift.Prefabs;

namespace RoboShift.Scenes.EndlessRace;

/// <summary>
/// The race's screens: speed, top speed, distance and coins; the driving controls (steering, pedals, fire, the
/// car/robot switch, pause) under one object the crash hides; the cracked glass, the reward label, the
/// transformation overlay; the pause, crash and loading panels.
/// </summary>
public static class RaceHud
{
    /// <summary>
    /// Shared by the panel buttons. Two of them centred at x = -120 and x = 120 span -230 to -10
    /// and 10 to 230, which leaves a gap of 20; a width of 240 or more would make them touch.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(220f, 64f);
    private static readonly Vector2 PadSize = new(130f, 120f);
    private static readonly Color Morph = Color.FromHex(0x7E57C2);

    /// <summary>
    /// Shown on the pause card. The keys are written out by hand here, whereas the hints on the
    /// driving buttons come from key arrays or the control scheme, so a changed binding must be
    /// edited in this text too.
    /// </summary>
    public const string Controls = "W / S or the triggers: gas and brake · A D or arrows steer · F or left mouse fires · 3 robot · 1 car · Esc pause";

    /// <summary>
    /// Call it once for each race scene: a second call would build another pair of canvases and
    /// overwrite the references held by the handler, steering and gun.
    /// </summary>
    public static void Build(EndlessHandler h, Ai_Behaviour steering, RaceCarController car, RaceGun gun)
    {
        var hud = Ui.Canvas("HUD Canvas", sortingOrder: 0);
        Gauges(hud.transform, h, car);
        // Only this group goes into h.UI. The gauges, reward label and cracked glass are its
        // siblings under the HUD canvas, so switching h.UI off leaves them as they are.
        h.UI = Controls_(hud.transform, h, steering, gun);
        h._endlessRewardTxt = Reward(hud.transform);
        // Added last to the HUD canvas, so the cracks lie over the gauges and controls.
        h.GlassCrackImg = GlassCrack(hud.transform);

        // The higher sorting order puts this canvas above the HUD. Within it the order of creation
        // counts as well: the loading screen comes last, so it covers the other panels.
        var panels = Ui.Canvas("Panels Canvas", sortingOrder: 10);
        h.TransformAnimation = Overlay(panels.transform);
        h.PauseScreen = Pause(panels.transform, h);
        h.FailPanel = Fail(panels.transform, h);
        h.LoadingScreen = Loading(panels.transform);
    }

    /// <summary>
    /// Splits the readouts between two owners: coins, distance and top speed go to the handler's
    /// fields, while the current speed goes to a Speedometer that reads the car.
    /// </summary>
    private static void Gauges(Transform hud, EndlessHandler h, RaceCarController car)
    {
        h.totalCoins = Ui.Counter(hud, "Coins", position: new Vector2(-515f, 316f), Icons.Coin);
        var trip = Ui.Pin(Ui.Card(hud, "Trip", position: new Vector2(-515f, 246f), size: new Vector2(220f, 64f), Palette.MenuBackgroundDeep).transform);
        Ui.Label(trip, "Caption", "DISTANCE", position: new Vector2(0f, 16f), size: new Vector2(200f, 24f), fontSize: 16, Palette.TextMuted, bold: true);
        h.Distance = Ui.Label(trip, "Distance", "0.0 KM", position: new Vector2(0f, -10f), size: new Vector2(200f, 36f), fontSize: 28, bold: true);

        var speed = Ui.Pin(Ui.Card(hud, "Speed", position: new Vector2(0f, 290f), size: new Vector2(360f, 96f), Palette.MenuBackgroundDeep.WithAlpha(0.85f)).transform);
        var label = Ui.Label(speed, "Speed", "60.0 KM/H", position: new Vector2(0f, 14f), size: new Vector2(340f, 52f), fontSize: 40, Palette.Accent, bold: true);
        Ui.Label(speed, "Top Caption", "TOP", position: new Vector2(-60f, -30f), size: new Vector2(80f, 28f), fontSize: 18, Palette.TextMuted, bold: true);
        h.MaxSpeed = Ui.Label(speed, "MaxSpeed", "160 KMH", position: new Vector2(30f, -30f), size: new Vector2(160f, 28f), fontSize: 22, bold: true);
        // The meter sits on the speed card itself and needs both the car and the label. The text
        // given to the label above is only what it shows until something writes to it.
        var meter = speed.gameObject.AddComponent<Speedometer>();
        meter.car = car;
        meter.label = label;
    }

    /// <summary>
    /// Returns the root of the driving controls. The car and robot versions of the fire button
    /// share one place, and so do the two switch buttons, so only one of each pair may be active at
    /// a time; the race starts in car form.
    /// </summary>
    private static GameObject Controls_(Transform hud, EndlessHandler h, Ai_Behaviour steering, RaceGun gun)
    {
        var ui = Ui.Box(hud, "UI", position: Vector2.Zero, size: Ui.Reference);
        ui.Rect().Stretch();
        var controls = ui.transform;
        // Steering works by a pair of callbacks, one for press and one for release. The joined key
        // names are only the printed hint; the SteerButton receives no keys from here.
        Steer(controls, "Left", "<", KeyLabels.Join(LeftKeys), new Vector2(-540f, -245f), steering.MoveLeftDown, steering.MoveLeftUp);
        Steer(controls, "Right", ">", KeyLabels.Join(RightKeys), new Vector2(-390f, -245f), steering.MoveRightDown, steering.MoveRightUp);
        steering.BrakeBtn = Pedal(controls, "Brake", "BRAKE", new Vector2(390f, -270f), Palette.Danger, new[] { KeyCode.S, KeyCode.DownArrow }, GamepadAxis.LeftTrigger);
        steering.RaceBtn = Pedal(controls, "Gas", "GAS", new Vector2(540f, -270f), Palette.Go, new[] { KeyCode.W, KeyCode.UpArrow }, GamepadAxis.RightTrigger);

        h.CarFireUI = Fire(controls, "Car Fire", "FIRE", Palette.Panel, out var carRounds);
        h.RobotFireUI = Fire(controls, "Robot Fire", "BLAST", Morph, out var robotRounds);
        // The order matters: index 0 is the car's bar and index 1 the robot's.
        gun.meters = new[] { carRounds, robotRounds };
        h.RobotFireUI.SetActive(false);
        h.RobotBtn = Ui.Pin(Ui.Button(controls, "RobotBtn", "3  ROBOT", position: new Vector2(540f, 40f), size: new Vector2(190f, 60f), Morph, h.Transform_to_Robot, fontSize: 24)).gameObject;
        // Stands exactly where RobotBtn does, hence the SetActive(false) that follows. Whoever
        // changes the form has to swap these two and the fire buttons together.
        h.CarBtn = Ui.Pin(Ui.Button(controls, "CarBtn", "1  CAR", position: new Vector2(540f, 40f), size: new Vector2(190f, 60f), Morph, h.Transform_to_Car, fontSize: 24)).gameObject;
        h.CarBtn.SetActive(false);
        Ui.Pin(Ui.Button(controls, "Pause", "II", position: new Vector2(590f, 316f), size: new Vector2(72f, 64f), Palette.Panel, h.PauseGame));
        return ui;
    }

    /// <summary>
    /// Used for the hints on the steering buttons only; editing these arrays changes the label, not
    /// what steers.
    /// </summary>
    private static readonly KeyCode[] LeftKeys = { KeyCode.A, KeyCode.LeftArrow };
    private static readonly KeyCode[] RightKeys = { KeyCode.D, KeyCode.RightArrow };

    /// <summary>The keys that work for a button, printed along its foot.</summary>
    private static void KeyHint(Button button, Vector2 size, string keys) =>
        Ui.Label(button.transform, "Keys", keys, position: new Vector2(0f, -size.Y / 2f + 14f), size: new Vector2(size.X, 20f), fontSize: 14,
            Palette.TextLight.WithAlpha(0.8f), bold: true);

    private static void Steer(Transform parent, string name, string caption, string keys, Vector2 at, Action down, Action up)
    {
        var button = Ui.Pin(Ui.Button(parent, name, caption, position: at, size: PadSize, Palette.Panel.WithAlpha(0.8f), fontSize: 44));
        KeyHint(button, PadSize, keys);
        var steer = button.gameObject.AddComponent<SteerButton>();
        steer.down = down;
        steer.up = up;
    }

    /// <summary>
    /// The same key array feeds both the hint and the PedalButton, so the label can't drift from
    /// the keys that work. The gamepad trigger is passed separately and isn't part of the hint.
    /// </summary>
    private static PedalButton Pedal(Transform parent, string name, string caption, Vector2 at, Color color, KeyCode[] keys, GamepadAxis trigger)
    {
        var button = Ui.Pin(Ui.Button(parent, name, caption, position: at, size: PadSize, color.WithAlpha(0.85f), fontSize: 28));
        KeyHint(button, PadSize, KeyLabels.Join(keys));
        var pedal = button.gameObject.AddComponent<PedalButton>();
        pedal.keys = keys;
        pedal.trigger = trigger;
        return pedal;
    }

    /// <summary>A fire button with the gun's rounds as a bar along its top edge.</summary>
    private static GameObject Fire(Transform parent, string name, string caption, Color color, out Image rounds)
    {
        var size = new Vector2(150f, 110f);
        var button = Ui.Pin(Ui.Button(parent, name, caption, position: new Vector2(540f, -120f), size: size, color.WithAlpha(0.85f), fontSize: 30));
        // Both fire buttons press the same virtual button, so firing goes through one input name
        // whichever form is showing.
        button.gameObject.AddComponent<TouchButton>().buttonName = VirtualNames.Fire;
        KeyHint(button, size, ControlScheme.Punch.KeyLabel);
        // With a height of 110 the bar's centre is at 55 - 14 = 41, mirroring the key hint at -41,
        // and its width is 150 - 30 = 120, a margin of 15 on each side.
        rounds = Ui.Bar(button.transform, "Rounds", position: new Vector2(0f, size.Y / 2f - 14f), size: new Vector2(size.X - 30f, 10f), Palette.Coin, fill: 1f);
        rounds.raycastTarget = false;
        // The returned image is the fill, and its parent holds the bar's background. Both leave
        // the raycast so that neither takes a touch meant for the button. This relies on Ui.Bar
        // giving the fill a parent with an Image; without one this line throws.
        rounds.transform.parent!.GetComponent<Image>()!.raycastTarget = false;
        return button.gameObject;
    }

    /// <summary>
    /// Returns the label's object hidden. The amount is fixed text here, so it has to be kept in
    /// step with the coins really granted unless the caller rewrites it.
    /// </summary>
    private static GameObject Reward(Transform hud)
    {
        var label = Ui.Label(hud, "Reward", "+10 COINS", position: new Vector2(0f, 150f), size: new Vector2(500f, 70f), fontSize: 48, Palette.Coin, bold: true);
        label.outlineWidth = 2f;
        label.gameObject.SetActive(false);
        return label.gameObject;
    }

    /// <summary>Cracks spreading from a point on the screen, over a faint white haze.</summary>
    private static GameObject GlassCrack(Transform hud)
    {
        var glass = Ui.Screen(hud, "GlassCrack", new Color(1f, 1f, 1f, 0.12f));
        // The glass spans the screen, so with raycasts on it would block the controls beneath it.
        glass.GetComponent<Image>()!.raycastTarget = false;
        var centre = new Vector2(120f, 60f);
        for (int i = 0; i < 14; i++)
        {
            // Fourteen even steps of about 25.7 degrees, shifted by 0, 9 or 18 so the star looks
            // irregular. For i = 4 that is 102.9 + 9 = 111.9 degrees.
            float angle = i * 360f / 14f + (i % 3) * 9f;
            // Integer arithmetic gives a repeatable scatter without a random source: i * 97 % 5
            // runs 0, 2, 4, 1, 3 and repeats, so the lengths run 260, 440, 620, 350, 530.
            float length = 260f + (i * 97 % 5) * 90f;
            var dir = new Vector2(MathF.Cos(angle * Mathf.Deg2Rad), MathF.Sin(angle * Mathf.Deg2Rad));
            // A picture is placed by its middle, so moving it half its length along the direction
            // puts the inner end on the centre point. The rotation below must use the same angle,
            // or the cracks would no longer meet there.
            var crack = Ui.Picture(glass.transform, "Crack " + i, position: centre + dir * length * 0.5f, size: new Vector2(length, 4f), new Color(1f, 1f, 1f, 0.85f), SpriteShape.Rectangle);
            crack.rectTransform.localRotation = Rotation.Euler(0f, 0f, angle);
        }
        // Three rings around the same point, 150, 300 and 450 across.
        for (int ring = 1; ring <= 3; ring++)
            Ui.Picture(glass.transform, "Ring " + ring, position: centre, size: new Vector2(ring * 150f, ring * 150f), new Color(1f, 1f, 1f, 0.5f), SpriteShape.Ring);
        glass.SetActive(false);
        return glass;
    }

    /// <summary>The transformation overlay: a turning gear, one way to the robot, the other way back.</summary>
    private static GameObject Overlay(Transform panels)
    {
        var overlay = Ui.Screen(panels, "TransformAnimation", Morph.WithAlpha(0.35f));
        // Touches pass through the tint, so the controls underneath still respond while it shows.
        overlay.GetComponent<Image>()!.raycastTarget = false;
        Ui.Picture(overlay.transform, "Gear", position: Vector2.Zero, size: new Vector2(220f, 220f), Palette.TextLight.WithAlpha(0.9f), SpriteShape.Ring);
        Ui.Label(overlay.transform, "Caption", "TRANSFORMING", position: new Vector2(0f, -160f), size: new Vector2(600f, 60f), fontSize: 40, bold: true);
        var animator = overlay.AddComponent<Animator>();
        animator.runtimeAnimatorController = MorphOverlay.Controller;
        overlay.SetActive(false);
        return overlay;
    }

    /// <summary>
    /// Common base of the pause and crash panels. It returns the full-screen panel, which is what
    /// gets shown and hidden, and hands out the inner card for the caller's buttons and text. The
    /// panel is already inactive when the caller fills it, so nothing appears half built.
    /// </summary>
    private static GameObject Card(Transform panels, string name, string title, Color titleColor, out Transform card)
    {
        var panel = Ui.Screen(panels, name, Palette.Overlay);
        card = Ui.Card(panel.transform, "Card", position: Vector2.Zero, size: new Vector2(640f, 420f), Palette.Panel).transform;
        Ui.Label(card, "Title", title, position: new Vector2(0f, 150f), size: new Vector2(600f, 70f), fontSize: 48, titleColor, bold: true);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject Pause(Transform panels, EndlessHandler h)
    {
        var panel = Card(panels, "Pause", "PAUSED", Palette.TextLight, out var card);
        Ui.Button(card, "Resume", "RESUME", position: new Vector2(0f, 60f), size: ButtonSize, Palette.Go, h.ResumeGame);
        Ui.Button(card, "Retry", "RETRY", position: new Vector2(-120f, -30f), size: ButtonSize, Palette.PanelLight, h.RetryLevel);
        Ui.Button(card, "Menu", "MAIN MENU", position: new Vector2(120f, -30f), size: ButtonSize, Palette.PanelLight, h.MainMenu);
        Ui.Label(card, "Controls", Controls, position: new Vector2(0f, -130f), size: new Vector2(600f, 70f), fontSize: 18, Palette.TextMuted);
        return panel;
    }

    /// <summary>The crash card; its "LevelReward" text (a direct child of the panel) gets the coins of the race.</summary>
    private static GameObject Fail(Transform panels, EndlessHandler h)
    {
        var panel = Card(panels, "FailPanel", "CRASHED!", Palette.Danger, out var card);
        Ui.Label(card, "Caption", "COINS EARNED AND KEPT", position: new Vector2(0f, 60f), size: new Vector2(600f, 36f), fontSize: 24, Palette.TextMuted);
        // Parented to the panel rather than the card, though the card is centred at zero, so the
        // same coordinates apply to both. Moving the card would leave this number behind.
        var reward = Ui.Label(panel.transform, "LevelReward", "0", position: new Vector2(0f, 10f), size: new Vector2(300f, 60f), fontSize: 52, Palette.Coin, bold: true);
        // Keeps the number after the card among the panel's children, so the card doesn't cover
        // it.
        reward.transform.SetAsLastSibling();
        // Enter retries, Escape goes to the menu, as on the other result cards.
        Ui.Button(card, "Retry", "RETRY", position: new Vector2(-120f, -130f), size: ButtonSize, Palette.Go, h.RetryLevel).gameObject.AddComponent<KeyShortcut>().key = KeyCode.Return;
        Ui.Button(card, "Menu", "MAIN MENU", position: new Vector2(120f, -130f), size: ButtonSize, Palette.PanelLight, h.MainMenu).gameObject.AddComponent<KeyShortcut>().key = KeyCode.Escape;
        return panel;
    }

    /// <summary>
    /// Skips the shared card and uses a plain full-screen background with one message and no
    /// buttons, so the player can't dismiss it from here.
    /// </summary>
    private static GameObject Loading(Transform panels)
    {
        var panel = Ui.Screen(panels, "Loading", Palette.MenuBackground);
        Ui.Label(panel.transform, "Message", "LOADING ...", position: Vector2.Zero, size: new Vector2(800f, 80f), fontSize: 48, bold: true);
        panel.SetActive(false);
        return panel;
    }
}
