namespace RoboShift.Platform.Services;

/// <summary>
/// The frequency cap both stand-in networks apply to interstitials, as real networks do: none in the first
/// seconds of a run and at most one in every gap after that. Inside the cap an interstitial reads as not
/// ready and a request is answered as not shown. Rewarded formats are never capped: the player asks for them.
/// </summary>
public sealed class InterstitialCap
{
    /// <summary>Real seconds from the start of the run before the first interstitial.</summary>
    public float QuietAtStart { get; set; } = 30f;

    /// <summary>Real seconds from one interstitial to the next.</summary>
    public float Gap { get; set; } = 90f;

    /// <summary>When the last interstitial came on screen (real seconds since the start), if any.</summary>
    public double? LastShown { get; private set; }

    public bool Holds(AdFormat format) => format == AdFormat.Interstitial && Holds();

    public bool Holds()
    {
        double now = OutsideServices.Now;
        return now < QuietAtStart || (LastShown is { } last && now - last < Gap);
    }

    /// <summary>No cap at all (tests of the ad flow that do not look at the cap).</summary>
    public void Lift()
    {
        QuietAtStart = 0f;
        Gap = 0f;
    }

    internal void Shown(AdFormat format)
    {
        if (format == AdFormat.Interstitial) LastShown = OutsideServices.Now;
    }
}
