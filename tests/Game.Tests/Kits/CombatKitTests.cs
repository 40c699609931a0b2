using RoboShift.Kits.Combat;

namespace RoboShift.Game.Tests.Kits;

public sealed class CombatKitTests
{
    private const int EnemyLayer = 11;

    private static GameObject Body(string name, Vector3 at, int layer = EnemyLayer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        go.AddComponent<CapsuleCollider>().radius = 0.4f;
        return go;
    }

    /// <summary>The attacker stands at the origin facing +z; the cone is 120 degrees, the reach 4 m.</summary>
    public static TheoryData<Vector3[], int> AimCases => new()
    {
        // The nearer of two in front wins.
        { new[] { new Vector3(0f, 0f, 3f), new Vector3(0.5f, 0f, 1.5f) }, 1 },
        // A nearer one behind or at the side outside the cone loses to a farther one in front.
        { new[] { new Vector3(0f, 0f, -1f), new Vector3(0f, 0f, 3.5f) }, 1 },
        { new[] { new Vector3(2f, 0f, 0.5f), new Vector3(-1f, 0f, 3f) }, 1 },
        // Just inside the cone's edge (55 degrees off) still counts.
        { new[] { new Vector3(MathF.Sin(55f * Mathf.Deg2Rad) * 2f, 0f, MathF.Cos(55f * Mathf.Deg2Rad) * 2f) }, 0 },
        // Outside the cone (65 degrees off), out of reach, or both: nobody.
        { new[] { new Vector3(MathF.Sin(65f * Mathf.Deg2Rad) * 2f, 0f, MathF.Cos(65f * Mathf.Deg2Rad) * 2f), new Vector3(0f, 0f, 6f), new Vector3(0f, 0f, -2f) }, -1 },
    };

    [Theory]
    [MemberData(nameof(AimCases))]
    public void Soft_aim_picks_the_nearest_enemy_inside_the_cone_and_nobody_outside_it(Vector3[] enemies, int expected)
    {
        using var host = TurnForBlowAmong(enemies, expected, attacker => attacker.coneDegrees = 120f, out _);
    }

