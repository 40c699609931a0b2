using RoboShift.Art;
using RoboShift.Core;
using RoboShift.Flow;

namespace RoboShift.Scenes;

/// <summary>The player selection: one character at a time with its stats, prices, colours and the way on.</summary>
public static class PlayerSelectionScene
{
    private sealed record Character(string Name, string Info, Color Body, bool Locked, int Coins, int Gems, float Damage, float Speed, float Stability);

    private static readonly Character[] Roster =
    {
        new("TITAN", "A sturdy all-rounder. Hits hard, drives steady.", Palette.FromHex(0x4FB3F6), false, 0, 0, 0.55f, 0.5f, 0.8f),
        new("BLAZE", "Quick on wheels and quicker with its fists.", Palette.FromHex(0xE8504A), true, 5000, 50, 0.7f, 0.75f, 0.5f),
        new("VOLT", "Turns into a flyer that leaves the rest behind.", Palette.FromHex(0xFFD23F), true, 10000, 100, 0.6f, 0.9f, 0.6f),
        new("NOVA", "The heavy champion. Nothing knocks it over.", Palette.FromHex(0xB47CFF), true, 20000, 200, 0.95f, 0.7f, 0.95f),
    };

    public static void Build(Scene scene)
    {
        MenuServices.Add();
        var canvas = Ui.Canvas("Selection Canvas");
        var root = canvas.transform;
        var selection = canvas.gameObject.AddComponent<Plix_PlayerSelection>();
        selection.PreviousScene = Story.Scenes.MainMenu;
        selection.NextScene = Story.Scenes.LevelSelection;
        var ui = selection.Selection_UI;

        Ui.Screen(root, "Background", Palette.MenuBackground);
        Ui.Picture(root, "Stage", new Vector2(-300f, -175f), new Vector2(600f, 80f), Palette.MenuBackgroundDeep, SpriteShape.Circle);
        Ui.Label(root, "Heading", "CHOOSE YOUR ROBOT", new Vector2(0f, 310f), new Vector2(700f, 60f), 44, Palette.Accent, bold: true);
        ui.availableCashText = Ui.Counter(root, "Coins", new Vector2(-500f, 310f), Palette.Coin, SpriteShape.Circle);
        ui.availableGermsText = Ui.Counter(root, "Germs", new Vector2(500f, 310f), Palette.Germ, SpriteShape.Star);

        selection.Players = new PlayerAttributes[Roster.Length];
        selection.Specs = new PlayerSpecs[Roster.Length];
        for (int i = 0; i < Roster.Length; i++)
        {
            var c = Roster[i];
            var robot = RobotFigure(root, "Robot" + i, c.Body);
            var car = CarFigure(root, "Car" + i, c.Body);
            var customizer = robot.AddComponent<PlayerCustomizer>();
            customizer.Player = i;
            customizer.colors = BodyColors();
            selection.Players[i] = new PlayerAttributes
            {
                Name = c.Name, Info = c.Info, PlayerObject = robot, CarModel = car, Locked = c.Locked, cashPrice = c.Coins, gemsPrice = c.Gems,
            };
            selection.Specs[i] = new PlayerSpecs { Damage = c.Damage, StatSpeed = c.Speed, Stability = c.Stability };
        }

        var info = Ui.Card(root, "InfoCard", new Vector2(330f, 20f), new Vector2(500f, 440f), Palette.Panel).transform;
        ui.nameText = Ui.Label(info, "Name", "", new Vector2(0f, 175f), new Vector2(460f, 60f), 44, Palette.Accent, bold: true);
        ui.InfoText = Ui.Label(info, "Info", "", new Vector2(0f, 110f), new Vector2(460f, 70f), 22, Palette.TextMuted);
        ui.DamageFill = StatRow(info, "Damage", 40f);
        ui.SpeedFill = StatRow(info, "Speed", -10f);
        ui.StabilityFill = StatRow(info, "Stability", -60f);
        for (int k = 0; k < Palette.BodyColors.Length; k++)
        {
            int index = k;
            var swatch = Ui.Button(info, "Color" + k, "", new Vector2(-175f + 70f * k, -130f), new Vector2(54f, 54f), Palette.BodyColors[k], () => selection.SetColor(index));
            swatch.gameObject.GetComponent<Image>()!.sprite = new Sprite("Swatch", SpriteShape.Circle);
        }
        ui.lockedIndicator = Ui.Label(info, "Locked", "LOCKED", new Vector2(0f, -185f), new Vector2(300f, 50f), 30, Palette.Danger, bold: true).gameObject;

        ui.PrevBtn = Ui.Button(root, "Previous", "<", new Vector2(-570f, 20f), new Vector2(90f, 120f), Palette.PanelLight, selection.Previous, 56).gameObject;
        ui.NextBtn = Ui.Button(root, "Next", ">", new Vector2(-30f, 20f), new Vector2(90f, 120f), Palette.PanelLight, selection.Next, 56).gameObject;
        Ui.Button(root, "Back", "BACK", new Vector2(-520f, -300f), new Vector2(180f, 64f), Palette.PanelLight, selection.BackBtn, 26);
        ui.PlayLevelsBtn = Ui.Button(root, "PlayLevels", "PLAY", new Vector2(430f, -290f), new Vector2(280f, 90f), Palette.Go, selection.PlayLevels, 44).gameObject;

        var buy = Ui.Button(root, "Buy", "UNLOCK", new Vector2(430f, -290f), new Vector2(280f, 90f), Palette.Accent, null, 40, Palette.TextDark);
        var buyPanel = Ui.Screen(root, "BuyPanel", Palette.Overlay, active: false);
        var notEnough = Ui.Screen(root, "NotEnough", Palette.Overlay, active: false);
        buy.onClick.AddListener(() => buyPanel.SetActive(true));
        ui.buyPanel = buyPanel;
        ui.buyBtn = buy.gameObject;
        var b = Ui.Card(buyPanel.transform, "Card", Vector2.Zero, new Vector2(600f, 340f), Palette.Panel).transform;
        Ui.Label(b, "Heading", "UNLOCK THIS ROBOT", new Vector2(0f, 110f), new Vector2(560f, 60f), 36, bold: true);
        ui.buyPriceText = Ui.Label(b, "CoinPrice", "", new Vector2(-140f, 30f), new Vector2(240f, 50f), 32, Palette.Coin, bold: true);
        ui.gemsPriceText = Ui.Label(b, "GemPrice", "", new Vector2(140f, 30f), new Vector2(240f, 50f), 32, Palette.Germ, bold: true);
        Ui.Button(b, "BuyCoins", "WITH COINS", new Vector2(-140f, -50f), new Vector2(240f, 64f), Palette.Coin, () => selection.BuyCurrentPlayerWithCashPrice(notEnough), 24, Palette.TextDark);
        Ui.Button(b, "BuyGems", "WITH GEMS", new Vector2(140f, -50f), new Vector2(240f, 64f), Palette.Germ, () => selection.BuyCurrentPlayerWithGems(notEnough), 24, Palette.TextDark);
        Ui.Button(b, "CloseBuy", "LATER", new Vector2(0f, -130f), new Vector2(200f, 56f), Palette.PanelLight, () => buyPanel.SetActive(false), 24);
        var n = Ui.Card(notEnough.transform, "Card", Vector2.Zero, new Vector2(520f, 260f), Palette.Panel).transform;
        Ui.Label(n, "Message", "NOT ENOUGH TO BUY", new Vector2(0f, 50f), new Vector2(480f, 60f), 34, Palette.Danger, bold: true);
        Ui.Button(n, "Ok", "OK", new Vector2(0f, -60f), new Vector2(200f, 64f), Palette.Go, () => notEnough.SetActive(false), 28);
        var confetti = new GameObject("Confetti");
        ui.confetti = confetti.AddComponent<ParticleSystem>();

        var loading = Ui.Screen(root, "LoadingScreen", Palette.MenuBackgroundDeep, active: false);
        Ui.Label(loading.transform, "Text", "LOADING", new Vector2(0f, 40f), new Vector2(500f, 60f), 40, Palette.Accent, bold: true);
        ui.FillBar = Ui.Bar(loading.transform, "FillBar", new Vector2(0f, -40f), new Vector2(560f, 22f), Palette.Accent);
        ui.LoadingScreen = loading;
    }

