namespace RoboShift.Modes.Endless.Race;

/// <summary>Plays one animator state each time the object is shown (the robot's run while it races).</summary>
public sealed class PlayStateOnEnable : Behaviour
{
    public string state = "";

    private Animator? _animator;

    protected override void Awake() => _animator = GetComponent<Animator>();

    protected override void OnEnable() => _animator?.Play(state);
}
