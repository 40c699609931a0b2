namespace RoboShift.Platform.Animation;

/// <summary>A named state of a layer: the clip it plays, its length, loop flag and speed, its ways out and its behaviours.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorStateTransition> _transitions = new();
    private readonly List<Func<StateMachineBehaviour>> _behaviours = new();
    private float? _length;
    private bool? _loop;

    internal AnimatorState(string name, AnimationClip? clip)
    {
        this.name = name;
        motion = clip;
        nameHash = Animator.StringToHash(name);
    }

    public string name { get; }
    public int nameHash { get; }
    public string tag = "";
    public AnimationClip? motion;
    public float speed = 1f;

    /// <summary>Seconds per pass at speed 1: the clip's unless set.</summary>
    public float length
    {
        get => _length ?? motion?.length ?? 1f;
        set => _length = value > 0f ? value : null;
    }

    /// <summary>Whether time wraps at the end: the clip's unless set.</summary>
    public bool loop
    {
        get => _loop ?? motion?.isLooping ?? false;
        set => _loop = value;
    }

    public IReadOnlyList<AnimatorStateTransition> transitions => _transitions;
    internal IReadOnlyList<Func<StateMachineBehaviour>> BehaviourFactories => _behaviours;

    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(destination);
        _transitions.Add(t);
        return t;
    }

    /// <summary>Attaches a behaviour; every animator using the controller gets its own instance.</summary>
    public AnimatorState AddStateMachineBehaviour<T>() where T : StateMachineBehaviour, new()
    {
        _behaviours.Add(static () => new T());
        return this;
    }

    /// <summary>Attaches a behaviour made by <paramref name="create"/> (once per animator).</summary>
    public AnimatorState AddStateMachineBehaviour(Func<StateMachineBehaviour> create)
    {
        _behaviours.Add(create);
        return this;
    }
}
