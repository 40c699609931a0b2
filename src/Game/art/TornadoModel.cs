namespace RoboShift.Art;

/// <summary>
/// The tornado's funnel: rings of grey wind that widen as they rise, each turning at its own rate, over a skirt
/// of dust. Its origin is at the ground; it is <see cref="Height"/> tall.
/// </summary>
public static class TornadoModel
{
    public const float Height = 26f;
    public const int Rings = 12;
    public static readonly Color Wind = new(0.55f, 0.57f, 0.62f, 0.7f);
    public static readonly Color Core = new(0.42f, 0.44f, 0.48f, 0.8f);
    public static readonly Color Dust = new(0.72f, 0.64f, 0.52f, 0.7f);

    /// <summary>Builds the funnel under <paramref name="root"/>; returns the ring pivots, lowest first, for spinning.</summary>
    public static Transform[] Funnel(Transform root)
    {
        var rings = new Transform[Rings];
        for (int i = 0; i < Rings; i++)
        {
            float t = i / (float)(Rings - 1);
            float width = 2.4f + 11f * t * t;
            var pivot = Shapes.Joint("Ring " + i, root, new Vector3(0f, 1f + t * (Height - 2f), 0f)).transform;
            // A ring is a flat cylinder with a notch of a darker box, so its turning shows.
            Shapes.Make("Wind", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(width, 1.2f, width), Wind, pivot);
            Shapes.Make("Gust", PrimitiveType.Cube, new Vector3(width * 0.42f, 0f, 0f), new Vector3(width * 0.25f, 1.2f, 0.6f), Core, pivot);
            rings[i] = pivot;
        }
        Shapes.Make("Core", PrimitiveType.Cylinder, new Vector3(0f, Height / 2f, 0f), new Vector3(1.2f, Height / 2f, 1.2f), Core, root);
        return rings;
    }

    /// <summary>Dust thrown up round the foot of the funnel.</summary>
    public static ParticleSystem DustSkirt(Transform root)
    {
        var go = Shapes.Joint("Dust", root, new Vector3(0f, 0.3f, 0f));
        var ps = go.AddComponent<ParticleSystem>();
        ps.loop = true;
        ps.emissionRate = 40f;
        ps.shape = ParticleSystemShape.Sphere;
        ps.startSpeed = 5f;
        ps.startLifetime = 1.4f;
        ps.startSize = 1.2f;
        ps.endSize = 3f;
        ps.startColor = Dust;
        ps.endColor = Dust.WithAlpha(0f);
        ps.maxParticles = 70;
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        return ps;
    }
}
