namespace RoboShift.Platform.Services;

/// <summary>State of a remote-configuration service's last fetch.</summary>
public enum FetchStatus
{
    NoFetchYet,
    Pending,
    Success,
    Failure,
}

/// <summary>Why the last fetch failed.</summary>
public enum FetchFailureReason
{
    None,
    Error,
    Throttled,
}
