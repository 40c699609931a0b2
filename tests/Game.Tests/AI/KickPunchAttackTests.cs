/*
 * Checks whom a kick or punch hit box strikes and with how much damage. HitBox returns the box
 * switched off; a test lets the targets settle for two steps, then switches it on to begin a
 * swing, and a hit switches it off again. Targets record their blows either through the
 * IAgentDamage call or through RecieveDamage, which shows the route the damage took.
 */
using RoboShift.AI;

namespace RoboShift.Game.Tests.AI;

public sealed class KickPunchAttackTests
{
    /// <summary>
    /// Used as a layer number on targets and as the mask 1 &lt;&lt; 8 on the hit box.
    /// </summary>
    private const int EnemyLayer = 8;

    private sealed class Agent : Behaviour, IAgentDamage
    {
        public readonly List<int> Hits = new();
        public void GetDamage(int damage, Transform? source) => Hits.Add(damage);
    }

    private sealed class Receiver : Behaviour
    {
        public readonly List<float> Hits = new();
        public void RecieveDamage(float damage) => Hits.Add(damage);
    }

    private static GameObject Target(string name, Vector3 at, int layer = EnemyLayer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = new Vector3(1f, 2f, 1f);
        return go;
    }

    private static KickPunchAttack HitBox(Vector3 at, int damage)
    {
        var go = new GameObject("Kick hit box");
        go.transform.position = at;
        go.AddComponent<SphereCollider>().isTrigger = true;
        // With the box at the origin, a radius of 1.5 reaches well past the near face, at z 0.5,
        // of a target standing at z 1.
        go.GetComponent<SphereCollider>()!.radius = 1.5f;
        go.AddComponent<Rigidbody>().isKinematic = true;
        var effect = new GameObject("Hit spark");
        var kick = go.AddComponent<KickPunchAttack>();
        kick._Mask = 1 << EnemyLayer;
        kick._DamageAmount = damage;
        kick.particleEffect = new[] { effect };
        go.SetActive(false);
        return kick;
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(true, 75)]
    [InlineData(false, 75)]
    public void A_kick_deals_ten_to_an_agent_whatever_its_damage_and_its_own_damage_to_anything_else(bool agent, int damage)
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var target = Target("Enemy", new Vector3(0f, 0f, 1f));
        var asAgent = agent ? target.AddComponent<Agent>() : null;
        // The receiver is added in both cases, so that for an agent its empty list proves the
        // direct call replaces the message instead of adding to it.
        var receiver = target.AddComponent<Receiver>();
        var kick = HitBox(Vector3.Zero, damage);
        host.Step(2);
        kick.gameObject.SetActive(true);
        host.Step(3);

        // For an agent, 20 and 75 both come out as 10; without one, the configured 75 arrives
        // unchanged.
        if (agent) Assert.Equal(new[] { 10 }, asAgent!.Hits);
        Assert.Equal(agent ? Array.Empty<float>() : new[] { (float)damage }, receiver.Hits);
        Assert.False(kick.gameObject.activeSelf);
        Assert.True(kick.particleEffect[0].activeSelf);
        Assert.Equal(Vector3.Zero, kick.particleEffect[0].transform.position);
    }

    [Fact]
    public void One_swing_hits_one_target_and_ignores_other_layers()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        // Both targets overlap the box at once. The sum below allows either to be struck, but not
        // both.
        var first = Target("Enemy A", new Vector3(0.5f, 0f, 0f)).AddComponent<Receiver>();
        var second = Target("Enemy B", new Vector3(-0.5f, 0f, 0f)).AddComponent<Receiver>();
        var kick = HitBox(Vector3.Zero, 20);
        host.Step(2);
        kick.gameObject.SetActive(true);
        host.Step(3);
        Assert.Equal(1, first.Hits.Count + second.Hits.Count);

        // Layer 0 is outside the mask, and the spot is 20 units away so that the first two targets
        // are out of reach.
        var friend = Target("Friend", new Vector3(20f, 0f, 0f), layer: 0).AddComponent<Receiver>();
        kick.transform.position = new Vector3(20f, 0f, 0f);
        kick.gameObject.SetActive(true);
        host.Step(3);
        Assert.Empty(friend.Hits);
        // Still active because nothing was hit; only a hit ends the swing in these tests.
        Assert.True(kick.gameObject.activeSelf);
    }
}
