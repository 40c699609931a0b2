/*
 * Checks which move a key press starts and what the resulting blow does. The chain rules are
 * tested first on a bare ComboChain with a hand-driven clock, then through key presses on the
 * fighter in a FightYard. There, Tap steps two frames so that the move has begun before its name
 * is read. Blows are judged by the health they take from practice targets, and blocking by hits
 * sent to the fighter's own health.
 */
using RoboShift.Kits.Brawler;
using RoboShift.Prefabs;

namespace RoboShift.Game.Tests.Kits.Brawler;

/// <summary>The fighter's chains, the moment its blows land, and what they land on.</summary>
public sealed class FighterMoveTests
{
    /// <summary>
    /// Local constants keep the attribute rows below short.
    /// </summary>
    private const int Punch = PlayerFighter.PunchKind, Kick = PlayerFighter.KickKind;

    [Theory]
    // presses as (kind, seconds since the last move ended), and the chain steps they start
    [InlineData(new[] { Punch, Punch, Punch, Punch }, new[] { 0f, 0.1f, 0.1f, 0.1f }, new[] { 0, 1, 2, 0 })]
    [InlineData(new[] { Punch, Punch, Punch }, new[] { 0f, 0.1f, 0.6f }, new[] { 0, 1, 0 })]
    [InlineData(new[] { Punch, Kick, Kick, Punch }, new[] { 0f, 0.1f, 0.1f, 0.1f }, new[] { 0, 0, 1, 0 })]
    [InlineData(new[] { Kick, Kick, Kick }, new[] { 0f, 0.44f, 0.46f }, new[] { 0, 1, 0 })]
    public void A_chain_walks_on_while_the_presses_keep_coming_and_starts_again_after_a_pause(int[] kinds, float[] pauses, int[] steps)
    {
        // The pause counts from the end of a move, not from its press. In the last row the presses
        // come at 10, 10.84 and 11.7 and the moves end at 10.4 and 11.24. The gap of 0.44
        // continues the chain and the gap of 0.46 restarts it. The third row shows that a change
        // of kind restarts it too.
        var chain = new ComboChain(resetSeconds: 0.45f);
        float now = 10f;
        for (int i = 0; i < kinds.Length; i++)
        {
            now += pauses[i];
            Assert.Equal(steps[i], chain.Next(kinds[i], 3, now));
            now += 0.4f;
            chain.Ended(now);
        }
    }

    [Fact]
    public void Three_punches_throw_three_different_moves_and_a_pause_starts_from_the_first()
    {
        using var yard = new FightYard();
        var thrown = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            yard.Tap(KeyCode.F);
            thrown.Add(yard.Fighter.CurrentMove!.Name);
            // Waiting only until the fighter is free keeps the next press inside the chain's
            // window. The fourth punch then wraps round to the first move.
            yard.Host.RunUntil(() => yard.Fighter.State == FighterState.Free, 2f);
        }
        Assert.Equal(new[] { "Jab", "Cross", "Uppercut", "Jab" }, thrown);

