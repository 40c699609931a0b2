namespace RoboShift.Components;

/// <summary>Raises <see cref="onEnableEvent"/> when enabled and <see cref="onDisableEvent"/> when disabled.</summary>
public class EnableDisableEventHandler : Behaviour
{
    public GameEvent onEnableEvent = new();
    public GameEvent onDisableEvent = new();

    protected override void OnEnable() => onEnableEvent.Invoke();

    protected override void OnDisable() => onDisableEvent.Invoke();
}
