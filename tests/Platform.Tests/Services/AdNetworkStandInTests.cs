using RoboShift.Platform.Services;

namespace RoboShift.Platform.Tests.Services;

public class AdNetworkStandInTests
{
    /// <summary>
    /// One object hears both load and show events, so a single list keeps their order.
    /// </summary>
    private sealed class Listener : ISecondNetworkLoadListener, ISecondNetworkShowListener
    {
        public readonly List<string> Heard = new();
        public void OnAdLoaded(string placementId) => Heard.Add("loaded");
        public void OnAdFailedToLoad(string placementId, string error, string message) => Heard.Add("load failed " + error);
        public void OnShowStart(string placementId) => Heard.Add("start");
        public void OnShowClick(string placementId) => Heard.Add("click");
        public void OnShowComplete(string placementId, ShowCompletionState state) => Heard.Add("complete " + state);
        public void OnShowFailure(string placementId, string error, string message) => Heard.Add("show failed " + error);
    }

    [Fact]
    public void A_rewarded_ad_can_be_skipped_after_its_grace_time_closed_only_at_its_end_and_pays_only_then()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var services = OutsideServices.Current;
        var ad = services.FirstNetwork.CreateAd(AdFormat.RewardedVideo, "unit");
        var heard = new List<string>();
        ad.RewardEarned += () => heard.Add("reward");
        ad.Closed += () => heard.Add("closed");
        ad.Load();
        host.RunFor(0.6f);
        Assert.True(ad.IsLoaded);
        ad.Show();
        var shown = services.Overlay.Current!;
        // Showing uses up the loaded ad at once, not when it closes.
        Assert.False(ad.IsLoaded);

        // Right after the start both calls are refused, by returning false and changing nothing.
        Assert.False(shown.Skip());
        Assert.False(shown.Close());
        host.RunFor(shown.SkippableAfter + 0.1f);
        Assert.True(shown.CanSkip);
        Assert.False(shown.CanClose);
        // Running for the full length on top of the time already passed takes the ad beyond its
        // end. The reward is paid there, before the viewer closes it.
        host.RunFor(shown.Length);
        Assert.Equal(new[] { "reward" }, heard);
        Assert.False(shown.CanSkip);
        Assert.Equal(0, shown.Countdown);
        Assert.True(shown.Close());
        // A second close is refused and raises no second "closed" event.
        Assert.False(shown.Close());
        Assert.Equal(new[] { "reward", "closed" }, heard);
        Assert.Null(services.Overlay.Current);
    }

    [Fact]
    public void The_second_network_refuses_unloaded_placements_and_reports_skips()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var network = OutsideServices.Current.SecondNetwork;
        var listener = new Listener();
        // Loading before Initialize does not throw; the failure reaches the listener later.
        network.Load("early", AdFormat.Interstitial, listener);
        host.RunFor(0.6f);
        Assert.Equal("load failed INITIALIZE_FAILED", listener.Heard[^1]);

        network.Initialize("game", testMode: true, new InitListener());
        // Initialization takes time as well, and the next call has to come after it to fail for
        // the missing load instead.
        host.RunFor(0.5f);
        network.Show("nothing", listener);
        host.Step();
        Assert.Equal("show failed NOT_READY", listener.Heard[^1]);

        network.Load("rewarded", AdFormat.RewardedVideo, listener);
        host.RunFor(0.6f);
        network.Show("rewarded", listener);
        var shown = OutsideServices.Current.Overlay.Current!;
        host.RunFor(shown.SkippableAfter + 0.1f);
        shown.Skip();
        // The two failures from earlier in the test come first in the list and are left out here.
        Assert.Equal(new[] { "loaded", "start", "complete Skipped" }, listener.Heard.Skip(2));
        Assert.False(network.IsLoaded("rewarded"));
    }

    [Fact]
    public void A_banner_fills_at_the_fill_rate_and_a_hidden_one_stays_hidden_when_it_loads()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var network = OutsideServices.Current.FirstNetwork;
        // Rates of 0 and 1 take chance out of the result: the first load must fail and the second
        // must fill.
        network.Settings[AdFormat.Banner].FillRate = 0f;
        var failed = network.CreateBanner(AdFormat.Banner, "unit", 320, 50, AdPosition.Top);
        string? error = null;
        failed.LoadFailed += e => error = e;
        failed.Load();
        host.RunFor(0.6f);
        Assert.Equal("No fill", error);

        network.Settings[AdFormat.Banner].FillRate = 1f;
        var hidden = network.CreateBanner(AdFormat.Banner, "unit", 320, 50, AdPosition.Bottom);
        hidden.Load();
        // Hidden while the load is still under way; its completion must not make the banner
        // visible.
        hidden.Hide();
        host.RunFor(0.6f);
        Assert.True(hidden.IsLoaded);
        Assert.False(hidden.IsVisible);
        hidden.Show();
        Assert.True(hidden.IsVisible);
        hidden.Destroy();
        // Destroying a banner also takes it off the shared list.
        Assert.DoesNotContain(hidden, OutsideServices.Current.Banners);
    }

    /// <summary>
    /// Empty because the test waits a fixed time for initialization and needs no callback.
    /// </summary>
    private sealed class InitListener : ISecondNetworkInitListener
    {
        public void OnInitializationComplete() { }
        public void OnInitializationFailed(string error, string message) { }
    }
}
