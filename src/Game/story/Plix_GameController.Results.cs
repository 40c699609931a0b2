using System.Collections;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Services;

namespace RoboShift.Story;

// The end of a level: the check, the unlocked level, the coins, the result panels and stars.
public sealed partial class Plix_GameController
{
    public const string TotalCoinsText = "TOTAL_COINS";
    public const string TotalGermsText = "TOTAL_GERMS";
    public const int LevelCoins = 100;
    public const int FirstLevelBonus = 400;
    public const int SecondLevelBonus = 700;
    public const int RewardedAdCoins = 100;
    public const int StarSound = 3;
    public const int RewardCountdown = 5;

    private static readonly WaitForSecondsRealtime waitForOne = new(1f);
    private static readonly WaitForSecondsRealtime waitForTwo = new(2f);
    private static readonly WaitForSecondsRealtime waitForThree = new(3f);
    private static readonly WaitForSecondsRealtime StarGap = new(0.9f);
    private static readonly WaitForSecondsRealtime SaveDelay = new(0.2f);

    public WaitForSecondsRealtime rewardTimer = new(1f);
    public WaitForSecondsRealtime waitAdaptive = new(1f);
    public Coroutine? routine;

    private bool _resultStarted;
    private int _lossReason;

    /// <summary>Called by the run state after every objective done and every loss: ends the level when nothing is left open or it was lost.</summary>
    public void OnLevelCheck(int reasonIndex)
    {
        var run = Run;
        ObjectivesLeft = run.Objectives;
        if (run.Objectives != 0 && !run.IsLost) return;
        // A level ends once: a loss reported while the win sequence runs (or the other way round) changes nothing.
        if (_resultStarted) return;
        _resultStarted = true;
        _lossReason = reasonIndex;
        DisableAudio();
        StartCoroutine(OnLevelStatus());
    }

    /// <summary>Turns the level's music objects off.</summary>
    public void DisableAudio()
    {
        var loops = SFX_Elements.BGMusicLoops;
        for (int i = 0; i < loops.Length; i++) loops[i]?.SetActive(false);
    }

    /// <summary>Raises the mode's unlocked level when the highest one was played, and saves.</summary>
    public void UpdateLevel()
    {
        var progress = Progress.Record;
        switch (Run.CurrentMode)
        {
            case Mode.Levels:
                if (currentLevel >= progress.Level) progress.Level++;
                break;
            case Mode.Endless:
                if (currentLevel >= progress.EndlessLevel) progress.EndlessLevel++;
                break;
            case Mode.jetshooter:
                if (currentLevel >= progress.JetshooterLevel) progress.JetshooterLevel++;
                break;
        }
        StartCoroutine(SaveProgressCR());
    }

    /// <summary>Coins paid for winning a level that is not the mode's last.</summary>
    public static int CompletionCoins(int level) =>
        LevelCoins + level switch { 1 => FirstLevelBonus, 2 => SecondLevelBonus, _ => 0 };

    private IEnumerator OnLevelStatus()
    {
        var run = Run;
        var ui = Game_Elements;
        SoundHandler.Instance?.StopallSounds();
        Handler.Instance?.LaserBtn?.SetActive(false);
        PoolHandler.Instance?.StopAllItems(Handler.EnemyPool);
        CancelInvoke();
        SFX_Elements.CountDown?.SetActive(false);
        run.PauseTimer();

        GameObject? panel;
        if (run.IsLost)
        {
            PlayResultSound(SFX_Elements.LevelFailedSFX);
            panel = ui.LevelFailed;
            yield return new WaitForSeconds(GameLooseDelay);
            // A scene without reasons shows the panel as it is; one with reasons names the one of this loss.
            if (States.Length > 0) SetGameOverReason(_lossReason);
            panel?.SetActive(true);
            Plix_AdsManager.ShowInterstitial(PlaceholderName.OnFailed, "");
            Send(LevelEvent.Failed(run.CurrentMode, firebaseChaipiLevel));
            Time.timeScale = 0f;
        }
        else
        {
            UpdateLevel();
            yield return null;
            PlayResultSound(SFX_Elements.LevelCompleteSFX);
            SoundHandler.Instance?.StopBG();
            if (currentLevel >= PlayableLevels)
            {
                panel = ui.FinalComplete;
                panel?.SetActive(true);
                Send(LevelEvent.GameCompleted(run.CurrentMode, firebaseChaipiLevel));
                ShowCompleteAd();
                StartCoroutine(showstars());
            }
            else
            {
                panel = ui.LevelComplete;
                // Paid now, written by the save UpdateLevel started.
                Progress.Record.Coins += CompletionCoins(currentLevel);
                panel?.SetActive(true);
                // The totals are final already; show them for the three seconds before play freezes too.
                ShowTotals(panel);
                yield return waitForThree;
                Time.timeScale = 0f;
                isGameWin = true;
                if (run.CurrentMode == Mode.Levels) Send(LevelEvent.Completed(run.CurrentMode, firebaseChaipiLevel));
                ShowCompleteAd();
                StartCoroutine(showstars());
            }
        }
        ShowTotals(panel);
        yield return waitForOne;
    }

    private void PlayResultSound(AudioClip? clip)
    {
        if (IsSoundPlay) return;
        var source = FX_AudioSource?.GetComponent<AudioSource>();
        if (source is not null && clip is not null) source.PlayOneShot(clip);
        IsSoundPlay = true;
    }

    private static void ShowTotals(GameObject? panel)
    {
        if (panel is null) return;
        SetText(FindText(panel, TotalCoinsText), Progress.Record.Coins.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(FindText(panel, TotalGermsText), Progress.Record.Germs.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public IEnumerator showstars()
    {
        yield return waitForOne;
        for (int i = 0; i < Stars.Length; i++)
        {
            Stars[i]?.SetActive(true);
            yield return StarGap;
            audiomanager.instance?.PlaySoundEffect(StarSound);
        }
    }

    private IEnumerator SaveProgressCR()
    {
        yield return SaveDelay;
        Plix_SaveLoad.SaveProgress();
    }
}
