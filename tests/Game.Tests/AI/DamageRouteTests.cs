/*
 * Checks the routes by which damage travels between the player and AI agents, in both directions.
 * One theory fires each named player attack at a recording Walker and demands exactly one blow of
 * the right size; a second test repeats the special attack on a real agent until it dies. The last
 * test turns round and sends an agent's blows into a story level's health bar. Attack builds its
 * weapon in the current world, so a host must be open and the walker placed before it is called.
 */
using RoboShift.Prefabs;
using RoboShift.AI;
using RoboShift.Art;
using RoboShift.Components;
using RoboShift.Story;
using static RoboShift.Game.Tests.Story.StoryLevel;

namespace RoboShift.Game.Tests.AI;

public sealed class DamageRouteTests
{
    /// <summary>
    /// A layer index. Attacks that filter by layer need it as a mask, hence the shifts 1 &lt;&lt;
    /// WalkerLayer.
    /// </summary>
    private const int WalkerLayer = 9;

    /// <summary>Stands in for a walking agent: it takes only the direct call, as the real one does.</summary>
    private sealed class Walker : Behaviour, IAgentDamage
    {
        /// <summary>
        /// Blows are listed, not summed, so that a double hit of 100 cannot pass for one and a
        /// failure shows each amount.
        /// </summary>
        public readonly List<int> Blows = new();
        public void GetDamage(int damage, Transform? source) => Blows.Add(damage);
    }

    /// <summary>
    /// The box is two units wide around (0, 1, 8), so its near face lies at z = 7, which is where
    /// the triggers in Attack are placed.
    /// </summary>
    private static Walker MakeWalker()
    {
        var go = new GameObject("Walker") { tag = "Enemy", layer = WalkerLayer };
        go.transform.position = new Vector3(0f, 1f, 8f);
        go.AddComponent<BoxCollider>().size = new Vector3(2f, 2f, 2f);
        return go.AddComponent<Walker>();
    }

    /// <summary>Each player attack that can reach a walker, aimed at one standing at (0, 1, 8).</summary>
    private static void Attack(string attack)
    {
        // There is no default case: a misspelt name attacks nothing, and the caller then fails on
        // an empty list of blows.
        switch (attack)
        {
            case "special attack":
                var sphere = new GameObject("Special attack");
                // The centre sits on the walker's near face, so the two overlap from the start and
                // no flight is needed. The kinematic body keeps gravity from pulling the trigger
                // away.
                sphere.transform.position = new Vector3(0f, 1f, 7f);
                sphere.AddComponent<SphereCollider>().isTrigger = true;
                sphere.AddComponent<Rigidbody>().isKinematic = true;
                sphere.AddComponent<SpecialAttack>();
                break;
            case "fireball off its layers":
            case "fireball on its layers":
                var ball = Object.Instantiate(RobotPrefabs.FireBallProjectile, new Vector3(0f, 1f, 0f), Quaternion.Identity).GetComponent<FireBall>()!;
                // Without this line the fireball keeps the mask of its prefab. Both variants have
                // to give one blow of 100, so a hit must be neither lost nor doubled when the mask
                // includes the walker.
                if (attack == "fireball on its layers") ball._Mask = 1 << WalkerLayer;
                break;
            case "aim-rig bullet":
                var shot = new GameObject("Bullet");
                shot.transform.position = new Vector3(0f, 1f, 7f);
                shot.AddComponent<SphereCollider>().isTrigger = true;
                shot.AddComponent<Rigidbody>().isKinematic = true;
                var bullet = shot.AddComponent<Bullet>();
                bullet.TargetLayer = 1 << WalkerLayer;
                bullet.DamageAmount = 25f;
                break;
            case "pooled bullet":
                var round = new GameObject("Round");
                // The front of the round starts at z = 4.2 and has 2.8 units to fly to the
                // walker's face. At 20 units a second that takes 0.14 s, well within the second
                // the test waits.
                round.transform.position = new Vector3(0f, 1f, 4f);
                round.AddComponent<SphereCollider>().radius = 0.2f;
                var body = round.AddComponent<Rigidbody>();
                body.useGravity = false;
                body.velocity = new Vector3(0f, 0f, 20f);
                var pooled = round.AddComponent<BulletAttribute>();
                pooled.targetLayerMask = 1 << WalkerLayer;
                pooled.DamageAmount = 25f;
                pooled.HitEffect = new Prefab("Spark", () => new GameObject("Spark"));
                break;
            case "robot's blast":
                var robot = new GameObject("Robot").AddComponent<Robot>();
                robot.layerMask = 1 << WalkerLayer;
                // Called directly, with the robot at the origin and the walker about 8 units off,
                // so the blast's own search has to find it by layer.
                robot.ExplosionEffectNearestObjects();
                break;
        }
    }

