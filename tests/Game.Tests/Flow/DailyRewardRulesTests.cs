using RoboShift.Flow;

namespace RoboShift.Game.Tests.Flow;

public class DailyRewardRulesTests
{
    [Fact]
    public void Claim_times_read_back_exactly_and_the_new_record_time_reads_as_the_smallest_date()
    {
        var t = new DateTime(2026, 12, 23, 10, 0, 0, 123, DateTimeKind.Local);
        Assert.Equal(t, DailyRewardRules.ParseClaimTime(DailyRewardRules.FormatClaimTime(t)));
        Assert.Equal(DateTime.MinValue, DailyRewardRules.ParseClaimTime(DateTime.MinValue.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void A_damaged_claim_time_makes_the_reward_due()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        Assert.Equal(DateTime.MinValue, DailyRewardRules.ParseClaimTime("yesterday-ish"));
        Assert.True(host.Log.Contains("unreadable claim time", LogLevel.Warning));
    }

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
}
