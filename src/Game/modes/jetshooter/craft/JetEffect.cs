using RoboShift.Kits.Pooling;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>An explosion or hit spark: plays its burst each time it is spawned and goes back after <see cref="life"/> s.</summary>
public class JetEffect : Behaviour, ISpawnCallbacks
{
    public float life = 1f;
    public ParticleSystem? particles;

    protected override void Awake() => particles ??= GetComponent<ParticleSystem>();

    protected override void Start()
    {
        if (GetComponent<SpawnedItem>() is null) Destroy(gameObject, life);
    }

    public void OnSpawned(SpawnPool pool)
    {
        if (particles is not null)
        {
            particles.Clear();
            particles.Play();
        }
        pool.Despawn(gameObject, life);
    }

    public void OnDespawned(SpawnPool pool) => particles?.Stop(clear: true);
}
