using RoboShift.Art;
using RoboShift.Components;

namespace RoboShift.Prefabs;

/// <summary>One-shot effects of fights: the blast an enemy leaves when it is destroyed, and a small muzzle flash.</summary>
public static class EnemyEffects
{
    /// <summary>A burst of fire that fades to smoke and then removes itself.</summary>
    public static readonly Prefab Explosion = new("Explosion", () => Burst("Explosion", 60, 7f, 1.1f, EnemyPalette.Fire, EnemyPalette.Smoke, 2.5f));

    /// <summary>How far a trooper's death burst reaches from its chest: it must read as a pop, never reach the camera.</summary>
    public const float KillBurstReach = 1.8f;

    /// <summary>
    /// A trooper's death: a short, tight puff of fire at its chest, for the pieces it breaks into to fly out of.
    /// The agent drops it 3 units over its feet, so the puff itself sits lower, at the chest.
    /// </summary>
    public static readonly Prefab KillBurst = new("Kill Burst", () =>
    {
        var root = new GameObject("Kill Burst");
        // Pooled where the scene has a blast pool (the story), a copy that goes after its time elsewhere.
        root.AddComponent<Modes.Endless.EffectReplay>();
        root.AddComponent<Despawn>().Time = 1.2f;
        var ps = Effects.OneShot("Puff", 24, 1.4f, EnemyPalette.Fire, EnemyPalette.Smoke, removeAfter: 0f);
        ps.transform.SetParent(root.transform, false);
        ps.transform.localPosition = new Vector3(0f, -1.8f, 0f);
        ps.duration = 0.3f;
        ps.maxParticles = 24;
        ps.startLifetime = 0.45f;
        ps.startSize = 0.45f;
        ps.endSize = 2.2f;
        ps.gravityModifier = -0.2f;
        return root;
    });

    /// <summary>How long a pooled blast burns before it goes back to its pool.</summary>
    public const float PooledBlastSeconds = 2.5f;

    /// <summary>The blast of a shot-down craft meeting the ground: a pooled copy, played again at each spawn.</summary>
    public static readonly Prefab GroundBlast = new("Ground Blast", () =>
        Pooled(Burst("Ground Blast", 80, 9f, 1.4f, EnemyPalette.Fire, EnemyPalette.Smoke, removeAfter: 0f)));

    /// <summary>The story's blasts of a kill, a car or a ship: pooled copies of <see cref="BigExplosion"/> and <see cref="Explosion"/>.</summary>
    public static readonly Prefab PooledBigExplosion = new("Big Explosion", () =>
        Pooled(Burst("Big Explosion", 110, 11f, 1.8f, EnemyPalette.Fire, EnemyPalette.Smoke, removeAfter: 0f)));

    public static readonly Prefab PooledExplosion = new("Explosion", () =>
        Pooled(Burst("Explosion", 60, 7f, 1.1f, EnemyPalette.Fire, EnemyPalette.Smoke, removeAfter: 0f)));

    /// <summary>Played again at each spawn and given back to its pool <see cref="PooledBlastSeconds"/> later.</summary>
    private static GameObject Pooled(GameObject go)
    {
        go.AddComponent<Modes.Endless.EffectReplay>();
        go.AddComponent<Despawn>().Time = PooledBlastSeconds;
        return go;
    }

    /// <summary>A larger blast for cars and ships.</summary>
    public static readonly Prefab BigExplosion = new("Big Explosion", () => Burst("Big Explosion", 110, 11f, 1.8f, EnemyPalette.Fire, EnemyPalette.Smoke, 3f));

    private static GameObject Burst(string name, int count, float speed, float size, Color from, Color to, float removeAfter)
    {
        var ps = Effects.OneShot(name, count, speed, from, to, removeAfter);
        ps.duration = 0.5f;
        ps.maxParticles = count;
        ps.startLifetime = 0.9f;
        ps.startSize = size * 0.5f;
        ps.endSize = size;
        ps.gravityModifier = -0.2f;
        return ps.gameObject;
    }

    /// <summary>A short flash at a gun's muzzle, restarted by each volley.</summary>
    public static ParticleSystem MuzzleFlash(Transform muzzle)
    {
        var ps = muzzle.gameObject.AddComponent<ParticleSystem>();
        ps.loop = false;
        ps.playOnAwake = false;
        ps.duration = 0.1f;
        ps.emissionRate = 0f;
        ps.maxParticles = 8;
        ps.AddBurst(0f, 8);
        ps.coneAngle = 15f;
        ps.startSpeed = 6f;
        ps.startLifetime = 0.12f;
        ps.startSize = 0.25f;
        ps.endSize = 0.05f;
        ps.startColor = EnemyPalette.Eye;
        ps.endColor = EnemyPalette.Fire.WithAlpha(0f);
        return ps;
    }
}
