namespace RoboShift.Core;

/// <summary>
/// Every stored preference key the game's own code uses. Keys read with no default read 0,
/// except the ad switches (1, "HideAllAds" 0) and "FirstTimeLogin", which is tested for presence.
/// </summary>
public static class PrefKeys
{
    // Mode and level hand-over.
    public const string ModeSelection = "ModeSelection";
    public const string FlyLevel = "flylvl";
    public const string JetLevelStart = "jetlvlC";
    public const string ModeUnlockPrefix = "Mod"; // "Mod1" … "Mod5"
    public const string CutScene = "CutScene";
    public const string Tutorial = "Tutorial";
    public const string ShowGarage = "SHOW_GARAGE";
    public const string Bullets = "Bullets";
    public const string SelectedItem = "SelectedItem";
    /// <summary>The character last taken into play, which the player selection opens on.</summary>
    public const string SelectedPlayer = "SelectedPlayer";

    // First-run flags.
    public const string FirstTimeLogin = "FirstTimeLogin";
    public const string IsFirsttime = "IsFirsttime";
    public const string FBRIsFirsttime = "FBRIsFirsttime";
    public const string IsThemeTwoLocked = "IsThemeTwoLocked";
    public const string FirebaseNotifications = "FirebaseNotifications";

    // Rewards.
    public const string MyRewardKey = "MY_REWARD_KEY";

    // Last known remote ad switches (1 = allowed).
    public const string BannerShow = "BannerShow";
    public const string HideAllAds = "HideAllAds";
    public const string MainMenuAd = "MainMenu";
    /// <summary>Kept apart from <see cref="ModeSelection"/>, the sub-mode choice, so neither overwrites the other.</summary>
    public const string ModeSelectionAd = "ModeSelectionAd";
    public const string LevelSelectionAd = "LevelSelection";
    public const string PlayerSelection1Ad = "PlayerSelection1";
    public const string GameplayAd = "Gameplay";
    public const string OnPause = "OnPause";
    public const string OnComplete = "OnComplete";
    public const string OnFailed = "OnFailed";
    public const string onReward = "onReward";
    public const string Native = "Native";
    public const string AppOpen = "AppOpen";
    public const string AdaptiveBanner = "AdaptiveBanner";
    public const string RewardedInterstitial = "RewardedInterstitial";

    public const int AdSwitchDefault = 1;
    public const int HideAllAdsDefault = 0;

    /// <summary>The key that marks mode button <paramref name="button"/> (1 … 5) as unlocked.</summary>
    public static string ModeUnlock(int button) => ModeUnlockPrefix + button.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Default of a remote ad switch's stored copy.</summary>
    public static int AdSwitchDefaultFor(string key) => key == HideAllAds ? HideAllAdsDefault : AdSwitchDefault;
}
