/*
 * Checks how the flying enemy steers, holds its distance, fires and avoids obstacles. Flyer builds
 * one with a gun that only counts its shots, and each test places a target or a tagged player and
 * steps an otherwise empty scene. Spawned flyers are given their target, while hunting ones have
 * to find the player themselves, which depends on the current mode set in GameManager before the
 * flyer is built.
 */
using RoboShift.Core;
using RoboShift.Modes.Flying;

namespace RoboShift.Game.Tests.Modes;

public sealed class FlyingEnemyTests
{
    /// <summary>
    /// Takes the place of a real weapon behind IWeaponLauncher, so firing can be checked by number
    /// without any projectiles.
    /// </summary>
    private sealed class CountingGun : Behaviour, IWeaponLauncher
    {
        public int Shots;
        public void Fire() => Shots++;
    }

    /// <summary>
    /// The pose and the child gun are in place before the pilot component is added, and configure
    /// runs before the host takes its next step, so the first frame already sees the whole set-up.
    /// </summary>
    private static FlyingAIPathfinding Flyer(Vector3 at, float yaw, Action<FlyingAIPathfinding> configure)
    {
        var go = new GameObject("Flyer");
        go.transform.SetPositionAndRotation(at, Rotation.Euler(0f, yaw, 0f));
        var gun = new GameObject("Gun");
        gun.transform.SetParent(go.transform, false);
        gun.AddComponent<CountingGun>();
        var pilot = go.AddComponent<FlyingAIPathfinding>();
        configure(pilot);
        return pilot;
    }

    [Fact]
    public void A_spawned_flyer_turns_round_and_reaches_the_target_it_was_given()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var target = new GameObject("Target").transform;
        target.position = new Vector3(0f, 10f, 60f);
        // Starts facing away from the target.
        var flyer = Flyer(Vector3.Zero, 180f, p => { p.enemySpawner = true; p.target = target; p.rotationalDamp = 2f; });

        float closest = float.MaxValue;
        // The result is ignored on purpose: on a timeout the range check below fails and reports
        // the closest distance reached. The minimum is kept because a moving flyer may pass the
        // target and draw away again.
        host.RunUntil(() =>
        {
            closest = MathF.Min(closest, Vector3.Distance(flyer.transform.position, target.position));
            return closest < 2f;
        }, 20f);

