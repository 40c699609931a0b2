using RoboShift.Core;
using RoboShift.Kits.Pooling;

namespace RoboShift.Modes.Endless.Race;

/// <summary>
/// An oncoming car of the race. It drives along its own forward direction; shot, it pays its coins once and
/// blows up; hit by the player, it is the crash that ends the race. It goes back to its pool at the end of the road.
/// </summary>
public sealed class TrafficCarBehaviour : Behaviour, ISpawnCallbacks
{
    public const string EndOfRoadTag = "EndOfRoad";

    public float CarSpeed = 18f;
    public Prefab? Explosion;
    public Prefab? PlayerCarExplosion;
    public Prefab? DestroyCar;
    public Prefab? robotblast;
    public AudioClip? GlassBreakSound;
    public GameObject? destroyercar;
    public bool once;
    public bool crash;
    /// <summary>Seconds the wreck stands where the car was.</summary>
    public float wreckSeconds = 0.2f;
    public float effectSeconds = 2f;

    private Rigidbody? _body;
    private SpawnPool? _pool;

    protected override void Awake() => _body = GetComponent<Rigidbody>();

    public void OnSpawned(SpawnPool pool)
    {
        _pool = pool;
        once = false;
        enabled = true;
    }

    public void OnDespawned(SpawnPool pool) { }

    protected override void FixedUpdate()
    {
        if (_body is not null) _body.velocity = transform.forward * CarSpeed;
    }

    protected override void Update()
    {
        // Without a body (a plain copy) the car moves itself.
        if (_body is null) transform.position += transform.forward * (CarSpeed * Time.deltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(EndOfRoadTag)) Remove(gameObject);
        else if (other.CompareTag("Bullet")) Destroying();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.gameObject;
        if (other.transform.root.CompareTag("Player")) Crash(other.transform.root.gameObject);
        else if (other.CompareTag("Bullet")) Destroying();
    }

    private void Crash(GameObject player)
    {
        var handler = EndlessHandler.instance;
        if (handler is null || handler.Failed || !gameObject.activeSelf) return;
        handler.GlassCrackImg?.SetActive(true);
        var run = GameManager.Instance;
        if (!run.Crash)
        {
            handler.PlaySound(GlassBreakSound);
            run.Crash = true;
            Handheld.Vibrate();
        }
        handler.endlessPlayer_Cam?.ShakeOneTime();
        enabled = false;
        var body = player.GetComponent<Rigidbody>();
        if (body is not null) body.isKinematic = true;
        if (PlayerCarExplosion is not null) Effect(PlayerCarExplosion, player.transform.position + Vector3.UnitY * 2f, player.transform.rotation);
        Wreck();
        gameObject.SetActive(false);
        player.SetActive(false);
        handler.GameFail();
    }

    /// <summary>Shot: once per car, the reward, the blast, the wreck for a moment, and the car off the road.</summary>
    public void Destroying()
    {
        if (once || !gameObject.activeSelf) return;
        once = true;
        EndlessHandler.instance?.EndlessReward();
        if (Explosion is not null) Effect(Explosion, transform.position + Vector3.UnitY * 2f, transform.rotation);
        Wreck();
        Remove(gameObject);
    }

    private void Wreck()
    {
        if (DestroyCar is null) return;
        var pool = PoolManager.Get(TrafficSpawner.PoolName);
        destroyercar = pool is null ? Instantiate(DestroyCar, transform.position, transform.rotation) : pool.Spawn(DestroyCar, transform.position, transform.rotation);
        if (pool is null) Destroy(destroyercar, wreckSeconds);
        else pool.Despawn(destroyercar, wreckSeconds);
    }

    private void Effect(Prefab effect, Vector3 at, Quaternion rotation)
    {
        var pool = PoolManager.Get(PlayerFx.EffectsPool);
        if (pool is null) Destroy(Instantiate(effect, at, rotation), effectSeconds);
        else pool.Despawn(pool.Spawn(effect, at, rotation), effectSeconds);
    }

    private void Remove(GameObject car)
    {
        if (_pool is not null && _pool.IsSpawned(car)) _pool.Despawn(car);
        else if (_pool is null) Destroy(car);
        else car.SetActive(false);
    }
}
