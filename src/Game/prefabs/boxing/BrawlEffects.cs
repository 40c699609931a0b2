namespace RoboShift.Prefabs;

/// <summary>The particle bursts a brawler carries: sparks where its blows land, and the smoke it goes out in.</summary>
public static class BrawlEffects
{
    /// <summary>A burst that waits under <paramref name="owner"/> until it is played, in world space.</summary>
    public static ParticleSystem Burst(Transform owner, string name, Color start, Color end, int count, float speed, float size, float life)
    {
        var go = new GameObject(name);
        go.transform.SetParent(owner, false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.emissionRate = 0f;
        ps.shape = ParticleSystemShape.Sphere;
        ps.AddBurst(0f, count);
        ps.startColor = start;
        ps.endColor = end;
        ps.startSpeed = speed;
        ps.startSize = size;
        ps.endSize = size * 0.2f;
        ps.startLifetime = life;
        ps.duration = life;
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        return ps;
    }

    public static ParticleSystem HitSpark(Transform owner) =>
        Burst(owner, "Hit Spark", new Color(1f, 0.95f, 0.6f, 1f), new Color(1f, 0.5f, 0.1f, 0f), count: 18, speed: 7f, size: 0.35f, life: 0.3f);

    public static ParticleSystem DeathSmoke(Transform owner, Color tint) =>
        Burst(owner, "Death Smoke", tint, new Color(0.25f, 0.25f, 0.3f, 0f), count: 60, speed: 4f, size: 0.9f, life: 1.1f);
}
