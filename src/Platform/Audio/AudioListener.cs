namespace RoboShift.Platform.Audio;

/// <summary>
/// The ears of the scene. Its statics are the global audio switches: <see cref="pause"/> freezes every
/// source that does not ignore it, <see cref="volume"/> scales everything. Both reset for each new host.
/// </summary>
public sealed class AudioListener : Behaviour
{
    private static float _volume = 1f;

    static AudioListener() => Engine.StaticsReset += Reset;

    public static bool pause { get; set; }

    public static float volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    private static void Reset()
    {
        pause = false;
        _volume = 1f;
    }
}
