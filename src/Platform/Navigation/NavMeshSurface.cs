namespace RoboShift.Platform.Navigation;

/// <summary>
/// A walkable area: the top face of a box (or a flat rectangle when <see cref="size"/>.y is 0) in this
/// object's local space, so a tilted object makes a ramp. The scene's grid is baked from every enabled surface.
/// The smallest <see cref="cellSize"/> and the largest <see cref="agentRadius"/> among a scene's surfaces win.
/// </summary>
public sealed class NavMeshSurface : Behaviour
{
    /// <summary>Centre of the box in local space.</summary>
    public Vector3 center;

    /// <summary>Box size in local space; agents walk on its top face.</summary>
    public Vector3 size = new(10f, 0f, 10f);

    /// <summary>Area index 0 to 31, matched against the area masks of the queries.</summary>
    public int area;

    /// <summary>Edge of a grid cell in world units.</summary>
    public float cellSize = 0.5f;

    /// <summary>Obstacles are grown by this much so agent centres keep clear of them.</summary>
    public float agentRadius = 0.4f;

    /// <summary>Headroom an agent needs: obstacles above it do not block.</summary>
    public float agentHeight = 2f;

    /// <summary>Largest height difference between neighbouring cells that an agent can step.</summary>
    public float maxStep = 0.5f;

    protected internal override void OnEnable() => NavigationSystem.Current.Register(this);
    protected internal override void OnDisable() => NavigationSystem.CurrentOrNull?.Unregister(this);
}
