using RoboShift.AI;
using RoboShift.Kits.Breakable;
using RoboShift.Kits.Minimap;
using RoboShift.Kits.Routes;

namespace RoboShift.Story.World;

/// <summary>
/// A car of the city's traffic: it drives its lane loop until something hits it. Hits stop it (it is crashed);
/// enough of them, or a blast that breaks its body, destroy it: its body flies apart, a wreck jumps off the road,
/// and the handler pays the traffic reward once.
/// </summary>
public sealed class TrafficCar : Behaviour, ICrashableCar
{
    public const string Tag = "TrafficCar";
    private const float TurnRate = 4f;

    public float speed = 7f;
    public float health = 60f;
    public bool crashed;
    public bool destroyed;
    public BreakableMesh? body;
    public Prefab? wreck;
    public Prefab? blast;

    private RouteTracker? _route;

    protected override void Awake()
    {
        _route = GetComponent<RouteTracker>();
        body?.onBreak.AddListener(Destroyed);
    }

    protected override void Update()
    {
        if (crashed || _route?.target is not { } point) return;
        var t = transform;
        var to = point.position - t.position;
        to.Y = 0f;
        float distance = to.Length();
        if (distance < 0.05f) return;
        var heading = Rotation.LookRotation(to / distance);
        t.rotation = Quaternion.Slerp(t.rotation, heading, Mathf.Clamp01(TurnRate * Time.deltaTime));
        t.position += t.forward * MathF.Min(speed * Time.deltaTime, distance);
    }

    /// <summary>Stops driving: hit, rammed or caught in a blast.</summary>
    public void MarkCrashed()
    {
        crashed = true;
        if (_route is not null) _route.enabled = false;
    }

    /// <summary>A blow, a shell or the ram: the car stops, and at no health left it is destroyed.</summary>
    public void RecieveDamage(float amount)
    {
        if (destroyed) return;
        MarkCrashed();
        health -= amount;
        if (health <= 0f) Destroyed();
    }

    /// <summary>Once: the body breaks, the wreck and the blast appear, and the traffic reward is paid.</summary>
    public void Destroyed()
    {
        if (destroyed) return;
        destroyed = true;
        MarkCrashed();
        body?.Break();
        var t = transform;
        if (wreck is not null) Object.Instantiate(wreck, t.position, t.rotation);
        if (blast is not null) Object.Instantiate(blast, t.position + Vector3.UnitY, Quaternion.Identity);
        GetComponent<MiniMapItem>()?.Hide();
        Handler.Instance?.TrafficReward();
    }
}
