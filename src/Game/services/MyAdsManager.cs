/*
 * Start-up runs in a fixed order: Awake registers the instance and settles the ad ids, then Start
 * launches StartUp, which sets the memory tiers and initialises the first network. That network's
 * callback starts RequestSequence, which reads the tiers to decide what to load and brings in the
 * second network last. Ids and tiers must therefore be settled before any request is made. Shows
 * and retries share ShowPreferred and After, and the public flags and counters carry state between
 * requests, callbacks and the facade.
 */
using RoboShift.Core;
using RoboShift.Platform.Services;
using System.Collections;

namespace RoboShift.Services;

/// <summary>
/// The one component that talks to the two ad networks: it loads ads ahead of time, retries failed loads a
/// bounded number of times, picks the network by <see cref="adPriority"/>, restores banners after full-screen
/// ads and gives fewer formats to machines with little memory. Every follow-up is a real-time routine here.
/// </summary>
public sealed partial class MyAdsManager : Behaviour
{
    public static MyAdsManager? instance;
    /// <summary>
    /// The tiers are cumulative: a machine in a higher one also has the lower ones set. All three
    /// stay false until DecideMemoryTiers has run.
    /// </summary>
    public static bool AdsForTwoGB;
    public static bool AdsForThreeGB;
    public static bool AdsForAboveThree;
    /// <summary>
    /// Reward callbacks are static and hold one pending action each, so setting a new one replaces
    /// the one before.
    /// </summary>
    public static Action? onRewardedVideoAdsCompleteAction;
    public static Action? onRewardedInterstitialCompleteAction;
    public static Action? onRewardedInterstitialSkipAction;

    /// <summary>
    /// Megabytes, and inclusive in ChooseIds, while the two floors below are exclusive. A 2300 MB
    /// machine thus keeps the ordinary live ids but still gets only the lowest tier of formats.
    /// </summary>
    public const int TwoGbMemory = 2048;
    public const int ThreeGbTierFloor = 2560;
    public const int AboveThreeTierFloor = 3584;

    // Settings.
    public AdType adType = AdType.TestAds;
    public AdPriority adPriority = AdPriority.Admob;
    public AdPosition bannerPosition = AdPosition.Top;
    public string appID = "";
    public string admobInterstitalId = "";
    public string admobBannerId = "";
    public string admobRewardedId = "";
    public string admobRewardedInterstitalId = "";
    public string admobAdaptiveId = "";
    public string admobOpenAppAdsId = "";
    public string admobInterstitalId_Two_Gb = "";
    public string admobBannerId_Two_Gb = "";
    public string admobAdaptiveTwoGb = "";
    public string TestAppId = FirstAdNetwork.TestAppId;
    public AdPosition adaptiveBannerPosition = AdPosition.BottomLeft;
    public int _BannerType = 1;
    public ScreenOrientation appOpenOrientation = ScreenOrientation.LandscapeLeft;
    public string secondNetworkId = "";
    public string secondInterstitialId = "Interstitial_Desktop";
    public string secondRewardedId = "Rewarded_Desktop";

    // State.
    public FullScreenAd? admobInterstitial;
    public BannerAd? admobBannerView;
    public FullScreenAd? admobRewardBasedVideo;
    public FullScreenAd? rewardedInterstitialAd;
    public FullScreenAd? admobOpenAppAd;
    public BannerAd? adaptiveBannerView;
    public bool isAdmobInitialized;
    public bool isSecondInterstitialLoaded;
    public bool isSecondRewardedVideoLoaded;
    public bool isBannerShowing;
    public bool isAdaptiveBannerShowing;
    public bool isShowingAd;
    /// <summary>
    /// The facade sets this to false before it shows an interstitial; the second network's rewarded
    /// video also reads it when it completes.
    /// </summary>
    public bool isShowBannerAfterInterCallBack = true;
    public bool isShowAdaptiveAfterInterCallBack;
    public bool isShowBannerAfterRewardedInter;
    public bool isRewardedInterstitialShown;
    public bool isRewardedInterstitialGranted;
    public int bannerRecheckCounter;
    public int interRecheckCounter;
    public int admobVedioCheckCount;
    public int secondInterstitialLoadCount;
    public int secondVideoLoadCount;
    public int adaptiveCount;
    public int rewardedInterstitialRequestCount;
    public int appOpenAdLoadCount;
    public GameObject? simpleBanner;
    public GameObject? adaptiveBannerScreen;