    private static BodyColor[] BodyColors()
    {
        var colors = new BodyColor[Palette.BodyColors.Length];
        for (int k = 0; k < colors.Length; k++) colors[k] = new BodyColor { color = Palette.BodyColors[k], germsPrice = k == 0 ? 0 : 5 * k, isLocked = k > 0 };
        return colors;
    }

    private static Image StatRow(Transform parent, string name, float y)
    {
        Ui.Label(parent, name + "Label", name.ToUpperInvariant(), new Vector2(-150f, y), new Vector2(150f, 40f), 22, Palette.TextMuted, TextAnchor.MiddleLeft);
        return Ui.Bar(parent, name + "Fill", new Vector2(70f, y), new Vector2(280f, 18f), Palette.Accent);
    }

    /// <summary>The character's car under the robot: a body, a cabin and two wheels.</summary>
    private static GameObject CarFigure(Transform root, string name, Color body)
    {
        var car = Ui.Box(root, name, new Vector2(-190f, -115f), new Vector2(200f, 90f));
        var c = car.transform;
        Ui.Picture(c, "Cabin", new Vector2(5f, 22f), new Vector2(100f, 40f), body * 0.65f);
        Ui.Picture(c, "Window", new Vector2(5f, 24f), new Vector2(80f, 24f), Palette.Germ.WithAlpha(0.8f));
        Ui.Picture(c, "Body", new Vector2(0f, -8f), new Vector2(200f, 44f), body * 0.85f);
        Ui.Picture(c, "WheelBack", new Vector2(-60f, -32f), new Vector2(46f, 46f), Palette.MenuBackgroundDeep, SpriteShape.Circle);
        Ui.Picture(c, "WheelFront", new Vector2(60f, -32f), new Vector2(46f, 46f), Palette.MenuBackgroundDeep, SpriteShape.Circle);
        car.SetActive(false);
        return car;
    }

