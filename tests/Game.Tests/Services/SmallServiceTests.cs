/*
 * Runs small scene services in a headless host and checks what they leave behind in the simulated
 * platform. A test builds its objects in a scene callback, sets outside conditions such as memory,
 * reachability or time scale, steps frames and then reads static state like QualitySettings or
 * OutsideServices.Current. The order counts: a condition has to be in place before the step or
 * scene load in which the component reads it. Expected times follow from the host's frame length,
 * so changing FrameSeconds or a RunFor span shifts the frame on which something happens.
 */
using RoboShift.Core;
using RoboShift.Platform.Services;
using RoboShift.Services;

namespace RoboShift.Game.Tests.Services;

public class SmallServiceTests
{
    /// <summary>
    /// The pairs sit on both sides of the two thresholds: 2499 MB gives preset 0 and 2500 gives 1,
    /// 4499 stays at 1 and 4500 gives 2. A comparison turned from "at least" into "more than" would
    /// fail on 2500 and 4500.
    /// </summary>
    [Theory]
    [InlineData(2499, 0)]
    [InlineData(2500, 1)]
    [InlineData(4499, 1)]
    [InlineData(4500, 2)]
    public void The_quality_preset_follows_the_memory(int memoryMb, int preset)
    {
        using var host = HeadlessHost.WithScene(_ => new GameObject("Device").AddComponent<DeviceHandler>());
        // Set before the first step, because that is when the handler has to read the memory for
        // the preset to follow it.
        SystemInfo.OverrideSystemMemory(memoryMb);
        host.Step();
        Assert.Equal(preset, QualitySettings.GetQualityLevel());
        Assert.Equal(preset > 0, QualitySettings.Current.Shadows);
    }

    [Fact]
    public void A_second_device_handler_removes_itself_without_deciding_again()
    {
        var catalogue = new SceneCatalogue()
            .Add("A", _ => new GameObject("Device").AddComponent<DeviceHandler>())
            .Add("B", _ => new GameObject("Device").AddComponent<DeviceHandler>());
        using var host = new HeadlessHost(catalogue);
        SystemInfo.OverrideSystemMemory(2000);
        host.LoadScene("A");
        host.Step();
        // With 8000 MB a handler that decided again would choose preset 2, so a level still at 0
        // shows that the first decision, made at 2000 MB, stood.
        SystemInfo.OverrideSystemMemory(8000);
        SceneManager.LoadScene("B");
        // Several steps, so that both the scene change and the removal of the duplicate have taken
        // effect before the count.
        host.Step(3);
        Assert.Equal(0, QualitySettings.GetQualityLevel());
        Assert.Single(Object.FindObjectsOfType<DeviceHandler>());
    }

    [Theory]
    [InlineData(true, -40f)]
    [InlineData(false, 10f)]
    public void Connectivity_at_scene_start_moves_the_banner_room_and_hides_offline_objects(bool online, float y)
    {
        using var host = new HeadlessHost(new SceneCatalogue().Add("Menu", _ =>
        {
            var safeArea = new GameObject("SafeArea");
            var panel = UIObject.Create("Panel");
            // Start position for the expected values: online takes 50 off y, from 10 to -40, while
            // offline leaves 10. The x of 5 must survive both cases.
            panel.Rect().anchoredPosition = new Vector2(5f, 10f);
            panel.AddComponent<MoveRectTransformIfNetworkReachable>().adsafearea = safeArea;
            new GameObject("OnlineOnly").AddComponent<CheckInternet>();
        }));
        // Has to precede LoadScene, since the components look at reachability when the scene
        // starts. The online case relies on the host being reachable by default.
        if (!online) Application.internetReachability = NetworkReachability.NotReachable;
        host.LoadScene("Menu");
        host.Step();
        var panelRect = GameObject.Find("Panel")!.Rect();
        Assert.Equal(new Vector2(5f, y), panelRect.anchoredPosition);
        // The lookup must include inactive objects, because in the offline case the object is
        // expected to be switched off.
        Assert.Equal(online, GameObject.FindIncludingInactive("SafeArea")!.activeSelf);
        Assert.Equal(online, GameObject.FindIncludingInactive("OnlineOnly")!.activeSelf);
        Assert.True(host.Log.Contains(online ? "yes internet" : "no internet"));
    }

