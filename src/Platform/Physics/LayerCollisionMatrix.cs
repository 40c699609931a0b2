using Jitter2;
using Jitter2.Collision;

namespace RoboShift.Platform.Physics;

/// <summary>
/// Which layers collide with which (all of them at first), and the broad-phase filters that apply it:
/// pairs with a trigger are never even kept as candidate pairs by the tree (<see cref="KeepsPair"/>; the
/// trigger scan finds their overlaps itself), and pairs of ignored layers never reach Jitter's contact
/// generation (<see cref="Filter"/>, asked every step, so a layer changed at run time takes effect at once).
/// </summary>
internal sealed class LayerCollisionMatrix : IBroadPhaseFilter
{
    private readonly uint[] _ignored = new uint[LayerMask.LayerCount];

    public void Ignore(int a, int b, bool ignore)
    {
        if (!Valid(a) || !Valid(b))
        {
            Debug.LogWarning($"IgnoreLayerCollision: layers must be within 0..{LayerMask.LayerCount - 1} (got {a} and {b})");
            return;
        }
        if (ignore)
        {
            _ignored[a] |= 1u << b;
            _ignored[b] |= 1u << a;
        }
        else
        {
            _ignored[a] &= ~(1u << b);
            _ignored[b] &= ~(1u << a);
        }
    }

    public bool Ignores(int a, int b) => Valid(a) && Valid(b) && (_ignored[a] & (1u << b)) != 0;

    /// <summary>The layers that <paramref name="layer"/> meets, one bit each.</summary>
    public uint Meets(int layer) => Valid(layer) ? ~_ignored[layer] : 0u;

    /// <summary>
    /// The tree's own pair filter. A wide trigger (a sight sphere) would otherwise hold a candidate pair with
    /// everything it spans, rebuilt and thrown away every step.
    /// </summary>
    public bool KeepsPair(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (!World.DefaultDynamicTreeFilter(proxyA, proxyB)) return false;
        var a = ColliderShape.OwnerOf(proxyA);
        var b = ColliderShape.OwnerOf(proxyB);
        return a is null || b is null || !(a.isTrigger || b.isTrigger);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var a = ColliderShape.OwnerOf(proxyA);
        var b = ColliderShape.OwnerOf(proxyB);
        if (a is null || b is null) return true;
        if (a.isTrigger || b.isTrigger) return false;
        return !Ignores(a.gameObject.layer, b.gameObject.layer);
    }

    private static bool Valid(int layer) => layer is >= 0 and < LayerMask.LayerCount;
}
