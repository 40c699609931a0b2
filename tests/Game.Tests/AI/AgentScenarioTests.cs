/*
 * Takes AIManager agents through whole stretches of their lives in a headless world and checks
 * what a player would notice: wandering, noticing, chasing round a wall, striking, dying and being
 * reused. Each test opens its own host, lets simulated time pass with Step, RunFor or RunUntil,
 * and then reads the agent's public state. Order matters in the long brawler test, where each
 * phase starts from the position and health the previous one left. The shared wall constants serve
 * both the scenery and the check that nobody ran through it.
 */
using RoboShift.Prefabs;
using RoboShift.AI;
using RoboShift.Art;
using static RoboShift.AI.AgentProperties;

namespace RoboShift.Game.Tests.AI;

public sealed class AgentScenarioTests
{
    /// <summary>
    /// With the size below, the wall covers x from -7 to 7 and z from -3.5 to -2.5. The straight
    /// line from the brawler's start at (0, 0, -9) to the player's spot at (1, 0, 2) crosses it
    /// near x = 0.5, so a chase has to go round an end.
    /// </summary>
    private static readonly Vector3 WallCenter = new(0f, 1f, -3f);
    private static readonly Vector3 WallSize = new(14f, 2f, 1f);

    /// <summary>
    /// Height is ignored because agents walk on the floor. The comparison is strict, so a point
    /// exactly on a face is outside, and it tests the agent's centre, not its width.
    /// </summary>
    private static bool InsideWall(Vector3 p) =>
        MathF.Abs(p.X - WallCenter.X) < WallSize.X / 2 && MathF.Abs(p.Z - WallCenter.Z) < WallSize.Z / 2;

    [Fact]
    public void A_brawler_notices_the_player_chases_round_a_wall_hits_on_the_swing_and_dies_at_zero()
    {
        using var arena = AgentArena.Open(scenery: _ => AgentArena.Wall(WallCenter, WallSize));
        var brawler = Object.Instantiate(EnemyPrefabs.Brawler, new Vector3(0f, 0f, -9f), Quaternion.Identity).GetComponent<AIManager>()!;
        var animator = brawler.GetComponent<Animator>()!;
        int deaths = 0;
        brawler.onDeath.AddListener(() => deaths++);

        // Far away the player goes unnoticed: the brawler wanders.
        arena.Host.RunFor(1f);
        Assert.False(brawler.setChase);
        Assert.Equal(States.Wander, brawler.basicProps.currentState);

        // Just beyond the wall and inside the detection sphere.
        var spot = new Vector3(1f, 0f, 2f);
        // The second of wandering has moved the brawler, so it is put back to have the wall
        // between it and the player again.
        brawler.transform.position = new Vector3(0f, 0f, -9f);
        arena.MovePlayer(spot);
        arena.Host.Step(2);
        Assert.True(brawler.setChase);
        Assert.Same(arena.Player, brawler.currentTarget);

        float reach = brawler.basicProps.attackDistance + brawler.stoppingDelta;
        // The flag is only ever or-ed, so one poll inside the wall is remembered until the chase
        // ends.
        bool ranThroughWall = false;
        Assert.True(arena.Host.RunUntil(() =>
        {
            ranThroughWall |= InsideWall(brawler.transform.position);
            return Vector3.Distance(brawler.transform.position, spot) <= reach;
        }, 20f));
        Assert.False(ranThroughWall);
        Assert.Equal(States.Chase, brawler.basicProps.currentState);

        // The blow lands on the frame the attack clip passes its hit moment, not when the attack starts.
        int health = arena.PlayerHealth.playerHealth;
        // Minus one means no blow yet. The clip time taken below is never negative, so any value
        // from zero up ends the wait.
        float landedAt = -1f;
        Assert.True(arena.Host.RunUntil(() =>
        {
            var info = animator.GetCurrentAnimatorStateInfo(0);
            // The remainder drops finished loops of the clip: a normalized time of 2.4 becomes
            // 0.4, comparable with HitMoment.
            if (arena.PlayerHealth.playerHealth < health) landedAt = info.normalizedTime % 1f;
            return landedAt >= 0f;
        }, 3f));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(AIBehaviours.AttackState));
        Assert.Equal(health - brawler.basicProps.agentDamage, arena.PlayerHealth.playerHealth);
        // One frame as a share of the clip. The health drop is seen at a frame boundary, so it may
        // show up to this much after the hit moment.
        float frame = arena.Host.FrameSeconds / EnemyAnimations.AttackLength;
        Assert.InRange(landedAt, EnemyAnimations.HitMoment, EnemyAnimations.HitMoment + frame + 1e-3f);

