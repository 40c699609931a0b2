/*
 * Runs a headless host whose scene catalogue rebuilds the level in code whenever the test scene
 * loads. Start passes the settings to the private constructor, the scene's callback calls Build,
 * and one frame is stepped before the test receives the level. Build fills the public properties
 * and, on the first load alone, sets up the static run state, record and preferences. Tests then
 * call the controller and handler directly, pass time with Wait, and read results from the
 * properties, the statics or the save file. Dispose ends the host, so each level belongs in a
 * using.
 */
using RoboShift.Core;
using RoboShift.Platform.Services;
using RoboShift.Services;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Story;

/// <summary>
/// A small story level for tests: a "GameController"-tagged controller with three levels of one objective each,
/// its panels as plain objects, and a transformation handler with the three forms, their morph models and
/// spawn points. The run state and progress record are set before anything wakes.
/// </summary>
public sealed class StoryLevel : IDisposable
{
    /// <summary>
    /// Owned by this level and kept across scene loads; its DataPath is where the save file is
    /// looked for.
    /// </summary>
    public HeadlessHost Host { get; }
    /// <summary>
    /// Null until the scene is built, and assigned again on each rebuild, like the other scene
    /// properties below. After a retry or next level, read it again: a reference kept in a local
    /// still points to the previous scene's object.
    /// </summary>
    public Plix_GameController Controller { get; private set; } = null!;
    public Handler Handler { get; private set; } = null!;
    public GameObject LevelComplete { get; private set; } = null!;
    public GameObject FinalComplete { get; private set; } = null!;
    public GameObject LevelFailed { get; private set; } = null!;
    public GameObject PauseMenu { get; private set; } = null!;
    public GameObject Warning { get; private set; } = null!;
    public Text TimerText { get; private set; } = null!;
    public Text TotalCoins { get; private set; } = null!;
    public GameObject[] Stars { get; private set; } = null!;
    public GameObject[] LevelObjects { get; private set; } = null!;

    /// <summary>
    /// Starting values for one level; the defaults give level 1 with a 30-second timer, a target of
    /// 200 and the cutscene already seen. Change them before Start, because the run state is copied
    /// from them on the first load.
    /// </summary>
    public sealed class Settings
    {
        public Mode Mode = Mode.Levels;
        public int Level = 1;
        public int UnlockedLevel = 1;
        /// <summary>
        /// Goes to GameManager.totalLevelsCount and is independent of the three levels the
        /// controller is given, so a test can move the last level without building more.
        /// </summary>
        public int PlayableLevels = 5;
        public float TargetInLevel = 200f;
        public int Coins;
        public int Minutes;
        public int Seconds = 30;
        public float GameLooseDelay;
        public bool CutsceneSeen = true;
        public int ModeSelection;
        public string SceneName = "Test";
        /// <summary>
        /// Called at the end of BuildHandler, on each rebuild too, so a test can replace any
        /// default the handler was given.
        /// </summary>
        public Action<Handler>? Handler;
    }

    /// <summary>
    /// Registers the scenes before loading, since the load looks the name up in the catalogue.
    /// "Cutscene" and "MainMenu" hold one object each, enough for a test to see that the game went
    /// there.
    /// </summary>
    private StoryLevel(Settings settings)
    {
        // The settings are the run's start: a reload of "Test" (retry, next level) keeps the run state and record.
        bool first = true;
        // The callback captures the variable itself and not its value, so clearing it after the
        // first build makes later loads pass false.
        var catalogue = new SceneCatalogue()
            .Add(settings.SceneName, _ => { Build(settings, first); first = false; })
            .Add("Cutscene", _ => new GameObject("Intro"))
            .Add("MainMenu", _ => new GameObject("Menu"));
        Host = new HeadlessHost(catalogue);
        Host.LoadScene(settings.SceneName);
    }

    /// <summary>Builds the level and runs its first frame.</summary>
    public static StoryLevel Start(Settings? settings = null)
    {
        // Null settings mean the defaults.
        var level = new StoryLevel(settings ?? new Settings());
        level.Host.Step();
        return level;
    }

