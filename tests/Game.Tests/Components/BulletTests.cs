/*
 * Fires bullets at colliders in small headless scenes and checks who takes damage and when the
 * bullet goes away. Three bullet components are covered: BulletAttribute from a PoolHandler pool,
 * BulletManager on a plain object, and Bullet from a SpawnPool. A test builds its scene, gives the
 * bullet a velocity, then steps the host until the bullet is inactive or a time has passed.
 * DamageReceiver sits on the targets and records what reaches them. Timeouts are checked from both
 * sides, shortly before and shortly after the expected moment.
 */
using RoboShift.Components;
using RoboShift.Kits.Pooling;

namespace RoboShift.Game.Tests.Components;

public class BulletTests
{
    /// <summary>
    /// A layer number, not a mask. Bullets take the mask 1 &lt;&lt; 8, which is 256.
    /// </summary>
    private const int TargetLayer = 8;

    /// <summary>
    /// Stands in for whatever can be hurt. Hits is kept beside Total because a call with amount 0
    /// would leave Total unchanged.
    /// </summary>
    private sealed class DamageReceiver : Behaviour
    {
        public float Total;
        public int Hits;

        /// <summary>
        /// This class is private and implements no interface, so bullets cannot call the method
        /// through a type. The spelling of the name must stay as it is for them to find it.
        /// </summary>
        public void RecieveDamage(float amount)
        {
            Total += amount;
            Hits++;
        }
    }

    private static readonly Prefab Spark = new("Spark", () => new GameObject("Spark"));

    /// <summary>
    /// The box is 0.5 deep, so a target at z = 0 has its front face at z = -0.25.
    /// </summary>
    private static GameObject Target(Vector3 at, int layer, string tag = "Untagged", string name = "Target")
    {
        var go = new GameObject(name) { layer = layer, tag = tag };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = new Vector3(2, 2, 0.5f);
        go.AddComponent<DamageReceiver>();
        return go;
    }

    /// <summary>
    /// Gravity is off so the shot flies level and its path depends on the velocity alone. The
    /// trigger flag chooses between solid contact and trigger contact.
    /// </summary>
    private static GameObject Shot(string name, bool trigger = false)
    {
        var go = new GameObject(name);
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = 0.2f;
        sphere.isTrigger = trigger;
        go.AddComponent<Rigidbody>().useGravity = false;
        return go;
    }

    /// <summary>
    /// The bullet is moved while still inactive, so it does not become active at its old place.
    /// Velocity comes last, so nothing that runs on activation can overwrite it.
    /// </summary>
    private static void Fire(GameObject bullet, Vector3 from, Vector3 velocity)
    {
        bullet.transform.position = from;
        bullet.SetActive(true);
        bullet.GetComponent<Rigidbody>()!.velocity = velocity;
    }

    private static HeadlessHost PooledBulletScene(bool withHitEffect, out DamageReceiver target)
    {
        // A lambda cannot capture an out parameter, so the receiver passes through a local. This
        // relies on WithScene running the callback before it returns.
        DamageReceiver? receiver = null;
        var host = HeadlessHost.WithScene(_ =>
        {
            var handler = new GameObject("PoolHandler").AddComponent<PoolHandler>();
            var bullet = new Prefab("Bullet", () =>
            {
                var go = Shot("Bullet");
                var attribute = go.AddComponent<BulletAttribute>();
                attribute.targetLayerMask = 1 << TargetLayer;
                attribute.DamageAmount = 7f;
                // The one difference between the two theory cases: without an effect the bullet
                // still returns, but deals no damage.
                attribute.HitEffect = withHitEffect ? Spark : null;
                return go;
            });
            handler.pooler = new ObjectPooler { Pools = new[] { new PoolInfo { Name = "Bullet", Budget = 2, Item = bullet } } };
            receiver = Target(new Vector3(0, 1, 0), TargetLayer).GetComponent<DamageReceiver>();
        });
        target = receiver!;
        return host;
    }

    [Theory]
    [InlineData(true, 7f)]
    [InlineData(false, 0f)]
    public void A_pooled_bullet_that_hits_its_target_layer_returns_at_once_and_deals_damage_only_with_a_hit_effect(bool hitEffect, float damage)
    {
        using var host = PooledBulletScene(hitEffect, out var target);
        var bullet = PoolHandler.Instance!.GetPoolItem("Bullet")!;
        Fire(bullet, new Vector3(0, 1, -3), new Vector3(0, 0, 20));
        Assert.True(host.RunUntil(() => !bullet.activeSelf, 1f), "the bullet went back to its pool on contact");
        // The flight from z = -3 to contact near z = -0.45 takes about 0.13 s at speed 20. Staying
        // under 0.5 s shows that the contact, not the two-second timeout, sent the bullet back.
        Assert.True(Time.time < 0.5f);
        Assert.Equal(damage, target.Total);
        // Getting the same object again proves that the pool counts it as free, not merely hidden.
        Assert.Same(bullet, PoolHandler.Instance.GetPoolItem("Bullet"));
    }

    [Fact]
    public void A_pooled_bullet_that_hits_another_layer_returns_without_damage()
    {
        using var host = PooledBulletScene(true, out var target);
        // The collider stays in the path, so contact still happens, but layer 0 has no bit in the
        // bullet's mask of 256.
        target.gameObject.layer = 0;
        var bullet = PoolHandler.Instance!.GetPoolItem("Bullet")!;
        Fire(bullet, new Vector3(0, 1, -3), new Vector3(0, 0, 20));
        Assert.True(host.RunUntil(() => !bullet.activeSelf, 1f));
        Assert.Equal(0, target.Hits);
    }

