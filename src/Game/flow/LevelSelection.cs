/*
 * Runs the level selection scene, from choosing a mode to starting the load of the scene that
 * plays it. Start builds the story, boxing and flying grids; a mode button then stores the mode in
 * GameManager, and LevelsInit reads it back to mark the matching grid, so the mode has to be set
 * first. EnvironmentSelection stores the map and either opens the level panel of that mode or
 * starts the story at once. A level button ends in one of the PlayLevel methods, which turn locked
 * levels away, store the level and start LoadAfterDelay. The load it begins is kept in _async,
 * from which Update fills the loading bar.
 */
using System.Collections;
using RoboShift.Scenes;

namespace RoboShift.Flow;

using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Story;
using RoboShift.Services;

/// <summary>
/// The level selection: the mode menu, the map choice and the level grids of story, boxing and flying.
/// Every choice is handed to the next scene through the run state, the record and stored preferences.
/// </summary>
public sealed class LevelSelection : Behaviour
{
    public const string AdLabel = "LevelSelection";
    public const string TutorialScene = SceneNames.Tutorial;
    public const string FlyingScene = SceneNames.Flying;
    public const string BoxingScene = SceneNames.Boxing;
    public const string EndlessRaceScene = SceneNames.EndlessRace;
    public const int MainMenuBuildIndex = 3;
    public const float LoadingDelay = 2f;
    /// <summary>
    /// Value of the ModeSelection preference that makes EnvironmentSelection skip the level panels
    /// and go straight to StartStoryLevel.
    /// </summary>
    private const int StartsAtOnce = 2;

    /// <summary>
    /// Set by the first copy to reach Start and cleared when that copy is destroyed, so it can be
    /// null between scenes.
    /// </summary>
    public static LevelSelection? Instance;

    public Scenes PreviousScene = Scenes.PlayerSelection;
    public Scenes NextScene = Scenes.GamePlay;
    public string[] GameplayName = Array.Empty<string>();
    /// <summary>
    /// Picks the marking rule for the story and flying grids: by progress when true, by playable
    /// count alone when false. Boxing is marked by its own progress either way.
    /// </summary>
    public bool Locked;
    public int PlayableLevels = 6;
    public int PlayableLevelsflying = 6;
    public int TotalLevels;
    public int TotalLevelsBoxing = 25;
    public int TotalLevelsFlying = 12;
    public Transform? ParentOfLevels;
    public Transform? ParentOfLevelsBoxing;
    public Transform? ParentOfLevelsFlying;
    public Prefab? LevelPrefab;
    public List<Button> LevelButtons = new();
    public List<Button> LevelButtonsBoxing = new();
    public List<Button> LevelButtonsFlying = new();
    /// <summary>
    /// Feeds two figures: the value on story and flying buttons, and the run's TargetInLevel. With
    /// 500, the first button carries 500 × 1 + 3000 = 3500 and the target is 500 / 5 = 100.
    /// </summary>
    public float MultipleOfLevel;
    public GameObject? ModeSelection;
    public GameObject? EnvSelection;
    public GameObject? SurvivalLevelSelection;
    public GameObject? FlyingLevelSelection;
    public GameObject? BoxingLevelSelection;
    public GameObject? jetmodelevels;
    public GameObject? LoadingScreen;
    public Image? FillBar;
    public Text? availableCashText;
    public Text? availableGermsText;
    public AudioSource? ButtonClick;
    public int SequenceID;
    public Sprite? selectedImage;
    public GameObject?[] ModBtn = new GameObject?[5];
    public GameObject?[] LockmodBtn = new GameObject?[5];
    public int CurrMod;

    /// <summary>
    /// Null until a load has been started through it; Update leaves the bar alone until then.
    /// </summary>
    private AsyncOperation? _async;
    /// <summary>
    /// Last balance written to the text. Starting at int.MinValue makes the first LateUpdate see a
    /// change and fill the text, even for a balance of 0.
    /// </summary>
    private int _shownCoins = int.MinValue;
    private int _shownGerms = int.MinValue;

    /// <summary>
    /// Registered once for the type, so a reset of the engine's statics also drops a reference to a
    /// destroyed scene object.
    /// </summary>
    static LevelSelection() => Engine.StaticsReset += static () => Instance = null;

