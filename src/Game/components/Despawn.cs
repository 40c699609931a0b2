using RoboShift.Kits.Pooling;

namespace RoboShift.Components;

/// <summary>Gives its object back to the pool it was spawned from <see cref="Time"/> s after each spawn.</summary>
public class Despawn : Behaviour, ISpawnCallbacks
{
    public float Time = 2f;

    public void OnSpawned(SpawnPool pool) => pool.Despawn(gameObject, Time);

    public void OnDespawned(SpawnPool pool) { }
}
