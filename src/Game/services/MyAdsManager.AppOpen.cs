/*
 * Loads and shows the app-open ad, and renews the other ad formats after the screen turns. A
 * loaded ad is put in admobOpenAppAd, and closing it or failing to show it empties the field.
 * Between Opened and Closed, isShowingAd blocks a second show.
 */
using System.Collections;
using RoboShift.Platform.Services;

namespace RoboShift.Services;

public sealed partial class MyAdsManager
{
    /// <summary>
    /// With no switch manager present the ad is allowed; with one, AppOpen must be on and
    /// HideAllAds off.
    /// </summary>
    private static bool AppOpenAllowed =>
        AdsRemoteConfigManager.Instance is not { } switches || (switches.AppOpen && !switches.HideAllAds);

    private void LoadAppOpenAd()
    {
        if (!AppOpenAllowed || admobOpenAppAd is { IsLoaded: true }) return;
        var ad = FirstNetwork.CreateAd(AdFormat.AppOpen, admobOpenAppAdsId);
        ad.Loaded += () => admobOpenAppAd = ad;
        ad.LoadFailed += error => Debug.Log("App-open ad failed to load: " + error);
        ad.Opened += () => isShowingAd = true;
        ad.Closed += () =>
        {
            admobOpenAppAd = null;
            isShowingAd = false;
        };
        ad.FailedToShow += error =>
        {
            Debug.Log("App-open ad failed to show: " + error);
            admobOpenAppAd = null;
            // Counting from 0, the first three failed shows each load a new ad after 0.2 s, and
            // the fourth stops here.
            if (appOpenAdLoadCount > 2) return;
            appOpenAdLoadCount++;
            After(0.2f, LoadAppOpenAd);
        };
        ad.Paid += v => LogPaid("App-open ad", v);
        ad.Load();
    }

    public bool IsOpenAppAdAvailable => admobOpenAppAd is { IsLoaded: true };

    public void ShowOpenAppAdIfAvailable()
    {
        if (!AppOpenAllowed || !IsOpenAppAdAvailable || isShowingAd) return;
        admobOpenAppAd!.Show();
    }

    /// <summary>After the screen turns: banner, interstitial and rewarded video are rebuilt one step per frame.</summary>
    public void DestroyAndLoadAdsBetweenOrientationChange() => StartCoroutine(ReloadForOrientation());

    private IEnumerator ReloadForOrientation()
    {
        admobBannerView?.Destroy();
        // With the field empty, the next ShowAdmobBanner requests a new banner instead of showing
        // the destroyed one, and a pending reload of the old one is ignored.
        admobBannerView = null;
        isBannerShowing = false;
        yield return null;
        DestroyInterstitial();
        yield return null;
        DestroyRewardedVideo();
        yield return null;
        yield return null;
        StartCoroutine(ReRequest(DestroyInterstitial, RequestInterstitial));
        yield return null;
        StartCoroutine(ReRequest(DestroyRewardedVideo, RequestRewardedVideo));
        yield return null;
        RequestRewardedInterstitial();
    }

    /// <summary>
    /// Destroying first empties the field, so the request a frame later does not meet the old ad in
    /// its InUse test.
    /// </summary>
    private static IEnumerator ReRequest(Action destroy, Action request)
    {
        destroy();
        yield return null;
        request();
    }
}
