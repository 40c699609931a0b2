/*
 * Play rewinds the clock, puts the object at the path's start and registers it with Tweens.
 * Advance then moves it by one frame per call, and its false result says that the travel is over.
 */
namespace RoboShift.Platform.Tweening;

/// <summary>Moves its object along a <see cref="BezierPath"/> in a set time and raises <see cref="onEnd"/> at the end.</summary>
public sealed class BezierPathFollower : Behaviour
{
    private float _elapsed;

    public BezierPath? path;
    public float duration = 2f;
    public bool orientToPath = true;
    public bool realtime;
    public readonly GameEvent onEnd = new();

    public bool IsPlaying { get; private set; }
    /// <summary>
    /// A zero or negative duration counts as finished, which avoids the division and ends the
    /// travel on the first active Advance.
    /// </summary>
    public float Progress => duration <= 0f ? 1f : Math.Clamp(_elapsed / duration, 0f, 1f);

    public void Play(BezierPath newPath, float seconds)
    {
        path = newPath;
        duration = seconds;
        Play();
    }

    public void Play()
    {
        if (path is null) return;
        _elapsed = 0f;
        IsPlaying = true;
        transform.position = path.Start;
        Tweens.Follow(this);
    }

    public void Stop() => IsPlaying = false;

    /// <summary>One frame of travel; false once finished or stopped.</summary>
    internal bool Advance()
    {
        if (!IsPlaying || path is null || IsDestroyed) return false;
        // While inactive, the follower holds its place: no time accumulates, but true keeps it
        // registered.
        if (!isActiveAndEnabled) return true;
        _elapsed += realtime ? Time.unscaledDeltaTime : Time.deltaTime;
        var before = transform.position;
        var now = path.Evaluate(Progress);
        transform.position = now;
        // Steps of about 0.00001 units or less keep the old rotation, as they give no dependable
        // direction.
        if (orientToPath && (now - before).LengthSquared() > 1e-10f) transform.rotation = Rotation.LookRotation(now - before);
        if (Progress < 1f) return true;
        // Cleared before the event, so listeners already see the travel as ended.
        IsPlaying = false;
        onEnd.Invoke();
        return false;
    }
}
