/*
 * Runs the spawn routines of JetWaves on a simulated clock, one new JetWaveRig per test, and
 * checks when craft appear and where they come to rest. A test starts a routine, advances rig.Host
 * by the sum of the waits it expects, then reads the public counters and lists of rig.Waves. Slot
 * positions are compared with the slot functions of JetWaves, so most of the geometry is stated
 * there and not here. The waits are written out as numbers, so a change of pace in JetWaves must
 * be matched in these sums.
 */
using RoboShift.Modes.Jetshooter.Craft;
using RoboShift.Modes.Jetshooter.Waves;
using RoboShift.Prefabs;

namespace RoboShift.Game.Tests.Modes.Jetshooter;

public class WaveRoutineTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Attribute arguments cannot hold delegates, so the theory passes a method name and this turns
    /// it into a starter and a counter. Some routines share a counter, such as the four
    /// Spawn_SpaceShip ones, so a measurement holds only while one of them runs on the rig.
    /// </summary>
    private static (Action<JetWaves> Start, Func<JetWaves, int> Count) Routine(string name) => name switch
    {
        nameof(JetWaves.SpawnEnemy) => (w => w.SpawnEnemy(), w => w.Enemy_Jet_Count),
        nameof(JetWaves.SpawnEnemy3) => (w => w.SpawnEnemy3(), w => w.Enemy_Jet_Count),
        nameof(JetWaves.SpawnEnemyJet2) => (w => w.SpawnEnemyJet2(), w => w.enemyjetCount2),
        nameof(JetWaves.SpawnUfo) => (w => w.SpawnUfo(), w => w.UFO_Count),
        nameof(JetWaves.SpawnAlian) => (w => w.SpawnAlian(), w => w.Big_Alian_Count),
        nameof(JetWaves.SpawnStone) => (w => w.SpawnStone(), w => w.StoneCount),
        nameof(JetWaves.SpawnStone2) => (w => w.SpawnStone2(), w => w.StoneCount2),
        nameof(JetWaves.Spawn_SpaceShip1) => (w => w.Spawn_SpaceShip1(), w => w.Space_Ship_Count),
        nameof(JetWaves.Spawn_SpaceShip2) => (w => w.Spawn_SpaceShip2(), w => w.Space_Ship_Count),
        nameof(JetWaves.Spawn_SpaceShip3) => (w => w.Spawn_SpaceShip3(), w => w.Space_Ship_Count),
        nameof(JetWaves.Spawn_SpaceShip4) => (w => w.Spawn_SpaceShip4(), w => w.Space_Ship_Count),
        nameof(JetWaves.SpiralSpawn) => (w => w.SpiralSpawn(), w => w.spawnedcount),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    [Theory]
    [InlineData(nameof(JetWaves.SpawnEnemy), 3f, 0.2f, 20)]
    [InlineData(nameof(JetWaves.SpawnEnemy3), 3f, 0.2f, 20)]
    [InlineData(nameof(JetWaves.SpawnEnemyJet2), 0.2f, 0.8f, 20)]
    [InlineData(nameof(JetWaves.SpawnUfo), 1f, 1.2f, 20)]
    [InlineData(nameof(JetWaves.SpawnAlian), 2f, 2f, 20)]
    [InlineData(nameof(JetWaves.SpawnStone), 1.2f, 1.2f, 30)]
    [InlineData(nameof(JetWaves.SpawnStone2), 0.6f, 1.2f, 30)]
    [InlineData(nameof(JetWaves.Spawn_SpaceShip1), 2f, 1.5f, 20)]
    [InlineData(nameof(JetWaves.Spawn_SpaceShip2), 2f, 1.5f, 20)]
    [InlineData(nameof(JetWaves.Spawn_SpaceShip3), 0.2f, 1.3f, 20)]
    [InlineData(nameof(JetWaves.Spawn_SpaceShip4), 0f, 1.3f, 20)]
    [InlineData(nameof(JetWaves.SpiralSpawn), 0.2f, 0.2f, 30)]
    public void Each_routine_spawns_its_count_after_its_first_wait_and_then_at_its_pace(string routine, float first, float every, int total)
    {
        using var rig = new JetWaveRig();
        var (start, count) = Routine(routine);
        var times = new List<float>();
        float t0 = Time.time;
        // The baseline is read before the start, so a craft spawned inside the starting call
        // itself is logged at time 0; Spawn_SpaceShip4, with a first wait of 0, may do that.
        int seen = count(rig.Waves);
        start(rig.Waves);
        for (int now = count(rig.Waves); seen < now; seen++) times.Add(0f);
        // The run lasts past the last due spawn so that a surplus craft would be counted. For
        // SpawnEnemy the twentieth is due at 3 + 19 * 0.2 = 6.8 s and the limit is 9.6 s.
        float limit = first + every * (total + 3) + 2f;
        while (Time.time - t0 < limit)
        {
            rig.Host.Step();
            for (int now = count(rig.Waves); seen < now; seen++) times.Add(Time.time - t0);
        }

        Assert.Equal(total, times.Count);
        Assert.InRange(times[0], first - Frame, first + 2 * Frame);
        // Twenty craft have nineteen gaps between them. Averaging evens out single frames, but
        // waits end on whole frames, so the upper bound is looser than the lower.
        float pace = (times[^1] - times[0]) / (total - 1);
        Assert.InRange(pace, every - Frame * 0.5f, every + Frame * 1.5f);

        start(rig.Waves);
        rig.Host.RunFor(first + every * 3);
        // A second start finds the counter already at its total. These three routines then add
        // exactly one craft and the others none, although the time allowed would fit several.
        bool oneMoreRun = routine is nameof(JetWaves.SpawnUfo) or nameof(JetWaves.SpawnAlian) or nameof(JetWaves.SpiralSpawn);
        Assert.Equal(oneMoreRun ? total + 1 : total, count(rig.Waves));
    }

    [Fact]
    public void Enemy_jets_fly_their_path_then_take_the_ring_slots_in_spawn_order_and_fire_five_seconds_after_the_first_arrives()
    {
        using var rig = new JetWaveRig(fireInterval: 2f);
        float t0 = Time.time;
        rig.Waves.SpawnEnemy();
        Assert.Equal(1, rig.Level.EnemyJetResets);
        var follower = default(BezierPathFollower);
        Assert.True(rig.Host.RunUntil(() => rig.Waves.Enemy_Jet_Count > 0, 4f));
        Assert.True(rig.Waves.ENEMYJETLIST.TryGetAlive(0, out var firstJet));
        follower = firstJet.GetComponent<BezierPathFollower>()!;
        Assert.True(follower.IsPlaying);
        float pathSeconds = follower.duration;

        Assert.True(rig.Host.RunUntil(() => rig.Live(nameof(JetCraftPrefabs.EnemyShot)) > 0, 20f));
        float firstShot = Time.time - t0;
        // The expected moment is the first jet's 3 s wait, its path time and five more seconds,
        // within a tenth of a second.
        Assert.InRange(firstShot, 3f + pathSeconds + 5f - 0.1f, 3f + pathSeconds + 5f + 0.1f);

        // Later jets leave 0.2 s apart, the twentieth 3.8 s after the first, so they get time to
        // settle before the slots are checked.
        rig.Host.RunFor(4f);
        for (int k = 0; k < JetWaves.EnemyJetCap; k++)
        {
            Assert.True(rig.Waves.ENEMYJETLIST.TryGetAlive(k, out var jet));
            Assert.Equal("EnemyJet_" + k, jet.name);
            Assert.True(Vector3.Distance(JetWaves.RingSlot(k), jet.transform.position) < 1e-3f, $"jet {k} sits in its slot");
        }

        // A repeated start resets the level's jets again but adds none; 4 s outlasts the 3 s first
        // wait, so a new jet would have shown.
        rig.Waves.SpawnEnemy();
        rig.Host.RunFor(4f);
        Assert.Equal((2, JetWaves.EnemyJetCap), (rig.Level.EnemyJetResets, rig.Waves.ENEMYJETLIST.Count));
    }

    [Theory]
    [InlineData(6, 21)]
    [InlineData(5, 15)]
    public void The_triangle_formation_fills_its_rows_with_the_single_craft_lowest(int rows, int craft)
    {
        using var rig = new JetWaveRig();
        rig.Waves.rows = rows;
        rig.Waves.Triangle_Spawn();
        // Six rows make 1 + 2 + ... + 6 = 21 craft, and the run is 3 + 2.1 + 2.4 + 2 = 9.5 s.
        rig.Host.RunFor(3f + craft * 0.1f + rows * 0.4f + 2f);

        Assert.Equal(craft, rig.Waves.Trianglelist.Count);
        int i = 0;
        // Row y holds y + 1 craft and i runs on across rows, so the list must be in row order: i =
        // 4 is x = 1, y = 2.
        for (int y = 0; y < rows; y++)
            for (int x = 0; x <= y; x++, i++)
            {
                Assert.True(rig.Waves.Trianglelist.TryGetAlive(i, out var t));
                Assert.True(Vector3.Distance(JetWaves.TriangleSlot(x, y, rig.Waves.size), t.transform.position) < 1e-3f);
                Assert.Same(rig.Waves.triangle_Container, t.transform.parent);
            }
    }

    [Fact]
    public void The_circle_formation_lays_ten_craft_on_the_ten_sided_figure_then_they_dive_one_by_one()
    {
        using var rig = new JetWaveRig();
        JetWaveRig.Jet(new Vector3(0f, 0.8f, -4f));
        rig.Waves.Circle_Spawn();
        float lastSpawn = 2f + 10 * 0.2f;
        // This stops at 4.6 s, after the first dive and before the second, which follows half a
        // second later.
        rig.Host.RunFor(lastSpawn + 0.5f + 0.1f);
        Assert.Equal(10, rig.Waves.Circlelist.Count);
        Assert.True(rig.Waves.circul_moveshot[0]!.Diving);
        Assert.False(rig.Waves.circul_moveshot[1]!.Diving);

        rig.Host.RunFor(9 * 0.5f);
        // Pins one corner to fixed coordinates, so the checks below do not rest on CircleSlot
        // alone.
        Assert.True(Vector3.Distance(new Vector3(0.5f, 0.7f, 1f), JetWaves.CircleSlot(0)) < 1e-4f);
        for (int i = 0; i < 10; i++)
        {
            var circle = rig.Waves.circul_moveshot[i]!;
            // Early divers may be on their way back by now, so either state counts, and the corner
            // is read from StartPosition because the craft itself has moved.
            Assert.True(circle.Diving || circle.Returning, $"circle {i} has dived");
            Assert.True(Vector3.Distance(JetWaves.CircleSlot(i), circle.StartPosition) < 1e-3f, $"circle {i} dived from its corner");
        }
    }

    [Fact]
    public void The_invader_grid_fills_rows_from_its_corner()
    {
        using var rig = new JetWaveRig();
        rig.Waves.Spawn_Invader();
        rig.Host.RunFor(2f + 4f + 2f);
        Assert.Equal(20, rig.Waves.Invaderlist.Count);
        // The list runs row by row: r = 2, i = 3 is entry 2 * 5 + 3 = 13.
        for (int r = 0, k = 0; r < 4; r++)
            for (int i = 0; i < 5; i++, k++)
            {
                Assert.True(rig.Waves.Invaderlist.TryGetAlive(k, out var invader));
                Assert.True(Vector3.Distance(rig.Waves.InvaderSlot(i, r), invader.transform.position) < 1e-3f);
            }
    }

    [Theory]
    [InlineData(9, JetWaves.TightSpiralTurn)]
    [InlineData(10, JetWaves.OpenSpiralTurn)]
    public void Spiral_craft_walk_the_levels_path_and_settle_on_its_spiral_in_arrival_order(int level, float turn)
    {
        using var rig = new JetWaveRig(level: level);
        rig.Waves.ResetSpiralCounts();
        rig.Waves.SpiralSpawn();
        rig.Host.RunFor(30 * 0.2f + 14f);

        Assert.Equal(30, rig.Waves.MoveCount);
        // Slots go by arrival while the list is read by index, so a craft may match any of the
        // thirty slots.
        var slots = Enumerable.Range(0, 30).Select(m => JetWaves.SpiralSlot(m, turn)).ToList();
        for (int i = 0; i < 30; i++)
        {
            Assert.True(rig.Waves.Spirallist1.TryGetAlive(i, out var craft));
            Assert.Contains(slots, s => Vector3.Distance(s, craft.transform.position) < 1e-3f);
        }
    }

    [Fact]
    public void Pausing_freezes_the_scaled_waits_while_the_formations_real_time_waits_go_on()
    {
        using var rig = new JetWaveRig();
        rig.Waves.SpawnUfo();
        rig.Waves.Circle_Spawn();
        Time.timeScale = 0f;
        // The host runs on at time scale 0. Five seconds cover the circle's 2 + 10 * 0.2 = 4 s of
        // real waits, while the UFO's 1 s scaled wait does not move.
        rig.Host.RunFor(5f);
        Assert.Equal((0, 10), (rig.Waves.UFO_Count, rig.Waves.Circlelist.Count));

        Time.timeScale = 1f;
        // Enough for the first UFO at 1 s but short of the second at 2.2 s.
        rig.Host.RunFor(1.1f);
        Assert.Equal(1, rig.Waves.UFO_Count);
    }
}
