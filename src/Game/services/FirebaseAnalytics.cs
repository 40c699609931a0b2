/*
 * Sends analytics through one persistent scene object. Awake claims the static instance, Start
 * runs a coroutine that checks the service's dependencies and sets isReady, and Event starts a
 * Send coroutine on that object. Send tests isReady after its delay, so an event requested shortly
 * before start-up completes can still go out.
 */
using RoboShift.Platform.Services;

namespace RoboShift.Services;

/// <summary>
/// The game's analytics wrapper: starts the analytics service once per run and sends every event
/// 0.6 s after it is asked for. Events that find the service not ready are dropped, never queued.
/// </summary>
public sealed class FirebaseAnalytics : Behaviour
{
    public static bool isReady;
    public static FirebaseAnalytics? instance;
    public static WaitForSecondsRealtime wait = new(0.6f);

    private static bool _warnedMissing;

    static FirebaseAnalytics()
    {
        Engine.StaticsReset += static () =>
        {
            isReady = false;
            instance = null;
            _warnedMissing = false;
        };
    }

    private static AnalyticsService Service => OutsideServices.Current.Analytics;

    protected override void Awake()
    {
        // A later copy returns here without taking over the instance, and the check in Start then
        // keeps it from starting the service again.
        if (IsAlive(instance)) return;
        instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        if (instance == this) StartCoroutine(StartUp());
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private System.Collections.IEnumerator StartUp()
    {
        yield return wait;
        Service.CheckAndFixDependencies(status =>
        {
            if (status != DependencyStatus.Available)
            {
                Debug.LogError("Could not resolve all analytics dependencies: " + status);
                return;
            }
            Service.SetAnalyticsCollectionEnabled(true);
            isReady = true;
        });
    }

    public static void Event(string name, string parameterName, string parameterValue)
    {
        // The coroutine needs a live, enabled object to run on. Without one the event is dropped,
        // and only the first drop logs a warning until the statics are reset.
        if (!IsAlive(instance) || !instance!.isActiveAndEnabled)
        {
            if (!_warnedMissing) Debug.LogWarning("No analytics wrapper in the scene: events are dropped");
            _warnedMissing = true;
            return;
        }
        instance.StartCoroutine(Send(name, parameterName, parameterValue));
    }

    private static System.Collections.IEnumerator Send(string name, string parameterName, string parameterValue)
    {
        yield return wait;
        if (isReady) Service.LogEvent(name, parameterName, parameterValue);
    }

    public static void SetUserProperty(string name, string property)
    {
        // Readiness is tested at the call, without the delay Event has, so a property set before
        // start-up completes is dropped.
        if (isReady) Service.SetUserProperty(name, property);
    }
}
