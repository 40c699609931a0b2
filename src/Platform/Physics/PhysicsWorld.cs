using Jitter2;
using Jitter2.Dynamics;

namespace RoboShift.Platform.Physics;

/// <summary>
/// The physics of one host, on a single-threaded Jitter world. Every physics step: settle new and changed
/// colliders and bodies, teleport what game code moved, steer kinematic bodies onto their transforms, step,
/// write dynamic poses back, then find which pairs began, went on or ended touching and deliver the call-outs.
/// </summary>
public sealed class PhysicsWorld : EngineSystem
{
    private readonly World _world;
    private readonly LayerCollisionMatrix _matrix = new();
    /// <summary>
    /// Links owned by a Rigidbody; _statics holds those of colliders that have none.
    /// </summary>
    private readonly List<BodyLink> _bodies = new(64);
    private readonly List<BodyLink> _statics = new(256);
    private readonly List<Rigidbody> _pendingBodies = new();
    private readonly List<Collider> _pendingColliders = new();
    private readonly List<Collider> _scratch = new();
    /// <summary>
    /// Finds the collider behind a Jitter shape id, also for the pair tracker. Attach adds entries
    /// and RemoveShapes takes them out, so it covers just the shapes now on a body.
    /// </summary>
    private readonly Dictionary<ulong, Collider> _byShapeId = new(1024);
    private readonly PairTracker _pairs;
    /// <summary>
    /// Starts at 1 because an Id of 0 means that none has been given yet.
    /// </summary>
    private int _nextColliderId = 1;
    /// <summary>
    /// Makes a Flush called from within a Flush return at once, as the pending lists are being
    /// walked.
    /// </summary>
    private bool _flushing;

    public PhysicsWorld()
    {
        // The regular solver takes contacts in the order of a hash that changes from process to process (and with
        // what the world held before), so the same seed played differently from run to run.
        _world = new World { BroadPhaseFilter = _matrix, SolveMode = SolveMode.Deterministic };
        _world.DynamicTree.Filter = _matrix.KeepsPair;
        _pairs = new PairTracker(_world, _matrix, _byShapeId);
        Queries = new PhysicsQueries(this, _world);
    }

    internal static PhysicsWorld Current => Engine.Current.GetSystem<PhysicsWorld>();

    internal PhysicsQueries Queries { get; }
    internal LayerCollisionMatrix Matrix => _matrix;

    public override int Order => -100;

    public Vector3 Gravity
    {
        get => _world.Gravity;
        set => _world.Gravity = value;
    }

    /// <summary>Whether queries see triggers when they do not say.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>
    /// Bytes the physics library allocated inside its own steps. Its contact, pair and island bookkeeping lives in
    /// private collections that grow whenever a new high is reached (more pairs in a shard, more contacts on one
    /// body, more islands at once) and cannot be sized from outside; counted apart so a bench or a test can tell
    /// that growth from the game's own.
    /// </summary>
    public long LibraryBytes { get; private set; }

    public int BodyCount => _bodies.Count;
    public int StaticCount => _statics.Count;

    public override void FixedStep(float dt)
    {
        if (dt <= 0f) return;
        Flush();
        BodyMotion.BeforeStep(_bodies, dt);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Step(dt, multiThread: false);
        LibraryBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        BodyMotion.AfterStep(_bodies);
        _pairs.Scan(_bodies, _statics);
        _pairs.Deliver();
    }

    public override void Shutdown() => _world.Dispose();

    internal void Register(Collider c)
    {
        // The id is given once and survives leaving and rejoining the world.
        if (c.Id == 0) c.Id = _nextColliderId++;
        c.InWorld = true;
        MarkPending(c);
    }

    internal void Unregister(Collider c)
    {
        // A queued collider stays in the pending list; Flush skips it because InWorld is false.
        c.InWorld = false;
        Detach(c);
    }

