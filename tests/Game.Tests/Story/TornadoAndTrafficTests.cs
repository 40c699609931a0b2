/*
 * Puts the tornado and the traffic cars into a running story level and checks how they move, when
 * they are taken away and what the handler pays. A test starts its own level, then spawns objects
 * from WorldPrefabs or the Thing helper, steps the host, and reads positions, flags and the score.
 * The level comes first, because the objects live in its scene, and it is disposed when the test
 * ends. Rewards are compared with a score read just before the event, so an earlier payment does
 * not disturb the result.
 */
using RoboShift.Kits.Routes;
using RoboShift.Prefabs;
using RoboShift.Story.World;

namespace RoboShift.Game.Tests.Story;

/// <summary>The tornado and the traffic, from their recipes, in a small story level with a handler to pay them.</summary>
public sealed class TornadoAndTrafficTests
{
    private const int EnemyLayer = 11, PropsLayer = 12, PlayerLayer = 9;

    /// <summary>
    /// The target of one million lies far above rewards of a few hundred, and ten minutes far
    /// beyond runs of a few seconds, so neither should cut a test short.
    /// </summary>
    private static StoryLevel Level() => StoryLevel.Start(s => { s.TargetInLevel = 1e6f; s.Seconds = 0; s.Minutes = 10; });

    private static Tornado Tornado(Vector3 at, float radius = 12f, float pull = 0.1f)
    {
        // The mask has bits 11 and 12 set (2048 + 4096 = 6144); the player's layer 9 and the
        // default layer 0 are left out, which the layer test relies on.
        var go = Object.Instantiate(WorldPrefabs.Tornado((1 << EnemyLayer) | (1 << PropsLayer)), at, Quaternion.Identity);
        // With the drift switched off the funnel stays at the given point, so distances can be
        // measured from a fixed centre.
        go.GetComponent<TornadoDrift>()!.enabled = false;
        var tornado = go.GetComponent<Tornado>()!;
        tornado.radius = radius;
        tornado.pullInSpeed = pull;
        return tornado;
    }

