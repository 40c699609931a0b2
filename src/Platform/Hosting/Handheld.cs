namespace RoboShift.Platform.Hosting;

/// <summary>Phone features that a desktop does not have; calls are logged so their use stays visible.</summary>
public static class Handheld
{
    public static void Vibrate() => Debug.Log("Vibrate (no vibration motor on this device)");
}
