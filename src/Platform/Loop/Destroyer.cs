/*
 * Queues destroy requests with a due time and carries them out from Engine.EndFrame. Request only
 * records and flags; Process walks the queue and hands due targets to DestroyNow, which tears down
 * a game object's whole tree or a single component. Behaviours pass through Lifecycle for their
 * last call-outs, and the registry and step lists are compacted only after the walk.
 */
namespace RoboShift.Platform.Loop;

/// <summary>Carries out destroys at the end of the frame, or when their game-time delay has passed.</summary>
internal sealed class Destroyer
{
    private readonly Engine _engine;
    private readonly List<(Object Target, double DueAt)> _pending = new(64);
    private bool _destroyedAny;

    public Destroyer(Engine engine) => _engine = engine;

    public void Request(Object obj, float delay)
    {
        if (delay <= 0f) obj.DestroyPending = true;
        _pending.Add((obj, Time.TimeD + Math.Max(0f, delay)));
    }

    /// <summary>Carries out the destroys that are due, then drops what was destroyed from the engine's lists.</summary>
    public void Process()
    {
        // Count is read on each pass, so an undelayed request made by an OnDestroy during this
        // walk is carried out in the same call.
        for (int i = 0; i < _pending.Count; i++)
        {
            var (target, due) = _pending[i];
            if (!target.IsDestroyed && Time.TimeD + 1e-9 >= due) DestroyNow(target);
        }
        if (!_destroyedAny) return;
        _destroyedAny = false;
        // Also drops duplicate requests, and delayed ones whose target died with its parent.
        _pending.RemoveAll(static p => p.Target.IsDestroyed);
        _engine.Registry.Compact();
        _engine.Lifecycle.Compact();
    }

    public void DestroyNow(Object target)
    {
        _destroyedAny = true;
        switch (target)
        {
            case GameObject go:
                DestroyTree(go);
                go.transform.parent?.Children.Remove(go.transform);
                break;
            case Transform:
                Debug.LogWarning("A transform cannot be destroyed on its own; destroy its game object instead");
                target.DestroyPending = false;
                break;
            case Component c:
                DestroyComponent(c);
                c.gameObject.RemoveComponent(c);
                break;
        }
    }

    private void DestroyTree(GameObject go)
    {
        if (go.IsDestroyed) return;
        go.DestroyPending = true;
        var components = go.Components;
        // Components go first, then children, and the object is marked destroyed last, so
        // OnDisable and OnDestroy still find it unmarked.
        for (int i = 0; i < components.Count; i++) DestroyComponent(components[i]);
        var children = go.transform.Children;
        for (int i = 0; i < children.Count; i++) DestroyTree(children[i].gameObject);
        go.IsDestroyed = true;
        go.transform.IsDestroyed = true;
        _engine.Registry.Remove(go);
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b) _engine.Lifecycle.Destroy(b);
        c.IsDestroyed = true;
        c.OnRemoved();
    }

    public void Clear() => _pending.Clear();
}
