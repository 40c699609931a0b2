/*
 * Sorts each collider that enters the trigger by the tag on its own object. Traffic cars take only
 * the shatter path, ships and enemies get one fixed blow through AttackDamage, and other tags are
 * ignored.
 */
using RoboShift.Kits.Breakable;

namespace RoboShift.AI;

/// <summary>The robot's special attack sphere: it wrecks traffic, hits ships and enemies hard, and kills enemy cars.</summary>
public sealed class SpecialAttack : Behaviour
{
    public const int Damage = 100;
    public const string TrafficCarTag = "TrafficCar";
    public const string SpaceShipTag = "SpaceShip";
    public const string EnemyTag = "Enemy";

    public SphereCollider? Col;

    protected override void OnTriggerEnter(Collider other)
    {
        var target = other.gameObject;
        if (target.CompareTag(TrafficCarTag))
        {
            var mesh = target.GetComponentInChildren<IBreakableMesh>(includeInactive: true);
            // A car without a breakable mesh is left alone, so it is not marked as crashed either.
            if (mesh is null) return;
            target.GetComponentInParent<ICrashableCar>()?.MarkCrashed();
            mesh.Break();
            return;
        }
        bool enemy = target.CompareTag(EnemyTag);
        if (enemy || target.CompareTag(SpaceShipTag)) AttackDamage.Deal(target, Damage);
        // Deal also searches the parents; this looks only on the struck object.
        if (enemy) target.GetComponent<IEnemyCar>()?.Dead();
    }
}
