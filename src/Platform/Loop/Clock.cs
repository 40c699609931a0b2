namespace RoboShift.Platform.Loop;

/// <summary>The game's wall clock, set by the host.</summary>
public static class Clock
{
    public static IClock Current { get; set; } = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local));
}
