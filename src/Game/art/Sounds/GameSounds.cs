using RoboShift.Platform.Audio;

namespace RoboShift.Art.Sounds;

/// <summary>
/// Makes every clip of the game from its recipe. The clips never change, so one rendering serves every
/// host of the process; the effects are made on first use, spread over the processor's cores. A tune is
/// long (megabytes of samples) and most runs play one or two, so each is rendered only when it is first
/// played, and only one is held at a time: starting another lets the previous one's samples go.
/// </summary>
public static class GameSounds
{
    private static readonly Lazy<SoundSet> SharedSet = new(Generate, LazyThreadSafetyMode.ExecutionAndPublication);

    public static SoundSet Shared => SharedSet.Value;

    /// <summary>Renders a fresh set (the tools and tests time this; the game uses <see cref="Shared"/>).</summary>
    public static SoundSet Generate()
    {
        var recipes = Effects();
        var clips = new AudioClip[Enum.GetValues<SoundId>().Length];
        Parallel.For(0, recipes.Length, i => clips[i] = recipes[i]());
        for (int i = 0; i < MusicTracks.All.Length; i++)
        {
            int index = (int)SoundSet.FirstMusic + i;
            clips[index] = MusicComposer.Deferred(MusicTracks.All[i], rendering: () => LetOtherTunesGo(clips, index));
        }
        return new SoundSet(clips);
    }

    private static void LetOtherTunesGo(AudioClip[] clips, int rendering)
    {
        for (int i = (int)SoundSet.FirstMusic; i < clips.Length; i++)
            if (i != rendering) clips[i].UnloadAudioData();
    }

    private static Func<AudioClip>[] Effects()
    {
        var r = new Func<AudioClip>[(int)SoundSet.FirstMusic];
        r[(int)SoundId.Footstep] = EffectRecipes.Footstep;
        r[(int)SoundId.Punch] = EffectRecipes.Punch;
        r[(int)SoundId.Kick] = EffectRecipes.Kick;
        r[(int)SoundId.StarReveal] = EffectRecipes.StarReveal;
        r[(int)SoundId.Coin] = EffectRecipes.Coin;
        r[(int)SoundId.Cash] = EffectRecipes.Cash;
        r[(int)SoundId.Gem] = EffectRecipes.Gem;
        r[(int)SoundId.TargetHit1] = () => EffectRecipes.TargetHit(1);
        r[(int)SoundId.TargetHit2] = () => EffectRecipes.TargetHit(2);
        r[(int)SoundId.TargetHit3] = () => EffectRecipes.TargetHit(3);
        r[(int)SoundId.TargetHit4] = () => EffectRecipes.TargetHit(4);
        r[(int)SoundId.LevelComplete] = EffectRecipes.LevelComplete;
        r[(int)SoundId.Explosion] = EffectRecipes.Explosion;
        r[(int)SoundId.Laser] = EffectRecipes.Laser;
        r[(int)SoundId.Transformation] = EffectRecipes.Transformation;
        r[(int)SoundId.Engine] = EffectRecipes.Engine;
        r[(int)SoundId.Flying] = EffectRecipes.FlyingLoop;
        r[(int)SoundId.UpDown] = EffectRecipes.UpDown;
        r[(int)SoundId.Confetti] = EffectRecipes.Confetti;
        r[(int)SoundId.Jump] = EffectRecipes.Jump;
        r[(int)SoundId.ButtonClick] = EffectRecipes.ButtonClick;
        r[(int)SoundId.WheelTick] = EffectRecipes.WheelTick;
        r[(int)SoundId.JetShot] = EffectRecipes.JetShot;
        r[(int)SoundId.EnemyShot] = EffectRecipes.EnemyShot;
        r[(int)SoundId.Hurt] = EffectRecipes.Hurt;
        r[(int)SoundId.Heartbeat] = EffectRecipes.Heartbeat;
        return r;
    }
}
