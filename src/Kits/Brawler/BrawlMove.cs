namespace RoboShift.Kits.Brawler;

/// <summary>
/// One blow: the animator state that shows it, how long it lasts, the moment of its clip where the blow lands
/// (as a share of its length), and what the blow does to whatever its hit box overlaps then.
/// </summary>
public sealed class BrawlMove
{
    /// <summary>The animation event every move's clip carries at its hit moment.</summary>
    public const string HitMomentEvent = "HitMoment";

    public BrawlMove(string name, float damage, float reach, float length, float hitTime)
    {
        Name = name;
        Damage = damage;
        Reach = reach;
        Length = length;
        HitTime = hitTime;
    }

    /// <summary>Animator state (and clip) name.</summary>
    public string Name { get; }
    public float Damage { get; }
    /// <summary>Distance from the fighter's feet to the centre of the hit box, along its facing.</summary>
    public float Reach { get; }
    public float Length { get; }
    /// <summary>Normalised time of the clip at which the blow lands.</summary>
    public float HitTime { get; }
    public float Radius { get; init; } = 0.9f;
    /// <summary>Height of the hit box's centre above the feet.</summary>
    public float Height { get; init; } = 1.8f;
    public bool KnockDown { get; init; }
    /// <summary>Ground speed the blow gives its target, away from the attacker.</summary>
    public float Knockback { get; init; } = 3f;
    /// <summary>Forward speed of the attacker before the hit moment (a step into the blow).</summary>
    public float Lunge { get; init; } = 1.5f;

    /// <summary>Adds this move's hit-moment event to its clip, so the blow lands where the clip shows it.</summary>
    public AnimationClip Timed(AnimationClip clip) => clip.AddEvent(HitMomentEvent, HitTime);
}
