/*
 * Tests the level clock, the ways a level is lost, pausing, and the moves to the next level, the
 * intro or the menu. Timed starts a level with a given time and activates it, and Tick then calls
 * the clock directly, so seconds pass without waiting for them. Results are read from the shared
 * Run state and from the panels of the controller. Anything that needs frames, such as a panel
 * appearing or a scene loading, is given time through the host afterwards.
 */
using RoboShift.Story;
using static RoboShift.Game.Tests.Story.StoryLevel;

namespace RoboShift.Game.Tests.Story;

public sealed class LevelClockTests
{
    /// <summary>
    /// Activation is what copies the minutes and seconds into the running clock, so it has to come
    /// before the first tick.
    /// </summary>
    private static StoryLevel Timed(int minutes, int seconds)
    {
        var level = StoryLevel.Start(s => { s.Minutes = minutes; s.Seconds = seconds; });
        level.Controller.ActivateLevel();
        return level;
    }

    /// <summary>
    /// One call takes one second off, as long as the clock is not paused and an objective is open.
    /// </summary>
    private static void Tick(StoryLevel level, int times)
    {
        for (int i = 0; i < times; i++) level.Controller.GameTimer();
    }

    [Theory]
    [InlineData(1, 5, 1, "01:04", false)]
    [InlineData(0, 17, 1, "00:16", false)]
    [InlineData(0, 17, 2, "00:15", true)]
    [InlineData(0, 3, 2, "00:01", true)]
    public void The_clock_counts_down_and_warns_in_red_from_fifteen_seconds(int minutes, int seconds, int ticks, string shown, bool warned)
    {
        // From 1:05 one tick leaves 64 seconds, shown as 01:04. From 17 seconds the first tick
        // gives 16 without a warning and the second gives 15, which is where the red starts.
        using var level = Timed(minutes, seconds);
        Tick(level, ticks);
        Assert.Equal(shown, level.TimerText.text);
        Assert.Equal(warned, level.Warning.activeSelf);
        Assert.Equal(warned, level.TimerText.color == Color.red);
    }

    [Fact]
    public void Reaching_zero_with_an_objective_open_loses_the_level()
    {
        using var level = Timed(0, 3);
        Tick(level, 2);
        // One second is still left here, so the level must be neither won nor lost.
        Assert.Null(Run.GameStatus);
        Tick(level, 1);
        Assert.Equal("00:00", level.TimerText.text);
        Assert.True(Run.IsLost);
        // The warning goes away at zero instead of staying on behind the failed panel.
        Assert.False(level.Warning.activeSelf);
        level.Wait(0.1f);
        Assert.True(level.LevelFailed.activeSelf);
    }

    [Theory]
    [InlineData(true, "Time is up")]
    [InlineData(false, "Robot destroyed")]
    public void The_failed_panel_names_why_the_level_was_lost(bool clockRanOut, string reason)
    {
        using var level = Timed(0, 1);
        var ui = level.Controller.Game_Elements;
        ui.ReasonObject = new GameObject("Reason");
        ui.ReasonObject.SetActive(false);
        ui.GameOverText = new GameObject("Reason text").AddComponent<Text>();
        // The two causes have separate entries, and the clock's is placed second, so a panel that
        // just took the first entry would fail the clock case.
        level.Controller.States = new[] { new GameOver { Reason = "Robot destroyed" }, new GameOver { Reason = "Time is up" } };
        if (clockRanOut) Tick(level, 1);
        else new GameObject("Robot").AddComponent<RoboShift.AI.PlayerHealthManager>().RecieveDamage(level.Handler.MaxHealth);
        level.Wait(0.1f);
        Assert.True(level.LevelFailed.activeSelf);
        Assert.True(ui.ReasonObject.activeSelf);
        Assert.Equal(reason, ui.GameOverText.text);
        Assert.Equal(0, level.Host.Log.Errors);
    }

    [Fact]
    public void With_no_objective_open_the_clock_stands_and_the_warning_stays_hidden()
    {
        using var level = Timed(0, 10);
        // Twelve ticks would run a ten-second clock past zero, so an unchanged time shows that
        // ticks are ignored once no objective is open.
        Run.Objectives = 0;
        Tick(level, 12);
        Assert.Equal(10f, level.Controller.LevelTime);
        Assert.False(level.Warning.activeSelf);
        Assert.Null(Run.GameStatus);
    }

