/*
 * Turns one mission's plan from FlyingMissions into scene objects under a single root that is
 * created inactive. Build makes the start and then the checkpoint chain, with the rings in flying
 * order and the finish last, and adds coins, hunters and targets around it. The order matters:
 * Hunters makes one group for each checkpoint already in the chain, and Targets hangs the
 * passengers' beacon on the finish.
 */
using RoboShift.Art.Flying;
using RoboShift.Art;
using RoboShift.Modes.Flying;
using RoboShift.Prefabs.Flying;

namespace RoboShift.Scenes.Flying;

/// <summary>One mission's objects, hidden until the level manager shows them: its start, rings, finish, hunters and targets.</summary>
public static class MissionObjects
{
    /// <summary>
    /// How far to the side of a ring the first pair of hunters waits, in metres.
    /// </summary>
    private const float HunterSide = 22f;

    /// <summary>
    /// The two arrows belong to the vehicles and are shared by the missions; each chain only holds
    /// references to them.
    /// </summary>
    public static GameObject Build(FlyingMissions.Mission m, Transform parent, Transform airArrow, Transform groundArrow)
    {
        var root = Shapes.Group("Mission " + m.Number, parent, active: false);
        var t = root.transform;
        var start = Shapes.Joint("Start", t, m.Start + new Vector3(0f, 0.6f, 0f));
        start.tag = checkpointmanager.StartTag;

        var chain = root.AddComponent<checkpointmanager>();
        chain.directionalArrow = airArrow;
        chain.directionalArrowland = groundArrow;
        for (int i = 0; i < m.Rings.Length; i++)
        {
            // Facing the way in from the last ring (or the pad): flown straight from there, it is met face-on.
            var facing = m.Rings[i] - (i == 0 ? m.Start : m.Rings[i - 1]);
            // Keeps the ring upright when the course climbs or dives. Neighbouring rings must
            // therefore differ in x or z, or no direction is left.
            facing.Y = 0f;
            chain.checkpoints.Add(FlyingPrefabs.Checkpoint("Checkpoint " + (i + 1), m.Rings[i], facing, m.RingRadius, t));
        }
        Coins(m, t);
        var finish = FlyingPrefabs.Finish(m.Finish, t);
        // Last in the list, so a mission with 4 rings has 5 checkpoints.
        chain.checkpoints.Add(finish);

        chain.IfContainEnemy = m.HuntersPerGroup > 0;
        if (chain.IfContainEnemy) Hunters(m, chain, t);
        Targets(m, finish, t);
        return root;
    }

    /// <summary>A coin half way between each pair of rings: a reward for keeping to the line. Off the map, which is for the rings.</summary>
    private static void Coins(FlyingMissions.Mission m, Transform t)
    {
        // Covers only the stretches between rings: 4 rings give 3 coins, with none on the way from
        // the pad or to the finish.
        for (int i = 0; i + 1 < m.Rings.Length; i++)
        {
            var coin = StoryCity.Coin((m.Rings[i] + m.Rings[i + 1]) * 0.5f, t);
            coin.transform.localScale = new Vector3(3f, 3f, 3f);
            coin.GetComponent<Kits.Minimap.MiniMapItem>()!.visible = false;
        }
    }

    /// <summary>One group per checkpoint; every third ring's group brings hunters in from the side.</summary>
    private static void Hunters(FlyingMissions.Mission m, checkpointmanager chain, Transform t)
    {
        for (int i = 0; i < chain.checkpoints.Count; i++)
        {
            var group = Shapes.Group("Enemies " + (i + 1), t);
            // Added even when it stays empty, so that the groups and the checkpoints share their
            // indices.
            chain.checkpenemies.Add(group);
            // The first test keeps hunters off the finish: in mission 5 it has index 8, which
            // HasHunters alone would accept.
            if (i >= m.Rings.Length || !FlyingMissions.Mission.HasHunters(i)) continue;
            var ring = m.Rings[i];
            for (int k = 0; k < m.HuntersPerGroup; k++)
            {
                float side = k % 2 == 0 ? 1f : -1f;
                // Hunters alternate sides and each new pair stands 6 m wider: x offsets of 22,
                // -22, 28 and -28, at 8, 11, 14 and 17 m above the ring. The offsets follow the
                // world's axes, not the ring's facing.
                var at = ring + new Vector3(side * (HunterSide + 6f * (k / 2)), 8f + 3f * k, 30f);
                FlyingPrefabs.Hunter(at, StoryCity.EnemyLayer, group.transform);
            }
        }
    }

    private static void Targets(FlyingMissions.Mission m, GameObject finish, Transform t)
    {
        switch (m.Targets)
        {
            case FlyingMissions.TargetKind.Passengers:
                var dropOff = Shapes.Make("Drop-off Beacon", PrimitiveType.Cylinder, new Vector3(0f, 30f, 0f), new Vector3(2f, 30f, 2f), Palette.Germ.WithAlpha(0.35f), finish.transform);
                var stops = FlyingMissions.NearestSpots(FlyingMissions.Stops, m.Rings, m.TargetCount);
                for (int i = 0; i < stops.Length; i++) FlyingPrefabs.PassengerStop(stops[i], i, dropOff, t);
                break;
            case FlyingMissions.TargetKind.Boats:
                foreach (var spot in FlyingMissions.NearestSpots(FlyingMissions.Moorings, m.Rings, m.TargetCount))
                {
                    // Boats off the coast are turned by 90, those on the river keep 0.
                    float heading = spot.X > FlyingLandscape.CoastX ? 90f : 0f;
                    FlyingPrefabs.Boat(spot + new Vector3(0f, FlyingLandscape.WaterLevel - 0.3f, 0f), heading, StoryCity.EnemyLayer, t);
                }
                break;
            case FlyingMissions.TargetKind.Sentries:
                for (int k = 0; k < m.TargetCount; k++)
                {
                    // Integer division spreads the sentries along the chain: mission 6 has 9 rings
                    // and 5 sentries, which take rings 0, 1, 3, 5 and 7. There are more rings than
                    // sentries in each mission, so no ring gets two.
                    var ring = m.Rings[k * m.Rings.Length / m.TargetCount];
                    FlyingPrefabs.Sentry(ring + new Vector3(0f, m.RingRadius + 5f, 0f), StoryCity.EnemyLayer, t);
                }
                break;
        }
    }
}
