/*
 * Covers the path guide, from its length sum to the line it draws on a navigation mesh, and the
 * hiding of waypoint markers. The guide test lays a floor, a wall and one target per level, steps
 * a few frames and compares the line's points, texture scale and width with the expected route.
 * The guide takes mode and level from the running StoryLevel, so that level must exist first.
 */
using RoboShift.Core;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Story;

public sealed class PathGuideTests
{
    [Fact]
    public void The_length_of_a_polyline_is_the_sum_of_its_legs()
    {
        // The legs are 5 (a 3-4-5 triangle) and 12, which makes 17. A single point or an empty
        // array has no legs and gives 0.
        Assert.Equal(17f, NavPath.GetPathDistance(new[] { Vector3.Zero, new Vector3(3f, 4f, 0f), new Vector3(3f, 4f, 12f) }), 4);
        Assert.Equal(0f, NavPath.GetPathDistance(new[] { new Vector3(5f, 0f, 0f) }));
        Assert.Equal(0f, NavPath.GetPathDistance(Array.Empty<Vector3>()));
    }

    /// <summary>
    /// The second row changes the mode and the third changes the level, so each refusal has one
    /// cause. Six targets exist, so level 6 is not refused for lack of one.
    /// </summary>
    [Theory]
    [InlineData(Mode.Endless, 3, true)]
    [InlineData(Mode.Levels, 3, false)]
    [InlineData(Mode.Endless, 6, false)]
    public void The_guide_draws_to_the_level_s_target_only_in_the_endless_quest_levels(Mode mode, int levelNumber, bool draws)
    {
        using var level = StoryLevel.Start(s =>
        {
            s.Mode = mode;
            s.Level = levelNumber;
            s.UnlockedLevel = levelNumber;
            s.PlayableLevels = 10;
            s.Handler = h => h.RespawnE_Zero = true;
        });
        // Pins the number to the row's value whatever start-up made of it; in level mode, six is
        // played as seven.
        level.Controller.currentLevel = levelNumber;
        var floor = new GameObject("Floor").AddComponent<NavMeshSurface>();
        floor.size = new Vector3(40f, 0f, 40f);
        // Ten units wide and halfway between player (z = -8) and target (z = 8), so the straight
        // way is blocked and the route needs at least one corner.
        AddWall(new Vector3(0f, 1f, 0f), new Vector3(10f, 2f, 1f));
        var player = new GameObject("Guided player");
        player.transform.position = new Vector3(0f, 0f, -8f);
        var guide = new GameObject("Guide");
        guide.transform.SetParent(player.transform, false);
        guide.AddComponent<NavMeshAgent>();
        var line = guide.AddComponent<LineRenderer>();
        // Off at the start, so an enabled line can only be the guide's doing.
        line.enabled = false;
        var path = guide.AddComponent<NavPath>();
        var targets = new Transform?[6];
        for (int i = 0; i < targets.Length; i++)
        {
            targets[i] = new GameObject("Target " + (i + 1)).transform;
            targets[i]!.position = new Vector3(0f, 0f, 8f);
        }
        path.LevelTarget = targets;
        level.Host.Step(3);

        Assert.Equal(draws, line.enabled);
        if (!draws)
        {
            Assert.Equal(0, line.positionCount);
            return;
        }
        Assert.True(line.positionCount >= 3); // round the wall
        Assert.Equal(guide.transform.position, line.GetPosition(0));
        Assert.Equal(new Vector3(0f, 0f, 8f), line.GetPosition(line.positionCount - 1));
        var points = new Vector3[line.positionCount];
        for (int i = 0; i < points.Length; i++) points[i] = line.GetPosition(i);
        // The texture repeats once per ten units of path: a route of 20 units would give a scale
        // of 2.
        Assert.Equal(NavPath.GetPathDistance(points) / 10f, path.LineRendererMat!.mainTextureScale.X, 3);
        Assert.Equal((1f, 1f), (line.startWidth, line.endWidth));

        // Levels count from 1 and the array from 0, so level 3 uses entry 2. Losing the target
        // must hide the line within one frame.
        targets[levelNumber - 1]!.gameObject.SetActive(false);
        level.Host.Step(1);
        Assert.False(line.enabled);
    }

    private static void AddWall(Vector3 at, Vector3 size)
    {
        var wall = new GameObject("Wall");
        wall.transform.position = at;
        wall.AddComponent<NavMeshObstacle>().size = size;
    }

    [Fact]
    public void Waypoints_are_invisible_in_play()
    {
        // Needs no story level, just a bare scene with one visible cube.
        using var host = HeadlessHost.WithScene(_ =>
        {
            var marker = new GameObject("Marker");
            marker.AddComponent<MeshRenderer>().mesh = Mesh.Cube;
            marker.AddComponent<Waypoint>();
        });
        host.Step(1);
        Assert.False(GameObject.Find("Marker")!.GetComponent<MeshRenderer>()!.enabled);
    }
}
