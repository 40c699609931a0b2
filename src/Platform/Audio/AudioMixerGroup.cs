namespace RoboShift.Platform.Audio;

/// <summary>
/// A bus of a mixer that sources route to. Its loudness comes from an exposed parameter of its mixer (in dB),
/// multiplied by its parent's, so silencing the master silences every group under it.
/// </summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer, string name, string? volumeParameter, AudioMixerGroup? parent)
    {
        audioMixer = mixer;
        this.name = name;
        VolumeParameter = volumeParameter;
        Parent = parent;
    }

    public AudioMixer audioMixer { get; }
    public string name { get; }

    /// <summary>The exposed parameter that sets this group's attenuation, if any.</summary>
    public string? VolumeParameter { get; }

    public AudioMixerGroup? Parent { get; }

    /// <summary>The linear gain of this group and every group above it.</summary>
    public float Gain
    {
        get
        {
            float gain = 1f;
            for (var g = this; g is not null; g = g.Parent)
            {
                if (g.VolumeParameter is not null && audioMixer.GetFloat(g.VolumeParameter, out float db))
                    gain *= AudioMixer.DecibelsToGain(db);
            }
            return gain;
        }
    }

    public override string ToString() => $"{audioMixer.name}/{name}";
}
