namespace RoboShift.Platform.Events;

/// <summary>An ordered list of actions invoked together: button clicks, scene events, animation ends.</summary>
public sealed class GameEvent
{
    private readonly List<Action> _actions = new(2);
    private Action[] _snapshot = Array.Empty<Action>();
    private bool _changed;

    public int Count => _actions.Count;

    public void AddListener(Action action)
    {
        _actions.Add(action);
        _changed = true;
    }

    public void RemoveListener(Action action) => _changed |= _actions.Remove(action);

    public void RemoveAllListeners()
    {
        _actions.Clear();
        _changed = true;
    }

    /// <summary>Runs every action in the order added; actions added or removed meanwhile count from the next call.</summary>
    public void Invoke()
    {
        if (_changed)
        {
            _snapshot = _actions.ToArray();
            _changed = false;
        }
        var run = _snapshot;
        for (int i = 0; i < run.Length; i++)
        {
            try { run[i](); }
            catch (Exception e) { Debug.LogError($"An event action failed: {e}"); Engine.Current.CountException(); }
        }
    }
}

/// <summary>Like <see cref="GameEvent"/>, with one argument (a slider's value, a toggle's state).</summary>
public sealed class GameEvent<T>
{
    private readonly List<Action<T>> _actions = new(2);
    private Action<T>[] _snapshot = Array.Empty<Action<T>>();
    private bool _changed;

    public int Count => _actions.Count;

    public void AddListener(Action<T> action)
    {
        _actions.Add(action);
        _changed = true;
    }

    public void RemoveListener(Action<T> action) => _changed |= _actions.Remove(action);

    public void RemoveAllListeners()
    {
        _actions.Clear();
        _changed = true;
    }

    public void Invoke(T value)
    {
        if (_changed)
        {
            _snapshot = _actions.ToArray();
            _changed = false;
        }
        var run = _snapshot;
        for (int i = 0; i < run.Length; i++)
        {
            try { run[i](value); }
            catch (Exception e) { Debug.LogError($"An event action failed: {e}"); Engine.Current.CountException(); }
        }
    }
}
