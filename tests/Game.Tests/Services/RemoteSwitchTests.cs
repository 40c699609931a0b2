/*
 * Tests where the ad switches get their values during a run: all off at first, then stored values
 * or defaults, then the fetched ones, which are also written to PlayerPrefs. The remote side is a
 * JSON file that AdsWorld.Start writes to the data folder before the host starts, so each test
 * picks its response by the text it passes. The theme switch has a component and a config service
 * of its own. Its tests use bare hosts, so RunJoined does the stepping and joins the service
 * workers after each frame.
 */
using RoboShift.Core;
using RoboShift.Platform.Services;
using RoboShift.Services;

namespace RoboShift.Game.Tests.Services;

public class RemoteSwitchTests
{
    /// <summary>
    /// Lists 15 switches. A switch added here also changes the count of 14 expected for a first
    /// run.
    /// </summary>
    private static bool[] All(AdsRemoteConfigManager s) => new[]
    {
        s.BannerShow, s.HideAllAds, s.MainMenu, s.ModeSelection, s.LevelSelection, s.PlayerSelection1, s.Gameplay,
        s.OnPause, s.OnComplete, s.OnFailed, s.onReward, s.Native, s.AppOpen, s.AdaptiveBanner, s.RewardedInterstitial,
    };

    [Fact]
    public void A_run_starts_all_off_then_takes_the_stored_switches_then_the_fetched_ones()
    {
        // OnPause is left out on purpose, to show what a missing key does.
        const string remote = """
            { "BannerShow": false, "HideAllAds": false, "MenuToPlayerSelectionLoading": true, "ModeSelection": false,
              "LevelSelectionToCutSceneLoading": true, "PlayerSelectionToLevelSelectionLoading": true, "CutSceneToGamePlay": true,
              "OnComplete": true, "OnFailed": true, "onReward": true, "Native": true, "AppOpen": true,
              "AdaptiveBanner": true, "RewardedInterstitial": true }
            """;
        // The delay of 1 s keeps the stored values visible for a while before the fetched ones
        // replace them.
        using var world = AdsWorld.Start(remoteConfig: remote, withManager: false,
            services: s => s.RemoteConfig.Latency = 1f);
        // What the previous run stored, and the sub-mode the menus handed over.
        PlayerPrefs.SetInt(PrefKeys.OnComplete, 0);
        // This key holds a sub-mode number, while the ad switch is stored under ModeSelectionAd.
        // The 3 must survive to the end of the test, which shows that the two do not overwrite
        // each other.
        PlayerPrefs.SetInt(PrefKeys.ModeSelection, 3);

        world.Run(1.1f);
        Assert.All(All(world.Switches), on => Assert.False(on));

        // Now 1.3 s in: the stored 0 keeps OnComplete off, and switches with nothing stored are on
        // by default.
        world.Run(0.2f);
        var s = world.Switches;
        Assert.False(s.OnComplete);
        Assert.False(s.HideAllAds);
        Assert.True(s.BannerShow && s.OnPause && s.ModeSelection);

        // At 2.3 s the fetch has been answered, and its values win over the stored ones.
        world.Run(1f);
        Assert.True(s.OnComplete);
        Assert.False(s.BannerShow);
        Assert.False(s.OnPause, "a key missing from the response turns its switch off");
        Assert.False(s.ModeSelection);
        // The fallback of 1 makes the check strict: a key that was never written would read 1, so
        // 0 proves that the switch was stored.
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.OnPause, 1));
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.BannerShow, 1));
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.OnComplete));
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.ModeSelectionAd, 1));
        Assert.Equal(3, PlayerPrefs.GetInt(PrefKeys.ModeSelection));
    }

    [Theory]
    [InlineData("offline", null, true)]
    [InlineData("no remote file", null, false)]
    [InlineData("a damaged remote file", "{ \"OnPause\": fal", false)]
    public void Without_a_fetch_a_first_run_keeps_the_defaults(string situation, string? remote, bool offline)
    {
        using var world = AdsWorld.Start(remoteConfig: remote, withManager: false);
        if (offline) Application.internetReachability = NetworkReachability.NotReachable;
        world.Run(3f);
        var s = world.Switches;
        Assert.False(s.HideAllAds, situation);
        // Every listed switch except HideAllAds is on by default.
        Assert.Equal(14, All(s).Count(on => on));
        Assert.Equal(FetchStatus.Failure, world.Services.RemoteConfig.LastFetchStatus);
        // Only the damaged file earns a warning; being offline or having no file is not logged as
        // one.
        Assert.Equal(remote is not null, world.Host.Log.Contains(RemoteConfigService.FileName, LogLevel.Warning));
        Assert.Equal(0, world.Host.Engine.Exceptions);
    }

    // A key given twice takes its last value; a value that reads as neither true nor false counts as a missing key.
    [Theory]
    [InlineData("duplicate key", """{ "OnPause": false, "OnPause": true, "BannerShow": true }""", true, true)]
    [InlineData("huge number", """{ "OnPause": true, "BannerShow": 1e309 }""", true, false)]
    [InlineData("wrong type", """{ "OnPause": true, "BannerShow": [true] }""", true, false)]
    public void A_partly_damaged_remote_file_is_read_key_by_key(string damage, string remote, bool onPause, bool banner)
    {
        using var world = AdsWorld.Start(remoteConfig: remote, withManager: false);
        world.Run(3f);
        // One unusable value does not fail the fetch, so the other keys still count.
        Assert.Equal(FetchStatus.Success, world.Services.RemoteConfig.LastFetchStatus);
        Assert.Equal((onPause, banner), (world.Switches.OnPause, world.Switches.BannerShow));
        Assert.Equal(0, world.Host.Engine.Exceptions);
        Assert.Equal(0, world.Host.Log.Errors);
        // 1e309 is beyond the range of a double and [true] is not a single value, so both are
        // warned about. A repeated key is accepted without a warning.
        Assert.Equal(damage != "duplicate key", world.Host.Log.Contains(RemoteConfigService.FileName, LogLevel.Warning));
    }

    [Fact]
    public void Switching_all_ads_off_remotely_keeps_the_networks_from_starting()
    {
        using var world = AdsWorld.Start(remoteConfig: """{ "HideAllAds": true, "OnPause": true, "BannerShow": true }""");
        world.Run(12f);
        Assert.True(world.Switches.HideAllAds);
        Assert.False(world.Services.FirstNetwork.IsInitialized, "the networks are not started when all ads are hidden");
        // The file turns BannerShow on, yet no banner may appear: HideAllAds outranks the single
        // switches.
        Plix_AdsManager.ShowBanner();
        Assert.False(Plix_AdsManager.IsVideoAvailable());
        world.Run(1f);
        Assert.Empty(world.Services.Banners);
    }

    [Fact]
    public void The_theme_switch_is_fetched_and_stored_on_the_first_run_only()
    {
        var dir = AdsWorld.NewFolder();
        try
        {
            File.WriteAllText(Path.Combine(dir, RemoteConfigService.FileName), """{ "ThemeTwoUnlocked": true }""");
            // Both hosts use the same folder one after the other, so the second finds the
            // preferences the first has stored.
            using (var first = HeadlessHost.WithScene(_ => new GameObject("Theme").AddComponent<FirebaseRemote>(), dir))
            {
                RunJoined(first, 5.1f);
                Assert.True(FirebaseRemote.instance!.variableStatus);
                Assert.True(first.Log.Contains("REMOTE CONFIG INITIALIZED SUCCESSFULLY..."));
                Assert.Equal((1, 1), (PlayerPrefs.GetInt(PrefKeys.FBRIsFirsttime), PlayerPrefs.GetInt(PrefKeys.IsThemeTwoLocked)));
            }
            using (var second = HeadlessHost.WithScene(_ => new GameObject("Theme").AddComponent<FirebaseRemote>(), dir))
            {
                RunJoined(second, 6f);
                Assert.True(second.Log.Contains("Value OF The Player Pref IsThemeTwoLocked: 1"));
                // No fetch was made in this run, so the logged 1 came from the stored preference.
                Assert.Equal(FetchStatus.NoFetchYet, OutsideServices.Current.ThemeConfig.LastFetchStatus);
            }
        }
        finally { Directory.Delete(dir, recursive: true); }
    }

    [Fact]
    public void Fetches_beyond_the_limit_are_throttled()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var config = OutsideServices.Current.ThemeConfig;
        config.ThrottleLimit = 2;
        var reasons = new List<FetchFailureReason>();
        // All three requests are made before a frame is stepped, so the third exceeds the limit of
        // 2. The refusal is answered ahead of the two accepted fetches, which is why Throttled is
        // expected at index 0.
        for (int i = 0; i < 3; i++) config.Fetch(TimeSpan.Zero, _ => reasons.Add(config.LastFetchFailureReason));
        RunJoined(host, 1f);
        Assert.Equal(FetchFailureReason.Throttled, reasons[0]);
        Assert.Equal(3, reasons.Count);
        Assert.True(config.ThrottledEndTime > Clock.Current.Now);
    }

    private static void RunJoined(HeadlessHost host, float seconds)
    {
        for (float t = 0; t < seconds; t += host.FrameSeconds)
        {
            // Step first, then join: work begun in this frame is finished before the next, so
            // results do not depend on thread timing.
            host.Step();
            OutsideServices.Current.WaitForWorkers();
        }
    }
}
