/*
 * Plays enemy brawlers against the fighter in a FightYard and watches their states, the arena's
 * attack count and the death events. The longer fights are stepped one frame at a time, so a rule
 * broken for a single frame is still caught. Other tests deliver a hit straight to a health
 * component and check the state before the next step, which pins down what must change at once and
 * what may wait.
 */
using RoboShift.Kits.Brawler;
using RoboShift.Prefabs;

namespace RoboShift.Game.Tests.Kits.Brawler;

/// <summary>The crowd's turns, the tell before each blow, and the report of a beaten enemy.</summary>
public sealed class EnemyCrowdTests
{
    /// <summary>
    /// Spaces the enemies evenly on a circle of radius 8 around the fighter, the first one straight
    /// ahead on +z. Six of them stand 60 degrees apart. Neighbours get opposite circle sides, 1 and
    /// -1.
    /// </summary>
    private static List<EnemyBrawler> Ring(FightYard yard, int count, BrawlerKind kind)
    {
        var enemies = new List<EnemyBrawler>();
        for (int i = 0; i < count; i++)
        {
            float a = MathF.Tau * i / count;
            enemies.Add(yard.Enemy(kind, new Vector3(MathF.Sin(a) * 8f, 0f, MathF.Cos(a) * 8f), i % 2 == 0 ? 1f : -1f));
        }
        return enemies;
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 10)]
    public void No_more_enemies_attack_at_once_than_the_slots_allow_and_the_rest_wait_away_from_the_fighter(int slots, int count)
    {
        using var yard = new FightYard(maxAttackers: slots);
        // A million health points keep the fighter alive for the whole run; its death would end
        // the attacks being counted.
        yard.FighterHealth.MaxHp = 1_000_000f;
        yard.FighterHealth.CurrentHp = 1_000_000f;
        var enemies = Ring(yard, count, BrawlerPrefabs.Brawler);
        int most = 0, strikes = 0;
        // 60 frames a second for 20 s makes 1200 steps.
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            yard.Host.Step();
            int attacking = enemies.Count(e => e.IsAttacking);
            Assert.True(attacking <= slots, $"{attacking} enemies attack at frame {frame}");
            most = Math.Max(most, attacking);
            foreach (var e in enemies)
                if (e.State == EnemyState.Waiting)
                    Assert.True(Vector3.Distance(e.transform.position, yard.Fighter.transform.position) > 2.5f, "a waiting enemy crowds the fighter");
        }
        strikes = enemies.Sum(e => e.Swings);
        // The peak must equal the slot count, so a crowd that leaves a slot unused fails as well
        // as one that exceeds it.
        Assert.Equal(slots, most);
        Assert.True(strikes >= 3 * slots, $"only {strikes} blows in 20 s");
        // Counts different enemies rather than blows, so one enemy striking again and again does
        // not pass.
        Assert.True(enemies.Count(e => e.Swings > 0) >= 3, "the turns did not go round");
    }

    [Fact]
    public void Every_blow_comes_after_a_wind_up_the_fighter_can_see()
    {
        using var yard = new FightYard();
        var enemy = yard.Enemy(BrawlerPrefabs.Brawler, new Vector3(0f, 0f, 6f));
        var health = yard.FighterHealth;
        // Seconds of wind-up shown since the last recovery, added up at 1/60 s a frame.
        float windUpSeen = 0f;
        bool hitWithoutTell = false;
        float last = health.CurrentHp;
        for (int frame = 0; frame < 60 * 8 && enemy.Swings < 2; frame++)
        {
            yard.Host.Step();
            if (enemy.State == EnemyState.WindUp)
            {
                Assert.True(enemy.windUpMark!.activeInHierarchy);
                windUpSeen += 1f / 60f;
            }
            // The 0.05 s margin forgives three frames of rounding between the counted time and the
            // enemy's own timer.
            if (health.CurrentHp < last && windUpSeen < enemy.windUpSeconds - 0.05f) hitWithoutTell = true;
            // The reset comes after the health check. A blow that lands in the frame where
            // recovery begins is then still judged by the wind-up before it.
            if (enemy.State == EnemyState.Recovering) windUpSeen = 0f;
            last = health.CurrentHp;
        }
        Assert.True(health.CurrentHp < health.MaxHp, "the enemy never landed a blow");
        Assert.False(hitWithoutTell);
        Assert.False(enemy.windUpMark!.activeSelf && enemy.State != EnemyState.WindUp);
    }

    [Theory]
    // kind, the blow floors, the state right after the blow
    [InlineData("Brawler", false, EnemyState.Hurt)]
    [InlineData("Heavy", false, EnemyState.WindUp)]
    [InlineData("Heavy", true, EnemyState.KnockedDown)]
    public void A_blow_during_the_wind_up_interrupts_it_unless_the_enemy_stands_firm(string kind, bool knockDown, EnemyState after)
    {
        using var yard = new FightYard();
        // Attribute arguments must be constants, so the kind comes in as a string and is mapped
        // here; a name other than Heavy gives the plain brawler.
        var enemy = yard.Enemy(kind == "Heavy" ? BrawlerPrefabs.Heavy : BrawlerPrefabs.Brawler, new Vector3(0f, 0f, 6f));
        Assert.True(yard.Host.RunUntil(() => enemy.State == EnemyState.WindUp, 8f));
        enemy.Health!.TakeHit(new BrawlHit(5f, Vector3.Zero, Vector3.UnitZ, knockDown, Knockback: 2f));
        Assert.Equal(after, enemy.State);
        bool interrupted = after != EnemyState.WindUp;
        // An interrupted enemy must give its attack slot back at once, or the others could not
        // take a turn. One that stands firm keeps it.
        Assert.Equal(interrupted ? 0 : 1, yard.Arena.Attacking);
        Assert.Equal(!interrupted, enemy.windUpMark!.activeSelf);
        Assert.True(enemy.Health.CurrentHp < enemy.Health.MaxHp);
    }

    [Fact]
    public void A_beaten_enemy_reports_once_when_its_death_effect_has_played_then_goes()
    {
        using var yard = new FightYard();
        var enemy = yard.Enemy(BrawlerPrefabs.Quick, new Vector3(0f, 0f, 6f));
        int own = 0, arena = 0;
        enemy.DeathEffectFinished += _ => own++;
        yard.Arena.EnemyDeathEffectFinished += _ => arena++;
        yard.Host.Step(2);

        // 500 damage kills outright. The enemy leaves the arena's list and refuses further hits in
        // the same frame, though its object lives on for the effect.
        enemy.Health!.TakeHit(new BrawlHit(500f, Vector3.Zero, Vector3.UnitZ, KnockDown: true, Knockback: 2f));
        Assert.Equal(EnemyState.Dying, enemy.State);
        Assert.DoesNotContain(enemy, yard.Arena.Enemies);
        Assert.False(enemy.Health.TakeHit(new BrawlHit(5f, Vector3.Zero, Vector3.UnitZ, false, 0f)));
        // Stops 0.1 s short of the effect's end, then runs 0.2 s across it, which brackets the
        // moment of the report.
        yard.Host.RunFor(enemy.deathEffectSeconds - 0.1f);
        Assert.Equal((0, 0), (own, arena));
        Assert.False(enemy.IsDestroyed);
        yard.Host.RunFor(0.2f);
        Assert.Equal((1, 1), (own, arena));
        // Two more seconds would expose a repeated report and give the object time to be
        // destroyed.
        yard.Host.RunFor(2f);
        Assert.Equal((1, 1), (own, arena));
        Assert.True(enemy.IsDestroyed);
    }

    [Fact]
    public void The_fighter_s_death_is_reported_once_and_the_crowd_stops_fighting()
    {
        using var yard = new FightYard();
        var enemies = Ring(yard, 3, BrawlerPrefabs.Brawler);
        int reports = 0;
        yard.Arena.FighterDied += _ => reports++;
        yard.Host.RunFor(2f);
        yard.FighterHealth.TakeHit(new BrawlHit(500f, Vector3.Zero, Vector3.UnitZ, false, 0f));
        // The second deadly hit strikes a fighter already dead and must not raise the event again.
        yard.FighterHealth.TakeHit(new BrawlHit(500f, Vector3.Zero, Vector3.UnitZ, false, 0f));
        yard.Host.RunFor(3f);
        Assert.Equal(1, reports);
        Assert.Equal(FighterState.Dead, yard.Fighter.State);
        Assert.All(enemies, e => Assert.False(e.IsAttacking));
    }
}
