namespace RoboShift.Platform.Animation;

/// <summary>
/// A timeline: timed actions (a call at a time) and activation tracks (an object shown between two times),
/// played once a frame after routines. Actions fire once each time the playhead passes them; a jump of
/// <see cref="time"/> fires nothing in between. Duration is the latest end or action time unless set.
/// </summary>
public sealed class PlayableDirector : Behaviour
{
    private readonly List<(float Time, Action Call)> _actions = new();
    private readonly List<ActivationTrack> _tracks = new();
    private float? _duration;
    private double _time;
    private bool _evaluatedOnce;
    private double _fireFrom;
    private bool _fireInclusive;

    public DirectorWrapMode extrapolationMode = DirectorWrapMode.None;
    public DirectorUpdateMode timeUpdateMode = DirectorUpdateMode.GameTime;
    /// <summary>Start playing as soon as the object is first enabled. Off by default: scenes play their timelines when they need them.</summary>
    public bool playOnAwake;

    public PlayState state { get; private set; } = PlayState.Paused;

    /// <summary>Raised when playback stops: by <see cref="Stop"/> or at the end in <see cref="DirectorWrapMode.None"/>.</summary>
    public event Action<PlayableDirector>? stopped;
    public event Action<PlayableDirector>? played;
    public event Action<PlayableDirector>? paused;

    public double duration
    {
        get
        {
            if (_duration is { } d) return d;
            float end = 0f;
            foreach (var a in _actions) end = MathF.Max(end, a.Time);
            foreach (var t in _tracks) end = MathF.Max(end, t.end);
            return end;
        }
        set => _duration = value > 0 ? (float)value : null;
    }

    /// <summary>The playhead in seconds. Setting it moves the activation tracks there at once.</summary>
    public double time
    {
        get => _time;
        set
        {
            _time = Math.Clamp(value, 0, Math.Max(duration, 0));
            if (state == PlayState.Playing) ApplyTracks();
        }
    }

    public IReadOnlyList<ActivationTrack> activationTracks => _tracks;

    public PlayableDirector AddAction(float atTime, Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        _actions.Add((atTime, call));
        _actions.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    public ActivationTrack AddActivation(GameObject target, float start, float end)
    {
        ArgumentNullException.ThrowIfNull(target);
        var track = new ActivationTrack(target, start, end);
        _tracks.Add(track);
        return track;
    }

    /// <summary>Plays from where the playhead is (from 0 after a stop), or resumes after a pause.</summary>
    public void Play()
    {
        if (state == PlayState.Playing) return;
        if (!_evaluatedOnce)
            foreach (var t in _tracks) t.StateBeforePlay = t.target.activeSelf;
        state = PlayState.Playing;
        ApplyTracks();
        // Actions at the very start fire on the first update; a resumed playhead does not fire again where it stood.
        _fireInclusive = !_evaluatedOnce || _time <= 0;
        _fireFrom = _time;
        _evaluatedOnce = true;
        played?.Invoke(this);
    }

    public void Pause()
    {
        if (state != PlayState.Playing) return;
        state = PlayState.Paused;
        paused?.Invoke(this);
    }

    public void Resume() => Play();

    /// <summary>Stops: time back to 0, tracks settle in their after-playback state, <see cref="stopped"/> is raised.</summary>
    public void Stop()
    {
        bool wasRunning = state == PlayState.Playing || _evaluatedOnce;
        state = PlayState.Paused;
        _time = 0;
        _evaluatedOnce = false;
        foreach (var t in _tracks) t.AfterStop();
        if (wasRunning) stopped?.Invoke(this);
    }

    /// <summary>Applies the activation tracks at the current time without playing.</summary>
    public void Evaluate() => ApplyTracks();

    protected internal override void OnEnable()
    {
        AnimationSystem.Current.Register(this);
        if (playOnAwake && !_evaluatedOnce) Play();
    }

    protected internal override void OnDisable() => AnimationSystem.CurrentOrNull?.Unregister(this);

    internal void Tick(float dt)
    {
        if (state != PlayState.Playing) return;
        double end = duration;
        double from = _fireInclusive ? _fireFrom : _time;
        bool inclusive = _fireInclusive;
        _fireInclusive = false;
        double to = _time + dt;
        if (to >= end)
        {
            switch (extrapolationMode)
            {
                case DirectorWrapMode.Loop when end > 0:
                    Fire(from, end, inclusive);
                    if (state != PlayState.Playing) return;
                    to -= end * Math.Floor(to / end);
                    _time = to;
                    Fire(0, to, true);
                    break;
                case DirectorWrapMode.None:
                    Fire(from, end, inclusive);
                    if (state != PlayState.Playing) return;
                    _time = end;
                    ApplyTracks();
                    Stop();
                    return;
                default:
                    Fire(from, end, inclusive);
                    _time = end;
                    break;
            }
        }
        else
        {
            _time = to;
            Fire(from, to, inclusive);
        }
        if (state == PlayState.Playing) ApplyTracks();
    }

    private void Fire(double from, double to, bool inclusive)
    {
        for (int i = 0; i < _actions.Count && state == PlayState.Playing; i++)
        {
            float at = _actions[i].Time;
            if ((inclusive ? at >= from : at > from) && at <= to)
            {
                try { _actions[i].Call(); }
                catch (Exception e) { Engine.Current.ReportFault(this, "timeline action", e); }
            }
        }
    }

    private void ApplyTracks()
    {
        // Holding on the end shows the last instant of the timeline, not the moment after it.
        double at = extrapolationMode == DirectorWrapMode.Hold && _time >= duration ? duration - 1e-6 : _time;
        for (int i = 0; i < _tracks.Count; i++) _tracks[i].Apply(at);
    }
}
