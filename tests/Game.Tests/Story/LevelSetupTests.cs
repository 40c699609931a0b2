/*
 * Checks the level controller's lookups and its endless quests. Rewards are chosen by the share of
 * time left and only logged, and missing set-up leads to log errors, not exceptions. In endless
 * mode enough kills lead straight to the next quest, so no win panel appears and a countdown runs
 * instead.
 */
using RoboShift.Core;
using RoboShift.Story;
using static RoboShift.Game.Tests.Story.StoryLevel;

namespace RoboShift.Game.Tests.Story;

public sealed class LevelSetupTests
{
    [Fact]
    public void The_reward_lookup_logs_the_bracket_the_time_left_falls_in_and_pays_nothing()
    {
        // One minute forty makes 100 s in total, so 50 s left is 50 percent: just inside the 50 to
        // 100 bracket and just above the one ending at 49.
        using var level = StoryLevel.Start(s => { s.Minutes = 1; s.Seconds = 40; });
        var data = level.Controller.Levels[0];
        data.RewardLevels = new[]
        {
            new Reward_Data { MinTime = 0, MaxTime = 49, RewardInfo = new[] { new Reward_Info { RewardType = RewardTypes.Coins, RewardAmount = 10 } } },
            new Reward_Data { MinTime = 50, MaxTime = 100, RewardInfo = new[] { new Reward_Info { RewardType = RewardTypes.Other, RewardAmount = 30 } } },
        };
        level.Controller.ActivateLevel();
        // Written after activation, so the time left is exactly 50 without running the clock.
        level.Controller.LevelTime = 50f;
        level.Controller.GiveRewards();

        Assert.Equal(50f, level.Controller.TimePerct);
        Assert.Equal(30, level.Controller.reward);
        Assert.True(level.Host.Log.Contains("Reward # 0-> 30 Other"));
        Assert.False(level.Host.Log.Contains("Reward # 0-> 10 Coins"));
        Assert.Equal(0, Progress.Record.Coins);
    }

    [Fact]
    public void Missing_set_up_is_reported_in_the_log_and_nothing_breaks()
    {
        // The plain level has no reward table and no reason at index 2, which is what both calls
        // run into.
        using var level = StoryLevel.Start();
        level.Controller.GiveRewards();
        level.Controller.SetGameOverReason(2);
        Assert.True(level.Host.Log.Contains("No rewards have been defined in the inspector !", LogLevel.Error));
        Assert.True(level.Host.Log.Contains("Game over reason for index 2 does not exist !", LogLevel.Error));
        Assert.Equal(0, level.Host.Engine.Exceptions);
    }

    [Fact]
    public void An_endless_quest_done_moves_on_to_the_next_after_a_ten_second_countdown()
    {
        using var level = StoryLevel.Start(s => { s.Mode = Mode.Endless; s.Level = 2; });
        var c = level.Controller;
        c.Phonecall = new GameObject("Phone call");
        // The call and the panel start switched off, so finding them on later is the controller's
        // doing.
        c.Phonecall.SetActive(false);
        c.Game_Elements.QuestPanel = new GameObject("Quest panel");
        c.Game_Elements.QuestPanel.SetActive(false);
        c.Game_Elements.QuestText = new GameObject("Quest text").AddComponent<Text>();
        c.Levels[0].EnemyToKill = 2;
        c.ActivateLevel();

        // The first of two kills leaves quest 2 running; the second moves to 3 and sets the count
        // back to zero for the new quest.
        c.EnemyDied();
        Assert.Equal(2, Run.CurrentLevel);
        c.EnemyDied();
        Assert.Equal(3, Run.CurrentLevel);
        Assert.Equal(0, c.EnemyKilled);
        Assert.True(c.Game_Elements.QuestPanel.activeSelf);
        Assert.False(level.LevelComplete.activeSelf);

        // The ad panel freezes play for two real seconds, so the game-time countdown ends about 12 s later.
        level.Wait(6f);
        Assert.Matches("^Next Quest in: [1-9]$", c.Game_Elements.QuestText.text);
        level.Wait(7f);
        Assert.Equal("Next Quest in: 0", c.Game_Elements.QuestText.text);
        Assert.False(c.Game_Elements.QuestPanel.activeSelf);
        Assert.True(c.Phonecall.activeSelf);
    }
}
