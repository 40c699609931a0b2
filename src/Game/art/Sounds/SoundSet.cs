using RoboShift.Platform.Audio;

namespace RoboShift.Art.Sounds;

/// <summary>One rendering of every clip of the game, looked up by <see cref="SoundId"/>.</summary>
public sealed class SoundSet
{
    /// <summary>The first music id: everything before it is a sound effect.</summary>
    public const SoundId FirstMusic = SoundId.MenuMusic;

    private readonly AudioClip[] _clips;

    internal SoundSet(AudioClip[] clips)
    {
        _clips = clips;
        SoundEffects = clips[..(int)FirstMusic];
        MusicTracks = clips[(int)FirstMusic..];
    }

    public AudioClip this[SoundId id] => _clips[(int)id];

    public IReadOnlyList<AudioClip> All => _clips;

    /// <summary>The sound-effect list in index order (see <see cref="SoundId"/>).</summary>
    public AudioClip[] SoundEffects { get; }

    /// <summary>Menu, gameplay, flying gameplay, player selection: the order of the music enumeration.</summary>
    public AudioClip[] MusicTracks { get; }
}
