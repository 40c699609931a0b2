/*
 * Carries one ad object through load, show and close, and can be loaded again after each showing.
 * Load asks the network for a fill, whose answer sets the filled flag; Show spends that flag and
 * hands the ad to the shared overlay, which reports rewards, clicks and the end back through the
 * callbacks passed to it.
 */
namespace RoboShift.Platform.Services;

/// <summary>
/// A full-screen ad of the first network (interstitial, rewarded video, rewarded interstitial or app-open):
/// load it, show it once, and hear back through its call-backs on the main loop.
/// </summary>
public sealed class FullScreenAd
{
    private readonly FirstAdNetwork _network;
    private readonly OutsideServices _services;
    private bool _loading;
    private bool _filled;

    internal FullScreenAd(FirstAdNetwork network, OutsideServices services, AdFormat format, string adUnitId)
    {
        _network = network;
        _services = services;
        Format = format;
        AdUnitId = adUnitId;
    }

    public AdFormat Format { get; }
    public string AdUnitId { get; }
    /// <summary>Filled and ready to show; an interstitial inside the frequency cap is not ready yet.</summary>
    public bool IsLoaded => _filled && !_services.Overlay.Cap.Holds(Format);
    public bool IsLoading => _loading;
    public bool IsShowing { get; private set; }
    public bool IsDestroyed { get; private set; }

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<string>? FailedToShow;
    public event Action? RewardEarned;
    public event Action? Clicked;
    public event Action<AdValue>? Paid;

    public void Load()
    {
        // A repeated call while loading or already filled is ignored and raises no event.
        if (IsDestroyed || _loading || _filled) return;
        _loading = true;
        _network.RequestFill(Format, error =>
        {
            // Cleared before the events, so a LoadFailed handler can call Load again at once.
            _loading = false;
            // An ad destroyed while its load was under way stays unfilled and raises neither load
            // event.
            if (IsDestroyed) return;
            if (error is not null) LoadFailed?.Invoke(error);
            else
            {
                _filled = true;
                Loaded?.Invoke();
            }
        });
    }

    public void Show()
    {
        // The first matching reason wins, so an unfilled interstitial inside the cap reports that
        // it is not loaded.
        string? problem = IsDestroyed ? "The ad was destroyed"
            : !_filled ? "The ad is not loaded"
            : _services.Overlay.Cap.Holds(Format) ? "Frequency cap: not shown"
            : _services.Overlay.IsShowing ? "Another ad is on screen"
            : null;
        if (problem is not null)
        {
            // Raised from the service loop, so the caller hears of the failure only after Show has
            // returned.
            _services.After(0f, () => FailedToShow?.Invoke(problem));
            return;
        }
        // A fill is good for one showing; a refused Show returns earlier and keeps it.
        _filled = false;
        IsShowing = true;
        // Closed is raised however the ad ended, as the completed flag is ignored here; only
        // RewardEarned tells that a reward is due.
        _services.Overlay.Open(FirstAdNetwork.Name, Format, _network.Settings[Format],
            () => RewardEarned?.Invoke(), () => Clicked?.Invoke(), (_, _) =>
            {
                IsShowing = false;
                Closed?.Invoke();
            });
        Opened?.Invoke();
        // Amounts are in millionths of the currency: 20000 is 0.02 USD for rewarded formats, 8000
        // is 0.008 USD for the others.
        Paid?.Invoke(new AdValue(Format is AdFormat.RewardedVideo or AdFormat.RewardedInterstitial ? 20000 : 8000, "USD"));
    }

    /// <summary>
    /// Does not take a running ad off the screen; its Closed event still comes when it ends.
    /// </summary>
    public void Destroy()
    {
        IsDestroyed = true;
        _filled = false;
    }
}
