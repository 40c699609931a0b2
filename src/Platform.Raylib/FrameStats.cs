namespace RoboShift.Platform.Raylib;

/// <summary>Per-frame work time and draw counts of a window run, summarised as percentiles on exit.</summary>
public sealed class FrameStats
{
    private readonly List<double> _milliseconds = new(8192);
    private readonly List<int> _draws = new(8192);

    /// <summary>Frames at the start left out of the summary (shader warm-up, first uploads).</summary>
    public int WarmupFrames { get; init; } = 10;

    public void Add(double milliseconds, int draws)
    {
        _milliseconds.Add(milliseconds);
        _draws.Add(draws);
    }

    public int Count => _milliseconds.Count;

    public string Summary()
    {
        int skip = Math.Min(WarmupFrames, Math.Max(0, _milliseconds.Count - 1));
        var ms = _milliseconds.Skip(skip).OrderBy(v => v).ToArray();
        var draws = _draws.Skip(skip).OrderBy(v => v).ToArray();
        if (ms.Length == 0) return "frames=0";
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"frames={ms.Length} p50={Percentile(ms, 0.5):F2}ms p99={Percentile(ms, 0.99):F2}ms max={ms[^1]:F2}ms draws p50={Percentile(draws, 0.5)} max={draws[^1]}");
    }

    private static T Percentile<T>(T[] sorted, double p) => sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
}