    [Fact]
    public void A_paused_clock_does_not_run()
    {
        using var level = Timed(0, 10);
        Run.PauseTimer();
        Tick(level, 5);
        Assert.Equal(10f, level.Controller.LevelTime);
        // The tick after resuming takes exactly one second, so those made during the pause were
        // dropped and not saved up.
        Run.ResumeTimer();
        Tick(level, 1);
        Assert.Equal(9f, level.Controller.LevelTime);
    }

    [Fact]
    public void Pause_freezes_game_time_and_sound_and_resume_brings_both_back()
    {
        using var level = StoryLevel.Start();
        level.Controller.PauseGame();
        Assert.Equal((0f, true), (Time.timeScale, AudioListener.pause));
        Assert.True(level.PauseMenu.activeSelf);
        Assert.False(level.Handler.LaserBtn!.activeSelf);
        // The wait still steps frames while the time scale is zero, so an unchanged game time
        // proves the freeze.
        float before = Time.time;
        level.Wait(1f);
        Assert.Equal(before, Time.time);

        level.Controller.ResumeGame();
        Assert.Equal((1f, false), (Time.timeScale, AudioListener.pause));
        Assert.False(level.PauseMenu.activeSelf);
        Assert.True(level.Handler.LaserBtn!.activeSelf);
    }

    [Fact]
    public void Activating_the_level_shows_only_its_content_and_sets_its_objectives_and_time()
    {
        using var level = StoryLevel.Start(s => { s.Level = 2; s.Minutes = 2; s.Seconds = 5; });
        // Level 2 has its own start position, and the robot is already there before activation.
        Assert.Equal(new Vector3(20f, 0f, 0f), level.Handler.Robot_Player!.transform.position);
        level.Controller.ActivateLevel();
        // Levels count from 1 and the array from 0, so level 2 switches on the middle entry. Its
        // time is 2 * 60 + 5 = 125 seconds.
        Assert.Equal(new[] { false, true, false }, level.LevelObjects.Select(o => o.activeSelf));
        Assert.Equal((1, 1), (Run.Objectives, level.Controller.ObjectivesLeft));
        Assert.Equal(125f, level.Controller.LevelTime);
    }

    [Fact]
    public void Before_the_intro_has_been_seen_activating_the_level_plays_the_intro()
    {
        using var level = StoryLevel.Start(s => s.CutsceneSeen = false);
        level.Controller.ActivateLevel();
        // No level content may appear, because the scene is about to be left for the intro.
        Assert.All(level.LevelObjects, o => Assert.False(o.activeSelf));
        level.Host.Step();
        Assert.Equal("Cutscene", level.Host.ActiveScene.name);
    }

    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(5, 3, 5)]
    [InlineData(2, 0, 3)]
    public void Next_level_stops_at_the_last_level_unless_the_flying_choice_replays_it(int played, int modeSelection, int next)
    {
        using var level = StoryLevel.Start(s => { s.Level = played; s.PlayableLevels = 5; s.ModeSelection = modeSelection; });
        // With five playable levels, level 5 stays at 5 under either selection, while level 2
        // moves on to 3.
        level.Controller.NextLevel();
        Assert.Equal(next, Run.CurrentLevel);
    }

    [Fact]
    public void Next_level_reloads_the_scene_a_real_second_later_even_when_frozen()
    {
        using var level = StoryLevel.Start(s => s.Level = 2);
        var first = level.Controller;
        // With game time frozen, a delay counted in scaled time would never end, so the reload has
        // to count real seconds.
        Time.timeScale = 0f;
        level.Controller.NextLevel();
        level.Wait(0.9f);
        Assert.Same(first, Plix_GameController.InScene());
        // The scene reloads under the same name, so a different controller instance is what shows
        // that it happened.
        Assert.True(level.Host.RunUntil(() => Plix_GameController.InScene() is { } c && c != first, 2f));
        level.Host.Step();
        Assert.Equal(3, Plix_GameController.InScene()!.currentLevel);
        // The new level must not inherit the frozen time scale.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Main_menu_leaves_for_the_previous_scene()
    {
        using var level = StoryLevel.Start();
        level.Controller.PreviousScene = RoboShift.Story.Scenes.MainMenu;
        level.Controller.MainMenu();
        // The change of scene is not immediate, so up to 3 seconds are allowed for it.
        Assert.True(level.Host.RunUntil(() => level.Host.ActiveScene.name == "MainMenu", 3f));
    }
}
