namespace RoboShift.Platform.Physics;

/// <summary>
/// Trigger and contact call-outs found in a step, delivered on the main thread once the step is over.
/// Each side of a pair hears it on the collider's object and, when different, on its rigid body's object.
/// Behaviours on inactive or destroyed objects hear nothing; an exception in one is logged and the rest go on.
/// </summary>
internal sealed class CallOutQueue
{
    private readonly List<(CallOutKind Kind, ContactPair Pair)> _items = new(256);

    public void Add(CallOutKind kind, ContactPair pair) => _items.Add((kind, pair));

    public int Count => _items.Count;

    /// <summary>Puts the call-outs queued from <paramref name="start"/> on in the order of their pairs' keys; returns where the next group starts.</summary>
    public int SortFrom(int start)
    {
        // On the span with a cached comparison: List.Sort with a comparer makes a delegate every call.
        if (_items.Count - start > 1) System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_items)[start..].Sort(ByPair);
        return _items.Count;
    }

    private static readonly Comparison<(CallOutKind Kind, ContactPair Pair)> ByPair = static (x, y) => x.Pair.Key.CompareTo(y.Pair.Key);

    public void Deliver()
    {
        for (int i = 0; i < _items.Count; i++)
        {
            var (kind, pair) = _items[i];
            SendToSide(kind, pair.A, pair.BodyA, pair.B, pair.ForA);
            SendToSide(kind, pair.B, pair.BodyB, pair.A, pair.ForB);
        }
        _items.Clear();
    }

    private static void SendToSide(CallOutKind kind, Collider self, Rigidbody? body, Collider other, Collision collision)
    {
        var go = self.gameObject;
        Send(go, kind, other, collision);
        if (body is not null && !body.IsDestroyed && body.gameObject != go) Send(body.gameObject, kind, other, collision);
    }

    private static void Send(GameObject go, CallOutKind kind, Collider other, Collision collision)
    {
        if (go.IsDestroyed || !go.activeInHierarchy) return;
        var wanted = (CallOuts)((int)CallOuts.TriggerEnter << (int)kind);
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { Awoken: true, IsDestroyed: false } b || (b.Overrides & wanted) == 0) continue;
            try
            {
                switch (kind)
                {
                    case CallOutKind.TriggerEnter: b.OnTriggerEnter(other); break;
                    case CallOutKind.TriggerStay: b.OnTriggerStay(other); break;
                    case CallOutKind.TriggerExit: b.OnTriggerExit(other); break;
                    case CallOutKind.CollisionEnter: b.OnCollisionEnter(collision); break;
                    case CallOutKind.CollisionStay: b.OnCollisionStay(collision); break;
                    case CallOutKind.CollisionExit: b.OnCollisionExit(collision); break;
                }
            }
            catch (Exception e)
            {
                Engine.Current.ReportFault(b, Names[(int)kind], e);
            }
            if (go.IsDestroyed || !go.activeInHierarchy) return;
        }
    }

    private static readonly string[] Names =
        { "OnTriggerEnter", "OnTriggerStay", "OnTriggerExit", "OnCollisionEnter", "OnCollisionStay", "OnCollisionExit" };
}
