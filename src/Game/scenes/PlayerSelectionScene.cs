/*
 * Builds the whole player selection screen in code: background, one hidden robot and car for each
 * roster entry, the info card, browse and buy buttons, pop-up panels, confetti and loading screen.
 * Build runs from back to front, because later children of the canvas are drawn over earlier ones,
 * and stores the parts that change in the UI fields of one Plix_PlayerSelection component. That
 * component holds the behaviour: the buttons here only call its methods, and the small helper
 * components are given it or the texts they work on. A character's index in Roster ties together
 * its attributes, specs, figures, colours and dot, so these must stay in the same order.
 */
using RoboShift.Components.RenderCheck;
using RoboShift.Components;
using RoboShift.Art;
using RoboShift.Core;
using RoboShift.Flow;

namespace RoboShift.Scenes;

/// <summary>The player selection: one character at a time with its stats, prices, colours and the way on.</summary>
public static class PlayerSelectionScene
{
    /// <summary>
    /// Fixed data for one character. Coins and Gems are two prices for the same unlock, since the
    /// buy panel offers a button for each and the player pays one of them. The three stats are
    /// fractions meant for the bars of the info card, so keep them between 0 and 1.
    /// </summary>
    internal sealed record Character(string Name, string Info, Color Body, bool Locked, int Coins, int Gems, float Damage, float Speed, float Stability);

    /// <summary>
    /// The position in this list is the character's identity: it becomes PlayerCustomizer.Player,
    /// FigureTint.Index and the place in Players and Specs. Moving an entry therefore gives its
    /// index to another character, while adding one at the end only makes the arrays and the row of
    /// dots longer. The first entry is unlocked and costs nothing, so there is a robot to play with
    /// before anything is bought.
    /// </summary>
    internal static readonly Character[] Roster =
    {
        new("TITAN", "A sturdy all-rounder. Hits hard, drives steady.", Palette.FromHex(0x4FB3F6), false, 0, 0, 0.55f, 0.5f, 0.8f),
        new("BLAZE", "Quick on wheels and quicker with its fists.", Palette.FromHex(0xE8504A), true, 5000, 50, 0.7f, 0.75f, 0.5f),
        new("VOLT", "Turns into a flyer that leaves the rest behind.", Palette.FromHex(0xFFD23F), true, 10000, 100, 0.6f, 0.9f, 0.6f),
        new("NOVA", "The heavy champion. Nothing knocks it over.", Palette.FromHex(0xB47CFF), true, 20000, 200, 0.95f, 0.7f, 0.95f),
    };

