using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace RoboShift.Platform.Physics;

/// <summary>
/// Finds, after each step, which collider pairs touch (from Jitter's contacts) and which overlap a trigger
/// (tested here, since triggers are kept out of contact generation), compares with the step before, and
/// queues enter, stay and exit call-outs. A pair that is no longer found, because it parted or because one
/// side left the world, gets its exit exactly once.
/// </summary>
internal sealed class PairTracker
{
    private readonly World _world;
    private readonly LayerCollisionMatrix _matrix;
    private readonly Dictionary<ulong, Collider> _byShapeId;
    private readonly Dictionary<long, ContactPair> _contacts = new(256);
    private readonly Dictionary<long, ContactPair> _overlaps = new(64);
    private readonly List<Collider> _triggers = new(32);
    private readonly List<IDynamicTreeProxy> _candidates = new(64);
    private readonly List<ContactPair> _ended = new(32);
    private const int PrewarmedPairs = 128;
    private readonly Stack<ContactPair> _pool = new(PrewarmedPairs);
    private readonly CallOutQueue _queue = new();
    private readonly List<Collider>[] _movingByLayer = new List<Collider>[LayerMask.LayerCount];
    private uint _movingLayers;
    private uint _staticLayers;
    private int _stamp;

    public PairTracker(World world, LayerCollisionMatrix matrix, Dictionary<ulong, Collider> byShapeId)
    {
        _world = world;
        _matrix = matrix;
        _byShapeId = byShapeId;
        for (int i = 0; i < _movingByLayer.Length; i++) _movingByLayer[i] = new List<Collider>(8);
        // Made up front, so a busy street's first seconds of new contacts and overlaps do not grow the heap.
        for (int i = 0; i < PrewarmedPairs; i++) _pool.Push(new ContactPair());
    }

    public void AddTrigger(Collider c) => _triggers.Add(c);

    public void RemoveTrigger(Collider c) => _triggers.Remove(c);

    public void Scan(List<BodyLink> bodies, List<BodyLink> statics)
    {
        _stamp++;
        // Each group of call-outs goes out in the order of its pairs' keys: Jitter hands contacts over in an order
        // of its own (it changes from process to process), and the pair tables' order depends on what came before.
        int first = _queue.Count;
        ScanContacts(bodies);
        first = _queue.SortFrom(first);
        EndUnseen(_contacts, CallOutKind.CollisionExit);
        first = _queue.SortFrom(first);
        SortByLayer(bodies, statics);
        ScanTriggers();
        first = _queue.SortFrom(first);
        EndUnseen(_overlaps, CallOutKind.TriggerExit);
        _queue.SortFrom(first);
    }

    public void Deliver()
    {
        _queue.Deliver();
        for (int i = 0; i < _ended.Count; i++) _pool.Push(_ended[i]);
        _ended.Clear();
    }

