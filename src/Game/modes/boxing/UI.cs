/*
 * Start turns the level number held by GameManager into an array index and switches on one fighter
 * and one level object. After that the arena's events drive the play: each enemy report raises
 * targetGain, which Update compares with the level's target, while the fighter's death starts the
 * loss. The flags isMissionComplete and _failed let only one of the two outcomes begin. WinPopUp
 * and FailPopUp set levelStatus before CheckCompletionStatus picks a panel from it. Every way out
 * goes through Leave, which runs a single loading coroutine at a time.
 */
using System.Collections;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Kits.Brawler;
using RoboShift.Scenes;
using RoboShift.Services;

namespace RoboShift.Modes.Boxing;

/// <summary>
/// The boxing level controller: it starts the chosen level (its fighter and its level object), counts the
/// enemies beaten from the fighting kit's reports, and runs the win and the loss: reward, unlock, save, result
/// panel and ad. Tagged "GameController"; the current one is <see cref="ui_Instance"/>.
/// </summary>
public sealed partial class UI : Behaviour
{
    public const string AdLabel = "ui";
    public const string CoinsSuffix = " COINS";
    /// <summary>Levels 1 to 23 can unlock the one after them.</summary>
    public const int LastUnlockingLevel = 23;
    public const int FinalLevelIndex = 24;
    public const float WinDelay = 0.5f;
    public const float FailDelay = 3f;
    public const float LoadDelay = 1f;

    public static UI? ui_Instance;

    public GameObject? pausePanel, winPanel, failPanel, finalComplete, loadingPanel;
    public Image? loadingBarFill;
    public Text? reward, winTotalCoins, rewardFinal, winTotalCoinsFinal, failTotalCoins, collectedCoins, currentLevelNum, totalCoins;
    public GameObject? animatedCoin;
    public AudioSource? pickupSound;
    public GameObject? Environment;
    public GameObject[] players = Array.Empty<GameObject>();
    public Level[] level = Array.Empty<Level>();
    public int[] winReward = Array.Empty<int>();
    public int placeholder;
    /// <summary>The fight whose reports this controller counts.</summary>
    public BrawlArena? arena;

    public int coinsCollected;
    public int targetGain;
    public bool isMissionComplete;
    public int currentLevel;
    public LevelStatus levelStatus;
    public bool iscompl;

    private bool _failed;
    private int _shownCoins = int.MinValue;
    /// <summary>
    /// Set by Leave and not cleared afterwards, so IsLoading stays true from the first exit until
    /// this controller goes away with its scene.
    /// </summary>
    private Coroutine? _loading;
    private string? _loadingScene;

    /// <summary>
    /// Without this reset, the ??= in Awake would keep a controller from before the reset.
    /// </summary>
    static UI() => Engine.StaticsReset += static () => ui_Instance = null;

    private static GameManager Run => GameManager.Instance;
    private static bool InBoxing => Run.CurrentMode == Mode.Boxing;

    /// <summary>Level number (1-based) of the level being played.</summary>
    public int LevelNumber => currentLevel + 1;
    public bool IsLoading => _loading is not null;

    protected override void Awake()
    {
        // The first controller to wake keeps the slot; a later one leaves it alone, and OnDestroy
        // clears it only for its holder.
        ui_Instance ??= this;
        Environment?.SetActive(true);
        if (arena is not null)
        {
            arena.EnemyDeathEffectFinished += OnEnemyBeaten;
            arena.FighterDied += OnFighterDied;
        }
    }

    protected override void OnDestroy()
    {
        if (ui_Instance == this) ui_Instance = null;
        // Mirrors the subscriptions made in Awake, so the arena does not go on calling a destroyed
        // controller.
        if (arena is not null)
        {
            arena.EnemyDeathEffectFinished -= OnEnemyBeaten;
            arena.FighterDied -= OnFighterDied;
        }
    }

