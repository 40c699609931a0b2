using RoboShift.Art;
using RoboShift.Flow;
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
        Notice();
    }

    // Above every screen, near the bottom edge, clear of the top banner strip.
    private static void Notice()
    {
        var canvas = Ui.Canvas("Notice", sortingOrder: 90);
        var strip = Ui.Card(canvas.transform, "Strip", position: new Vector2(0f, -320f), size: new Vector2(760f, 44f), Palette.Danger);
        Ui.Pin(strip.transform);
        strip.GetComponent<Image>()!.raycastTarget = false;
        var notice = canvas.gameObject.AddComponent<GameNotice>();
        notice.Strip = strip;
        notice.Label = Ui.Label(strip.transform, "Text", GameNotice.SaveFailed, position: Vector2.Zero, size: new Vector2(740f, 40f), fontSize: 20, bold: true);
    }
}
