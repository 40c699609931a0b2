/*
 * Plays the endless run in a headless scene and checks how it is won, lost, extended by a
 * checkpoint, paused and replayed. Each test starts its own EndlessWorld, writes the controller's
 * public fields to bring the run close to the event under test, then steps the host so that the
 * scene's own code reacts. The checks compare the controller's state with what the player sees,
 * such as panels, texts and the fill bar. The level, the progress record and the time scale are
 * reached through statics, so a test relies on the values its own Start call sets up.
 */
using RoboShift.Modes.Endless;

namespace RoboShift.Game.Tests.Modes.Endless;

/// <summary>The run's clock, checkpoints, hits and win, on the real scene.</summary>
public class RunControllerTests
{
    /// <summary>
    /// The first two rows pin the limit: level 3 needs more than 3000 m, so 3000 is no win and
    /// 3000.05 is. In the third row level 2 moves on to 3 while the highest level stays at 5.
    /// </summary>
    [Theory]
    // level, highest level reached, distance from the start, won, level after, highest after
    [InlineData(3, 3, 3000f, false, 3, 3)]
    [InlineData(3, 3, 3000.05f, true, 4, 4)]
    [InlineData(2, 5, 2000.5f, true, 3, 5)]
    [InlineData(1, 1, 999f, false, 1, 1)]
    public void A_level_is_won_only_past_its_distance_and_raises_the_highest_level_only_from_the_top(
        int level, int highest, float distance, bool won, int levelAfter, int highestAfter)
    {
        using var w = EndlessWorld.Start(level, highest);
        Assert.Equal(level * 1000f, w.Run.targetDistance);
        // The distance is written and checked with no frame between, so the car's own driving
        // cannot push the value over the limit.
        w.Run.totalDistanceCovered = distance;
        w.Run.finishcheck();
        Assert.Equal(won, w.Run.Complete);
        Assert.Equal(levelAfter, RoboShift.Core.GameManager.Instance.CurrentLevel);
        Assert.Equal(highestAfter, RoboShift.Core.Progress.Record.EndlessLevel);
        if (!won) return;
        // The win's sequence: the well-done banner, then the panel with its stars, and time stops.
        w.Host.RunFor(3f);
        // The panel has to be up within three seconds of the win, and the stars and the stopped
        // time within four more.
        Assert.True(w.Run.Completepanel!.activeSelf);
        w.Host.RunFor(4f);
        Assert.All(w.Run.Stars, s => Assert.True(s.activeSelf));
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(highestAfter, w.Saved!.EndlessLevel);
    }

    [Fact]
    public void Replay_after_a_win_plays_the_same_level_again_and_keeps_the_highest_level()
    {
        using var w = EndlessWorld.Start(level: 2, endlessLevel: 2);
        w.Run.totalDistanceCovered = 2000.5f;
        w.Run.finishcheck();
        w.Host.RunFor(3f);
        Assert.True(w.Run.Completepanel!.activeSelf);
        // The completion's house ad goes first, as a player would close it.
        var services = RoboShift.Platform.Services.OutsideServices.Current;
        // The ad refuses to close until CanClose turns true, so the test waits up to ten seconds
        // for it; with no ad showing, Replay is clicked straight away.
        if (services.Overlay.Current is { } ad)
        {
            Assert.True(w.Host.RunUntil(() => ad.CanClose, 10f));
            ad.Close();
            w.Host.Step();
        }
        w.Host.Click("Complete/Card/Replay");
        // Holds on to the finished controller so that NotSame can prove the replay built a new one
        // instead of resetting this one.
        var won = w.Run;
        w.Host.RunFor(2.5f);
        var again = GameplayController.Instance!;
        Assert.NotSame(won, again);
        // The win had already moved the current level to 3, so a target of 2000 m shows that
        // Replay went back to level 2.
        Assert.Equal(2000f, again.targetDistance);
        Assert.Equal(GameState.PLAYING, again.currentGameState);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(3, RoboShift.Core.Progress.Record.EndlessLevel);
    }

    [Fact]
    public void A_checkpoint_with_four_seconds_left_sets_clock_and_scale_to_fourteen_and_places_the_next()
    {
        using var w = EndlessWorld.Start();
        var gate = Object.FindObjectOfType<Checkpoint>()!;
        float gateZ = gate.transform.position.Z;
        Assert.Equal(550f, gateZ, 0.01f);
        w.PlaceCar(gateZ - 3f);
        // Clock and scale both start at 4, so the scale rising above 5 is the sign that the gate
        // was passed.
        w.Run.gameplayTimeInSeconds = w.Run.totalGameplayTime = 4f;
        float before = 0f;
        Assert.True(w.Host.RunUntil(() =>
        {
            // Keeps the last clock reading from before the bonus. The clock still runs down on the
            // way to the gate, so a reading of 3.95, for example, must give 13.95, which is why
            // the range below is 13.9 to 14.
            if (w.Run.totalGameplayTime < 5f) before = w.Run.gameplayTimeInSeconds;
            return w.Run.totalGameplayTime > 5f;
        }, 1f));
        Assert.Equal(before + 10f, w.Run.totalGameplayTime, 0.001f);
        Assert.InRange(w.Run.totalGameplayTime, 13.9f, 14f);
        Assert.Equal(1f, w.Run.gameplayTimerFillbar!.fillAmount, 0.01f);
        // The next gate lies one more interval of 550 m on, at twice the first gate's position.
        Assert.Equal(1100f, w.Run.lastCheckpontPositionZ, 0.01f);
        w.Host.RunFor(3.2f);
        Assert.False(gate.gameObject.activeInHierarchy);
    }

