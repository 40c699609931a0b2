namespace RoboShift.AI;

/// <summary>
/// The hit box of a punch or kick, switched on by the attack. It hurts the first thing on its layers that it
/// touches, shows a hit effect there, and switches itself off: one hit per swing.
/// </summary>
public sealed class KickPunchAttack : Behaviour
{
    /// <summary>Agents take a fixed blow; the amount is theirs to scale.</summary>
    public const int AgentDamage = 10;

    public LayerMask _Mask = ~0;
    public int _DamageAmount = 20;
    public GameObject[] particleEffect = Array.Empty<GameObject>();

    protected override void Start()
    {
        for (int i = 0; i < particleEffect.Length; i++) particleEffect[i]?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Two overlaps in the same step must not both land.
        if (!gameObject.activeInHierarchy) return;
        var target = other.gameObject;
        if (!_Mask.Contains(target.layer)) return;

        var agent = target.GetComponent<IAgentDamage>();
        if (agent is not null) agent.GetDamage(AgentDamage, null);
        else target.SendMessage("RecieveDamage", _DamageAmount);

        if (particleEffect.Length > 0 && particleEffect[Random.Range(0, particleEffect.Length)] is { } effect)
        {
            effect.transform.SetPositionAndRotation(transform.position, transform.rotation);
            effect.SetActive(true);
            effect.GetComponent<ParticleSystem>()?.Play();
        }
        gameObject.SetActive(false);
    }
}
