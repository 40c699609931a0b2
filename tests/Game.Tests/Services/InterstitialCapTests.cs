/*
 * Tests the limit on how often house interstitials may appear: a quiet time at the start, then a
 * minimum gap between two. CappedWorld puts back the cap that AdsWorld.Start lifts, and AskAt
 * moves the run to a given second, asks for an ad and skips it if one came. Rewarded videos are
 * shown to pass the cap, and the menu route to the first level to stay free of ads.
 */
using RoboShift.Game.Tests.Flow;
using RoboShift.Platform.Services;
using RoboShift.Services;

namespace RoboShift.Game.Tests.Services;

/// <summary>House interstitials come as real networks let them: none in the first 30 s, then at most one per 90 s.</summary>
public class InterstitialCapTests
{
    /// <summary>
    /// The services callback runs after AdsWorld.Start has lifted the cap, so these values hold.
    /// </summary>
    private static AdsWorld CappedWorld(AdPriority priority) =>
        AdsWorld.Start(configure: m => m.adPriority = priority, services: s =>
        {
            s.Overlay.Cap.QuietAtStart = 30f;
            s.Overlay.Cap.Gap = 90f;
        });

    /// <summary>Asks for a pause interstitial at <paramref name="at"/> seconds of the run; true if one came on screen.</summary>
    private static bool AskAt(AdsWorld world, float at)
    {
        // The time is counted from the start of the run, not from the last call, so calls must be
        // made in rising order.
        world.Run(at - Time.unscaledTime);
        Plix_AdsManager.ShowInterstitial(PlaceholderName.OnPause, "ui");
        world.Run(0.5f);
        if (world.Services.Overlay.Current is not { } ad) return false;
        Assert.False(ad.CanSkip);
        // Brings the ad to about 2.1 s on screen, just past the point where skipping is allowed.
        world.Run(1.6f);
        Assert.True(ad.CanSkip, "a house interstitial can be skipped after 2 s");
        Assert.True(ad.Skip());
        return true;
    }

    [Theory]
    [InlineData(AdPriority.Admob)]
    [InlineData(AdPriority.SecondNetwork)]
    public void Interstitials_wait_for_the_first_30_s_then_come_at_most_once_in_90_s(AdPriority priority)
    {
        using var world = CappedWorld(priority);
        Assert.False(AskAt(world, 10f));
        Assert.True(world.Host.Log.Contains("interstitial not availabile"), "inside the cap it is answered like an unfilled request");
        // The ad at 31 s starts the gap: 60 s and 118 s are 29 s and 87 s later and refused, 125 s
        // is 94 s later and allowed. The refusal at 118 s does not restart the gap.
        Assert.True(AskAt(world, 31f));
        Assert.False(AskAt(world, 60f));
        Assert.False(AskAt(world, 118f));
        Assert.True(AskAt(world, 125f));
        Assert.Equal(0, world.Host.Engine.Exceptions);
    }

    [Fact]
    public void A_rewarded_video_the_player_asks_for_is_never_capped()
    {
        using var world = CappedWorld(AdPriority.Admob);
        // Still inside the 30 s in which an interstitial would be refused.
        world.Run(8f);
        bool paid = false;
        Plix_AdsManager.ShowRewardedVideo(() => paid = true);
        world.Run(0.5f);
        var ad = world.Services.Overlay.Current;
        Assert.NotNull(ad);
        world.Run(ad!.Length + 0.5f);
        Assert.True(ad.Close());
        world.Run(0.5f);
        Assert.True(paid);
    }

    [Fact]
    public void The_way_to_the_first_level_shows_no_house_interstitial()
    {
        using var world = new MenuWorld("MainMenu");
        world.Run(3f);
        int shown = 0;
        void Count()
        {
            if (world.Ads.Current is not null) shown++;
            // Clears whatever came up, so that it cannot block the next click.
            world.DismissAd();
        }
        world.Host.Click("Play");
        world.Run(1.5f);
        Count();
        world.Run(1f);
        world.Host.Click("PlayLevels");
        world.Run(4.5f);
        Count();
        world.Host.Click("StoryMode");
        world.Run(0.5f);
        Count();
        world.Host.Click("Map1");
        world.Run(0.5f);
        Count();
        Assert.Equal("LevelSelection2", world.Host.ActiveScene.name);
        // Guards the premise of the test. The runs above add up to 11 s, so the route ends inside
        // the quiet time.
        Assert.True(Time.unscaledTime < 30f);
        Assert.Equal(0, shown);
    }
}
