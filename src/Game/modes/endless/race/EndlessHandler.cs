using System.Collections;
using RoboShift.Core;
using RoboShift.Kits.Cars;
using RoboShift.Scenes;
using RoboShift.Services;

namespace RoboShift.Modes.Endless.Race;

/// <summary>
/// The endless race: raises the car's top speed and the traffic's pace every 30 s, counts the distance and the
/// coins of the traffic shot, switches between the car and the robot, and ends the race at the first crash with
/// the fail panel. Coins are saved as they are earned.
/// </summary>
public sealed class EndlessHandler : Behaviour
{
    public const string AdScene = "Game Play - EndlessMode : ";
    public const int RewardPerCar = 10;
    public const string ToRobotState = "R-C-Backward";
    public const string ToCarState = "R-C-Forward";

    /// <summary>Top speed (km/h) and spawn delay (s) of each 30-second step.</summary>
    public static readonly (float TopSpeed, float SpawnDelay)[] SpeedSteps = { (180f, 0.6f), (200f, 0.5f), (220f, 0.4f), (240f, 0.3f) };

    public static EndlessHandler? instance;

    public GameObject? CarPlayer;
    public RoadCamera? endlessPlayer_Cam;
    public GameObject? GlassCrackImg;
    public GameObject? _endlessRewardTxt;
    public TrafficSpawner? Traffic_Spawner;
    public GameObject? FailPanel;
    public GameObject? LoadingScreen;
    public GameObject? UI;
    public GameObject? RobotBtn;
    public GameObject? CarBtn;
    public GameObject? RobotFireUI;
    public GameObject? CarFireUI;
    public GameObject? TransformAnimation;
    public int SequenceID = (int)PlaceholderName.OnFailed;
    public GameObject? PauseScreen;
    /// <summary>Plays the race's one-shot sounds (the glass breaking, the rewards).</summary>
    public AudioSource? sfxSource;
    public AudioClip? rewardSound;
    public Text? MaxSpeed;
    public Text? Distance;
    public Text? totalCoins;
    public int endlessCoinsCOunt;
    public float distanceTravelled;
    public Vector3 lastPosition;

    private WaitForSeconds _thirtySeconds = null!;
    private WaitForSeconds _oneSecond = null!;
    private static readonly WaitForSeconds HalfSecond = new(0.5f);
    private const float RewardSeconds = 0.6f, MorphSeconds = 1f;
    private float _rewardLeft, _morphLeft;
    private bool _morphToRobot;
    private static readonly Vector3 RobotCameraOffset = new(0f, 6.5f, -10.5f);
    private Vector3 _carCameraOffset;
    private readonly TenthsText _distanceText = new(" KM");
    private int _shownCoins = -1;
    private bool _failed;
    private bool _leaving;

    static EndlessHandler() => Engine.StaticsReset += () => instance = null;

    public bool Paused { get; private set; }

    /// <summary>How many speed steps have been taken (0 before the first, 4 at the end).</summary>
    public int StepsTaken { get; private set; }

    public bool Failed => _failed;

    private RaceCarController? Car => CarPlayer?.GetComponent<RaceCarController>();

    protected override void Awake()
    {
        if (!IsAlive(instance)) instance = this;
        Time.timeScale = 1f;
        _thirtySeconds = new WaitForSeconds(30f);
        _oneSecond = new WaitForSeconds(1f);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        if (CarPlayer is not null) lastPosition = CarPlayer.transform.position;
        if (endlessPlayer_Cam is not null) _carCameraOffset = endlessPlayer_Cam.offset;
        _distanceText.Prepare(50f);
        StartCoroutine(Race());
    }

    private IEnumerator Race()
    {
        FirebaseAnalytics.Event("raceing_modestarted", "raceing_modestarted", "started");
        yield return HalfSecond;
        if (Traffic_Spawner is not null) Traffic_Spawner.enabled = true;
        for (int i = 0; i < SpeedSteps.Length; i++)
        {
            yield return _thirtySeconds;
            var (top, delay) = SpeedSteps[i];
            if (Car is { } car) car.maxspeed = top;
            if (Traffic_Spawner is not null) Traffic_Spawner.carSpawnDelay = delay;
            if (MaxSpeed is not null) MaxSpeed.text = (int)top + " " + "KMH";
            StepsTaken = i + 1;
        }
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (_rewardLeft > 0f && (_rewardLeft -= dt) <= 0f) _endlessRewardTxt?.SetActive(false);
        if (_morphLeft > 0f && (_morphLeft -= dt) <= 0f) FinishMorph();
        if (CarPlayer is not null && CarPlayer.activeInHierarchy)
        {
            var p = CarPlayer.transform.position;
            distanceTravelled += Vector3.Distance(p, lastPosition);
            lastPosition = p;
        }
        // The distance is in kilometres, so the label says KM.
        _distanceText.Show(Distance, distanceTravelled / 1000f);
        NumberText.Show(totalCoins, endlessCoinsCOunt, ref _shownCoins);
    }

