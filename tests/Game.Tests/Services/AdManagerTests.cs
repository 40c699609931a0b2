/*
 * Drives the ad manager through its static entry points and checks which ad from which network
 * ends up on screen. Each test builds an AdsWorld, runs it for some seconds of frames so that
 * loads can finish, asks Plix_AdsManager for an ad, then plays or skips what appears in the
 * overlay. Memory size and network priority are chosen when the world starts, because they shape
 * what gets loaded. The expectations read the load counters of the two simulated networks, the
 * manager's static flags and callbacks, and the ad on screen.
 */
using RoboShift.Platform.Services;
using RoboShift.Services;

namespace RoboShift.Game.Tests.Services;

public class AdManagerTests
{
    private const string First = "first network";
    private const string Second = "second network";

    /// <summary>
    /// Columns are memory in MB, the expected AdsForThreeGB, the expected AdsForAboveThree, the
    /// formats the first network loads, and whether the second network starts. The rows sit on both
    /// sides of each limit: 2560 is still the low tier and 2561 the middle one, 3584 is still the
    /// middle and 3585 the top. A limit moved by one megabyte therefore fails a row.
    /// </summary>
    public static TheoryData<int, bool, bool, AdFormat[], bool> Tiers => new()
    {
        { 2048, false, false, new[] { AdFormat.Interstitial }, false },
        { 2560, false, false, new[] { AdFormat.Interstitial }, false },
        { 2561, true, false, new[] { AdFormat.AppOpen, AdFormat.RewardedInterstitial, AdFormat.AdaptiveBanner, AdFormat.Interstitial }, false },
        { 3584, true, false, new[] { AdFormat.AppOpen, AdFormat.RewardedInterstitial, AdFormat.AdaptiveBanner, AdFormat.Interstitial }, false },
        { 3585, true, true, new[] { AdFormat.AppOpen, AdFormat.RewardedInterstitial, AdFormat.AdaptiveBanner, AdFormat.Interstitial, AdFormat.RewardedVideo }, true },
    };

    [Theory]
    [MemberData(nameof(Tiers))]
    public void Memory_decides_which_formats_are_loaded(int memoryMb, bool threeGb, bool aboveThree, AdFormat[] formats, bool secondNetwork)
    {
        using var world = AdsWorld.Start(memoryMb);
        world.Run(12f);
        Assert.Equal((true, threeGb, aboveThree), (MyAdsManager.AdsForTwoGB, MyAdsManager.AdsForThreeGB, MyAdsManager.AdsForAboveThree));
        // Both sides are sorted because this compares which formats were loaded, not the order in
        // which they were asked for.
        Assert.Equal(formats.Order(), world.Services.FirstNetwork.Loads.Keys.Order());
        Assert.Equal(secondNetwork, world.Services.SecondNetwork.IsInitialized);
        // Requests is keyed by format, so 2 means two different formats were requested, however
        // many attempts each one took.
        Assert.Equal(secondNetwork ? 2 : 0, world.Services.SecondNetwork.Requests.Count);
        Assert.Equal(threeGb, Plix_AdsManager.IsVideoAvailable());

        int paid = 0;
        Plix_AdsManager.ShowRewardedVideo(() => paid++);
        world.Run(0.5f);
        Assert.Equal(threeGb, world.Services.Overlay.IsShowing);
        // The low tier has no rewarded format loaded, so the request ends in a log line. The
        // middle tier has no RewardedVideo and shows its RewardedInterstitial instead, while the
        // top tier shows the real video.
        if (!threeGb) Assert.True(world.Host.Log.Contains("no video ad to show"));
        else Assert.Equal(aboveThree ? AdFormat.RewardedVideo : AdFormat.RewardedInterstitial, world.OnScreen!.Format);
    }

