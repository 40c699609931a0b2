namespace RoboShift.Services;

/// <summary>Whether the machine has any network: ads, banners and their room on screen depend on it.</summary>
public static class Network
{
    public static bool Reachable => Application.internetReachability != NetworkReachability.NotReachable;
}
