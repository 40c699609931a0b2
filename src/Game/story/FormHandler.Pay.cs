using RoboShift.Core;

namespace RoboShift.Story;

// Pickups, health, the kill target and the HUD counters.
public abstract partial class FormHandler
{
    private const float HealthRefill = 0.5f;

    private bool _killTargetMet;
    private int _shownScore = int.MinValue;
    private int _shownCoins = int.MinValue;
    private int _shownGerms = int.MinValue;
    private int _totalsCoins = int.MinValue;
    private int _totalsGerms = int.MinValue;
    private Tween? _refill;

    /// <summary>The level's score target: the record's target per level times the level number.</summary>
    public float LevelTarget => Progress.Record.TargetInLevel * Run.CurrentLevel;

    /// <summary>The modes in which a kill counts towards the level's kill target.</summary>
    protected abstract bool CountsKills(Mode mode);

    /// <summary>Shows a pop-up of the cash and health pickups; the story handler lifts it above the player.</summary>
    protected virtual void ShowPickPopUp(GameObject? popUp) => ShowIfHidden(popUp);

    public void IncreaseCoin()
    {
        ShowIfHidden(OncoinPick);
        PayCoins(CoinPickup);
    }

    public void IncreaseGerms()
    {
        ShowIfHidden(OngermsPick);
        collectedGerms += GermsPickup;
        Progress.Record.Germs += GermsPickup;
        Progress.SaveSoon();
    }

    public void IncreaseCash()
    {
        ShowPickPopUp(onDollarPick);
        ShowIfHidden(OncashPick);
        PayCoins(CoinPickup);
    }

    public void IncreaseHealth()
    {
        ShowPickPopUp(OnhealthPick);
        if (healthBar is { } bar)
        {
            Tweens.Kill(bar);
            // One refill per bar, replayed at each pickup.
            if (_refill?.Target == bar) _refill.Restart();
            else _refill = bar.FillAmount(1f, HealthRefill);
        }
        CurrentHealth = MaxHealth;
    }

    /// <summary>The traffic pop-up, replayed from the start on every crash.</summary>
    protected void ReplayTrafficPopUp()
    {
        if (trafficCrashCash is null) return;
        if (trafficCrashCash.activeSelf) trafficCrashCash.SetActive(false);
        trafficCrashCash.SetActive(true);
    }

    public void PickSound()
    {
        if (audios is not null && pickSound is not null) audios.PlayOneShot(pickSound);
    }

    public void EnableCanvas() => Show(canvasParent);

    /// <summary>One call per kill: a kill-target level is won, and paid, on the deciding kill.</summary>
    public void OnLevelCompleteCondition()
    {
        var run = Run;
        if (!CountsKills(run.CurrentMode) || _killTargetMet) return;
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
        Progress.SaveSoon();
        run.TaskComplete();
    }

    /// <summary>The score, coin and germ counters, written only when they change.</summary>
    protected void ShowCounters()
    {
        NumberText.Show(gersmCollected, collectedGerms, ref _shownGerms);
        NumberText.Show(coinCollected, collectedCoins, ref _shownCoins);
        NumberText.Show(scoreGain, score, ref _shownScore);
    }

    /// <summary>The end-of-level texts that repeat what was collected, written only when it changes.</summary>
    protected void ShowTotals()
    {
        if (collectedCoins == _totalsCoins && collectedGerms == _totalsGerms) return;
        _totalsCoins = collectedCoins;
        _totalsGerms = collectedGerms;
        for (int i = 0; i < totalCoins.Length; i++) NumberText.Set(totalCoins[i], collectedCoins);
        for (int i = 0; i < totalGerms.Length; i++) NumberText.Set(totalGerms[i], collectedGerms);
    }

    private void PayCoins(int coins)
    {
        collectedCoins += coins;
        Progress.Record.Coins += coins;
        Progress.SaveSoon();
    }
}
