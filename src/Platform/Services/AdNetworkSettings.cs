namespace RoboShift.Platform.Services;

/// <summary>Host settings of one stand-in ad network.</summary>
public sealed class AdNetworkSettings
{
    private readonly Dictionary<AdFormat, AdFormatSettings> _formats = new();

    public AdNetworkSettings()
    {
        foreach (var format in Enum.GetValues<AdFormat>())
            _formats[format] = new AdFormatSettings
            {
                Length = format is AdFormat.RewardedVideo or AdFormat.RewardedInterstitial ? 10f : 5f,
            };
    }

    /// <summary>Real seconds the network takes to initialise.</summary>
    public float InitializeDelay { get; set; } = 0.3f;

    /// <summary>False makes initialisation fail (the failure call-back is raised).</summary>
    public bool InitializeSucceeds { get; set; } = true;

    public AdFormatSettings this[AdFormat format] => _formats[format];

    /// <summary>Sets the fill rate of every format at once.</summary>
    public void SetFillRate(float rate)
    {
        foreach (var f in _formats.Values) f.FillRate = rate;
    }

    /// <summary>Sets the load delay of every format at once.</summary>
    public void SetLoadDelay(float seconds)
    {
        foreach (var f in _formats.Values) f.LoadDelay = seconds;
    }
}