    protected override void Start()
    {
        Plix_AdsManager.HideAdaptiveBanner();
        Instance ??= this;
        SoundHandler.Instance?.StopallSounds();
        SoundHandler.Instance?.PlayBG(Music.playerselection);
        // Preference keys count modes from 1 while the button arrays count from 0, so the key for
        // mode 3 opens index 2. modunlock writes the same keys with the same shift.
        for (int k = 1; k <= 5; k++)
            if (PlayerPrefs.GetInt(PrefKeys.ModeUnlock(k)) == 1) UnlockModeButton(k - 1);
        if (FillBar is not null) FillBar.fillAmount = 0f;
        // A paused run can leave time at 0. LoadAfterDelay waits in scaled time, so without this
        // reset its wait would not end and no level would load.
        Time.timeScale = 1f;
        AudioListener.pause = false;
        LoadingScreen?.SetActive(false);
        ProgressStartup.InitializeGame();

        var run = GameManager.Instance;
        // The mode is switched ahead of each grid's build. After the last one it stays on Flying
        // until a mode button changes it.
        run.CurrentMode = Mode.Levels;
        LevelButtons = LevelGrid.Build(LevelPrefab, ParentOfLevels, TotalLevels, PlayLevel, ButtonClick);
        run.CurrentMode = Mode.Boxing;
        LevelButtonsBoxing = LevelGrid.Build(LevelPrefab, ParentOfLevelsBoxing, TotalLevelsBoxing, PlayLevelBoxing, ButtonClick);
        run.CurrentMode = Mode.Flying;
        LevelButtonsFlying = LevelGrid.Build(LevelPrefab, ParentOfLevelsFlying, TotalLevelsFlying, PlayLevelFlying, ButtonClick);
        // These totals receive the playable counts, not the number of buttons built from
        // TotalLevels and TotalLevelsFlying.
        GameManager.totalLevelsCount = PlayableLevels;
        GameManager.totalLevelsCountFlying = PlayableLevelsflying;

        Plix_AdsManager.ShowInterstitial((PlaceholderName)SequenceID, AdLabel);
        FirebaseAnalytics.Event("level_selection_started", "level_selection_started", "started");
    }

    protected override void OnDestroy()
    {
        // A second copy that never became Instance must not clear the reference to the first one
        // when it goes.
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        // While loading, Escape belongs to the loading screen's own way back.
        if (Input.GetKeyDown(KeyCode.Escape) && LoadingScreen is not { activeInHierarchy: true }) SceneManager.LoadScene(PreviousScene.ToString());
        // A scene load reports at most 0.9 until the scene is activated, so 0.9 is drawn as a full
        // bar; 0.45 is drawn as it is.
        if (_async is not null && FillBar is not null) FillBar.fillAmount = _async.progress >= 0.9f ? 1f : _async.progress;
    }

    protected override void LateUpdate()
    {
        var record = Progress.Record;
        NumberText.Show(availableCashText, record.Coins, ref _shownCoins);
        NumberText.Show(availableGermsText, record.Germs, ref _shownGerms);
    }

    /// <summary>Marks the grid of the current mode as open or locked.</summary>
    public void LevelsInit()
    {
        var record = Progress.Record;
        var mode = GameManager.Instance.CurrentMode;
        // Modes without a branch here, such as Endless and jetshooter, leave the grids as they
        // were.
        if (mode == Mode.Levels)
        {
            // By progress, a story level must be both reached and playable. With record.Level 4
            // and PlayableLevels 6, indexes 0 to 3 open and index 3 carries the marker. With
            // record.Level 9, indexes 0 to 5 open and none is marked, because index 8 is not open.
            for (int i = 0; i < LevelButtons.Count; i++)
                LevelGrid.Apply(LevelButtons[i], Locked
                    ? LevelGridMarking.ByProgress(i, record.Level, PlayableLevels, MultipleOfLevel, markHighest: true)
                    : LevelGridMarking.ByPlayableCount(i, PlayableLevels, MultipleOfLevel), selectedImage);
        }
        else if (mode == Mode.Flying)
        {
            for (int i = 0; i < LevelButtonsFlying.Count; i++)
                LevelGrid.Apply(LevelButtonsFlying[i], Locked
                    ? LevelGridMarking.ByProgress(i, record.Levelflying, PlayableLevelsflying, MultipleOfLevel, markHighest: false)
                    : LevelGridMarking.ByPlayableCount(i, PlayableLevelsflying, MultipleOfLevel), selectedImage);
        }
        else if (mode == Mode.Boxing)
        {
            // The button count serves as the total. With 25 buttons, LevelBox 3 opens indexes 0 to
            // 2; LevelBox 24 opens 0 to 23 and, through the rule for the last level, 24 as well.
            // The reward is looked up by level number, hence i + 1.
            for (int i = 0; i < LevelButtonsBoxing.Count; i++)
                LevelGrid.Apply(LevelButtonsBoxing[i],
                    LevelGridMarking.ByBoxingProgress(i, record.LevelBox, LevelButtonsBoxing.Count, Modes.Boxing.BoxingRewards.For(i + 1)), selectedImage);
        }
    }

