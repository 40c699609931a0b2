/*
 * Builds the screens for choosing a mode, a map and a level, and wires them to one LevelSelection
 * component on the canvas. All screens are made up front as siblings and then shown or hidden, so
 * the order of creation decides what covers what: background, level panels, mode menu, map menu,
 * shared counters and buttons, loading screen. A mode button stores its mode number through
 * FlyingModePrefs, tells LevelSelection which mode was pressed and, for four of the modes, opens
 * the map menu. The endless grid is filled by its own buttongenerator, using the same level button
 * prefab and sprites.
 */
using RoboShift.Components;
using RoboShift.Services;
using RoboShift.Art;
using RoboShift.Flow;

namespace RoboShift.Scenes;

/// <summary>
/// The level selection: the mode menu, then the map menu, then the level grid of the chosen mode.
/// Mode buttons also store the sub-mode choice; the jet shooter goes on through the orientation switch.
/// </summary>
public static class LevelSelectionScene
{
    public const string StoryScene = SceneNames.Story;
    /// <summary>
    /// Value per level for the endless grid only; the story uses StoryLevelValue below.
    /// </summary>
    public const float LevelValueBase = 500f;
    /// <summary>
    /// The story's value per level: its score target per level is a fifth of it (2500 at level 1, a dozen kills
    /// and the pickups on the way), for two to three minutes of fighting at level 1.
    /// </summary>
    public const float StoryLevelValue = 12500f;
    public const int StoryLevels = StoryLevelPlan.Playable;
    public const int EndlessLevels = 10;
    /// <summary>
    /// How many videos open the desert map; it becomes the single entry of TotalVideos in MapMenu.
    /// </summary>
    public const int VideosForSecondMap = 3;

    /// <summary>
    /// Built on first use and then shared, so the LevelSelection grids and the endless grid get the
    /// same prefab.
    /// </summary>
    private static readonly Lazy<Prefab> LevelButton = new(() => new Prefab("LevelButton", BuildLevelButton));
    /// <summary>
    /// The grid cell, the two tile sprites and the level button all take this size, so changing it
    /// here keeps them in step.
    /// </summary>
    private static readonly Vector2 LevelCell = new(150f, 112f);
    /// <summary>
    /// Height of the dark strip that carries the level value; of the cell's 112 units it leaves 78
    /// for the number.
    /// </summary>
    private const float LevelFooter = 34f;
    private const float NoVideoSeconds = 2f;
    /// <summary>
    /// Measured from the mode button's centre. Half of the 340 by 150 button is 170 by 75, so this
    /// lies inside its top right corner.
    /// </summary>
    private static readonly Vector2 LockAt = new(135f, 40f);
    private static readonly Lazy<Sprite> LevelBackground = new(() => Ui.Tile("Level", LevelCell, radius: 20f, Palette.PanelLight, Palette.MenuBackgroundDeep, LevelFooter));
    private static readonly Lazy<Sprite> LevelSelected = new(() => Ui.Tile("Selected", LevelCell, radius: 20f, Palette.Accent, Palette.MenuBackgroundDeep, LevelFooter));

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
        levels.MultipleOfLevel = StoryLevelValue;
        levels.SequenceID = (int)Services.PlaceholderName.LevelSelection;
        // The total and the playable count come from one constant, so a change to the story plan
        // moves both.
        levels.TotalLevels = StoryLevels;
        levels.PlayableLevels = StoryLevels;
        // The flying total is not set here: it is the component's own value, copied so that both
        // counts agree.
        levels.PlayableLevelsflying = levels.TotalLevelsFlying;
        levels.LevelPrefab = LevelButton.Value;
        levels.selectedImage = LevelSelected.Value;
        levels.ButtonClick = canvas.gameObject.AddComponent<AudioSource>();
        // Switched off so that the click sounds on request and not when the scene opens.
        levels.ButtonClick.playOnAwake = false;
        levels.ButtonClick.clip = Art.Sounds.GameSounds.Shared[Art.Sounds.SoundId.ButtonClick];

