using RoboShift.Services;

namespace RoboShift.Scenes;

/// <summary>
/// The long-lived players every menu scene carries: remote ad switches, the ad manager, analytics and the two
/// sound players. Whichever scene starts first keeps them; the copies of later scenes remove themselves.
/// </summary>
public static class MenuServices
{
    public static void Add()
    {
        new GameObject("AdsRemoteConfig").AddComponent<AdsRemoteConfigManager>();
        new GameObject("Ads").AddComponent<MyAdsManager>();
        new GameObject("FirebaseAnalytics").AddComponent<FirebaseAnalytics>();
        SoundPlayers.Add();
    }
}
