/*
 * Runs the frame-by-frame side of an endless run and holds the state that the buttons and results
 * code share. Start sets the target distance and clock, finds or spawns the player and puts down
 * the first checkpoint; each checkpoint picked then spawns the next. Update counts the timers
 * down, refreshes the HUD and checks for a win, in that order, because ShowHud measures the
 * distance finishcheck reads. Road objects reach the run through Instance, and ConsumeHit, TimeUp
 * and finishcheck are the ways it is decided.
 */
using RoboShift.Core;
using RoboShift.Kits.Pooling;
using RoboShift.Services;

namespace RoboShift.Modes.Endless;

/// <summary>
/// The endless run: spawns the player's vehicle and the time checkpoints, runs the clock, the booster and the
/// magnet, counts coins, bolts, hits and destroyed enemy cars, and decides the win (farther than the level's
/// distance), the loss (the allowed hits used up) and the time running out. The road objects report here.
/// </summary>
public sealed partial class GameplayController : Behaviour
{
    public static GameplayController? Instance;

    /// <summary>Metres of road per level number.</summary>
    public const float MetresPerLevel = 1000f;

    /// <summary>
    /// Start spawns entry 0.
    /// </summary>
    public Prefab[] players = Array.Empty<Prefab>();
    public Transform? spawnPoint;
    public Prefab? checkpointPrefab;
    public Vector3 checkpointSpawnOffset;
    public float nextCheckpointDistance = 1000f;
    public float startGameplayTime = 15f;
    /// <summary>
    /// Hits that can be survived: with 3, the fourth takes the count to -1 and ends the run.
    /// </summary>
    public int allowedHits = 3;
    public AudioClip? levelFailedSfx;

    public GameObject? gamePauseScreen;
    public GameObject? FinishePanel;
    public GameObject? loadingScreen;
    public GameObject? Completepanel;
    public GameObject? Congrates;
    /// <summary>Shown when the clock runs out, so the player is never left on a frozen road.</summary>
    public GameObject? timeUpPanel;
    public GameObject[] Stars = Array.Empty<GameObject>();
    public Text? totalCoinsText;
    public Text? EndCoin;
    public Text? totalCoinsTextC;
    public Text? gameplayTimerText;
    public Text? totalDistanceCoveredText;
    public Text? totalDistanceCoveredTextC;
    public Text? playerSpeedText;
    public Text? allowedHitsText;
    public Text? VehicleBlastcountMS;
    public Text? VehicleBlastcountCS;
    public Image? gameplayTimerFillbar;
    public Image? boosterLifeFillbar;
    public Image? magnetLifeFillbar;
    public Image[] boltsCollectedIndicators = new Image[3];

    public GameState currentGameState = GameState.PLAYING;
    public float maxBoosterLifeTime;
    public float boosterLifeTime;
    public float maxMagnetLifeTime;
    public float magnetLifeTime;
    public int boltsCollected;
    public float gameplayTimeInSeconds;
    /// <summary>
    /// Full scale of the clock bar, not the time played: AddGameplayTime resets it to the time now
    /// left.
    /// </summary>
    public float totalGameplayTime;
    /// <summary>
    /// Written by ShowHud as the straight-line distance from spawnPoint, so it can shrink if the
    /// player moves back.
    /// </summary>
    public float totalDistanceCovered;
    public float lastCheckpontPositionZ;
    public GameObject? player;
    public Rigidbody? playerRb;
    public float targetDistance;
    public bool Complete;
    public int VehicleBlastcount;
    public int coin;

    /// <summary>
    /// Held in a field so OnEnable and OnDisable add and remove the same delegate.
    /// </summary>
    private Action? _spawnNext;
    private bool _savePending;
    private readonly TenthsText _clockText = new("");
    private readonly TenthsText _distanceText = new(" m");
    private readonly TenthsText _speedText = new(" KMPH");
    /// <summary>
    /// Starting values differ from real counts, so the first HUD pass sets the bolt icons even at 0
    /// bolts.
    /// </summary>
    private int _shownBlasts = -1, _shownHits = int.MinValue, _shownBolts = -1;

    /// <summary>
    /// Instance is static and could outlive its scene, so an engine statics reset clears it.
    /// </summary>
    static GameplayController() => Engine.StaticsReset += () => Instance = null;

    public bool IsBoosterActive => boosterLifeTime > 0f;

