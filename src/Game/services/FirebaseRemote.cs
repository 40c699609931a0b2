/*
 * Runs two independent coroutines from Start: one asks the service for the switch after 0.1 s, the
 * other writes the result to the player preferences after 5 s. They meet only in variableStatus,
 * and the second does not wait for the first, so whatever the field holds at that moment is
 * stored. The first-run preference, read in Awake and set by the store step, keeps later runs from
 * fetching or storing.
 */
using RoboShift.Core;
using RoboShift.Platform.Services;

namespace RoboShift.Services;

/// <summary>
/// Fetches the theme switch from the second remote-configuration service on the first run and stores it
/// 5 s later. Nothing in the game changes with it; it is logged and read back.
/// </summary>
public sealed class FirebaseRemote : Behaviour
{
    public static FirebaseRemote? instance;

    public bool variableStatus;
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public string keyValue = "ThemeTwoUnlocked";

    private static readonly WaitForSecondsRealtime FetchWait = new(0.1f);
    private static readonly WaitForSeconds StoreWait = new(5f);
    private bool _firstRun;

    static FirebaseRemote()
    {
        Engine.StaticsReset += static () => instance = null;
    }

    private static RemoteConfigService Service => OutsideServices.Current.ThemeConfig;

    protected override void Awake()
    {
        if (!SingleInstance.KeepFirst(ref instance, this)) return;
        _firstRun = PlayerPrefs.GetInt(PrefKeys.FBRIsFirsttime) == 0;
        if (!_firstRun)
            Debug.Log("Value OF The Player Pref IsThemeTwoLocked: " + PlayerPrefs.GetInt(PrefKeys.IsThemeTwoLocked));
    }

    protected override void Start()
    {
        if (instance != this) return;
        // Uses the answer Awake read, while StoreOnFirstRun is started on every run and reads the
        // preference itself.
        if (_firstRun) StartCoroutine(FetchRoutine());
        StartCoroutine(StoreOnFirstRun());
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private System.Collections.IEnumerator FetchRoutine()
    {
        yield return FetchWait;
        Service.CheckDependencies(status =>
        {
            dependencyStatus = status;
            if (status != DependencyStatus.Available)
            {
                Debug.LogError("Could not resolve all remote configuration dependencies: " + status);
                return;
            }
            Debug.Log("Remote configuration dependencies available");
            Debug.Log("Fetching data called...");
            Service.Fetch(TimeSpan.Zero, FetchComplete);
        });
    }

    private void FetchComplete(FetchStatus status)
    {
        var service = Service;
        // The outcome is taken from the service's own last-fetch state, not from the status
        // argument. Only Success assigns variableStatus; the other cases just log and leave it as
        // it was, false by default.
        switch (service.LastFetchStatus)
        {
            case FetchStatus.Success:
                // Fetched values take effect only once activated, so this has to come before
                // GetBool.
                service.Activate();
                Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "Remote data loaded and ready (last fetch time {0}).", service.FetchTime));
                variableStatus = service.GetBool(keyValue);
                Debug.Log("REMOTE CONFIG INITIALIZED SUCCESSFULLY...");
                Debug.Log("Ads Remote Config Status : " + variableStatus);
                break;
            // The guarded case must stay above the plain Failure case, which would otherwise cover
            // throttling too.
            case FetchStatus.Failure when service.LastFetchFailureReason == FetchFailureReason.Throttled:
                Debug.Log("Fetch throttled until " + service.ThrottledEndTime.ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
            case FetchStatus.Failure:
                Debug.Log("Fetch failed for unknown reason");
                break;
            case FetchStatus.Pending:
                Debug.Log("Latest Fetch call still pending.");
                break;
        }
    }

    private System.Collections.IEnumerator StoreOnFirstRun()
    {
        yield return StoreWait;
        // Zero means nothing has been stored yet; any other value ends the routine and keeps the
        // earlier result.
        if (PlayerPrefs.GetInt(PrefKeys.FBRIsFirsttime) != 0) yield break;
        PlayerPrefs.SetInt(PrefKeys.FBRIsFirsttime, 1);
        // True is stored as 1 and false as 0, so a failed fetch, or one still running after 5 s,
        // normally leaves 0 here.
        PlayerPrefs.SetInt(PrefKeys.IsThemeTwoLocked, variableStatus ? 1 : 0);
    }
}
