namespace RoboShift.Platform.Services;

/// <summary>
/// A full-screen house advertisement on screen: it counts down its length in real time, can be skipped
/// once <see cref="SkippableAfter"/> has passed and closed once it has run to its end. A rewarded ad pays
/// only when it runs to its end.
/// </summary>
public sealed class ShownAd
{
    private readonly Action<ShownAd, bool> _onEnd;
    private readonly Action? _onReward;
    private readonly Action? _onClick;

    internal ShownAd(string network, AdFormat format, string headline, AdFormatSettings settings,
        Action? onReward, Action? onClick, Action<ShownAd, bool> onEnd)
    {
        Network = network;
        Format = format;
        Headline = headline;
        Length = Math.Max(0f, settings.Length);
        SkippableAfter = Math.Clamp(settings.SkippableAfter, 0f, Length);
        _onReward = onReward;
        _onClick = onClick;
        _onEnd = onEnd;
    }

    public string Network { get; }
    public AdFormat Format { get; }
    public string Headline { get; }
    public float Length { get; }
    public float SkippableAfter { get; }
    public float Elapsed { get; private set; }
    public bool Ended { get; private set; }
    public bool Rewarded => Format is AdFormat.RewardedVideo or AdFormat.RewardedInterstitial;

    /// <summary>Whole seconds left on the countdown, for the panel.</summary>
    public int Countdown => (int)MathF.Ceiling(Math.Max(0f, Length - Elapsed));

    public bool Finished => Elapsed >= Length;
    public bool CanSkip => !Finished && Elapsed >= SkippableAfter;
    public bool CanClose => Finished;

    /// <summary>True once a rewarded ad has run to its end and paid.</summary>
    public bool RewardEarned { get; private set; }

    internal void Advance(float realDelta)
    {
        if (Ended || Finished) return;
        Elapsed = Math.Min(Length, Elapsed + realDelta);
        if (Finished && Rewarded && !RewardEarned)
        {
            RewardEarned = true;
            _onReward?.Invoke();
        }
    }

    /// <summary>The close button, shown once the ad has run to its end.</summary>
    public bool Close()
    {
        if (!CanClose || Ended) return false;
        End(completed: true);
        return true;
    }

    /// <summary>The skip button: ends the ad early, without a reward.</summary>
    public bool Skip()
    {
        if (!CanSkip || Ended) return false;
        End(completed: false);
        return true;
    }

    /// <summary>A tap on the advertisement itself.</summary>
    public void Click()
    {
        if (!Ended) _onClick?.Invoke();
    }

    private void End(bool completed)
    {
        Ended = true;
        _onEnd(this, completed);
    }
}
