/*
 * Tests the prize wheel on the main menu: the turn, the payout, the balance that counts up on the
 * panel, and the extra spin earned by a video. The final angle is fixed when the spin is pressed,
 * so a test can work out the prize before the wheel stops. The prize goes into the save record at
 * once, while the text follows for half a second, so record and text are checked apart. Many time
 * checks run to just before and just after the expected moment.
 */
using RoboShift.Components.RenderCheck;
using RoboShift.Core;
using RoboShift.Flow;

namespace RoboShift.Game.Tests.Flow;

public class SpinnerManagerTests
{
    /// <summary>
    /// The caller owns the returned world and must dispose it. A using declaration cannot take a
    /// tuple apart, so the tests hand the world to a second variable for that.
    /// </summary>
    private static (MenuWorld World, SpinnerManager Spinner) OpenWheel(Action? beforeLoad = null)
    {
        var world = new MenuWorld("MainMenu", beforeLoad);
        world.Click("OpenSpin");
        return (world, MenuWorld.Find<SpinnerManager>());
    }

    [Fact]
    public void One_spin_turns_four_seconds_pays_its_sector_after_the_count_up_and_a_second_press_finds_none_left()
    {
        var (world, spinner) = OpenWheel();
        using var _ = world;
        Assert.Equal("TOTAL SPIN : 1", spinner.TotalSpinCount!.text);
        SaveData.Instance!.Coins = 1000;
        // The panel was opened before the record was set to 1000, so its own counters are brought
        // into line by hand.
        spinner.CurrentCoinsAmount = spinner.PreviousCoinsAmount = 1000;

        world.Click("Spin");
        Assert.True(spinner._isStarted);
        Assert.Equal("TOTAL SPIN : 0", spinner.TotalSpinCount.text);
        Assert.False(spinner.BackButton!.interactable);
        Assert.False(spinner.SpinButton!.activeSelf);
        float final = spinner._finalAngle;
        // StopAngle turns the full angle into the resting one, and the cast drops the fraction
        // because PrizeFor takes whole degrees.
        var prize = SpinWheel.PrizeFor((int)SpinWheel.StopAngle(final));

        // The wheel still turns after 3.9 seconds and has stopped after 4.1, which puts the end of
        // the turn at about four seconds.
        world.Run(3.9f);
        Assert.True(spinner._isStarted);
        world.Run(0.2f);
        Assert.False(spinner._isStarted);
        AssertSameAngle(final, WheelAngle(spinner));
        Assert.True(spinner.CongratsPanel!.activeSelf);
        Assert.Equal("CONGRATS! YOU EARN " + prize.Amount + (prize.IsCoins ? " COINS" : " GEMS"), spinner.EarnRewardText!.text);

        // The prize is in the record at once; the panel's balance counts up to it.
        Assert.Equal(prize.IsCoins ? (1000 + prize.Amount, 0) : (1000, prize.Amount), (SaveData.Instance.Coins, SaveData.Instance.Germs));
        // This outlasts the half-second count-up. The record must still hold the same sums, so the
        // end of the count does not pay the prize a second time.
        world.Run(0.6f);
        Assert.Equal(prize.IsCoins ? (1000 + prize.Amount, 0) : (1000, prize.Amount), (SaveData.Instance.Coins, SaveData.Instance.Germs));
        Assert.True(spinner.BackButton.interactable);

        world.Click("CongratsPanel/Card/Ok");
        world.Click("Spin");
        Assert.True(spinner.NotEnoughPanel!.activeSelf);
        Assert.False(spinner._isStarted);
    }

