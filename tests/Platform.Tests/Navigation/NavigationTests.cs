/*
 * Runs path finding, point sampling, walking agents and the triangulation against small floors
 * built in a headless host. The floor and box builders add surfaces and obstacles from inside the
 * scene callback, and many tests share one layout, a square floor with a wall that leaves a gap at
 * one end. The static NavMesh calls take no scene, so each test builds its host before asking
 * anything and holds it until the test ends. Tests of agents then step the host to make them move,
 * while the query tests read their answers straight away.
 */
namespace RoboShift.Platform.Tests.Navigation;

public class NavigationTests
{
    // A 20 x 20 floor at y = 0 around the origin; a wall across z = 0 from x = -10 to x = 6 leaves a gap on the right.
    private static readonly Vector3 WallCenter = new(-2f, 1f, 0f);
    /// <summary>
    /// Centred on z = 0 and 0.5 thick, the wall itself fills z from -0.25 to 0.25; the area closed
    /// to walking is wider than that.
    /// </summary>
    private static readonly Vector3 WallSize = new(16f, 2f, 0.5f);

    private static GameObject Floor(Vector3 at, Vector3 size, float cellSize = 0.5f)
    {
        var go = new GameObject("Floor");
        go.transform.position = at;
        var s = go.AddComponent<NavMeshSurface>();
        s.size = size;
        s.cellSize = cellSize;
        return go;
    }

    private static GameObject Box(Vector3 at, Vector3 size, float yaw = 0f)
    {
        var go = new GameObject("Obstacle");
        go.transform.position = at;
        go.transform.rotation = Rotation.Euler(0f, yaw, 0f);
        go.AddComponent<NavMeshObstacle>().size = size;
        return go;
    }

    /// <summary>
    /// The extra objects go in after the floor and the wall but within the same callback, so they
    /// are part of the scene before the test's first query. The caller owns the host and has to
    /// dispose it.
    /// </summary>
    private static HeadlessHost WalledFloor(Action<Scene>? more = null) => HeadlessHost.WithScene(scene =>
    {
        Floor(Vector3.Zero, new Vector3(20f, 0f, 20f));
        Box(WallCenter, WallSize);
        more?.Invoke(scene);
    });

    /// <summary>
    /// Looks at X and Z only and counts the edges as inside. It knows nothing of rotation, so it
    /// fits boxes without yaw, such as the wall.
    /// </summary>
    private static bool InsideBox(Vector3 p, Vector3 center, Vector3 size) =>
        MathF.Abs(p.X - center.X) <= size.X / 2 && MathF.Abs(p.Z - center.Z) <= size.Z / 2;

    /// <summary>Every point along the corners, at 5 cm spacing.</summary>
    private static IEnumerable<Vector3> Along(Vector3[] corners)
    {
        // Fewer than two corners yield no points at all, so a loop over the result would then
        // check nothing. A corner between two legs comes out twice, as the end of one and the
        // start of the next.
        for (int i = 1; i < corners.Length; i++)
        {
            // The count is cut down to a whole number, so a leg of 0.12 gets 2 steps of 0.06. At
            // least one step is kept because two equal corners would otherwise divide zero by zero
            // below.
            int steps = Math.Max(1, (int)(Vector3.Distance(corners[i - 1], corners[i]) / 0.05f));
            for (int k = 0; k <= steps; k++) yield return Vector3.Lerp(corners[i - 1], corners[i], k / (float)steps);
        }
    }

