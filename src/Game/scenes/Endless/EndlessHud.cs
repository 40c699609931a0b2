/*
 * Builds all the run's screens in code and stores their changing parts in the fields of the
 * GameplayController, which can then update texts, bars and panels without looking them up. Build
 * makes two canvases: the driving display below, and above it the panels, which start hidden and
 * are switched on by the controller. Buttons call the controller's methods directly, while the
 * lane and fire buttons and the swipe pad work as input devices. Card, Row, Reached and Keyed hold
 * what the panels have in common.
 */
using RoboShift.Components;
using RoboShift.Art;
using RoboShift.Kits.TouchControls;
using RoboShift.Modes.Endless;
using RoboShift.Modes.Endless.EndlessMode;

namespace RoboShift.Scenes.Endless;

/// <summary>
/// The endless run's screens: the driving HUD (clock bar, distance, speed, coins, bolts, booster and magnet bars,
/// hits left, enemy cars destroyed, pause), the lane and fire buttons over a swipe pad, and the pause, fail,
/// time's-up, well-done and completion panels, wired to the run controller.
/// </summary>
public static class EndlessHud
{
    /// <summary>
    /// Two button sizes for two layouts: the wide ones are stacked on the pause card, the small
    /// ones stand side by side on the result cards.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(220f, 64f);
    private static readonly Vector2 CardSize = new(640f, 540f);
    private static readonly Vector2 SmallButton = new(180f, 64f);
    /// <summary>
    /// For result cards with few lines. It reaches only 180 above and below its middle, so anything
    /// placed on it must stay within that.
    /// </summary>
    private static readonly Vector2 ShortCard = new(640f, 360f);
    private static readonly Color Bolt = Color.FromHex(0x4FB3F6);
    private static readonly Color Magnet = Color.FromHex(0xE8504A);
    private static readonly Color Booster = Color.FromHex(0xFF8A3D);

    public const string Controls = "A D or arrows change lanes · swipe works too · F or left mouse fires at the black enemy cars · Esc pause";

    public static void Build(GameplayController c, InputManager input, int level)
    {
        var hud = Ui.Canvas("HUD Canvas", sortingOrder: 0);
        // The swipe area comes first because later elements on a canvas lie above earlier ones.
        // Built after the buttons, it would cover them and take their touches.
        input.swipePad = SwipeArea(hud.transform);
        Top(hud.transform, c, level);
        Gauges(hud.transform, c);
        Buttons(hud.transform, c);

        // The higher sorting order keeps the panels above the whole driving display, whatever the
        // order of building.
        var panels = Ui.Canvas("Panels Canvas", sortingOrder: 10);
        c.gamePauseScreen = Pause(panels.transform, c);
        c.FinishePanel = Failed(panels.transform, c);
        c.timeUpPanel = TimeUp(panels.transform, c);
        c.Congrates = Congrats(panels.transform);
        c.Completepanel = Completed(panels.transform, c, level);
        // Built last, so it covers every other panel when it is shown.
        c.loadingScreen = Loading(panels.transform);
    }

    private static SwipePad SwipeArea(Transform hud)
    {
        // Fully transparent but as large as the screen, so a swipe may start anywhere that no
        // button covers.
        var area = Ui.Screen(hud, "Swipe Area", Color.clear);
        return area.AddComponent<SwipePad>();
    }

