using System.Collections;

namespace RoboShift.Platform.Loop;

/// <summary>
/// A running routine owned by a behaviour. The handle stays valid after the routine ends and is
/// never reused for another routine.
/// </summary>
public sealed class Coroutine : YieldInstruction
{
    private IEnumerator[] _stack = new IEnumerator[2];

    internal Coroutine(Behaviour owner, IEnumerator root)
    {
        Owner = owner;
        Root = root;
        _stack[0] = root;
        Depth = 1;
    }

    internal Behaviour Owner { get; }
    internal IEnumerator Root { get; }
    internal int Depth { get; private set; }
    internal Wait Waiting;
    internal double ResumeAt;
    internal int YieldFrame;
    internal long YieldFixedStep;
    internal object? WaitTarget;

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool isDone { get; internal set; }

    internal IEnumerator Top => _stack[Depth - 1];

    internal void Push(IEnumerator nested)
    {
        if (Depth == _stack.Length) Array.Resize(ref _stack, Depth * 2);
        _stack[Depth++] = nested;
    }

    internal void Pop() => _stack[--Depth] = null!;

    internal enum Wait : byte
    {
        NextFrame,
        GameSeconds,
        RealSeconds,
        EndOfFrame,
        FixedUpdate,
        Custom,
        Routine,
        Async,
    }
}
