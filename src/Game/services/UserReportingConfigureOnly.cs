using RoboShift.Platform.Services;

namespace RoboShift.Services;

/// <summary>Starts the user-feedback reporting service with its defaults if no client is configured yet.</summary>
public sealed class UserReportingConfigureOnly : Behaviour
{
    protected override void Start()
    {
        var reporting = OutsideServices.Current.UserReporting;
        if (!reporting.IsConfigured) reporting.Configure();
    }
}
