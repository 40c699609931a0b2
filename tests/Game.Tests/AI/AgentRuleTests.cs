/*
 * Checks the rules agents follow for damage, targets, movement and sight by playing short scenes
 * in an AgentArena. Each test spawns its agent while the player is still out of range, steps the
 * host so the agent settles, then moves something and steps again before reading the agent's
 * public state. The steps between a move and its assertion matter, since detection and reaction
 * happen in the simulated frames and not in the move itself.
 */
using RoboShift.AI;
using static RoboShift.AI.AgentProperties;
using static RoboShift.AI.EnemyDetectionProperties;

namespace RoboShift.Game.Tests.AI;

/// <summary>
/// Step counts frames and RunFor counts seconds; 30 frames make half a second.
/// </summary>
public sealed class AgentRuleTests
{
    /// <summary>
    /// Remaining health decides the outcome: 100 - 100 = 0 and 30 - 45 = -15 kill, while 100 - 99 =
    /// 1 survives.
    /// </summary>
    [Theory]
    [InlineData(100, 100, false, AIBehaviours.DeathState)]
    [InlineData(100, 99, true, AIBehaviours.GetHitState)]
    [InlineData(30, 45, false, AIBehaviours.DeathState)]
    public void Damage_to_zero_or_below_kills_and_anything_less_plays_the_hit_reaction(int health, int damage, bool survives, string state)
    {
        using var arena = AgentArena.Open();
        var agent = arena.Agent(new Vector3(0f, 0f, -5f), ai => ai.basicProps.agentHealth = health);
        var animator = agent.GetComponent<Animator>()!;
        arena.Host.Step(1);

        agent.GetDamage(damage, arena.Player.transform);

        Assert.Equal(survives, agent.isAlive);
        Assert.Equal(survives, agent.gameObject.activeSelf);
        // The one who dealt the damage becomes the target, whether or not the agent lives.
        Assert.Same(arena.Player, agent.currentTarget);
        // A dead agent's object is inactive, so the animation checks apply to the surviving row
        // alone.
        if (!survives) return;
        Assert.True(agent.isStaying);
        Assert.True(agent.agent!.isStopped);
        // The animator needs a frame to enter the state that the hit requested.
        arena.Host.Step(1);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(state));
        arena.Host.RunFor(1f);
        Assert.False(agent.isStaying); // the clip's end released it
    }

    /// <summary>
    /// The extra tag makes the crate detectable, but being detected is not enough to be chased by
    /// an aggressive agent: the target must also be the player.
    /// </summary>
    [Fact]
    public void An_aggressive_agent_drops_a_detected_target_that_is_not_the_player_and_wanders_again()
    {
        using var arena = AgentArena.Open();
        var crate = new GameObject("Crate") { tag = "Props" };
        // About 42 units away, well outside the detection range of 10.
        crate.transform.position = new Vector3(30f, 0f, 30f);
        crate.AddComponent<BoxCollider>();
        var agent = arena.Agent(new Vector3(0f, 0f, 0f), ai => ai.detectionProps.enemyTags.Add("Props"));
        arena.Host.Step(2);

        crate.transform.position = new Vector3(3f, 0.5f, 0f);
        // Noticed in the physics step, dropped by the chase of the same frame.
        Assert.True(arena.Host.RunUntil(() => agent.basicProps.currentState == States.Chase, 0.5f));

        // The state still reads Chase at this point although the target is already gone, which is
        // why the flags are checked separately.
        Assert.False(agent.setChase);
        Assert.Null(agent.currentTarget);
        // Left within range, the crate could be noticed again and disturb the return to wandering.
        crate.transform.position = new Vector3(30f, 0f, 30f);
        arena.Host.Step(3);
        Assert.Equal(States.Wander, agent.basicProps.currentState);
    }

    /// <summary>
    /// With chaseEnemy off, detection leads straight to an attack, and the agent stops its
    /// navigation instead of closing in.
    /// </summary>
    [Fact]
    public void Without_chasing_an_agent_attacks_at_once_from_where_it_stands()
    {
        using var arena = AgentArena.Open();
        var agent = arena.Agent(new Vector3(0f, 0f, 0f), ai => ai.detectionProps.chaseEnemy = false);
        arena.Host.Step(2);
        var stand = agent.transform.position;

        // Nine units is inside the range of 10 but far beyond arm's reach, so the later loss of
        // health shows that distance is not checked for the blow.
        arena.MovePlayer(new Vector3(0f, 0f, 9f));
        arena.Host.Step(3);

        Assert.True(agent.isAttacking);
        Assert.True(agent.agent!.isStopped);
        Assert.True(agent.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName(AIBehaviours.AttackState));
        arena.Host.RunFor(1f);
        // The tolerance allows for the little the agent wandered before it noticed the player.
        Assert.True(Vector3.Distance(stand, agent.transform.position) < 0.3f);
        Assert.True(arena.PlayerHealth.playerHealth < 100); // a melee blow lands whatever the distance
    }

    /// <summary>
    /// Both candidates carry the "Player" tag and enter one after the other, so only the detection
    /// type decides which one is kept.
    /// </summary>
    [Theory]
    [InlineData(DetectionType.FirstDetected, "First")]
    [InlineData(DetectionType.Dynamic, "Second")]
    public void First_detected_keeps_its_target_while_dynamic_takes_each_newcomer(DetectionType type, string expected)
    {
        using var arena = AgentArena.Open();
        var second = new GameObject("Second") { tag = "Player" };
        second.transform.position = new Vector3(-30f, 0f, 30f);
        second.AddComponent<CapsuleCollider>();
        arena.Player.name = "First";
        var agent = arena.Agent(Vector3.Zero, ai => ai.detectionProps.detectionType = type);
        arena.Host.Step(2);

        // The two end up about 6 units away on opposite sides, so nearness cannot explain the
        // choice.
        arena.MovePlayer(new Vector3(6f, 0f, 0f));
        // These frames let the first target be taken before the second arrives; moving both at
        // once would leave the order of detection open.
        arena.Host.Step(2);
        second.transform.position = new Vector3(-6f, 0f, 0f);
        arena.Host.Step(2);

        Assert.Equal(expected, agent.currentTarget!.name);
    }

    /// <summary>
    /// At 8 units the player is inside the default range of 10, and at 19 it is outside.
    /// </summary>
    [Fact]
    public void A_target_leaving_the_sphere_is_released_and_the_agent_goes_back_to_wandering()
    {
        using var arena = AgentArena.Open();
        var agent = arena.Agent(Vector3.Zero);
        arena.Host.Step(2);
        arena.MovePlayer(new Vector3(8f, 0f, 0f));
        arena.Host.Step(2);
        Assert.True(agent.setChase && agent.targetLocked);

        arena.MovePlayer(new Vector3(0f, 0f, 19f));
        arena.Host.Step(3);

        Assert.False(agent.setChase || agent.targetLocked || agent.isAttacking);
        Assert.True(agent.setFollow);
        Assert.Equal(States.Wander, agent.basicProps.currentState); // only a companion acts on following
    }

    /// <summary>
    /// Waypoint movement is chosen inside the prefab's factory, before the agent sets itself up,
    /// because setup decides whether a navigation agent is added. The arena's Agent helper is not
    /// used, as it adds one itself.
    /// </summary>
    [Fact]
    public void A_waypoint_agent_has_no_navigation_agent_and_walks_straight_between_its_points()
    {
        using var arena = AgentArena.Open();
        var group = new GameObject("Route");
        foreach (var p in new[] { new Vector3(6f, 0f, 0f), new Vector3(6f, 0f, 6f) })
        {
            var point = new GameObject("Point");
            // The group stands at the origin, so these local positions are also the world
            // positions expected below.
            point.transform.SetParent(group.transform, false);
            point.transform.localPosition = p;
        }
        var prefab = new Prefab("Walker", () =>
        {
            var go = new GameObject("Walker") { tag = "Enemy" };
            var ai = go.AddComponent<AIManager>();
            ai.basicProps.movementType = MovementType.WayPoints;
            ai.basicProps.waypointsGroup = group;
            ai.basicProps.walkSpeed = 2f;
            return go;
        });
        var walker = Object.Instantiate(prefab, Vector3.Zero, Quaternion.Identity).GetComponent<AIManager>()!;

        Assert.Null(walker.agent);
        Assert.Null(walker.GetComponent<NavMeshAgent>());
        Assert.Equal(new[] { new Vector3(6f, 0f, 0f), new Vector3(6f, 0f, 6f) }, walker.wayPoins);
        // No frame has run yet: the first waypoint is already picked during setup.
        Assert.Contains(walker.currDestination, walker.wayPoins);
        var from = walker.transform.position;
        var to = walker.currDestination;
        // Either waypoint is at least 6 units away, so a walk of 2 × 0.5 = 1 unit cannot reach it
        // and turn.
        arena.Host.Step(30);
        var at = walker.transform.position;
        // Half a second at walking speed, on the straight line towards the waypoint.
        Assert.Equal(1f, Vector3.Distance(from, at), 1);
        // The cross product of the unit direction with the displacement has the length of the
        // sideways offset, so zero means the walker stayed on the line.
        Assert.Equal(0f, Vector3.Cross(Vector3.Normalize(to - from), at - from).Length(), 3);

        // Without a group it says so and still picks random destinations.
        var lost = Object.Instantiate(new Prefab("Lost", () =>
        {
            var go = new GameObject("Lost");
            go.AddComponent<AIManager>().basicProps.movementType = MovementType.WayPoints;
            return go;
        }), new Vector3(-5f, 0f, -5f), Quaternion.Identity).GetComponent<AIManager>()!;
        Assert.Contains(arena.Host.Log.Entries, e => e.Message == "Waypoints are not assigned");
        // A destination other than its own position shows that a random one was picked despite the
        // missing group.
        Assert.NotEqual(new Vector3(-5f, 0f, -5f), lost.currDestination);
    }

    /// <summary>
    /// A small floor makes the flight end quickly: the agent starts at (2, 2) with the player at
    /// (-3, -3), so fleeing leads towards +X and +Z until no floor is left.
    /// </summary>
    [Fact]
    public void A_cornered_fleeing_agent_takes_a_wander_point_instead_of_standing_still()
    {
        using var arena = AgentArena.Open(size: 12f);
        var agent = arena.Agent(new Vector3(2f, 0f, 2f), ai =>
        {
            ai.basicProps.behaviourType = BehaviourType.Coward;
            ai.basicProps.runSpeed = 4f;
            // The floor's diagonal is about 17 units, so a range of 20 covers it from corner to
            // corner.
            ai.detectionProps.targetMaxDetectionRange = 20f; // the player never leaves the sphere
        });
        arena.Host.Step(2);
        arena.MovePlayer(new Vector3(-3f, 0f, -3f));
        Assert.True(arena.Host.RunUntil(() => agent.setFlee && agent.distanceAssigned, 1f));
        // Remembered so that the next wait can tell when the agent gives up on this point.
        var corner = agent.currDestination;
        Assert.True(corner.X > 5f && corner.Z > 5f); // straight away from the player, into the floor's corner

        // From the corner the way ahead leads back into it.
        Assert.True(arena.Host.RunUntil(() => agent.currDestination != corner, 6f));
        Assert.Equal(agent.currDestination, agent.prevDestination);
        Assert.True(agent.distanceAssigned);
        var cornered = agent.transform.position;
        arena.Host.RunFor(1.5f);
        // A new destination alone would not prove movement, so the distance covered is measured
        // too.
        Assert.True(Vector3.Distance(cornered, agent.transform.position) > 0.5f);
    }

    /// <summary>
    /// Only the row with neither flag set expects a new destination; staying or chasing each count
    /// as a reason to stand still.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_wandering_agent_that_has_not_moved_for_the_check_delay_is_sent_somewhere_new(bool staying, bool chasing, bool resent)
    {
        using var arena = AgentArena.Open();
        var agent = arena.Agent(Vector3.Zero);
        arena.Host.Step(2);
        // Stopping the navigation agent by hand imitates one that is stuck, and a later isStopped
        // of false shows that it was sent off again.
        agent.agent!.isStopped = true;
        var destination = agent.currDestination;

        arena.Host.RunFor(1f);
        agent.isStaying = staying;
        agent.isChasing = chasing;
        // Together with the second above, the agent stands still for longer than checkingDelay.
        arena.Host.RunFor(agent.checkingDelay);

        Assert.Equal(resent, !agent.agent.isStopped);
        Assert.Equal(resent, agent.currDestination != destination);
    }

    /// <summary>
    /// The point lies about 84° above the horizon (100 up, 10 ahead), so the final pitch comes from
    /// the limit and not from the target.
    /// </summary>
    [Fact]
    public void Turning_towards_a_point_far_above_tilts_by_at_most_the_yaw_angle()
    {
        using var arena = AgentArena.Open();
        var agent = arena.Agent(Vector3.Zero);
        arena.Host.Step(1);
        // With the agent and its navigation off, LookTowards alone turns the transform.
        agent.enabled = false;
        agent.agent!.enabled = false;

        // The turn is gradual, so it is repeated for two seconds to let it settle.
        for (int i = 0; i < 120; i++)
        {
            agent.LookTowards(new Vector3(0f, 100f, 10f), agent.transform);
            arena.Host.Step(1);
        }

        var forward = agent.transform.forward;
        // Forward has unit length, so the arcsine of its Y part is the pitch.
        float pitch = MathF.Asin(forward.Y) * Mathf.Rad2Deg;
        Assert.Equal(agent.basicProps.yawAngle, pitch, 1);
        Assert.Equal(0f, forward.X, 3);
    }

    /// <summary>
    /// Covers a companion with a leader 8 units away and one with none, which logs a message and
    /// idles.
    /// </summary>
    [Fact]
    public void A_companion_follows_its_target_and_stops_close_to_it_and_without_one_it_idles()
    {
        using var arena = AgentArena.Open();
        var leader = new GameObject("Leader");
        leader.transform.position = new Vector3(8f, 0f, 0f);
        var companion = arena.Agent(Vector3.Zero, ai =>
        {
            ai.basicProps.behaviourType = BehaviourType.Companion;
            ai.basicProps.conpanionTarget = leader;
            ai.basicProps.runSpeed = 4f;
        });
        // Already set after spawning, without a frame having run.
        Assert.True(companion.basicProps.isCompaion);
        Assert.True(arena.Host.RunUntil(() => companion.stopFollowing, 5f));
        Assert.Equal(States.Follow, companion.basicProps.currentState);
        // The leader stands still, so the gap left when following stops must lie within the stop
        // distance plus its tolerance.
        Assert.InRange(Vector3.Distance(companion.transform.position, leader.transform.position), 0f, companion.basicProps.stopDistance + companion.stoppingDelta);

        var alone = arena.Agent(new Vector3(-5f, 0f, 0f), ai => ai.basicProps.behaviourType = BehaviourType.Companion);
        arena.Host.Step(2);
        Assert.Contains(arena.Host.Log.Entries, e => e.Message == "Companion target reference not assigned");
        Assert.True(alone.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName(AIBehaviours.IdleState));
    }

    /// <summary>
    /// Every position is within the range of 10, so angle and sight alone decide. A 90° cone
    /// reaches 45° to each side of +Z, while (6, 0.5) lies about 85° off.
    /// </summary>
    [Theory]
    [InlineData(0f, 6f, false, true)]   // ahead, in clear sight
    [InlineData(0f, -6f, false, false)] // behind
    [InlineData(6f, 0.5f, false, false)] // beside, outside the 90° cone
    [InlineData(0f, 6f, true, false)]   // ahead, but behind a wall
    public void With_a_field_of_view_only_what_is_in_the_cone_and_in_sight_is_noticed(float x, float z, bool wall, bool noticed)
    {
        using var arena = AgentArena.Open();
        // The wall spans x from -2 to 2 and z from 2.75 to 3.25, across the line to a player at z
        // = 6.
        if (wall) AgentArena.Wall(new Vector3(0f, 2f, 3f), new Vector3(4f, 4f, 0.5f));
        // The player is later placed at height 1, so a centred capsule keeps its middle there and
        // matches the object's position.
        arena.Player.GetComponent<CapsuleCollider>()!.center = Vector3.Zero;
        var agent = arena.Agent(Vector3.Zero, ai =>
        {
            ai.detectionProps.isFOV = true;
            ai.detectionProps.fovAngle = 90f;
        });
        agent.agent!.enabled = false; // keep it facing +Z
        arena.Host.Step(2);

        arena.MovePlayer(new Vector3(x, 1f, z));
        arena.Host.Step(2);

        // The sight test is asked directly and then through its effect, so a mismatch between the
        // check and the detection shows up.
        Assert.Equal(noticed, agent.FieldOFView(arena.Player));
        Assert.Equal(noticed, agent.setChase);
    }
}
