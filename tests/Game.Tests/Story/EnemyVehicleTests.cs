/*
 * Covers how enemy vehicles die and how they move. The death tests run in a level whose handler is
 * given a known blast and pickup prefab, so the copies can be found by their "(Clone)" names,
 * counted and compared with the place of death. The movement tests pay nothing and therefore use
 * only a bare headless scene. Each test steps the host itself, since starting, physics and
 * destruction take effect as the host advances.
 */
using RoboShift.Prefabs;
using RoboShift.AI;
using RoboShift.Art;
using RoboShift.Core;
using RoboShift.Modes.Flying;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Story;

public sealed class EnemyVehicleTests
{
    /// <summary>
    /// The handler gets this very instance, which lets a test check with Assert.Same that a dying
    /// car took its explosion from the handler.
    /// </summary>
    private static readonly Prefab Blast = new("Test Blast", () => new GameObject("Test Blast"));
    private static readonly Prefab Coin = new("Test Coin", () => new GameObject("Test Coin") { tag = "Coin" });

    /// <summary>
    /// Builds a fresh level on each call; the caller must dispose of it with using. Spawning is
    /// off, so the enemies a test places are the ones it measures.
    /// </summary>
    private static StoryLevel Level(Mode mode = Mode.Levels) => StoryLevel.Start(s =>
    {
        s.Mode = mode;
        s.TargetInLevel = 100000f;
        s.Handler = h =>
        {
            h.RespawnE_Zero = true;
            h.Blast_Particle = new[] { Blast };
            h.PickableItem = new[] { Coin };
        };
    });

    /// <summary>
    /// Flies straight along +Z at 25 m/s, as gravity is off: a shot set 4 m away needs about 0.16 s
    /// to arrive, well inside the one second the car test allows.
    /// </summary>
    private static GameObject Bullet(Vector3 at)
    {
        var bullet = new GameObject("Shot") { tag = EnemyCar.BulletTag };
        bullet.transform.position = at;
        var body = bullet.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.velocity = new Vector3(0f, 0f, 25f);
        bullet.AddComponent<SphereCollider>().radius = 0.2f;
        return bullet;
    }

    /// <summary>
    /// Walks the transforms because every game object has exactly one, so no object is counted
    /// twice. The name must match in full, "(Clone)" included.
    /// </summary>
    private static int Count(string name)
    {
        int n = 0;
        foreach (var go in Object.FindObjectsOfType<Transform>())
            if (go.name == name) n++;
        return n;
    }

    [Fact]
    public void A_shot_enemy_car_dies_once_pays_once_drops_a_pickup_and_is_replaced_by_its_wreck()
    {
        using var level = Level();
        var car = Object.Instantiate(EnemyPrefabs.EnemyCar, new Vector3(0f, 0f, 0f), Quaternion.Identity);
        var body = car.GetComponentInChildren<EnemyCar>()!;
        var driver = car.GetComponent<EnemyCarDriver>()!;
        level.Host.Step(2);
        int score = level.Handler.score;

        Bullet(new Vector3(0f, 0.8f, -4f));
        // Starts 0.4 m further back, so it arrives about 0.016 s after the first and meets a car
        // that is already dying.
        Bullet(new Vector3(0.3f, 0.8f, -4.4f));
        Assert.True(level.Host.RunUntil(() => body.isDead, 1f));
        // Kept now because the car is destroyed soon after, while the coin, the blast and the
        // wreck are all measured from this point.
        var bodyAt = body.transform.position;

        Assert.Equal(score + Handler.KillScore, level.Handler.score);
        Assert.False(driver.enabled);
        Assert.False(body.GetComponent<BoxCollider>()!.enabled);
        Assert.Same(Blast, body.expliosionParticles);
        var coin = GameObject.Find("Test Coin(Clone)");
        Assert.Equal(bodyAt + new Vector3(0f, 3f, 0f), coin!.transform.position);
        Assert.Equal(bodyAt + new Vector3(0f, 3f, 0f), GameObject.Find("Test Blast(Clone)")!.transform.position);

        level.Host.RunFor(0.5f);
        // The car object is gone by now, but the C# reference still works, so this shows that a
        // late call neither throws nor pays.
        body.Dead();
        Assert.Equal(score + Handler.KillScore, level.Handler.score); // the second shot and a late call pay nothing
        Assert.False(Object.IsAlive(car));
        Assert.Equal(1, Count("Test Coin(Clone)"));
        Assert.Equal(bodyAt, GameObject.Find("Car Wreck(Clone)")!.transform.position);
    }

