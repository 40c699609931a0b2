/*
 * Each Update gathers colliders around the line from eye to focus, keeps those whose bounds the
 * line crosses, and stamps or newly fades each one. A second pass restores every entry that lacks
 * the current frame's stamp, so Update has to keep running for props to come back; RestoreAll does
 * it when the updates stop. An entry sits either in the faded list or on the spare stack, and its
 * recorded alphas count only while it is in the list.
 */
namespace RoboShift.Kits.Cameras;

/// <summary>
/// Fades the props that stand between a camera and what it looks at, and gives them back their colour once
/// they are out of the line. Each prop's renderers are looked up once and get their own material copies.
/// </summary>
internal sealed class OccluderFade
{
    private readonly Collider[] _found;
    private readonly List<Faded> _faded = new();
    // Entries of props no longer in the way, reused: bodies walk in and out of the line all the time.
    private readonly Stack<Faded> _spare = new();
    private readonly Dictionary<Collider, MeshRenderer[]> _renderers = new();
    private int _frame;

    private sealed class Faded
    {
        public Collider collider = null!;
        public MeshRenderer[] renderers = Array.Empty<MeshRenderer>();
        public float[] alphas = Array.Empty<float>();
        public int seen;
    }

    public OccluderFade(int capacity) => _found = new Collider[capacity];

    public void Update(Vector3 eye, Vector3 focus, float radius, int layers, float alpha)
    {
        _frame++;
        var centre = (eye + focus) * 0.5f;
        // Half the line plus the radius covers the whole line: 12 units with radius 0.45 gives
        // 6.45. The sphere also takes in props well to the side, hence the box test below.
        float reach = Vector3.Distance(eye, focus) * 0.5f + radius;
        int count = Physics.OverlapSphereNonAlloc(centre, reach, _found, layers, QueryTriggerInteraction.Ignore);
        for (int i = 0; i < count; i++)
        {
            var c = _found[i];
            var box = c.bounds;
            // Expand adds to the full size, so twice the radius moves each face out by one radius.
            box.Expand(radius * 2f);
            if (SegmentHits(box, eye, focus)) Fade(c, alpha);
        }
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = _faded.Count - 1; i >= 0; i--)
        {
            var f = _faded[i];
            if (f.seen == _frame && Object.IsAlive(f.collider)) continue;
            Restore(f);
            _faded.RemoveAt(i);
            _spare.Push(f);
        }
    }

    public void RestoreAll()
    {
        for (int i = 0; i < _faded.Count; i++)
        {
            Restore(_faded[i]);
            _spare.Push(_faded[i]);
        }
        _faded.Clear();
    }

    private void Fade(Collider c, float alpha)
    {
        // A prop already faded is only stamped; recording it again would store the faded alpha as
        // the one to restore.
        for (int i = 0; i < _faded.Count; i++)
            if (_faded[i].collider == c)
            {
                _faded[i].seen = _frame;
                return;
            }
        if (!_renderers.TryGetValue(c, out var renderers)) _renderers[c] = renderers = c.gameObject.GetComponentsInChildren<MeshRenderer>();
        var f = _spare.Count > 0 ? _spare.Pop() : new Faded();
        f.collider = c;
        f.renderers = renderers;
        // A reused array may be longer than needed, so loops go by the renderer count.
        if (f.alphas.Length < renderers.Length) f.alphas = new float[renderers.Length];
        f.seen = _frame;
        for (int i = 0; i < renderers.Length; i++)
        {
            var m = renderers[i].material;
            f.alphas[i] = m.color.a;
            m.color = m.color.WithAlpha(MathF.Min(m.color.a, alpha));
        }
        _faded.Add(f);
    }

    private static void Restore(Faded f)
    {
        for (int i = 0; i < f.renderers.Length; i++)
        {
            // A renderer can be destroyed while its prop is faded.
            if (!Object.IsAlive(f.renderers[i])) continue;
            var m = f.renderers[i].material;
            m.color = m.color.WithAlpha(f.alphas[i]);
        }
    }

    /// <summary>Slab test of the segment from <paramref name="a"/> to <paramref name="b"/> against the box.</summary>
    internal static bool SegmentHits(in Bounds box, Vector3 a, Vector3 b)
    {
        var lo = box.min;
        var hi = box.max;
        var d = b - a;
        // t0 to t1 is the part of the segment inside the slabs so far. From X 0 to 10, a box at 4
        // to 6 leaves 0.4 to 0.6; if Y then allows only 0.7 to 0.9, t0 passes t1 and it misses.
        float t0 = 0f, t1 = 1f;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = axis == 0 ? a.X : axis == 1 ? a.Y : a.Z;
            float dir = axis == 0 ? d.X : axis == 1 ? d.Y : d.Z;
            float min = axis == 0 ? lo.X : axis == 1 ? lo.Y : lo.Z;
            float max = axis == 0 ? hi.X : axis == 1 ? hi.Y : hi.Z;
            // Parallel to this slab, dividing would blow up; the start alone decides.
            if (MathF.Abs(dir) < 1e-8f)
            {
                if (start < min || start > max) return false;
                continue;
            }
            float near = (min - start) / dir, far = (max - start) / dir;
            if (near > far) (near, far) = (far, near);
            t0 = MathF.Max(t0, near);
            t1 = MathF.Min(t1, far);
            if (t0 > t1) return false;
        }
        return true;
    }
}
