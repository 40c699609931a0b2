/*
 * Checks how an AI agent that can shoot fills its bullet pool and fires from it. Shooter
 * configures the agent's weapon while AgentArena builds it, Point makes a muzzle whose forward is
 * set by its yaw, and the tests call ApplyDamage directly instead of waiting for the agent to
 * attack.
 */
using RoboShift.Prefabs;
using RoboShift.AI;
using RoboShift.Art;
using RoboShift.Components;

namespace RoboShift.Game.Tests.AI;

public sealed class ShootingAgentTests
{
    private static AIManager Shooter(AgentArena arena, int bullets, params Transform?[] points) =>
        arena.Agent(new Vector3(0f, 0f, -5f), ai =>
        {
            ai.basicProps.canShoot = true;
            ai.basicProps.agentDamage = 7;
            var weapon = ai.basicProps.weaponProperties;
            weapon.myBullet = EnemyPrefabs.EnemyBullet;
            weapon.spawnBullets = bullets;
            weapon.bulletForce = 12f;
            weapon.bulletPoints = points;
        });

    private static Transform Point(string name, Vector3 at, float yaw)
    {
        var t = new GameObject(name).transform;
        t.SetPositionAndRotation(at, Rotation.Euler(0f, yaw, 0f));
        return t;
    }

    [Fact]
    public void A_shooter_s_pool_is_filled_under_the_shared_pooler_with_its_damage_and_a_pool_of_two_never_fires()
    {
        using var arena = AgentArena.Open();
        var small = Shooter(arena, 2, Point("Muzzle", Vector3.Zero, 0f));
        var pooler = GameObject.Find(AIManager.BulletPoolerName);
        Assert.NotNull(pooler);
        Assert.Equal(2, small.agentBullets.Count);
        Assert.All(small.agentBullets, b =>
        {
            Assert.False(b.activeSelf);
            Assert.Same(pooler!.transform, b.transform.parent);
            var manager = b.GetComponent<BulletManager>()!;
            Assert.Equal((7, small.transform), (manager.giveDamage, manager._Target));
        });

        // A muzzle and two idle bullets are at hand, yet the call must leave both inactive.
        small.ApplyDamage();
        Assert.All(small.agentBullets, b => Assert.False(b.activeSelf));

        var second = Shooter(arena, 3);
        Assert.Same(pooler, GameObject.Find(AIManager.BulletPoolerName)); // one pooler for every shooter
        // Two bullets from the first shooter and three from the second, which has no muzzle at
        // all: filling the pool does not depend on the points.
        Assert.Equal(5, pooler!.transform.childCount);
    }

    [Fact]
    public void A_volley_sends_one_bullet_from_each_point_along_its_forward_and_wraps_round_the_pool()
    {
        using var arena = AgentArena.Open();
        var left = Point("Left", new Vector3(-1f, 1.5f, 0f), -90f);
        var right = Point("Right", new Vector3(1f, 1.5f, 0f), 90f);
        // The null between the muzzles must be skipped without using up a bullet, so the volley
        // takes two.
        var shooter = Shooter(arena, 3, left, null, right);

        shooter.ApplyDamage();
        var (a, b) = (shooter.agentBullets[0], shooter.agentBullets[1]);
        Assert.True(a.activeSelf && b.activeSelf);
        Assert.False(shooter.agentBullets[2].activeSelf);
        Assert.Equal(left.position, a.transform.position);
        // A yaw of -90 turns forward from +Z to -X, so a force of 12 gives -12 on X.
        Assert.Equal(-12f, a.GetComponent<Rigidbody>()!.velocity.X, 3);
        Assert.Equal(12f, b.GetComponent<Rigidbody>()!.velocity.X, 3);
        Assert.Equal(2, shooter.bulletIndex);

        shooter.ApplyDamage();
        Assert.Equal(1, shooter.bulletIndex); // 2, then 0
        // Left takes bullet 2 and right takes bullet 0, so the bullet first fired from the left is
        // moved to the right muzzle while still active.
        Assert.Equal(right.position, a.transform.position);
        Assert.Equal(0, arena.PlayerHealth.playerHealth - 100); // bullets, not blows
    }
}
