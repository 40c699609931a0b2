using RoboShift.Core;
using RoboShift.Kits.Minimap;
using RoboShift.Services;
using RoboShift.Scenes;

namespace RoboShift.Story;

/// <summary>
/// Owns the player's forms in a story level (walking robot, ground vehicle, flying vehicle), the level's score,
/// the pickups' pay-outs, the player's health and the enemy spawning around whichever form is shown.
/// Reached by the other story components through <see cref="Instance"/>.
/// </summary>
public sealed partial class Handler : FormHandler
{
    public const string TutorialScene = SceneNames.Tutorial;

    /// <summary>
    /// Null until a handler's Awake has run and again after that handler is destroyed, so callers
    /// check it on each use.
    /// </summary>
    public static Handler? Instance;

    // Forms: player object, camera, controls, shooting and transform buttons, enemy spawn points.
    public GameObject? Robot_Player;
    /// <summary>
    /// Its children are the vehicle variants, picked by the index in Run.CarPlayer.
    /// </summary>
    public GameObject? Lizard_Player;
    public GameObject? Car_Player;
    public GameObject? Tank_Player;
    /// <summary>
    /// Awake replaces this with jetplayer in jetshooter mode, so the flying code needs no separate
    /// path for the jet.
    /// </summary>
    public GameObject? Dolphin_Player;
    public GameObject? RobotCamera;
    public GameObject? LizardCamera;
    public GameObject? BallCamera;
    public GameObject? DolphinCamera;
    public GameObject? RobotControls;
    public GameObject? RobotBtns;
    public GameObject? LizardControls;
    public GameObject? DolphinControls;
    public GameObject[] RobotShooting = Array.Empty<GameObject>();
    public GameObject[] LizardShooting = Array.Empty<GameObject>();
    public GameObject[] TankShooting = Array.Empty<GameObject>();
    public GameObject[] DolphinShooting = Array.Empty<GameObject>();
    public GameObject[] RccShooting = Array.Empty<GameObject>();
    public GameObject? RobotPlayerTransformButtons;
    public GameObject? LizardPlayerTransformButtons;
    public GameObject? CarPlayerTransformButtons;
    public GameObject? DolphinPlayerTransformButtons;
    public Transform[] SpawnerPoints_Robots = Array.Empty<Transform>();
    public Transform[] SpawnerPoints_RCC = Array.Empty<Transform>();
    public Transform[] SpawnerPoints_Football = Array.Empty<Transform>();
    public Transform[] SpawnerPoints_Tank = Array.Empty<Transform>();
    public Transform[] SpawnerPoints_Space = Array.Empty<Transform>();

    // Morphs.
    public GameObject[] RobotToCar = Array.Empty<GameObject>();
    public GameObject[] RobotToFlyingCar = Array.Empty<GameObject>();
    /// <summary>
    /// Seconds the morph plays before the vehicle appears; the change back to the robot waits one
    /// second more.
    /// </summary>
    public float ChangeWaitForRobotToFox;
    public float ChangeWaitForRobotToDolphin;
    /// <summary>
    /// Added to the morph's position when the ground vehicle is placed.
    /// </summary>
    public Vector3 OffSet_Robot_Drone;
    public Vector3 OffSet_Robot_Dolphin;
    public GameObject? TransformParent;
    public AudioSource? Source;
    public AudioClip? ForLizard;
    public GameObject[] RobotPlayers = Array.Empty<GameObject>();
    public GameObject? _APlayer;
    public Robot? robotPlayer;

    // The end of a level.
    public CanvasGroup? mapCanvas;
    public PlayableDirector? JetAnim;
    public GameObject? jetplayer;
    public GameObject? jetplayerfirebtn;
    public GameObject? LaserBtn;