    [Theory]
    [InlineData("special attack", 100)]
    [InlineData("fireball off its layers", 100)]
    [InlineData("fireball on its layers", 100)]
    [InlineData("aim-rig bullet", 25)]
    [InlineData("pooled bullet", 25)]
    [InlineData("robot's blast", 100)]
    public void Every_player_attack_reaches_a_walker_once_through_its_direct_call(string attack, int blow)
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var walker = MakeWalker();
        host.Step();
        Attack(attack);
        // The result is ignored on purpose of the check below: a miss leaves the list empty and
        // fails there.
        host.RunUntil(() => walker.Blows.Count > 0, 1f);
        // Extra frames give a second, unwanted blow the time to show up.
        host.Step(5);
        Assert.Equal(new[] { blow }, walker.Blows);
    }

    [Fact]
    public void A_real_walker_dies_of_two_special_attacks()
    {
        using var arena = AgentArena.Open();
        var agent = arena.Agent(new Vector3(0f, 0f, 8f));
        agent.gameObject.layer = WalkerLayer;
        agent.basicProps.agentHealth = 150;
        arena.Host.Step();
        for (int i = 0; i < 2; i++)
        {
            var sphere = new GameObject("Special attack");
            // Read anew on each pass, because the agent may have walked on since the last sphere.
            sphere.transform.position = agent.transform.position + new Vector3(0f, 1f, 0f);
            sphere.AddComponent<SphereCollider>().isTrigger = true;
            sphere.AddComponent<Rigidbody>().isKinematic = true;
            sphere.AddComponent<SpecialAttack>();
            arena.Host.Step(3);
            Object.Destroy(sphere);
            // Destruction takes effect at the end of a frame, so the old sphere is gone before the
            // next one appears.
            arena.Host.Step();
        }
        // Two blows of 100 take 150 to 50 and then to -50: a killing blow is not cut off at zero.
        Assert.Equal(-50, agent.basicProps.agentHealth);
        Assert.False(agent.gameObject.activeSelf);
    }

    [Fact]
    public void In_a_story_level_an_agent_s_blows_come_off_the_health_bar_and_an_empty_bar_loses_the_level()
    {
        using var level = Start();
        var h = level.Handler;
        h.CurrentHealth = h.MaxHealth = 100f;
        var player = new GameObject("Robot") { tag = "Player" };
        var receiver = player.AddComponent<PlayerHealthManager>();
        // Each blow costs 10, so a count of 30 would run out on the third of the four blows below.
        // That makes the check that the robot is still active meaningful.
        receiver.playerHealth = 30;
        var agent = new GameObject("Brawler").AddComponent<AIManager>();
        // The target is set by hand, so ApplyDamage can be called without any chase or animation.
        agent.currentTarget = player;

        for (int i = 0; i < 4; i++) agent.ApplyDamage();
        Assert.Equal(60f, h.CurrentHealth);
        Assert.Equal(0.6f, h.healthBar!.fillAmount, 4);
        // The bar is the player's health here: no own count runs out and hides the robot in mid-level.
        Assert.True(player.activeSelf);
        Assert.Null(Run.GameStatus);

        // Six more blows make ten, which empties the bar of 100 exactly and loses the level.
        for (int i = 0; i < 6; i++) agent.ApplyDamage();
        Assert.True(Run.IsLost);
        Assert.True(player.activeSelf);
    }
}
