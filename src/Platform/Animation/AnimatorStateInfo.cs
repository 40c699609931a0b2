namespace RoboShift.Platform.Animation;

/// <summary>What a layer plays: the state, how far into it (the integer part counts finished loops), its length and speed.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly AnimatorState? _state;
    private readonly string _layerName;

    internal AnimatorStateInfo(AnimatorState? state, string layerName, float normalizedTime)
    {
        _state = state;
        _layerName = layerName;
        this.normalizedTime = normalizedTime;
    }

    public float normalizedTime { get; }
    public float speed => _state?.speed ?? 0f;
    /// <summary>Seconds per pass at the state's speed.</summary>
    public float length => _state is null ? 0f : _state.length / (MathF.Abs(_state.speed) > 1e-6f ? MathF.Abs(_state.speed) : 1f);
    public bool loop => _state?.loop ?? false;
    public int shortNameHash => _state?.nameHash ?? 0;
    public int nameHash => shortNameHash;
    public int fullPathHash => _state is null ? 0 : Animator.StringToHash(_layerName + "." + _state.name);
    public int tagHash => Animator.StringToHash(_state?.tag ?? "");

    /// <summary>True for the state's name, or its "Layer.State" path.</summary>
    public bool IsName(string name)
    {
        if (_state is null || name is null) return false;
        if (name == _state.name) return true;
        return name.Length == _layerName.Length + 1 + _state.name.Length
            && name.StartsWith(_layerName, StringComparison.Ordinal) && name[_layerName.Length] == '.'
            && name.EndsWith(_state.name, StringComparison.Ordinal);
    }

    public bool IsTag(string tag) => _state is not null && _state.tag == tag;
}