        // A full second of rest lets the chain lapse before the kicks are tried.
        yard.Host.RunFor(1f);
        yard.Tap(KeyCode.G);
        Assert.Equal("LowKick", yard.Fighter.CurrentMove!.Name);
        yard.Host.RunUntil(() => yard.Fighter.State == FighterState.Free, 2f);
        yard.Tap(KeyCode.G);
        Assert.Equal("HighKick", yard.Fighter.CurrentMove!.Name);
        yard.Host.RunUntil(() => yard.Fighter.State == FighterState.Free, 2f);
        yard.Host.RunFor(1f);
        yard.Tap(KeyCode.G);
        Assert.Equal("LowKick", yard.Fighter.CurrentMove!.Name);
    }

    [Fact]
    public void A_press_during_a_blow_is_thrown_right_after_it()
    {
        using var yard = new FightYard();
        yard.Tap(KeyCode.F);
        // The jab lasts 0.32 s, about 19 frames, and this press comes after two, so it has to be
        // remembered. The name is still Jab here, and Cross must follow without another press.
        yard.Tap(KeyCode.F);
        Assert.Equal("Jab", yard.Fighter.CurrentMove!.Name);
        yard.Host.RunUntil(() => yard.Fighter.CurrentMove?.Name == "Cross", 1f);
        Assert.Equal("Cross", yard.Fighter.CurrentMove!.Name);
    }

    [Fact]
    public void A_blow_lands_once_and_only_at_the_hit_moment_of_its_clip()
    {
        using var yard = new FightYard();
        var target = yard.Target(new Vector3(0f, 0f, 1.8f));
        float full = target.CurrentHp;
        // Press is used without Tap's two steps, so frame 0 of the loop is the first frame that
        // sees the key.
        yard.Host.Press(KeyCode.F);
        var drops = new List<(int Frame, float Hp)>();
        float last = full;
        // 60 frames outlast the jab about three times over, so a second hit from the same swing
        // would show up as another drop.
        for (int frame = 0; frame < 60; frame++)
        {
            yard.Host.Step();
            if (target.CurrentHp != last) drops.Add((frame, last = target.CurrentHp));
        }
        var (hitFrame, hp) = Assert.Single(drops);
        Assert.Equal(full - BrawlMoves.Jab.Damage, hp);
        // The jab's hit moment is 45 % into its 0.32 s: frame 8 or 9 at 60 frames a second, never at the press.
        float moment = BrawlMoves.Jab.Length * BrawlMoves.Jab.HitTime * 60f;
        // 0.32 * 0.45 * 60 is 8.64, so frames 8, 9 and 10 are accepted.
        Assert.InRange(hitFrame, moment - 1f, moment + 2f);
        Assert.Equal(1, yard.Fighter.LandedBlows);
    }

    [Theory]
    // where the target stands (x, z), whether the jab reaches it
    [InlineData(0f, 1.8f, true)]
    [InlineData(0f, -1.8f, false)]
    [InlineData(0f, 3.2f, false)]
    [InlineData(3f, 0f, false)]
    public void A_blow_lands_only_on_what_its_hit_box_overlaps(float x, float z, bool struck)
    {
        using var yard = new FightYard();
        var target = yard.Target(new Vector3(x, 0f, z));
        yard.Tap(KeyCode.F);
        // 0.6 s is longer than the whole jab, so a target still unhurt by then was missed.
        yard.Host.RunFor(0.6f);
        Assert.Equal(struck, target.CurrentHp < target.MaxHp);
    }

    [Fact]
    public void One_swing_strikes_each_target_in_reach_once()
    {
        using var yard = new FightYard();
        var left = yard.Target(new Vector3(-0.7f, 0f, 1.6f));
        var right = yard.Target(new Vector3(0.7f, 0f, 1.6f));
        yard.Tap(KeyCode.F);
        yard.Host.RunFor(0.6f);
        // Each target starts at 1000 and the jab takes 8. A target struck twice would stand at
        // 984.
        Assert.Equal((992f, 992f), (left.CurrentHp, right.CurrentHp));
    }

    [Fact]
    public void A_jump_and_a_press_in_the_air_throw_the_jump_kick()
    {
        using var yard = new FightYard();
        yard.Tap(KeyCode.Space);
        // The short run puts the fighter in the air before the kick key, which on the ground would
        // start LowKick.
        yard.Host.RunFor(0.15f);
        yard.Tap(KeyCode.G);
        Assert.Equal("JumpKick", yard.Fighter.CurrentMove!.Name);
    }

    [Fact]
    public void A_block_from_the_front_lets_a_fifth_through_and_keeps_the_fighter_standing()
    {
        using var yard = new FightYard();
        var health = yard.FighterHealth;
        yard.Host.KeyDown(KeyCode.C);
        yard.Host.Step(3);
        Assert.Equal(FighterState.Blocking, yard.Fighter.State);
        // The fighter faces +z, so this hit comes from the front: a fifth of 20 is 4, leaving 96,
        // and its knock-down is ignored.
        health.TakeHit(new BrawlHit(20f, new Vector3(0f, 0f, 2f), -Vector3.UnitZ, KnockDown: true, Knockback: 3f));
        Assert.Equal((96f, FighterState.Blocking), (health.CurrentHp, yard.Fighter.State));
        // The same damage from behind passes the block in full, 96 - 20 = 76, and breaks the
        // stance.
        health.TakeHit(new BrawlHit(20f, new Vector3(0f, 0f, -2f), Vector3.UnitZ, KnockDown: false, Knockback: 3f));
        Assert.Equal((76f, FighterState.Hurt), (health.CurrentHp, yard.Fighter.State));
        yard.Host.KeyUp(KeyCode.C);
    }
}