    public bool IsMagnetActive => magnetLifeTime > 0f;

    private static GameManager Run => GameManager.Instance;

    protected override void Awake()
    {
        Plix_AdsManager.ShowBanner();
        Complete = false;
        // A controller that is still alive keeps the role; a destroyed one is replaced.
        if (!IsAlive(Instance)) Instance = this;
    }

    protected override void OnEnable()
    {
        _spawnNext ??= SpawnNextCheckpoint;
        Checkpoint.OnCheckpointPicked += _spawnNext;
    }

    protected override void OnDisable()
    {
        if (_spawnNext is not null) Checkpoint.OnCheckpointPicked -= _spawnNext;
    }

    protected override void OnDestroy()
    {
        // Clears the reference just when it is this object, so a newer controller's claim
        // survives.
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        Plix_AdsManager.HideAdaptiveBanner();
        // Level 3 gives a target of 3000 m.
        targetDistance = Run.CurrentLevel * MetresPerLevel;
        Application.targetFrameRate = 60;
        // Reads the saved record once and discards the value; Initialized makes later runs skip
        // it.
        if (!Run.Initialized)
        {
            _ = Progress.Record;
            Run.Initialized = true;
        }
        gameplayTimeInSeconds = totalGameplayTime = startGameplayTime;
        // Labels for every value a run can show, made now so the running frames build no text.
        _clockText.Prepare(startGameplayTime + 120f);
        _distanceText.Prepare(targetDistance + 200f);
        _speedText.Prepare(400f);

        if (players.Length > 0 && spawnPoint is not null)
        {
            player = Instantiate(players[0], spawnPoint.position, spawnPoint.rotation);
            playerRb = player.GetComponent<Rigidbody>();
        }
        SpawnNextCheckpoint();
        // Nothing was spawned, so a vehicle already in the scene is looked up by its tag; it may
        // still be null.
        if (player is null)
        {
            player = GameObject.FindWithTag("Player");
            playerRb = player?.GetComponent<Rigidbody>();
        }
        SendStartEvent();
    }

    protected override void Update()
    {
        // PAUSED needs no test: PauseGame sets the time scale to 0, so dt is 0 and the timers
        // hold.
        if (currentGameState == GameState.END) return;
        float dt = Time.deltaTime;
        // A won run keeps its clock: the celebration must not turn into a time-out.
        if (Complete) return;
        // Reaching 0 does not end the run in the same frame. With 0.01 s left and dt 0.016 the
        // clock becomes 0, finishcheck still runs, and TimeUp follows on the next frame unless
        // that check won.
        if (gameplayTimeInSeconds > 0f) gameplayTimeInSeconds = Math.Max(0f, gameplayTimeInSeconds - dt);
        else
        {
            TimeUp();
            return;
        }
        if (magnetLifeTime > 0f) magnetLifeTime = Math.Max(0f, magnetLifeTime - dt);
        if (boosterLifeTime > 0f) boosterLifeTime = Math.Max(0f, boosterLifeTime - dt);
        ShowHud();
        finishcheck();
    }

    public void SpawnNextCheckpoint()
    {
        if (checkpointPrefab is null) return;
        // Measured from the previous checkpoint, so the offset's z is added again each time: with
        // a gap of 1000 and an offset z of 5, checkpoints stand at 1005, then 2010.
        var at = checkpointSpawnOffset + Vector3.UnitZ * (nextCheckpointDistance + lastCheckpontPositionZ);
        // Uses the checkpoint pool when there is one, otherwise makes a new copy.
        var copy = PoolManager.Get(Checkpoint.Pool) is { } pool
            ? pool.Spawn(checkpointPrefab, at, Quaternion.Identity)
            : Instantiate(checkpointPrefab, at, Quaternion.Identity);
        lastCheckpontPositionZ = copy.transform.position.Z;
    }

    /// <summary>Adds to the clock; the new value becomes the clock's full scale, so the bar shows full.</summary>
    public void AddGameplayTime(float seconds)
    {
        gameplayTimeInSeconds += seconds;
        totalGameplayTime = gameplayTimeInSeconds;
    }

    /// <summary>
    /// New time stacks on what is left and the sum becomes the bar's full scale: 2 s left plus 5
    /// gives 7 of 7.
    /// </summary>
    public void AddBoosterLifeTime(float seconds)
    {
        boosterLifeTime += seconds;
        maxBoosterLifeTime = boosterLifeTime;
    }

