using RoboShift.AI;
using RoboShift.Kits.Pooling;

namespace RoboShift.Components;

/// <summary>
/// The aim rig's bullet, spawned from the "VBullet" pool. It returns there <see cref="DestroyTime"/> s after
/// each spawn or when it overlaps something; a target-layer hit spawns the impact from the pool and deals damage.
/// </summary>
public class Bullet : Behaviour, ISpawnCallbacks
{
    public const string PoolName = "VBullet";

    public Prefab? ImpactEffect;
    public LayerMask TargetLayer;
    public float DamageAmount;
    public float DestroyTime;

    public void OnSpawned(SpawnPool pool) => pool.Despawn(gameObject, DestroyTime);

    public void OnDespawned(SpawnPool pool)
    {
        var body = GetComponent<Rigidbody>();
        if (body is not null) body.velocity = Vector3.Zero;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var pool = PoolManager.Get(PoolName);
        if (TargetLayer.Contains(other.gameObject.layer))
        {
            if (ImpactEffect is not null) pool?.Spawn(ImpactEffect, transform.position, Quaternion.Identity);
            AttackDamage.Deal(other.gameObject, DamageAmount);
        }
        else if (ImpactEffect is not null)
        {
            Instantiate(ImpactEffect, transform.position, Quaternion.Identity);
        }
        pool?.Despawn(gameObject);
    }
}
