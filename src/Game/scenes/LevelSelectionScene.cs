using RoboShift.Art;
using RoboShift.Flow;

namespace RoboShift.Scenes;

/// <summary>
/// The level selection: the mode menu, then the map menu, then the level grid of the chosen mode.
/// Mode buttons also store the sub-mode choice; the jet shooter goes on through the orientation switch.
/// </summary>
public static class LevelSelectionScene
{
    public const string StoryScene = "GamePlay_Robot_football_Car";
    public const float LevelValueBase = 500f;
    public const int StoryLevels = 10;
    public const int EndlessLevels = 10;
    public const int VideosForSecondMap = 3;

    private static readonly Lazy<Prefab> LevelButton = new(() => new Prefab("LevelButton", BuildLevelButton));
    private static readonly Lazy<Sprite> LevelBackground = new(() => Ui.FlatSprite("Level", Palette.PanelLight));

    public static void Build(Scene scene)
    {
        MenuServices.Add();
        var canvas = Ui.Canvas("Levels Canvas");
        var root = canvas.transform;
        var levels = canvas.gameObject.AddComponent<LevelSelection>();
        var modes = canvas.gameObject.AddComponent<FlyingModePrefs>();
        levels.PreviousScene = Story.Scenes.PlayerSelection;
        levels.GameplayName = new[] { StoryScene };
        levels.Locked = true;
        levels.MultipleOfLevel = LevelValueBase;
        levels.SequenceID = (int)Services.PlaceholderName.LevelSelection;
        levels.TotalLevels = StoryLevels;
        levels.PlayableLevels = StoryLevels;
        levels.PlayableLevelsflying = levels.TotalLevelsFlying;
        levels.LevelPrefab = LevelButton.Value;
        levels.selectedImage = Ui.FlatSprite("Selected", Palette.Accent);
        levels.ButtonClick = canvas.gameObject.AddComponent<AudioSource>();
        levels.ButtonClick.playOnAwake = false;
        levels.ButtonClick.clip = Art.Sounds.GameSounds.Shared[Art.Sounds.SoundId.ButtonClick];

        Ui.Screen(root, "Background", Palette.MenuBackground);

        var env = MapMenu(root, levels);
        levels.EnvSelection = env;
        levels.SurvivalLevelSelection = LevelPanel(root, "StoryLevels", "STORY LEVELS", out levels.ParentOfLevels, levels.BackLevelSelction);
        levels.BoxingLevelSelection = LevelPanel(root, "BoxingLevels", "BOXING", out levels.ParentOfLevelsBoxing, null);
        levels.FlyingLevelSelection = LevelPanel(root, "FlyingLevels", "FLYING MISSIONS", out levels.ParentOfLevelsFlying, null);
        levels.jetmodelevels = LevelPanel(root, "EndlessLevels", "ENDLESS RUN", out var endlessGrid, null);
        // On an object that is always active, so its grid is built with the others at the start.
        var endless = Ui.Box(root, "EndlessLevelList", Vector2.Zero, Vector2.Zero).AddComponent<buttongenerator>();
        endless.TotalLevels = EndlessLevels;
        endless.ParentOfLevels = endlessGrid;
        endless.LevelPrefab = LevelButton.Value;
        endless.LevelsPanel = levels.jetmodelevels;
        endless.MultipleOfLevel = LevelValueBase;
        endless.selectedImage = levels.selectedImage;
        endless.ButtonClick = levels.ButtonClick;
        foreach (var panel in new[] { levels.BoxingLevelSelection, levels.FlyingLevelSelection, levels.jetmodelevels })
            BindBackToModes(panel, levels);

        var menu = Ui.Screen(root, "ModeSelection", Palette.MenuBackground);
        levels.ModeSelection = menu;
        var m = menu.transform;
        Ui.Label(m, "Heading", "SELECT MODE", new Vector2(0f, 310f), new Vector2(600f, 60f), 48, Palette.Accent, bold: true);
        ModeButton(m, levels, 0, "StoryMode", "STORY", new Vector2(-400f, 110f), Palette.Go, () => { modes.ModeSelect(1); levels.PressCompaignMode(); env.SetActive(true); });
        ModeButton(m, levels, 1, "BoxingMode", "BOXING", new Vector2(0f, 110f), Palette.Danger, () => { modes.ModeSelect(0); levels.BoxingLevelsButton(); env.SetActive(true); });
        ModeButton(m, levels, 2, "FlyingMode", "FLYING", new Vector2(400f, 110f), Palette.Sky, () => { modes.ModeSelect(3); levels.PressFlyingMode(); env.SetActive(true); });
        ModeButton(m, levels, 3, "EndlessMode", "ENDLESS", new Vector2(-400f, -100f), Palette.Accent, () =>
        {
            modes.ModeSelect(6);
            levels.PressEndlessMode();
            endless.LevelsInit();
            levels.jetmodelevels.SetActive(false);
            env.SetActive(true);
        });
        ModeButton(m, levels, 4, "JetShooterMode", "JET SHOOTER", new Vector2(0f, -100f), Palette.PanelLight, () => { levels.PressjetshooterMode(); modes.ModeSelect(5); });
        Ui.Button(m, "EndlessRace", "ENDLESS RACE", new Vector2(400f, -100f), new Vector2(340f, 150f), Palette.FromHex(0xB47CFF), levels.EndlessModeSelect, 34);
        env.transform.SetAsLastSibling();

        // Over every screen of the scene, under the loading screen.
        levels.availableCashText = Ui.Counter(root, "Coins", new Vector2(-500f, 310f), Palette.Coin, SpriteShape.Circle);
        levels.availableGermsText = Ui.Counter(root, "Germs", new Vector2(500f, 310f), Palette.Germ, SpriteShape.Star);
        Ui.Button(root, "Back", "BACK", new Vector2(-520f, -300f), new Vector2(180f, 64f), Palette.PanelLight, levels.BackBtn, 26);
        Ui.Button(root, "Home", "HOME", new Vector2(-320f, -300f), new Vector2(180f, 64f), Palette.PanelLight, levels.GoToMM, 26);

        var loading = Ui.Screen(root, "LoadingScreen", Palette.MenuBackgroundDeep, active: false);
        Ui.Label(loading.transform, "Text", "LOADING", new Vector2(0f, 40f), new Vector2(500f, 60f), 40, Palette.Accent, bold: true);
        levels.FillBar = Ui.Bar(loading.transform, "FillBar", new Vector2(0f, -40f), new Vector2(560f, 22f), Palette.Accent);
        levels.LoadingScreen = loading;
    }

