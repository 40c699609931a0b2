using RoboShift.Platform.Audio;

namespace RoboShift.Art.Sounds;

/// <summary>
/// Makes every clip of the game from its recipe. The clips never change, so one rendering serves every
/// host of the process; it is made on first use, the recipes spread over the processor's cores.
/// </summary>
public static class GameSounds
{
    private static readonly Lazy<SoundSet> SharedSet = new(Generate, LazyThreadSafetyMode.ExecutionAndPublication);

    public static SoundSet Shared => SharedSet.Value;

    /// <summary>Starts the rendering on a worker so the first scene that needs the clips finds them ready
    /// (a host calls this at start-up; <see cref="Shared"/> waits for it if it is still running).</summary>
    public static void WarmUp() => ThreadPool.QueueUserWorkItem(static _ => _ = SharedSet.Value);

    /// <summary>Renders a fresh set (the tools and tests time this; the game uses <see cref="Shared"/>).</summary>
    public static SoundSet Generate()
    {
        var recipes = Recipes();
        var clips = new AudioClip[recipes.Length];
        // The tunes take longest, so they are handed out first.
        var order = new int[recipes.Length];
        for (int i = 0; i < order.Length; i++) order[i] = (i + (int)SoundSet.FirstMusic) % order.Length;
        Parallel.For(0, order.Length, k => clips[order[k]] = recipes[order[k]]());
        return new SoundSet(clips);
    }

    private static Func<AudioClip>[] Recipes()
    {
        var r = new Func<AudioClip>[Enum.GetValues<SoundId>().Length];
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
        r[(int)SoundId.MenuMusic] = () => MusicComposer.Render(MusicTracks.Menu);
        r[(int)SoundId.GameplayMusic] = () => MusicComposer.Render(MusicTracks.Gameplay);
        r[(int)SoundId.GameplayMusicflying] = () => MusicComposer.Render(MusicTracks.GameplayFlying);
        r[(int)SoundId.PlayerSelectionMusic] = () => MusicComposer.Render(MusicTracks.PlayerSelection);
        return r;
    }
}
