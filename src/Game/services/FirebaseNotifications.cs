using RoboShift.Core;
using RoboShift.Platform.Services;

namespace RoboShift.Services;

/// <summary>Registers the game for push messages once, on its first run.</summary>
public sealed class FirebaseNotifications : Behaviour
{
    private static readonly WaitForSeconds StartDelay = new(1.5f);

    protected override void Start() => StartCoroutine(InitializeLater());

    private System.Collections.IEnumerator InitializeLater()
    {
        yield return StartDelay;
        Initilize();
    }

    public void Initilize()
    {
        if (PlayerPrefs.GetInt(PrefKeys.FirebaseNotifications) != 0) return;
        // Marked before the check, so a run that fails the check never tries again.
        PlayerPrefs.SetInt(PrefKeys.FirebaseNotifications, 1);
        var services = OutsideServices.Current;
        services.Analytics.CheckAndFixDependencies(status =>
        {
            if (status != DependencyStatus.Available) return;
            services.Push.TokenReceived += OnTokenReceived;
            services.Push.MessageReceived += OnMessageReceived;
        });
    }

    private static void OnTokenReceived(string token) { }

    private static void OnMessageReceived(string message) { }
}