    /// <summary>
    /// Sets up the screen in one pass and leaves the figures and panels that must wait their turn
    /// inactive. The selection component is added early because the buttons, tints and markers
    /// below all take a reference to it.
    /// </summary>
    public static void Build(Scene scene)
    {
        MenuServices.Add();
        var canvas = Ui.Canvas("Selection Canvas");
        var root = canvas.transform;
        var selection = canvas.gameObject.AddComponent<Plix_PlayerSelection>();
        selection.PreviousScene = Story.Scenes.MainMenu;
        selection.NextScene = Story.Scenes.LevelSelection;
        var ui = selection.Selection_UI;

        // Scenery comes first so that everything else covers it. The glow and the stage share x =
        // -300 with the robots, which puts each robot in the light and over the stage.
        Ui.Screen(root, "Background", Palette.MenuBackground);
        Ui.Picture(root, "Glow", position: new Vector2(-300f, 40f), size: new Vector2(520f, 520f), Palette.PanelLight.WithAlpha(0.3f), SpriteShape.Circle);
        Ui.Picture(root, "Stage", position: new Vector2(-300f, -175f), size: new Vector2(600f, 80f), Palette.MenuBackgroundDeep, SpriteShape.Circle);
        // Under the top banner's strip, between the two counters.
        Ui.Label(root, "Heading", "CHOOSE YOUR ROBOT", position: new Vector2(0f, 255f), size: new Vector2(700f, 56f), fontSize: 40, Palette.Accent, bold: true);
        ui.availableCashText = Ui.Counter(root, "Coins", position: new Vector2(-500f, 310f), Icons.Coin);
        ui.availableGermsText = Ui.Counter(root, "Germs", position: new Vector2(500f, 310f), Icons.Gem);

        // Both arrays take their length from the roster and are filled by the same loop, so
        // Players[i] and Specs[i] describe the same character.
        selection.Players = new PlayerAttributes[Roster.Length];
        selection.Specs = new PlayerSpecs[Roster.Length];
        for (int i = 0; i < Roster.Length; i++)
        {
            var c = Roster[i];
            // The robots are all built at one spot and come back inactive, as do the cars, so
            // nothing overlaps until one is switched on. The out arrays are the pieces that wear
            // the body colour and how dark each one is.
            var robot = RobotFigure(root, "Robot" + i, c.Body, out var parts, out var shades);
            var car = CarFigure(root, "Car" + i, c.Body);
            var customizer = robot.AddComponent<PlayerCustomizer>();
            customizer.Player = i;
            // Index 0 of these colours is the character's own and free; the rest are locked and
            // priced, see BodyColors.
            customizer.colors = BodyColors(c.Body);
            // The tint receives what it takes to repaint the figure: the parts, a brightness for
            // each at the same index, and the body colour they were first drawn in.
            var tint = robot.AddComponent<FigureTint>();
            tint.Selection = selection;
            tint.Index = i;
            tint.Parts = parts;
            tint.Shades = shades;
            tint.Body = c.Body;
            selection.Players[i] = new PlayerAttributes
            {
                Name = c.Name, Info = c.Info, PlayerObject = robot, CarModel = car, Locked = c.Locked, cashPrice = c.Coins, gemsPrice = c.Gems,
            };
            selection.Specs[i] = new PlayerSpecs { Damage = c.Damage, StatSpeed = c.Speed, Stability = c.Stability };
        }
        RosterDots(root, selection);

        var info = Ui.Card(root, "InfoCard", position: new Vector2(330f, -10f), size: new Vector2(500f, 400f), Palette.Panel).transform;
        ui.nameText = Ui.Label(info, "Name", "", position: new Vector2(0f, 160f), size: new Vector2(460f, 56f), fontSize: 42, Palette.Accent, bold: true);
        ui.InfoText = Ui.Label(info, "Info", "", position: new Vector2(0f, 108f), size: new Vector2(460f, 56f), fontSize: 21, Palette.TextMuted);
        // The three rows are 42 units apart (50, 8, -34). Each call returns the bar's image, which
        // is kept in the UI fields so that its fill can follow the character on show.
        ui.DamageFill = StatRow(info, "Damage", 50f);
        ui.SpeedFill = StatRow(info, "Speed", 8f);
        ui.StabilityFill = StatRow(info, "Stability", -34f);
        var marker = info.gameObject.AddComponent<SwatchMarker>();
        marker.Selection = selection;
        // Rings and Swatches are filled side by side, so entry k of both belongs to the same
        // colour button.
        marker.Rings = new Image[Palette.BodyColors.Length];
        marker.Swatches = new Image[Palette.BodyColors.Length];
        for (int k = 0; k < Palette.BodyColors.Length; k++)
        {
            // The click handler needs its own copy of the counter. A lambda that captured k would
            // see the one variable the whole loop shares, and every swatch would then pass its
            // final value, one past the last colour.
            int index = k;
            // The ring is made before its swatch and is 60 wide against 48, so 6 units of it show
            // all round. Centres lie 70 apart from x = -175: k = 2 gives -35 and k = 5 gives 175,
            // still inside the card's half width of 250.
            marker.Rings[k] = Ui.Picture(info, "SwatchRing" + k, position: new Vector2(-175f + 70f * k, -100f), size: new Vector2(60f, 60f), Palette.MenuBackgroundDeep, SpriteShape.Circle);
            var swatch = Ui.Button(info, "Color" + k, "", position: new Vector2(-175f + 70f * k, -100f), size: new Vector2(48f, 48f), Palette.BodyColors[k], () => selection.SetColor(index));
            marker.Swatches[k] = swatch.gameObject.GetComponent<Image>()!;
            // Replaces the button's own sprite so that the swatch is round and fits inside its
            // ring.
            marker.Swatches[k].sprite = new Sprite("Swatch", SpriteShape.Circle);
        }
        // The padlock, caption and both prices are children of this box, so switching one object
        // shows or hides the lot. It just fits under the colours: the rings end at y = -130 and
        // the box begins at -132.
        var locked = Ui.Box(info, "Locked", position: new Vector2(0f, -160f), size: new Vector2(460f, 56f));
        ui.lockedIndicator = locked;
        var l = locked.transform;
        Icons.Padlock(l, "Padlock", position: new Vector2(-190f, 0f), height: 40f, Palette.Danger);
        Ui.Label(l, "Caption", "LOCKED", position: new Vector2(-105f, 0f), size: new Vector2(120f, 44f), fontSize: 26, Palette.Danger, TextAnchor.MiddleLeft, bold: true);
        Icons.Place(l, "CoinIcon", Icons.Coin, position: new Vector2(10f, 0f), size: new Vector2(32f, 32f));
        var coinPrice = Ui.Label(l, "CoinPrice", "", position: new Vector2(75f, 0f), size: new Vector2(100f, 44f), fontSize: 24, Palette.Coin, TextAnchor.MiddleLeft, bold: true);
        Icons.Place(l, "GemIcon", Icons.Gem, position: new Vector2(150f, 0f), size: new Vector2(32f, 32f));
        var gemPrice = Ui.Label(l, "GemPrice", "", position: new Vector2(205f, 0f), size: new Vector2(80f, 44f), fontSize: 24, Palette.Germ, TextAnchor.MiddleLeft, bold: true);

        // A dim arrow stays where a browse button hides at either end of the list.
        ArrowSlot(root, "PreviousSlot", "<", new Vector2(-570f, 40f));
        // Both slots are made before the real buttons and at the same positions, so a visible
        // button covers its slot completely. If a button moves, its slot has to move with it.
        ArrowSlot(root, "NextSlot", ">", new Vector2(-30f, 40f));
        ui.PrevBtn = Ui.Button(root, "Previous", "<", position: new Vector2(-570f, 40f), size: new Vector2(84f, 120f), Palette.Sky, selection.Previous, fontSize: 56).gameObject;
        ui.NextBtn = Ui.Button(root, "Next", ">", position: new Vector2(-30f, 40f), size: new Vector2(84f, 120f), Palette.Sky, selection.Next, fontSize: 56).gameObject;
        var back = Ui.Pin(Ui.Button(root, "Back", "BACK", position: new Vector2(-520f, -262f), size: new Vector2(180f, 64f), Palette.PanelLight, selection.BackBtn, fontSize: 26));
        ui.PlayLevelsBtn = Ui.Pin(Ui.Button(root, "PlayLevels", "PLAY", position: new Vector2(430f, -275f), size: new Vector2(280f, 90f), Palette.Go, selection.PlayLevels, fontSize: 44)).gameObject;
        // On keys: the arrows browse and Enter plays (each only while its button is up).
        ui.PrevBtn.AddComponent<KeyShortcut>().key = KeyCode.LeftArrow;
        ui.NextBtn.AddComponent<KeyShortcut>().key = KeyCode.RightArrow;
        ui.PlayLevelsBtn.AddComponent<KeyShortcut>().key = KeyCode.Return;

        // UNLOCK has exactly the place and size of PLAY, so only one of the two should be up at a
        // time. It gets no click action yet, because the panel it opens is created after it.
        var buy = Ui.Pin(Ui.Button(root, "Buy", "UNLOCK", position: new Vector2(430f, -275f), size: new Vector2(280f, 90f), Palette.Accent, null, fontSize: 40, Palette.TextDark));
        // Both panels come after the buttons so that their overlay covers them, and the message
        // comes after the buy panel so that it can appear on top of it while that panel is still
        // open.
        var buyPanel = Ui.Screen(root, "BuyPanel", Palette.Overlay, active: false);
        var notEnough = Ui.Screen(root, "NotEnough", Palette.Overlay, active: false);
        buy.onClick.AddListener(() => buyPanel.SetActive(true));
        ui.buyPanel = buyPanel;
        ui.buyBtn = buy.gameObject;
        var b = Ui.Card(buyPanel.transform, "Card", position: Vector2.Zero, size: new Vector2(620f, 380f), Palette.Panel).transform;
        Icons.Padlock(b, "Padlock", position: new Vector2(0f, 130f), height: 56f, Palette.Accent);
        Ui.Label(b, "Heading", "UNLOCK THIS ROBOT", position: new Vector2(0f, 68f), size: new Vector2(560f, 50f), fontSize: 34, bold: true);
        Ui.Label(b, "Choice", "Pay with coins or with gems", position: new Vector2(0f, 28f), size: new Vector2(560f, 36f), fontSize: 22, Palette.TextMuted);
        // Each pay button hands the message panel to the purchase call, so the selection can reach
        // it without keeping a field for it. The button's own caption is empty; an icon and a
        // price label laid on it take its place.
        var withCoins = Ui.Button(b, "BuyCoins", "", position: new Vector2(-145f, -50f), size: new Vector2(250f, 80f), Palette.Coin, () => selection.BuyCurrentPlayerWithCashPrice(notEnough), fontSize: 24, Palette.TextDark);
        Icons.Place(withCoins.transform, "Icon", Icons.Coin, position: new Vector2(-78f, 0f), size: new Vector2(44f, 44f));
        ui.buyPriceText = Ui.Label(withCoins.transform, "Price", "", position: new Vector2(25f, 0f), size: new Vector2(160f, 56f), fontSize: 32, Palette.TextDark, bold: true);
        var withGems = Ui.Button(b, "BuyGems", "", position: new Vector2(145f, -50f), size: new Vector2(250f, 80f), Palette.Germ, () => selection.BuyCurrentPlayerWithGems(notEnough), fontSize: 24, Palette.TextDark);
        Icons.Place(withGems.transform, "Icon", Icons.Gem, position: new Vector2(-78f, 0f), size: new Vector2(44f, 44f));
        ui.gemsPriceText = Ui.Label(withGems.transform, "Price", "", position: new Vector2(25f, 0f), size: new Vector2(160f, 56f), fontSize: 32, Palette.TextDark, bold: true);
        var later = Ui.Button(b, "CloseBuy", "LATER", position: new Vector2(0f, -145f), size: new Vector2(200f, 56f), Palette.PanelLight, () => buyPanel.SetActive(false), fontSize: 24);
        // The prices appear twice, on the pay buttons and in the locked row, but the UI fields
        // hold only the button texts. Two mirrors, one for coins and one for gems, link those to
        // the labels of the row. Reusing the variable is harmless, since AddComponent makes a new
        // component each time.
        var mirror = locked.AddComponent<TextMirror>();
        mirror.Source = ui.buyPriceText;
        mirror.Target = coinPrice;
        mirror = locked.AddComponent<TextMirror>();
        mirror.Source = ui.gemsPriceText;
        mirror.Target = gemPrice;

        var n = Ui.Card(notEnough.transform, "Card", position: Vector2.Zero, size: new Vector2(560f, 300f), Palette.Panel).transform;
        Icons.Place(n, "CoinIcon", Icons.Coin, position: new Vector2(-30f, 95f), size: new Vector2(56f, 56f));
        Icons.Place(n, "GemIcon", Icons.Gem, position: new Vector2(30f, 95f), size: new Vector2(56f, 56f));
        Ui.Label(n, "Message", "NOT ENOUGH TO BUY", position: new Vector2(0f, 30f), size: new Vector2(520f, 50f), fontSize: 34, Palette.Danger, bold: true);
        Ui.Label(n, "Hint", "Spin the wheel or claim daily rewards to earn more.", position: new Vector2(0f, -15f), size: new Vector2(520f, 36f), fontSize: 20, Palette.TextMuted);
        var ok = Ui.Button(n, "Ok", "OK", position: new Vector2(0f, -90f), size: new Vector2(200f, 64f), Palette.Go, () => notEnough.SetActive(false), fontSize: 28);
        ok.gameObject.AddComponent<KeyShortcut>().key = KeyCode.Return;

        var confetti = new GameObject("Confetti");
        ui.confetti = confetti.AddComponent<ParticleSystem>();
        // With both switches off the particles wait for an explicit Play and then run once,
        // instead of bursting when the screen opens.
        ui.confetti.playOnAwake = false;
        ui.confetti.loop = false;
        // The particle system is an object outside the canvas, so this layer, as large as the
        // reference screen, is given it as its source. It lies above the cards and below the
        // loading screen made next.
        var burst = Ui.Box(root, "ConfettiLayer", position: Vector2.Zero, size: Ui.Reference).AddComponent<ConfettiBurst>();
        burst.Source = ui.confetti;

        // Created as the last full screen so that it covers everything else, including an open
        // panel.
        var loading = Ui.Screen(root, "LoadingScreen", Palette.MenuBackgroundDeep, active: false);
        Ui.Label(loading.transform, "Text", "LOADING", position: new Vector2(0f, 40f), size: new Vector2(500f, 60f), fontSize: 40, Palette.Accent, bold: true);
        ui.FillBar = Ui.Bar(loading.transform, "FillBar", position: new Vector2(0f, -40f), size: new Vector2(560f, 22f), Palette.Accent);
        ui.LoadingScreen = loading;
        LoadingBackButton.Add(loading, backTo: SceneNames.PlayerSelection);

        // Escape closes the open message first, then the buy panel, and only then goes back to the menu.
        var escape = canvas.gameObject.AddComponent<EscapeBack>();
        // Without an open panel, Escape stands for the BACK button. The panels are added from the
        // lowest to the topmost, and the later ones take precedence, so a new pop-up belongs after
        // those it can cover. The loading screen is listed with no button to press.
        escape.fallback = back;
        escape.Add(buyPanel, later);
        escape.Add(notEnough, ok);
        escape.Add(loading, null);
    }

