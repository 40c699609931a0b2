namespace RoboShift.Kits.Traffic;

/// <summary>The lane drivers on the road now, so each can find the car ahead of it in its lane.</summary>
public static class TrafficFlow
{
    private static readonly List<LaneDriver> Drivers = new(64);

    static TrafficFlow() => Engine.StaticsReset += Drivers.Clear;

    public static int Count => Drivers.Count;

    internal static void Add(LaneDriver driver)
    {
        if (!Drivers.Contains(driver)) Drivers.Add(driver);
    }

    internal static void Remove(LaneDriver driver) => Drivers.Remove(driver);

    /// <summary>The nearest driver ahead of <paramref name="me"/> in its lane and the distance to it along the road.</summary>
    public static LaneDriver? Ahead(LaneDriver me, out float gap)
    {
        var p = me.transform.position;
        LaneDriver? nearest = null;
        gap = float.PositiveInfinity;
        for (int i = 0; i < Drivers.Count; i++)
        {
            var other = Drivers[i];
            if (other == me) continue;
            var q = other.transform.position;
            if (Math.Abs(q.X - p.X) > me.laneHalfWidth) continue;
            float along = (q.Z - p.Z) * me.direction;
            if (along <= 0f || along >= gap) continue;
            gap = along;
            nearest = other;
        }
        return nearest;
    }
}