    /// <summary>
    /// Shorthand for changing a few defaults, as in Start(s =&gt; s.Coins = 20); the callback runs
    /// before the host exists, so it must not use the scene.
    /// </summary>
    public static StoryLevel Start(Action<Settings> configure)
    {
        var settings = new Settings();
        configure(settings);
        return Start(settings);
    }

    /// <summary>
    /// Read from GameManager on each access, so tests see the current run state and not a copy from
    /// the start.
    /// </summary>
    public static GameManager Run => GameManager.Instance;

    /// <summary>
    /// Built from this host's data folder, the place where Saved looks for the record.
    /// </summary>
    public string SavePath => Path.Combine(Host.DataPath, Plix_SaveLoad.FileName);

    /// <summary>The record as written in the save file, or null before the first save.</summary>
    public SaveData? Saved => File.Exists(SavePath)
        ? System.Text.Json.JsonSerializer.Deserialize<SaveData>(File.ReadAllText(SavePath), new System.Text.Json.JsonSerializerOptions { IncludeFields = true })
        : null;

    /// <summary>
    /// The run state comes first because the components may read it as soon as they are added; the
    /// controller exists before the handler is made.
    /// </summary>
    private void Build(Settings s, bool runStart)
    {
        if (runStart) StartRun(s);
        BuildController(s);
        BuildHandler(s);
    }

    /// <summary>
    /// Overwrites static state that would otherwise carry over from an earlier level in the same
    /// process. A reload must skip it, or a retry would lose the coins and progress just earned.
    /// </summary>
    private static void StartRun(Settings s)
    {
        var run = GameManager.Instance;
        run.CurrentMode = s.Mode;
        run.CurrentLevel = s.Level;
        run.Initialized = true;
        GameManager.totalLevelsCount = s.PlayableLevels;
        // Replaces the record in memory without writing a file, so Saved stays null until the game
        // itself saves.
        SaveData.Instance = new SaveData { Level = s.UnlockedLevel, TargetInLevel = s.TargetInLevel, Coins = s.Coins };
        PlayerPrefs.SetInt(PrefKeys.CutScene, s.CutsceneSeen ? 1 : 0);
        PlayerPrefs.SetInt(PrefKeys.ModeSelection, s.ModeSelection);

        // The analytics wrapper comes from the first scene of a run and is ready long before a level starts.
        new GameObject("Analytics").AddComponent<FirebaseAnalytics>();
        // Marked ready by hand, with collection switched on below, so that events sent by the
        // level reach the list read by Events.
        FirebaseAnalytics.isReady = true;
        OutsideServices.Current.Analytics.SetAnalyticsCollectionEnabled(true);
    }

    /// <summary>Names of the analytics events recorded so far (each arrives 0.6 s of real time after it is sent).</summary>
    public static IEnumerable<string> Events => OutsideServices.Current.Analytics.Events.Select(e => e.Name);

