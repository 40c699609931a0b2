using RoboShift.Art;
using RoboShift.Kits.Minimap;
using RoboShift.Kits.Routes;
using RoboShift.Prefabs;

namespace RoboShift.Scenes;

/// <summary>
/// The world of one story level: traffic on the two roads' lane loops, two fuel tanks by the district and, where
/// the plan has one, the tornado wandering a loop round the district.
/// </summary>
public static class StoryWorld
{
    private const float LaneOffset = 2.5f;
    private const float RoadEnd = 54f;
    /// <summary>How far a fuel tank stands from the district's middle along each axis: off the 10 m roads.</summary>
    private const float TankOffset = 6.5f;

    /// <summary>What the tornado pulls: enemies and the props and traffic.</summary>
    public const int TornadoPulls = (1 << StoryCity.EnemyLayer) | (1 << StoryCity.PropsLayer);

    /// <summary>The two lane loops: along the east-west road and along the north-south road, turning at the block's edge.</summary>
    private static readonly Vector3[][] Loops =
    {
        new[] { new Vector3(-RoadEnd, 0f, -LaneOffset), new Vector3(RoadEnd, 0f, -LaneOffset), new Vector3(RoadEnd, 0f, LaneOffset), new Vector3(-RoadEnd, 0f, LaneOffset) },
        new[] { new Vector3(LaneOffset, 0f, -RoadEnd), new Vector3(LaneOffset, 0f, RoadEnd), new Vector3(-LaneOffset, 0f, RoadEnd), new Vector3(-LaneOffset, 0f, -RoadEnd) },
    };

    public static void Place(StoryLevelPlan plan, Transform content)
    {
        for (int i = 0; i < plan.TrafficCars; i++)
        {
            var loop = Loops[i % Loops.Length];
            // Cars of one loop spread evenly round it, each starting part-way along its own side.
            int k = i / Loops.Length;
            int perLoop = (plan.TrafficCars + 1) / Loops.Length;
            float along = (float)k / Math.Max(1, perLoop);
            int side = (int)(along * loop.Length) % loop.Length;
            float t = along * loop.Length - (int)(along * loop.Length);
            var from = loop[side];
            var to = loop[(side + 1) % loop.Length];
            var at = Vector3.Lerp(from, to, t);
            var car = Object.Instantiate(WorldPrefabs.TrafficCar(StoryCity.PropsLayer, i), at, Rotation.LookRotation(to - from), content);
            // The tornado knows traffic by this name: it switches a car off rather than destroying it.
            car.name = Story.World.Tornado.TrafficCarName;
            car.GetComponent<RouteTracker>()!.waypoints = Shift(loop, side + 1);
            var dot = car.AddComponent<MiniMapItem>();
            dot.color = Palette.TextLight;
            dot.size = 8f;
        }
        foreach (var spot in TankSpots(plan))
            Object.Instantiate(WorldPrefabs.FuelTank(StoryCity.PropsLayer, StoryCity.TargetLayers), spot, Rotation.Euler(0f, 45f, 0f), content);
        if (!plan.Tornado) return;
        float r = MathF.Min(plan.Spread, 14f);
        var tornado = Object.Instantiate(WorldPrefabs.Tornado(TornadoPulls), plan.District + new Vector3(r, 0f, 0f), Quaternion.Identity, content);
        var route = new Vector3[8];
        for (int i = 0; i < route.Length; i++)
        {
            float a = MathF.Tau * i / route.Length;
            route[i] = plan.District + new Vector3(MathF.Cos(a) * r, 0f, MathF.Sin(a) * r);
        }
        tornado.GetComponent<RouteTracker>()!.waypoints = route;
        var mark = tornado.AddComponent<MiniMapItem>();
        mark.color = Palette.TextMuted;
        mark.size = 16f;
    }

    /// <summary>
    /// A level's two fuel tanks: either side of its district, on the diagonal across the one pointing out from
    /// the crossroads (which would put one by the pads and the dog nearer the middle).
    /// </summary>
    public static Vector3[] TankSpots(StoryLevelPlan plan)
    {
        float sx = plan.District.X < 0f ? -1f : 1f, sz = plan.District.Z < 0f ? -1f : 1f;
        var across = new Vector3(sx * TankOffset, 0f, -sz * TankOffset);
        return new[] { plan.District + across, plan.District - across };
    }

    private static Vector3[] Shift(Vector3[] route, int from)
    {
        var shifted = new Vector3[route.Length];
        for (int i = 0; i < route.Length; i++) shifted[i] = route[(i + from) % route.Length];
        return shifted;
    }
}
