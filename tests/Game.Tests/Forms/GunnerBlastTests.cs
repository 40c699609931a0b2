/*
 * Checks the gunner's area slam and its pooled orbs by counting the calls that reach plain test
 * objects. Struck and its two subclasses do the counting, and Thing places them around a GunnerRig
 * for the slam tests. The orb tests need no gunner: OrbScene sets up a pool of orbs with whatever
 * the test adds, and Launch takes one out and sends it off. Delays are tested from both sides,
 * just before and just after they run out.
 */
using RoboShift.AI;
using RoboShift.Components;
using RoboShift.Prefabs;
using RoboShift.Story;
using RoboShift.Story.World;

namespace RoboShift.Game.Tests.Forms;

/// <summary>The gunner's ground slam and its magic orbs against things that count what reaches them.</summary>
public sealed class GunnerBlastTests
{
    /// <summary>Counts the blows and the breaking messages that reach a plain object.</summary>
    private class Struck : Behaviour
    {
        /// <summary>
        /// Counts calls and ignores the amounts, so a value of 1 means one blow, however hard.
        /// </summary>
        public int Damage;
        public int Meshes;

        public void RecieveDamage(float amount) => Damage++;

        public void DestroyMesh() => Meshes++;
    }

    /// <summary>A walking agent: its blows come through <see cref="IAgentDamage"/> only.</summary>
    private sealed class Agent : Struck, IAgentDamage
    {
        /// <summary>
        /// Adds to the same counter as RecieveDamage, so an agent struck through both routes would
        /// read 2 and fail the test.
        /// </summary>
        public void GetDamage(int damage, Transform? source) => Damage++;
    }

    private sealed class Car : Struck, ICrashableCar
    {
        public int Crashes;

        public void MarkCrashed() => Crashes++;
    }

    /// <summary>An object with two colliders (so a blast that counted colliders would strike it twice).</summary>
    private static T Thing<T>(string kind, Vector3 at, string tag = "Untagged") where T : Struck, new()
    {
        var go = new GameObject(kind) { tag = tag };
        go.transform.position = at;
        go.AddComponent<BoxCollider>();
        var child = new GameObject("Part");
        // With false the child keeps its zero local offset and lands on its parent, so both
        // colliders lie within the same reach.
        child.transform.SetParent(go.transform, false);
        child.AddComponent<SphereCollider>();
        var body = go.AddComponent<Rigidbody>();
        // Only a prop starts kinematic, which lets the slam test see that the blast sets its body
        // free.
        body.isKinematic = kind == "Prop";
        return go.AddComponent<T>();
    }

    [Fact]
    public void The_slam_strikes_each_thing_in_reach_once_and_leaves_the_player_and_far_things_alone()
    {
        using var g = new GunnerRig();
        var at = g.Body.transform.position;
        var nova = g.Body.GetComponent<NovaEffect>()!;
        var agent = Thing<Agent>("Agent", at + new Vector3(2f, 0.5f, 0f));
        var car = Thing<Car>("Car", at + new Vector3(-2f, 0.5f, 1f));
        var prop = Thing<Struck>("Prop", at + new Vector3(0f, 0.5f, 3f), tag: "Props");
        var player = Thing<Struck>("Other Form", at + new Vector3(0f, 0.5f, -3f), tag: "Player");
        // The distance is taken from the effect's own radius, so the object stays out of reach if
        // the radius changes.
        var far = Thing<Struck>("Far", at + new Vector3(nova.radius + 4f, 0.5f, 0f));
        g.Host.Step();

        // The slam is called directly here; the next test goes through the key and the hop.
        nova.ExplosionEffectNearestObjects();
        g.Host.Step();
        var rows = new (Struck Thing, int Damage)[] { (agent, 1), (car, 1), (prop, 1), (player, 0), (far, 0) };
        foreach (var (thing, damage) in rows) Assert.True(thing.Damage == damage, $"{thing.name} struck {thing.Damage} times");
        Assert.Equal(1, car.Crashes);
        Assert.Equal(1, car.Meshes);
        Assert.False(prop.GetComponent<Rigidbody>()!.isKinematic);

        // The crashed car leaves the street 2.5 s later.
        g.Host.RunFor(NovaEffect.TrafficHideDelay - 0.2f);
        Assert.True(car.gameObject.activeSelf);
        // The two waits look 0.2 s before and about 0.2 s after the hide delay, so hiding too
        // early fails as well as hiding too late.
        g.Host.RunFor(0.4f);
        Assert.False(car.gameObject.activeSelf);
    }

