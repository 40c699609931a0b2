namespace RoboShift.Kits.Pooling;

/// <summary>Added by a <see cref="SpawnPool"/> to every object it made: which pool, which template, which spawn.</summary>
public sealed class SpawnedItem : Behaviour
{
    public SpawnPool? Pool { get; internal set; }
    public Prefab? Template { get; internal set; }

    /// <summary>True from a spawn until the matching despawn.</summary>
    public bool IsOut { get; internal set; }

    /// <summary>Counts spawns, so a timed despawn meant for an earlier spawn leaves a later one alone.</summary>
    public int Generation { get; internal set; }
}
