using RoboShift.Kits.Routes;

namespace RoboShift.Story.World;

/// <summary>Moves the tornado along its route at a walking pace, and turns its rings of wind, faster near the ground.</summary>
public sealed class TornadoDrift : Behaviour
{
    public float speed = 3f;
    public float spin = 240f;
    public Transform[] rings = Array.Empty<Transform>();

    private RouteTracker? _route;

    protected override void Awake() => _route = GetComponent<RouteTracker>();

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (_route?.target is { } point)
        {
            var to = point.position - transform.position;
            to.Y = 0f;
            float d = to.Length();
            if (d > 0.01f) transform.position += to * (MathF.Min(speed * dt, d) / d);
        }
        for (int i = 0; i < rings.Length; i++)
            rings[i].Rotate(0f, spin * dt / (1f + 0.25f * i), 0f);
    }
}
