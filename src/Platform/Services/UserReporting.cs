namespace RoboShift.Platform.Services;

/// <summary>Stand-in user-feedback reporting service: only whether a client has been configured.</summary>
public sealed class UserReporting
{
    public bool IsConfigured { get; private set; }

    public void Configure()
    {
        if (IsConfigured) return;
        IsConfigured = true;
        Debug.Log("User reporting configured with its defaults");
    }
}
