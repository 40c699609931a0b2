namespace RoboShift.Services;

/// <summary>The named ad placements; scenes ask for ads by placement, never by network.</summary>
public enum PlaceholderName
{
    MenuToPlayerSelectionLoading = 0,
    ModeSelection = 1,
    LevelSelection = 2,
    PlayerSelection1 = 3,
    Gameplay = 4,
    OnPause = 5,
    OnComplete = 6,
    OnFailed = 7,
    onReward = 8,
    Native = 9,
    freeMode = 10,
    AppOpen = 11,
    HideAllAds = 12,
    AdaptiveBanner = 13,
    RewardedInterstitial = 14,
}
