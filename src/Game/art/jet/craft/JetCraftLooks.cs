namespace RoboShift.Art.Jet.Craft;

/// <summary>Objects that wear the jet-shooter meshes, and the explosion and hit-spark effects.</summary>
public static class JetCraftLooks
{
    /// <summary>A new object drawing <paramref name="mesh"/> in its vertex colours, at the given scale.</summary>
    public static GameObject Model(string name, Mesh mesh, float scale = 1f)
    {
        var go = new GameObject(name);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = Materials.Of(Color.white);
        go.transform.localScale = new Vector3(scale);
        return go;
    }

    /// <summary>A burst of particles in world space that plays each time its object is shown.</summary>
    public static ParticleSystem Burst(string name, Color start, Color end, int count, float speed, float size, float life) =>
        ParticleBursts.Sphere(new GameObject(name), start, end, count, speed, size, endScale: 0.2f, life);

    public static ParticleSystem Explosion() =>
        Burst("Explosion", JetCraftPalette.Explosion, new Color(0.9f, 0.15f, 0.05f, 0f), count: 36, speed: 3.2f, size: 0.28f, life: 0.55f);

    public static ParticleSystem BigExplosion() =>
        Burst("BigExplosion", JetCraftPalette.BossCore, new Color(0.8f, 0.1f, 0.05f, 0f), count: 120, speed: 6f, size: 0.5f, life: 1.1f);

    public static ParticleSystem HitSpark() =>
        Burst("HitSpark", JetCraftPalette.Spark, new Color(1f, 0.8f, 0.3f, 0f), count: 8, speed: 2.2f, size: 0.1f, life: 0.2f);
}
