namespace TwoDEnemyWavePatterns;

/// <summary>
/// The wave family's own pool: inactive copies of one template under the scene object "InitialPooledObjects".
/// Its getter, named "GetUsablePooledObject" for the generators, hands out the first free copy and grows by one
/// copy (named with "_INSTANTIATED") when none is free.
/// </summary>
public class ObjectPoolManager : Behaviour, IObjectPoolSource
{
    public const string GetterName = "GetUsablePooledObject";
    public const string FolderName = "InitialPooledObjects";

    public static ObjectPoolManager? Instance { get; private set; }

    public Prefab? objectPrefab;
    public int numObjectsToSpawn;

    private readonly List<GameObject> _pool = new();
    private Transform? _folder;
    private Func<GameObject?>? _getter;

    static ObjectPoolManager() => Engine.StaticsReset += () => Instance = null;

    protected override void Awake()
    {
        if (Instance is null || !IsAlive(Instance)) Instance = this;
        _folder = GameObject.Find(FolderName)?.transform;
        for (int i = 0; i < numObjectsToSpawn; i++) MakeCopy();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public bool TryGetGetter(string methodName, out Func<GameObject?> getter)
    {
        getter = methodName == GetterName ? _getter ??= GetUsablePooledObject : null!;
        return getter is not null;
    }

    public GameObject? GetUsablePooledObject()
    {
        for (int i = 0; i < _pool.Count; i++)
        {
            var go = _pool[i];
            if (IsAlive(go) && !go.activeSelf)
            {
                go.transform.rotation = Quaternion.Identity;
                return go;
            }
        }
        Debug.LogWarning($"The pool of '{name}' ran out: making a new object");
        var made = MakeCopy();
        if (made is not null) made.name += "_INSTANTIATED";
        return made;
    }

    private GameObject? MakeCopy()
    {
        if (objectPrefab is null) return null;
        var copy = Instantiate(objectPrefab, _folder);
        copy.SetActive(false);
        _pool.Add(copy);
        return copy;
    }
}
