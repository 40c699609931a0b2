using RoboShift.Services;

namespace RoboShift.Scenes;

/// <summary>
/// The long-lived service objects a first scene holds: remote ad switches, the ad manager, analytics, the theme
/// switch, push registration, the device class and user reporting. Any scene may come first (the desktop host
/// can start anywhere), so every scene may add them; in a later scene the copies remove themselves or stay idle.
/// </summary>
public static class ServiceObjects
{
    public static void Add()
    {
        new GameObject("AdsRemoteConfigManager").AddComponent<AdsRemoteConfigManager>();

        var ads = new GameObject("MyAdsManager");
        var backgrounds = new GameObject("Banner Backgrounds");
        backgrounds.transform.SetParent(ads.transform);
        new GameObject("Simple Banner Background").transform.SetParent(backgrounds.transform);
        new GameObject("Adaptive Banner Background").transform.SetParent(backgrounds.transform);
        ads.AddComponent<MyAdsManager>();

        new GameObject("FirebaseAnalytics").AddComponent<FirebaseAnalytics>();
        new GameObject("FirebaseRemote").AddComponent<FirebaseRemote>();
        new GameObject("FirebaseNotifications").AddComponent<FirebaseNotifications>();
        new GameObject("DeviceHandler").AddComponent<DeviceHandler>();
        new GameObject("UserReporting").AddComponent<UserReportingConfigureOnly>();
    }
}