    private void ScanContacts(List<BodyLink> bodies)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            foreach (var arbiter in bodies[i].Body.Contacts)
            {
                ref ContactData data = ref arbiter.Handle.Data;
                // An arbiter can outlast its contact points; with none in use the pair counts as
                // parted.
                if ((data.UsageMask & ContactData.MaskContactAll) == 0) continue;
                if (!_byShapeId.TryGetValue(data.Key.Key1, out var c1) || !_byShapeId.TryGetValue(data.Key.Key2, out var c2)) continue;
                long key = ContactPair.KeyOf(c1, c2);
                // One pair can come up several times in a scan, through both bodies' lists or
                // through several shapes such as mesh triangles. The first arbiter with contacts
                // fills the pair, and the stamp makes the rest skip.
                bool isNew = !_contacts.TryGetValue(key, out var pair);
                if (isNew) pair = Open(_contacts, c1, c2, key, false);
                else if (pair!.Seen == _stamp) continue;
                pair!.Seen = _stamp;
                // Must come before Fill, which copies BodyA and BodyB into the two Collision
                // objects.
                pair.RefreshBodies();
                Fill(pair, arbiter, ref data);
                _queue.Add(isNew ? CallOutKind.CollisionEnter : CallOutKind.CollisionStay, pair);
            }
        }
    }

    private static void Fill(ContactPair pair, Arbiter arbiter, ref ContactData data)
    {
        // A and B are ordered by collider id, the arbiter's bodies by the engine, so the normal
        // may need flipping for A's side.
        bool aIsFirst = pair.A.Link?.Body == arbiter.Body1;
        // With A moving at 5 along X and B at rest, ForA receives -5 and ForB 5.
        var velocityA = pair.A.Link?.VelocityBeforeStep ?? Vector3.Zero;
        var velocityB = pair.B.Link?.VelocityBeforeStep ?? Vector3.Zero;
        pair.ForA.Begin(pair.B, pair.BodyB, velocityB - velocityA);
        pair.ForB.Begin(pair.A, pair.BodyA, velocityA - velocityB);
        Vector3 origin1 = arbiter.Body1.Position;
        Vector3 origin2 = arbiter.Body2.Position;
        for (int i = 0; i < Collision.MaxContacts; i++)
        {
            if ((data.UsageMask & (ContactData.MaskContact0 << i)) == 0) continue;
            ref var contact = ref ContactAt(ref data, i);
            Vector3 p1 = origin1 + (Vector3)contact.RelativePosition1;
            Vector3 p2 = origin2 + (Vector3)contact.RelativePosition2;
            Vector3 n = contact.Normal;
            // Negative when the points have passed each other along n: with n = +Y, p1 at height
            // 1.0 and p2 at 0.9 it is -0.1.
            float separation = Vector3.Dot(p2 - p1, n);
            var point = (p1 + p2) * 0.5f;
            var normalA = aIsFirst ? -n : n;
            pair.ForA.Add(new ContactPoint(point, normalA, separation, pair.A, pair.B), contact.Impulse);
            pair.ForB.Add(new ContactPoint(point, -normalA, separation, pair.B, pair.A), contact.Impulse);
        }
    }

    private static ref ContactData.Contact ContactAt(ref ContactData data, int index)
    {
        switch (index)
        {
            case 0: return ref data.Contact0;
            case 1: return ref data.Contact1;
            case 2: return ref data.Contact2;
            default: return ref data.Contact3;
        }
    }

    /// <summary>
    /// The colliders on rigid bodies, by layer, and which layers hold solid scenery. A trigger of scenery needs
    /// no tree query from a moving trigger: its own scan meets the moving one.
    /// </summary>
    private void SortByLayer(List<BodyLink> bodies, List<BodyLink> statics)
    {
        for (uint left = _movingLayers; left != 0; left &= left - 1)
            _movingByLayer[System.Numerics.BitOperations.TrailingZeroCount(left)].Clear();
        _movingLayers = 0;
        for (int i = 0; i < bodies.Count; i++)
        {
            var colliders = bodies[i].Colliders;
            for (int c = 0; c < colliders.Count; c++)
            {
                // Triggers too: two triggers meet when one of them is on a rigid body.
                var collider = colliders[c];
                int layer = collider.gameObject.layer;
                _movingByLayer[layer].Add(collider);
                _movingLayers |= 1u << layer;
            }
        }
        _staticLayers = 0;
        for (int i = 0; i < statics.Count; i++)
        {
            var colliders = statics[i].Colliders;
            for (int c = 0; c < colliders.Count; c++)
                if (!colliders[c].isTrigger) _staticLayers |= 1u << colliders[c].gameObject.layer;
        }
    }

    /// <summary>
    /// Which colliders each trigger overlaps. A trigger that can only meet rigid bodies (scenery never
    /// reports to scenery, and most wide triggers see only the player's layer) tests just the few bodies on
    /// the layers it meets; only one that can meet scenery asks the tree.
    /// </summary>
    private void ScanTriggers()
    {
        var tree = _world.DynamicTree;
        for (int i = 0; i < _triggers.Count; i++)
        {
            var trigger = _triggers[i];
            var link = trigger.Link;
            if (link is null) continue;
            uint meets = _matrix.Meets(trigger.gameObject.layer);
            bool needsScenery = !link.IsStatic && (meets & _staticLayers) != 0;
            var shapes = trigger.Shapes;
            for (int s = 0; s < shapes.Count; s++)
            {
                var shape = shapes[s];
                if (needsScenery)
                {
                    _candidates.Clear();
                    tree.Query(_candidates, shape.WorldBoundingBox);
                    for (int k = 0; k < _candidates.Count; k++)
                        if (_candidates[k] is RigidBodyShape otherShape && ColliderShape.OwnerOf(otherShape) is { } other)
                            TryOverlap(trigger, link, meets, shape, other, otherShape);
                    continue;
                }
                for (uint left = meets & _movingLayers; left != 0; left &= left - 1)
                {
                    var onLayer = _movingByLayer[System.Numerics.BitOperations.TrailingZeroCount(left)];
                    for (int k = 0; k < onLayer.Count; k++)
                    {
                        var other = onLayer[k];
                        var otherShapes = other.Shapes;
                        for (int o = 0; o < otherShapes.Count; o++)
                        {
                            var otherShape = otherShapes[o];
                            if (JBoundingBox.Disjoint(shape.WorldBoundingBox, otherShape.WorldBoundingBox)) continue;
                            TryOverlap(trigger, link, meets, shape, other, otherShape);
                        }
                    }
                }
            }
        }
        _candidates.Clear();
    }

    private void TryOverlap(Collider trigger, BodyLink link, uint meets, RigidBodyShape shape, Collider other, RigidBodyShape otherShape)
    {
        if (other == trigger || other.Link is not { } otherLink || otherLink == link) return;
        // Two pieces of scenery never report to each other; a rigid body must take part.
        if (link.IsStatic && otherLink.IsStatic) return;
        if ((meets & (1u << other.gameObject.layer)) == 0) return;
        long key = ContactPair.KeyOf(trigger, other);
        bool isNew = !_overlaps.TryGetValue(key, out var pair);
        if (!isNew && pair!.Seen == _stamp) return;
        var self = shape.RigidBody;
        var them = otherShape.RigidBody;
        if (!NarrowPhase.Overlap(shape, otherShape, self.Orientation, them.Orientation, self.Position, them.Position)) return;
        if (isNew) pair = Open(_overlaps, trigger, other, key, true);
        pair!.Seen = _stamp;
        pair.RefreshBodies();
        _queue.Add(isNew ? CallOutKind.TriggerEnter : CallOutKind.TriggerStay, pair);
    }

    private ContactPair Open(Dictionary<long, ContactPair> set, Collider a, Collider b, long key, bool isTrigger)
    {
        var pair = _pool.Count > 0 ? _pool.Pop() : new ContactPair();
        // Puts the lower id in A, whichever side found the pair, just as KeyOf does: ids 7 and 3
        // give A = 3, B = 7.
        if (a.Id > b.Id) (a, b) = (b, a);
        pair.Reset(a, b, key, isTrigger);
        set.Add(key, pair);
        return pair;
    }

    private void EndUnseen(Dictionary<long, ContactPair> set, CallOutKind exit)
    {
        // Scan calls this twice before Deliver empties the list, so only entries from here on
        // belong to this set; starting at 0 would queue the collision exits again as trigger
        // exits.
        int start = _ended.Count;
        foreach (var pair in set.Values)
            if (pair.Seen != _stamp) _ended.Add(pair);
        for (int i = start; i < _ended.Count; i++)
        {
            var pair = _ended[i];
            set.Remove(pair.Key);
            // An exit reports no contacts and zero impulse, but keeps the other collider, its body
            // and the relative velocity from the last fill.
            pair.ForA.ClearContacts();
            pair.ForB.ClearContacts();
            _queue.Add(exit, pair);
        }
    }
}
