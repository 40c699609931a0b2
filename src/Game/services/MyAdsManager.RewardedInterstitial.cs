/*
 * Handles the rewarded interstitial, which takes a reward action and a skip action from its
 * caller. RequestRewardedInterstitial drops the old ad and loads a new one, which enters the field
 * only once loaded. After a show, an earned reward cancels the skip action and pays 0.1 s later,
 * while a dismissal with the skip action still set runs that instead. Both paths clear the two
 * actions and request the next ad after 0.6 s.
 */
using System.Collections;
using RoboShift.Platform.Services;

namespace RoboShift.Services;

public sealed partial class MyAdsManager
{
    private void RequestRewardedInterstitial()
    {
        if (!AdsForThreeGB) return;
        rewardedInterstitialAd?.Destroy();
        // Emptied before the delay, so isRewardedInterstitialAdReady turns false at once and the
        // load finds no old ad in the field.
        rewardedInterstitialAd = null;
        After(0.2f, LoadRewardedInterstitial);
    }

    private void LoadRewardedInterstitial()
    {
        if (InUse(rewardedInterstitialAd)) return;
        var ad = FirstNetwork.CreateAd(AdFormat.RewardedInterstitial, admobRewardedInterstitalId);
        ad.Loaded += () =>
        {
            // The field is still empty while an ad loads, so two loads can overlap; this test
            // keeps a late one from replacing an ad in use.
            if (!InUse(rewardedInterstitialAd)) rewardedInterstitialAd = ad;
        };
        ad.LoadFailed += error => Debug.Log("Rewarded interstitial failed to load: " + error);
        ad.RewardEarned += () => OnRewardedInterstitialEarned();
        ad.Closed += () => OnRewardedInterstitialDismissed();
        ad.FailedToShow += error =>
        {
            rewardedInterstitialRequestCount++;
            // From a count of 0, the first three failed shows take the skip path, which also
            // requests another ad; from the fourth on it is not taken.
            if (rewardedInterstitialRequestCount <= 3) After(0.2f, RunRewardedInterstitialSkip);
            isRewardedInterstitialGranted = false;
            isRewardedInterstitialShown = false;
            Debug.Log("Rewarded interstitial ad has failed to present.");
        };
        ad.Paid += v => LogPaid("Rewarded interstitial", v);
        ad.Load();
    }

    public bool isRewardedInterstitialAdReady() => Network.Reachable && rewardedInterstitialAd is { IsLoaded: true };

    public void ShowRewardedInterstitialAd(Action? RewardFuction, Action? skipFunction)
    {
        HideAdmobBanner();
        if (isAdaptiveBannerShowing) hideAdaptiveBanner();
        onRewardedInterstitialCompleteAction = RewardFuction;
        onRewardedInterstitialSkipAction = skipFunction;
        After(0.2f, () =>
        {
            // Checked again after the delay, since the ad may have been dropped after the caller
            // asked whether it was ready.
            if (rewardedInterstitialAd is not { IsLoaded: true } ad) return;
            isRewardedInterstitialGranted = false;
            isRewardedInterstitialShown = true;
            ad.Show();
        });
    }

    private void OnRewardedInterstitialEarned()
    {
        // Without a reward action nothing counts as granted, and a skip action that is set stays
        // in place for the dismissal.
        if (onRewardedInterstitialCompleteAction is null) return;
        isRewardedInterstitialGranted = true;
        // Paid now, so a dismissal that follows must not also run the skip action.
        onRewardedInterstitialSkipAction = null;
        After(0.1f, PayRewardedInterstitial);
    }

    private void PayRewardedInterstitial()
    {
        var reward = onRewardedInterstitialCompleteAction;
        // Copied and cleared before the call, so a second pass finds null and pays nothing.
        ClearRewardedInterstitialActions();
        reward?.Invoke();
        if (isShowBannerAfterRewardedInter)
        {
            After(0.2f, ShowAdmobBanner);
            isShowBannerAfterRewardedInter = false;
        }
        After(0.2f, ClearRewardedInterstitialActions);
        After(0.6f, RequestRewardedInterstitial);
    }

    private void OnRewardedInterstitialDismissed()
    {
        // A pending skip action leads to the skip path, which requests the next ad itself. After a
        // granted reward the payout does that, so only a dismissal with neither requests it here.
        // The granted flag must therefore be reset after this test.
        if (onRewardedInterstitialSkipAction is not null) After(0.2f, RunRewardedInterstitialSkip);
        else if (!isRewardedInterstitialGranted) After(0.6f, RequestRewardedInterstitial);
        isRewardedInterstitialGranted = false;
        isRewardedInterstitialShown = false;
    }

    private void RunRewardedInterstitialSkip()
    {
        var skip = onRewardedInterstitialSkipAction;
        ClearRewardedInterstitialActions();
        // The action may be null, for example when the caller gave none; the next ad is requested
        // all the same.
        skip?.Invoke();
        After(0.2f, ClearRewardedInterstitialActions);
        After(0.6f, RequestRewardedInterstitial);
    }

    private static void ClearRewardedInterstitialActions()
    {
        onRewardedInterstitialCompleteAction = null;
        onRewardedInterstitialSkipAction = null;
    }
}
