using RoboShift.Kits.Pooling;

namespace RoboShift.Modes.Jetshooter;

/// <summary>Ends a copy: back to its spawn pool when it came from one, else destroyed.</summary>
public static class PoolOrDestroy
{
    public static void Remove(GameObject? go)
    {
        if (go is null || go.IsDestroyed) return;
        if (go.GetComponent<SpawnedItem>() is { Pool: { } pool } item)
        {
            if (item.IsOut && Object.IsAlive(pool)) pool.Despawn(go);
            return;
        }
        Object.Destroy(go);
    }
}
