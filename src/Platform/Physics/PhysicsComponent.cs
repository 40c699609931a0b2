namespace RoboShift.Platform.Physics;

/// <summary>
/// A component that is in the physics world exactly while it wants to be: it joins when it is added or its
/// object becomes active, and leaves when it is removed, switched off or its object is deactivated.
/// </summary>
public abstract class PhysicsComponent : Component
{
    private protected PhysicsComponent() { }

    internal bool InWorld;
    internal bool Pending;

    internal virtual bool WantsWorld => !IsDestroyed && gameObject.activeInHierarchy && !gameObject.IsDestroyed;

    internal abstract void Join(PhysicsWorld world);

    internal abstract void Leave(PhysicsWorld world);

    internal override void OnAdded() => SyncMembership();

    internal override void OnHierarchyActiveChanged(bool active) => SyncMembership();

    internal override void OnRemoved()
    {
        if (InWorld) Leave(PhysicsWorld.Current);
    }

    /// <summary>Joins or leaves the world after anything that <see cref="WantsWorld"/> depends on changed.</summary>
    private protected void SyncMembership()
    {
        bool wants = WantsWorld;
        if (wants == InWorld) return;
        if (wants) Join(PhysicsWorld.Current);
        else Leave(PhysicsWorld.Current);
    }
}