    [Theory]
    [InlineData(Mode.Flying, true)]
    [InlineData(Mode.Levels, false)]
    public void A_space_ship_hit_twice_for_60_dies_on_the_second_and_pays_once(Mode mode, bool countsAsTarget)
    {
        using var level = Level(mode);
        // A static flag outlives a test, so it is cleared here; otherwise an earlier kill could
        // pass for this one.
        TargetManager.Tagethit = false;
        var ship = Object.Instantiate(EnemyPrefabs.SpaceShip, new Vector3(0f, 30f, 0f), Quaternion.Identity);
        var health = ship.GetComponent<SpaceShipHeath>()!;
        // With 100 to start, the first 60 leaves 40 and the second takes it below zero.
        health.Currenthalth = 100f;
        int score = level.Handler.score;

        // SendMessage finds the method by its name as text, so this spelling must match the one on
        // the ship's component.
        ship.SendMessage("RecieveDamage", 60);
        Assert.Equal(40f, health.Currenthalth);
        Assert.False(TargetManager.Tagethit);
        Assert.Equal(score, level.Handler.score);

        ship.SendMessage("RecieveDamage", 60);
        ship.SendMessage("RecieveDamage", 60); // same frame: the ship is already going
        Assert.Equal(score + Handler.KillScore, level.Handler.score);
        Assert.Equal(countsAsTarget, TargetManager.Tagethit);
        var blast = GameObject.Find("Test Blast(Clone)");
        Assert.Equal(new Vector3(0f, 30f, 0f), blast!.transform.position);
        // Destruction is carried out as the host steps. One blast in the count below shows that
        // the third hit set off nothing more.
        level.Host.Step(1);
        Assert.False(Object.IsAlive(ship));
        Assert.Equal(1, Count("Test Blast(Clone)"));
    }

    [Fact]
    public void Whatever_touches_a_space_ship_it_cannot_push_it()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var ship = Object.Instantiate(EnemyPrefabs.SpaceShip, new Vector3(0f, 30f, 0f), Quaternion.Identity);
        // With its own steering off, only the rock is left to move the ship.
        ship.GetComponent<FlyingAIPathfinding>()!.enabled = false;
        var body = ship.GetComponent<Rigidbody>()!;
        Assert.False(body.isKinematic);
        var rock = new GameObject("Rock");
        rock.transform.position = new Vector3(0f, 30f, -6f);
        var rb = rock.AddComponent<Rigidbody>();
        rb.useGravity = false;
        // The rock is heavy and fast so that a ship left free would visibly move. It starts 6 m
        // away at 20 m/s and so touches within 0.3 s.
        rb.mass = 50f;
        rb.velocity = new Vector3(0f, 0f, 20f);
        rock.AddComponent<SphereCollider>().radius = 1f;

        // Pinned on the first contact: from then on the rock cannot move it.
        Assert.True(host.RunUntil(() => body.isKinematic, 1f));
        var pinned = ship.transform.position;
        host.RunFor(0.5f);
        Assert.Equal(pinned, ship.transform.position);
    }

    [Fact]
    public void An_enemy_car_drives_round_a_building_to_the_player_and_brakes_beside_it()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            new GameObject("Road").AddComponent<NavMeshSurface>().size = new Vector3(80f, 0f, 80f);
            var block = new GameObject("Block");
            block.transform.position = new Vector3(0f, 3f, 0f);
            // The block spans 8 m to each side of the straight line from the car at z -20 to the
            // player at z 20, so driving straight ahead cannot succeed.
            block.AddComponent<NavMeshObstacle>().size = new Vector3(16f, 6f, 6f);
        });
        var player = new GameObject("Hero") { tag = "Player" };
        player.transform.position = new Vector3(0f, 0f, 20f);
        var car = Object.Instantiate(EnemyPrefabs.EnemyCar, new Vector3(0f, 0f, -20f), Quaternion.Identity);
        var driver = car.GetComponent<EnemyCarDriver>()!;

        // Half a metre of slack is allowed on the stopping distance. The same half metre then
        // limits the drift over the next second, which a car that had not braked would exceed.
        Assert.True(host.RunUntil(() => Vector3.Distance(car.transform.position, player.transform.position) <= driver.stopDistance + 0.5f, 15f));
        var parked = car.transform.position;
        host.RunFor(1f);
        Assert.True(Vector3.Distance(parked, car.transform.position) < 0.5f);
    }
}