    /// <summary>
    /// Draws a panel-coloured plate with a dim arrow, the same 84 by 120 as the browse buttons. It
    /// has no click action and is never switched off here.
    /// </summary>
    private static void ArrowSlot(Transform root, string name, string arrow, Vector2 at)
    {
        var slot = Ui.Picture(root, name, position: at, size: new Vector2(84f, 120f), Palette.Panel);
        slot.sprite = Ui.Rounded(size: new Vector2(84f, 120f), radius: 25f);
        Ui.Label(slot.transform, "Arrow", arrow, position: Vector2.Zero, size: new Vector2(84f, 120f), fontSize: 56, Palette.PanelLight, bold: true);
    }

    /// <summary>
    /// Makes one dot for each character and hands the row to a component that knows the selection.
    /// </summary>
    private static void RosterDots(Transform root, Plix_PlayerSelection selection)
    {
        var row = Ui.Box(root, "RosterDots", position: new Vector2(-300f, -235f), size: new Vector2(200f, 20f));
        var dots = row.AddComponent<RosterDots>();
        dots.Selection = selection;
        dots.Dots = new Image[Roster.Length];
        for (int i = 0; i < Roster.Length; i++)
        {
            // Centres the row whatever the roster's length: with four entries the offsets are
            // -1.5, -0.5, 0.5 and 1.5, times 36, so x is -54, -18, 18 and 54. The 200 wide row has
            // room for six dots.
            var dot = Ui.Picture(row.transform, "Dot" + i, position: new Vector2((i - (Roster.Length - 1) / 2f) * 36f, 0f), size: new Vector2(14f, 14f), Palette.TextMuted);
            dot.sprite = new Sprite("Dot", SpriteShape.RoundedRectangle, 0.5f);
            dots.Dots[i] = dot;
        }
    }

