/*
 * Drives the rewarded-ad panels through the controller's own button and ad callbacks. One test
 * freezes the game clock to follow the countdown and its cancellation, and the other checks the
 * payment, the panel swap and the saved file. Both read the panels from Game_Elements and the
 * coins from Progress.Record.
 */
using RoboShift.Core;
using static RoboShift.Game.Tests.Story.StoryLevel;

namespace RoboShift.Game.Tests.Story;

public sealed class RewardPanelTests
{
    [Fact]
    public void The_countdown_runs_on_real_time_and_the_skip_button_stops_it_without_paying()
    {
        using var level = StoryLevel.Start();
        var ui = level.Controller.Game_Elements;
        // With the game clock stopped, a countdown on scaled time would stay at 5.
        Time.timeScale = 0f;
        level.Controller.ShowRewardPanel();
        Assert.True(ui.RewardPanel!.activeSelf && ui.SkipBtn!.activeSelf);
        Assert.Equal("SHOWING AD IN: 5 SECONDS", ui.CountDownText!.text);
        // Two whole seconds take the text from 5 to 3; the extra 0.05 s keeps the check off the
        // tick itself.
        level.Wait(2.05f);
        Assert.Equal("SHOWING AD IN: 3 SECONDS", ui.CountDownText.text);

        level.Controller.SkipBtnClick();
        // Longer than the 3 seconds left, so a countdown still running would have changed the text
        // or paid.
        level.Wait(4f);
        Assert.False(ui.RewardPanel.activeSelf);
        Assert.Equal("SHOWING AD IN: 3 SECONDS", ui.CountDownText.text);
        Assert.Equal(0, Progress.Record.Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_or_skipping_the_rewarded_ad_pays_100_coins_and_shows_the_reward(bool skipped)
    {
        using var level = StoryLevel.Start(s => s.Coins = 20);
        var ui = level.Controller.Game_Elements;
        ui.RewardPanel!.SetActive(true);
        if (skipped) level.Controller.OnSkipAd();
        else level.Controller.OnCloseAd();
        Assert.Equal(120, Progress.Record.Coins);
        Assert.False(ui.RewardPanel.activeSelf);
        Assert.True(ui.RewardResultPanel!.activeSelf);
        // Quitting right away keeps them.
        SaveData.Instance = new SaveData();
        // The record was just replaced by an empty one, so 120 can come from nowhere but the file.
        Plix_SaveLoad.LoadProgress();
        Assert.Equal(120, SaveData.Instance.Coins);
    }
}
