/*
 * Calls from game code set parameters or leave a request on a layer, and Tick later turns both
 * into state changes. Nearly every public member goes through Bind first, which builds the layers,
 * parameters, behaviours and pose when the controller is new, or starts them over after a reset.
 * Each layer holds a current state and, during a fade, a next one; Go starts a change, Enter and
 * Exit notify the behaviours, and FinishFade promotes the next state. Layers are ticked in index
 * order and share one set of parameters, and the pose is applied once after the last of them.
 */
namespace RoboShift.Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object. Once a frame, after routines, each layer advances its
/// state (sending the clip's events that the time passed), runs the state's behaviours, follows the first
/// transition whose conditions hold (any-state transitions first), and the clips' poses are blended onto the
/// named children. <see cref="Play"/> and <see cref="CrossFade"/> take effect at that update, after the old state's
/// events for the frame were sent. Unknown states and parameters are reported once each and otherwise ignored.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly AnimatorParameters _parameters = new();
    private readonly AnimatorPose _pose = new();
    /// <summary>
    /// Instances made by Bind from each state's factories, so they belong to this animator alone.
    /// They are kept over a restart of the same controller and replaced when another one is bound.
    /// </summary>
    private readonly Dictionary<AnimatorState, StateMachineBehaviour[]> _behaviours = new();
    /// <summary>
    /// Keys already reported. A missing parameter and one of the wrong type share the same key, the
    /// name, so just the first problem with a name is logged.
    /// </summary>
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);
    private AnimatorController? _controller;
    /// <summary>
    /// The controller that the behaviours and pose were last built for; comparing it with
    /// _controller tells a restart from a full build.
    /// </summary>
    private AnimatorController? _built;
    /// <summary>
    /// False makes the next call to Bind do its work; setting it false is how a restart is asked
    /// for.
    /// </summary>
    private bool _stateReady;
    /// <summary>
    /// Needed because _built is null at first, just like an unassigned controller. Without it a
    /// first Bind with no controller would count as a restart and restore a pose that was never
    /// bound.
    /// </summary>
    private bool _everBuilt;
    private LayerPlayback[] _layers = Array.Empty<LayerPlayback>();
    private bool _resetOnEnable;

    /// <summary>
    /// Scales state times and fades alike. At 0 both stand still; below 0 states run backwards and
    /// send no events, while fades still move towards their end.
    /// </summary>
    public float speed = 1f;
    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;
    /// <summary>When false (the default), switching the animator off and on again starts it over from its default states and values.</summary>
    public bool keepAnimatorStateOnDisable;
    public bool applyRootMotion;

    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        // Binding waits for the next call that needs it. Assigning the controller already in use
        // also starts it over.
        set { _controller = value; _stateReady = false; }
    }

    /// <summary>
    /// Even these getters may bind, and so run OnStateEnter on the default states.
    /// </summary>
    public int layerCount { get { Bind(); return _layers.Length; } }
    public int parameterCount { get { Bind(); return _parameters.Count; } }
    public AnimatorControllerParameter[] parameters { get { Bind(); return _parameters.Definitions; } }

    /// <summary>A stable hash of a state or parameter name (32-bit FNV-1a).</summary>
    public static int StringToHash(string name)
    {
        // The multiplication is meant to wrap at 32 bits, so it must not throw in a checked build.
        // Each 16-bit char is mixed in as one step, which equals the byte-wise hash for ASCII
        // names.
        unchecked
        {
            uint h = 2166136261;
            foreach (char c in name ?? "") { h ^= c; h *= 16777619; }
            return (int)h;
        }
    }

    // ---- parameters ----

    public void SetBool(string name, bool value) => SetValue(Param(name, AnimatorControllerParameterType.Bool), value ? 1f : 0f);
    public void SetBool(int id, bool value) => SetValue(Param(id, AnimatorControllerParameterType.Bool), value ? 1f : 0f);
    public void SetFloat(string name, float value) => SetValue(Param(name, AnimatorControllerParameterType.Float), value);
    public void SetFloat(int id, float value) => SetValue(Param(id, AnimatorControllerParameterType.Float), value);
    /// <summary>
    /// Values of all types are stored as floats, so whole numbers are exact only up to 16,777,216
    /// either side of zero.
    /// </summary>
    public void SetInteger(string name, int value) => SetValue(Param(name, AnimatorControllerParameterType.Int), value);
    public void SetInteger(int id, int value) => SetValue(Param(id, AnimatorControllerParameterType.Int), value);
    /// <summary>Sets a trigger: it stays set until a transition that tests it is taken, or it is reset.</summary>
    public void SetTrigger(string name) => SetValue(Param(name, AnimatorControllerParameterType.Trigger), 1f);
    public void SetTrigger(int id) => SetValue(Param(id, AnimatorControllerParameterType.Trigger), 1f);
    public void ResetTrigger(string name) => SetValue(Param(name, AnimatorControllerParameterType.Trigger), 0f);
    public void ResetTrigger(int id) => SetValue(Param(id, AnimatorControllerParameterType.Trigger), 0f);

    /// <summary>
    /// A parameter that is missing or of another type reads as 0, hence false here.
    /// </summary>
    public bool GetBool(string name) => GetValue(Param(name, AnimatorControllerParameterType.Bool)) != 0f;
    public bool GetBool(int id) => GetValue(Param(id, AnimatorControllerParameterType.Bool)) != 0f;
    public float GetFloat(string name) => GetValue(Param(name, AnimatorControllerParameterType.Float));
    public float GetFloat(int id) => GetValue(Param(id, AnimatorControllerParameterType.Float));
    public int GetInteger(string name) => (int)GetValue(Param(name, AnimatorControllerParameterType.Int));
    public int GetInteger(int id) => (int)GetValue(Param(id, AnimatorControllerParameterType.Int));

    private void SetValue(int index, float value)
    {
        // Param gives -1 for a name, hash or type that does not fit, and the call then changes
        // nothing.
        if (index >= 0) _parameters.Set(index, value);
    }

    private float GetValue(int index) => index >= 0 ? _parameters.Get(index) : 0f;

    private int Param(string name, AnimatorControllerParameterType type)
    {
        Bind();
        return Checked(_parameters.IndexOf(name), name, type);
    }

    private int Param(int hash, AnimatorControllerParameterType type)
    {
        Bind();
        int i = _parameters.IndexOf(hash);
        // An unknown hash is dropped without a warning, as there is no name to report. A known one
        // goes on to the type check under its real name.
        return i < 0 ? -1 : Checked(i, _parameters.Definitions[i].name, type);
    }

    private int Checked(int index, string name, AnimatorControllerParameterType type)
    {
        if (index < 0)
        {
            WarnOnce(name, $"Animator on '{this.name}' has no parameter '{name}'");
            return -1;
        }
        var actual = _parameters.TypeOf(index);
        // Types must match exactly: SetFloat on an Int parameter warns and leaves the value alone.
        if (actual == type) return index;
        WarnOnce(name, $"Animator on '{this.name}': parameter '{name}' is a {actual}, not a {type}");
        return -1;
    }

    private void WarnOnce(string key, string message)
    {
        if (_warned.Add(key)) Debug.LogWarning(message);
    }

    // ---- states ----

    /// <summary>
    /// Jumps to a state at the next update. <paramref name="layer"/> -1 looks in every layer. Without a
    /// <paramref name="normalizedTime"/>, a state that already plays carries on and another starts at 0.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Request(Find(stateName, layer, out int at), at, normalizedTime, 0f, stateName);

    /// <summary>
    /// Negative infinity stands for "no time given", which TickLayer tells apart from an explicit
    /// 0. The fade of 0 makes Go cut straight to the state.
    /// </summary>
    public void Play(int stateNameHash, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Request(Find(stateNameHash, layer, out int at), at, normalizedTime, 0f, stateNameHash.ToString());

    /// <summary>Cross-fades to a state over a fraction of the current state's length.</summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity)
    {
        var state = Find(stateName, layer, out int at);
        // The fraction is turned into seconds now, from the state playing at the time of the call:
        // 0.25 of a 2-second state gives 0.5. The test of the index comes first because it is -1
        // when no state was found.
        float seconds = at >= 0 && _layers[at].Current is { } cur ? normalizedTransitionDuration * cur.length : normalizedTransitionDuration;
        // The small minimum keeps the fade above zero, so that Go starts a fade instead of
        // cutting.
        Request(state, at, normalizedTimeOffset, MathF.Max(seconds, 1e-4f), stateName);
    }

    /// <summary>Cross-fades to a state over <paramref name="fixedTransitionDuration"/> seconds.</summary>
    public void CrossFadeInFixedTime(string stateName, float fixedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity) =>
        Request(Find(stateName, layer, out int at), at, normalizedTimeOffset, MathF.Max(fixedTransitionDuration, 1e-4f), stateName);

    public bool HasState(int layer, int stateId)
    {
        Bind();
        // The cast turns a negative index into a huge one, so a single comparison rejects both
        // ends of the range.
        return (uint)layer < (uint)_layers.Length && _layers[layer].Layer.stateMachine.FindState(stateId) is not null;
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        var l = Layer(layerIndex);
        return l is null ? default : Info(l, l.Current, l.CurrentTime);
    }

    /// <summary>The state being faded into, or an empty info when no transition is under way.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex)
    {
        var l = Layer(layerIndex);
        return l?.Next is null ? default : Info(l, l.Next, l.NextTime);
    }

    public bool IsInTransition(int layerIndex) => Layer(layerIndex)?.InTransition ?? false;

    /// <summary>How many clips play on the layer: one, or two during a cross-fade.</summary>
    public int GetCurrentAnimatorClipInfoCount(int layerIndex)
    {
        var l = Layer(layerIndex);
        if (l is null) return 0;
        return (l.Current?.motion is not null ? 1 : 0) + (l.Next?.motion is not null ? 1 : 0);
    }

    /// <summary>The clips playing on the layer with their blend weights (a new array each call).</summary>
    public AnimatorClipInfo[] GetCurrentAnimatorClipInfo(int layerIndex)
    {
        var l = Layer(layerIndex);
        if (l is null) return Array.Empty<AnimatorClipInfo>();
        var list = new List<AnimatorClipInfo>(2);
        // The two weights add up to 1: a quarter of the way through a fade the old clip has 0.75
        // and the new one 0.25.
        float fade = l.FadeProgress;
        if (l.Current?.motion is { } a) list.Add(new AnimatorClipInfo(a, 1f - fade));
        if (l.Next?.motion is { } b) list.Add(new AnimatorClipInfo(b, fade));
        return list.ToArray();
    }

    public string GetLayerName(int layerIndex) => Layer(layerIndex)?.Layer.name ?? "";

    public int GetLayerIndex(string layerName)
    {
        Bind();
        for (int i = 0; i < _layers.Length; i++)
            if (_layers[i].Layer.name == layerName) return i;
        return -1;
    }

    public float GetLayerWeight(int layerIndex) => Layer(layerIndex)?.Weight ?? 0f;

    public void SetLayerWeight(int layerIndex, float weight)
    {
        var l = Layer(layerIndex);
        // Layer 0 keeps its weight; calls for it are ignored.
        if (l is not null && layerIndex > 0) l.Weight = Math.Clamp(weight, 0f, 1f);
    }

    public T? GetBehaviour<T>() where T : StateMachineBehaviour
    {
        // Binding first makes sure the instances exist. The search covers the states of all
        // layers, so with several matches don't count on which one is returned.
        Bind();
        foreach (var list in _behaviours.Values)
            foreach (var b in list)
                if (b is T found) return found;
        return null;
    }

    public T[] GetBehaviours<T>() where T : StateMachineBehaviour
    {
        Bind();
        var found = new List<T>();
        foreach (var list in _behaviours.Values)
            foreach (var b in list)
                if (b is T t) found.Add(t);
        return found.ToArray();
    }

    /// <summary>Starts over: default states, default parameter values, children back in their rest pose.</summary>
    public void Rebind()
    {
        // With an unchanged controller Bind takes its restart path, which keeps the behaviour
        // instances and whatever they have stored.
        _stateReady = false;
        Bind();
    }

    protected internal override void OnEnable()
    {
        AnimationSystem.Current.Register(this);
        // Not taken on the first enable, where binding is left to the first call that needs it.
        if (_resetOnEnable) Rebind();
        _resetOnEnable = false;
    }

    protected internal override void OnDisable()
    {
        AnimationSystem.CurrentOrNull?.Unregister(this);
        // The option is read at the moment of disabling; changing it while the animator is off
        // doesn't affect the next enable.
        _resetOnEnable = !keepAnimatorStateOnDisable;
    }

    // ---- the update ----

    internal void Tick(float deltaTime)
    {
        // A controller assigned since the last frame is bound here, and its default states already
        // advance by this frame's time.
        Bind();
        if (_controller is null) return;
        float dt = deltaTime * speed;
        for (int i = 0; i < _layers.Length; i++)
        {
            TickLayer(_layers[i], dt);
            if (!isActiveAndEnabled) return; // an event or behaviour switched us off
        }
        // Posing waits until all layers have moved, since it blends them together. It is skipped
        // when the loop above returns early.
        _pose.Apply(_layers);
    }

    private void TickLayer(LayerPlayback l, float dt)
    {
        if (l.Current is null) return;
        // Passing the fields by reference lets one method advance either the current or the next
        // state.
        Advance(l, l.Current, ref l.CurrentTime, ref l.CurrentPrevTime, ref l.CurrentFresh, dt);
        if (l.Next is not null) Advance(l, l.Next, ref l.NextTime, ref l.NextPrevTime, ref l.NextFresh, dt);
        if (!isActiveAndEnabled) return;
        Behaviours(l, l.Current, l.CurrentTime, BehaviourCall.Update);
        if (l.Next is not null) Behaviours(l, l.Next, l.NextTime, BehaviourCall.Update);

        if (l.Next is not null)
        {
            // The absolute value lets a fade finish during backward play. Speed counts too: a
            // 0.2-second fade at speed 2 lasts 0.1 seconds of frame time.
            l.FadeElapsed += MathF.Abs(dt);
            // Finishing before requests and transitions are looked at lets the new current state
            // start its own transition in the same update.
            if (l.FadeElapsed >= l.FadeDuration) FinishFade(l);
        }

        if (l.PendingState is not null)
        {
            var target = l.PendingState;
            // Cleared before Go, because the exit and enter behaviours it runs may call Play;
            // their request then survives until the next update.
            l.PendingState = null;
            float time = l.PendingTime;
            if (float.IsNegativeInfinity(time))
            {
                // No time was given and the state already plays alone, so it carries on. During a
                // fade the same request restarts it at 0.
                if (target == l.Current && l.Next is null) return;
                time = 0f;
            }
            Go(l, target, time, l.PendingFade);
            // A request takes the place of transitions for this update.
            return;
        }
        // Transitions wait until a fade is over, so a running fade can be interrupted by Play or
        // CrossFade but not by a transition.
        if (l.Next is null) FollowTransitions(l);
    }

    private void FollowTransitions(LayerPlayback l)
    {
        // At most one transition is taken per layer and update, and list order decides between
        // several that are ready.
        var any = l.Layer.stateMachine.anyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.destinationState == l.Current && !t.canTransitionToSelf) continue;
            if (Ready(l, t)) { Take(l, t); return; }
        }
        var own = l.Current!.transitions;
        for (int i = 0; i < own.Count; i++)
            if (Ready(l, own[i])) { Take(l, own[i]); return; }
    }

    private bool Ready(LayerPlayback l, AnimatorStateTransition t)
    {
        // A transition with neither an exit time nor conditions is ready at once.
        if (t.hasExitTime && !ExitTimeReached(l, t.exitTime)) return false;
        var conditions = t.conditions;
        for (int i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i])) return false;
        return true;
    }

    /// <summary>A looping state with an exit time below 1 reaches it once every loop; otherwise from then on.</summary>
    private static bool ExitTimeReached(LayerPlayback l, float exitTime)
    {
        // Times count loops and are not wrapped. With exit time 0.75, moving from 1.7 to 1.8 gives
        // floor(1.05) = 1 against floor(0.95) = 0, so the point was passed; from 1.8 to 1.9 both
        // give 1 and it was not.
        float now = l.CurrentTime, prev = l.CurrentPrevTime;
        if (l.Current!.loop && exitTime < 1f)
            return MathF.Floor(now - exitTime) > MathF.Floor(prev - exitTime) || (l.CurrentFresh && now >= exitTime && prev <= exitTime);
        // Here the exit time may span several loops: 2.5 is reached after two and a half passes
        // and stays reached.
        return now >= exitTime;
    }

    private bool Holds(AnimatorCondition c)
    {
        int i = _parameters.IndexOf(c.parameter);
        // A condition on an unknown parameter fails without a warning, so its transition is never
        // taken.
        if (i < 0) return false;
        float v = _parameters.Get(i);
        return c.mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > c.threshold,
            AnimatorConditionMode.Less => v < c.threshold,
            AnimatorConditionMode.Equals => v == c.threshold,
            AnimatorConditionMode.NotEqual => v != c.threshold,
            _ => false,
        };
    }

    private void Take(LayerPlayback l, AnimatorStateTransition t)
    {
        var conditions = t.conditions;
        // Triggers are used up before Go, so behaviours run by the change may set them again. As
        // layers share the parameters, a trigger taken by one layer is already clear for the
        // layers ticked after it.
        for (int i = 0; i < conditions.Count; i++)
        {
            int p = _parameters.IndexOf(conditions[i].parameter);
            if (p >= 0 && _parameters.TypeOf(p) == AnimatorControllerParameterType.Trigger) _parameters.Set(p, 0f);
        }
        Go(l, t.destinationState, t.offset, t.duration);
    }

    private void Go(LayerPlayback l, AnimatorState target, float time, float fade)
    {
        if (fade <= 0f || l.Current is null)
        {
            // A cut during a fade leaves both states, the incoming one first, before the target is
            // entered.
            if (l.Next is not null) Exit(l, l.Next, l.NextTime);
            l.Next = null;
            if (l.Current is not null) Exit(l, l.Current, l.CurrentTime);
            Enter(l, target, time, toNext: false);
            return;
        }
        // Fading again mid-fade: the state being faded in becomes the one faded out.
        if (l.Next is not null) FinishFade(l);
        l.FadeElapsed = 0f;
        l.FadeDuration = fade;
        // The old state stays current and gets its exit only in FinishFade, so in a fade the enter
        // comes before the exit; in a cut it is the other way round.
        Enter(l, target, time, toNext: true);
    }

    private void FinishFade(LayerPlayback l)
    {
        // Saved before the next state overwrites these fields, so the exit call can still report
        // the state that left and its time.
        var leaving = l.Current!;
        float leftAt = l.CurrentTime;
        l.Current = l.Next;
        l.CurrentTime = l.NextTime;
        // The previous time moves along too, since the exit-time test needs the step the promoted
        // state just made.
        l.CurrentPrevTime = l.NextPrevTime;
        l.CurrentFresh = l.NextFresh;
        l.Next = null;
        Exit(l, leaving, leftAt);
    }

    private void Enter(LayerPlayback l, AnimatorState state, float time, bool toNext)
    {
        if (toNext)
        {
            l.Next = state;
            // Equal times give the first update a step that begins exactly at the start time; the
            // fresh flag makes that step include its start, so an event at 0 is sent.
            l.NextTime = l.NextPrevTime = time;
            l.NextFresh = true;
        }
        else
        {
            l.Current = state;
            l.CurrentTime = l.CurrentPrevTime = time;
            l.CurrentFresh = true;
        }
        // Called last, so a behaviour that queries the animator already sees the new state.
        Behaviours(l, state, time, BehaviourCall.Enter);
    }

    private void Exit(LayerPlayback l, AnimatorState state, float time) => Behaviours(l, state, time, BehaviourCall.Exit);

    /// <summary>Moves a state's time on and sends the events it passed: once per pass, once per loop when looping.</summary>
    private void Advance(LayerPlayback l, AnimatorState state, ref float time, ref float prev, ref bool fresh, float dt)
    {
        bool firstPass = fresh;
        fresh = false;
        prev = time;
        // Time is in passes: 0.5 seconds at speed 1 in a 2-second state adds 0.25. It is not
        // wrapped, so 2.25 means a quarter into the third loop.
        time += dt * state.speed / state.length;
        var clip = state.motion;
        if (clip is null || clip.events.Count == 0 || time < prev) return;
        var events = clip.events;
        // Copies, because an event's receiver may restart the animator and change the fields
        // behind the references while the loop still runs.
        float from = prev, to = time;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            float at = Math.Clamp(e.time, 0f, 1f);
            int times;
            if (state.loop)
            {
                // Loop k (from 0) fires at k + at; count those in (from, to], or [from, to] on the state's first
                // update. An event at the clip's end belongs to the end of the first loop, not to its start.
                float lo = from - at;
                // For an event at 0.25 and a step from 0.9 to 2.3, first is floor(0.65) + 1 = 1
                // and the last loop is floor(2.05) = 2, so it is sent twice, at 1.25 and 2.25. The
                // minimum of 0 rules out a loop before the first, which an event at 1 would
                // otherwise have at time 0.
                int first = Math.Max(0, firstPass ? (int)MathF.Ceiling(lo) : (int)MathF.Floor(lo) + 1);
                times = Math.Max(0, (int)MathF.Floor(to - at) - first + 1);
            }
            else times = (firstPass ? from <= at : from < at) && at <= to ? 1 : 0;
            // After a long frame, all sendings of one event come before those of the next event in
            // the list.
            for (int k = 0; k < times; k++)
            {
                SendEvent(e);
                // The receiver may have switched the animator off; the remaining events of this
                // step are then dropped.
                if (!isActiveAndEnabled || l.Current is null) return;
            }
        }
    }

    private void SendEvent(AnimationEvent e)
    {
        // A null argument means the message is sent without one.
        if (e.argument is null) gameObject.SendMessage(e.functionName);
        else gameObject.SendMessage(e.functionName, e.argument);
    }

    private enum BehaviourCall { Enter, Update, Exit }

    private void Behaviours(LayerPlayback l, AnimatorState state, float time, BehaviourCall call)
    {
        if (!_behaviours.TryGetValue(state, out var list)) return;
        // One snapshot serves all the behaviours of the state, even if one of them changes the
        // animator.
        var info = Info(l, state, time);
        for (int i = 0; i < list.Length; i++)
        {
            try
            {
                switch (call)
                {
                    case BehaviourCall.Enter: list[i].OnStateEnter(this, info, l.Index); break;
                    case BehaviourCall.Update: list[i].OnStateUpdate(this, info, l.Index); break;
                    default: list[i].OnStateExit(this, info, l.Index); break;
                }
            }
            catch (Exception e)
            {
                // Caught per behaviour, so one that throws stops neither the others nor the
                // animator's update.
                Engine.Current.ReportFault(this, list[i].GetType().Name + "." + call, e);
            }
        }
    }

    private AnimatorStateInfo Info(LayerPlayback l, AnimatorState? state, float time) => new(state, l.Layer.name, time);

    // ---- binding ----

    private void Bind()
    {
        if (_stateReady) return;
        bool newController = !_everBuilt || _built != _controller;
        // Set before the work, because Enter below runs behaviours that may call members which
        // bind again; otherwise that would recurse without end.
        _stateReady = true;
        _parameters.Bind(_controller);
        if (newController)
        {
            _built = _controller;
            _everBuilt = true;
            // Names are judged afresh against the new controller, so problems may be reported
            // again.
            _warned.Clear();
            _behaviours.Clear();
            if (_controller is not null)
                foreach (var layer in _controller.layers)
                foreach (var s in layer.stateMachine.states)
                {
                    var factories = s.BehaviourFactories;
                    if (factories.Count == 0) continue;
                    var made = new StateMachineBehaviour[factories.Count];
                    for (int k = 0; k < made.Length; k++) made[k] = factories[k]();
                    _behaviours[s] = made;
                }
            _pose.Bind(this, _controller);
        }
        else _pose.RestoreRest();
        if (_controller is null)
        {
            // Without layers, layer queries return their empty values and Tick does nothing.
            _layers = Array.Empty<LayerPlayback>();
            return;
        }
        var defs = _controller.layers;
        if (!SameLayers(defs))
        {
            _layers = new LayerPlayback[defs.Count];
            for (int i = 0; i < defs.Count; i++) _layers[i] = new LayerPlayback(defs[i], i);
        }
        else
            for (int i = 0; i < _layers.Length; i++) _layers[i].Reset();
        // A separate loop after all layers exist, so that a default state's OnStateEnter can query
        // or change any layer. A layer without a default state starts with no current state.
        for (int i = 0; i < _layers.Length; i++)
        {
            var start = defs[i].stateMachine.defaultState;
            if (start is not null) Enter(_layers[i], start, 0f, toNext: false);
        }
    }

    // A rebind of the controller it already plays (an enable after a disable) starts its layers over in place.
    private bool SameLayers(IReadOnlyList<AnimatorControllerLayer> defs)
    {
        if (_layers.Length != defs.Count) return false;
        for (int i = 0; i < _layers.Length; i++)
            if (_layers[i].Layer != defs[i]) return false;
        return true;
    }

    private LayerPlayback? Layer(int index)
    {
        Bind();
        return (uint)index < (uint)_layers.Length ? _layers[index] : null;
    }

    private AnimatorState? Find(string stateName, int layer, out int at)
    {
        Bind();
        at = -1;
        // With layer -1 the first layer that has the state wins. The out index stays -1 when the
        // result is null, which the callers rely on.
        for (int i = 0; i < _layers.Length; i++)
        {
            if (layer >= 0 && i != layer) continue;
            // Each layer strips just its own name, so "Base.Run" is looked up as "Run" in a layer
            // called "Base" and in full elsewhere.
            var s = _layers[i].Layer.stateMachine.FindState(StripLayer(stateName, _layers[i].Layer.name));
            if (s is not null) { at = i; return s; }
        }
        return null;
    }

    private AnimatorState? Find(int hash, int layer, out int at)
    {
        Bind();
        at = -1;
        for (int i = 0; i < _layers.Length; i++)
        {
            if (layer >= 0 && i != layer) continue;
            // The hash is looked up as given; no layer prefix can be stripped from it.
            var s = _layers[i].Layer.stateMachine.FindState(hash);
            if (s is not null) { at = i; return s; }
        }
        return null;
    }

    /// <summary>
    /// The length test keeps the index in range and demands something after the dot: with layer
    /// "Base", "Base.Run" gives "Run" while "Base." stays whole.
    /// </summary>
    private static string StripLayer(string stateName, string layerName) =>
        stateName.Length > layerName.Length + 1 && stateName[layerName.Length] == '.' && stateName.StartsWith(layerName, StringComparison.Ordinal)
            ? stateName[(layerName.Length + 1)..]
            : stateName;

    private void Request(AnimatorState? state, int layer, float time, float fade, string nameForLog)
    {
        if (state is null)
        {
            // The prefix keeps a state's key apart from that of a parameter with the same name.
            WarnOnce("state:" + nameForLog, $"Animator on '{name}' has no state '{nameForLog}'");
            return;
        }
        var l = _layers[layer];
        // Only noted here, for TickLayer to carry out. A second request before the next update
        // replaces the first, so the last call wins.
        l.PendingState = state;
        l.PendingTime = time;
        l.PendingFade = fade;
    }
}
