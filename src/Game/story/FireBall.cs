using RoboShift.AI;
using RoboShift.Kits.Breakable;

namespace RoboShift.Story;

/// <summary>
/// The robot's fireball: it flies straight ahead and hurts what it touches. A flame ("FireThrowing") stays where
/// it was made and only hurts.
/// </summary>
public sealed class FireBall : Behaviour
{
    public const string FlameName = "FireThrowing";
    public const int HeavyDamage = 100;

    public LayerMask _Mask;
    public string AttackName = "";
    public int EnemyDamageAmount;
    public float MoveSpeed;
    public Prefab? PlasmaParticle;
    public bool IsDestroyAble = true;

    protected override void Update()
    {
        if (AttackName == FlameName) return;
        transform.position += transform.forward * (MoveSpeed * Time.deltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var target = other.gameObject;
        var agent = target.GetComponentInParent<IAgentDamage>();
        bool agentHit = false;
        if (_Mask.Contains(target.layer))
        {
            target.SendMessage(AttackDamage.Message, EnemyDamageAmount);
            agent?.GetDamage(HeavyDamage, null);
            agentHit = agent is not null;
            if (PlasmaParticle is not null) Object.Instantiate(PlasmaParticle, transform.position, transform.rotation);
            if (IsDestroyAble) Object.Destroy(gameObject);
        }
        if (target.CompareTag("TrafficCar"))
        {
            var mesh = target.GetComponentInChildren<IBreakableMesh>(includeInactive: true);
            if (mesh is not null)
            {
                target.GetComponentInParent<ICrashableCar>()?.MarkCrashed();
                mesh.Break();
            }
        }
        if (target.CompareTag("SpaceShip") || target.CompareTag("Enemy"))
        {
            // An agent already took its blow on the layer check; one fireball hits it once.
            if (!agentHit) AttackDamage.Deal(target, HeavyDamage);
            if (IsDestroyAble) Object.Destroy(gameObject);
        }
    }
}