    /// <summary>
    /// Makes the tagged controller, then its levels, panels, sounds and stars. The fields are
    /// assigned after AddComponent, so nothing that runs inside that call can see them.
    /// </summary>
    private void BuildController(Settings s)
    {
        var go = new GameObject("GameController") { tag = GameManager.ControllerTag };
        Controller = go.AddComponent<Plix_GameController>();
        Controller.GameLooseDelay = s.GameLooseDelay;

        LevelObjects = new GameObject[3];
        // Three levels with one objective each, so that clearing a single objective completes a
        // level. Spawn points lie at x = 10, 20 and 30, which lets a test tell from the player's
        // position which level was used.
        var levels = new Level_Data[3];
        for (int i = 0; i < levels.Length; i++)
        {
            LevelObjects[i] = Hidden("Level " + (i + 1));
            levels[i] = new Level_Data
            {
                LevelObject = LevelObjects[i],
                playerSpawnPoint = new Pose(new Vector3(10f * (i + 1), 0f, 0f), Quaternion.Identity),
                Objectives = new[] { new Objectives_Info { Instruction = "Reach the score" } },
                Minutes = s.Minutes,
                Seconds = s.Seconds,
            };
        }
        Controller.Levels = levels;

        LevelComplete = Panel("LevelComplete", withTotals: true);
        FinalComplete = Panel("FinalComplete", withTotals: true);
        LevelFailed = Panel("LevelFailed", withTotals: true);
        PauseMenu = Panel("PauseMenu", withTotals: false);
        // Depends on the panel having been built with totals: Find looks for the label's name, and
        // without that child the next access would fail.
        TotalCoins = LevelComplete.transform.Find(Plix_GameController.TotalCoinsText)!.gameObject.GetComponent<Text>()!;
        TimerText = new GameObject("Timer_txt").AddComponent<Text>();
        Warning = Hidden("CountDown");
        // Hidden at first, so a star found active was switched on by the game.
        Stars = new[] { Hidden("Star 1"), Hidden("Star 2"), Hidden("Star 3") };

        Controller.Game_Elements = new Game_Dialogues
        {
            LevelComplete = LevelComplete,
            FinalComplete = FinalComplete,
            LevelFailed = LevelFailed,
            PauseMenu = PauseMenu,
            LoadingScreen = Hidden("LoadingScreen"),
            RewardPanel = Hidden("RewardPanel"),
            RewardResultPanel = Hidden("RewardResultPanel"),
            SkipBtn = Hidden("SkipBtn"),
            CountDownText = new GameObject("CountDownText").AddComponent<Text>(),
            Timer_txt = TimerText,
        };
        // The warning starts hidden and the music starts active, so that a change of either is
        // visible.
        Controller.SFX_Elements = new SFX_Objects { CountDown = Warning, BGMusicLoops = new[] { new GameObject("Music") } };
        Controller.Stars = Stars;
    }

    /// <summary>
    /// Sets the handler up as a robot: the robot's body, camera, controls and buttons are active,
    /// and their lizard and dolphin counterparts are hidden. Keep these groups in step when adding
    /// one, or the level starts with two forms showing.
    /// </summary>
    private void BuildHandler(Settings s)
    {
        Handler = new GameObject("Handler").AddComponent<Handler>();
        var h = Handler;
        h.Robot_Player = Form("Robot_Player", active: true);
        h.Lizard_Player = Form("Lizard_Player", active: false);
        h.Dolphin_Player = Form("Dolphin_Player", active: false);
        h.RobotCamera = new GameObject("RobotCamera");
        h.LizardCamera = Hidden("LizardCamera");
        h.DolphinCamera = Hidden("DolphinCamera");
        h.RobotControls = new GameObject("RobotControls");
        h.LizardControls = Hidden("LizardControls");
        h.DolphinControls = Hidden("DolphinControls");
        h.RobotPlayerTransformButtons = new GameObject("RobotPlayerTransformButtons");
        h.LizardPlayerTransformButtons = Hidden("LizardPlayerTransformButtons");
        h.DolphinPlayerTransformButtons = Hidden("DolphinPlayerTransformButtons");
        h.RobotShooting = new[] { new GameObject("Punch") };
        h.LizardShooting = new[] { Hidden("Car gun") };
        h.DolphinShooting = new[] { Hidden("Laser"), Hidden("Missile"), Hidden("Bomb") };
        // The morph models start hidden like the other forms; the two waits below give each change
        // one second.
        h.RobotToCar = new[] { Form("RobotToCar", active: false) };
        h.RobotToFlyingCar = new[] { Form("RobotToFlyingCar", active: false) };
        h.ChangeWaitForRobotToFox = 1f;
        h.ChangeWaitForRobotToDolphin = 1f;
        h.OffSet_Robot_Dolphin = new Vector3(0f, 10f, 0f);
        // Takes child 0, the body that Form always adds; without that child this line would throw.
        h.RobotPlayers = new[] { h.Robot_Player.transform.GetChild(0).gameObject };
        h.SpawnerPoints_Robots = Points("Robot spawn", 2);
        h.SpawnerPoints_RCC = Points("Car spawn", 2);
        h.SpawnerPoints_Space = Points("Space spawn", 2);
        // The factory tags each ship it makes, which lets tests count spawned ships by tag.
        h.SpawnerShip = new Prefab("Air enemy", () => new GameObject("Air enemy") { tag = Handler.AirItemTag });
        h.SpaceShip = new Prefab("Space ship", () => new GameObject("Space ship") { tag = Handler.SpaceShipTag });
        h.Spawner_Ship_InSpace = 3;
        h.SpaceShip_In_Space = 3;
        h.RespawnTime = 1f;
        h.trafficCrashCash = Hidden("Traffic pop-up");
        // Counts how often the pop-up is enabled, which activeSelf cannot show when it is switched
        // off and on again.
        h.trafficCrashCash.AddComponent<EnableCounter>();
        h.enemyKillCash = Hidden("Enemy pop-up");
        h.enemyKillCash.AddComponent<EnableCounter>();
        h.OncoinPick = Hidden("Coin pop-up");
        h.OngermsPick = Hidden("Germs pop-up");
        h.OncashPick = Hidden("Cash pop-up");
        h.onDollarPick = Hidden("Dollar pop-up");
        h.OnhealthPick = Hidden("Health pop-up");
        h.healthBar = new GameObject("Health bar").AddComponent<Image>();
        h.scoreGain = new GameObject("Score").AddComponent<Text>();
        h.targetScore = new GameObject("Target").AddComponent<Text>();
        h.canvasParent = new GameObject("HUD");
        h.DanceAnim = Hidden("Dance");
        h.LaserBtn = new GameObject("Laser button");
        // Last, so that a test's values win over the defaults above; placed earlier, they would be
        // overwritten.
        s.Handler?.Invoke(h);
    }