    /// <summary>A mode button with its lock picture; the jet shooter starts locked and opens with a rewarded video.</summary>
    private static void ModeButton(Transform menu, LevelSelection levels, int index, string name, string caption, Vector2 at, Color color, Action choose)
    {
        var button = Ui.Button(menu, name, caption, at, new Vector2(340f, 150f), color, choose, 34);
        var lockPicture = Ui.Picture(button.transform, "Lock", new Vector2(130f, 45f), new Vector2(44f, 44f), Palette.Locked, SpriteShape.RoundedRectangle);
        bool startsLocked = index == 4;
        lockPicture.gameObject.SetActive(startsLocked);
        button.interactable = !startsLocked;
        levels.ModBtn[index] = button.gameObject;
        levels.LockmodBtn[index] = lockPicture.gameObject;
        if (startsLocked)
            Ui.Button(menu, name + "Unlock", "UNLOCK (VIDEO)", at + new Vector2(0f, -95f), new Vector2(240f, 44f), Palette.Accent, () => levels.modunlock(index), 20, Palette.TextDark);
    }

    private static GameObject MapMenu(Transform root, LevelSelection levels)
    {
        var env = Ui.Screen(root, "EnvSelection", Palette.MenuBackground, active: false);
        var e = env.transform;
        var unlock = env.AddComponent<EnvironmentSelection>();
        Ui.Label(e, "Heading", "SELECT MAP", new Vector2(0f, 310f), new Vector2(600f, 60f), 48, Palette.Accent, bold: true);
        Ui.Button(e, "Map1", "DOWNTOWN", new Vector2(-250f, 40f), new Vector2(380f, 240f), Palette.Sky, () => levels.EnvironmentSelection(1), 36);
        var second = Ui.Button(e, "Map2", "DESERT", new Vector2(250f, 40f), new Vector2(380f, 240f), Palette.Accent, () => levels.EnvironmentSelection(2), 36, Palette.TextDark);
        var lockPicture = Ui.Card(second.transform, "Lock", Vector2.Zero, new Vector2(380f, 240f), Palette.Overlay);
        var count = Ui.Label(lockPicture.transform, "VideoCount", "", new Vector2(0f, 30f), new Vector2(300f, 50f), 32, bold: true);
        Ui.Button(lockPicture.transform, "WatchMapVideo", "WATCH VIDEO", new Vector2(0f, -50f), new Vector2(240f, 56f), Palette.Go, () => unlock.ShowReward(0), 24);
        unlock.TotalVideos = new[] { VideosForSecondMap };
        unlock.VideoCountText = new Text?[] { count };
        unlock.EnvironmentsLock = new GameObject?[] { lockPicture };
        unlock.EnvBtns = new Button?[] { second };
        var noVideo = Ui.Card(e, "NoVideoPanel", new Vector2(0f, -220f), new Vector2(520f, 80f), Palette.Danger, active: false);
        Ui.Label(noVideo.transform, "Text", "NO VIDEO AVAILABLE, TRY LATER", Vector2.Zero, new Vector2(500f, 60f), 26, bold: true);
        unlock.NoVideoPanel = noVideo;
        Ui.Button(e, "MapsBack", "MODES", new Vector2(520f, -300f), new Vector2(180f, 64f), Palette.PanelLight, () =>
        {
            env.SetActive(false);
            levels.ModeSelection?.SetActive(true);
        }, 26);
        return env;
    }

