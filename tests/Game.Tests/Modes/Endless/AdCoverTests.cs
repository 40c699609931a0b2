/*
 * Checks how an endless run and full-screen ads share the game clock. The first test comes in
 * through the menus of MenuWorld; the others start in EndlessWorld, fill the ad networks and watch
 * Overlay.Current, which is null while no ad is up. Filling the networks and lifting the cap has
 * to come before the action under test, or the ad it waits for may not come.
 */
using RoboShift.Core;
using RoboShift.Game.Tests.Flow;
using RoboShift.Modes.Endless;
using RoboShift.Platform.Services;
using RoboShift.Services;

namespace RoboShift.Game.Tests.Modes.Endless;

/// <summary>A run started behind the level selection's house ad waits for it, and a pause under an ad stays paused.</summary>
public class AdCoverTests
{
    [Fact]
    public void A_run_started_behind_the_level_selections_ad_waits_until_the_ad_is_closed()
    {
        using var world = new MenuWorld("LevelSelection2", () => ProgressStartup.InitializeGame());
        world.Click("EndlessMode");
        world.Click("Map1");
        // The networks need a few seconds to fill, and a run this short is inside their interstitial cap.
        world.Run(10f);
        world.Ads.Cap.Lift();
        world.Host.Click("EndlessLevels/Grid/1");
        // Waits at most 300 frames of 1/60 s, five seconds, and stops as soon as the run has its
        // player.
        for (int i = 0; i < 300 && GameplayController.Instance?.player is null; i++) world.Run(1f / 60f);
        var ad = world.Ads.Current;
        Assert.NotNull(ad);
        var run = GameplayController.Instance!;
        float clock = run.gameplayTimeInSeconds, z = run.player!.transform.position.Z;
        world.Run(1.5f);
        Assert.Equal(clock, run.gameplayTimeInSeconds);
        Assert.Equal(z, run.player.transform.position.Z, 0.01f);

        world.DismissAd();
        world.Run(1f);
        Assert.Equal(1f, Time.timeScale);
        // The clock counts down, so a lower value shows that the run goes on.
        Assert.True(run.gameplayTimeInSeconds < clock);
        Assert.True(run.player.transform.position.Z > z + 1f);
    }

    [Fact]
    public void A_pause_with_its_ad_stays_paused_after_the_ad_and_resumes_on_the_button()
    {
        using var w = EndlessWorld.Start();
        w.FillAdNetworks();
        var services = OutsideServices.Current;
        w.Run.PauseGame();
        Assert.True(w.Host.RunUntil(() => services.Overlay.Current is not null, 3f));
        var ad = services.Overlay.Current!;
        // The ad cannot be closed at first, so the test waits for CanClose.
        Assert.True(w.Host.RunUntil(() => ad.CanClose, 10f));
        ad.Close();
        w.Host.RunFor(0.5f);
        // The player's own pause outlives the ad: time stays at 0 until ResumeGame is called.
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(GameState.PAUSED, w.Run.currentGameState);
        w.Run.ResumeGame();
        w.Host.Step();
        Assert.Equal(1f, Time.timeScale);
    }
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wins_ad_waits_until_the_card_and_its_stars_have_been_seen_or_the_player_leaves(bool leaveAtOnce)
    {
        using var w = EndlessWorld.Start();
        w.FillAdNetworks();
        var services = OutsideServices.Current;
        w.Run.totalDistanceCovered = 1000.5f;
        w.Run.finishcheck();
        Assert.True(w.Host.RunUntil(() => w.Run.Completepanel!.activeSelf, 4f));
        if (leaveAtOnce)
        {
            w.Host.Click("Complete/Card/Next");
            Assert.True(w.Host.RunUntil(() => services.Overlay.Current is not null, 1f));
            return;
        }
        // The stars come one by one over about 3.7 s; nothing may cover them meanwhile.
        for (int frame = 0; frame < 225; frame++)
        {
            w.Host.Step();
            // Letting the workers finish in each frame gives an early ad its chance to appear, so
            // a slow thread cannot make the check pass. The 225 frames last 3.75 s, just beyond
            // the stars.
            services.WaitForWorkers();
            Assert.Null(services.Overlay.Current);
        }
        Assert.All(w.Run.Stars, s => Assert.True(s.activeSelf));
        Assert.True(w.Host.RunUntil(() => services.Overlay.Current is not null, 2f));
    }
}
