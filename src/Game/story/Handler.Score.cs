using System.Collections;
using RoboShift.Core;

namespace RoboShift.Story;

// Score, pickups, the health ceiling and the score and kill targets.
public sealed partial class Handler
{
    public const int TrafficScore = 50;
    public const int KillScore = 200;
    public const int CoinPickup = 100;
    public const int GermsPickup = 50;

    private static readonly Vector3 PopUpLift = new(0f, 5f, 0f);
    private static readonly WaitForSecondsRealtime SaveDelay = new(0.2f);

    private const float HealthRefill = 0.5f;

    private bool _killTargetMet;
    private int _shownScore = int.MinValue;
    private int _shownCoins = int.MinValue;
    private int _shownGerms = int.MinValue;
    private int _shownTarget = int.MinValue;
    private int _totalsCoins = int.MinValue;
    private int _totalsGerms = int.MinValue;


    /// <summary>The level's score target: the record's target per level times the level number.</summary>
    public float LevelTarget => Progress.Record.TargetInLevel * Run.CurrentLevel;

    /// <summary>The player's maximum health: 500 plus 4 for every 100 of the record's target per level.</summary>
    public float HealthCeiling => Progress.Record.TargetInLevel / 100f * 4f + 500f;

    public void TrafficReward()
    {
        if (trafficCrashCash is not null)
        {
            // Replayed from the start on every crash.
            if (trafficCrashCash.activeSelf) trafficCrashCash.SetActive(false);
            trafficCrashCash.SetActive(true);
        }
        score += TrafficScore;
    }

    public void EnemyReward()
    {
        Show(enemyKillCash);
        score += KillScore;
    }

    public void AirCash()
    {
        Show(airItemKillCrash);
        score += KillScore;
    }

    public void IncreaseCoin()
    {
        ShowIfHidden(OncoinPick);
        collectedCoins += CoinPickup;
        Progress.Record.Coins += CoinPickup;
        StartCoroutine(SaveProgressCR());
    }

    public void IncreaseGerms()
    {
        ShowIfHidden(OngermsPick);
        collectedGerms += GermsPickup;
        Progress.Record.Germs += GermsPickup;
        StartCoroutine(SaveProgressCR());
    }

    public void IncreaseCash()
    {
        PopUpAbovePlayer(onDollarPick);
        ShowIfHidden(OncashPick);
        collectedCoins += CoinPickup;
        Progress.Record.Coins += CoinPickup;
        StartCoroutine(SaveProgressCR());
    }

    public void IncreaseHealth()
    {
        PopUpAbovePlayer(OnhealthPick);
        if (healthBar is { } bar)
        {
            Tweens.Kill(bar);
            Tweens.Value(bar.fillAmount, 1f, HealthRefill, v => bar.fillAmount = v, bar);
        }
        CurrentHealth = MaxHealth;
    }

    public void PickSound()
    {
        if (audios is not null && pickSound is not null) audios.PlayOneShot(pickSound);
    }

    /// <summary>Every frame until the target is met: the health ceiling, the HUD and the score target.</summary>
    public void UpdateScoreAndCoinsGerms()
    {
        if (gameCompleted) return;
        MaxHealth = HealthCeiling;
        NumberText.Show(gersmCollected, collectedGerms, ref _shownGerms);
        NumberText.Show(coinCollected, collectedCoins, ref _shownCoins);
        NumberText.Show(targetScore, (int)LevelTarget, ref _shownTarget);
        NumberText.Show(scoreGain, score, ref _shownScore);
        var mode = Run.CurrentMode;
        if (mode is Mode.Levels or Mode.jetshooter && LevelTarget <= score)
        {
            gameCompleted = true;
            Plix_GameController.InScene()?.DisableAudio();
            Invoke(nameof(EnableCutscene), 1f);
        }
        if (collectedCoins == _totalsCoins && collectedGerms == _totalsGerms) return;
        _totalsCoins = collectedCoins;
        _totalsGerms = collectedGerms;
        for (int i = 0; i < totalCoins.Length; i++)
        {
            NumberText.Set(totalCoins[i], collectedCoins);
            if (i < totalGerms.Length) NumberText.Set(totalGerms[i], collectedGerms);
        }
    }

    public void EnableCutscene()
    {
        if (mapCanvas is not null) mapCanvas.alpha = 0f;
        Hide(canvasParent);
        GameCompleteAfterCutScene();
    }

    public void GameCompleteAfterCutScene()
    {
        Run.TaskComplete();
        if (Run.CurrentMode == Mode.jetshooter)
        {
            JetAnim?.Play();
            Invoke(nameof(EnableCanvas), 3f);
            return;
        }
        Show(DanceAnim);
        Invoke(nameof(EnableCanvas), 2f);
    }

    public void EnableCanvas() => Show(canvasParent);

    /// <summary>One call per kill: a kill-target level is won, and paid, on the deciding kill.</summary>
    public void OnLevelCompleteCondition()
    {
        var run = Run;
        if (run.CurrentMode is not (Mode.Levels or Mode.jetshooter) || _killTargetMet) return;
        Kills++;
        int index = run.CurrentLevel - 1;
        if (index < 0 || index >= LevelKills.Length)
        {
            Debug.LogWarning($"No kill target set for level {run.CurrentLevel}");
            return;
        }
        if (Kills < LevelKills[index]) return;
        // Kills after the deciding one (before play freezes) must not pay, nor report the win, again.
        _killTargetMet = true;
        LevelReward *= run.CurrentLevel;
        Progress.Record.Coins += LevelReward;
        StartCoroutine(SaveProgressCR());
        run.TaskComplete();
    }

    private IEnumerator SaveProgressCR()
    {
        yield return SaveDelay;
        Plix_SaveLoad.SaveProgress();
    }

    private void PopUpAbovePlayer(GameObject? popUp)
    {
        if (popUp is null || popUp.activeSelf) return;
        if (_APlayer is not null) popUp.transform.position = _APlayer.transform.position + PopUpLift;
        popUp.SetActive(true);
    }

    private static void ShowIfHidden(GameObject? go)
    {
        if (go is not null && !go.activeSelf) go.SetActive(true);
    }
}
