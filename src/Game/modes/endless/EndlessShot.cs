using RoboShift.Kits.Pooling;

namespace RoboShift.Modes.Endless;

/// <summary>The vehicle's cannon shot: flies straight ahead and goes back to its pool after a while or on hitting traffic.</summary>
public sealed class EndlessShot : Behaviour, ISpawnCallbacks
{
    public float speed = 120f;
    public float lifetime = 1.2f;
    /// <summary>The shot ends on any body that carries this tag.</summary>
    public string stopTag = PlayerControl.TrafficTag;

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
        // Pooled traffic sits under its pool, so the car is found by its body, not by its root.
        var hit = other.attachedRigidbody?.gameObject ?? other.gameObject;
        if (hit.CompareTag(stopTag)) _pool?.Despawn(gameObject);
    }
}
