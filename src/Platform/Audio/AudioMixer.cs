namespace RoboShift.Platform.Audio;

/// <summary>
/// A mixer made in code: a master group, the groups under it, and exposed parameters in decibels.
/// A volume parameter at <see cref="SilenceDb"/> (−80 dB) or below silences its group.
/// </summary>
public sealed class AudioMixer
{
    public const float SilenceDb = -80f;
    private readonly Dictionary<string, float> _parameters = new(StringComparer.Ordinal);
    private readonly List<AudioMixerGroup> _groups = new();

    public AudioMixer(string name)
    {
        this.name = name;
        master = new AudioMixerGroup(this, "Master", null, null);
        _groups.Add(master);
    }

    public string name { get; }
    public AudioMixerGroup master { get; }

    /// <summary>Adds a group under <paramref name="parent"/> (the master when none), optionally with an exposed
    /// volume parameter that starts at <paramref name="initialDb"/>.</summary>
    public AudioMixerGroup AddGroup(string groupName, string? volumeParameter = null, AudioMixerGroup? parent = null, float initialDb = 0f)
    {
        var group = new AudioMixerGroup(this, groupName, volumeParameter, parent ?? master);
        _groups.Add(group);
        if (volumeParameter is not null) _parameters.TryAdd(volumeParameter, initialDb);
        return group;
    }

    /// <summary>Sets an exposed parameter; false (and nothing changes) when no parameter has that name.</summary>
    public bool SetFloat(string parameter, float value)
    {
        if (!_parameters.ContainsKey(parameter) || float.IsNaN(value)) return false;
        _parameters[parameter] = value;
        return true;
    }

    public bool GetFloat(string parameter, out float value) => _parameters.TryGetValue(parameter, out value);

    public AudioMixerGroup? FindGroup(string groupName)
    {
        for (int i = 0; i < _groups.Count; i++)
            if (_groups[i].name == groupName) return _groups[i];
        return null;
    }

    public static float DecibelsToGain(float db) => db <= SilenceDb ? 0f : MathF.Min(1f, MathF.Pow(10f, db / 20f));

    public override string ToString() => $"AudioMixer {name}";
}
