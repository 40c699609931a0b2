/*
 * Drives one level through a shared controller, which the player's jet reaches by Instance and the
 * waves see as IJetLevel. Start reads the level number from GameManager and the flown jet from its
 * record, sets health, lanes and shot look, opens the first wave and then starts the firing timer.
 * After that, reports drive it: CountCraft raises a counter and runs the rows for that kind, for
 * which the wave starts and pick-up drops below exist. Update turns the GamePaused and gamefail
 * flags into the time scale and hidden gameplay objects. Wave starts go through Waves and do
 * nothing while it is null.
 */
using System.Globalization;
using RoboShift.Core;
using RoboShift.Kits.Pooling;
using RoboShift.Kits.TouchControls;
using RoboShift.Modes.Jetshooter.Waves;
using RoboShift.Services;

namespace RoboShift.Modes.Jetshooter.ShopUpgradeSystem;

/// <summary>
/// Runs one jet-shooter level: opens its first wave, fires the player's shots on a beat, counts every craft
/// that is gone and runs that kind's chain rows (pick-ups, the next wave, completion), and handles the
/// completion fly-out, the revive countdown, game over, pause and the ways out.
/// </summary>
public sealed partial class GameController : Behaviour, IJetLevel
{
    public const string ShotPoolName = "Bullet";
    public const float FirstShotDelay = 1f;
    public const float ShotInterval = 0.17f;
    public const int MaxLanes = 5;

    public static GameController? Instance;

    public int currentLevel;
    /// <summary>
    /// Handed to the waves as IJetLevel.FireInterval. The player's own beat is ShotInterval and
    /// does not depend on it.
    /// </summary>
    public float delayforbullet;
    /// <summary>
    /// Lanes fired per beat. A Booster pick-up adds one without checking a limit, so this can stand
    /// above MaxLanes until the next Spawn_Bullet trims it.
    /// </summary>
    public int noOfBullets = 1;
    public Prefab[] shot = [];
    public Transform[] shotSpawn = [];
    /// <summary>Which look of the shot templates is fired: child 1 to 5, one per jet.</summary>
    public int shotLook = 1;
    public float MaxHealth = 10f;
    public float Current_Health;
    public bool GamePaused;
    public bool gamefail;
    public bool onlyinterstitial = true;
    public float tem = 8f;

    /// <summary>
    /// Running totals raised by CountCraft. The waves can set enemyCount back to zero through
    /// ResetEnemyJetCount, so it need not be a total for the whole level.
    /// </summary>
    public int enemyCount, Circul_Count, Triangle_Count, Invader_Count, Ufo_Destroy_Count, BigAlian_Destroy_Count,
        Stone_Destroy_Count, Space_Destroy_Count, JetAI_Destroy_Count, Spiral_Destroy_Count;
    public bool spiralbool = true;
    public bool spaceshipbool = true;

    public Prefab? booster, player_Booster, player_Booster2;
    /// <summary>
    /// Shared by the three pick-up drops, so it has to hold the wanted place before one of them is
    /// called.
    /// </summary>
    public Vector3 boosterPosition;
    public Quaternion boosterRotation = Quaternion.Identity;
    public Player_Controller? Player_Ref;
    public Transform? PlayerSpawnPos;
    public Material[] playersTexture = [];
    public MeshRenderer? player;
    public Image? Healthbar, reviveCircleImage;
    public Text? levelText, CoinText, revivecountertext;
    public GameObject? Game_Complete_panel, FinalGame_Complete_panel, Game_Over_Panel, Revive_Panel, Resume_Panel;
    public GameObject? activegameplayobjects;
    public GameObject? gamplaybgsound;
    public Button? nextlevel;
    public AudioMixer? musicAudioMixer, SoundAudioMixer;
    public LevelData[] totalLevels = [];

    /// <summary>The wave routines of the scene.</summary>
    public IJetWaveStarts? Waves;

    private SpawnPool? _shots;
    private bool _firing;

