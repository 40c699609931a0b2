/*
 * Plays whole fights in BoxingHall, one won and one lost, and checks the panels, the coins, the
 * saved record and the events. In the won fight a simple pilot picks the nearest enemy each frame,
 * holds the movement keys towards it and strikes when close. In the lost one no key is pressed.
 */
using RoboShift.Game.Tests.Modes.Boxing;
using RoboShift.Kits.Brawler;

namespace RoboShift.Game.Tests.Scenes;

/// <summary>Boxing level 1 as a player plays it: keys only, from the first frame to the result panel.</summary>
public sealed class BoxingPlaythroughTests
{
    /// <summary>One frame of stepping towards <paramref name="goal"/> with W A S D (the camera looks along +z).</summary>
    private static void StepTowards(BoxingHall hall, Vector3 goal, float stopAt)
    {
        var to = goal - hall.Fighter.transform.position;
        to.Y = 0f;
        // Each axis has a dead zone of 0.4, so the keys do not flicker when nearly in line. With
        // the goal 0.3 to the right and 5 ahead, only W is held; within stopAt all four are
        // released.
        bool far = to.Length() > stopAt;
        Set(hall, KeyCode.W, far && to.Z > 0.4f);
        Set(hall, KeyCode.S, far && to.Z < -0.4f);
        Set(hall, KeyCode.D, far && to.X > 0.4f);
        Set(hall, KeyCode.A, far && to.X < -0.4f);
    }

    private static void Set(BoxingHall hall, KeyCode key, bool down)
    {
        if (down) hall.Host.KeyDown(key);
        else hall.Host.KeyUp(key);
    }

    private static EnemyBrawler? Nearest(BoxingHall hall)
    {
        // Stays null when the arena has no enemies, which the caller must handle.
        EnemyBrawler? best = null;
        float bestDistance = float.MaxValue;
        foreach (var enemy in hall.Arena.Enemies)
        {
            float d = Vector3.Distance(enemy.transform.position, hall.Fighter.transform.position);
            if (d < bestDistance) (best, bestDistance) = (enemy, d);
        }
        return best;
    }

    [Fact]
    public void Level_one_is_won_with_the_keys_pays_its_reward_saves_and_opens_level_two()
    {
        using var hall = BoxingHall.Start(1, r => r.Coins = 200);
        var ui = hall.Controller;
        int frame = 0;
        // Gives up after 7200 frames, 120 s at sixty a second, so a fight that cannot be won fails
        // instead of hanging.
        for (; frame < 60 * 120 && !hall.Shown(ui.winPanel); frame++)
        {
            // Without an enemy, the fighter's own position becomes the goal, which is at distance
            // 0 and so releases the movement keys.
            var enemy = Nearest(hall);
            if (enemy is not null)
            {
                StepTowards(hall, enemy.transform.position, stopAt: 2.2f);
                // Striking range is wider than the 2.2 stopping distance, so blows begin on the
                // approach. Frames 0, 8 and 16 press F, and 24, 32 and 40 press G.
                bool close = Vector3.Distance(enemy.transform.position, hall.Fighter.transform.position) < 2.8f;
                // Punch three times, then kick three times, a press every few frames.
                if (close && frame % 8 == 0) hall.Host.Press(frame / 24 % 2 == 0 ? KeyCode.F : KeyCode.G);
            }
            else StepTowards(hall, hall.Fighter.transform.position, stopAt: 1f);
            hall.Host.Step();
        }
        Assert.True(hall.Shown(ui.winPanel), $"level 1 not won after {frame / 60} s; {ui.targetGain} beaten, fighter at {hall.FighterHealth.CurrentHp} hp");
        Assert.Equal(2, ui.targetGain);
        // Coins picked up on the way count too, 25 each.
        int coins = 200 + 150 + ui.coinsCollected;
        Assert.Equal(0, ui.coinsCollected % 25);
        Assert.Equal(coins, hall.Record.Coins);
        // The record in memory is checked first; the file gets half a second to follow.
        hall.Host.RunFor(0.5f);
        Assert.Equal((2, coins), (hall.Saved!.LevelBox, hall.Saved.Coins));
        Assert.Equal("150 COINS", ui.reward!.text);
    }

    [Fact]
    public void Standing_still_the_fighter_is_beaten_and_the_fail_panel_comes_three_seconds_later()
    {
        using var hall = BoxingHall.Start(1);
        var ui = hall.Controller;
        Assert.True(hall.Host.RunUntil(() => hall.FighterHealth.IsDead, 180f), "the crowd never beat a fighter who stood still");
        Assert.Equal(FighterState.Dead, hall.Fighter.State);
        // The two checks, at 2.8 s and 3.2 s, close in on the three-second delay from both sides.
        hall.Host.RunFor(2.8f);
        Assert.False(hall.Shown(ui.failPanel));
        hall.Host.RunFor(0.4f);
        Assert.True(hall.Shown(ui.failPanel));
        Assert.False(hall.Shown(ui.winPanel));
        Assert.Equal("0 COINS", ui.failTotalCoins!.text);
        hall.Host.RunFor(1f);
        Assert.Contains("boxingmode_game_1_failed", hall.Events);
        Assert.Equal(1, hall.Record.LevelBox);
    }
}