    [Fact]
    public void A_pooled_bullet_that_hits_nothing_returns_two_seconds_of_game_time_after_it_was_enabled()
    {
        using var host = PooledBulletScene(true, out _);
        var bullet = PoolHandler.Instance!.GetPoolItem("Bullet")!;
        // Waiting before the bullet is enabled shows that its lifetime does not count from
        // creation.
        host.RunFor(0.5f);
        Fire(bullet, new Vector3(0, 1, -3), new Vector3(0, 0, -5));
        // At time scale 0 the three seconds add no game time. The later 1.95 s and 0.1 s then
        // close in on the two-second limit from both sides.
        Time.timeScale = 0f;
        host.RunFor(3f);
        Assert.True(bullet.activeSelf, "a paused game holds the bullet");
        Time.timeScale = 1f;
        host.RunFor(1.95f);
        Assert.True(bullet.activeSelf);
        host.RunFor(0.1f);
        Assert.False(bullet.activeSelf);
    }

    [Fact]
    public void An_agent_bullet_damages_only_what_is_tagged_player_and_its_parents()
    {
        GameObject? player = null, crate = null, shot = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var rig = new GameObject("PlayerRig");
            // The rig has a receiver of its own but is given no player tag, so damage recorded
            // there must have come up from the tagged child.
            rig.AddComponent<DamageReceiver>();
            player = Target(new Vector3(0, 1, 0), 0, "Player", "Player");
            player.transform.SetParent(rig.transform, true);
            crate = Target(new Vector3(10, 1, 0), 0, name: "Crate");
            shot = Shot("EnemyBullet");
            shot.AddComponent<BulletManager>().impackParticles = Spark;
            shot.SetActive(false);
        });
        var manager = shot!.GetComponent<BulletManager>()!;
        // The crate is passed as the target although the player is shot first: the tag of what is
        // struck decides the damage, not this argument.
        manager.GetValues(crate!.transform, 12);
        Fire(shot, new Vector3(0, 1, -3), new Vector3(0, 0, 20));
        Assert.True(host.RunUntil(() => !shot.activeSelf, 1f));
        Assert.Equal(12f, player!.GetComponent<DamageReceiver>()!.Total);
        Assert.Equal(12f, player.transform.parent!.GetComponent<DamageReceiver>()!.Total);
        // The velocity is cleared on the way out, so the bullet does not carry old motion into its
        // next use.
        Assert.Equal(Vector3.Zero, shot.GetComponent<Rigidbody>()!.velocity);
        Assert.NotNull(manager._Impact);
        Assert.False(manager._Impact!.activeSelf);

        // The same bullet is fired again without new values, now at the crate. It still ends on
        // contact, but the crate has no player tag and takes nothing.
        Fire(shot, new Vector3(10, 1, -3), new Vector3(0, 0, 20));
        Assert.True(host.RunUntil(() => !shot.activeSelf, 1f));
        Assert.Equal(0, crate.GetComponent<DamageReceiver>()!.Hits);
    }

    [Fact]
    public void An_agent_bullet_that_hits_nothing_is_deactivated_after_four_seconds()
    {
        GameObject? shot = null;
        // The shot is active from the start of the scene, so its four seconds begin there. The
        // checks fall at 3.9 s and 4.1 s.
        using var host = HeadlessHost.WithScene(_ => (shot = Shot("EnemyBullet")).AddComponent<BulletManager>());
        host.RunFor(3.9f);
        Assert.True(shot!.activeSelf);
        host.RunFor(0.2f);
        Assert.False(shot.activeSelf);
    }

    [Fact]
    public void An_aim_rig_bullet_spawns_its_impact_from_the_pool_deals_damage_and_goes_back()
    {
        var impact = new Prefab("Impact", () =>
        {
            var go = new GameObject("Impact");
            // The impact outlives the bullet by 0.3 s, which lets the test see it alone in the
            // pool before it returns.
            go.AddComponent<Despawn>().Time = 0.3f;
            return go;
        });
        var bullet = new Prefab("AimBullet", () =>
        {
            var go = Shot("AimBullet", trigger: true);
            var b = go.AddComponent<Bullet>();
            (b.ImpactEffect, b.TargetLayer, b.DamageAmount, b.DestroyTime) = (impact, 1 << TargetLayer, 5f, 3f);
            return go;
        });
        DamageReceiver? target = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            // The pool must exist under Bullet.PoolName before the lookup below, since the test
            // spawns through it.
            new GameObject("VBullet").AddComponent<SpawnPool>().poolName = Bullet.PoolName;
            target = Target(new Vector3(0, 1, 0), TargetLayer).GetComponent<DamageReceiver>();
        });
        var pool = PoolManager.Get(Bullet.PoolName)!;
        var shot = pool.Spawn(bullet, new Vector3(0, 1, -3), Quaternion.Identity);
        shot.GetComponent<Rigidbody>()!.velocity = new Vector3(0, 0, 20);
        Assert.True(host.RunUntil(() => !shot.activeSelf, 1f));
        Assert.Equal(5f, target!.Total);
        Assert.Equal(Vector3.Zero, shot.GetComponent<Rigidbody>()!.velocity);
        Assert.Equal(1, pool.SpawnedCount); // the impact, which returns by itself
        host.RunFor(0.35f);
        Assert.Equal(0, pool.SpawnedCount);

        // Fired away from the target, so only the 3 s DestroyTime can end it. The checks fall at
        // 2.9 s and 3.1 s.
        var miss = pool.Spawn(bullet, new Vector3(0, 1, -3), Quaternion.Identity);
        miss.GetComponent<Rigidbody>()!.velocity = new Vector3(0, 0, -20);
        host.RunFor(2.9f);
        Assert.True(miss.activeSelf);
        host.RunFor(0.2f);
        Assert.False(miss.activeSelf, "a bullet that hits nothing returns after its DestroyTime");
    }
}
