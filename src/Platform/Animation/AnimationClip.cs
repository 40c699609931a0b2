namespace RoboShift.Platform.Animation;

/// <summary>
/// A procedural clip: a length, a loop flag, tracks that pose named children as functions of normalised time
/// (0 at the start, 1 at the end of a pass), and events at normalised times.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();

    public AnimationClip(string name, float length = 1f, bool loop = false)
    {
        this.name = name;
        this.length = length > 0f ? length : 1f;
        isLooping = loop;
    }

    public string name { get; }
    /// <summary>Seconds per pass at speed 1.</summary>
    public float length { get; }
    public bool isLooping { get; }
    public IReadOnlyList<ClipTrack> tracks => _tracks;
    public IReadOnlyList<AnimationEvent> events => _events;

    public AnimationClip Rotate(string bone, Func<float, Quaternion> rotation) => Track(bone, null, rotation);
    public AnimationClip Move(string bone, Func<float, Vector3> position) => Track(bone, position, null);

    public AnimationClip Track(string bone, Func<float, Vector3>? position, Func<float, Quaternion>? rotation)
    {
        _tracks.Add(new ClipTrack(bone ?? "", position, rotation));
        return this;
    }

    /// <summary>Adds an event; events are kept in time order.</summary>
    public AnimationClip AddEvent(AnimationEvent e)
    {
        int at = _events.Count;
        while (at > 0 && _events[at - 1].time > e.time) at--;
        _events.Insert(at, e);
        return this;
    }

    public AnimationClip AddEvent(string functionName, float time, object? argument = null) =>
        AddEvent(new AnimationEvent(functionName, time, argument));
}
