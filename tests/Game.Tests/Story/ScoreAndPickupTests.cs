/*
 * Exercises the handler's score, health, pickup and kill rewards by calling its methods directly
 * on a small story level. Score and kill tests activate the level first, then step or wait until
 * the win sequence has played. Pickup tests compare two places: the record in memory, which
 * changes at once, and the save file, which follows after a delay. Waits are therefore part of
 * what is being checked, and shortening one can make a test look before the result exists.
 */
using RoboShift.Core;
using static RoboShift.Game.Tests.Story.StoryLevel;

namespace RoboShift.Game.Tests.Story;

public sealed class ScoreAndPickupTests
{
    /// <summary>
    /// The target is multiplied by the level: 200 * 3 = 600, so 600 wins and 599 does not, which
    /// pins the comparison as "at least".
    /// </summary>
    [Theory]
    [InlineData(3, 200f, 600, true)]
    [InlineData(3, 200f, 599, false)]
    [InlineData(1, 50f, 50, true)]
    public void The_score_target_is_won_when_the_score_reaches_target_times_level(int played, float target, int score, bool wins)
    {
        using var level = StoryLevel.Start(s => { s.Level = played; s.UnlockedLevel = played; s.TargetInLevel = target; });
        level.Controller.ActivateLevel();
        level.Handler.score = score;
        level.Host.Step();
        Assert.Equal(wins, level.Handler.gameCompleted);
        Assert.Equal((target * played).ToString(), level.Handler.targetScore!.text);

        // By 1.1 s a win has cleared the objective and swapped the HUD for the dance; the complete
        // panel and the HUD's return are looked for after 4 s more.
        level.Wait(1.1f);
        Assert.Equal(wins, Run.Objectives == 0);
        Assert.Equal(wins, level.Handler.DanceAnim!.activeSelf);
        Assert.Equal(!wins, level.Handler.canvasParent!.activeSelf);
        level.Wait(4f);
        Assert.Equal(wins, level.LevelComplete.activeSelf);
        Assert.True(level.Handler.canvasParent!.activeSelf);
    }

    [Fact]
    public void Reaching_the_target_turns_the_level_music_off_and_reports_the_win_once()
    {
        using var level = StoryLevel.Start();
        level.Controller.ActivateLevel();
        level.Handler.score = 200;
        level.Host.Step();
        Assert.All(level.Controller.SFX_Elements.BGMusicLoops, m => Assert.False(m.activeSelf));
        // Raising the score again after the win gives a second report the chance to happen; the
        // total must stay at the 500 paid for one.
        level.Handler.score = 5000;
        level.Wait(5f);
        Assert.Equal(500, Progress.Record.Coins);
    }

    /// <summary>
    /// The expected ceilings fit 500 + target / 25: 200 gives 508, 100 gives 504 and 50 gives 502.
    /// </summary>
    [Theory]
    [InlineData(200f, 508f)]
    [InlineData(100f, 504f)]
    [InlineData(50f, 502f)]
    public void The_level_starts_full_at_the_health_ceiling_its_target_gives(float target, float maxHealth)
    {
        using var level = StoryLevel.Start(s => s.TargetInLevel = target);
        Assert.Equal(maxHealth, level.Handler.MaxHealth);
        Assert.Equal(maxHealth, level.Handler.CurrentHealth);
    }

    [Fact]
    public void Coins_germs_and_cash_go_into_the_record_at_once_and_into_the_file_a_fifth_of_a_second_later()
    {
        using var level = StoryLevel.Start(s => s.Coins = 40);
        var h = level.Handler;
        // Freezing the game clock shows that the save delay is counted in real time.
        Time.timeScale = 0f;
        h.IncreaseCoin();
        h.IncreaseGerms();
        h.IncreaseCash();

        // The record starts at 40 and gains 100 each from coin and cash, giving 240, while
        // collectedCoins holds just the 200 gained in this level.
        Assert.Equal((240, 50), (Progress.Record.Coins, Progress.Record.Germs));
        Assert.Equal((200, 50), (h.collectedCoins, h.collectedGerms));
        Assert.True(h.OncoinPick!.activeSelf && h.OngermsPick!.activeSelf && h.OncashPick!.activeSelf);
        Assert.Null(level.Saved);
        level.Wait(0.25f);
        Assert.Equal((240, 50), (level.Saved!.Coins, level.Saved.Germs));
    }

