namespace RoboShift.Platform.Physics;

/// <summary>A shape that takes part in contacts and overlaps; the concrete shapes derive from it.</summary>
public abstract class Collider : Component
{
    private bool _enabled = true;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            OnEnabledChanged();
        }
    }

    /// <summary>A trigger reports overlaps and never pushes.</summary>
    public bool isTrigger { get; set; }

    protected virtual void OnEnabledChanged() { }
}
