/*
 * Runs two banners, a fixed 320 x 50 one and an adaptive one, each with a view field, a showing
 * flag and a wanted flag. The show methods set the wanted flag and then create the view or reveal
 * it; the hide methods clear it. Loading ends later, so the callbacks read that flag again before
 * putting anything on screen. After a failure or a close, the fixed banner loads the same object
 * again, while the adaptive one is destroyed and created anew.
 */
using System.Collections;
using RoboShift.Platform.Services;

namespace RoboShift.Services;

public sealed partial class MyAdsManager
{
    // Whether the game last asked for each banner to be on screen: a failed or closed banner is only
    // requested again while it is still wanted.
    private bool _bannerWanted;
    private bool _adaptiveWanted;

    public void ShowAdmobBanner()
    {
        if (!Network.Reachable) return;
        _bannerWanted = true;
        if (admobBannerView is null) RequestBanner();
        else if (!isBannerShowing)
        {
            admobBannerView.Show();
            isBannerShowing = true;
            SetShown(simpleBanner, true);
        }
    }

    public void HideAdmobBanner()
    {
        SetShown(simpleBanner, false);
        _bannerWanted = false;
        // The wanted flag is cleared before this exit, so a banner that is still loading and not
        // yet showing is hidden by its Loaded handler instead.
        if (!Network.Reachable || admobBannerView is null || !isBannerShowing) return;
        admobBannerView.Hide();
        isBannerShowing = false;
    }

    private void RequestBanner()
    {
        var banner = FirstNetwork.CreateBanner(AdFormat.Banner, admobBannerId, 320, 50, bannerPosition);
        admobBannerView = banner;
        banner.Loaded += () =>
        {
            Debug.Log($"Banner Loaded: {banner.AdUnitId} {banner.Width}x{banner.Height} at {banner.Position}");
            bannerRecheckCounter = 0;
            if (!_bannerWanted)
            {
                banner.Hide(); // hidden again while it was loading
                return;
            }
            banner.Show();
            isBannerShowing = true;
            SetShown(simpleBanner, true);
        };
        banner.LoadFailed += error =>
        {
            Debug.Log("Banner failed to load: " + error);
            SetShown(simpleBanner, false);
            // From a count of 0, three failures in a row each reload after 0.2 s and the fourth
            // gives up. A successful load sets the count back to 0.
            if (bannerRecheckCounter > 2) return;
            bannerRecheckCounter++;
            After(0.2f, () => ReloadBannerIfWanted(banner));
        };
        banner.Closed += () =>
        {
            Debug.Log("Banner Closed event received.");
            isBannerShowing = false;
            SetShown(simpleBanner, false);
            // A close is not counted as a failure, so the retry limit does not apply to this
            // reload.
            After(0.2f, () => ReloadBannerIfWanted(banner));
        };
        banner.Paid += v => LogPaid("Banner", v);
        banner.Load();
    }

    /// <summary>
    /// Called after a delay in which the banner may have been hidden, destroyed or replaced. The
    /// comparison with the field keeps an old object from being loaded again.
    /// </summary>
    private void ReloadBannerIfWanted(BannerAd banner)
    {
        if (_bannerWanted && admobBannerView == banner) banner.Load();
    }

    private void RequestAdaptiveBanner()
    {
        // An existing view ends the request, so a caller that wants a new one must empty
        // adaptiveBannerView first, as RecreateAdaptiveBanner does.
        if (!Network.Reachable || adaptiveBannerView is not null) return;
        _adaptiveWanted = true;
        // A _BannerType of 0 gives 300 x 250; any other value gives 320 x 50.
        bool large = _BannerType == 0;
        var banner = FirstNetwork.CreateBanner(AdFormat.AdaptiveBanner, admobAdaptiveId, large ? 300 : 320, large ? 250 : 50, adaptiveBannerPosition);
        adaptiveBannerView = banner;
        banner.Loaded += () =>
        {
            // A freshly loaded adaptive banner goes straight on screen, unless it was hidden while loading.
            if (!_adaptiveWanted)
            {
                banner.Hide();
                return;
            }
            banner.Show();
            isAdaptiveBannerShowing = true;
            SetShown(adaptiveBannerScreen, true);
        };
        banner.LoadFailed += error =>
        {
            Debug.Log("Adaptive banner failed to load: " + error);
            SetShown(adaptiveBannerScreen, false);
            // With a count of 0, the first failure recreates the banner and sets the count to 1,
            // so a further failure stops here.
            if (adaptiveCount != 0) return;
            adaptiveCount = 1;
            StartCoroutine(RecreateAdaptiveBanner(banner));
        };
        banner.Closed += () =>
        {
            isAdaptiveBannerShowing = false;
            SetShown(adaptiveBannerScreen, false);
            StartCoroutine(RecreateAdaptiveBanner(banner));
        };
        banner.Paid += v => LogPaid("Adaptive banner", v);
        banner.Load();
    }

    private IEnumerator RecreateAdaptiveBanner(BannerAd banner)
    {
        yield return new WaitForSecondsRealtime(0.1f);
        // If two events start this routine for the same banner, the one that arrives second finds
        // the field changed and ends, which also protects a newer view.
        if (adaptiveBannerView != banner) yield break;
        banner.Destroy();
        adaptiveBannerView = null;
        yield return new WaitForSecondsRealtime(0.1f);
        // Read after both waits, because the game may have hidden the banner in the meantime.
        if (_adaptiveWanted) RequestAdaptiveBanner();
    }

    public void showAdaptiveBanner()
    {
        if (!Network.Reachable) return;
        _adaptiveWanted = true;
        // When the banner is already showing, the request returns at once because the view exists,
        // so a repeated call changes nothing on screen.
        if (adaptiveBannerView is null || isAdaptiveBannerShowing) RequestAdaptiveBanner();
        else
        {
            adaptiveBannerView.Show();
            isAdaptiveBannerShowing = true;
            SetShown(adaptiveBannerScreen, true);
        }
    }

    public void hideAdaptiveBanner()
    {
        SetShown(adaptiveBannerScreen, false);
        // The wish is withdrawn even when offline, so neither a late load nor a pending recreation
        // brings the banner back.
        _adaptiveWanted = false;
        if (!Network.Reachable || adaptiveBannerView is null || !isAdaptiveBannerShowing) return;
        adaptiveBannerView.Hide();
        isAdaptiveBannerShowing = false;
    }
}
