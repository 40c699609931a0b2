/*
 * Builds the jet shooter's portrait menu around one Main_Menu_Manager, which receives the sprites,
 * labels and panels and whose methods answer the buttons. Build sets up the stage, the catalogue
 * and the manager's data first, then the main screen, and then the panels that open over it.
 * MainScreen lays the rows out in 720 by 1280 canvas units from the centre and pins them to the
 * top or bottom edge, so that the middle is left to the jet on its turntable.
 */
using RoboShift.Art;
using RoboShift.Art.Jet;
using RoboShift.Components;
using RoboShift.Modes.Jetshooter;
using RoboShift.Modes.Jetshooter.ShopUpgradeSystem;
using RoboShift.Scenes.Jet;

namespace RoboShift.Scenes;

/// <summary>
/// "MAin_MenuJET": the jet shooter's portrait menu. The flown jet turns on its pedestal over the buttons;
/// the level panel, the hangar, the pilot panel, settings and the daily calendar open over it.
/// </summary>
public static class JetMenuScene
{
    public const string MoreGamesAddress = MainMenuScene.MoreGamesAddress;
    public const string LikeGameAddress = MainMenuScene.RateAddress;

    /// <summary>
    /// The number of colours sets the number of pilot portraits, and a portrait's index is its
    /// place in this list, so reordering it changes the colour shown for a given index.
    /// </summary>
    private static readonly Color[] PilotColors =
    [
        Color.FromHex(0x4FB3F6), Color.FromHex(0xE8504A), Color.FromHex(0x3CC46A), Color.FromHex(0xB47CFF),
    ];

    // The top and bottom rows keep clear of the banner strips along the edges.
    public static void Build(Scene scene)
    {
        Screen.orientation = ScreenOrientation.Portrait;
        MenuServices.Add();
        var turntable = JetHangarStage.Build();
        // The catalogue fills a fresh record before the menu reads it.
        new GameObject("JetCatalogue").AddComponent<ShopUI>().shopData = JetCatalogue.Create();
        var canvas = JetUi.Canvas("Jet Menu Canvas");
        var root = canvas.transform;
        var menu = canvas.gameObject.AddComponent<Main_Menu_Manager>();
        menu.turntable = turntable;
        menu.musicAudioMixer = GameAudioMixer.Mixer;
        menu.SoundAudioMixer = GameAudioMixer.Mixer;
        menu.MoreGamesAddress = MoreGamesAddress;
        menu.LikeGameAddress = LikeGameAddress;
        menu.jetSprite = new Sprite[JetModels.Count];
        // The sprite index is the model index in JetModels.Paints, so a button disc has the same
        // paint as the jet of that number.
        for (int i = 0; i < JetModels.Count; i++) menu.jetSprite[i] = JetUi.Disc("Jet" + i, JetModels.Paints[i]);
        menu.playersprite = new Sprite[PilotColors.Length];
        for (int i = 0; i < PilotColors.Length; i++) menu.playersprite[i] = JetUi.Disc("Pilot" + i, PilotColors[i]);

        // The sprite arrays must be filled by now, since MainScreen reads playersprite[0]. The
        // panels follow it because later children of a canvas draw over earlier ones.
        MainScreen(root, menu);
        JetMenuHangar.Build(root, menu, menu.jetSprite);
        JetMenuPanels.Levels(root, menu);
        JetMenuPanels.Settings(root, menu);
        JetMenuPanels.Pilot(root, menu, menu.playersprite);
        // The calendar is laid out for a wide screen: on a canvas of its own it fits the column's width and
        // covers the menu, at a smaller scale.
        var daily = Ui.Canvas("Jet Daily Canvas", sortingOrder: 2);
        // The first argument is the menu's own canvas object and the second the separate daily
        // canvas, whose sorting order of 2 lifts it above the menu's default of 0.
        menu.dailyRewards = DailyRewardsPanel.Build(canvas.gameObject, daily.transform);
        menu.Reward_panel = menu.dailyRewards.dailyRewardsPanel;
        JetMenuPanels.NoAdNotice(root, menu);
        JetMenuPanels.Loading(root, menu);
    }

