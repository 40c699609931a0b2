using System.Collections;
using RoboShift.Platform.Physics;

namespace RoboShift.Platform.Objects;

/// <summary>
/// A component with the engine's call-outs. Call order, per behaviour:
/// <list type="number">
/// <item><c>Awake</c> once, when its object is first active in the hierarchy (after a scene or prefab is fully built);</item>
/// <item><c>OnEnable</c> each time it becomes enabled and active;</item>
/// <item><c>Start</c> once, before its first <c>FixedUpdate</c> or <c>Update</c> (an object made during <c>Update</c> starts next frame);</item>
/// <item><c>FixedUpdate</c> every physics step, <c>Update</c> every frame, <c>LateUpdate</c> after every frame's updates;</item>
/// <item><c>OnDisable</c> when disabled, deactivated or destroyed, which also stops its routines and Invoke timers;</item>
/// <item><c>OnDestroy</c> once, when destroyed at the end of a frame, if it was ever awake.</item>
/// </list>
/// Within one step behaviours run in creation order. An exception thrown by a call-out is logged with the
/// behaviour and object named and counted; it never stops the loop.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool StartQueued;
    internal bool AwakeQueued;
    internal bool IsOn;
    internal CallOuts Overrides;
    internal List<Coroutine>? Routines;
    internal List<InvokeTimer>? Timers;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!IsDestroyed && !DestroyPending) Engine.Current.Lifecycle.Refresh(this);
        }
    }

    /// <summary>Enabled, awake and on an object that is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => IsOn;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }

    public Coroutine StartCoroutine(IEnumerator routine) => Engine.Current.Scheduler.Start(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null && routine.Owner == this) Engine.Current.Scheduler.Stop(routine);
    }

    public void StopCoroutine(IEnumerator? routine)
    {
        if (routine is null || Routines is null) return;
        for (int i = Routines.Count - 1; i >= 0; i--)
            if (Routines[i].Root == routine) Engine.Current.Scheduler.Stop(Routines[i]);
    }

    public void StopAllCoroutines() => Engine.Current.Scheduler.StopAll(this);

    /// <summary>Calls the method named <paramref name="methodName"/> after <paramref name="time"/> seconds of game time.</summary>
    public void Invoke(string methodName, float time) => Engine.Current.Scheduler.Invoke(this, methodName, time, -1f);

    public void InvokeRepeating(string methodName, float time, float repeatRate) =>
        Engine.Current.Scheduler.Invoke(this, methodName, time, Math.Max(repeatRate, 0.0001f));

    public void CancelInvoke() => Engine.Current.Scheduler.CancelInvoke(this, null);
    public void CancelInvoke(string methodName) => Engine.Current.Scheduler.CancelInvoke(this, methodName);
    public bool IsInvoking() => Engine.Current.Scheduler.IsInvoking(this, null);
    public bool IsInvoking(string methodName) => Engine.Current.Scheduler.IsInvoking(this, methodName);

    public static void print(object? message) => Debug.Log(message);
}
