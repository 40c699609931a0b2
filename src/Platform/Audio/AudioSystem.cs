namespace RoboShift.Platform.Audio;

/// <summary>
/// Advances every playing source once a frame by real time (so sounds go on when the game's time scale is 0)
/// and owns the host's sound card, if it has one. Headless hosts run with no device and the same logic.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    private readonly List<AudioSource> _sources = new(32);
    private IAudioDevice? _device;

    /// <summary>Set by a host that opened a sound card. Changing it moves what plays onto the new device.</summary>
    public IAudioDevice? Device
    {
        get => _device;
        set
        {
            if (ReferenceEquals(_device, value)) return;
            var old = _device;
            _device = null;
            if (old is not null)
                for (int i = 0; i < _sources.Count; i++) _sources[i].DetachDevice(old);
            _device = value;
            if (value is not null)
                for (int i = 0; i < _sources.Count; i++) _sources[i].AttachDevice();
        }
    }

    internal void Register(AudioSource source)
    {
        if (source.InSystem) return;
        source.InSystem = true;
        _sources.Add(source);
    }

    internal void Unregister(AudioSource source)
    {
        if (!source.InSystem) return;
        source.InSystem = false;
        _sources.Remove(source);
    }

    public override void AfterUpdate()
    {
        float dt = Time.unscaledDeltaTime;
        for (int i = 0; i < _sources.Count; i++) _sources[i].Advance(dt);
        _device?.Update();
    }

    public override void Shutdown()
    {
        var device = _device;
        if (device is null) return;
        for (int i = 0; i < _sources.Count; i++) _sources[i].DetachDevice(device);
        _device = null;
    }
}
