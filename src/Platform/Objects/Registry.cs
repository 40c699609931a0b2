/*
 * Keeps the game objects in a creation-order list and in one list per tag, and answers the
 * searches by tag, name and component type. Add, Retag and Remove must be told of each change,
 * because the tag lists are not rebuilt from the objects. Removal has two stages: the tag list
 * drops the object at once, the main list only in Compact. The searches pass their candidates
 * through Visible, which also hides objects waiting to be destroyed.
 */
namespace RoboShift.Platform.Objects;

/// <summary>Every live game object in creation order, with a tag index for the tag lookups.</summary>
internal sealed class Registry
{
    private readonly List<GameObject> _objects = new(1024);
    private readonly Dictionary<string, List<GameObject>> _byTag = new(StringComparer.Ordinal);
    private long _nextIndex;
    private int _removed;

    public IReadOnlyList<GameObject> Objects => _objects;

    /// <summary>
    /// Returns the object's creation index, which only grows and is not reused after a removal.
    /// </summary>
    public long Add(GameObject go)
    {
        _objects.Add(go);
        TagList(go.tag).Add(go);
        return _nextIndex++;
    }

    /// <summary>
    /// The object must still be filed under oldTag; it joins the end of the new tag's list, so tag
    /// order can differ from creation order.
    /// </summary>
    public void Retag(GameObject go, string oldTag, string newTag)
    {
        TagList(oldTag).Remove(go);
        TagList(newTag).Add(go);
    }

    public void Remove(GameObject go)
    {
        TagList(go.tag).Remove(go);
        // Only counted here; taking the object out now would shift the entries under a loop that
        // is walking the list by index.
        _removed++;
    }

    /// <summary>Drops destroyed objects from the list; called once at the end of a frame that destroyed any.</summary>
    public void Compact()
    {
        if (_removed == 0) return;
        // Selects by IsDestroyed, so the flag must be set before this runs or the object stays
        // listed after the count is reset.
        _objects.RemoveAll(static o => o.IsDestroyed);
        _removed = 0;
    }

    private List<GameObject> TagList(string tag)
    {
        if (!_byTag.TryGetValue(tag, out var list))
        {
            list = new List<GameObject>();
            _byTag[tag] = list;
        }
        return list;
    }

    public GameObject? FindWithTag(string tag, bool includeInactive)
    {
        if (!_byTag.TryGetValue(tag, out var list)) return null;
        for (int i = 0; i < list.Count; i++)
            if (Visible(list[i], includeInactive)) return list[i];
        return null;
    }

    public GameObject[] FindAllWithTag(string tag, bool includeInactive)
    {
        if (!_byTag.TryGetValue(tag, out var list)) return Array.Empty<GameObject>();
        var result = new List<GameObject>(list.Count);
        for (int i = 0; i < list.Count; i++)
            if (Visible(list[i], includeInactive)) result.Add(list[i]);
        return result.ToArray();
    }

    public void FindAllWithTag(string tag, bool includeInactive, List<GameObject> into)
    {
        // Cleared before the tag is looked up, so an unknown tag leaves the caller's list empty
        // rather than stale.
        into.Clear();
        if (!_byTag.TryGetValue(tag, out var list)) return;
        for (int i = 0; i < list.Count; i++)
            if (Visible(list[i], includeInactive)) into.Add(list[i]);
    }

    public GameObject? FindByName(string name, bool includeInactive)
    {
        // For "A/B/C" the first part "A" is matched against the whole list, at any depth, and
        // "B/C" is left to Transform.Find. If that fails, the search goes on to the next object
        // named "A".
        int slash = name.IndexOf('/');
        string first = slash < 0 ? name : name[..slash];
        for (int i = 0; i < _objects.Count; i++)
        {
            var go = _objects[i];
            if (go.name != first || !Visible(go, includeInactive)) continue;
            if (slash < 0) return go;
            var found = go.transform.Find(name[(slash + 1)..]);
            if (found is not null && Visible(found.gameObject, includeInactive)) return found.gameObject;
        }
        return null;
    }

    public T? FindComponent<T>(bool includeInactive) where T : class
    {
        for (int i = 0; i < _objects.Count; i++)
        {
            var go = _objects[i];
            if (!Visible(go, includeInactive)) continue;
            var c = go.GetComponent<T>();
            if (c is not null && (includeInactive || c is not Behaviour { enabled: false })) return c;
        }
        return null;
    }

    public T[] FindComponents<T>(bool includeInactive) where T : class
    {
        var result = new List<T>();
        var buffer = new List<T>();
        for (int i = 0; i < _objects.Count; i++)
        {
            var go = _objects[i];
            if (!Visible(go, includeInactive)) continue;
            // Relies on GetComponents replacing the buffer's contents; entries left from the
            // previous object would be added again.
            go.GetComponents(buffer);
            foreach (var c in buffer)
                if (includeInactive || c is not Behaviour { enabled: false }) result.Add(c);
        }
        return result.ToArray();
    }

    private static bool Visible(GameObject go, bool includeInactive) =>
        !go.IsDestroyed && !go.DestroyPending && (includeInactive || go.activeInHierarchy);
}