    [Fact]
    public void Hits_one_to_three_count_down_and_the_fourth_ends_the_run()
    {
        using var w = EndlessWorld.Start();
        w.Host.RunFor(1.5f);
        w.KeepAlive();
        // With three hits allowed the text reads 2, 1 and 0. Reaching 0 still leaves the run
        // playing; only the hit after that ends it.
        w.Run.allowedHits = 3;
        for (int hit = 1; hit <= 3; hit++)
        {
            w.Run.ConsumeHit();
            Assert.Equal(GameState.PLAYING, w.Run.currentGameState);
            Assert.Equal((3 - hit).ToString(), w.Run.allowedHitsText!.text);
        }
        Assert.False(w.Run.FinishePanel!.activeSelf);
        w.Run.ConsumeHit();
        Assert.Equal(GameState.END, w.Run.currentGameState);
        Assert.True(w.Run.FinishePanel.activeSelf);
        Assert.Equal(TenthsText.Format(w.Run.totalDistanceCovered, " m") + " of 1000 m driven", Reached(w.Run.FinishePanel));
        Assert.False(w.Car.playerCam!.enabled);
        // The panel is up at once, but time is only required to have stopped about two seconds
        // later.
        w.Host.RunFor(2.1f);
        Assert.Equal(0f, Time.timeScale);
        w.Host.RunFor(1f);
        Assert.Contains(RoboShift.Platform.Services.OutsideServices.Current.Analytics.Events, e => e.Name == "Endless_failed");
    }

    [Fact]
    public void When_the_clock_runs_out_the_run_ends_its_counters_freeze_and_the_times_up_panel_offers_a_way_on()
    {
        using var w = EndlessWorld.Start();
        w.Host.RunFor(3f);
        // Leaves less time than the 0.2 seconds run below, so the clock is sure to expire. The
        // magnet gets five seconds so that a counter is still running when the run ends and its
        // freeze can be seen.
        w.Run.gameplayTimeInSeconds = 0.05f;
        w.Run.AddMagnetLifeTime(5f);
        w.Host.RunFor(0.2f);
        Assert.Equal(GameState.END, w.Run.currentGameState);
        Assert.True(w.Run.timeUpPanel!.activeSelf);
        Assert.False(w.Run.FinishePanel!.activeSelf);
        Assert.EndsWith(" of 1000 m driven", Reached(w.Run.timeUpPanel));
        // Taken after the end and compared without tolerance two seconds later, so even one frame
        // of further counting fails the test.
        float distance = w.Run.totalDistanceCovered, magnet = w.Run.magnetLifeTime;
        string shown = w.Run.totalDistanceCoveredText!.text;
        w.Host.RunFor(2f);
        Assert.Equal(distance, w.Run.totalDistanceCovered);
        Assert.Equal(magnet, w.Run.magnetLifeTime);
        Assert.Equal(shown, w.Run.totalDistanceCoveredText.text);
        // The car coasts to a stop and the panel's retry reloads the run.
        Assert.Equal(0f, w.Car.currentSpeed);
        w.Host.Click("Retry");
        w.Host.RunFor(0.5f);
        Assert.Equal(GameState.PLAYING, GameplayController.Instance!.currentGameState);
    }

    [Fact]
    public void Pause_freezes_the_run_and_escape_resumes_it()
    {
        using var w = EndlessWorld.Start();
        w.Host.Press(KeyCode.Escape);
        w.Host.Step(2);
        Assert.Equal(GameState.PAUSED, w.Run.currentGameState);
        Assert.True(w.Run.gamePauseScreen!.activeSelf);
        // Read once the pause is in force; a second of stepping must leave exactly this value.
        float clock = w.Run.gameplayTimeInSeconds;
        w.Host.RunFor(1f);
        Assert.Equal(clock, w.Run.gameplayTimeInSeconds);
        w.Host.Press(KeyCode.Escape);
        w.Host.Step(2);
        Assert.Equal(GameState.PLAYING, w.Run.currentGameState);
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>How far the run got, as the end card shows it.</summary>
    private static string Reached(GameObject card) => card.transform.Find("Card/Reached")!.GetComponent<Text>()!.text;
}
