namespace RoboShift.Kits.Pooling;

/// <summary>Implemented by components on the root of a pooled object that want to hear when it comes and goes.</summary>
public interface ISpawnCallbacks
{
    /// <summary>After the object was placed and shown.</summary>
    void OnSpawned(SpawnPool pool);

    /// <summary>Before the object is hidden and goes back to its pool.</summary>
    void OnDespawned(SpawnPool pool);
}
