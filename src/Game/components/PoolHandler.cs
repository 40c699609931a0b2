namespace RoboShift.Components;

/// <summary>
/// The named pools of a scene. Items are handed out inactive (the caller places and shows them) and
/// given back by deactivation; nothing is ever destroyed by the pool. A pool that runs dry grows by one
/// more fill of its first description.
/// </summary>
public class PoolHandler : Behaviour
{
    public static PoolHandler? Instance;

    public ObjectPooler? pooler;
    public Transform? PoolsParent;
    public List<Pool> Pools = new();
    public GameObject? item;

    private bool _setUp;

    static PoolHandler() => Engine.StaticsReset += () => Instance = null;

    protected override void Awake()
    {
        if (Instance is null || !IsAlive(Instance)) Instance = this;
    }

    protected override void Start() => SetUp();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>A free item of the named pool, or none when no pool has that name.</summary>
    public GameObject? GetPoolItem(string poolName)
    {
        var pool = GetPool(poolName);
        if (pool?.Parent is null) return null;
        var container = pool.Parent;
        for (int i = 0; i < container.childCount; i++)
        {
            var child = container.GetChild(i).gameObject;
            if (!child.activeSelf && !child.IsDestroyed) return child;
        }
        var info = FindInfo(poolName);
        if (info is null) return null;
        int before = pool.PoolItems.Count;
        Fill(pool, info);
        if (pool.PoolItems.Count == before)
        {
            Debug.LogWarning($"Pool '{poolName}' is exhausted and cannot grow (budget {info.Budget})");
            return null;
        }
        return pool.PoolItems[before];
    }

    /// <summary>Deactivates the item if a pool of that name exists; otherwise leaves it as it is.</summary>
    public void ReturnToPool(string poolName, GameObject? poolItem)
    {
        if (poolItem is null || poolItem.IsDestroyed || GetPool(poolName) is null) return;
        poolItem.SetActive(false);
    }

    public void StopAllItems(string poolName)
    {
        var pool = GetPool(poolName);
        if (pool is null) return;
        for (int i = 0; i < pool.PoolItems.Count; i++)
        {
            var go = pool.PoolItems[i];
            if (IsAlive(go)) go.SetActive(false);
        }
    }

    public Pool? GetPool(string poolName)
    {
        SetUp();
        return FindPool(poolName);
    }

    private Pool? FindPool(string poolName)
    {
        for (int i = 0; i < Pools.Count; i++)
            if (Pools[i].Name == poolName) return Pools[i];
        return null;
    }

    // Runs on the first frame, or earlier if another component asks for an item before that.
    private void SetUp()
    {
        if (_setUp) return;
        _setUp = true;
        if (pooler is null)
        {
            Debug.LogWarning($"PoolHandler on '{name}' has no pooler: it holds no pools");
            return;
        }
        foreach (var info in pooler.Pools)
        {
            // A second description of the same name fills the pool the first one made.
            var pool = FindPool(info.Name);
            if (pool is null)
            {
                var container = new GameObject(info.Name);
                container.transform.SetParent(PoolsParent, false);
                pool = new Pool { Name = info.Name, Parent = container.transform };
                Pools.Add(pool);
            }
            Fill(pool, info);
        }
    }

    private PoolInfo? FindInfo(string poolName)
    {
        if (pooler is null) return null;
        foreach (var info in pooler.Pools)
            if (info.Name == poolName) return info;
        return null;
    }

    private void Fill(Pool pool, PoolInfo info)
    {
        if (info.Item is null)
        {
            Debug.LogError($"Pool '{info.Name}' has no item template");
            return;
        }
        for (int i = 0; i < info.Budget; i++)
        {
            var copy = Instantiate(info.Item, pool.Parent);
            copy.SetActive(false);
            // Every copy knows its pool by name, so whatever it is can be given back.
            var tag = copy.GetComponent<PoolItem>() ?? copy.AddComponent<PoolItem>();
            tag.PoolName = pool.Name;
            pool.PoolItems.Add(copy);
            item = copy;
        }
    }
}
