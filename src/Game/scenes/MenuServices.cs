using RoboShift.Flow;
using RoboShift.Services;

namespace RoboShift.Scenes;

/// <summary>
/// What every menu scene carries: the long-lived remote ad switches, ad manager, analytics and two sound players
/// (whichever scene starts first keeps them; the copies of later scenes remove themselves), and the wide-screen
/// canvas adjustment.
/// </summary>
public static class MenuServices
{
    public static void Add()
    {
        new GameObject("AdsRemoteConfig").AddComponent<AdsRemoteConfigManager>();
        new GameObject("Ads").AddComponent<MyAdsManager>();
        new GameObject("FirebaseAnalytics").AddComponent<FirebaseAnalytics>();
        SoundPlayers.Add();
        new GameObject("ScreenResolution").AddComponent<ScreenResolutionHandler>();
    }
}