    /// <summary>A flat robot: head, eye visor, body, arms and legs in the character's colour.</summary>
    private static GameObject RobotFigure(Transform root, string name, Color body)
    {
        var figure = Ui.Box(root, name, new Vector2(-420f, 40f), new Vector2(300f, 360f));
        var f = figure.transform;
        Ui.Picture(f, "Head", new Vector2(0f, 120f), new Vector2(110f, 90f), body);
        Ui.Picture(f, "Visor", new Vector2(0f, 125f), new Vector2(80f, 26f), Palette.Germ);
        Ui.Picture(f, "Body", new Vector2(0f, 10f), new Vector2(150f, 120f), body);
        Ui.Picture(f, "Core", new Vector2(0f, 15f), new Vector2(40f, 40f), Palette.Accent, SpriteShape.Circle);
        Ui.Picture(f, "ArmLeft", new Vector2(-100f, 10f), new Vector2(36f, 120f), body * 0.85f);
        Ui.Picture(f, "ArmRight", new Vector2(100f, 10f), new Vector2(36f, 120f), body * 0.85f);
        Ui.Picture(f, "LegLeft", new Vector2(-40f, -110f), new Vector2(44f, 100f), body * 0.7f);
        Ui.Picture(f, "LegRight", new Vector2(40f, -110f), new Vector2(44f, 100f), body * 0.7f);
        figure.SetActive(false);
        return figure;
    }
}
