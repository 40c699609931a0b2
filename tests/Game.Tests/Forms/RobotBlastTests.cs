/*
 * Checks the robot's area blast and its fireball by the messages that reach the things around
 * them. Box makes a target whose Target component writes down each message in order, and the tests
 * compare the whole list, so an extra, missing or reordered message fails. The blast is called
 * directly on the robot, while the fireball is left to fly by itself.
 */
using RoboShift.Prefabs;
using RoboShift.Art;
using RoboShift.Kits.Breakable;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Forms;

public sealed class RobotBlastTests
{
    /// <summary>Records the damage messages an object receives.</summary>
    private sealed class Target : Behaviour
    {
        public readonly List<string> Heard = new();
        public void RecieveDamage(int amount) => Heard.Add("RecieveDamage " + amount);
        public void Dead() => Heard.Add("Dead");
        public void DestroyMesh() => Heard.Add("DestroyMesh");
    }

    private static GameObject Box(string name, string tag, Vector3 at, bool body = false)
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.position = at;
        go.AddComponent<BoxCollider>();
        // The body starts kinematic, so any later movement means that something released it.
        if (body) go.AddComponent<Rigidbody>().isKinematic = true;
        go.AddComponent<Target>();
        return go;
    }

    [Fact]
    public void The_area_blast_kills_enemies_wrecks_props_and_spares_the_player_and_what_is_out_of_reach()
    {
        Robot? robot = null;
        GameObject enemy = null!, props = null!, player = null!, far = null!, crate = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            robot = Object.Instantiate(RobotPrefabs.Robot, new Vector3(0f, 30f, 0f), Quaternion.Identity).GetComponent<Robot>();
            // Without gravity the robot hangs still at height 30, and any speed it has afterwards
            // must come from its own blast.
            robot!.GetComponent<Rigidbody>()!.useGravity = false;
            // All bits are set, so the layer cannot be what spares the player; its tag has to.
            robot.layerMask = ~0;
            enemy = Box("Enemy", "Enemy", new Vector3(5f, 30f, 0f));
            props = Box("Bin", "Props", new Vector3(-5f, 30f, 0f), body: true);
            props.GetComponent<Rigidbody>()!.useGravity = false;
            player = Box("Ally", "Player", new Vector3(0f, 30f, 5f));
            far = Box("Far", "Enemy", new Vector3(0f, 30f, 25f));
            crate = Box("Crate", "Untagged", new Vector3(0f, 30f, -5f));
            // The crate has no tag the blast looks for, but it does carry a BreakableMesh, so it
            // must break and take damage without hearing DestroyMesh.
            crate.AddComponent<MeshRenderer>().mesh = Mesh.Cube;
            crate.AddComponent<BreakableMesh>();
        });
        host.Step();
        var robotBody = robot!.GetComponent<Rigidbody>()!;

        robot.ExplosionEffectNearestObjects();
        host.Step(3);

        Assert.Equal(new[] { "Dead", "DestroyMesh", "RecieveDamage 100" }, enemy.GetComponent<Target>()!.Heard);
        // Props hear the same as an enemy except for Dead.
        Assert.Equal(new[] { "DestroyMesh", "RecieveDamage 100" }, props.GetComponent<Target>()!.Heard);
        var bin = props.GetComponent<Rigidbody>()!;
        Assert.False(bin.isKinematic);
        // The bin stands at x = -5 with the robot at x = 0, so away from the robot means a
        // negative x speed.
        Assert.True(bin.velocity.X < -0.1f, "the blast throws props away from the robot");
        Assert.Empty(player.GetComponent<Target>()!.Heard);
        Assert.Empty(far.GetComponent<Target>()!.Heard);
        Assert.True(crate.GetComponent<BreakableMesh>()!.isBroken);
        Assert.Equal(new[] { "RecieveDamage 100" }, crate.GetComponent<Target>()!.Heard);
        Assert.InRange(robotBody.velocity.Length(), 0f, 0.01f);
    }

    [Fact]
    public void A_fireball_flies_ahead_and_hits_an_enemy_once_while_a_flame_stays_put()
    {
        GameObject enemy = null!;
        FireBall? ball = null, flame = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            enemy = Box("Enemy", "Enemy", new Vector3(0f, 1f, 10f), body: true);
            ball = Object.Instantiate(RobotPrefabs.FireBallProjectile, new Vector3(0f, 1f, 0f), Quaternion.Identity).GetComponent<FireBall>();
            flame = Object.Instantiate(RobotPrefabs.FireBallProjectile, new Vector3(20f, 1f, 0f), Quaternion.Identity).GetComponent<FireBall>();
            // The attack name is the one difference between the two projectiles, and it is set
            // before the first frame.
            flame!.AttackName = FireBall.FlameName;
        });
        Assert.True(host.RunUntil(() => !Object.IsAlive(ball), 2f));
        // The ball is gone by now, and a single entry shows that it hit only once.
        Assert.Equal(new[] { "RecieveDamage 100" }, enemy.GetComponent<Target>()!.Heard);
        // The comparison is exact: the flame may not have moved at all while the ball flew.
        Assert.Equal(new Vector3(20f, 1f, 0f), flame!.transform.position);
    }
}