    /// <summary>The colours offered to one character: its own first (what a saved colour 0 means), then the others of the palette.</summary>
    private static BodyColor[] BodyColors(Color own)
    {
        // Starting with the own colour and skipping it later keeps it from being offered twice.
        // The length limit matches the number of swatches: with a palette of A, B, C, a character
        // of colour B gets B, A, C, while one of colour D gets D, A, B and C is left out.
        var offered = new List<Color> { own };
        foreach (var color in Palette.BodyColors)
            if (offered.Count < Palette.BodyColors.Length && color != own) offered.Add(color);
        var colors = new BodyColor[offered.Count];
        // The price rises by 5 gems a step: 0, 5, 10, 15 and so on. Only the first colour starts
        // unlocked.
        for (int k = 0; k < colors.Length; k++) colors[k] = new BodyColor { color = offered[k], germsPrice = k == 0 ? 0 : 5 * k, isLocked = k > 0 };
        return colors;
    }

    /// <summary>
    /// One name serves three uses: "Damage" gives the objects DamageLabel and DamageFill and the
    /// caption DAMAGE. The invariant upper case keeps the captions the same under every system
    /// language; a Turkish one would otherwise turn the i of "Stability" into a dotted capital.
    /// </summary>
    private static Image StatRow(Transform parent, string name, float y)
    {
        Ui.Label(parent, name + "Label", name.ToUpperInvariant(), position: new Vector2(-150f, y), size: new Vector2(150f, 40f), fontSize: 22, Palette.TextMuted, TextAnchor.MiddleLeft);
        return Ui.Bar(parent, name + "Fill", position: new Vector2(70f, y), size: new Vector2(280f, 18f), Palette.Accent);
    }

