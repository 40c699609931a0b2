namespace RoboShift.Kits.Pooling;

/// <summary>
/// A named pool of copies of any number of templates. <see cref="Spawn"/> reuses a hidden copy of the
/// template (or makes one), places and shows it; <see cref="Despawn(GameObject)"/> hides it again, at once or
/// after some seconds of game time (a paused game holds the timer). Copies live under the pool's object.
/// </summary>
public sealed class SpawnPool : Behaviour
{
    public string poolName = "";

    private readonly Dictionary<Prefab, Stack<GameObject>> _free = new();
    private readonly List<(SpawnedItem Item, int Generation, float Due)> _timed = new(32);
    private readonly List<ISpawnCallbacks> _callbacks = new(4);

    public int SpawnedCount { get; private set; }

    protected override void Awake() => PoolManager.Register(this);

    protected override void OnDestroy() => PoolManager.Unregister(this);

    public GameObject Spawn(Prefab template, Vector3 position, Quaternion rotation)
    {
        GameObject go;
        SpawnedItem item;
        if (_free.TryGetValue(template, out var stack) && TryPopAlive(stack, out go))
        {
            item = go.GetComponent<SpawnedItem>()!;
            go.transform.SetPositionAndRotation(position, rotation);
            go.SetActive(true);
        }
        else
        {
            go = Instantiate(template, position, rotation, transform);
            item = go.AddComponent<SpawnedItem>();
            item.Pool = this;
            item.Template = template;
        }
        item.IsOut = true;
        item.Generation++;
        SpawnedCount++;
        go.GetComponents(_callbacks);
        for (int i = 0; i < _callbacks.Count; i++) _callbacks[i].OnSpawned(this);
        _callbacks.Clear();
        return go;
    }

    public bool IsSpawned(GameObject? go) =>
        go is not null && go.GetComponent<SpawnedItem>() is { IsOut: true } item && item.Pool == this;

    /// <summary>Hides the object and keeps it for the next spawn of its template. Objects of other pools are refused.</summary>
    public void Despawn(GameObject? go)
    {
        if (go is null || go.IsDestroyed) return;
        var item = go.GetComponent<SpawnedItem>();
        if (item is null || item.Pool != this)
        {
            Debug.LogWarning($"'{go.name}' was not spawned by pool '{poolName}' and cannot be despawned there");
            return;
        }
        if (!item.IsOut) return;
        go.GetComponents(_callbacks);
        for (int i = 0; i < _callbacks.Count; i++) _callbacks[i].OnDespawned(this);
        _callbacks.Clear();
        item.IsOut = false;
        SpawnedCount--;
        go.SetActive(false);
        if (go.transform.parent != transform) go.transform.SetParent(transform, false);
        if (!_free.TryGetValue(item.Template!, out var stack)) _free[item.Template!] = stack = new Stack<GameObject>();
        stack.Push(go);
    }

    /// <summary>Despawns the object after <paramref name="seconds"/> of game time, unless it was despawned (and
    /// perhaps spawned again) before then.</summary>
    public void Despawn(GameObject? go, float seconds)
    {
        if (go is null) return;
        var item = go.GetComponent<SpawnedItem>();
        if (item is null || item.Pool != this || !item.IsOut) return;
        _timed.Add((item, item.Generation, Time.time + Math.Max(0f, seconds)));
    }

    protected override void Update()
    {
        float now = Time.time;
        for (int i = _timed.Count - 1; i >= 0; i--)
        {
            var (item, generation, due) = _timed[i];
            bool stale = item.IsDestroyed || !item.IsOut || item.Generation != generation;
            if (!stale && now + 1e-5f < due) continue;
            _timed.RemoveAt(i);
            if (!stale) Despawn(item.gameObject);
        }
    }

    private static bool TryPopAlive(Stack<GameObject> stack, out GameObject go)
    {
        while (stack.Count > 0)
        {
            go = stack.Pop();
            if (IsAlive(go)) return true;
        }
        go = null!;
        return false;
    }
}
