namespace RoboShift.Kits.Brawler;

/// <summary>
/// Which move of a chain a press starts: presses of the same kind in quick succession walk through the chain
/// (first, second, third move, then round again); a pause longer than <see cref="ResetSeconds"/> after the last
/// move ended, or a press of the other kind, starts again from the first move.
/// </summary>
public sealed class ComboChain
{
    private int _kind = -1;
    private int _step = -1;
    private float _lastEnd = float.NegativeInfinity;
    private bool _running;

    public ComboChain(float resetSeconds) => ResetSeconds = resetSeconds;

    public float ResetSeconds { get; }

    /// <summary>Index in the chain of <paramref name="length"/> moves that a press of <paramref name="kind"/> at <paramref name="now"/> starts.</summary>
    public int Next(int kind, int length, float now)
    {
        bool paused = !_running && now - _lastEnd > ResetSeconds;
        _step = kind != _kind || paused || length <= 0 ? 0 : (_step + 1) % length;
        _kind = kind;
        _running = true;
        return _step;
    }

    /// <summary>The move that was started last has ended at <paramref name="now"/>.</summary>
    public void Ended(float now)
    {
        _running = false;
        _lastEnd = now;
    }

    /// <summary>Forgets the chain (a hit taken, a knock-down).</summary>
    public void Reset()
    {
        _kind = -1;
        _step = -1;
        _running = false;
        _lastEnd = float.NegativeInfinity;
    }
}
