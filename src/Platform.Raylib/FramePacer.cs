namespace RoboShift.Platform.Raylib;

/// <summary>
/// Waits out the rest of a frame while reading the devices about every millisecond, so a click or a key
/// that is pressed and let go between two frames still reaches the next frame as a press and a release.
/// </summary>
internal static class FramePacer
{
    /// <summary>Milliseconds between two device reads while waiting.</summary>
    public const int PollMilliseconds = 1;

    /// <summary>Returns how many times <paramref name="poll"/> ran before <paramref name="due"/> (in clock ticks).</summary>
    public static int WaitUntil(long due, Func<long> now, long ticksPerSecond, Action poll, Action<int> sleep)
    {
        int polls = 0;
        while (true)
        {
            long left = due - now();
            if (left <= 0) return polls;
            poll();
            polls++;
            double ms = left * 1000.0 / ticksPerSecond;
            if (ms > PollMilliseconds) sleep(PollMilliseconds);
            else Thread.Yield();
        }
    }
}