    public void AddMagnetLifeTime(float seconds)
    {
        magnetLifeTime += seconds;
        maxMagnetLifeTime = magnetLifeTime;
    }

    /// <summary>
    /// Raises both this run's count and the saved total; the save itself is batched by SaveSoon.
    /// </summary>
    public void UpdateCoins()
    {
        coin++;
        NumberText.Set(totalCoinsText, coin);
        NumberText.Set(EndCoin, coin);
        Progress.Record.Coins++;
        SaveSoon();
    }

    /// <summary>Saves 0.2 s of real time from now; coins picked meanwhile ride on the same save.</summary>
    private void SaveSoon()
    {
        if (_savePending) return;
        _savePending = true;
        StartCoroutine(SaveShortly());
    }

    private System.Collections.IEnumerator SaveShortly()
    {
        // The flag drops after the delayed save has finished, so the next coin can ask for a new
        // one.
        yield return Progress.SaveAfterDelay();
        _savePending = false;
    }

    /// <summary>The vehicle hit traffic: one allowed hit fewer; below none the run ends.</summary>
    public void ConsumeHit()
    {
        allowedHits--;
        ShowHits();
        if (allowedHits >= 0) return;
        EndGame();
        // Must come after EndGame, which stops the audio sources it finds and would cut this sound
        // off.
        player?.GetComponent<PlayerControl>()?.PlaySFX(levelFailedSfx);
        var control = player?.GetComponent<PlayerControl>();
        if (control?.playerCam is { } cam) cam.enabled = false;
    }

    private void ShowHud()
    {
        // The test for a zero scale avoids dividing by 0; 7.5 s left of 15 fills half the bar.
        if (gameplayTimerFillbar is not null) gameplayTimerFillbar.fillAmount = totalGameplayTime > 0f ? gameplayTimeInSeconds / totalGameplayTime : 0f;
        _clockText.Show(gameplayTimerText, gameplayTimeInSeconds);
        if (magnetLifeFillbar is not null) magnetLifeFillbar.fillAmount = maxMagnetLifeTime > 0f ? magnetLifeTime / maxMagnetLifeTime : 0f;
        if (boosterLifeFillbar is not null) boosterLifeFillbar.fillAmount = maxBoosterLifeTime > 0f ? boosterLifeTime / maxBoosterLifeTime : 0f;
        // Icons are touched only when the count changes; 2 bolts light indices 0 and 1.
        if (boltsCollected != _shownBolts)
        {
            _shownBolts = boltsCollected;
            for (int i = 0; i < boltsCollectedIndicators.Length; i++)
                boltsCollectedIndicators[i]?.gameObject.SetActive(i < boltsCollected);
        }
        // Without a player or spawn point the distance keeps its last value.
        if (player is not null && spawnPoint is not null)
            totalDistanceCovered = Vector3.Distance(player.transform.position, spawnPoint.position);
        _distanceText.Show(totalDistanceCoveredText, totalDistanceCovered);
        // The label says km/h, so the forward speed in m/s is shown as km/h.
        if (playerRb is not null) _speedText.Show(playerSpeedText, Math.Max(0f, playerRb.velocity.Z) * 3.6f);
        NumberText.Show(VehicleBlastcountMS, VehicleBlastcount, ref _shownBlasts);
        ShowHits();
    }

    /// <summary>
    /// The count goes to -1 on the losing hit, so the label is held at 0. ConsumeHit calls this
    /// directly because Update stops refreshing the HUD once the run has ended.
    /// </summary>
    private void ShowHits() => NumberText.Show(allowedHitsText, Math.Max(0, allowedHits), ref _shownHits);

    /// <summary>
    /// Reports the start under the current mode's own event; the Endless one also carries the level
    /// number, and a mode without a case sends nothing.
    /// </summary>
    private void SendStartEvent()
    {
        switch (Run.CurrentMode)
        {
            case Mode.Endless:
                FirebaseAnalytics.Event("Endlessmode_started:" + Run.CurrentLevel, "Endlessmode_started", "started");
                break;
            case Mode.Levels:
                FirebaseAnalytics.Event("Story_started", "missionmode_started", "started");
                break;
            case Mode.Flying:
                FirebaseAnalytics.Event("Flying_mode_started", "Flying_mode_started", "started");
                break;
        }
    }
}
