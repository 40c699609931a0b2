/*
 * Tracks one banner from load to destruction; whether it shows is derived from three flags, which
 * the drawing code polls through IsVisible. Load asks the network for a fill, and the answer comes
 * later on the main loop, when the banner may already be hidden or destroyed.
 */
namespace RoboShift.Platform.Services;

/// <summary>A banner strip of the first network at a screen position; a banner that loads is shown at once unless hidden.</summary>
public sealed class BannerAd
{
    private readonly FirstAdNetwork _network;
    private readonly OutsideServices _services;
    private bool _hidden;

    internal BannerAd(FirstAdNetwork network, OutsideServices services, AdFormat format, string adUnitId, int width, int height, AdPosition position)
    {
        _network = network;
        _services = services;
        Format = format;
        AdUnitId = adUnitId;
        Width = width;
        Height = height;
        Position = position;
    }

    public AdFormat Format { get; }
    public string AdUnitId { get; }
    public int Width { get; }
    public int Height { get; }
    public AdPosition Position { get; }
    public bool IsLoaded { get; private set; }
    public bool IsDestroyed { get; private set; }
    public bool IsVisible => IsLoaded && !_hidden && !IsDestroyed;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdValue>? Paid;

    public void Load()
    {
        if (IsDestroyed) return;
        _network.RequestFill(Format, error =>
        {
            if (IsDestroyed) return;
            if (error is not null)
            {
                // IsLoaded is left as it was, so a banner filled earlier stays up when a reload
                // fails.
                LoadFailed?.Invoke(error);
                return;
            }
            IsLoaded = true;
            Loaded?.Invoke();
            // Checked after the Loaded handlers, so one that calls Hide or Destroy prevents the
            // paid report.
            if (IsVisible) Paid?.Invoke(new AdValue(1000, "USD"));
        });
    }

    public void Show() => _hidden = false;

    /// <summary>
    /// Also works before loading: the banner then fills without appearing until Show.
    /// </summary>
    public void Hide() => _hidden = true;

    /// <summary>A tap on the strip: its page opens and the player comes back.</summary>
    public void Tap()
    {
        if (!IsVisible) return;
        Opened?.Invoke();
        Closed?.Invoke();
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        // Takes the strip off the screen, since the view draws only banners in this list.
        _services.Banners.Remove(this);
    }
}
