/*
 * Checks the wheel's arithmetic by calling SpinWheel's static functions directly; only the random
 * pick opens a host. The values form a chain: a sector gives a final angle with full turns
 * included, that gives a stop angle within one turn, and the stop angle selects the prize. The
 * remaining tests cover the easing of the turn and the count-up of the balance.
 */
using RoboShift.Flow;

namespace RoboShift.Game.Tests.Flow;

public class SpinWheelTests
{
    /// <summary>
    /// Sectors lie 36 degrees apart and turns are negative. Sector 0 ends at -1854, which is five
    /// turns (-1800) and -54. Sector 9 ends at -2178, which completes a sixth turn (-2160) and so
    /// stops at -18.
    /// </summary>
    [Theory]
    [InlineData(0, -1854, -54, 5000, true)]
    [InlineData(1, -1890, -90, 60, false)]
    [InlineData(2, -1926, -126, 2000, true)]
    [InlineData(3, -1962, -162, 40, false)]
    [InlineData(4, -1998, -198, 500, true)]
    [InlineData(5, -2034, -234, 25, false)]
    [InlineData(6, -2070, -270, 100, true)]
    [InlineData(7, -2106, -306, 5, false)]
    [InlineData(8, -2142, -342, 50, true)]
    [InlineData(9, -2178, -18, 100, false)]
    public void Every_sector_stops_at_its_angle_and_pays_its_prize(int sector, float final, float stop, int amount, bool coins)
    {
        var angles = new float[SpinWheel.Sectors];
        SpinWheel.FillSectorAngles(angles);
        Assert.Equal(final, SpinWheel.FinalAngle(angles[sector]));
        Assert.Equal(stop, SpinWheel.StopAngle(final));
        Assert.Equal(new SpinPrize(amount, coins), SpinWheel.PrizeFor((int)stop));
    }

    [Fact]
    public void The_ten_sectors_are_equally_likely()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var counts = new int[SpinWheel.Sectors];
        for (int i = 0; i < 20000; i++) counts[SpinWheel.PickSector()]++;
        // 2000 expected each; the bounds are more than four standard deviations wide.
        Assert.All(counts, c => Assert.InRange(c, 1820, 2180));
    }

    [Fact]
    public void Unknown_stop_angles_pay_the_top_coin_prize()
    {
        // Neither -1 nor 0 is a stop angle of any sector, so both get the fallback, which equals
        // the prize of sector 0.
        Assert.Equal(new SpinPrize(5000, true), SpinWheel.PrizeFor(-1));
        Assert.Equal(new SpinPrize(5000, true), SpinWheel.PrizeFor(0));
    }

    [Fact]
    public void The_turn_eases_from_the_start_to_the_final_angle_in_four_seconds()
    {
        Assert.Equal(-54f, SpinWheel.AngleAt(-54f, -1998f, 0f));
        Assert.Equal(-1998f, SpinWheel.AngleAt(-54f, -1998f, 4f));
        Assert.Equal(-1998f, SpinWheel.AngleAt(-54f, -1998f, 5f));
        // The easing is symmetric: half the time gives half the way, (-54 - 1998) / 2 = -1026,
        // compared to three decimals because of float rounding.
        Assert.Equal((-54f + -1998f) / 2f, SpinWheel.AngleAt(-54f, -1998f, 2f), 3);
        // Slow start and slow end: a quarter of the time covers far less than a quarter of the way.
        float quarter = (SpinWheel.AngleAt(0f, -1000f, 1f)) / -1000f;
        // The band shuts out a linear turn (0.25) and also the plain smoothstep 3t² - 2t³, which
        // gives 0.156 at t = 0.25.
        Assert.InRange(quarter, 0.05f, 0.15f);
    }

    [Fact]
    public void Count_up_runs_from_the_old_to_the_new_balance_in_half_a_second()
    {
        Assert.Equal(1000, SpinWheel.CountUpValue(1000, 6000, 0f));
        Assert.Equal(3500, SpinWheel.CountUpValue(1000, 6000, 0.25f));
        Assert.Equal(6000, SpinWheel.CountUpValue(1000, 6000, 0.5f));
    }
}
