/*
 * Plays one race from start to retry with the keys, placing each target car in the player's lane,
 * and checks that the coins counted, shown on the fail panel and saved to disk agree. The gas is
 * held throughout, so the last car, met without firing, causes the crash.
 */
using RoboShift.Modes.Endless.Race;

namespace RoboShift.Game.Tests.Modes.Race;

public class RacePlaythroughTests
{
    [Fact]
    public void Drive_shoot_two_cars_then_crash_and_the_saved_coins_are_the_coins_shown()
    {
        using var w = RaceWorld.Start();
        w.Host.KeyDown(KeyCode.W);
        w.Host.RunFor(3f);
        for (int shot = 0; shot < 2; shot++)
        {
            int coins = w.Handler.endlessCoinsCOunt;
            w.CarAhead(90f);
            w.Host.KeyDown(KeyCode.F);
            Assert.True(w.Host.RunUntil(() => w.Handler.endlessCoinsCOunt > coins, 2f), "the shot missed");
            w.Host.KeyUp(KeyCode.F);
            // Shots still in the air would take the next car too.
            w.Host.RunFor(2.1f);
        }
        Assert.Equal(20, w.Handler.endlessCoinsCOunt);
        w.CarAhead(60f);
        // The wait is for the panel and not the crash, because the panel opens later and carries
        // the reward text.
        Assert.True(w.Host.RunUntil(() => w.Handler.FailPanel!.activeSelf, 4f));
        w.Host.KeyUp(KeyCode.W);
        string shown = w.Handler.FailPanel!.transform.Find("LevelReward")!.GetComponent<Text>()!.text;
        Assert.Equal("20", shown);
        Assert.Equal(int.Parse(shown), w.Saved!.Coins);
        Assert.Equal("20", w.Handler.totalCoins!.text);
        // Retry starts a fresh race.
        w.Host.Click("FailPanel/Card/Retry");
        w.Host.RunFor(0.5f);
        Assert.False(EndlessHandler.instance!.Failed);
    }
}
