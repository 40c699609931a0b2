/*
 * Tests how analytics events travel from the static Event call to the recorded list and its file,
 * along with push registration and the log-only channel. Start builds a scene with a
 * FirebaseAnalytics object, and Run steps frames while joining the workers, so timings repeat from
 * run to run. Events count only once isReady is true, which the tests reach by running 1.5 seconds
 * first. After that an event needs about 0.6 seconds to arrive.
 */
using System.Text.Json;
using RoboShift.Core;
using RoboShift.Platform.Services;
using RoboShift.Services;

namespace RoboShift.Game.Tests.Services;

public class AnalyticsTests
{
    private static HeadlessHost Start(string? dir = null, Action<Scene>? more = null) =>
        HeadlessHost.WithScene(s =>
        {
            new GameObject("Analytics").AddComponent<FirebaseAnalytics>();
            more?.Invoke(s);
        }, dir);

    /// <summary>
    /// Rounds to the nearest frame, so a time shorter than half a frame steps nothing. The workers
    /// are joined after each frame to keep background work from finishing at a random moment.
    /// </summary>
    private static void Run(HeadlessHost host, float seconds)
    {
        int frames = (int)MathF.Round(seconds / host.FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            OutsideServices.Current.WaitForWorkers();
        }
    }

    [Fact]
    public void Events_arrive_0_6_s_after_they_are_sent_in_order_and_early_ones_are_dropped()
    {
        using var host = Start();
        // Sent before the first frame, when nothing is ready. The empty list at 1.5 s, and the two
        // names found later, show that it was dropped rather than queued.
        FirebaseAnalytics.Event("too_early", "too_early", "started");
        Run(host, 1.5f);
        Assert.True(FirebaseAnalytics.isReady);
        var analytics = OutsideServices.Current.Analytics;
        Assert.Empty(analytics.Events);

        FirebaseAnalytics.Event("Story_level_3_started", "Story_mode_level_3_started", "started");
        FirebaseAnalytics.Event("mainmenu_end", "mainmenu_end", "end");
        // The two waits bracket the delay: at 0.55 s nothing has arrived, at 0.65 s both events
        // have, in the order they were sent.
        Run(host, 0.55f);
        Assert.Empty(analytics.Events);
        Run(host, 0.1f);
        Assert.Equal(new[] { "Story_level_3_started", "mainmenu_end" }, analytics.Events.Select(e => e.Name));

        // The file holds one JSON object per line, so each line is parsed by itself.
        var lines = File.ReadAllLines(analytics.FilePath).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(2, lines.Length);
        Assert.Equal(("Story_level_3_started", "Story_mode_level_3_started", "started"),
            (lines[0].GetProperty("name").GetString(), lines[0].GetProperty("parameter").GetString(), lines[0].GetProperty("value").GetString()));
    }

    [Fact]
    public void Events_sent_while_paused_still_arrive_in_real_time()
    {
        using var host = Start();
        Run(host, 1.5f);
        // With the time scale at 0, a delay counted in game time would not end, so the event's
        // arrival proves that the delay uses real time.
        Time.timeScale = 0f;
        FirebaseAnalytics.Event("boxingmode_game_2_failed", "boxingmode_game_2_failed", "failed");
        Run(host, 0.7f);
        Assert.Single(OutsideServices.Current.Analytics.Events);
    }

    [Fact]
    public void Unavailable_dependencies_are_logged_once_and_every_event_is_dropped()
    {
        using var host = Start();
        // Set before the first frame, so the status is in place when the analytics object checks
        // it.
        OutsideServices.Current.Analytics.Dependencies = DependencyStatus.UnavailableMissing;
        Run(host, 1.5f);
        FirebaseAnalytics.Event("tutorialstart", "tutorialstart", "tutorialstarted");
        Run(host, 1f);
        Assert.False(FirebaseAnalytics.isReady);
        Assert.Empty(OutsideServices.Current.Analytics.Events);
        // An exact count of 1 shows that neither the later frames nor the dropped event logs the
        // error again.
        Assert.Equal(1, host.Log.Errors);
        Assert.True(host.Log.Contains("UnavailableMissing", LogLevel.Error));
    }

    [Fact]
    public void Push_registration_is_attempted_on_the_first_run_only()
    {
        // Both runs share this folder, so the preference stored by the first is seen by the
        // second. The first host is disposed before the second starts, and the folder is deleted
        // here because the host was given it from outside.
        var dir = AdsWorld.NewFolder();
        try
        {
            using (var first = Start(dir, _ => new GameObject("Push").AddComponent<FirebaseNotifications>()))
            {
                Run(first, 2.5f);
                Assert.Equal(1, OutsideServices.Current.Push.Registrations);
                Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.FirebaseNotifications));
            }
            using (var second = Start(dir, _ => new GameObject("Push").AddComponent<FirebaseNotifications>()))
            {
                Run(second, 2.5f);
                // The second run has a fresh push service whose counter starts at 0, so any
                // registration would show up here.
                Assert.Equal(0, OutsideServices.Current.Push.Registrations);
            }
        }
        finally { Directory.Delete(dir, recursive: true); }
    }

    [Fact]
    public void The_local_channel_only_logs()
    {
        using var host = Start();
        LogEvents.Event("gameplay_to_next_level", "gameplay_to_next_level", "completed");
        Assert.True(host.Log.Contains("gameplay_to_next_level=====gameplay_to_next_level======completed"));
        Assert.Same(LogEvents.Instance, LogEvents.Instance);
    }
}
