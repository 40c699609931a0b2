namespace RoboShift.Services;

/// <summary>Which network an interstitial or rewarded video tries first.</summary>
public enum AdPriority
{
    Admob = 0,
    SecondNetwork = 1,
}
