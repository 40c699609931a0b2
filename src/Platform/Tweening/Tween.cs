namespace RoboShift.Platform.Tweening;

/// <summary>
/// A value animated over time. Configure it with the fluent setters right after creating it;
/// it starts on the next frame and runs in game time unless <see cref="SetRealtime"/> is set.
/// </summary>
public sealed class Tween
{
    private readonly Action<float> _apply;
    private readonly Action? _capture;
    private float _elapsed;
    private bool _started;
    private Action? _onComplete;
    private Action? _onUpdate;

    internal Tween(object? target, float duration, Action<float> apply, Action? captureStart)
    {
        Target = target;
        Duration = Math.Max(0f, duration);
        _apply = apply;
        _capture = captureStart;
    }

    public object? Target { get; }
    public float Duration { get; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public float Delay { get; private set; }
    public bool Realtime { get; private set; }
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }

    public Tween SetEase(Ease ease) { Ease = ease; return this; }
    public Tween SetDelay(float seconds) { Delay = Math.Max(0f, seconds); return this; }

    /// <summary>Run in real time, so the tween goes on while the game is paused (time scale 0).</summary>
    public Tween SetRealtime(bool realtime = true) { Realtime = realtime; return this; }

    public Tween OnComplete(Action action) { _onComplete += action; return this; }
    public Tween OnUpdate(Action action) { _onUpdate += action; return this; }

    /// <summary>
    /// Runs the tween again from its start, its delay and start value taken anew, whether it is running, done or
    /// killed. A tween kept and replayed (a bar refilled at every pickup) builds nothing each time.
    /// </summary>
    public Tween Restart()
    {
        _elapsed = 0f;
        _started = false;
        IsComplete = false;
        IsActive = true;
        Tweens.List(this);
        return this;
    }

    /// <summary>The system whose list holds the tween, while one does.</summary>
    internal TweenSystem? ListedIn;

    /// <summary>Stops the tween where it is, or jumps to its end (running the completion) when <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) Finish();
        IsActive = false;
    }

    /// <summary>Advances by this frame's time; false once the tween is over.</summary>
    internal bool Advance()
    {
        if (!IsActive) return false;
        if (Target is Object { IsDestroyed: true })
        {
            IsActive = false;
            return false;
        }
        _elapsed += Realtime ? Time.unscaledDeltaTime : Time.deltaTime;
        float t = _elapsed - Delay;
        if (t < 0f) return true;
        if (!_started)
        {
            _started = true;
            _capture?.Invoke();
        }
        if (t >= Duration)
        {
            Finish();
            IsActive = false;
            return false;
        }
        _apply(Easing.Evaluate(Ease, t / Duration));
        _onUpdate?.Invoke();
        return true;
    }

    private void Finish()
    {
        if (IsComplete) return;
        if (!_started)
        {
            _started = true;
            _capture?.Invoke();
        }
        _apply(Easing.Evaluate(Ease, 1f));
        _onUpdate?.Invoke();
        IsComplete = true;
        try { _onComplete?.Invoke(); }
        catch (Exception e) { Debug.LogError($"A tween's completion failed: {e}"); Engine.Current.CountException(); }
    }
}