        Assert.InRange(closest, 0f, 2f);
        Assert.Equal(0, flyer.GetComponentInChildren<CountingGun>()!.Shots); // spawned flyers only chase
    }

    [Fact]
    public void A_flyer_stops_moving_when_initialised()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var target = new GameObject("Target").transform;
        target.position = new Vector3(0f, 0f, 60f);
        // Same chase set-up as a spawned flyer, with a target straight ahead, so the flag is what
        // must keep it exactly at its starting point.
        var flyer = Flyer(Vector3.Zero, 0f, p => { p.enemySpawner = true; p.target = target; p.isEnemyIntilize = true; });
        host.RunFor(1f);
        Assert.Equal(Vector3.Zero, flyer.transform.position);
    }

    [Fact]
    public void A_hunting_flyer_closes_in_then_holds_facing_the_player_firing_and_matching_its_height()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        GameManager.Instance.CurrentMode = Mode.Levels;
        var player = new GameObject("Hero") { tag = "Player" };
        player.transform.position = new Vector3(0f, 2f, 0f);
        // Starts about 80.6 m from the player, well outside the 30 m at which it should hold, so
        // it has to close in first.
        var flyer = Flyer(new Vector3(0f, 12f, -80f), 0f, p => { p.fireDelay = 1f; p.distanceFromPlayer = 30f; });
        var gun = flyer.GetComponentInChildren<CountingGun>()!;

        Assert.True(host.RunUntil(() => flyer.isFiringStart, 10f));
        Assert.Same(player, flyer.player);
        float held = Vector3.Distance(flyer.transform.position, player.transform.position);
        // Holding begins at about 30 m; the half metre above allows for where a frame happens to
        // end.
        Assert.InRange(held, 25f, 30.5f);
        Assert.Equal(1, gun.Shots);

        host.RunFor(2.5f);
        // The first shot came as firing began, and 2.5 seconds at a delay of 1 add two more. The
        // spare half second keeps the check away from the moment of a shot.
        Assert.Equal(3, gun.Shots); // one every fireDelay
        // Height is dropped from the comparison, because the flyer sinks while it holds and that
        // must not count as coming closer.
        var flat = flyer.transform.position with { Y = 0f };
        Assert.InRange(Vector3.Distance(flat, player.transform.position with { Y = 0f }), held - 0.5f, held + 0.5f);
        Assert.True(flyer.transform.position.Y < 12f - 1f); // easing down towards the player's height

        // The player runs off: it chases again and stops firing.
        player.transform.position = new Vector3(0f, 2f, 100f);
        host.Step(2);
        Assert.False(flyer.isFiringStart);
        int shots = gun.Shots;
        host.RunFor(2f);
        Assert.Equal(shots, gun.Shots);
    }

    [Fact]
    public void A_hunter_the_player_comes_up_against_backs_away_instead_of_pressing_it_down()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        GameManager.Instance.CurrentMode = Mode.Levels;
        var player = new GameObject("Hero") { tag = "Player" };
        player.transform.position = new Vector3(0f, 20f, 0f);
        // Just above the player and holding (well inside its firing distance), as when the player flies into it.
        var flyer = Flyer(new Vector3(0.5f, 22f, 0f), 0f, p => p.distanceFromPlayer = 28f);

        float closest = float.MaxValue;
        for (int frame = 0; frame < 120; frame++)
        {
            host.Step();
            // Taken after every frame, so a brief dive at the player is caught even if the flyer
            // ends up far enough away.
            closest = MathF.Min(closest, Vector3.Distance(flyer.transform.position, player.transform.position));
        }
        Assert.True(closest > 1.5f, $"came within {closest:0.00} m of the player");
        Assert.True(Vector3.Distance(flyer.transform.position, player.transform.position) >= FlyingAIPathfinding.KeepClear - 0.5f);
        Assert.True(flyer.isFiringStart); // still in range, still firing
    }

    [Fact]
    public void In_the_flying_mode_the_flyer_hunts_the_player_position_marker()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        GameManager.Instance.CurrentMode = Mode.Flying;
        // This player object is present as a rival: the flyer must pass it over and pick the
        // marker.
        new GameObject("Hero") { tag = "Player" }.transform.position = new Vector3(0f, 0f, 50f);
        var marker = new GameObject("Marker") { tag = FlyingAIPathfinding.PlayerPositionTag };
        var flyer = Flyer(Vector3.Zero, 0f, _ => { });
        host.Step(3);
        Assert.Same(marker, flyer.player);
        Assert.Same(marker.transform, flyer.target);
    }

    [Fact]
    public void A_feeler_that_meets_a_wall_turns_the_flyer_instead_of_heading_on()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var target = new GameObject("Target").transform;
        target.position = new Vector3(0f, 0f, 100f);
        var wall = new GameObject("Wall");
        wall.transform.position = new Vector3(0f, 0f, 15f);
        // The wall is centred on the straight line to the target and reaches 20 m to each side,
        // above and below, so a feeler pointing ahead meets its face at 14.5 m.
        wall.AddComponent<BoxCollider>().size = new Vector3(40f, 40f, 1f);
        var flyer = Flyer(Vector3.Zero, 0f, p => { p.enemySpawner = true; p.target = target; });

        host.Step(10);

        // Without the wall it would still face the target dead ahead.
        Assert.True(Rotation.Angle(Quaternion.Identity, flyer.transform.rotation) > 1f);
    }
}
