namespace RoboShift.Platform.Navigation;

/// <summary>
/// A binary min-heap of grid cells keyed by cost, with decrease-key through a per-cell slot index,
/// so each cell sits in the heap at most once. Storage is kept between queries.
/// </summary>
internal sealed class NodeHeap
{
    private int[] _cells = new int[256];
    private float[] _keys = new float[256];
    private int[] _slot = Array.Empty<int>();

    public int Count { get; private set; }

    public void Prepare(int cellCount)
    {
        if (_slot.Length < cellCount) _slot = new int[cellCount];
        Count = 0;
    }

    /// <summary>Adds the cell, or lowers its key if it is already queued (<paramref name="queued"/>).</summary>
    public void PushOrDecrease(int cell, float key, bool queued)
    {
        int i;
        if (queued) i = _slot[cell];
        else
        {
            if (Count == _cells.Length)
            {
                Array.Resize(ref _cells, Count * 2);
                Array.Resize(ref _keys, Count * 2);
            }
            i = Count++;
        }
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (_keys[parent] <= key) break;
            Place(i, _cells[parent], _keys[parent]);
            i = parent;
        }
        Place(i, cell, key);
    }

    public int Pop()
    {
        int top = _cells[0];
        int lastCell = _cells[--Count];
        float lastKey = _keys[Count];
        if (Count == 0) return top;
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= Count) break;
            if (child + 1 < Count && _keys[child + 1] < _keys[child]) child++;
            if (_keys[child] >= lastKey) break;
            Place(i, _cells[child], _keys[child]);
            i = child;
        }
        Place(i, lastCell, lastKey);
        return top;
    }

    private void Place(int i, int cell, float key)
    {
        _cells[i] = cell;
        _keys[i] = key;
        _slot[cell] = i;
    }
}
