using RoboShift.Kits.Pooling;

namespace RoboShift.Modes.Endless.Race;

/// <summary>
/// Puts a traffic car on the road every <see cref="carSpawnDelay"/> seconds: a random lane's spawn point, a random
/// template, <see cref="SpawningDist"/> ahead of the player, facing the way the spawn point faces (towards the
/// player). The copies come from a pool and go back to it when they are done.
/// </summary>
public sealed class TrafficSpawner : Behaviour
{
    public const string PoolName = "Race Traffic";

    public float carSpawnDelay = 2f;
    public Prefab[] TrafficCar = Array.Empty<Prefab>();
    public Transform[] SpawnPoints = Array.Empty<Transform>();
    public float SpawningDist = 320f;
    public float _spawnDelay;

    private Transform? _player;

    /// <summary>Cars put on the road so far.</summary>
    public int Spawned { get; private set; }

    protected override void Start()
    {
        _player = GameObject.FindWithTag("Player")?.transform;
        _spawnDelay = carSpawnDelay;
    }

    protected override void Update()
    {
        _spawnDelay -= Time.deltaTime;
        if (_spawnDelay > 0f) return;
        Spawn();
        _spawnDelay = carSpawnDelay;
    }

    private void Spawn()
    {
        if (_player is null || SpawnPoints.Length == 0 || TrafficCar.Length == 0) return;
        var point = SpawnPoints[Random.Range(0, SpawnPoints.Length)];
        var template = TrafficCar[Random.Range(0, TrafficCar.Length)];
        var p = point.position;
        var at = new Vector3(p.X, p.Y, _player.position.Z + SpawningDist);
        var pool = PoolManager.Get(PoolName);
        if (pool is null) Instantiate(template, at, point.rotation);
        else pool.Spawn(template, at, point.rotation);
        Spawned++;
    }
}
