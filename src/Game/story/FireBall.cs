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
        if (_Mask.Contains(target.layer))
        {
            target.SendMessage("RecieveDamage", EnemyDamageAmount);
            target.GetComponent<IAgentDamage>()?.GetDamage(HeavyDamage, null);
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
            target.SendMessage("RecieveDamage", HeavyDamage);
            if (IsDestroyAble) Object.Destroy(gameObject);
        }
    }
}