    /// <summary>
    /// The last argument is the network that must win. With a second-network fill rate of 0 its
    /// loads fail, so the priority alone is not enough and the first network has to step in. The
    /// three cases are repeated for interstitials and for rewarded videos.
    /// </summary>
    [Theory]
    [InlineData(AdPriority.Admob, 1f, false, First)]
    [InlineData(AdPriority.SecondNetwork, 1f, false, Second)]
    [InlineData(AdPriority.SecondNetwork, 0f, false, First)]
    [InlineData(AdPriority.Admob, 1f, true, First)]
    [InlineData(AdPriority.SecondNetwork, 1f, true, Second)]
    [InlineData(AdPriority.SecondNetwork, 0f, true, First)]
    public void The_priority_picks_the_network_that_has_an_ad(AdPriority priority, float secondFill, bool rewarded, string expected)
    {
        // The priority is set while the scene is built and the fill rate before the first frame,
        // so both are in place when loading begins.
        using var world = AdsWorld.Start(configure: m => m.adPriority = priority,
            services: s => s.SecondNetwork.Settings.SetFillRate(secondFill));
        world.Run(12f);
        if (rewarded) Plix_AdsManager.ShowRewardedVideo(() => { });
        else Plix_AdsManager.ShowInterstitial(PlaceholderName.OnComplete, "ui");
        world.Run(0.5f);
        Assert.Equal(expected, world.OnScreen?.Network);
    }

    [Fact]
    public void Failed_loads_are_retried_a_fixed_number_of_times()
    {
        // A fill rate of 0 on both networks makes every load fail, which leaves the counters
        // showing the first attempt plus all retries.
        using var world = AdsWorld.Start(services: s =>
        {
            s.FirstNetwork.Settings.SetFillRate(0f);
            s.SecondNetwork.Settings.SetFillRate(0f);
        });
        world.Run(8f);
        // The banner is asked for by hand after the first 8 seconds, and its own retries are
        // counted in the 40 seconds that follow. That long wait also shows that the retries stop,
        // since an endless retry would push the counts past the expected sums.
        Plix_AdsManager.ShowBanner();
        world.Run(40f);
        var first = world.Services.FirstNetwork.Loads;
        var second = world.Services.SecondNetwork.Requests;
        // Each expected sum is written as the first attempt plus its retries. A banner has 1 + 3 =
        // 4 loads, and the retry limit differs by format and by network.
        Assert.Equal(1 + 3, first[AdFormat.Banner]);
        Assert.Equal(1 + 3, first[AdFormat.Interstitial]);
        Assert.Equal(1 + 2, first[AdFormat.RewardedVideo]);
        Assert.Equal(1 + 1, first[AdFormat.AdaptiveBanner]);
        Assert.Equal(1 + 2, second[AdFormat.Interstitial]);
        Assert.Equal(1 + 2, second[AdFormat.RewardedVideo]);
        Assert.False(Plix_AdsManager.IsVideoAvailable());
    }

    /// <summary>
    /// Columns are the label printed on failure, memory in MB, priority, whether the ad is watched
    /// to its end, and the expected number of payments. At 8192 MB a real rewarded video is loaded,
    /// while 3000 MB falls in the middle tier, where the rewarded interstitial takes its place and
    /// must pay by the same rule.
    /// </summary>
    public static TheoryData<string, int, AdPriority, bool, int> RewardedFlows => new()
    {
        { "first-network video watched", 8192, AdPriority.Admob, true, 1 },
        { "first-network video skipped", 8192, AdPriority.Admob, false, 0 },
        { "second-network video watched", 8192, AdPriority.SecondNetwork, true, 1 },
        { "second-network video skipped", 8192, AdPriority.SecondNetwork, false, 0 },
        { "rewarded interstitial standing in, watched", 3000, AdPriority.Admob, true, 1 },
        { "rewarded interstitial standing in, skipped", 3000, AdPriority.Admob, false, 0 },
    };

