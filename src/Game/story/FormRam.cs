using RoboShift.AI;

namespace RoboShift.Story;

/// <summary>The car runs enemies down: at speed, every enemy its bonnet touches takes a heavy blow, once per pass.</summary>
public sealed class FormRam : Behaviour
{
    public const int RamDamage = 60;
    public float minSpeed = 6f;
    public float reach = 2.6f;
    /// <summary>The layers of what the bonnet can hit.</summary>
    public int enemyLayers;

    private readonly Collider[] _hits = new Collider[8];
    private readonly Dictionary<GameObject, float> _lastHit = new();
    private Rigidbody? _body;

    protected override void Awake() => _body = GetComponent<Rigidbody>();

    protected override void Update()
    {
        if (_body is null || _body.velocity.LengthSquared() < minSpeed * minSpeed) return;
        var centre = transform.position + new Vector3(0f, 1f, 0f) + transform.forward * 1.5f;
        int count = Physics.OverlapSphereNonAlloc(centre, reach, _hits, enemyLayers, QueryTriggerInteraction.Ignore);
        for (int i = 0; i < count; i++)
        {
            var target = _hits[i].gameObject;
            if (_lastHit.TryGetValue(target, out float at) && Time.time - at < 0.6f) continue;
            _lastHit[target] = Time.time;
            var agent = target.GetComponent<IAgentDamage>();
            if (agent is not null) agent.GetDamage(RamDamage, null);
            else target.SendMessage("RecieveDamage", RamDamage);
        }
    }
}
