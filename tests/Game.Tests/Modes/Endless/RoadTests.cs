/*
 * Tests the endless road in its real scene: patches moving ahead, traffic, pickups, lanes, hits
 * and shots. Many tests build a situation by hand, putting the player, a pickup or a pooled car at
 * a known place, and then step the host until the effect shows. Z runs along the road and X across
 * it, with lanes numbered from 0 at the left to 4 at the right. KeepAlive stops the clock or hits
 * from ending a run, but it also sets allowedHits to 1000, so a test that counts hits must set its
 * own number afterwards.
 */
using RoboShift.Modes.Endless;
using RoboShift.Scenes;
using RoboShift.Scenes.Endless;

namespace RoboShift.Game.Tests.Modes.Endless;

/// <summary>The road around the run: patches moved ahead, traffic put down ahead, the magnet's reach, the lanes.</summary>
public class RoadTests
{
    [Fact]
    public void A_patch_moves_ahead_exactly_as_the_player_leaves_a_patch_end_and_far_beyond_the_fog()
    {
        using var w = EndlessWorld.Start();
        w.KeepAlive();
        var road = w.Road;
        var rear = road.patches[0];
        Assert.Equal(-EndlessRoad.PatchLength, rear.transform.position.Z);
        // Twelve short of the patch end, so that the crossing comes within the 120 frames, or two
        // seconds, of the loop.
        w.PlaceCar(EndlessRoad.PatchLength - 12f);
        int moves = 0;
        float playerAtMove = 0f;
        for (int i = 0; i < 120 && moves == 0; i++)
        {
            w.KeepAlive();
            w.Host.Step();
            moves = road.Regenerations;
            // Checked in each frame before the move, so a move that comes too late fails at the
            // spot where it was missed.
            if (moves == 0) Assert.True(w.Player.transform.position.Z < EndlessRoad.PatchLength + 3f, "passed the end without a move");
            else playerAtMove = w.Player.transform.position.Z;
        }
        Assert.Equal(1, moves);
        // The player's box has just left the end trigger (half a car plus half the gate past it).
        Assert.InRange(playerAtMove, EndlessRoad.PatchLength + 2f, EndlessRoad.PatchLength + 5f);
        // The rear patch goes from -1 to 4 patch lengths, a jump of five.
        Assert.Equal(4f * EndlessRoad.PatchLength, rear.transform.position.Z);
        var camera = Camera.main!.transform.position.Z;
        // A patch reaches forward from its own Z, so this measures its near edge, the part that
        // would come into view first.
        Assert.True(rear.transform.position.Z - camera > EndlessModeScene.FogEnd, "the moved patch lands inside the view");
        // What it left was wholly behind the camera.
        Assert.True(0f < camera);
    }

    [Theory]
    // map (1 downtown by day, 2 desert by night), level, the kind of road under the start
    [InlineData(1, 1, EnvPatchType.City)]
    [InlineData(1, 3, EnvPatchType.Desert)]
    [InlineData(2, 1, EnvPatchType.Desert)]
    [InlineData(2, 2, EnvPatchType.Snow)]
    public void Each_level_starts_on_its_own_kind_of_road_and_the_desert_map_in_the_desert(int map, int level, EnvPatchType kind)
    {
        using var w = EndlessWorld.Start(level, endlessLevel: level, environment: map);
        float z = w.Player.transform.position.Z;
        // The range includes a patch's start but not its end, so a player exactly on a seam
        // belongs to the patch that begins there.
        var under = Array.Find(w.Road.patches, p => p.transform.position.Z <= z && z < p.transform.position.Z + EndlessRoad.PatchLength)!;
        Assert.Equal("Patch " + kind, under.name);
    }