    /// <summary>A traffic car was shot: 10 coins now, saved at once, and the reward label for a moment.</summary>
    public void EndlessReward()
    {
        _endlessRewardTxt?.SetActive(true);
        endlessCoinsCOunt += RewardPerCar;
        Progress.Record.Coins += RewardPerCar;
        Progress.Save();
        PlaySound(rewardSound);
        _rewardLeft = RewardSeconds;
    }

    /// <summary>The player crashed: the controls go, and a second later the fail panel shows the coins kept.</summary>
    public void GameFail()
    {
        if (_failed) return;
        _failed = true;
        UI?.SetActive(false);
        StartCoroutine(FailLater());
    }

    private IEnumerator FailLater()
    {
        yield return _oneSecond;
        FailPanel?.SetActive(true);
        var reward = FailPanel?.transform.Find("LevelReward")?.GetComponent<Text>();
        if (reward is not null && totalCoins is not null) reward.text = totalCoins.text;
        FirebaseAnalytics.Event("raceing_modeend", "raceing_modeend", "end");
        ShowAds(SequenceID);
    }

    public void PlaySound(AudioClip? clip)
    {
        if (clip is not null) sfxSource?.PlayOneShot(clip);
    }

    public void ShowAds(int placement) => Plix_AdsManager.ShowInterstitial(placement, AdScene);

    private GameObject? Body(int index)
    {
        if (CarPlayer is null || CarPlayer.transform.childCount == 0) return null;
        var bodies = CarPlayer.transform.GetChild(0);
        return bodies.childCount > index ? bodies.GetChild(index).gameObject : null;
    }

    public void Transform_to_Robot() => Morph(toRobot: true);

    public void Transform_to_Car() => Morph(toRobot: false);

    /// <summary>The overlay plays while one body goes and, a second later, the other comes with the way back.</summary>
    private void Morph(bool toRobot)
    {
        if (_failed) return;
        (toRobot ? RobotBtn : CarBtn)?.SetActive(false);
        RobotFireUI?.SetActive(toRobot);
        CarFireUI?.SetActive(!toRobot);
        if (TransformAnimation is not null)
        {
            TransformAnimation.SetActive(true);
            TransformAnimation.GetComponent<Animator>()?.Play(toRobot ? ToRobotState : ToCarState);
        }
        Body(toRobot ? 0 : 1)?.SetActive(false);
        _morphLeft = MorphSeconds;
        _morphToRobot = toRobot;
    }

    private void FinishMorph()
    {
        TransformAnimation?.SetActive(false);
        // The robot stands tall: the camera rises to see the road over it.
        if (endlessPlayer_Cam is not null) endlessPlayer_Cam.offset = _morphToRobot ? RobotCameraOffset : _carCameraOffset;
        (_morphToRobot ? CarBtn : RobotBtn)?.SetActive(true);
        Body(_morphToRobot ? 1 : 0)?.SetActive(true);
    }

    /// <summary>Which body shows now: true for the robot.</summary>
    public bool IsRobot => Body(1) is { activeSelf: true };

    public void PauseGame()
    {
        if (_failed || Paused) return;
        ShowAds(SequenceID);
        Time.timeScale = 0f;
        AudioListener.pause = true;
        Paused = true;
        PauseScreen?.SetActive(true);
    }

    public void ResumeGame()
    {
        if (!Paused) return;
        Time.timeScale = 1f;
        AudioListener.pause = false;
        Paused = false;
        PauseScreen?.SetActive(false);
    }

    public void RetryLevel()
    {
        if (_leaving) return;
        _leaving = true;
        Time.timeScale = 1f;
        AudioListener.pause = false;
        LoadingScreen?.SetActive(true);
        SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex);
    }

    public void MainMenu()
    {
        if (_leaving) return;
        _leaving = true;
        Time.timeScale = 1f;
        AudioListener.pause = false;
        GameManager.Instance.PowerActive = false;
        GameManager.Instance.Gameplay_MainMenu = true;
        LoadingScreen?.SetActive(true);
        SceneManager.LoadSceneAsync(SceneNames.MainMenu);
    }
}
