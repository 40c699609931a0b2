namespace RoboShift.Platform.Loop;

/// <summary>The wall-clock date and time, injected so calendars can be tested.</summary>
public interface IClock
{
    DateTime Now { get; }
}