    [Theory]
    [MemberData(nameof(RewardedFlows))]
    public void A_rewarded_video_pays_once_and_only_when_watched_to_its_end(string flow, int memoryMb, AdPriority priority, bool watch, int expectedPaid)
    {
        using var world = AdsWorld.Start(memoryMb, configure: m => m.adPriority = priority);
        world.Run(12f);
        int paid = 0;
        Plix_AdsManager.ShowRewardedVideo(() => paid++);
        world.Run(0.5f);
        if (watch) world.WatchToEnd();
        else world.SkipAd();
        // The callbacks are checked and the replacement ad is expected only after these 3 seconds,
        // which leave room for the payment and for a new load.
        world.Run(3f);
        Assert.True(expectedPaid == paid, flow);
        // These callbacks are static and outlive the ad, so one left set could pay again when a
        // later ad ends. They must be cleared after a skip as well as after a full view.
        Assert.Null(MyAdsManager.onRewardedVideoAdsCompleteAction);
        Assert.Null(MyAdsManager.onRewardedInterstitialCompleteAction);
        Assert.Null(MyAdsManager.onRewardedInterstitialSkipAction);
        Assert.True(Plix_AdsManager.IsVideoAvailable(), "a new video is loaded after each one");
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void A_rewarded_interstitial_runs_either_its_reward_or_its_skip_action(bool watch, int expectedRewards, int expectedSkips)
    {
        using var world = AdsWorld.Start();
        world.Run(12f);
        Assert.True(Plix_AdsManager.IsRewardedInterstitialAvailble());
        int rewards = 0, skips = 0;
        Plix_AdsManager.ShowRewardedInterstitial(() => rewards++, () => skips++);
        world.Run(0.5f);
        Assert.Equal(AdFormat.RewardedInterstitial, world.OnScreen!.Format);
        if (watch) world.WatchToEnd();
        else world.SkipAd();
        world.Run(3f);
        // Comparing both counters at once also proves that the other action did not run: a watched
        // ad must give (1, 0), a skipped one (0, 1).
        Assert.Equal((expectedRewards, expectedSkips), (rewards, skips));
        Assert.True(Plix_AdsManager.IsRewardedInterstitialAvailble(), "a new one is loaded afterwards");
    }

    /// <summary>
    /// The value 0 is the telling case: code that simply set the scale to 1 after the ad would pass
    /// with 1 and fail with 0, because it would resume a paused game.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_second_network_ad_gives_back_the_time_scale_it_found(float timeScale)
    {
        using var world = AdsWorld.Start(configure: m => m.adPriority = AdPriority.SecondNetwork);
        world.Run(12f);
        Time.timeScale = timeScale; // 0: the pause panel is open
        Plix_AdsManager.ShowInterstitial(PlaceholderName.OnPause, "Game Play - Level : 3");
        world.Run(0.5f);
        Assert.Equal(Second, world.OnScreen!.Network);
        world.WatchToEnd();
        world.Run(1f);
        Assert.Equal(timeScale, Time.timeScale);
    }

    [Fact]
    public void The_app_open_ad_shows_once_and_is_dropped_when_dismissed()
    {
        using var world = AdsWorld.Start();
        world.Run(4f);
        Assert.True(world.Manager.IsOpenAppAdAvailable);
        // No frame is run between this call and the checks, so the ad must be on screen and
        // isShowingAd set by the time the call returns. After the close the flags must likewise be
        // correct at once.
        Plix_AdsManager.ShowAppOpen(null);
        Assert.True(world.Manager.isShowingAd);
        Assert.Equal(AdFormat.AppOpen, world.OnScreen!.Format);
        world.WatchToEnd();
        Assert.False(world.Manager.isShowingAd);
        Assert.False(world.Manager.IsOpenAppAdAvailable);
    }

    [Fact]
    public void Turning_the_screen_rebuilds_the_interstitial_and_the_banner()
    {
        using var world = AdsWorld.Start();
        world.Run(12f);
        Plix_AdsManager.ShowBanner();
        world.Run(1f);
        // The old object is kept so that NotSame can tell a rebuilt interstitial from one that
        // merely stayed loaded.
        var oldInterstitial = world.Manager.admobInterstitial;
        world.Manager.DestroyAndLoadAdsBetweenOrientationChange();
        world.Run(3f);
        // The two ads come back differently: the interstitial is reloaded without being asked,
        // while the banner view stays null until ShowBanner is called again.
        Assert.Null(world.Manager.admobBannerView);
        Assert.NotSame(oldInterstitial, world.Manager.admobInterstitial);
        Assert.True(world.Manager.isInterstitialAdsLoaded());
        Plix_AdsManager.ShowBanner();
        world.Run(1f);
        Assert.True(world.Manager.admobBannerView!.IsVisible);
    }
}