    // Enemy spawning.
    public Prefab? SpawnerShip;
    /// <summary>
    /// The loop still spawns when the count equals this limit, so a limit of 3 can lead to 4 air
    /// items.
    /// </summary>
    public int Spawner_Ship_InSpace;
    public Prefab? SpaceShip;
    public int SpaceShip_In_Space;
    public float RespawnTime;
    /// <summary>
    /// While true, the loop keeps its rhythm but spawns nothing.
    /// </summary>
    public bool RespawnE_Zero;
    /// <summary>
    /// True from the start of a spawn loop until a form change finishes. Setting it to false makes
    /// Update restart the loop.
    /// </summary>
    public bool IsSpawn;
    /// <summary>
    /// This list and the next two are refilled by tag searches, so entries added by hand do not
    /// last.
    /// </summary>
    public readonly List<GameObject> robots = new();
    public readonly List<GameObject> spawningSpaceShip = new();
    public readonly List<GameObject> spaceShips = new();
    /// <summary>
    /// Points at spawningSpaceShip or spaceShips itself, not at a copy, so its count follows each
    /// refill.
    /// </summary>
    public List<GameObject>? totalObj_In_Scene;
    public Transform[] SpawnPoints = Array.Empty<Transform>();
    public Prefab? SpawningObj;
    public int TSS_In_Scene;
    public Transform? targetPoint;

    // Read by the dying enemies and the tornado.
    public Prefab[] Blast_Particle = Array.Empty<Prefab>();
    /// <summary>
    /// Dying enemies drop a random entry; an empty array means no drop.
    /// </summary>
    public Prefab[] PickableItem = Array.Empty<Prefab>();
    public bool pullingObjects;

    static Handler()
    {
        // A static constructor runs once per type, so new handlers do not add further
        // subscriptions.
        Engine.StaticsReset += static () => Instance = null;
    }

    private static bool InTutorial => SceneManager.GetActiveScene().name == TutorialScene;

    /// <summary>The robot body: the child of the robot form at the robot variant's index.</summary>
    private Transform? RobotBody => ChildAt(Robot_Player, Run.RobotPlayer);

    protected override void Awake()
    {
        if (Run.CurrentMode == Mode.jetshooter)
        {
            // Has to happen in Awake, because Start already runs the flying change on
            // Dolphin_Player.
            if (jetplayer is not null) Dolphin_Player = jetplayer;
            HideJetlessButton();
            jetplayerfirebtn?.SetActive(true);
        }
        Instance = this;
    }

    // A left scene's handler must not go on taking pickups and damage meant for the next scene's.
    protected override void OnDestroy()
    {
        // The next scene's handler may have registered before this one is destroyed; the test
        // keeps its entry from being wiped.
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        MyAdsManager.Instance?.hideAdaptiveBanner();
        if (Run.CurrentMode == Mode.jetshooter)
        {
            ChangeWaitForRobotToDolphin = 0f;
            Transform_Robot_To_Dolphin();
            TransformParent?.SetActive(false);
        }
        if (InTutorial) return;

        Follow(RobotBody);
        // The level starts at the ceiling its own score base gives, not at a figure fixed in the scene.
        MaxHealth = HealthCeiling;
        CurrentHealth = MaxHealth;
        score = 0;
        collectedCoins = 0;
        collectedGerms = 0;
        gameCompleted = false;
        if (Run.CurrentMode is not (Mode.Levels or Mode.jetshooter)) targetScore?.transform.parent?.gameObject.SetActive(false);
        var variant = ItemAt(RobotPlayers, Run.RobotPlayer % 3);
        if (variant is not null)
        {
            variant.SetActive(true);
            // The path guide waits hidden until the level controller activates the level.
            var guide = variant.GetComponentInChildren<NavPath>(includeInactive: true);
            guide?.gameObject.SetActive(false);
        }
    }

    protected override void Update()
    {
        // The refresh must stay on the left of the test: it updates the enemy lists and target
        // every frame, also while a loop is already running.
        if (RefreshSpawnChoice() && !IsSpawn)
        {
            IsSpawn = true;
            // Drops the loop of the previous form, and also a form change still held there, which
            // is why the changes clear IsSpawn at their end.
            StopFormRoutines();
            _spawnRoutine = StartCoroutine(SpawnEnemy());
        }
        if (!InTutorial) UpdateScoreAndCoinsGerms();
        // Looked up again when the player object is missing, destroyed or hidden; if the lookup
        // finds nothing, the next frame tries again.
        if (!Object.IsAlive(_APlayer) || !_APlayer!.activeInHierarchy)
        {
            _APlayer = ItemAt(RobotPlayers, Run.RobotPlayer / 3);
            robotPlayer = _APlayer?.GetComponent<Robot>();
        }
    }

    /// <summary>
    /// A negative or too large index gives null instead of an exception, and an empty array always
    /// does.
    /// </summary>
    private static T? ItemAt<T>(T[] items, int index) where T : class =>
        index >= 0 && index < items.Length ? items[index] : null;
}
