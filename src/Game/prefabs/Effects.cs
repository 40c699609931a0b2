using RoboShift.Art;
using RoboShift.Components;

namespace RoboShift.Prefabs;

/// <summary>Particle effects of the forms: hit splashes, the flame and ice bursts, fire in the hand.</summary>
public static class Effects
{
    /// <summary>A burst of particles that plays once and goes away.</summary>
    public static Prefab Burst(string name, Color start, Color end, int count, float speed, float size, float life) =>
        new(name, () =>
        {
            var ps = OneShot(name, count, speed, start, end, life + 0.5f);
            ps.startSize = size;
            ps.endSize = size * 0.3f;
            ps.startLifetime = life;
            return ps.gameObject;
        });

    /// <summary>A new object that throws <paramref name="count"/> particles out of a sphere once, in world space,
    /// and removes itself after <paramref name="removeAfter"/> seconds (a pooled one, given 0, stays); sizes and lifetimes are the caller's.</summary>
    internal static ParticleSystem OneShot(string name, int count, float speed, Color start, Color end, float removeAfter)
    {
        var go = new GameObject(name);
        var ps = go.AddComponent<ParticleSystem>();
        ps.loop = false;
        ps.emissionRate = 0f;
        ps.shape = ParticleSystemShape.Sphere;
        ps.AddBurst(0f, count);
        ps.startColor = start;
        ps.endColor = end;
        ps.startSpeed = speed;
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        if (removeAfter > 0f) go.AddComponent<Lifetime>().Time = removeAfter;
        return ps;
    }

    public static readonly Prefab FlameBurst = Burst("FlameBurst", FormColors.Fire, new Color(1f, 0.2f, 0f, 0f), 80, 14f, 0.9f, 0.9f);
    public static readonly Prefab IceCrack = Burst("IceCrack", FormColors.Ice, new Color(0.6f, 0.9f, 1f, 0f), 90, 9f, 0.7f, 1.2f);
    public static readonly Prefab Plasma = Burst("Plasma", FormColors.Fire, new Color(1f, 0.9f, 0.3f, 0f), 30, 6f, 0.5f, 0.5f);

    /// <summary>A hidden effect object under a limb, shown and played by the attacks.</summary>
    public static GameObject Attached(string name, Transform parent, Vector3 localPosition, Color color, bool looping)
    {
        var go = Shapes.Joint(name, parent, localPosition);
        var ps = Particles(go, color, color.WithAlpha(0f), looping ? 1.5f : 5f, 0.35f, looping ? 0.5f : 0.35f);
        ps.loop = looping;
        ps.emissionRate = looping ? 30f : 0f;
        ps.shape = ParticleSystemShape.Sphere;
        if (!looping) ps.AddBurst(0f, 20);
        go.SetActive(false);
        return go;
    }

    private static ParticleSystem Particles(GameObject go, Color start, Color end, float speed, float size, float life)
    {
        var ps = go.AddComponent<ParticleSystem>();
        ps.startColor = start;
        ps.endColor = end;
        ps.startSpeed = speed;
        ps.startSize = size;
        ps.endSize = size * 0.3f;
        ps.startLifetime = life;
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        return ps;
    }
}
