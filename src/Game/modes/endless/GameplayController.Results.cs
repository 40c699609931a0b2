using System.Collections;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Services;

namespace RoboShift.Modes.Endless;

// How a run ends: the win past the level's distance with its stars, the loss on the last hit, the clock at 0.
public sealed partial class GameplayController
{
    /// <summary>Sound effect indices of the effect player: the finish fanfare and each star.</summary>
    public const int WinSound = 11, StarSound = 3;

    private static readonly WaitForSecondsRealtime HalfSecond = new(0.5f);
    private static readonly WaitForSecondsRealtime TwoSeconds = new(2f);
    private static readonly WaitForSecondsRealtime OneSecond = new(1f);
    private static readonly WaitForSecondsRealtime StarGap = new(0.9f);

    /// <summary>The win check: once, when the straight-line distance from the start is more than the target.</summary>
    public void finishcheck()
    {
        if (Complete || totalDistanceCovered <= targetDistance) return;
        Complete = true;
        NumberText.Set(totalCoinsTextC, coin);
        NumberText.Set(EndCoin, coin);
        if (totalDistanceCoveredTextC is not null) totalDistanceCoveredTextC.text = TenthsText.Format(targetDistance, " m");
        NumberText.Set(VehicleBlastcountCS, VehicleBlastcount);

        var record = Progress.Record;
        bool onHighest = Run.CurrentLevel >= record.EndlessLevel;
        Run.CurrentLevel++;
        if (onHighest) record.EndlessLevel = Run.CurrentLevel;
        StartCoroutine(Progress.SaveAfterDelay());
        StartCoroutine(Completion());
    }

    private IEnumerator Completion()
    {
        player?.SetActive(false);
        Congrates?.SetActive(true);
        audiomanager.instance?.PlaySoundEffect(WinSound);
        yield return HalfSecond;
        yield return TwoSeconds;
        Congrates?.SetActive(false);
        Completepanel?.SetActive(true);
        int level = Run.CurrentLevel;
        FirebaseAnalytics.Event("Endless_mode_game_" + level + "_completed", "Endlessmode_game_" + level + "_completed", "completed");
        Plix_AdsManager.ShowAdaptiveBanner();
        StartCoroutine(ShowStars());
        Time.timeScale = 0f;
    }

    private IEnumerator ShowStars()
    {
        yield return OneSecond;
        for (int i = 0; i < Stars.Length; i++)
        {
            Stars[i]?.SetActive(true);
            yield return StarGap;
            audiomanager.instance?.PlaySoundEffect(StarSound);
        }
        yield return StarGap;
        ShowCompleteAd();
    }

    private bool _completeAdShown;

    // The win's interstitial waits until the card and its stars have been seen, or until the player leaves the card.
    private void ShowCompleteAd()
    {
        if (!Complete || _completeAdShown) return;
        _completeAdShown = true;
        Plix_AdsManager.ShowInterstitial(PlaceholderName.OnComplete, SceneName);
    }

    /// <summary>The allowed hits are used up: the run stops, the fail panel shows and the game freezes 2 s later.</summary>
    public void EndGame()
    {
        currentGameState = GameState.END;
        FinishePanel?.SetActive(true);
        var sources = FindObjectsOfType<AudioSource>();
        for (int i = 0; i < sources.Length; i++) sources[i].Stop();
        Progress.Save();
        SendFailEvent();
        StartCoroutine(FreezeLater());
    }

    /// <summary>The clock ran out: counting stops and the time's-up panel offers a retry or the menu.</summary>
    private void TimeUp()
    {
        currentGameState = GameState.END;
        timeUpPanel?.SetActive(true);
        player?.GetComponent<PlayerControl>()?.PlaySFX(levelFailedSfx);
    }

    private IEnumerator FreezeLater()
    {
        yield return TwoSeconds;
        Time.timeScale = 0f;
    }

    private static void SendFailEvent()
    {
        switch (Run.CurrentMode)
        {
            case Mode.Endless:
                FirebaseAnalytics.Event("Endless_failed", "Endlessmode_failed", "failed");
                break;
            case Mode.Levels:
                FirebaseAnalytics.Event("Story_mode_failed", "Story_mode_failed", "failed");
                break;
            case Mode.Flying:
                FirebaseAnalytics.Event("Flying_mode_failed", "Flying_mode_failed", "failed");
                break;
        }
    }
}
