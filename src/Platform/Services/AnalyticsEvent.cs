namespace RoboShift.Platform.Services;

/// <summary>One recorded analytics event: a name and one text parameter, with the wall-clock time it arrived.</summary>
public sealed record AnalyticsEvent(string Name, string ParameterName, string ParameterValue, DateTime At);
