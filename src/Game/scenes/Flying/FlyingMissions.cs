namespace RoboShift.Scenes.Flying;

/// <summary>
/// The twelve missions, made by one rule from the mission number n along the course that loops round the map:
/// n + 3 checkpoints starting 7 points further along the loop each mission, rings that shrink from 8 m by 0.3 m a
/// mission, hunting drones from mission 3 on (one more every third mission) at every third checkpoint, and in the
/// even missions 2 + n/2 targets: passengers (2, 8), gunboats (4, 10) or sentries over the rings (6, 12).
/// Each mission starts on the launch pad nearest its first ring and ends on another pad nearest its last.
/// </summary>
public static class FlyingMissions
{
    public const int Count = 12;

    public enum TargetKind { None, Passengers, Boats, Sentries }

    public sealed record Mission(int Number, Vector3[] Rings, float RingRadius, Vector3 Start, Vector3 Finish,
        int HuntersPerGroup, TargetKind Targets, int TargetCount)
    {
        public bool IsTargetMission => Number % 2 == 0;

        /// <summary>Checkpoints with hunters: every third one, from the third.</summary>
        public static bool HasHunters(int checkpoint) => checkpoint % 3 == 2;
    }

    /// <summary>The loop the chains follow: between the towers, out over the sea, over the south hills, down the river, through the city streets and over the north-west hills.</summary>
    public static readonly Vector3[] Course =
    {
        new(0f, 10f, 20f), new(30f, 16f, 60f), new(60f, 20f, 95f), new(60f, 24f, 128f), new(100f, 28f, 130f),
        new(100f, 32f, 152f), new(140f, 36f, 152f), new(140f, 40f, 205f), new(200f, 30f, 245f), new(250f, 16f, 200f),
        new(275f, 10f, 110f), new(265f, 14f, 10f), new(230f, 22f, -80f), new(160f, 38f, -160f), new(100f, 48f, -228f),
        new(30f, 30f, -275f), new(-40f, 14f, -250f), new(-60f, 6f, -170f), new(-60f, 8f, -85f), new(-60f, 12f, -5f),
        new(-140f, 18f, -90f), new(-140f, 22f, -170f), new(-200f, 28f, -170f), new(-200f, 32f, -95f), new(-270f, 30f, 0f),
        new(-230f, 50f, 110f), new(-180f, 45f, 200f), new(-90f, 28f, 230f), new(-20f, 16f, 150f), new(-5f, 12f, 80f),
    };

    /// <summary>Open flat ground where missions start and finish; the last one is a courtyard among the towers.</summary>
    public static readonly Vector3[] Pads =
    {
        new(0f, 0f, -40f), new(170f, 0f, -40f), new(-150f, 0f, -20f), new(-120f, 0f, 140f), new(10f, 0f, 250f), new(-20f, 0f, -180f),
        new(100f, 0f, 112f),
    };

    /// <summary>Where passengers wait: open ground near the course.</summary>
    public static readonly Vector3[] Stops =
    {
        new(40f, 0f, 30f), new(120f, 0f, -100f), new(195f, 0f, 60f), new(-110f, 0f, 60f), new(-220f, 0f, -50f), new(-20f, 0f, -120f),
        new(60f, 0f, 262f), new(130f, 0f, 45f), new(-150f, 0f, 90f), new(-250f, 0f, 40f), new(200f, 0f, -120f), new(-100f, 0f, 215f),
    };

    /// <summary>Where gunboats lie: along the river and off the coast.</summary>
    public static readonly Vector3[] Moorings =
    {
        new(-60f, 0f, -220f), new(-60f, 0f, -130f), new(-60f, 0f, 60f), new(-60f, 0f, 150f), new(-60f, 0f, 280f),
        new(260f, 0f, 230f), new(262f, 0f, 150f), new(285f, 0f, 70f), new(262f, 0f, -10f), new(255f, 0f, -90f), new(300f, 0f, 20f),
    };

    public static Mission Of(int n)
    {
        int length = n + 3;
        int first = (n - 1) * 7 % Course.Length;
        var rings = new Vector3[length];
        for (int i = 0; i < length; i++) rings[i] = Course[(first + i) % Course.Length];
        var start = Nearest(Pads, rings[0], except: null);
        var finish = Nearest(Pads, rings[^1], except: start);
        int hunters = n < 3 ? 0 : 1 + (n - 3) / 3;
        var kind = n % 2 == 1 ? TargetKind.None : (n / 2 % 3) switch { 1 => TargetKind.Passengers, 2 => TargetKind.Boats, _ => TargetKind.Sentries };
        int targets = kind == TargetKind.None ? 0 : 2 + n / 2;
        return new Mission(n, rings, 8f - 0.3f * (n - 1), start, finish, hunters, kind, targets);
    }

    /// <summary>The <paramref name="count"/> spots nearest the chain, nearest first.</summary>
    public static Vector3[] NearestSpots(Vector3[] spots, Vector3[] rings, int count)
    {
        var order = new List<(float Distance, Vector3 Spot)>();
        foreach (var spot in spots)
        {
            float best = float.MaxValue;
            foreach (var ring in rings) best = MathF.Min(best, Flat(spot - ring));
            order.Add((best, spot));
        }
        order.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        var chosen = new Vector3[Math.Min(count, order.Count)];
        for (int i = 0; i < chosen.Length; i++) chosen[i] = order[i].Spot;
        return chosen;
    }

    private static Vector3 Nearest(Vector3[] spots, Vector3 to, Vector3? except)
    {
        var best = spots[0];
        float bestDistance = float.MaxValue;
        foreach (var spot in spots)
        {
            if (except is { } skip && spot == skip) continue;
            float d = Flat(spot - to);
            if (d < bestDistance) (best, bestDistance) = (spot, d);
        }
        return best;
    }

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
