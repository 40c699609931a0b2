using RoboShift.AI;

namespace RoboShift.Story.World;

/// <summary>
/// A fuel tank by the street that the first blow sets off: its shell is thrown apart (the <see cref="blast"/>
/// object, with its <see cref="DestroyAbleObjects"/>, is shown), every foe and prop within <see cref="radius"/>
/// is struck once, and the game slows for a moment (the <see cref="slowMotion"/> object, shown) to show it.
/// A tank caught in another's blast goes up too.
/// </summary>
public sealed class FuelTank : Behaviour
{
    public const int DefaultDamage = 100;
    private const int MaxHits = 48;

    public float radius = 6f;
    public int damage = DefaultDamage;
    /// <summary>What the blast strikes.</summary>
    public int targetLayers;
    /// <summary>The tank's pieces: plain looks until the blast makes each a loose body of its own.</summary>
    public GameObject? shell;
    public float pieceMass = 0.3f;
    /// <summary>Hidden until the blast: the explosion, its sound and what throws the shell apart.</summary>
    public GameObject? blast;
    /// <summary>Hidden until the blast: a short slow-motion moment that hides itself.</summary>
    public GameObject? slowMotion;

    public bool exploded { get; private set; }

    private readonly Collider[] _hits = new Collider[MaxHits];
    private readonly List<Object> _struck = new(MaxHits);

    public void RecieveDamage(float amount) => Explode();

    public void DestroyMesh() => Explode();

    public void Explode()
    {
        if (exploded) return;
        exploded = true;
        foreach (var own in GetComponents<Collider>()) own.enabled = false;
        if (shell is not null)
        {
            // The pieces leave the tank as bodies of their own.
            shell.transform.SetParent(transform.parent, worldPositionStays: true);
            foreach (var piece in shell.GetComponentsInChildren<MeshRenderer>())
            {
                piece.gameObject.AddComponent<BoxCollider>();
                piece.gameObject.AddComponent<Rigidbody>().mass = pieceMass;
            }
        }
        Strike();
        if (blast is not null)
        {
            blast.SetActive(true);
            foreach (var fire in blast.GetComponentsInChildren<ParticleSystem>()) fire.Play();
        }
        slowMotion?.SetActive(true);
    }

    private void Strike()
    {
        int count = Physics.OverlapSphereNonAlloc(transform.position, radius, _hits, targetLayers, QueryTriggerInteraction.Ignore);
        _struck.Clear();
        for (int i = 0; i < count; i++)
        {
            var hit = _hits[i];
            _hits[i] = null!;
            if (!IsAlive(hit) || hit.transform.IsChildOf(transform)) continue;
            if (shell is not null && hit.transform.IsChildOf(shell.transform)) continue;
            // A thing of several colliders (a fighter's limbs) is struck once, as the body they move with.
            Object key = hit.GetComponentInParent<IAgentDamage>() as Object ?? (Object?)hit.attachedRigidbody ?? hit.gameObject;
            if (_struck.Contains(key)) continue;
            _struck.Add(key);
            AttackDamage.Deal(hit.gameObject, damage);
        }
    }

    private static bool IsAlive(Collider c) => Object.IsAlive(c) && c.gameObject.activeInHierarchy;
}
