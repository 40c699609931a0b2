namespace RoboShift.Platform.Services;

/// <summary>How a second-network ad ended.</summary>
public enum ShowCompletionState
{
    Completed,
    Skipped,
    Unknown,
}
