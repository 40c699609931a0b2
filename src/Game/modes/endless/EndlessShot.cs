using RoboShift.Kits.Pooling;

namespace RoboShift.Modes.Endless;

/// <summary>The vehicle's cannon shot: flies straight ahead and goes back to its pool after a while or on hitting traffic.</summary>
public sealed class EndlessShot : Behaviour, ISpawnCallbacks
{
    public float speed = 120f;
    public float lifetime = 1.2f;

    private SpawnPool? _pool;

    public void OnSpawned(SpawnPool pool)
    {
        _pool = pool;
        pool.Despawn(gameObject, lifetime);
    }

    public void OnDespawned(SpawnPool pool) { }

    protected override void Update() => transform.position += transform.forward * (speed * Time.deltaTime);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.transform.root.CompareTag(PlayerControl.TrafficTag)) _pool?.Despawn(gameObject);
    }
}
