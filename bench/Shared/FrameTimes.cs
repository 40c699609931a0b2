using System.Diagnostics;

namespace RoboShift.Bench;

/// <summary>
/// Runs a host for a number of 60 Hz frames, timing each one and counting the bytes it allocated on this
/// thread. Work done by <c>beforeFrame</c> is outside the measured window.
/// </summary>
internal sealed class FrameTimes
{
    private readonly double[] _sortedMs;

    private FrameTimes(int frames)
    {
        _sortedMs = new double[frames];
        Bytes = new long[frames];
    }

    /// <summary>Bytes allocated by each frame, in frame order.</summary>
    public long[] Bytes { get; }

    public int Frames => Bytes.Length;
    public double MedianMs => _sortedMs[Frames / 2];
    public double P99Ms => _sortedMs[Frames * 99 / 100];
    public long TotalBytes => Bytes.Sum();
    public double BytesPerFrame => TotalBytes / (double)Frames;

    /// <summary>The bytes of the frame that 90 % of frames stay at or under.</summary>
    public long P90Bytes
    {
        get
        {
            var sorted = (long[])Bytes.Clone();
            Array.Sort(sorted);
            return sorted[Frames * 90 / 100];
        }
    }

    /// <summary>The line every frame bench prints.</summary>
    public string Summary => $"median={MedianMs:0.000}ms p99={P99Ms:0.000}ms bytes/frame={BytesPerFrame:0.0}";

    public static FrameTimes Measure(Host host, int frames, Action<int>? beforeFrame = null)
    {
        var result = new FrameTimes(frames);
        for (int i = 0; i < frames; i++)
        {
            beforeFrame?.Invoke(i);
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            host.Frame(1f / 60f);
            result._sortedMs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            result.Bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(result._sortedMs);
        return result;
    }
}
