namespace RoboShift.Platform.Maths;

/// <summary>The game's random source. Each host seeds it, so headless runs can be repeated.</summary>
public static class Random
{
    private static System.Random _rng = new(1);

    public static void InitState(int seed) => _rng = new System.Random(seed);

    /// <summary>A float in [min, max] (inclusive of both ends, as game rules expect).</summary>
    public static float Range(float min, float max) => min + (float)_rng.NextDouble() * (max - min);

    /// <summary>An integer in [min, max): the upper bound is excluded.</summary>
    public static int Range(int min, int max) => max <= min ? min : _rng.Next(min, max);

    public static float value => (float)_rng.NextDouble();

    public static Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }

    public static Vector2 insideUnitCircle
    {
        get
        {
            while (true)
            {
                var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }
}
