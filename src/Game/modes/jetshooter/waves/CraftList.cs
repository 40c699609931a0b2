using RoboShift.Kits.Pooling;
using RoboShift.Modes.Jetshooter.Craft;

namespace RoboShift.Modes.Jetshooter.Waves;

/// <summary>
/// Every craft of one kind spawned this level, in spawn order. Entries of craft that are gone stay and read as
/// gone, even when the pool has since handed the same object to a later wave.
/// </summary>
public sealed class CraftList
{
    private readonly List<(JetCraft Craft, SpawnedItem? Item, int Generation)> _entries = new(32);

    public int Count => _entries.Count;

    public void Add(JetCraft craft)
    {
        var item = craft.GetComponent<SpawnedItem>();
        _entries.Add((craft, item, item?.Generation ?? 0));
    }

    /// <summary>The craft at <paramref name="index"/> when it is still the one spawned then and still in play.</summary>
    public bool TryGetAlive(int index, out JetCraft craft)
    {
        var (c, item, generation) = _entries[index];
        craft = c;
        if (c.IsDestroyed || !c.gameObject.activeInHierarchy) return false;
        return item is null || (item.IsOut && item.Generation == generation);
    }

    public void Clear() => _entries.Clear();
}