    /// <summary>The clock across the top, the coins and the level at the left, pause at the right.</summary>
    private static void Top(Transform hud, GameplayController c, int level)
    {
        c.totalCoinsText = Ui.Counter(hud, "Coins", position: new Vector2(-515f, 316f), Icons.Coin);
        var levelCard = Ui.Pin(Ui.Card(hud, "Level", position: new Vector2(-515f, 252f), size: new Vector2(220f, 52f), Palette.MenuBackgroundDeep).transform);
        // The target distance is worked out once, when the display is built, and the cast cuts off
        // any fraction of a metre.
        Ui.Label(levelCard, "Caption", "LEVEL " + level + " · " + (int)(level * GameplayController.MetresPerLevel) + " m", position: Vector2.Zero, size: new Vector2(210f, 46f), fontSize: 22, bold: true);

        var clock = Ui.Pin(Ui.Card(hud, "Clock", position: new Vector2(0f, 262f), size: new Vector2(420f, 70f), Palette.MenuBackgroundDeep.WithAlpha(0.85f)).transform);
        Ui.Label(clock, "Caption", "TIME", position: new Vector2(-165f, 0f), size: new Vector2(80f, 40f), fontSize: 22, Palette.TextMuted, bold: true);
        // The bar starts full, and the text beside it is only a starting value until the
        // controller writes to it.
        c.gameplayTimerFillbar = Ui.Bar(clock, "Clock Bar", position: new Vector2(10f, 0f), size: new Vector2(220f, 22f), Palette.Go, fill: 1f);
        c.gameplayTimerText = Ui.Label(clock, "Clock Text", "15.0", position: new Vector2(165f, 0f), size: new Vector2(90f, 44f), fontSize: 30, bold: true);

        Ui.Pin(Ui.Button(hud, "Pause", "II", position: new Vector2(590f, 316f), size: new Vector2(72f, 64f), Palette.Panel, c.PauseGame));
        var hits = Ui.Pin(Ui.Card(hud, "Hits", position: new Vector2(470f, 316f), size: new Vector2(150f, 56f), Palette.MenuBackgroundDeep).transform);
        // Hits still allowed before the run ends, so say "left": a bare count reads as crashes taken.
        Ui.Label(hits, "Caption", "HITS LEFT", position: new Vector2(-22f, 0f), size: new Vector2(100f, 40f), fontSize: 17, Palette.TextMuted, bold: true);
        c.allowedHitsText = Ui.Label(hits, "Hits Left", "3", position: new Vector2(40f, 0f), size: new Vector2(50f, 44f), fontSize: 30, Palette.Danger, bold: true);
        var blasts = Ui.Pin(Ui.Card(hud, "Enemies", position: new Vector2(470f, 252f), size: new Vector2(150f, 56f), Palette.MenuBackgroundDeep).transform);
        Ui.Label(blasts, "Caption", "ENEMY", position: new Vector2(-30f, 0f), size: new Vector2(90f, 40f), fontSize: 20, Palette.TextMuted, bold: true);
        c.VehicleBlastcountMS = Ui.Label(blasts, "Destroyed", "0", position: new Vector2(40f, 0f), size: new Vector2(50f, 44f), fontSize: 30, bold: true);
    }

    /// <summary>Speed and distance at the bottom right; the bolts and the booster and magnet bars beside them.</summary>
    private static void Gauges(Transform hud, GameplayController c)
    {
        var panel = Ui.Pin(Ui.Card(hud, "Gauges", position: new Vector2(470f, -290f), size: new Vector2(300f, 120f), Palette.MenuBackgroundDeep.WithAlpha(0.85f)).transform);
        c.playerSpeedText = Ui.Label(panel, "Speed", "0.0 KMPH", position: new Vector2(0f, 26f), size: new Vector2(280f, 50f), fontSize: 36, Palette.Accent, bold: true);
        c.totalDistanceCoveredText = Ui.Label(panel, "Distance", "0.0 m", position: new Vector2(0f, -28f), size: new Vector2(280f, 44f), fontSize: 30, bold: true);

        var power = Ui.Pin(Ui.Card(hud, "Power", position: new Vector2(110f, -300f), size: new Vector2(380f, 100f), Palette.MenuBackgroundDeep.WithAlpha(0.85f)).transform);
        Ui.Label(power, "Bolts Caption", "BOLTS", position: new Vector2(-140f, 26f), size: new Vector2(90f, 30f), fontSize: 18, Palette.TextMuted, bold: true);
        // The number of lamps follows the bolts needed for a charge, so a change of that rule
        // changes the display too.
        c.boltsCollectedIndicators = new Image[Pickup.BoltsPerCharge];
        for (int i = 0; i < Pickup.BoltsPerCharge; i++)
        {
            // Each place has two circles: a dim slot that always shows and, exactly over it, a
            // bright bolt that starts hidden. Lighting a lamp means switching the bolt on.
            Ui.Picture(power, "Bolt Slot " + (i + 1), position: new Vector2(-80f + i * 34f, 26f), size: new Vector2(26f, 26f), Palette.PanelLight, SpriteShape.Circle);
            // The places start at -80 and stand 34 apart. The card ends at 190, so up to eight
            // fit; a ninth would stick out over its edge.
            c.boltsCollectedIndicators[i] = Ui.Picture(power, "Bolt " + (i + 1), position: new Vector2(-80f + i * 34f, 26f), size: new Vector2(26f, 26f), Bolt, SpriteShape.Circle, active: false);
        }
        Ui.Label(power, "Booster Caption", "BOOST", position: new Vector2(-140f, -4f), size: new Vector2(90f, 26f), fontSize: 18, Palette.TextMuted, bold: true);
        // No fill is passed for this bar or the magnet's, unlike the clock's, which is told to
        // start full.
        c.boosterLifeFillbar = Ui.Bar(power, "Booster Bar", position: new Vector2(40f, -4f), size: new Vector2(240f, 14f), Booster);
        Ui.Label(power, "Magnet Caption", "MAGNET", position: new Vector2(-140f, -30f), size: new Vector2(90f, 26f), fontSize: 18, Palette.TextMuted, bold: true);
        c.magnetLifeFillbar = Ui.Bar(power, "Magnet Bar", position: new Vector2(40f, -30f), size: new Vector2(240f, 14f), Magnet);
    }

