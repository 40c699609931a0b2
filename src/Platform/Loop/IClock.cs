namespace RoboShift.Platform.Loop;

/// <summary>The wall-clock date and time, injected so calendars can be tested.</summary>
public interface IClock
{
    DateTime Now { get; }
}

/// <summary>A clock that only moves when told to.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime start) => Now = start;
    public DateTime Now { get; set; }
    public void Advance(TimeSpan by) => Now += by;
}

/// <summary>The game's wall clock, set by the host.</summary>
public static class Clock
{
    public static IClock Current { get; set; } = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local));
}
