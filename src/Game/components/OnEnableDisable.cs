namespace RoboShift.Components;

/// <summary>Raises <see cref="onEnable"/> when enabled and <see cref="onDisable"/> when disabled.</summary>
public class OnEnableDisable : Behaviour
{
    public GameEvent onEnable = new();
    public GameEvent onDisable = new();

    protected override void OnEnable() => onEnable.Invoke();

    protected override void OnDisable() => onDisable.Invoke();
}
