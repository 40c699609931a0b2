/*
 * Holds on/off switches for ad placements and answers whether a given ad may be shown. A start-up
 * coroutine subscribes to the remote config service, asks for a fetch, then copies the values
 * stored in PlayerPrefs into the public fields. When a fetch succeeds, its values overwrite both
 * the fields and the stored copies, so the two sets agree afterwards. The query methods read only
 * the fields, so their answers can change while the game runs. A static reference marks the one
 * instance that does this work.
 */
using RoboShift.Core;
using RoboShift.Platform.Services;

namespace RoboShift.Services;

/// <summary>
/// The fifteen remote ad switches. Each run starts with every switch off, takes the values the previous run
/// stored about 1.2 s in, and the fetched values once the remote fetch completes. The fetched values are
/// stored for the next run.
/// </summary>
public sealed class AdsRemoteConfigManager : Behaviour
{
    public static AdsRemoteConfigManager? Instance;

    /// <summary>Sent with every fetch; the service needs no attributes of this game.</summary>
    public struct userAttribute { }

    /// <summary>Sent with every fetch; the service needs no attributes of this game.</summary>
    public struct appAttribute { }

    /// <summary>
    /// FirstWait delays the fetch and LoadWait delays the stored values after it, so those arrive
    /// about 1 + 0.2 = 1.2 s after Start.
    /// </summary>
    private static readonly WaitForSecondsRealtime FirstWait = new(1f);
    private static readonly WaitForSecondsRealtime LoadWait = new(0.2f);

    /// <summary>
    /// The live switches, which the query methods read. A new switch also needs a stored property
    /// and a line in LoadStoredSwitches and in both halves of ApplyConfig.
    /// </summary>
    public bool BannerShow;
    public bool HideAllAds;
    public bool MainMenu;
    public bool ModeSelection;
    public bool LevelSelection;
    public bool PlayerSelection1;
    public bool Gameplay;
    public bool OnPause;
    public bool OnComplete;
    public bool OnFailed;
    public bool onReward;
    public bool Native;
    public bool AppOpen;
    public bool AdaptiveBanner;
    public bool RewardedInterstitial;

    /// <summary>
    /// Runs once, before the first instance is created or a static member is used, so the reset
    /// handler is registered a single time however many instances come and go.
    /// </summary>
    static AdsRemoteConfigManager()
    {
        Engine.StaticsReset += static () => Instance = null;
    }

    // The stored copies of the switches, which the next run starts from.
    public bool _BannerShow { get => Stored(PrefKeys.BannerShow); set => Store(PrefKeys.BannerShow, value); }
    public bool _HideAllAds { get => Stored(PrefKeys.HideAllAds); set => Store(PrefKeys.HideAllAds, value); }
    public bool _MainMenu { get => Stored(PrefKeys.MainMenuAd); set => Store(PrefKeys.MainMenuAd, value); }
    public bool _ModeSelection { get => Stored(PrefKeys.ModeSelectionAd); set => Store(PrefKeys.ModeSelectionAd, value); }
    public bool _LevelSelection { get => Stored(PrefKeys.LevelSelectionAd); set => Store(PrefKeys.LevelSelectionAd, value); }
    public bool _PlayerSelection1 { get => Stored(PrefKeys.PlayerSelection1Ad); set => Store(PrefKeys.PlayerSelection1Ad, value); }
    public bool _Gameplay { get => Stored(PrefKeys.GameplayAd); set => Store(PrefKeys.GameplayAd, value); }
    public bool _OnPause { get => Stored(PrefKeys.OnPause); set => Store(PrefKeys.OnPause, value); }
    public bool _OnComplete { get => Stored(PrefKeys.OnComplete); set => Store(PrefKeys.OnComplete, value); }
    public bool _OnFailed { get => Stored(PrefKeys.OnFailed); set => Store(PrefKeys.OnFailed, value); }
    public bool _onReward { get => Stored(PrefKeys.onReward); set => Store(PrefKeys.onReward, value); }
    public bool _Native { get => Stored(PrefKeys.Native); set => Store(PrefKeys.Native, value); }
    public bool _AppOpen { get => Stored(PrefKeys.AppOpen); set => Store(PrefKeys.AppOpen, value); }
    public bool _AdaptiveBanner { get => Stored(PrefKeys.AdaptiveBanner); set => Store(PrefKeys.AdaptiveBanner, value); }
    public bool _RewardedInterstitial { get => Stored(PrefKeys.RewardedInterstitial); set => Store(PrefKeys.RewardedInterstitial, value); }

    /// <summary>
    /// A key with no stored value takes its own default from PrefKeys, which decides the switches
    /// on a first run. Any non-zero number reads as on.
    /// </summary>
    private static bool Stored(string key) => PlayerPrefs.GetInt(key, PrefKeys.AdSwitchDefaultFor(key)) != 0;

    private static void Store(string key, bool on) => PlayerPrefs.SetInt(key, on ? 1 : 0);

    /// <summary>
    /// Looked up again at each use rather than cached, so it follows whatever
    /// OutsideServices.Current is at that moment.
    /// </summary>
    private static RemoteConfigService Service => OutsideServices.Current.RemoteConfig;

    protected override void Awake() => SingleInstance.KeepFirst(ref Instance, this);

    /// <summary>
    /// An instance that is not the one held in Instance never subscribes or fetches.
    /// </summary>
    protected override void Start()
    {
        if (Instance == this) StartCoroutine(StartUp());
    }

