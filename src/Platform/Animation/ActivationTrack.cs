namespace RoboShift.Platform.Animation;

/// <summary>What an activation track leaves its object as once the timeline stops.</summary>
public enum PostPlaybackState { LeaveAsIs, Active, Inactive, Revert }

/// <summary>An object shown from <see cref="start"/> until <see cref="end"/> (seconds) and hidden outside, while the timeline plays.</summary>
public sealed class ActivationTrack
{
    internal ActivationTrack(GameObject target, float start, float end)
    {
        this.target = target;
        this.start = start;
        this.end = end;
    }

    public GameObject target { get; }
    public float start { get; }
    public float end { get; }
    public PostPlaybackState postPlaybackState = PostPlaybackState.LeaveAsIs;
    internal bool? StateBeforePlay;

    internal void Apply(double time)
    {
        if (!Object.IsAlive(target)) return;
        target.SetActive(time >= start && time < end);
    }

    internal void AfterStop()
    {
        if (!Object.IsAlive(target)) return;
        switch (postPlaybackState)
        {
            case PostPlaybackState.Active: target.SetActive(true); break;
            case PostPlaybackState.Inactive: target.SetActive(false); break;
            case PostPlaybackState.Revert when StateBeforePlay is { } was: target.SetActive(was); break;
        }
        StateBeforePlay = null;
    }
}
