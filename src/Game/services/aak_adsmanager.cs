namespace RoboShift.Services;

/// <summary>Button operations that show and hide the adaptive banner.</summary>
public sealed class aak_adsmanager : Behaviour
{
    public void showAdaptiveAds() => Plix_AdsManager.ShowAdaptiveBanner();

    public void HideAdaptiveAds() => Plix_AdsManager.HideAdaptiveBanner();
}