    private System.Collections.IEnumerator StartUp()
    {
        yield return FirstWait;
        // Subscribed before the fetch is requested, so even a fetch that completes at once reaches
        // ApplyConfig.
        Service.FetchCompleted += ApplyConfig;
        Service.Fetch(new userAttribute(), new appAttribute());
        yield return LoadWait;
        // This cannot undo a quick fetch. If one succeeds 0.1 s after the request with BannerShow
        // on, ApplyConfig has already stored 1, and this load reads the same value back.
        LoadStoredSwitches();
    }

    private void LoadStoredSwitches()
    {
        BannerShow = _BannerShow;
        HideAllAds = _HideAllAds;
        MainMenu = _MainMenu;
        ModeSelection = _ModeSelection;
        LevelSelection = _LevelSelection;
        PlayerSelection1 = _PlayerSelection1;
        Gameplay = _Gameplay;
        OnPause = _OnPause;
        OnComplete = _OnComplete;
        OnFailed = _OnFailed;
        onReward = _onReward;
        Native = _Native;
        AppOpen = _AppOpen;
        AdaptiveBanner = _AdaptiveBanner;
        RewardedInterstitial = _RewardedInterstitial;
    }

    private void ApplyConfig(FetchStatus status)
    {
        // An unsuccessful fetch changes neither the fields nor the stored copies, so the previous
        // run's values or the defaults stay in force.
        if (status != FetchStatus.Success) return;
        var remote = Service;
        BannerShow = remote.GetBool("BannerShow");
        HideAllAds = remote.GetBool("HideAllAds");
        // Four remote names differ from their fields: MainMenu, LevelSelection, PlayerSelection1
        // and Gameplay are named after the transition between screens. Renaming a field must leave
        // these strings as they are.
        MainMenu = remote.GetBool("MenuToPlayerSelectionLoading");
        ModeSelection = remote.GetBool("ModeSelection");
        LevelSelection = remote.GetBool("LevelSelectionToCutSceneLoading");
        PlayerSelection1 = remote.GetBool("PlayerSelectionToLevelSelectionLoading");
        Gameplay = remote.GetBool("CutSceneToGamePlay");
        OnPause = remote.GetBool("OnPause");
        OnComplete = remote.GetBool("OnComplete");
        OnFailed = remote.GetBool("OnFailed");
        onReward = remote.GetBool("onReward");
        Native = remote.GetBool("Native");
        AppOpen = remote.GetBool("AppOpen");
        AdaptiveBanner = remote.GetBool("AdaptiveBanner");
        RewardedInterstitial = remote.GetBool("RewardedInterstitial");
        // Written through the properties, so each switch lands in PlayerPrefs under its PrefKeys
        // key, not under the remote name used above.
        _BannerShow = BannerShow;
        _HideAllAds = HideAllAds;
        _MainMenu = MainMenu;
        _ModeSelection = ModeSelection;
        _LevelSelection = LevelSelection;
        _PlayerSelection1 = PlayerSelection1;
        _Gameplay = Gameplay;
        _OnPause = OnPause;
        _OnComplete = OnComplete;
        _OnFailed = OnFailed;
        _onReward = onReward;
        _Native = Native;
        _AppOpen = AppOpen;
        _AdaptiveBanner = AdaptiveBanner;
        _RewardedInterstitial = RewardedInterstitial;
    }

    protected override void OnDestroy()
    {
        // Looks the services up in a way that allows for their absence, since they may already be
        // gone at shutdown. Unsubscribing does nothing for an instance that never subscribed.
        if (Engine.Running.FindSystem<OutsideServices>() is { } services) services.RemoteConfig.FetchCompleted -= ApplyConfig;
        // Only the current holder clears the reference, so destroying a duplicate leaves the
        // working instance in place.
        if (Instance == this) Instance = null;
    }

    /// <summary>Whether an interstitial may be shown at this placement; placements without a switch always may.</summary>
    public bool CanShowInterstitialAd(PlaceholderName placementID) => placementID switch
    {
        PlaceholderName.MenuToPlayerSelectionLoading => MainMenu,
        PlaceholderName.ModeSelection => ModeSelection,
        PlaceholderName.LevelSelection => LevelSelection,
        PlaceholderName.PlayerSelection1 => PlayerSelection1,
        PlaceholderName.Gameplay => Gameplay,
        PlaceholderName.OnPause => OnPause,
        PlaceholderName.OnComplete => OnComplete,
        PlaceholderName.OnFailed => OnFailed,
        PlaceholderName.onReward => onReward,
        PlaceholderName.Native => Native,
        PlaceholderName.AppOpen => AppOpen,
        PlaceholderName.HideAllAds => HideAllAds,
        PlaceholderName.AdaptiveBanner => AdaptiveBanner,
        PlaceholderName.RewardedInterstitial => RewardedInterstitial,
        _ => true,
    };

    /// <summary>
    /// True here means ads are to be hidden, the reverse sense of the three methods below. Each of
    /// the four reports its own switch alone, so CanShowBannerAd can be true while this is true as
    /// well.
    /// </summary>
    public bool IsHideAd() => HideAllAds;
    public bool CanShowBannerAd() => BannerShow;
    public bool isShowAppOpen() => AppOpen;
    public bool isShowAdaptive() => AdaptiveBanner;
}
