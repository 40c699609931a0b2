/*
 * Holds a scene object's identity, active state and components, and passes by-name messages and
 * lookups on to shared engine services. Construction builds the transform and then enters the
 * object in the registry, which the static finders query. Activation is a local flag combined with
 * the parent's state, cached per object and pushed down the tree by RefreshActive, which also
 * tells the components and the lifecycle. Component searches and broadcasts walk the transform
 * tree recursively, reading that cached state to skip inactive branches.
 */
namespace RoboShift.Platform.Objects;

/// <summary>A scene object: a name, a tag, a layer, a transform and components.</summary>
public sealed class GameObject : Object
{
    private readonly List<Component> _components = new(4);
    private string _tag = Tags.Untagged;
    private bool _activeSelf = true;
    /// <summary>
    /// Cached so that reads need no walk up the parents. Only RefreshActive writes it, so a change
    /// of parent or of _activeSelf must be followed by that call.
    /// </summary>
    private bool _activeInHierarchy = true;

    public GameObject() : this("New Game Object") { }

    public GameObject(string name) : this(name, static go => new Transform(go)) { }

    /// <summary>
    /// The factory receives a half-built object: the name is set, but scene and CreationIndex are
    /// not. Registration comes last, so the registry is handed an object that already has its
    /// transform and scene.
    /// </summary>
    internal GameObject(string name, Func<GameObject, Transform> makeTransform)
    {
        this.name = name;
        var engine = Engine.Current;
        transform = makeTransform(this);
        scene = engine.Scenes.ActiveScene;
        CreationIndex = engine.Registry.Add(this);
    }

    public Transform transform { get; }

    /// <summary>The scene that owns this object.</summary>
    public Scene scene { get; internal set; }

    internal long CreationIndex { get; }
    internal bool SurvivesSceneLoad { get; set; }
    internal IReadOnlyList<Component> Components => _components;

    public GameObject gameObject => this;

    public int layer { get; set; }

    public string tag
    {
        get => _tag;
        set
        {
            // Null and empty both become Untagged, so _tag is never null.
            value = string.IsNullOrEmpty(value) ? Tags.Untagged : value;
            if (_tag == value) return;
            // The registry gets the old and the new tag, so this runs before the field is
            // overwritten.
            Engine.Current.Registry.Retag(this, _tag, value);
            _tag = value;
        }
    }

    /// <summary>
    /// Case-sensitive. Unlike the setter, it does not turn null or empty into Untagged.
    /// </summary>
    public bool CompareTag(string t) => string.Equals(_tag, t, StringComparison.Ordinal);

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy => _activeInHierarchy;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        _activeSelf = value;
        RefreshActive();
    }

    /// <summary>Recomputes active-in-hierarchy for this subtree after an activation or re-parenting.</summary>
    internal void RefreshActive()
    {
        var parent = transform.parent;
        // Looks one level up only and trusts the parent's cached value, so parents must be
        // refreshed before their children. With _activeSelf true under an inactive parent, the
        // result is false.
        bool now = _activeSelf && (parent is null || parent.gameObject._activeInHierarchy);
        // An unchanged state ends the walk here. A child switched off by itself stays false when
        // its parent turns on, so its subtree is not visited.
        if (now == _activeInHierarchy) return;
        // Stored before the notifications and the recursion, because the children read this field
        // to work out their own state.
        _activeInHierarchy = now;
        var lifecycle = Engine.Current.Lifecycle;
        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            c.OnHierarchyActiveChanged(now);
            if (c is Behaviour b) lifecycle.Refresh(b);
        }
        var children = transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].gameObject.RefreshActive();
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a ready-made component (for components that take constructor arguments).</summary>
    public Component AddComponent(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object '{name}'");
        // Must come first: the component's gameObject and transform throw until it is attached.
        // OnAdded runs last, once the component is listed and, for a behaviour, registered with
        // the lifecycle.
        component.Attach(this);
        _components.Add(component);
        if (component is Behaviour b)
        {
            Messages.Prepare(b.GetType());
            Engine.Current.Lifecycle.Register(b);
        }
        component.OnAdded();
        return component;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        // The transform is kept outside _components, so it is tested separately and wins over any
        // listed match. A component whose destruction is only pending is still returned; one
        // already destroyed is skipped.
        if (transform is T t) return t;
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T found && !_components[i].IsDestroyed) return found;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        if (transform is T t) results.Add(t);
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T found && !_components[i].IsDestroyed) results.Add(found);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Depth-first search: this object, then each child's whole subtree in order. An inactive
        // object ends its branch, since nothing below it can be active in the hierarchy.
        if (!includeInactive && !_activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        var children = transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        // The same walk as GetComponentInChildren, but one list is shared by the whole recursion,
        // so parents' matches precede their children's.
        if (!includeInactive && !_activeInHierarchy) return;
        if (transform is T t) list.Add(t);
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T found && !_components[i].IsDestroyed) list.Add(found);
        var children = transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].gameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object and ignores active state, so a component on an inactive ancestor
        // is found too.
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Calls the method named <paramref name="methodName"/> on every behaviour of this object; ignored where none has it.</summary>
    public void SendMessage(string methodName, object? value = null) => Messages.Send(this, methodName, value);

    /// <summary>Like <see cref="SendMessage"/>, on this object and every active descendant.</summary>
    public void BroadcastMessage(string methodName, object? value = null)
    {
        // An inactive object drops the broadcast for itself as well, whereas SendMessage makes no
        // such check.
        if (!_activeInHierarchy) return;
        Messages.Send(this, methodName, value);
        var children = transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].gameObject.BroadcastMessage(methodName, value);
    }

    /// <summary>Sends the message to this object and each of its parents.</summary>
    public void SendMessageUpwards(string methodName, object? value = null)
    {
        // The next parent is read after each send, so a receiver that re-parents the object
        // changes the rest of the route. Active state is not checked.
        for (var t = transform; t is not null; t = t.parent) Messages.Send(t.gameObject, methodName, value);
    }

    /// <summary>The first active object with this name, or a path such as "Canvas/Panel/Play".</summary>
    public static GameObject? Find(string name) => Engine.Current.Registry.FindByName(name, false);

    /// <summary>Like <see cref="Find"/>, but also finds inactive objects.</summary>
    public static GameObject? FindIncludingInactive(string name) => Engine.Current.Registry.FindByName(name, true);

    public static GameObject? FindWithTag(string tag) => Engine.Current.Registry.FindWithTag(tag, false);

    public static GameObject? FindGameObjectWithTag(string tag) => FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag, bool includeInactive = false) =>
        Engine.Current.Registry.FindAllWithTag(tag, includeInactive);

    /// <summary>Fills <paramref name="results"/> (cleared first) with the objects of this tag, without allocating: for per-frame lookups.</summary>
    public static void FindGameObjectsWithTag(string tag, List<GameObject> results, bool includeInactive = false) =>
        Engine.Current.Registry.FindAllWithTag(tag, includeInactive, results);
}
