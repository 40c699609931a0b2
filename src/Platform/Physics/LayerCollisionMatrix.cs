using Jitter2.Collision;

namespace RoboShift.Platform.Physics;

/// <summary>
/// Which layers collide with which (all of them at first), and the broad-phase filter that applies it:
/// pairs of ignored layers and pairs with a trigger never reach Jitter's contact generation.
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