    private static GameObject LevelPanel(Transform root, string name, string heading, out Transform grid, Action? back)
    {
        var panel = Ui.Screen(root, name, Palette.MenuBackground, active: false);
        Ui.Label(panel.transform, "Heading", heading, new Vector2(0f, 310f), new Vector2(600f, 60f), 48, Palette.Accent, bold: true);
        var gridBox = Ui.Box(panel.transform, "Grid", new Vector2(0f, 0f), new Vector2(900f, 540f));
        var layout = gridBox.AddComponent<LevelGridLayout>();
        layout.CellSize = new Vector2(140f, 88f);
        layout.Spacing = new Vector2(22f, 18f);
        grid = gridBox.transform;
        if (back is not null) Ui.Button(panel.transform, "LevelsBack", "MODES", new Vector2(520f, -300f), new Vector2(180f, 64f), Palette.PanelLight, back, 26);
        return panel;
    }

    private static void BindBackToModes(GameObject panel, LevelSelection levels) =>
        Ui.Button(panel.transform, "LevelsBack", "MODES", new Vector2(520f, -300f), new Vector2(180f, 64f), Palette.PanelLight, () =>
        {
            panel.SetActive(false);
            levels.ModeSelection?.SetActive(true);
        }, 26);

    /// <summary>A level button: child 0 the number, child 1 the lock picture, child 2 the level value.</summary>
    private static GameObject BuildLevelButton()
    {
        var button = UIObject.Create("LevelButton");
        button.Rect().sizeDelta = new Vector2(140f, 88f);
        var image = button.AddComponent<Image>();
        image.sprite = LevelBackground.Value;
        button.AddComponent<Button>().targetGraphic = image;
        var number = Ui.Label(button.transform, "Number", "", new Vector2(0f, 10f), new Vector2(130f, 50f), 40, bold: true);
        number.rectTransform.Stretch();
        Ui.Picture(button.transform, "Lock", Vector2.Zero, new Vector2(40f, 40f), Palette.Locked, SpriteShape.RoundedRectangle, active: false);
        Ui.Label(button.transform, "Value", "", new Vector2(0f, -30f), new Vector2(130f, 26f), 18, Palette.Coin);
        return button;
    }
}
