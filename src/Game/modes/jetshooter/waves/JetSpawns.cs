using RoboShift.Kits.Pooling;

namespace RoboShift.Modes.Jetshooter.Waves;

/// <summary>
/// Copies of the mode's templates come from one spawn pool ("JetPlay") when the scene has it, and go back there
/// when they are "destroyed"; without the pool they are real copies and real destroys.
/// </summary>
public static class JetSpawns
{
    public const string PoolName = "JetPlay";

    public static GameObject Spawn(Prefab template, Vector3 position, Quaternion rotation)
    {
        var pool = PoolManager.Get(PoolName);
        var go = pool is not null ? pool.Spawn(template, position, rotation) : Object.Instantiate(template, position, rotation);
        // A copy back from the pool must not keep the speed it had when it went.
        if (go.GetComponent<Rigidbody>() is { isKinematic: false } body)
        {
            body.velocity = Vector3.Zero;
            body.angularVelocity = Vector3.Zero;
        }
        return go;
    }

    public static GameObject Spawn(JetTemplate template) => Spawn(template.prefab, template.position, template.rotation);

    /// <summary>Ends the object: back to its pool if it came from one, else destroyed.</summary>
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

    /// <summary>Ends the object after <paramref name="seconds"/> of game time.</summary>
    public static void RemoveAfter(GameObject go, float seconds)
    {
        if (go.GetComponent<SpawnedItem>() is { Pool: { } pool }) pool.Despawn(go, seconds);
        else Object.Destroy(go, seconds);
    }
}
