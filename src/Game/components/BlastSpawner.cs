using RoboShift.Kits.Pooling;

namespace RoboShift.Components;

/// <summary>
/// Sets off a blast at a spot: from the scene's blast pool when it has one (the story's), so a kill, a wrecked car
/// or a downed ship builds no new effect; otherwise a copy of its own, which a pooled blast (it never removes
/// itself) leaves after its <see cref="Despawn"/> time.
/// </summary>
public static class BlastSpawner
{
    public const string PoolName = "Projectiles";

    public static GameObject Spawn(Prefab blast, Vector3 position, Quaternion rotation)
    {
        if (PoolManager.Get(PoolName) is { } pool) return pool.Spawn(blast, position, rotation);
        var copy = Object.Instantiate(blast, position, rotation);
        if (copy.GetComponent<Despawn>() is { } despawn) Object.Destroy(copy, despawn.Time);
        return copy;
    }
}
