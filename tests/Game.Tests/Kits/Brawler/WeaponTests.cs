/*
 * Lays weapons at the fighter's feet and follows them from pick-up to breaking or dropping.
 * Pick-up needs no key: a short run with the weapon in range is enough. Practice targets show the
 * damage, and the fighter's Weapon property shows who holds what.
 */
using RoboShift.Kits.Brawler;
using RoboShift.Prefabs;

namespace RoboShift.Game.Tests.Kits.Brawler;

/// <summary>Picked-up weapons: more reach and damage, worn out after some landed swings, dropped on a knock-down.</summary>
public sealed class WeaponTests
{
    private static BrawlWeapon Lying(FightYard yard, Func<Transform?, bool, GameObject> weapon, Vector3 at)
    {
        var go = weapon(null, true);
        go.transform.position = at;
        return go.GetComponent<BrawlWeapon>()!;
    }

    /// <summary>
    /// Throws one blow and waits for it to finish. The extra 0.6 s keeps the next call from
    /// continuing the same chain.
    /// </summary>
    private static void Swing(FightYard yard)
    {
        yard.Tap(KeyCode.F);
        yard.Host.RunUntil(() => yard.Fighter.State == FighterState.Free, 2f);
        yard.Host.RunFor(0.6f);
    }

    [Fact]
    public void Walking_over_a_bat_takes_it_and_its_swings_reach_further_and_hit_harder()
    {
        using var yard = new FightYard();
        var far = yard.Target(new Vector3(0f, 0f, 3.5f));
        // The bare-handed swing must miss at 3.5 m, otherwise the later hit would not prove the
        // bat's longer reach.
        Swing(yard);
        Assert.Equal(far.MaxHp, far.CurrentHp);

        var bat = Lying(yard, WeaponPrefabs.Bat, new Vector3(0f, 0.15f, 0.3f));
        yard.Host.RunFor(0.2f);
        Assert.Same(bat, yard.Fighter.Weapon);
        Assert.True(bat.InHand);
        Swing(yard);
        Assert.Equal(far.MaxHp - (BrawlMoves.SideSwing.Damage + bat.DamageBonus), far.CurrentHp);
    }

    [Fact]
    public void A_weapon_breaks_after_its_landed_swings_and_the_fists_come_back()
    {
        using var yard = new FightYard();
        // Only landed swings wear the pipe, so a target with 1000 health stands within reach
        // throughout.
        yard.Target(new Vector3(0f, 0f, 2f));
        var pipe = Lying(yard, WeaponPrefabs.Pipe, new Vector3(0f, 0.15f, 0.3f));
        yard.Host.RunFor(0.2f);
        Assert.Same(pipe, yard.Fighter.Weapon);
        // Durability is read on each pass and has to stay the full count; if it fell with use, the
        // loop would end early.
        for (int i = 0; i < pipe.Durability; i++)
        {
            Assert.NotNull(yard.Fighter.Weapon);
            Swing(yard);
        }
        Assert.Null(yard.Fighter.Weapon);
        Assert.True(pipe.IsDestroyed);
        yard.Tap(KeyCode.F);
        Assert.Equal("Jab", yard.Fighter.CurrentMove!.Name);
    }

    [Fact]
    public void A_knock_down_drops_the_weapon_where_it_can_be_taken_again()
    {
        using var yard = new FightYard();
        var bat = Lying(yard, WeaponPrefabs.Bat, new Vector3(0f, 0.15f, 0.3f));
        yard.Host.RunFor(0.2f);
        Assert.Same(bat, yard.Fighter.Weapon);

        yard.FighterHealth.TakeHit(new BrawlHit(10f, new Vector3(0f, 0f, 2f), -Vector3.UnitZ, KnockDown: true, Knockback: 3f));
        Assert.Equal(FighterState.KnockedDown, yard.Fighter.State);
        Assert.Null(yard.Fighter.Weapon);
        Assert.False(bat.InHand);
        Assert.False(bat.IsDestroyed);
        // Right after the drop, with the fighter still down, the bat is refused. It can be taken
        // once he is free and PickUpDelay has passed.
        Assert.False(yard.Fighter.PickUp(bat));

        yard.Host.RunUntil(() => yard.Fighter.State == FighterState.Free, 3f);
        yard.Host.RunFor(bat.PickUpDelay);
        Assert.True(yard.Fighter.PickUp(bat));
    }
}