    [Fact]
    public void Traffic_is_put_down_far_ahead_and_never_on_the_player()
    {
        using var w = EndlessWorld.Start(level: 5);
        // Holds the last Z seen for each car. Inactive cars are skipped and keep their old entry,
        // so one that returns far ahead shows up as a jump.
        var last = new Dictionary<HR_TrafficCar, float>();
        int placed = 0;
        for (int frame = 0; frame < 60 * 40; frame++)
        {
            w.KeepAlive();
            w.Host.Step();
            float player = w.Player.transform.position.Z;
            foreach (var car in w.Traffic._trafficCars)
            {
                if (!car.gameObject.activeSelf) continue;
                float z = car.transform.position.Z;
                // A car counts as put down when it is seen for the first time or has jumped more
                // than 50 ahead since its last entry, far more than driving covers in one frame of
                // a 60th of a second.
                if (!last.TryGetValue(car, out float before) || z - before > 50f)
                {
                    placed++;
                    Assert.True(z - player > 120f, $"a car was put down {z - player:0.0} m from the player");
                    Assert.Equal(0f, car.transform.rotation.Y, 3);
                }
                last[car] = z;
            }
        }
        // More placements than cars means that at least one car was used twice.
        Assert.True(placed > w.Traffic._trafficCars.Count, $"traffic was not recycled: {placed} placements of {w.Traffic._trafficCars.Count} cars");
        Assert.True(w.Run.totalDistanceCovered > 800f, $"only {w.Run.totalDistanceCovered} m driven");
    }

    [Fact]
    public void The_magnet_pulls_only_coins_within_its_reach()
    {
        using var w = EndlessWorld.Start();
        w.KeepAlive();
        w.Host.Step();
        var parent = w.Road.patches[1].transform;
        // The prefabs take positions relative to the patch, so the player's Z is converted first.
        var z = w.Player.transform.position.Z - parent.position.Z;
        var near = RoboShift.Prefabs.EndlessPrefabs.Coin(parent, new Vector3(4f, 0f, z), respawn: false, 0f);
        var far = RoboShift.Prefabs.EndlessPrefabs.Coin(parent, new Vector3(-6f, 0f, z + 1f), respawn: false, 0f);
        // Lies as far from the patch's middle as the near coin, so its staying put shows that the
        // magnet goes by kind and not just by distance.
        var bolt = RoboShift.Prefabs.EndlessPrefabs.Bolt(parent, new Vector3(-4f, 0f, z), 5f, respawn: false, 0f);
        w.Host.Step();
        w.Run.AddMagnetLifeTime(5f);
        int coins = w.Run.coin;
        w.Host.Step(2);
        Assert.True(near.isMoving);
        Assert.False(far.isMoving);
        Assert.False(bolt.isMoving);
        // The pulled coin catches the car at full speed and counts.
        Assert.True(w.Host.RunUntil(() => near.consumed, 1f));
        Assert.Equal(coins + 1, w.Run.coin);
        Assert.False(far.consumed);
    }

    [Fact]
    public void Lane_changes_stay_within_the_lanes_and_holding_repeats_every_tenth_of_a_second()
    {
        using var w = EndlessWorld.Start();
        w.KeepAlive();
        Assert.Equal(2, w.Lanes.CurrentLaneIndex);
        // Held down, not pressed: the first step changes lane at once and the next change comes
        // 0.1 s later. The further half second would allow more changes, but the index has to stay
        // at 4.
        w.Host.KeyDown(KeyCode.RightArrow);
        w.Host.Step();
        Assert.Equal(3, w.Lanes.CurrentLaneIndex);
        w.Host.RunFor(0.1f);
        Assert.Equal(4, w.Lanes.CurrentLaneIndex);
        w.Host.RunFor(0.5f);
        Assert.Equal(4, w.Lanes.CurrentLaneIndex);
        w.Host.KeyUp(KeyCode.RightArrow);
        w.Host.RunFor(1f);
        Assert.Equal(EndlessRoad.LaneX(4), w.Player.transform.position.X, 0.5f);

        // Four changes lead from lane 4 to lane 0; the spare presses must not take the index below
        // 0.
        for (int i = 0; i < 6; i++)
        {
            w.Host.Press(KeyCode.A);
            w.Host.Step(3);
        }
        w.Host.RunFor(2.5f);
        Assert.Equal(0, w.Lanes.CurrentLaneIndex);
        Assert.Equal(EndlessRoad.LaneX(0), w.Player.transform.position.X, 0.5f);
        // Left in the leftmost lane: no skid, no change.
        int sounds = w.Car.sfxPlayer!.OneShotsPlaying;
        w.Host.Press(KeyCode.LeftArrow);
        w.Host.Step(2);
        Assert.Equal(0, w.Lanes.CurrentLaneIndex);
        Assert.Equal(sounds, w.Car.sfxPlayer.OneShotsPlaying);
        Assert.InRange(w.Player.transform.position.X, EndlessRoad.LaneX(0) - 0.6f, EndlessRoad.LaneX(4) + 0.6f);
    }