    private readonly WaitForSecondsRealtime _shortWait = new(0.2f);
    private readonly WaitForSecondsRealtime _stepWait = new(0.6f);
    private static readonly WaitForSecondsRealtime NetworkStartWait = new(2f);

    static MyAdsManager()
    {
        // Static fields outlive scene objects, so without this a destroyed manager, old tiers or
        // stale reward callbacks would survive a reset.
        Engine.StaticsReset += static () =>
        {
            instance = null;
            AdsForTwoGB = AdsForThreeGB = AdsForAboveThree = false;
            onRewardedVideoAdsCompleteAction = null;
            onRewardedInterstitialCompleteAction = null;
            onRewardedInterstitialSkipAction = null;
        };
    }

    /// <summary>The registered manager, or the one in the loaded scenes (which is then kept across scene loads).</summary>
    public static MyAdsManager? Instance
    {
        get
        {
            // A destroyed manager can still be a non-null reference, hence IsAlive and not a null
            // check. When the search finds nothing, null is stored and the next read searches
            // again.
            if (IsAlive(instance)) return instance;
            instance = FindObjectOfType<MyAdsManager>();
            if (instance is not null) DontDestroyOnLoad(instance.gameObject);
            return instance;
        }
    }

    private static FirstAdNetwork FirstNetwork => OutsideServices.Current.FirstNetwork;

    private static SecondAdNetwork SecondNetwork => OutsideServices.Current.SecondNetwork;

    /// <summary>
    /// False when there is no remote config manager, so a missing configuration does not hide ads.
    /// </summary>
    private static bool HideAllAdsSwitch => AdsRemoteConfigManager.Instance is { HideAllAds: true };

    protected override void Awake()
    {
        // A duplicate stops here and never chooses ids; the check in Start likewise keeps it from
        // launching a second start-up.
        if (!SingleInstance.KeepFirst(ref instance, this)) return;
        ChooseIds();
    }

    protected override void Start()
    {
        if (instance == this) StartCoroutine(StartUp());
    }

