namespace RoboShift.Art;

/// <summary>
/// The two particle set-ups most effects are made of, both in world space, shrinking and fading from one colour to
/// another over their life: a burst thrown out of a sphere at once, and a spray out of a sphere for a while.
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

    /// <summary>A spray out of a sphere of <paramref name="radius"/> for <paramref name="seconds"/>, started by Play.</summary>
    public static ParticleSystem Spray(GameObject go, Color start, Color end, float seconds, float rate, float radius, float speed, float size, float endSize, float life)
    {
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = seconds;
        ps.emissionRate = rate;
        ps.shape = ParticleSystemShape.Sphere;
        ps.shapeRadius = radius;
        ps.startSpeed = speed;
        ps.startSize = size;
        ps.endSize = endSize;
        ps.startLifetime = life;
        ps.startColor = start;
        ps.endColor = end;
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        return ps;
    }
}
