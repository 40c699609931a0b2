/*
 * Simulates an ad network whose answers go to listener objects. Initialize must succeed before a
 * Load can, and a successful Load records the placement's format in a dictionary that IsLoaded
 * reads and Show takes from. Start, load and refused-show results go through the host's After
 * scheduler, while an accepted Show opens the shared overlay, whose call-backs report clicks and
 * the end. The overlay's frequency cap can block loading, readiness and showing alike.
 */
namespace RoboShift.Platform.Services;

/// <summary>
/// Stand-in client of the second ad network: placements of interstitials and rewarded videos, loaded by id
/// after a delay at the fill rate of the host settings and shown once per load. Call-backs come on the main loop.
/// </summary>
public sealed class SecondAdNetwork
{
    internal const string Name = "second network";
    private readonly OutsideServices _services;
    /// <summary>
    /// The fixed seed gives each instance the same sequence of draws, so fill results repeat for
    /// the same order of loads.
    /// </summary>
    private readonly System.Random _fill = new(1337);
    /// <summary>
    /// Keyed by placement id: loading an id twice before showing it overwrites the entry and still
    /// allows one show.
    /// </summary>
    private readonly Dictionary<string, AdFormat> _loaded = new(StringComparer.Ordinal);

    internal SecondAdNetwork(OutsideServices services) => _services = services;

    public AdNetworkSettings Settings { get; } = new();

    public bool IsInitialized { get; private set; }
    public bool TestMode { get; private set; }

    /// <summary>Load requests so far, by format (the tests count retries with it).</summary>
    public Dictionary<AdFormat, int> Requests { get; } = new();

    public void Initialize(string gameId, bool testMode, ISecondNetworkInitListener listener)
    {
        TestMode = testMode;
        _services.After(Settings.InitializeDelay, () =>
        {
            // Connection and settings are read when the delay ends, not when Initialize is called;
            // a failure leaves IsInitialized unchanged.
            if (!OutsideServices.Online) listener.OnInitializationFailed("INTERNAL_ERROR", "No network connection");
            else if (!Settings.InitializeSucceeds) listener.OnInitializationFailed("INVALID_ARGUMENT", $"Game id '{gameId}' was refused");
            else
            {
                IsInitialized = true;
                listener.OnInitializationComplete();
            }
        });
    }

    public bool IsLoaded(string placementId) => _loaded.TryGetValue(placementId, out var format) && !_services.Overlay.Cap.Holds(format);

    public void Load(string placementId, AdFormat format, ISecondNetworkLoadListener listener)
    {
        // Counted before any check, so failed loads count too.
        Requests[format] = Requests.GetValueOrDefault(format) + 1;
        var settings = Settings[format];
        _services.After(settings.LoadDelay, () =>
        {
            // Checked after the delay, so a load requested before initialisation finishes can
            // still succeed.
            if (!IsInitialized) listener.OnAdFailedToLoad(placementId, "INITIALIZE_FAILED", "The network is not initialised");
            else if (!OutsideServices.Online) listener.OnAdFailedToLoad(placementId, "INTERNAL_ERROR", "No network connection");
            else if (_fill.NextDouble() >= settings.FillRate) listener.OnAdFailedToLoad(placementId, "NO_FILL", "No fill");
            else if (_services.Overlay.Cap.Holds(format)) listener.OnAdFailedToLoad(placementId, "NO_FILL", "Frequency cap: no fill");
            else
            {
                _loaded[placementId] = format;
                listener.OnAdLoaded(placementId);
            }
        });
    }

    public void Show(string placementId, ISecondNetworkShowListener listener)
    {
        if (!_loaded.Remove(placementId, out var format))
        {
            _services.After(0f, () => listener.OnShowFailure(placementId, "NOT_READY", "The placement is not loaded"));
            return;
        }
        if (_services.Overlay.Cap.Holds(format))
        {
            _loaded[placementId] = format; // still filled, shown once the cap lifts
            _services.After(0f, () => listener.OnShowFailure(placementId, "NOT_READY", "Frequency cap: not shown"));
            return;
        }
        if (_services.Overlay.IsShowing)
        {
            _services.After(0f, () => listener.OnShowFailure(placementId, "ALREADY_SHOWING", "Another ad is on screen"));
            return;
        }
        // Closing a finished ad gives Completed; skipping a 10-second ad at 6 seconds gives
        // Skipped.
        _services.Overlay.Open(Name, format, Settings[format], null, () => listener.OnShowClick(placementId),
            (ad, completed) => listener.OnShowComplete(placementId,
                completed || ad.Finished ? ShowCompletionState.Completed : ShowCompletionState.Skipped));
        listener.OnShowStart(placementId);
    }
}
