using RoboShift.Kits.Pooling;

namespace RoboShift.Story;

/// <summary>
/// Drops a pickup where something fell: from the scene's pickup pool when it has one (the story's), so a long
/// fight reuses the drops the player already took; otherwise a copy of its own.
/// </summary>
public static class PickupDropper
{
    public const string PoolName = "Pickups";

    public static GameObject Drop(Prefab pickup, Vector3 position) =>
        PoolManager.Get(PoolName) is { } pool
            ? pool.Spawn(pickup, position, Quaternion.Identity)
            : Object.Instantiate(pickup, position, Quaternion.Identity);

    /// <summary>Takes a pickup out of the level: back to its pool if it came from one, else gone for good.</summary>
    public static void Remove(GameObject pickup)
    {
        if (PoolManager.Get(PoolName) is { } pool && pool.IsSpawned(pickup))
        {
            pool.Despawn(pickup);
            return;
        }
        pickup.SetActive(false);
        Object.Destroy(pickup);
    }
}
