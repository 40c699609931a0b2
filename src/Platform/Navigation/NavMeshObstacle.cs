namespace RoboShift.Platform.Navigation;

/// <summary>A box, in this object's local space, that no agent may walk through. Baked into the grid.</summary>
public sealed class NavMeshObstacle : Behaviour
{
    public Vector3 center;
    public Vector3 size = Vector3.One;

    protected internal override void OnEnable() => NavigationSystem.Current.Register(this);
    protected internal override void OnDisable() => NavigationSystem.CurrentOrNull?.Unregister(this);
}
