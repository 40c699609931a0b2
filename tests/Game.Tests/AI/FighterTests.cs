/*
 * Runs the story levels' fighters, built from their prefab recipes, through their state machine,
 * damage, hit boxes, special attack, shooting and looks. Each test opens a FighterArena, usually
 * places the player first so that the fighter's first scans find it there, then creates the
 * fighter and advances the host. Tests of a single mechanism stop the state routine by clearing
 * isStarted or disabling the fighter, so that nothing else changes what they measure. Blows on the
 * player are read from the arena's HitCounter.
 */
using RoboShift.AI.Fighters;
using RoboShift.Art;
using RoboShift.Prefabs;
using static RoboShift.AI.Fighters.BaseBehaviour;

namespace RoboShift.Game.Tests.AI;

/// <summary>The fighters of the story levels, from their real recipes, on a small floor.</summary>
public sealed class FighterTests
{
    [Theory]
    // Nobody about: idle, rampage, then patrolling the grid.
    [InlineData(200f, 1f, State.Patrol)]
    // Seen 10 m ahead (sight 16, reach 2.1): it runs at the player.
    [InlineData(10f, 0.5f, State.Chase)]
    // Within reach: it strikes.
    [InlineData(1.6f, 0.5f, State.Attack)]
    public void A_fighter_patrols_chases_or_attacks_by_the_distance_to_the_player(float distance, float after, State expected)
    {
        using var arena = FighterArena.Open();
        arena.MovePlayer(new Vector3(0f, 0f, distance));
        var fighter = arena.Striker(Vector3.Zero);
        // The run times differ because patrol comes only after idle and rampage, while a player in
        // sight is answered within half a second.
        arena.Host.RunFor(after);
        Assert.Equal(expected, fighter.AttackState);
    }

    [Fact]
    public void A_chased_player_who_runs_off_sends_the_fighter_back_to_chasing_then_patrolling()
    {
        using var arena = FighterArena.Open();
        arena.MovePlayer(new Vector3(0f, 0f, 1.6f));
        var fighter = arena.Striker(Vector3.Zero);
        Assert.True(arena.Host.RunUntil(() => fighter.AttackState == State.Attack, 2f));
        // Twelve metres is past the reach of 2.1 but inside the sight of 16, so the fighter must
        // chase and not give up.
        arena.MovePlayer(new Vector3(0f, 0f, 12f));
        Assert.True(arena.Host.RunUntil(() => fighter.AttackState == State.Chase, 4f), "an out-of-reach target is chased");
        // Switching the player off takes its collider out of the scans, which loses the target
        // without moving it.
        arena.Player.SetActive(false);
        Assert.True(arena.Host.RunUntil(() => fighter.AttackState == State.Patrol, 4f), "a lost target sends it back to patrol");
    }

    [Theory]
    [InlineData(false, State.Chase)]
    [InlineData(true, State.Rampage)]
    public void A_state_condition_row_redirects_only_while_its_value_is_false(bool value, State afterIdle)
    {
        using var arena = FighterArena.Open();
        // The row concerns entering Rampage, the state that follows Idle. With value false the
        // fighter lands in Chase instead; with true the row is passed over and Rampage stands.
        var fighter = arena.Striker(Vector3.Zero, f =>
            f.StateConditions = new[] { new UsingState { StateToWork = State.Rampage, NextState = State.Chase, value = value } });
        // Holds the state routine, so the call to Idle is the one step taken before the state is
        // read.
        fighter.isStarted = false;
        fighter.Idle();
        Assert.Equal(afterIdle, fighter.AttackState);
    }

    [Fact]
    public void Redirections_chain_through_the_table()
    {
        using var arena = FighterArena.Open();
        var fighter = arena.Striker(Vector3.Zero, f => f.StateConditions = new[]
        {
            new UsingState { StateToWork = State.Rampage, NextState = State.Chase, value = false },
            new UsingState { StateToWork = State.Chase, NextState = State.Attack, value = false },
        });
        // One request runs through both rows: Rampage becomes Chase, and Chase becomes Attack. The
        // call still reports success although the state reached is not the one asked for.
        Assert.True(fighter.ChangeState(State.Rampage));
        Assert.Equal(State.Attack, fighter.AttackState);
        // No row mentions Patrol, so this refusal comes from ChangeState itself and not from the
        // table.
        Assert.False(fighter.ChangeState(State.Patrol));
    }

    [Theory]
    // One tick a frame: idle at enable, rampage the next frame, patrolling after it.
    [InlineData(0f, 1, State.Patrol)]
    // A quarter-second tick: still in the rampage pass.
    [InlineData(0.25f, 1, State.Rampage)]
    [InlineData(0.25f, 16, State.Patrol)]
    public void The_state_routine_ticks_once_per_update_delay(float delay, int frames, State expected)
    {
        using var arena = FighterArena.Open();
        // Set before the fighter wakes, because the routine starts on enable and would otherwise
        // begin with the recipe's delay.
        var fighter = arena.Striker(Vector3.Zero, f => f.UpdateDelay = delay);
        arena.Host.Step(frames);
        Assert.Equal(expected, fighter.AttackState);
    }

