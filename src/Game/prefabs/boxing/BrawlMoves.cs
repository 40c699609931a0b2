/*
 * Defines every blow as one shared BrawlMove and pairs it with an animation. Clip picks the
 * animation by the move's name and passes it through the move's own Timed, which puts the hit
 * moment on it. BrawlAnimators then uses the same name for the state and skips a name it already
 * has, so a renamed or new move needs its own name and a matching case in Clip. Without a case it
 * gets an empty clip of the right length.
 */
using RoboShift.Art.Boxing;
using RoboShift.Kits.Brawler;

namespace RoboShift.Prefabs;

/// <summary>
/// Every blow of the boxing hall with its clip: the fighter's two chains of three, its jump kick and weapon
/// swings, and the enemies' single blows. Numbers are damage, reach (m), length (s) and hit moment (share).
/// </summary>
public static class BrawlMoves
{
    /// <summary>
    /// The hit moment is a share of the length: 0.45 of 0.32 s lands this blow about 0.14 s in.
    /// </summary>
    public static readonly BrawlMove Jab = new("Jab", 8f, 1.5f, 0.32f, 0.45f) { Knockback = 2f };
    public static readonly BrawlMove Cross = new("Cross", 10f, 1.6f, 0.38f, 0.5f) { Knockback = 2.5f };
    public static readonly BrawlMove Uppercut = new("Uppercut", 18f, 1.5f, 0.55f, 0.5f) { KnockDown = true, Knockback = 5f };
    public static readonly BrawlMove LowKick = new("LowKick", 10f, 1.7f, 0.42f, 0.45f) { Height = 1.2f, Knockback = 2.5f };
    public static readonly BrawlMove HighKick = new("HighKick", 13f, 1.9f, 0.5f, 0.5f) { Knockback = 3f };
    public static readonly BrawlMove SpinKick = new("SpinKick", 20f, 1.6f, 0.7f, 0.6f) { Radius = 1.5f, KnockDown = true, Knockback = 6f };
    /// <summary>
    /// Belongs to none of the arrays below, so the fighter's prefab hands it over and adds its
    /// state separately.
    /// </summary>
    public static readonly BrawlMove JumpKick = new("JumpKick", 22f, 1.9f, 0.6f, 0.4f) { KnockDown = true, Knockback = 6f, Lunge = 6f };
    public static readonly BrawlMove SideSwing = new("SideSwing", 14f, 1.8f, 0.5f, 0.45f) { Radius = 1.1f, Knockback = 4f };
    public static readonly BrawlMove Smash = new("Smash", 22f, 1.8f, 0.7f, 0.5f) { KnockDown = true, Knockback = 5f };

    public static readonly BrawlMove Haymaker = new("Haymaker", 9f, 1.6f, 0.5f, 0.35f) { Knockback = 3f };
    public static readonly BrawlMove QuickJab = new("QuickJab", 5f, 1.5f, 0.32f, 0.45f) { Knockback = 1.5f };
    public static readonly BrawlMove Slam = new("Slam", 16f, 1.7f, 0.7f, 0.45f) { Radius = 1.2f, KnockDown = true, Knockback = 6f };
    /// <summary>
    /// The enemy that swings this holds a pipe with a DamageBonus of 12, so balance the 3 here
    /// together with that weapon.
    /// </summary>
    public static readonly BrawlMove PipeSwing = new("PipeSwing", 3f, 1.7f, 0.55f, 0.45f) { Radius = 1.1f, Knockback = 4f };

    /// <summary>
    /// The arrays must stay below the moves they list: static fields are initialised in textual
    /// order, and an array placed higher would pick up nulls. In all three, the last entry is the
    /// one that knocks down.
    /// </summary>
    public static readonly BrawlMove[] Punches = { Jab, Cross, Uppercut };
    public static readonly BrawlMove[] Kicks = { LowKick, HighKick, SpinKick };
    public static readonly BrawlMove[] WeaponSwings = { SideSwing, Smash };

    /// <summary>The clip of a move, with its hit moment on it.</summary>
    public static AnimationClip Clip(BrawlMove move) => move.Timed(move.Name switch
    {
        "Jab" => BrawlClips.Straight(move.Name, move.Length, side: 1f),
        "Cross" => BrawlClips.Straight(move.Name, move.Length, side: -1f),
        "Uppercut" => BrawlClips.Uppercut(move.Name, move.Length),
        "LowKick" => BrawlClips.Kick(move.Name, move.Length, height: 55f, side: 1f),
        "HighKick" => BrawlClips.Kick(move.Name, move.Length, height: 100f, side: -1f),
        "SpinKick" => BrawlClips.SpinKick(move.Name, move.Length),
        "JumpKick" => BrawlClips.FlyingKick(move.Name, move.Length),
        "SideSwing" or "PipeSwing" => BrawlClips.SideSwing(move.Name, move.Length),
        "Smash" => BrawlClips.OverheadSmash(move.Name, move.Length),
        "Haymaker" => BrawlClips.Haymaker(move.Name, move.Length),
        "QuickJab" => BrawlClips.Straight(move.Name, move.Length, side: 1f),
        "Slam" => BrawlClips.Slam(move.Name, move.Length),
        _ => new AnimationClip(move.Name, move.Length),
    });
}