    protected override void Start()
    {
        // A level can be entered from a paused one (retry, menu); it plays at normal speed with sound.
        Time.timeScale = 1f;
        AudioListener.pause = false;
        SoundHandler.Instance?.StopallSounds();
        SoundHandler.Instance?.PlayBG(Music.Gameplay);

        targetGain = 0;
        isMissionComplete = false;
        // The stored level number counts from 1 and the array from 0: level 3 becomes index 2. An
        // index outside the array falls back to 0.
        currentLevel = Run.CurrentLevelBoxing - 1;
        if (currentLevel < 0 || currentLevel >= level.Length)
        {
            Debug.LogWarning($"Boxing level {Run.CurrentLevelBoxing} does not exist; playing level 1");
            currentLevel = 0;
        }
        if (InBoxing && currentLevelNum is not null) currentLevelNum.text = "LEVEL " + LevelNumber;

        if (players.Length > 0 && (Run.CurrentPlayer < 0 || Run.CurrentPlayer >= players.Length))
        {
            // Without this the level would start with no fighter at all.
            Debug.LogWarning($"No boxing fighter {Run.CurrentPlayer}; playing fighter 0");
            Run.CurrentPlayer = 0;
        }
        // All fighters and level objects are switched off before the chosen ones go on, so
        // whatever the scene left active does not matter.
        foreach (var player in players) player?.SetActive(false);
        if (players.Length > 0) players[Run.CurrentPlayer]?.SetActive(true);
        foreach (var entry in level) entry?.LevelObj?.SetActive(false);
        if (currentLevel < level.Length) level[currentLevel]?.LevelObj?.SetActive(true);

        if (InBoxing) FirebaseAnalytics.Event(LevelEvent("boxingmode_level_", "_started"), LevelEvent("boxingmode_level_", "_started"), "started");
    }

    protected override void Update()
    {
        // Tested every frame, so the flag must be set before the coroutine starts; otherwise each
        // frame of the win delay would start another win and pay again.
        if (InBoxing && !isMissionComplete && !_failed && currentLevel < level.Length && targetGain == level[currentLevel].TotalTarget)
        {
            isMissionComplete = true;
            StartCoroutine(WinPopUp());
        }
        NumberText.Show(totalCoins, Progress.Record.Coins, ref _shownCoins);
        if (Input.GetKeyDown(KeyCode.Escape)) Back();
    }

    /// <summary>Escape: pause in play, resume from the pause panel, the main menu from a result panel, back out of a load.</summary>
    private void Back()
    {
        // Loading is checked first because LoadScene hides the other panels; Escape would
        // otherwise fall through to PauseGame.
        if (IsLoading)
        {
            BackFromLoading();
            return;
        }
        if (pausePanel is { activeSelf: true }) ResumeGame();
        else if (winPanel is { activeSelf: true } || failPanel is { activeSelf: true } || finalComplete is { activeSelf: true }) MainMenu();
        else PauseGame();
    }

    /// <summary>The loading panel's way back: the main menu, unless the load already goes there.</summary>
    public void BackFromLoading()
    {
        if (_loadingScene != SceneNames.MainMenu) MainMenu();
    }

    /// <summary>
    /// The count rises when the death effect has finished, not at the final blow, so the win check
    /// waits for the last enemy's effect.
    /// </summary>
    private void OnEnemyBeaten(EnemyBrawler enemy) => targetGain++;

    private void OnFighterDied(PlayerFighter fighter)
    {
        // A death during the win delay is ignored, since the level already counts as won.
        if (isMissionComplete || _failed) return;
        _failed = true;
        StartCoroutine(FailPopUp());
    }

    public IEnumerator WinPopUp()
    {
        if (!InBoxing) yield break;
        // This wait follows the time scale, so pausing holds the win back; the save wait further
        // down runs on real time.
        yield return new WaitForSeconds(WinDelay);
        // Index 24 is level 25, which shows the final panel instead of the ordinary win panel.
        bool final = currentLevel == FinalLevelIndex;
        levelStatus = final ? LevelStatus.gameComplete : LevelStatus.levelComplete;
        string completed = LevelEvent(final ? "boxingmode_game_" : "boxingmode_level_", "_completed");
        FirebaseAnalytics.Event(completed, completed, "complete");

        var record = Progress.Record;
        if (Run.CurrentLevelBoxing <= LastUnlockingLevel)
        {
            // Only a win on the level the record stands at moves it on: winning level 3 with
            // LevelBox at 3 makes it 4, while replaying level 2 changes nothing.
            if (currentLevel + 1 == record.LevelBox) record.LevelBox++;
            iscompl = true;
        }
        // A level with no entry in winReward pays 0 coins and still completes.
        int paid = currentLevel < winReward.Length ? winReward[currentLevel] : 0;
        record.Coins += paid;
        SetText(reward, paid + CoinsSuffix);
        SetText(rewardFinal, paid + CoinsSuffix);
        SetText(winTotalCoins, record.Coins + CoinsSuffix);
        SetText(winTotalCoinsFinal, record.Coins + CoinsSuffix);
        // Waits for the nested coroutine to end, so the coins and the unlock are saved before the
        // panel offers a way out of the scene.
        yield return SaveProgressCR();
        CheckCompletionStatus();
    }