    /// <summary>The character's car under the robot: a body, a cabin and two wheels.</summary>
    private static GameObject CarFigure(Transform root, string name, Color body)
    {
        // Stands to the right of the robot's centre, clear of the Next button above it.
        var car = Ui.Box(root, name, position: new Vector2(-110f, -120f), size: new Vector2(200f, 90f));
        var c = car.transform;
        // Drawn before the body, which then covers the cabin's lower edge: the cabin reaches down
        // to y = 2 and the body up to 14. The wheels come last so that they lie over the body.
        Ui.Picture(c, "Cabin", position: new Vector2(5f, 22f), size: new Vector2(100f, 40f), body * 0.65f);
        Ui.Picture(c, "Window", position: new Vector2(5f, 24f), size: new Vector2(80f, 24f), Palette.Germ.WithAlpha(0.8f));
        Ui.Picture(c, "Body", position: new Vector2(0f, -8f), size: new Vector2(200f, 44f), body * 0.85f);
        Ui.Picture(c, "WheelBack", position: new Vector2(-60f, -32f), size: new Vector2(46f, 46f), Palette.MenuBackgroundDeep, SpriteShape.Circle);
        Ui.Picture(c, "WheelFront", position: new Vector2(60f, -32f), size: new Vector2(46f, 46f), Palette.MenuBackgroundDeep, SpriteShape.Circle);
        car.SetActive(false);
        return car;
    }