        // Down to its last point the brawler flinches; the last point kills it.
        brawler.GetDamage(99, null);
        Assert.True(brawler.isAlive);
        Assert.Equal(0.01f, brawler.basicProps.agentHealtBar!.fillAmount, 4);
        // The fill amount is right straight after the hit, but the bar over the head is read after
        // a frame has run.
        arena.Host.Step(1);
        Assert.Equal(0.01f, brawler.transform.Find("HealthBar")!.Find("Fill")!.localScale.X, 4); // the bar over its head shows it
        // Taken before the killing blow, because the burst is expected three units above this very
        // point.
        var where = brawler.transform.position;
        brawler.GetDamage(1, null);
        Assert.False(brawler.isAlive);
        Assert.False(brawler.gameObject.activeSelf);
        Assert.Equal(1, deaths);
        var blast = GameObject.Find("Kill Burst(Clone)");
        Assert.NotNull(blast);
        Assert.Equal(where + new Vector3(0f, 3f, 0f), blast!.transform.position);
        Assert.True(blast.GetComponentInChildren<ParticleSystem>()!.isPlaying);

        // Dead is dead: further hits change nothing.
        brawler.GetDamage(50, null);
        // A hit of 50 on a dead brawler leaves the health at 0, not -50, and the death event is
        // not raised again.
        Assert.Equal(0, brawler.basicProps.agentHealth);
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void A_pooled_agent_handed_out_again_after_its_death_starts_over_with_its_first_health()
    {
        using var arena = AgentArena.Open();
        var agent = arena.Agent(new Vector3(0f, 0f, -5f), ai => ai.basicProps.agentHealth = 60);
        arena.Host.Step(2);
        // The hit takes exactly the 60 points set above. It names the player as its source, so the
        // null target checked after revival also covers anything this hit left behind.
        agent.GetDamage(60, arena.Player.transform);
        Assert.False(agent.gameObject.activeSelf);

        agent.gameObject.SetActive(true);
        arena.Host.Step(2);
        Assert.True(agent.isAlive);
        Assert.Equal(60, agent.basicProps.agentHealth);
        Assert.Null(agent.currentTarget);
        Assert.Equal(States.Wander, agent.basicProps.currentState);
        // Its stuck check runs again: stopped in place, it is sent on after the check delay.
        agent.agent!.isStopped = true;
        // The extra tenth of a second carries the run past the moment the check is due.
        arena.Host.RunFor(agent.checkingDelay + 0.1f);
        Assert.False(agent.agent.isStopped);
    }

    [Fact]
    public void Brawlers_built_with_their_scene_start_wandering_on_the_grid_at_once()
    {
        // Floor and brawlers are made in the same scene build, so the agents get no frame of their
        // own in which to wait for the grid.
        using var host = HeadlessHost.WithScene(_ =>
        {
            new GameObject("Floor").AddComponent<NavMeshSurface>().size = new Vector3(40f, 0f, 40f);
            for (int i = 0; i < 3; i++) Object.Instantiate(EnemyPrefabs.Brawler, new Vector3(i * 4f, 0f, 0f), Quaternion.Identity);
        });
        var brawlers = Object.FindObjectsOfType<AIManager>();
        var starts = Array.ConvertAll(brawlers, b => b.transform.position);

        host.RunFor(1f);

        // Checked before the loop, which would pass without testing anything if no brawlers were
        // found.
        Assert.Equal(3, brawlers.Length);
        for (int i = 0; i < brawlers.Length; i++)
        {
            // A brawler without a path is accepted if its destination lies within 1.5 units of its
            // start, since so short a walk may already be over.
            Assert.True(brawlers[i].agent!.hasPath || Vector3.Distance(starts[i], brawlers[i].currDestination) < 1.5f);
            Assert.True(Vector3.Distance(starts[i], brawlers[i].transform.position) > 0.3f || brawlers[i].isStaying);
        }
    }
}