    public IEnumerator FailPopUp()
    {
        // The status is set before the 3 s delay, and the panel choice reads it afterwards. No
        // reward or save happens on this path.
        levelStatus = LevelStatus.levelFail;
        yield return new WaitForSeconds(FailDelay);
        SetText(failTotalCoins, Progress.Record.Coins + CoinsSuffix);
        CheckCompletionStatus();
        if (InBoxing)
        {
            string failed = LevelEvent("boxingmode_game_", "_failed");
            FirebaseAnalytics.Event(failed, failed, "failed");
        }
    }

    public void CheckCompletionStatus()
    {
        switch (levelStatus)
        {
            case LevelStatus.gameComplete: finalComplete?.SetActive(true); break;
            case LevelStatus.levelFail: failPanel?.SetActive(true); break;
            case LevelStatus.levelComplete: winPanel?.SetActive(true); break;
        }
        ShowAds((PlaceholderName)placeholder);
    }

    public void PauseGame()
    {
        pausePanel?.SetActive(true);
        // Zero time scale also stops every WaitForSeconds, so anything that must go on while
        // paused, such as leaving, has to wait on real time.
        Time.timeScale = 0f;
        AudioListener.pause = true;
        ShowAds((PlaceholderName)placeholder);
    }

    public void ResumeGame()
    {
        pausePanel?.SetActive(false);
        Time.timeScale = 1f;
        AudioListener.pause = false;
    }

    public void RetryLevel()
    {
        // The stored level number is left as it is, so the reloaded scene starts the same level.
        Leave(SceneNames.Boxing);
        LogEvents.Event("gameplay_to_replay_level", "gameplay_to_replay_level", "completed");
    }

    public void NextLevel()
    {
        if (Run.CurrentLevelBoxing > LastUnlockingLevel)
        {
            winPanel?.SetActive(false);
            finalComplete?.SetActive(true);
        }
        else
        {
            // The number must move on before the reload, because Start of the new scene reads it
            // to choose the level.
            Run.CurrentLevelBoxing++;
            Leave(SceneNames.Boxing);
        }
        LogEvents.Event("gameplay_to_next_level", "gameplay_to_next_level", "completed");
    }

    public void MainMenu()
    {
        Leave(SceneNames.MainMenu);
        LogEvents.Event("gameplay_to_main_menu", "gameplay_to_main_menu", "completed");
    }

    private void Leave(string scene)
    {
        // Stopping the earlier coroutine during its one-second delay means its scene is not
        // requested, so the latest choice wins.
        if (_loading is not null) StopCoroutine(_loading);
        _loadingScene = scene;
        _loading = StartCoroutine(LoadScene(scene));
    }

    public IEnumerator LoadScene(string name)
    {
        pausePanel?.SetActive(false);
        winPanel?.SetActive(false);
        failPanel?.SetActive(false);
        finalComplete?.SetActive(false);
        loadingPanel?.SetActive(true);
        if (loadingBarFill is not null) loadingBarFill.fillAmount = 0f;
        // Real time is needed here: coming from the pause panel the time scale is still 0, and a
        // scaled wait would not end.
        yield return new WaitForSecondsRealtime(LoadDelay);
        // The next scene starts at normal speed, even when the way out was the pause panel.
        Time.timeScale = 1f;
        AudioListener.pause = false;
        var load = SceneManager.LoadSceneAsync(name);
        // A null load ends the coroutine at once; otherwise the bar follows the progress and shows
        // full from 0.9.
        while (load is not null && !load.isDone)
        {
            if (loadingBarFill is not null) loadingBarFill.fillAmount = load.progress >= 0.9f ? 1f : load.progress;
            yield return null;
        }
    }

    public IEnumerator SaveProgressCR()
    {
        yield return new WaitForSecondsRealtime(Progress.SaveDelay);
        Plix_SaveLoad.SaveProgress();
    }

    public void ShowAds(PlaceholderName placement) => Plix_AdsManager.ShowInterstitial(placement, AdLabel);

    public void PickSound() => pickupSound?.PlayOneShot(pickupSound.clip);

    /// <summary>A coin pickup's share: counted in this play and shown; the record itself is the pickup's.</summary>
    internal void CountCoins(int amount)
    {
        coinsCollected += amount;
        SetText(collectedCoins, coinsCollected + CoinsSuffix);
        // Switching the coin off and on enables it afresh, even if it is still active from the
        // previous pickup.
        animatedCoin?.SetActive(false);
        animatedCoin?.SetActive(true);
    }

    /// <summary>
    /// At index 2, "boxingmode_level_" and "_started" give "boxingmode_level_3_started".
    /// </summary>
    private string LevelEvent(string prefix, string suffix) => prefix + LevelNumber + suffix;

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.text = value;
    }
}
