/*
 * Plays out how a story level ends: the coins paid, the level unlocked, the panels and stars
 * shown, and the events reported. A test activates the level, reports completion or loss through
 * the static Run, then waits while the ending sequence runs. Game time stops partway through, so
 * the later steps run on real time. Results are read from Progress.Record and, for a win, from the
 * saved copy as well.
 */
using RoboShift.Core;
using RoboShift.Story;
using static RoboShift.Game.Tests.Story.StoryLevel;

namespace RoboShift.Game.Tests.Story;

public sealed class LevelResultTests
{
    /// <summary>
    /// Returns as soon as completion is reported, with the win sequence still to run, so callers
    /// must wait before they read panels or the final record.
    /// </summary>
    private static StoryLevel Won(Action<Settings> configure)
    {
        var level = StoryLevel.Start(configure);
        level.Controller.ActivateLevel();
        Run.TaskComplete();
        return level;
    }

    /// <summary>
    /// The payment goes by the level played: from 1000 coins, level 2 ends at 1800. The last
    /// playable level pays nothing and swaps the usual panel for the final one.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 500, false)]
    [InlineData(2, 5, 800, false)]
    [InlineData(3, 5, 100, false)]
    [InlineData(5, 5, 0, true)]
    public void A_win_pays_by_level_and_the_last_level_shows_the_final_panel(int played, int playable, int coins, bool final)
    {
        using var level = Won(s => { s.Level = played; s.UnlockedLevel = played; s.PlayableLevels = playable; s.Coins = 1000; });
        level.Wait(4.5f);

        Assert.Equal(1000 + coins, Progress.Record.Coins);
        Assert.Equal(final, level.FinalComplete.activeSelf);
        Assert.Equal(!final, level.LevelComplete.activeSelf);
        Assert.Equal(played + 1, Progress.Record.Level);
        var saved = level.Saved!;
        // The saved copy must agree with the live record, or the win would be lost at the next
        // start.
        Assert.Equal((1000 + coins, played + 1), (saved.Coins, saved.Level));
        if (!final) Assert.Equal((1000 + coins).ToString(), level.TotalCoins.text);
        Assert.Contains(final ? $"story_mode_game_{played}_completed" : $"Story_mode_level_{played}_completed", Events);
    }

    /// <summary>
    /// Replaying level 3 with 5 unlocked leaves 5; winning it while it is the highest raises 3 to
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 5)]
    [InlineData(3, 3, 4)]
    public void Only_a_win_of_the_highest_unlocked_level_raises_it(int played, int unlocked, int expected)
    {
        using var level = Won(s => { s.Level = played; s.UnlockedLevel = unlocked; });
        level.Wait(1f);
        Assert.Equal(expected, Progress.Record.Level);
    }

    [Fact]
    public void The_win_freezes_play_after_three_real_seconds_and_shows_the_stars_one_by_one()
    {
        using var level = Won(s => s.Level = 2);
        level.Wait(2.9f);
        Assert.Equal(1f, Time.timeScale);
        level.Wait(0.2f);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(level.Controller.isGameWin);

        // Frozen game time: the stars come on real time, 1 s after the freeze and then 0.9 s apart.
        level.Wait(1.05f);
        Assert.Equal(new[] { true, false, false }, level.Stars.Select(s => s.activeSelf));
        level.Wait(0.9f);
        Assert.Equal(new[] { true, true, false }, level.Stars.Select(s => s.activeSelf));
        level.Wait(0.9f);
        Assert.All(level.Stars, s => Assert.True(s.activeSelf));
    }

    [Fact]
    public void Level_six_is_played_as_seven_and_reported_as_six()
    {
        using var level = Won(s => { s.Level = 6; s.UnlockedLevel = 6; s.PlayableLevels = 10; });
        // The number changes on activation, yet the events still say 6 and the unlocked level
        // rises by one, from 6 to 7.
        Assert.Equal(7, level.Controller.currentLevel);
        Assert.Equal(7, Run.CurrentLevel);
        level.Wait(4f);
        Assert.Equal(new[] { "Story_level_6_started", "Story_mode_level_6_completed" }, Events);
        Assert.Equal(7, Progress.Record.Level);
        Assert.Equal(100, Progress.Record.Coins);
    }

    [Fact]
    public void Two_loss_reports_run_one_failure_sequence_and_warn_once()
    {
        using var level = StoryLevel.Start(s => s.GameLooseDelay = 2f);
        level.Controller.ActivateLevel();
        Run.GameLoose(0);
        Run.GameLoose(0);

        // The looks at 1.9 s and 2.1 s enclose the set delay of 2 s. A second report that
        // restarted the sequence would log a second failure event.
        level.Wait(1.9f);
        Assert.False(level.LevelFailed.activeSelf);
        level.Wait(0.2f);
        Assert.True(level.LevelFailed.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.False(level.LevelComplete.activeSelf);
        Assert.Single(level.Host.Log.Entries, e => e.Message == "Game loose being called multiple times !");
        // The failure event comes after the panel, when game time is already stopped, hence the
        // extra wait.
        level.Wait(0.7f);
        Assert.Equal(new[] { "Story_level_1_started", "Story_level_1_failed" }, Events);
        Assert.Equal(1, Progress.Record.Level);
    }

    [Fact]
    public void A_loss_reported_during_the_win_sequence_changes_nothing()
    {
        using var level = Won(s => s.Level = 1);
        level.Wait(0.5f);
        // Falls inside the three seconds before the freeze, when the win is decided but its panel
        // is not up yet.
        Run.GameLoose(0);
        level.Wait(4f);
        Assert.True(level.LevelComplete.activeSelf);
        Assert.False(level.LevelFailed.activeSelf);
        Assert.Equal(500, Progress.Record.Coins);
    }

    [Fact]
    public void An_objective_still_open_does_not_end_the_level()
    {
        using var level = StoryLevel.Start();
        level.Controller.ActivateLevel();
        // Set after activation, then one completion takes it from 2 to 1; the level ends only when
        // none are left.
        Run.Objectives = 2;
        Run.TaskComplete();
        level.Wait(4f);
        Assert.Equal(1, Run.Objectives);
        Assert.False(level.LevelComplete.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }
}
