namespace RoboShift.Platform.Services;

/// <summary>
/// Stand-in client of the first ad network: banners, adaptive banners, interstitials, rewarded videos,
/// rewarded interstitials and app-open ads, filled after a delay at the fill rate of the host settings.
/// Every call-back is raised on the main loop.
/// </summary>
public sealed class FirstAdNetwork
{
    internal const string Name = "first network";
    private readonly OutsideServices _services;
    private readonly System.Random _fill = new(4711);

    /// <summary>The application id that test builds use.</summary>
    public const string TestAppId = "test-app";

    internal FirstAdNetwork(OutsideServices services) => _services = services;

    /// <summary>The ad-unit id that test builds use for a format; it fills like any other.</summary>
    public static string TestUnitId(AdFormat format) => "test-" + format.ToString().ToLowerInvariant();

    public AdNetworkSettings Settings { get; } = new();

    public bool IsInitialized { get; private set; }

    /// <summary>Ad objects created so far, by format (the tests count requests with it).</summary>
    public Dictionary<AdFormat, int> Created { get; } = new();

    public void Initialize(Action onInitialized)
    {
        _services.After(Settings.InitializeDelay, () =>
        {
            if (!Settings.InitializeSucceeds) return;
            IsInitialized = true;
            onInitialized();
        });
    }

    public BannerAd CreateBanner(AdFormat format, string adUnitId, int width, int height, AdPosition position)
    {
        Count(format);
        var banner = new BannerAd(this, _services, format, adUnitId, width, height, position);
        _services.Banners.Add(banner);
        return banner;
    }

    public FullScreenAd CreateAd(AdFormat format, string adUnitId)
    {
        Count(format);
        return new FullScreenAd(this, _services, format, adUnitId);
    }

    /// <summary>Load requests so far, by format (the tests count retries with it).</summary>
    public Dictionary<AdFormat, int> Loads { get; } = new();

    private void Count(AdFormat format) => Created[format] = Created.GetValueOrDefault(format) + 1;

    /// <summary>Answers a load after the format's delay: filled, or the reason it was not.</summary>
    internal void RequestFill(AdFormat format, Action<string?> done)
    {
        var settings = Settings[format];
        Loads[format] = Loads.GetValueOrDefault(format) + 1;
        _services.After(settings.LoadDelay, () =>
        {
            if (!OutsideServices.Online) done("No network connection");
            else if (_fill.NextDouble() >= settings.FillRate) done("No fill");
            else done(null);
        });
    }
}