    private static GameObject Thing(string name, int layer, Vector3 at, float mass = 1f, bool flies = true)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        var body = go.AddComponent<Rigidbody>();
        // A kinematic body ignores gravity and forces, so a change of position comes from the code
        // that moves the object and not from the physics.
        body.isKinematic = true;
        body.mass = mass;
        var box = go.AddComponent<BoxCollider>();
        box.center = new Vector3(0f, 1f, 0f);
        if (flies) go.AddComponent<TornadoFlyActivator>();
        return go;
    }

    [Theory]
    [InlineData(EnemyLayer, true)]
    [InlineData(PropsLayer, true)]
    [InlineData(PlayerLayer, false)]
    [InlineData(0, false)]
    public void The_tornado_draws_in_only_the_layers_it_pulls(int layer, bool pulled)
    {
        using var level = Level();
        var tornado = Tornado(Vector3.Zero, pull: 2f);
        var thing = Thing("Thing", layer, new Vector3(8f, 0f, 0f));
        // At pull × mass = 2 × 1 units a second, the thing goes from 8 to about 6 in this second;
        // the limit of 7 below leaves room for the frame in which it is caught.
        level.Host.RunFor(1f);
        Assert.Equal(pulled, tornado.objectsToPullIn.Contains(thing));
        Assert.Equal(pulled, thing.transform.position.X < 7f);
        Assert.Equal(pulled, level.Handler.pullingObjects);
    }

    [Fact]
    public void An_object_of_mass_two_is_drawn_in_at_two_tenths_of_a_unit_a_second()
    {
        using var level = Level();
        Tornado(Vector3.Zero, radius: 20f, pull: 0.1f);
        var enemy = Thing("Enemy", EnemyLayer, new Vector3(10f, 0f, 0f), mass: 2f);
        // One frame goes by first, so that the tornado already holds the enemy when the measuring
        // starts. The 60 frames after it make one second, and 0.1 × 2 gives 0.2 units.
        level.Host.Step();
        float before = enemy.transform.position.X;
        level.Host.Step(60);
        Assert.Equal(0.2f, before - enemy.transform.position.X, 2);
    }

    [Fact]
    public void A_caught_object_still_about_two_seconds_after_the_touch_pays_the_enemy_reward_and_goes()
    {
        using var level = Level();
        var tornado = Tornado(Vector3.Zero, pull: 4f);
        // Without a TornadoFlyActivator the two objects are not whirled up, so they stay caught
        // until the timed removal.
        var stays = Thing("Stays", EnemyLayer, new Vector3(4.5f, 0f, 0f), flies: false);
        var pooled = Thing("Pooled", EnemyLayer, new Vector3(-4.5f, 0f, 0f), flies: false);
        // GetValueOrDefault gives false for an object not yet listed, so the wait can begin before
        // the tornado has noticed either of them.
        Assert.True(level.Host.RunUntil(() => tornado.objectsPulled.GetValueOrDefault(stays) && tornado.objectsPulled.GetValueOrDefault(pooled), 2f), "neither was caught");
        // Handed back to its pool before the removal comes: no pay for it.
        pooled.SetActive(false);
        int score = level.Handler.score;
        level.Host.RunFor(2f);
        // Just one reward of 200 arrives for two caught objects: the one switched off is dropped
        // from both collections below without pay.
        Assert.Equal(score + 200, level.Handler.score);
        Assert.True(stays.IsDestroyed);
        Assert.Empty(tornado.objectsToPullIn);
        Assert.Empty(tornado.objectsPulled);
    }

    [Fact]
    public void A_caught_traffic_car_spins_round_above_the_funnel_rises_and_leaves_at_height_fifty()
    {
        using var level = Level();
        var tornado = Tornado(Vector3.Zero);
        var car = Object.Instantiate(WorldPrefabs.TrafficCar(PropsLayer, 0), new Vector3(1f, 0f, 0f), Quaternion.Identity);
        // The tornado's class is written with its full namespace because the plain name means the
        // helper method here. The car takes the name before the first frame, so the tornado meets
        // it already named.
        car.name = RoboShift.Story.World.Tornado.TrafficCarName;
        var flying = car.GetComponent<TornadoFlyActivator>()!;
        Assert.True(level.Host.RunUntil(() => flying.rotating, 1f));
        Assert.True(car.GetComponent<TrafficCar>()!.crashed, "a car in the pull still drives");
        Assert.Equal(new Vector3(0f, 10f, 0f), flying.roteteAroundPoint);
        float y = car.transform.position.Y;
        level.Host.Step(30);
        // Mass 1.2: 12 units a second up.
        Assert.Equal(6f, car.transform.position.Y - y, 0);
        // The spin is 240° a second here (200 × mass 1.2): half a second is 120° round the vertical axis.
        flying.rotating = false;
        // The car is moved with its spin switched off. At 12 units a second a frame lifts it by
        // 0.2, so 49.9 becomes 50.1 and crosses the limit within the two steps.
        car.transform.position = new Vector3(0f, 49.9f, 5f);
        flying.rotating = true;
        level.Host.Step(2);
        Assert.False(car.activeSelf);
        Assert.DoesNotContain(car, tornado.objectsToPullIn);
    }

    [Fact]
    public void Traffic_drives_its_lane_loop_and_stops_when_hit()
    {
        using var level = Level();
        var car = Object.Instantiate(WorldPrefabs.TrafficCar(PropsLayer, 1), new Vector3(-20f, 0f, -2.5f), Quaternion.Identity);
        // The four corners form a loop of 40 by 5 units that ends at the car's starting point; the
        // first leg runs along +X.
        car.GetComponent<RouteTracker>()!.waypoints = new[] { new Vector3(20f, 0f, -2.5f), new Vector3(20f, 0f, 2.5f), new Vector3(-20f, 0f, 2.5f), new Vector3(-20f, 0f, -2.5f) };
        level.Host.RunFor(2f);
        Assert.True(car.transform.position.X > -10f, $"the car is at {car.transform.position}");
        car.SendMessage("RecieveDamage", 20f);
        // The position is read straight after the blow and compared exactly a second later, so
        // even a short roll to a halt would fail.
        var stopped = car.transform.position;
        level.Host.RunFor(1f);
        Assert.Equal(stopped, car.transform.position);
    }

    [Fact]
    public void A_destroyed_traffic_car_pays_the_traffic_reward_once()
    {
        using var level = Level();
        var car = Object.Instantiate(WorldPrefabs.TrafficCar(PropsLayer, 2), new Vector3(5f, 0f, 0f), Quaternion.Identity);
        var traffic = car.GetComponent<TrafficCar>()!;
        level.Host.Step();
        int score = level.Handler.score;
        // A blow of 40 leaves the car whole and unpaid; the next one, of 60, destroys it.
        car.SendMessage("RecieveDamage", 40f);
        Assert.False(traffic.destroyed);
        Assert.Equal(score, level.Handler.score);
        // The ram's blow destroys it; a blast breaking its body, and further blows, pay nothing more.
        car.SendMessage("RecieveDamage", 60f);
        car.SendMessage("DestroyMesh");
        car.SendMessage("RecieveDamage", 60f);
        level.Host.Step();
        Assert.True(traffic.destroyed);
        Assert.Equal(score + RoboShift.Story.Handler.TrafficScore, level.Handler.score);
        Assert.NotNull(GameObject.Find("Traffic Wreck(Clone)"));
        Assert.True(traffic.body!.isBroken);
    }

    [Fact]
    public void A_blast_that_breaks_the_body_destroys_the_car_and_pays()
    {
        using var level = Level();
        var car = Object.Instantiate(WorldPrefabs.TrafficCar(PropsLayer, 3), new Vector3(5f, 0f, 0f), Quaternion.Identity);
        level.Host.Step();
        int score = level.Handler.score;
        // No frame runs between the message and the checks, so the destruction and the pay must
        // happen within the call itself.
        car.SendMessage("DestroyMesh");
        Assert.True(car.GetComponent<TrafficCar>()!.destroyed);
        Assert.Equal(score + RoboShift.Story.Handler.TrafficScore, level.Handler.score);
    }
}