    /// <summary>
    /// Damage arrives by three ways in turn: a message, ApplyDamage and a DamagePack. The health
    /// goes from 100 to 40 to 0, and the last pack of 50 must change nothing.
    /// </summary>
    [Fact]
    public void Damage_to_exactly_zero_kills_once_and_the_body_goes_after_the_delay()
    {
        using var arena = FighterArena.Open();
        var fighter = arena.Striker(Vector3.Zero, f => f.Health = 100f);
        int died = 0, gone = 0;
        fighter.EventDead.AddListener(() => died++);
        fighter.DelayedEventDead.AddListener(() => gone++);
        arena.Host.Step();
        // The method is found by this string, so its spelling has to match the receiver's exactly;
        // the compiler will not notice a rename.
        fighter.gameObject.SendMessage("RecieveDamage", 60f);
        Assert.False(fighter.isDead);
        Assert.Equal(40f, fighter.Health);
        fighter.ApplyDamage(40f);
        Assert.True(fighter.isDead);
        Assert.Equal(State.Dead, fighter.AttackState);
        fighter.TakeDamage(new DamagePack(50f));
        Assert.Equal(0f, fighter.Health);
        Assert.Equal(1, died);
        // The parent of FG is hidden at the moment of death, while the body itself stays until the
        // delay is over.
        Assert.False(fighter.FG!.transform.parent!.gameObject.activeSelf);
        // The two runs bracket the delay: nothing after 1.9 s, done by 2.1 s.
        arena.Host.RunFor(1.9f);
        Assert.Equal(0, gone);
        arena.Host.RunFor(0.2f);
        Assert.Equal(1, gone);
        Assert.False(fighter.enabled);
        Assert.False(fighter.gameObject.activeSelf);
    }

    [Fact]
    public void A_hit_box_lands_one_blow_per_arming()
    {
        using var arena = FighterArena.Open();
        var fighter = arena.Striker(new Vector3(0f, 0f, -30f));
        arena.Host.Step();
        var fist = fighter.HitBoxDamageCache[0];
        // The routine and the component are both stopped so that the fighter cannot arm or disarm
        // the fist during the test.
        fighter.isStarted = false;
        fighter.enabled = false;
        // The player waits at (0, 0, 200) with its capsule centred one unit up, so the fist sits
        // in the middle of it.
        fist.transform.position = new Vector3(0f, 1f, 200f);
        // Detaching with the world position kept frees the fist from the fighter's moving limbs
        // without shifting it.
        fist.transform.SetParent(null, true);
        var collider = fist.GetComponent<Collider>()!;
        fist.gameObject.AddComponent<Rigidbody>().isKinematic = true;
        fist.Control = fighter;

        void Arm()
        {
            // The collider goes off for a frame so that the old overlap ends; switching it on
            // again then counts as a new entry. It comes on last, when the damage and mask are
            // already set, so the fist cannot touch the player half prepared.
            collider.enabled = false;
            arena.Host.Step();
            fist.Attack = true;
            fist.DamageAmount = 14f;
            fist.layerMask = FighterArena.Layers.PlayerMask;
            collider.enabled = true;
        }

        Arm();
        // The fist stays inside the player for thirty frames, yet one blow of 14 is counted,
        // because landing it clears Attack.
        arena.Host.Step(30);
        Assert.Equal((1, 14f), (arena.Hits.Count, arena.Hits.Total));
        Assert.False(fist.Attack);
        Arm();
        arena.Host.Step(5);
        Assert.Equal(2, arena.Hits.Count);
    }

    [Fact]
    public void A_hit_box_on_another_layer_stays_armed()
    {
        using var arena = FighterArena.Open();
        var fighter = arena.Striker(new Vector3(0f, 0f, -30f));
        arena.Host.Step();
        var fist = fighter.HitBoxDamageCache[0];
        fighter.enabled = false;
        fist.transform.SetParent(null, true);
        fist.transform.position = new Vector3(0f, 1f, 200f);
        fist.gameObject.AddComponent<Rigidbody>().isKinematic = true;
        // The mask holds layer 11 while the player is on layer 9. The overlap is real but does not
        // count, so it must not use up the arming.
        fist.layerMask = 1 << FighterArena.EnemyLayer;
        fist.Attack = true;
        fist.GetComponent<Collider>()!.enabled = true;
        arena.Host.Step(10);
        Assert.True(fist.Attack);
        Assert.Equal(0, arena.Hits.Count);
    }

