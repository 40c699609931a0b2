using RoboShift.Kits.Pooling;

namespace RoboShift.Kits.Weapons;

/// <summary>The launcher's shared pool: one spawn pool named <see cref="Name"/> per scene, or none.</summary>
public static class WeaponPool
{
    public const string Name = "Weapons";

    /// <summary>The scene's shared pool, or null when the scene has none.</summary>
    public static SpawnPool? Shared => PoolManager.Get(Name);

    /// <summary>Adds the shared pool to a scene.</summary>
    public static SpawnPool Create()
    {
        var pool = new GameObject("Weapon Pool").AddComponent<SpawnPool>();
        pool.poolName = Name;
        return pool;
    }
}