    /// <summary>Lane buttons at the lower left, raised clear of the banner strip, and the fire button at the right.</summary>
    private static void Buttons(Transform hud, GameplayController c)
    {
        // The last argument is the name under which the button reports to the input code. The key
        // names are only printed on it.
        Hold(hud, "LEFT", "<", KeyLabels.Join(LeftKeys), new Vector2(-540f, -245f), InputManager.LeftButton);
        Hold(hud, "RIGHT", ">", KeyLabels.Join(RightKeys), new Vector2(-400f, -245f), InputManager.RightButton);
        Hold(hud, "FIRE", "FIRE", ControlScheme.Punch.KeyLabel, new Vector2(560f, -150f), VirtualNames.Fire);
    }

    /// <summary>
    /// Used for the labels alone. Changing these lists changes what the buttons say, not which keys
    /// steer.
    /// </summary>
    private static readonly KeyCode[] LeftKeys = { KeyCode.A, KeyCode.LeftArrow };
    private static readonly KeyCode[] RightKeys = { KeyCode.D, KeyCode.RightArrow };

    /// <summary>
    /// Makes a button without a click action. TouchButton reports it as a virtual button instead,
    /// which suits controls that can be held down.
    /// </summary>
    private static void Hold(Transform hud, string name, string caption, string keys, Vector2 position, string virtualButton)
    {
        var size = new Vector2(120f, 110f);
        var button = Ui.Pin(Ui.Button(hud, name, caption, position: position, size: size, Palette.Panel.WithAlpha(0.8f), fontSize: 40));
        button.gameObject.AddComponent<TouchButton>().buttonName = virtualButton;
        // The label's middle is 14 above the button's lower edge: -55 + 14 = -41. With a height of
        // 20 it keeps 4 units clear of the edge.
        Ui.Label(button.transform, "Keys", keys, position: new Vector2(0f, -size.Y / 2f + 14f), size: new Vector2(size.X, 20f), fontSize: 14,
            Palette.TextLight.WithAlpha(0.8f), bold: true);
    }

