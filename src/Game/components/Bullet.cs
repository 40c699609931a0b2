using RoboShift.AI;
using RoboShift.Kits.Pooling;

namespace RoboShift.Components;

/// <summary>
/// The aim rig's bullet, spawned from the "VBullet" pool. It returns there <see cref="DestroyTime"/> s after
/// each spawn or when it overlaps something, leaving its pooled impact there; a target-layer hit also deals damage.
/// </summary>
public class Bullet : Behaviour, ISpawnCallbacks
{
    public const string PoolName = "VBullet";

    public Prefab? ImpactEffect;
    public LayerMask TargetLayer;
    public float DamageAmount;
    public float DestroyTime;

    public void OnSpawned(SpawnPool pool)
    {
        // A reused bullet must not draw its streak from where it last stopped.
        GetComponent<TrailRenderer>()?.Clear();
        pool.Despawn(gameObject, DestroyTime);
    }

    public void OnDespawned(SpawnPool pool)
    {
        var body = GetComponent<Rigidbody>();
        if (body is not null) body.velocity = Vector3.Zero;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var pool = PoolManager.Get(PoolName);
        // The spark comes from the pool whatever was hit: a wall is hit as often as a target.
        if (ImpactEffect is not null) pool?.Spawn(ImpactEffect, transform.position, Quaternion.Identity);
        if (TargetLayer.Contains(other.gameObject.layer)) AttackDamage.Deal(other.gameObject, DamageAmount);
        pool?.Despawn(gameObject);
    }
}
