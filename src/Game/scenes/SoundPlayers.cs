/*
 * Creates two sound objects and hands them their clips, audio sources and mixer groups. Add does
 * the wiring, and Source makes the five audio sources that SoundHandler uses.
 */
using RoboShift.Art.Sounds;
using RoboShift.Components;

namespace RoboShift.Scenes;

/// <summary>The two sound players every first scene holds, wired to the generated clips and the game's mixer.</summary>
public static class SoundPlayers
{
    /// <summary>Adds both players to the scene being built; in a later scene the copies remove themselves.</summary>
    public static void Add()
    {
        var sounds = GameSounds.Shared;
        var handlerObject = new GameObject("SoundHandler");
        var handler = handlerObject.AddComponent<SoundHandler>();
        // Separate sources let music, flight loop and one-shot effects sound together without
        // cutting each other off. Only the background source goes to the music group, so music
        // volume can be set apart from effects.
        handler.BGSource = Source(handlerObject, GameAudioMixer.Music, loop: true);
        handler.EffectSource = Source(handlerObject, GameAudioMixer.SFX, loop: false);
        handler.FlyingSource = Source(handlerObject, GameAudioMixer.SFX, loop: true);
        handler.UpDownSource = Source(handlerObject, GameAudioMixer.SFX, loop: false);
        handler.VoiceOver = Source(handlerObject, GameAudioMixer.SFX, loop: false);
        handler.MenuMusic = sounds[SoundId.MenuMusic];
        handler.GameplayMusic = sounds[SoundId.GameplayMusic];
        handler.GameplayMusicflying = sounds[SoundId.GameplayMusicflying];
        handler.playerselection = sounds[SoundId.PlayerSelectionMusic];
        handler.ConfettiEffect = sounds[SoundId.Confetti];
        handler.Flying = sounds[SoundId.Flying];
        handler.UpDown = sounds[SoundId.UpDown];
        handler.jump = sounds[SoundId.Jump];

        // The fields below are filled after AddComponent returns, so the component cannot count on
        // them while it is being added.
        var effects = new GameObject("audiomanager").AddComponent<audiomanager>();
        effects.mixerGroup = GameAudioMixer.SFX;
        effects.soundEffects = sounds.SoundEffects;
        effects.musicTracks = sounds.MusicTracks;
    }

    private static AudioSource Source(GameObject owner, AudioMixerGroup group, bool loop)
    {
        var source = owner.AddComponent<AudioSource>();
        // Keeps sources silent until code starts them; otherwise the looping ones could sound as
        // soon as the scene opens.
        source.playOnAwake = false;
        source.loop = loop;
        source.outputAudioMixerGroup = group;
        return source;
    }
}
