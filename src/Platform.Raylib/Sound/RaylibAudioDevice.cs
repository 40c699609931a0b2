using static Raylib_cs.Raylib;
using RlSound = Raylib_cs.Sound;
using RlWave = Raylib_cs.Wave;

namespace RoboShift.Platform.Raylib.Sound;

/// <summary>
/// The sound card through raylib. Each clip becomes one 16-bit sound on first use; each voice plays an alias
/// of it, so a clip can overlap itself. A voice that starts part-way (a source moved onto the device while
/// playing) gets its own trimmed copy. Looping voices are restarted when they run out.
/// A deferred clip (a tune, long) is streamed instead from a 16-bit copy (<see cref="TuneStream"/>); the clip lets
/// its float samples go once that copy is made, and only the copies of tunes still playing are kept.
/// </summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, RlSound> _clips = new();
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _finished = new();
    private readonly Dictionary<AudioClip, short[]> _tunes = new();
    private readonly List<AudioClip> _idle = new();
    private int _nextId = 1;

    private sealed class Voice
    {
        public required AudioClip Clip;
        public RlSound Sound;
        public TuneStream? Tune;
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
        if (clip.isDeferred) return StartTune(voice, offsetFrames);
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

    private int StartTune(Voice voice, int offsetFrames)
    {
        var tune = new TuneStream(Compact(voice.Clip), voice.Clip.channels, voice.Clip.frequency, offsetFrames, voice.Loop);
        if (!tune.Valid) return 0;
        voice.Tune = tune;
        tune.SetGain(voice.Gain);
        tune.SetPitch(voice.Pitch);
        int id = _nextId++;
        _voices[id] = voice;
        return id;
    }

    /// <summary>The tune's 16-bit copy, made on its first start; copies of tunes no longer playing go.</summary>
    private short[] Compact(AudioClip clip)
    {
        if (_tunes.TryGetValue(clip, out var pcm)) return pcm;
        foreach (var held in _tunes.Keys)
            if (!Playing(held)) _idle.Add(held);
        foreach (var held in _idle) _tunes.Remove(held);
        _idle.Clear();
        _tunes[clip] = pcm = ToPcm16(clip.Data);
        clip.UnloadAudioData();
        return pcm;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        if (v.Tune is null) StopSound(v.Sound);
        Release(v);
    }

    public void Pause(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v) || v.Paused) return;
        v.Paused = true;
        if (v.Tune is { } tune) tune.Pause();
        else PauseSound(v.Sound);
    }

    public void Resume(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v) || !v.Paused) return;
        v.Paused = false;
        if (v.Tune is { } tune) tune.Resume();
        else ResumeSound(v.Sound);
    }

    public void SetGain(int voice, float gain)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Gain = Math.Clamp(gain, 0f, 1f);
        if (v.Tune is { } tune) tune.SetGain(v.Gain);
        else SetSoundVolume(v.Sound, v.Gain);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Pitch = Math.Max(0.01f, pitch);
        if (v.Tune is { } tune) tune.SetPitch(v.Pitch);
        else SetSoundPitch(v.Sound, v.Pitch);
    }

    public void Update()
    {
        foreach (var (id, v) in _voices)
        {
            if (v.Tune is { } tune)
            {
                if (v.Paused) continue;
                tune.Fill();
                if (tune.Ended) _finished.Add(id);
                continue;
            }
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
        if (!_clips.TryGetValue(clip, out var sound)) _clips[clip] = sound = Load(clip, 0);
        return sound;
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
        int channels = clip.channels;
        int frames = clip.samples - fromFrame;
        var pcm = ToPcm16(clip.Data[(fromFrame * channels)..]);
        fixed (short* p = pcm)
        {
            // The sound converts and keeps its own copy, so the managed buffer may go.
            var wave = new RlWave { SampleCount = (uint)frames, SampleRate = (uint)clip.frequency, SampleSize = 16, Channels = (uint)channels, Data = p };
            return LoadSoundFromWave(wave);
        }
    }

    private static short[] ToPcm16(ReadOnlySpan<float> data)
    {
        var pcm = new short[data.Length];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)(Math.Clamp(data[i], -1f, 1f) * short.MaxValue);
        return pcm;
    }

    private static void Release(Voice v)
    {
        if (v.Tune is { } tune)
        {
            tune.Dispose();
            return;
        }
        if (v.Alias) UnloadSoundAlias(v.Sound);
        else UnloadSound(v.Sound);
    }

    public void Dispose()
    {
        foreach (var v in _voices.Values)
        {
            if (v.Tune is null) StopSound(v.Sound);
            Release(v);
        }
        _voices.Clear();
        foreach (var s in _clips.Values) UnloadSound(s);
        _clips.Clear();
        _tunes.Clear();
        CloseAudioDevice();
    }
}
