namespace TwoDEnemyWavePatterns;

/// <summary>
/// Background life for a demonstration scene: an asteroid every <see cref="asteroidSpawnDelay"/> from the start
/// and a planet every <see cref="planetSpawnDelay"/> from 5 s, each a random template of its list entering at
/// <see cref="spawnX"/>, drifting slowly left with a random spin and gone after <see cref="life"/> s.
/// </summary>
public class DoodadSpawner : Behaviour
{
    public const float FirstPlanet = 5f;

    public List<Prefab> asteroids = new();
    public List<Prefab> planets = new();
    public float asteroidSpawnDelay = 1.5f;
    public float planetSpawnDelay = 9f;
    public float spawnX = 16f;
    public float spawnHeight = 8f;
    public float drift = 1.2f;
    public float life = 40f;

    private float _nextAsteroid;
    private float _nextPlanet;

    protected override void Start()
    {
        _nextAsteroid = Time.time;
        _nextPlanet = Time.time + FirstPlanet;
    }

    protected override void Update()
    {
        if (Time.time >= _nextAsteroid)
        {
            _nextAsteroid += asteroidSpawnDelay;
            SpawnAsteroid();
        }
        if (Time.time >= _nextPlanet)
        {
            _nextPlanet += planetSpawnDelay;
            SpawnPlanet();
        }
    }

    public void SpawnAsteroid() => Spawn(asteroids, drift);

    public void SpawnPlanet() => Spawn(planets, drift * 0.4f);

    private void Spawn(List<Prefab> templates, float speed)
    {
        if (templates.Count == 0) return;
        var go = Instantiate(templates[Random.Range(0, templates.Count)], new Vector3(spawnX, Random.Range(-spawnHeight, spawnHeight), 0f), Quaternion.Identity);
        var movement = go.GetComponent<WaveObjectMovement>() ?? go.AddComponent<WaveObjectMovement>();
        movement.Pattern = MovementPattern.Standard;
        movement.Speed = new Vector2(speed * Random.Range(0.6f, 1.4f), 0f);
        movement.Direction = new Vector2(-1f, 0f);
        var spin = go.GetComponent<RotationScript>() ?? go.AddComponent<RotationScript>();
        spin.RandomRotationEnabled = true;
        spin.RotationsPerMinute = -40f;
        spin.RotationsPerMinuteMax = 40f;
        Destroy(go, life);
    }
}