    internal void MarkPending(Collider c)
    {
        // The flag keeps a collider in the list at most once, however many changes arrive before
        // the next Flush.
        if (c.Pending) return;
        c.Pending = true;
        _pendingColliders.Add(c);
    }

    internal void Register(Rigidbody rb)
    {
        // Set even when already queued, so a body that leaves and returns before a Flush is still
        // created from its first entry.
        rb.InWorld = true;
        if (rb.Pending) return;
        rb.Pending = true;
        _pendingBodies.Add(rb);
    }

    internal void Unregister(Rigidbody rb)
    {
        rb.InWorld = false;
        // No link means that Flush has not built the body yet, so there is nothing to take apart.
        if (rb.Link is not { } link) return;
        // The velocities must be saved before Park sets them to zero; ApplyTo puts them back on
        // return.
        rb.KeepFrom(link.Body);
        for (int i = link.Colliders.Count - 1; i >= 0; i--)
        {
            var c = link.Colliders[i];
            RemoveShapes(c, link);
            // Colliders still in the world are queued again, so that Attach gives them another
            // carrier: a different Rigidbody or a static body.
            if (c.InWorld) MarkPending(c);
        }
        link.Colliders.Clear();
        _bodies.Remove(link);
        rb.Link = null;
        Park(link);
        rb.Parked = link;
    }