    [Fact]
    public void Striking_arms_the_hit_box_of_the_attack_played_and_hurts_per_strike_not_per_frame()
    {
        using var arena = FighterArena.Open();
        arena.MovePlayer(new Vector3(0f, 0f, 1.4f));
        var fighter = arena.Striker(Vector3.Zero);
        arena.Host.RunFor(6f);
        // Damage on each frame of contact would give far more than eight blows in six seconds;
        // fewer than two would mean the hit box is not armed again.
        Assert.InRange(arena.Hits.Count, 2, 8);
        // Every blow is one row of the table: a punch or a kick.
        var table = fighter.BaseAttackAnimationOverrideController;
        // The first row is the weaker attack and the second the stronger, so any mix of them falls
        // between these totals. Three blows, for instance, lie between three times the one and
        // three times the other.
        Assert.InRange(arena.Hits.Total, table[0].Damage * arena.Hits.Count, table[1].Damage * arena.Hits.Count);
        // Out of an attack, every hit box rests.
        fighter.ResetAnimator();
        fighter.StopAttack();
        // Far out of sight, the player cannot provoke a new attack that would arm a box again
        // before the check.
        arena.MovePlayer(new Vector3(0f, 0f, 500f));
        arena.Host.RunFor(2f);
        Assert.All(fighter.HitBoxDamageCache, box => Assert.False(box.Attack));
    }

    [Fact]
    public void The_fire_fighter_suspends_its_routine_for_the_breath_and_resumes_when_the_flame_ends()
    {
        using var arena = FighterArena.Open();
        arena.MovePlayer(new Vector3(0f, 0f, 1.8f));
        // A delay of one second brings the special on well within the five seconds allowed below.
        var fighter = arena.Fighter<BaseBehaviour>(FighterPrefabs.FireFighter(FighterArena.Layers), Vector3.Zero, f => f.SpecialAttackDelay = 1f);
        // The search includes inactive children, so the flame's box is found even if it is
        // switched off until the breath.
        var flame = Array.Find(fighter.GetComponentsInChildren<AIHitBoxDamage>(true), b => b.IsSpecial)!;
        int burns = 0;
        flame.TriggerEnter.AddListener(() => burns++);
        // A cleared isStarted marks the routine as suspended. The waits that follow depend on this
        // order: suspended, fire out, resumed.
        Assert.True(arena.Host.RunUntil(() => !fighter.isStarted, 5f), "the special never started");
        Assert.True(fighter.Anim!.GetCurrentAnimatorStateInfo(0).IsName(FighterAnimations.Breath));
        Assert.True(arena.Host.RunUntil(() => fighter.SpecialParticle!.isEmitting, 1f), "no fire came out");
        Assert.True(arena.Host.RunUntil(() => fighter.isStarted, 3f), "the routine did not resume");
        Assert.False(fighter.SpecialParticle!.isEmitting);
        // The listener was added before the breath began, so this covers all of it: the flame
        // touches once, not once per frame.
        Assert.Equal(1, burns);
    }

    [Fact]
    public void A_gun_fighter_shoots_pooled_bullets_that_hurt_the_player_from_range()
    {
        // The pool is built with the scene, so it exists before the fighter that draws its bullets
        // from it.
        using var arena = FighterArena.Open(_ => FighterArena.BulletPool());
        arena.MovePlayer(new Vector3(0f, 0f, 9f));
        var fighter = arena.Fighter<ShootingBehaviour>(FighterPrefabs.GunFighter(FighterArena.Layers), Vector3.Zero, f => f.accuracy = 1f);
        arena.Host.RunFor(6f);
        Assert.Equal(State.Attack, fighter.AttackState);
        Assert.True(arena.Hits.Count >= 2, $"{arena.Hits.Count} shots landed");
        // The total has to be a whole number of shots, which shows that no blow came from anything
        // but a bullet's ShootDamage.
        Assert.Equal(fighter.ShootDamage * arena.Hits.Count, arena.Hits.Total);
    }

    [Fact]
    public void Successive_fighters_take_the_three_looks_in_turn()
    {
        using var arena = FighterArena.Open();
        var looks = new List<int>();
        // Four fighters for three looks: the fourth shows the turn wrapping back to 0.
        for (int i = 0; i < 4; i++)
        {
            var fighter = arena.Striker(new Vector3(i * 3f, 0f, -20f));
            arena.Host.Step();
            looks.Add(fighter.randomTexture!.Look);
            var chest = FighterModels.Find(fighter.transform, "Chest")!.GetComponent<MeshRenderer>()!;
            // The look number alone could be right while the model wears something else, so the
            // chest's material is compared too.
            Assert.Equal(Materials.Of(FighterModels.Looks[looks[^1]]), chest.sharedMaterial);
        }
        // The sequence must begin at 0, so the count behind it has to be fresh when the arena
        // opens, whichever tests ran before.
        Assert.Equal(new[] { 0, 1, 2, 0 }, looks);
    }
}
