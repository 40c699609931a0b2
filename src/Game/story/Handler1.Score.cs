using System.Globalization;
using RoboShift.Core;

namespace RoboShift.Story;

// Score, pickups, health and the win test of the flying scene.
public sealed partial class Handler1
{
    public const int RewardScore = 200;

    private const float HealthRefill = 0.5f;

    private int _shownScore = int.MinValue;
    private int _shownCoins = int.MinValue;
    private int _shownGerms = int.MinValue;
    private int _totalsCoins = int.MinValue;
    private int _totalsGerms = int.MinValue;
    private bool _killTargetMet;

    /// <summary>The flying score target: the record's target per level times the level number.</summary>
    public float LevelTarget => Progress.Record.TargetInLevel * Run.CurrentLevel;

    public void TrafficReward()
    {
        if (trafficCrashCash is not null)
        {
            if (trafficCrashCash.activeSelf) trafficCrashCash.SetActive(false);
            trafficCrashCash.SetActive(true);
        }
        AddReward();
    }

    public void EnemyReward()
    {
        Show(enemyKillCash);
        AddReward();
    }

    public void AirCash()
    {
        Show(airItemKillCrash);
        AddReward();
    }

    /// <summary>Past the record's target the score snaps to the shown target; below it a reward adds 200.</summary>
    private void AddReward()
    {
        if (Progress.Record.TargetInLevel < score)
        {
            if (targetScore is not null && int.TryParse(targetScore.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int target)) score = target;
        }
        else score += RewardScore;
    }

    public void IncreaseCoin()
    {
        ShowIfHidden(OncoinPick);
        collectedCoins += Handler.CoinPickup;
        Progress.Record.Coins += Handler.CoinPickup;
        StartCoroutine(Progress.SaveAfterDelay());
    }

    public void IncreaseGerms()
    {
        ShowIfHidden(OngermsPick);
        collectedGerms += Handler.GermsPickup;
        Progress.Record.Germs += Handler.GermsPickup;
        StartCoroutine(Progress.SaveAfterDelay());
    }

    public void IncreaseCash()
    {
        ShowIfHidden(onDollarPick);
        ShowIfHidden(OncashPick);
        collectedCoins += Handler.CoinPickup;
        Progress.Record.Coins += Handler.CoinPickup;
        StartCoroutine(Progress.SaveAfterDelay());
    }

    public void IncreaseHealth()
    {
        ShowIfHidden(OnhealthPick);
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

    /// <summary>A blow to the shown form: off the health bar, and the mission is lost when it runs out.</summary>
    public void TakeDamage(float damage)
    {
        if (gameCompleted || Run.IsLost) return;
        CurrentHealth -= damage;
        float fill = MaxHealth > 0f ? Mathf.Clamp01(CurrentHealth / MaxHealth) : 0f;
        if (healthBar is not null)
        {
            Tweens.Kill(healthBar);
            healthBar.fillAmount = fill;
        }
        if (fill <= 0f) Run.GameLoose(Plix_GameController.HealthLostReason);
    }

    /// <summary>Every frame until won: the counters on the HUD, and the score target in the flying mode.</summary>
    public void UpdateScoreAndCoinsGerms()
    {
        if (gameCompleted) return;
        NumberText.Show(gersmCollected, collectedGerms, ref _shownGerms);
        NumberText.Show(coinCollected, collectedCoins, ref _shownCoins);
        NumberText.Show(scoreGain, score, ref _shownScore);
        float target = LevelTarget;
        // A zero target would be won before the first frame: it counts only when set.
        if (Run.CurrentMode == Mode.Flying && target > 0f && target <= score)
        {
            gameCompleted = true;
            Plix_GameController.InScene()?.DisableAudio();
            Invoke(nameof(EnableCutscene), 1f);
        }
        if (collectedCoins == _totalsCoins && collectedGerms == _totalsGerms) return;
        _totalsCoins = collectedCoins;
        _totalsGerms = collectedGerms;
        for (int i = 0; i < totalCoins.Length; i++) NumberText.Set(totalCoins[i], collectedCoins);
        for (int i = 0; i < totalGerms.Length; i++) NumberText.Set(totalGerms[i], collectedGerms);
    }

    public void EnableCutscene()
    {
        Hide(canvasParent);
        GameCompleteAfterCutScene();
    }

    public void GameCompleteAfterCutScene()
    {
        Run.TaskComplete();
        Show(DanceAnim);
        Invoke(nameof(EnableCanvas), 2f);
    }

    public void EnableCanvas() => Show(canvasParent);

    /// <summary>One call per kill: the kill target holds only for the story levels.</summary>
    public void OnLevelCompleteCondition()
    {
        var run = Run;
        if (run.CurrentMode != Mode.Levels || _killTargetMet) return;
        Kills++;
        int index = run.CurrentLevel - 1;
        if (index < 0 || index >= LevelKills.Length)
        {
            Debug.LogWarning($"No kill target set for level {run.CurrentLevel}");
            return;
        }
        if (Kills < LevelKills[index]) return;
        _killTargetMet = true;
        LevelReward *= run.CurrentLevel;
        Progress.Record.Coins += LevelReward;
        StartCoroutine(Progress.SaveAfterDelay());
        run.TaskComplete();
    }

    private static void ShowIfHidden(GameObject? go)
    {
        if (go is not null && !go.activeSelf) go.SetActive(true);
    }
}
