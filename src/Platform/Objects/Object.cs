namespace RoboShift.Platform.Objects;

/// <summary>
/// Base of everything that lives in a scene: game objects and their components.
/// Holds the static creation, destruction and lookup operations.
/// </summary>
public abstract class Object
{
    private string _name = "";

    public virtual string name
    {
        get => _name;
        set => _name = value ?? "";
    }

    /// <summary>True once the object has been destroyed at the end of a frame (or its scene unloaded).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True when a destroy has been asked for and not yet carried out.</summary>
    internal bool DestroyPending { get; set; }

    /// <summary>True for a live object: the usual "is it still there" check.</summary>
    public static bool IsAlive(Object? obj) => obj is { IsDestroyed: false };

    public static GameObject Instantiate(Prefab prefab) =>
        prefab.Spawn(null, null, null, false);

    public static GameObject Instantiate(Prefab prefab, Transform? parent, bool instantiateInWorldSpace = false) =>
        prefab.Spawn(null, null, parent, instantiateInWorldSpace);

    public static GameObject Instantiate(Prefab prefab, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        prefab.Spawn(position, rotation, parent, true);

    /// <summary>Destroys the object at the end of the frame, or after <paramref name="t"/> seconds of game time.</summary>
    public static void Destroy(Object? obj, float t = 0f)
    {
        if (obj is null || obj.IsDestroyed) return;
        Engine.Current.Destroyer.Request(obj, t);
    }

    /// <summary>Keeps a root object (and its tree) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(Object? target)
    {
        var go = target switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => null,
        };
        if (go is null) return;
        go.transform.root.gameObject.SurvivesSceneLoad = true;
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        Engine.Current.Registry.FindComponent<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        Engine.Current.Registry.FindComponents<T>(includeInactive);

    public override string ToString() => $"{name} ({GetType().Name})";
}
