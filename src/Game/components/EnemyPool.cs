namespace RoboShift.Components;

/// <summary>
/// A pool of one enemy template. Each copy is handed out once: it is renamed "used" and never handed out
/// again, even after it is hidden. When no fresh copy is left the pool grows by <see cref="amountToPool"/>.
/// </summary>
public class EnemyPool : Behaviour
{
    private const string Used = "used";

    public static EnemyPool? instance;

    public List<GameObject> pooledEnemies = new();
    public int amountToPool = 20;
    public Prefab? enemyPrefab;

    static EnemyPool() => Engine.StaticsReset += () => instance = null;

    protected override void Awake()
    {
        if (instance is not null && instance != this && IsAlive(instance))
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
    }

    protected override void Start()
    {
        if (pooledEnemies.Count == 0) Grow();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>A fresh enemy, placed, rotated and shown; none only when the pool cannot grow.</summary>
    public GameObject? GetPooledEnemy(Vector3 position, Quaternion rotation)
    {
        var enemy = FindFresh();
        if (enemy is null)
        {
            Grow();
            enemy = FindFresh();
        }
        if (enemy is null) return null;
        enemy.transform.position = position;
        enemy.transform.rotation = rotation;
        enemy.name = Used;
        enemy.SetActive(true);
        return enemy;
    }

    private GameObject? FindFresh()
    {
        for (int i = 0; i < pooledEnemies.Count; i++)
        {
            var e = pooledEnemies[i];
            if (IsAlive(e) && !e.activeSelf && e.name != Used) return e;
        }
        return null;
    }

    private void Grow()
    {
        if (enemyPrefab is null)
        {
            Debug.LogError($"EnemyPool on '{name}' has no enemy template");
            return;
        }
        var container = new GameObject("Enemies");
        container.transform.SetParent(transform, false);
        for (int i = 0; i < amountToPool; i++)
        {
            var copy = Instantiate(enemyPrefab, container.transform);
            copy.SetActive(false);
            pooledEnemies.Add(copy);
        }
    }
}
