namespace RoboShift.Components;

/// <summary>
/// The game's mixer: a "Music" group and an "SFX" group with the exposed volumes "MusicVolume" and
/// "SFXVolume" (<see cref="On"/> 0 dB, <see cref="Off"/> −80 dB). One per host, made on first use.
/// </summary>
public static class GameAudioMixer
{
    public const float On = 0f;
    public const float Off = AudioMixer.SilenceDb;
    public const string MusicVolume = "MusicVolume";
    public const string SFXVolume = "SFXVolume";

    private static AudioMixer? _mixer;

    static GameAudioMixer() => Engine.StaticsReset += () => _mixer = null;

    public static AudioMixer Mixer => _mixer ??= Create();

    public static AudioMixerGroup Music => Mixer.FindGroup("Music")!;
    public static AudioMixerGroup SFX => Mixer.FindGroup("SFX")!;

    private static AudioMixer Create()
    {
        var mixer = new AudioMixer("GameMixer");
        mixer.AddGroup("Music", MusicVolume, initialDb: On);
        mixer.AddGroup("SFX", SFXVolume, initialDb: On);
        return mixer;
    }
}
