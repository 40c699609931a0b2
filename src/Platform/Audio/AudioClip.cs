namespace RoboShift.Platform.Audio;

/// <summary>
/// A sound held in memory as PCM floats in [-1, 1], interleaved when it has more than one channel.
/// Clips are made in code (the game synthesises its own) and never change after creation. A deferred clip
/// knows its length up front and renders its samples only when something first reads them; it may let them
/// go again (<see cref="UnloadAudioData"/>) and renders the same samples when they are next needed.
/// </summary>
public sealed class AudioClip
{
    private readonly Func<float[]>? _render;
    private readonly Lock _rendering = new();
    private float[]? _data;

    private AudioClip(string name, float[]? data, Func<float[]>? render, int frames, int channels, int frequency)
    {
        this.name = name;
        _data = data;
        _render = render;
        this.channels = channels;
        this.frequency = frequency;
        samples = frames;
        length = samples / (float)frequency;
    }

    /// <summary>Wraps ready PCM data. The clip keeps the array: do not change it afterwards.</summary>
    public static AudioClip Create(string name, float[] data, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(data);
        CheckFormat(channels, frequency);
        if (data.Length % channels != 0) throw new ArgumentException("The sample count is not a whole number of frames", nameof(data));
        return new AudioClip(name ?? "", data, null, data.Length / channels, channels, frequency);
    }

    /// <summary>A clip of <paramref name="frames"/> frames whose samples <paramref name="render"/> makes on first use
    /// (it must make the same samples every time, exactly frames × channels of them).</summary>
    public static AudioClip Deferred(string name, int frames, int channels, int frequency, Func<float[]> render)
    {
        ArgumentNullException.ThrowIfNull(render);
        CheckFormat(channels, frequency);
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        return new AudioClip(name ?? "", null, render, frames, channels, frequency);
    }

    private static void CheckFormat(int channels, int frequency)
    {
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels), "A clip needs at least one channel");
        if (frequency < 1) throw new ArgumentOutOfRangeException(nameof(frequency), "A clip needs a positive sample rate");
    }

    public string name { get; }
    public int channels { get; }
    public int frequency { get; }

    /// <summary>Frames (samples per channel).</summary>
    public int samples { get; }

    /// <summary>Seconds.</summary>
    public float length { get; }

    /// <summary>True for a clip that renders its samples on first use and may let them go.</summary>
    public bool isDeferred => _render is not null;

    /// <summary>True while the samples are in memory (always for a ready clip; for a deferred one once read).</summary>
    public bool isLoaded => Volatile.Read(ref _data) is not null;

    /// <summary>The PCM data, read-only, for audio devices and tools; a deferred clip renders it here when needed.</summary>
    public ReadOnlySpan<float> Data => Volatile.Read(ref _data) ?? Render();

    /// <summary>Lets a deferred clip's samples go (a device that copied them, or a tune no longer played);
    /// false, and nothing changes, for a clip made from ready data, which could not be made again.</summary>
    public bool UnloadAudioData()
    {
        if (_render is null) return false;
        Volatile.Write(ref _data, null);
        return true;
    }

    private float[] Render()
    {
        lock (_rendering)
        {
            if (Volatile.Read(ref _data) is { } ready) return ready;
            var data = _render!();
            if (data.Length != samples * channels)
                throw new InvalidOperationException($"Clip {name} rendered {data.Length} samples instead of {samples * channels}");
            Volatile.Write(ref _data, data);
            return data;
        }
    }

    public override string ToString() => $"AudioClip {name} ({length:0.###} s)";
}
