using static Raylib_cs.Raylib;
using RlSound = Raylib_cs.Sound;
using RlWave = Raylib_cs.Wave;

namespace RoboShift.Platform.Raylib.Sound;

/// <summary>
/// The sound card through raylib. Each clip becomes one 16-bit sound on first use; each voice plays an alias
/// of it, so a clip can overlap itself. A voice that starts part-way (a source moved onto the device while
/// playing) gets its own trimmed copy. Looping voices are restarted when they run out.
/// The sound keeps its own converted copy, so a deferred clip (a tune) lets its samples go once it is loaded,
/// and the card holds one deferred clip at a time besides those still playing.
/// </summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, RlSound> _clips = new();
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _finished = new();
    private readonly List<AudioClip> _idle = new();
    private int _nextId = 1;

    private sealed class Voice
    {
        public required AudioClip Clip;
        public RlSound Sound;
        public bool Alias;
        public bool Loop;
        public bool Paused;
        public float Gain;
        public float Pitch;
        public RlSound? LoopSource;
    }

    private RaylibAudioDevice() { }

    /// <summary>Opens the default sound card; null (and one log line) when there is none.</summary>
    public static RaylibAudioDevice? TryOpen()
    {
        InitAudioDevice();
        if (IsAudioDeviceReady()) return new RaylibAudioDevice();
        Debug.Log("No sound device could be opened: the game plays silently");
        return null;
    }

    public int Start(AudioClip clip, float offsetSeconds, bool loop, float gain, float pitch)
    {
        if (clip.samples == 0) return 0;
        var voice = new Voice { Clip = clip, Loop = loop, Gain = Math.Clamp(gain, 0f, 1f), Pitch = Math.Max(0.01f, pitch) };
        int offsetFrames = (int)(Math.Max(0f, offsetSeconds) * clip.frequency);
        if (offsetFrames > 0 && offsetFrames < clip.samples)
        {
            voice.Sound = Load(clip, offsetFrames);
            if (loop) voice.LoopSource = Base(clip);
        }
        else
        {
            voice.Sound = LoadSoundAlias(Base(clip));
            voice.Alias = true;
        }
        if (!IsSoundValid(voice.Sound)) return 0;
        SetSoundVolume(voice.Sound, voice.Gain);
        SetSoundPitch(voice.Sound, voice.Pitch);
        PlaySound(voice.Sound);
        int id = _nextId++;
        _voices[id] = voice;
        return id;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        StopSound(v.Sound);
        Release(v);
    }

    public void Pause(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v) || v.Paused) return;
        v.Paused = true;
        PauseSound(v.Sound);
    }

    public void Resume(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v) || !v.Paused) return;
        v.Paused = false;
        ResumeSound(v.Sound);
    }

    public void SetGain(int voice, float gain)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Gain = Math.Clamp(gain, 0f, 1f);
        SetSoundVolume(v.Sound, v.Gain);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Pitch = Math.Max(0.01f, pitch);
        SetSoundPitch(v.Sound, v.Pitch);
    }

    public void Update()
    {
        foreach (var (id, v) in _voices)
        {
            if (v.Paused || IsSoundPlaying(v.Sound)) continue;
            if (!v.Loop)
            {
                _finished.Add(id);
                continue;
            }
            if (v.LoopSource is { } whole)
            {
                // A trimmed start has played out: carry on looping the whole clip.
                Release(v);
                v.Sound = LoadSoundAlias(whole);
                v.Alias = true;
                v.LoopSource = null;
                SetSoundVolume(v.Sound, v.Gain);
                SetSoundPitch(v.Sound, v.Pitch);
            }
            PlaySound(v.Sound);
        }
        for (int i = 0; i < _finished.Count; i++)
            if (_voices.Remove(_finished[i], out var done)) Release(done);
        _finished.Clear();
    }

    private RlSound Base(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var sound)) return sound;
        if (clip.isDeferred) UnloadIdleDeferred();
        _clips[clip] = sound = Load(clip, 0);
        clip.UnloadAudioData();
        return sound;
    }

    private void UnloadIdleDeferred()
    {
        foreach (var held in _clips.Keys)
            if (held.isDeferred && !Playing(held)) _idle.Add(held);
        foreach (var held in _idle)
            if (_clips.Remove(held, out var sound)) UnloadSound(sound);
        _idle.Clear();
    }

    private bool Playing(AudioClip clip)
    {
        foreach (var v in _voices.Values)
            if (v.Clip == clip) return true;
        return false;
    }

    /// <summary>A sound from the clip's frames starting at <paramref name="fromFrame"/>, as 16-bit PCM.</summary>
    private static RlSound Load(AudioClip clip, int fromFrame)
    {
        var data = clip.Data;
        int channels = clip.channels;
        int frames = clip.samples - fromFrame;
        var pcm = new short[frames * channels];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)(Math.Clamp(data[fromFrame * channels + i], -1f, 1f) * short.MaxValue);
        fixed (short* p = pcm)
        {
            // The sound converts and keeps its own copy, so the managed buffer may go.
            var wave = new RlWave { SampleCount = (uint)frames, SampleRate = (uint)clip.frequency, SampleSize = 16, Channels = (uint)channels, Data = p };
            return LoadSoundFromWave(wave);
        }
    }

    private static void Release(Voice v)
    {
        if (v.Alias) UnloadSoundAlias(v.Sound);
        else UnloadSound(v.Sound);
    }

    public void Dispose()
    {
        foreach (var v in _voices.Values)
        {
            StopSound(v.Sound);
            Release(v);
        }
        _voices.Clear();
        foreach (var s in _clips.Values) UnloadSound(s);
        _clips.Clear();
        CloseAudioDevice();
    }
}
