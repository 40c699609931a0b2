namespace RoboShift.Art;

/// <summary>
/// The burst most effects are made of: particles thrown out of a sphere at once, in world space, shrinking and
/// fading from one colour to another over their life.
/// </summary>
public static class ParticleBursts
{
    public static ParticleSystem Sphere(GameObject go, Color start, Color end, int count, float speed, float size, float endScale, float life)
    {
        var ps = go.AddComponent<ParticleSystem>();
        ps.loop = false;
        ps.emissionRate = 0f;
        ps.shape = ParticleSystemShape.Sphere;
        ps.AddBurst(0f, count);
        ps.startColor = start;
        ps.endColor = end;
        ps.startSpeed = speed;
        ps.startSize = size;
        ps.endSize = size * endScale;
        ps.startLifetime = life;
        ps.duration = life;
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        return ps;
    }
}
