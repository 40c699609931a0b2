using RoboShift.Core;
using RoboShift.Kits.Minimap;
using RoboShift.Scenes;
using RoboShift.Services;

namespace RoboShift.Story;

/// <summary>
/// The transformation handler of the flying missions' scene: the story handler cut down to the ground vehicle and
/// the flying vehicle, with its own score rule and win test. It pays the pickups while the flying sub-mode is
/// chosen, and holds the player's health there.
/// </summary>
public sealed partial class Handler1 : FormHandler
{
    public const string TutorialScene = SceneNames.Tutorial;
    public const string LizardKey = "Lizard";
    public const string DolphinKey = "Dolphin";
    /// <summary>"ModeSelection" of the story button: the only choice that runs this handler's score level.</summary>
    public const int StorySubMode = 1;
    public const int TargetPerLevel = 500;

    public static Handler1? Instance;

    // The two forms: player object, camera, controls and shooting buttons.
    public GameObject? Lizard_Player;
    public GameObject? LizardCamera;
    public GameObject? LizardControls;
    public GameObject[] LizardShooting = Array.Empty<GameObject>();
    public GameObject? Dolphin_Player;
    public GameObject? DolphinCamera;
    public GameObject? DolphinControls;
    public GameObject[] DolphinShooting = Array.Empty<GameObject>();
    public float ChangeWaitForRobotToFox;
    public float ChangeWaitForRobotToDolphin;
    public AudioSource? Source;
    public AudioClip? ForLizard;
    public GameObject? black;

    // Enemy spawning: the choice is kept up to date, but this scene starts no spawn loop.
    public Prefab? SpawnerShip;
    public int Spawner_Ship_InSpace;
    public Prefab? SpaceShip;
    public int SpaceShip_In_Space;
    public Transform[] SpawnerPoints_RCC = Array.Empty<Transform>();
    public Transform[] SpawnerPoints_Space = Array.Empty<Transform>();
    public float RespawnTime;
    public bool IsSpawn;
    public readonly List<GameObject> robots = new();
    public readonly List<GameObject> spawningSpaceShip = new();
    public readonly List<GameObject> spaceShips = new();
    public List<GameObject>? totalObj_In_Scene;
    public Transform[] SpawnPoints = Array.Empty<Transform>();
    public Prefab? SpawningObj;
    public int TSS_In_Scene;
    public Transform? targetPoint;

    static Handler1()
    {
        Engine.StaticsReset += static () => Instance = null;
    }

    private static bool InTutorial => SceneManager.GetActiveScene().name == TutorialScene;

    protected override void Awake()
    {
        Instance = this;
        PickAbleItem.FlyingPayer = this;
        black?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (PickAbleItem.FlyingPayer == this) PickAbleItem.FlyingPayer = null;
    }

    protected override void Start()
    {
        Plix_AdsManager.HideAdaptiveBanner();
        Plix_AdsManager.ShowBanner();
        if (PlayerPrefs.GetInt(PrefKeys.ModeSelection, 0) != StorySubMode)
        {
            FlyMod();
            return;
        }
        if (Run.CurrentMode != Mode.Levels) targetScore?.transform.parent?.gameObject.SetActive(false);
        else if (targetScore is not null) NumberText.Set(targetScore, Run.CurrentLevel * TargetPerLevel);
        score = 0;
        collectedCoins = 0;
        collectedGerms = 0;
        gameCompleted = false;
    }

    protected override void Update()
    {
        var run = Run;
        if ((!InTutorial && run.CurrentMode == Mode.Levels) || run.CurrentLevel > 6)
        {
            RefreshSpawnChoice();
            if (!IsSpawn)
            {
                IsSpawn = true;
                StopFormRoutines();
            }
        }
        if (!InTutorial) UpdateScoreAndCoinsGerms();
    }

    private void RefreshSpawnChoice()
    {
        if (Lizard_Player is { activeSelf: true })
        {
            GameObject.FindGameObjectsWithTag(Handler.EnemyTag, robots);
            GameObject.FindGameObjectsWithTag(Handler.AirItemTag, spawningSpaceShip);
            totalObj_In_Scene = spawningSpaceShip;
            SpawningObj = SpawnerShip;
            TSS_In_Scene = Spawner_Ship_InSpace;
            SpawnPoints = SpawnerPoints_RCC;
            targetPoint = Lizard_Player.transform;
            return;
        }
        GameObject.FindGameObjectsWithTag(Handler.SpaceShipTag, spaceShips);
        totalObj_In_Scene = spaceShips;
        SpawningObj = SpaceShip;
        TSS_In_Scene = SpaceShip_In_Space;
        SpawnPoints = SpawnerPoints_Space;
        targetPoint = Dolphin_Player?.transform;
    }

    private static void SetAll(GameObject[] objects, bool active)
    {
        for (int i = 0; i < objects.Length; i++) objects[i]?.SetActive(active);
    }
}
