using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Services;

namespace RoboShift.Story;

/// <summary>
/// Frames one level of play: places the player, shows the level's content and instructions, runs the level
/// clock, and when the run state reports a win or a loss, freezes play, raises the unlocked level, pays the
/// completion coins, shows the result panel with its stars and sends the level's analytics event.
/// Also owns the pause, resume, retry, next-level and main-menu buttons of the level.
/// </summary>
public sealed partial class Plix_GameController : Behaviour, IGameController
{
    public const string VoiceOverSource = "StartSfxVoiceover";

    public static Plix_GameController? Instance;

    public Scenes PreviousScene = Scenes.SplashScreen;
    public Scenes NextScene = Scenes.SplashScreen;
    public Game_Dialogues Game_Elements = new();
    public GameObject? Phonecall;
    public Camera[] GameCameras = Array.Empty<Camera>();
    public float[] CulligDistances = Array.Empty<float>();
    public SFX_Objects SFX_Elements = new();
    public GameObject[] allPlayers = Array.Empty<GameObject>();
    public int PlayableLevels = 6;
    public Level_Data[] Levels = Array.Empty<Level_Data>();
    public bool ReasonBased;
    /// <summary>Entries of <see cref="States"/>: the loss through the health bar, and the clock running out.</summary>
    public const int HealthLostReason = 0, TimeUpReason = 1;
    public GameOver[] States = Array.Empty<GameOver>();
    public float GameWinDelay;
    public float GameLooseDelay;
    public int SequenceID;
    public GameObject? PlayerMain;
    public GameObject? AudioSource_Parent;
    public GameObject? FX_AudioSource;
    public GameObject[] Stars = Array.Empty<GameObject>();
    public GameObject? navPath;
    public LayerMask BuildingLayer;
    public int StartLevel = 1;
    public bool debug;
    public Mode debugMode;
    public int EndlessLevel;
    /// <summary>Store page of the game promoted on the result screens.</summary>
    public string PromotedGameLink = "";

    public int minutes;
    public int seconds;
    /// <summary>The clock's text, made when asked for: the HUD label is written without one each second.</summary>
    public string time => new(Clock(stackalloc char[ClockLength]));
    public int reward;
    public float TimePerct;
    public int currentLevel;
    public int currentPlayer;
    public int FinishCount;
    public bool isTimerEnabled;
    public int Rewardamount;
    public bool IsSoundPlay;
    public bool isGameWin;
    public int EnemyKilled;
    public int firebaseChaipiLevel;
    public int ObjectivesLeft;
    public float LevelTime;

    /// <summary>While true the level clock does not run.</summary>
    public bool TimerPaused { get; set; }

    static Plix_GameController()
    {
        Engine.StaticsReset += static () => Instance = null;
    }

    private static GameManager Run => GameManager.Instance;


    /// <summary>The controller on this scene's object tagged "GameController", if there is one.</summary>
    public static Plix_GameController? InScene() =>
        GameObject.FindWithTag(GameManager.ControllerTag)?.GetComponent<Plix_GameController>();

    /// <summary>The record of the level being played; a level beyond the table uses its last entry.</summary>
    public Level_Data? CurrentLevelData =>
        Levels.Length == 0 ? null : Levels[Math.Clamp(currentLevel - 1, 0, Levels.Length - 1)];

    protected override void Awake()
    {
        if (!Object.IsAlive(Instance)) Instance = this;
        if (!debug) return;
        Run.CurrentMode = debugMode;
        Run.CurrentLevel = EndlessLevel;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        var run = Run;
        var sound = SoundHandler.Instance;
        if (sound is not null)
        {
            sound.StopallSounds();
            sound.PlayBG(FlyingSubModeChosen ? Music.Gameplayflying : Music.Gameplay);
        }
        for (int i = 0; i < GameCameras.Length; i++)
            if (GameCameras[i] is { } camera) camera.layerCullDistances = CulligDistances;
        Plix_AdsManager.ShowBanner();
        PlayableLevels = GameManager.totalLevelsCount;
        run.GameStatus = null;
        Time.timeScale = 1f;
        AudioListener.pause = false;
        Phonecall?.SetActive(run.CurrentMode == Mode.Endless && run.CurrentLevel < 6);
        if (run.CurrentMode == Mode.Flying) Plix_AdsManager.ShowAdaptiveBanner();

        firebaseChaipiLevel = run.CurrentLevel;
        Send(LevelEvent.Started(run.CurrentMode, firebaseChaipiLevel));
        // Level 6 is never played: it opens level 7, while the events above still name 6.
        run.CurrentLevel = PlayedLevel(run.CurrentLevel);

        Init();
        IsSoundPlay = false;
        if (run.CurrentMode == Mode.Endless && run.CurrentLevel >= 1)
            InvokeRepeating(nameof(ShowAdPanel), AdPanelEvery, AdPanelEvery);
    }

    /// <summary>The level a start with <paramref name="level"/> plays: level 6 plays level 7.</summary>
    public static int PlayedLevel(int level) => level == 6 ? 7 : level;

    private void Init()
    {
        var run = Run;
        if (!run.Initialized) ProgressStartup.InitializeGame();
        FX_AudioSource = GameObject.Find(VoiceOverSource);
        if (run.CurrentMode is not (Mode.Levels or Mode.jetshooter)) return;
        currentLevel = run.CurrentLevel;
        InitializeLevel();
        SpawnPlayer();
        LevelSpecificDecisions();
    }

    /// <summary>Every result and menu panel hidden; in the endless quests also the level's finish points and items reset.</summary>
    private void InitializeLevel()
    {
        Time.timeScale = 1f;
        var ui = Game_Elements;
        ui.LevelComplete?.SetActive(false);
        ui.FinalComplete?.SetActive(false);
        ui.LevelFailed?.SetActive(false);
        ui.LoadingScreen?.SetActive(false);
        ui.PauseMenu?.SetActive(false);
        if (!InEndlessQuest) return;

        var level = CurrentLevelData;
        if (level is null) return;
        if (level.Objectives.Length == 0) Debug.LogWarning("No Objectives have been defined in the inspector !");
        for (int i = 0; i < level.Objectives.Length; i++)
        {
            var objective = level.Objectives[i];
            objective.FinishPoint?.SetActive(false);
            if (string.IsNullOrEmpty(objective.Instruction))
                Debug.LogWarning("Please write insctruction for Level->" + Run.CurrentLevel + " Objective->" + (i + 1) + " in the inspector !");
        }
        for (int i = 0; i < level.Items.Length; i++)
            if (level.Items[i].Item is { } item) level.Items[i].SpawnPoint.ApplyTo(item.transform);
        if (level.GiveReward && level.RewardLevels.Length == 0) Debug.LogError("No Rewards have been defined in the inspector !");
    }

    private void SpawnPlayer()
    {
        var level = CurrentLevelData;
        if (level is null || Run.CurrentMode != Mode.Levels) return;
        var robot = Handler.Instance?.Robot_Player;
        if (robot is not null) level.playerSpawnPoint.ApplyTo(robot.transform);
    }

    private void LevelSpecificDecisions()
    {
        if (!InEndlessQuest) return;
        var level = CurrentLevelData;
        if (level is null) return;
        if (level.Objectives.Length > 0) ActivateFinishPoint();
        isTimerEnabled = level.isTimeBased;
        Game_Elements.Timer?.SetActive(isTimerEnabled);
    }

    /// <summary>The endless mode's first five levels are a chain of quests run by this controller.</summary>
    private bool InEndlessQuest => currentLevel <= 5 && Run.CurrentMode == Mode.Endless;
}