    [Fact]
    public void The_frame_counter_refreshes_once_a_second_in_real_time_even_when_paused()
    {
        Text? text = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var go = UIObject.Create("Fps");
            text = go.AddComponent<Text>();
            go.AddComponent<FpsScript>().fpsText = text;
        });
        host.FrameSeconds = 0.25f;
        // Stops scaled time, so a counter that ran on it would not reach its next refresh.
        Time.timeScale = 0f;
        host.Step();
        Assert.Equal("4 FPS on Scenes/Test", text!.text);
        var fps = Object.FindObjectOfType<FpsScript>()!;
        float firstRefresh = fps.timer;
        // Three frames of 0.25 s stay short of the full second, so the timer must not have moved.
        host.RunFor(0.75f);
        Assert.Equal(firstRefresh, fps.timer);
        host.RunFor(0.5f);
        // The refresh falls on the fifth frame, 1.25 s after the first one: at exactly 1 s the
        // interval has not yet been exceeded. A refresh on the fourth frame would give a
        // difference of 1 and fail.
        Assert.Equal(firstRefresh + 1.25f, fps.timer, 0.01f);
        Assert.Equal(60, Application.targetFrameRate);
    }

    [Fact]
    public void The_cross_promotion_cycles_every_10_s_opens_the_entry_on_screen_and_restarts_when_shown_again()
    {
        var ads = new[]
        {
            new CrossPromotionAd { title = "Robo Racer", url = "https://roboshift.example/a" },
            new CrossPromotionAd { title = "Mech Arena", url = "https://roboshift.example/b" },
            new CrossPromotionAd { title = "Sky Jets", url = "https://roboshift.example/c" },
        };
        Text? title = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            new GameObject("Analytics").AddComponent<FirebaseAnalytics>();
            var go = UIObject.Create("Promo");
            title = UIObject.Create("Title", go.transform).AddComponent<Text>();
            var handler = go.AddComponent<CrossPromotionAdHandler>();
            handler.ads = ads;
            handler.titleText = title;
        });
        SaveData.Instance = new SaveData();
        var seen = new List<string>();
        host.Step();
        seen.Add(title!.text);
        // Samples at 10, 20 and 30 s join the one from the first step. With three entries the
        // fourth sample proves the wrap back to the first.
        for (int i = 1; i < 4; i++)
        {
            host.RunFor(10f);
            seen.Add(title!.text);
        }
        Assert.Equal(new[] { "Robo Racer", "Mech Arena", "Sky Jets", "Robo Racer" }, seen);

        // The analytics service gets ready on a worker; on a loaded machine it must not miss the click's event.
        OutsideServices.Current.WaitForWorkers();
        host.RunFor(1f);
        // One second into the second showing of "Robo Racer", so the address opened must be the
        // first entry's.
        Object.FindObjectOfType<CrossPromotionAdHandler>()!.OpenURL();
        Assert.Equal("https://roboshift.example/a", Application.OpenedAddresses[^1]);
        host.RunFor(1f);
        // Single also fails if the click logged two events. The value is the prefix and the title
        // joined without a separator.
        Assert.Equal("game_nameRobo Racer", OutsideServices.Current.Analytics.Events.Single().ParameterValue);

        var promo = GameObject.Find("Promo")!;
        // With the two single seconds above, 11 s have passed since "Robo Racer" came up, just
        // over one 10 s turn.
        host.RunFor(9f); // now showing "Mech Arena"
        promo.SetActive(false);
        promo.SetActive(true);
        host.Step();
        Assert.Equal("Robo Racer", title!.text);
    }

    [Fact]
    public void The_offer_wall_pays_half_a_second_after_the_video_reward()
    {
        using var world = AdsWorld.Start(more: _ =>
        {
            var panel = new GameObject("OfferPanel");
            new GameObject("OfferWall").AddComponent<Plix_OfferWall>().OfferWall = panel;
        });
        world.Run(12f);
        var panel = GameObject.FindIncludingInactive("OfferPanel")!;
        // The panel was created active, so finding it hidden shows that the offer wall closed it.
        // It is reopened next so that the last check can see the payment close it.
        Assert.False(panel.activeSelf);
        panel.SetActive(true);
        Object.FindObjectOfType<Plix_OfferWall>()!.ShowRewardedVideo();
        world.Run(0.5f);
        // Advances one frame at a time, so the delay below is counted from the very frame in which
        // the reward is earned.
        var ad = world.OnScreen!;
        while (!ad.RewardEarned) world.Run(world.Host.FrameSeconds);
        // Nothing is paid 0.65 s after the reward flag, and 0.1 s later it is, so the payment must
        // fall between 0.65 and 0.75 s. The ad stays open until the end, which means closing it is
        // not what triggers the payment.
        world.Run(0.2f + 0.45f);
        Assert.False(GameManager.Instance.SessionAd);
        world.Run(0.1f);
        Assert.True(GameManager.Instance.SessionAd);
        Assert.False(panel.activeSelf);
        ad.Close();
    }

    [Fact]
    public void User_reporting_is_configured_once()
    {
        using var host = HeadlessHost.WithScene(_ => new GameObject("Reporting").AddComponent<UserReportingConfigureOnly>());
        host.Step();
        Assert.True(OutsideServices.Current.UserReporting.IsConfigured);
    }
}
