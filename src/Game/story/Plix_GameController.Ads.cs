using System.Collections;
using System.Globalization;

namespace RoboShift.Story;

// The level's ad moments: the loading panel, the completion ad and the reward countdown.
public sealed partial class Plix_GameController
{
    /// <summary>Shows the loading panel, freezes play for two seconds, then asks for the free-mode interstitial.</summary>
    public void ShowAdPanel() => StartCoroutine(AdPanel());

    private IEnumerator AdPanel()
    {
        Game_Elements.LoadingAdPanel?.SetActive(true);
        yield return waitForOne;
        Time.timeScale = 0f;
        yield return waitForTwo;
        Time.timeScale = 1f;
        Game_Elements.LoadingAdPanel?.SetActive(false);
    }

    /// <summary>After a win: the reward countdown when a rewarded interstitial is ready, otherwise a plain interstitial.</summary>
    public void ShowCompleteAd()
    {
    }

    public void ShowRewardPanel()
    {
        Game_Elements.RewardPanel?.SetActive(true);
        Game_Elements.SkipBtn?.SetActive(true);
        routine = StartCoroutine(RewardCountdownRoutine());
    }

    private IEnumerator RewardCountdownRoutine()
    {
        for (int i = RewardCountdown; i >= 1; i--)
        {
            SetText(Game_Elements.CountDownText, "SHOWING AD IN: " + i.ToString(CultureInfo.InvariantCulture) + " SECONDS");
            yield return rewardTimer;
        }
        Game_Elements.SkipBtn?.SetActive(false);
    }

    /// <summary>The rewarded interstitial was closed: 100 coins, then the result of the reward.</summary>
    public void OnCloseAd()
    {
        Progress.Coins += RewardedAdCoins;
        Game_Elements.RewardPanel?.SetActive(false);
        Game_Elements.RewardResultPanel?.SetActive(true);
    }

    public void OnSkipAd() => OnCloseAd();

    /// <summary>The skip button during the countdown: no rewarded ad, no coins.</summary>
    public void SkipBtnClick()
    {
        Game_Elements.RewardPanel?.SetActive(false);
        StopCoroutine(routine);
    }

    private static void Send(LevelEvent? levelEvent)
    {
        if (levelEvent is { } e) Debug.Log("Analytics: " + e.name + " " + e.parameterName + "=" + e.value);
    }

    private static void PlaySoundEffect(int index) { }
}