    static GameController()
    {
        // A static field outlives the scene, so it is cleared on the engine's reset; otherwise a
        // new run could begin with a controller from the last one.
        Engine.StaticsReset += static () => Instance = null;
    }

    protected override void Awake()
    {
        onlyinterstitial = true;
        // A reference to a destroyed controller is replaced, while a living one keeps its place
        // even if a second controller wakes.
        if (Instance is null || !IsAlive(Instance)) Instance = this;
        MyAdsManager.Instance?.hideAdaptiveBanner();
        Plix_AdsManager.ShowBanner();
    }

    protected override void OnDestroy()
    {
        // The check stops a controller that is not the registered one from clearing the reference
        // to the one that is.
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        currentLevel = GameManager.Instance.currentLevelNo;
        // The interval shortens in bands of five levels: level 7 gives 1.1 and level 12 gives 0.8.
        // A level outside 1 to 15 keeps the value the field already had.
        delayforbullet = currentLevel switch
        {
            >= 1 and <= 5 => 2f,
            >= 6 and <= 10 => 1.1f,
            >= 11 and <= 15 => 0.8f,
            _ => delayforbullet,
        };
        // Level 15 is the last one, so there is no next level to offer.
        if (currentLevel == 15) nextlevel?.gameObject.SetActive(false);
        musicAudioMixer?.SetFloat(Components.GameAudioMixer.MusicVolume, Components.GameAudioMixer.On);
        Waves?.HideTriangleContainer();
        GamePaused = false;

        // The hangar's upgrades count here: the flown jet's health and guns.
        if (JetStats.Flown(JetProgress.Record) is { } stats)
        {
            MaxHealth = JetStats.Health(stats.health);
            noOfBullets = JetStats.StartLanes(stats.damage);
        }
        // Player_Controller.Start copies Player_Health back into Current_Health and divides it by
        // MaxHealth for the bar. Writing all three here gives a full bar whichever Start runs
        // first. Without a Player_Ref, Current_Health is not written either.
        if (Player_Ref is not null) Player_Ref.Player_Health = Current_Health = MaxHealth;
        if (Healthbar is not null) Healthbar.fillAmount = 1f;

        int flown = JetProgress.Record.playerSelected;
        if (player is not null && flown >= 0 && flown < playersTexture.Length) player.sharedMaterial = playersTexture[flown];
        // Jets count from 0 and looks from 1, so jet 0 fires look 1 and jet 4 fires look 5. A gun
        // pick-up may change this later in the level.
        shotLook = flown + 1;
        _shots = PoolManager.Get(ShotPoolName);

        OpenWave(OpeningWave(currentLevel));
        if (levelText is not null) levelText.text = " Level " + currentLevel.ToString(CultureInfo.InvariantCulture) + " ";
        NumberText.Set(CoinText, Progress.Record.Coins);
        StartFire();
        string n = currentLevel.ToString(CultureInfo.InvariantCulture);
        Event("SpaceShooterstartlevel_" + n + "_SpaceShootergameplaylevel", "_SpaceShooterstartgameplaylevel");
    }

    protected override void Update()
    {
        // Handled before the time scale is written, so a change Back makes to GamePaused takes
        // effect in the same frame.
        if (VirtualInput.GetButtonDown(VirtualNames.Back)) Back();
        // Written every frame, so a time scale set elsewhere lasts only until the next Update. Set
        // GamePaused to stop or resume the game.
        Time.timeScale = GamePaused ? 0f : 1f;
        if (gamefail && activegameplayobjects is { activeSelf: true }) activegameplayobjects.SetActive(false);
    }