    /// <summary>
    /// For objects the game is expected to show later; starting inactive makes activeSelf a
    /// meaningful check.
    /// </summary>
    private static GameObject Hidden(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// A hidden panel, with the two totals labels as children when asked for. The labels carry the
    /// controller's own constants as names because they are found by name under the panel.
    /// </summary>
    private static GameObject Panel(string name, bool withTotals)
    {
        var panel = Hidden(name);
        if (!withTotals) return panel;
        foreach (var label in new[] { Plix_GameController.TotalCoinsText, Plix_GameController.TotalGermsText })
        {
            var text = new GameObject(label).AddComponent<Text>();
            text.transform.SetParent(panel.transform, false);
        }
        return panel;
    }

    /// <summary>A form's player object with one body child (variant 0).</summary>
    private static GameObject Form(string name, bool active)
    {
        // The body is attached before the active state is set, so it is hidden and shown together
        // with its parent.
        var go = new GameObject(name);
        new GameObject(name + " body").transform.SetParent(go.transform, false);
        go.SetActive(active);
        return go;
    }

    /// <summary>
    /// Points one unit apart along x, far from the level spawns: a count of 2 gives (100, 0, 50)
    /// and (101, 0, 50).
    /// </summary>
    private static Transform[] Points(string name, int count)
    {
        var points = new Transform[count];
        for (int i = 0; i < count; i++)
        {
            points[i] = new GameObject(name + " " + i).transform;
            points[i].position = new Vector3(100f + i, 0f, 50f);
        }
        return points;
    }

    /// <summary>Makes objects with a tag, as if they had spawned.</summary>
    public static GameObject[] Spawn(string tag, int count)
    {
        // Names are numbered from 0, but the tag is what the game and CountTagged search by.
        var made = new GameObject[count];
        for (int i = 0; i < count; i++) made[i] = new GameObject(tag + " " + i) { tag = tag };
        return made;
    }

    /// <summary>
    /// Counts by search at the moment of the call, so objects made by the game and by Spawn are
    /// included alike.
    /// </summary>
    public static int CountTagged(string tag) => GameObject.FindGameObjectsWithTag(tag).Length;

    /// <summary>Steps real frames for this many seconds (the game clock follows unless frozen).</summary>
    public void Wait(float seconds) => Host.RunFor(seconds);

    /// <summary>
    /// Ends the host with its scene; the level must not be used afterwards.
    /// </summary>
    public void Dispose() => Host.Dispose();
}