    [Fact]
    public void The_super_punch_hops_and_slams_once_and_waits_its_lock_before_the_next()
    {
        using var g = new GunnerRig();
        var agent = Thing<Agent>("Agent", g.Body.transform.position + new Vector3(2f, 0.5f, 0f));
        g.Host.RunFor(0.5f);
        g.Host.Press(KeyCode.E);
        g.Host.RunFor(2f);
        Assert.Equal(1, agent.Damage);
        // This press comes about 2 s after the first and falls inside the lock, so the count has
        // to stay at 1.
        g.Host.Press(KeyCode.E);
        g.Host.RunFor(2f);
        Assert.Equal(1, agent.Damage);
        // About 4 s have passed since the first press, and 4 + ButtonLock - 3.5 puts the third
        // press half a second past the lock.
        g.Host.RunFor(NovaEffect.ButtonLock - 3.5f);
        g.Host.Press(KeyCode.E);
        g.Host.RunFor(2f);
        Assert.Equal(2, agent.Damage);
    }

    private static (HeadlessHost Host, PoolHandler Pools) OrbScene(Action build)
    {
        PoolHandler pools = null!;
        var host = HeadlessHost.WithScene(_ =>
        {
            pools = new GameObject("Pools").AddComponent<PoolHandler>();
            pools.pooler = new ObjectPooler
            {
                Pools = new[] { new PoolInfo { Name = ETFXProjectileScript.PoolName, Budget = 2, Item = GunnerPrefabs.MagicOrb(1 << GunnerRig.TargetLayer, Physics.DefaultRaycastLayers) } },
            };
            // The caller's objects are made during scene setup, so they are there from the first
            // frame, as the pools are.
            build();
        });
        return (host, pools);
    }

    private static ETFXProjectileScript Launch(PoolHandler pools, Vector3 from, Vector3 velocity)
    {
        var orb = pools.GetPoolItem(ETFXProjectileScript.PoolName)!;
        // The orb is placed before it is switched on, so whatever it does on being enabled happens
        // at the launch point and not where it last lay in the pool.
        orb.transform.position = from;
        orb.SetActive(true);
        orb.GetComponent<Rigidbody>()!.velocity = velocity;
        return orb.GetComponent<ETFXProjectileScript>()!;
    }

    /// <summary>
    /// Only the first row has both the mask layer and the Enemy tag; the other two lack one each.
    /// The orb must stop on the wall in all three, hurt or not.
    /// </summary>
    [Theory]
    [InlineData(GunnerRig.TargetLayer, "Enemy", 1)]
    [InlineData(GunnerRig.TargetLayer, "Untagged", 0)]
    [InlineData(0, "Enemy", 0)]
    public void A_fast_orb_stops_on_a_thin_wall_hurts_only_a_tagged_enemy_on_its_mask_and_goes_back_to_its_pool(int layer, string tag, int damage)
    {
        Struck wall = null!;
        var (host, pools) = OrbScene(() =>
        {
            var go = new GameObject("Wall") { layer = layer, tag = tag };
            go.transform.position = new Vector3(0f, 1f, 20f);
            go.AddComponent<BoxCollider>().size = new Vector3(4f, 4f, 0.2f);
            wall = go.AddComponent<Struck>();
        });
        using var _ = host;
        host.Step();
        // 200 units a second: 4 units a physics step, far more than the wall is thick.
        var orb = Launch(pools, new Vector3(0f, 1f, 0f), new Vector3(0f, 0f, 200f));
        // In 0.3 s an unstopped orb would cover 60 units, three times the way to the wall, so a
        // missed contact shows up as a depth well beyond 20.
        host.RunFor(0.3f);
        Assert.Same(wall.gameObject, orb.LastHit);
        Assert.True(orb.transform.position.Z < 20f);
        Assert.True(orb.impactParticle!.activeSelf);
        Assert.Equal(damage, wall.Damage);
        // The orb stays out of the pool while its impact effect plays, and only after that time
        // does it have to be inactive.
        host.RunFor(ETFXProjectileScript.ImpactSeconds);
        Assert.False(orb.gameObject.activeSelf);
    }

    [Fact]
    public void An_orb_that_meets_nothing_goes_back_to_its_pool_after_five_seconds()
    {
        var (host, pools) = OrbScene(() => { });
        using var _ = host;
        host.Step();
        // Nothing but the pools is in this scene, so only the lifetime can bring the orb back.
        var orb = Launch(pools, new Vector3(0f, 50f, 0f), new Vector3(0f, 0f, 10f));
        host.RunFor(ETFXProjectileScript.LifeSeconds - 0.2f);
        Assert.True(orb.gameObject.activeSelf);
        host.RunFor(0.4f);
        Assert.False(orb.gameObject.activeSelf);
        // Getting the very same object from the pool shows that it can be used again, not merely
        // that it is hidden.
        Assert.Same(orb.gameObject, pools.GetPoolItem(ETFXProjectileScript.PoolName));
    }
}
