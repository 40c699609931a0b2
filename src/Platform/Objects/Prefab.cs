namespace RoboShift.Platform.Objects;

/// <summary>
/// A named recipe that builds a fresh object tree with its components and settings.
/// Copies are built in one batch, so every component's fields are set before any <c>Awake</c> runs,
/// and references inside a copy point into that copy.
/// </summary>
public sealed class Prefab
{
    private readonly Func<GameObject> _build;

    public Prefab(string name, Func<GameObject> build)
    {
        this.name = name;
        _build = build;
    }

    public string name { get; }

    internal GameObject Spawn(Vector3? position, Quaternion? rotation, Transform? parent, bool worldSpace)
    {
        var engine = Engine.Current;
        engine.Lifecycle.BeginBatch();
        try
        {
            var root = _build();
            root.name = name + "(Clone)";
            if (parent is not null) root.transform.SetParent(parent, worldSpace && position.HasValue);
            if (position.HasValue) root.transform.position = position.Value;
            if (rotation.HasValue) root.transform.rotation = rotation.Value;
            return root;
        }
        finally
        {
            engine.Lifecycle.EndBatch();
        }
    }

    public override string ToString() => $"Prefab {name}";
}
