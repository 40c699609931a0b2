using System.Collections;
using RoboShift.Core;
using System.Globalization;
using RoboShift.Services;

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
        ShowAds(PlaceholderName.freeMode, false);
    }

    /// <summary>The level's interstitial at a placement, and the adaptive banner a real second later when asked.</summary>
    public void ShowAds(PlaceholderName id, bool showAdaptive)
    {
        Plix_AdsManager.ShowInterstitial(id, "Game Play - Level : " + currentLevel.ToString(CultureInfo.InvariantCulture));
        if (showAdaptive) StartCoroutine(AdaptiveBannerLater());
    }

    private IEnumerator AdaptiveBannerLater()
    {
        yield return waitAdaptive;
        Plix_AdsManager.ShowAdaptiveBanner();
    }

    /// <summary>After a win: the reward countdown when a rewarded interstitial is ready, otherwise a plain interstitial.</summary>
    public void ShowCompleteAd()
    {
        if (Plix_AdsManager.IsRewardedInterstitialAvailble()) ShowRewardPanel();
        else ShowAds(PlaceholderName.OnComplete, true);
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
        if (Plix_AdsManager.IsRewardedInterstitialAvailble()) Plix_AdsManager.ShowRewardedInterstitial(OnCloseAd, OnSkipAd);
        // The ad went away during the count: the offer goes too, rather than stand at "1 SECONDS" for good.
        else Game_Elements.RewardPanel?.SetActive(false);
    }

    /// <summary>The rewarded interstitial was closed: 100 coins, saved, then the result of the reward.</summary>
    public void OnCloseAd()
    {
        Progress.Record.Coins += RewardedAdCoins;
        // Saved at once: the player may well quit from the result panel.
        Progress.Save();
        Game_Elements.RewardPanel?.SetActive(false);
        Game_Elements.RewardResultPanel?.SetActive(true);
    }

    /// <summary>The rewarded interstitial was skipped: a plain interstitial instead, and the 100 coins all the same.</summary>
    public void OnSkipAd()
    {
        ShowAds(PlaceholderName.OnComplete, true);
        OnCloseAd();
    }

    /// <summary>The skip button during the countdown: a plain interstitial, no rewarded ad, no coins.</summary>
    public void SkipBtnClick()
    {
        ShowAds(PlaceholderName.OnComplete, true);
        Game_Elements.RewardPanel?.SetActive(false);
        Plix_AdsManager.ShowAdaptiveBanner();
        StopCoroutine(routine);
    }

    public void ShowSmart() => Plix_AdsManager.ShowBanner();

    public void HideSimpleBanner() => Plix_AdsManager.HideBanner();

    public void hidenativebanner() => Plix_AdsManager.HideAdaptiveBanner();

    public void ShowAdaptive() => StartCoroutine(AdaptiveBannerLater());

    public void ADLink()
    {
        if (PromotedGameLink.Length > 0) Application.OpenURL(PromotedGameLink);
    }

    private static void Send(LevelEvent? levelEvent)
    {
        if (levelEvent is { } e) FirebaseAnalytics.Event(e.name, e.parameterName, e.value);
    }
}
