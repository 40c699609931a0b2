using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Kits.Brawler;

namespace RoboShift.Scenes.Boxing;

/// <summary>The fight's sounds, from the kit's reports: punches and kicks that land, the fighter hurt, the win and the loss.</summary>
public static class SoundCues
{
    /// <summary>The result jingles, played as their panel comes up.</summary>
    public static void Panels(GameObject win, GameObject final, GameObject fail)
    {
        OnShow(win, SoundId.LevelComplete);
        OnShow(final, SoundId.Confetti);
        OnShow(fail, SoundId.Explosion);
    }

    private static void OnShow(GameObject panel, SoundId sound) =>
        panel.AddComponent<OnEnableDisable>().onEnable.AddListener(() => Play(sound));

    public static void Add(PlayerFighter fighter, BrawlArena arena)
    {
        fighter.BlowLanded += (move, _) => Play(Array.IndexOf(fighter.kicks, move) >= 0 || move == fighter.jumpKick ? SoundId.Kick : SoundId.Punch);
        if (fighter.Health is { } health) health.Hurt += _ => Play(SoundId.Hurt);
        arena.FighterDied += _ => Play(SoundId.Hurt);
    }

    private static void Play(SoundId sound) => audiomanager.instance?.PlaySoundEffect((int)sound);
}