    /// <summary>
    /// The common frame of the pause and result screens: a full-screen overlay with a titled card
    /// in the middle. It returns the overlay, which is what the controller switches on and off, and
    /// gives the card through the out parameter for the caller to fill. Without a size it uses
    /// CardSize.
    /// </summary>
    private static GameObject Card(Transform panels, string name, string title, Color titleColor, out Transform card, Vector2? size = null)
    {
        var panel = Ui.Screen(panels, name, Palette.Overlay);
        var cardSize = size ?? CardSize;
        card = Ui.Card(panel.transform, "Card", position: Vector2.Zero, size: cardSize, Palette.Panel).transform;
        // The title keeps 60 below the upper edge on any card: at 210 on the tall one, at 120 on
        // the short one.
        Ui.Label(card, "Title", title, position: new Vector2(0f, cardSize.Y * 0.5f - 60f), size: new Vector2(600f, 70f), fontSize: 48, titleColor, bold: true);
        // Hidden before the caller adds the contents, so components put on the card afterwards do
        // not wake until it is first shown.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// These buttons get no keyboard shortcuts, unlike those of the result cards.
    /// </summary>
    private static GameObject Pause(Transform panels, GameplayController c)
    {
        var panel = Card(panels, "Pause", "PAUSED", Palette.TextLight, out var card);
        Ui.Button(card, "Resume", "RESUME", position: new Vector2(0f, 80f), size: ButtonSize, Palette.Go, c.ResumeGame);
        Ui.Button(card, "Retry", "RETRY", position: new Vector2(0f, -10f), size: ButtonSize, Palette.PanelLight, c.RestartGame);
        Ui.Button(card, "Menu", "MAIN MENU", position: new Vector2(0f, -100f), size: ButtonSize, Palette.PanelLight, c.ExitGame);
        Ui.Label(card, "Controls", Controls, position: new Vector2(0f, -200f), size: new Vector2(600f, 70f), fontSize: 18, Palette.TextMuted);
        return panel;
    }

    /// <summary>
    /// Shown when the hits are used up. The coin label goes into EndCoin, so the controller can
    /// fill in the amount when the run ends.
    /// </summary>
    private static GameObject Failed(Transform panels, GameplayController c)
    {
        var panel = Card(panels, "Failed", "WRECKED", Palette.Danger, out var card, ShortCard);
        Ui.Label(card, "Reason", "Too many crashes into traffic", position: new Vector2(0f, 70f), size: new Vector2(600f, 44f), fontSize: 28);
        Reached(card, 30f);
        Ui.Label(card, "Coins Caption", "COINS KEPT", position: new Vector2(-110f, -20f), size: new Vector2(240f, 40f), fontSize: 24, Palette.TextMuted);
        c.EndCoin = Ui.Label(card, "Coins", "0", position: new Vector2(110f, -20f), size: new Vector2(200f, 44f), fontSize: 34, Palette.Coin, bold: true);
        // Several cards use Enter and Escape. They do not clash as long as one card is up at a
        // time, since a shortcut on a hidden card gets no updates.
        Keyed(Ui.Button(card, "Retry", "RETRY", position: new Vector2(-110f, -100f), size: SmallButton, Palette.Go, c.RestartGame), KeyCode.Return);
        Keyed(Ui.Button(card, "Menu", "MENU", position: new Vector2(110f, -100f), size: SmallButton, Palette.PanelLight, c.ExitGame), KeyCode.Escape);
        return panel;
    }

    private static GameObject TimeUp(Transform panels, GameplayController c)
    {
        var panel = Card(panels, "Time Up", "TIME'S UP", Palette.Accent, out var card, ShortCard);
        Ui.Label(card, "Reason", "The clock ran out before the next checkpoint.", position: new Vector2(0f, 70f), size: new Vector2(600f, 40f), fontSize: 26);
        Reached(card, 32f);
        // The 10 seconds are plain text and not read from the controller, so change this line
        // along with the bonus.
        Ui.Label(card, "Hint", "Each green arch adds 10 seconds: dodge the traffic to keep your speed.", position: new Vector2(0f, -16f), size: new Vector2(600f, 56f), fontSize: 20, Palette.TextMuted);
        Keyed(Ui.Button(card, "Retry", "RETRY", position: new Vector2(-110f, -100f), size: SmallButton, Palette.Go, c.RestartGame), KeyCode.Return);
        Keyed(Ui.Button(card, "Menu", "MENU", position: new Vector2(110f, -100f), size: SmallButton, Palette.PanelLight, c.ExitGame), KeyCode.Escape);
        return panel;
    }

    /// <summary>How far the run got, filled in when its card shows.</summary>
    private static void Reached(Transform card, float y)
    {
        // The label starts empty. ReachedText sits on the card itself, so it comes to life
        // together with the panel.
        var label = Ui.Label(card, "Reached", "", position: new Vector2(0f, y), size: new Vector2(600f, 36f), fontSize: 24, Palette.Accent, bold: true);
        card.gameObject.AddComponent<ReachedText>().label = label;
    }

    /// <summary>
    /// Only a large outlined text with no overlay or card behind it, so the road stays visible and
    /// no button is covered by a panel. The label's own object is returned for switching.
    /// </summary>
    private static GameObject Congrats(Transform panels)
    {
        var label = Ui.Label(panels, "Congrates", "WELL DRIVEN!", position: new Vector2(0f, 80f), size: new Vector2(900f, 120f), fontSize: 80, Palette.Accent, bold: true);
        label.outlineWidth = 3f;
        label.gameObject.SetActive(false);
        return label.gameObject;
    }

    private static GameObject Completed(Transform panels, GameplayController c, int level)
    {
        var panel = Card(panels, "Complete", "LEVEL " + level + " COMPLETE", Palette.Go, out var card);
        // The stars start hidden, and the controller gets all three in order from left to right,
        // at -110, 0 and 110, so it can show as many as were earned.
        c.Stars = new GameObject[3];
        for (int i = 0; i < c.Stars.Length; i++)
            c.Stars[i] = Ui.Picture(card, "Star " + (i + 1), position: new Vector2(-110f + 110f * i, 120f), size: new Vector2(84f, 84f), Palette.Accent, SpriteShape.Star, active: false).gameObject;
        // The rows write their value labels straight into the controller's fields through out
        // parameters. They stand 45 apart, just more than the 44 of a label's height.
        Row(card, "Coins", "COINS", 30f, Palette.Coin, out c.totalCoinsTextC);
        Row(card, "Distance", "DISTANCE", -15f, Palette.TextLight, out c.totalDistanceCoveredTextC);
        Row(card, "Enemies", "ENEMY CARS", -60f, Palette.TextLight, out c.VehicleBlastcountCS);
        Keyed(Ui.Button(card, "Next", "NEXT", position: new Vector2(-200f, -190f), size: SmallButton, Palette.Go, c.NextGame), KeyCode.Return);
        // Replay calls RestartGameC here, while the retry buttons on the other cards call
        // RestartGame. Keep the two apart when copying buttons between cards.
        Ui.Button(card, "Replay", "REPLAY", position: new Vector2(0f, -190f), size: SmallButton, Palette.PanelLight, c.RestartGameC);
        Keyed(Ui.Button(card, "Menu", "MENU", position: new Vector2(200f, -190f), size: SmallButton, Palette.PanelLight, c.ExitGame), KeyCode.Escape);
        return panel;
    }

    /// <summary>
    /// One line of the results: the caption on the left and the value on the right, level with each
    /// other. The value shows 0 until the controller sets it.
    /// </summary>
    private static void Row(Transform card, string name, string caption, float y, Color color, out Text? value)
    {
        Ui.Label(card, name + " Caption", caption, position: new Vector2(-110f, y), size: new Vector2(240f, 40f), fontSize: 24, Palette.TextMuted);
        value = Ui.Label(card, name, "0", position: new Vector2(110f, y), size: new Vector2(240f, 44f), fontSize: 32, color, bold: true);
    }

    /// <summary>
    /// Uses the menu background instead of the overlay the cards have, and carries no buttons, so
    /// nothing can be pressed on it while the next scene loads.
    /// </summary>
    private static GameObject Loading(Transform panels)
    {
        var panel = Ui.Screen(panels, "Loading", Palette.MenuBackground);
        Ui.Label(panel.transform, "Message", "LOADING ...", position: Vector2.Zero, size: new Vector2(800f, 80f), fontSize: 48, bold: true);
        panel.SetActive(false);
        return panel;
    }

    // A result card answers the keyboard too: Enter for its green button, Escape for the menu.
    private static void Keyed(Button button, KeyCode key) => button.gameObject.AddComponent<KeyShortcut>().key = key;
}