    /// <summary>
    /// ChooseMode has to run before LevelsInit, which would otherwise mark the grid of the mode
    /// chosen before. PressFlyingMode and BoxingLevelsButton depend on the same order.
    /// </summary>
    public void PressCompaignMode()
    {
        ShowModeAd();
        ChooseMode(Mode.Levels);
        LevelsInit();
    }

    public void PressjetshooterMode()
    {
        ShowModeAd();
        ChooseMode(Mode.jetshooter);
    }

    public void PressEndlessMode() => ChooseMode(Mode.Endless);

    public void PressFlyingMode()
    {
        ShowModeAd();
        ChooseMode(Mode.Flying);
        LevelsInit();
    }

    public void BoxingLevelsButton()
    {
        ShowModeAd();
        ChooseMode(Mode.Boxing);
        LevelsInit();
    }

    /// <summary>
    /// Takes the level from the stored endless progress instead of a button press, and leaves the
    /// mode menu showing because it does not go through ChooseMode.
    /// </summary>
    public void FreeMode()
    {
        ShowModeAd();
        GameManager.Instance.CurrentMode = Mode.Endless;
        GameManager.Instance.CurrentLevel = Progress.Record.EndlessLevel;
    }

    public void LoadEndlessMode()
    {
        LoadingScreen?.SetActive(true);
        Plix_AdsManager.ShowAdaptiveBanner();
        Plix_AdsManager.ShowInterstitial((PlaceholderName)SequenceID, AdLabel);
        GameManager.Instance.CurrentMode = Mode.Endless;
    }

    /// <summary>
    /// Loads at once, without the delay of LoadAfterDelay. It does not set the mode, so
    /// PressEndlessMode, FreeMode or LoadEndlessMode has to have done that before.
    /// </summary>
    public void EndlessModeSelect()
    {
        LoadingScreen?.SetActive(true);
        Plix_AdsManager.ShowAdaptiveBanner();
        Plix_AdsManager.ShowInterstitial((PlaceholderName)SequenceID, AdLabel);
        _async = SceneManager.LoadSceneAsync(EndlessRaceScene);
    }

    public void BackLevelSelction()
    {
        SurvivalLevelSelection?.SetActive(false);
        ModeSelection?.SetActive(true);
    }

    public void EnvironmentSelection(int Env_Nbr)
    {
        Plix_AdsManager.ShowInterstitial(PlaceholderName.LevelSelection, AdLabel);
        EnvSelection?.SetActive(false);
        GameManager.Instance.CurrentEnvironment = Env_Nbr;
        // A preference that was never stored reads as 0 and so leads to the level panels. The
        // shortcut does not look at the current mode: it starts the story and leaves CurrentLevel
        // as it was.
        if (PlayerPrefs.GetInt(PrefKeys.ModeSelection) == StartsAtOnce)
        {
            LoadingScreen?.SetActive(true);
            StartStoryLevel();
        }
        else
        {
            switch (GameManager.Instance.CurrentMode)
            {
                case Mode.Levels:
                    SurvivalLevelSelection?.SetActive(true);
                    Plix_AdsManager.ShowInterstitial((PlaceholderName)SequenceID, AdLabel);
                    break;
                case Mode.Flying:
                    FlyingLevelSelection?.SetActive(true);
                    Plix_AdsManager.ShowInterstitial((PlaceholderName)SequenceID, AdLabel);
                    break;
                case Mode.Boxing:
                    BoxingLevelSelection?.SetActive(true);
                    break;
                // Both modes share one panel; CurrentMode is what still tells them apart after
                // this point.
                case Mode.jetshooter:
                case Mode.Endless:
                    jetmodelevels?.SetActive(true);
                    Plix_AdsManager.ShowInterstitial((PlaceholderName)SequenceID, AdLabel);
                    break;
            }
        }
        Plix_AdsManager.HideAdaptiveBanner();
    }

    public void PlayLevel(int n)
    {
        // ByPlayableCount shows a padlock but leaves the button pressable, so this check is what
        // stops a press on a locked level when Locked is off.
        if (LevelGrid.IsLocked(LevelButtons, n)) return;
        GameManager.Instance.CurrentLevel = n;
        Progress.Record.TargetInLevel = MultipleOfLevel / 5f;
        LoadingScreen?.SetActive(true);
        Plix_AdsManager.ShowAdaptiveBanner();
        Plix_AdsManager.HideBanner();
        StartStoryLevel();
    }

