/*
 * Checks which ads the static Plix_AdsManager calls put on screen under different switches,
 * network states and missing objects. An AdsWorld supplies a run with simulated ad services, and
 * Loaded runs it until the ads are ready. A test then changes switches or reachability, makes the
 * call and usually lets the world run on before it looks at the overlay, the banners or the log.
 * The theory tables pair a switch setting with the expected result.
 */
using RoboShift.Platform.Services;
using RoboShift.Services;

namespace RoboShift.Game.Tests.Services;

public class AdFacadeTests
{
    /// <summary>A run whose ads are all loaded (about 10 s in) with every switch on.</summary>
    private static AdsWorld Loaded(int memoryMb = 8192)
    {
        var world = AdsWorld.Start(memoryMb);
        world.Run(10f);
        // Without this check, a row that expects no ad would also pass when nothing had loaded,
        // for the wrong reason.
        Assert.True(world.Manager.isInterstitialAdsLoaded());
        return world;
    }

    /// <summary>
    /// HideAllAds works the other way round from the other switches, so it is set to true to turn
    /// ads off.
    /// </summary>
    private static void AllSwitchesOff(AdsRemoteConfigManager s)
    {
        s.BannerShow = s.MainMenu = s.ModeSelection = s.LevelSelection = s.PlayerSelection1 = s.Gameplay = false;
        s.OnPause = s.OnComplete = s.OnFailed = s.onReward = s.Native = s.AppOpen = s.AdaptiveBanner = s.RewardedInterstitial = false;
        s.HideAllAds = true;
    }

    /// <summary>
    /// The last value says whether an ad should show. The freeMode placement and number 99 answer
    /// to no switch, so they show with everything off, and the last row shows that HideAllAds alone
    /// does not stop an interstitial.
    /// </summary>
    public static TheoryData<string, int, Action<AdsRemoteConfigManager>, bool> InterstitialGates => new()
    {
        { "freeMode with every switch off", (int)PlaceholderName.freeMode, AllSwitchesOff, true },
        { "a placement number above 14 with every switch off", 99, AllSwitchesOff, true },
        { "pause with its switch on", (int)PlaceholderName.OnPause, _ => { }, true },
        { "pause with its switch off", (int)PlaceholderName.OnPause, s => s.OnPause = false, false },
        { "main menu with its switch off", (int)PlaceholderName.MenuToPlayerSelectionLoading, s => s.MainMenu = false, false },
        { "mode selection with its switch off", (int)PlaceholderName.ModeSelection, s => s.ModeSelection = false, false },
        { "pause when only HideAllAds is on", (int)PlaceholderName.OnPause, s => s.HideAllAds = true, true },
    };

    [Theory]
    [MemberData(nameof(InterstitialGates))]
    public void An_interstitial_consults_only_its_own_placement_switch(string gate, int placement, Action<AdsRemoteConfigManager> setSwitches, bool shown)
    {
        using var world = Loaded();
        setSwitches(world.Switches);
        Plix_AdsManager.ShowInterstitial(placement, "ui");
        world.Run(0.5f);
        // The row's description is passed as the message, so a failing row names itself.
        Assert.True(shown == world.Services.Overlay.IsShowing, gate);
    }

    [Fact]
    public void Nothing_is_shown_offline_and_an_unloaded_interstitial_is_only_logged()
    {
        using (var world = Loaded())
        {
            // The ads are already loaded at this point, so being offline is the one reason for
            // nothing to show.
            Application.internetReachability = NetworkReachability.NotReachable;
            Plix_AdsManager.ShowInterstitial(PlaceholderName.freeMode, "ui");
            Plix_AdsManager.ShowRewardedVideo(() => { });
            Plix_AdsManager.ShowRewardedInterstitial(() => { }, () => { });
            world.Run(1f);
            Assert.False(world.Services.Overlay.IsShowing);
            Assert.False(Plix_AdsManager.IsVideoAvailable());
            Assert.False(Plix_AdsManager.IsRewardedInterstitialAvailble());
        }
        // With a fill rate of zero the first network delivers no ad, so the call below finds
        // nothing loaded and must write to the log.
        using (var world = AdsWorld.Start(services: s => s.FirstNetwork.Settings.SetFillRate(0f)))
        {
            world.Run(3f);
            Plix_AdsManager.ShowInterstitial(PlaceholderName.OnPause, "ui");
            Assert.True(world.Host.Log.Contains("interstitial not availabile"));
        }
    }

