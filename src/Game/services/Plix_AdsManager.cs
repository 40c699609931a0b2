/*
 * Holds no state of its own: each call passes its checks in turn and returns at the first that
 * fails, mostly without a message. Missing remote switches are treated in two ways: the show
 * methods go ahead without them, while the availability queries answer false. Scenes that offer a
 * reward should therefore ask the matching query first, because the rewarded show methods check
 * only the connection and the manager.
 */
namespace RoboShift.Services;

/// <summary>
/// Where every scene asks for ads, by placement. Checks connectivity, the placement's remote switch and the
/// ad manager, then hands the request on; nothing here waits for an ad.
/// </summary>
public static class Plix_AdsManager
{
    private const string NoManager = "Ads Instance Not Found !";

    /// <summary>The ad manager, or none after a warning that it is missing.</summary>
    private static MyAdsManager? Manager(string missing = NoManager)
    {
        // Reading Instance may search the loaded scenes, so a manager that has not registered yet
        // is still found.
        var manager = MyAdsManager.Instance;
        if (manager is null) Debug.LogWarning(missing);
        return manager;
    }

    /// <summary>
    /// Turns a destroyed config manager into null, so the pattern checks below need to handle only
    /// one kind of absence.
    /// </summary>
    private static AdsRemoteConfigManager? Switches => Object.IsAlive(AdsRemoteConfigManager.Instance) ? AdsRemoteConfigManager.Instance : null;

    public static void ShowInterstitial(PlaceholderName sequenceID, string SceneName)
    {
        if (!Network.Reachable) return;
        if (Switches is { } switches && !switches.CanShowInterstitialAd(sequenceID)) return;
        if (Manager("Instance Not Found !") is not { } manager) return;
        // Checked before the banner flags are touched, so a request that cannot be met leaves them
        // as they were.
        if (!manager.isInterstitialAdsLoaded())
        {
            Debug.Log("interstitial not availabile");
            return;
        }
        Debug.Log("Show Ad Called ----------> Sequence ID : " + sequenceID + " | Scene : " + SceneName);
        // Both flags must be set before the show call, as they say which banner returns once the
        // ad closes. OnPause, OnComplete and OnFailed bring back the adaptive one; ModeSelection,
        // for instance, brings back neither.
        manager.isShowBannerAfterInterCallBack = false;
        manager.isShowAdaptiveAfterInterCallBack = sequenceID is PlaceholderName.OnPause or PlaceholderName.OnComplete or PlaceholderName.OnFailed;
        manager.ShowInterstitialAds();
    }

    /// <summary>A placement number from scene data; any value is accepted.</summary>
    public static void ShowInterstitial(int sequenceID, string SceneName) => ShowInterstitial((PlaceholderName)sequenceID, SceneName);

    /// <param name="onClose">Kept for the callers; the facade does not call it.</param>
    public static void ShowAppOpen(Action? onClose)
    {
        if (!Network.Reachable) return;
        // The app-open ad needs its own placement allowed and the global switch off.
        if (Switches is { } switches && (!switches.CanShowInterstitialAd(PlaceholderName.AppOpen) || switches.HideAllAds)) return;
        if (Manager() is not { } manager) return;
        Debug.Log("App Open Called----------->");
        manager.ShowOpenAppAdIfAvailable();
    }

    public static bool IsVideoAvailable()
    {
        // Without switches the answer is no, so a reward is not offered before the configuration
        // exists.
        if (!Network.Reachable || Switches is not { } switches || switches.HideAllAds) return false;
        // Reads Instance directly, so asking repeatedly without a manager does not fill the log
        // with warnings.
        return MyAdsManager.Instance?.IsRewardedVideoesAvailable() ?? false;
    }

    public static void ShowRewardedVideo(Action? rewardedFuction)
    {
        if (!Network.Reachable) return;
        // If the machine is offline or has no manager, the callback is neither stored nor called.
        Manager()?.ShowRewardedVideo(rewardedFuction);
    }

    public static void ShowBanner()
    {
        if (!Network.Reachable) return;
        if (Switches is { } switches && (!switches.BannerShow || switches.HideAllAds)) return;
        if (Manager() is not { } manager) return;
        Debug.Log("Show Banner Called ---------->");
        manager.ShowAdmobBanner();
    }

    public static void HideBanner()
    {
        if (!Network.Reachable) return;
        if (Manager(" " + NoManager) is not { } manager) return;
        Debug.Log("Hide Banner Called ---------->");
        manager.HideAdmobBanner();
    }

    public static void ShowAdaptiveBanner()
    {
        if (!Network.Reachable) return;
        if (Switches is { } switches && (!switches.AdaptiveBanner || switches.HideAllAds)) return;
        Manager()?.showAdaptiveBanner();
    }

    public static void HideAdaptiveBanner()
    {
        // No connection check, so a banner already on screen can be taken down after the network
        // is lost.
        Manager()?.hideAdaptiveBanner();
    }

    public static bool IsRewardedInterstitialAvailble()
    {
        if (!Network.Reachable || Switches is not { } switches || switches.HideAllAds) return false;
        if (!switches.CanShowInterstitialAd(PlaceholderName.RewardedInterstitial)) return false;
        return MyAdsManager.Instance?.isRewardedInterstitialAdReady() ?? false;
    }

    public static void ShowRewardedInterstitial(Action? rewardedFuction, Action? SkipFunction)
    {
        if (!Network.Reachable) return;
        Manager()?.ShowRewardedInterstitialAd(rewardedFuction, SkipFunction);
    }
}