    /// <summary>
    /// Enemies at these spots round a robot facing +Z that reaches 4 m: it turns for a blow, meets the enemy at
    /// <paramref name="expected"/> (or nobody for -1, keeping its facing) and faces it.
    /// </summary>
    private static HeadlessHost TurnForBlowAmong(Vector3[] enemies, int expected, Action<SoftAimTurn> setUp, out SoftAimTurn attacker)
    {
        GameObject[] made = Array.Empty<GameObject>();
        SoftAimTurn? robot = null;
        var host = HeadlessHost.WithScene(_ =>
        {
            made = enemies.Select((p, i) => Body("Enemy " + i, p)).ToArray();
            robot = Body("Robot", Vector3.Zero, layer: 9).AddComponent<SoftAimTurn>();
            robot.targetLayers = 1 << EnemyLayer;
            robot.meleeRange = 4f;
            setUp(robot);
        });
        host.Step(2);
        attacker = robot!;
        try
        {
            var picked = attacker.TurnForBlow();
            if (expected < 0)
            {
                Assert.Null(picked);
                Assert.Equal(Vector3.UnitZ, attacker.transform.forward, new Vector3Comparer(1e-4f));
                return host;
            }
            Assert.Same(made[expected].transform, picked);
            Assert.Equal(Vector3.Normalize(enemies[expected] with { Y = 0f }), attacker.transform.forward, new Vector3Comparer(1e-3f));
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    /// <summary>The same attacker with a close range of 2.5 m all round for blows.</summary>
    public static TheoryData<Vector3[], int> CloseCases => new()
    {
        // Nobody in front: the one right behind is met, and the nearer of two beside and behind.
        { new[] { new Vector3(0f, 0f, -2f) }, 0 },
        { new[] { new Vector3(-2.2f, 0f, -0.5f), new Vector3(1.2f, 0f, -1f) }, 1 },
        // One in front, however much farther, still wins over one behind.
        { new[] { new Vector3(0f, 0f, -1f), new Vector3(0f, 0f, 3.5f) }, 1 },
        // Behind but past the close range: nobody.
        { new[] { new Vector3(0f, 0f, -3f) }, -1 },
    };

    [Theory]
    [MemberData(nameof(CloseCases))]
    public void With_nobody_in_front_a_blow_turns_to_the_nearest_enemy_close_by_all_round(Vector3[] enemies, int expected)
    {
        using var host = TurnForBlowAmong(enemies, expected, attacker => attacker.closeRange = 2.5f, out var attacker);
        if (expected < 0) return;
        // A shot keeps to the cone: turned round, the attacker now faces the one it met, so set it back first.
        attacker.transform.rotation = Quaternion.Identity;
        if (enemies.All(e => e.Z < 0f)) Assert.Null(attacker.TurnForShot());
    }

    [Fact]
    public void The_ring_keeps_every_enemy_its_radius_clear_of_the_player_and_of_each_other()
    {
        RingBlocker? player = null;
        var members = new List<RingMember>();
        using var host = HeadlessHost.WithScene(_ =>
        {
            player = new GameObject("Player").AddComponent<RingBlocker>();
            player.radius = 0.7f;
            // Six enemies crowded into the player and onto each other.
            for (int i = 0; i < 6; i++)
            {
                var m = new GameObject("Enemy " + i).AddComponent<RingMember>();
                m.radius = 0.5f;
                m.transform.position = new Vector3(0.1f * i, 0f, 0.05f * (i % 2));
                members.Add(m);
            }
        });
        for (int frame = 0; frame < 120; frame++)
        {
            // The chase keeps pulling them in.
            foreach (var m in members) m.transform.position = Vector3.Lerp(m.transform.position, player!.transform.position, 0.2f);
            host.Step();
        }
        foreach (var m in members)
        {
            float fromPlayer = Flat(m.transform.position - player!.transform.position);
            Assert.True(fromPlayer >= player.radius + m.radius - 0.01f, $"{m.name} stands {fromPlayer} m from the player's centre");
        }
        // Neighbours settle apart too: allow each pair a little overlap, as pushes share the crowd's pressure.
        for (int i = 0; i < members.Count; i++)
        for (int j = i + 1; j < members.Count; j++)
            Assert.True(Flat(members[i].transform.position - members[j].transform.position) > 0.6f);
    }

    [Fact]
    public void A_long_footprint_keeps_enemies_off_its_ends_and_sides_and_they_wait_round_its_edge()
    {
        RingBlocker? car = null;
        var members = new List<RingMember>();
        // A car turned 30 degrees, 2 wide and 4.6 long, kept 0.6 clear of; enemies pulled in from all round and one in its middle.
        using var host = HeadlessHost.WithScene(_ =>
        {
            car = new GameObject("Car").AddComponent<RingBlocker>();
            car.transform.rotation = Rotation.Euler(0f, 30f, 0f);
            car.halfSize = new Vector2(1f, 2.3f);
            car.radius = 0.6f;
            for (int i = 0; i < 9; i++)
            {
                var m = new GameObject("Enemy " + i).AddComponent<RingMember>();
                m.radius = 0.5f;
                float a = i * MathF.PI / 4f;
                m.transform.position = i == 8 ? new Vector3(0.1f, 0f, 0.3f) : new Vector3(MathF.Cos(a) * 6f, 0f, MathF.Sin(a) * 6f);
                members.Add(m);
            }
        });
        for (int frame = 0; frame < 90; frame++)
        {
            foreach (var m in members) m.transform.position = Vector3.Lerp(m.transform.position, car!.transform.position, 0.2f);
            host.Step();
        }
        foreach (var m in members)
        {
            var local = Vector3.Transform(m.transform.position - car!.transform.position, Quaternion.Inverse(car.transform.rotation));
            float gx = MathF.Max(0f, MathF.Abs(local.X) - 1f), gz = MathF.Max(0f, MathF.Abs(local.Z) - 2.3f);
            Assert.True(MathF.Sqrt(gx * gx + gz * gz) >= 1.1f - 0.01f, $"{m.name} at {local} in the car's frame");
            Assert.Equal(MathF.Sqrt(gx * gx + gz * gz), car.DistanceTo(m.transform.position), 3);
            // Its waiting spot is the wait distance off the body, on its own side.
            var spot = m.WaitingSpot();
            Assert.Equal(m.waitDistance, car.DistanceTo(spot), 3);
            Assert.True(Vector3.Distance(spot, m.transform.position) < m.waitDistance, $"{m.name} would cross the car to wait");
        }
    }

    [Fact]
    public void Only_two_enemies_hold_an_attack_turn_and_a_turn_given_back_rests_its_holder()
    {
        var members = new List<RingMember>();
        using var host = HeadlessHost.WithScene(_ =>
        {
            new GameObject("Player").AddComponent<RingBlocker>();
            for (int i = 0; i < 4; i++) members.Add(new GameObject("Enemy " + i).AddComponent<RingMember>());
        });
        host.Step();
        Assert.Equal(new[] { true, true, false, false }, members.Select(m => m.TryTakeTurn()).ToArray());
        members[0].EndTurn();
        Assert.False(members[0].TryTakeTurn());
        Assert.True(members[2].TryTakeTurn());
        host.RunFor(CombatRing.Rest + 0.1f);
        members[1].EndTurn();
        Assert.True(members[0].TryTakeTurn());
        // A turn nobody gives back runs out.
        host.RunFor(CombatRing.TurnLimit + 0.1f);
        Assert.Equal(0, CombatRing.Attackers);
    }

    [Fact]
    public void A_hit_stop_slows_the_clock_briefly_and_never_undoes_a_pause_taken_during_it()
    {
        using var host = HeadlessHost.WithScene(_ => new GameObject("Stage"));
        host.Step();
        HitStop.Freeze(0.06f);
        Assert.Equal(HitStop.SlowScale, Time.timeScale);
        host.RunFor(0.1f);
        Assert.Equal(1f, Time.timeScale);

        HitStop.Freeze(0.06f);
        Time.timeScale = 0f;
        host.RunFor(0.1f);
        Assert.Equal(0f, Time.timeScale);
        // Paused, nothing freezes.
        HitStop.Freeze(0.06f);
        Assert.False(HitStop.Holding);
    }

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector3 v) => 0;
    }
}