    /// <summary>
    /// Escape or the pad's START / BACK on the desktop: the way back of the panel that is up (no revive, the jet
    /// menu from a game over or a completion), otherwise pause and resume like the pause button.
    /// </summary>
    private void Back()
    {
        // The order decides which panel answers when several are up: the revive offer comes before
        // the end panels, and these before pause.
        if (Revive_Panel is { activeSelf: true }) DeclineRevive();
        else if (Game_Over_Panel is { activeSelf: true } || Game_Complete_panel is { activeSelf: true } || FinalGame_Complete_panel is { activeSelf: true })
            JetMenuButton();
        else if (GamePaused) Resume_Game();
        else Pause_Game();
    }

    private static void Event(string name, string value) => FirebaseAnalytics.Event(name, name, value);

    /// <summary>The opening wave of a level, or null when the table has none for it.</summary>
    public EnemyType? OpeningWave(int level)
    {
        // Levels count from 1 and the table from 0: level 3 reads entry 2 and takes its first
        // wave. A level off either end, or one with no waves, gives null, which OpenWave ignores.
        if (level < 1 || level > totalLevels.Length) return null;
        var waves = totalLevels[level - 1].EnemisData;
        return waves.Length == 0 ? null : waves[0].enemyType;
    }

    public void OpenWave(EnemyType? kind)
    {
        if (Waves is not { } w || kind is null) return;
        // The kinds do not map to routines by name alone: Insect and SpaceShip5 are flown by the
        // second and third spiral routines, and stone starts two routines together.
        switch (kind)
        {
            case EnemyType.circle: w.Circle_Spawn(); break;
            case EnemyType.triangle: w.Triangle_Spawn(); break;
            case EnemyType.invader: w.Spawn_Invader(); break;
            case EnemyType.enemyJet: w.SpawnEnemy(); break;
            case EnemyType.enemyJet2: w.SpawnEnemyJet2(); break;
            case EnemyType.enemyJet3: w.SpawnEnemy3(); break;
            case EnemyType.Spiral: w.SpiralSpawn(); break;
            case EnemyType.Insect: w.SpiralSpawn2(); break;
            case EnemyType.stone: w.SpawnStone(); w.SpawnStone2(); break;
            case EnemyType.SpaceShip1: w.Spawn_SpaceShip1(); break;
            case EnemyType.SpaceShip2: w.Spawn_SpaceShip2(); break;
            case EnemyType.SpaceShip3: w.Spawn_SpaceShip3(); break;
            case EnemyType.SpaceShip4: w.Spawn_SpaceShip4(); break;
            case EnemyType.SpaceShip5: w.SpiralSpawn3(); break;
            case EnemyType.BifAlian: w.SpawnAlian(); break;
            // A UFO opening starts nothing.
        }
    }

    // The player's fire ---------------------------------------------------------------------------------------

    public void StartFire()
    {
        // Cancels a timer that is already running, so calling this twice does not leave two
        // repeats firing at double rate.
        StopFire();
        _firing = true;
        // The timer finds its method by name, so Spawn_Bullet has to keep a signature without
        // parameters.
        InvokeRepeating(nameof(Spawn_Bullet), FirstShotDelay, ShotInterval);
    }

    public void StopFire()
    {
        _firing = false;
        CancelInvoke(nameof(Spawn_Bullet));
    }

    public bool IsFiring => _firing;

    public void Spawn_Bullet()
    {
        // Writes the limit back into the field, so surplus pick-ups are not stored up: a count of
        // 7 becomes 5 at the next beat.
        if (noOfBullets > 4) noOfBullets = MaxLanes;
        // Lane i needs both a template and a spawn point, so the shortest of the two arrays and
        // the lane count decides how many shots leave.
        for (int i = 0; i < shotSpawn.Length && i < shot.Length && i < noOfBullets; i++)
        {
            var template = shot[i];
            var at = shotSpawn[i].position;
            var copy = _shots is not null ? _shots.Spawn(template, at, Quaternion.Identity) : Object.Instantiate(template, at, Quaternion.Identity);
            // Set on each shot as it is fired, because a pooled copy may still show the look of
            // its last use.
            copy.GetComponent<PlayerShot>()?.ShowLook(shotLook);
        }
    }

