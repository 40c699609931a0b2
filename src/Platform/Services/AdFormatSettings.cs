namespace RoboShift.Platform.Services;

/// <summary>How a stand-in network serves one format: how often a load fills, how long it takes, how long the ad runs.</summary>
public sealed class AdFormatSettings
{
    /// <summary>Share of loads that fill, 0 … 1.</summary>
    public float FillRate { get; set; } = 1f;

    /// <summary>Real seconds from a load request to its call-back.</summary>
    public float LoadDelay { get; set; } = 0.5f;

    /// <summary>Real seconds a full-screen ad runs before it can be closed (a rewarded ad pays at its end).</summary>
    public float Length { get; set; } = 5f;

    /// <summary>Real seconds after which a running full-screen ad can be skipped.</summary>
    public float SkippableAfter { get; set; } = 2f;
}
