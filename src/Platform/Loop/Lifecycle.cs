/*
 * Decides when each behaviour's call-outs run and keeps its state flags in step with them.
 * Register sorts a behaviour into the step lists by what it overrides and passes it to Refresh,
 * which wakes it, turns it on or off, and queues its Start. RunStarts works through that queue,
 * and the step methods call only behaviours that are on and started. Destroy runs the last
 * call-outs but leaves the step lists alone until Compact. Call catches exceptions, so one failing
 * behaviour does not stop the rest.
 */
namespace RoboShift.Platform.Loop;

/// <summary>
/// Drives the behaviours' call-outs: awake and enable transitions, the start queue and the
/// per-step update lists (only behaviours that override a step are visited).
/// </summary>
internal sealed class Lifecycle
{
    private readonly Engine _engine;
    private readonly List<Behaviour?> _fixed = new(256);
    private readonly List<Behaviour?> _update = new(1024);
    private readonly List<Behaviour?> _late = new(256);
    private readonly List<Behaviour> _startQueue = new(256);
    private readonly List<Behaviour> _awakeQueue = new(256);
    /// <summary>
    /// Number of open batches; above zero, Refresh queues behaviours instead of waking them.
    /// </summary>
    private int _batchDepth;
    private bool _needsCompact;

    public Lifecycle(Engine engine) => _engine = engine;

    public void Register(Behaviour b)
    {
        b.Overrides = CallOutTable.For(b.GetType());
        if ((b.Overrides & CallOuts.FixedUpdate) != 0) _fixed.Add(b);
        if ((b.Overrides & CallOuts.Update) != 0) _update.Add(b);
        if ((b.Overrides & CallOuts.LateUpdate) != 0) _late.Add(b);
        Refresh(b);
    }

    /// <summary>Objects built inside a batch (a scene or a prefab copy) wake only when the batch ends.</summary>
    public void BeginBatch() => _batchDepth++;

    public void EndBatch()
    {
        // Only the outermost call wakes the queue: at depth 2 the inner call leaves 1 and returns.
        if (--_batchDepth > 0) return;
        for (int i = 0; i < _awakeQueue.Count; i++)
        {
            var b = _awakeQueue[i];
            b.AwakeQueued = false;
            Refresh(b);
        }
        _awakeQueue.Clear();
    }

    /// <summary>Brings a behaviour's on/off state in line with its enabled flag and its object's activity.</summary>
    public void Refresh(Behaviour b)
    {
        if (b.IsDestroyed) return;
        var go = b.gameObject;
        bool active = go.activeInHierarchy && !go.IsDestroyed;
        if (!active)
        {
            TurnOff(b);
            return;
        }
        // A batch delays only waking and turning on; an inactive object was already turned off
        // above. The flag keeps a behaviour from being queued twice.
        if (_batchDepth > 0)
        {
            if (!b.AwakeQueued)
            {
                b.AwakeQueued = true;
                _awakeQueue.Add(b);
            }
            return;
        }
        if (!b.Awoken)
        {
            // Set before the call, so a Refresh triggered from inside Awake does not run Awake
            // again.
            b.Awoken = true;
            Call(b, Phase.Awake);
            // Awake may have destroyed the behaviour or deactivated its object, and then OnEnable
            // must not follow.
            if (b.IsDestroyed || b.DestroyPending || !go.activeInHierarchy) return;
        }
        if (b.enabled && !b.IsOn)
        {
            b.IsOn = true;
            Call(b, Phase.OnEnable);
            // Start runs once per behaviour, so turning it off and on again repeats OnEnable but
            // not Start.
            if (!b.Started && !b.StartQueued)
            {
                b.StartQueued = true;
                _startQueue.Add(b);
            }
        }
        else if (!b.enabled) TurnOff(b);
    }

    private void TurnOff(Behaviour b)
    {
        if (!b.IsOn) return;
        b.IsOn = false;
        _engine.Scheduler.StopAll(b);
        _engine.Scheduler.CancelInvoke(b, null);
        Call(b, Phase.OnDisable);
    }

    /// <summary>Turns a behaviour off for good and runs its <c>OnDestroy</c>.</summary>
    public void Destroy(Behaviour b)
    {
        TurnOff(b);
        if (b.Awoken) Call(b, Phase.OnDestroy);
        b.IsDestroyed = true;
        _needsCompact = true;
    }

    /// <summary>Starts behaviours that were enabled before this point; those enabled while it runs wait for the next call.</summary>
    public void RunStarts()
    {
        // With 3 queued, one enabled by a Start lands at index 3, survives RemoveRange and waits
        // for the next call.
        int count = _startQueue.Count;
        if (count == 0) return;
        for (int i = 0; i < count; i++)
        {
            var b = _startQueue[i];
            // Cleared even when Start is skipped, so a behaviour turned off before its Start is
            // queued again when next turned on.
            b.StartQueued = false;
            if (b.Started || !b.IsOn || b.IsDestroyed) continue;
            b.Started = true;
            Call(b, Phase.Start);
        }
        _startQueue.RemoveRange(0, count);
    }

    public void RunFixedUpdate() => RunList(_fixed, Phase.FixedUpdate);
    public void RunUpdate() => RunList(_update, Phase.Update);
    public void RunLateUpdate() => RunList(_late, Phase.LateUpdate);

    private void RunList(List<Behaviour?> list, Phase phase)
    {
        // The count is fixed up front, so behaviours registered during the walk are first visited
        // in the next one.
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var b = list[i];
            if (b is null || !b.IsOn || !b.Started) continue;
            Call(b, phase);
        }
    }

    /// <summary>Removes destroyed behaviours from the step lists.</summary>
    public void Compact()
    {
        if (!_needsCompact) return;
        _needsCompact = false;
        _fixed.RemoveAll(static b => b is null || b.IsDestroyed);
        _update.RemoveAll(static b => b is null || b.IsDestroyed);
        _late.RemoveAll(static b => b is null || b.IsDestroyed);
    }

    private void Call(Behaviour b, Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Awake: b.Awake(); break;
                case Phase.OnEnable: b.OnEnable(); break;
                case Phase.Start: b.Start(); break;
                case Phase.FixedUpdate: b.FixedUpdate(); break;
                case Phase.Update: b.Update(); break;
                case Phase.LateUpdate: b.LateUpdate(); break;
                case Phase.OnDisable: b.OnDisable(); break;
                case Phase.OnDestroy: b.OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            _engine.ReportFault(b, PhaseNames[(int)phase], e);
        }
    }

    /// <summary>
    /// The order must match PhaseNames, which Call indexes by the phase's value when reporting a
    /// fault.
    /// </summary>
    private enum Phase { Awake, OnEnable, Start, FixedUpdate, Update, LateUpdate, OnDisable, OnDestroy }

    private static readonly string[] PhaseNames =
        { "Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate", "OnDisable", "OnDestroy" };
}
