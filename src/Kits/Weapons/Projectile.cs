using RoboShift.Kits.Pooling;

namespace RoboShift.Kits.Weapons;

/// <summary>
/// A shot of the launcher: it flies straight on at <see cref="speed"/> and, on touching anything, sends
/// <see cref="damageMessage"/> with <see cref="damage"/> to what it hit when that is on <see cref="targetMask"/>,
/// then goes back to its pool. Unspent, it returns after <see cref="lifetime"/> seconds.
/// </summary>
public sealed class Projectile : Behaviour, ISpawnCallbacks
{
    public float speed = 30f;
    public float damage = 10f;
    public float lifetime = 3f;
    public LayerMask targetMask;
    public string damageMessage = "Damage";
    public Prefab? impactEffect;

    private Rigidbody? _body;
    private SpawnPool? _pool;

    protected override void Awake() => _body = GetComponent<Rigidbody>();

    public void OnSpawned(SpawnPool pool)
    {
        _pool = pool;
        if (_body is not null)
        {
            _body.velocity = transform.forward * speed;
            _body.angularVelocity = Vector3.Zero;
        }
        pool.Despawn(gameObject, lifetime);
    }

    public void OnDespawned(SpawnPool pool) { }

    protected override void OnCollisionEnter(Collision collision)
    {
        var hit = collision.gameObject;
        if (targetMask.Contains(hit.layer)) hit.SendMessageUpwards(damageMessage, damage);
        if (impactEffect is not null && _pool is not null) _pool.Spawn(impactEffect, transform.position, Quaternion.Identity);
        if (_pool is not null) _pool.Despawn(gameObject);
        else gameObject.SetActive(false);
    }
}
