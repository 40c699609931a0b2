/*
 * Runs the second ad network from its callbacks. Initialisation leads to one load per format, a
 * load result sets that format's loaded flag, and the end or failure of a show clears it again.
 * Placement ids tell the callbacks which format they are about, and an id that matches neither
 * changes no loaded flag. ShowSecond and OnShowComplete belong together, since the first stores
 * the time scale that the second puts back.
 */
using System.Collections;
using RoboShift.Platform.Services;

namespace RoboShift.Services;

public sealed partial class MyAdsManager : ISecondNetworkInitListener, ISecondNetworkLoadListener, ISecondNetworkShowListener
{
    // The time scale when a second-network ad went up: a pause panel's 0 must survive the ad.
    private float _timeScaleBeforeSecondAd = 1f;

    public void OnInitializationComplete()
    {
        Debug.Log("Second network initialised");
        StartCoroutine(LoadSecondNetworkAds());
    }

    public void OnInitializationFailed(string error, string message) =>
        Debug.Log($"Second network failed to initialise: {error} - {message}");

    private IEnumerator LoadSecondNetworkAds()
    {
        // The interstitial is requested 0.2 s after initialisation and the rewarded video 0.6 s
        // after that, so the two loads do not start together.
        yield return _shortWait;
        LoadSecondInterstitial();
        yield return _stepWait;
        LoadSecondRewarded();
    }

    private void LoadSecondInterstitial()
    {
        // Retries and reloads come through here as well, so the check is made on every request;
        // before initialisation the request is dropped, not queued.
        if (SecondNetwork.IsInitialized) SecondNetwork.Load(secondInterstitialId, AdFormat.Interstitial, this);
    }

    private void LoadSecondRewarded()
    {
        if (SecondNetwork.IsInitialized) SecondNetwork.Load(secondRewardedId, AdFormat.RewardedVideo, this);
    }

    private void ShowSecond(string placementId)
    {
        // Must be read before Show, because the value stored here is what OnShowComplete writes
        // back.
        _timeScaleBeforeSecondAd = Time.timeScale;
        SecondNetwork.Show(placementId, this);
    }

    public void OnAdLoaded(string placementId)
    {
        if (placementId == secondInterstitialId)
        {
            isSecondInterstitialLoaded = true;
            // A success gives the next run of failures its full two retries again.
            secondInterstitialLoadCount = 0;
        }
        else if (placementId == secondRewardedId)
        {
            isSecondRewardedVideoLoaded = true;
            secondVideoLoadCount = 0;
        }
    }

    public void OnAdFailedToLoad(string placementId, string error, string message)
    {
        Debug.Log($"Second network failed to load {placementId}: {error} - {message}");
        if (placementId == secondInterstitialId)
        {
            isSecondInterstitialLoaded = false;
            // Two reloads since the last successful load.
            if (++secondInterstitialLoadCount <= 2) After(0.2f, LoadSecondInterstitial);
        }
        else if (placementId == secondRewardedId)
        {
            isSecondRewardedVideoLoaded = false;
            // With failures in a row the count goes 1, 2, 3: the first two each schedule a reload
            // 0.2 s later, the third schedules none.
            if (++secondVideoLoadCount <= 2) After(0.2f, LoadSecondRewarded);
        }
    }

    public void OnShowStart(string placementId) => Debug.Log("Second network ad started: " + placementId);

    public void OnShowClick(string placementId) => Debug.Log("Second network ad clicked: " + placementId);

    public void OnShowComplete(string placementId, ShowCompletionState state)
    {
        Debug.Log($"Second network ad finished: {placementId} ({state})");
        if (placementId == secondInterstitialId)
        {
            isSecondInterstitialLoaded = false;
            After(0.2f, LoadSecondInterstitial);
            RestoreBannersAfterInterstitial();
        }
        else if (placementId == secondRewardedId)
        {
            isSecondRewardedVideoLoaded = false;
            // Only a completed video earns the reward; for any other state the pending callback is
            // dropped, so a later video cannot pay it out.
            if (state == ShowCompletionState.Completed)
            {
                After(0.2f, RunPendingVideoReward);
                if (isShowBannerAfterInterCallBack && !isBannerShowing)
                {
                    After(0.2f, ShowAdmobBanner);
                    // Cleared at once, not when the delayed banner call runs, so the banner is
                    // asked for only once per setting of the flag.
                    isShowBannerAfterInterCallBack = false;
                }
            }
            else onRewardedVideoAdsCompleteAction = null;
            // Runs whether or not the video was completed, and comes after the reward step at 0.2
            // s.
            After(0.6f, LoadSecondRewarded);
        }
        Time.timeScale = _timeScaleBeforeSecondAd;
    }

    public void OnShowFailure(string placementId, string error, string message)
    {
        Debug.Log($"Second network failed to show {placementId}: {error} - {message}");
        if (placementId == secondInterstitialId)
        {
            isSecondInterstitialLoaded = false;
            RestoreBannersAfterInterstitial();
        }
        else if (placementId == secondRewardedId)
        {
            isSecondRewardedVideoLoaded = false;
            After(0.5f, () => onRewardedVideoAdsCompleteAction = null);
            After(0.2f, ShowAdmobBanner);
        }
    }
}