        Ui.Screen(root, "Background", Palette.MenuBackground);

        // Built before the mode menu because the mode buttons' actions capture env; it is moved
        // above that menu further down.
        var env = MapMenu(root, levels);
        levels.EnvSelection = env;
        // The story panel gets LevelSelection's own back method. The other three pass null, since
        // their back action has to hide a panel that exists only once LevelPanel has returned;
        // BindBackToModes adds it then.
        levels.SurvivalLevelSelection = LevelPanel(root, "StoryLevels", "STORY LEVELS", out levels.ParentOfLevels, levels.BackLevelSelction);
        levels.BoxingLevelSelection = LevelPanel(root, "BoxingLevels", "BOXING", out levels.ParentOfLevelsBoxing, null);
        // Five rows of five: a little smaller, so the heading and the bottom buttons stay clear of them.
        levels.ParentOfLevelsBoxing.localScale = new Vector3(0.68f, 0.68f, 1f);
        // At full size five rows take 5 × 112 + 4 × 24 = 656 units; at 0.68 that is about 446.
        // Centred on y 5 they reach from about 228 to -218, between the heading's lower edge at
        // 240 and the bottom buttons' top at -230.
        levels.ParentOfLevelsBoxing.gameObject.Rect().anchoredPosition = new Vector2(0f, 5f);
        levels.FlyingLevelSelection = LevelPanel(root, "FlyingLevels", "FLYING MISSIONS", out levels.ParentOfLevelsFlying, null);
        // Despite the field's name, jetmodelevels holds the endless run's levels; the jet shooter
        // has no level panel in this scene.
        levels.jetmodelevels = LevelPanel(root, "EndlessLevels", "ENDLESS RUN", out var endlessGrid, null);
        // On an object that is always active, so its grid is built with the others at the start.
        var endless = Ui.Box(root, "EndlessLevelList", position: Vector2.Zero, size: Vector2.Zero).AddComponent<buttongenerator>();
        endless.TotalLevels = EndlessLevels;
        endless.ParentOfLevels = endlessGrid;
        endless.LevelPrefab = LevelButton.Value;
        endless.LevelsPanel = levels.jetmodelevels;
        endless.MultipleOfLevel = LevelValueBase;
        endless.selectedImage = levels.selectedImage;
        endless.ButtonClick = levels.ButtonClick;
        // The story panel is left out because it already has its back button; adding it here would
        // put a second one on the same spot.
        foreach (var panel in new[] { levels.BoxingLevelSelection, levels.FlyingLevelSelection, levels.jetmodelevels })
            BindBackToModes(panel, levels);

        var menu = Ui.Screen(root, "ModeSelection", Palette.MenuBackground);
        levels.ModeSelection = menu;
        var m = menu.transform;
        // Headings sit below the top banner strip (the top 50 units of the middle).
        Ui.Label(m, "Heading", "SELECT MODE", position: new Vector2(0f, 270f), size: new Vector2(600f, 60f), fontSize: 48, Palette.Accent, bold: true);
        // Two numberings meet here. The first number is the button's slot in ModBtn, LockmodBtn
        // and ModeSubtitles, while ModeSelect takes the stored mode number: slots 0 to 4 store 1,
        // 0, 3, 6 and 5. Keep them apart when adding a mode.
        ModeButton(m, levels, 0, "StoryMode", "STORY", new Vector2(-400f, 135f), Palette.Go, () => { modes.ModeSelect(1); levels.PressCompaignMode(); env.SetActive(true); });
        ModeButton(m, levels, 1, "BoxingMode", "BOXING", new Vector2(0f, 135f), Palette.Danger, () => { modes.ModeSelect(0); levels.BoxingLevelsButton(); env.SetActive(true); });
        ModeButton(m, levels, 2, "FlyingMode", "FLYING", new Vector2(400f, 135f), Palette.Sky, () => { modes.ModeSelect(3); levels.PressFlyingMode(); env.SetActive(true); });
        ModeButton(m, levels, 3, "EndlessMode", "ENDLESS", new Vector2(-400f, -65f), Palette.AccentDark, () =>
        {
            modes.ModeSelect(6);
            levels.PressEndlessMode();
            endless.LevelsInit();
            // Comes after LevelsInit, so whatever state the calls above leave the panel in, it is
            // hidden while the player picks a map.
            levels.jetmodelevels.SetActive(false);
            env.SetActive(true);
        });
        // The only one of the five that opens no map menu: its choice leads away from this scene's
        // grids.
        ModeButton(m, levels, 4, "JetShooterMode", "JET SHOOTER", new Vector2(0f, -65f), Palette.PanelLight, () => { levels.PressjetshooterMode(); modes.ModeSelect(5); });
        // Made without ModeButton, so it has no lock, takes no slot in ModBtn and stores no mode
        // number.
        var race = Ui.Button(m, "EndlessRace", "ENDLESS RACE", position: new Vector2(400f, -65f), size: new Vector2(340f, 150f), Palette.FromHex(0xB47CFF), levels.EndlessModeSelect, fontSize: 34);
        Subtitle(race, "Dodge the oncoming traffic");
        // The map menu was created before the mode menu and would lie under it. Moved to the end
        // it covers the mode menu when active, while the counters and buttons created after this
        // line still draw over it.
        env.transform.SetAsLastSibling();

