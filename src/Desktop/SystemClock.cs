namespace RoboShift.Desktop;

/// <summary>The real wall clock, for the hosts only (game code reads dates through IClock).</summary>
public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;

    /// <summary>Today's date and time, to start a stepped clock from.</summary>
    public static DateTime Today => DateTime.Now;
}