    /// <summary>
    /// Unlike an interstitial, the banner does obey HideAllAds, as the last row shows.
    /// </summary>
    public static TheoryData<string, Action<AdsRemoteConfigManager>, bool> BannerGates => new()
    {
        { "switch on", _ => { }, true },
        { "BannerShow off", s => s.BannerShow = false, false },
        { "HideAllAds on", s => s.HideAllAds = true, false },
    };

    [Theory]
    [MemberData(nameof(BannerGates))]
    public void The_banner_follows_its_switches(string gate, Action<AdsRemoteConfigManager> setSwitches, bool shown)
    {
        using var world = Loaded();
        setSwitches(world.Switches);
        Plix_AdsManager.ShowBanner();
        world.Run(1f);
        // The format is checked as well as the visibility, because a loaded adaptive banner can be
        // on screen at the same time.
        bool strip = world.Services.Banners.Exists(b => b.Format == AdFormat.Banner && b.IsVisible);
        Assert.True(shown == strip, gate);
    }

    [Fact]
    public void Hiding_the_banner_offline_leaves_it_on_screen()
    {
        using var world = Loaded();
        Plix_AdsManager.ShowBanner();
        world.Run(1f);
        // Offline, HideBanner leaves the banner as it is. Back on the network the same call hides
        // it at once, with no frame run in between.
        Application.internetReachability = NetworkReachability.NotReachable;
        Plix_AdsManager.HideBanner();
        world.Run(0.5f);
        Assert.True(world.Manager.admobBannerView!.IsVisible);
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        Plix_AdsManager.HideBanner();
        Assert.False(world.Manager.admobBannerView!.IsVisible);
    }

    [Theory]
    [InlineData(PlaceholderName.OnPause, true)]
    [InlineData(PlaceholderName.OnFailed, true)]
    [InlineData(PlaceholderName.ModeSelection, false)]
    public void The_adaptive_banner_comes_back_only_after_result_and_pause_interstitials(PlaceholderName placement, bool comesBack)
    {
        using var world = Loaded();
        Assert.True(world.Manager.adaptiveBannerView!.IsVisible, "a loaded adaptive banner is on screen unasked");
        // The adaptive banner is hidden first, so that if it is visible at the end, the
        // interstitial's closing brought it back.
        Plix_AdsManager.HideAdaptiveBanner();
        Plix_AdsManager.ShowInterstitial(placement, "ui");
        world.Run(0.5f);
        world.WatchToEnd();
        world.Run(2f);
        Assert.Equal(comesBack, world.Manager.adaptiveBannerView!.IsVisible);
        Assert.Equal(comesBack, world.Manager.isAdaptiveBannerShowing);
        Assert.False(world.Services.Banners.Exists(b => b.Format == AdFormat.Banner && b.IsVisible));
    }

    [Fact]
    public void Availability_needs_the_switches_object_and_a_missing_manager_only_warns()
    {
        using (var world = AdsWorld.Start(switches: false))
        {
            world.Run(10f);
            // The manager itself reports both rewarded ads ready, so the two false answers below
            // come from the missing switches object.
            Assert.True(world.Manager.IsRewardedVideoesAvailable());
            Assert.True(world.Manager.isRewardedInterstitialAdReady());
            Assert.False(Plix_AdsManager.IsVideoAvailable());
            Assert.False(Plix_AdsManager.IsRewardedInterstitialAvailble());
            Plix_AdsManager.ShowInterstitial(PlaceholderName.OnPause, "ui");
            world.Run(0.5f);
            Assert.True(world.Services.Overlay.IsShowing, "missing switches allow every show");
        }
        using (var world = AdsWorld.Start(withManager: false))
        {
            world.Run(2f);
            Plix_AdsManager.ShowBanner();
            Plix_AdsManager.HideBanner();
            Plix_AdsManager.ShowInterstitial(PlaceholderName.OnPause, "ui");
            Assert.True(world.Host.Log.Contains("Ads Instance Not Found !", LogLevel.Warning));
            // This compares the whole message, including its leading space, so a change to that
            // text breaks the test.
            Assert.Contains(world.Host.Log.Entries, e => e.Message == " Ads Instance Not Found !");
            Assert.True(world.Host.Log.Contains("Instance Not Found !", LogLevel.Warning));
            Assert.Equal(0, world.Host.Engine.Exceptions);
        }
    }
}