    protected override void OnDestroy()
    {
        // Only the registered manager clears the field, so destroying a duplicate leaves the real
        // one in place.
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Overwrites the id fields themselves, so requests need not know which set is in force. Test
    /// ads win over the memory check, and the small-memory case replaces just the interstitial,
    /// banner and adaptive ids.
    /// </summary>
    private void ChooseIds()
    {
        if (adType == AdType.TestAds)
        {
            appID = TestAppId;
            admobInterstitalId = FirstAdNetwork.TestUnitId(AdFormat.Interstitial);
            admobBannerId = FirstAdNetwork.TestUnitId(AdFormat.Banner);
            admobRewardedId = FirstAdNetwork.TestUnitId(AdFormat.RewardedVideo);
            admobRewardedInterstitalId = FirstAdNetwork.TestUnitId(AdFormat.RewardedInterstitial);
            admobAdaptiveId = FirstAdNetwork.TestUnitId(AdFormat.AdaptiveBanner);
            admobOpenAppAdsId = FirstAdNetwork.TestUnitId(AdFormat.AppOpen);
        }
        else if (SystemInfo.systemMemorySize <= TwoGbMemory)
        {
            admobInterstitalId = admobInterstitalId_Two_Gb;
            admobBannerId = admobBannerId_Two_Gb;
            admobAdaptiveId = admobAdaptiveTwoGb;
        }
    }

    private IEnumerator StartUp()
    {
        yield return _shortWait;
        // Has to come before the network is initialised, because RequestSequence reads the tiers
        // from that callback.
        DecideMemoryTiers(SystemInfo.systemMemorySize);
        yield return NetworkStartWait;
        if (Network.Reachable && !HideAllAdsSwitch) FirstNetwork.Initialize(OnFirstNetworkInitialized);
        if (transform.childCount > 0)
        {
            // Backgrounds are found by position: under the first child, child 0 is the simple
            // banner's and child 1 the adaptive one's. Reordering them in the scene swaps the two;
            // a missing child leaves its field as it was.
            var backgrounds = transform.GetChild(0);
            if (backgrounds.childCount > 0) simpleBanner = backgrounds.GetChild(0).gameObject;
            if (backgrounds.childCount > 1) adaptiveBannerScreen = backgrounds.GetChild(1).gameObject;
        }
    }

    /// <summary>Which formats this machine gets, by its memory in megabytes.</summary>
    public static void DecideMemoryTiers(int megabytes)
    {
        AdsForTwoGB = true;
        // Both comparisons are strict: 2560 MB stays in the lowest tier, 3072 MB gets the middle
        // one, and 4096 MB gets all three.
        AdsForThreeGB = megabytes > ThreeGbTierFloor;
        AdsForAboveThree = megabytes > AboveThreeTierFloor;
    }

    private void OnFirstNetworkInitialized()
    {
        Debug.Log("Initialized");
        isAdmobInitialized = true;
        StartCoroutine(RequestSequence());
    }

    private IEnumerator RequestSequence()
    {
        yield return _shortWait;
        // The lowest tier asks for an interstitial and nothing else.
        if (!AdsForThreeGB)
        {
            RequestInterstitial();
            yield break;
        }
        // Requests are spaced out in real time: app open at 0.2 s, rewarded interstitial at 1.4 s,
        // adaptive banner at 2.0 s and interstitial at 2.6 s.
        LoadAppOpenAd();
        yield return _stepWait;
        yield return _stepWait;
        RequestRewardedInterstitial();
        yield return _stepWait;
        RequestAdaptiveBanner();
        yield return _stepWait;
        RequestInterstitial();
        if (!AdsForAboveThree) yield break;
        yield return _stepWait;
        RequestRewardedVideo();
        yield return _stepWait;
        RequestAdaptiveBanner();
        yield return _stepWait;
        // This sequence reaches the second network only in the top tier, at about 4.4 s; passing
        // this manager as listener makes OnInitializationComplete start its loads.
        SecondNetwork.Initialize(secondNetworkId, adType == AdType.TestAds, this);
    }

    /// <summary>
    /// Shows the <see cref="adPriority"/> network's ad when it has one, else the other network's. With neither
    /// loaded, asks both for an ad: the preferred network after <paramref name="preferredRequestDelay"/>, the other later.
    /// </summary>
    private void ShowPreferred(bool firstLoaded, bool secondLoaded, Action showFirst, Action showSecond,
        Action requestFirst, Action requestSecond, float preferredRequestDelay)
    {
        const float OtherRequestDelay = 0.6f;
        bool firstPreferred = adPriority == AdPriority.Admob;
        // With both loaded the preference decides. With one loaded that one is shown whatever the
        // preference, so a loaded ad is not passed over for an empty network.
        if (firstLoaded && (firstPreferred || !secondLoaded)) showFirst();
        else if (secondLoaded) showSecond();
        else
        {
            // With the second network preferred and a delay of 0.2, the second is asked at 0.2 s
            // and the first at 0.6 s.
            After(firstPreferred ? preferredRequestDelay : OtherRequestDelay, requestFirst);
            After(firstPreferred ? OtherRequestDelay : preferredRequestDelay, requestSecond);
        }
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of real time.</summary>
    private void After(float seconds, Action action)
    {
        // While this component is inactive or disabled the action is dropped, not postponed, so
        // callers cannot count on it running.
        if (isActiveAndEnabled) StartCoroutine(Delayed(seconds, action));
    }

    private static IEnumerator Delayed(float seconds, Action action)
    {
        // Each call makes its own wait, so overlapping delays of different lengths do not disturb
        // one another.
        yield return new WaitForSecondsRealtime(seconds);
        action();
    }

    /// <summary>An ad object that is loaded, loading or on screen; anything else may be replaced by a new request.</summary>
    private static bool InUse(FullScreenAd? ad) => ad is { IsDestroyed: false } && (ad.IsLoaded || ad.IsLoading || ad.IsShowing);

    private static void SetShown(GameObject? background, bool shown) => background?.SetActive(shown);

    /// <summary>
    /// Micros are millionths of a currency unit: 2500000 is 2.50.
    /// </summary>
    private static void LogPaid(string format, AdValue value) => Debug.Log($"{format} paid {value.ValueMicros} micros {value.CurrencyCode}");
}