    [Fact]
    public void A_path_around_a_wall_is_complete_short_and_never_crosses_it()
    {
        using var host = WalledFloor();
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(new Vector3(0f, 0f, -5f), new Vector3(0f, 0f, 5f), NavMesh.AllAreas, path));

        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        var c = path.corners;
        // A straight line would have 2 corners, so 3 is the least that can bend round the wall;
        // the upper limit catches a path that follows the cells in a staircase.
        Assert.InRange(c.Length, 3, 6);
        Assert.Equal(new Vector3(0f, 0f, -5f), c[0]);
        Assert.Equal(new Vector3(0f, 0f, 5f), c[^1]);
        foreach (var p in Along(c))
        {
            Assert.False(InsideBox(p, WallCenter, WallSize), $"path point {p} is inside the wall");
            // The tiny reach of 0.01 makes this a test of the point itself: a point in the closed
            // band beside the wall fails here although it is outside the wall.
            Assert.True(NavMesh.SamplePosition(p, out _, 0.01f, NavMesh.AllAreas), $"path point {p} is off the walkable area");
        }
        // It goes through the gap beyond the wall's end at x = 6, and is not much longer than the best way round.
        Assert.Contains(c, p => p.X > 6f);
        float length = 0f;
        for (int i = 1; i < c.Length; i++) length += Vector3.Distance(c[i - 1], c[i]);
        // Two equal straight legs by way of x = 6.4, a little past the wall's end: 2 × √(40.96 +
        // 25) is about 16.24, so up to about 17.87 is accepted.
        float best = 2f * MathF.Sqrt(6.4f * 6.4f + 5f * 5f);
        Assert.InRange(length, best - 0.01f, best * 1.1f);
    }

    [Fact]
    public void Unreachable_targets_give_partial_paths_and_a_start_off_the_grid_gives_an_invalid_one()
    {
        // A closed room of four walls around (5, 0, 5).
        using var host = HeadlessHost.WithScene(_ =>
        {
            Floor(Vector3.Zero, new Vector3(20f, 0f, 20f));
            // Each wall is centred 2 from the middle of the room and reaches 2.25 to either side,
            // so the four overlap at the corners and leave no way in.
            Box(new Vector3(5f, 1f, 3f), new Vector3(4.5f, 2f, 0.5f));
            Box(new Vector3(5f, 1f, 7f), new Vector3(4.5f, 2f, 0.5f));
            Box(new Vector3(3f, 1f, 5f), new Vector3(0.5f, 2f, 4.5f));
            Box(new Vector3(7f, 1f, 5f), new Vector3(0.5f, 2f, 4.5f));
        });
        var path = new NavMeshPath();
        var start = new Vector3(-5f, 0f, -5f);

        // A target that can't be reached still returns true; only the status tells a partial path
        // from a complete one.
        Assert.True(NavMesh.CalculatePath(start, new Vector3(5f, 0f, 5f), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);
        var end = path.corners[^1];
        // The walls' outer faces are 2.25 from the room's middle, so an end at least 2.3 away has
        // stayed outside.
        Assert.InRange(Vector3.Distance(end, new Vector3(5f, 0f, 5f)), 2.3f, 3.3f); // just outside the room's wall

        Assert.True(NavMesh.CalculatePath(start, new Vector3(40f, 0f, 0f), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);
        Assert.InRange(path.corners[^1].X, 9.4f, 10f); // the floor's edge nearest the target

        // The path object still holds the route of the call before, so the empty corners also show
        // that a failed call clears it.
        Assert.False(NavMesh.CalculatePath(new Vector3(-30f, 0f, 0f), Vector3.Zero, NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathInvalid, path.status);
        Assert.Empty(path.corners);
        Assert.False(NavMesh.CalculatePath(new Vector3(0f, 8f, 0f), Vector3.Zero, NavMesh.AllAreas, path)); // far above the floor
    }

    [Theory]
    [InlineData(12f, 0f, 0f, 3f, true, 10f, 0f, 0f, 2f)]   // beside the floor: its edge
    [InlineData(12f, 0f, 0f, 1.5f, false, 0f, 0f, 0f, 0f)] // beside the floor, too far
    [InlineData(3f, 1.5f, -4f, 2f, true, 3f, 0f, -4f, 1.5f)] // above the floor: straight down
    [InlineData(0f, 0f, 0f, 0.1f, false, 0f, 0f, 0f, 0f)]  // inside the wall's keep-out band
    public void SamplePosition_finds_the_nearest_walkable_point_within_its_distance(
        float x, float y, float z, float maxDistance, bool found, float ex, float ey, float ez, float distance)
    {
        using var host = WalledFloor();

        bool hit = NavMesh.SamplePosition(new Vector3(x, y, z), out var result, maxDistance, NavMesh.AllAreas);

        Assert.Equal(found, hit);
        Assert.Equal(found, result.hit);
        // The rows that find nothing carry zeros for the point and the distance, which are not
        // compared.
        if (!found) return;
        Assert.Equal(ex, result.position.X, 3);
        Assert.Equal(ey, result.position.Y, 3);
        Assert.Equal(ez, result.position.Z, 3);
        Assert.Equal(distance, result.distance, 3);
    }

    [Fact]
    public void SamplePosition_out_of_the_wall_lands_on_the_nearer_side_clear_of_it()
    {
        using var host = WalledFloor();

        // Starting at z = 0.1, the open cells at z = 0.5 are 0.4 away and those at z = -0.5 are
        // 0.6 away, so the positive side has to win.
        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 0f, 0.1f), out var hit, 2f, NavMesh.AllAreas));

        // Cells whose centre is within the agent radius of the wall are closed: the first open one starts at z = 0.5.
        Assert.Equal(0.5f, hit.position.Z, 3);
        Assert.Equal(0.4f, hit.distance, 3);
    }

    [Theory]
    [InlineData(6.2f, 0.3f)]   // at the wall's end
    [InlineData(9.8f, -9.8f)]  // in the floor's corner
    [InlineData(0f, 0.1f)]     // against the wall's face
    public void SampleOpenPosition_sets_down_clear_of_the_wall_and_the_floor_s_edge(float x, float z)
    {
        using var host = WalledFloor();
        var from = new Vector3(x, 0f, z);

        // The 2 is the open room wanted around the point and the 6 is how far from the start it
        // may lie.
        Assert.True(NavMesh.SampleOpenPosition(from, out var hit, 2f, 6f, NavMesh.AllAreas));

        var p = hit.position;
        // The wall's keep-out band is the agent's radius: 2 units of open cells beyond it.
        float fromWall = MathF.Max(MathF.Max(0f, MathF.Abs(p.X - WallCenter.X) - WallSize.X / 2), MathF.Max(0f, MathF.Abs(p.Z) - WallSize.Z / 2));
        // The gap is the larger of the X and Z gaps, not the straight-line distance: a point 2
        // past the wall's end and 2 in front of it counts as 2, not 2.83. The wall's Z centre is
        // left out of the sum because it is 0.
        Assert.True(fromWall >= 2f, $"{p} is {fromWall} from the wall");
        Assert.True(10f - MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Z)) >= 2f, $"{p} is near the floor's edge");
        // The reach given to the call is the outer limit; the check after this one is tighter, at
        // 2 + 0.4 + 2.3 = 4.7.
        Assert.True(hit.distance <= 6f);
        // The nearest such point: no more than the room needed plus a cell's diagonal away.
        Assert.True(hit.distance < 2f + 0.4f + 2.3f, $"{p} is {hit.distance} away");
    }

    [Fact]
    public void SampleOpenPosition_finds_nothing_without_enough_room_or_within_its_reach()
    {
        using var host = WalledFloor();

        // No point of a floor 20 wide is more than 10 from its edge, so room of 11 can't be had
        // however far the search reaches.
        Assert.False(NavMesh.SampleOpenPosition(Vector3.Zero, out _, 11f, 30f, NavMesh.AllAreas)); // wider than the floor
        // Room of 2 needs X and Z of at most 8, which is 1.9 back on both axes or about 2.7 in
        // all, well past the reach of 1.
        Assert.False(NavMesh.SampleOpenPosition(new Vector3(9.9f, 0f, 9.9f), out var none, 2f, 1f, NavMesh.AllAreas));
        Assert.False(none.hit);
        // A start that is not a number has to come back as not found rather than throw.
        Assert.False(NavMesh.SampleOpenPosition(new Vector3(float.NaN, 0f, 0f), out _, 1f, 5f, NavMesh.AllAreas));
    }

    [Fact]
    public void An_agent_walks_round_the_wall_and_stops_within_its_stopping_distance()
    {
        // Set inside the scene callback, which has run by the time the host is returned, so the
        // lines after it can use the agent at once.
        NavMeshAgent agent = null!;
        using var host = WalledFloor(_ =>
        {
            var go = new GameObject("Walker");
            go.transform.position = new Vector3(0f, 0f, -5f);
            agent = go.AddComponent<NavMeshAgent>();
            agent.speed = 4f;
            agent.stoppingDistance = 1f;
        });
        var target = new Vector3(0f, 0f, 5f);

        Assert.True(agent.isOnNavMesh);
        Assert.True(agent.SetDestination(target));
        // No step has run since the destination was set: the path is there at once and nothing is
        // pending.
        Assert.True(agent.hasPath);
        Assert.False(agent.pathPending);
        float before = agent.remainingDistance;
        host.Step(3);
        Assert.True(agent.velocity.Length() > 0f);
        Assert.True(agent.remainingDistance < before);

        // && binds tighter than ||, so this runs at least 10 frames whatever the velocity and at
        // most 600 while the agent still moves. The walk ends when the velocity is exactly zero.
        for (int frame = 0; frame < 600 && agent.velocity != Vector3.Zero || frame < 10; frame++)
        {
            host.Step();
            Assert.False(InsideBox(agent.transform.position, WallCenter, WallSize));
        }

        float left = Vector3.Distance(agent.transform.position, target);
        // The agent stops about its stopping distance of 1 short of the target, so the lower limit
        // matters as much as the upper: walking all the way would fail.
        Assert.InRange(left, 0.9f, 1.05f);
        Assert.True(agent.remainingDistance <= agent.stoppingDistance + 0.01f);
        Assert.Equal(Vector3.Zero, agent.velocity);
        // Exact equality after 30 more steps rules out a slow creep or a jitter around the resting
        // point.
        var resting = agent.transform.position;
        host.Step(30);
        Assert.Equal(resting, agent.transform.position);
        // It turned to face where it walked: towards +Z at the end.
        Assert.True(Vector3.Dot(agent.transform.forward, Vector3.UnitZ) > 0.3f);
    }

    [Fact]
    public void An_agent_with_no_stopping_distance_arrives_on_the_spot_and_drops_its_path()
    {
        NavMeshAgent agent = null!;
        using var host = WalledFloor(_ =>
        {
            var go = new GameObject("Walker");
            go.transform.position = new Vector3(-8f, 0f, -8f);
            agent = go.AddComponent<NavMeshAgent>();
            agent.baseOffset = 1f;
        });
        // The offset lifts the object 1 above the floor as soon as the scene is built, before any
        // step.
        Assert.Equal(1f, agent.transform.position.Y, 3);

        agent.SetDestination(new Vector3(-8f, 0f, -2f));
        // Dropping the path is the sign of arrival here; RunUntil gives false if that takes longer
        // than 5 s.
        Assert.True(host.RunUntil(() => !agent.hasPath, 5f));

        // The target was given at floor height, yet the object ends at y = 1 because the offset
        // still applies on arrival.
        Assert.Equal(new Vector3(-8f, 1f, -2f), agent.transform.position);
        Assert.Equal(0f, agent.remainingDistance);
    }

    [Fact]
    public void A_stopped_agent_stays_put_and_walks_on_when_resumed()
    {
        NavMeshAgent agent = null!;
        using var host = WalledFloor(_ =>
        {
            var go = new GameObject("Walker");
            go.transform.position = new Vector3(-8f, 0f, -8f);
            agent = go.AddComponent<NavMeshAgent>();
            agent.acceleration = 1000f;
        });
        agent.SetDestination(new Vector3(-8f, 0f, -2f));
        host.Step(5);

        agent.isStopped = true;
        // Clearing the velocity as well rules out any coasting, so the position held below is
        // where the agent must stay.
        agent.velocity = Vector3.Zero;
        var held = agent.transform.position;
        host.Step(30);
        Assert.Equal(held, agent.transform.position);
        // Stopping must keep the path, since the walk goes on later without a new destination
        // being set.
        Assert.True(agent.hasPath);

        agent.isStopped = false;
        Assert.True(host.RunUntil(() => !agent.hasPath, 5f));
        Assert.Equal(-2f, agent.transform.position.Z, 3);
    }

    [Fact]
    public void Agents_heading_for_the_same_spot_do_not_end_on_top_of_each_other()
    {
        var agents = new List<NavMeshAgent>();
        using var host = WalledFloor(_ =>
        {
            for (int i = 0; i < 3; i++)
            {
                var go = new GameObject("Walker" + i);
                go.transform.position = new Vector3(-8f + i * 1.5f, 0f, -8f);
                agents.Add(go.AddComponent<NavMeshAgent>());
            }
        });
        foreach (var a in agents) a.SetDestination(new Vector3(-4f, 0f, -4f));
        host.RunFor(6f);

        // Each pair is compared once, with j starting after i. The agents set off 1.5 apart, so
        // ending within 0.5 of each other could only come from crowding at the shared target.
        for (int i = 0; i < agents.Count; i++)
        for (int j = i + 1; j < agents.Count; j++)
            Assert.True(Vector3.Distance(agents[i].transform.position, agents[j].transform.position) > 0.5f);
    }

    [Fact]
    public void An_agent_off_the_grid_refuses_a_destination_until_warped_back()
    {
        NavMeshAgent agent = null!;
        using var host = WalledFloor(_ =>
        {
            var go = new GameObject("Lost");
            go.transform.position = new Vector3(50f, 0f, 0f);
            agent = go.AddComponent<NavMeshAgent>();
        });

        Assert.False(agent.isOnNavMesh);
        // The target itself is on the floor, if inside the wall's band; the same call is refused
        // again below for a disabled agent, so both need the agent to be on the grid.
        Assert.False(agent.SetDestination(Vector3.Zero));
        host.Step(10);
        Assert.Equal(new Vector3(50f, 0f, 0f), agent.transform.position);

        // The warp is given a height of 0.5 but puts the agent down on the floor at y = 0.
        Assert.True(agent.Warp(new Vector3(5f, 0.5f, -5f)));
        Assert.Equal(new Vector3(5f, 0f, -5f), agent.transform.position);
        Assert.True(agent.isOnNavMesh);
        agent.enabled = false;
        Assert.False(agent.isOnNavMesh);
        Assert.False(agent.SetDestination(Vector3.Zero));
    }

    [Fact]
    public void The_triangulation_covers_exactly_the_walkable_cells()
    {
        using var host = WalledFloor(_ =>
        {
            Box(new Vector3(5f, 1f, 5f), new Vector3(2f, 2f, 2f), yaw: 30f);
            // Tilted by 14°, the 4.2 long ramp spans z from about 9.96 to 14.04 and rises about 1,
            // so its foot just meets the floor's edge at z = 10.
            var ramp = Floor(new Vector3(-5f, 0.5f, 12f), new Vector3(2f, 0f, 4.2f));
            ramp.transform.rotation = Rotation.Euler(-14f, 0f, 0f);
        });

        var t = NavMesh.CalculateTriangulation();

        Assert.NotEmpty(t.vertices);
        Assert.Equal(0, t.indices.Length % 3);
        // There is one area entry for each triangle, that is for every three indices.
        Assert.Equal(t.indices.Length / 3, t.areas.Length);
        foreach (var v in t.vertices)
            Assert.True(NavMesh.SamplePosition(v, out var hit, 1e-3f, NavMesh.AllAreas), $"vertex {v} is not on the walkable area");
        float area = 0f;
        for (int i = 0; i < t.indices.Length; i += 3)
        {
            var a = t.vertices[t.indices[i]];
            var b = t.vertices[t.indices[i + 1]];
            var c = t.vertices[t.indices[i + 2]];
            // The cross product is twice the triangle's area in length, and its Y part is twice
            // the area seen from above. Its sign also shows the winding, so a flipped triangle
            // fails the next check.
            var n = Vector3.Cross(b - a, c - a);
            Assert.True(n.Y > 0f, "triangles face up");
            area += n.Y / 2f;
        }
        var grid = NavigationSystem.Current.Grid;
        // Each walkable cell counts as a flat square, which is why slopes were summed by their
        // footprint. Overlapping triangles would make the sum too large and holes would make it
        // too small.
        Assert.Equal(grid.WalkableCells * grid.CellSize * grid.CellSize, area, 2);
        Assert.Contains(t.vertices, v => v.Y > 0.6f); // the ramp rises
    }

    [Fact]
    public void An_area_mask_keeps_paths_and_samples_off_the_areas_it_leaves_out()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            Floor(Vector3.Zero, new Vector3(20f, 0f, 20f));
            // A strip of area 3 ("water") across the middle, open only at its right end (x > 6).
            var water = Floor(new Vector3(-2f, 0.1f, 0f), new Vector3(16f, 0f, 2f));
            water.GetComponent<NavMeshSurface>()!.area = 3;
        });
        // A mask has one bit per area number, so area 3 is the value 8; clearing it leaves all the
        // other areas allowed.
        int dryOnly = NavMesh.AllAreas & ~(1 << 3);
        var path = new NavMeshPath();
        var from = new Vector3(0f, 0f, -5f);
        var to = new Vector3(0f, 0f, 5f);

        Assert.True(NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path));
        Assert.Equal(2, path.corners.Length); // straight across the water

        Assert.True(NavMesh.CalculatePath(from, to, dryOnly, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        // The strip reaches z = ±1 and x = 6, and the path may run exactly along those edges, so
        // the limits are drawn in by 0.01.
        foreach (var p in Along(path.corners))
            Assert.False(MathF.Abs(p.Z) < 0.99f && p.X < 5.99f, $"{p} is in the water");

        // The floor also lies beneath the strip, but those cells belong to the water: the nearest
        // dry point is at z = 1, not straight below.
        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 0f, 0.2f), out var hit, 3f, dryOnly));
        Assert.Equal(1f, MathF.Abs(hit.position.Z), 3);
        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 0f, 0.2f), out hit, 3f, 1 << 3));
        // The hit gives its area as a mask bit, 8, and not as the number 3.
        Assert.Equal(1 << 3, hit.mask);
        // A mask of zero allows no area, so nothing is found even in the middle of the floor.
        Assert.False(NavMesh.SamplePosition(new Vector3(0f, 0f, 0.2f), out _, 3f, 0));
    }

    [Fact]
    public void A_ramp_leads_up_to_a_raised_platform()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            Floor(Vector3.Zero, new Vector3(10f, 0f, 10f));
            // Platform 1.5 high, reached only by a ramp from the floor.
            Floor(new Vector3(0f, 1.5f, 9f), new Vector3(10f, 0f, 4f));
            // At 26.8° the 3.4 long ramp covers about 3.03 in z and 1.53 in height: from z = 3.98
            // on the floor to z = 7.02 at the platform's edge. Shortening or flattening it would
            // break the join.
            var ramp = Floor(new Vector3(-3f, 0.75f, 5.5f), new Vector3(2f, 0f, 3.4f));
            ramp.transform.rotation = Rotation.Euler(-26.8f, 0f, 0f);
        });
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(new Vector3(3f, 0f, 2f), new Vector3(3f, 1.5f, 10f), NavMesh.AllAreas, path));

        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Assert.Equal(1.5f, path.corners[^1].Y, 2);
        Assert.Contains(path.corners, c => c.X < -2f); // it went by the ramp
    }

    [Fact]
    public void Switching_an_obstacle_on_closes_the_gap_and_Rebuild_picks_up_a_moved_one()
    {
        GameObject plug = null!;
        using var host = WalledFloor(_ =>
        {
            // The plug spans x from 5.75 to 10.25, overlapping the wall's end at 6 and the floor's
            // edge at 10, so no gap is left once it is on.
            plug = Box(new Vector3(8f, 1f, 0f), new Vector3(4.5f, 2f, 0.5f));
            plug.SetActive(false);
        });
        var path = new NavMeshPath();
        var from = new Vector3(0f, 0f, -5f);
        var to = new Vector3(0f, 0f, 5f);
        NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path);
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);

        // Switching the obstacle on is enough for the next query to see it; no Rebuild is called
        // here.
        plug.SetActive(true);
        NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path);
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);

        plug.transform.position = new Vector3(8f, 1f, 6f);
        NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path);
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status); // moving alone does not rebake
        NavMesh.Rebuild();
        NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path);
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
    }
}
