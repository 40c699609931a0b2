namespace RoboShift.Kits.Pooling;

/// <summary>The spawn pools of the running host by name ("VBullet" and the like); the first pool of a name wins.</summary>
public static class PoolManager
{
    private static readonly Dictionary<string, SpawnPool> ByName = new(StringComparer.Ordinal);

    static PoolManager() => Engine.StaticsReset += ByName.Clear;

    public static SpawnPool? Get(string poolName) =>
        ByName.TryGetValue(poolName, out var pool) && Object.IsAlive(pool) ? pool : null;

    internal static void Register(SpawnPool pool)
    {
        if (Get(pool.poolName) is null) ByName[pool.poolName] = pool;
    }

    internal static void Unregister(SpawnPool pool)
    {
        if (ByName.TryGetValue(pool.poolName, out var known) && known == pool) ByName.Remove(pool.poolName);
    }
}