    [Fact]
    public void The_coin_count_up_runs_from_the_old_balance_to_the_new_in_half_a_second_then_saves()
    {
        var (world, spinner) = OpenWheel();
        using var _ = world;
        SaveData.Instance!.Coins = 1000;
        spinner.RewardCoins(5000, true);
        world.Run(0.25f);
        // Halfway through the half second a steady count from 1000 to 6000 stands at 3500; the 500
        // on either side allows for whole frames.
        Assert.InRange(int.Parse(spinner.CurrentCoinsText!.text), 3000, 4000);
        world.Run(0.5f);
        Assert.Equal(("6000", 6000), (spinner.CurrentCoinsText.text, SaveData.Instance!.Coins));
        SaveData.Instance = new SaveData();
        Plix_SaveLoad.LoadProgress();
        Assert.Equal(6000, SaveData.Instance.Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_prize_adds_to_what_was_earned_elsewhere_since_the_panel_opened(bool coins)
    {
        var (world, spinner) = OpenWheel();
        using var _ = world;
        world.Click("Back");
        // Won on the calendar or from a video while the wheel was closed, and again while it shows its prize.
        Progress.Record.Coins += 500;
        Progress.Record.Germs += 5;
        world.Click("OpenSpin");
        Assert.Equal(("500", "5"), (spinner.CurrentCoinsText!.text, spinner.CurrentGemsText!.text));
        spinner.RewardCoins(100, coins);
        // This money arrives while the count-up is running, so finishing it must not write an
        // older total over the record.
        Progress.Record.Coins += 500;
        Progress.Record.Germs += 5;
        world.Run(1f);
        // With a coin prize this gives 500 + 100 + 500 = 1100 coins and 5 + 5 = 10 gems; with a
        // gem prize, 1000 coins and 5 + 100 + 5 = 110 gems.
        Assert.Equal(coins ? (1100, 10) : (1000, 110), (Progress.Record.Coins, Progress.Record.Germs));
        SaveData.Instance = new SaveData();
        Plix_SaveLoad.LoadProgress();
        Assert.Equal(coins ? (1100, 10) : (1000, 110), (SaveData.Instance.Coins, SaveData.Instance.Germs));
    }

    [Fact]
    public void Leaving_the_panel_during_the_count_up_still_pays_and_saves_the_prize()
    {
        var (world, spinner) = OpenWheel();
        using var _ = world;
        SaveData.Instance!.Germs = 7;
        spinner.CurrentGemsAmount = spinner.PreviousGemsAmount = 7;
        spinner.RewardCoins(60, false);
        // Host.Click is used because world.Click first runs 0.3 seconds of frames. Two of those
        // would let the half-second count-up finish before the panel is left.
        world.Host.Click("CongratsPanel/Card/Ok");
        world.Host.Click("Back");
        Assert.False(spinner.gameObject.activeSelf);
        Assert.Equal(67, SaveData.Instance.Germs);
        SaveData.Instance = new SaveData();
        Plix_SaveLoad.LoadProgress();
        Assert.Equal(67, SaveData.Instance.Germs);
    }

    [Fact]
    public void A_second_spin_starts_where_the_first_stopped()
    {
        var (world, spinner) = OpenWheel();
        using var _ = world;
        SaveData.Instance!.SpinCounts = 2;
        world.Click("Spin");
        // Long enough for the four-second turn and the count-up after it.
        world.Run(4.8f);
        float stop = spinner._startAngle;
        Assert.Equal(SpinWheel.StopAngle(spinner._finalAngle), stop);
        world.Click("CongratsPanel/Card/Ok");

        world.Click("Spin");
        world.Run(0.05f);
        // The wheel turns towards smaller angles, so the distance is the old stop minus the new
        // final angle. The range of 1512 to 2160 degrees is 4.2 to 6 full turns.
        float turned = stop - spinner._finalAngle;
        Assert.InRange(turned, 1512f, 2160f);
        // Three frames in, the wheel has only just left the previous stop.
        float moved = ((stop - WheelAngle(spinner)) % 360f + 360f) % 360f;
        Assert.InRange(moved, 0f, 1f);
    }

    [Fact]
    public void A_watched_video_grants_exactly_one_spin_a_tenth_of_a_second_after_the_reward()
    {
        var (world, spinner) = OpenWheel();
        using var _ = world;
        SaveData.Instance!.SpinCounts = 0;
        world.Click("Spin");
        Assert.True(spinner.NotEnoughPanel!.activeSelf);

        // The reward callback is called directly, so no ad has to load, and the time is measured
        // from this call.
        spinner.OnSpinCount();
        world.Run(0.05f);
        Assert.Equal(0, SaveData.Instance.SpinCounts);
        world.Run(0.1f);
        Assert.Equal(1, SaveData.Instance.SpinCounts);
        Assert.Equal("TOTAL SPIN : 1", spinner.TotalSpinCount!.text);
        Assert.False(spinner.NotEnoughPanel.activeSelf);
        Assert.True(spinner.SpinCongratsPanel!.activeSelf);
    }

    [Fact]
    public void Six_checks_without_a_video_stop_the_checking_until_the_panel_is_opened_anew()
    {
        using var world = new MenuWorld("MainMenu");
        // The wait gives ads time to load before they are hidden. OpenWheel is not used here
        // because the switch must be set before the panel opens and starts checking.
        world.Run(12f);
        var switches = RoboShift.Services.AdsRemoteConfigManager.Instance!;
        switches.HideAllAds = true;
        world.Click("OpenSpin");
        var spinner = MenuWorld.Find<SpinnerManager>();
        world.Run(7f);
        Assert.Equal(6, spinner.checkCount);
        Assert.False(spinner.IsInvoking(nameof(SpinnerManager.CheckRewardedVideo)));

        switches.HideAllAds = false;
        // A video can be had again, yet the button stays off for two more seconds, which shows
        // that no check is running any longer.
        Assert.True(RoboShift.Services.Plix_AdsManager.IsVideoAvailable());
        world.Run(2f);
        Assert.False(spinner.WatchVideoBtn!.interactable);
    }

    private static float WheelAngle(SpinnerManager spinner) => Rotation.ToEuler(spinner.Circle!.transform.localRotation).Z;

    private static void AssertSameAngle(float expected, float actual)
    {
        // The remainder keeps the sign of its left side in C#, so 360 is added to bring the result
        // into 0 to 360. Angles that differ by -0.2 give 359.8, which is why values just below 360
        // also count as equal.
        float difference = ((expected - actual) % 360f + 360f) % 360f;
        Assert.True(difference < 0.5f || difference > 359.5f, $"{actual} is not {expected} (mod 360)");
    }
}