    [Fact]
    public void Three_bolts_charge_the_booster_and_the_fourth_starts_a_new_count()
    {
        using var w = EndlessWorld.Start();
        w.KeepAlive();
        var parent = w.Road.patches[1].transform;
        float z = w.Player.transform.position.Z - parent.position.Z;
        // Puts bolts 12, 22, 32 and 42 ahead in the car's path. The third starts the booster and
        // sets the count back to 0, so the fourth is counted as 1.
        for (int i = 0; i < 4; i++)
            RoboShift.Prefabs.EndlessPrefabs.Bolt(parent, new Vector3(0f, 0f, z + 12f + i * 10f), 5f, respawn: false, 0f);
        Assert.True(w.Host.RunUntil(() => w.Run.IsBoosterActive, 3f));
        Assert.Equal(0, w.Run.boltsCollected);
        // The 5 given to each bolt is the booster's full time; three bolts do not add up to 15.
        Assert.Equal(5f, w.Run.maxBoosterLifeTime);
        Assert.True(w.Host.RunUntil(() => w.Run.boltsCollected == 1, 2f));
        // Boosting lifts the top speed.
        w.Host.RunFor(1f);
        Assert.Equal(w.Car.topSpeedDuringBoost, w.Car.topSpeed);
    }

    [Fact]
    public void Running_into_a_car_costs_a_hit_a_third_of_the_speed_and_a_lane()
    {
        using var w = EndlessWorld.Start();
        w.KeepAlive();
        w.Run.allowedHits = 3;
        // The pool has to be ready before a test takes a car from its list.
        Assert.True(w.Host.RunUntil(() => w.Traffic.Ready, 3f));
        w.Host.RunFor(4f);
        var car = w.Traffic._trafficCars[0];
        var p = w.Player.transform.position;
        // Takes over a pooled car: it is switched on, given the player's lane and placed 12 ahead.
        // OnReAligned comes last, after the lane and position are set.
        car.gameObject.SetActive(true);
        car.currentLine = w.Lanes.CurrentLaneIndex;
        car.transform.position = new Vector3(p.X, 0f, p.Z + 12f);
        car.OnReAligned();
        float speed = w.Car.currentSpeed;
        int lane = w.Lanes.CurrentLaneIndex;
        Assert.True(w.Host.RunUntil(() => w.Run.allowedHits < 3, 2f), $"no hit: car at {car.transform.position}, player at {w.Player.transform.position}, active {car.gameObject.activeSelf}");
        Assert.Equal(2, w.Run.allowedHits);
        // The limit is half the old speed, which leaves room for what the car regains before the
        // check: from 30 it must be below 15.
        Assert.True(w.Car.currentSpeed < speed * 0.5f);
        Assert.NotEqual(lane, w.Lanes.CurrentLaneIndex);
        // Either result is valid here, because a hit car moves over if it has a lane to go to and
        // is wrecked if not.
        Assert.True(car.isHit || car.destroyed);
    }

