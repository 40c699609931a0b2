using RoboShift.Art;
using RoboShift.Kits.Brawler;
using RoboShift.Kits.Combat;

namespace RoboShift.Prefabs;

/// <summary>
/// What a blow looks like in the hall: the particle bursts a brawler carries (sparks where its blows land, the
/// smoke it goes out in), the flash, and the damage number over the one struck.
/// </summary>
public static class BrawlEffects
{
    public const float FlashSeconds = 0.16f;
    public const float NumberHeight = 4.4f;
    public static readonly Color FighterHurtColor = new(1f, 0.35f, 0.3f, 1f);

    /// <summary>The blow's damage floats up over <paramref name="struck"/>.</summary>
    public static void Damage(Transform struck, BrawlHit hit, Color color)
    {
        int amount = (int)MathF.Round(hit.Damage);
        if (amount > 0) DamageNumbers.Show(struck.position + new Vector3(0f, NumberHeight, 0f), amount, color);
    }

    /// <summary>A burst that waits under <paramref name="owner"/> until it is played, in world space.</summary>
    public static ParticleSystem Burst(Transform owner, string name, Color start, Color end, int count, float speed, float size, float life)
    {
        var go = new GameObject(name);
        go.transform.SetParent(owner, false);
        var ps = ParticleBursts.Sphere(go, start, end, count, speed, size, endScale: 0.2f, life);
        ps.playOnAwake = false;
        // A pool just big enough, made now rather than in the middle of a fight.
        ps.maxParticles = count + 8;
        ps.Emit(0);
        return ps;
    }

    public static ParticleSystem HitSpark(Transform owner) =>
        Burst(owner, "Hit Spark", new Color(1f, 0.95f, 0.6f, 1f), new Color(1f, 0.5f, 0.1f, 0f), count: 24, speed: 8f, size: 0.5f, life: 0.32f);

    public static ParticleSystem DeathSmoke(Transform owner, Color tint) =>
        Burst(owner, "Death Smoke", tint, new Color(0.25f, 0.25f, 0.3f, 0f), count: 60, speed: 4f, size: 0.9f, life: 1.1f);
}
