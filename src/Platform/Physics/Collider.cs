using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace RoboShift.Platform.Physics;

/// <summary>
/// A shape that takes part in contacts and overlaps; the concrete shapes derive from it.
/// A collider is in the physics world while it is enabled and its object is active in the hierarchy.
/// Its shape is built at the next physics step or query, so fields set right after <c>AddComponent</c> count.
/// It rides on the nearest <see cref="Rigidbody"/> up its hierarchy, or stands still as static scenery.
/// </summary>
public abstract class Collider : PhysicsComponent
{
    private bool _enabled = true;
    private bool _isTrigger;

    internal int Id;
    internal BodyLink? Link;
    internal List<RigidBodyShape> Shapes = new(1);

    /// <summary>The shapes last taken out of the world, reused when the collider returns unchanged.</summary>
    internal List<RigidBodyShape> SpareShapes = new(1);
    internal bool SpareStale;

    /// <summary>This collider's own static body while it is out of the world, kept to stand again.</summary>
    internal BodyLink? ParkedStatic;

    /// <summary>Pose of the collider in its body's frame and its scale, as last built.</summary>
    internal Vector3 BuiltOffset;
    internal Quaternion BuiltRotation = Quaternion.Identity;
    internal Vector3 BuiltScale;
    internal int SeenVersion;

    /// <summary>Marks the collider as already found by the running query.</summary>
    internal int QueryStamp;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            OnEnabledChanged();
            SyncMembership();
        }
    }

    /// <summary>A trigger reports overlaps and never pushes.</summary>
    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>The body this collider moves with, or null for static scenery.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            if (InWorld) PhysicsWorld.Current.Flush();
            return Link?.Owner ?? (InWorld ? null : FindRigidbody());
        }
    }

    /// <summary>World-space box around the collider (empty at its position while it is out of the world).</summary>
    public Bounds bounds
    {
        get
        {
            if (InWorld) PhysicsWorld.Current.Flush();
            if (Shapes.Count == 0) return new Bounds(transform.position, Vector3.Zero);
            JBoundingBox box = Shapes[0].WorldBoundingBox;
            var result = new Bounds();
            result.SetMinMax(box.Min, box.Max);
            for (int i = 1; i < Shapes.Count; i++)
            {
                box = Shapes[i].WorldBoundingBox;
                result.Encapsulate(box.Min);
                result.Encapsulate(box.Max);
            }
            return result;
        }
    }

    /// <summary>The nearest point of the collider's bounds to <paramref name="position"/>.</summary>
    public Vector3 ClosestPointOnBounds(Vector3 position) => bounds.ClosestPoint(position);

    protected virtual void OnEnabledChanged() { }

    /// <summary>Rebuilds the shape at the next step or query: call after changing a size or centre.</summary>
    protected void ShapeChanged()
    {
        SpareStale = true;
        if (InWorld) PhysicsWorld.Current.MarkPending(this);
    }

    /// <summary>Mesh colliders always stand alone as static scenery, even under a rigid body.</summary>
    internal virtual bool StandsAlone => false;

    /// <summary>
    /// Adds the Jitter shapes of this collider, placed at <paramref name="offset"/> and turned by
    /// <paramref name="rotation"/> in the frame of the body that carries it.
    /// </summary>
    internal virtual void CreateShapes(List<RigidBodyShape> into, Vector3 scale, Vector3 offset, Quaternion rotation)
    {
        var inner = CreateConvex(scale, out var localCenter, out var localRotation);
        var translation = offset + Vector3.Transform(localCenter, rotation);
        var orientation = JMatrix.CreateFromQuaternion(rotation * localRotation);
        into.Add(new ColliderShape(this, inner, translation, orientation));
    }

    /// <summary>The convex shape in the collider's own frame, with its centre and turn in that frame.</summary>
    internal virtual RigidBodyShape CreateConvex(Vector3 scale, out Vector3 center, out Quaternion rotation) =>
        throw new NotSupportedException($"{GetType().Name} has no convex shape");

    internal Rigidbody? FindRigidbody()
    {
        if (StandsAlone) return null;
        for (var t = transform; t is not null; t = t.parent)
        {
            var rb = t.gameObject.GetComponent<Rigidbody>();
            if (rb is not null) return rb;
        }
        return null;
    }

    internal override bool WantsWorld => _enabled && base.WantsWorld;

    internal override void Join(PhysicsWorld world) => world.Register(this);

    internal override void Leave(PhysicsWorld world) => world.Unregister(this);

    internal override void OnRemoved()
    {
        base.OnRemoved();
        if (ParkedStatic is not null) PhysicsWorld.Current.Discard(this);
    }

    /// <summary>Smallest size a shape is built with, so a zero scale never reaches the engine.</summary>
    internal const float MinExtent = 1e-4f;

    internal static float Positive(float v) => MathF.Max(MathF.Abs(v), MinExtent);
}