    /// <summary>Takes a body with no shapes left out of the simulation until it is used again.</summary>
    private static void Park(BodyLink link)
    {
        var body = link.Body;
        body.ClearContactCache();
        // Velocities are cleared before the body turns static. ApplyTo sets the motion type again
        // when the body is reused.
        if (body.MotionType != MotionType.Static)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.MotionType = MotionType.Static;
        }
    }

    /// <summary>Removes the kept body of a component that is gone for good.</summary>
    internal void Discard(Rigidbody rb)
    {
        // Only a parked body is removed here, so the component must have left the world first, as
        // Rigidbody.OnRemoved makes sure.
        if (rb.Parked is not { } link) return;
        rb.Parked = null;
        _world.Remove(link.Body);
    }

    internal void Discard(Collider c)
    {
        if (c.ParkedStatic is not { } link) return;
        c.ParkedStatic = null;
        _world.Remove(link.Body);
    }

    /// <summary>Brings the Jitter world in line with the scene: new or changed colliders and bodies, moved transforms.</summary>
    internal void Flush()
    {
        if (_flushing) return;
        _flushing = true;
        try
        {
            // Bodies come first because Attach looks for a finished link on the Rigidbody.
            // CreateBody and SyncTransforms may both queue colliders, which the last loop then
            // handles in the same Flush.
            for (int i = 0; i < _pendingBodies.Count; i++)
            {
                var rb = _pendingBodies[i];
                rb.Pending = false;
                if (rb.InWorld && rb.Link is null) CreateBody(rb);
            }
            _pendingBodies.Clear();
            SyncTransforms();
            for (int i = 0; i < _pendingColliders.Count; i++)
            {
                var c = _pendingColliders[i];
                c.Pending = false;
                if (c.InWorld) Attach(c);
            }
            _pendingColliders.Clear();
        }
        finally
        {
            // Released even after an exception, or every later Flush would return without doing
            // anything.
            _flushing = false;
        }
    }

    private void CreateBody(Rigidbody rb)
    {
        var t = rb.transform;
        var link = rb.Parked ?? new BodyLink(_world.CreateRigidBody(), t, rb);
        rb.Parked = null;
        var body = link.Body;
        body.Position = t.position;
        body.Orientation = t.rotation;
        // Recording the version tells SyncTransforms that this pose is already on the body, so it
        // does not teleport it again.
        link.Version = t.Version;
        rb.ApplyTo(body);
        body.SetMassInertia(rb.mass);
        rb.Link = link;
        _bodies.Add(link);
        // Colliders already standing as scenery under this body now ride on it.
        _scratch.Clear();
        CollectColliders(rb.transform, _scratch);
        // The owner test leaves out colliders further down that belong to another Rigidbody.
        for (int i = 0; i < _scratch.Count; i++)
            if (_scratch[i].InWorld && _scratch[i].FindRigidbody() == rb) MarkPending(_scratch[i]);
        _scratch.Clear();
    }

    private static void CollectColliders(Transform t, List<Collider> into)
    {
        var components = t.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Collider c) into.Add(c);
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) CollectColliders(children[i], into);
    }

    private void Attach(Collider c)
    {
        // Detaching first moves the current shapes to SpareShapes and a static body to
        // ParkedStatic, where the steps below can pick them up. A static collider that is only
        // rescaled thus gets new shapes on the same body.
        Detach(c);
        BodyLink link;
        var rb = c.FindRigidbody();
        // A Rigidbody that is out of the world or has no link yet does not count, and the collider
        // stands as scenery until CreateBody queues it again.
        if (rb is { InWorld: true, Link: { } bodyLink }) link = bodyLink;
        else
        {
            var t = c.transform;
            link = c.ParkedStatic ?? new BodyLink(_world.CreateRigidBody(), t, null);
            c.ParkedStatic = null;
            var body = link.Body;
            body.Position = t.position;
            body.Orientation = t.rotation;
            body.MotionType = MotionType.Static;
            link.Version = t.Version;
            _statics.Add(link);
        }
        RelativePose(c, link, out var offset, out var rotation, out var scale);
        // Old shapes are reused only if they are not marked stale and the pose and scale match the
        // ones they were built with. The absolute value is needed because q and -q are the same
        // rotation. A dot product of 0.99999 allows a turn of about half a degree.
        bool same = !c.SpareStale && c.SpareShapes.Count > 0 && Near(offset, c.BuiltOffset) && Near(scale, c.BuiltScale)
            && MathF.Abs(Quaternion.Dot(rotation, c.BuiltRotation)) >= 0.99999f;
        // Shapes is empty here, so the swap brings the old shapes back and leaves an empty spare
        // list. Without a match, the clear below drops the old shapes and CreateShapes fills the
        // list.
        if (same) (c.Shapes, c.SpareShapes) = (c.SpareShapes, c.Shapes);
        c.SpareShapes.Clear();
        c.SpareStale = false;
        c.BuiltOffset = offset;
        c.BuiltRotation = rotation;
        c.BuiltScale = scale;
        c.SeenVersion = c.transform.Version;
        if (!same) c.CreateShapes(c.Shapes, scale, offset, rotation);
        for (int i = 0; i < c.Shapes.Count; i++)
        {
            // Preserve puts off the mass work, which is done once for the whole body after the
            // last shape.
            link.Body.AddShape(c.Shapes[i], MassInertiaUpdateMode.Preserve);
            _byShapeId[c.Shapes[i].ShapeId] = c;
        }
        link.Colliders.Add(c);
        c.Link = link;
        if (c.isTrigger) _pairs.AddTrigger(c);
        if (link.Owner is { } owner)
        {
            if (!owner.isKinematic) link.Body.SetMassInertia(owner.mass);
            // A sleeping body has to wake to respond to its new shape.
            link.Body.SetActivationState(true);
        }
    }

    private void Detach(Collider c)
    {
        if (c.Link is not { } link) return;
        RemoveShapes(c, link);
        link.Colliders.Remove(c);
        if (link.IsStatic)
        {
            _statics.Remove(link);
            // The emptied static body is kept on its collider for the next Attach. If one is
            // already parked there, this one is removed from the world.
            if (link.Colliders.Count == 0 && c.ParkedStatic is null)
            {
                Park(link);
                c.ParkedStatic = link;
            }
            else _world.Remove(link.Body);
        }
        else if (link.Owner is { isKinematic: false } owner)
        {
            // Inertia depends on the shapes that remain, so it is worked out again, and the body
            // is woken because it may have lost its support.
            link.Body.SetMassInertia(owner.mass);
            link.Body.SetActivationState(true);
        }
    }

    private void RemoveShapes(Collider c, BodyLink link)
    {
        // Leaves link.Colliders to the caller, since Unregister is walking that list while it
        // calls this.
        for (int i = 0; i < c.Shapes.Count; i++)
        {
            _byShapeId.Remove(c.Shapes[i].ShapeId);
            link.Body.RemoveShape(c.Shapes[i], MassInertiaUpdateMode.Preserve);
        }
        // Kept for the collider's return; a changed shape or pose builds new ones.
        (c.Shapes, c.SpareShapes) = (c.SpareShapes, c.Shapes);
        // After the swap this is the former spare list. Clearing it leaves Shapes empty, with the
        // shapes just removed in SpareShapes.
        c.Shapes.Clear();
        c.Link = null;
        _pairs.RemoveTrigger(c);
    }

    /// <summary>Where a collider sits in the frame of the body that carries it, and its world scale.</summary>
    private static void RelativePose(Collider c, BodyLink link, out Vector3 offset, out Quaternion rotation, out Vector3 scale)
    {
        var ct = c.transform;
        scale = ct.lossyScale;
        if (ct == link.Transform)
        {
            offset = Vector3.Zero;
            rotation = Quaternion.Identity;
            return;
        }
        var inverse = Quaternion.Inverse(link.Transform.rotation);
        // The offset is in world units along the body's axes, with parent scale already in it. For
        // a body turned 90 degrees about Y, a collider 1 unit away along world Z has the offset
        // (-1, 0, 0).
        offset = Vector3.Transform(ct.position - link.Transform.position, inverse);
        rotation = Quaternion.Normalize(inverse * ct.rotation);
    }

    /// <summary>Teleports static scenery and dynamic bodies that game code moved; flags colliders whose shape must change.</summary>
    private void SyncTransforms()
    {
        for (int i = 0; i < _statics.Count; i++)
        {
            var link = _statics[i];
            var t = link.Transform;
            // Equal versions mean that the transform has not changed since the last look, so
            // resting scenery costs one comparison.
            if (t.Version == link.Version) continue;
            link.Version = t.Version;
            var c = link.Colliders.Count > 0 ? link.Colliders[0] : null;
            if (c is null) continue;
            c.SeenVersion = t.Version;
            // Moving a body cannot change the size of its shapes, so a new scale needs a rebuild.
            // Attach then reads the pose afresh, which is why no teleport is needed in that case.
            if (!Near(t.lossyScale, c.BuiltScale)) MarkPending(c);
            else BodyMotion.Teleport(link);
        }
        for (int i = 0; i < _bodies.Count; i++)
        {
            var link = _bodies[i];
            var t = link.Transform;
            if (t.Version != link.Version)
            {
                link.Version = t.Version;
                // A kinematic body is not teleported, because BeforeStep has to see the distance
                // to its transform to steer it there.
                if (link.Owner!.isKinematic) BodyMotion.FinitePose(t, out _, out _);
                else if (BodyMotion.Teleport(link)) link.Body.SetActivationState(true);
            }
            var colliders = link.Colliders;
            for (int k = 0; k < colliders.Count; k++)
            {
                var c = colliders[k];
                int version = c.transform.Version;
                if (version == c.SeenVersion) continue;
                c.SeenVersion = version;
                // A changed version alone does not call for new shapes. A collider that moved
                // along with its body keeps its relative pose, and only a real shift, turn or
                // rescale against the body queues it.
                RelativePose(c, link, out var offset, out var rotation, out var scale);
                if (!Near(offset, c.BuiltOffset) || !Near(scale, c.BuiltScale) || MathF.Abs(Quaternion.Dot(rotation, c.BuiltRotation)) < 0.99999f)
                    MarkPending(c);
            }
        }
    }

    /// <summary>
    /// Compares squared distance, so 1e-10 means 0.00001 units. A NaN component makes the result
    /// false, which counts as a change.
    /// </summary>
    private static bool Near(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;
}