    [Fact]
    public void A_change_of_form_right_after_a_pickup_does_not_lose_its_save()
    {
        using var level = StoryLevel.Start();
        level.Handler.IncreaseCoin();
        // Comes within the save delay, so a form change that cancelled the handler's pending work
        // would lose the 100 coins.
        level.Handler.Transform_Robot_To_Dolphin();
        level.Wait(0.25f);
        Assert.Equal(100, level.Saved!.Coins);
    }

    [Fact]
    public void Health_pickup_refills_to_the_ceiling_with_its_pop_up_above_the_player()
    {
        using var level = StoryLevel.Start();
        var h = level.Handler;
        h.Robot_Player!.transform.position = new Vector3(3f, 1f, 4f);
        h.CurrentHealth = 100f;
        // Starts the bar well below full, so that reaching 1 after the wait proves it was moved by
        // the refill.
        h.healthBar!.fillAmount = 0.2f;
        h.IncreaseHealth();
        Assert.Equal(508f, h.CurrentHealth);
        // The pop-up sits 5 units above the robot: height 1 becomes 6, with x and z unchanged.
        Assert.Equal(new Vector3(3f, 6f, 4f), h.OnhealthPick!.transform.position);
        Assert.True(h.OnhealthPick.activeSelf);
        Assert.Equal(0, Progress.Record.Coins);

        level.Wait(0.6f);
        Assert.Equal(1f, h.healthBar.fillAmount);
        // The wait is well past the save delay, so a missing file means that a refill asks for no
        // save.
        Assert.Null(level.Saved);
    }

    [Fact]
    public void Score_rewards_add_every_time_replay_the_traffic_pop_up_and_are_never_saved()
    {
        using var level = StoryLevel.Start();
        var h = level.Handler;
        h.TrafficReward();
        h.TrafficReward();
        h.EnemyReward();
        h.EnemyReward();
        h.AirCash();

        Assert.Equal(50 + 50 + 200 + 200 + 200, h.score);
        // The score grows on both calls of each kind, but the traffic pop-up is enabled afresh
        // each time while the enemy one is enabled once.
        Assert.Equal(2, h.trafficCrashCash!.GetComponent<EnableCounter>()!.Enabled);
        Assert.Equal(1, h.enemyKillCash!.GetComponent<EnableCounter>()!.Enabled);
        level.Wait(0.5f);
        Assert.Null(level.Saved);
        Assert.Equal("700", h.scoreGain!.text);
    }

    [Fact]
    public void The_kill_target_pays_its_reward_times_the_level_once_on_the_deciding_kill()
    {
        using var level = StoryLevel.Start(s =>
        {
            s.Level = 2;
            // Level 2 reads the second entry, 3, so the third call decides, and the reward is 150
            // * 2 = 300.
            s.Handler = h => { h.LevelKills = new[] { 5, 3, 9 }; h.LevelReward = 150; };
        });
        level.Controller.ActivateLevel();
        var h = level.Handler;
        h.OnLevelCompleteCondition();
        h.OnLevelCompleteCondition();
        Assert.Equal((0, 1), (Progress.Record.Coins, Run.Objectives));

        h.OnLevelCompleteCondition();
        Assert.Equal((300, 0), (Progress.Record.Coins, Run.Objectives));
        // A fourth kill, past the target, must not pay the 300 again.
        h.OnLevelCompleteCondition();
        Assert.Equal(300, Progress.Record.Coins);
        level.Wait(4f);
        // The level's own completion prize of 800 arrives later, on top of the kill reward.
        Assert.Equal(300 + 800, Progress.Record.Coins);
    }
}
