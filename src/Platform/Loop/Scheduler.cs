/*
 * Steps routines and fires delayed calls when the engine reaches the matching point of the frame.
 * Advance runs a routine up to its next yield and SetWait records what it waits for, which the
 * three Resume passes check later. Behaviours keep their own lists of routines and timers for
 * stopping by owner, next to the shared lists here. Stopping marks an entry and leaves it in the
 * shared list until a pass has finished, so code called during a pass can start or stop things
 * without shifting the indexes. Exceptions from a routine's step or a timer's action go to
 * Engine.ReportFault.
 */
using System.Collections;

namespace RoboShift.Platform.Loop;

/// <summary>Resumes routines at the points of the frame their waits ask for, and fires Invoke timers.</summary>
internal sealed class Scheduler
{
    private readonly Engine _engine;
    private readonly List<Coroutine> _routines = new(256);
    private readonly List<InvokeTimer> _timers = new(64);
    private bool _routinesChanged;
    private bool _timersChanged;

    public Scheduler(Engine engine) => _engine = engine;

    /// <summary>
    /// Includes routines that were stopped but not yet swept out by CompactRoutines.
    /// </summary>
    public int LiveRoutines => _routines.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
        // The caller still gets a handle, marked done, so a routine that yields on it is not
        // stuck.
        if (!owner.IsOn)
        {
            Debug.LogWarning($"Routine on '{owner.name}' ({owner.GetType().Name}) not started: the behaviour is disabled or its object inactive");
            c.isDone = true;
            return c;
        }
        (owner.Routines ??= new List<Coroutine>(2)).Add(c);
        // Listed before its first step, so that a StopAll made from inside that step finds it.
        _routines.Add(c);
        // The first part runs inside the caller's own call, up to the first wait; a routine with
        // no wait is already done when Start returns.
        Advance(c);
        return c;
    }

    public void Stop(Coroutine c)
    {
        if (c.isDone) return;
        c.isDone = true;
        c.Owner.Routines?.Remove(c);
        // Just asks for a sweep: removing the entry here could shift the list under a running
        // pass.
        _routinesChanged = true;
    }

    public void StopAll(Behaviour owner)
    {
        var list = owner.Routines;
        if (list is null || list.Count == 0) return;
        for (int i = 0; i < list.Count; i++) list[i].isDone = true;
        list.Clear();
        _routinesChanged = true;
    }

    /// <summary>Resumes routines waiting for a frame, for time or for a condition, then fires due timers (after the updates).</summary>
    public void ResumeFrameWaits()
    {
        int frame = Time.frameCount;
        // Fixed at the start: routines started during the pass land beyond count, and they have
        // had their first step in Start already.
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _routines[i];
            // A routine that yielded in this frame waits for a later one: a plain yield made in
            // Update of frame 10 is skipped in frame 10 and resumes in 11. This holds for a wait
            // of zero seconds as well.
            if (c.isDone || c.YieldFrame >= frame) continue;
            if (Ready(c)) Advance(c);
        }
        // Timers come after the routines, so a routine can still cancel a call that is due in this
        // frame.
        RunTimers();
        CompactRoutines();
    }

    public void ResumeFixedWaits(long fixedStep)
    {
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _routines[i];
            // Compares step numbers and not frames, as one frame may hold several steps. A routine
            // that yielded at count 7 resumes when the count is 8; if it waits again there, it
            // records 8 and goes on at 9.
            if (!c.isDone && c.Waiting == Coroutine.Wait.FixedUpdate && c.YieldFixedStep < fixedStep) Advance(c);
        }
    }

    public void ResumeEndOfFrame()
    {
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _routines[i];
            // Has no frame check, so a wait begun in Update ends in the same frame. A routine that
            // waits again here is not visited twice in one pass and so resumes at the end of the
            // next frame.
            if (!c.isDone && c.Waiting == Coroutine.Wait.EndOfFrame) Advance(c);
        }
        CompactRoutines();
    }

    /// <summary>
    /// End-of-frame and fixed-step waits fall to the false case, because their own passes resume
    /// them.
    /// </summary>
    private static bool Ready(Coroutine c) => c.Waiting switch
    {
        Coroutine.Wait.NextFrame => true,
        Coroutine.Wait.GameSeconds => Time.TimeD >= c.ResumeAt,
        Coroutine.Wait.RealSeconds => Time.UnscaledTimeD >= c.ResumeAt,
        Coroutine.Wait.Custom => !((CustomYieldInstruction)c.WaitTarget!).keepWaiting,
        Coroutine.Wait.Routine => ((Coroutine)c.WaitTarget!).isDone,
        Coroutine.Wait.Async => ((Scenes.AsyncOperation)c.WaitTarget!).isDone,
        _ => false,
    };

    /// <summary>Runs the routine until its next wait, descending into nested routines and resuming parents.</summary>
    private void Advance(Coroutine c)
    {
        // Loops so that nested routines cost no frames: when the root yields an inner routine,
        // that one starts at once, and when it ends the root goes on in the same call.
        while (!c.isDone)
        {
            bool moved;
            try
            {
                moved = c.Top.MoveNext();
            }
            catch (Exception e)
            {
                _engine.ReportFault(c.Owner, "routine", e);
                // Ends the whole stack: an exception in a nested routine is not handed to the
                // routine that yielded it.
                Stop(c);
                return;
            }
            if (c.isDone) return; // stopped from inside its own step
            if (!moved)
            {
                c.Pop();
                if (c.Depth == 0)
                {
                    Stop(c);
                    return;
                }
                continue;
            }
            if (SetWait(c, c.Top.Current)) return;
        }
    }

    /// <summary>Records what the routine waits for; false when it yielded a nested routine to run at once.</summary>
    private bool SetWait(Coroutine c, object? yielded)
    {
        c.YieldFrame = Time.frameCount;
        c.YieldFixedStep = _engine.FixedStepCount;
        // Drops the last target so that a finished wait does not keep its object alive.
        c.WaitTarget = null;
        switch (yielded)
        {
            case null:
                c.Waiting = Coroutine.Wait.NextFrame;
                return true;
            case WaitForSeconds w:
                c.Waiting = Coroutine.Wait.GameSeconds;
                // Stored as a point in time: 2 seconds asked for at 12.5 resume in the first frame
                // whose game time is at least 14.5.
                c.ResumeAt = Time.TimeD + w.Seconds;
                return true;
            case WaitForSecondsRealtime r:
                c.Waiting = Coroutine.Wait.RealSeconds;
                c.ResumeAt = Time.UnscaledTimeD + r.Seconds;
                return true;
            case WaitForEndOfFrame:
                c.Waiting = Coroutine.Wait.EndOfFrame;
                return true;
            case WaitForFixedUpdate:
                c.Waiting = Coroutine.Wait.FixedUpdate;
                return true;
            case CustomYieldInstruction custom:
                c.Waiting = Coroutine.Wait.Custom;
                c.WaitTarget = custom;
                return true;
            // The other routine is stepped through its own list entry, and this one just watches
            // isDone. If the other stands later in the list and finishes in the same pass, the
            // waiter notices in the next frame.
            case Coroutine other:
                c.Waiting = Coroutine.Wait.Routine;
                c.WaitTarget = other;
                return true;
            case Scenes.AsyncOperation op:
                c.Waiting = Coroutine.Wait.Async;
                c.WaitTarget = op;
                return true;
            // Stands after the cases above, so an object that also matches one of them is waited
            // for and not run as a nested routine.
            case IEnumerator nested:
                c.Push(nested);
                return false;
            default:
                // Any other value waits one frame, as a plain yield does.
                c.Waiting = Coroutine.Wait.NextFrame;
                return true;
        }
    }

    private void CompactRoutines()
    {
        if (!_routinesChanged) return;
        _routinesChanged = false;
        // RemoveAll keeps the order of the rest, so routines go on resuming in the order they were
        // started.
        _routines.RemoveAll(static c => c.isDone);
    }

    public void Invoke(Behaviour owner, string methodName, float delay, float repeatRate)
    {
        var receiver = Messages.Lookup(owner.GetType(), methodName);
        if (receiver is null || receiver.ParameterType is not null)
        {
            Debug.LogWarning($"Trying to Invoke method {owner.GetType().Name}.{methodName}, which does not exist or takes arguments");
            return;
        }
        if (!owner.IsOn)
        {
            Debug.LogWarning($"Invoke of {owner.GetType().Name}.{methodName} ignored: '{owner.name}' is disabled or inactive");
            return;
        }
        var action = receiver.Method.CreateDelegate<Action>(owner);
        // A negative delay counts as zero. A timer added while timers are firing lies beyond that
        // pass's count and waits for the next one.
        var timer = new InvokeTimer(owner, methodName, action, Time.TimeD + Math.Max(0f, delay), repeatRate);
        (owner.Timers ??= new List<InvokeTimer>(2)).Add(timer);
        _timers.Add(timer);
    }

    public void CancelInvoke(Behaviour owner, string? methodName)
    {
        var list = owner.Timers;
        if (list is null) return;
        // Goes backwards so that RemoveAt does not shift entries still to be checked. A null name
        // cancels all of the owner's timers.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (methodName is not null && list[i].MethodName != methodName) continue;
            // The flag is what keeps the timer from firing if the shared list is being walked
            // right now.
            list[i].Cancelled = true;
            list.RemoveAt(i);
            _timersChanged = true;
        }
    }

    public bool IsInvoking(Behaviour owner, string? methodName)
    {
        var list = owner.Timers;
        if (list is null) return false;
        for (int i = 0; i < list.Count; i++)
            if (methodName is null || list[i].MethodName == methodName) return true;
        return false;
    }

    private void RunTimers()
    {
        int count = _timers.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _timers[i];
            if (t.Cancelled || Time.TimeD < t.DueAt) continue;
            // Counts on from the due time and not from now, so the rhythm does not drift. It fires
            // once per pass: with a rate of 0.1, a timer due at 1.0 and reached at 1.35 fires,
            // becomes due at 1.1 and catches up over the following frames.
            if (t.RepeatRate > 0f) t.DueAt += t.RepeatRate;
            else
            {
                // Retired before its action runs, so an action that invokes the same method again
                // adds a fresh timer which this clean-up does not touch.
                t.Cancelled = true;
                t.Owner.Timers?.Remove(t);
                _timersChanged = true;
            }
            try
            {
                t.Action();
            }
            catch (Exception e)
            {
                _engine.ReportFault(t.Owner, t.MethodName, e);
            }
        }
        if (_timersChanged)
        {
            _timersChanged = false;
            // Sweeps out cancelled timers and one-shot timers that have fired, as both carry the
            // same flag.
            _timers.RemoveAll(static t => t.Cancelled);
        }
    }

    /// <summary>Forgets everything (a new host).</summary>
    public void Clear()
    {
        _routines.Clear();
        _timers.Clear();
    }
}