    [Fact]
    public void A_shot_blows_up_an_enemy_car_and_counts_it_but_leaves_other_traffic_whole()
    {
        using var w = EndlessWorld.Start();
        w.KeepAlive();
        Assert.True(w.Host.RunUntil(() => w.Traffic.Ready, 3f));
        w.Host.RunFor(1f);
        var enemy = w.Traffic._trafficCars.Find(c => c.GetComponent<EnemyCarendless>() is not null)!;
        var saloon = w.Traffic._trafficCars.Find(c => c.GetComponent<EnemyCarendless>() is null)!;
        var p = w.Player.transform.position;
        // The saloon goes into lane 0 and the enemy straight ahead of the player, both 60 away, so
        // that just the enemy is in the line of fire.
        foreach (var (car, x) in new[] { (saloon, EndlessRoad.LaneX(0)), (enemy, p.X) })
        {
            car.gameObject.SetActive(true);
            car.transform.position = new Vector3(x, 0f, p.Z + 60f);
            car.OnReAligned();
        }
        w.Host.KeyDown(KeyCode.F);
        Assert.True(w.Host.RunUntil(() => w.Run.VehicleBlastcount == 1, 1.5f));
        w.Host.KeyUp(KeyCode.F);
        // Gone from where it was shot (the pool puts it down again far ahead).
        Assert.True(!enemy.gameObject.activeSelf || enemy.transform.position.Z - w.Player.transform.position.Z > 100f);
        Assert.True(saloon.gameObject.activeSelf);
        Assert.Equal("1", w.Run.VehicleBlastcountMS!.text);
    }

    /// <summary>
    /// Side 2 sends the car one lane to the left and side 1 one to the right, so lane 0 with side 2
    /// and lane 4 with side 1 have nowhere to go and end in a wreck. Side 4 marks the car as hit
    /// but does not move it. With the booster on, the car is wrecked even though lane 1 is there to
    /// take.
    /// </summary>
    [Theory]
    // lane, side of the player that was hit, booster on, wrecked, lane after, lane change
    [InlineData(0, 2, false, true, 0, 0)]
    [InlineData(4, 1, false, true, 4, 0)]
    [InlineData(2, 2, false, false, 1, 2)]
    [InlineData(2, 1, false, false, 3, 1)]
    [InlineData(2, 4, false, false, 2, 0)]
    [InlineData(2, 2, true, true, 2, 0)]
    public void A_hit_car_moves_over_a_lane_or_is_wrecked_when_there_is_none_or_the_booster_runs(
        int lane, int colDir, bool booster, bool wrecked, int laneAfter, int changing)
    {
        using var w = EndlessWorld.Start();
        w.KeepAlive();
        Assert.True(w.Host.RunUntil(() => w.Traffic.Ready, 3f));
        var car = w.Traffic._trafficCars[0];
        car.gameObject.SetActive(true);
        car.currentLine = lane;
        car.OnReAligned();
        if (booster) w.Run.AddBoosterLifeTime(5f);
        // Called directly, so the row decides the side and no real collision is needed. The checks
        // follow without a step and see the state that the call itself leaves.
        car.OnPlayerHit(null, 10f, colDir, 1);
        Assert.Equal(wrecked, car.destroyed);
        Assert.Equal(laneAfter, car.currentLine);
        Assert.Equal(changing, car.changingLines);
        Assert.Equal(!wrecked, car.isHit);
    }

    /// <summary>
    /// Along Z a normal of +1 means behind and -1 ahead; across X, +1 means right and -1 left; a
    /// purely vertical one gives None. In the tilted rows the larger part wins: 0.95 along the road
    /// against 0.3 across it is Ahead.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, FindCollisionDirection.Behind)]
    [InlineData(0f, 0f, -1f, FindCollisionDirection.Ahead)]
    [InlineData(1f, 0f, 0f, FindCollisionDirection.Right)]
    [InlineData(-1f, 0f, 0f, FindCollisionDirection.Left)]
    [InlineData(0f, 1f, 0f, FindCollisionDirection.None)]
    // A side swipe whose normal leans a little along the road is still a side hit.
    [InlineData(0.92f, 0f, -0.38f, FindCollisionDirection.Right)]
    [InlineData(-0.3f, 0f, -0.95f, FindCollisionDirection.Ahead)]
    public void The_side_of_a_hit_comes_from_the_contact_normal(float x, float y, float z, int side) =>
        Assert.Equal(side, FindCollisionDirection.Find(new Vector3(x, y, z)));
}
