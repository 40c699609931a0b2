/*
 * Keeps an interstitial of the first network ready and offers the second network's ad beside it.
 * RequestInterstitial creates the ad and loads it 0.2 s later; a close, a failed show or one of a
 * limited number of load failures leads to ReloadInterstitial, which destroys it, requests another
 * and restores the banners. Both show paths hide the simple banner first and present the ad after
 * a short delay.
 */
using System.Collections;
using RoboShift.Platform.Services;

namespace RoboShift.Services;

public sealed partial class MyAdsManager
{
    private void RequestInterstitial()
    {
        if (InUse(admobInterstitial)) return;
        admobInterstitial?.Destroy();
        var ad = FirstNetwork.CreateAd(AdFormat.Interstitial, admobInterstitalId);
        admobInterstitial = ad;
        ad.Loaded += () => interRecheckCounter = 0;
        ad.LoadFailed += error =>
        {
            Debug.Log("Interstitial failed to load: " + error);
            // From a count of 0, three failed loads in a row each start a reload and the fourth
            // does not; a successful load resets the count.
            if (interRecheckCounter > 2) return;
            interRecheckCounter++;
            StartCoroutine(ReloadInterstitial());
        };
        ad.Opened += () => Debug.Log("Interstitial opened");
        ad.Closed += () => StartCoroutine(ReloadInterstitial());
        ad.FailedToShow += error =>
        {
            Debug.Log("Interstitial failed to show: " + error);
            StartCoroutine(ReloadInterstitial());
        };
        ad.Paid += v => LogPaid("Interstitial", v);
        After(0.2f, () =>
        {
            // An ad that was destroyed or replaced during the 0.2 s no longer matches the field
            // and is not loaded.
            if (admobInterstitial == ad) ad.Load();
        });
    }

    private IEnumerator ReloadInterstitial()
    {
        yield return _shortWait;
        // Empties the field so that RequestInterstitial starts without the old ad.
        DestroyInterstitial();
        yield return _stepWait;
        RequestInterstitial();
        RestoreBannersAfterInterstitial();
    }

    private void DestroyInterstitial()
    {
        admobInterstitial?.Destroy();
        admobInterstitial = null;
    }

    /// <summary>Brings back what the placement asked for once a full-screen ad is gone.</summary>
    private void RestoreBannersAfterInterstitial()
    {
        // Each flag is cleared only when its banner is brought back. If the other banner is on
        // screen the flag stays set, and a later reload tries again.
        if (isShowBannerAfterInterCallBack && !isAdaptiveBannerShowing)
        {
            After(0.2f, ShowAdmobBanner);
            isShowBannerAfterInterCallBack = false;
        }
        if (isShowAdaptiveAfterInterCallBack && !isBannerShowing)
        {
            showAdaptiveBanner();
            isShowAdaptiveAfterInterCallBack = false;
        }
    }

    private bool FirstInterstitialLoaded => admobInterstitial is { IsLoaded: true };

    public bool isInterstitialAdsLoaded() => Network.Reachable && (isSecondInterstitialLoaded || FirstInterstitialLoaded);

    /// <summary>The first network's interstitial only: no request and no fallback when it is not loaded.</summary>
    public void ShowAdmobInterstitial()
    {
        if (FirstInterstitialLoaded) ShowFirstInterstitial();
    }

    public void ShowInterstitialAds()
    {
        if (!Network.Reachable) return;
        // The loaded states are read now, while the show and request methods are handed over
        // uncalled for ShowPreferred to use.
        ShowPreferred(FirstInterstitialLoaded, isSecondInterstitialLoaded, ShowFirstInterstitial, ShowSecondInterstitial,
            RequestInterstitial, LoadSecondInterstitial, preferredRequestDelay: 0.2f);
    }

    private void ShowFirstInterstitial()
    {
        HideAdmobBanner();
        After(0.1f, ShowFirstInterstitialNow);
    }

    /// <summary>
    /// Reads the field again when the delay ends, so an ad destroyed meanwhile is skipped.
    /// </summary>
    private void ShowFirstInterstitialNow() => admobInterstitial?.Show();

    private void ShowSecondInterstitial()
    {
        HideAdmobBanner();
        After(0.2f, () => ShowSecond(secondInterstitialId));
    }
}