        // Over every screen of the scene, under the loading screen.
        levels.availableCashText = Ui.Counter(root, "Coins", position: new Vector2(-500f, 310f), Icons.Coin);
        levels.availableGermsText = Ui.Counter(root, "Germs", position: new Vector2(500f, 310f), Icons.Gem);
        // The bottom row stands clear of the banner strip in the bottom-left corner.
        Ui.Pin(Ui.Button(root, "Back", "BACK", position: new Vector2(-520f, -262f), size: new Vector2(180f, 64f), Palette.PanelLight, levels.BackBtn, fontSize: 26));
        Ui.Pin(Ui.Button(root, "Home", "HOME", position: new Vector2(-320f, -262f), size: new Vector2(180f, 64f), Palette.PanelLight, levels.GoToMM, fontSize: 26));

        // Created last among the root's children, so it covers everything above, including the
        // counters and the Back and Home buttons.
        var loading = Ui.Screen(root, "LoadingScreen", Palette.MenuBackgroundDeep, active: false);
        Ui.Label(loading.transform, "Text", "LOADING", position: new Vector2(0f, 40f), size: new Vector2(500f, 60f), fontSize: 40, Palette.Accent, bold: true);
        levels.FillBar = Ui.Bar(loading.transform, "FillBar", position: new Vector2(0f, -40f), size: new Vector2(560f, 22f), Palette.Accent);
        levels.LoadingScreen = loading;
        LoadingBackButton.Add(loading, backTo: SceneNames.LevelSelection);
    }

    /// <summary>A mode button with its lock picture; the jet shooter starts locked and opens with a rewarded video.</summary>
    private static readonly string[] ModeSubtitles =
    {
        "Missions across the city", "Robot against robot", "Take to the skies", "Run as far as you can", "Upright jet battles",
    };

    /// <summary>A short line under a mode's name; the name moves up to make room.</summary>
    private static void Subtitle(Button button, string text)
    {
        // Relies on the caption being the button's first child. A button whose first child is
        // something else would have that moved instead, and one without children would throw.
        button.transform.GetChild(0).gameObject.Rect().anchoredPosition = new Vector2(0f, 16f);
        Ui.Label(button.transform, "Subtitle", text, position: new Vector2(0f, -30f), size: new Vector2(320f, 30f), fontSize: 19, Palette.TextLight.WithAlpha(0.85f));
    }

    /// <summary>
    /// Makes one mode button and files it with its lock under the same index, which is also the
    /// index handed to modunlock. The index must be 0 to 4, the range of ModeSubtitles, and needs a
    /// slot in both LevelSelection arrays.
    /// </summary>
    private static void ModeButton(Transform menu, LevelSelection levels, int index, string name, string caption, Vector2 at, Color color, Action choose)
    {
        var button = Ui.Button(menu, name, caption, position: at, size: new Vector2(340f, 150f), color, choose, fontSize: 34);
        Subtitle(button, ModeSubtitles[index]);
        var lockPicture = Icons.Padlock(button.transform, "Lock", position: LockAt, height: 44f, Palette.TextLight);
        bool startsLocked = index == 4;
        lockPicture.SetActive(startsLocked);
        // A locked button ignores presses, so its choose action cannot run until it is made
        // interactable again.
        button.interactable = !startsLocked;
        levels.ModBtn[index] = button.gameObject;
        levels.LockmodBtn[index] = lockPicture;
        // The unlock button and the notice are needed only by a mode that starts locked, so the
        // others end here.
        if (!startsLocked) return;
        // Under the lock, so it goes with it once the mode is open; without a video ready a notice says so.
        var noVideo = Ui.Card(menu, name + "NoVideo", position: at + new Vector2(0f, -160f), size: new Vector2(440f, 64f), Palette.Danger, active: false);
        Ui.Label(noVideo.transform, "Text", "NO VIDEO AVAILABLE, TRY LATER", position: Vector2.Zero, size: new Vector2(420f, 56f), fontSize: 22, bold: true);
        noVideo.AddComponent<DisableAfterTime>().time = NoVideoSeconds;
        // The unlock button is a child of the padlock, so its place is measured from there. The
        // two at terms cancel: (0, -95) - (135, 40) = (-135, -135), which puts it centred under
        // the mode button, 95 below its middle.
        var offset = at + new Vector2(0f, -95f) - (at + LockAt);
        Ui.Button(lockPicture.transform, name + "Unlock", "UNLOCK (VIDEO)", position: offset, size: new Vector2(240f, 44f), Palette.Accent, () =>
        {
            // Checked on each press, so the notice can appear on one press and the unlock go ahead
            // on the next.
            if (Plix_AdsManager.IsVideoAvailable()) levels.modunlock(index);
            else noVideo.SetActive(true);
        }, fontSize: 20, Palette.TextDark);
    }

    /// <summary>
    /// Builds the map choice: the first map is open, the second lies under a lock run by an
    /// EnvironmentSelection component. The screen starts hidden and is opened by the mode buttons;
    /// its back button swaps it for the mode menu again.
    /// </summary>
    private static GameObject MapMenu(Transform root, LevelSelection levels)
    {
        var env = Ui.Screen(root, "EnvSelection", Palette.MenuBackground, active: false);
        var e = env.transform;
        var unlock = env.AddComponent<EnvironmentSelection>();
        Ui.Label(e, "Heading", "SELECT MAP", position: new Vector2(0f, 270f), size: new Vector2(600f, 60f), fontSize: 48, Palette.Accent, bold: true);
        var first = Ui.Button(e, "Map1", "DOWNTOWN", position: new Vector2(-250f, 40f), size: new Vector2(380f, 240f), Palette.Sky, () => levels.EnvironmentSelection(1), fontSize: 36);
        var second = Ui.Button(e, "Map2", "DESERT", position: new Vector2(250f, 40f), size: new Vector2(380f, 240f), Palette.Accent, () => levels.EnvironmentSelection(2), fontSize: 36, Palette.TextDark);
        Scenery(first.transform, Palette.FromHex(0x2F86C9), city: true);
        Scenery(second.transform, Palette.FromHex(0xD98E04), city: false);
        // Same size as the map buttons, with the matching corner radius, so the shade covers the
        // card exactly.
        var cardSize = new Vector2(380f, 240f);
        var lockPicture = Ui.Box(second.transform, "Lock", position: Vector2.Zero, size: cardSize);
        var shade = lockPicture.AddComponent<Image>();
        shade.sprite = Ui.Rounded(cardSize, Ui.ButtonRadius(cardSize));
        shade.color = Palette.MenuBackgroundDeep;
        Icons.Padlock(lockPicture.transform, "Padlock", position: new Vector2(-125f, 66f), height: 52f, Palette.Accent);
        // The shade lies over the card's own caption, so the map's name is written again on the
        // lock.
        Ui.Label(lockPicture.transform, "Caption", "DESERT", position: new Vector2(25f, 78f), size: new Vector2(250f, 36f), fontSize: 28, Palette.TextLight, TextAnchor.MiddleLeft, bold: true);
        Ui.Label(lockPicture.transform, "Hint", "Watch videos to unlock", position: new Vector2(25f, 48f), size: new Vector2(250f, 28f), fontSize: 18, Palette.TextMuted, TextAnchor.MiddleLeft);
        var count = Ui.Label(lockPicture.transform, "VideoCount", "", position: new Vector2(0f, 4f), size: new Vector2(300f, 50f), fontSize: 34, Palette.Accent, bold: true);
        // The 0 is an index into the one-entry arrays filled below, not a map number: entry 0 is
        // the lock of map 2.
        Ui.Button(lockPicture.transform, "WatchMapVideo", "WATCH VIDEO", position: new Vector2(0f, -62f), size: new Vector2(240f, 56f), Palette.Go, () => unlock.ShowReward(0), fontSize: 24);
        // These four arrays run in parallel, one entry per locked map. Another locked map needs an
        // entry in each, at the same index as its ShowReward call.
        unlock.TotalVideos = new[] { VideosForSecondMap };
        unlock.VideoCountText = new Text?[] { count };
        unlock.EnvironmentsLock = new GameObject?[] { lockPicture };
        unlock.EnvBtns = new Button?[] { second };
        var noVideo = Ui.Card(e, "NoVideoPanel", position: new Vector2(0f, -220f), size: new Vector2(520f, 80f), Palette.Danger, active: false);
        Ui.Label(noVideo.transform, "Text", "NO VIDEO AVAILABLE, TRY LATER", position: Vector2.Zero, size: new Vector2(500f, 60f), fontSize: 26, bold: true);
        unlock.NoVideoPanel = noVideo;
        Ui.Pin(Ui.Button(e, "MapsBack", "MODES", position: new Vector2(520f, -262f), size: new Vector2(180f, 64f), Palette.PanelLight, () =>
        {
            env.SetActive(false);
            levels.ModeSelection?.SetActive(true);
        }, fontSize: 26));
        return env;
    }

    /// <summary>A strip of skyline or pyramids along the bottom of a map card.</summary>
    private static void Scenery(Transform card, Color shade, bool city)
    {
        if (city)
        {
            float[] heights = { 50f, 80f, 40f, 95f, 60f, 75f, 45f };
            // The card is 240 high, so its lower edge is at -120, and half a tower's height is
            // added to stand it there: a 50 high tower is centred at -95 and reaches -70. Steps of
            // 46 with a width of 36 leave gaps of 10, from x -138 to 138.
            for (int i = 0; i < heights.Length; i++)
                Ui.Picture(card, "Tower" + i, position: new Vector2(-138f + 46f * i, -120f + heights[i] * 0.5f), size: new Vector2(36f, heights[i]), shade, SpriteShape.Rectangle);
            return;
        }
        // Both pyramids stand on the card's lower edge as well: -85 - 35 and -95 - 25 both give
        // -120.
        Ui.Picture(card, "PyramidBack", position: new Vector2(-70f, -85f), size: new Vector2(140f, 70f), shade * 0.9f, SpriteShape.Triangle);
        Ui.Picture(card, "PyramidFront", position: new Vector2(60f, -95f), size: new Vector2(100f, 50f), shade, SpriteShape.Triangle);
        Ui.Picture(card, "Sun", position: new Vector2(140f, 70f), size: new Vector2(44f, 44f), Palette.FromHex(0xFFF1B8), SpriteShape.Circle);
    }

    /// <summary>
    /// Makes a hidden level screen with a heading and an empty grid, which is handed back through
    /// grid for the caller to store. With a null back it adds no back button, and the caller has to
    /// supply one.
    /// </summary>
    private static GameObject LevelPanel(Transform root, string name, string heading, out Transform grid, Action? back)
    {
        var panel = Ui.Screen(root, name, Palette.MenuBackground, active: false);
        Ui.Label(panel.transform, "Heading", heading, position: new Vector2(0f, 270f), size: new Vector2(600f, 60f), fontSize: 48, Palette.Accent, bold: true);
        var gridBox = Ui.Box(panel.transform, "Grid", position: new Vector2(0f, -25f), size: new Vector2(900f, 490f));
        var layout = gridBox.AddComponent<LevelGridLayout>();
        layout.CellSize = LevelCell;
        layout.Spacing = new Vector2(26f, 24f);
        grid = gridBox.transform;
        if (back is not null) Ui.Pin(Ui.Button(panel.transform, "LevelsBack", "MODES", position: new Vector2(520f, -262f), size: new Vector2(180f, 64f), Palette.PanelLight, back, fontSize: 26));
        return panel;
    }

    /// <summary>
    /// Adds the back button to a finished panel, at the same place and size as the one LevelPanel
    /// makes. The action captures the panel, so it must already exist.
    /// </summary>
    private static void BindBackToModes(GameObject panel, LevelSelection levels) =>
        Ui.Pin(Ui.Button(panel.transform, "LevelsBack", "MODES", position: new Vector2(520f, -262f), size: new Vector2(180f, 64f), Palette.PanelLight, () =>
        {
            panel.SetActive(false);
            levels.ModeSelection?.SetActive(true);
        }, fontSize: 26));

    /// <summary>A level button: child 0 the number, child 1 the lock picture, child 2 the level value on its dark footer.</summary>
    private static GameObject BuildLevelButton()
    {
        // The number, lock and value must be added in that order, because they are found by child
        // index; put any new direct child after them.
        var button = UIObject.Create("LevelButton");
        button.Rect().sizeDelta = LevelCell;
        var image = button.AddComponent<Image>();
        image.sprite = LevelBackground.Value;
        var control = button.AddComponent<Button>();
        control.targetGraphic = image;
        Ui.Tints(control);
        // Half the height of the area above the footer: (112 - 34) / 2 = 39.
        float face = (LevelCell.Y - LevelFooter) * 0.5f;
        var number = Ui.Label(button.transform, "Number", "", position: Vector2.Zero, size: new Vector2(LevelCell.X, LevelCell.Y - LevelFooter), fontSize: 44, bold: true);
        // Replaces the placement given above: anchored to both top corners, the number takes the
        // button's full width and the upper 78 units, and follows if the button is resized.
        number.rectTransform.Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, LevelCell.Y - LevelFooter));
        number.outlineColor = Palette.MenuBackgroundDeep.WithAlpha(0.6f);
        number.outlineWidth = 2f;
        // Centred in the number's area and not in the whole tile: 56 - 39 = 17 above the middle.
        var padlock = Icons.Padlock(button.transform, "Lock", position: new Vector2(0f, LevelCell.Y * 0.5f - face), height: 44f, Palette.TextMuted, active: false);
        var value = Ui.Label(button.transform, "Value", "", position: Vector2.Zero, size: new Vector2(0f, LevelFooter), fontSize: 20, Palette.Coin, bold: true);
        // Stretched along the bottom edge, 28 narrower than the button and shifted 14 to the
        // right, so on a 150 wide tile it spans from 28 to the right edge.
        value.rectTransform.Place(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(14f, 0f), new Vector2(-28f, LevelFooter));
        // A child of the value and not of the button, so it moves with the value and leaves the
        // button's child indexes alone.
        Icons.Place(value.transform, LevelGrid.CoinIcon, Icons.Coin, position: new Vector2(-44f, 0f), size: new Vector2(20f, 20f));
        var tile = button.AddComponent<LevelTile>();
        tile.Number = number.rectTransform;
        tile.Lock = padlock.Rect();
        // The same height as the padlock's, 17 for the current cell, so it has to change together
        // with the lock's position.
        tile.Centre = LevelCell.Y * 0.5f - face;
        return button;
    }
}
