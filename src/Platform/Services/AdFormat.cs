namespace RoboShift.Platform.Services;

/// <summary>The ad formats the two ad networks serve.</summary>
public enum AdFormat
{
    Banner,
    AdaptiveBanner,
    Interstitial,
    RewardedVideo,
    RewardedInterstitial,
    AppOpen,
}
