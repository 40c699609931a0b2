/*
 * Start builds the buttons with PlayLevel as their callback, LevelsInit marks them from the saved
 * record and opens the panel, and PlayLevel launches the chosen level. LevelsInit marks only what
 * LevelButtons holds, so Start has to run first. The launch coroutine keeps its load in the async
 * field, which Update polls to fill the bar owned by LevelSelection.
 */
using System.Collections;
using RoboShift.Scenes;

namespace RoboShift.Flow;

using RoboShift.Core;
using RoboShift.Services;
using RoboShift.Modes.Endless;

// The name is the one the scenes bind to.
#pragma warning disable CS8981
/// <summary>The level list of the jet-shooter and endless sub-modes: open up to the level the record has reached.</summary>
public sealed class buttongenerator : Behaviour
#pragma warning restore CS8981
{
    public const int WithScoreBase = 4;
    public const int WithoutScoreBase = 6;
    public const string EndlessScene = SceneNames.EndlessMode;
    public const string StoryScene = SceneNames.Story;

    public int PlayableLevels = 6;
    public int currentlevel = 10;
    public int TotalLevels;
    public Transform? ParentOfLevels;
    public Prefab? LevelPrefab;
    public GameObject? LevelsPanel;
    public List<Button> LevelButtons = new();
    public Sprite? selectedImage;
    public bool Locked;
    public float MultipleOfLevel;
    public AudioSource? ButtonClick;
    public AsyncOperation? async;

    protected override void Start()
    {
        if (PlayerPrefs.GetInt(PrefKeys.ModeSelection) == WithScoreBase) currentlevel = PlayerPrefs.GetInt(PrefKeys.JetLevelStart);
        LevelButtons = LevelGrid.Build(LevelPrefab, ParentOfLevels, TotalLevels, PlayLevel, null);
    }

    protected override void Update()
    {
        // A scene load reports 0.9 when only activation is left, so that value is shown as a full
        // bar.
        if (async is not null && LevelSelection.Instance?.FillBar is { } bar) bar.fillAmount = async.progress >= 0.9f ? 1f : async.progress;
    }

    public void LevelsInit()
    {
        // When Locked is set the buttons keep their present marking, but the panel still opens.
        if (!Locked)
        {
            var record = Progress.Record;
            bool jet = GameManager.Instance.CurrentMode == Mode.jetshooter;
            int reached = jet ? record.JetshooterLevel : record.EndlessLevel;
            for (int i = 0; i < LevelButtons.Count; i++)
                LevelGrid.Apply(LevelButtons[i], jet
                    ? LevelGridMarking.ByReachedLevel(i, reached, MultipleOfLevel)
                    : LevelGridMarking.ByEndlessLevel(i, reached, GameplayController.MetresPerLevel), selectedImage);
        }
        LevelsPanel?.SetActive(true);
    }

    public void PlayLevel(int n)
    {
        int subMode = PlayerPrefs.GetInt(PrefKeys.ModeSelection);
        // The pattern binds before the &&, so the lock test covers both sub-modes. A locked level
        // or another sub-mode only plays the click.
        if (subMode is WithScoreBase or WithoutScoreBase && !LevelGrid.IsLocked(LevelButtons, n))
        {
            // A MultipleOfLevel of 10 gives a target of 2.
            if (subMode == WithScoreBase) Progress.Record.TargetInLevel = MultipleOfLevel / 5f;
            GameManager.Instance.CurrentLevel = n;
            // The coroutine runs to its first yield at once, so the old banner is hidden before
            // the adaptive one is shown below.
            StartCoroutine(StartLevel());
            LevelSelection.Instance?.loadingscreen();
            Plix_AdsManager.ShowAdaptiveBanner();
        }
        ButtonClick?.Play();
    }

    private IEnumerator StartLevel()
    {
        Plix_AdsManager.HideBanner();
        yield return new WaitForSeconds(LevelSelection.LoadingDelay);
        async = SceneManager.LoadSceneAsync(GameManager.Instance.CurrentMode == Mode.Endless ? EndlessScene : StoryScene);
        GameManager.Instance.CurrentPlayer = 0;
    }
}