    public void PlayLevelFlying(int n)
    {
        PlayerPrefs.SetInt(PrefKeys.FlyLevel, n);
        if (LevelGrid.IsLocked(LevelButtonsFlying, n)) return;
        GameManager.Instance.CurrentLevel = n;
        Progress.Record.TargetInLevel = MultipleOfLevel / 5f;
        LoadingScreen?.SetActive(true);
        Plix_AdsManager.HideBanner();
        Plix_AdsManager.ShowAdaptiveBanner();
        // Flying keeps the current player; the story and boxing starts set it back to 0.
        StartCoroutine(LoadAfterDelay(FlyingScene, resetPlayer: false));
    }

    public void PlayLevelBoxing(int n)
    {
        if (LevelGrid.IsLocked(LevelButtonsBoxing, n)) return;
        // Boxing has its own level field, so CurrentLevel keeps its value for the other modes.
        GameManager.Instance.CurrentLevelBoxing = n;
        LoadingScreen?.SetActive(true);
        StartCoroutine(LoadAfterDelay(BoxingScene, resetPlayer: true));
        FirebaseAnalytics.Event("levelselection_end", "levelselection_end", "end");
    }

    public void loadingscreen()
    {
        LoadingScreen?.SetActive(true);
        Plix_AdsManager.ShowAdaptiveBanner();
        Plix_AdsManager.ShowInterstitial((PlaceholderName)SequenceID, AdLabel);
        Plix_AdsManager.HideBanner();
    }

    /// <summary>
    /// Takes an index from 0: 2 opens button 2 and stores the key of mode 3, which Start reads on
    /// the next visit. Both happen in the video's callback, so starting the video alone unlocks
    /// nothing.
    /// </summary>
    public void modunlock(int cm)
    {
        CurrMod = cm;
        Plix_AdsManager.ShowRewardedVideo(() =>
        {
            UnlockModeButton(CurrMod);
            PlayerPrefs.SetInt(PrefKeys.ModeUnlock(CurrMod + 1), 1);
        });
    }

    public void BackBtn()
    {
        PlayerPrefs.SetInt(PrefKeys.ShowGarage, 1);
        PlayerPrefs.Save();
        LoadingScreen?.SetActive(true);
        Plix_AdsManager.ShowAdaptiveBanner();
        _async = SceneManager.LoadSceneAsync(PreviousScene.ToString());
    }

    public void GoToMM()
    {
        LoadingScreen?.SetActive(true);
        // Goes by build index and not by name, so changing the scene order in the build means
        // updating MainMenuBuildIndex.
        SceneManager.LoadScene(MainMenuBuildIndex);
        Plix_AdsManager.HideBanner();
    }

    public void ShowAds(int id) => Plix_AdsManager.ShowInterstitial((PlaceholderName)id, AdLabel);

    public IEnumerator SaveProgressCR() => Progress.SaveAfterDelay();

    /// <summary>The story start: the tutorial comes first until it has been played through.</summary>
    private void StartStoryLevel()
    {
        Plix_AdsManager.HideBanner();
        bool tutorialDone = Progress.Record.Tutorial;
        // The first entry of GameplayName is the one used. If the tutorial is done but the list is
        // empty, the tutorial scene serves as fallback and the next line logs the missing setting.
        string scene = tutorialDone && GameplayName.Length > 0 ? GameplayName[0] : TutorialScene;
        if (tutorialDone && GameplayName.Length == 0) Debug.LogError("LevelSelection: no story gameplay scene set in GameplayName");
        StartCoroutine(LoadAfterDelay(scene, resetPlayer: true));
    }

    /// <summary>
    /// The routine belongs to this object, so leaving the scene during the two seconds drops the
    /// load before it begins. _async stays null for that time and the bar does not move.
    /// </summary>
    private IEnumerator LoadAfterDelay(string scene, bool resetPlayer)
    {
        yield return new WaitForSeconds(LoadingDelay);
        _async = SceneManager.LoadSceneAsync(scene);
        if (resetPlayer) GameManager.Instance.CurrentPlayer = 0;
    }

    private void ChooseMode(Mode mode)
    {
        GameManager.Instance.CurrentMode = mode;
        ModeSelection?.SetActive(false);
    }

    private void ShowModeAd() => Plix_AdsManager.ShowInterstitial(PlaceholderName.ModeSelection, AdLabel);

    private void UnlockModeButton(int index)
    {
        // The two arrays are set separately and may differ in length, so an index has to fit both.
        // Empty slots inside them are skipped below.
        if (index < 0 || index >= LockmodBtn.Length || index >= ModBtn.Length) return;
        LockmodBtn[index]?.SetActive(false);
        if (ModBtn[index]?.GetComponent<Button>() is { } button) button.interactable = true;
    }
}
