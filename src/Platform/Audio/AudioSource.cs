namespace RoboShift.Platform.Audio;

/// <summary>
/// Plays clips: one main clip (<see cref="Play"/>, which may loop) and any number of overlapping one-shots.
/// Playback is logical first: position and <see cref="isPlaying"/> advance with real time whether or not a
/// sound card exists, and a device (when the host has one) follows. Disabling the source stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<AudioVoice> _oneShots = new(4);
    private AudioClip? _clip;
    private AudioVoice _main;
    private bool _mainOn;
    private bool _paused;
    private float _volume = 1f;
    private float _pitch = 1f;
    private int _priority = 128;
    internal bool InSystem;

    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            if (_mainOn) StopMain();
            _clip = value;
        }
    }

    public bool loop { get; set; }
    public bool mute { get; set; }
    public bool playOnAwake { get; set; } = true;

    /// <summary>Keeps playing while <see cref="AudioListener.pause"/> is set (menus shown over a paused game).</summary>
    public bool ignoreListenerPause { get; set; }

    public AudioMixerGroup? outputAudioMixerGroup { get; set; }

    public float volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed; 0 freezes the clip where it is.</summary>
    public float pitch
    {
        get => _pitch;
        set => _pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 3f);
    }

    /// <summary>0 is most important, 256 least; a device with few voices drops the least important first.</summary>
    public int priority
    {
        get => _priority;
        set => _priority = Math.Clamp(value, 0, 256);
    }

    /// <summary>True while the main clip or any one-shot sounds (also while the listener is paused), false when paused.</summary>
    public bool isPlaying => !_paused && (_mainOn || _oneShots.Count > 0);

    /// <summary>Seconds into the main clip.</summary>
    public float time
    {
        get => (float)_main.Position;
        set
        {
            float length = _clip?.length ?? 0f;
            _main.Position = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, length);
            if (_mainOn && _main.DeviceId != 0) RestartOnDevice(ref _main, loop);
        }
    }

    /// <summary>The number of one-shots still sounding.</summary>
    public int OneShotsPlaying => _oneShots.Count;

    /// <summary>The linear gain the source plays at now: volume, mute, mixer groups and the listener volume.</summary>
    public float EffectiveGain =>
        mute ? 0f : _volume * (outputAudioMixerGroup?.Gain ?? 1f) * AudioListener.volume;

    protected internal override void OnEnable()
    {
        System.Register(this);
        if (playOnAwake && _clip is not null) Play();
    }

    protected internal override void OnDisable() => Silence();

    // A source can be played before its first OnEnable (inside a scene build), so deactivation and
    // removal also end its playback, not only OnDisable.
    internal override void OnHierarchyActiveChanged(bool active)
    {
        if (!active) Silence();
    }

    internal override void OnRemoved() => Silence();

    private void Silence()
    {
        StopAll();
        Engine.CurrentOrNull?.FindSystem<AudioSystem>()?.Unregister(this);
    }

    /// <summary>Starts the main clip from the beginning (restarting it if it already plays).</summary>
    public void Play()
    {
        if (!CanPlay("Play")) return;
        if (_clip is null) return;
        if (_mainOn) StopMain();
        _paused = false;
        _main = new AudioVoice { Clip = _clip, Scale = 1f, StartFrame = Time.frameCount };
        _mainOn = true;
        System.Register(this);
        StartOnDevice(ref _main, loop);
    }

    /// <summary>Plays a clip once over whatever else this source plays, scaled by <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null)
        {
            Debug.LogWarning($"PlayOneShot on '{name}' was given no clip");
            return;
        }
        if (!CanPlay("PlayOneShot")) return;
        var voice = new AudioVoice { Clip = oneShot, Scale = Math.Clamp(volumeScale, 0f, 1f), StartFrame = Time.frameCount };
        System.Register(this);
        StartOnDevice(ref voice, false);
        _oneShots.Add(voice);
    }

    /// <summary>Stops the main clip and every one-shot; the position goes back to 0.</summary>
    public void Stop() => StopAll();

    public void Pause()
    {
        if (!_mainOn && _oneShots.Count == 0) return;
        _paused = true;
        SyncDevice();
    }

    public void UnPause()
    {
        if (!_paused) return;
        _paused = false;
        SyncDevice();
    }

    private bool CanPlay(string call)
    {
        if (IsDestroyed || !enabled || !gameObject.activeInHierarchy)
        {
            Debug.LogWarning($"{call} on '{name}': the audio source is disabled or its object inactive");
            return false;
        }
        return true;
    }

    private static AudioSystem System => Engine.Running.GetSystem<AudioSystem>();

    private void StopAll()
    {
        if (_mainOn) StopMain();
        _main.Position = 0;
        var device = Device;
        for (int i = 0; i < _oneShots.Count; i++)
            if (device is not null && _oneShots[i].DeviceId != 0) device.Stop(_oneShots[i].DeviceId);
        _oneShots.Clear();
        _paused = false;
    }

    private void StopMain()
    {
        if (_main.DeviceId != 0) Device?.Stop(_main.DeviceId);
        _main.DeviceId = 0;
        _main.Position = 0;
        _mainOn = false;
    }

    private IAudioDevice? Device => Engine.CurrentOrNull?.FindSystem<AudioSystem>()?.Device;

    private bool FrozenByListener => AudioListener.pause && !ignoreListenerPause;

    /// <summary>Moves playback on by <paramref name="dt"/> seconds of real time and keeps the device in step.</summary>
    internal void Advance(float dt)
    {
        if (!_paused && !FrozenByListener)
        {
            int frame = Time.frameCount;
            double step = dt * (double)_pitch;
            // A voice started during this frame begins counting on the next one.
            if (_mainOn && _main.StartFrame != frame)
            {
                _main.Position += step;
                double length = _main.Clip.length;
                if (_main.Position >= length)
                {
                    if (loop && length > 0) _main.Position %= length;
                    else StopMain();
                }
            }
            for (int i = _oneShots.Count - 1; i >= 0; i--)
            {
                var v = _oneShots[i];
                if (v.StartFrame == frame) continue;
                v.Position += step;
                if (v.Position >= v.Clip.length)
                {
                    if (v.DeviceId != 0) Device?.Stop(v.DeviceId);
                    _oneShots.RemoveAt(i);
                }
                else _oneShots[i] = v;
            }
        }
        SyncDevice();
    }

    /// <summary>Starts device voices for what already plays logically (a device arrived late).</summary>
    internal void AttachDevice()
    {
        if (_mainOn) StartOnDevice(ref _main, loop);
        for (int i = 0; i < _oneShots.Count; i++)
        {
            var v = _oneShots[i];
            StartOnDevice(ref v, false);
            _oneShots[i] = v;
        }
    }

    internal void DetachDevice(IAudioDevice old)
    {
        if (_main.DeviceId != 0) old.Stop(_main.DeviceId);
        _main.DeviceId = 0;
        for (int i = 0; i < _oneShots.Count; i++)
        {
            var v = _oneShots[i];
            if (v.DeviceId != 0) old.Stop(v.DeviceId);
            v.DeviceId = 0;
            _oneShots[i] = v;
        }
    }

    private void StartOnDevice(ref AudioVoice voice, bool looping)
    {
        var device = Device;
        if (device is null) return;
        float gain = EffectiveGain * voice.Scale;
        voice.DeviceId = device.Start(voice.Clip, (float)voice.Position, looping, gain, _pitch);
        voice.SentGain = gain;
        voice.SentPitch = _pitch;
        voice.SentPaused = false;
        if (voice.DeviceId != 0 && (_paused || FrozenByListener))
        {
            device.Pause(voice.DeviceId);
            voice.SentPaused = true;
        }
    }

    private void RestartOnDevice(ref AudioVoice voice, bool looping)
    {
        Device?.Stop(voice.DeviceId);
        voice.DeviceId = 0;
        StartOnDevice(ref voice, looping);
    }

    private void SyncDevice()
    {
        var device = Device;
        if (device is null) return;
        bool paused = _paused || FrozenByListener;
        float gain = EffectiveGain;
        if (_mainOn) Sync(device, ref _main, gain, paused);
        for (int i = 0; i < _oneShots.Count; i++)
        {
            var v = _oneShots[i];
            Sync(device, ref v, gain, paused);
            _oneShots[i] = v;
        }
    }

    private void Sync(IAudioDevice device, ref AudioVoice voice, float gain, bool paused)
    {
        if (voice.DeviceId == 0) return;
        float g = gain * voice.Scale;
        if (g != voice.SentGain) { device.SetGain(voice.DeviceId, g); voice.SentGain = g; }
        if (_pitch != voice.SentPitch) { device.SetPitch(voice.DeviceId, _pitch); voice.SentPitch = _pitch; }
        if (paused != voice.SentPaused)
        {
            if (paused) device.Pause(voice.DeviceId);
            else device.Resume(voice.DeviceId);
            voice.SentPaused = paused;
        }
    }
}
