namespace RoboShift.Services;

/// <summary>Whether the ad manager asks for test ads or live ads.</summary>
public enum AdType
{
    TestAds = 0,
    LiveAds = 1,
}