    /// <summary>A flat robot: head, eye visor, body, arms and legs in the character's colour (the painted parts and their shades come back).</summary>
    private static GameObject RobotFigure(Transform root, string name, Color body, out Image[] parts, out float[] shades)
    {
        var figure = Ui.Box(root, name, position: new Vector2(-300f, 40f), size: new Vector2(300f, 360f));
        var f = figure.transform;
        // The order of these six parts must match the shades below, as the two arrays are read by
        // the same index. The pieces do not touch: the arms begin 82 from the middle and the body
        // ends at 75, which leaves thin gaps like joints.
        parts = new[]
        {
            Ui.Picture(f, "ArmLeft", position: new Vector2(-100f, 10f), size: new Vector2(36f, 120f), body * 0.85f),
            Ui.Picture(f, "ArmRight", position: new Vector2(100f, 10f), size: new Vector2(36f, 120f), body * 0.85f),
            Ui.Picture(f, "LegLeft", position: new Vector2(-40f, -110f), size: new Vector2(44f, 100f), body * 0.7f),
            Ui.Picture(f, "LegRight", position: new Vector2(40f, -110f), size: new Vector2(44f, 100f), body * 0.7f),
            Ui.Picture(f, "Head", position: new Vector2(0f, 120f), size: new Vector2(110f, 90f), body),
            Ui.Picture(f, "Body", position: new Vector2(0f, 10f), size: new Vector2(150f, 120f), body),
        };
        // These repeat the factors used for drawing above, so that repainting with the same body
        // colour gives the same picture. Change both together.
        shades = new[] { 0.85f, 0.85f, 0.7f, 0.7f, 1f, 1f };
        // The visor and the core are left out of the parts, so they keep their colours when the
        // robot is repainted.
        Ui.Picture(f, "Visor", position: new Vector2(0f, 125f), size: new Vector2(80f, 26f), Palette.Germ);
        Ui.Picture(f, "Core", position: new Vector2(0f, 15f), size: new Vector2(40f, 40f), Palette.Accent, SpriteShape.Circle);
        figure.SetActive(false);
        return figure;
    }
}