    // What the waves and craft report --------------------------------------------------------------------------

    int IJetLevel.Level => currentLevel;

    float IJetLevel.FireInterval => delayforbullet;

    void IJetLevel.ResetEnemyJetCount() => enemyCount = 0;

    /// <summary>
    /// Caps at MaxLanes before subtracting, since pick-ups may have pushed the count higher between
    /// beats: 7 lanes losing 2 leaves 3, not 5. At least one lane remains, so the jet can still
    /// fire.
    /// </summary>
    void IJetLevel.LoseShotLanes(int lanes) => noOfBullets = Math.Max(1, Math.Min(noOfBullets, MaxLanes) - lanes);

    public void CountCraft(CraftCounter counter)
    {
        // The counter goes up before its rows run, so they see a total that includes the craft
        // just reported.
        switch (counter)
        {
            case CraftCounter.EnemyJet: enemyCount++; EnemyJetRows(); break;
            case CraftCounter.Circle: Circul_Count++; CircleRows(); break;
            case CraftCounter.Triangle: Triangle_Count++; TriangleRows(); break;
            case CraftCounter.Invader: Invader_Count++; InvaderRows(); break;
            case CraftCounter.Ufo: Ufo_Destroy_Count++; UfoRows(); break;
            case CraftCounter.BigAlian: BigAlian_Destroy_Count++; CheckCOuntCompleted(); break;
            case CraftCounter.Stone: Stone_Destroy_Count++; StoneRows(); break;
            case CraftCounter.Space: Space_Destroy_Count++; SpaceshipRows(); break;
            case CraftCounter.JetAI: JetAI_Destroy_Count++; JetFighterRows(); break;
            case CraftCounter.Spiral: Spiral_Destroy_Count++; SpiralRows(); break;
        }
    }

    // Pick-ups: each copy at its template's own position and rotation.
    public void Booster_Spawn() => Drop(booster);

    public void Player_Booster_Spawn() => Drop(player_Booster);

    public void Player_Booster_Spawn2() => Drop(player_Booster2);

    private void Drop(Prefab? template)
    {
        // From the waves' pool when the scene has it, so pick-ups are reused like the craft.
        if (template is not null) JetSpawns.Spawn(template, boosterPosition, boosterRotation);
    }

    // Wave starts named by the chain rows.
    public void SpwanCircle() => Waves?.Circle_Spawn();
    public void SpwanTriangle() => Waves?.Triangle_Spawn();
    public void SpwanInvader() => Waves?.Spawn_Invader();
    public void Spawn_Enemyjet_function() => Waves?.SpawnEnemy();
    public void Spawn_Enemyjet_function3() => Waves?.SpawnEnemy();
    public void Spawn_Enemyjet_function2() => Waves?.SpawnEnemyJet2();
    public void Spawn_UfO_function() => Waves?.SpawnUfo();
    public void Spawn_Alian_function() => Waves?.SpawnAlian();

    public void Stone_function()
    {
        Waves?.SpawnStone();
        Waves?.SpawnStone2();
    }

    /// <summary>
    /// The number in the name is not the ship's number: this starts SpaceShip1, and Spaceship_fun
    /// starts SpaceShip3.
    /// </summary>
    public void Spaceship_fun2() => Waves?.Spawn_SpaceShip1();
    public void Spaceship_fun() => Waves?.Spawn_SpaceShip3();

    public void SpiralSpawn_fun()
    {
        // The waves' spiral counts are reset before the new spiral starts, as in the two methods
        // below. OpenWave starts its spirals without this reset.
        Waves?.ResetSpiralCounts();
        Waves?.SpiralSpawn();
    }

    public void SpiralSpawn_fun2()
    {
        Waves?.ResetSpiralCounts();
        Waves?.SpiralSpawn2();
    }

    public void SpiralSpawn_fun3()
    {
        Waves?.ResetSpiralCounts();
        Waves?.SpiralSpawn3();
    }
}
