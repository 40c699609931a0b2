namespace RoboShift.Platform.Audio;

/// <summary>
/// A sound held in memory as PCM floats in [-1, 1], interleaved when it has more than one channel.
/// Clips are made in code (the game synthesises its own) and never change after creation.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] _data;

    private AudioClip(string name, float[] data, int channels, int frequency)
    {
        this.name = name;
        _data = data;
        this.channels = channels;
        this.frequency = frequency;
        samples = data.Length / channels;
        length = samples / (float)frequency;
    }

    /// <summary>Wraps ready PCM data. The clip keeps the array: do not change it afterwards.</summary>
    public static AudioClip Create(string name, float[] data, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels), "A clip needs at least one channel");
        if (frequency < 1) throw new ArgumentOutOfRangeException(nameof(frequency), "A clip needs a positive sample rate");
        if (data.Length % channels != 0) throw new ArgumentException("The sample count is not a whole number of frames", nameof(data));
        return new AudioClip(name ?? "", data, channels, frequency);
    }

    public string name { get; }
    public int channels { get; }
    public int frequency { get; }

    /// <summary>Frames (samples per channel).</summary>
    public int samples { get; }

    /// <summary>Seconds.</summary>
    public float length { get; }

    /// <summary>The PCM data, read-only, for audio devices and tools.</summary>
    public ReadOnlySpan<float> Data => _data;

    public override string ToString() => $"AudioClip {name} ({length:0.###} s)";
}