    private static void MainScreen(Transform root, Main_Menu_Manager menu)
    {
        // Positions are given from the centre and then re-anchored by JetUi.Top: y 545 becomes 545
        // - 640 = -95, so the row stays 95 units below the top edge on a taller or shorter view.
        JetUi.Top(Ui.Button(root, "Back", "BACK", position: new Vector2(-250f, 545f), size: new Vector2(180f, 70f), Palette.PanelLight, menu.Switchtomainmenu, fontSize: 28));
        // Counter returns only the amount label, so pinning its result would move the number
        // without its pill. The surrounding box is pinned instead, and the counter sits at its
        // centre.
        menu.cointext = JetUi.Counter(JetUi.Top(Ui.Box(root, "CoinsRow", position: new Vector2(30f, 545f), size: new Vector2(220f, 56f)).transform), "Coins", Vector2.Zero);
        JetUi.Top(Ui.Button(root, "Settings", "SETTINGS", position: new Vector2(265f, 545f), size: new Vector2(170f, 70f), Palette.PanelLight, menu.settingButton, fontSize: 22));
        var title = JetUi.Top(Ui.Label(root, "Title", "JET SHOOTER", position: new Vector2(0f, 445f), size: new Vector2(700f, 110f), fontSize: 84, Palette.Accent, bold: true));
        title.outlineColor = Palette.AccentDark;
        title.outlineWidth = 2f;
        var pilot = JetUi.Top(Ui.Card(root, "PilotCard", position: new Vector2(0f, 350f), size: new Vector2(520f, 84f), Palette.Panel.WithAlpha(0.9f)).transform);
        // An image's colour multiplies its sprite, so white lets the pilot disc assigned next show
        // in its own colour.
        menu.playermenubackimage = Ui.Picture(pilot, "PilotPortrait", position: new Vector2(-210f, 0f), size: new Vector2(64f, 64f), Color.white, SpriteShape.Circle);
        menu.playermenubackimage.sprite = menu.playersprite[0];
        Ui.Label(pilot, "PilotCaption", "PILOT", position: new Vector2(-90f, 18f), size: new Vector2(160f, 30f), fontSize: 20, Palette.TextMuted, bold: true);
        menu.pilotnametext = Ui.Label(pilot, "PilotName", "", position: new Vector2(-20f, -12f), size: new Vector2(300f, 44f), fontSize: 32, alignment: TextAnchor.MiddleLeft, bold: true);
        Ui.Button(pilot, "EditPilot", "EDIT", position: new Vector2(195f, 0f), size: new Vector2(110f, 60f), Palette.Sky, menu.OpenPilotPanel, fontSize: 24);

        // Bottom rows work the same way from the other edge: y -215 becomes -215 + 640 = 425 units
        // above the bottom, and the lowest row at -545 stays 95 above it.
        JetUi.Bottom(Ui.Button(root, "Play", "PLAY", position: new Vector2(0f, -215f), size: new Vector2(460f, 120f), Palette.Go, menu.levelonfun, fontSize: 60));
        JetUi.Bottom(Ui.Button(root, "Hangar", "HANGAR", position: new Vector2(0f, -345f), size: new Vector2(460f, 100f), Palette.Sky, menu.UpgradeJet, fontSize: 44));
        JetUi.Bottom(Ui.Button(root, "Daily", "DAILY", position: new Vector2(-120f, -450f), size: new Vector2(220f, 84f), Palette.PanelLight, menu.DialyRewardfun, fontSize: 30));
        // The button's own caption is left empty because the coin and the amount are separate
        // children, placed side by side.
        var video = JetUi.Bottom(Ui.Button(root, "FreeCoins", "", position: new Vector2(120f, -450f), size: new Vector2(220f, 84f), Palette.Accent, menu.ShowRewardedVideo));
        Icons.Place(video.transform, "Coin", Icons.Coin, new Vector2(-72f, 0f), new Vector2(44f, 44f));
        Ui.Label(video.transform, "Caption", "+500", position: new Vector2(22f, 0f), size: new Vector2(150f, 60f), fontSize: 32, Palette.TextDark, bold: true);
        JetUi.Bottom(Ui.Button(root, "MoreGames", "MORE GAMES", position: new Vector2(-120f, -545f), size: new Vector2(220f, 70f), Palette.PanelLight, menu.moregamesbutton, fontSize: 22));
        JetUi.Bottom(Ui.Button(root, "RateUs", "RATE US", position: new Vector2(120f, -545f), size: new Vector2(220f, 70f), Palette.PanelLight, menu.Likegamebutton, fontSize: 22));
    }
}
