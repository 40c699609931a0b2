using RoboShift.Core;

namespace RoboShift.Components;

/// <summary>
/// The long-lived music and effect player: background music by <see cref="Music"/>, the flying-engine loop,
/// the jump / up-down channel, one-shot effects and the tutorial's voice-overs. The first one created
/// survives every scene load; any later one removes itself, so the first one's sources and clips stay.
/// </summary>
public class SoundHandler : Behaviour
{
    public static SoundHandler? Instance;

    public AudioSource? BGSource;
    public AudioSource? EffectSource;
    public AudioSource? FlyingSource;
    public AudioSource? UpDownSource;
    public AudioSource? VoiceOver;

    public AudioClip? MenuMusic;
    public AudioClip? GameplayMusic;
    public AudioClip? GameplayMusicflying;
    public AudioClip? playerselection;

    public AudioClip? ConfettiEffect;
    public AudioClip? Flying;
    public AudioClip? UpDown;
    public AudioClip? jump;

    static SoundHandler() => Engine.StaticsReset += () => Instance = null;

    protected override void Awake() => SingleInstance.KeepFirst(ref Instance, this);

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        // Holding J silences everything (a desktop key; touch devices have no such trigger).
        if (Input.GetKey(KeyCode.J)) StopallSounds();
    }

    public void PlayBG(Music music)
    {
        if (BGSource is null) return;
        (AudioClip? track, float volume) = music switch
        {
            Music.Menu => (MenuMusic, 0.2f),
            Music.Gameplay => (GameplayMusic, 0.05f),
            Music.Gameplayflying => (GameplayMusicflying, 0.05f),
            Music.playerselection => (playerselection, 0.05f),
            _ => (null, 0f),
        };
        if (track is null) return;
        BGSource.clip = track;
        BGSource.volume = volume;
        BGSource.loop = true;
        BGSource.Play();
    }

    public void StopBG() => BGSource?.Stop();

    public void StopallSounds()
    {
        BGSource?.Stop();
        EffectSource?.Stop();
        FlyingSource?.Stop();
        UpDownSource?.Stop();
        VoiceOver?.Stop();
    }

    public void PlayFlyingSound() => PlayOn(FlyingSource, Flying);

    public void StopFlyingSound() => FlyingSource?.Stop();

    public void PlayUpDownSource() => PlayOn(UpDownSource, UpDown);

    public void StopUpDownSource() => UpDownSource?.Stop();

    public void playjump() => PlayOn(UpDownSource, jump);

    public void Stopjump()
    {
        if (UpDownSource is null) return;
        UpDownSource.clip = jump;
        UpDownSource.Stop();
    }

    public void PlayConfettiSound()
    {
        if (EffectSource is not null && ConfettiEffect is not null) EffectSource.PlayOneShot(ConfettiEffect);
    }

    public void PlayVoiceOver(AudioClip? clip) => PlayOn(VoiceOver, clip);

    private static void PlayOn(AudioSource? source, AudioClip? clip)
    {
        if (source is null) return;
        source.clip = clip;
        source.Play();
    }
}
