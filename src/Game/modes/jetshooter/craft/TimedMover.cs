using RoboShift.Kits.Pooling;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>
/// What the movers share: the rigid body they push and a life time after which the object goes away (back to
/// its pool, counted from each spawn, or destroyed when it is a plain copy).
/// </summary>
public abstract class TimedMover : Behaviour, ISpawnCallbacks
{
    public float speed;
    public float destroyTime = 20f;
    public Rigidbody? rb;

    protected override void Awake() => rb ??= GetComponent<Rigidbody>();

    protected override void Start()
    {
        if (GetComponent<SpawnedItem>() is null) Destroy(gameObject, destroyTime);
    }

    public void OnSpawned(SpawnPool pool) => pool.Despawn(gameObject, destroyTime);

    public void OnDespawned(SpawnPool pool) { }
}
