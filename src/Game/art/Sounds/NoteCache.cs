namespace RoboShift.Art.Sounds;

/// <summary>
/// Notes of a tune rendered once and mixed in wherever they recur: a bar's chord, a drum hit, a melody
/// note of a given pitch and length sound the same each time, so each is synthesised only once.
/// </summary>
public sealed class NoteCache
{
    private readonly Dictionary<object, float[]> _rendered = new();
    private readonly uint _noiseSeed;

    public NoteCache(uint noiseSeed) => _noiseSeed = noiseSeed;

    public float[] Get(object key, float seconds, Action<Tape> render)
    {
        if (_rendered.TryGetValue(key, out var sound)) return sound;
        var tape = new Tape(seconds, noiseSeed: _noiseSeed);
        render(tape);
        _rendered[key] = tape.Samples;
        return tape.Samples;
    }
}
