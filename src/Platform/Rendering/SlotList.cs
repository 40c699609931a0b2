namespace RoboShift.Platform.Rendering;

/// <summary>Something that sits in one <see cref="SlotList{T}"/> and remembers where.</summary>
internal interface ISlotted
{
    int Slot { get; set; }
}

/// <summary>An unordered list with constant-time add and remove, for things that come and go every frame.</summary>
internal sealed class SlotList<T> where T : class, ISlotted
{
    private T[] _items = new T[16];

    public int Count { get; private set; }

    public T this[int index] => _items[index];

    public void Add(T item)
    {
        if (item.Slot >= 0) return;
        if (Count == _items.Length) Array.Resize(ref _items, Count * 2);
        item.Slot = Count;
        _items[Count++] = item;
    }

    public void Remove(T item)
    {
        int at = item.Slot;
        if (at < 0 || at >= Count || _items[at] != item) return;
        var last = _items[--Count];
        _items[at] = last;
        last.Slot = at;
        _items[Count] = null!;
        item.Slot = -1;
    }
}
