/*
 * Tests the rules behind the daily rewards without a calendar: storing claim times, counting days,
 * choosing the due card and paying it. The rules work on plain values and records, so a
 * HeadlessHost is opened only in the two tests that read a warning from its log.
 */
using RoboShift.Core;
using RoboShift.Flow;

namespace RoboShift.Game.Tests.Flow;

public class DailyRewardRulesTests
{
    [Fact]
    public void Claim_times_read_back_exactly_and_the_new_record_time_reads_as_the_smallest_date()
    {
        // The 123 ms would be lost in a format that stops at seconds, and the comparison is by
        // ticks, so the round trip must keep them.
        var t = new DateTime(2026, 12, 23, 10, 0, 0, 123, DateTimeKind.Local);
        Assert.Equal(t, DailyRewardRules.ParseClaimTime(DailyRewardRules.FormatClaimTime(t)));
        Assert.Equal(DateTime.MinValue, DailyRewardRules.ParseClaimTime(DateTime.MinValue.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void A_damaged_claim_time_makes_the_reward_due()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        // The smallest date lies far more than a day back, so falling back to it makes the reward
        // due instead of blocking it.
        Assert.Equal(DateTime.MinValue, DailyRewardRules.ParseClaimTime("yesterday-ish"));
        Assert.True(host.Log.Contains("unreadable claim time", LogLevel.Warning));
    }

    /// <summary>
    /// Only full spans of 24 hours count, so 23.99 h gives 0 and 49 h gives 2. A clock set back by
    /// 5 h gives -1, which shows rounding down and not toward zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(23.99, 0)]
    [InlineData(24, 1)]
    [InlineData(49, 2)]
    [InlineData(-5, -1)]
    public void Days_passed_are_whole_days(double hours, int days)
    {
        var last = new DateTime(2026, 12, 23, 10, 0, 0);
        Assert.Equal(days, DailyRewardRules.WholeDaysSince(last.AddHours(hours), last));
    }

    [Fact]
    public void Amounts_are_paid_truncated() => Assert.Equal(250, DailyRewardRules.PaidAmount(250.7f));

    /// <summary>
    /// The first unclaimed card wins whatever the index was before, so 7 becomes 0 when nothing is
    /// claimed. Once all are claimed the old index is kept.
    /// </summary>
    [Theory]
    [InlineData(new[] { false, false, false }, 7, 0)]
    [InlineData(new[] { true, true, false }, 0, 2)]
    [InlineData(new[] { true, true, true }, 2, 2)]
    [InlineData(new[] { true, true, true }, 1, 1)]
    public void The_due_card_is_the_first_unclaimed_one_or_stays_when_all_are_claimed(bool[] claimed, int before, int due)
    {
        var saved = claimed.Select((c, i) => new Plix_DailyRewardSaveableAttributes { name = "Day" + i, isClaimed = c }).ToArray();
        Assert.Equal(due, DailyRewardRules.DueIndex(saved, before));
    }

    [Fact]
    public void Cards_pay_coins_germs_or_unlock_a_character()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var record = new SaveData { Coins = 10, Germs = 1, players = new[] { new PlayerSaveableAttributes { Locked = true }, new PlayerSaveableAttributes { Locked = true } } };
        // The fraction is dropped before adding: 10 + 250 gives 260 coins and 1 + 9 gives 10
        // germs.
        DailyRewardRules.Pay(record, RewardType.COINS, 250.7f, 0);
        DailyRewardRules.Pay(record, RewardType.GERMS, 9.9f, 0);
        DailyRewardRules.Pay(record, RewardType.PLAYER, 0f, 1);
        Assert.Equal((260, 10), (record.Coins, record.Germs));
        Assert.Equal(new[] { true, false }, record.players.Select(p => p.Locked));

        // Index 5 lies past the two characters and must end in a warning, not an exception.
        DailyRewardRules.Pay(record, RewardType.PLAYER, 0f, 5);
        Assert.True(host.Log.Contains("no character 5", LogLevel.Warning));
    }
}
