/*
 * Shows a rewarded video and pays the caller's action if it was earned. ShowRewardedVideo keeps
 * the action in onRewardedVideoAdsCompleteAction; the first network's RewardEarned event runs it,
 * and an early close or a failed show clears it. AdsForAboveThree selects videos from either
 * network, and otherwise AdsForThreeGB allows the rewarded interstitial in their place. Closing a
 * video replaces it with a fresh request.
 */
using RoboShift.Platform.Services;

namespace RoboShift.Services;

public sealed partial class MyAdsManager
{
    private void RequestRewardedVideo()
    {
        if (!AdsForThreeGB || InUse(admobRewardBasedVideo)) return;
        admobRewardBasedVideo?.Destroy();
        var ad = FirstNetwork.CreateAd(AdFormat.RewardedVideo, admobRewardedId);
        admobRewardBasedVideo = ad;
        ad.LoadFailed += error =>
        {
            Debug.Log("Rewarded video failed to load: " + error);
            admobVedioCheckCount++;
            // The count is raised before the test, so from 0 the first two failures retry after
            // 0.6 s and the third does not.
            if (admobVedioCheckCount <= 2) After(0.6f, RequestRewardedVideo);
        };
        // A local captured by this ad's handlers, so each ad has its own flag and a new request
        // starts at false.
        bool earned = false;
        ad.RewardEarned += () =>
        {
            earned = true;
            // The action is still pending for 0.2 s after this event. A close within that time
            // must not clear it, which is why the flag is set first.
            After(0.2f, RunPendingVideoReward);
            After(1f, RequestRewardedVideo);
        };
        ad.Closed += () =>
        {
            // Closed early: the pending reward belongs to no ad any more.
            if (!earned) onRewardedVideoAdsCompleteAction = null;
            // A new video is asked for after every close, rewarded or not, so the next request can be served.
            After(0.2f, () =>
            {
                // Destroys only the ad that closed; a newer one already in the field is kept.
                if (admobRewardBasedVideo == ad) DestroyRewardedVideo();
                RequestRewardedVideo();
            });
            if (!isAdaptiveBannerShowing) After(0.2f, ShowAdmobBanner);
        };
        ad.FailedToShow += error =>
        {
            Debug.Log("Rewarded video failed to show: " + error);
            After(0.5f, () => onRewardedVideoAdsCompleteAction = null);
            if (!isAdaptiveBannerShowing) ShowAdmobBanner();
        };
        ad.Paid += v => LogPaid("Rewarded video", v);
        After(0.2f, () =>
        {
            if (admobRewardBasedVideo == ad) ad.Load();
        });
    }

    private void DestroyRewardedVideo()
    {
        admobRewardBasedVideo?.Destroy();
        admobRewardBasedVideo = null;
    }

    /// <summary>Runs the pending reward action once; it is cleared before it runs so it can never pay twice.</summary>
    private static void RunPendingVideoReward()
    {
        var reward = onRewardedVideoAdsCompleteAction;
        onRewardedVideoAdsCompleteAction = null;
        reward?.Invoke();
    }

    /// <summary>
    /// RequestRewardedVideo loads the video under AdsForThreeGB, but it is offered only when
    /// AdsForAboveThree holds as well.
    /// </summary>
    private bool FirstVideoLoaded => AdsForAboveThree && admobRewardBasedVideo is { IsLoaded: true };

    /// <summary>
    /// Follows the same branches as ShowRewardedVideo, so the two must be changed together or a
    /// button could promise an ad that is not shown.
    /// </summary>
    public bool IsRewardedVideoesAvailable()
    {
        if (!Network.Reachable) return false;
        if (AdsForAboveThree) return FirstVideoLoaded || isSecondRewardedVideoLoaded;
        return AdsForThreeGB && isRewardedInterstitialAdReady();
    }

    public void ShowRewardedVideo(Action? rewardedFuction)
    {
        if (!Network.Reachable) return;
        if (AdsForAboveThree)
        {
            // Stored before the show, because the reward event carries no action of its own; it
            // replaces one still pending.
            onRewardedVideoAdsCompleteAction = rewardedFuction;
            ShowPreferred(FirstVideoLoaded, isSecondRewardedVideoLoaded, ShowFirstVideo, ShowSecondVideo,
                RequestRewardedVideo, LoadSecondRewarded, preferredRequestDelay: 0.3f);
        }
        else if (AdsForThreeGB && isRewardedInterstitialAdReady())
        {
            isShowBannerAfterRewardedInter = true;
            // The skip action only clears both actions, so leaving early pays nothing. Being
            // non-null, it also sends the dismissal through the skip path, which requests the next
            // ad.
            ShowRewardedInterstitialAd(rewardedFuction, ClearRewardedInterstitialActions);
        }
        else Debug.Log("no video ad to show");
    }

    private void HideBothBanners()
    {
        HideAdmobBanner();
        hideAdaptiveBanner();
    }

    private void ShowFirstVideo()
    {
        HideBothBanners();
        // The field is read when the delay ends, so a video destroyed meanwhile is not shown.
        After(0.2f, () => admobRewardBasedVideo?.Show());
    }

    private void ShowSecondVideo()
    {
        HideBothBanners();
        After(0.2f, () => ShowSecond(secondRewardedId));
    }
}
