/*
 * Answers ray casts, sphere casts and sphere overlaps by walking the Jitter tree and turning each
 * accepted proxy back into its Collider. A cast starts in Begin and an overlap in BeginArea; both
 * flush waiting scene changes and store the mask, trigger choice and stamp that the filter
 * callbacks read during the walk. The overlap variants all go through the list-filling
 * OverlapSphere and differ in how they hand over the result. The settings, scratch lists and stamp
 * are shared by all queries, so one query must end before the next begins.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace RoboShift.Platform.Physics;

/// <summary>
/// Ray casts, sphere casts and sphere overlaps on the Jitter tree. Layer masks and the trigger rule are applied
/// before the exact test; shapes the ray or sphere starts inside are skipped, as they are hit from within.
/// The filters are made once and read the current query's settings from fields, so a query allocates nothing.
/// </summary>
internal sealed class PhysicsQueries
{
    private readonly PhysicsWorld _owner;
    private readonly World _world;
    private readonly DynamicTree.RayCastFilterPre _rayPre;
    private readonly DynamicTree.RayCastFilterPost _rayOutside;
    private readonly DynamicTree.RayCastFilterPost _rayCollect;
    private readonly DynamicTree.SweepCastFilterPre _sweepPre;
    private readonly DynamicTree.SweepCastFilterPost _sweepMoving;
    /// <summary>
    /// Gathers the hits of RaycastAll while the tree calls Collect; empty between queries.
    /// </summary>
    private readonly List<RaycastHit> _hits = new(16);
    private readonly List<IDynamicTreeProxy> _candidates = new(64);
    private readonly List<Collider> _found = new(16);
    private Vector3 _origin;
    private Vector3 _direction;
    private int _mask;
    private bool _hitTriggers;
    /// <summary>
    /// Goes up by one per query. A collider whose QueryStamp equals it is already in the current
    /// overlap result, so no marks need clearing afterwards.
    /// </summary>
    private int _stamp;

    public PhysicsQueries(PhysicsWorld owner, World world)
    {
        _owner = owner;
        _world = world;
        _rayPre = Accepts;
        _sweepPre = Accepts;
        // A zero normal means the ray began inside the shape. Refusing it here lets the cast go on
        // to shapes farther along.
        _rayOutside = static r => r.Normal != JVector.Zero;
        // A sphere that already overlaps a shape at the start gives a lambda of 0, so only hits
        // after some travel count.
        _sweepMoving = static r => r.Lambda > 0f;
        _rayCollect = Collect;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int mask, QueryTriggerInteraction triggers)
    {
        hit = default;
        if (!Begin(origin, direction, maxDistance, mask, triggers)) return false;
        // The cast gets the normalized direction, so lambda is a distance in world units and can
        // be compared with maxDistance.
        if (!_world.DynamicTree.RayCast(origin, _direction, maxDistance, _rayPre, _rayOutside, out var proxy, out var normal, out float lambda))
            return false;
        hit = new RaycastHit
        {
            point = origin + _direction * lambda,
            normal = normal,
            distance = lambda,
            collider = proxy is null ? null : ColliderShape.OwnerOf(proxy),
        };
        return hit.collider is not null;
    }

    /// <summary>Every collider along the ray, nearest first, once each.</summary>
    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int mask, QueryTriggerInteraction triggers)
    {
        _hits.Clear();
        // Collect refuses every result after noting it, so the tree visits the full length and its
        // own outcome is of no use.
        if (Begin(origin, direction, maxDistance, mask, triggers))
            _world.DynamicTree.RayCast(origin, _direction, maxDistance, _rayPre, _rayCollect, out _, out _, out _);
        // Hits arrive in tree order, not by distance.
        _hits.Sort(static (a, b) => a.distance.CompareTo(b.distance));
        var result = _hits.ToArray();
        _hits.Clear();
        return result;
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance, int mask, QueryTriggerInteraction triggers)
    {
        hit = default;
        // A sphere without size is a ray, so zero and negative radii take that path.
        if (radius <= 0f) return Raycast(origin, direction, out hit, maxDistance, mask, triggers);
        if (!Begin(origin, direction, maxDistance, mask, triggers)) return false;
        JVector start = origin;
        JVector dir = _direction;
        if (!_world.DynamicTree.SweepCastSphere(radius, start, dir, maxDistance, _sweepPre, _sweepMoving,
                out var proxy, out _, out var pointB, out var normal, out float lambda))
            return false;
        Vector3 n = normal;
        hit = new RaycastHit
        {
            point = pointB,
            // Jitter's normal points from the sphere into what it hit; ours points back at the caster.
            normal = n.LengthSquared() > 0f ? -Vector3.Normalize(n) : -_direction,
            distance = lambda,
            collider = proxy is null ? null : ColliderShape.OwnerOf(proxy),
        };
        return hit.collider is not null;
    }

    /// <summary>Fills <paramref name="into"/> with every collider touching the sphere, in the order found.</summary>
    public void OverlapSphere(Vector3 position, float radius, int mask, QueryTriggerInteraction triggers, List<Collider> into, int limit)
    {
        // Cleared before any early return, so a mask of 0 leaves an empty list and not the last
        // result.
        into.Clear();
        if (!BeginArea(mask, triggers)) return;
        // The exact test uses at least MinExtent, while the search box uses the radius as given,
        // floored at 0. With radius 0 the box is a single point, tested with a tiny sphere.
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, Collider.MinExtent));
        var reach = new Vector3(MathF.Max(radius, 0f));
        var box = new JBoundingBox(position - reach, position + reach);
        _candidates.Clear();
        _world.DynamicTree.Query(_candidates, box);
        JVector center = position;
        for (int i = 0; i < _candidates.Count && into.Count < limit; i++)
        {
            if (_candidates[i] is not RigidBodyShape shape) continue;
            var c = ColliderShape.OwnerOf(shape);
            // A collider built from several shapes turns up once per shape. The stamp is set only
            // after an exact overlap, so a miss on its first shape still lets its second one
            // count.
            if (c is null || c.QueryStamp == _stamp || !Accepts(c)) continue;
            var body = shape.RigidBody;
            if (!NarrowPhase.Overlap(sphere, shape, JQuaternion.Identity, body.Orientation, center, body.Position)) continue;
            c.QueryStamp = _stamp;
            into.Add(c);
        }
        _candidates.Clear();
    }

    public Collider[] OverlapSphere(Vector3 position, float radius, int mask, QueryTriggerInteraction triggers)
    {
        OverlapSphere(position, radius, mask, triggers, _found, int.MaxValue);
        var result = _found.ToArray();
        _found.Clear();
        return result;
    }

    public int OverlapSphere(Vector3 position, float radius, Collider[] results, int mask, QueryTriggerInteraction triggers)
    {
        // The array length is the limit, so the copy below fits. Further colliders are dropped,
        // and slots from the returned count on keep their old contents.
        OverlapSphere(position, radius, mask, triggers, _found, results.Length);
        int n = _found.Count;
        _found.CopyTo(results);
        _found.Clear();
        return n;
    }

    public bool CheckSphere(Vector3 position, float radius, int mask, QueryTriggerInteraction triggers)
    {
        // A limit of 1 ends the search at the first collider found.
        OverlapSphere(position, radius, mask, triggers, _found, 1);
        bool any = _found.Count > 0;
        _found.Clear();
        return any;
    }

    private bool Begin(Vector3 origin, Vector3 direction, float maxDistance, int mask, QueryTriggerInteraction triggers)
    {
        // The negated comparison also turns away a NaN distance, while positive infinity passes.
        // The sum of the coordinates is not finite as soon as one of them is not, so one test
        // covers all three.
        if (!(maxDistance > 0f) || direction.LengthSquared() < 1e-12f || !float.IsFinite(origin.X + origin.Y + origin.Z)) return false;
        if (!BeginArea(mask, triggers)) return false;
        _origin = origin;
        _direction = Vector3.Normalize(direction);
        return true;
    }

    private bool BeginArea(int mask, QueryTriggerInteraction triggers)
    {
        // Colliders and transforms changed since the last step must reach the tree first, or the
        // query would answer for the old scene.
        _owner.Flush();
        _mask = mask;
        _hitTriggers = triggers switch
        {
            QueryTriggerInteraction.Collide => true,
            QueryTriggerInteraction.Ignore => false,
            _ => _owner.QueriesHitTriggers,
        };
        _stamp++;
        return mask != 0;
    }

    private bool Accepts(IDynamicTreeProxy proxy)
    {
        var c = ColliderShape.OwnerOf(proxy);
        return c is not null && Accepts(c);
    }

    private bool Accepts(Collider c)
    {
        int layer = c.gameObject.layer;
        // The range check comes before the shift because C# uses only the low five bits of an int
        // shift count: layer 32 would test the bit of layer 0. Layer 3 tests 1 << 3, which is 8.
        return layer is >= 0 and < LayerMask.LayerCount && (_mask & (1 << layer)) != 0 && (_hitTriggers || !c.isTrigger);
    }

    /// <summary>
    /// Notes a hit for RaycastAll and returns false in every case, so that the cast neither stops
    /// nor shortens at this shape.
    /// </summary>
    private bool Collect(DynamicTree.RayCastResult result)
    {
        if (result.Normal == JVector.Zero) return false;
        var c = result.Entity is null ? null : ColliderShape.OwnerOf(result.Entity);
        if (c is null) return false;
        var hit = new RaycastHit
        {
            point = _origin + _direction * result.Lambda,
            normal = result.Normal,
            distance = result.Lambda,
            collider = c,
        };
        // Keeps one entry per collider, the nearest. If its shapes are struck at 4 and then 2.5,
        // the entry at 4 is replaced by the one at 2.5.
        for (int i = 0; i < _hits.Count; i++)
        {
            if (_hits[i].collider != c) continue;
            if (hit.distance < _hits[i].distance) _hits[i] = hit;
            return false;
        }
        _hits.Add(hit);
        return false;
    }
}
