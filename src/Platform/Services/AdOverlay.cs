/*
 * Holds the single slot for a full-screen ad: Open fills it and records the showing with the cap,
 * Advance passes real time to the ad in it, and the ad's end callback empties it. Open doesn't
 * check whether the slot is taken, so callers test IsShowing first.
 */
namespace RoboShift.Platform.Services;

/// <summary>The one full-screen ad that can be on screen; both networks show theirs here.</summary>
public sealed class AdOverlay
{
    private static readonly string[] Headlines =
    {
        "RoboShift Garage: new paint jobs every week",
        "Transform faster: try the jet hangar",
        "Boxing League: 25 arenas to conquer",
    };

    private int _shown;

    public ShownAd? Current { get; private set; }

    public bool IsShowing => Current is not null;

    /// <summary>The interstitial frequency cap of both networks.</summary>
    public InterstitialCap Cap { get; } = new();

    internal ShownAd Open(string network, AdFormat format, AdFormatSettings settings, Action? onReward, Action? onClick, Action<ShownAd, bool> onEnd)
    {
        var ad = new ShownAd(network, format, Headlines[_shown++ % Headlines.Length], settings, onReward, onClick, (a, completed) =>
        {
            // Cleared before onEnd, so a handler that shows another ad on closing finds the slot
            // free. The comparison keeps an older ad's end from clearing a newer one.
            if (Current == a) Current = null;
            onEnd(a, completed);
        });
        Current = ad;
        Cap.Shown(format);
        return ad;
    }

    internal void Advance(float realDelta) => Current?.Advance(realDelta);
}
