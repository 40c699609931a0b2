// The lower-case name is the one the rest of the game calls by.
#pragma warning disable CS8981

using RoboShift.Core;

namespace RoboShift.Components;

/// <summary>
/// Plays short effects by their index in <see cref="soundEffects"/> and music by index in
/// <see cref="musicTracks"/>. The first one created survives every scene load; later ones destroy themselves.
/// </summary>
public class audiomanager : Behaviour
{
    public static audiomanager? instance;

    public AudioMixerGroup? mixerGroup;
    public AudioClip?[] soundEffects = Array.Empty<AudioClip>();
    public AudioClip?[] musicTracks = Array.Empty<AudioClip>();
    public AudioSource? soundEffectAudioSource;
    public AudioSource? musicAudioSource;

    static audiomanager() => Engine.StaticsReset += () => instance = null;

    protected override void Awake()
    {
        if (!SingleInstance.KeepFirst(ref instance, this)) return;
        soundEffectAudioSource = AddSource(false);
        musicAudioSource = AddSource(true);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private AudioSource AddSource(bool looping)
    {
        var source = gameObject.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.loop = looping;
        source.outputAudioMixerGroup = mixerGroup;
        return source;
    }

    public void PlaySoundEffect(int index)
    {
        if (index < 0 || index >= soundEffects.Length || soundEffects[index] is null) return;
        soundEffectAudioSource?.PlayOneShot(soundEffects[index]);
    }

    public void PlayMusic(int index)
    {
        if (index < 0 || index >= musicTracks.Length || musicTracks[index] is null || musicAudioSource is null) return;
        musicAudioSource.clip = musicTracks[index];
        musicAudioSource.Play();
    }

    public void StopMusic() => musicAudioSource?.Stop();
}
