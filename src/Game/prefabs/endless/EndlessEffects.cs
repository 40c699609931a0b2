/*
 * Provides two kinds of particle effect for the endless modes. The static bursts are prefabs that
 * build their object through a factory, play on awake and carry EffectReplay. Aura instead builds
 * a looping system at once as a child of the vehicle, silent until its owner plays it.
 */
using RoboShift.Art;
using RoboShift.Modes.Endless;

namespace RoboShift.Prefabs;

/// <summary>The endless run's pooled bursts: a car blowing up, traffic smashed by the booster, pickups taken.</summary>
public static class EndlessEffects
{
    public static readonly Prefab CarBlast = Burst("Car Blast", Color.FromHex(0xFF9F1C), new Color(0.25f, 0.25f, 0.28f, 0f), count: 90, speed: 10f, size: 1.6f, life: 1.2f);
    public static readonly Prefab Smash = Burst("Smash", Color.FromHex(0xFFE08A), new Color(1f, 0.4f, 0.1f, 0f), count: 50, speed: 9f, size: 0.9f, life: 0.7f);
    public static readonly Prefab CoinSparkle = Burst("Coin Sparkle", Palette.Coin, new Color(1f, 1f, 0.8f, 0f), count: 16, speed: 4f, size: 0.35f, life: 0.45f);
    public static readonly Prefab BoltSparkle = Burst("Bolt Sparkle", Color.FromHex(0x4FB3F6), new Color(0.8f, 0.95f, 1f, 0f), count: 24, speed: 5f, size: 0.45f, life: 0.55f);

    /// <summary>
    /// The arguments are captured by the factory, so each prefab keeps its own look. The four end
    /// colours have alpha 0, which lets the particles fade out instead of popping.
    /// </summary>
    private static Prefab Burst(string name, Color start, Color end, int count, float speed, float size, float life) =>
        new(name, () =>
        {
            var go = new GameObject(name);
            var ps = ParticleBursts.Sphere(go, start, end, count, speed, size, endScale: 0.3f, life);
            ps.playOnAwake = true;
            go.AddComponent<EffectReplay>();
            return go;
        });

    /// <summary>A looping glow around the vehicle, shown by its effects while a power-up runs.</summary>
    public static ParticleSystem Aura(string name, Transform parent, Vector3 localPosition, Color color, float radius, float rate)
    {
        var go = Shapes.Joint(name, parent, localPosition);
        var ps = go.AddComponent<ParticleSystem>();
        ps.loop = true;
        ps.playOnAwake = false;
        // With a lifetime of 0.6 s, a rate of 40 keeps about 24 particles alive, and a rate of 90
        // about 54.
        ps.emissionRate = rate;
        ps.shape = ParticleSystemShape.Sphere;
        ps.shapeRadius = radius;
        ps.startColor = color;
        ps.endColor = color.WithAlpha(0f);
        ps.startSpeed = 1.5f;
        ps.startSize = 0.5f;
        ps.endSize = 0.1f;
        ps.startLifetime = 0.6f;
        // In world space the particles stay where they were born, so a moving vehicle leaves them
        // trailing behind it.
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        return ps;
    }
}
