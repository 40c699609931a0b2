/*
 * Tests what happens when the fighter walks into a coin or a health cross. Nearest finds a pickup
 * by its tag, Take puts the fighter on it and waits until it is destroyed, and the test then reads
 * the controller, the record, the saved copy or the fighter's health. Whatever a test changes on a
 * pickup must be set before Take, which uses the pickup up.
 */
using RoboShift.Modes.Boxing;

namespace RoboShift.Game.Tests.Modes.Boxing;

/// <summary>The arena pickups: coins pay 25 into the saved record, health crosses heal up to the fighter's most.</summary>
public sealed class BoxingPickupTests
{
    /// <summary>
    /// First throws when no pickup with the tag is left, so the level under test must hold enough
    /// of them.
    /// </summary>
    private static PickUpBoxing Nearest(BoxingHall hall, string tag) => Object.FindObjectsOfType<PickUpBoxing>()
        .Where(p => p.gameObject.tag == tag)
        .OrderBy(p => Vector3.Distance(p.transform.position, hall.Fighter.transform.position)).First();

    /// <summary>Walks the fighter into the pickup and lets the physics see it.</summary>
    private static void Take(BoxingHall hall, PickUpBoxing pickup)
    {
        hall.Place(pickup.transform.position);
        hall.Host.RunUntil(() => pickup.IsDestroyed, 1f);
        Assert.True(pickup.IsDestroyed, "the pickup was not taken");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_coin_adds_exactly_25_and_is_saved_two_seconds_later_won_or_not(bool won)
    {
        using var hall = BoxingHall.Start(4, r => r.Coins = 500);
        if (won)
        {
            hall.BeatEveryone();
            hall.Host.RunFor(1.5f);
        }
        // In the won case the reward has been added by now, so both starting values are read here
        // instead of assumed. No save yet counts as 0.
        int before = hall.Record.Coins;
        int savedBefore = hall.Saved?.Coins ?? 0;

        Take(hall, Nearest(hall, PickUpBoxing.CoinTag));
        Assert.Equal(before + 25, hall.Record.Coins);
        Assert.Equal((25, "25 COINS"), (hall.Controller.coinsCollected, hall.Controller.collectedCoins!.text));
        Assert.True(hall.Controller.animatedCoin!.activeSelf);
        // At 1.5 s the saved copy must still be the old one; the extra second passes the
        // two-second mark.
        hall.Host.RunFor(1.5f);
        Assert.Equal(savedBefore, hall.Saved?.Coins ?? 0);
        hall.Host.RunFor(1f);
        Assert.Equal(before + 25, hall.Saved!.Coins);

        Take(hall, Nearest(hall, PickUpBoxing.CoinTag));
        Assert.Equal(before + 50, hall.Record.Coins);
    }

    /// <summary>
    /// 90 + 30 would be 120 and stops at 100. A fighter at full health gains nothing, but the cross
    /// is still used up, as Take demands.
    /// </summary>
    [Theory]
    // health before, restored, health after (the fighter's most is 100)
    [InlineData(40f, 30, 70f)]
    [InlineData(90f, 30, 100f)]
    [InlineData(100f, 30, 100f)]
    [InlineData(99f, 1, 100f)]
    public void A_health_cross_never_lifts_health_above_the_most(float before, int restore, float after)
    {
        using var hall = BoxingHall.Start(5);
        var cross = Nearest(hall, PickUpBoxing.PowerUpTag);
        cross.RestoreHP = restore;
        hall.FighterHealth.CurrentHp = before;
        Take(hall, cross);
        Assert.Equal(after, hall.FighterHealth.CurrentHp, 3);
        Assert.True(hall.FighterHealth.CurrentHp <= hall.FighterHealth.MaxHp);
    }

    [Fact]
    public void A_fighter_without_a_health_component_is_reported_by_name()
    {
        using var hall = BoxingHall.Start(3);
        var cross = Nearest(hall, PickUpBoxing.PowerUpTag);
        // The real fighter still touches the cross, but the health is looked for on this bare
        // object, whose name must appear in the log.
        cross.Player = new GameObject("Stand-in");
        Take(hall, cross);
        Assert.True(hall.Host.Log.Contains("no health system found on GameObject 'Stand-in'."));
    }

    [Fact]
    public void Pickups_take_the_active_fighter_and_ignore_anything_not_tagged_player()
    {
        using var hall = BoxingHall.Start(3);
        var coin = Nearest(hall, PickUpBoxing.CoinTag);
        Assert.Same(hall.Controller.players[0], coin.Player);
        var enemy = hall.Arena.Enemies[0];
        // Moves the enemy's transform and body onto the coin, which must survive because the enemy
        // does not carry the player's tag.
        enemy.transform.position = coin.transform.position;
        enemy.GetComponent<Rigidbody>()!.position = coin.transform.position;
        hall.Host.RunFor(0.3f);
        Assert.False(coin.IsDestroyed);
    }
}
